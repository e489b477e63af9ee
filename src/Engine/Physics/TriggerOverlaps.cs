using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AeBody = nkast.Aether.Physics2D.Dynamics.Body;
using AeBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AeTransform = nkast.Aether.Physics2D.Common.Transform;
using AeVec = nkast.Aether.Physics2D.Common.Vector2;
using AeWorld = nkast.Aether.Physics2D.Dynamics.World;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using AeShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Scoopville.Engine;

// Which triggers touch what, worked out here: the simulation's own sensor test allocates on
// every step a trigger overlaps something, so the simulation is told never to pair a trigger
// and this answers as it would have. Once a step, before the simulation moves anything: each
// trigger on a moving body asks the broad phase what lies around it, and each solid shape on a
// moving body asks for the still triggers around it (a course of coins costs nothing until a
// cart comes near). Pairs the simulation would have made (another body, one side dynamic, no
// joint keeping them apart, layers that collide) are tested on their shapes as they stand, and
// a pair whose bodies are both asleep or static keeps what it had. Touching pairs are listed,
// in the order of their triggers among the colliders, for the contact collection after the step.
sealed class TriggerOverlaps
{
    // Within this of each other (past the shapes' skins) shapes count as overlapping, as the simulation's test has it.
    const float Tolerance = 10f * nkast.Aether.Physics2D.Settings.Epsilon;

    readonly PhysicsWorld owner;
    readonly nkast.Aether.Physics2D.Dynamics.QueryReportFixtureDelegate onCandidate, onStillTrigger;
    readonly HashSet<long> seen = new();
    internal readonly List<(Collider Low, Collider High)> Touching = new();
    readonly List<(int Order, Collider Low, Collider High)> found = new();

    // The trigger shape being asked about.
    Fixture current = null!;
    Collider currentCollider = null!;
    int currentChild;
    AeTransform currentTransform;

    public TriggerOverlaps(PhysicsWorld owner)
    {
        this.owner = owner;
        onCandidate = OnCandidate;
        onStillTrigger = OnStillTrigger;
    }

    // The simulation pairs no trigger with anything: this class does.
    public static bool SimulationPairs(Fixture a, Fixture b) => !a.IsSensor && !b.IsSensor;

    public void Find(AeWorld world, List<Collider> colliders)
    {
        Touching.Clear();
        found.Clear();
        seen.Clear();
        for (int i = 0; i < colliders.Count; i++) colliders[i].triggerOrder = i;
        // Triggers on moving bodies ask around themselves.
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.IsTrigger) continue;
            var fixtures = c.fixtures;
            for (int f = 0; f < fixtures.Count; f++)
            {
                var fixture = fixtures[f];
                if (!fixture.IsSensor || !fixture.Body.Enabled || !Active(fixture.Body)) continue;
                Ask(world, c, fixture, onCandidate);
            }
        }
        // Solid shapes on moving bodies ask for the still triggers around them.
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.IsTrigger) continue;
            var fixtures = c.fixtures;
            for (int f = 0; f < fixtures.Count; f++)
            {
                var fixture = fixtures[f];
                if (fixture.IsSensor || !fixture.Body.Enabled || !Active(fixture.Body)) continue;
                Ask(world, c, fixture, onStillTrigger);
            }
        }
        // Back into the triggers' order (then the order found), as one pass over the triggers gives.
        for (int i = 1; i < found.Count; i++)
        {
            var x = found[i];
            int j = i - 1;
            while (j >= 0 && found[j].Order > x.Order) { found[j + 1] = found[j]; j--; }
            found[j + 1] = x;
        }
        for (int i = 0; i < found.Count; i++) Touching.Add((found[i].Low, found[i].High));
        current = null!;
        currentCollider = null!;
    }

    void Ask(AeWorld world, Collider c, Fixture fixture, nkast.Aether.Physics2D.Dynamics.QueryReportFixtureDelegate report)
    {
        current = fixture;
        currentCollider = c;
        fixture.Body.GetTransform(out currentTransform);
        for (int child = 0; child < fixture.Shape.ChildCount; child++)
        {
            currentChild = child;
            fixture.Shape.ComputeAABB(out var box, ref currentTransform, child);
            world.QueryAABB(report, ref box);
        }
    }

    // `current` is a trigger on a moving body.
    bool OnCandidate(Fixture other)
    {
        if (other == current || other.Body == current.Body || other.Tag is not Collider c || c == currentCollider) return true;
        // Two moving triggers: the one made first asks; a still one is always asked about.
        if (other.IsSensor && c.id < currentCollider.id && other.Body.Enabled && Active(other.Body)) return true;
        // Listed where the trigger made first would have asked.
        var first = other.IsSensor && c.id < currentCollider.id ? c : currentCollider;
        Test(current, currentCollider, currentChild, currentTransform, other, c, first.triggerOrder);
        return true;
    }

    // `current` is a solid shape on a moving body; `other` may be a still trigger.
    bool OnStillTrigger(Fixture other)
    {
        if (!other.IsSensor || !other.Body.Enabled || Active(other.Body) || other.Body == current.Body) return true;
        if (other.Tag is not Collider c || c == currentCollider) return true;
        Test(current, currentCollider, currentChild, currentTransform, other, c, c.triggerOrder);
        return true;
    }

    // One pair: the asking shape (one child, as it stands) against every child of the other.
    void Test(Fixture asking, Collider askingCollider, int askingChild, in AeTransform askingTransform, Fixture other, Collider c, int order)
    {
        var lo = c.id < askingCollider.id ? c : askingCollider;
        var hi = lo == c ? askingCollider : c;
        long key = ((long)lo.id << 32) | (uint)hi.id;
        if (seen.Contains(key) || !Paired(asking, other)) return;
        bool touching;
        if (!Active(asking.Body) && !Active(other.Body)) touching = owner.WasTriggerTouching(lo, hi);
        else
        {
            other.Body.GetTransform(out var xf);
            touching = false;
            for (int child = 0; child < other.Shape.ChildCount && !touching; child++)
                touching = Overlap(asking.Shape, askingChild, askingTransform, other.Shape, child, xf);
        }
        if (!touching) return;
        seen.Add(key);
        found.Add((order, lo, hi));
    }

    static bool Active(AeBody b) => b.Awake && b.BodyType != AeBodyType.Static;

    // The simulation's rules for making a contact at all.
    static bool Paired(Fixture a, Fixture b)
    {
        var ba = a.Body;
        var bb = b.Body;
        if (ba.BodyType != AeBodyType.Dynamic && bb.BodyType != AeBodyType.Dynamic) return false;
        for (var j = ba.JointList; j != null; j = j.Next)
            if (j.Other == bb && !j.Joint.CollideConnected) return false;
        if (a.CollisionGroup == b.CollisionGroup && a.CollisionGroup != 0) return a.CollisionGroup > 0;
        return (a.CollidesWith & b.CollisionCategories) != 0 && (a.CollisionCategories & b.CollidesWith) != 0;
    }

    // ---- shapes ----

    // True when two shapes (one child each) lie within their skins of each other: the cores
    // (a polygon's corners, a circle's centre, an edge's ends) closer than the two radii.
    internal static bool Overlap(AeShape a, int childA, in AeTransform xa, AeShape b, int childB, in AeTransform xb)
    {
        Span<Vector2> pa = stackalloc Vector2[nkast.Aether.Physics2D.Settings.MaxPolygonVertices];
        Span<Vector2> pb = stackalloc Vector2[nkast.Aether.Physics2D.Settings.MaxPolygonVertices];
        int na = Core(a, childA, xa, pa, out float ra);
        int nb = Core(b, childB, xb, pb, out float rb);
        if (na == 0 || nb == 0) return false;
        return Distance(pa[..na], pb[..nb]) < ra + rb + Tolerance;
    }

    static int Core(AeShape s, int child, in AeTransform xf, Span<Vector2> into, out float radius)
    {
        radius = s.Radius;
        switch (s)
        {
            case CircleShape c:
                into[0] = Apply(xf, c.Position);
                return 1;
            case PolygonShape p:
            {
                var v = p.Vertices;
                int n = Math.Min(v.Count, into.Length);
                for (int i = 0; i < n; i++) into[i] = Apply(xf, v[i]);
                return n;
            }
            case EdgeShape e:
                into[0] = Apply(xf, e.Vertex1);
                into[1] = Apply(xf, e.Vertex2);
                return 2;
            case ChainShape chain:
                into[0] = Apply(xf, chain.Vertices[child]);
                into[1] = Apply(xf, chain.Vertices[child + 1]);
                return 2;
        }
        return 0;
    }

    static Vector2 Apply(in AeTransform xf, AeVec v) =>
        new(xf.q.R * v.X - xf.q.i * v.Y + xf.p.X, xf.q.i * v.X + xf.q.R * v.Y + xf.p.Y);

    // The distance between two convex hulls of 1 (a point), 2 (a segment) or more corners (a
    // polygon, counter-clockwise); 0 where they overlap.
    internal static float Distance(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        if (Inside(b, a) || Inside(a, b) || EdgesCross(a, b)) return 0f;
        float best = float.MaxValue;
        for (int i = 0; i < a.Length; i++) best = MathF.Min(best, ToOutline(a[i], b));
        for (int i = 0; i < b.Length; i++) best = MathF.Min(best, ToOutline(b[i], a));
        return MathF.Sqrt(best);
    }

    // Some corner of `points` inside the polygon `hull` (or on its outline).
    static bool Inside(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> hull)
    {
        if (hull.Length < 3) return false;
        for (int k = 0; k < points.Length; k++)
        {
            bool inside = true;
            for (int i = 0; i < hull.Length && inside; i++)
            {
                var p = hull[i];
                var q = hull[(i + 1) % hull.Length];
                inside = Cross(q - p, points[k] - p) >= 0f;
            }
            if (inside) return true;
        }
        return false;
    }

    static bool EdgesCross(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        int ea = Edges(a.Length), eb = Edges(b.Length);
        for (int i = 0; i < ea; i++)
        {
            var p = a[i];
            var q = a[(i + 1) % a.Length];
            for (int j = 0; j < eb; j++)
            {
                var r = b[j];
                var s = b[(j + 1) % b.Length];
                float d1 = Cross(q - p, r - p), d2 = Cross(q - p, s - p);
                float d3 = Cross(s - r, p - r), d4 = Cross(s - r, q - r);
                if (((d1 > 0f && d2 < 0f) || (d1 < 0f && d2 > 0f)) && ((d3 > 0f && d4 < 0f) || (d3 < 0f && d4 > 0f))) return true;
            }
        }
        return false;
    }

    static int Edges(int corners) => corners < 2 ? 0 : corners == 2 ? 1 : corners;

    // Squared distance from a point to the outline of a hull (to the point itself for a single corner).
    static float ToOutline(Vector2 p, ReadOnlySpan<Vector2> hull)
    {
        if (hull.Length == 1) return Vector2.DistanceSquared(p, hull[0]);
        float best = float.MaxValue;
        int edges = Edges(hull.Length);
        for (int i = 0; i < edges; i++) best = MathF.Min(best, ToSegment(p, hull[i], hull[(i + 1) % hull.Length]));
        return best;
    }

    static float ToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        float t = len > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
