using System.Diagnostics;
using System.Globalization;

namespace Scoopville.Engine;

// Loads each scene headless, steps 600 frames and measures load time, update time and bytes
// allocated per frame. The first 60 frames warm up and are not counted for allocation.
public static class Bench
{
    public sealed record Result(string Name, double LoadMs, double MeanMs, double P99Ms, double BytesPerFrame);

    public static Result Measure(string name, Action<GameHost> load, Func<GameHost> newHost, int frames = 600, Action<GameHost>? each = null)
    {
        using var host = newHost();
        var sw = Stopwatch.StartNew();
        load(host);
        var loadMs = sw.Elapsed.TotalMilliseconds;
        var times = new double[frames];
        long bytes = 0;
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            each?.Invoke(host);
            host.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            if (i >= 60) bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var sorted = times.Skip(60).OrderBy(x => x).ToArray();
        return new Result(name, loadMs, sorted.Average(), sorted[(int)(sorted.Length * 0.99)], bytes / (double)(frames - 60));
    }

    public static string Format(Result r) => string.Format(CultureInfo.InvariantCulture,
        "bench {0,-28} load {1,8:0.00} ms  mean {2,7:0.000} ms  p99 {3,7:0.000} ms  alloc {4,9:0.0} B/frame",
        r.Name, r.LoadMs, r.MeanMs, r.P99Ms, r.BytesPerFrame);
}
