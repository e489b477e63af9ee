using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Lets an object follow the pointer by its collider, keeping the grab offset, and tells
// subscribers about the press, each drag step and the release. Scripts add it at run time.
public sealed class Drag : Behaviour
{
    public Vector3 screenPoint;   // only its depth is used
    public Vector3 offset;
    public Vector3 currentPos;

    public event Action? ActionDownEvent, ActionMoveEvent, ActionUpEvent;

    protected override void OnPointerPressed()
    {
        var p = Transform.Position;
        offset = p - PointerWorld();
        currentPos = p;
        ActionDownEvent?.Invoke();
    }

    protected override void OnPointerDragged()
    {
        Transform.Position = PointerWorld() + offset;
        ActionMoveEvent?.Invoke();
    }

    protected override void OnPointerReleased()
    {
        PointerCursor.Visible = true;
        ActionUpEvent?.Invoke();
    }

    Vector3 PointerWorld()
    {
        var screen = new Vector3(Input.Pointer, screenPoint.Z);
        return Camera.Main?.ScreenToWorld(screen) ?? screen;
    }
}
