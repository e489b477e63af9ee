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

    GameHost host = null!;
    readonly bool dev;
    readonly string cradle;
    RaylibSurface surface = null!;
    ScreenArea area;
    bool closed;
    public bool FeedInput = true;
    // Steps the game by this much each frame instead of the real frame time (scripted runs).
    public float? FixedStep;

    public WindowHost(GameHost host, bool dev) : this(dev) => Attach(host);

    // Opens the window with no game in it yet (the window bench draws its empty loop first).
    // `bench` switches vsync and the frame cap off.
    public WindowHost(bool dev, bool bench = false)
    {
        this.dev = dev;
        // Raylib writes its own F12 captures into the folder current when the window opens;
        // open it from a scratch folder so nothing lands in the working folder.
        cradle = Path.Combine(Path.GetTempPath(), "scoopville-window-" + Environment.ProcessId);
        Directory.CreateDirectory(cradle);
        var here = Directory.GetCurrentDirectory();
        // The fonts are found and rasterised, and the painting library woken, while the window opens.
        var fonts = FontAtlases.Prepare();
        // A failure here shows again, and is reported, when the first sprite is painted.
        var painter = Task.Run(() => { try { ArtKit.Warm(); } catch (Exception) { } });
        Raylib.SetConfigFlags(bench ? ConfigFlags.ResizableWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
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
        FitTheDesktop();
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(bench ? 0 : 60);
        surface = new RaylibSurface(fonts.Result);
        painter.Wait();
        RaylibAudio.Open();
    }

    internal RaylibSurface Surface => surface;

    // On a desktop smaller than the game's screen the window opens smaller, keeping 16:9.
    static void FitTheDesktop()
    {
        // Without a window manager (no work area) there is no title bar to leave room for either.
        int m = Raylib.GetCurrentMonitor();
        var managed = Display.WorkArea();
        var work = managed ?? (0, 0, Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
        int bar = managed != null ? WindowPlacement.TitleBar : 0;
        if (work.W <= 0 || work.H <= 0) return;
        if (work.W >= 1280 && work.H >= 720 + bar) return;
        var (x, y, w, h) = WindowPlacement.Fit(work, titleBar: bar);
        Raylib.SetWindowSize(w, h);
        Raylib.SetWindowPosition(x, y);
    }

    // Puts this window's surface and capture into the host's world; the host's steps become frames.
    public void Attach(GameHost game)
    {
        if (host != null && host != game) host.Stepper = null;
        host = game;
        host.Stepper = Frame;
        UpdateArea();
        host.World.System<DrawSystem>().Target = surface;
        surface.Redraw = () => { if (World.Exists) World.Current.System<DrawSystem>().DrawNow(); };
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
            surface.Presented();
            return;
        }
        if (PlatformServices.AppFocus.InBackground) PlatformServices.AppFocus.ReturnToForeground();
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
        UpdateArea();
        if (FeedInput) Feed();
        float real = Raylib.GetFrameTime();
        Raylib.BeginDrawing();
        surface.Place(area);
        host.World.Step(FixedStep ?? (real > 0 ? real : dt));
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

    // The game drew itself into its area of the back buffer; the bars around it go in and the
    // frame is shown.
    void Present()
    {
        int ww = Raylib.GetRenderWidth(), wh = Raylib.GetRenderHeight();
        // The bars, with a soft shade on their outer edges.
        if (area.X > 0) { Raylib.DrawRectangleGradientH(0, 0, area.X, wh, BarShade, Bars); Raylib.DrawRectangleGradientH(area.X + area.Width, 0, ww - area.X - area.Width, wh, Bars, BarShade); }
        if (area.Y > 0) { Raylib.DrawRectangleGradientV(0, 0, ww, area.Y, BarShade, Bars); Raylib.DrawRectangleGradientV(0, area.Y + area.Height, ww, wh - area.Y - area.Height, Bars, BarShade); }
        Raylib.EndDrawing();
        surface.Presented();
    }

    public void Dispose()
    {
        if (host != null) host.Stepper = null;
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
