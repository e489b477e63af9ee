using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// The claw at the keyboard: the arrow keys steer as the lever does while the lever can be used,
// Space presses the drop button (and does nothing while that button is switched off). While a
// finger holds the lever the keys leave the claw alone.
public sealed class ClawKeyboard : Behaviour
{
    public ClawMachineHandler? Machine;
    public CheckMouse? Lever;
    public Entity? DropButton;

    bool steering;

    protected override void Update()
    {
        var m = Machine;
        if (m == null || (Lever != null && Lever.Mouse_Down)) return;
        bool leverOn = m._Handle?.Get<BoxCollider>() is { ActiveAndEnabled: true };
        bool right = leverOn && Input.KeyHeld(Key.Right);
        bool left = leverOn && !right && Input.KeyHeld(Key.Left);
        m._TurnRight = right;
        m._TurnLeft = left;
        if (right) m.OnClickBtnRight();
        else if (left) m.OnClickBtnLeft();
        else if (steering)
        {
            if (leverOn) m.OnHandleUp();
            else m.StraightenStick();
        }
        steering = right || left;
        if (Input.KeyDown(Key.Space) && DropButton != null) Controls.Press(DropButton);
    }
}
