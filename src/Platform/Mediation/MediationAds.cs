/*
 * Simulates a mediation network: calls change state kept per ad unit, and the answers come later
 * as static events raised from jobs posted to one worker. Banners live in a dictionary by unit,
 * and Attempt loads them and, with refresh on, schedules itself again. Full-screen ads go through
 * a small state machine, None to Loading to Ready, in which Load fills a unit and Show spends it,
 * so each show needs a load before it. The gate guards both dictionaries and is released before
 * events are raised, so handlers may call back in.
 */
using Scoopville.Engine;
using Scoopville.Platform.Ads;

namespace Scoopville.Platform.Mediation;

// Banner places of the mediation network.
public enum MediationSpot { TopLeft = 0, TopCenter = 1, TopRight = 2, Centered = 3, CenterLeft = 4, CenterRight = 5, BottomLeft = 6, BottomCenter = 7, BottomRight = 8 }

public sealed record MediationAdInfo(string AdUnit, string NetworkName, double Revenue);
public sealed record MediationError(int Code, string Message);
public sealed record MediationReward(string Label, int Amount);

// The desktop's mediation network, addressed by unit. Start-up after 0.3 s; a banner is
// created hidden until shown and, with refresh on, loads again every 30 s (failing while
// offline); full-screen loads answer 0.5 s after the request (at once, failed, offline or for
// an empty unit); a "hidden" event follows every shown full-screen ad. Every event arrives on
// the network's worker thread. Calls come from the main thread.
public static class MediationAds
{
    sealed class Banner
    {
        public readonly BannerSlot Slot = new() { Network = SimNetwork.Mediation, Format = SimFormat.Banner, Hidden = true };
        /// <summary>
        /// Read when a load is answered, so it must be on by then for the next load to be
        /// scheduled.
        /// </summary>
        public bool Refresh;
        /// <summary>
        /// Raised when the banner is destroyed. Jobs carry the value they started with and stop
        /// when it differs: a load begun at 0 finds 1 after DestroyBanner and raises nothing.
        /// </summary>
        public int Generation;
        public readonly Dictionary<string, string> Extras = new();
        public Color Background = Color.Black;
    }

    /// <summary>
    /// None must stay first: a dictionary miss in Load yields the enum's zero value, which has to
    /// mean that nothing is loaded.
    /// </summary>
    enum LoadState { None, Loading, Ready }

    static readonly object gate = new();
    static readonly Dictionary<string, Banner> banners = new();
    /// <summary>
    /// Keyed by format as well as unit, so the same unit name can be ready as an interstitial and
    /// still be loading as a rewarded ad.
    /// </summary>
    static readonly Dictionary<(SimFormat, string), LoadState> fullScreen = new();
    static AdWorker? worker;
    static string[] testDevices = Array.Empty<string>();
    /// <summary>
    /// Template for event data: each event gets a copy with its own unit and the same revenue of
    /// 0.0005.
    /// </summary>
    static readonly MediationAdInfo sample = new("", "Simulated", 0.0005);

    /// <summary>
    /// Reset puts the statics back to their starting values and drops the event subscribers, so
    /// handlers from an earlier run are not called in the next. The worker is only forgotten here;
    /// the next use of Worker makes a new one.
    /// </summary>
    static MediationAds() => Statics.Register(() =>
    {
        lock (gate) { banners.Clear(); fullScreen.Clear(); }
        worker = null;
        testDevices = Array.Empty<string>();
        SdkKey = ""; VerboseLogging = false; HasUserConsent = false; StartedUnits = Array.Empty<string>();
        Initialized = null;
        BannerLoaded = null; BannerLoadFailed = null; BannerRevenuePaid = null;
        InterstitialHidden = null; InterstitialLoadFailed = null; InterstitialRevenuePaid = null;
        RewardedHidden = null; RewardedLoadFailed = null; RewardedRevenuePaid = null; RewardedReceivedReward = null;
        AppOpenLoaded = null; AppOpenHidden = null; AppOpenDisplayed = null; AppOpenRevenuePaid = null;
    });

    static AdWorker Worker => worker ??= AdStandIn.NewWorker("Mediation network");

    // ---- start-up ----

    public static string SdkKey { get; set; } = "";
    public static bool VerboseLogging { get; set; }
    public static bool HasUserConsent { get; set; }
    public static IReadOnlyList<string> TestDeviceIds => testDevices;
    public static IReadOnlyList<string> StartedUnits { get; private set; } = Array.Empty<string>();
    public static void SetTestDeviceIds(string[] ids) => testDevices = ids.ToArray();

    public static event Action? Initialized;

    public static void Start(string[] adUnits)
    {
        // Copied, so later changes to the caller's array do not show in StartedUnits.
        StartedUnits = adUnits.ToArray();
        // The event is read when the job runs, so a handler added after Start but before the delay
        // has passed is still called.
        Worker.Post(() => Initialized?.Invoke(), AdStandIn.StartDelay);
    }

    // ---- banner ----

    public static event Action<string, MediationAdInfo>? BannerLoaded;
    public static event Action<string, MediationError>? BannerLoadFailed;
    public static event Action<string, MediationAdInfo>? BannerRevenuePaid;

    public static void CreateBanner(string unit, MediationSpot spot)
    {
        // Dictionary keys cannot be null, so a null unit shares the empty one's entry.
        unit ??= "";
        AdStandIn.Record(SimNetwork.Mediation, "create", SimFormat.Banner, unit);
        Banner b;
        lock (gate)
        {
            // A second create for a live unit is recorded but keeps the first banner, with its
            // spot and settings, and starts no extra load.
            if (banners.ContainsKey(unit)) return;
            b = new Banner();
            b.Slot.Spot = ToScreen(spot);
            b.Slot.Width = AdSize.Banner.Width;
            b.Slot.Height = AdSize.Banner.Height;
            banners[unit] = b;
        }
        b.Slot.Register();
        Attempt(unit, b, b.Generation);
    }

    public static void StartBannerAutoRefresh(string unit) { var b = Find(unit); if (b != null) b.Refresh = true; }
    /// <summary>
    /// Extras is a plain dictionary, so writes here and reads in BannerExtra both take the gate. An
    /// unknown unit is ignored.
    /// </summary>
    public static void SetBannerExtraParameter(string unit, string key, string value) { var b = Find(unit); if (b != null) lock (gate) b.Extras[key] = value; }
    public static void SetBannerBackgroundColor(string unit, Color color) { var b = Find(unit); if (b != null) b.Background = color; }
    public static void SetBannerWidth(string unit, float width) { var b = Find(unit); if (b != null) { b.Slot.Width = (int)width; AdStandIn.Changed(); } }
    public static float BannerWidth(string unit) => Find(unit)?.Slot.Width ?? 0;
    public static Color BannerBackground(string unit) => Find(unit)?.Background ?? Color.Black;
    public static string? BannerExtra(string unit, string key) { var b = Find(unit); lock (gate) return b != null && b.Extras.TryGetValue(key, out var v) ? v : null; }

    public static void ShowBanner(string unit)
    {
        AdStandIn.Record(SimNetwork.Mediation, "show", SimFormat.Banner, unit ?? "");
        var b = Find(unit);
        // Showing only lifts the Hidden flag and starts no load. For a unit that was not created,
        // the call is recorded and nothing else happens.
        if (b != null) { b.Slot.Hidden = false; AdViews.Refresh(); }
    }

    public static void HideBanner(string unit)
    {
        AdStandIn.Record(SimNetwork.Mediation, "hide", SimFormat.Banner, unit ?? "");
        var b = Find(unit);
        if (b != null) { b.Slot.Hidden = true; AdViews.Refresh(); }
    }

    public static void DestroyBanner(string unit)
    {
        Banner? b;
        // Removal and the generation step happen under one lock. Jobs still waiting hold this
        // Banner object, so a banner created afterwards under the same unit is not touched by
        // them.
        lock (gate) { if (banners.Remove(unit ?? "", out b)) b.Generation++; }
        // Destroying an unknown unit, or the same one twice, ends here and is not recorded.
        if (b == null) return;
        AdStandIn.Record(SimNetwork.Mediation, "destroy", SimFormat.Banner, unit ?? "");
        b.Slot.Unregister();
        AdViews.Refresh();
    }

    static Banner? Find(string? unit) { lock (gate) return banners.TryGetValue(unit ?? "", out var b) ? b : null; }

    // One load of the banner, answered 0.5 s later (failed while offline); with refresh on,
    // loads follow every 30 s.
    static void Attempt(string unit, Banner b, int gen)
    {
        AdStandIn.Record(SimNetwork.Mediation, "load", SimFormat.Banner, unit);
        // The scripted outcome is fixed at the request, while the connection is checked when the
        // answer is due: going offline in between turns a success into a failure. An outcome of
        // NeverAnswer also ends the refresh chain, because the next load is scheduled from the
        // answer.
        var outcome = AdStandIn.OutcomeOf(SimNetwork.Mediation, SimFormat.Banner);
        if (outcome == AdOutcome.NeverAnswer) return;
        Worker.Post(() =>
        {
            if (gen != b.Generation) return;
            bool offline = !AdStandIn.OnlineNow || unit.Length == 0;
            if (!offline && outcome == AdOutcome.Succeed)
            {
                b.Slot.Loaded = true;
                BannerLoaded?.Invoke(unit, sample with { AdUnit = unit });
                // Revenue is paid per load and only while the slot is visible; a load into a
                // hidden banner raises BannerLoaded alone.
                if (b.Slot.Visible) BannerRevenuePaid?.Invoke(unit, sample with { AdUnit = unit });
            }
            else
            {
                // A failed refresh also clears a banner that had loaded before. Offline takes
                // precedence over a scripted failure: -1009 is reported, not 204.
                b.Slot.Loaded = false;
                BannerLoadFailed?.Invoke(unit, new MediationError(offline ? -1009 : 204, offline ? "No connection" : "No fill"));
            }
            // The answer already came LoadDelay after the request, so that part is taken off: 30 -
            // 0.5 = 29.5 s more keeps requests 30 s apart. The generation is checked again because
            // the banner may be destroyed during the wait.
            if (b.Refresh) Worker.Post(() => { if (gen == b.Generation) Attempt(unit, b, gen); }, AdStandIn.RefreshInterval - AdStandIn.LoadDelay);
        }, AdStandIn.LoadDelay);
    }

    /// <summary>
    /// Nine places map onto seven: the three middle ones share Center. BottomCenter, and a value
    /// outside the enum, fall through to Bottom.
    /// </summary>
    static ScreenSpot ToScreen(MediationSpot spot) => spot switch
    {
        MediationSpot.TopLeft => ScreenSpot.TopLeft,
        MediationSpot.TopCenter => ScreenSpot.Top,
        MediationSpot.TopRight => ScreenSpot.TopRight,
        MediationSpot.Centered or MediationSpot.CenterLeft or MediationSpot.CenterRight => ScreenSpot.Center,
        MediationSpot.BottomLeft => ScreenSpot.BottomLeft,
        MediationSpot.BottomRight => ScreenSpot.BottomRight,
        _ => ScreenSpot.Bottom,
    };

    // ---- full-screen ads ----

    public static event Action<string, MediationAdInfo>? InterstitialHidden;
    public static event Action<string, MediationError>? InterstitialLoadFailed;
    public static event Action<string, MediationAdInfo>? InterstitialRevenuePaid;

    public static event Action<string, MediationAdInfo>? RewardedHidden;
    public static event Action<string, MediationError>? RewardedLoadFailed;
    public static event Action<string, MediationAdInfo>? RewardedRevenuePaid;
    public static event Action<string, MediationReward, MediationAdInfo>? RewardedReceivedReward;

    public static event Action<string, MediationAdInfo>? AppOpenLoaded;
    public static event Action<string, MediationAdInfo>? AppOpenHidden;
    public static event Action<string, MediationAdInfo>? AppOpenDisplayed;
    public static event Action<string, MediationAdInfo>? AppOpenRevenuePaid;

    public static void LoadInterstitial(string unit) => Load(SimFormat.Interstitial, unit);
    public static void LoadRewarded(string unit) => Load(SimFormat.Rewarded, unit);
    public static void LoadAppOpen(string unit) => Load(SimFormat.AppOpen, unit);

    public static bool IsInterstitialReady(string unit) => Ready(SimFormat.Interstitial, unit);
    public static bool IsRewardedReady(string unit) => Ready(SimFormat.Rewarded, unit);
    public static bool IsAppOpenReady(string unit) => Ready(SimFormat.AppOpen, unit);

    public static void ShowInterstitial(string unit, string? placement = null, string? customData = null) => Show(SimFormat.Interstitial, unit);
    public static void ShowRewarded(string unit, string? placement = null, string? customData = null) => Show(SimFormat.Rewarded, unit);
    public static void ShowAppOpen(string unit, string? placement = null, string? customData = null) => Show(SimFormat.AppOpen, unit);

    static bool Ready(SimFormat format, string unit) { lock (gate) return fullScreen.TryGetValue((format, unit ?? ""), out var s) && s == LoadState.Ready; }

    static void Load(SimFormat format, string unit)
    {
        unit ??= "";
        AdStandIn.Record(SimNetwork.Mediation, "load", format, unit);
        lock (gate)
        {
            fullScreen.TryGetValue((format, unit), out var state);
            // A unit that is loading or ready ignores further loads, so there is at most one
            // pending answer and one stored ad for each format and unit.
            if (state != LoadState.None) return;
            fullScreen[(format, unit)] = LoadState.Loading;
        }
        AdStandIn.SampleOnline();
        // Unlike a banner, a full-screen load decides on the connection at the request; losing it
        // during the delay does not change the answer.
        bool failNow = unit.Length == 0 || !AdStandIn.OnlineNow;
        var outcome = failNow ? AdOutcome.Fail : AdStandIn.OutcomeOf(SimNetwork.Mediation, format);
        // The state stays Loading, so later loads of this unit return early until the statics are
        // reset.
        if (outcome == AdOutcome.NeverAnswer) return;
        var info = sample with { AdUnit = unit };
        Worker.Post(() =>
        {
            bool ok = outcome == AdOutcome.Succeed;
            // The state changes before the event is raised, so a handler that loads again after a
            // failure finds None and gets through, and one that asks for readiness after
            // AppOpenLoaded is told true.
            lock (gate) fullScreen[(format, unit)] = ok ? LoadState.Ready : LoadState.None;
            // Only app-open ads announce a successful load; for interstitial and rewarded ads the
            // caller asks IsInterstitialReady or IsRewardedReady.
            if (ok) { if (format == SimFormat.AppOpen) AppOpenLoaded?.Invoke(unit, info); return; }
            var error = new MediationError(failNow ? -1009 : 204, failNow ? "No connection" : "No fill");
            // App-open has no failure event: its state just returns to None.
            if (format == SimFormat.Interstitial) InterstitialLoadFailed?.Invoke(unit, error);
            else if (format == SimFormat.Rewarded) RewardedLoadFailed?.Invoke(unit, error);
        }, failNow ? 0 : AdStandIn.LoadDelay);
    }

    static void Show(SimFormat format, string unit)
    {
        unit ??= "";
        AdStandIn.Record(SimNetwork.Mediation, "show", format, unit);
        lock (gate)
        {
            // Checked and spent under one lock, so one load gives one show. A second call, or one
            // before the load is answered, returns without any event, not even hidden.
            if (!fullScreen.TryGetValue((format, unit), out var s) || s != LoadState.Ready) return;
            fullScreen[(format, unit)] = LoadState.None;
        }
        var info = sample with { AdUnit = unit };
        // Taken once, so the ad and the events posted below use the same worker.
        var w = Worker;
        var kind = format switch { SimFormat.Rewarded => FullScreenKind.Rewarded, SimFormat.AppOpen => FullScreenKind.AppOpen, _ => FullScreenKind.Interstitial };
        // Used in two ways: handed to the ad for when it ends, or posted directly when the ad
        // cannot open.
        Action hidden = () =>
        {
            if (format == SimFormat.Interstitial) InterstitialHidden?.Invoke(unit, info);
            else if (format == SimFormat.Rewarded) RewardedHidden?.Invoke(unit, info);
            else AppOpenHidden?.Invoke(unit, info);
        };
        // Only a rewarded ad gets a reward callback, worth 1 "coins"; the other formats pass null.
        var ad = new FullScreenAd(SimNetwork.Mediation, kind, unit, w, hidden,
            format == SimFormat.Rewarded ? () => RewardedReceivedReward?.Invoke(unit, new MediationReward("coins", 1), info) : null);
        // Another ad covers the screen: this one is spent and reports hidden at once.
        if (!AdStandIn.Open(ad)) { w.Post(hidden); return; }
        // Reached only when the ad did open, so one turned away pays no revenue. An app-open ad
        // reports displayed first and then revenue; the other two report revenue alone.
        w.Post(() =>
        {
            if (format == SimFormat.AppOpen) AppOpenDisplayed?.Invoke(unit, info);
            if (format == SimFormat.Interstitial) InterstitialRevenuePaid?.Invoke(unit, info);
            else if (format == SimFormat.Rewarded) RewardedRevenuePaid?.Invoke(unit, info);
            else AppOpenRevenuePaid?.Invoke(unit, info);
        });
    }
}
