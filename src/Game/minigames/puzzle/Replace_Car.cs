using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.MiniGames;

// A vehicle place: the child drags it, it matches the slot of its own tag on contact, and let go
// anywhere else it jumps back home out of what it lay over, which costs a heart.
public sealed class Replace_Car : PointerDrag, ITriggerEnter, ITriggerExit
{
    public Vector3 is_Old_position;
    public bool IsUp = true;

    static Puzzle_Controller? Puzzle => Puzzle_Controller.instance;
    static bool Over => Puzzle == null || Puzzle.IsOver;

    protected override void OnPointerPressed() { if (!Over) base.OnPointerPressed(); }
    protected override void OnPointerDragged() { if (!Over && !IsUp) base.OnPointerDragged(); }
    protected override void OnPointerReleased() { if (!IsUp) base.OnPointerReleased(); }

    protected override void Pressed()
    {
        IsUp = false;
        PointerCursor.Visible = true;
        is_Old_position = Transform.Position;
    }

    protected override void Released()
    {
        IsUp = true;
        Transform.Position = is_Old_position;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Over || !other.Owner.CompareTag(Owner.Tag)) return;
        Puzzle!.Matched(Get<Image>()!, other.Owner);
    }

    public void OnTriggerExit(Collider other)
    {
        if (Over || !IsUp || other.Owner.CompareTag(Owner.Tag)) return;
        Puzzle!.Missed();
    }

    public void Oncomplete() => Puzzle?.Completed();
}
