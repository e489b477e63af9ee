using System.Globalization;
using System.Numerics;
using System.Text;

namespace Scoopville.Engine;

// Plays like a curious child, seeded and repeatable headless: taps, holds (0.2 to 4 s, so pedals
// ride), drags (from a control to another control or anywhere) and now and then the back key, on
// whatever a press reaches where it stands. It prefers the controls it has pressed least in this
// scene (a pedal keeps inviting a ride) and rarely presses one named as a way out (home, back,
// exit, quit), until nothing has changed for 10 s. A quit request is counted and the run goes on
// from its first scene. A scene where for 30 s nothing it did changed anything, ways out
// included, is a dead end ("stuck").
// Run roams from one scene; Tour opens each scene in turn, and whenever the monkey leaves one it
// looks round the scene it reached for a moment and comes back, until its own time is spent.
public sealed class Monkey
{
    public const float BoredAfter = 10f, StuckAfter = 30f;
    const float LookRound = 1.5f;

    // What the monkey saw and did in one scene.
    public sealed class SceneReport
    {
        public string Name = "";
        public float Seconds;
        public int Presses;
        public readonly HashSet<string> Seen = new(), Pressed = new();
        public readonly SortedSet<string> Reached = new(StringComparer.Ordinal);
        public readonly List<string> Exceptions = new();
        public bool Stuck;
        public string StuckNote = "";
    }

    public sealed class Report
    {
        public readonly List<SceneReport> Scenes = new();
        public int Presses, Quits;
        public int Seed;
        public string Title = "";

        public SceneReport? this[string scene] => Scenes.Find(s => s.Name == scene);
        public int ExceptionCount => Scenes.Sum(s => s.Exceptions.Count);
        public int StuckCount => Scenes.Count(s => s.Stuck);
        public bool Failed => ExceptionCount > 0 || StuckCount > 0;

        // The table, then one line for each exception and each dead end.
        public string Format()
        {
            var sb = new StringBuilder();
            sb.AppendLine(Inv($"{Title}, seed {Seed}: {Presses} presses, {Quits} quits, {ExceptionCount} exceptions, {StuckCount} stuck"));
            int w = Math.Max(5, Scenes.Count == 0 ? 5 : Scenes.Max(s => s.Name.Length));
            sb.AppendLine(Inv($"{"scene".PadRight(w)}  {"time",7}  {"presses",7}  {"controls",8}  {"exceptions",10}  reached"));
            foreach (var s in Scenes)
            {
                string controls = $"{s.Pressed.Count}/{s.Seen.Count}";
                string reached = s.Reached.Count == 0 ? "-" : string.Join(", ", s.Reached);
                sb.AppendLine(Inv($"{s.Name.PadRight(w)}  {s.Seconds,6:0.0}s  {s.Presses,7}  {controls,8}  {s.Exceptions.Count,10}  {reached}{(s.Stuck ? "  STUCK" : "")}"));
            }
            foreach (var s in Scenes)
                foreach (var e in s.Exceptions) sb.AppendLine($"exception in {s.Name}: {e}");
            foreach (var s in Scenes.Where(s => s.Stuck))
                sb.AppendLine($"stuck in {s.Name}: {s.StuckNote}");
            return sb.ToString();
        }

        static string Inv(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
    }

    readonly GameHost host;
    readonly Random rng;
    readonly Report report;
    readonly Dictionary<string, SceneReport> byName = new();
    // Presses per scene and control path.
    readonly Dictionary<(string, string), int> counts = new();
    string scene = "";
    float sceneTime, lastChange;
    long lastPrint;
    bool quit;
    Func<Entity, bool>? leaveAlone;

    Monkey(GameHost host, int seed, string title)
    {
        this.host = host;
        rng = new Random(seed);
        report = new Report { Seed = seed, Title = title };
    }

    World World => host.World;

    // Roams for `seconds` of game time from the scene loaded now; a quit starts `first` again.
    // Controls `leaveAlone` picks are never pressed (a road test keeps to one game's doors).
    public static Report Run(GameHost host, float seconds, int seed, string first, Func<Entity, bool>? leaveAlone = null)
    {
        var m = new Monkey(host, seed, Inv($"monkey {seconds:0.#} s")) { leaveAlone = leaveAlone };
        return m.Guarded(() =>
        {
            m.Enter();
            float end = seconds;
            float spent = 0;
            while (spent < end)
            {
                float before = m.TotalSeconds;
                m.Act();
                if (m.quit) m.Reopen(first);
                else if (m.DeadEnd()) m.Reopen(first);
                spent += m.TotalSeconds - before;
            }
        });
    }

    // Opens each scene in turn and spends `secondsEach` of game time in it.
    public static Report Tour(GameHost host, IReadOnlyList<string> scenes, float secondsEach, int seed)
    {
        var m = new Monkey(host, seed, Inv($"monkey tour of {scenes.Count} scenes, {secondsEach:0.#} s each"));
        foreach (var name in scenes) m.Stats(name);
        return m.Guarded(() =>
        {
            foreach (var name in scenes)
            {
                m.Reopen(name);
                var own = m.Stats(name);
                float start = own.Seconds, total = m.TotalSeconds;
                // A scene that leaves by itself at once still ends its turn; one where nothing has
                // changed for a while keeps it until something does or it proves a dead end.
                while ((own.Seconds - start < secondsEach || (m.Bored && !m.Still)) && m.TotalSeconds - total < secondsEach * 3 + StuckAfter)
                {
                    m.Act();
                    if (m.quit || m.DeadEnd()) { m.Reopen(name); continue; }
                    if (m.scene == name) continue;
                    m.Idle(LookRound);
                    m.Reopen(name);
                }
            }
        });
    }

    Report Guarded(Action run)
    {
        void OnLine(LogLine l)
        {
            if (l.Level == LogLevel.Error && l.Text.StartsWith("Exception in ", StringComparison.Ordinal))
                Stats(scene == "" ? host.Scene : scene).Exceptions.Add(l.Text);
        }
        Log.Written += OnLine;
        try { run(); }
        finally { Log.Written -= OnLine; }
        return report;
    }

    bool Bored => sceneTime - lastChange >= BoredAfter;

    float TotalSeconds => report.Scenes.Sum(s => s.Seconds);

    SceneReport Stats(string name)
    {
        if (byName.TryGetValue(name, out var s)) return s;
        s = new SceneReport { Name = name };
        byName[name] = s;
        report.Scenes.Add(s);
        return s;
    }

    // ---- scenes ----

    void Reopen(string name)
    {
        quit = false;
        World.QuitRequested = false;
        scene = "";   // opened by the monkey, not reached from the scene before
        try { host.Load(name); }
        catch (Exception e) { Stats(name).Exceptions.Add($"loading {name}: {e.GetType().Name}: {e.Message}"); }
        Enter();
    }

    void Enter()
    {
        if (scene != "" && host.Scene != scene) Stats(scene).Reached.Add(host.Scene);
        scene = host.Scene;
        Stats(scene);
        sceneTime = lastChange = 0;
        lastPrint = Fingerprint();
    }

    // Steps frames one by one, charging each to the scene it ran in; stops at a quit request.
    void Frames(int n)
    {
        for (int i = 0; i < n && !quit; i++) Drive(() => host.Step());
    }

    void Idle(float seconds) => Frames(Math.Max(1, (int)(seconds / GameHost.FrameTime)));

    // ---- one action ----

    void Act()
    {
        Frames(rng.Next(6, 30));
        if (quit) return;
        bool bored = Bored;
        var stats = Stats(scene);
        var spots = ControlMap.Collect(World);
        spots.RemoveAll(s => !OnScreen(s.Point) || !ControlMap.Reaches(World, s) || leaveAlone?.Invoke(s.Control) == true);
        foreach (var s in spots) stats.Seen.Add(s.Path);
        string at = scene;

        if (spots.Count == 0 || rng.NextDouble() < (bored ? 0.15 : 0.02))
        {
            host.HoldKey(Key.Escape);
            Drive(() => host.Step());
            host.LiftKey(Key.Escape);
            Drive(() => host.Step());
        }
        else if (Choose(spots, bored) is int chosen and >= 0)
        {
            var pick = spots[chosen];
            var key = (scene, pick.Path);
            counts[key] = counts.GetValueOrDefault(key) + 1;
            stats.Presses++;
            stats.Pressed.Add(pick.Path);
            report.Presses++;
            // A pedal (pressed and let go, nothing to click) is mostly held, and held long.
            bool pedal = IsPedal(pick.Control);
            double kind = rng.NextDouble();
            if (pedal ? kind < 0.2 : kind < 0.6) Tap(pick.Point);
            else if (pedal ? kind < 0.9 : kind < 0.8) Hold(pick.Point, 0.2f + 3.8f * (float)(pedal ? rng.NextDouble() : Math.Pow(rng.NextDouble(), 2)));
            else Drag(pick.Point, rng.NextDouble() < 0.5 ? spots[rng.Next(spots.Count)].Point : RandomPoint());
        }
        if (scene != at) return;
        long print = Fingerprint();
        if (print != lastPrint) { lastPrint = print; lastChange = sceneTime; }
    }

    // The control to press, or -1 to wait. A way out is pressed in one press in 250, and where
    // every control leaves the monkey mostly waits for the scene to offer something else; bored,
    // it presses anything, a way out as gladly as the rest (exit and quit a quarter as gladly).
    int Choose(List<ControlMap.Spot> spots, bool bored)
    {
        Span<double> weights = spots.Count <= 256 ? stackalloc double[spots.Count] : new double[spots.Count];
        Span<bool> ways = spots.Count <= 256 ? stackalloc bool[spots.Count] : new bool[spots.Count];
        double stay = 0, leave = 0;
        for (int i = 0; i < spots.Count; i++)
        {
            var key = (scene, spots[i].Path);
            double n = counts.GetValueOrDefault(key);
            // Pressed often, a button bores; a pedal keeps inviting a ride.
            double w = IsPedal(spots[i].Control) ? 1.0 / (1 + n) : 1.0 / ((1 + n) * (1 + n));
            double way = WayOutByName(spots[i].Control);
            ways[i] = way > 0 && !bored;
            weights[i] = way > 0 ? w * way : w;
            if (ways[i]) leave += weights[i]; else stay += weights[i];
        }
        bool wayOut = leave > 0 && rng.NextDouble() < (stay == 0 ? 0.1 : 1.0 / 250);
        if (stay == 0 && !wayOut) return -1;
        double r = rng.NextDouble() * (wayOut ? leave : stay);
        int last = -1;
        for (int i = 0; i < spots.Count; i++)
        {
            if (ways[i] != wayOut) continue;
            last = i;
            r -= weights[i];
            if (r <= 0) return i;
        }
        return last;
    }

    // An interface control that hears the press and the release but has nothing to click.
    static bool IsPedal(Entity e)
    {
        bool press = false, click = false;
        foreach (var c in e.Components)
        {
            if (!c.ActiveAndEnabled) continue;
            if (c is Pressable p) click |= p.IsInteractable && c is IOnClick;
            else { press |= c is IOnPress; click |= c is IOnClick; }
        }
        return press && !click;
    }

    static readonly string[] LeaveWords = { "home", "back" }, QuitWords = { "exit", "quit" };

    // A control named as a way out (a word of its name, split at capitals, digits and
    // underscores, is home, back, exit or quit): its weight among the ways out; 0 for others.
    static double WayOutByName(Entity e)
    {
        var name = e.Name;
        int start = 0;
        for (int i = 1; i <= name.Length; i++)
        {
            if (i < name.Length && !(char.IsUpper(name[i]) && !char.IsUpper(name[i - 1])) && char.IsLetter(name[i])) continue;
            var word = name.AsSpan(start, i - start).Trim("_- 0123456789");
            foreach (var w in QuitWords)
                if (word.Equals(w, StringComparison.OrdinalIgnoreCase)) return 0.25;
            foreach (var w in LeaveWords)
                if (word.Equals(w, StringComparison.OrdinalIgnoreCase)) return 1;
            start = i;
        }
        return 0;
    }

    void Tap(Vector2 p) { Drive(() => host.PressAt(p)); Drive(host.Release); }

    void Hold(Vector2 p, float seconds)
    {
        Drive(() => host.PressAt(p));
        Frames((int)(seconds / GameHost.FrameTime));
        Drive(host.Release);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        Drive(() => host.PressAt(from));
        const int steps = 12;
        for (int i = 1; i <= steps && !quit; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            Drive(() => host.DragTo(p));
        }
        Drive(host.Release);
    }

    // One frame the driver steps with input; charged like the others.
    void Drive(Action oneFrame)
    {
        try { oneFrame(); }
        catch (Exception e) { Stats(scene).Exceptions.Add($"step: {e.GetType().Name}: {e.Message}"); }
        Charge();
    }

    void Charge()
    {
        Stats(scene).Seconds += GameHost.FrameTime;
        sceneTime += GameHost.FrameTime;
        if (World.QuitRequested && !quit) { quit = true; report.Quits++; }
        if (host.Scene != scene) Enter();
    }

    static bool OnScreen(Vector2 p) => p.X >= 0 && p.Y >= 0 && p.X <= Screen.Width && p.Y <= Screen.Height;

    Vector2 RandomPoint() => new(rng.Next(20, Screen.Width - 20), rng.Next(20, Screen.Height - 20));

    // ---- dead ends ----

    // A developer scene where nothing was ever there to press is a picture or a log check opened
    // by name, not a dead end.
    bool Still => Stats(scene).Seen.Count == 0 && SceneRegistry.ByName(scene) is { Developer: true };

    bool DeadEnd()
    {
        if (sceneTime - lastChange < StuckAfter || Still) return false;
        var s = Stats(scene);
        if (!s.Stuck)
        {
            s.Stuck = true;
            s.StuckNote = Inv($"for {StuckAfter:0} s nothing it pressed (the back key and every way out included) changed anything; controls there: ")
                + (s.Seen.Count == 0 ? "none a press reaches" : string.Join(", ", s.Seen.Take(12)));
        }
        return true;
    }

    // What a child would notice change: the scene, which objects are shown, and where the
    // controls stand (to 40 px).
    long Fingerprint()
    {
        long h = host.Scene.GetHashCode();
        var all = World.Entities;
        long shown = 0;
        for (int i = 0; i < all.Count; i++)
            if (all[i].ActiveInTree) shown += Mix(all[i].Order);
        h = h * 31 + shown;
        foreach (var s in ControlMap.Collect(World))
            h = h * 31 + HashCode.Combine(s.Path, (int)(s.Point.X / 40), (int)(s.Point.Y / 40));
        return h;
    }

    static long Mix(long x) { x ^= x >> 33; x *= unchecked((long)0xff51afd7ed558ccdUL); x ^= x >> 33; return x; }

    static string Inv(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
