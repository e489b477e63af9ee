namespace Scoopville.Engine;

// Method calls by name after a delay of scaled time, once or repeating. Never before the next
// frame; due ones run in time order, then in the order they were scheduled. They go on while
// the object is switched off and end with the component or its object. Entries are reused
// once their call is done or cancelled.
public sealed class DelayedCalls
{
    sealed class Entry
    {
        public Component Owner = null!;
        public string Method = "";
        public double Due;
        public double Interval;
        public long Seq;
        public int SetFrame;
        public bool Cancelled;
    }

    readonly World world;
    readonly List<Entry> entries = new();
    readonly List<Entry> due = new();
    readonly Stack<Entry> pool = new();
    long seq;

    internal DelayedCalls(World world) => this.world = world;

    internal void Schedule(Component owner, string method, float delay, float interval)
    {
        if (!owner.Alive) return;
        var e = pool.Count > 0 ? pool.Pop() : new Entry();
        e.Owner = owner; e.Method = method; e.Due = world.Time.ElapsedD + Math.Max(0, delay);
        e.Interval = interval; e.Seq = ++seq; e.SetFrame = world.Time.Frame; e.Cancelled = false;
        entries.Add(e);
    }

    internal void Cancel(Component owner, string? method)
    {
        foreach (var e in entries)
            if (e.Owner == owner && (method == null || e.Method == method)) e.Cancelled = true;
    }

    internal bool IsPending(Component owner, string? method)
    {
        foreach (var e in entries)
            if (!e.Cancelled && e.Owner == owner && (method == null || e.Method == method)) return true;
        return false;
    }

    internal void RunDue()
    {
        var now = world.Time.ElapsedD + 1e-6;
        int frame = world.Time.Frame;
        due.Clear();
        foreach (var e in entries)
            if (!e.Cancelled && e.Due <= now && e.SetFrame < frame) due.Add(e);
        if (due.Count == 0) { Sweep(); return; }
        due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Seq.CompareTo(b.Seq));
        foreach (var e in due)
        {
            if (e.Cancelled || !e.Owner.Alive) { e.Cancelled = true; continue; }
            if (e.Interval >= 0) e.Due += Math.Max(e.Interval, 1e-4);
            else e.Cancelled = true;
            if (!MethodCache.Call(e.Owner, e.Method, null, false))
                Log.Warning($"Trying to Invoke method: {e.Owner.GetType().Name}.{e.Method} couldn't be called.");
        }
        due.Clear();
        Sweep();
    }

    // Calls done, cancelled or left by their owner go back to the pool.
    void Sweep()
    {
        int w = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (!e.Cancelled && e.Owner.Alive) { entries[w++] = e; continue; }
            e.Owner = null!;
            e.Method = "";
            pool.Push(e);
        }
        entries.RemoveRange(w, entries.Count - w);
    }

    public int Count => entries.Count(e => !e.Cancelled);
}
