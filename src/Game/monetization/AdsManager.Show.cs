using Scoopville.Engine;
using Scoopville.Platform.Ads;
using Scoopville.Platform.Mediation;

namespace Scoopville.Game.Monetization;

// Putting ads on screen: which network serves each request, what the game wants showing
// (so late loads and swaps can honour it), the spacing timers and the one pending reward.
// Times are game time: scaled seconds, standing still at time scale 0.
public sealed partial class AdsManager
{
    static float Now => Time.Elapsed;

    // ---- banners ----

    public void ShowBanner()
    {
        if (AdConstants.AdsRemoved) return;
        BannerStatus = true;
        var max = Applovin!;
        if (max.bannerCreated && max.bannerLoaded) { max.ShowBanner(); return; }
        if (!max.bannerCreated && max.isInitialized) max.InitializeBannerAds();
        Admob!.ShowCollBanner();
    }

    public void HideBanner()
    {
        BannerStatus = BannerWasActive = false;
        Applovin!.HideBanner();
        Admob!.HideCollBanner();
    }

    public void DestroyBanner()
    {
        BannerStatus = BannerWasActive = false;
        Applovin!.DestroyBanner();
        Admob!.DestroyCollBanner();
    }

    // The banners are rebuilt at the new place by the next ShowBanner().
    public void RepositionBanner(ScreenSpot pos, BannerWidth width)
    {
        if (pos == BannerPos && width == BannerSize) return;
        BannerPos = pos;
        BannerSize = width;
        Applovin!.DestroyBanner();
        Admob!.DestroyCollBanner();
    }

    public void ShowCollapsibleBanner()
    {
        if (AdConstants.AdsRemoved) return;
        BannerStatus = true;
        Admob!.ShowCollBanner();
    }

    public void HideCollapsibleBanner() { BannerStatus = BannerWasActive = false; Admob!.HideCollBanner(); }
    public void DestroyCollapsibleBanner() { BannerStatus = BannerWasActive = false; Admob!.DestroyCollBanner(); }

    public void ShowMREC()
    {
        if (AdConstants.AdsRemoved) return;
        MrecStatus = true;
        Admob!.ShowMREC();
    }

    public void HideMREC() { MrecStatus = MrecWasActive = false; Admob!.HideMREC(); }
    public void DestroyMREC() { MrecStatus = MrecWasActive = false; Admob!.DestroyMREC(); }

    public void RepositionMREC(ScreenSpot newPos)
    {
        if (newPos == MrecPos) return;
        MrecPos = newPos;
        DestroyMREC();
    }

    // A cover (app-open ad, no-internet panel) hides what shows and remembers it; a game's own
    // hide or destroy while covered forgets it, so the resume brings back only what is still wanted.
    public void HideAllBanners()
    {
        bool banner = BannerStatus, mrec = MrecStatus;
        HideBanner();
        HideMREC();
        BannerWasActive = banner;
        MrecWasActive = mrec;
    }

    public void ResumeAllBanners()
    {
        if (BannerWasActive) ShowBanner();
        if (MrecWasActive) ShowMREC();
    }

    // The swap handlers, run at every load and failure of the mediation banner.
    void MaxBannerLoaded()
    {
        Admob!.HideCollBanner();
        if (BannerStatus) Applovin!.ShowBanner();
        else Applovin!.HideBanner();
    }

    void MaxBannerFailed()
    {
        Applovin!.HideBanner();
        if (BannerStatus) Admob!.ShowCollBanner();
        else Admob!.HideCollBanner();
    }

    public MediationSpot MaxBannerPos => BannerPos switch
    {
        ScreenSpot.Top => MediationSpot.TopCenter,
        ScreenSpot.Bottom => MediationSpot.BottomCenter,
        ScreenSpot.TopLeft => MediationSpot.TopLeft,
        ScreenSpot.TopRight => MediationSpot.TopRight,
        ScreenSpot.BottomLeft => MediationSpot.BottomLeft,
        ScreenSpot.BottomRight => MediationSpot.BottomRight,
        ScreenSpot.Center => MediationSpot.Centered,
        _ => MediationSpot.BottomCenter,
    };

    // ---- interstitials ----

    public void ShowInterstitial(string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        if (!RewardedOnScreen) OnRewardComplete = null;
        ShowInterstitial();
    }

    public void ShowInterstitial(Action onReward, string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        OnRewardComplete = onReward;
        InterstitialTimer = 0;
        ShowInterstitial();
    }

    public void ShowInterstitial()
    {
        if (AdConstants.AdsRemoved) return;
        if (!(Now > InterstitialTimer)) return;
        if (Applovin!.HasInterstitial(true))
        {
            ExtendAdsTime();
            Applovin.ShowInterstitial();
            return;
        }
        if (Admob!.HasInterstitial(true))
        {
            ExtendAdsTime();
            Admob.ShowInterstitial();
        }
    }

    public bool HasInterstitial => (Applovin!.HasInterstitial(false) || Admob!.HasInterstitial(false)) && Now > InterstitialTimer;
    public bool ReadyForNextInterstitial => Now > InterstitialTimer;
    public AdFormat InterstitialType => OnRewardComplete != null ? AdFormat.RewardedInt : AdFormat.Interstitial;

    public void ExtendInterstitialTime() => InterstitialTimer = Now + RemoteSettings.NextInterstitialDelay;
    public void ResetInterstitialTime() => InterstitialTimer = 0;
    public void ExtendAppOpenTime() => AppOpenTimer = Now + NextAppOpenDelay;

    public void ExtendAdsTime()
    {
        ExtendAppOpenTime();
        ExtendInterstitialTime();
    }

    // ---- rewarded videos ----

    public void ShowRewarded(Action UserReward, string placementName)
    {
        if (!AdConstants.InternetAvailable)
        {
            MobileToast.Show("Sorry, No Internet Connection!", true);
            return;
        }
        OnRewardComplete = UserReward;
        AnalyticsManager.PlacementName = placementName;
        var max = Applovin!;
        if (max.HasRewarded(true))
        {
            ExtendAdsTime();
            RewardedOnScreen = true;
            max.ShowRewardedAd();
            return;
        }
        // Its close pays the reward, so it only stands in while its events are subscribed
        // (not when ads were removed as the mediation network started).
        if (max.InterstitialEventsSubscribed && max.HasInterstitial(true))
        {
            ExtendAdsTime();
            RewardedOnScreen = true;
            max.ShowInterstitial();
            return;
        }
        if (Admob!.HasRewarded(true))
        {
            ExtendAdsTime();
            RewardedOnScreen = true;
            Admob.ShowRewardedAd();
        }
    }

    // A network's full-screen ad went away (closed, hidden, or spent without showing).
    public void FullScreenClosed() => RewardedOnScreen = false;

    // Runs the pending reward once.
    public void InvokeReward()
    {
        var reward = OnRewardComplete;
        OnRewardComplete = null;
        reward?.Invoke();
    }

    public bool HasRewarded => Applovin!.HasRewarded(false) || Admob!.HasRewarded(false);
    public bool HasAnyRewarded => Applovin!.HasRewarded(false) || Applovin.HasInterstitial(false) || Admob!.HasRewarded(false);

    // ---- app-open ads ----

    public void SetAppOpenAutoShow(bool value)
    {
        if (!isFirstLaunch || !SkipFirstAppopen) Applovin!.ShowAppOpenOnLoad = value;
    }

    // May come on the advertising network's thread: only posts.
    public void OnAppStateChanged(AppVisibility state)
    {
        if (state != AppVisibility.Foreground) return;
        ThreadDispatcher.Enqueue(showAppOpen ??= ShowAppOpen);
    }

    public void ShowAppOpen()
    {
        if (AdConstants.AdsRemoved || IsForFamily) return;
        if (!(Now > AppOpenTimer)) return;
        AppOpenTimer = Now + NextAppOpenDelay;
        Applovin!.ShowAppOpen();
    }
}
