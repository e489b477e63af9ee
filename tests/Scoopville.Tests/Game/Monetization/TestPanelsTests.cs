/*
 * Exercises the advertising test panels and the TestAdCalls component, from a button click to the
 * stored score, the banner flags and the shared screenshot. Score and scene-change tests open the
 * real test scene, while the share and log tests use a fixture with one Panel entity. Share drives
 * the screenshot call and then runs frames, so the picture can be read afterwards. The share tests
 * also hold a Cache, which points XDG_CACHE_HOME at a temporary folder and must exist before Share
 * is called.
 */
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Game.SceneBuilders;
using Scoopville.Platform;

namespace Scoopville.Tests.Game.Monetization;

public class TestPanelsTests
{
    [Fact]
    public void Add_reward_and_buy_coins_add_to_the_stored_score_and_show_it()
    {
        // The amounts follow from the totals: two reward clicks bring 0 to 600, so 300 a click,
        // and buying coins lifts 600 to 100600.
        using var game = TestGame.Start(AdsTestScene.Name);
        game.Frames(2);
        Assert.Equal("0", Probes.TextOf(game.Get("RewardedText")));
        game.Click("TestAddReward");
        game.Click("TestAddReward");
        Assert.Equal("600", Probes.TextOf(game.Get("RewardedText")));
        game.Click("TestBuyCoins");
        Assert.Equal(100600, game.Store.GetInt("Score"));
        Assert.Equal("100600", Probes.TextOf(game.Get("RewardedText")));
    }

    [Fact]
    public void Remove_ads_then_reset_shows_a_banner_again_on_the_next_request()
    {
        using var w = new AdsWorld().Ready();
        var calls = w.Game.Get("AdsManager").Add<TestAdCalls>();
        calls.RemoveAds();
        Assert.False(w.Ads.BannerStatus);
        // The flag is already false after RemoveAds, so asking for a banner again is the real
        // check: the request has to be refused until Reset is called.
        w.Ads.ShowBanner();
        Assert.False(w.Ads.BannerStatus);

        calls.Reset();
        w.Ads.ShowBanner();
        Assert.True(w.Ads.BannerStatus);
    }

    /// <summary>
    /// The scene to leave for holds nothing but a camera, so an ad still active there must have
    /// come from the test scene.
    /// </summary>
    static readonly string Away = TestGame.RegisterFixture(() => new Entity("Main Camera").Add<Camera>());

    // Either panel's own show: the banner the first panel showed on opening is hidden first.
    [Theory]
    [InlineData("TestShowBanner", "AdBanner")]
    [InlineData("TestMrecShow", "AdMrec")]
    public void Leaving_the_test_scene_hides_what_its_panels_showed(string show, string ad)
    {
        using var w = new AdsWorld().Ready();
        w.Game.Load(AdsTestScene.Name);
        w.Game.Frames(2);
        w.Game.Click("TestBannerHide");
        w.Game.Click(show);
        w.Seconds(2);
        Assert.True(w.Game.Get(ad).ActiveSelf);

        w.Game.Load(Away);
        // Time runs on after the load, so an ad that came back later in the new scene would fail
        // the checks too.
        w.Seconds(35);
        Assert.False(w.Game.Get("AdBanner").ActiveSelf);
        Assert.False(w.Game.Get("AdMrec").ActiveSelf);
        Assert.False(w.Ads.BannerStatus || w.Ads.MrecStatus);
    }

    [Fact]
    public void Banner_calls_without_an_ads_manager_only_log()
    {
        var toasts = new List<string>();
        using var game = TestGame.Fixture(() => new Entity("Panel").Add<TestAdCalls>());
        // Sink is static, so the finally block has to replace it; otherwise later toasts would
        // still go into this test's list.
        MobileToast.Sink = (t, _) => toasts.Add(t);
        try
        {
            game.Get<TestAdCalls>("Panel").ShowBanner();
            game.Get<TestAdCalls>("Panel").HideBanner();
        }
        finally { MobileToast.Sink = (m, _) => Log.Info("toast: " + m); }
        // Showing and hiding log the same text, which is why one call of each gives a count of
        // two.
        Assert.Equal(2, Log.Texts.Count(t => t == "Calling Banner"));
        Assert.Empty(toasts);
    }

    sealed class Cache : IDisposable
    {
        readonly string? before = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        public readonly string Root = Path.Combine(Path.GetTempPath(), "scoopville-cache-" + Guid.NewGuid().ToString("N")[..8]);
        public string Folder => Path.Combine(Root, "scoopville");
        public string File => Path.Combine(Folder, TestAdCalls.ShareFileName);
        /// <summary>
        /// The scoopville folder below Root is not made here, so the sharing code has to create it,
        /// and the test of its permissions depends on that.
        /// </summary>
        public Cache() { Directory.CreateDirectory(Root); Environment.SetEnvironmentVariable("XDG_CACHE_HOME", Root); }
        /// <summary>
        /// A variable that was unset before comes back as null, which removes it again. The folder
        /// is deleted with its contents.
        /// </summary>
        public void Dispose() { Environment.SetEnvironmentVariable("XDG_CACHE_HOME", before); Directory.Delete(Root, true); }
    }

    static void Share(GameHost game)
    {
        game.Get<TestAdCalls>("Panel").TakeScreenShotAndShare();
        game.Frames(2);
    }

    [Fact]
    public void The_share_picture_is_an_rgb_png_of_the_screen_in_a_private_cache_folder_and_replaces_the_last()
    {
        using var cache = new Cache();
        using var game = TestGame.Fixture(() => new Entity("Panel").Add<TestAdCalls>());
        var share = (CardShare)PlatformServices.Share;
        Share(game);
        // Junk in the file makes the second share prove itself: had it left the existing file
        // alone, the PNG signature check would fail.
        File.WriteAllText(cache.File, "old");
        Share(game);

        var png = File.ReadAllBytes(cache.File);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, png[..4]);
        // A PNG starts with 8 signature bytes, then 4 for the chunk length and 4 for its type, so
        // the width is at byte 16 and the height at 20, both big-endian. The bit depth follows at
        // 24 and the colour type at 25.
        int width = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16));
        int height = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20));
        Assert.Equal((Screen.Width, Screen.Height), (width, height));
        Assert.Equal(2, png[25]);   // colour type: RGB
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(cache.Folder));
        var last = share.Shares.Last();
        Assert.Equal((cache.File, "Subject goes here", "Check My Progress"), (last.File, last.Subject, last.Text));
    }

    [Fact]
    public void A_planted_link_is_removed_never_followed()
    {
        if (OperatingSystem.IsWindows()) return;
        using var cache = new Cache();
        Directory.CreateDirectory(cache.Folder);
        var victim = Path.Combine(cache.Root, "victim.txt");
        File.WriteAllText(victim, "keep me");
        File.CreateSymbolicLink(cache.File, victim);
        using var game = TestGame.Fixture(() => new Entity("Panel").Add<TestAdCalls>());

        Share(game);

        // Writing through the link would have changed the victim's text. A null LinkTarget then
        // shows that an ordinary file stands in the link's place.
        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Null(new FileInfo(cache.File).LinkTarget);
        Assert.True(new FileInfo(cache.File).Length > 100);
    }
}
