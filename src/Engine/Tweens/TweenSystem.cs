namespace Scoopville.Engine;

// Drives both tween libraries once a frame, in the animate stage (after Update, delayed calls and
// routines; before LateUpdate). A pass: shaken values go back to rest, table tweens step in the
// order they were asked for, shortcut tweens step in the order they were made, then the live
// shake offsets go back on. Tweens made during a frame take their first step in the same pass
// but count time only from the next frame. Callbacks run from here, each guarded.
public sealed class TweenSystem : EngineSystem
{
    static TweenSystem? current;

    readonly List<Tween> shortcut = new();
    readonly List<ShakeState> shakes = new();
    readonly Dictionary<(Transform, ShakeChannel), ShakeState> shakeIndex = new();
    internal readonly TableTweens Table = new();

    public override int Order => 0;

    internal static TweenSystem Current
    {
        get
        {
            var w = World.Current;
            if (current == null || current.World != w) current = w.System<TweenSystem>();
            return current;
        }
    }

    // Live shortcut tweens at the top level (not inside sequences), for tests and the bench.
    public int ShortcutCount { get { int n = 0; foreach (var t in shortcut) if (!t.killed && t.parent == null) n++; return n; } }
    public int TableCount => Table.Count;

    internal void Add(Tween t)
    {
        t.createdFrame = World.Time.Frame;
        shortcut.Add(t);
    }

    protected internal override void Animate()
    {
        var time = World.Time;
        for (int i = 0; i < shakes.Count; i++) shakes[i].Restore();
        Table.Step(time.Delta, time.Frame);
        StepShortcut(time.Delta, time.UnscaledDelta, time.Frame);
        for (int i = shakes.Count - 1; i >= 0; i--)
        {
            var s = shakes[i];
            if (s.Transform.Owner.Alive && s.Settle()) continue;
            shakes.RemoveAt(i);
            shakeIndex.Remove((s.Transform, s.Channel));
        }
    }

    void StepShortcut(float delta, float unscaled, int frame)
    {
        int w = 0;
        // Tweens made by callbacks during the pass land at the end and are stepped too.
        for (int i = 0; i < shortcut.Count; i++)
        {
            var t = shortcut[i];
            if (t.parent != null) continue;
            bool keep;
            try { keep = t.Step(delta, unscaled, frame); }
            catch (Exception e) { World.Failed("tween", e); t.killed = true; keep = false; }
            if (keep) shortcut[w++] = t;
        }
        shortcut.RemoveRange(w, shortcut.Count - w);
    }

    internal ShakeState ShakeOf(Transform t, ShakeChannel channel, IOffsetSource contributor)
    {
        if (!shakeIndex.TryGetValue((t, channel), out var s))
        {
            s = new ShakeState { Transform = t, Channel = channel };
            s.Rest = s.Written = s.Read();
            shakeIndex[(t, channel)] = s;
            shakes.Add(s);
        }
        s.Contributors.Add(contributor);
        return s;
    }

    internal int KillShortcut(object? target, bool complete)
    {
        int n = 0;
        for (int i = 0; i < shortcut.Count; i++)
        {
            var t = shortcut[i];
            if (t.killed || t.parent != null) continue;
            if (target != null && !SameTarget(t.target, target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    static bool SameTarget(object? a, object b)
    {
        if (a == null) return false;
        if (ReferenceEquals(a, b)) return true;
        return (a, b) switch
        {
            (Transform t, Entity e) => t.Owner == e,
            (Entity e, Transform t) => t.Owner == e,
            (Component c, Entity e) => c.Owner == e,
            (Component c, Transform t) => c.Owner == t.Owner,
            _ => false,
        };
    }

    protected internal override void Shutdown()
    {
        shortcut.Clear();
        shakes.Clear();
        shakeIndex.Clear();
        Table.Clear();
        if (current == this) current = null;
    }
}
