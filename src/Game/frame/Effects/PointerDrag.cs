using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Lets an object follow the pointer by its collider, keeping the grab offset, and tells
// subscribers about the press, each drag step and the release. Scripts add one at run time;
// kinds that move the object on press or release say so.
public abstract class PointerDrag : Behaviour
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
        Pressed();
        ActionDownEvent?.Invoke();
    }

    protected override void OnPointerDragged()
    {
        Transform.Position = PointerWorld() + offset;
        ActionMoveEvent?.Invoke();
        Moved();
    }

    protected override void OnPointerReleased()
    {
        PointerCursor.Visible = true;
        Released();
        ActionUpEvent?.Invoke();
    }

    protected virtual void Pressed() { }
    protected virtual void Released() { }
    protected virtual void Moved() { }
    protected virtual Camera? Eye => Camera.Main;

    Vector3 PointerWorld()
    {
        var screen = new Vector3(Input.Pointer, screenPoint.Z);
        return Eye?.ScreenToWorld(screen) ?? screen;
    }
}
