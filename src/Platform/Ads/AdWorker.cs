using System.Diagnostics;
using Scoopville.Engine;

namespace Scoopville.Platform.Ads;

// Time as the stand-in ad networks see it, in seconds.
public interface IAdClock
{
    double Now { get; }
}

// Wall-clock time.
public sealed class RealAdClock : IAdClock
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    public double Now => watch.Elapsed.TotalSeconds;
}

// Time that moves only when told to. Advance waits until every worker on this clock has run
// what fell due, so a test (or the frame driver) sees the callbacks in a known frame.
public class ManualAdClock : IAdClock
{
    readonly object gate = new();
    AdWorker[] workers = Array.Empty<AdWorker>();
    double now;

    public double Now { get { lock (gate) return now; } }

    public void Advance(double seconds)
    {
        AdWorker[] list;
        lock (gate)
        {
            now += Math.Max(0, seconds);
            list = workers;
        }
        for (int i = 0; i < list.Length; i++) list[i].Flush();
    }

    // Copy on change, so the per-frame Advance allocates nothing.
    internal void Attach(AdWorker w) { lock (gate) workers = workers.Append(w).ToArray(); }
    internal void Detach(AdWorker w) { lock (gate) workers = workers.Where(x => x != w).ToArray(); }
}

// Advanced by the game's frames with the frame's real time: the default, so headless runs and
// the window see the same timings and tests need no sleeps.
public sealed class FrameAdClock : ManualAdClock { }

// One background thread of a stand-in network. Every callback of that network runs here, in
// due order (then in posting order). Items that fall due together run back to back.
public sealed class AdWorker
{
    sealed record Item(double Due, long Seq, Action Action);

    readonly object gate = new();
    readonly List<Item> items = new();
    readonly IAdClock clock;
    readonly Thread thread;
    long seq;
    // On a manual clock an item runs only in a flush after it was posted, never in between:
    // the frame that asked never sees the answer, the next one always does.
    long releasedSeq;
    bool running, stopping;

    public AdWorker(string name, IAdClock clock)
    {
        this.clock = clock;
        releasedSeq = clock is ManualAdClock ? 0 : long.MaxValue;
        (clock as ManualAdClock)?.Attach(this);
        thread = new Thread(Loop) { IsBackground = true, Name = name };
        thread.Start();
    }

    public bool OnThisThread => Environment.CurrentManagedThreadId == thread.ManagedThreadId;
    public IAdClock Clock => clock;

    public void Post(Action action, double delay = 0)
    {
        lock (gate)
        {
            if (stopping) return;
            var item = new Item(clock.Now + Math.Max(0, delay), ++seq, action);
            int i = items.Count;
            while (i > 0 && items[i - 1].Due > item.Due) i--;
            items.Insert(i, item);
            Monitor.PulseAll(gate);
        }
    }

    // Returns once nothing due is waiting or running.
    public void Flush()
    {
        if (OnThisThread) return;
        lock (gate)
        {
            if (releasedSeq != long.MaxValue) releasedSeq = seq;
            // Nothing to run: the worker sleeps on, so an idle frame costs no thread switch.
            if (!running && Due() < 0) return;
            Monitor.PulseAll(gate);
            while (!stopping && (running || Due() >= 0)) Monitor.Wait(gate, 200);
        }
    }

    public void Stop()
    {
        lock (gate)
        {
            stopping = true;
            items.Clear();
            Monitor.PulseAll(gate);
        }
        (clock as ManualAdClock)?.Detach(this);
    }

    int Due()
    {
        double now = clock.Now + 1e-9;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Due > now) return -1;
            if (items[i].Seq <= releasedSeq) return i;
        }
        return -1;
    }

    void Loop()
    {
        while (true)
        {
            Action next;
            lock (gate)
            {
                while (true)
                {
                    if (stopping) return;
                    int due = Due();
                    if (due >= 0)
                    {
                        next = items[due].Action;
                        items.RemoveAt(due);
                        running = true;
                        break;
                    }
                    Monitor.PulseAll(gate);
                    int wait = clock is ManualAdClock || items.Count == 0 ? 200
                        : (int)Math.Clamp((items[0].Due - clock.Now) * 1000, 1, 200);
                    Monitor.Wait(gate, wait);
                }
            }
            try { next(); }
            catch (Exception e) { Log.Always(LogLevel.Error, $"{thread.Name}: {e.GetType().Name}: {e.Message}"); }
            lock (gate)
            {
                running = false;
                Monitor.PulseAll(gate);
            }
        }
    }
}
