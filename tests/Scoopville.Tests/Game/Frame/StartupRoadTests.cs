/*
 * Follows the player's way in: the splash with its policy card and seven-second bar, then the
 * loading screen, then home. Stored settings are written before a scene loads, and time is moved
 * on by frames or seconds to land between known events. The tests pin down when each scene change
 * may happen, which clock drives each bar, that a repeat visit allocates nothing, and that the
 * card and the rectangle ad cover nothing important. Time.Scale is static, so it affects whatever
 * runs after it is set.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Frame;

public class StartupRoadTests
{
    /// <summary>
    /// Runs the given change on the store before loading the splash, so the scene starts with it;
    /// with no argument the store stays as the game opened it.
    /// </summary>
    static GameHost Splash(Action<SettingsStore>? before = null)
    {
        var game = TestGame.Start();
        before?.Invoke(game.Store);
        game.Load(SplashScene.Name);
        return game;
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(-1, true)]
    public void Policy_card_shows_unless_the_stored_flag_is_exactly_one(int? stored, bool shown)
    {
        using var game = Splash(s => { if (stored.HasValue) s.SetInt("PrivacyPolicy", stored.Value); });
        game.Frames(2);
        Assert.Equal(shown, Entity.Find("AcceptBtn") != null);
        // Without acceptance the bar never moves.
        game.Seconds(1f);
        // After about one second of seven the bar is near 0.143, which matches at one decimal
        // place as 0.1; behind the card it must still read 0.
        Assert.Equal(shown ? 0f : 1f / 7f, game.Get<Image>("SplashBar").FillAmount, 1);
    }

    [Fact]
    public void Accept_starts_the_ads_before_the_flag_is_saved_and_the_card_goes()
    {
        using var game = Splash();
        game.Frames(2);
        game.Click("AcceptBtn");
        // Read straight after the click with no step between, so both the ads and the flag must be
        // settled within the press itself.
        Assert.True(AdsManager.Instance!.Initialized);
        Assert.Contains("Initializing Ads v3.0.0", MonetizationLogger.Lines);
        Assert.Equal(1, game.Store.GetInt("PrivacyPolicy"));
        game.Store.Flush();                                // the write runs behind the game
        Assert.True(File.Exists(game.Store.FilePath));   // saved at once
        Assert.Null(Entity.Find("AcceptBtn"));
    }

    [Fact]
    public void Bar_fills_over_seven_seconds_stands_still_when_paused_and_loads_the_next_scene_once()
    {
        using var game = Splash(s => s.SetInt("PrivacyPolicy", 1));
        // Half of the seven seconds, hence the 0.5 expected below.
        game.Seconds(3.5f);
        var bar = game.Get<Image>("SplashBar");
        Assert.Equal(0.5f, bar.FillAmount, 2);
        Time.Scale = 0f;
        game.Seconds(1f);
        Assert.Equal(0.5f, bar.FillAmount, 2);
        Time.Scale = 1f;
        // Taken late so that earlier loads do not count; the difference of one shows the finished
        // bar does not ask for the scene again.
        int loads = game.World.Scenes.LoadsDone;
        // 3.5 seconds and 3.6 make 7.1, just past the end; the paused second adds nothing because
        // this bar follows scaled time.
        game.Seconds(3.6f);
        Assert.Equal(LoadingHome.Name, game.Scene);
        Assert.Equal(loads + 1, game.World.Scenes.LoadsDone);
    }

    [Fact]
    public void A_zero_duration_fills_at_once_and_loads_one_frame_later()
    {
        var scene = TestGame.RegisterFixture(() =>
        {
            var bar = new Entity("Bar").Add<Image>();
            var d = new Entity("Loader").Add<SplashLoadingDummy>();
            d.LoadingBar = bar;
            d.LoadingDuration = 0f;
            d.SceneToLoadIndex = 1;
        });
        using var game = TestGame.Start();
        game.Load(scene);
        game.Step();
        game.Get<SplashLoadingDummy>("Loader").OnPolicyAccepted();
        // Checked before any step, so the fill happens inside the accept call, while the scene
        // change waits for the next frame.
        Assert.Equal(1f, game.Get<Image>("Bar").FillAmount);
        game.Step();
        Assert.Equal(LoadingHome.Name, game.Scene);
    }

    /// <summary>
    /// Builds a loading screen that is still inactive, so a test can finish setting it up before it
    /// first wakes. The test must activate the owner itself; until then the loader does not run.
    /// </summary>
    static GameHost Loader(Action<LoadingHandeler_XJ> setUp, out LoadingHandeler_XJ loader)
    {
        var target = TestGame.RegisterFixture(() => new Entity("Target"));
        var scene = TestGame.RegisterFixture(() =>
        {
            var bar = new Entity("Bar").Add<Image>();
            var label = new Entity("Label").Add<Text>();
            var tap = new Entity("Tap"); tap.SetActive(false);
            var l = new Entity("LoadingScreen");
            // Switched off before the components go on, so none of them starts while its fields
            // are still empty.
            l.SetActive(false);
            l.Add<Button>();
            var h = l.Add<LoadingHandeler_XJ>();
            h.slider = bar; h.sliderText = label; h.TapToContinueGameObject = tap;
            l.Add<lodn3>();
            setUp(h);
        });
        var game = TestGame.Start();
        game.Load(scene);
        game.Step();
        loader = game.Get<LoadingHandeler_XJ>("LoadingScreen");
        _ = target;
        return game;
    }

    [Fact]
    public void Loader_fixes_its_target_at_start_and_ignores_later_names()
    {
        string? wanted = null;
        using var game = Loader(h => { h.sceneUnloking = SceneUnlocking.FromSceneString; }, out var loader);
        wanted = TestGame.RegisterFixture(() => new Entity("Wanted"));
        var other = TestGame.RegisterFixture(() => new Entity("Other"));
        loader.sceneName = wanted;
        // The first name is in place when the loader wakes; the second is written one step later
        // and must have no effect.
        loader.Owner.SetActive(true);
        game.Step();
        loader.sceneName = other;
        // No tap is made here: the scene has to change by itself within this time.
        game.Seconds(17f);
        Assert.Equal(wanted, game.Scene);
    }

    [Fact]
    public void Loader_counts_real_time_at_time_scale_zero_and_the_tap_waits_for_the_full_bar()
    {
        using var game = TestGame.Start(LoadingHome.Name);
        // With scaled time stopped, any progress of the bar must come from the real clock.
        Time.Scale = 0f;
        game.Frames(12);
        Assert.EndsWith("%", game.Get<Text>("LoadingLabel").Content);
        game.Click("LoadingScreen");              // not yet: the button is off
        game.Step();
        Assert.Equal(LoadingHome.Name, game.Scene);
        game.Seconds(6.6f);
        Assert.NotNull(Entity.Find("TapToContinue"));
        Assert.Equal("100%", game.Get<Text>("LoadingLabel").Content);
        Assert.Null(game.Get<LoadingHandeler_XJ>("LoadingScreen").sceneName);   // lodn3's scaled wait stands still
        game.Click("LoadingScreen");
        game.Step();
        // The scene name was still null just above, so the way home does not depend on that field
        // having been filled in.
        Assert.Equal(HomeScene.Name, game.Scene);
    }

    // A later visit, once the code has run before: the bar counts its label up, the timers fire,
    // "Tap to continue!" comes on, and none of it allocates.
    [Fact]
    public void A_later_visit_to_the_loading_screen_allocates_nothing_over_six_hundred_frames()
    {
        using var game = TestGame.Start(LoadingHome.Name);
        // Two full visits come first, so one-time costs such as compiling methods are paid before
        // anything is measured.
        game.Frames(500);
        game.Load(LoadingHome.Name);
        game.Frames(500);
        game.Load(LoadingHome.Name);
        // Sixty frames carry the third visit past its own start-up, whose allocations are not part
        // of the claim.
        game.Frames(60);
        var label = game.Get<Text>("LoadingLabel");
        string early = label.Content;
        // Counts this thread alone. The asserts wait until the second reading is taken, since they
        // may allocate too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(600);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(LoadingHome.Name, game.Scene);
        // Shows the label really changed during the measured frames; a screen standing still would
        // also allocate nothing.
        Assert.NotEqual(early, label.Content);
        Assert.True(Entity.Find("TapToContinue") != null);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void The_logo_face_moves_once_and_the_name_pulses_once()
    {
        using var game = Splash(s => s.SetInt("PrivacyPolicy", 1));
        game.Seconds(4.2f);
        var face = game.Get("FaceGroup");
        Assert.True(face.ActiveSelf);
        Assert.Equal(1, TableTween.Count(face, "move"));
        // 4.2 and 2.2 seconds make 6.4, still short of the seven at which the splash gives way to
        // the next scene.
        game.Seconds(2.2f);
        Assert.Equal(1, TableTween.Count(game.Get("NameParent"), "scale"));
        Assert.NotNull(game.Get("Open-Eye").Get<DownArrowEffect>());
        Assert.Single(game.Get("Open-Eye").GetAll<DownArrowEffect>());
    }
    /// <summary>
    /// True when the boxes overlap by more than one unit on both axes. An overlap of 0.5 across is
    /// ignored, and so is one of 2 across if they do not also meet in height.
    /// </summary>
    static bool Cross(Box a, Box b) =>
        MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X) > 1f && MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y) > 1f;

    // The first-run card sits across the top: the logo plays below it in full, under the dimmed
    // backdrop.
    [Fact]
    public void The_policy_card_leaves_the_whole_logo_in_view()
    {
        using var game = Splash();
        // Longer than the seven-second bar, but the splash stays because nobody has accepted the
        // policy.
        game.Seconds(9f);
        var card = game.Get<RectLayout>("PolicyCard").ScreenRect;
        foreach (var piece in new[] { "Pink-Arrow", "Blue-Arrow", "Pink-Angular-Line", "Blue-Angular-Line", "FaceGroup", "Pibs", "vromp" })
        {
            var at = game.Get<RectLayout>(piece).ScreenRect;
            // The width check stops a piece that has shrunk to almost nothing from passing merely
            // because it touches nothing.
            Assert.True(at.Width > 10f && !Cross(card, at), $"{piece} at {at} under the card at {card}");
        }
        Assert.True(Entity.Find("AcceptBtn")!.ActiveInTree);
    }

    // The rectangle ad keeps its size in pixels in the bottom left corner: the bar, its
    // percentage and "Tap to continue!" stay clear of it, in the game's window and a smaller one.
    [Theory]
    [InlineData("LoadingHome", 1280, 720)]
    [InlineData("LoadingHome", 1024, 576)]
    [InlineData("DecoLoading", 1280, 720)]
    [InlineData("DecoLoading", 1024, 576)]
    public void The_loading_screens_keep_their_bar_and_tap_plate_clear_of_the_rectangle_ad(string loader, int w, int h)
    {
        // Set before the game starts and, being declared first, disposed after it, so the game
        // lives its whole life at this size.
        using var size = new Scoopville.Tests.Engine.Interface.ScreenSize(w, h);
        using var game = TestGame.Start();
        game.Store.SetInt("PrivacyPolicy", 1);
        game.Load(loader == "LoadingHome" ? LoadingHome.Name : DecorationScene.SimpleName);
        if (loader != "LoadingHome") game.Get(loader).SetActive(true);
        game.Step();
        // Uses the position the ads manager gives, or the bottom left corner when there is no
        // manager.
        var ad = Scoopville.Platform.Ads.AdViews.RectangleAreaAt(AdsManager.Instance?.MrecPos ?? Scoopville.Platform.Ads.ScreenSpot.BottomLeft);
        string prefix = loader == "LoadingHome" ? "Loading" : loader;
        string plate = loader == "LoadingHome" ? "TapPlate" : "DecoTapPlate";
        // Switched on by hand rather than by waiting for the bar; the step after it lets the
        // layout settle before measuring.
        game.Get(loader == "LoadingHome" ? "TapToContinue" : "DecoTapToContinue").SetActive(true);
        game.Step();
        foreach (var part in new[] { prefix + "Track", prefix + "Label", plate })
        {
            var at = game.Get<RectLayout>(part).ScreenRect;
            Assert.False(Cross(ad, at), $"{part} at {at} under the rectangle ad at {ad}");
        }
    }

    // "Tap to continue!" pulses once it shows, on both kinds of loading screen.
    [Theory]
    [InlineData("TapToContinue", "TapPlate")]
    [InlineData("DecoTapToContinue", "DecoTapPlate")]
    public void Tap_to_continue_pulses(string group, string plate)
    {
        using var game = TestGame.Start();
        game.Load(group == "TapToContinue" ? LoadingHome.Name : DecorationScene.SimpleName);
        game.Step();
        if (group != "TapToContinue") game.Get("DecoLoading").SetActive(true);
        game.Get(group).SetActive(true);
        var p = game.Get(plate);
        var sizes = new List<float>();
        for (int i = 0; i < 60; i++) { game.Step(); sizes.Add(p.Transform.LocalScale.X); }
        // A plate that held one size would fail, since no single scale is both above 1.05 and
        // below 1.02; it has to swell and come back within 60 frames.
        Assert.True(sizes.Max() > 1.05f && sizes.Min() < 1.02f, $"scale from {sizes.Min()} to {sizes.Max()}");
    }
}
