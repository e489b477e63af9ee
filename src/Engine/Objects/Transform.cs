/*
 * Only local position, angle and scale are stored; world values are worked out on each read by
 * walking up the parents, and world setters convert back to local ones. Changes made through the
 * setters end in Touch, which raises the version of the whole subtree. Reparenting also updates
 * both child lists and then tells the owner, whose activity may depend on its new parent.
 */
using System.Numerics;

namespace Scoopville.Engine;

// Placement of an entity in the tree. x and y form a 2D affine (translate, rotate about z, scale);
// z is a plain depth added down the tree, so zero scales never produce NaN. Angles are degrees,
// signed and never wrapped.
public sealed class Transform
{
    readonly List<Transform> children = new();
    Vector3 localPosition;
    float localAngle;
    Vector3 localScale = Vector3.One;

    internal Transform(Entity owner) => Owner = owner;

    public Entity Owner { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public Transform Root { get { var t = this; while (t.Parent != null) t = t.Parent; return t; } }

    // Bumped on any change here or above; cheap "has it moved" checks for colliders and drawing.
    public int Version { get; private set; }

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; Touch(); } }
    public float LocalAngle { get => localAngle; set { localAngle = value; Touch(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; Touch(); } }

    public Vector3 Position
    {
        get
        {
            if (Parent == null) return localPosition;
            var m = Parent.WorldMatrix;
            var p = Vector2.Transform(new Vector2(localPosition.X, localPosition.Y), m);
            return new Vector3(p, Parent.Position.Z + localPosition.Z);
        }
        set
        {
            if (Parent == null) { LocalPosition = value; return; }
            // The old local x and y are passed along so that an axis the parent has flattened to
            // zero scale keeps its value.
            var xy = Parent.InverseTransformXY(new Vector2(value.X, value.Y), new Vector2(localPosition.X, localPosition.Y));
            LocalPosition = new Vector3(xy, value.Z - Parent.Position.Z);
        }
    }

    /// <summary>
    /// Angles simply add up: 350 under a parent at 20 reads 370.
    /// </summary>
    public float Angle
    {
        get => Parent == null ? localAngle : Parent.Angle + localAngle;
        set => LocalAngle = Parent == null ? value : value - Parent.Angle;
    }

    // Product of the scales down the tree (what a uniform "lossy scale" reads).
    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    /// <summary>
    /// Vectors are rows here, so the leftmost factor applies first: scale, then rotate, then
    /// translate. For the same reason the parent's matrix goes on the right in WorldMatrix.
    /// </summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(localScale.X, localScale.Y) *
        Matrix3x2.CreateRotation(localAngle * MathF.PI / 180f) *
        Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>
    /// The matrix's first row is where the local x axis lands, so a negative x scale turns Right
    /// around. Up reads the second row likewise.
    /// </summary>
    public Vector2 Right { get { var m = WorldMatrix; return SafeNormal(new Vector2(m.M11, m.M12), Angle, 0); } }
    public Vector2 Up { get { var m = WorldMatrix; return SafeNormal(new Vector2(m.M21, m.M22), Angle, 90); } }

    /// <summary>
    /// An axis scaled to zero has no direction left in the matrix, so it is taken from the angle
    /// instead, with 90 added for Up.
    /// </summary>
    static Vector2 SafeNormal(Vector2 v, float angle, float offset)
    {
        if (v.LengthSquared() > 1e-12f) return Vector2.Normalize(v);
        var a = (angle + offset) * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);
    public Vector3 TransformPoint(Vector3 local) => new(TransformPoint(new Vector2(local.X, local.Y)), Position.Z + local.Z);

    public Vector2 InverseTransformPoint(Vector2 world) => InverseTransformXY(world, Vector2.Zero);

    // Solves world = M * local. Where an axis of M is collapsed (zero scale) that local axis keeps `keep`.
    internal Vector2 InverseTransformXY(Vector2 world, Vector2 keep)
    {
        var m = WorldMatrix;
        if (Matrix3x2.Invert(m, out var inv) && MathF.Abs(m.GetDeterminant()) > 1e-12f)
            return Vector2.Transform(world, inv);
        // No usable inverse, so each surviving axis is solved alone by projection. With scale (2,
        // 0), no rotation, origin (10, 5), world (16, 9) and keep (0, 3): d is (6, 4), x is 12 / 4
        // = 3, and the result is (3, 3).
        var c0 = new Vector2(m.M11, m.M12);
        var c1 = new Vector2(m.M21, m.M22);
        var d = world - new Vector2(m.M31, m.M32);
        float l0 = c0.LengthSquared(), l1 = c1.LengthSquared();
        var r = keep;
        if (l0 > 1e-12f && l1 <= 1e-12f) r.X = Vector2.Dot(d, c0) / l0;
        else if (l1 > 1e-12f && l0 <= 1e-12f) r.Y = Vector2.Dot(d, c1) / l1;
        else if (l0 > 1e-12f) r.X = Vector2.Dot(d - c1 * keep.Y, c0) / l0;
        return r;
    }

    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        // Checked before anything changes, so a rejected parent leaves the tree intact. The walk
        // starts at the new parent itself, which also rejects parenting to oneself.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("A transform cannot be its own ancestor.");
        // Read before the links change, because these getters go through the current parent.
        Vector3 world = Position; float worldAngle = Angle; Vector3 worldScale = WorldScale;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorld)
        {
            // The fields are written directly so that the single Touch below covers them all.
            if (parent == null) { localScale = worldScale; localAngle = worldAngle; localPosition = world; }
            else
            {
                var ps = parent.WorldScale;
                localScale = new Vector3(Div(worldScale.X, ps.X, localScale.X), Div(worldScale.Y, ps.Y, localScale.Y), Div(worldScale.Z, ps.Z, localScale.Z));
                localAngle = worldAngle - parent.Angle;
                localPosition = new Vector3(parent.InverseTransformXY(new Vector2(world.X, world.Y), new Vector2(localPosition.X, localPosition.Y)), world.Z - parent.Position.Z);
            }
        }
        Touch();
        // Comes last because it can change activity, and by then the links and placement are
        // final.
        Owner.ParentChanged();
    }

    /// <summary>
    /// World scale 6 under a parent scale of 2 gives 3; under a parent scale of about zero the old
    /// local value stays.
    /// </summary>
    static float Div(float a, float b, float keep) => MathF.Abs(b) < 1e-12f ? keep : a / b;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? Owner.RootIndex;
        set
        {
            if (Parent == null) return;
            Parent.children.Remove(this);
            // The index counts the list without this child: moving A to 2 in A, B, C gives B, C,
            // A. Clamping after the removal lets int.MaxValue mean the end.
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Touch();
        }
    }
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    public Transform GetChild(int index) => children[index];

    // Direct child by name, inactive ones too; "A/B" walks down.
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // Destroyed children are skipped, and the first living match in sibling order wins.
            foreach (var c in t.children)
                if (c.Owner.Alive && c.Owner.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    public void Translate(Vector3 delta, bool selfSpace = true)
    {
        if (!selfSpace) { Position += delta; return; }
        // Right and Up have unit length, so the step is in world units whatever the scale: turned
        // by 90 degrees, a delta of (1, 0) moves one unit along world y.
        var d = Right * delta.X + Up * delta.Y;
        Position += new Vector3(d, delta.Z);
    }

    public void Rotate(float degrees) => LocalAngle += degrees;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var d = target - current;
        var len = d.Length();
        // Landing exactly on the target prevents overshoot, and the tiny-length test avoids
        // dividing by zero. From 0 towards 10 with a step of 3, the result is 3.
        if (len <= maxStep || len < 1e-9f) return target;
        return current + d / len * maxStep;
    }

    public string Path => Parent == null ? Owner.Name : Parent.Path + "/" + Owner.Name;

    /// <summary>
    /// Descendants are bumped too, since their world placement depends on this transform.
    /// </summary>
    void Touch()
    {
        Version++;
        foreach (var c in children) c.Touch();
    }
}
