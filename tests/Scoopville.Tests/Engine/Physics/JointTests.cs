/*
 * Checks hinge, weld, distance and slider joints in one scene over three simulated seconds. The
 * three setups stand about 10 units apart along X, so they do not disturb each other. The lift is
 * read once on its way and again at its limit, so the order of the time steps and checks matters.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Tests.Engine.Physics.PhysicsScene;

namespace Scoopville.Tests.Engine.Physics;

public class JointTests
{
    [Fact]
    public void Seesaw_lamp_lift_and_weld_hold_to_their_joints()
    {
        using var game = TestGame.Fixture(() =>
        {
            // A plank pinned to the world at its middle, weighted at one end, limited to 20 degrees.
            var plank = Box("Seesaw", new Vector2(0, 0), new Vector2(4, 0.2f));
            var hinge = plank.Add<HingeJoint>();
            hinge.UseLimits = true;
            hinge.LowerAngle = -20f;
            hinge.UpperAngle = 20f;
            var weight = Box("Weight", new Vector2(1.8f, 0.3f), new Vector2(0.4f, 0.4f));
            weight.Get<Body>()!.Mass = 5f;
            var weld = weight.Add<FixedJoint>();
            weld.ConnectedBody = plank.Get<Body>();

            // A lamp hanging 2 units from a hook, pushed sideways.
            var lamp = Ball("Lamp", new Vector2(10, 3), 0.2f);
            lamp.Get<Body>()!.Velocity = new Vector2(3, 0);
            var rope = lamp.Add<DistanceJoint>();
            // Switched off so that the hook given below is used; it lies 2 units above the lamp,
            // which sets the distance to hold.
            rope.AutoConnectedAnchor = false;
            rope.ConnectedAnchor = new Vector2(10, 5);

            // A lift driven up its rail at 1 unit per second, stopped at 1.5.
            var lift = Box("Lift", new Vector2(-10, 0), new Vector2(1, 0.2f));
            var rail = lift.Add<SliderJoint>();
            // 90 degrees turns the sliding axis upright, so translation is measured along Y.
            rail.Angle = 90f;
            rail.UseMotor = true;
            rail.MotorSpeed = 1f;
            rail.UseLimits = true;
            rail.LowerTranslation = 0f;
            rail.UpperTranslation = 1.5f;
        });
        game.Seconds(1f);
        var lift = game.Get("Lift");
        Assert.InRange(lift.XY().Y, 0.8f, 1.2f);
        Assert.Equal(-10f, lift.XY().X, 3);
        // Unlimited, the lift would now be near 3; the limit must hold it at 1.5.
        game.Seconds(2f);

        // The weight on the right tips the plank clockwise, so it rests on the lower limit of -20,
        // give or take solver softness.
        Assert.InRange(game.Get("Seesaw").Transform.Angle, -21.5f, -19f);
        Assert.InRange(game.Get<HingeJoint>("Seesaw").JointAngle, -21.5f, -19f);
        Assert.True(game.Get("Seesaw").XY().Length() < 0.02f);
        var weight = game.Get("Weight");
        // The plank started unturned at the origin, so the weight's starting position is also its
        // offset in the plank's space.
        var expected = game.Get("Seesaw").Transform.TransformPoint(new Vector2(1.8f, 0.3f));
        Assert.True(Vector2.Distance(expected, weight.XY()) < 0.05f, $"weight at {weight.XY()}, expected {expected}");

        var lamp = game.Get("Lamp").XY();
        Assert.Equal(2f, Vector2.Distance(lamp, new Vector2(10, 5)), 1);
        Assert.NotEqual(10f, lamp.X, 1);

        Assert.Equal(1.5f, lift.XY().Y, 1);
        Assert.Equal(1.5f, game.Get<SliderJoint>("Lift").JointTranslation, 1);
    }
}
