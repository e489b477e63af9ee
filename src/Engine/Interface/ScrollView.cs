using System.Numerics;

namespace Scoopville.Engine;

// Scrolls its Content inside its own rect (the viewport) by dragging. Scrolling can be switched
// off; the content's anchored position is the scroll position, so tweens may move it too.
// Dragging keeps the content covering the viewport; content smaller than the viewport stays at
// the left or top.
public sealed class ScrollView : Behaviour, IOnDragStart, IOnDrag, IOnDragEnd
{
    public RectLayout? Content;
    public bool Horizontal = true;
    public bool Vertical = true;
    public bool Scrolling = true;

    bool dragging;
    Vector2 lastLocal;

    public RectLayout Viewport => Owner.Get<RectLayout>() ?? Owner.Add<RectLayout>();

    public Vector2 ContentPosition
    {
        get => Content?.AnchoredPosition ?? Vector2.Zero;
        set { if (Content != null) Content.AnchoredPosition = value; }
    }

    public bool IsDragging => dragging;

    protected override void Wake() { if (Owner.Get<ClipArea>() == null) Owner.Add<ClipArea>(); }

    public void OnDragStart(PointerEvent e)
    {
        // From where the press began, so the distance before the drag threshold still scrolls.
        dragging = Scrolling && Content != null && Viewport.ScreenToLocal(e.PressPosition, out lastLocal);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!dragging || !Scrolling || Content == null) return;
        if (!Viewport.ScreenToLocal(e.Position, out var now)) return;
        var d = now - lastLocal;
        lastLocal = now;
        if (!Horizontal) d.X = 0;
        if (!Vertical) d.Y = 0;
        var t = Content.Transform;
        var p = t.LocalPosition;
        var next = Clamp(new Vector2(p.X + d.X, p.Y + d.Y));
        t.LocalPosition = new Vector3(next, p.Z);
    }

    public void OnDragEnd(PointerEvent e) => dragging = false;

    protected override void OnDisable() => dragging = false;

    // Keeps the content's rect over the viewport's on each scrolling axis.
    Vector2 Clamp(Vector2 local)
    {
        var view = Viewport.Rect;
        var c = Content!.Rect;
        var s = Content.Transform.LocalScale;
        float minX = local.X + c.X * s.X, maxX = minX + c.Width * s.X;
        float minY = local.Y + c.Y * s.Y, maxY = minY + c.Height * s.Y;
        if (Horizontal)
        {
            if (maxX - minX <= view.Width) local.X += view.X - minX;
            else if (minX > view.X) local.X -= minX - view.X;
            else if (maxX < view.X + view.Width) local.X += view.X + view.Width - maxX;
        }
        if (Vertical)
        {
            float top = view.Y + view.Height;
            if (maxY - minY <= view.Height) local.Y += top - maxY;
            else if (maxY < top) local.Y += top - maxY;
            else if (minY > view.Y) local.Y -= minY - view.Y;
        }
        return local;
    }
}
