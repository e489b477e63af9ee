using System.Reflection;

namespace Scoopville.Engine;

// Plays an AnimationGraph on its object. Each frame, in the Animate stage after tweens:
//   advance the current state (and, while cross-fading, the next one) by scaled time
//   -> fire the clip events passed since last frame, in order, each once per pass
//   -> finish a cross-fade that has run its duration
//   -> take the first transition whose conditions hold (from-any transitions first)
//   -> write the keyed values to the object and its children.
// Enabling the component (again) restarts the default state. Targets are looked up by path
// when the graph is first used and by Rebind; per-frame work allocates nothing.
public sealed class StateAnimator : Component
{
    public AnimationGraph? Graph;
    public float Speed = 1f;
    // Runs on real time (menus while the game is paused).
    public bool RealTime;

    sealed class Binding
    {
        public Entity? Target;
        public Component? Component;
        public ITinted? Tint;
        public IFilled? Fill;
        public SpriteMember? SpriteSlot;
        public float A, B;
        public Sprite? SpriteA, SpriteB;
        public bool HasA, HasB;
    }

    AnimationGraph? bound;
    float[] values = Array.Empty<float>();
    Binding[] bindings = Array.Empty<Binding>();
    int current = -1, next = -1;
    double time, nextTime, fadeElapsed;
    float fadeDuration;
    bool fresh, nextFresh;
    int generation;
    HashSet<string>? warned;

    public string? CurrentState => current >= 0 ? bound!.States[current].Name : null;
    public string? NextState => next >= 0 ? bound!.States[next].Name : null;
    public bool IsInTransition => next >= 0;
    public bool IsIn(string state) => CurrentState == state;
    // Time in the current state as a count of clip lengths (1.5: one and a half passes).
    public float NormalisedTime => current >= 0 ? (float)(time / bound!.States[current].Length) : 0f;

    protected override void OnEnable()
    {
        World.Current.System<AnimationSystem>().Add(this);
        if (Graph == null) return;
        if (bound != Graph) Bind();
        ClearTriggers();
        PlayDefault();
    }

    protected override void OnDisable() => World.Current.TrySystem<AnimationSystem>()?.Remove(this);

    // ---- parameters ----

    public void SetFloat(string name, float value) { int i = Param(name); if (i >= 0) values[i] = value; }
    public void SetInt(string name, int value) { int i = Param(name); if (i >= 0) values[i] = value; }
    // On a trigger's name, false clears the trigger and true sets it.
    public void SetBool(string name, bool value) { int i = Param(name); if (i >= 0) values[i] = value ? 1f : 0f; }
    public void SetTrigger(string name) { int i = Param(name); if (i >= 0) values[i] = 1f; }
    public void ResetTrigger(string name) { int i = Param(name); if (i >= 0) values[i] = 0f; }
    public float GetFloat(string name) { int i = Param(name); return i >= 0 ? values[i] : 0f; }
    public int GetInt(string name) { int i = Param(name); return i >= 0 ? (int)values[i] : 0; }
    public bool GetBool(string name) { int i = Param(name); return i >= 0 && values[i] != 0f; }

    int Param(string name)
    {
        if (Graph == null) return -1;
        if (bound != Graph) Bind();
        if (bound!.ParameterIndex.TryGetValue(name, out var i)) return i;
        WarnOnce("param:" + name, $"{Owner.Transform.Path}: graph {bound.Name} has no parameter {name}");
        return -1;
    }

    void ClearTriggers()
    {
        var ps = bound?.Parameters;
        if (ps == null) return;
        for (int i = 0; i < ps.Count; i++) if (ps[i].Kind == ParameterKind.Trigger) values[i] = 0f;
    }

    // ---- playing ----

    // Jumps to a state by name, at a normalised time into it (0 = its start); no cross-fade.
    public void Play(string state, float normalisedTime = 0f)
    {
        if (Graph == null) return;
        if (bound != Graph) Bind();
        int i = bound!.StateIndex(state);
        if (i < 0) { Log.Warning($"{Owner.Transform.Path}: graph {bound.Name} has no state {state}"); return; }
        Enter(i, normalisedTime * bound.States[i].Length);
    }

    public void PlayDefault() { if (bound != null) Enter(0, 0); }

    // Runs the current state (or the one it fades into) to its end at once and poses it there, so
    // an animator switched off after this leaves its object at rest rather than mid-move.
    public void Settle()
    {
        if (bound == null || current < 0) return;
        if (next >= 0) { current = next; time = nextTime; next = -1; }
        time = Math.Max(time, bound.States[current].Length);
        Apply();
    }

    // Blends from the state playing into `state` (from its start) over a share of the playing
    // state's length; with nothing playing yet it simply starts there.
    public void CrossFade(string state, float normalisedDuration)
    {
        if (Graph == null) return;
        if (bound != Graph) { Bind(); PlayDefault(); }
        int i = bound!.StateIndex(state);
        if (i < 0) { Log.Warning($"{Owner.Transform.Path}: graph {bound.Name} has no state {state}"); return; }
        LastFade = normalisedDuration;
        if (current < 0) { Enter(i, 0); return; }
        float seconds = MathF.Max(0f, normalisedDuration) * bound.States[current].Length;
        if (seconds <= 0f) { Enter(i, 0); return; }
        next = i; nextTime = 0; nextFresh = true;
        fadeElapsed = 0; fadeDuration = seconds;
    }

    // The share of a state's length the last cross-fade asked for.
    public float LastFade { get; private set; }

    // Looks the targets up again, puts parameters back to their defaults and restarts the default state.
    public void Rebind()
    {
        if (Graph == null) return;
        Bind();
        PlayDefault();
    }

    void Enter(int state, double at)
    {
        current = state; time = at; fresh = true;
        next = -1; fadeElapsed = 0;
        generation++;
    }

    void Bind()
    {
        var g = Graph!;
        g.Freeze();
        bound = g;
        values = new float[g.Parameters.Count];
        for (int i = 0; i < values.Length; i++) values[i] = g.Parameters[i].Default;
        bindings = new Binding[g.Bindings.Count];
        for (int i = 0; i < bindings.Length; i++) bindings[i] = Resolve(g.Bindings[i]);
        current = next = -1;
    }

    Binding Resolve((string Path, ClipProperty Property, string? ComponentType) key)
    {
        var b = new Binding();
        b.Target = key.Path.Length == 0 ? Owner : Owner.Transform.Find(key.Path)?.Owner;
        if (b.Target == null)
        {
            WarnOnce("path:" + key.Path, $"{Owner.Transform.Path}: graph {Graph!.Name} keys {key.Path}, which is not there");
            return b;
        }
        foreach (var c in b.Target.Components)
        {
            if (key.ComponentType != null && b.Component == null && (c.GetType().Name == key.ComponentType || c.GetType().FullName == key.ComponentType))
                b.Component = c;
            if (b.Tint == null && c is ITinted t && (key.ComponentType == null || c.GetType().Name == key.ComponentType)) b.Tint = t;
            if (b.Fill == null && c is IFilled f) b.Fill = f;
            if (b.SpriteSlot == null && key.Property == ClipProperty.Sprite && SpriteMember.Of(c.GetType()) is { } m) { b.SpriteSlot = m; b.Component = c; }
        }
        return b;
    }

    internal void Tick(float scaledDelta)
    {
        // A graph given or swapped after enabling starts from its default state.
        if (Graph != bound) { if (Graph == null) return; Bind(); PlayDefault(); }
        if (current < 0) return;
        float dt = (RealTime ? World.Current.Time.UnscaledDelta : scaledDelta) * Speed;
        var states = bound!.States;
        var cur = states[current];
        double from = time;
        time += dt * cur.Speed;
        bool inclusive = fresh;
        fresh = false;
        int gen = generation;
        Fire(cur, from, time, inclusive, gen);
        if (gen != generation) return;
        // An event that switched the animator off still gets this frame's pose: a clip that
        // ends by switching itself off lands on its last keys.
        if (!ActiveAndEnabled) { if (Owner.Alive) Apply(); return; }
        if (next >= 0)
        {
            var nst = states[next];
            double nFrom = nextTime;
            nextTime += dt * nst.Speed;
            fadeElapsed += RealTime ? World.Current.Time.UnscaledDelta : scaledDelta;
            bool nIncl = nextFresh;
            nextFresh = false;
            Fire(nst, nFrom, nextTime, nIncl, gen);
            if (gen != generation || !ActiveAndEnabled) return;
            if (fadeElapsed >= fadeDuration) { current = next; time = nextTime; next = -1; }
        }
        if (next < 0) TakeTransition();
        Apply();
    }

    void TakeTransition()
    {
        var g = bound!;
        var t = FirstReady(g.FromAnyState, true) ?? FirstReady(g.States[current].Out, false);
        if (t == null) return;
        for (int i = 0; i < t.ParamIndex.Length; i++)
            if (g.Parameters[t.ParamIndex[i]].Kind == ParameterKind.Trigger) values[t.ParamIndex[i]] = 0f;
        if (t.Duration <= 0f) { Enter(t.ToIndex, 0); return; }
        next = t.ToIndex; nextTime = 0; nextFresh = true;
        fadeElapsed = 0; fadeDuration = t.Duration;
    }

    GraphTransition? FirstReady(List<GraphTransition> list, bool fromAny)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (fromAny && t.ToIndex == current && !t.ToSelf) continue;
            if (t.ExitTime is { } exit && NormalisedTime < exit) continue;
            if (Holds(t)) return t;
        }
        return null;
    }

    bool Holds(GraphTransition t)
    {
        for (int i = 0; i < t.ParamIndex.Length; i++)
        {
            var c = t.Conditions[i];
            float v = values[t.ParamIndex[i]];
            bool ok = c.Test switch
            {
                Check.Greater => v > c.Threshold,
                Check.Less => v < c.Threshold,
                Check.Equals => v == c.Threshold,
                Check.NotEqual => v != c.Threshold,
                Check.IsTrue or Check.Triggered => v != 0f,
                Check.IsFalse => v == 0f,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    // ---- events ----

    // Every event whose time lies in (from, to] of the state's unwrapped time, or [from, to] on
    // the first frame of a state, fires once per pass: a long frame over a loop boundary fires
    // the rest of this pass and then the next pass's, in order.
    void Fire(GraphState state, double from, double to, bool inclusive, int gen)
    {
        var clip = state.Clip;
        if (clip == null || clip.Events.Count == 0) return;
        if (to < from) (from, to) = (to, from);
        double length = clip.Length;
        var events = clip.Events;
        if (!state.Loop || length <= 0)
        {
            from = Math.Min(from, length); to = Math.Min(to, length);
            if (to == from && !inclusive) return;
            for (int i = 0; i < events.Count; i++)
            {
                double t = events[i].Time;
                if ((t > from || (inclusive && t == from)) && t <= to) { Call(clip, events[i]); if (gen != generation || !ActiveAndEnabled) return; }
            }
            return;
        }
        long firstPass = (long)Math.Floor(from / length), lastPass = (long)Math.Floor(to / length);
        if (lastPass - firstPass > 1000) firstPass = lastPass - 1000;
        for (long k = firstPass; k <= lastPass; k++)
            for (int i = 0; i < events.Count; i++)
            {
                double t = k * length + events[i].Time;
                if ((t > from || (inclusive && t == from)) && t <= to) { Call(clip, events[i]); if (gen != generation || !ActiveAndEnabled) return; }
            }
    }

    void Call(KeyedClip clip, ClipEvent e)
    {
        int calls = 0;
        var comps = Owner.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.Alive && MethodCache.Call(c, e.Method, e.Argument, e.HasArgument)) calls++;
        }
        if (calls == 0) WarnOnce(clip.Name + "/" + e.Method, $"{Owner.Transform.Path}: clip {clip.Name} event {e.Method} has no receiver");
    }

    void WarnOnce(string key, string text)
    {
        warned ??= new HashSet<string>();
        if (warned.Add(key)) Log.Warning(text);
    }

    // ---- writing values ----

    void Apply()
    {
        var bs = bindings;
        for (int i = 0; i < bs.Length; i++) { bs[i].HasA = false; bs[i].HasB = false; }
        var states = bound!.States;
        Sample(states[current], time, false);
        float w = 0f;
        if (next >= 0)
        {
            Sample(states[next], nextTime, true);
            w = fadeDuration > 0f ? (float)Math.Clamp(fadeElapsed / fadeDuration, 0.0, 1.0) : 1f;
        }
        var keys = bound.Bindings;
        for (int i = 0; i < bs.Length; i++)
        {
            var b = bs[i];
            if ((!b.HasA && !b.HasB) || b.Target == null || !b.Target.Alive) continue;
            bool useB = b.HasB && (!b.HasA || w >= 0.5f);
            var prop = keys[i].Property;
            if (prop == ClipProperty.Sprite) { Write(b, useB ? b.SpriteB : b.SpriteA); continue; }
            float v = b.HasA && b.HasB ? b.A + (b.B - b.A) * w : b.HasB ? b.B : b.A;
            if (prop is ClipProperty.Active or ClipProperty.Enabled) v = (useB ? b.B : b.A);
            Write(b, prop, v);
        }
    }

    void Sample(GraphState state, double t, bool intoB)
    {
        var clip = state.Clip;
        if (clip == null) return;
        double length = clip.Length;
        float at = (float)(state.Loop && length > 0 ? ((t % length) + length) % length : Math.Clamp(t, 0, length));
        var tracks = clip.Tracks;
        var map = state.TrackBindings;
        for (int i = 0; i < tracks.Count; i++)
        {
            var b = bindings[map[i]];
            var tr = tracks[i];
            if (intoB)
            {
                b.HasB = true;
                if (tr.Curve != null) b.B = tr.Curve.Evaluate(at); else b.SpriteB = tr.SpriteAt(at);
            }
            else
            {
                b.HasA = true;
                if (tr.Curve != null) b.A = tr.Curve.Evaluate(at); else b.SpriteA = tr.SpriteAt(at);
            }
        }
    }

    static void Write(Binding b, ClipProperty prop, float v)
    {
        var tf = b.Target!.Transform;
        switch (prop)
        {
            case ClipProperty.PositionX: { var p = tf.LocalPosition; if (p.X != v) { p.X = v; tf.LocalPosition = p; } break; }
            case ClipProperty.PositionY: { var p = tf.LocalPosition; if (p.Y != v) { p.Y = v; tf.LocalPosition = p; } break; }
            case ClipProperty.PositionZ: { var p = tf.LocalPosition; if (p.Z != v) { p.Z = v; tf.LocalPosition = p; } break; }
            case ClipProperty.Rotation: if (tf.LocalAngle != v) tf.LocalAngle = v; break;
            case ClipProperty.ScaleX: { var s = tf.LocalScale; if (s.X != v) { s.X = v; tf.LocalScale = s; } break; }
            case ClipProperty.ScaleY: { var s = tf.LocalScale; if (s.Y != v) { s.Y = v; tf.LocalScale = s; } break; }
            case ClipProperty.ScaleZ: { var s = tf.LocalScale; if (s.Z != v) { s.Z = v; tf.LocalScale = s; } break; }
            case ClipProperty.ColorR: if (b.Tint != null) { var c = b.Tint.Color; c.R = v; b.Tint.Color = c; } break;
            case ClipProperty.ColorG: if (b.Tint != null) { var c = b.Tint.Color; c.G = v; b.Tint.Color = c; } break;
            case ClipProperty.ColorB: if (b.Tint != null) { var c = b.Tint.Color; c.B = v; b.Tint.Color = c; } break;
            case ClipProperty.ColorA: if (b.Tint != null) { var c = b.Tint.Color; c.A = v; b.Tint.Color = c; } break;
            case ClipProperty.Fill: if (b.Fill != null) b.Fill.FillAmount = v; break;
            case ClipProperty.Active: b.Target.SetActive(v >= 0.5f); break;
            case ClipProperty.Enabled: if (b.Component != null) b.Component.Enabled = v >= 0.5f; break;
        }
    }

    static void Write(Binding b, Sprite? sprite)
    {
        if (b.SpriteSlot == null || b.Component == null) return;
        if (!ReferenceEquals(b.SpriteSlot.Get(b.Component), sprite)) b.SpriteSlot.Set(b.Component, sprite);
    }
}

// A component's public member named Sprite, found once per type.
sealed class SpriteMember
{
    static readonly Dictionary<Type, SpriteMember?> cache = new();
    readonly FieldInfo? field;
    readonly PropertyInfo? property;

    SpriteMember(FieldInfo? f, PropertyInfo? p) { field = f; property = p; }

    public static SpriteMember? Of(Type t)
    {
        lock (cache)
        {
            if (cache.TryGetValue(t, out var m)) return m;
            var f = t.GetField("Sprite", BindingFlags.Instance | BindingFlags.Public);
            var p = f == null ? t.GetProperty("Sprite", BindingFlags.Instance | BindingFlags.Public) : null;
            if (f != null && f.FieldType != typeof(Sprite)) f = null;
            if (p != null && (p.PropertyType != typeof(Sprite) || !p.CanWrite || !p.CanRead)) p = null;
            return cache[t] = f != null || p != null ? new SpriteMember(f, p) : null;
        }
    }

    public object? Get(object target) => field != null ? field.GetValue(target) : property!.GetValue(target);
    public void Set(object target, Sprite? value) { if (field != null) field.SetValue(target, value); else property!.SetValue(target, value); }
}
