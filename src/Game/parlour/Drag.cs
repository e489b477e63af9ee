using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Lets an object follow the pointer by its collider, keeping the grab offset.
public sealed class Drag : Behaviour
{
    public event Action? ActionDownEvent, ActionMoveEvent, ActionUpEvent;

    void Raise() { ActionDownEvent?.Invoke(); ActionMoveEvent?.Invoke(); ActionUpEvent?.Invoke(); }
}
