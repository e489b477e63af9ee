using System.Numerics;

namespace Scoopville.Engine;

// Places an interface object inside its parent's rect: anchors (fractions of the parent rect),
// a pivot (fraction of its own rect), an anchored position (pivot relative to the anchor point)
// and a size delta (size beyond what the anchors span). All in the canvas's reference units.
//
// The entity's Transform holds the truth for position: AnchoredPosition is read from the local
// position, so tweens and scripts may move either. When the anchor point moves (a parent
// resizes, anchors or pivot change) the local position shifts with it, keeping the anchored
// position. After a reparent the local position is kept as it is.
public sealed class RectLayout : Component, IAnchored
{
    [SceneValue] Vector2 anchorMin = new(0.5f, 0.5f);
    [SceneValue] Vector2 anchorMax = new(0.5f, 0.5f);
    [SceneValue] Vector2 pivot = new(0.5f, 0.5f);
    [SceneValue] Vector2 sizeDelta = new(100f, 100f);
    [SceneValue] Vector2 anchorPoint;
    [SceneValue] Transform? anchoredTo;

    protected override void Attached()
    {
        anchoredTo = Transform.Parent;
        anchorPoint = ComputeAnchorPoint();
    }

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; Refresh(); } }
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; Refresh(); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; Refresh(); } }
    public Vector2 SizeDelta { get => sizeDelta; set { if (sizeDelta == value) return; sizeDelta = value; RefreshChildren(); } }

    // Both anchors at one point, the usual case for fixed-size elements.
    public Vector2 Anchor { set { anchorMin = anchorMax = value; Refresh(); } }

    public Vector2 AnchoredPosition
    {
        get { Sync(); var p = Transform.LocalPosition; return new Vector2(p.X, p.Y) - anchorPoint; }
        set { Sync(); var p = Transform.LocalPosition; Transform.LocalPosition = new Vector3(anchorPoint + value, p.Z); }
    }

    // Size in own units: the part of the parent the anchors span plus the size delta.
    public Vector2 Size => ParentSize() * (anchorMax - anchorMin) + sizeDelta;

    // Own rect in local units, the pivot at the origin.
    public Box Rect { get { var s = Size; return new Box(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y); } }

    public void SetSize(Vector2 size) => SizeDelta = size - ParentSize() * (anchorMax - anchorMin);

    // Edges relative to the anchors: lower left and upper right corners.
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            var d = value - OffsetMin;
            var a = AnchoredPosition;
            sizeDelta -= d;
            AnchoredPosition = a + d * (Vector2.One - pivot);
            RefreshChildren();
        }
    }

    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var d = value - OffsetMax;
            var a = AnchoredPosition;
            sizeDelta += d;
            AnchoredPosition = a + d * pivot;
            RefreshChildren();
        }
    }

    // Fills the parent rect exactly.
    public void Stretch()
    {
        anchorMin = Vector2.Zero; anchorMax = Vector2.One; sizeDelta = Vector2.Zero;
        Refresh();
        AnchoredPosition = Vector2.Zero;
    }

    // The four corners in the canvas's world units (pixels on an overlay canvas), counter-clockwise from lower left.
    public void WorldCorners(Span<Vector2> corners)
    {
        var r = Rect;
        var m = Transform.WorldMatrix;
        corners[0] = Vector2.Transform(r.Min, m);
        corners[1] = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), m);
        corners[2] = Vector2.Transform(r.Max, m);
        corners[3] = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), m);
    }

    // Bounds of the rect on screen in pixels from the bottom left.
    public Box ScreenRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            WorldCorners(c);
            var canvas = Owner.GetInParent<Canvas>();
            var min = new Vector2(float.MaxValue); var max = new Vector2(float.MinValue);
            for (int i = 0; i < 4; i++)
            {
                var s = canvas != null ? canvas.WorldToScreen(c[i]) : c[i];
                min = Vector2.Min(min, s); max = Vector2.Max(max, s);
            }
            return Box.FromMinMax(min, max);
        }
    }

    // A screen point in this object's local units; false where the object is squashed flat.
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        var canvas = Owner.GetInParent<Canvas>();
        var world = canvas != null ? canvas.ScreenToWorld(screen) : screen;
        return WorldToLocal(world, out local);
    }

    internal bool WorldToLocal(Vector2 world, out Vector2 local)
    {
        var m = Transform.WorldMatrix;
        if (MathF.Abs(m.GetDeterminant()) < 1e-12f || !Matrix3x2.Invert(m, out var inv)) { local = default; return false; }
        local = Vector2.Transform(world, inv);
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen, out var l) && Rect.Contains(l);

    // ---- keeping the anchored position ----

    Vector2 ParentSize() => Transform.Parent?.Owner.Get<RectLayout>() is { } p ? p.Size : Vector2.Zero;

    Vector2 ComputeAnchorPoint()
    {
        var p = Transform.Parent?.Owner.Get<RectLayout>();
        if (p == null) return Vector2.Zero;
        var r = p.Rect;
        return r.Min + r.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
    }

    void Sync()
    {
        if (anchoredTo == Transform.Parent) return;
        anchoredTo = Transform.Parent;
        anchorPoint = ComputeAnchorPoint();
    }

    // Recomputes the anchor point, moving the object with it, then does the same below.
    internal void Refresh()
    {
        Sync();
        var next = ComputeAnchorPoint();
        if (next != anchorPoint)
        {
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(new Vector2(p.X, p.Y) + next - anchorPoint, p.Z);
            anchorPoint = next;
        }
        RefreshChildren();
    }

    void RefreshChildren()
    {
        var kids = Transform.Children;
        for (int i = 0; i < kids.Count; i++)
            kids[i].Owner.Get<RectLayout>()?.Refresh();
    }
}
