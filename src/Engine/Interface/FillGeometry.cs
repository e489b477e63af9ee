using System.Numerics;

namespace Scoopville.Engine;

// Which part of a filled image shows, in unit coordinates of its rect (0..1, origin bottom left).
//  Horizontal: origin 0 left, 1 right.  Vertical: origin 0 bottom, 1 top.
//  Radial90: centred on a corner, origin 0 bottom left, 1 top left, 2 top right, 3 bottom right.
//  Radial180: centred on an edge's middle, origin 0 bottom, 1 left, 2 top, 3 right.
//  Radial360: centred, the sweep starting towards origin 0 bottom, 1 right, 2 top, 3 left.
// A clockwise sweep starts at the counter-clockwise end of the quarter or half and turns
// clockwise; the other way starts at its clockwise end. Amounts are clamped to 0..1.
public static class FillGeometry
{
    // Start angle (degrees) of the sweep's range and the range's size.
    static void Sweep(in FillSpec f, out Vector2 centre, out float from, out float range)
    {
        int o = ((f.Origin % 4) + 4) % 4;
        switch (f.Method)
        {
            case FillMethod.Radial90:
                centre = o switch { 0 => new(0, 0), 1 => new(0, 1), 2 => new(1, 1), _ => new(1, 0) };
                from = o switch { 0 => 0f, 1 => -90f, 2 => 180f, _ => 90f };
                range = 90f;
                return;
            case FillMethod.Radial180:
                centre = o switch { 0 => new(0.5f, 0), 1 => new(0, 0.5f), 2 => new(0.5f, 1), _ => new(1, 0.5f) };
                from = o switch { 0 => 0f, 1 => -90f, 2 => 180f, _ => 90f };
                range = 180f;
                return;
            default:
                centre = new(0.5f, 0.5f);
                from = o switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
                range = 360f;
                return;
        }
    }


    // The start direction and the signed turn (negative is clockwise) of a radial fill.
    static void Arc(in FillSpec f, out Vector2 centre, out float start, out float turn)
    {
        Sweep(f, out centre, out var from, out var range);
        float a = Math.Clamp(f.Amount, 0f, 1f) * range;
        if (f.Method == FillMethod.Radial360) { start = from; turn = f.Clockwise ? -a : a; return; }
        if (f.Clockwise) { start = from + range; turn = -a; }
        else { start = from; turn = a; }
    }

    // Whether a unit-space point shows.
    public static bool Contains(in FillSpec f, Vector2 p)
    {
        if (p.X < 0 || p.X > 1 || p.Y < 0 || p.Y > 1) return false;
        float a = Math.Clamp(f.Amount, 0f, 1f);
        int o = ((f.Origin % 4) + 4) % 4;
        switch (f.Method)
        {
            case FillMethod.None: return true;
            case FillMethod.Horizontal: return a > 0 && ((o & 1) == 0 ? p.X <= a : p.X >= 1 - a);
            case FillMethod.Vertical: return a > 0 && ((o & 1) == 0 ? p.Y <= a : p.Y >= 1 - a);
        }
        if (a <= 0) return false;
        if (a >= 1) return true;
        Arc(f, out var c, out var start, out var turn);
        var d = p - c;
        if (d.LengthSquared() < 1e-12f) return true;
        float ang = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        float u = (ang - start) * MathF.Sign(turn);
        u = ((u % 360f) + 360f) % 360f;
        return u <= MathF.Abs(turn) + 1e-3f;
    }

    // The visible region as a polygon (counter-clockwise or clockwise, no repeated first point)
    // written into `points`; empty when nothing shows.
    public static void Polygon(in FillSpec f, List<Vector2> points)
    {
        points.Clear();
        float a = Math.Clamp(f.Amount, 0f, 1f);
        int o = ((f.Origin % 4) + 4) % 4;
        if (f.Method == FillMethod.None || a >= 1f) { Quad(points, 0, 0, 1, 1); return; }
        if (a <= 0f) return;
        switch (f.Method)
        {
            case FillMethod.Horizontal:
                if ((o & 1) == 0) Quad(points, 0, 0, a, 1); else Quad(points, 1 - a, 0, 1, 1);
                return;
            case FillMethod.Vertical:
                if ((o & 1) == 0) Quad(points, 0, 0, 1, a); else Quad(points, 0, 1 - a, 1, 1);
                return;
        }
        Arc(f, out var c, out var start, out var turn);
        points.Add(c);
        points.Add(Exit(c, start));
        // Corners the sweep passes, in sweep order (at most four; sorted by insertion).
        Span<float> keys = stackalloc float[4];
        Span<Vector2> corners = stackalloc Vector2[4];
        int n = 0;
        float sign = MathF.Sign(turn), size = MathF.Abs(turn);
        for (int i = 0; i < 4; i++)
        {
            var k = new Vector2(i == 1 || i == 2 ? 1 : 0, i >= 2 ? 1 : 0);
            var d = k - c;
            if (d.LengthSquared() < 1e-12f) continue;
            float ang = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            float u = ((((ang - start) * sign) % 360f) + 360f) % 360f;
            if (u <= 1e-4f || u >= size - 1e-4f) continue;
            int j = n++;
            while (j > 0 && keys[j - 1] > u) { keys[j] = keys[j - 1]; corners[j] = corners[j - 1]; j--; }
            keys[j] = u; corners[j] = k;
        }
        for (int i = 0; i < n; i++) points.Add(corners[i]);
        points.Add(Exit(c, start + turn));
    }

    static void Quad(List<Vector2> p, float x0, float y0, float x1, float y1)
    {
        p.Add(new(x0, y0)); p.Add(new(x1, y0)); p.Add(new(x1, y1)); p.Add(new(x0, y1));
    }

    // Where a ray from c at the angle leaves the unit square.
    static Vector2 Exit(Vector2 c, float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(r), MathF.Sin(r));
        if (MathF.Abs(d.X) < 1e-6f) d.X = 0; if (MathF.Abs(d.Y) < 1e-6f) d.Y = 0;
        float t = float.MaxValue;
        if (d.X > 0) t = MathF.Min(t, (1 - c.X) / d.X); else if (d.X < 0) t = MathF.Min(t, -c.X / d.X);
        if (d.Y > 0) t = MathF.Min(t, (1 - c.Y) / d.Y); else if (d.Y < 0) t = MathF.Min(t, -c.Y / d.Y);
        return c + d * t;
    }

    // Shoelace area of a polygon, for callers checking how much shows.
    public static float Area(List<Vector2> p)
    {
        float s = 0;
        for (int i = 0; i < p.Count; i++) { var a = p[i]; var b = p[(i + 1) % p.Count]; s += a.X * b.Y - b.X * a.Y; }
        return MathF.Abs(s) / 2f;
    }
}
