namespace Scoopville.Engine;

// Method calls by name after a delay of scaled time, once or repeating. Never before the next
// frame; due ones run in time order, then in the order they were scheduled. They go on while
// the object is switched off and end with the component or its object.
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
    long seq;

    internal DelayedCalls(World world) => this.world = world;

    internal void Schedule(Component owner, string method, float delay, float interval)
    {
        if (!owner.Alive) return;
        entries.Add(new Entry
        {
            Owner = owner, Method = method, Due = world.Time.ElapsedD + Math.Max(0, delay),
            Interval = interval, Seq = ++seq, SetFrame = world.Time.Frame,
        });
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
        if (due.Count == 0) { entries.RemoveAll(e => e.Cancelled); return; }
        due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Seq.CompareTo(b.Seq));
        foreach (var e in due)
        {
            if (e.Cancelled || !e.Owner.Alive) { e.Cancelled = true; continue; }
            if (e.Interval >= 0) e.Due += Math.Max(e.Interval, 1e-4);
            else e.Cancelled = true;
            if (!MethodCache.Call(e.Owner, e.Method, null, false))
                Log.Warning($"Trying to Invoke method: {e.Owner.GetType().Name}.{e.Method} couldn't be called.");
        }
        entries.RemoveAll(e => e.Cancelled || !e.Owner.Alive);
    }

    public int Count => entries.Count(e => !e.Cancelled);
}
