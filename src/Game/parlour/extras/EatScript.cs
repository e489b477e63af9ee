using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// The free-form eater: every press on its collider bites a mask out where the finger is, inside
// the cone's rectangle. The cursor hides while pressing and shows again on release.
public sealed class EatScript : Behaviour
{
    public Vector3 screenPoint;
    public Vector3 offset;
    public event Action? ActionDownEvent;
    // Offered like the down event; a bite never raises them.
#pragma warning disable CS0067
    public event Action? ActionMoveEvent, ActionUpEvent;
#pragma warning restore CS0067
    public int i;
    [NotCopied] public FinalScene fsScript = new();

    protected override void OnPointerPressed()
    {
        var cam = Camera.Main;
        var p = new Vector3(Input.Pointer, screenPoint.Z);
        offset = cam != null ? cam.ScreenToWorld(p) : p;
        fsScript.AddMask(offset.X, offset.Y);
        PointerCursor.Visible = false;
        ActionDownEvent?.Invoke();
    }

    protected override void OnPointerReleased() => PointerCursor.Visible = true;
}
