/*
 * Adds collider shapes to a physics body as fixtures and cuts outlines the engine cannot take
 * whole into convex pieces. Begin sets the body, matrix and collider that later shape calls share,
 * so it must run first. Boxes and polygons are mapped into the body's frame, wound anticlockwise
 * and passed through AddConvex, while circles and chains are built directly; all of them end in
 * Add. Polygons that are concave or have too many corners go through ConvexSplitter, which works
 * on corner indices and returns point lists.
 */
using System.Numerics;
using AeBody = nkast.Aether.Physics2D.Dynamics.Body;
using AeVec = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using nkast.Aether.Physics2D.Collision.Shapes;
using AeShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Scoopville.Engine;

// Turns a collider's shapes, given in its object's local units, into simulation fixtures on a
// body, through the matrix from the object's space to the body's frame (scale included).
// Empty, zero-size and degenerate shapes make nothing.
internal sealed class ShapeBuilder
{
    /// <summary>
    /// Measured in the body's frame, after scaling, so a shape of ordinary local size can still be
    /// dropped under a tiny scale.
    /// </summary>
    const float MinArea = 1e-7f;
    /// <summary>
    /// Polygons with more corners are split even when convex, and merged pieces stop growing at
    /// this count.
    /// </summary>
    const int MaxConvexVertices = 8;

    AeBody target = null!;
    Collider collider = null!;
    Matrix3x2 m;
    /// <summary>
    /// Reused by Box between calls; its contents last only until the next Box.
    /// </summary>
    readonly List<Vector2> scratch = new();

    public void Begin(AeBody body, Matrix3x2 localToBody, Collider c) { target = body; m = localToBody; collider = c; }

    /// <summary>
    /// The larger of the lengths the matrix gives the unit X and Y axes. A circle stays a circle
    /// under uneven scale: radius 1 under scale (2, 3) becomes 3.
    /// </summary>
    float RadiusScale => MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    /// <summary>
    /// The angle is in degrees and turns the box about its own centre, before the matrix applies. A
    /// negative size or a mirroring matrix reverses the winding, which Ccw puts right.
    /// </summary>
    public void Box(Vector2 centre, Vector2 size, float angle)
    {
        if (size.X == 0 || size.Y == 0) return;
        var h = size * 0.5f;
        var r = Matrix3x2.CreateRotation(angle * PhysicsWorld.DegToRad);
        Span<Vector2> p = stackalloc Vector2[4];
        p[0] = centre + Vector2.Transform(new Vector2(-h.X, -h.Y), r);
        p[1] = centre + Vector2.Transform(new Vector2(h.X, -h.Y), r);
        p[2] = centre + Vector2.Transform(new Vector2(h.X, h.Y), r);
        p[3] = centre + Vector2.Transform(new Vector2(-h.X, h.Y), r);
        scratch.Clear();
        foreach (var v in p) scratch.Add(Vector2.Transform(v, m));
        AddConvex(Ccw(scratch));
    }

    public void Circle(Vector2 centre, float radius)
    {
        float r = radius * RadiusScale;
        // Written as a negation so that a NaN radius is rejected too.
        if (!(r > 0)) return;
        var c = Vector2.Transform(centre, m);
        Add(new CircleShape(r, 1f) { Position = new AeVec(c.X, c.Y) });
    }

    /// <summary>
    /// A box with a circle at each end, so one capsule can make three fixtures. Vertical with size
    /// (2, 6): radius 1, length 4, a 2 by 4 box and circles 2 above and below the centre. With size
    /// (3, 2) the length is -1, so a single circle of radius 1.5 is made.
    /// </summary>
    public void Capsule(Vector2 centre, Vector2 size, bool vertical)
    {
        if (size.X <= 0 || size.Y <= 0) return;
        float radius = (vertical ? size.X : size.Y) * 0.5f;
        float length = (vertical ? size.Y : size.X) - 2 * radius;
        if (length <= 1e-5f) { Circle(centre, radius); return; }
        var axis = vertical ? Vector2.UnitY : Vector2.UnitX;
        Box(centre, vertical ? new Vector2(size.X, length) : new Vector2(length, size.Y), 0f);
        Circle(centre + axis * (length * 0.5f), radius);
        Circle(centre - axis * (length * 0.5f), radius);
    }

    public void Polygon(Vector2 offset, Vector2[] points)
    {
        var pts = new List<Vector2>(points.Length);
        foreach (var p in points)
        {
            var w = Vector2.Transform(p + offset, m);
            // Skips a point within 0.00001 of the last one kept, since a zero-length edge has no
            // direction for the convexity and ear tests.
            if (pts.Count == 0 || Vector2.DistanceSquared(pts[^1], w) > 1e-10f) pts.Add(w);
        }
        // An outline may repeat its first point at the end; the closing edge is implied, so the
        // copy goes.
        if (pts.Count > 1 && Vector2.DistanceSquared(pts[0], pts[^1]) <= 1e-10f) pts.RemoveAt(pts.Count - 1);
        if (pts.Count < 3 || MathF.Abs(ConvexSplitter.SignedArea(pts)) < MinArea) return;
        // Reverses in place; IsConvex and Split both rely on anticlockwise order.
        Ccw(pts);
        if (pts.Count <= MaxConvexVertices && ConvexSplitter.IsConvex(pts)) { AddConvex(pts); return; }
        foreach (var piece in ConvexSplitter.Split(pts, MaxConvexVertices)) AddConvex(piece);
    }

    /// <summary>
    /// An open line: the last point is not joined to the first, and winding and area play no part.
    /// </summary>
    public void Chain(Vector2 offset, Vector2[] points)
    {
        var v = new Vertices();
        foreach (var p in points)
        {
            var w = Vector2.Transform(p + offset, m);
            var a = new AeVec(w.X, w.Y);
            if (v.Count == 0 || (v[^1] - a).LengthSquared() > 1e-10f) v.Add(a);
        }
        if (v.Count < 2) return;
        if (v.Count == 2) Add(new EdgeShape(v[0], v[1]));
        else Add(new ChainShape(v, false));
    }

    static List<Vector2> Ccw(List<Vector2> pts)
    {
        if (ConvexSplitter.SignedArea(pts) < 0) pts.Reverse();
        return pts;
    }

    void AddConvex(List<Vector2> pts)
    {
        // Checked again here because Split can return slivers even when the whole outline is large
        // enough.
        if (pts.Count < 3 || MathF.Abs(ConvexSplitter.SignedArea(pts)) < MinArea) return;
        var v = new Vertices(pts.Count);
        foreach (var p in pts) v.Add(new AeVec(p.X, p.Y));
        Add(new PolygonShape(v, 1f));
    }

    void Add(AeShape shape)
    {
        var f = target.CreateFixture(shape);
        // The tag leads from a fixture back to its collider, which TriggerOverlaps needs for its
        // query results; the collider's list serves the other direction.
        f.Tag = collider;
        collider.fixtures.Add(f);
    }
}

// Splits a simple polygon (anticlockwise) into convex pieces: ear clipping into triangles,
// then neighbouring pieces are merged while the result stays convex and small enough.
internal static class ConvexSplitter
{
    public static float SignedArea(IReadOnlyList<Vector2> p)
    {
        float a = 0;
        // Here j trails i and starts at the last point, so the closing edge is counted.
        // Anticlockwise outlines come out positive: the unit square gives 1.
        for (int i = 0, j = p.Count - 1; i < p.Count; j = i++) a += p[j].X * p[i].Y - p[i].X * p[j].Y;
        return a * 0.5f;
    }

    /// <summary>
    /// Twice the signed area of the triangle: positive when c lies left of the line from a to b.
    /// </summary>
    static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    public static bool IsConvex(IReadOnlyList<Vector2> p)
    {
        // Holds for anticlockwise input only, where a right turn means a dent; the small tolerance
        // lets nearly straight corners pass.
        for (int i = 0; i < p.Count; i++)
            if (Cross(p[i], p[(i + 1) % p.Count], p[(i + 2) % p.Count]) < -1e-7f) return false;
        return true;
    }

    public static List<List<Vector2>> Split(List<Vector2> poly, int maxVertices)
    {
        var pieces = EarClip(poly);
        bool merged = true;
        while (merged)
        {
            // Each merge restarts the scan because removing a piece shifts the list; the loop ends
            // as every merge leaves one piece fewer.
            merged = false;
            for (int a = 0; a < pieces.Count && !merged; a++)
                for (int b = a + 1; b < pieces.Count && !merged; b++)
                {
                    var m = Merge(pieces[a], pieces[b]);
                    if (m == null || m.Count > maxVertices || !IsConvex(Points(m, poly))) continue;
                    pieces[a] = m;
                    pieces.RemoveAt(b);
                    merged = true;
                }
        }
        var result = new List<List<Vector2>>(pieces.Count);
        foreach (var p in pieces) result.Add(Points(p, poly));
        return result;
    }

    static List<Vector2> Points(List<int> idx, List<Vector2> poly)
    {
        var r = new List<Vector2>(idx.Count);
        foreach (var i in idx) r.Add(poly[i]);
        return r;
    }

    // Joins two pieces sharing an edge (u, v) in a and (v, u) in b.
    static List<int>? Merge(List<int> a, List<int> b)
    {
        for (int i = 0; i < a.Count; i++)
        {
            int u = a[i], v = a[(i + 1) % a.Count];
            for (int k = 0; k < b.Count; k++)
            {
                if (b[k] != v || b[(k + 1) % b.Count] != u) continue;
                // The shared corners u and v are kept once. For a = 0,1,2 and b = 0,2,3 the shared
                // edge is 2 to 0: all of a is copied from v round to u, then b's remaining corner,
                // giving 0,1,2,3.
                var m = new List<int>(a.Count + b.Count - 2);
                for (int s = 0; s < a.Count; s++) m.Add(a[(i + 1 + s) % a.Count]);
                for (int s = 2; s < b.Count; s++) m.Add(b[(k + s) % b.Count]);
                return m;
            }
        }
        return null;
    }

    static List<List<int>> EarClip(List<Vector2> poly)
    {
        var idx = new List<int>(poly.Count);
        for (int i = 0; i < poly.Count; i++) idx.Add(i);
        var tris = new List<List<int>>();
        int guard = poly.Count * poly.Count + 8;
        while (idx.Count > 3 && guard-- > 0)
        {
            bool clipped = false;
            for (int i = 0; i < idx.Count; i++)
            {
                int ip = idx[(i + idx.Count - 1) % idx.Count], ic = idx[i], inext = idx[(i + 1) % idx.Count];
                Vector2 a = poly[ip], b = poly[ic], c = poly[inext];
                // A reflex or flat corner cannot be an ear.
                if (Cross(a, b, c) <= 1e-9f) continue;
                bool inside = false;
                // Another remaining corner in the triangle, or on its edge, means cutting here
                // could cross the outline.
                foreach (var j in idx)
                {
                    if (j == ip || j == ic || j == inext) continue;
                    if (InTriangle(poly[j], a, b, c)) { inside = true; break; }
                }
                if (inside) continue;
                tris.Add(new List<int> { ip, ic, inext });
                idx.RemoveAt(i);
                clipped = true;
                break;
            }
            // A self-touching or degenerate outline: drop a flat vertex and go on.
            if (!clipped) idx.RemoveAt(0);
        }
        if (idx.Count == 3 && Cross(poly[idx[0]], poly[idx[1]], poly[idx[2]]) > 1e-9f) tris.Add(new List<int>(idx));
        return tris;
    }

    /// <summary>
    /// Needs an anticlockwise triangle, which the positive cross product checked before the call
    /// ensures.
    /// </summary>
    static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(a, b, p) >= 0 && Cross(b, c, p) >= 0 && Cross(c, a, p) >= 0;
}
