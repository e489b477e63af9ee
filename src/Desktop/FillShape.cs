using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Desktop;

// The part of a unit square (0..1, y up) a fill shows, as a fan: point 0 is the fan's centre
// for radial fills, the first corner otherwise.
static class FillShape
{
    public static void Build(in FillSpec fill, List<Vector2> into)
    {
        into.Clear();
        float a = Math.Clamp(fill.Amount, 0f, 1f);
        switch (fill.Method)
        {
            case FillMethod.Horizontal:
                {
                    float x0 = fill.Origin == 1 ? 1f - a : 0f, x1 = fill.Origin == 1 ? 1f : a;
                    Quad(into, x0, 0, x1, 1); return;
                }
            case FillMethod.Vertical:
                {
                    float y0 = fill.Origin == 1 ? 1f - a : 0f, y1 = fill.Origin == 1 ? 1f : a;
                    Quad(into, 0, y0, 1, y1); return;
                }
            case FillMethod.Radial90:
                {
                    // Origins: bottom left, top left, top right, bottom right.
                    var c = fill.Origin switch { 1 => new Vector2(0, 1), 2 => new Vector2(1, 1), 3 => new Vector2(1, 0), _ => Vector2.Zero };
                    float start = fill.Origin switch { 1 => 270f, 2 => 180f, 3 => 90f, _ => 0f };
                    Radial(into, c, start, 90f, a, fill.Clockwise); return;
                }
            case FillMethod.Radial180:
                {
                    // Origins: bottom, left, top, right edge.
                    var c = fill.Origin switch { 1 => new Vector2(0, 0.5f), 2 => new Vector2(0.5f, 1), 3 => new Vector2(1, 0.5f), _ => new Vector2(0.5f, 0) };
                    float start = fill.Origin switch { 1 => 270f, 2 => 180f, 3 => 90f, _ => 0f };
                    Radial(into, c, start, 180f, a, fill.Clockwise); return;
                }
            case FillMethod.Radial360:
                {
                    // Origins: bottom, right, top, left.
                    float start = fill.Origin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => 270f };
                    Radial(into, new Vector2(0.5f), start, 360f, a, fill.Clockwise); return;
                }
            default: Quad(into, 0, 0, 1, 1); return;
        }
    }

    static void Quad(List<Vector2> into, float x0, float y0, float x1, float y1)
    {
        if (x1 <= x0 || y1 <= y0) return;
        into.Add(new(x0, y0)); into.Add(new(x1, y0)); into.Add(new(x1, y1)); into.Add(new(x0, y1));
    }

    // Sweeps `span * amount` degrees from `start` (counter-clockwise unless clockwise), from c.
    // Radial90/180 start on the edge where a counter-clockwise sweep stays inside the square.
    static void Radial(List<Vector2> into, Vector2 c, float start, float span, float amount, bool clockwise)
    {
        if (amount <= 0f) return;
        float sweep = span * amount;
        if (clockwise) start += span;
        float dir = clockwise ? -1f : 1f;
        into.Add(c);
        const float step = 5f;
        for (float s = 0; ; s += step)
        {
            float t = MathF.Min(s, sweep);
            into.Add(Edge(c, (start + dir * t) * MathF.PI / 180f));
            if (t >= sweep) break;
        }
        if (sweep >= 359.99f) into.Add(into[1]);
    }

    // Where the ray from c at angle a leaves the unit square.
    static Vector2 Edge(Vector2 c, float a)
    {
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        float t = float.MaxValue;
        if (d.X > 1e-6f) t = MathF.Min(t, (1 - c.X) / d.X); else if (d.X < -1e-6f) t = MathF.Min(t, -c.X / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (1 - c.Y) / d.Y); else if (d.Y < -1e-6f) t = MathF.Min(t, -c.Y / d.Y);
        return c + d * t;
    }
}
