using Scoopville.Engine;
using Scoopville.Game;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Scoopville.Tests;

// Starts a headless host with the game's scenes, or with a fixture scene built by the test.
public static class TestGame
{
    static int fixtures;

    public static GameHost Start(string? scene = null, int seed = 1, bool dev = true, string? dataFolder = null, Func<DateTime>? clock = null)
    {
        GameBoot.RegisterScenes();
        var host = GameHost.Headless(seed, dataFolder, dev, clock);
        Log.Echo = false;
        if (scene != null) host.Load(scene);
        return host;
    }

    // The developers' gallery opened on one of its pages.
    public static GameHost GalleryPage(string page)
    {
        var game = Start(Scoopville.Game.SceneBuilders.KitGallery.Name);
        game.Click("Page_" + page);
        game.Step();
        return game;
    }

    // Registers a one-off scene built by `build` and loads it.
    public static GameHost Fixture(Action build, int seed = 1, string? dataFolder = null)
    {
        var name = "Fixture" + Interlocked.Increment(ref fixtures);
        SceneRegistry.Register(name, build);
        var host = Start(null, seed, true, dataFolder);
        host.Load(name);
        return host;
    }

    public static string RegisterFixture(Action build)
    {
        var name = "Fixture" + Interlocked.Increment(ref fixtures);
        SceneRegistry.Register(name, build);
        return name;
    }
}

// Writes every engine call it gets into a shared journal.
public class Recorder : Behaviour
{
    public static readonly List<string> Journal = new();
    public string Label = "";
    public bool DestroySelfOnWake;

    protected override void Wake() { Journal.Add($"wake {Label}"); if (DestroySelfOnWake) Destroy(Owner); }
    protected override void OnEnable() => Journal.Add($"enable {Label}");
    protected override void Start() => Journal.Add($"start {Label}");
    protected override void Update() => Journal.Add($"update {Label}");
    protected override void OnDisable() => Journal.Add($"disable {Label}");
    protected override void OnDestroy() => Journal.Add($"destroy {Label}");
}
