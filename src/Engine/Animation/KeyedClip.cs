/*
 * Builds animation clips in code and works out their values at a given time. The builder methods
 * on KeyedClip end in Add, Sprites or AddEvent, which append to two lists and return the same clip
 * so calls chain. StateAnimator pairs tracks with its targets by their position in the list,
 * samples each one at a clip time, and fires events in list order. A track holds either a number
 * curve or an array of sprite keys, and readers tell which by whether Curve is null.
 */
using System.Numerics;

namespace Scoopville.Engine;

// What a clip can key on an object (or a child reached by path).
public enum ClipProperty
{
    /// <summary>
    /// StateAnimator writes position, rotation and scale as local values. Active switches the whole
    /// object, Enabled a single component; both count 0.5 and above as on.
    /// </summary>
    PositionX, PositionY, PositionZ, Rotation, ScaleX, ScaleY, ScaleZ,
    ColorR, ColorG, ColorB, ColorA, Active, Sprite, Fill, Enabled,
}

// A key: linear keys blend towards the next key; a step key holds its value until the next one.
public readonly record struct ClipKey(float Time, float Value, bool Step = false);

// Keys sorted by time. Before the first key the first value holds, after the last the last.
public sealed class KeyCurve
{
    readonly ClipKey[] keys;

    public KeyCurve(params ClipKey[] keys)
    {
        // End and Evaluate index the first and last key unchecked, so a curve must have at least
        // one.
        if (keys.Length == 0) throw new ArgumentException("A curve needs a key.");
        // The sort is stable, so two keys at the same time keep the order given. That makes a
        // jump: (0, 0), (0.5, 1), (0.5, 5), (1, 5) climbs to 1, then is 5 from 0.5 on.
        this.keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public float End => keys[^1].Time;

    public float Evaluate(float t)
    {
        var k = keys;
        if (t <= k[0].Time) return k[0].Value;
        if (t >= k[^1].Time) return k[^1].Value;
        // Past the two checks above, t lies strictly between the first and last key, so the scan
        // stops before the last key and i + 1 stays in range.
        int i = 0;
        while (i + 1 < k.Length && k[i + 1].Time <= t) i++;
        var a = k[i];
        var b = k[i + 1];
        // The time test keeps a zero gap out of the division below.
        if (a.Step || b.Time <= a.Time) return a.Value;
        // With keys (0, 0) and (0.5, 30), t = 0.2 is 0.4 of the way and gives 12.
        return a.Value + (b.Value - a.Value) * ((t - a.Time) / (b.Time - a.Time));
    }
}

// A method called by name on the animated object's components at a clip time.
public sealed record ClipEvent(float Time, string Method, object? Argument, bool HasArgument);

// Keyed values over time on an object and its children, plus events. Built in code:
//   var wave = new KeyedClip("Wave", 1f, loop: true)
//       .Rotation("Arm", (0, 0), (0.5f, 30), (1, 0))
//       .Active("Glow", (0, true), (0.5f, false))
//       .Event(0.5f, "Chime");
public sealed class KeyedClip
{
    internal sealed record Track(string Path, ClipProperty Property, string? ComponentType, KeyCurve? Curve, (float Time, Sprite? Sprite)[]? Sprites)
    {
        public Sprite? SpriteAt(float t)
        {
            // Needs keys that are sorted and not empty, which Sprites(...) ensures. The first
            // sprite also holds before its own time: with A at 0.2 and B at 0.6, t = 0.1 gives A
            // and t = 0.6 gives B.
            var s = Sprites!;
            Sprite? value = s[0].Sprite;
            for (int i = 0; i < s.Length && s[i].Time <= t; i++) value = s[i].Sprite;
            return value;
        }
    }

    internal readonly List<Track> Tracks = new();
    internal readonly List<ClipEvent> Events = new();
    float? length;

    public KeyedClip(string name, float? length = null, bool loop = false)
    {
        Name = name;
        this.length = length;
        Loop = loop;
    }

    public string Name { get; }
    public bool Loop { get; }

    // The given length, else the last key or event time (a clip with nothing keyed lasts 1 s).
    public float Length
    {
        get
        {
            // A given length wins even when keys or events lie beyond it. Otherwise the length is
            // measured on each read and follows later additions.
            if (length.HasValue) return length.Value;
            float end = 0f;
            foreach (var t in Tracks) end = MathF.Max(end, t.Curve?.End ?? t.Sprites![^1].Time);
            foreach (var e in Events) end = MathF.Max(end, e.Time);
            return end > 0f ? end : 1f;
        }
    }

    public KeyedClip Keys(string path, ClipProperty property, params ClipKey[] keys) => Add(path, property, null, new KeyCurve(keys));

    /// <summary>
    /// The type name picks the component to drive. A colour track then goes to the first tinted
    /// component of that type instead of the first tinted one of any type.
    /// </summary>
    public KeyedClip Keys(string path, ClipProperty property, string componentType, params ClipKey[] keys) => Add(path, property, componentType, new KeyCurve(keys));

    public KeyedClip Linear(string path, ClipProperty property, params (float time, float value)[] keys) =>
        Add(path, property, null, new KeyCurve(keys.Select(k => new ClipKey(k.time, k.value)).ToArray()));

    public KeyedClip Steps(string path, ClipProperty property, params (float time, float value)[] keys) =>
        Add(path, property, null, new KeyCurve(keys.Select(k => new ClipKey(k.time, k.value, true)).ToArray()));

    /// <summary>
    /// A curve holds one number, so each axis gets its own track and all three are written. To
    /// leave an axis alone, key the others with Linear.
    /// </summary>
    public KeyedClip Position(string path, params (float time, Vector3 value)[] keys) =>
        Linear(path, ClipProperty.PositionX, keys.Select(k => (k.time, k.value.X)).ToArray())
        .Linear(path, ClipProperty.PositionY, keys.Select(k => (k.time, k.value.Y)).ToArray())
        .Linear(path, ClipProperty.PositionZ, keys.Select(k => (k.time, k.value.Z)).ToArray());

    public KeyedClip Scale(string path, params (float time, Vector3 value)[] keys) =>
        Linear(path, ClipProperty.ScaleX, keys.Select(k => (k.time, k.value.X)).ToArray())
        .Linear(path, ClipProperty.ScaleY, keys.Select(k => (k.time, k.value.Y)).ToArray())
        .Linear(path, ClipProperty.ScaleZ, keys.Select(k => (k.time, k.value.Z)).ToArray());

    /// <summary>
    /// Degrees blend as plain numbers with no wrap: 350 to 10 turns back through 180, not forward
    /// by 20.
    /// </summary>
    public KeyedClip Rotation(string path, params (float time, float degrees)[] keys) => Linear(path, ClipProperty.Rotation, keys);

    public KeyedClip Fill(string path, params (float time, float amount)[] keys) => Linear(path, ClipProperty.Fill, keys);

    public KeyedClip Color(string path, params (float time, Color value)[] keys) =>
        Linear(path, ClipProperty.ColorR, keys.Select(k => (k.time, k.value.R)).ToArray())
        .Linear(path, ClipProperty.ColorG, keys.Select(k => (k.time, k.value.G)).ToArray())
        .Linear(path, ClipProperty.ColorB, keys.Select(k => (k.time, k.value.B)).ToArray())
        .Linear(path, ClipProperty.ColorA, keys.Select(k => (k.time, k.value.A)).ToArray());

    public KeyedClip Active(string path, params (float time, bool on)[] keys) =>
        Steps(path, ClipProperty.Active, keys.Select(k => (k.time, k.on ? 1f : 0f)).ToArray());

    // A component's enabled flag, the component found by its type name on the target.
    public KeyedClip Enabled(string path, string componentType, params (float time, bool on)[] keys) =>
        Add(path, ClipProperty.Enabled, componentType, new KeyCurve(keys.Select(k => new ClipKey(k.time, k.on ? 1f : 0f, true)).ToArray()));

    public KeyedClip Sprites(string path, params (float time, Sprite? sprite)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A sprite track needs a key.");
        // Added directly because Add refuses sprite tracks. Sorting lets SpriteAt stop at the
        // first later key and Length read the last one.
        Tracks.Add(new Track(path, ClipProperty.Sprite, null, null, keys.OrderBy(k => k.time).ToArray()));
        return this;
    }

    /// <summary>
    /// HasArgument is what tells a call with no argument from one whose argument is null.
    /// </summary>
    public KeyedClip Event(float time, string method) => AddEvent(new ClipEvent(time, method, null, false));
    public KeyedClip Event(float time, string method, int argument) => AddEvent(new ClipEvent(time, method, argument, true));
    public KeyedClip Event(float time, string method, float argument) => AddEvent(new ClipEvent(time, method, argument, true));
    public KeyedClip Event(float time, string method, string argument) => AddEvent(new ClipEvent(time, method, argument, true));
    public KeyedClip Event(float time, string method, object? argument) => AddEvent(new ClipEvent(time, method, argument, true));

    KeyedClip AddEvent(ClipEvent e)
    {
        // Walks back from the end to keep events sorted by time. The strict comparison puts an
        // event after those already at its time, so ties fire in the order they were added.
        int i = Events.Count;
        while (i > 0 && Events[i - 1].Time > e.Time) i--;
        Events.Insert(i, e);
        return this;
    }

    KeyedClip Add(string path, ClipProperty property, string? componentType, KeyCurve curve)
    {
        // A curve yields only numbers, so StateAnimator would have no sprite to write from it.
        if (property == ClipProperty.Sprite) throw new ArgumentException("Key sprites with Sprites(...).");
        // Without a type name StateAnimator finds no component, and the track would do nothing.
        if (property == ClipProperty.Enabled && componentType == null) throw new ArgumentException("Enabled needs a component type name.");
        Tracks.Add(new Track(path, property, componentType, curve, null));
        return this;
    }
}
