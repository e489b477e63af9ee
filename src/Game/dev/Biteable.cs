using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// On each part of the ice cream that can be bitten (it carries the collider the tap lands on).
public sealed class Biteable : Behaviour
{
    public ConeBites? Bites;

    protected override void OnPointerPressed()
    {
        var cam = Camera.Main;
        if (Bites == null || cam == null) return;
        Bites.BiteAt(cam.ScreenToWorld(Input.Pointer));
    }
}
