/*
 * Checks how banners, rectangles and full-screen ads load, fail, show and hide across the
 * mediation and advertising networks. Outcomes are scripted in AdStandIn or forced by switching
 * the connection, then AdsWorld steps game time so that loads and refreshes can happen. Results
 * are read from the adapters' flags, the recorded load calls and the active state of the view
 * entities. Scripts and stored settings go in through the AdsWorld constructor, because they must
 * be in place before the scene loads and the networks start.
 */
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Platform.Ads;
using Scoopville.Platform.Mediation;

namespace Scoopville.Tests.Game.Monetization;

public class BannerAndLoadTests
{
    static bool Showing(SimNetwork n, SimFormat f = SimFormat.Banner) => AdStandIn.BannerShowing(n, f);

    [Fact]
    public void Every_mediation_banner_load_and_failure_swaps_the_banners_by_what_the_game_wants()
    {
        using var w = new AdsWorld().Ready(3);
        Assert.True(w.Max.bannerCreated && w.Max.bannerLoaded);
        // Loaded is not shown: the banner is ready but stays hidden until the game asks for it.
        Assert.False(Showing(SimNetwork.Mediation));

        w.Ads.ShowBanner();
        Assert.True(Showing(SimNetwork.Mediation));
        Assert.True(w.Game.Get("AdBanner").ActiveSelf);

        // Offline the next refresh fails: the slot goes to the collapsible banner, which fails too offline.
        w.Online = false;
        // Long enough to include a banner refresh, which is when the lost connection is noticed.
        w.Seconds(30);
        Assert.False(w.Max.bannerLoaded);
        Assert.False(Showing(SimNetwork.Mediation));
        Assert.NotEmpty(AdStandIn.CallsOf(SimNetwork.Advertising, "load", SimFormat.Banner));
        Assert.False(w.Admob.CollBannerStatus);

        w.Online = true;
        w.Seconds(30);
        Assert.True(Showing(SimNetwork.Mediation));

        // Hidden by the game, a refresh keeps it hidden.
        w.Ads.HideBanner();
        w.Seconds(31);
        Assert.True(w.Max.bannerLoaded);
        Assert.False(Showing(SimNetwork.Mediation));
        Assert.False(w.Game.Get("AdBanner").ActiveSelf);
    }

    [Fact]
    public void Show_banner_before_the_mediation_banner_loads_uses_the_collapsible_until_it_does()
    {
        // The callback is used here for its timing, not for the store: it runs before the scene
        // loads. NeverAnswer gives neither a load nor a failure, so the collapsible banner must
        // come from ShowBanner itself and not from a failure handler.
        using var w = new AdsWorld(s => AdStandIn.Script(SimNetwork.Mediation, SimFormat.Banner, AdOutcome.NeverAnswer)).Ready(5);
        w.Ads.ShowBanner();
        w.Seconds(1);
        Assert.True(Showing(SimNetwork.Advertising));
        Assert.False(Showing(SimNetwork.Mediation));
    }

    [Fact]
    public void A_rectangle_that_fails_to_load_clears_its_status_and_does_not_come_back()
    {
        using var w = new AdsWorld(s => AdStandIn.Script(SimNetwork.Advertising, SimFormat.Rectangle, AdOutcome.Fail)).Ready(5);
        w.Ads.ShowMREC();
        // The status records the wish at once, before the load has answered; the failure clears it
        // within the next second.
        Assert.True(w.Ads.MrecStatus);
        w.Seconds(1);
        Assert.False(w.Ads.MrecStatus);
        // Hiding and resuming would bring back a rectangle still marked as wanted, so this pair
        // proves that the failure really cleared the mark.
        w.Ads.HideAllBanners();
        w.Ads.ResumeAllBanners();
        w.Seconds(1);
        Assert.False(Showing(SimNetwork.Advertising, SimFormat.Rectangle));
        Assert.False(w.Game.Get("AdMrec").ActiveSelf);
    }

    [Fact]
    public void A_loaded_rectangle_shows_and_hides_in_place_and_hide_all_twice_forgets_both()
    {
        using var w = new AdsWorld().Ready(5);
        w.Ads.ShowMREC();
        w.Ads.ShowBanner();
        w.Seconds(1);
        Assert.True(w.Game.Get("AdMrec").ActiveSelf);
        Assert.True(w.Game.Get("AdBanner").ActiveSelf);

        w.Ads.HideAllBanners();
        // The second hide finds nothing showing, so nothing is remembered as active and the resume
        // that follows has nothing to restore.
        w.Ads.HideAllBanners();
        w.Ads.ResumeAllBanners();
        w.Seconds(1);

        Assert.False(w.Ads.BannerWasActive || w.Ads.MrecWasActive || w.Ads.BannerStatus || w.Ads.MrecStatus);
        Assert.False(w.Game.Get("AdMrec").ActiveSelf);
        Assert.False(w.Game.Get("AdBanner").ActiveSelf);
        // One load for the whole run: showing and hiding reuse the same rectangle.
        Assert.Single(AdStandIn.CallsOf(SimNetwork.Advertising, "load", SimFormat.Rectangle));
    }

    [Theory]
    [InlineData(true, "0")]
    [InlineData(false, "1")]
    public void Requests_carry_the_non_personalised_flag_and_the_collapsible_banner_only_its_own_extra(bool personalized, string npa)
    {
        using var w = new AdsWorld(s =>
        {
            // The stored flag and the request flag are opposites: personalised 1 sends npa 0, and
            // 0 sends npa 1.
            s.SetInt("UMP_isPersonalized", personalized ? 1 : 0);
            // With mediation off, the banner slot goes straight to the advertising network, whose
            // request is inspected below.
            s.SetString("RemoteValues", "{\"ShowMediationOn2GB\":false}");
        }).Ready(5);
        w.Ads.ShowMREC();
        w.Ads.ShowBanner();
        w.Seconds(1);

        foreach (var format in new[] { SimFormat.Rectangle, SimFormat.Interstitial, SimFormat.Rewarded })
        {
            var load = AdStandIn.CallsOf(SimNetwork.Advertising, "load", format).First();
            Assert.Equal(npa, load.Extra("npa"));
            // npa must be the only extra, so a collapsible entry on these formats would fail here.
            Assert.Single(load.Extras);
        }
        var banner = AdStandIn.CallsOf(SimNetwork.Advertising, "load", SimFormat.Banner).Single();
        // Compares the whole set, so an npa entry on this request would fail.
        Assert.Equal(new Dictionary<string, string> { ["collapsible"] = "top" }, banner.Extras);
        Assert.Equal("sim-collapsible", banner.Unit);
        Assert.True(Showing(SimNetwork.Advertising));
    }

    [Fact]
    public void In_test_mode_the_published_test_units_are_used_and_no_collapsible_banner_is_requested()
    {
        // TestAds is set while the fixture is being built, before start-up chooses its units.
        using var w = new AdsWorld(s => s.SetString("RemoteValues", "{\"ShowMediationOn2GB\":false}"), configure: m => m.TestAds = true).Ready(5);
        w.Ads.ShowMREC();
        w.Ads.ShowBanner();
        w.Seconds(1);
        Assert.Equal("sim-test-interstitial", AdStandIn.CallsOf(SimNetwork.Advertising, "load", SimFormat.Interstitial).First().Unit);
        // The rectangle shares the banner's test unit.
        Assert.Equal("sim-test-banner", AdStandIn.CallsOf(SimNetwork.Advertising, "load", SimFormat.Rectangle).First().Unit);
        // ShowBanner was called above, yet test mode sends no request for the collapsible banner.
        Assert.Empty(AdStandIn.CallsOf(SimNetwork.Advertising, "load", SimFormat.Banner));
    }

    [Theory]
    [InlineData(SimFormat.Interstitial)]
    [InlineData(SimFormat.Rewarded)]
    public void Two_failed_mediation_loads_in_a_row_give_one_retry(SimFormat format)
    {
        using var w = new AdsWorld(s => AdStandIn.Script(SimNetwork.Mediation, format, AdOutcome.Fail)).Ready(12);
        int Loads() => AdStandIn.CallsOf(SimNetwork.Mediation, "load", format).Count();

        // The first load and one retry. Ten more seconds add nothing, so a second failure in a row
        // ends the automatic loading.
        Assert.Equal(2, Loads());
        w.Seconds(10);
        Assert.Equal(2, Loads());
        // Asking for availability is not a plain read: with nothing loaded, the call starts a new
        // load and the count goes from 2 to 3.
        if (format == SimFormat.Interstitial) w.Max.HasInterstitial(true); else w.Max.HasRewarded(true);
        Assert.Equal(3, Loads());
    }

    [Fact]
    public void With_ads_removed_at_mediation_start_only_rewarded_videos_are_loaded()
    {
        using var w = new AdsWorld(s => s.SetInt("RemoveAds", 1)).Ready(8);
        // The interstitial unit is still started although ads are removed; only its loading is
        // held back, as the load calls below show for the advertising network.
        Assert.Equal(new[] { "sim-max-interstitial", "sim-max-rewarded" }, MediationAds.StartedUnits);
        Assert.False(w.Max.bannerCreated);
        Assert.Empty(AdStandIn.CallsOf(SimNetwork.Mediation, "load", SimFormat.AppOpen));
        Assert.Empty(AdStandIn.CallsOf(SimNetwork.Advertising, "load", SimFormat.Interstitial));
        Assert.Single(AdStandIn.CallsOf(SimNetwork.Mediation, "load", SimFormat.Rewarded));
        Assert.Single(AdStandIn.CallsOf(SimNetwork.Advertising, "load", SimFormat.Rewarded));
    }

    [Fact]
    public void Returning_to_the_app_shows_the_welcome_card_over_the_banners_and_continue_brings_them_back()
    {
        using var w = BothUnderTheAppOpenAd();
        Assert.False(w.Game.Get("AdBanner").ActiveSelf);
        Assert.False(w.Game.Get("AdMrec").ActiveSelf);
        var close = w.Game.Get<AdCloseButton>("AdAppOpen/AdClose");
        Assert.Equal("Continue", close.Text);
        // ActiveInTree also needs the parents to be active. Unlike the interstitial's, this button
        // is there within three frames of the return.
        Assert.True(close.Owner.ActiveInTree);

        close.Press();
        w.Seconds(1);
        Assert.False(w.Game.Get("AdAppOpen").ActiveSelf);
        Assert.True(w.Game.Get("AdBanner").ActiveSelf);
        Assert.True(w.Game.Get("AdMrec").ActiveSelf);
        Assert.False(w.Max.m_IsShowingAppOpenAd);
    }

    // The loading screen hides its rectangle as it leaves under the app-open ad: the home must not get it back.
    [Theory]
    [InlineData(nameof(AdsManager.HideMREC), true, false)]
    [InlineData(nameof(AdsManager.DestroyMREC), true, false)]
    [InlineData(nameof(AdsManager.HideBanner), false, true)]
    [InlineData(nameof(AdsManager.DestroyBanner), false, true)]
    [InlineData(nameof(AdsManager.HideCollapsibleBanner), false, true)]
    [InlineData(nameof(AdsManager.DestroyCollapsibleBanner), false, true)]
    public void What_the_game_hides_under_the_app_open_ad_stays_hidden_when_it_closes(string hide, bool bannerBack, bool mrecBack)
    {
        using var w = BothUnderTheAppOpenAd();
        // The last arm stands for DestroyCollapsibleBanner. A new name added to the cases but not
        // here would silently run that method instead.
        Action act = hide switch
        {
            nameof(AdsManager.HideMREC) => w.Ads.HideMREC,
            nameof(AdsManager.DestroyMREC) => w.Ads.DestroyMREC,
            nameof(AdsManager.HideBanner) => w.Ads.HideBanner,
            nameof(AdsManager.DestroyBanner) => w.Ads.DestroyBanner,
            nameof(AdsManager.HideCollapsibleBanner) => w.Ads.HideCollapsibleBanner,
            _ => w.Ads.DestroyCollapsibleBanner,
        };
        // Both views are already hidden by the ad, so the call has to change what is brought back
        // later. HideMREC, for example, leaves the banner to return and the rectangle to stay
        // away.
        act();
        w.Game.Get<AdCloseButton>("AdAppOpen/AdClose").Press();
        w.Seconds(1);

        Assert.False(w.Game.Get("AdAppOpen").ActiveSelf);
        Assert.Equal(bannerBack, w.Game.Get("AdBanner").ActiveSelf);
        Assert.Equal(mrecBack, w.Game.Get("AdMrec").ActiveSelf);
    }

    // Banner and rectangle on screen, then a trip away and back: the app-open ad covers them.
    static AdsWorld BothUnderTheAppOpenAd()
    {
        // Not disposed here: the caller owns the returned world and holds it in a using
        // declaration.
        var w = new AdsWorld().Ready(8);
        w.Ads.ShowBanner();
        w.Ads.ShowMREC();
        w.Seconds(1);
        Scoopville.Platform.PlatformServices.AppFocus.SimulateRoundTrip();
        w.Game.Frames(3);
        // Stops the test here if the ad did not come up, since the callers' checks would otherwise
        // say nothing about closing it.
        Assert.True(w.Game.Get("AdAppOpen").ActiveSelf);
        return w;
    }

    [Fact]
    public void The_interstitial_close_button_comes_after_a_second()
    {
        using var w = new AdsWorld().Ready(3);
        w.Ads.ShowInterstitial("Level");
        w.Game.Frames(2);
        var close = w.Game.Get<AdCloseButton>("AdInterstitial/AdClose");
        Assert.True(w.Game.Get("AdInterstitial").ActiveSelf);
        // The button entity exists from the start but is inactive, so it is its active state that
        // is checked and not its presence.
        Assert.False(close.Owner.ActiveSelf);
        w.Seconds(1);
        Assert.True(close.Owner.ActiveSelf);
        close.Press();
        w.Game.Frames(1);
        Assert.False(w.Game.Get("AdInterstitial").ActiveSelf);
    }

    [Fact]
    public void An_app_open_ad_shows_by_itself_on_its_first_load_only_when_asked_and_never_for_families()
    {
        // The adapter is added before configure runs, so it can be found here and the flag is set
        // before the first load.
        using (var w = new AdsWorld(configure: m => m.Owner.Get<AdNetworkAppLovin>()!.ShowAppOpenOnLoad = true).Ready(3))
        {
            Assert.Equal(FullScreenKind.AppOpen, w.OnScreen?.Kind);
            w.OnScreen!.Close();
            w.Seconds(3);
            Assert.Null(w.OnScreen);
            // Another ad has loaded since the close and stayed off screen, so the automatic show
            // belongs to the first load only.
            Assert.True(MediationAds.IsAppOpenReady("sim-max-appopen"));
        }
        // With the family flag set, neither the first load nor a return to the app may show an ad,
        // and none is even requested.
        using (var w = new AdsWorld(configure: m => { m.Owner.Get<AdNetworkAppLovin>()!.ShowAppOpenOnLoad = true; m.IsForFamily = true; }).Ready(3))
        {
            Assert.Null(w.OnScreen);
            Scoopville.Platform.PlatformServices.AppFocus.SimulateRoundTrip();
            w.Game.Frames(3);
            Assert.Null(w.OnScreen);
            Assert.Empty(AdStandIn.CallsOf(SimNetwork.Mediation, "load", SimFormat.AppOpen));
        }
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void The_first_auto_show_change_on_a_fresh_install_is_skipped(bool skipFirst, bool launchedBefore, bool stillOn)
    {
        // A stored FirstLaunch of 1 makes this look like a later launch, where the skip no longer
        // applies even if SkipFirstAppopen is set.
        using var w = new AdsWorld(s => { if (launchedBefore) s.SetInt("FirstLaunch", 1); }, configure: m => m.SkipFirstAppopen = skipFirst);
        w.Max.ShowAppOpenOnLoad = true;
        w.Ads.SetAppOpenAutoShow(false);
        Assert.Equal(stillOn, w.Max.ShowAppOpenOnLoad);
        // Only one change is skipped: in the first case the flag survives the first call and this
        // second one turns it off.
        w.Ads.SetAppOpenAutoShow(false);
        Assert.False(w.Max.ShowAppOpenOnLoad);
    }
}
