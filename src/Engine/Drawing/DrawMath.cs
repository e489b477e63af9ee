using System.Numerics;

namespace Scoopville.Engine;

// Geometry shared by the surfaces: where a sprite's rectangle lies and what covers what.
public static class DrawMath
{
    public static Vector2 PivotOf(Sprite? s) => s?.Pivot ?? new Vector2(0.5f, 0.5f);

    public static (Vector2 Min, Vector2 Max) LocalRect(Sprite? s, Vector2 size)
    {
        var min = -PivotOf(s) * size;
        return (min, min + size);
    }

    // The four world corners (bottom left, bottom right, top right, top left).
    public static void Corners(Sprite? s, Vector2 size, in Matrix3x2 m, Span<Vector2> into)
    {
        var (min, max) = LocalRect(s, size);
        into[0] = Vector2.Transform(min, m);
        into[1] = Vector2.Transform(new Vector2(max.X, min.Y), m);
        into[2] = Vector2.Transform(max, m);
        into[3] = Vector2.Transform(new Vector2(min.X, max.Y), m);
    }

    public static bool Contains(Sprite? s, Vector2 size, in Matrix3x2 m, Vector2 world)
    {
        if (!Matrix3x2.Invert(m, out var inv)) return false;
        var p = Vector2.Transform(world, inv);
        var (min, max) = LocalRect(s, size);
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
    }

    // Axis-aligned bounds of the drawn rectangle.
    public static (Vector2 Min, Vector2 Max) Bounds(Sprite? s, Vector2 size, in Matrix3x2 m)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        Corners(s, size, m, c);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return (min, max);
    }

    public static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    // Whether a masked sprite shows at a world point, given the masks switched on.
    public static bool VisibleThroughMasks(MaskInteraction interaction, Vector2 world, IReadOnlyList<SpriteMask> masks)
    {
        if (interaction == MaskInteraction.None) return true;
        bool covered = false;
        for (int i = 0; i < masks.Count && !covered; i++) covered = masks[i].Covers(world);
        return interaction == MaskInteraction.VisibleInsideMask ? covered : !covered;
    }
}
