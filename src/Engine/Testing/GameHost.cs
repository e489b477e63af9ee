using System.Numerics;

namespace Scoopville.Engine;

// Runs the game without a window: tests and the command line drive it frame by frame.
// One host at a time; a new one replaces the world and resets registered statics. Dispose shuts
// the world down and deletes a temporary data folder it made; a second Dispose does nothing.
public sealed class GameHost : IDisposable
{
    public const float FrameTime = 1f / 60f;
    readonly bool ownsFolder;

    // Each host as it opens: the test harness checks and disposes every one a test opened.
    public static event Action<GameHost>? Opened;

    public GameHost(WorldOptions options, bool ownsFolder = false)
    {
        this.ownsFolder = ownsFolder;
        Log.Clear();
        World = new World(options);
        Opened?.Invoke(this);
    }

    public bool Disposed { get; private set; }

    // A fresh temporary data folder, a fixed seed and the game's scenes registered by boot.
    public static GameHost Headless(int seed = 1, string? dataFolder = null, bool developer = false, Func<DateTime>? clock = null)
    {
        bool temp = dataFolder == null;
        dataFolder ??= Path.Combine(Path.GetTempPath(), "scoopville-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(dataFolder);
        return new GameHost(new WorldOptions { DataFolder = dataFolder, Seed = seed, Developer = developer, Clock = clock }, temp);
    }

    public World World { get; }
    public SettingsStore Store => World.Store;
    public string Scene => World.Scenes.ActiveName;
    InputFrame NextInput => World.System<InputSystem>().Next;

    public void Load(string scene) => World.Scenes.LoadNow(World, scene);

    // The window host replaces stepping to draw and show each frame at its real pace.
    public Action<float>? Stepper { get; set; }

    public void Step(float dt = FrameTime) { if (Stepper != null) Stepper(dt); else World.Step(dt); }
    public void Frames(int n) { for (int i = 0; i < n; i++) Step(); }
    public void Seconds(float s) { int n = (int)MathF.Ceiling(s / FrameTime - 1e-4f); Frames(Math.Max(1, n)); }

    // Finds inactive objects too.
    public Entity? Find(string nameOrPath) => World.FindIncludingInactive(nameOrPath);
    public Entity Get(string nameOrPath) => Find(nameOrPath) ?? throw new InvalidOperationException("No object " + nameOrPath);
    public T Get<T>(string nameOrPath) where T : class => Get(nameOrPath).Get<T>() ?? throw new InvalidOperationException($"{nameOrPath} has no {typeof(T).Name}");

    // ---- pointer, through normal routing ----

    public Vector2 PointOf(string nameOrPath)
    {
        var e = World.Find(nameOrPath) ?? throw new InvalidOperationException("No active object " + nameOrPath);
        return World.System<PointerRouter>().ScreenPointOf(e) ?? throw new InvalidOperationException(nameOrPath + " has nothing to press");
    }

    public void PressAt(Vector2 screen) { NextInput.Pointer = screen; NextInput.PointerHeld = true; Step(); }
    public void DragTo(Vector2 screen) { NextInput.Pointer = screen; NextInput.PointerHeld = true; Step(); }
    public void Release() { NextInput.PointerHeld = false; Step(); }
    public void ClickAt(Vector2 screen) { PressAt(screen); Release(); }

    public void Press(string name) => PressAt(PointOf(name));
    public void DragOnto(string name) => DragTo(PointOf(name));
    public void Click(string name) => ClickAt(PointOf(name));

    public void HoldKey(Key k) => NextInput.Held.Add(k);
    public void LiftKey(Key k) => NextInput.Held.Remove(k);
    public void Tap(Key k) { HoldKey(k); Step(); LiftKey(k); Step(); }

    public InputFrame Input => NextInput;

    public void Dispose()
    {
        if (Disposed) return;
        Disposed = true;
        World.Shutdown();
        if (ownsFolder)
            try { Directory.Delete(World.Options.DataFolder, true); } catch { }
    }
}
