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
