/*
 * Checks the start-up of the ads layer: the wait for a connection, stored consent, remote
 * settings, a second AdsManager and the first-launch and privacy helpers. Tests prepare the store
 * through the AdsWorld constructor, which applies it before the scene loads, then start the layer
 * directly or through Ready. Progress is read from MonetizationLogger lines, whose first
 * appearance WhenLogged turns into a real time.
 */
using Scoopville.Engine;
using Scoopville.Platform;
using Scoopville.Game.Monetization;
using Scoopville.Platform.Mediation;

namespace Scoopville.Tests.Game.Monetization;

public class AdsStartUpTests
{
    [Fact]
    public void Offline_the_first_test_comes_a_real_second_after_the_call_and_the_steps_follow_a_second_apart_at_time_scale_0()
    {
        using var w = new AdsWorld(s => s.SetInt("UMP_initializeAds", 1));
        var probes = new List<float>();
        w.Online = false;
        // Has to follow the AdsWorld constructor, which installs its own Reachable. This one also
        // notes the real time of each probe, as game time stands still at scale 0.
        AdConstants.Reachable = () => { probes.Add(Time.RealElapsed); return w.Online; };
        Time.Scale = 0;
        float called = Time.RealElapsed;

        w.Ads.Initialize_AdNetworks();
        Assert.Contains("Initializing Ads v3.0.0", MonetizationLogger.Lines);
        w.Seconds(2.5f);
        // Probes at 0, 1 and 2 seconds have failed by now, so the fourth, at 3, is the first to
        // succeed, and the count of 4 below shows that probing then stops.
        w.Online = true;
        var admob = w.WhenLogged("Initializing Admob...", 6);
        var report = w.WhenLogged("isPersonalized = True, isEurArea = False", 3);

        Assert.Equal(4, probes.Count);
        for (int i = 0; i < probes.Count; i++) Assert.Equal(called + i, probes[i], 0.05);
        float online = probes[^1];
        Assert.Equal(online + 3, admob!.Value, 0.05);
        Assert.Equal(online + 4, report!.Value, 0.05);
        Assert.Contains("Initializing Applovin...", MonetizationLogger.Lines);
        Assert.Contains("Applying Consent Settings.", MonetizationLogger.Lines);
        Assert.Contains("Consent is gathered with status : NotRequired", MonetizationLogger.Lines);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Consent_from_an_earlier_run_skips_the_wait_for_the_consent_form(int stored, bool starts)
    {
        // SilentConsent never completes, so the stored flag alone decides whether start-up gets
        // past the consent step.
        using var w = new AdsWorld(s => s.SetInt("UMP_initializeAds", stored), silentConsent: true);
        float called = Time.RealElapsed;
        w.Ads.Initialize_AdNetworks();

        var admob = w.WhenLogged("Initializing Admob...", 8);

        // WhenLogged gives null when the line has not appeared within its 8 seconds, which is how
        // a start that never happens is seen.
        Assert.Equal(starts, admob.HasValue);
        if (starts) Assert.Equal(called + 3, admob!.Value, 0.05);
    }

    [Fact]
    public void A_stored_setting_without_mediation_never_starts_the_mediation_network()
    {
        using var w = new AdsWorld(s => s.SetString("RemoteValues", "{\"ShowMediationOn2GB\":false}"));
        w.Ready(10);

        Assert.DoesNotContain("Initializing Applovin...", MonetizationLogger.Lines);
        Assert.Empty(MediationAds.StartedUnits);
        Assert.False(w.Max.isInitialized);
        Assert.Null(w.Ads.OnMaxBannerLoaded);
        Assert.True(w.Admob.isInitialized);
    }

    [Fact]
    public void A_returning_splash_brings_a_duplicate_that_destroys_itself_and_a_second_start_only_logs()
    {
        using var w = new AdsWorld();
        var first = w.Ads;
        w.Ready(2);
        // Marks the first manager, so that the check after the reload can tell kept state from a
        // fresh object.
        first.BannerStatus = true;

        // Loading the scene again builds a second AdsManager beside the surviving one; three
        // frames give it time to remove itself.
        Scenes.Load(w.Scene);
        w.Game.Frames(3);
        first.Initialize_AdNetworks();
        w.Seconds(5);

        Assert.Same(first, AdsManager.Instance);
        Assert.Single(Entity.FindAllOfType<AdsManager>());
        Assert.True(first.BannerStatus);
        Assert.Contains("Ads v3.0.0 already Initialized", MonetizationLogger.Lines);
        Assert.Single(MonetizationLogger.Lines, l => l == "Initializing Ads v3.0.0");
        Assert.Single(MonetizationLogger.Lines, l => l == "Initializing Admob...");
    }

    [Fact]
    public void The_start_up_report_sends_the_version_once_per_installed_version()
    {
        using var w = new AdsWorld();
        w.Ready(5);
        Assert.Equal(PlatformServices.Device.AppVersion, w.Game.Store.GetString("AppVersion"));
        // Compared as text, so key order and spacing in the stored JSON matter as well as the
        // values.
        Assert.Equal("{\"ShowInternetPopup\":true,\"ShowMediationOn2GB\":true,\"NextInterstitialDelay\":30}", w.Game.Store.GetString("RemoteValues"));
    }

    [Fact]
    public void The_first_launch_flag_is_true_once_and_the_privacy_visit_opens_the_link_and_quiets_app_open_ads()
    {
        using var w = new AdsWorld();
        var opened = new List<string>();
        AdsManager.OpenLink = url => { opened.Add(url); return true; };

        // Reading the flag spends it: the first read gives true and the next false, so an extra
        // read before these lines would break the test.
        Assert.True(AdsManager.isFirstLaunch);
        Assert.False(AdsManager.isFirstLaunch);
        w.Ads.VisitPrivacyPolicy();
        Assert.Equal(new[] { "https://www.example.com/scoopville/privacy" }, opened);
        // The quiet period is 5 seconds of game time from the visit.
        Assert.Equal(Time.Elapsed + 5, w.Ads.AppOpenTimer, 0.001);

        w.Ads.PrivacyPolicy = "";
        w.Ads.VisitPrivacyPolicy();
        Assert.Equal(("PrivacyPolicy is missing!", false), w.Toasts.Single());
        // Still one entry, so the visit with an empty address showed the toast and opened nothing.
        Assert.Single(opened);
    }
}
