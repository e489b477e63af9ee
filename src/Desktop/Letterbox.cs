using System.Numerics;

namespace Scoopville.Desktop;

// The game's 16:9 screen inside a window of any size: as large as fits, centred, bars around.
public readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public static ScreenArea Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth); windowHeight = Math.Max(1, windowHeight);
        int w = windowWidth, h = (int)MathF.Round(w * 9f / 16f);
        if (h > windowHeight) { h = windowHeight; w = (int)MathF.Round(h * 16f / 9f); }
        w = Math.Max(1, w); h = Math.Max(1, h);
        return new ScreenArea((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    // A window point (pixels from the top left) as a screen point (pixels from the area's bottom left).
    public Vector2 ToScreen(Vector2 window) => new(window.X - X, Height - (window.Y - Y));

    public Vector2 ToWindow(Vector2 screen) => new(screen.X + X, Y + Height - screen.Y);
}

// The window's first size: the game's 1280 x 720, or the largest 16:9 that fits the desktop's
// work area below a title bar (none where no window manager draws one), centred in it.
public static class WindowPlacement
{
    public const int TitleBar = 40;

    public static (int X, int Y, int Width, int Height) Fit((int X, int Y, int W, int H) work, int width = 1280, int height = 720, int titleBar = TitleBar)
    {
        int w = Math.Min(width, work.W), h = (int)MathF.Round(w * 9f / 16f);
        int room = Math.Max(180, work.H - titleBar);
        if (h > room) { h = Math.Min(height, room); w = (int)MathF.Round(h * 16f / 9f); }
        w = Math.Max(320, w); h = Math.Max(180, h);
        return (work.X + Math.Max(0, (work.W - w) / 2), work.Y + titleBar + Math.Max(0, (room - h) / 2), w, h);
    }
}

