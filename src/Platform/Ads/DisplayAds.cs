/*
 * Plays the part of an advertising network for banners, rectangles, interstitials and rewarded
 * ads. A load is recorded, DisplayAds.Answer decides its delay and outcome at that moment, and the
 * result is posted to one shared AdWorker, which raises the events. A banner keeps one BannerSlot
 * across its loads, while a full-screen ad is a new object per load, handed over by callback and
 * good for one show. Because handlers run on the worker while calls come from another thread,
 * full-screen state sits behind a lock and banner callbacks recheck their slot before acting.
 */
using Scoopville.Engine;

namespace Scoopville.Platform.Ads;

public readonly record struct AdSize(int Width, int Height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);
}

// Extras travel with each load.
public sealed class AdRequestInfo
{
    public Dictionary<string, string> Extras { get; } = new();
    /// <summary>
    /// Changes and returns this same object, so calls chain; a repeated key keeps the last value.
    /// </summary>
    public AdRequestInfo With(string key, string value) { Extras[key] = value; return this; }
}

public sealed record LoadError(int Code, string Message);
public readonly record struct PaidValue(long Micros, string Currency);
public readonly record struct RewardItem(string Type, double Amount);
public enum AppVisibility { Foreground, Background }
public sealed record StartStatus(bool Ready);

// The desktop's advertising network: starts 0.3 s after asked, loads answer 0.5 s after the
// request (at once, failed, when offline or for an empty unit), and every event arrives on the
// network's own worker thread, never on the main thread. Calls come from the main thread.
public static class DisplayAds
{
    static AdWorker? worker;
    static bool started;
    internal static readonly PaidValue SamplePaid = new(500000, "USD");

    static DisplayAds() => Statics.Register(() => { worker = null; started = false; AppStateChanged = null; });

    // Options a game sets before starting; kept so tests can read them.
    public static bool PauseAppOnBackground { get; set; }
    public static bool TagForUnderAgeOfConsent { get; set; }
    // Accepted for completeness: this network raises its events on its worker whatever is asked.
    public static bool EventsOnMainThread { get; set; }

    public static event Action<AppVisibility>? AppStateChanged;

    /// <summary>
    /// Created on first use, then shared by the ads here, so their callbacks run one at a time in
    /// due order.
    /// </summary>
    internal static AdWorker Worker => worker ??= AdStandIn.NewWorker("Advertising network");

    public static void Start(Action<StartStatus> onComplete)
    {
        var w = Worker;
        // The focus events are hooked once; without the flag a second Start would report each
        // change twice. onComplete is still posted for every call.
        if (!started)
        {
            started = true;
            AppFocus.Background += () => w.Post(() => AppStateChanged?.Invoke(AppVisibility.Background));
            AppFocus.Foreground += () => w.Post(() => AppStateChanged?.Invoke(AppVisibility.Foreground));
        }
        w.Post(() => onComplete(new StartStatus(true)), AdStandIn.StartDelay);
    }

    // When a request made now answers, and whether it succeeds; null: never.
    internal static (double delay, bool ok)? Answer(SimFormat format, string unit)
    {
        // Sampling comes before OnlineNow is read below. Failure, which the loads call straight
        // afterwards, reads it without sampling again.
        AdStandIn.SampleOnline();
        if (string.IsNullOrEmpty(unit) || !AdStandIn.OnlineNow) return (0, false);
        // Success and failure take the same delay. Any other outcome gives null, and the loads
        // then return without posting, so neither a success nor a failure is reported.
        return AdStandIn.OutcomeOf(SimNetwork.Advertising, format) switch
        {
            AdOutcome.Succeed => (AdStandIn.LoadDelay, true),
            AdOutcome.Fail => (AdStandIn.LoadDelay, false),
            _ => null,
        };
    }

    /// <summary>
    /// The order of the tests picks the reason: an empty unit while offline gives code 1, not 2.
    /// Code 3 is left for a failing outcome with a unit and a connection.
    /// </summary>
    internal static LoadError Failure(string unit) =>
        string.IsNullOrEmpty(unit) ? new LoadError(1, "Invalid ad unit") : !AdStandIn.OnlineNow ? new LoadError(2, "No connection") : new LoadError(3, "No fill");
}

// A banner or medium rectangle. It shows itself once loaded unless hidden.
public sealed class DisplayBanner
{
    readonly BannerSlot slot;
    readonly SimFormat format;
    /// <summary>
    /// Number of the latest load. Load twice quickly and the first callback holds 1 against 2, so
    /// it raises nothing, even if the second load never answers.
    /// </summary>
    int generation;

    public DisplayBanner(string unit, AdSize size, ScreenSpot spot)
    {
        Unit = unit ?? "";
        // Sizes compare by value, so a new AdSize(300, 250) counts as a rectangle too. Any other
        // size is treated as a banner but keeps its own width and height.
        format = size == AdSize.MediumRectangle ? SimFormat.Rectangle : SimFormat.Banner;
        slot = new BannerSlot { Network = SimNetwork.Advertising, Format = format, Spot = spot, Width = size.Width, Height = size.Height };
        slot.Register();
    }

    public string Unit { get; }
    public event Action? Loaded;
    public event Action<LoadError>? LoadFailed;
    public event Action<PaidValue>? Paid;

    public void Load(AdRequestInfo request)
    {
        AdStandIn.Record(SimNetwork.Advertising, "load", format, Unit, request.Extras);
        if (slot.Destroyed) return;
        int gen = ++generation;
        var answer = DisplayAds.Answer(format, Unit);
        if (answer is not { } a) return;
        // Settled now rather than when the callback runs, so losing the connection during the
        // delay does not change this load's result.
        var error = a.ok ? null : DisplayAds.Failure(Unit);
        DisplayAds.Worker.Post(() =>
        {
            // The banner may have been destroyed or loaded again while this item waited in the
            // queue.
            if (slot.Destroyed || gen != generation) return;
            if (error != null) { LoadFailed?.Invoke(error); return; }
            slot.Loaded = true;
            Loaded?.Invoke();
            // Checked after the Loaded handlers return. A banner that is not visible at this
            // moment gets no Paid for this load, and a later Show does not raise it.
            if (slot.Visible) Paid?.Invoke(DisplayAds.SamplePaid);
        }, a.delay);
    }

    public void Show() { AdStandIn.Record(SimNetwork.Advertising, "show", format, Unit); slot.Hidden = false; AdViews.Refresh(); }
    public void Hide() { AdStandIn.Record(SimNetwork.Advertising, "hide", format, Unit); slot.Hidden = true; AdViews.Refresh(); }

    public void Destroy()
    {
        if (slot.Destroyed) return;
        AdStandIn.Record(SimNetwork.Advertising, "destroy", format, Unit);
        slot.Unregister();
        AdViews.Refresh();
    }

    public bool IsShowing => slot.Visible;
}

// Shared by interstitials and rewarded ads: one load, one show.
public abstract class DisplayFullScreen
{
    readonly object gate = new();
    /// <summary>
    /// Both go from false to true and never back, under gate, so an ad that cannot be shown stays
    /// that way.
    /// </summary>
    bool shown, destroyed;

    protected DisplayFullScreen(string unit) => Unit = unit;

    public string Unit { get; }
    protected abstract SimFormat Format { get; }
    protected abstract FullScreenKind Kind { get; }

    public event Action<PaidValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Closed;

    public bool CanShow() { lock (gate) return !shown && !destroyed; }

    public void Destroy()
    {
        // Only the first call passes, so one destroy is recorded. This blocks a later Open but
        // does not close an ad already on screen.
        lock (gate)
        {
            if (destroyed) return;
            destroyed = true;
        }
        AdStandIn.Record(SimNetwork.Advertising, "destroy", Format, Unit);
    }

    protected void Open(Action<RewardItem>? onReward)
    {
        // Recorded before the check, so showing a spent or destroyed ad still leaves an entry.
        AdStandIn.Record(SimNetwork.Advertising, "show", Format, Unit);
        lock (gate)
        {
            if (shown || destroyed) return;
            // Set before AdStandIn.Open is tried, so a refused ad is used up as well: CanShow
            // turns false and another attempt needs a new load.
            shown = true;
        }
        var w = DisplayAds.Worker;
        var ad = new FullScreenAd(SimNetwork.Advertising, Kind, Unit, w, () => Closed?.Invoke(),
            onReward == null ? null : () => onReward(new RewardItem("coins", 1)));
        // Another ad covers the screen: this one is spent and reports closed at once.
        if (!AdStandIn.Open(ad)) { w.Post(() => Closed?.Invoke()); return; }
        // Queued as one item, so no other callback of this network runs between the impression and
        // the payment.
        w.Post(() =>
        {
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(DisplayAds.SamplePaid);
        });
    }

    /// <summary>
    /// onLoaded gets either the ad or the error, with the other null, and is not called when Answer
    /// gives null. The ad exists before its outcome is known; on failure it is just not handed out.
    /// </summary>
    protected static void LoadInto<T>(T ad, SimFormat format, AdRequestInfo request, Action<T?, LoadError?> onLoaded) where T : DisplayFullScreen
    {
        AdStandIn.Record(SimNetwork.Advertising, "load", format, ad.Unit, request.Extras);
        var answer = DisplayAds.Answer(format, ad.Unit);
        if (answer is not { } a) return;
        var error = a.ok ? null : DisplayAds.Failure(ad.Unit);
        DisplayAds.Worker.Post(() => { if (error != null) onLoaded(null, error); else onLoaded(ad, null); }, a.delay);
    }
}

public sealed class DisplayInterstitial : DisplayFullScreen
{
    DisplayInterstitial(string unit) : base(unit) { }
    protected override SimFormat Format => SimFormat.Interstitial;
    protected override FullScreenKind Kind => FullScreenKind.Interstitial;

    /// <summary>
    /// A null unit becomes empty, which Answer fails with no delay and Failure reports as code 1.
    /// </summary>
    public static void Load(string unit, AdRequestInfo request, Action<DisplayInterstitial?, LoadError?> onLoaded) =>
        LoadInto(new DisplayInterstitial(unit ?? ""), SimFormat.Interstitial, request, onLoaded);

    public void Show() => Open(null);
}

public sealed class DisplayRewarded : DisplayFullScreen
{
    DisplayRewarded(string unit) : base(unit) { }
    protected override SimFormat Format => SimFormat.Rewarded;
    protected override FullScreenKind Kind => FullScreenKind.Rewarded;

    public static void Load(string unit, AdRequestInfo request, Action<DisplayRewarded?, LoadError?> onLoaded) =>
        LoadInto(new DisplayRewarded(unit ?? ""), SimFormat.Rewarded, request, onLoaded);

    // The reward arrives on the worker when the countdown ends, once; never after an early close.
    public void Show(Action<RewardItem> onReward) => Open(onReward);
}
