using Scoopville.Engine;
using Scoopville.Game;

namespace Scoopville.Desktop;

// The ways the executable runs: windowed, headless for a length, a playthrough, a monkey, a bench.
static class Runs
{
    public static GameHost NewHost(CommandLine cl, bool? dev = null)
    {
        if (cl.DataDir != null) Directory.CreateDirectory(cl.DataDir);
        Platform.PlatformServices.OfflineAtStart = cl.Offline;
        Platform.AppSettings.ClearOverrides();
        if (cl.ConsentGeo != null) Platform.AppSettings.Override("consentGeography", cl.ConsentGeo);
        var folder = cl.DataDir ?? DataFolders.Default();
        // Developer tools: --dev, or "developerTools": true in the data folder's config.json.
        bool developer = dev ?? (cl.Dev || Platform.AppSettings.Load(Path.Combine(folder, "config.json")).DeveloperTools);
        return cl.DataDir == null && (cl.Headless || cl.Play != null || cl.Monkeying)
            ? GameHost.Headless(cl.Seed, null, dev ?? cl.Dev)
            : new GameHost(new WorldOptions
            {
                DataFolder = folder,
                Seed = cl.Seed,
                Developer = developer,
                // Scripted runs never launch anything outside the game (links are only recorded).
                Headless = cl.Headless || cl.Play != null || cl.Monkeying,
            });
    }

    static string FirstScene(CommandLine cl) => cl.Scene ?? GameBoot.FirstScene;

    public static int Headless(CommandLine cl)
    {
        using var host = NewHost(cl);
        host.Load(FirstScene(cl));
        int frames = cl.Frames ?? (int)MathF.Ceiling((cl.Seconds ?? 1f) * 60f - 1e-3f);
        for (int i = 0; i < frames && !host.World.QuitRequested; i++) host.Step();
        if (cl.Screenshot != null) Console.Error.WriteLine("--screenshot needs the window; none written headless");
        return host.World.GuardedExceptions > 0 ? 1 : 0;
    }

    public static int Play(CommandLine cl)
    {
        var script = PlayScript.Parse(File.ReadAllText(cl.Play!));
        using var host = NewHost(cl);
        var failure = script.Run(host, () => host.Load(FirstScene(cl)));
        if (failure == null) { Console.WriteLine($"play {Path.GetFileName(cl.Play)}: ok"); return 0; }
        Console.WriteLine($"play {Path.GetFileName(cl.Play)}: FAILED {failure}");
        return 1;
    }

    // The monkey, from the first scene or over the build list; exit 1 on an exception or a dead end.
    public static int Monkey(CommandLine cl)
    {
        using var host = NewHost(cl);
        Log.Echo = false;
        Engine.Monkey.Report report;
        if (cl.MonkeyTour is { } each)
        {
            var scenes = GameBoot.BuildList(host.World.Options.Developer);
            report = Engine.Monkey.Tour(host, scenes, each, cl.Seed);
        }
        else
        {
            var first = FirstScene(cl);
            host.Load(first);
            report = Engine.Monkey.Run(host, cl.Monkey!.Value, cl.Seed, first);
        }
        Log.Echo = true;
        Console.Write(report.Format());
        return report.Failed ? 1 : 0;
    }

    public static int Bench(CommandLine cl)
    {
        var results = new List<Bench.Result>();
        Log.Echo = false;
        // With the log as a player has it: past the splash, the ads manager has switched it by
        // the stored flag, which is off unless a developer turned it on.
        GameHost NewBenchHost() { var h = GameHost.Headless(cl.Seed, null, true); Log.Enabled = false; return h; }
        // --scene NAME benches that scene alone.
        foreach (var scene in SceneRegistry.All.Where(s => cl.Scene == null || s.Name == cl.Scene))
        {
            var r = Engine.Bench.Measure(scene.Name, h => h.Load(scene.Name), NewBenchHost);
            results.Add(r);
            Console.WriteLine(Engine.Bench.Format(r));
        }
        foreach (var extra in BenchExtras.All.Where(_ => cl.Scene == null))
        {
            var r = Engine.Bench.Measure(extra.Name, extra.Load, NewBenchHost, each: extra.Each);
            results.Add(r);
            Console.WriteLine(Engine.Bench.Format(r));
        }
        Log.Echo = true;
        Console.WriteLine($"bench total: {results.Count} runs, busiest mean {results.Max(r => r.MeanMs):0.000} ms, worst frame {results.Max(r => r.WorstMs):0.000} ms, " +
                          $"most allocated {results.Max(r => r.BytesPerFrame):0.0} B/frame in steady play, slowest load {results.Max(r => r.LoadMs):0.00} ms");
        return 0;
    }

    // The window: the first scene, or a playthrough at normal speed; --frames/--seconds end it
    // and --screenshot writes the screen after the last frame's drawing.
    public static int Windowed(CommandLine cl)
    {
        string? shot = cl.Screenshot == null ? null : Path.GetFullPath(cl.Screenshot);
        using var host = NewHost(cl);
        using var window = new WindowHost(host, cl.Dev);
        int failed = 0;
        if (cl.Play != null)
        {
            var script = PlayScript.Parse(File.ReadAllText(cl.Play));
            window.FeedInput = false;
            // The same fixed clock as headless, so a script meets the same frames either way.
            window.FixedStep = GameHost.FrameTime;
            var failure = script.Run(host, () => host.Load(FirstScene(cl)));
            Console.WriteLine(failure == null ? $"play {Path.GetFileName(cl.Play)}: ok" : $"play {Path.GetFileName(cl.Play)}: FAILED {failure}");
            if (failure != null) failed = 1;
        }
        else
        {
            host.Load(FirstScene(cl));
            int? frames = cl.Frames ?? (cl.Seconds.HasValue ? (int)MathF.Ceiling(cl.Seconds.Value * 60f - 1e-3f) : null);
            window.Run(frames);
        }
        if (shot != null)
        {
            ScreenCapture.WriteFile(shot);
            Console.WriteLine("screenshot written to " + shot);
        }
        return failed != 0 || host.World.GuardedExceptions > 0 ? 1 : 0;
    }
}

// Extra bench lines beyond the scenes (engine workloads); later modules add theirs.
static class BenchExtras
{
    public sealed record Extra(string Name, Action<GameHost> Load, Action<GameHost>? Each = null);
    public static readonly List<Extra> All = new()
    {
        new(TweenBench.Name, TweenBench.Setup),
        new("physics 100 bodies", PhysicsBench.Setup),
        new(Game.SceneBuilders.RaceBench.Name, Game.SceneBuilders.RaceBench.Setup),
    };
}
