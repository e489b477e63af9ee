/*
 * Drives the home menu through simulated clicks and checks three things after them: the stored
 * settings, which named entities are active, and the static sound and vibration flags. Most tests
 * start from MenuHome with the store seeded before the scene loads, so the menu starts from that
 * state; two build a small fixture instead, to watch a single component. Clicks go by entity name,
 * so a panel is opened first and the button on it pressed after. Counters kept in the store tie
 * repeated openings and closings together, which is why those tests loop and leave the panel
 * closed after each round.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using Scoopville.Game.SceneBuilders;
using Scoopville.Platform;

namespace Scoopville.Tests.Game.Parlour;

// The home's cart choice, settings and the panel counters.
public class MenuPanelTests
{
    /// <summary>
    /// The seed runs after the privacy keys are stored, so it can still override them, and with the
    /// card closed the home's buttons are free to press.
    /// </summary>
    static GameHost Home(Action<SettingsStore>? seed = null) => MenuHome.Start(seed);

    [Fact]
    public void A_cart_button_stores_when_switched_on_and_on_a_press_but_reloads_only_the_menu()
    {
        // The fixture's lambda hands the entity out through this local, so the test can switch it
        // on later and ask whether that same object is still alive.
        Entity? button = null;
        using var game = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var ui = InterfaceBuilder.Overlay("Ui");
            var b = ui.Button("Pick", size: (300, 300));
            b.Owner.Add<Carts>().Number = 3;
            b.OnClick(b.Owner.Get<Carts>()!, nameof(Carts.ClickCart));
            // Switched off before the first frame, so nothing is stored until the test switches it
            // on; the check for a missing "cart" key relies on this.
            b.Owner.SetActive(false);
            button = b.Owner;
        });
        Assert.False(game.Store.Has("cart"));
        button!.SetActive(true);
        Assert.Equal(3, game.Store.GetInt("cart"));
        // Back to 0, so the 3 read after the click can come only from the press and not from the
        // earlier activation.
        game.Store.SetInt("cart", 0);
        var scene = game.Scene;
        game.Click("Pick");
        game.Frames(3);
        Assert.Equal(3, game.Store.GetInt("cart"));
        Assert.Equal(scene, game.Scene);
        // A reload under the same scene name would pass the check above but destroy this entity,
        // so its survival is the real proof.
        Assert.True(button.Alive);
    }

    [Fact]
    public void Choosing_an_earned_cart_brings_the_menu_back_with_it()
    {
        using var game = Home(s => { s.SetInt("cart1", 1); s.SetInt("cartno", 1); });
        // The scene has the same name before and after, so a different controller instance is what
        // shows that the home was loaded again.
        var before = MainMenuController.ins;
        game.Click("CartsBtn");
        game.Click("CartNext");
        game.Click("Cart_1");
        game.Seconds(0.5f);
        Assert.Equal(1, game.Store.GetInt("cart"));
        Assert.Equal(HomeScene.Name, game.Scene);
        Assert.NotSame(before, MainMenuController.ins);
        Assert.True(game.Get("MenuCart1").ActiveSelf);
        Assert.False(game.Get("MenuCart0").ActiveSelf);
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 3 })]
    [InlineData(new[] { 1, 2, 7 })]
    public void Browsing_every_page_only_ever_stores_an_earned_cart(int[] earned)
    {
        using var game = Home(s => { foreach (var k in earned) s.SetInt("cart" + k, 1); });
        // Cart 0 needs no key of its own and is allowed in each case, even when the earned list is
        // empty.
        var allowed = new HashSet<int>(earned) { 0 };
        game.Click("CartsBtn");
        Assert.True(game.Get("CartPage0").ActiveSelf);
        for (int k = 1; k < CartArt.Count; k++)
        {
            // The entity "cart3" is the cover of a cart not yet earned, while "Cart_3" below is
            // the button that shows for an earned one. With 3 earned, "cart3" is hidden and
            // "cart1" shows.
            Assert.Equal(!allowed.Contains(k), game.Get("cart" + k).ActiveSelf);
            Assert.False(game.Get("CartPage" + k).ActiveSelf);
        }
        // One turn more than there are pages, so the browsing wraps: with N pages, turn N - 1
        // gives page N % N = 0, and the last turn gives page 1 again.
        for (int turn = 0; turn < CartArt.Count + 1; turn++)
        {
            game.Click("CartNext");
            int page = (turn + 1) % CartArt.Count;
            Assert.Equal(allowed.Contains(page), game.Get("Cart_" + page).ActiveSelf);
            Assert.Contains(game.Store.GetInt("cart"), allowed);
        }
        // Stepping backwards is held to the same rule, starting from page 1, where the loop ended.
        game.Click("CartPrev");
        Assert.Contains(game.Store.GetInt("cart"), allowed);
    }

    [Fact]
    public void Opening_the_panel_shows_only_the_stored_carts_page()
    {
        // Both keys are needed: "cart2" makes the cart an earned one and "cart" makes it the
        // chosen one.
        using var game = Home(s => { s.SetInt("cart2", 1); s.SetInt("cart", 2); });
        game.Click("CartsBtn");
        for (int k = 0; k < CartArt.Count; k++)
            Assert.Equal(k == 2, game.Get("CartPage" + k).ActiveSelf);
        Assert.Equal(2, game.Store.GetInt("cart"));
        Assert.True(game.Get("MenuCart2").ActiveSelf);
    }

    [Fact]
    public void The_music_switch_mutes_then_unmutes_and_its_icons_start_from_the_stored_state()
    {
        // The key runs against its name: 1 means muted and 0 means music on. The inner block
        // disposes this game before the next starts, as both would share the static flags and the
        // mixer volume.
        using (var muted = Home(s => s.SetInt("isMusic", 1)))
        {
            Assert.True(muted.Get("MusicToggleOff").ActiveSelf);
            Assert.False(muted.Get("MusicToggleOn").ActiveSelf);
        }

        using var game = Home();
        game.Click("SettingsOpen");
        Assert.True(game.Get("MusicToggleOn").ActiveSelf);
        game.Click("MusicToggle");
        Assert.Equal(1, game.Store.GetInt("isMusic"));
        Assert.False(AppController.issound);
        Assert.Equal(0f, AudioMixer.Volume);
        Assert.False(game.Get<AudioSource>("bg").IsPlaying);
        Assert.True(game.Get("MusicToggleOff").ActiveSelf);

        game.Click("MusicToggle");
        Assert.Equal(0, game.Store.GetInt("isMusic"));
        Assert.True(AppController.issound);
        Assert.Equal(1f, AudioMixer.Volume);
        Assert.True(game.Get<AudioSource>("bg").IsPlaying);
        Assert.True(game.Get<AudioSource>("Track1").IsPlaying);
        Assert.True(game.Get("MusicToggleOn").ActiveSelf);
    }

    [Fact]
    public void The_vibration_switch_buzzes_only_when_it_turns_vibration_on()
    {
        using var game = Home();
        var buzz = (RecordingVibration)PlatformServices.Vibration;
        // Taken after the home has started, so only the buzzes caused by the two toggles are
        // counted.
        int before = buzz.Calls.Count;
        game.Click("SettingsOpen");
        game.Click("VibrationToggle");
        Assert.False(AppController.isvibration);
        Assert.Equal(before, buzz.Calls.Count);
        Assert.True(game.Get("VibrationToggleOff").ActiveSelf);
        game.Click("VibrationToggle");
        Assert.True(AppController.isvibration);
        Assert.Equal(before + 1, buzz.Calls.Count);
        Assert.True(game.Get("VibrationToggleOn").ActiveSelf);
    }

    [Theory]
    [InlineData(0, new[] { 4, 7 })]
    [InlineData(1, new int[0])]
    public void The_cart_panel_offers_rate_us_at_every_third_opening_from_the_fourth(int rated, int[] offered)
    {
        // With "rate" at 1 the player has rated already, and none of the eight openings offers the
        // card.
        using var game = Home(s => s.SetInt("rate", rated));
        var shown = new List<int>();
        for (int opening = 1; opening <= 8; opening++)
        {
            game.Click("CartsBtn");
            if (game.Get("Rate").ActiveSelf) shown.Add(opening);
            // While the rate card is up it is answered first; if that leaves the cart panel open,
            // the next line closes it. Each round thus ends closed, and the next click on CartsBtn
            // is a true opening.
            game.Click(game.Get("Rate").ActiveSelf ? "RateCardLater" : "CartsClose");
            if (game.Get("CartsPanel").ActiveSelf) game.Click("CartsClose");
        }
        Assert.Equal(offered, shown);
        // Both cases end on 2, so openings are counted whether or not the card is offered. Eight
        // openings leave 2 over after two full rounds of three.
        Assert.Equal(2, game.Store.GetInt("Panel"));
    }

    [Fact]
    public void Settings_links_store_the_policy_and_rating_and_the_no_ads_button_stays_hidden()
    {
        using var game = Home();
        game.Click("SettingsOpen");
        Assert.False(game.Get("NoadsBtn").ActiveSelf);
        game.Click("SettingsPrivacy");
        // Stored by opening the policy from the settings, before PrivacyOk is pressed.
        Assert.Equal(1, game.Store.GetInt("Policy"));
        Assert.False(game.Get("SettingsPanel").ActiveSelf);
        Assert.True(game.Get("PrivacyPanel").ActiveSelf);
        game.Click("PrivacyOk");
        game.Click("SettingsOpen");
        game.Click("SettingsRate");
        Assert.Equal(1, game.Store.GetInt("rate"));
        Assert.False(game.Get("SettingsPanel").ActiveSelf);
    }
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, false, false)]
    public void An_item_lock_follows_its_sprite_key_and_only_a_locked_press_opens_a_panel(int key, bool locked, bool opens)
    {
        using var game = TestGame.Fixture(() =>
        {
            ConePartsArt.Define();
            new Entity("Main Camera").Add<Camera>();
            var ui = InterfaceBuilder.Overlay("Ui");
            var item = ui.Button("Item", size: (200, 200));
            var inside = new InterfaceBuilder(item.Owner);
            // Neither picture takes touches, so a press in the middle lands on the Item button
            // under them.
            inside.Image("Picture", art: "Gift_Crown").Touchable = false;
            inside.Image("Lock", art: "Padlock").Touchable = false;
            var panel = ui.Image("UnlockPanel", size: (400, 400));
            panel.Owner.SetActive(false);
            var unlock = item.Owner.Add<ItemsUnlocking1>();
            unlock.UnlockAllPanles = new[] { panel.Owner };
            item.OnClick(unlock, nameof(ItemsUnlocking1.Click));
            // Kept off until the key is in the store, so that the lock component first wakes with
            // the value under test.
            item.Owner.SetActive(false);
        });
        game.Store.SetInt("Gift_Crown", key);
        game.Get("Item").SetActive(true);
        Assert.Equal(locked, game.Get("Lock").ActiveSelf);
        // Something else hides the lock: it comes back while the item is locked.
        game.Get("Lock").SetActive(false);
        // A single step is enough to bring the lock back, so its state is set again while the
        // scene runs and not just when the item appears.
        game.Step();
        Assert.Equal(locked, game.Get("Lock").ActiveSelf);
        game.Click("Item");
        Assert.Equal(opens, game.Get("UnlockPanel").ActiveSelf);
    }

    [Fact]
    public void The_cart_panels_close_counter_wraps_at_three_and_survives_a_reload()
    {
        using var game = Home();
        var counts = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            game.Click("CartsBtn");
            game.Click("CartsClose");
            // The rate card comes up at the fourth opening and can keep CartsClose from closing
            // the panel. Its own button then ends the round, and the fourth count still rises by
            // one, from 0 to 1.
            if (game.Get("CartsPanel").ActiveSelf) game.Click("RateCardLater");
            // The default of -1 tells a missing key from a stored 0, which the third close must
            // leave.
            counts.Add(game.Store.GetInt("Close", -1));
        }
        Assert.Equal(new[] { 1, 2, 0, 1 }, counts);
        game.Load(HomeScene.Name);
        game.Frames(2);
        game.Click("CartsBtn");
        game.Click("CartsClose");
        // The count goes on from the 1 stored before the reload; a counter starting afresh would
        // give 1 here.
        Assert.Equal(2, game.Store.GetInt("Close"));
    }
}
