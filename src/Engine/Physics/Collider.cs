using System.Numerics;
using AeBody = nkast.Aether.Physics2D.Dynamics.Body;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Scoopville.Engine;

// A shape the physics system collides, triggers and queries. It joins the nearest body up its
// parents (of its own kind, 2D or 3D); without one it is static and follows its object every step.
// Callbacks name this collider's object, so a child collider keeps its own name and tag.
// Life-cycle: OnEnable registers it; its shapes are made at the next step or query; OnDisable
// (also on destroy and deactivation) removes them, and its contacts end with the next step.
// Sizes follow the object's scale. A zero size makes no shape: no contacts, no presses.
public abstract class Collider : Component, IPickable
{
    [SceneValue] Vector2 offset;
    [SceneValue] bool isTrigger;
    [SceneValue] float friction = 0.4f;
    [SceneValue] float bounciness;

    internal BodyBase? attached;
    internal AeBody? proxy;
    internal readonly List<Fixture> fixtures = new();
    internal int triggerOrder;   // its place among the colliders at the last trigger pass
    internal bool registered, dirty = true, clean;
    internal int generation, seenVersion = -1, seenLayer;
    internal Entity? seenParent;
    internal Matrix3x2 shapeFrame;
    internal readonly int id = PhysicsWorld.NextId();

    internal abstract bool Is3D { get; }
    internal PhysicsWorld PhysicsWorld => PhysicsSystem.Get().For(Is3D);

    public Vector2 Offset { get => offset; set { offset = value; dirty = true; } }

    // Switchable at run time: existing contacts end and start again as the other kind (the
    // shapes are made again, so the simulation's pairs are made again too).
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            foreach (var f in fixtures) f.IsSensor = value;
            dirty = true;
        }
    }

    public float Friction
    {
        get => friction;
        set { friction = value; foreach (var f in fixtures) f.Friction = value; }
    }

    public float Bounciness
    {
        get => bounciness;
        set { bounciness = value; foreach (var f in fixtures) f.Restitution = value; }
    }

    // The body this collider moves with, if any.
    public BodyBase? AttachedBody { get { PhysicsWorld.Sync(); return attached; } }

    // World-space box around the shapes; z plays no part.
    public Bounds2 Bounds { get { PhysicsWorld.Sync(); return PhysicsWorld.BoundsOf(this); } }

    public bool CanBePicked
    {
        get
        {
            if (!ActiveAndEnabled) return false;
            PhysicsWorld.Sync();
            return fixtures.Count > 0;
        }
    }

    public bool Contains(Vector2 worldPoint)
    {
        if (!ActiveAndEnabled) return false;
        PhysicsWorld.Sync();
        var p = PhysicsWorld.ToAether(worldPoint);
        foreach (var f in fixtures)
            if (f.TestPoint(ref p)) return true;
        return false;
    }

    public float Depth => Transform.Position.Z;

    // A world point a press can use to land on this collider (for drivers and monkeys); null when
    // it has nothing to press.
    public Vector2? PointInside()
    {
        if (!CanBePicked) return null;
        var own = new Vector2(Transform.Position.X, Transform.Position.Y);
        if (Contains(own)) return own;
        var centre = Bounds.Center;
        if (Contains(centre)) return centre;
        foreach (var f in fixtures)
            if (f.Shape is nkast.Aether.Physics2D.Collision.Shapes.PolygonShape poly)
            {
                var c = f.Body.GetWorldPoint(poly.MassData.Centroid);
                var p = new Vector2(c.X, c.Y);
                if (Contains(p)) return p;
            }
            else if (f.Shape is nkast.Aether.Physics2D.Collision.Shapes.CircleShape circle)
            {
                var c = f.Body.GetWorldPoint(circle.Position);
                return new Vector2(c.X, c.Y);
            }
        return null;
    }

    public bool OverlapsPoint(Vector2 worldPoint) => Contains(worldPoint);

    // Shapes in the object's own local units, before its scale.
    internal abstract void BuildShapes(ShapeBuilder shapes);

    // Shape fields changed: rebuild at the next step or query.
    protected void Changed() => dirty = true;

    protected override void OnEnable() => PhysicsWorld.AddCollider(this);
    protected override void OnDisable() => PhysicsWorld.RemoveCollider(this);
}

public readonly struct Bounds2
{
    public Bounds2(Vector2 min, Vector2 max) { Min = min; Max = max; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public Vector2 Center => (Min + Max) * 0.5f;
    public Vector2 Size => Max - Min;
    public bool IsEmpty => Max.X < Min.X || Max.Y < Min.Y;

    // Touching edges count as overlapping.
    public bool Overlaps(Bounds2 other) =>
        !IsEmpty && !other.IsEmpty &&
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;
    public static Bounds2 Empty => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));
    public override string ToString() => $"({Min} .. {Max})";
}

public sealed class BoxCollider : Collider
{
    [SceneValue] Vector2 size = Vector2.One;
    public Vector2 Size { get => size; set { size = value; Changed(); } }
    internal override bool Is3D => false;
    internal override void BuildShapes(ShapeBuilder s) => s.Box(Offset, size, 0f);
}

public sealed class CircleCollider : Collider
{
    [SceneValue] float radius = 0.5f;
    public float Radius { get => radius; set { radius = value; Changed(); } }
    internal override bool Is3D => false;
    internal override void BuildShapes(ShapeBuilder s) => s.Circle(Offset, radius);
}

// A closed outline; concave or long outlines are split into convex pieces.
public sealed class PolygonCollider : Collider
{
    [SceneValue] Vector2[] points = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };
    public Vector2[] Points { get => points; set { points = value ?? Array.Empty<Vector2>(); Changed(); } }
    internal override bool Is3D => false;
    internal override void BuildShapes(ShapeBuilder s) => s.Polygon(Offset, points);
}

// An open polyline (ground, hills): collides along its segments, has no inside.
public sealed class EdgeCollider : Collider
{
    [SceneValue] Vector2[] points = { new(-0.5f, 0f), new(0.5f, 0f) };
    public Vector2[] Points { get => points; set { points = value ?? Array.Empty<Vector2>(); Changed(); } }
    internal override bool Is3D => false;
    internal override void BuildShapes(ShapeBuilder s) => s.Chain(Offset, points);
}

public enum CapsuleDirection { Vertical, Horizontal }

public sealed class CapsuleCollider : Collider
{
    [SceneValue] Vector2 size = new(0.5f, 1f);
    [SceneValue] CapsuleDirection direction;
    public Vector2 Size { get => size; set { size = value; Changed(); } }
    public CapsuleDirection Direction { get => direction; set { direction = value; Changed(); } }
    internal override bool Is3D => false;
    internal override void BuildShapes(ShapeBuilder s) => s.Capsule(Offset, size, direction == CapsuleDirection.Vertical);
}

// ---- the 3D stand-ins: the same shapes, seen from the front, in their own world ----

public sealed class Box3DCollider : Collider
{
    [SceneValue] Vector3 size = Vector3.One;
    [SceneValue] Vector3 center;
    public Vector3 Size { get => size; set { size = value; Changed(); } }
    public Vector3 Center { get => center; set { center = value; Changed(); } }
    internal override bool Is3D => true;
    internal override void BuildShapes(ShapeBuilder s) => s.Box(Offset + new Vector2(center.X, center.Y), new Vector2(size.X, size.Y), 0f);
}

public sealed class SphereCollider : Collider
{
    [SceneValue] float radius = 0.5f;
    [SceneValue] Vector3 center;
    public float Radius { get => radius; set { radius = value; Changed(); } }
    public Vector3 Center { get => center; set { center = value; Changed(); } }
    internal override bool Is3D => true;
    internal override void BuildShapes(ShapeBuilder s) => s.Circle(Offset + new Vector2(center.X, center.Y), radius);
}

public sealed class Capsule3DCollider : Collider
{
    [SceneValue] float radius = 0.5f;
    [SceneValue] float height = 2f;
    [SceneValue] Vector3 center;
    [SceneValue] CapsuleDirection direction;
    public float Radius { get => radius; set { radius = value; Changed(); } }
    public float Height { get => height; set { height = value; Changed(); } }
    public Vector3 Center { get => center; set { center = value; Changed(); } }
    public CapsuleDirection Direction { get => direction; set { direction = value; Changed(); } }
    internal override bool Is3D => true;
    internal override void BuildShapes(ShapeBuilder s)
    {
        bool vertical = direction == CapsuleDirection.Vertical;
        float length = MathF.Max(height, 2 * radius);
        var size = vertical ? new Vector2(2 * radius, length) : new Vector2(length, 2 * radius);
        s.Capsule(Offset + new Vector2(center.X, center.Y), size, vertical);
    }
}
