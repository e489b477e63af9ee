using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Platform;

// The one object the platform stand-ins draw on: created on first use, kept across scene loads,
// drawn in the overlay pass above the game. Each stand-in adds its own renderer to it.
public static class PlatformOverlay
{
    public const string Name = "Platform Overlay";
    public const int Order = 32000;
    static Entity? host;

    static PlatformOverlay() => Statics.Register(() => host = null);

    public static T Get<T>() where T : Component, new()
    {
        if (!host.IsAlive())
        {
            host = new Entity(Name);
            host.KeepAcrossLoads();
        }
        return host!.Get<T>() ?? host.Add<T>();
    }
}

// Shapes for the overlay, from plain rectangles in screen pixels (origin bottom left), so the
// stand-ins need no art of their own.
public static class OverlayPainter
{
    // A rectangle with round corners, its caps built from one-pixel strips.
    public static void RoundedRect(IDrawSurface s, Vector2 centre, Vector2 size, float radius, Color color)
    {
        centre = new Vector2(MathF.Round(centre.X), MathF.Round(centre.Y));
        size = new Vector2(MathF.Round(size.X), MathF.Round(size.Y));
        radius = MathF.Floor(MathF.Min(radius, MathF.Min(size.X, size.Y) / 2f));
        float core = size.Y - 2f * radius;
        if (core > 0f) Rect(s, centre, new Vector2(size.X, core), color);
        for (int i = 0; i < (int)radius; i++)
        {
            float into = i + 0.5f;
            float inset = radius - MathF.Sqrt(MathF.Max(0f, radius * radius - into * into));
            var strip = new Vector2(MathF.Max(0f, size.X - 2f * MathF.Round(inset)), 1f);
            Rect(s, new Vector2(centre.X, centre.Y + core / 2f + i + 0.5f), strip, color);
            Rect(s, new Vector2(centre.X, centre.Y - core / 2f - i - 0.5f), strip, color);
        }
    }

    public static void Rect(IDrawSurface s, Vector2 centre, Vector2 size, Color color) =>
        s.DrawSprite(null, Matrix3x2.CreateTranslation(centre), size, color, FillSpec.Full);

    public static void Text(IDrawSurface s, string text, Vector2 centre, Vector2 box, float fontSize, Color color, TextAlign align = TextAlign.MiddleCenter) =>
        s.DrawText(text, Matrix3x2.CreateTranslation(centre), box, new Vector2(0.5f, 0.5f), fontSize, color, align, true);
}
