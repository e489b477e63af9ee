namespace Scoopville.Engine;

// Hooks the driver uses to read what the screen shows without pixels, and to capture it.
public static class Probes
{
    // Readers of an object's visible text (interface text, toolkit text, world text).
    public static readonly List<Func<Entity, string?>> TextReaders = new();
    public static string? TextOf(Entity e)
    {
        foreach (var r in TextReaders) { var t = r(e); if (t != null) return t; }
        return null;
    }

    // World point (camera units) to screen pixels; the camera replaces the identity.
    public static Func<System.Numerics.Vector2, System.Numerics.Vector2> WorldToScreen = p => Camera.Main is { } c ? c.WorldToScreen(p) : p;

    // The addresses handed to the link opener in this world so far (scripted runs only record them).
    public static Func<IReadOnlyList<string>>? LinksOpened;

    // Writes a PNG of the screen after the next drawing; returns false where it cannot.
    public static Func<string, bool>? Screenshot;
}
