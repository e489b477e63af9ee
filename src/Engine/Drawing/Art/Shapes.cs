/*
 * Gives each picture element two descriptions that must agree: a signed distance, computed afresh
 * for any point, and a Skia path, built on the first read of `Path` and then kept. The static
 * methods on `Shape` turn handy arguments such as widths and degrees into the sealed classes
 * below, which hold half sizes and radii. Stars, hearts and regular polygons are only corner lists
 * handed to `Polygon`. `Union` combines the answers of its parts, asking each for its distance,
 * bounds and path. Since built paths and polygon bounds are not refreshed, a shape must not change
 * after it is made.
 */
using System.Numerics;
using SkiaSharp;

namespace Scoopville.Engine;

// Shapes of the art kit as signed distances in canvas pixels (negative inside), so edges come
// out smooth at any size. Canvas coordinates run from the bottom left, y up.
public abstract class Shape
{
    public abstract float Distance(Vector2 p);
    // Bounding box of the inside (the rasteriser grows it for edges and strokes).
    public abstract (Vector2 Min, Vector2 Max) Bounds { get; }

    // The outline as a path for the painting library, made once; null for a shape known only
    // by its distance, which the canvas paints from its coverage.
    internal SKPath? Path => path ??= MakePath();
    /// <summary>
    /// Shared with each later reader of `Path`, so whoever reads it must not dispose it. A null
    /// result is not remembered; `MakePath` then runs again on the next read.
    /// </summary>
    SKPath? path;
    protected private virtual SKPath? MakePath() => null;

    /// <summary>
    /// `Detach` takes the finished path out of the builder, so it outlives the builder's disposal.
    /// With `evenOdd`, areas enclosed twice become holes, which `Arc` needs for its ring and
    /// `Polygon` for crossing edges.
    /// </summary>
    protected private static SKPath Build(Action<SKPathBuilder> draw, bool evenOdd = false)
    {
        using var b = new SKPathBuilder();
        draw(b);
        var p = b.Detach();
        if (evenOdd) p.FillType = SKPathFillType.EvenOdd;
        return p;
    }

    // A centre line stroked `width` wide with round ends, as a filled outline.
    protected private static SKPath Stroked(SKPath line, float width)
    {
        // Takes ownership of `line` and disposes it, so pass a path built for this call and never
        // a shape's cached `Path`.
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, IsAntialias = true };
        var filled = pen.GetFillPath(line);
        line.Dispose();
        return filled;
    }

    public static Shape Circle(Vector2 c, float r) => new Ellipse(c, r, r);
    public static Shape Circle(float x, float y, float r) => new Ellipse(new(x, y), r, r);
    public static Shape Ellipse(float x, float y, float rx, float ry) => new Ellipse(new(x, y), rx, ry);
    public static Shape RoundRect(float cx, float cy, float w, float h, float radius) => new RoundRect(new(cx, cy), new(w / 2, h / 2), radius);
    public static Shape Rect(float cx, float cy, float w, float h) => new RoundRect(new(cx, cy), new(w / 2, h / 2), 0);
    public static Shape Polygon(params Vector2[] points) => new Polygon(points);
    public static Shape Triangle(Vector2 a, Vector2 b, Vector2 c) => new Polygon(new[] { a, b, c });
    /// <summary>
    /// The width is halved because `Capsule` and `Arc` measure from their centre line.
    /// </summary>
    public static Shape Line(Vector2 a, Vector2 b, float width) => new Capsule(a, b, width / 2);
    public static Shape Arc(Vector2 c, float r, float fromDeg, float toDeg, float width) => new Arc(c, r, fromDeg, toDeg, width / 2);
    public static Shape Union(params Shape[] parts) => new Union(parts);

    // A star of `points` tips; rotation 90 puts a tip straight up.
    public static Shape Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDeg = 90)
    {
        // Tips and notches alternate, 180 / points degrees apart: with 5 points the 10 corners
        // step by 36 degrees, an outer one at 90, an inner one at 126.
        var pts = new Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float a = (rotationDeg + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        return new Polygon(pts);
    }

    // A heart filling about `size` across, centred on (cx, cy).
    public static Shape Heart(float cx, float cy, float size)
    {
        const int n = 72;
        var pts = new Vector2[n];
        // The curve below is 32 units wide (x from -16 to 16), so dividing by 34 leaves a small
        // margin inside `size`.
        float s = size / 34f;
        for (int i = 0; i < n; i++)
        {
            float t = i * MathF.Tau / n;
            float x = 16 * MathF.Pow(MathF.Sin(t), 3);
            float y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            // Unshifted, y runs from -17 at the lower tip to about 12 at the lobes; adding 2.5
            // centres that span on cy.
            pts[i] = new Vector2(cx + x * s, cy + (y + 2.5f) * s);
        }
        return new Polygon(pts);
    }

    // A regular polygon with `sides` corners.
    public static Shape Regular(float cx, float cy, float r, int sides, float rotationDeg = 90)
    {
        var pts = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = (rotationDeg + i * 360f / sides) * MathF.PI / 180f;
            pts[i] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        return new Polygon(pts);
    }
}

sealed class Ellipse(Vector2 c, float rx, float ry) : Shape
{
    public override float Distance(Vector2 p)
    {
        var q = p - c;
        // Equal radii get the exact circle distance; the formula below only approximates.
        if (MathF.Abs(rx - ry) < 1e-3f) return q.Length() - rx;
        // A close approximation that stays smooth at the edge.
        float k0 = new Vector2(q.X / rx, q.Y / ry).Length();
        // k0 is 1 on the edge, which makes the result 0 there. With rx 4, ry 2 and a point 6 to
        // the right, k0 is 1.5 and k1 is 0.375, giving 2. At the centre both are 0, so the smaller
        // radius is returned, negated, instead of dividing.
        float k1 = new Vector2(q.X / (rx * rx), q.Y / (ry * ry)).Length();
        return k1 < 1e-6f ? -MathF.Min(rx, ry) : k0 * (k0 - 1f) / k1;
    }
    public override (Vector2 Min, Vector2 Max) Bounds => (c - new Vector2(rx, ry), c + new Vector2(rx, ry));
    protected private override SKPath MakePath()
    {
        return Build(b => b.AddOval(new SKRect(c.X - rx, c.Y - ry, c.X + rx, c.Y + ry), SKPathDirection.Clockwise));
    }
}

sealed class RoundRect(Vector2 c, Vector2 half, float radius) : Shape
{
    /// <summary>
    /// Capped at half the shorter side, so corners can't overlap; a large radius gives a pill.
    /// </summary>
    readonly float r = MathF.Min(radius, MathF.Min(half.X, half.Y));
    public override float Distance(Vector2 p)
    {
        // Folds the point into one quadrant and measures from the corner circle's centre. For half
        // size (6, 3) and r 2, the middle gives q = (-4, -1) and a distance of -1 - 2 = -3, the
        // way to the nearest long side.
        var q = Vector2.Abs(p - c) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }
    public override (Vector2 Min, Vector2 Max) Bounds => (c - half, c + half);
    protected private override SKPath MakePath()
    {
        var rect = new SKRect(c.X - half.X, c.Y - half.Y, c.X + half.X, c.Y + half.Y);
        return Build(b => { if (r > 0f) b.AddRoundRect(rect, r, r, SKPathDirection.Clockwise); else b.AddRect(rect, SKPathDirection.Clockwise); });
    }
}

sealed class Polygon : Shape
{
    readonly Vector2[] v;
    readonly (Vector2, Vector2) bounds;
    public Polygon(Vector2[] points)
    {
        // The array is kept, not copied, and must hold at least one point; changing it later would
        // leave the bounds and path stale.
        v = points;
        var min = points[0]; var max = points[0];
        foreach (var p in points) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        bounds = (min, max);
    }
    public override (Vector2 Min, Vector2 Max) Bounds => bounds;

    public override float Distance(Vector2 p)
    {
        // Holds the squared distance to the nearest edge so far; the root is taken once at the
        // end.
        float d = Vector2.DistanceSquared(p, v[0]);
        bool inside = false;
        // j trails i and starts at the last corner, so the closing edge is covered too.
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            float t = Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
            d = MathF.Min(d, (w - e * t).LengthSquared());
            // Counts edges crossed by a ray going right. An edge counts only if its ends lie on
            // different sides of p.Y, which skips level edges, and so a division by zero, and
            // counts a shared corner once.
            if ((v[i].Y > p.Y) != (v[j].Y > p.Y) && p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X)
                inside = !inside;
        }
        return inside ? -MathF.Sqrt(d) : MathF.Sqrt(d);
    }

    // Inside by crossings, as the distance counts it.
    protected private override SKPath MakePath()
    {
        var pts = new SKPoint[v.Length];
        for (int i = 0; i < v.Length; i++) pts[i] = new SKPoint(v[i].X, v[i].Y);
        return Build(b => b.AddPoly(pts, true), evenOdd: true);
    }
}

sealed class Capsule(Vector2 a, Vector2 b, float r) : Shape
{
    public override float Distance(Vector2 p)
    {
        var pa = p - a; var ba = b - a;
        // h is how far along the line the nearest point lies, 0 at a and 1 at b; a line without
        // length uses a.
        float h = ba.LengthSquared() < 1e-9f ? 0 : Math.Clamp(Vector2.Dot(pa, ba) / ba.LengthSquared(), 0f, 1f);
        return (pa - ba * h).Length() - r;
    }
    public override (Vector2 Min, Vector2 Max) Bounds => (Vector2.Min(a, b) - new Vector2(r), Vector2.Max(a, b) + new Vector2(r));
    protected private override SKPath MakePath()
    {
        // Ends that nearly meet become a plain dot, with no stroking of a line without direction.
        if (Vector2.DistanceSquared(a, b) < 1e-6f) return Build(p => p.AddCircle(a.X, a.Y, r, SKPathDirection.Clockwise));
        return Stroked(Build(p => { p.MoveTo(a.X, a.Y); p.LineTo(b.X, b.Y); }), 2 * r);
    }
}

sealed class Arc(Vector2 c, float radius, float fromDeg, float toDeg, float r) : Shape
{
    public override float Distance(Vector2 p)
    {
        var q = p - c;
        float a = MathF.Atan2(q.Y, q.X) * 180f / MathF.PI;
        float from = fromDeg, to = toDeg;
        // The angles may come in either order; `MakePath` swaps them in the same way.
        if (to < from) (from, to) = (to, from);
        while (a < from) a += 360f;
        // Atan2 gives -180 to 180, hence the turns added above: for an arc from 270 to 360, a
        // point at -45 becomes 315 and lies within the sweep. Points beyond it measure to the
        // nearer end, which rounds the ends.
        if (a <= to) return MathF.Abs(q.Length() - radius) - r;
        var e0 = c + radius * new Vector2(MathF.Cos(from * MathF.PI / 180f), MathF.Sin(from * MathF.PI / 180f));
        var e1 = c + radius * new Vector2(MathF.Cos(to * MathF.PI / 180f), MathF.Sin(to * MathF.PI / 180f));
        return MathF.Min(Vector2.Distance(p, e0), Vector2.Distance(p, e1)) - r;
    }
    /// <summary>
    /// Covers the whole circle however short the sweep, so it can be larger than the arc itself.
    /// </summary>
    public override (Vector2 Min, Vector2 Max) Bounds => (c - new Vector2(radius + r), c + new Vector2(radius + r));
    protected private override SKPath MakePath()
    {
        float from = fromDeg, to = toDeg;
        if (to < from) (from, to) = (to, from);
        var oval = new SKRect(c.X - radius, c.Y - radius, c.X + radius, c.Y + radius);
        // A full turn has no ends to round, so it becomes two circles whose even-odd fill leaves
        // the middle open. If the stroke reaches the centre, the inner radius stops at 0.
        if (to - from >= 360f)
        {
            return Build(b =>
            {
                b.AddCircle(c.X, c.Y, radius + r, SKPathDirection.Clockwise);
                b.AddCircle(c.X, c.Y, MathF.Max(0f, radius - r), SKPathDirection.Clockwise);
            }, evenOdd: true);
        }
        return Stroked(Build(b => b.AddArc(oval, from, to - from)), 2 * r);
    }
}

sealed class Union(Shape[] parts) : Shape
{
    public override float Distance(Vector2 p)
    {
        float d = float.MaxValue;
        foreach (var s in parts) d = MathF.Min(d, s.Distance(p));
        return d;
    }
    public override (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            // Needs at least one part; an empty union throws here.
            var (min, max) = parts[0].Bounds;
            foreach (var s in parts) { var b = s.Bounds; min = Vector2.Min(min, b.Min); max = Vector2.Max(max, b.Max); }
            return (min, max);
        }
    }

    // Parts merged into one outline, so an outline goes round the whole and not each part.
    protected private override SKPath? MakePath()
    {
        SKPath? all = null;
        foreach (var s in parts)
        {
            // One part without a path makes the whole union fall back to its distance.
            if (s.Path is not { } p) { all?.Dispose(); return null; }
            // Copied because p belongs to the part, while `all` is disposed at the next merge.
            if (all == null) { all = new SKPath(p); continue; }
            var merged = all.Op(p, SKPathOp.Union);
            all.Dispose();
            if (merged == null) return null;
            all = merged;
        }
        return all;
    }
}
