using System.Numerics;
using Raylib_cs;
using Scoopville.Engine;
using Scoopville.Platform;
using RColor = Raylib_cs.Color;

namespace Scoopville.Desktop;


// The desktop window "Scoopville": a resizable window with the game's 16:9 screen letterboxed
// in it, soft bars around, 60 frames a second. Each frame: poll the mouse and keys into the
// input frame, step the world (which draws into the screen texture), show the texture.
// Escape is the back key and never quits; closing the window or a quit request saves the store
// and ends. Minimised is "in the background": no frames, audio paused, the focus events fire.
// F11 toggles fullscreen; under --dev F8 fakes a background round trip. Where the window cannot
// open the constructor throws WindowStartFailed (the caller checks Display.Present first).
sealed class WindowHost : IDisposable
{
    static readonly RColor Bars = new(246, 236, 244, 255);
    static readonly RColor BarShade = new(236, 222, 238, 255);

    readonly GameHost host;
    readonly bool dev;
    readonly string cradle;
    RaylibSurface surface = null!;
    ScreenArea area;
    bool closed;
    public bool FeedInput = true;

    public WindowHost(GameHost host, bool dev)
    {
        this.host = host;
        this.dev = dev;
        // Raylib writes its own F12 captures into the folder current when the window opens;
        // open it from a scratch folder so nothing lands in the working folder.
        cradle = Path.Combine(Path.GetTempPath(), "scoopville-window-" + Environment.ProcessId);
        Directory.CreateDirectory(cradle);
        var here = Directory.GetCurrentDirectory();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Directory.SetCurrentDirectory(cradle);
        // A failed start is reported in one line of our own, not the window library's warnings.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        try { Raylib.InitWindow(1280, 720, "Scoopville"); }
        finally
        {
            Directory.SetCurrentDirectory(here);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        if (!Raylib.IsWindowReady())
        {
            try { Directory.Delete(cradle, true); } catch (IOException) { }
            throw new WindowStartFailed();
        }
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        surface = new RaylibSurface(Fonts.Find());
        RaylibAudio.Open();
        Attach();
        host.Stepper = Frame;
    }

    // Puts this window's surface and capture into the host's world.
    void Attach()
    {
        UpdateArea();
        host.World.System<DrawSystem>().Target = surface;
        ScreenCapture.Source = surface.Capture;
        TextMetrics.Surface = surface;
        Probes.Screenshot = path =>
        {
            try { ScreenCapture.WriteFile(path); return true; }
            catch (Exception e) { Log.Warning("screenshot failed: " + e.Message); return false; }
        };
    }

    void UpdateArea()
    {
        area = ScreenArea.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Screen.SetSize(area.Width, area.Height);
    }

    public bool Closed => closed || host.World.QuitRequested;

    // Runs until closed or quit, or for `frames` frames.
    public void Run(int? frames)
    {
        for (int i = 0; (frames == null || i < frames) && !Closed; i++) Frame(Raylib.GetFrameTime());
    }

    // One frame at the window's pace. `dt` is ignored for the real frame time once running.
    public void Frame(float dt)
    {
        if (Raylib.WindowShouldClose()) { closed = true; host.World.QuitRequested = true; return; }
        if (Raylib.IsWindowMinimized())
        {
            if (!PlatformServices.AppFocus.InBackground) PlatformServices.AppFocus.EnterBackground();
            Raylib.BeginDrawing(); Raylib.EndDrawing();
            return;
        }
        if (PlatformServices.AppFocus.InBackground) PlatformServices.AppFocus.ReturnToForeground();
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
        UpdateArea();
        if (FeedInput) Feed();
        float real = Raylib.GetFrameTime();
        host.World.Step(real > 0 ? real : dt);
        Present();
    }

    void Feed()
    {
        var next = host.World.System<InputSystem>().Next;
        next.Pointer = area.ToScreen(Raylib.GetMousePosition());
        next.PointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        next.Held.Clear();
        foreach (var (from, to) in KeyMap.All) if (Raylib.IsKeyDown(from)) next.Held.Add(to);
        bool hide = next.PointerHeld && !PointerCursor.Visible;
        if (hide && !Raylib.IsCursorHidden()) Raylib.HideCursor();
        else if (!hide && Raylib.IsCursorHidden()) Raylib.ShowCursor();
    }

    void Present()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Bars);
        int ww = Raylib.GetRenderWidth(), wh = Raylib.GetRenderHeight();
        // A soft shade on the bars' outer edges.
        if (area.X > 0) { Raylib.DrawRectangleGradientH(0, 0, area.X, wh, BarShade, Bars); Raylib.DrawRectangleGradientH(area.X + area.Width, 0, ww - area.X - area.Width, wh, Bars, BarShade); }
        if (area.Y > 0) { Raylib.DrawRectangleGradientV(0, 0, ww, area.Y, BarShade, Bars); Raylib.DrawRectangleGradientV(0, area.Y + area.Height, ww, wh - area.Y - area.Height, Bars, BarShade); }
        var tex = surface.Frame.Texture;
        Raylib.BeginBlendMode(BlendMode.Custom);
        Rlgl.SetBlendFactors(1, 0, 0x8006);
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), new Rectangle(area.X, area.Y, area.Width, area.Height), Vector2.Zero, 0f, RColor.White);
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        host.Stepper = null;
        ScreenCapture.Source = null;
        TextMetrics.Surface = null;
        Probes.Screenshot = null;
        if (World.Exists) World.Current.System<DrawSystem>().Target = new RecordingSurface();
        surface.Dispose();
        RaylibAudio.Close();
        Raylib.CloseWindow();
        try { Directory.Delete(cradle, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
