using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Scoopville.Engine;
using RColor = Raylib_cs.Color;

namespace Scoopville.Desktop;

// --bench-window: the real window, vsync and frame cap off. First an empty loop (clear and one
// text), then every scene of the build list from a fresh world, its art painted anew: the
// first frame (load, paint, upload, present), then frame times after a warm-up, as ratios to
// the empty loop's, bytes allocated a frame and the working set. The game steps a fixed 1/60 s.
// After its first frame a scene plays its opening (its first 10 s) undrawn, so the frames timed
// are steady play's, as in the headless bench; the log is as a player has it (off). A scene that
// moves on by itself is counted until it does (a `*` marks one gone within its opening, counted
// from a second start).
static class WindowBench
{
    const int Warm = 120, Frames = 300;

    public static int Run(CommandLine cl)
    {
        Log.Echo = false;
        var started = Process.GetCurrentProcess().StartTime;
        using var window = new WindowHost(cl.Dev, bench: true);
        window.FixedStep = GameHost.FrameTime;

        // With --scene the scene opens first, as a real start does: its first frame after
        // process start is the start-up figure. Otherwise the empty loop's first frame is.
        GameHost? opened = null;
        double startup = 0, openedFirst = 0;
        if (cl.Scene != null)
        {
            opened = NewHost(cl);
            window.Attach(opened);
            long t0 = Stopwatch.GetTimestamp();
            opened.Load(cl.Scene);
            opened.Step();
            openedFirst = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            startup = (DateTime.Now - started).TotalSeconds;
        }

        var empty = new double[Frames];
        for (int i = 0; i < Warm + Frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            EmptyFrame(window.Surface);
            if (i == 0 && opened == null) startup = (DateTime.Now - started).TotalSeconds;
            if (i >= Warm) empty[i - Warm] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        Array.Sort(empty);
        double e50 = Pct(empty, 0.5), e95 = Pct(empty, 0.95);
        long emptyPeak = Peak();
        Print(opened == null
            ? $"window {"empty loop",-20} p50 {e50,7:0.00} ms  p95 {e95,7:0.00} ms  first frame {startup:0.000} s after start  peak {Mb(emptyPeak)} MB"
            : $"window {"empty loop",-20} p50 {e50,7:0.00} ms  p95 {e95,7:0.00} ms  (after {cl.Scene}'s first frame at {startup:0.000} s from start)");

        var scenes = cl.Scene != null ? new[] { cl.Scene } : SceneRegistry.All.Select(s => s.Name).ToArray();
        double worstRatio = 0;
        foreach (var name in scenes)
        {
            if (opened == null) { GC.Collect(); window.Surface.DropTextures(); }
            double first = openedFirst;
            using var host = opened ?? NewHost(cl);
            if (opened == null)
            {
                window.Attach(host);
                long t0 = Stopwatch.GetTimestamp();
                host.Load(name);
                host.Step();
                first = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            }
            double fromStart = opened != null ? startup : startup + first / 1000;
            opened = null;
            var play = Bench.PlaySteady(host, name, Warm, Frames);
            if (window.Closed) break;
            if (play.Times.Length == 0) { Print($"window {name,-20} gone to {play.LeftFor} before a frame was counted"); continue; }
            double p50 = Pct(play.Times, 0.5), p95 = Pct(play.Times, 0.95);
            worstRatio = Math.Max(worstRatio, p50 / e50);
            using var me = Process.GetCurrentProcess();
            Print($"window {name,-20} p50 {p50,7:0.00} ms ({p50 / e50,4:0.0}x)  p95 {p95,7:0.00} ms ({p95 / e50,4:0.0}x)  alloc {play.BytesPerFrame,7:0.0} B/frame{(play.Brief ? "*" : " ")} " +
                  $"first frame {first,6:0} ms ({fromStart:0.000} s from start)  working set {Mb(me.WorkingSet64)} MB  frames {play.Times.Length}" +
                  (play.LeftFor != null ? $" (then {play.LeftFor})" : ""));
        }
        long peak = Peak();
        if (cl.Scene != null) { Print($"window peak working set {Mb(peak)} MB"); Log.Echo = true; return 0; }
        Print($"window peak working set {Mb(peak)} MB, {peak / (double)emptyPeak:0.00}x the empty loop's {Mb(emptyPeak)} MB; slowest scene p50 {worstRatio:0.0}x the empty loop's");
        Log.Echo = true;
        return 0;
    }

    static GameHost NewHost(CommandLine cl)
    {
        var host = GameHost.Headless(cl.Seed, null, true);
        Log.Enabled = false;
        return host;
    }

    // What an empty program does: clear, one line of text, present.
    static void EmptyFrame(RaylibSurface surface)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new RColor(246, 236, 244, 255));
        Raylib.DrawTextEx(surface.DefaultFont, "Scoopville", new Vector2(40, 40), 48, 1, new RColor(80, 40, 90, 255));
        Raylib.EndDrawing();
    }

    static double Pct(double[] sorted, double q) => sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * q))];

    static long Peak() { using var p = Process.GetCurrentProcess(); return p.PeakWorkingSet64; }

    static string Mb(long bytes) => (bytes / 1048576.0).ToString("0.0", CultureInfo.InvariantCulture);

    static void Print(string line) => Console.WriteLine(line);
}
