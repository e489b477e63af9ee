/*
 * Presses the named controls of set A's menu and reads the store, labels and pictures afterwards.
 * Most tests enter through TemplateKit's OpenA, with Settled giving the wallet where coins matter;
 * the first-entry test loads the scene by hand because it counts loads. Rules of single components
 * are checked in a bare TestGame.Fixture. A Car or Level key holding 3 means owned, and a missing
 * key reads as 0, which is locked. The carousel and the grid are two ways through the same
 * purchase and choice, sharing the keys Coins, Car and SelectedCar.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Race;
using Scoopville.Platform;
using static Scoopville.Tests.Game.Race.TemplateKit;

namespace Scoopville.Tests.Game.Race;

// Set A's menu: the first run and the reload on entry, the carousels, the grid shops and their
// centre picker, the developer keys.
public class CarTemplateATests
{
    // ---- first run and the reload ----

    [Fact]
    public void The_first_entry_writes_the_defaults_and_the_menu_loads_itself_twice()
    {
        using var game = TestGame.Start();
        game.Load("CarTemplateA");
        // Taken after the first Load, so the differences below count only what comes later.
        int loads = game.World.Scenes.LoadsDone;
        game.Step();
        // Loaded marks the progress: the first step stores 3 and makes the one reload, the second
        // stores 7 and loads nothing more.
        Assert.Equal(3, game.Store.GetInt("Loaded"));
        Assert.Equal(loads + 1, game.World.Scenes.LoadsDone);
        game.Step();
        Assert.Equal(7, game.Store.GetInt("Loaded"));
        Assert.Equal(loads + 1, game.World.Scenes.LoadsDone);

        var s = game.Store;
        Assert.Equal("True", s.GetString("FirstRun"));
        Assert.Equal(1000, s.GetInt("Coins"));
        // Car0 and Level0 at 3 make the first car and the first level owned from the start.
        Assert.Equal((2, 0.74f, 1f, 3, 3, 3, 3), (s.GetInt("Resolution"), s.GetFloat("EngineVolume"), s.GetFloat("MusicVolume"),
            s.GetInt("ShowDistance"), s.GetInt("CoinAudio"), s.GetInt("Car0"), s.GetInt("Level0")));
        Assert.Equal("1000", game.Get<Text>("CoinsA").Content);

        // The next entry reloads again and gives nothing more.
        game.Load("CarTemplateA");
        game.Frames(3);
        // Three loads since the count: the first reload, the Load call just made and the reload
        // that follows it.
        Assert.Equal(loads + 3, game.World.Scenes.LoadsDone);
        Assert.Equal(7, s.GetInt("Loaded"));
        // FirstRun now holds "True", so the 1000 coins are not given a second time.
        Assert.Equal(1000, s.GetInt("Coins"));
    }

    // The defaults come only under the level music, not the menu music, and only once.
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, false, false, false)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, false)]
    public void First_run_defaults_need_the_level_music_alone(bool levelMusic, bool menuMusic, bool done, bool written)
    {
        // Only MenuTools and the chosen music entities exist here, so nothing else can write the
        // defaults.
        using var game = TestGame.Fixture(() =>
        {
            new Entity("Menu").Add<MenuTools>();
            // The music is recognised by its entity's name, "(Clone)" included, so an empty entity
            // is enough to stand for it.
            if (levelMusic) new Entity("LevelMusic(Clone)");
            if (menuMusic) new Entity("MenuMusic(Clone)");
        });
        // Has to be stored before the frames below, in which MenuTools decides.
        if (done) game.Store.SetString("FirstRun", "True");
        game.Frames(2);
        Assert.Equal(written ? 1000 : 0, game.Store.GetInt("Coins"));
        // In the last row the test itself stored the mark, so it reads "True" although no defaults
        // were written.
        Assert.Equal(written || done, game.Store.GetString("FirstRun") == "True");
        Assert.Equal(written ? 3 : 0, game.Store.GetInt("Car0"));
    }

    // ---- the carousels ----

    [Fact]
    public void The_carousel_opens_with_an_empty_left_end_and_steps_to_an_empty_right_end()
    {
        using var game = OpenA();
        Press(game, "CarsBtnA");
        // Start steps forward and back: two chimes, and item 0 in the middle again.
        Assert.Equal(2, Playing(game, "tpl-ok"));
        var prev = game.Get<Image>("CarsPanelAPrevItem");
        var next = game.Get<Image>("CarsPanelANextItem");
        var current = game.Get<Image>("CarsPanelA/CurrentHolder/CurrentItem");
        Assert.Null(prev.Sprite);
        // An empty end has no sprite and an alpha of 0. Both must come back when the row moves on,
        // which is why white is checked along with the sprite further down.
        Assert.Equal(0f, prev.Color.A);
        Assert.Equal("TplCar0", current.Sprite!.Name);
        Assert.Equal("TplCar1", next.Sprite!.Name);

        // Seven presses lead from car 0 to car 7, the last one.
        for (int i = 1; i < 8; i++) Press(game, "CarsPanelA/NextA");
        Assert.Equal(7, game.Store.GetInt("CarID"));
        Assert.Equal("TplCar7", current.Sprite!.Name);
        Assert.Equal("TplCar6", prev.Sprite!.Name);
        Assert.Equal(Color.White, prev.Color);
        Assert.Null(next.Sprite);
        Assert.Equal(0f, next.Color.A);
        // Prices rise by 200 a car: car 1 costs 200, car 7 costs 7 × 200 = 1400.
        Assert.Equal("1400", game.Get<Text>("CarsPanelA/CurentValue").Content);
        Assert.True(game.Get("CarsPanelA/LockIcon").ActiveSelf);

        // At the end the arrow neither moves nor chimes; back it does both.
        game.Seconds(0.5f);
        // The half second before this press lets the earlier chimes run out, so the count belongs
        // to this press alone.
        Press(game, "CarsPanelA/NextA");
        Assert.Equal(0, Playing(game, "tpl-ok"));
        Press(game, "CarsPanelA/PrevA");
        Assert.Equal(1, Playing(game, "tpl-ok"));
        Assert.Equal(6, game.Store.GetInt("CarID"));
        Assert.Equal(Color.White, next.Color);
        Assert.Equal("TplCar7", next.Sprite!.Name);
    }

    /// <summary>
    /// The animator's state names do not follow the arrows, they only alternate: Next, Next, Prev,
    /// Prev on the arrows plays Next, Prev, Next, Prev. Two steps out and two back end on item 0,
    /// so the extra PrevA has nowhere to go.
    /// </summary>
    [Fact]
    public void The_slides_take_turns_whichever_way_the_arrows_point()
    {
        using var game = OpenA();
        Press(game, "LevelsBtnA");
        var slides = game.Get<StateAnimator>("LevelsPanelA/CurrentHolder/CurrentItem");
        var seen = new List<string?>();
        foreach (var arrow in new[] { "NextA", "NextA", "PrevA", "PrevA" })
        {
            Press(game, "LevelsPanelA/" + arrow);
            seen.Add(slides.CurrentState);
            Assert.Equal(ItemSelect.Fade, slides.LastFade);
        }
        Assert.Equal(new[] { "Next", "Prev", "Next", "Prev" }, seen);
        // A press that moves nothing plays no slide.
        Press(game, "LevelsPanelA/PrevA");
        // The turn would have been "Next", so a state still at "Prev" shows that the blocked press
        // started no slide.
        Assert.Equal("Prev", slides.CurrentState);
    }

    /// <summary>
    /// Car 1 costs 200. Exactly 200 buys it and leaves 0, 201 leaves 1, and 199 stays untouched and
    /// brings up the offer.
    /// </summary>
    [Theory]
    [InlineData(200, 0, true)]
    [InlineData(201, 1, true)]
    [InlineData(199, 199, false)]
    public void Buying_from_the_carousel_takes_the_price_or_shows_the_offer(int coins, int left, bool bought)
    {
        using var game = OpenA(Settled(coins));
        Press(game, "CarsBtnA");
        Press(game, "CarsPanelA/NextA");
        Press(game, "CarsPanelA/BuyA");
        Assert.Equal(left, game.Store.GetInt("Coins"));
        Assert.Equal(bought ? 3 : 0, game.Store.GetInt("Car1"));
        Assert.Equal(!bought, game.Get("CarsPanelA/LockIcon").ActiveSelf);
        Assert.Equal(!bought, game.Get("OfferA").ActiveSelf);
        Assert.Equal(left.ToString(), game.Get<Text>("CoinsA").Content);
        // What follows concerns a refusal only: closing the offer must leave the carousel open
        // behind it.
        if (bought) return;
        Press(game, "OfferOkA");
        Assert.False(game.Get("OfferA").ActiveSelf);
        Assert.True(game.Get("CarsPanelA").ActiveSelf);
    }

    [Fact]
    public void Choosing_an_owned_car_leads_to_the_levels_and_a_locked_one_says_no()
    {
        using var game = OpenA(Settled(0));
        Press(game, "CarsBtnA");
        Press(game, "CarsPanelA/NextA");
        game.Seconds(0.5f);
        Press(game, "CarsPanelA/SelectA");
        Assert.Equal(1, Playing(game, "tpl-error"));
        Assert.True(game.Get("CarsPanelA").ActiveSelf);
        // Has is needed here, since GetInt gives 0 both for a missing key and for a chosen car 0.
        Assert.False(game.Store.Has("SelectedCar"));

        Press(game, "CarsPanelA/PrevA");
        Press(game, "CarsPanelA/SelectA");
        Assert.False(game.Get("CarsPanelA").ActiveSelf);
        Assert.True(game.Get("LevelsPanelA").ActiveSelf);
        // Car 0 is owned, so the same button now stores the choice and swaps the panels; choosing
        // level 0 then opens the upgrades.
        Assert.Equal(0, game.Store.GetInt("SelectedCar"));
        Press(game, "LevelsPanelA/SelectA");
        Assert.True(game.Get("UpgradePanelA").ActiveSelf);
        Assert.Equal(0, game.Store.GetInt("SelectedLevel"));
    }

    // ---- the grid shops ----

    // Slides the row by whole entries (negative: the row moves left, later entries come in).
    static void Slide(GameHost game, string list, int entries)
    {
        var from = game.PointOf(list) + new Vector2(0, 120);
        // Entries lie 320 units apart in a layout 1080 high, shown at 720, which makes about 213
        // px on screen. One entry to the left is therefore a drag of -213 px.
        float step = 320f * 720f / 1080f;
        game.PressAt(from);
        // Ten small moves of about 21 px rather than one jump. Each is measured from the starting
        // point, so rounding does not add up.
        for (int i = 1; i <= 10; i++) game.DragTo(from + new Vector2(entries * step * i / 10f, 0));
        game.Release();
        // Gives the entries time to settle and report which of them is under the marker before the
        // caller reads the shop's id.
        game.Frames(2);
    }

    [Fact]
    public void The_grid_picks_the_car_under_the_marker()
    {
        // Car 0 is owned by default and car 2 by this setting, with the locked car 1 between them,
        // so sliding one entry at a time meets both kinds.
        using var game = OpenA(Settled(0, s => s.SetInt("Car2", 3)));
        Press(game, "GarageBtnA");
        var shop = game.Get<CarSelect>("CarGridA");
        Assert.Equal(0, shop.id);
        Assert.False(game.Get("CarEntry_0/Lock").ActiveSelf);
        Assert.True(game.Get("CarEntry_1/Lock").ActiveSelf);
        Assert.False(game.Get("CarEntry_2/Lock").ActiveSelf);

        Slide(game, "CarListA", -1);
        Assert.Equal(1, shop.id);
        Press(game, "CarGridA/SelectGrid");   // car 1 is locked: nothing
        Assert.True(game.Get("CarGridA").ActiveSelf);
        Assert.False(game.Store.Has("SelectedCar"));

        Slide(game, "CarListA", -1);
        Assert.Equal(2, shop.id);
        // A buy button with the centred car owned chooses that car.
        Press(game, "CarEntry_2/BuyEntry");
        Assert.Equal(2, game.Store.GetInt("SelectedCar"));
        Assert.False(game.Get("CarGridA").ActiveSelf);
        Assert.True(game.Get("LevelGridA").ActiveSelf);

        // The level grid opens level 0 and writes every price.
        Assert.Equal(3, game.Store.GetInt("Level0"));
        Assert.Equal("600", game.Get<Text>("LevelEntry_3/Price").Content);
        Assert.False(game.Get("LevelEntry_0/Lock").ActiveSelf);
    }

    /// <summary>
    /// Car 1 is centred but the button of car 2 is pressed. With 399 coins car 1 at 200 would be
    /// affordable, so the refusal shows that car 2's own 400 is asked. The slide is needed because
    /// the button chooses instead of buying while an owned car is centred.
    /// </summary>
    [Theory]
    [InlineData(400, 0, true)]
    [InlineData(399, 399, false)]
    public void A_grid_entry_is_bought_for_its_own_price_while_a_locked_car_is_centred(int coins, int left, bool bought)
    {
        using var game = OpenA(Settled(coins));
        Press(game, "GarageBtnA");
        Slide(game, "CarListA", -1);
        Press(game, "CarEntry_2/BuyEntry");
        Assert.Equal(left, game.Store.GetInt("Coins"));
        Assert.Equal(bought ? 3 : 0, game.Store.GetInt("Car2"));
        Assert.Equal(!bought, game.Get("CarEntry_2/Lock").ActiveSelf);
        Assert.Equal(!bought, game.Get("OfferA").ActiveSelf);
        Assert.True(game.Get("CarGridA").ActiveSelf);
    }

    /// <summary>
    /// The limit itself is outside: 99 px is taken, 100 px is not.
    /// </summary>
    [Theory]
    [InlineData(99f, true)]
    [InlineData(100f, false)]
    public void An_entry_within_100_px_of_the_marker_sets_both_shops(float distance, bool taken)
    {
        CarSelect? cars = null;
        LevelSelect? levels = null;
        using var game = TestGame.Fixture(() =>
        {
            var marker = new Entity("Marker");
            cars = new Entity("Cars").Add<CarSelect>();
            levels = new Entity("Levels").Add<LevelSelect>();
            var entry = new Entity("Entry").Add<CurrentSelected>();
            // The factors 0.6 and 0.8 form a right triangle, so the straight distance equals the
            // parameter: 100 gives (60, 80), whose length is 100.
            entry.Transform.Position = new Vector3(distance * 0.6f, distance * 0.8f, 0);
            entry.id = 5;
            entry.centerPoint = marker.Transform;
            entry.carSelect = cars;
            entry.levelSelect = levels;
        });
        game.Frames(2);
        // An untouched shop keeps id 0, so 5 can only have come from the entry. One entry reports
        // to both shops.
        Assert.Equal(taken ? 5 : 0, cars!.id);
        Assert.Equal(taken ? 5 : 0, levels!.id);
    }

    // ---- the ways out ----

    [Fact]
    public void Website_opens_the_maker_page_from_the_settings_and_quit_asks_the_app_to_close()
    {
        using var game = OpenA();
        Press(game, "WebBtnA");
        // The links service in a test run records addresses, so the page asked for is read back
        // from Opened.
        var links = Assert.IsType<RecordingLinks>(PlatformServices.Links);
        Assert.Equal(new[] { AppSettings.Current.MakerPage }, links.Opened);
        // Checked between the two presses, so the request can only come from the quit button.
        Assert.False(game.World.QuitRequested);
        Press(game, "QuitBtnA");
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void Loading_a_scene_nobody_built_logs_and_stays()
    {
        MenuTools? tools = null;
        using var game = TestGame.Fixture(() => tools = new Entity("Menu").Add<MenuTools>());
        game.Frames(3);
        string scene = game.Scene;
        // Cleared so that the messages below come from these two calls. Each call names a
        // different level, which tells their log lines apart.
        Log.Clear();
        tools!.LoadLevelAsync("Level4");
        tools.LoadLevel("Level5");
        game.Frames(3);
        Assert.Equal(scene, game.Scene);
        Assert.True(Log.Contains("Scene not found: Level4"));
        Assert.True(Log.Contains("Scene not found: Level5"));
    }

    [Theory]
    [InlineData("CarTemplateA")]
    [InlineData("CarTemplateB")]
    public void The_gallery_page_opens_each_set_and_back_returns_to_the_gallery(string scene)
    {
        using var game = TestGame.Start("KitGallery");
        game.Frames(2);
        Press(game, "Page_Car templates");
        Press(game, "Open_" + scene);
        game.Frames(3);
        Assert.Equal(scene, game.Scene);
        // Set B covers its page with a loading card for about 5 seconds on the first entry of a
        // run, and the back button is pressed only after that.
        if (scene == "CarTemplateB") game.Seconds(5.2f);
        Press(game, "TemplateBack");
        Assert.Equal("KitGallery", game.Scene);
    }

    [Fact]
    public void Without_the_developer_pages_back_goes_home()
    {
        // The same button that leads to the gallery with the developer setting on leads to the
        // loading scene with it off.
        using var game = OpenA(dev: false);
        Press(game, "TemplateBack");
        Assert.Equal("loadingScene22", game.Scene);
    }

    // ---- the developer keys ----

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void V_adds_coins_and_H_clears_the_store_only_with_the_developer_setting_and_not_while_typing(bool dev, bool typing, bool acts)
    {
        // PrivacyPolicy is stored as well, so that H is seen to clear more than the wallet.
        using var game = OpenA(Settled(50, s => s.SetInt("PrivacyPolicy", 1)), dev);
        if (typing)
        {
            // Pressing the code box gives it the keyboard, so V and H become text instead of
            // commands.
            Press(game, "SettingsBtnA");
            Press(game, "CheatBox");
        }
        game.Tap(Key.V);
        // V adds 1000, so 50 becomes 1050.
        Assert.Equal(acts ? 1050 : 50, game.Store.GetInt("Coins"));
        game.Tap(Key.H);
        Assert.Equal(!acts, game.Store.Has("PrivacyPolicy"));
        Assert.Equal(!acts, game.Store.Has("Coins"));
        // After H the Coins key is gone and the label must follow to "0" without the page being
        // loaded again.
        Assert.Equal(acts ? "0" : "50", game.Get<Text>("CoinsA").Content);
        if (typing) Assert.Equal("vh", game.Get<InputField>("CheatBox").Value);
    }
}
