namespace Scoopville.Engine;

public enum ParameterKind { Int, Float, Bool, Trigger }

public enum Check { Greater, Less, Equals, NotEqual, IsTrue, IsFalse, Triggered }

public sealed record Condition(string Parameter, Check Test, float Threshold);

// A move from one state (or from any state) to another once every condition holds and, with an
// exit time, once the source state has played that far (normalised: 1 = one full clip).
// Duration 0 snaps; a longer one cross-fades keyed values over that many seconds.
public sealed class GraphTransition
{
    internal readonly List<Condition> Conditions = new();
    internal int[] ParamIndex = Array.Empty<int>();
    internal int ToIndex = -1;

    internal GraphTransition(string? from, string to) { From = from; To = to; }

    public string? From { get; }      // null: from any state
    public string To { get; }
    public float? ExitTime { get; private set; }
    public float Duration { get; private set; }
    public bool ToSelf { get; private set; }

    // A trigger fires it; a bool must be true.
    public GraphTransition When(string parameter) => Add(parameter, Check.IsTrue, 0f);
    public GraphTransition WhenNot(string parameter) => Add(parameter, Check.IsFalse, 0f);
    public GraphTransition When(string parameter, Check test, float threshold = 0f) => Add(parameter, test, threshold);
    public GraphTransition AtExit(float normalisedTime = 1f) { ExitTime = normalisedTime; return this; }
    public GraphTransition Over(float seconds) { Duration = Math.Max(0f, seconds); return this; }
    // From-any transitions skip the state they lead to unless allowed here.
    public GraphTransition AllowToSelf() { ToSelf = true; return this; }

    GraphTransition Add(string p, Check t, float v) { Conditions.Add(new Condition(p, t, v)); return this; }
}

public sealed class GraphState
{
    internal readonly List<GraphTransition> Out = new();
    internal int[] TrackBindings = Array.Empty<int>();

    internal GraphState(string name, KeyedClip? clip, float speed, bool loop)
    {
        Name = name; Clip = clip; Speed = speed; Loop = loop;
    }

    public string Name { get; }
    public KeyedClip? Clip { get; }
    public float Speed { get; }
    public bool Loop { get; }
    public float Length => Clip?.Length ?? 1f;
}

// An animation controller written in code. The first state added is the default.
//   var g = new AnimationGraph("Sun").Trigger("Wave");
//   g.State("Idle", bob, loop: true);
//   g.State("Waving", wave);
//   g.Transition("Idle", "Waving").When("Wave");
//   g.Transition("Waving", "Idle").AtExit(1f).Over(0.1f);
// A graph is a shared, read-only description once an animator has used it.
public sealed class AnimationGraph
{
    internal readonly List<(string Name, ParameterKind Kind, float Default)> Parameters = new();
    internal readonly Dictionary<string, int> ParameterIndex = new(StringComparer.Ordinal);
    internal readonly List<GraphState> States = new();
    internal readonly List<GraphTransition> FromAnyState = new();
    internal readonly List<(string Path, ClipProperty Property, string? ComponentType)> Bindings = new();
    bool frozen;

    public AnimationGraph(string name) => Name = name;

    public string Name { get; }

    public AnimationGraph Int(string name, int value = 0) => Param(name, ParameterKind.Int, value);
    public AnimationGraph Float(string name, float value = 0f) => Param(name, ParameterKind.Float, value);
    public AnimationGraph Bool(string name, bool value = false) => Param(name, ParameterKind.Bool, value ? 1f : 0f);
    public AnimationGraph Trigger(string name) => Param(name, ParameterKind.Trigger, 0f);

    AnimationGraph Param(string name, ParameterKind kind, float value)
    {
        Editable();
        ParameterIndex[name] = Parameters.Count;
        Parameters.Add((name, kind, value));
        return this;
    }

    // Loop defaults to the clip's own setting.
    public GraphState State(string name, KeyedClip? clip = null, float speed = 1f, bool? loop = null)
    {
        Editable();
        var s = new GraphState(name, clip, speed, loop ?? clip?.Loop ?? false);
        States.Add(s);
        return s;
    }

    public GraphTransition Transition(string from, string to)
    {
        Editable();
        var t = new GraphTransition(from, to);
        (StateNamed(from) ?? throw new ArgumentException("No state " + from)).Out.Add(t);
        return t;
    }

    public GraphTransition FromAny(string to)
    {
        Editable();
        var t = new GraphTransition(null, to);
        FromAnyState.Add(t);
        return t;
    }

    public GraphState? StateNamed(string name)
    {
        foreach (var s in States) if (s.Name == name) return s;
        return null;
    }

    internal int StateIndex(string name)
    {
        for (int i = 0; i < States.Count; i++) if (States[i].Name == name) return i;
        return -1;
    }

    void Editable()
    {
        if (frozen) throw new InvalidOperationException($"Graph {Name} is in use and can no longer change.");
    }

    // Resolves names to indices once, and gathers every keyed (path, property) of every clip.
    internal void Freeze()
    {
        if (frozen) return;
        frozen = true;
        if (States.Count == 0) throw new InvalidOperationException($"Graph {Name} has no state.");
        foreach (var s in States)
        {
            foreach (var t in s.Out) Resolve(t);
            var tracks = s.Clip?.Tracks;
            s.TrackBindings = new int[tracks?.Count ?? 0];
            for (int i = 0; i < s.TrackBindings.Length; i++)
            {
                var key = (tracks![i].Path, tracks[i].Property, tracks[i].ComponentType);
                int at = Bindings.IndexOf(key);
                if (at < 0) { at = Bindings.Count; Bindings.Add(key); }
                s.TrackBindings[i] = at;
            }
        }
        foreach (var t in FromAnyState) Resolve(t);
    }

    void Resolve(GraphTransition t)
    {
        t.ToIndex = StateIndex(t.To);
        if (t.ToIndex < 0) throw new InvalidOperationException($"Graph {Name}: no state {t.To}");
        if (t.Conditions.Count == 0 && t.ExitTime == null)
            throw new InvalidOperationException($"Graph {Name}: transition to {t.To} needs a condition or an exit time");
        t.ParamIndex = new int[t.Conditions.Count];
        for (int i = 0; i < t.Conditions.Count; i++)
        {
            var c = t.Conditions[i];
            if (!ParameterIndex.TryGetValue(c.Parameter, out var p))
                throw new InvalidOperationException($"Graph {Name}: no parameter {c.Parameter}");
            if (Parameters[p].Kind == ParameterKind.Trigger && c.Test == Check.IsTrue)
                t.Conditions[i] = c with { Test = Check.Triggered };
            t.ParamIndex[i] = p;
        }
    }
}
