/*
 * Exercises the platform services in their headless recording form and, after UseDesktop, in their
 * desktop form. Most tests open an empty scene, take a service from PlatformServices, check its
 * concrete type, then use it and step game time to see what remains on screen. UseDesktop replaces
 * services, so a service must be fetched again after that call. OfflineAtStart is static and read
 * when a world opens, so tests set it before opening a host and clear it in a finally block.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Tests.Platform;

public class PlatformTests
{
    /// <summary>
    /// A scene with no entities of its own, so toasts, cards and badges found in it come from the
    /// services.
    /// </summary>
    static GameHost Empty() => TestGame.Fixture(() => { });

    /// <summary>
    /// Only absolute http and https addresses pass. Other schemes, bare hosts, relative paths,
    /// option-like text, an empty string and a host with a space are refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/app?id=1", true)]
    [InlineData("http://example.com", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("www.example.com", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("https://a b", false)]
    [InlineData("store/page", false)]
    public void Links_open_only_absolute_http_addresses_and_headless_runs_only_record_them(string url, bool opens)
    {
        using var game = Empty();
        var recorder = Assert.IsType<RecordingLinks>(PlatformServices.Links);
        Assert.Equal(opens, recorder.Open(url));
        Assert.Equal(opens ? new[] { url } : Array.Empty<string>(), recorder.Opened);
        Assert.Equal(!opens, Log.Contains("Link refused"));
        // A refusal is both logged and shown to the player as a toast; an accepted link leaves no
        // toast.
        Assert.Equal(opens ? null : "Could not open the link", ((OverlayToast)PlatformServices.Toast).Last);

        PlatformServices.UseDesktop();
        var browser = Assert.IsType<BrowserLinks>(PlatformServices.Links);
        // With Launch off, the desktop version applies the same rule and records the link without
        // starting a browser.
        Assert.False(browser.Launch);
        Assert.Equal(opens, browser.Open(url));
        Assert.Equal(opens ? new[] { url } : Array.Empty<string>(), browser.Recorded);
    }

    // Started offline (--offline), every scene shows the badge in the banner ad's strip, where no
    // control stands; it takes no press, and it goes when the connection comes back.
    [Fact]
    public void Offline_a_badge_at_the_foot_of_every_scene_says_so_and_takes_no_press()
    {
        // Must be set before the fixture opens, because the new world takes its connection state
        // from it.
        PlatformServices.OfflineAtStart = true;
        try
        {
            var next = TestGame.RegisterFixture(() => { });
            int pressed = 0;
            using var game = TestGame.Fixture(() =>
            {
                var ui = InterfaceBuilder.Overlay("Ui");
                // Placed beneath the badge, so a click on the badge's centre must fall through and
                // raise pressed to 1.
                ui.Button("Beneath", at: (0, -330), size: (300, 60)).Clicked.AddListener(() => pressed++);
            });
            game.Step();
            var badge = game.Get("OfflineBadge");
            Assert.True(badge.ActiveInTree);
            Assert.Equal(OfflineBadge.Words, Probes.TextOf(badge));
            var call = game.World.System<DrawSystem>().Recording!.Calls.Single(c => c.Text == OfflineBadge.Words);
            var centre = call.Matrix.Translation;
            var strip = Scoopville.Platform.Ads.AdViews.BannerAreaAt(Scoopville.Platform.Ads.ScreenSpot.Bottom);
            // Testing two opposite corners is enough to show that the whole badge lies inside the
            // upright strip.
            Assert.True(strip.Contains(centre - call.Size / 2) && strip.Contains(centre + call.Size / 2), $"badge at {centre} outside the banner strip {strip}");

            game.ClickAt(centre);
            Assert.Equal(1, pressed);
            game.Load(next);
            game.Step();
            Assert.True(game.Get("OfflineBadge").ActiveInTree);
            PlatformServices.Connectivity.ToggleOffline();
            game.Step();
            Assert.False(game.Get("OfflineBadge").ActiveInTree);
        }
        finally { PlatformServices.OfflineAtStart = false; }
    }

    /// <summary>
    /// Time runs from the first Show: 1.9 s still first, 2.1 s second, 5.4 s still second, 5.6 s
    /// none. That brackets the changes at 2 s and at 2 + 3.5 = 5.5 s, with the scene load in
    /// between.
    /// </summary>
    [Fact]
    public void Toasts_queue_one_after_another_for_two_and_three_and_a_half_seconds_across_a_scene_load()
    {
        var next = TestGame.RegisterFixture(() => { });
        using var game = Empty();
        PlatformServices.UseDesktop();
        var toast = Assert.IsType<OverlayToast>(PlatformServices.Toast);
        toast.Show("first");
        toast.Show("second", ToastLength.Long);
        Assert.Equal("first", toast.Current);
        Assert.Equal(1, toast.Waiting);
        Time.Scale = 0f;                    // real time: a paused game still clears toasts
        game.Seconds(1.9f);
        Assert.Equal("first", toast.Current);
        game.Load(next);
        game.Seconds(0.2f);
        Assert.Equal("second", toast.Current);
        game.Seconds(3.3f);
        Assert.Equal("second", toast.Current);
        Assert.Equal("second", Probes.TextOf(game.Get("Toast")));
        Assert.NotNull(Entity.Find("Toast"));
        game.Seconds(0.2f);
        Assert.Null(toast.Current);
        Assert.Null(Entity.Find("Toast"));
        // Get still reaches the toast's view although Find no longer returns the entity, so a
        // finished toast is hidden rather than destroyed.
        var view = game.Get<ToastView>("Toast");
        Assert.Equal(DrawSpace.Overlay, view.Space);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_offline_switch_takes_the_connection_and_the_ping_with_it(bool desktop)
    {
        using var game = Empty();
        if (desktop) PlatformServices.UseDesktop();
        var net = PlatformServices.Connectivity;
        if (net is RecordingConnectivity r) Assert.Equal(Reachability.LocalNetwork, r.Reach);
        net.SimulatedOffline = false;
        // The desktop service reports the real state of the machine running the test, so the
        // expected result is measured here instead of assumed. The recording one starts on the
        // local network.
        bool online = net.Reach != Reachability.None;
        Assert.Equal(online, net.Ping("8.8.8.8").IsDone);
        PlatformServices.ToggleOffline();
        Assert.Equal(Reachability.None, net.Reach);
        var ping = net.Ping("8.8.8.8");
        // Offline, a ping stays unfinished with -1 milliseconds, while the async form completes
        // with false, so awaiting it does not hang.
        Assert.False(ping.IsDone);
        Assert.Equal(-1, ping.Milliseconds);
        Assert.False(await net.PingAsync("8.8.8.8"));
        net.ToggleOffline();
        Assert.Equal(online, await net.PingAsync("8.8.8.8"));
    }

    [Fact]
    public void The_offline_flag_at_start_reaches_every_new_world()
    {
        PlatformServices.OfflineAtStart = true;
        try
        {
            using var game = Empty();
            Assert.Equal(Reachability.None, PlatformServices.Connectivity.Reach);
        }
        finally { PlatformServices.OfflineAtStart = false; }
        // Opened after the flag is cleared, to show that the offline state belongs to the earlier
        // world and does not carry over.
        using var again = Empty();
        Assert.Equal(Reachability.LocalNetwork, PlatformServices.Connectivity.Reach);
    }

    [Fact]
    public void Vibration_records_patterns_and_the_desktop_buzz_mark_lasts_until_the_pattern_ends_or_is_cancelled()
    {
        using var game = Empty();
        var rec = Assert.IsType<RecordingVibration>(PlatformServices.Vibration);
        rec.Vibrate();
        rec.Vibrate(new long[] { 0, 200, 100, 300 }, 2);
        rec.Cancel();
        // A call without arguments is recorded as a 400 ms buzz.
        Assert.Equal(400, rec.Calls[0].Milliseconds);
        Assert.Equal(new long[] { 0, 200, 100, 300 }, rec.Calls[1].Pattern);
        Assert.Equal(2, rec.Calls[1].Repeat);
        Assert.Equal(1, rec.Cancels);

        PlatformServices.UseDesktop();
        var buzz = Assert.IsType<ScreenVibration>(PlatformServices.Vibration);
        // The parts add up to 600 ms, so the mark is still up at 0.55 s and gone at 0.65 s.
        // Leaving out the repeat argument gives -1, which plays the pattern once.
        buzz.Vibrate(new long[] { 100, 200, 100, 200 });
        Assert.True(Log.Contains("Vibrate pattern [100, 200, 100, 200] repeat -1"));
        game.Seconds(0.55f);
        Assert.True(buzz.Buzzing);
        game.Seconds(0.1f);
        Assert.False(buzz.Buzzing);
        // Repeat 0 starts the pattern over from its first entry, so a 100 ms pattern is still
        // going after 5 s and only Cancel ends it.
        buzz.Vibrate(new long[] { 0, 100 }, 0);
        game.Seconds(5f);
        Assert.True(buzz.Buzzing);
        buzz.Cancel();
        Assert.False(buzz.Buzzing);
    }

    [Fact]
    public void Share_shows_a_card_for_a_few_seconds_and_launches_nothing()
    {
        using var game = Empty();
        var rec = Assert.IsType<CardShare>(PlatformServices.Share);
        rec.Share("/tmp/shot.png", "My cone", "Look!");
        Assert.Equal(new CardShare.Shared("/tmp/shot.png", "My cone", "Look!"), rec.Shares.Single());
        var card = game.Get<ShareCard>("ShareCard");
        Assert.NotNull(Entity.Find("ShareCard"));
        // Checks at 2.9 s and 3.1 s bracket a display time of three seconds.
        game.Seconds(2.9f);
        Assert.True(card.Showing);
        game.Seconds(0.2f);
        Assert.False(card.Showing);
        Assert.Null(Entity.Find("ShareCard"));
    }

    [Fact]
    public void A_trip_to_the_background_holds_sound_and_tells_listeners_both_ways()
    {
        // The tone lasts one second, so two seconds in the background would finish it if playback
        // were not held.
        using var game = TestGame.Fixture(() => new Entity("Speaker").Add<AudioSource>().Clip = ClipMaker.Tone("TestFocusTone", 300f, 1f));
        var focus = Assert.IsType<RecordingFocus>(PlatformServices.AppFocus);
        var heard = new List<bool>();
        focus.Changed += heard.Add;
        var s = game.Get<AudioSource>("Speaker");
        s.Play();
        focus.EnterBackground();
        game.Seconds(2f);
        Assert.True(s.IsPlaying);
        // The source still counts as playing while held, but its position has hardly moved.
        Assert.InRange(s.Time, 0f, 0.02f);
        focus.ReturnToForeground();
        PlatformServices.SimulateFocusRoundTrip();
        // True means going to the background and false coming back. The simulated round trip adds
        // one of each to the pair made by hand.
        Assert.Equal(new[] { true, false, true, false }, heard);
        Assert.Equal(heard, focus.Transitions);
        Assert.False(AudioMixer.Suspended);
        // Once sound resumes, the whole tone still has to play, so it ends only within this 1.1 s.
        game.Seconds(1.1f);
        Assert.False(s.IsPlaying);
    }

    /// <summary>
    /// The language part before the underscore decides, and region and encoding are ignored. The C
    /// locale counts as English, while an unlisted code gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("fr_FR.UTF-8", "French")]
    [InlineData("en_GB", "English")]
    [InlineData("C.UTF-8", "English")]
    [InlineData("xx_YY", "Unknown")]
    public void Device_language_is_read_from_the_locale(string locale, string language) =>
        Assert.Equal(language, MachineInfo.LanguageOf(locale));

    // This build's cultures are all invariant, so a named interface culture is a stand-in.
    sealed class NamedCulture(string name) : System.Globalization.CultureInfo("")
    {
        /// <summary>
        /// The base is built as the invariant culture, so only the name differs; that is the part
        /// the language lookup is given to work with.
        /// </summary>
        public override string Name => name;
    }

    /// <summary>
    /// The rows show the order of precedence: the culture name, then LC_ALL, LC_MESSAGES and LANG,
    /// with English when all are missing. In the second row LC_ALL's German beats LC_MESSAGES'
    /// French.
    /// </summary>
    [Theory]
    [InlineData("", "", "fr_FR.UTF-8", "en_US.UTF-8", "French")]
    [InlineData("", "de_DE.UTF-8", "fr_FR.UTF-8", "en_US.UTF-8", "German")]
    [InlineData("", null, null, "es_ES.UTF-8", "Spanish")]
    [InlineData("", null, null, null, "English")]
    [InlineData("it-IT", "de_DE.UTF-8", null, "en_US.UTF-8", "Italian")]
    public void Device_language_is_the_interface_culture_else_the_message_locale(string culture, string? all, string? messages, string? lang, string language)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        // Variables are looked up through the delegate, so the machine's own locale settings do
        // not affect the result.
        Assert.Equal(language, MachineInfo.LanguageOf(new NamedCulture(culture), n => environment.GetValueOrDefault(n)));
    }

    [Fact]
    public void Desktop_device_facts_are_filled_in()
    {
        var d = new MachineInfo();
        Assert.False(string.IsNullOrWhiteSpace(d.OperatingSystem));
        Assert.False(string.IsNullOrWhiteSpace(d.Model));
        Assert.True(d.MemoryMegabytes > 0);
        // Anchored only at the start: the version must begin with a number, and a suffix may
        // follow.
        Assert.Matches(@"^\d+(\.\d+)*", d.AppVersion);
    }

    [Fact]
    public void A_toast_draws_as_a_dark_pill_with_white_text_at_the_bottom_centre()
    {
        using var game = Empty();
        PlatformServices.UseDesktop();
        PlatformServices.Toast.Show("Saved!");
        var surface = new Surface();
        // Draws the view straight onto the recording surface, so the test sees the toast's own
        // calls and nothing else from the scene.
        game.Get<ToastView>("Toast").Draw(surface);
        var (text, at, colour) = Assert.Single(surface.Texts);
        Assert.Equal(("Saved!", Color.White), (text, colour));
        // A precision of 0 compares after rounding to whole units, so a fraction off centre
        // passes.
        Assert.Equal(Screen.Width / 2f, at.X, 0);
        Assert.InRange(at.Y, 40f, 160f);
        Assert.All(surface.Rects, r =>
        {
            Assert.Equal(Screen.Width / 2f, r.at.X, 0);
            Assert.True(r.colour.R < 0.3f && r.colour.A > 0.5f);
            Assert.InRange(r.at.Y, at.Y - 40f, at.Y + 40f);
        });
        // Rounded: the strips nearest the top are narrower than the middle.
        var top = surface.Rects.MaxBy(r => r.at.Y);
        // Y grows upwards, so the largest y is the top strip. It must be more than 10 units
        // narrower than the widest strip, which a plain rectangle would not be.
        Assert.True(top.size.X < surface.Rects.Max(r => r.size.X) - 10f);
    }

    /// <summary>
    /// Keeps the position, size and colour of what is drawn and drops fill, flips, pivot and
    /// alignment, which the toast test does not check.
    /// </summary>
    sealed class Surface : IDrawSurface
    {
        public readonly List<(Vector2 at, Vector2 size, Color colour)> Rects = new();
        public readonly List<(string text, Vector2 at, Color colour)> Texts = new();
        public void DrawSprite(Sprite? sprite, in Matrix3x2 m, Vector2 size, Color tint, in FillSpec fill, bool flipX = false, bool flipY = false) =>
            Rects.Add((m.Translation, size, tint));
        public void DrawText(string text, in Matrix3x2 m, Vector2 size, Vector2 pivot, float fontSize, Color color, TextAlign align, bool wrap) =>
            Texts.Add((text, m.Translation, color));
        /// <summary>
        /// Treats a character as half the font size wide, which makes layout independent of real
        /// fonts: six characters at size 20 measure 60 by 20.
        /// </summary>
        public Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize * 0.5f, fontSize);
    }
}
