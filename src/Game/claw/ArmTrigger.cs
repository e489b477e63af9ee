using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// Added to a grabbed prize: an arm that closes onto it stops there, and once both arms hold it
// the prize stops being a body and rides with the claw.
public sealed class ArmTrigger : Behaviour, ITriggerEnter
{
    public int count;

    public void OnTriggerEnter(Collider other)
    {
        var name = other.Name;
        if (name != "LeftArm" && name != "RightArm") return;
        TableTween.Pause(other.Owner);
        other.Enabled = false;
        count++;
        Log.Info((name == "LeftArm" ? "stop left arm: " : "stop right arm: ") + count);
        var body = Get<Body>();
        if (body != null) body.Constraints = Freeze.Position;
        if (count > 1 && body != null) Destroy(body);
    }
}
