/*
 * Connects the mediation SDK to the ads manager. Initialize hands over the key and ad units;
 * SdkReady, posted once the SDK answers, sets isInitialized, subscribes the ad events and begins
 * loading. For interstitials and rewarded videos AdsManager then asks a Has query and calls the
 * matching Show method when it returns true. Events return through handlers that post nearly all
 * their work to ThreadDispatcher, where rewards, banner swaps, revenue reports and follow-up loads
 * run. The pending reward, the wanted banners and the spacing timers live in AdsManager, so the
 * handlers call back into it.
 */
using Scoopville.Platform.Mediation;

namespace Scoopville.Game.Monetization;

// The mediation network: first choice for banners, interstitials and rewarded videos and the
// only source of app-open ads. Its readiness queries are the truth; a failed interstitial or
// rewarded load is retried once after 2 s, then only after an ad has been ready again.
public sealed class AdNetworkAppLovin : AdNetworkBase
{
    /// <summary>
    /// Overwritten from the manager's fields by AssignIDs, so values set here before Initialize are
    /// lost.
    /// </summary>
    public string BannerID = "", InterstitialID = "", RewardedID = "", AppopenID = "";
    public bool reqInterstitialOnFail = true;
    public bool reqRewardedOnFail = true;
    public bool bannerCreated;
    public bool bannerLoaded;
    /// <summary>
    /// Set through AdsManager.SetAppOpenAutoShow and used up by the first app-open load that finds
    /// it true.
    /// </summary>
    public bool ShowAppOpenOnLoad;
    public bool m_IsShowingAppOpenAd;

    bool initializedSubscribed;
    /// <summary>
    /// Delegates made on first use and kept, so repeated events post the same object instead of
    /// allocating another.
    /// </summary>
    Action? onInitialized, onRewardReceived, requestRetryInterstitial, requestRetryRewarded, showAppOpen;

    static AdsManager Ads => AdsManager.Instance!;

    // The interstitial's events are on only when ads were not removed at start-up.
    public bool InterstitialEventsSubscribed { get; private set; }

    public override void Initialize()
    {
        MonetizationLogger.Log("Initializing Applovin...");
        if (Ads.TestAds)
        {
            var id = AdsManager.GetAdvertisingID();
            if (id != null) MediationAds.SetTestDeviceIds(new[] { id });
        }
        // Subscribed before Start, so a quick answer from the SDK cannot be missed.
        MediationAds.Initialized += OnSdkInitialized;
        initializedSubscribed = true;
        AssignIDs(out var adUnits);
        MediationAds.VerboseLogging = AdConstants.UseLogs;
        MediationAds.SdkKey = Ads.MaxSDKKey;
        MediationAds.Start(adUnits);
    }

    /// <summary>
    /// With ads removed the SDK gets two units instead of four. The rewarded unit stays in both
    /// lists because SdkReady sets rewarded videos up either way.
    /// </summary>
    void AssignIDs(out string[] adUnits)
    {
        var ads = Ads;
        BannerID = ads.MaxBanner;
        InterstitialID = ads.MaxInterstitial;
        RewardedID = ads.MaxRewarded;
        AppopenID = ads.MaxAppopen;
        adUnits = AdConstants.AdsRemoved
            ? new[] { InterstitialID, RewardedID }
            : new[] { InterstitialID, RewardedID, BannerID, AppopenID };
    }

    void OnSdkInitialized() => ThreadDispatcher.Enqueue(onInitialized ??= SdkReady);

    /// <summary>
    /// Rewarded videos come before the AdsRemoved test, so they keep working once ads are removed.
    /// Their first load waits 5 s, though HasRewarded(true) may request one sooner; the
    /// interstitial and app-open loads start at once.
    /// </summary>
    void SdkReady()
    {
        isInitialized = true;
        InitializeRewardedAds();
        Invoke(nameof(RequestRewardedAd), 5f);
        if (AdConstants.AdsRemoved) return;
        InitializeBannerAds();
        InitializeInterstitialAds();
        if (!Ads.IsForFamily) InitializeAppOpenAd();
    }

    protected override void OnDisable()
    {
        if (isInitialized && initializedSubscribed)
        {
            MediationAds.Initialized -= OnSdkInitialized;
            initializedSubscribed = false;
        }
    }

    // ---- banner ----

    public void InitializeBannerAds()
    {
        // Keeps a second call from creating another banner and subscribing the handlers twice,
        // which would run each swap and revenue report twice.
        if (bannerCreated) return;
        var ads = Ads;
        MediationAds.CreateBanner(BannerID, ads.MaxBannerPos);
        MediationAds.StartBannerAutoRefresh(BannerID);
        MediationAds.SetBannerExtraParameter(BannerID, "adaptive_banner", "true");
        MediationAds.SetBannerBackgroundColor(BannerID, ads.BannerBgColor);
        MediationAds.BannerLoadFailed += OnBannerLoadFailed;
        MediationAds.BannerLoaded += OnBannerLoaded;
        MediationAds.BannerRevenuePaid += OnBannerRevenuePaid;
        bannerCreated = true;
        if (ads.BannerSize == BannerWidth.Half) MediationAds.SetBannerWidth(BannerID, 320);
    }

    public void ShowBanner() => MediationAds.ShowBanner(BannerID);

    public void HideBanner()
    {
        // AdsManager hides banners without checking their state, even before the SDK is up, so the
        // test belongs here.
        if (isInitialized && bannerCreated) MediationAds.HideBanner(BannerID);
    }

    /// <summary>
    /// Clearing bannerCreated lets InitializeBannerAds build a new banner. RepositionBanner relies
    /// on this: position and width are read only at creation, so a change takes effect through
    /// destroy and rebuild.
    /// </summary>
    public void DestroyBanner()
    {
        if (!isInitialized) return;
        bannerLoaded = false;
        if (!bannerCreated) return;
        bannerCreated = false;
        MediationAds.BannerLoadFailed -= OnBannerLoadFailed;
        MediationAds.BannerLoaded -= OnBannerLoaded;
        MediationAds.BannerRevenuePaid -= OnBannerRevenuePaid;
        MediationAds.DestroyBanner(BannerID);
    }

    /// <summary>
    /// Not a pure query: when no banner exists and the SDK is up, it creates one and still returns
    /// false, since nothing has loaded yet.
    /// </summary>
    public bool HasBanner()
    {
        if (bannerCreated) return bannerLoaded;
        if (isInitialized) InitializeBannerAds();
        return false;
    }

    void OnBannerLoaded(string unit, MediationAdInfo info) => ThreadDispatcher.Enqueue(() =>
    {
        // The flag and the manager's swap run in one posted action. The swap hides the Admob
        // banner and shows this one only if the game currently wants a banner.
        bannerLoaded = true;
        Ads.OnMaxBannerLoaded?.Invoke();
    });

    void OnBannerLoadFailed(string unit, MediationError error) => ThreadDispatcher.Enqueue(() =>
    {
        // A failure after an earlier success clears the flag too, so AdsManager.ShowBanner falls
        // back to Admob until the next load succeeds.
        bannerLoaded = false;
        Ads.OnMaxBannerFailed?.Invoke();
    });

    void OnBannerRevenuePaid(string unit, MediationAdInfo info) =>
        ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Applovin(info, AdFormat.Banner));

    // ---- interstitial ----

    void InitializeInterstitialAds()
    {
        MediationAds.InterstitialHidden += OnInterstitialHidden;
        MediationAds.InterstitialLoadFailed += OnInterstitialLoadFailed;
        MediationAds.InterstitialRevenuePaid += OnInterstitialRevenuePaid;
        // AdsManager.ShowRewarded reads this before using an interstitial in place of a rewarded
        // video: the reward is then paid by OnInterstitialHidden, which runs only if subscribed.
        InterstitialEventsSubscribed = true;
        RequestInterstitial();
    }

    public void RequestInterstitial() => MediationAds.LoadInterstitial(InterstitialID);

    /// <summary>
    /// A requested load serves a later call; this one still returns false. Before the SDK is up,
    /// even doRequest = true loads nothing.
    /// </summary>
    public override bool HasInterstitial(bool doRequest)
    {
        if (!isInitialized) return false;
        if (MediationAds.IsInterstitialReady(InterstitialID))
        {
            reqInterstitialOnFail = true;
            return true;
        }
        if (doRequest) RequestInterstitial();
        return false;
    }

    public void ShowInterstitial() => MediationAds.ShowInterstitial(InterstitialID);

    void OnInterstitialHidden(string unit, MediationAdInfo info) => ThreadDispatcher.Enqueue(() =>
    {
        // Must precede InvokeReward: InterstitialType returns RewardedInt only while
        // OnRewardComplete is set, and InvokeReward clears it.
        AnalyticsManager.ReportPlacementEvent(AdNetwork.Applovin, Ads.InterstitialType);
        Ads.InvokeReward();
        Ads.FullScreenClosed();
        RequestInterstitial();
    });

    // On the network's thread: the flag is tested and cleared here, the retry is scheduled on the main thread.
    void OnInterstitialLoadFailed(string unit, MediationError error)
    {
        if (!reqInterstitialOnFail) return;
        // Cleared before posting, so a second failure arriving meanwhile cannot queue another
        // retry. Example: a load fails, is retried 2 s later and fails again; the flag is now
        // false, so no further retry is scheduled until HasInterstitial finds an ad ready.
        reqInterstitialOnFail = false;
        ThreadDispatcher.Enqueue(requestRetryInterstitial ??= () => Invoke(nameof(RequestInterstitial), 2f));
    }

    void OnInterstitialRevenuePaid(string unit, MediationAdInfo info) =>
        ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Applovin(info, AdFormat.Interstitial));

    // ---- rewarded video ----

    void InitializeRewardedAds()
    {
        MediationAds.RewardedHidden += OnRewardedHidden;
        MediationAds.RewardedLoadFailed += OnRewardedLoadFailed;
        MediationAds.RewardedRevenuePaid += OnRewardedRevenuePaid;
        MediationAds.RewardedReceivedReward += OnRewardedReceivedReward;
    }

    public void RequestRewardedAd() => MediationAds.LoadRewarded(RewardedID);

    public override bool HasRewarded(bool doRequest)
    {
        if (!isInitialized) return false;
        if (MediationAds.IsRewardedReady(RewardedID))
        {
            reqRewardedOnFail = true;
            return true;
        }
        if (doRequest) RequestRewardedAd();
        return false;
    }

    public void ShowRewardedAd() => MediationAds.ShowRewarded(RewardedID);

    /// <summary>
    /// The reward is paid by this event alone; OnRewardedHidden only reports, releases
    /// RewardedOnScreen and loads the next video.
    /// </summary>
    void OnRewardedReceivedReward(string unit, MediationReward reward, MediationAdInfo info) =>
        ThreadDispatcher.Enqueue(onRewardReceived ??= () => AdsManager.Instance?.InvokeReward());

    void OnRewardedHidden(string unit, MediationAdInfo info) => ThreadDispatcher.Enqueue(() =>
    {
        AnalyticsManager.ReportPlacementEvent(AdNetwork.Applovin, AdFormat.Rewarded);
        Ads.FullScreenClosed();
        RequestRewardedAd();
    });

    void OnRewardedLoadFailed(string unit, MediationError error)
    {
        if (!reqRewardedOnFail) return;
        reqRewardedOnFail = false;
        ThreadDispatcher.Enqueue(requestRetryRewarded ??= () => Invoke(nameof(RequestRewardedAd), 2f));
    }

    void OnRewardedRevenuePaid(string unit, MediationAdInfo info) =>
        ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Applovin(info, AdFormat.Rewarded));

    // ---- app-open ad ----

    void InitializeAppOpenAd()
    {
        MediationAds.AppOpenLoaded += OnAppOpenLoaded;
        MediationAds.AppOpenHidden += OnAppOpenHidden;
        MediationAds.AppOpenDisplayed += OnAppOpenDisplayed;
        MediationAds.AppOpenRevenuePaid += OnAppOpenRevenuePaid;
        RequestAppOpenAd();
    }

    public void RequestAppOpenAd() => MediationAds.LoadAppOpen(AppopenID);

    public void ShowAppOpen()
    {
        if (!isInitialized || m_IsShowingAppOpenAd) return;
        if (!MediationAds.IsAppOpenReady(AppopenID))
        {
            // Loads for a later attempt. The ad appears by itself on arrival only if
            // ShowAppOpenOnLoad is set.
            RequestAppOpenAd();
            return;
        }
        // Done only after the readiness test, because the banners come back in OnAppOpenHidden,
        // which needs an ad to have been shown.
        Ads.HideAllBanners();
        MediationAds.ShowAppOpen(AppopenID);
    }

    // On the network's thread: the automatic show happens at most once per run.
    void OnAppOpenLoaded(string unit, MediationAdInfo info)
    {
        // Returning here keeps the handler subscribed, so setting the flag later still affects the
        // next load.
        if (!ShowAppOpenOnLoad) return;
        ShowAppOpenOnLoad = false;
        // Posts this class's ShowAppOpen, not the manager's, so AppOpenTimer is neither checked
        // nor advanced.
        ThreadDispatcher.Enqueue(showAppOpen ??= ShowAppOpen);
        MediationAds.AppOpenLoaded -= OnAppOpenLoaded;
    }

    /// <summary>
    /// Set directly rather than posted, so ShowAppOpen refuses a second ad without waiting for the
    /// dispatcher.
    /// </summary>
    void OnAppOpenDisplayed(string unit, MediationAdInfo info) => m_IsShowingAppOpenAd = true;

    void OnAppOpenHidden(string unit, MediationAdInfo info) => ThreadDispatcher.Enqueue(() =>
    {
        RequestAppOpenAd();
        m_IsShowingAppOpenAd = false;
        Ads.ResumeAllBanners();
    });

    void OnAppOpenRevenuePaid(string unit, MediationAdInfo info) =>
        ThreadDispatcher.Enqueue(() => AnalyticsManager.ReportRevenue_Applovin(info, AdFormat.AppOpen));
}
