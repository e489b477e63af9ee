using Scoopville.Engine;

namespace Scoopville.Platform.Ads;

public enum SimNetwork { Advertising, Mediation }
public enum SimFormat { Banner, Rectangle, Interstitial, Rewarded, AppOpen }
public enum AdOutcome { Succeed, Fail, NeverAnswer }

// One call a game made on a stand-in network, with the extras it carried.
public sealed record AdCall(SimNetwork Network, string Action, SimFormat Format, string Unit, IReadOnlyDictionary<string, string> Extras)
{
    public string? Extra(string key) => Extras.TryGetValue(key, out var v) ? v : null;
    public override string ToString() =>
        $"{Network} {Action} {Format} {Unit}" + (Extras.Count == 0 ? "" : " " + string.Join(",", Extras.Select(p => p.Key + "=" + p.Value)));
}

// What the two stand-in networks share: their clock, the simulated connection, scripted
// outcomes, the journal of calls, the banners on screen and the one full-screen ad. Tests
// script and read it here; the lead binds Online to the simulated connectivity.
public static class AdStandIn
{
    public const double StartDelay = 0.3;
    public const double LoadDelay = 0.5;
    public const double RefreshInterval = 30;
    public const double RewardAfter = 5;
    public const double CloseAfter = 1;

    static readonly object gate = new();
    static readonly Dictionary<(SimNetwork, SimFormat), AdOutcome> outcomes = new();
    static readonly List<AdCall> journal = new();
    internal static readonly List<BannerSlot> Banners = new();
    static readonly Dictionary<string, string> noExtras = new();
    static readonly List<AdWorker> workers = new();
    static IAdClock? clock;
    static volatile bool onlineNow = true;
    static int version;

    // Main-thread reachability; sampled each frame so the workers never call it.
    public static Func<bool> Online = DefaultOnline;
    static bool DefaultOnline() => PlatformServices.Connectivity.Reach != Reachability.None;

    static AdStandIn() => Statics.Register(Reset);

    public static IAdClock Clock
    {
        get { lock (gate) return clock ??= new FrameAdClock(); }
        set { lock (gate) clock = value; }
    }

    public static bool OnlineNow => onlineNow;
    internal static void SampleOnline() => onlineNow = Online();

    public static FullScreenAd? Current { get; internal set; }

    public static void Script(SimNetwork network, SimFormat format, AdOutcome outcome) { lock (gate) outcomes[(network, format)] = outcome; }
    internal static AdOutcome OutcomeOf(SimNetwork network, SimFormat format) { lock (gate) return outcomes.TryGetValue((network, format), out var o) ? o : AdOutcome.Succeed; }

    public static IReadOnlyList<AdCall> Calls { get { lock (gate) return journal.ToArray(); } }
    public static IEnumerable<AdCall> CallsOf(SimNetwork network, string action, SimFormat format) =>
        Calls.Where(c => c.Network == network && c.Action == action && c.Format == format);
    public static void ClearCalls() { lock (gate) journal.Clear(); }

    internal static void Record(SimNetwork network, string action, SimFormat format, string unit, IReadOnlyDictionary<string, string>? extras = null)
    {
        var copy = extras == null || extras.Count == 0 ? noExtras : new Dictionary<string, string>(extras);
        lock (gate) journal.Add(new AdCall(network, action, format, unit ?? "", copy));
    }

    // Puts a full-screen ad on screen; false while another one covers it. Main thread.
    internal static bool Open(FullScreenAd ad)
    {
        if (Current is { Closed: false }) { ad.Discard(); return false; }
        Current = ad;
        Changed();
        AdViews.Refresh();
        return true;
    }

    // Test hooks for the ad on screen: press its close button, or let it run to its end.
    public static void CloseCurrent() => Current?.Close();
    public static void FinishCurrent() => Current?.Finish();

    // Banners of either network that are showing now.
    public static bool BannerShowing(SimNetwork network, SimFormat format)
    {
        lock (Banners)
            foreach (var b in Banners) if (b.Network == network && b.Format == format && b.Visible) return true;
        return false;
    }

    internal static int Version => Volatile.Read(ref version);
    internal static void Changed() => Interlocked.Increment(ref version);

    // A network's worker on the shared clock; created on the main thread with the views.
    internal static AdWorker NewWorker(string name)
    {
        AdViews.Ensure();
        var w = new AdWorker(name, Clock);
        lock (gate) workers.Add(w);
        return w;
    }

    static void Reset()
    {
        AdWorker[] list;
        lock (gate)
        {
            list = workers.ToArray();
            workers.Clear();
            outcomes.Clear();
            journal.Clear();
            clock = null;
        }
        foreach (var w in list) w.Stop();
        lock (Banners) Banners.Clear();
        Current = null;
        Online = DefaultOnline;
        onlineNow = true;
        Changed();
    }
}

// A banner or rectangle of either network as the views draw it.
internal sealed class BannerSlot
{
    public SimNetwork Network;
    public SimFormat Format;
    public ScreenSpot Spot;
    public int Width, Height;
    volatile bool loaded, hidden = false, destroyed;

    public bool Loaded { get => loaded; set { loaded = value; AdStandIn.Changed(); } }
    public bool Hidden { get => hidden; set { hidden = value; AdStandIn.Changed(); } }
    public bool Destroyed { get => destroyed; set { destroyed = value; AdStandIn.Changed(); } }
    public bool Visible => loaded && !hidden && !destroyed;

    public void Register() { lock (AdStandIn.Banners) AdStandIn.Banners.Add(this); AdStandIn.Changed(); }
    public void Unregister() { lock (AdStandIn.Banners) AdStandIn.Banners.Remove(this); Destroyed = true; }
}

// The seven places a banner can sit.
public enum ScreenSpot { Top = 0, Bottom = 1, TopLeft = 2, TopRight = 3, BottomLeft = 4, BottomRight = 5, Center = 6 }

public enum FullScreenKind { Interstitial, Rewarded, AppOpen }

// The one full-screen ad on screen. Shown and closed on the main thread; its timed events
// (the reward at the end of the countdown, the closed report) run on its network's worker.
public sealed class FullScreenAd
{
    readonly object gate = new();
    readonly AdWorker worker;
    readonly Action onClosed;
    readonly Action? onRewarded;
    bool closed, rewarded;

    internal FullScreenAd(SimNetwork network, FullScreenKind kind, string unit, AdWorker worker, Action onClosed, Action? onRewarded)
    {
        Network = network;
        Kind = kind;
        Unit = unit;
        this.worker = worker;
        this.onClosed = onClosed;
        this.onRewarded = onRewarded;
        ShownAt = worker.Clock.Now;
        if (kind == FullScreenKind.Rewarded) worker.Post(PayIfOpen, AdStandIn.RewardAfter);
    }

    public SimNetwork Network { get; }
    public FullScreenKind Kind { get; }
    public string Unit { get; }
    public double ShownAt { get; }
    public double Age => worker.Clock.Now - ShownAt;
    public bool Closed { get { lock (gate) return closed; } }
    public bool RewardPaid { get { lock (gate) return rewarded; } }

    // 0..1 along the rewarded countdown.
    public float Progress => Kind != FullScreenKind.Rewarded ? 1f
        : RewardPaid ? 1f : (float)Math.Clamp(Age / AdStandIn.RewardAfter, 0, 1);

    public bool CanClose => Kind switch
    {
        FullScreenKind.Interstitial => Age + 1e-9 >= AdStandIn.CloseAfter,
        _ => true,
    };

    public string CloseText => Kind switch
    {
        FullScreenKind.AppOpen => "Continue",
        FullScreenKind.Rewarded => RewardPaid ? "Close" : "Skip",
        _ => "Close",
    };

    // Never shown: it pays nothing and reports nothing itself.
    internal void Discard() { lock (gate) closed = true; }

    // Runs the countdown to its end now (test hook).
    public void Finish() => worker.Post(PayIfOpen);

    public void Close()
    {
        lock (gate)
        {
            if (closed) return;
            closed = true;
        }
        if (AdStandIn.Current == this) AdStandIn.Current = null;
        AdStandIn.Record(Network, "hide", Kind switch { FullScreenKind.Rewarded => SimFormat.Rewarded, FullScreenKind.AppOpen => SimFormat.AppOpen, _ => SimFormat.Interstitial }, Unit);
        AdStandIn.Changed();
        AdViews.Refresh();
        worker.Post(onClosed);
    }

    void PayIfOpen()
    {
        lock (gate)
        {
            if (closed || rewarded) return;
            rewarded = true;
        }
        AdStandIn.Changed();
        onRewarded?.Invoke();
    }
}
