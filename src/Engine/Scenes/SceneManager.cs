namespace Scoopville.Engine;

// A named scene: an optional build index and a builder that creates its objects in code.
public sealed record SceneEntry(string Name, int? BuildIndex, Action Build, bool Developer);

// Every scene the game knows. Registration is process-wide; index 0 opens first.
public static class SceneRegistry
{
    static readonly List<SceneEntry> entries = new();

    public static void Register(string name, Action build, int? buildIndex = null, bool developer = false)
    {
        lock (entries)
        {
            entries.RemoveAll(e => e.Name == name);
            entries.Add(new SceneEntry(name, buildIndex, build, developer));
        }
    }

    public static SceneEntry? ByName(string name) { lock (entries) return entries.FirstOrDefault(e => e.Name == name); }
    public static SceneEntry? ByIndex(int index) { lock (entries) return entries.FirstOrDefault(e => e.BuildIndex == index); }
    public static IReadOnlyList<SceneEntry> All { get { lock (entries) return entries.ToArray(); } }
}

// A background scene load. Progress rises to 0.9 over a few frames and holds there while
// activation is held back; once allowed, the swap happens at that frame's end and the handle
// is done when the new scene has replaced the old one.
public sealed class LoadHandle : IOperation
{
    internal SceneEntry Entry = null!;
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
}

// A request that changes nothing and is done at once (scene unloads), or next frame (resource release).
public sealed class DoneOperation : IOperation
{
    readonly int readyFrame;
    public DoneOperation(int framesLater = 0) => readyFrame = World.Exists ? World.Current.Time.Frame + framesLater : 0;
    public bool IsDone => !World.Exists || World.Current.Time.Frame >= readyFrame;
}

// Loads take effect at the end of the frame; the last request of a frame wins.
public sealed class SceneManager
{
    SceneEntry? pending;
    readonly List<LoadHandle> background = new();

    public string ActiveName { get; private set; } = "";
    public int ActiveIndex { get; private set; } = -1;
    public event Action<string, string>? ActiveSceneChanged;
    public int LoadsDone { get; private set; }

    // Developer scenes exist only while the developer setting is on.
    static SceneEntry? Lookup(string name)
    {
        var e = SceneRegistry.ByName(name);
        return e != null && e.Developer && !World.Current.Options.Developer ? null : e;
    }

    public void Load(string name)
    {
        var e = Lookup(name);
        if (e == null) { Log.Always(LogLevel.Error, "Scene not found: " + name); return; }
        pending = e;
    }

    public void Load(int buildIndex)
    {
        var e = SceneRegistry.ByIndex(buildIndex);
        if (e == null) { Log.Always(LogLevel.Error, "Scene not found: #" + buildIndex); return; }
        pending = e;
    }

    public void Reload() { if (ActiveName != "") Load(ActiveName); }

    public LoadHandle? LoadInBackground(string name)
    {
        var e = Lookup(name);
        if (e == null) { Log.Always(LogLevel.Error, "Scene not found: " + name); return null; }
        var h = new LoadHandle { Entry = e };
        background.Add(h);
        return h;
    }

    public LoadHandle? LoadInBackground(int buildIndex)
    {
        var e = SceneRegistry.ByIndex(buildIndex);
        if (e == null) { Log.Always(LogLevel.Error, "Scene not found: #" + buildIndex); return null; }
        var h = new LoadHandle { Entry = e };
        background.Add(h);
        return h;
    }

    public IOperation Unload(string name) => new DoneOperation();

    internal bool ApplyPending(World world)
    {
        LoadHandle? ready = null;
        foreach (var h in background)
        {
            if (h.IsDone) continue;
            if (h.Progress < 0.9f) h.Progress = MathF.Min(0.9f, h.Progress + 0.3f);
            else if (h.AllowActivation && ready == null) ready = h;
        }
        var target = pending;
        pending = null;
        if (ready != null && target == null) target = ready.Entry;
        if (target == null) return false;
        Swap(world, target);
        if (ready != null && ready.Entry == target) { ready.Progress = 1f; ready.IsDone = true; }
        if (ready != null) background.Remove(ready);
        background.RemoveAll(static h => h.IsDone);
        return true;
    }

    // Old objects get disable and destroy, per-scene settings go back to their defaults, the new
    // scene is built and woken, then the change event fires.
    internal void Swap(World world, SceneEntry target)
    {
        var old = ActiveName;
        world.ClearScene();
        world.SceneLoading();
        ActiveName = target.Name;
        ActiveIndex = target.BuildIndex ?? -1;
        world.BeginBuild();
        try { target.Build(); }
        catch (Exception e) { world.Failed("building scene " + target.Name, e); }
        finally { world.EndBuild(); }
        LoadsDone++;
        try { ActiveSceneChanged?.Invoke(old, target.Name); }
        catch (Exception e) { world.Failed("scene changed listener", e); }
    }

    // Builds a scene at once (hosts use this for the first scene).
    public void LoadNow(World world, string name)
    {
        var e = Lookup(name) ?? throw new SceneNotFoundException(name);
        pending = null;
        Swap(world, e);
    }
}

// A host asked to open a scene nobody registered (a mistyped --scene, say).
public sealed class SceneNotFoundException : ArgumentException
{
    public SceneNotFoundException(string name) : base("Scene not found: " + name) => Scene = name;
    public string Scene { get; }
}

// Static front for game code.
public static class Scenes
{
    static SceneManager M => World.Current.Scenes;
    public static void Load(string name) => M.Load(name);
    public static void Load(int buildIndex) => M.Load(buildIndex);
    public static void Reload() => M.Reload();
    public static LoadHandle? LoadInBackground(string name) => M.LoadInBackground(name);
    public static LoadHandle? LoadInBackground(int buildIndex) => M.LoadInBackground(buildIndex);
    public static IOperation Unload(string name) => M.Unload(name);
    public static string ActiveName => M.ActiveName;
    public static int ActiveIndex => M.ActiveIndex;
    public static bool Exists(string name) => SceneRegistry.ByName(name) is { } e && (!e.Developer || World.Current.Options.Developer);
}
