using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// Tap to bite: each press on its collider bites where the finger is; the cursor hides while
// pressing and shows again on release, so it is never left hidden where no drag follows.
public sealed class EatScriptZefra : Behaviour
{
    public Vector3 screenPoint;
    public Vector3 offset;
    public event Action? ActionDownEvent;
    // Offered like the down event; a bite never raises them.
#pragma warning disable CS0067
    public event Action? ActionMoveEvent, ActionUpEvent;
#pragma warning restore CS0067
    [NotCopied] public FinalSceneZefra fsScript = new();

    protected override void OnPointerPressed()
    {
        var p = new Vector3(Input.Pointer, screenPoint.Z);
        offset = Camera.Main is { } cam ? cam.ScreenToWorld(p) : p;
        fsScript.AddMask(offset.X, offset.Y);
        PointerCursor.Visible = false;
        ActionDownEvent?.Invoke();
    }

    protected override void OnPointerReleased() => PointerCursor.Visible = true;
}
