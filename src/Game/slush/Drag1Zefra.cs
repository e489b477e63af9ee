using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Slush;

// A drag that starts from where the cutting scene last picked up a knife and goes back to where
// it stood on release.
public sealed class Drag1Zefra : PointerDrag
{
    public Camera? mainCamera;

    protected override void Start() => mainCamera = Camera.Main;

    protected override Camera? Eye => mainCamera ?? Camera.Main;

    protected override void Pressed() => Transform.Position = GameManager_N.Instance.is_old_position;

    protected override void Released() => Transform.Position = currentPos;
}
