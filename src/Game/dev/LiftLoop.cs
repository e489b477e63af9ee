using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Turns the lift's motor round at each end of its rail, so it rides up and down for ever.
public sealed class LiftLoop : Behaviour
{
    SliderJoint? rail;

    protected override void Start() => rail = Owner.Get<SliderJoint>();

    protected override void FixedUpdate()
    {
        if (rail == null) return;
        float at = rail.JointTranslation, speed = MathF.Abs(rail.MotorSpeed);
        if (at >= rail.UpperTranslation - 0.02f && rail.MotorSpeed > 0f) rail.MotorSpeed = -speed;
        else if (at <= rail.LowerTranslation + 0.02f && rail.MotorSpeed < 0f) rail.MotorSpeed = speed;
    }
}
