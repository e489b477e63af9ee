/*
 * Stores the object's offset from the pointer at the press, then adds it to the pointer's world
 * position in each Update until release.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Follows the finger while pressed.
public sealed class GalleryDrag : Behaviour
{
    bool held;
    Vector3 grab;

    protected override void OnPointerPressed()
    {
        held = true;
        var cam = Camera.Main;
        // Without this offset the object's centre would jump to the pointer.
        if (cam != null) grab = Transform.Position - new Vector3(cam.ScreenToWorld(Input.Pointer), 0f);
    }

    protected override void Update()
    {
        if (!held) return;
        if (!Input.PointerHeld) { held = false; return; }
        var cam = Camera.Main;
        if (cam == null) return;
        var p = cam.ScreenToWorld(Input.Pointer);
        Transform.Position = new Vector3(p.X + grab.X, p.Y + grab.Y, Transform.Position.Z);
    }
}
