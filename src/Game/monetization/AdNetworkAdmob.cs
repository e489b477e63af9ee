/*
 * Keeps one collapsible banner, one medium rectangle, one interstitial and one rewarded video, and
 * loads, shows and replaces them. Initialize must come first: when the network reports back, the
 * unit IDs are filled in and the first full-screen ads are requested, and until then the show and
 * availability methods for banners and ads do nothing or answer false. Closing a full-screen ad
 * requests the next one. Whether a banner should be visible is kept apart from the banner itself,
 * because loading may end after it was hidden.
 */
using Scoopville.Platform.Ads;

namespace Scoopville.Game.Monetization;

// The advertising network: the collapsible banner, the medium rectangle and the second
// choice for interstitials and rewarded videos. Its events arrive on the network's thread
// and only post to the dispatcher; every effect happens on the main thread.
public sealed class AdNetworkAdmob : AdNetworkBase
{
    DisplayBanner? _bannerView;
    /// <summary>
    /// Whether the collapsible banner is wanted on screen, which can be true while it is still
    /// loading.
    /// </summary>
    bool _CollBannerStatus;
    DisplayBanner? mrecView;
    DisplayInterstitial? interstitialAd;
    DisplayRewarded? rewardedAd;
    string mrecAdUnit = "", interAdUnitId = "", rewardAdUnitId = "", bannerAdUnit = "";

    // The handlers that need neither the event's data nor a fresh closure.
    Action? mrecFailed, interImpression, rewardImpression, earnedReward, rewardedClosed;

    static AdsManager Ads => AdsManager.Instance!;

    public bool CollBannerStatus => _CollBannerStatus;

    public override void Initialize()
    {
        MonetizationLogger.Log("Initializing Admob...");
        DisplayAds.PauseAppOnBackground = true;
        // The settings go in before Start, so that they are in place when the network starts up.
        SetConfigurations();
        DisplayAds.EventsOnMainThread = false;
        DisplayAds.Start(HandleInitCompleteAction);
        DisplayAds.AppStateChanged += Ads.OnAppStateChanged;
    }

    void SetConfigurations() => DisplayAds.TagForUnderAgeOfConsent = Ads.IsForFamily;

    /// <summary>
    /// The posted action sets the IDs before the requests, because a request with an empty ID
    /// returns at once. Removing ads stops just the interstitial here; rewarded videos are still
    /// loaded.
    /// </summary>
    void HandleInitCompleteAction(StartStatus status) => ThreadDispatcher.Enqueue(() =>
    {
        isInitialized = true;
        AssignIDs();
        RequestRewardedAd();
        if (!AdConstants.AdsRemoved) RequestInterstitial();
    });

    void AssignIDs()
    {
        var ads = Ads;
        if (ads.TestAds)
        {
            // A format without a test unit gives null, stored as "" so that the request methods
            // skip it.
            bannerAdUnit = AdConstants.GetAdmobTestID(AdFormat.Banner) ?? "";
            mrecAdUnit = AdConstants.GetAdmobTestID(AdFormat.MREC) ?? "";
            interAdUnitId = AdConstants.GetAdmobTestID(AdFormat.Interstitial) ?? "";
            rewardAdUnitId = AdConstants.GetAdmobTestID(AdFormat.Rewarded) ?? "";
        }
        else
        {
            bannerAdUnit = ads.BannerID;
            mrecAdUnit = ads.MrecID;
            interAdUnitId = ads.InterstitialID;
            rewardAdUnitId = ads.RewardedID;
        }
    }

    static AdRequestInfo CreateAdRequest() =>
        new AdRequestInfo().With("npa", AdmobConsentController.isPersonalized ? "0" : "1");

    // ---- the plain banner: this network serves only the collapsible one ----

    public void ShowBanner() { }
    public void RequestBanner() { }
    public void HideBanner() { }
    public void DestroyBanner() { }

    // ---- collapsible banner ----

    public void ShowCollBanner()
    {
        if (!isInitialized) return;
        // Set before the request, or the Loaded handler would hide the new banner as unwanted.
        _CollBannerStatus = true;
        if (_bannerView != null) _bannerView.Show();
        else CollabsRequestBanner();
    }

    void CollabsRequestBanner()
    {
        var unit = Ads.TestAds ? AdConstants.GetAdmobTestID(AdFormat.Collapsible) : Ads.CollapsibleID;
        if (string.IsNullOrEmpty(unit)) return;
        _bannerView?.Destroy();
        // The handlers capture this local and compare it with the field, so a late event from a
        // banner since replaced or destroyed does not touch the current one.
        var view = new DisplayBanner(unit, AdSize.Banner, Ads.BannerPos);
        _bannerView = view;
        // Covers a hide during loading: Show, Hide, then Loaded leaves the banner hidden but ready
        // for the next Show.
        view.Loaded += () => ThreadDispatcher.Enqueue(() => { if (!_CollBannerStatus && view == _bannerView) view.Hide(); });
        view.LoadFailed += error => ThreadDispatcher.Enqueue(() =>
        {
            if (view != _bannerView) return;
            _bannerView.Destroy();
            // With the field empty, the next ShowCollBanner requests a new banner instead of
            // showing a failed one.
            _bannerView = null;
            _CollBannerStatus = false;
        });
        view.Paid += value => ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Admob(value, AdFormat.Banner, bannerAdUnit));
        view.Load(new AdRequestInfo().With("collapsible", "top"));
    }

    public void HideCollBanner()
    {
        // The view is kept, so showing it again needs no new load; DestroyCollBanner is the one
        // that drops it.
        _bannerView?.Hide();
        _CollBannerStatus = false;
    }

    public void DestroyCollBanner()
    {
        _bannerView?.Destroy();
        _bannerView = null;
        _CollBannerStatus = false;
    }

    // ---- medium rectangle ----

    public void ShowMREC()
    {
        if (!isInitialized) return;
        if (mrecView != null) mrecView.Show();
        else RequestMREC();
    }

    void RequestMREC()
    {
        if (string.IsNullOrEmpty(mrecAdUnit)) return;
        mrecView?.Destroy();
        var view = new DisplayBanner(mrecAdUnit, AdSize.MediumRectangle, Ads.MrecPos);
        mrecView = view;
        // Goes through the manager, which holds the rectangle's wanted state (MrecStatus). The
        // handler captures nothing, so one delegate serves each request.
        view.LoadFailed += error => ThreadDispatcher.Enqueue(mrecFailed ??= () => AdsManager.Instance?.DestroyMREC());
        view.Loaded += () => ThreadDispatcher.Enqueue(() => { if (!Ads.MrecStatus && view == mrecView) view.Hide(); });
        view.Paid += value => ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Admob(value, AdFormat.MREC, mrecAdUnit));
        view.Load(CreateAdRequest());
    }

    public void HideMREC() => mrecView?.Hide();

    public void DestroyMREC()
    {
        mrecView?.Destroy();
        mrecView = null;
    }

    // ---- interstitial ----

    public override bool HasInterstitial(bool doRequest)
    {
        if (!isInitialized) return false;
        if (interstitialAd != null && interstitialAd.CanShow()) return true;
        // The request only starts a load, so the answer is still false; a later call finds the ad
        // once it has arrived.
        if (doRequest) RequestInterstitial();
        return false;
    }

    public void RequestInterstitial()
    {
        if (string.IsNullOrEmpty(interAdUnitId)) return;
        // The old ad is released before the new load. The field changes only when a load succeeds,
        // and a failed load is not retried here.
        interstitialAd?.Destroy();
        DisplayInterstitial.Load(interAdUnitId, CreateAdRequest(), (ad, error) => ThreadDispatcher.Enqueue(() =>
        {
            if (error != null || ad == null) return;
            interstitialAd = ad;
            ad.Paid += value => ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Admob(value, AdFormat.Interstitial, interAdUnitId));
            // The shared handler reads InterstitialType when it runs, so it reports the type set
            // at that moment, not the one at loading.
            ad.ImpressionRecorded += () => ThreadDispatcher.Enqueue(interImpression ??=
                () => AnalyticsManager.ReportPlacementEvent(AdNetwork.Admob, Ads.InterstitialType));
            ad.Closed += () => ThreadDispatcher.Enqueue(() =>
            {
                // The manager's reward callback runs on closing an interstitial too, and before
                // the next ad is requested.
                Ads.InvokeReward();
                RequestInterstitial();
            });
        }));
    }

    /// <summary>
    /// Does nothing when no ad was loaded, and starts no load either; ask HasInterstitial first.
    /// </summary>
    public void ShowInterstitial() => interstitialAd?.Show();

    // ---- rewarded video ----

    public override bool HasRewarded(bool doRequest)
    {
        if (!isInitialized) return false;
        if (rewardedAd != null && rewardedAd.CanShow()) return true;
        // Works as for interstitials: true needs an ad that can be shown now, and doRequest merely
        // starts a load for later.
        if (doRequest) RequestRewardedAd();
        return false;
    }

    public void RequestRewardedAd()
    {
        if (string.IsNullOrEmpty(rewardAdUnitId)) return;
        rewardedAd?.Destroy();
        DisplayRewarded.Load(rewardAdUnitId, CreateAdRequest(), (ad, error) => ThreadDispatcher.Enqueue(() =>
        {
            if (error != null || ad == null) return;
            rewardedAd = ad;
            ad.Paid += value => ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Admob(value, AdFormat.Rewarded, rewardAdUnitId));
            ad.ImpressionRecorded += () => ThreadDispatcher.Enqueue(rewardImpression ??=
                () => AnalyticsManager.ReportPlacementEvent(AdNetwork.Admob, AdFormat.Rewarded));
            ad.Closed += () => ThreadDispatcher.Enqueue(rewardedClosed ??= () =>
            {
                // Closing only tells the manager that the full-screen ad is gone; the reward comes
                // separately, through RewardedAd_OnUserEarnedReward.
                Ads.FullScreenClosed();
                RequestRewardedAd();
            });
        }));
    }

    public void ShowRewardedAd() => rewardedAd?.Show(RewardedAd_OnUserEarnedReward);

    /// <summary>
    /// The network's reward item is ignored: the manager decides what is given. The null check
    /// covers a manager that is gone by the time the posted action runs.
    /// </summary>
    void RewardedAd_OnUserEarnedReward(RewardItem reward) =>
        ThreadDispatcher.Enqueue(earnedReward ??= () => AdsManager.Instance?.InvokeReward());
}
