using System.Globalization;
using System.Numerics;

namespace Scoopville.Engine;

// A playthrough: one command a line, '#' comments, double quotes around words with spaces.
//   wait S | frames N | click NAME | press NAME | drag NAME | drag X Y | release | key KEY
//   hold KEY | lift KEY (a key stays down from hold until its lift)
//   set int|float|string KEY VALUE | expect scene NAME | expect active NAME | expect inactive NAME
//   expect gone NAME | expect int|float|string KEY VALUE | expect text NAME "TEXT" | expect link URL
//   screenshot FILE
// A first line "# args: ..." names the flags the script runs with. Set lines before the first
// wait, frames, click or key apply before the first scene loads.
// NAME is an object's name or a path: "A/B" is a B whose parent is A, anywhere in the scene
// ("/A/B": A is a root). It must name exactly one object (two are an error naming both); click,
// press and drag count only active objects, as only those can be pressed; expect gone holds when
// it names none.
public sealed class PlayScript
{
    public sealed record Line(int Number, string Text, string[] Words);

    public List<Line> Lines { get; } = new();
    public string[] Args { get; private set; } = Array.Empty<string>();

    public static PlayScript Parse(string text)
    {
        var s = new PlayScript();
        var raw = text.Replace("\r", "").Split('\n');
        for (int i = 0; i < raw.Length; i++)
        {
            var t = raw[i].Trim();
            if (i == 0 && t.StartsWith("# args:", StringComparison.Ordinal)) { s.Args = Split(t["# args:".Length..]); continue; }
            if (t.Length == 0 || t.StartsWith('#')) continue;
            s.Lines.Add(new Line(i + 1, t, Split(t)));
        }
        return s;
    }

    public static string[] Split(string line)
    {
        var words = new List<string>();
        var cur = new System.Text.StringBuilder();
        bool quoted = false, any = false;
        foreach (var ch in line)
        {
            if (ch == '"') { quoted = !quoted; any = true; continue; }
            if (char.IsWhiteSpace(ch) && !quoted)
            {
                if (any) { words.Add(cur.ToString()); cur.Clear(); any = false; }
                continue;
            }
            cur.Append(ch); any = true;
        }
        if (any) words.Add(cur.ToString());
        return words.ToArray();
    }

    static bool IsStep(Line l) => l.Words[0] is "wait" or "frames" or "click" or "key" or "press" or "drag" or "release" or "hold" or "lift";

    // Runs against a host whose first scene is loaded by `loadFirst` after the leading sets.
    // Returns null when every line holds, else the failing line and why.
    public string? Run(GameHost host, Action loadFirst)
    {
        int i = 0;
        for (; i < Lines.Count && !IsStep(Lines[i]); i++)
        {
            if (Lines[i].Words[0] != "set") break;
            var err = Do(host, Lines[i]);
            if (err != null) return Fail(Lines[i], err);
        }
        try { loadFirst(); }
        catch (Exception e) { return "first scene failed to load: " + e.Message; }
        for (; i < Lines.Count; i++)
        {
            string? err;
            try { err = Do(host, Lines[i]); }
            catch (Exception e) { err = e.Message; }
            if (err == null && host.World.GuardedExceptions > 0) err = Logged(host);
            if (err != null) return Fail(Lines[i], err);
            if (host.World.QuitRequested) break;
        }
        return host.World.GuardedExceptions > 0 ? Logged(host) : null;
    }

    static string Fail(Line l, string why) => $"line {l.Number}: {l.Text}: {why}";
    static string Logged(GameHost host) => "a guarded exception was logged: " + host.World.FirstFailure;

    static string? Do(GameHost host, Line l)
    {
        var w = l.Words;
        string Arg(int k) => k < w.Length ? w[k] : throw new FormatException("missing argument");
        switch (w[0])
        {
            case "wait": host.Seconds(F(Arg(1))); return null;
            case "frames": host.Frames(int.Parse(Arg(1), CultureInfo.InvariantCulture)); return null;
            case "click":
                {
                    var p = Point(host, Arg(1), out var err);
                    if (p == null) return err;
                    host.ClickAt(p.Value); return null;
                }
            case "press":
                {
                    var p = Point(host, Arg(1), out var err);
                    if (p == null) return err;
                    host.PressAt(p.Value); return null;
                }
            case "drag":
                if (w.Length >= 3)
                {
                    host.DragTo(Probes.WorldToScreen(new Vector2(F(w[1]), F(w[2])))); return null;
                }
                else
                {
                    var p = Point(host, Arg(1), out var err);
                    if (p == null) return err;
                    host.DragTo(p.Value); return null;
                }
            case "release": host.Release(); return null;
            case "key":
                if (!Enum.TryParse<Key>(Arg(1), true, out var key)) return "unknown key " + w[1];
                host.Tap(key); return null;
            case "hold":
            case "lift":
                if (!Enum.TryParse<Key>(Arg(1), true, out var held)) return "unknown key " + w[1];
                if (w[0] == "hold") host.HoldKey(held); else host.LiftKey(held);
                return null;
            case "set":
                switch (Arg(1))
                {
                    case "int": host.Store.SetInt(Arg(2), int.Parse(Arg(3), CultureInfo.InvariantCulture)); return null;
                    case "float": host.Store.SetFloat(Arg(2), F(Arg(3))); return null;
                    case "string": host.Store.SetString(Arg(2), w.Length > 3 ? w[3] : ""); return null;
                    default: return "set takes int, float or string";
                }
            case "expect": return Expect(host, w);
            case "screenshot":
                if (Probes.Screenshot == null || !Probes.Screenshot(Arg(1))) Log.Info("screenshot skipped: no window");
                return null;
            default: return "unknown command " + w[0];
        }
    }

    static Vector2? Point(GameHost host, string name, out string? err)
    {
        var e = One(host, name, out err, activeOnly: true);
        if (e == null) return null;
        var p = host.World.System<PointerRouter>().ScreenPointOf(e);
        if (p == null) err = name + " has nothing to press";
        return p;
    }

    static readonly List<Entity> matches = new();

    // The one object a name or path names, or null with why.
    static Entity? One(GameHost host, string name, out string? err, bool activeOnly = false)
    {
        host.World.FindAll(name, matches);
        int all = matches.Count;
        if (activeOnly) matches.RemoveAll(m => !m.ActiveInTree);
        err = matches.Count switch
        {
            1 => null,
            0 when all > 0 => "not active: " + name,
            0 => "no object " + name,
            _ => $"{name} is ambiguous: {Paths(matches)}",
        };
        var one = matches.Count == 1 ? matches[0] : null;
        matches.Clear();
        return one;
    }

    static string Paths(List<Entity> list) => string.Join(", ", list.Select(m => m.Transform.Path));

    static string? Expect(GameHost host, string[] w)
    {
        if (w.Length < 3) return "expect needs what and a value";
        var store = host.Store;
        switch (w[1])
        {
            case "scene": return host.Scene == w[2] ? null : $"scene is {host.Scene}";
            case "active":
                {
                    var e = One(host, w[2], out var err);
                    return e == null ? err : e.ActiveInTree ? null : "not active: " + e.Transform.Path;
                }
            case "inactive":
                {
                    var e = One(host, w[2], out var err);
                    return e == null ? err : e.ActiveInTree ? "is active: " + e.Transform.Path : null;
                }
            case "gone":
                {
                    host.World.FindAll(w[2], matches);
                    var left = matches.Count == 0 ? null : "still there: " + Paths(matches);
                    matches.Clear();
                    return left;
                }
            case "int":
                {
                    var v = store.GetInt(w[2]);
                    return w.Length > 3 && v == int.Parse(w[3], CultureInfo.InvariantCulture) ? null : $"{w[2]} is {v}";
                }
            case "float":
                {
                    var v = store.GetFloat(w[2]);
                    return w.Length > 3 && MathF.Abs(v - F(w[3])) < 1e-4f ? null : $"{w[2]} is {v.ToString(CultureInfo.InvariantCulture)}";
                }
            case "string":
                {
                    var v = store.GetString(w[2]);
                    return v == (w.Length > 3 ? w[3] : "") ? null : $"{w[2]} is \"{v}\"";
                }
            case "text":
                {
                    var e = One(host, w[2], out var err);
                    if (e == null) return err;
                    var t = Probes.TextOf(e);
                    var want = w.Length > 3 ? w[3] : "";
                    return t == want ? null : $"text is \"{t}\"";
                }
            case "link":
                {
                    var opened = Probes.LinksOpened?.Invoke() ?? Array.Empty<string>();
                    return opened.Contains(w[2]) ? null : "not opened: " + w[2] + (opened.Count == 0 ? " (no link opened)" : " (opened: " + string.Join(", ", opened) + ")");
                }
            default: return "unknown expectation " + w[1];
        }
    }

    static float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);
}
