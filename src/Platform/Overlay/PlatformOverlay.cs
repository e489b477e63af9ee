using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Platform;

// A view of a platform stand-in (toast, share card, buzz mark): a named child of the overlay
// root, active only while it shows, so scripts and playthroughs can see it.
public interface IOverlayView
{
    static abstract string ObjectName { get; }
    bool Showing { get; }
    // Real seconds, so a paused game still clears its toasts.
    void Tick(float realDelta);
}

// The object the platform stand-ins draw on: created on first use, kept across scene loads,
// drawn in the overlay pass above the game. Each view is a child that the root's clock runs.
public static class PlatformOverlay
{
    public const string Name = "Platform Overlay";
    public const int Order = 32000;
    static Entity? host;

    static PlatformOverlay() => Statics.Register(() => host = null);

    public static T Get<T>() where T : Renderer, IOverlayView, new()
    {
        if (!host.IsAlive())
        {
            host = new Entity(Name);
            host.KeepAcrossLoads();
            host.Add<OverlayClock>();
        }
        var child = host!.Transform.Find(T.ObjectName)?.Owner;
        if (child == null)
        {
            child = new Entity(T.ObjectName, host);
            child.SetActive(false);
            child.Add<T>();
        }
        return child.Get<T>()!;
    }

    // Shows a view's object now; the clock hides it when it is done.
    public static void Reveal(Component view) => view.Owner.SetActive(true);

    sealed class OverlayClock : Behaviour
    {
        protected override void Update()
        {
            var kids = Transform.Children;
            for (int i = 0; i < kids.Count; i++)
            {
                var e = kids[i].Owner;
                if (!e.ActiveSelf) continue;
                var parts = e.Components;
                for (int j = 0; j < parts.Count; j++)
                    if (parts[j] is IOverlayView v)
                    {
                        v.Tick(Time.UnscaledDelta);
                        if (!v.Showing) e.SetActive(false);
                    }
            }
        }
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
