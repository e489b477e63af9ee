using System.Diagnostics;
using System.Globalization;

namespace Scoopville.Engine;

// Loads each scene headless, steps 600 frames and measures load time, update time and bytes
// allocated per frame, and for a scene with bodies the physics simulation's share of each frame.
// The first 60 frames warm up and are not counted.
public static class Bench
{
    public sealed record Result(string Name, double LoadMs, double MeanMs, double P99Ms, double BytesPerFrame,
        int Bodies = 0, double PhysicsMeanMs = 0, double PhysicsP99Ms = 0);

    public static Result Measure(string name, Action<GameHost> load, Func<GameHost> newHost, int frames = 600, Action<GameHost>? each = null)
    {
        using var host = newHost();
        var sw = Stopwatch.StartNew();
        load(host);
        var loadMs = sw.Elapsed.TotalMilliseconds;
        var times = new double[frames];
        var physics = new double[frames];
        var sim = host.World.System<PhysicsSystem>();
        long bytes = 0;
        int bodies = 0;
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            each?.Invoke(host);
            host.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            physics[i] = Stopwatch.GetElapsedTime(0, sim.StepTicksThisFrame).TotalMilliseconds;
            bodies = Math.Max(bodies, sim.BodyCount);
            if (i >= 60) bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var sorted = Counted(times);
        var sortedPhysics = Counted(physics);
        return new Result(name, loadMs, sorted.Average(), P99(sorted), bytes / (double)(frames - 60),
            bodies, sortedPhysics.Average(), P99(sortedPhysics));
    }

    static double[] Counted(double[] perFrame) => perFrame.Skip(60).OrderBy(x => x).ToArray();
    static double P99(double[] sorted) => sorted[(int)(sorted.Length * 0.99)];

    // The scene's line, then for a scene with bodies a physics line whose times line up with it.
    public static string Format(Result r)
    {
        var line = string.Format(CultureInfo.InvariantCulture,
            "bench {0,-28} load {1,8:0.00} ms  mean {2,7:0.000} ms  p99 {3,7:0.000} ms  alloc {4,9:0.0} B/frame",
            r.Name, r.LoadMs, r.MeanMs, r.P99Ms, r.BytesPerFrame);
        if (r.Bodies == 0) return line;
        return line + Environment.NewLine + string.Format(CultureInfo.InvariantCulture,
            "bench {0,-28} physics           mean {1,7:0.000} ms  p99 {2,7:0.000} ms  bodies {3}",
            r.Name, r.PhysicsMeanMs, r.PhysicsP99Ms, r.Bodies);
    }
}
