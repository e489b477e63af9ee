using System.Collections;
using System.Globalization;
using System.Numerics;

namespace Scoopville.Engine;

// Named arguments of a table tween. Keys match without regard to case ("loopType" = "looptype").
public sealed class Args : Dictionary<string, object?>
{
    public Args() : base(StringComparer.OrdinalIgnoreCase) { }

    // Any table with string keys: Args, Dictionary<string, object>, a hashtable.
    public Args(IDictionary source) : base(source.Count, StringComparer.OrdinalIgnoreCase)
    {
        foreach (DictionaryEntry kv in source)
            this[kv.Key as string ?? throw new ArgumentException("Tween argument names are strings.")] = kv.Value;
    }

    // Args.Of("x", 2f, "time", 0.5f, "easetype", "easeOutBack")
    public static Args Of(params object?[] pairs) => new Args().Fill(pairs);

    internal Args Fill(object?[] pairs)
    {
        if (pairs.Length % 2 != 0) throw new ArgumentException("Tween arguments come in name, value pairs.");
        for (int i = 0; i < pairs.Length; i += 2)
            this[pairs[i] as string ?? throw new ArgumentException($"Argument name {i / 2} is not a string.")] = pairs[i + 1];
        return this;
    }

    // A copy of any table with string keys, into this (emptied) one.
    internal void CopyFrom(IDictionary source)
    {
        Clear();
        if (source is Dictionary<string, object?> d)
        {
            foreach (var kv in d) this[kv.Key] = kv.Value;
            return;
        }
        foreach (DictionaryEntry kv in source)
            this[kv.Key as string ?? throw new ArgumentException("Tween argument names are strings.")] = kv.Value;
    }

    public Args With(string key, object? value) { this[key] = value; return this; }

    public bool Has(string key) => TryGetValue(key, out var v) && v != null;

    public float Float(string key, float fallback)
    {
        if (!TryGetValue(key, out var v) || v == null) return fallback;
        return v switch
        {
            float f => f,
            double d => (float)d,
            int i => i,
            string s when float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => f,
            IConvertible c => Convert.ToSingle(c, CultureInfo.InvariantCulture),
            _ => fallback,
        };
    }

    public bool Bool(string key, bool fallback)
    {
        if (!TryGetValue(key, out var v) || v == null) return fallback;
        return v switch
        {
            bool b => b,
            string s => bool.TryParse(s, out var b) ? b : fallback,
            IConvertible c => Convert.ToDouble(c, CultureInfo.InvariantCulture) != 0,
            _ => fallback,
        };
    }

    // Same names and equal values: how a repeated request is recognised.
    public bool SameAs(Args other)
    {
        if (Count != other.Count) return false;
        foreach (var kv in this)
            if (!other.TryGetValue(kv.Key, out var v) || !Equals(kv.Value, v)) return false;
        return true;
    }
}

public enum TableLoop { None, Loop, PingPong }

// The table library: a tween is asked for with a kind and a table of named arguments.
//   MoveTo(e, Args.Of("x", 2f, "time", 0.5f, "easetype", "easeOutBack", "oncomplete", "Done"))
//   ScaleTo(e, "x", 1.2f, "y", 1.2f, "looptype", "pingPong")
// Kinds move, rotate, scale, colour, fade come as To, From (jump to the value and come back) and
// By; value tweens hand a number to "onupdate"; punch and shake of position, rotation and scale
// swing out and return. Defaults: 1 s, no delay, no loop, ease out-expo, world space.
// A tween waits out its "delay" (and any time its object is inactive), then starts: only then is
// the conflict settled, the start value read and "onstart" sent. "oncomplete" is sent at the end
// of every leg. Angles are degrees, signed, never wrapped; rotate-by counts whole turns.
public static class TableTween
{
    public static void MoveTo(Entity e, IDictionary args) => Ask(e, TableKind.Move, TableForm.To, args);
    public static void MoveFrom(Entity e, IDictionary args) => Ask(e, TableKind.Move, TableForm.From, args);
    public static void MoveBy(Entity e, IDictionary args) => Ask(e, TableKind.Move, TableForm.By, args);
    public static void RotateTo(Entity e, IDictionary args) => Ask(e, TableKind.Rotate, TableForm.To, args);
    public static void RotateFrom(Entity e, IDictionary args) => Ask(e, TableKind.Rotate, TableForm.From, args);
    public static void RotateBy(Entity e, IDictionary args) => Ask(e, TableKind.Rotate, TableForm.By, args);
    public static void ScaleTo(Entity e, IDictionary args) => Ask(e, TableKind.Scale, TableForm.To, args);
    public static void ScaleFrom(Entity e, IDictionary args) => Ask(e, TableKind.Scale, TableForm.From, args);
    public static void ScaleBy(Entity e, IDictionary args) => Ask(e, TableKind.Scale, TableForm.By, args);
    public static void ColorTo(Entity e, IDictionary args) => Ask(e, TableKind.Color, TableForm.To, args);
    public static void ColorFrom(Entity e, IDictionary args) => Ask(e, TableKind.Color, TableForm.From, args);
    public static void ColorBy(Entity e, IDictionary args) => Ask(e, TableKind.Color, TableForm.By, args);
    public static void FadeTo(Entity e, IDictionary args) => Ask(e, TableKind.Fade, TableForm.To, args);
    public static void FadeFrom(Entity e, IDictionary args) => Ask(e, TableKind.Fade, TableForm.From, args);
    public static void FadeBy(Entity e, IDictionary args) => Ask(e, TableKind.Fade, TableForm.By, args);
    public static void ValueTo(Entity e, IDictionary args) => Ask(e, TableKind.Value, TableForm.To, args);
    public static void PunchPosition(Entity e, IDictionary args) => Ask(e, TableKind.Move, TableForm.Punch, args);
    public static void PunchRotation(Entity e, IDictionary args) => Ask(e, TableKind.Rotate, TableForm.Punch, args);
    public static void PunchScale(Entity e, IDictionary args) => Ask(e, TableKind.Scale, TableForm.Punch, args);
    public static void ShakePosition(Entity e, IDictionary args) => Ask(e, TableKind.Move, TableForm.Shake, args);
    public static void ShakeRotation(Entity e, IDictionary args) => Ask(e, TableKind.Rotate, TableForm.Shake, args);
    public static void ShakeScale(Entity e, IDictionary args) => Ask(e, TableKind.Scale, TableForm.Shake, args);

    // The same calls with the pairs inline: MoveTo(e, "x", 2f, "time", 0.5f).
    public static void MoveTo(Entity e, params object?[] pairs) => Ask(e, TableKind.Move, TableForm.To, pairs);
    public static void MoveFrom(Entity e, params object?[] pairs) => Ask(e, TableKind.Move, TableForm.From, pairs);
    public static void MoveBy(Entity e, params object?[] pairs) => Ask(e, TableKind.Move, TableForm.By, pairs);
    public static void RotateTo(Entity e, params object?[] pairs) => Ask(e, TableKind.Rotate, TableForm.To, pairs);
    public static void RotateFrom(Entity e, params object?[] pairs) => Ask(e, TableKind.Rotate, TableForm.From, pairs);
    public static void RotateBy(Entity e, params object?[] pairs) => Ask(e, TableKind.Rotate, TableForm.By, pairs);
    public static void ScaleTo(Entity e, params object?[] pairs) => Ask(e, TableKind.Scale, TableForm.To, pairs);
    public static void ScaleFrom(Entity e, params object?[] pairs) => Ask(e, TableKind.Scale, TableForm.From, pairs);
    public static void ScaleBy(Entity e, params object?[] pairs) => Ask(e, TableKind.Scale, TableForm.By, pairs);
    public static void ColorTo(Entity e, params object?[] pairs) => Ask(e, TableKind.Color, TableForm.To, pairs);
    public static void FadeTo(Entity e, params object?[] pairs) => Ask(e, TableKind.Fade, TableForm.To, pairs);
    public static void ValueTo(Entity e, params object?[] pairs) => Ask(e, TableKind.Value, TableForm.To, pairs);
    public static void PunchScale(Entity e, params object?[] pairs) => Ask(e, TableKind.Scale, TableForm.Punch, pairs);
    public static void ShakeRotation(Entity e, params object?[] pairs) => Ask(e, TableKind.Rotate, TableForm.Shake, pairs);
    public static void ShakePosition(Entity e, params object?[] pairs) => Ask(e, TableKind.Move, TableForm.Shake, pairs);

    // ---- by object ----

    public static void Pause(Entity e) => Runner.SetPaused(e, null, true);
    public static void Pause(Entity e, string kind) => Runner.SetPaused(e, kind, true);
    public static void Resume(Entity e) => Runner.SetPaused(e, null, false);
    public static void Resume(Entity e, string kind) => Runner.SetPaused(e, kind, false);
    public static int Stop(Entity e) => Runner.Stop(e, null);
    // kind: "move", "rotate", "scale", "color", "fade", "value", "punch", "shake", or one form ("scaleto").
    public static int Stop(Entity e, string kind) => Runner.Stop(e, kind);
    public static int StopAll() => Runner.Stop(null, null);
    public static int Count(Entity e) => Runner.CountOn(e, null);
    public static int Count(Entity e, string kind) => Runner.CountOn(e, kind);

    static TableTweens Runner => TweenSystem.Current.Table;

    // The request's arguments are copied into a reused entry: the caller may change its table after.
    static void Ask(Entity e, TableKind kind, TableForm form, IDictionary args)
    {
        if (!e.IsAlive()) { Log.Warning($"Table tween {kind}{form} asked for on a destroyed object."); return; }
        var entry = Runner.Rent();
        try { entry.Args.CopyFrom(args); }
        catch { Runner.Return(entry); throw; }
        entry.Set(e, kind, form);
        Runner.Add(entry);
    }

    static void Ask(Entity e, TableKind kind, TableForm form, object?[] pairs)
    {
        var entry = Runner.Rent();
        try { entry.Args.Fill(pairs); }
        catch { Runner.Return(entry); throw; }
        if (!e.IsAlive())
        {
            Runner.Return(entry);
            Log.Warning($"Table tween {kind}{form} asked for on a destroyed object.");
            return;
        }
        entry.Set(e, kind, form);
        Runner.Add(entry);
    }
}

enum TableKind { Move, Rotate, Scale, Color, Fade, Value }
enum TableForm { To, From, By, Punch, Shake }
