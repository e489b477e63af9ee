using System.Collections;
using Scoopville.Engine;
using Scoopville.Platform;
using Scoopville.Platform.Ads;
using Scoopville.Platform.Attribution;
using Scoopville.Platform.Mediation;

namespace Scoopville.Game.Monetization;

public enum BannerWidth { Full = 0, Half = 1 }

// The single entry of the ads layer: lives on the splash scene's ads object and survives every
// scene change. Nothing starts until the policy gate calls Initialize_AdNetworks(); then a
// background routine waits for a connection, fetches the remote settings, gathers consent and
// starts the mediation network, analytics and the advertising network one second apart.
public sealed partial class AdsManager : Behaviour
{
    public const string Version = "3.0.0";
    public const string Release_Date = "June 07, 2024";

    public static AdsManager? Instance { get; private set; }
    static AdsRemoteSettings? m_Remote;

    // Opens an address in the browser; the platform's link opener is bound here.
    public static Func<string, bool> OpenLink = url => PlatformServices.Links.Open(url);
    // The app's version text, reported once per installed version.
    public static Func<string> AppVersion = () => PlatformServices.Device.AppVersion;

    static AdsManager() => Statics.Register(() =>
    {
        Instance = null;
        m_Remote = null;
        OpenLink = url => PlatformServices.Links.Open(url);
        AppVersion = () => PlatformServices.Device.AppVersion;
        // The manager switches the engine log by the stored flag; a new world starts with it on.
        Log.Enabled = true;
    });

    public bool SkipFirstAppopen = true;
    public bool IsForFamily;
    public bool TestAds;
    public AdNetworkAdmob? Admob;
    public AdNetworkAppLovin? Applovin;
    public AdmobConsentController? ConsentSettings;
    public InternetPanelManager? InternetPanel;
    public FetchAdsRemoteSettings? RemoteConfig;
    public Initializable? InApps;
    // Units, keys and ids default to the settings file's stand-in names when the scene sets none.
    public string AppID = "";
    public string BannerID = "", MrecID = "", InterstitialID = "", RewardedID = "", CollapsibleID = "";
    public string MaxSDKKey = "";
    public string MaxBanner = "", MaxInterstitial = "", MaxRewarded = "", MaxAppopen = "";
    public string TestDeviceID = "";
    public Color BannerBgColor = new(0, 0, 0, 1);
    public BannerWidth BannerSize = BannerWidth.Full;
    public ScreenSpot BannerPos = ScreenSpot.Bottom;
    public ScreenSpot MrecPos = ScreenSpot.BottomLeft;
    public string PrivacyPolicy = "";
    public int NextAppOpenDelay = 5;

    [NotCopied] public bool Initialized;
    [NotCopied] public bool BannerStatus, MrecStatus;
    [NotCopied] public bool BannerWasActive, MrecWasActive;
    [NotCopied] public Action? OnMaxBannerLoaded, OnMaxBannerFailed;
    [NotCopied] public Action? OnRewardComplete;
    // A rewarded video (or the interstitial standing in for one) is on screen: its reward waits
    // for its end, whatever interstitial a scene asks for meanwhile.
    [NotCopied] public bool RewardedOnScreen;
    [NotCopied] public float InterstitialTimer;
    [NotCopied] public float AppOpenTimer;
    [NotCopied] public float RamSize = -1;

    readonly WaitRealSeconds oneSecond = Wait.RealSeconds(1);
    Action? showAppOpen;

    protected override void Wake()
    {
        if (Instance.IsAlive())
        {
            // A later copy of the splash scene brings a duplicate; the first one stays.
            Destroy(Owner);
            return;
        }
        Instance = this;
        Owner.KeepAcrossLoads();
        Log.Enabled = AdConstants.UseLogs;
        Admob ??= Get<AdNetworkAdmob>();
        Applovin ??= Get<AdNetworkAppLovin>();
        ConsentSettings ??= Get<AdmobConsentController>();
        InternetPanel ??= Get<InternetPanelManager>();
        RemoteConfig ??= Get<FetchAdsRemoteSettings>();
        FillFromSettings(AppSettings.Current);
    }

    void FillFromSettings(AppSettings s)
    {
        static void Fill(ref string field, string value) { if (string.IsNullOrEmpty(field)) field = value; }
        Fill(ref AppID, s.AdsAppId);
        Fill(ref BannerID, s.AdsBannerUnit);
        Fill(ref MrecID, s.AdsMrecUnit);
        Fill(ref InterstitialID, s.AdsInterstitialUnit);
        Fill(ref RewardedID, s.AdsRewardedUnit);
        Fill(ref CollapsibleID, s.AdsCollapsibleUnit);
        Fill(ref MaxSDKKey, s.MediationKey);
        Fill(ref MaxBanner, s.MediationBannerUnit);
        Fill(ref MaxInterstitial, s.MediationInterstitialUnit);
        Fill(ref MaxRewarded, s.MediationRewardedUnit);
        Fill(ref MaxAppopen, s.MediationAppOpenUnit);
        Fill(ref TestDeviceID, s.TestDeviceId);
        Fill(ref PrivacyPolicy, s.PrivacyPolicy);
    }

    // The desktop never sleeps its screen, so only the dispatcher is left to set up.
    protected override void Start() => ThreadDispatcher.Initialize();

    public void Initialize_AdNetworks()
    {
        if (Initialized)
        {
            MonetizationLogger.LogError($"Ads v{Version} already Initialized");
            return;
        }
        Initialized = true;
        InternetPanel?.Initialize();
        StartRoutine(StartUp());
        MonetizationLogger.Log($"Initializing Ads v{Version}");
    }

    IEnumerator StartUp()
    {
        if (!AdConstants.InternetAvailable)
        {
            do yield return oneSecond;
            while (!AdConstants.InternetAvailable);
        }
        RemoteConfig?.Initialize();
        InApps?.Initialize();
        var consent = ConsentSettings!;
        consent.GatherConsent(TestAds, IsForFamily, OnConsentGathered);
        if (!consent.CanInitializeAds) yield return consent.WaitForConsentForm();
        ApplyConsentSettings();
        yield return oneSecond;
        if (MaxShouldInitialize()) Applovin?.Initialize();
        yield return oneSecond;
        FirebaseManager.Initialize();
        yield return oneSecond;
        Admob?.Initialize();
        yield return oneSecond;
        ReportAnalytics();
    }

    // May come on the consent service's thread: only posts.
    static void OnConsentGathered(string? error) => ThreadDispatcher.Enqueue(() =>
    {
        if (error != null) MonetizationLogger.LogError(error);
        else MonetizationLogger.Log($"Consent is gathered with status : {AdmobConsentController.Status}");
    });

    public static void ApplyConsentSettings()
    {
        bool eea = AdmobConsentController.isEurArea, personalized = AdmobConsentController.isPersonalized;
        var personal = personalized ? "1" : "0";
        AttributionService.SetDataSharing(new DataSharingRecord()
            .Option("google_dma", "eea", eea ? "1" : "0")
            .Option("google_dma", "ad_personalization", personal)
            .Option("google_dma", "ad_user_data", personal));
        FirebaseManager.UpdateConsentStatus();
        MediationAds.HasUserConsent = personalized;
        MonetizationLogger.Log("Applying Consent Settings.");
    }

    public bool MaxShouldInitialize()
    {
        if (!RemoteSettings.ShowMediationOn2GB) return false;
        OnMaxBannerLoaded = MaxBannerLoaded;
        OnMaxBannerFailed = MaxBannerFailed;
        return true;
    }

    public void ReportAnalytics()
    {
        bool personalized = AdmobConsentController.isPersonalized;
        MonetizationLogger.Log($"isPersonalized = {personalized}, isEurArea = {AdmobConsentController.isEurArea}");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras,
            new[] { "Monetization", "PersonalizedAds", personalized.ToString(), AdmobConsentController.Status.ToString() });
        var version = AppVersion();
        if (Store.GetString("AppVersion") == version) return;
        Store.SetString("AppVersion", version);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, new[] { "Monetization", "Version", Version });
    }

    // The cached remote ad settings; the first read loads them from the store, or stores the defaults.
    public static AdsRemoteSettings RemoteSettings
    {
        get
        {
            if (m_Remote != null) return m_Remote;
            string json;
            if (Store.Has("RemoteValues"))
            {
                json = Store.GetString("RemoteValues");
                if (AdsRemoteSettings.TryRead(json, out var stored, out var problem)) m_Remote = stored;
                else
                {
                    // A damaged value must not break every reader: start again from the defaults.
                    m_Remote = new AdsRemoteSettings();
                    json = Json.Write(m_Remote);
                    Store.SetString("RemoteValues", json);
                    Log.Warning($"Stored RemoteValues unreadable ({problem}); replaced with the defaults");
                }
            }
            else
            {
                m_Remote = new AdsRemoteSettings();
                json = Json.Write(m_Remote);
                Store.SetString("RemoteValues", json);
            }
            Log.Info("Local RemoteValues : " + json);
            return m_Remote;
        }
        set
        {
            m_Remote = value;
            var json = Json.Write(value);
            Store.SetString("RemoteValues", json);
            Log.Info("Cloud RemoteValues : " + json);
        }
    }

    public static bool isFirstLaunch
    {
        get
        {
            if (Store.Has("FirstLaunch")) return false;
            Store.SetInt("FirstLaunch", 1);
            return true;
        }
    }

    public float Ram()
    {
        if (RamSize != -1) return RamSize;
        double megabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024.0 * 1024.0);
        RamSize = (float)(Math.Ceiling(megabytes / 102.4) / 10.0);
        return RamSize;
    }

    public void VisitPrivacyPolicy()
    {
        AppOpenTimer = Now + NextAppOpenDelay;
        if (string.IsNullOrEmpty(PrivacyPolicy))
        {
            MobileToast.Show("PrivacyPolicy is missing!", false);
            return;
        }
        OpenLink(PrivacyPolicy);
    }

    // There is no device bridge on the desktop: no advertising id, and no Android context.
    public static string? GetAdvertisingID() => null;
    public static object GetAndroidContext() => throw new NotSupportedException("There is no Android context on this platform.");
}
