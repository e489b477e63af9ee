namespace Scoopville.Engine;

// A timeline of tweens and calls played as one tween. Then puts a tween after everything so far,
// With starts it together with the last one placed, InsertAt puts it at a time, Wait adds an
// empty stretch, Call/CallAt run an action at a point. The tweens in it are driven only by the
// sequence; each reads its start value when the timeline first reaches it. When an object of
// any tween in it is destroyed the sequence ends quietly.
public sealed class Sequence : Tween
{
    sealed class Item
    {
        public Tween? Tween;
        public Action? Call;
        public float At;
        public bool Begun, DoneThisLoop;
    }

    readonly List<Item> items = new();
    float lastPlaced;
    float prevPos = -1f;
    int prevLoop = -1;

    internal Sequence()
    {
        ease = Ease.Linear;
        Launch(0f, null);
    }

    public Sequence Then(Tween t) => Place(duration, t);
    public Sequence With(Tween t) => Place(lastPlaced, t);
    public Sequence InsertAt(float at, Tween t) => Place(MathF.Max(0f, at), t);
    public Sequence Wait(float seconds) { duration += MathF.Max(0f, seconds); return this; }
    public Sequence Call(Action a) => CallAt(duration, a);
    public Sequence CallAt(float at, Action a)
    {
        items.Add(new Item { Call = a, At = MathF.Max(0f, at) });
        return this;
    }

    Sequence Place(float at, Tween t)
    {
        if (t.parent != null || t == this) throw new InvalidOperationException("A tween can only be in one sequence.");
        t.parent = this;
        items.Add(new Item { Tween = t, At = at });
        lastPlaced = at;
        duration = MathF.Max(duration, at + t.SpanInSequence);
        return this;
    }

    protected override void Capture() { }

    // One of its objects destroyed ends the whole sequence quietly: the rest would play half a story.
    internal override bool TargetAlive
    {
        get
        {
            if (!base.TargetAlive) return false;
            foreach (var it in items) if (it.Tween is { } t && !t.TargetAlive) return false;
            return true;
        }
    }

    internal override void Rewound() { prevPos = -1f; prevLoop = -1; }

    protected override void Apply(float p, int loop)
    {
        float pos = p * duration;
        if (loop != prevLoop)
        {
            // Finish the loop we were in first, so its last tweens and calls are not skipped.
            if (prevLoop >= 0 && loop > prevLoop)
                Advance(loopMode == LoopMode.Yoyo && (prevLoop & 1) == 1 ? 0f : duration);
            // A restart loop jumps back: put every tween that ran back at its start, last first.
            if (prevLoop >= 0 && loopMode != LoopMode.Yoyo)
            {
                for (int i = items.Count - 1; i >= 0; i--)
                    if (items[i] is { Tween: { killed: false } t, Begun: true }) t.Goto(0f);
                prevPos = -1f;
            }
            foreach (var it in items) it.DoneThisLoop = false;
            prevLoop = loop;
        }
        Advance(pos);
    }

    void Advance(float pos)
    {
        bool backward = pos < prevPos;
        int n = items.Count;
        for (int k = 0; k < n; k++)
        {
            var it = items[backward ? n - 1 - k : k];
            if (it.Call != null)
            {
                bool crossed = backward ? pos <= it.At && it.At < prevPos : prevPos < it.At && it.At <= pos;
                if (crossed) Run(it.Call);
                continue;
            }
            var t = it.Tween!;
            if (t.killed || !t.TargetAlive) continue;
            float local = pos - it.At - t.delay;
            if (!it.Begun)
            {
                if (local < 0f || backward) continue;
                it.Begun = true;
                t.Begin();
            }
            float end = t.loops < 0 ? t.duration : t.EndTime;
            float clamped = Math.Clamp(local, 0f, end);
            t.Goto(clamped);
            if (!backward && clamped >= end && !it.DoneThisLoop)
            {
                it.DoneThisLoop = true;
                t.FireComplete();
            }
        }
        prevPos = pos;
    }

    static void Run(Action a)
    {
        try { a(); }
        catch (Exception e) { World.Current.Failed("sequence call", e); }
    }
}
