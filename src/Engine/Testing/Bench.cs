using System.Diagnostics;
using System.Globalization;

namespace Scoopville.Engine;

// Times a scene headless. Cold: the first load and first frame in this process, as a player's
// start meets them. Then the code is warmed until the runtime stops compiling (optimised code,
// not the quick first versions), and three rounds each load the scene afresh and step it,
// counting 1600 frames after 60 of settling: the median of the rounds' mean frame, the p99 and
// the worst frame over all of them, and for a scene with bodies the physics step's share of each
// frame. Bytes a frame are those of steady play: the frames after the scene's first 10 s (its
// opening, where ads start, rivals arrive and prizes settle, growing pools as they go); the
// opening's bytes are shown apart. A scene that moves on by itself is counted until it does.
public static class Bench
{
    public const int Rounds = 3, Settle = 60, Counted = 1600, Opening = 600;

    public sealed record Result(string Name, double ColdLoadMs, double ColdFirstMs, double LoadMs, double MeanMs, double P99Ms, double WorstMs,
        double BytesPerFrame, int Frames, string? LeftFor = null, int Bodies = 0, double PhysicsMeanMs = 0, double PhysicsP99Ms = 0,
        double OpeningBytes = 0, int SteadyFrames = 0);

    // `counted`, `opening` and `warm` let tests run it short.
    public static Result Measure(string name, Action<GameHost> load, Func<GameHost> newHost, Action<GameHost>? each = null, int counted = Counted,
        bool warm = true, int opening = Opening)
    {
        double coldLoad, coldFirst;
        using (var cold = newHost())
        {
            long t0 = Stopwatch.GetTimestamp();
            load(cold);
            coldLoad = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            t0 = Stopwatch.GetTimestamp();
            each?.Invoke(cold);
            cold.Step();
            coldFirst = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            if (warm) Warm(cold, each);
        }

        var times = new List<double>(Rounds * counted);
        var physics = new List<double>(Rounds * counted);
        var means = new double[Rounds];
        var loads = new double[Rounds];
        long openingBytes = 0, steadyBytes = 0;
        int bodies = 0, steady = 0;
        string? left = null;
        for (int round = 0; round < Rounds; round++)
        {
            using var host = newHost();
            long t0 = Stopwatch.GetTimestamp();
            load(host);
            loads[round] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            var scene = host.Scene;
            var sim = host.World.System<PhysicsSystem>();
            int from = times.Count;
            for (int i = 0; i < Settle + counted; i++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                long f0 = Stopwatch.GetTimestamp();
                each?.Invoke(host);
                host.Step();
                double ms = Stopwatch.GetElapsedTime(f0).TotalMilliseconds;
                long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                if (host.Scene != scene) { left = host.Scene; break; }
                if (i < Settle) continue;
                times.Add(ms);
                physics.Add(Stopwatch.GetElapsedTime(0, sim.StepTicksThisFrame).TotalMilliseconds);
                bodies = Math.Max(bodies, sim.BodyCount);
                if (i < opening) openingBytes += allocated;
                else { steadyBytes += allocated; steady++; }
            }
            means[round] = times.Count > from ? Average(times, from) : 0;
        }
        Array.Sort(means);
        Array.Sort(loads);
        int n = Math.Max(1, times.Count);
        var sorted = times.OrderBy(x => x).ToArray();
        var sortedPhysics = physics.OrderBy(x => x).ToArray();
        // A scene gone before its opening ends (a loading screen) is judged on what it had.
        double perFrame = steady > 0 ? steadyBytes / (double)steady : openingBytes / (double)n;
        return new Result(name, coldLoad, coldFirst, loads[Rounds / 2], means[Rounds / 2], P99(sorted), sorted.Length > 0 ? sorted[^1] : 0,
            perFrame, times.Count, left, bodies, sortedPhysics.Length > 0 ? sortedPhysics.Average() : 0, P99(sortedPhysics),
            openingBytes / (double)Rounds, steady);
    }

    // A scene's steady play as the window bench times it: `times` (sorted) and `bytesPerFrame` of the frames
    // counted, where the scene went if it moved on by itself, and whether it was brief.
    public sealed record Steady(double[] Times, double BytesPerFrame, string? LeftFor, bool Brief);

    // Times the scene just loaded and stepped once in `host`: its opening stepped undrawn, `warm` frames, then up
    // to `frames` frames through the host (drawn where a window drives it). A scene that moves on by itself is
    // counted until it does, never the scene after it; one gone within its opening is loaded again and counted
    // from its start after settling, and marked brief.
    public static Steady PlaySteady(GameHost host, string name, int warm, int frames, int opening = Opening)
    {
        int life = 1;
        while (life < opening && host.Scene == name) { host.World.Step(GameHost.FrameTime); life++; }
        bool brief = host.Scene != name;
        string? left = brief ? host.Scene : null;
        if (brief)
        {
            host.Load(name);
            host.Step();
            warm = Math.Min(warm, Settle);
        }
        for (int i = 0; i < warm && host.Scene == name; i++) host.Step();
        var times = new double[frames];
        long bytes = 0;
        int n = 0;
        while (n < frames && host.Scene == name)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long f0 = Stopwatch.GetTimestamp();
            host.Step();
            double ms = Stopwatch.GetElapsedTime(f0).TotalMilliseconds;
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // The frame that swapped the next scene in is that scene's.
            if (host.Scene != name) { left = host.Scene; break; }
            times[n++] = ms;
            bytes += allocated;
        }
        if (host.Scene != name) left = host.Scene;
        Array.Resize(ref times, n);
        Array.Sort(times);
        return new Steady(times, n > 0 ? bytes / (double)n : 0, left, brief);
    }

    // Steps until a stretch of frames (and a pause for the runtime's background compiling)
    // compiles nothing new, or 4000 frames have passed.
    static void Warm(GameHost host, Action<GameHost>? each)
    {
        long last = -1;
        for (int chunk = 0; chunk < 20; chunk++)
        {
            for (int i = 0; i < 200; i++) { each?.Invoke(host); host.Step(); }
            Thread.Sleep(120);
            long now = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: false);
            if (now == last) return;
            last = now;
        }
    }

    static double Average(List<double> list, int from)
    {
        double sum = 0;
        for (int i = from; i < list.Count; i++) sum += list[i];
        return sum / (list.Count - from);
    }

    static double P99(double[] sorted) => sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))];

    // The scene's line, then for a scene with bodies a physics line whose times line up with it.
    public static string Format(Result r)
    {
        var line = string.Format(CultureInfo.InvariantCulture,
            "bench {0,-24} cold load {1,7:0.0} ms first {2,6:0.0} ms | load {3,7:0.00} ms  mean {4,6:0.000} ms  p99 {5,6:0.000} ms  worst {6,6:0.000} ms  alloc {7,7:0.0} B/frame{8}  opening {9,7:0.0} KB  frames {10}{11}",
            r.Name, r.ColdLoadMs, r.ColdFirstMs, r.LoadMs, r.MeanMs, r.P99Ms, r.WorstMs, r.BytesPerFrame, r.SteadyFrames > 0 ? " " : "*",
            r.OpeningBytes / 1024, r.Frames, r.LeftFor != null ? " (then " + r.LeftFor + ")" : "");
        if (r.Bodies == 0) return line;
        var head = string.Format(CultureInfo.InvariantCulture, "bench {0,-24} physics", r.Name);
        return line + Environment.NewLine + head.PadRight(line.IndexOf("  mean", StringComparison.Ordinal)) + string.Format(CultureInfo.InvariantCulture,
            "  mean {0,6:0.000} ms  p99 {1,6:0.000} ms  bodies {2}", r.PhysicsMeanMs, r.PhysicsP99Ms, r.Bodies);
    }
}
