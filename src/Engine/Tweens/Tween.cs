using System.Numerics;

namespace Scoopville.Engine;

public enum LoopMode
{
    Restart,      // every loop starts again from the start value
    Yoyo,         // every other loop plays backwards
    Incremental,  // every loop goes on from where the last one ended
}

public enum TweenSpace { World, Local }

// A handle of the shortcut library: one value going from where it is to an end over a duration.
// Life: created (plays at once unless paused) -> waits out its delay -> starts (reads the start
// value, OnStart) -> every frame sets the value (OnUpdate) -> completes (end value, OnComplete)
// -> gone. Defaults: ease out-quad, one loop, scaled time. A tween whose target is destroyed
// ends quietly; one whose target is merely inactive goes on. Nothing kills a tween because
// another one drives the same value: both run, in start order, so the later one wins.
public abstract class Tween
{
    internal float duration;
    internal float delay;
    internal Ease ease = Ease.OutQuad;
    internal int loops = 1;
    internal LoopMode loopMode;
    internal bool unscaled;
    internal object? target;
    internal Sequence? parent;
    internal bool killed, started, paused;
    internal double elapsed;
    internal int createdFrame;
    Action? onComplete, onUpdate, onStart;

    protected Tween() { }

    // Registers with the running world; the tween system drives it from the next pass.
    internal void Launch(float duration, object? target)
    {
        this.duration = MathF.Max(0f, duration);
        this.target = target;
        TweenSystem.Current.Add(this);
    }

    // ---- settings (each returns the tween for chaining) ----

    public Tween Delayed(float seconds) { delay = MathF.Max(0f, seconds); return this; }
    public Tween Eased(Ease e) { ease = e; return this; }
    public Tween Eased(string name) { ease = Easing.Parse(name, Ease.OutQuad); return this; }
    // count -1 loops for ever.
    public Tween Looped(int count, LoopMode mode = LoopMode.Restart) { loops = count == 0 ? 1 : count; loopMode = mode; return this; }
    public Tween Unscaled(bool on = true) { unscaled = on; return this; }
    public Tween OnComplete(Action a) { onComplete += a; return this; }
    public Tween OnUpdate(Action a) { onUpdate += a; return this; }
    public Tween OnStart(Action a) { onStart += a; return this; }
    // Ends the tween quietly when this object or component goes (for tweens over plain values).
    public Tween BoundTo(object owner) { target = owner; return this; }

    // ---- control ----

    public float Duration => duration;
    public float DelaySeconds => delay;
    public Ease Curve => ease;
    public int Loops => loops;
    public bool IsActive => !killed;
    public bool IsPlaying => !killed && !paused;
    public bool HasStarted => started;

    public void Play() { if (!killed) paused = false; }
    public void Pause() { if (!killed) paused = true; }

    // Back to the start value and the start of the delay, playing.
    public void Restart()
    {
        if (killed) return;
        if (started) { Goto(0f); Rewound(); }
        elapsed = 0;
        paused = false;
    }

    // complete: jump to the end and run OnComplete first.
    public void Kill(bool complete = false)
    {
        if (killed) return;
        if (complete && TargetAlive)
        {
            if (!started) Begin();
            if (started) Goto(EndTime);
            killed = true;
            Fire(onComplete, "OnComplete");
        }
        killed = true;
    }

    // ---- what each kind does ----

    // Reads the start value; false when there is nothing to drive any more.
    protected abstract void Capture();
    // Sets the value for an eased position p (0 start, 1 end) within loop number `loop`.
    protected abstract void Apply(float p, int loop);
    // Called after a restart put the value back at its start.
    internal virtual void Rewound() { }
    // Loops an incremental tween has already added on top of its start.
    protected int Steps(int loop) => loopMode == LoopMode.Incremental ? loop : 0;

    internal virtual bool TargetAlive => target switch
    {
        null => true,
        Entity e => e.Alive,
        Component c => c.Alive,
        Transform t => t.Owner.Alive,
        _ => true,
    };

    // Time from the start (after the delay) to the end of the last loop; endless is infinite.
    internal float EndTime => loops < 0 ? float.PositiveInfinity : duration * loops;
    // One round's worth inside a sequence: an endless tween counts one loop there.
    internal float SpanInSequence => delay + (loops < 0 ? duration : duration * loops);

    internal void Begin()
    {
        started = true;
        Capture();
        Fire(onStart, "OnStart");
    }

    // Sets the value at a local time (after the delay); true once the end is reached.
    internal virtual bool Goto(float local)
    {
        bool done = local >= EndTime;
        int loop;
        float t;
        if (duration <= 0f) { loop = loops < 0 ? 0 : loops - 1; t = 1f; }
        else if (done) { loop = loops - 1; t = 1f; }
        else
        {
            loop = (int)(local / duration);
            t = (local - loop * duration) / duration;
        }
        if (loopMode == LoopMode.Yoyo && (loop & 1) == 1) t = 1f - t;
        Apply(Easing.Evaluate(ease, t), loop);
        Fire(onUpdate, "OnUpdate");
        return done;
    }

    // One frame of a top-level tween. False when the tween is finished and can go.
    internal bool Step(float scaledDelta, float unscaledDelta, int frame)
    {
        if (killed) return false;
        if (!TargetAlive) { killed = true; return false; }
        if (paused) return true;
        if (frame != createdFrame) elapsed += unscaled ? unscaledDelta : scaledDelta;
        if (elapsed < delay) return true;
        if (!started) { Begin(); if (killed) return false; }
        if (!Goto((float)(elapsed - delay)) || killed) return !killed;
        killed = true;
        Fire(onComplete, "OnComplete");
        return false;
    }

    internal void FireComplete() => Fire(onComplete, "OnComplete");

    void Fire(Action? a, string what)
    {
        if (a == null) return;
        try { a(); }
        catch (Exception e) { World.Current.Failed($"tween {what}", e); }
    }

    // ---- general value tweens ----

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        ValueTween<float>.Make(FloatOps.It, get, set, end, duration, null);
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        ValueTween<Vector2>.Make(Vector2Ops.It, get, set, end, duration, null);
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        ValueTween<Vector3>.Make(Vector3Ops.It, get, set, end, duration, null);
    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        ValueTween<Color>.Make(ColorOps.It, get, set, end, duration, null);

    // A number running from `from` to `to`, handed to `onValue` each frame.
    public static Tween Value(float from, float to, float duration, Action<float> onValue)
    {
        float current = from;
        return ValueTween<float>.Make(FloatOps.It, () => current, v => { current = v; onValue(v); }, to, duration, null);
    }

    public static Sequence Sequence() => new();

    // Every tween of the shortcut library on that object, component or transform.
    public static int KillAll(object target, bool complete = false) => TweenSystem.Current.KillShortcut(target, complete);
    public static int KillAll(bool complete = false) => TweenSystem.Current.KillShortcut(null, complete);
}

// Arithmetic the value tweens need, one instance per value type.
abstract class ValueOps<T>
{
    public abstract T Lerp(T a, T b, float p);
    public abstract T Add(T a, T b);
    public abstract T Sub(T a, T b);
    public abstract T Scale(T a, float k);
}

sealed class FloatOps : ValueOps<float>
{
    public static readonly FloatOps It = new();
    public override float Lerp(float a, float b, float p) => a + (b - a) * p;
    public override float Add(float a, float b) => a + b;
    public override float Sub(float a, float b) => a - b;
    public override float Scale(float a, float k) => a * k;
}

sealed class Vector2Ops : ValueOps<Vector2>
{
    public static readonly Vector2Ops It = new();
    public override Vector2 Lerp(Vector2 a, Vector2 b, float p) => a + (b - a) * p;
    public override Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public override Vector2 Sub(Vector2 a, Vector2 b) => a - b;
    public override Vector2 Scale(Vector2 a, float k) => a * k;
}

sealed class Vector3Ops : ValueOps<Vector3>
{
    public static readonly Vector3Ops It = new();
    public override Vector3 Lerp(Vector3 a, Vector3 b, float p) => a + (b - a) * p;
    public override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public override Vector3 Sub(Vector3 a, Vector3 b) => a - b;
    public override Vector3 Scale(Vector3 a, float k) => a * k;
}

sealed class ColorOps : ValueOps<Color>
{
    public static readonly ColorOps It = new();
    public override Color Lerp(Color a, Color b, float p) => Color.Lerp(a, b, p);
    public override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public override Color Sub(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public override Color Scale(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
}

// Drives one value through a getter and a setter.
sealed class ValueTween<T> : Tween
{
    ValueOps<T> ops = null!;
    Func<T> get = null!;
    Action<T> set = null!;
    T start = default!, end = default!;

    internal static ValueTween<T> Make(ValueOps<T> ops, Func<T> get, Action<T> set, T end, float duration, object? target)
    {
        var t = new ValueTween<T> { ops = ops, get = get, set = set, end = end };
        t.Launch(duration, target);
        return t;
    }

    protected override void Capture() => start = get();

    protected override void Apply(float p, int loop)
    {
        if (!TargetAlive) return;
        var a = start;
        var b = end;
        loop = Steps(loop);
        if (loop > 0) { var step = ops.Scale(ops.Sub(end, start), loop); a = ops.Add(a, step); b = ops.Add(b, step); }
        set(p == 1f ? b : p == 0f ? a : ops.Lerp(a, b, p));
    }
}

// Hops along a straight line from the start to the end point: `hops` arcs of `height` each.
sealed class JumpTween : Tween
{
    Transform transform = null!;
    bool local;
    Vector3 start, end;
    float height;
    int hops;

    internal static JumpTween Make(Transform t, Vector3 end, float height, int hops, float duration, bool local)
    {
        var j = new JumpTween { transform = t, end = end, height = height, hops = Math.Max(1, hops), local = local };
        j.Launch(duration, t);
        return j;
    }

    Vector3 Current { get => local ? transform.LocalPosition : transform.Position; set { if (local) transform.LocalPosition = value; else transform.Position = value; } }

    protected override void Capture() => start = Current;

    protected override void Apply(float p, int loop)
    {
        if (p == 1f) { Current = end; return; }
        var at = start + (end - start) * p;
        float hop = p * hops;
        float f = hop - MathF.Floor(hop);
        at.Y += height * 4f * f * (1f - f);
        Current = at;
    }
}
