/*
 * Tests the menu's panels, the rating popup, the device check and the connectivity check. Small
 * fixture scenes hold just the component under test and the entities it switches on and off, and
 * the answers are read from the active panels, the store or a callback. Outside effects go through
 * replaceable hooks: the link opener, the operating system and device names, and the ping probe.
 * The probe is static, so tests that swap it put a real one back in a finally block.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Platform;

namespace Scoopville.Tests.Game.Frame;

public class AppKitTests
{
    /// <summary>
    /// Starts the game first, then writes the flags and loads the fixture, so the menu component
    /// finds the flags when it starts.
    /// </summary>
    static GameHost Menu(Action<GameHost>? before = null, int privacy = 0, int rateus = 0)
    {
        var scene = TestGame.RegisterFixture(() =>
        {
            var rate = new Entity("RateUsPanel"); rate.SetActive(false);
            var exit = new Entity("ExitPanel"); exit.SetActive(false);
            var gdpr = new Entity("PrivacyPanel"); gdpr.SetActive(false);
            var kit = new Entity("AppKit").Add<MainMenuButtons_XJ>();
            kit.RateUs = rate; kit.ExistPanel = exit; kit.GDPRPanel = gdpr;
        });
        var game = TestGame.Start();
        game.Store.SetInt("privacy", privacy);
        game.Store.SetInt("rateus", rateus);
        before?.Invoke(game);
        game.Load(scene);
        game.Step();
        return game;
    }

    /// <summary>
    /// Joins the names of the open panels. Entity.Find has to skip inactive entities for this,
    /// since the three panels exist in the scene from the start.
    /// </summary>
    static string Shown(GameHost g) => string.Join(",", new[] { "PrivacyPanel", "RateUsPanel", "ExitPanel" }.Where(n => Entity.Find(n) != null));

    /// <summary>
    /// Steps are played in order: esc is the back key, ok accepts the privacy card, close shuts the
    /// open panel. After ok the first esc shows nothing and the second opens a panel, while with
    /// privacy already stored the first esc does so. A rateus of 0 leads to the rating panel; 1 and
    /// 5 lead to the exit panel. A second esc closes what the first one opened.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "", "PrivacyPanel")]
    [InlineData(1, 0, "", "")]
    [InlineData(0, 0, "ok esc", "")]
    [InlineData(0, 0, "ok esc esc", "RateUsPanel")]
    [InlineData(0, 1, "ok esc esc", "ExitPanel")]
    [InlineData(1, 0, "esc", "RateUsPanel")]
    [InlineData(1, 0, "esc esc", "")]
    [InlineData(1, 5, "esc", "ExitPanel")]
    [InlineData(1, 0, "esc close esc", "RateUsPanel")]
    public void Back_key_and_privacy_card(int privacy, int rateus, string steps, string shown)
    {
        using var game = Menu(privacy: privacy, rateus: rateus);
        var kit = game.Get<MainMenuButtons_XJ>("AppKit");
        foreach (var s in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (s == "esc") game.Tap(Key.Escape);
            else if (s == "ok") kit.CloseGDPRPanel();
            else if (s == "close") kit.ClosePanel();
            // The extra frame lets the menu settle before the next step or the check.
            game.Step();
        }
        Assert.Equal(shown, Shown(game));
        if (steps.Contains("ok")) Assert.Equal(1, game.Store.GetInt("privacy"));
    }

    /// <summary>
    /// Loading the scene again counts as one app start; the counter lives in the store and so
    /// carries over.
    /// </summary>
    static (bool shown, int stored) StartRatePopup(GameHost game, string scene)
    {
        game.Load(scene);
        game.Step();
        return (Entity.Find("RatePopup") != null, game.Store.GetInt("ratePopupCount"));
    }

    [Fact]
    public void Rate_popup_shows_on_every_third_start_until_rated()
    {
        var scene = TestGame.RegisterFixture(() =>
        {
            var popup = new Entity("RatePopup"); popup.SetActive(false);
            new Entity("AppKit").Add<PopupHandler_XJ>().rateUsPopUp = popup;
        });
        using var game = TestGame.Start();
        var opened = new List<string>();
        // Records the address and reports success, so no browser opens.
        OutsideLinks.Opener = url => { opened.Add(url); return true; };
        var shownAt = new List<int>();
        for (int start = 1; start <= 7; start++)
        {
            var (shown, _) = StartRatePopup(game, scene);
            if (shown) shownAt.Add(start);
        }
        Assert.Equal(new[] { 3, 6 }, shownAt);
        game.Get<PopupHandler_XJ>("AppKit").RateUs();
        Assert.Equal(1, game.Store.GetInt("AppRate"));
        Assert.Equal(AppSettings.Current.StorePage, Assert.Single(opened));
        var counter = game.Store.GetInt("ratePopupCount");
        // Start 9 would be the next multiple of three, so these starts would show the popup had
        // the rating not been stored. The counter must stand still as well.
        for (int start = 8; start <= 10; start++) Assert.False(StartRatePopup(game, scene).shown);
        Assert.Equal(counter, game.Store.GetInt("ratePopupCount"));
    }

    [Fact]
    public void A_rate_link_that_fails_to_open_stores_nothing()
    {
        using var game = TestGame.Fixture(() => new Entity("AppKit").Add<PopupHandler_XJ>());
        // False means the link did not open. AppRate must then stay unset, because it is what
        // stops the popup for good.
        OutsideLinks.Opener = _ => false;
        game.Get<PopupHandler_XJ>("AppKit").RateUs();
        Assert.False(game.Store.Has("AppRate"));
    }

    /// <summary>
    /// Two digits after the dash are read as the level. Text without a dash, or with too few digits
    /// after it as in "API-2", falls back to 29.
    /// </summary>
    [Theory]
    [InlineData("Android OS 10 / API-29 (QKQ1)", 29)]
    [InlineData("Android OS 8.1.0 / API-27 (OPM1)", 27)]
    [InlineData("Unix 6.1.0", 29)]
    [InlineData("API-2", 29)]
    public void Sdk_level_is_read_after_the_first_dash(string os, int level)
    {
        using var game = TestGame.Fixture(() => new Entity("Check").Add<APICheck>().OperatingSystem = () => os);
        Assert.Equal(level, game.Get<APICheck>("Check").GetSDKLevel());
    }

    /// <summary>
    /// The outcome depends on the scenario number, the SDK level and whether the model is on the
    /// list. At level 27, scenario 1 is true for a listed phone alone, while scenario 2 is true for
    /// an unlisted one. Scenarios 0 and 13 give false even for a listed phone.
    /// </summary>
    [Theory]
    [InlineData(0, 27, true, false)]
    [InlineData(13, 27, true, false)]
    [InlineData(1, 27, true, true)]
    [InlineData(1, 27, false, false)]
    [InlineData(8, 26, true, false)]
    [InlineData(4, 20, true, true)]
    [InlineData(5, 20, false, false)]
    [InlineData(9, 27, true, false)]
    [InlineData(10, 26, true, true)]
    [InlineData(12, 28, true, false)]
    [InlineData(11, 26, false, true)]
    [InlineData(2, 27, false, true)]
    [InlineData(7, 26, true, false)]
    public void China_mobile_scenarios(int scenario, int level, bool listed, bool expected)
    {
        using var game = TestGame.Fixture(() =>
        {
            var c = new Entity("Check").Add<APICheck>();
            c.OperatingSystem = () => $"Android OS / API-{level} (X)";
            // The list says "OPPO" and the model "Oppo A5s", so the rows that need a match also
            // pin that case is ignored and part of the name is enough.
            c.DeviceModel = () => listed ? "Oppo A5s" : "Pixel 3";
            c.DeviceNames = new List<string> { "OPPO" };
        });
        Assert.Equal(expected, game.Get<APICheck>("Check").CheckChinaMobile(scenario));
        // The answer is also kept in a static, which must agree with the returned value.
        Assert.Equal(expected, APICheck.IsChinaMobile);
    }

    [Fact]
    public void Connectivity_check_drops_a_second_call_while_busy_and_gives_up_after_one_real_second_even_paused()
    {
        // Without an OnStart handler this probe does not answer, so the check can end just by
        // timing out.
        var fake = new FakePingProbe();
        PingProbe.Current = fake;
        try
        {
            using var game = TestGame.Fixture(() => new Entity("Net").Add<CheckInternetConnectivity_XJ>());
            var check = game.Get<CheckInternetConnectivity_XJ>("Net");
            var results = new List<bool>();
            // With game time stopped, a timeout counted in scaled time would not run out.
            Time.Scale = 0f;
            check.CheckInternetConnection((ok, _) => results.Add(ok));
            check.CheckInternetConnection((ok, _) => results.Add(ok));
            game.Seconds(0.9f);
            Assert.Empty(results);
            game.Seconds(0.3f);
            // One result for two calls: the second callback is dropped, not queued, and a single
            // ping was sent.
            Assert.Equal(new[] { false }, results);
            Assert.Single(fake.Sent);
            Assert.Equal(AppSettings.Current.ConnectivityAddress, fake.Sent[0].Address);
        }
        finally { PingProbe.Current = new PingProbe(); }
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(150, false)]
    public void Connectivity_check_wants_a_quick_answer(int roundTrip, bool expected)
    {
        // Answers as soon as the ping starts. 40 ms passes and 150 ms fails although a reply came,
        // so the limit lies between them.
        var fake = new FakePingProbe { OnStart = r => { r.RoundTripMs = roundTrip; r.IsDone = true; } };
        PingProbe.Current = fake;
        try
        {
            using var game = TestGame.Fixture(() => new Entity("Net").Add<CheckInternetConnectivity_XJ>());
            bool? result = null;
            game.Get<CheckInternetConnectivity_XJ>("Net").CheckPing("192.0.2.9", (ok, _) => result = ok);
            game.Frames(2);
            Assert.Equal(expected, result);
        }
        finally { PingProbe.Current = new PingProbe(); }
    }
}
