using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// Turns a cart wheel while the menu's cart rides. The angle is set, not added, so a change of
// direction mirrors the wheel at once.
public sealed class Z : Behaviour
{
    public float speed;
    public float multiple = 200f;

    protected override void Update()
    {
        if (!AppController.run) return;
        speed -= multiple * Time.Delta;
        Transform.Angle = AppController.wheelposition ? speed : -speed;
    }
}
