using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// A sticker a child drags around the camera-space canvas; it stays where it is dropped.
public sealed class StarSticker : Behaviour, IOnDragStart, IOnDrag, IOnDragEnd
{
    public LastEventLabel? Label;

    Vector2 grab;

    public void OnDragStart(PointerEvent e)
    {
        if (Local(e.PressPosition, out var at)) grab = Current - at;
        Transform.ScaleTo(1.15f, 0.12f);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!Local(e.Position, out var at)) return;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(at + grab, p.Z);
    }

    public void OnDragEnd(PointerEvent e)
    {
        Transform.ScaleTo(1f, 0.12f);
        Label?.Say("Star dropped");
    }

    Vector2 Current => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);

    // The pointer in the parent's local units, where this sticker's position lives.
    bool Local(Vector2 screen, out Vector2 at)
    {
        at = default;
        var parent = Owner.Parent?.Get<RectLayout>();
        return parent != null && parent.ScreenToLocal(screen, out at);
    }
}
