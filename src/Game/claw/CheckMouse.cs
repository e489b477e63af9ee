using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// The lever: held down, it slides the claw while the finger rests on one of the arrows beside the
// stick ("handle1" right, "handle2" left), a fixed step a frame, and tilts the stick that way.
public sealed class CheckMouse : Behaviour
{
    public bool Mouse_Down;

    readonly List<Collider> hits = new();

    protected override void OnPointerPressed()
    {
        Mouse_Down = true;
        Log.Info("Mouse Down");
    }

    protected override void OnPointerReleased()
    {
        Mouse_Down = false;
        Log.Info("Mouse Up");
        ClawMachineHandler.Instance?.OnHandleUp();
    }

    protected override void Update()
    {
        if (!Mouse_Down) return;
        var machine = ClawMachineHandler.Instance;
        var claw = machine?._ClawArm;
        if (machine == null || claw == null || Camera.Main is not { } cam) return;
        var world = cam.ScreenToWorld(new Vector3(Input.Pointer, 10f));
        Physics.OverlapPointAll(new Vector2(world.X, world.Y), hits, includeTriggers: true);
        for (int i = 0; i < hits.Count; i++)
        {
            var name = hits[i].Name;
            if (name == "handle1")
            {
                if (claw.Transform.Position.X < ClawMachineHandler.RightEnd) claw.Transform.Translate(new Vector3(ClawMachineHandler.Step, 0f, 0f));
                machine.OnClickBtnRight();
                break;
            }
            if (name == "handle2")
            {
                if (claw.Transform.Position.X > ClawMachineHandler.LeftEnd) claw.Transform.Translate(new Vector3(-ClawMachineHandler.Step, 0f, 0f));
                machine.OnClickBtnLeft();
                break;
            }
        }
        hits.Clear();
    }
}
