/*
 * Exercises the cart's drive, ride, flip recovery and jump by setting state directly, letting a
 * known amount of game time pass and reading the result. The cart tests open a race through
 * RaceKit and write inputs such as HoriTemp, speed or position to the cart, while the EulerGet
 * tests need only a bare fixture, or no game at all for the pure torque function. Each test opens
 * its own race or game and disposes it at the end. Inputs go in after any settling frames, since
 * those frames would also run the cart.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Tests.Game.Race;

// The cart's motor, engine pitch, flip recovery and jump, on the delivery road.
public class CartPhysicsTests
{
    // One physics step from a motor speed of -200 (the cart's engine 1500, top speed 20).
    [Theory]
    [InlineData(true, 1f, 5f, -236.4f)]      // gas on the ground: towards -1500 by 1.4 x 0.02
    [InlineData(false, 1f, 5f, -200f)]       // gas in the air: the wheel keeps its speed
    [InlineData(true, -1f, -5f, -152.4f)]    // reverse within the top speed: towards +1500
    [InlineData(true, -1f, -25f, -188f)]     // reverse beyond it: towards 0 by 3 x 0.02
    [InlineData(false, -1f, -5f, -200f)]     // reverse in the air
    [InlineData(true, 0f, 25f, -198.8f)]     // released above the top speed: coasting down
    [InlineData(true, 1f, 25f, -194.4f)]     // gas above the top speed: the engine gives nothing
    public void A_physics_step_turns_the_drive_into_the_rear_motor(bool grounded, float drive, float speed, float expected)
    {
        using var race = RaceKit.Open();
        // The road start gives a grounded cart, so an airborne case lifts it to height 6 and runs
        // two frames for the ground contact to lapse. The assert after it confirms the
        // precondition before any motor figure is judged.
        if (!grounded)
        {
            race.Place(20f, 6f);
            race.Game.Frames(2);
        }
        Assert.Equal(grounded, race.Cart.isGrounded);
        // Motor speed, drive and road speed are overwritten last, just before the single step, so
        // nothing but that step acts on them. Gas on the ground gives -200 + (-1500 + 200) x 1.4 x
        // 0.02 = -236.4. Gas above the top speed heads for 0 at the same rate: -200 + 200 x 0.028
        // = -194.4.
        race.Cart.motorBack.motorSpeed = -200f;
        race.Cart.HoriTemp = drive;
        race.Cart.speed = speed;
        race.OneStep();
        Assert.Equal(expected, race.Cart.motorBack.motorSpeed, 1);
        // The wheel must carry the same figure as the cart's own motor, or the computed drive
        // would never turn it.
        Assert.Equal(expected, race.Cart.motorWheel!.MotorSpeed, 1);
    }

    [Theory]
    [InlineData(1f, 2.4f)]
    [InlineData(0f, 1f)]
    [InlineData(-1f, 1f)]
    public void The_engine_pitch_heads_for_its_end_and_never_leaves_one_to_two_point_four(float drive, float end)
    {
        using var race = RaceKit.Open();
        race.Cart.HoriTemp = drive;
        for (int i = 0; i < 150; i++)
        {
            // The range is tested after each step, so a pitch that overshoots and then settles on
            // the right end still fails.
            race.Game.Step();
            Assert.InRange(race.Cart.EngineSoundS!.Pitch, 1f, 2.4f);
        }
        Assert.Equal(end, race.Cart.EngineSoundS!.Pitch, 2);
    }

    // Every course of the delivery road and of the steepest map, driven from "GO!" with the gas held.
    [Theory]
    [InlineData("DeliveryRace", 0)]
    [InlineData("DeliveryRace", 1)]
    [InlineData("DeliveryRace", 2)]
    [InlineData("DeliveryRace", 3)]
    [InlineData("DeliveryRace", 4)]
    [InlineData("Mountain_GamePlay", 0)]
    [InlineData("Mountain_GamePlay", 1)]
    [InlineData("Mountain_GamePlay", 2)]
    [InlineData("Mountain_GamePlay", 3)]
    [InlineData("Mountain_GamePlay", 4)]
    public void The_cart_climbs_every_hill_to_its_customer(string scene, int customer)
    {
        using var race = RaceKit.Open(scene, s => s.SetInt("charcterValue", customer)).ToGo();
        race.Game.HoldKey(Key.Right);
        float start = race.CartX;
        float t = race.Until(() => race.CartX >= race.Manager.targetDistance, 14f);
        // Until's result serves as the seconds taken, so this bounds the average speed over the
        // whole course, hills included.
        Assert.InRange((race.Manager.targetDistance - start) / t, 8f, 13f);
        // Passes only within 90 degrees of upright: an angle of 350 gives |350 - 180| = 170, while
        // a cart on its side at 120 gives 60 and fails.
        Assert.InRange(MathF.Abs(Angles.Wrap360(race.Cart.Transform.Angle) - 180f), 90f, 180f);
    }

    [Fact]
    public void Held_gas_reaches_about_twelve_units_a_second_in_two_seconds_and_the_cart_rides_a_hand_high()
    {
        using var race = RaceKit.Open();
        // Measured from y = -4.2 before any gas, so the resting cart's Y must lie between -3.15
        // and -2.85.
        Assert.InRange(race.Cart.Transform.Position.Y - -4.2f, 1.05f, 1.35f);
        race.Cart.HoriTemp = 1f;
        race.Game.Seconds(2f);
        Assert.InRange(race.Cart.speed, 10.5f, 12.6f);
        Assert.True(race.Cart.isGrounded);
    }

    [Theory]
    [InlineData(100.0, -180f)]
    [InlineData(219.9, -180f)]
    [InlineData(220.1, 180f)]
    [InlineData(339.9, 180f)]
    [InlineData(90.0, 0f)]
    [InlineData(220.0, 0f)]
    [InlineData(340.0, 0f)]
    [InlineData(30.0, 0f)]
    public void The_flip_recovery_twists_only_inside_its_open_bands(double folded, float torque)
    {
        // The band ends belong to neither band: 219.9 gives -180, 220.1 gives 180, and exactly 220
        // gives 0.
        Assert.Equal(torque, EulerGet.TorqueAt(folded));
    }

    // A free body lying at an angle: which way the recovery has it turning a few steps later.
    [Theory]
    [InlineData(150f, -1)]
    [InlineData(-150f, -1)]
    [InlineData(280f, 1)]
    [InlineData(20f, 0)]
    public void A_tipped_body_is_turned_back_towards_upright(float angle, int sign)
    {
        using var game = TestGame.Fixture(() =>
        {
            var e = new Entity("Tipped");
            var b = e.Add<Body>();
            // Without gravity, and with nothing to rest on, only the recovery torque can turn this
            // body, so the sign of its spin shows the torque's direction.
            b.GravityScale = 0f;
            b.Mass = 8f;
            e.Add<BoxCollider>().Size = new Vector2(2.6f, 1.3f);
            e.Add<EulerGet>();
        });
        var body = game.Get<Body>("Tipped");
        body.MoveRotation(angle);
        game.Frames(6);
        // Rounding to two decimals lets a tiny leftover spin count as 0 for the 20 degree case.
        // The -150 case folds to 210, inside the 90 to 220 band, and so turns the negative way.
        Assert.Equal(sign, Math.Sign(MathF.Round(body.AngularVelocity, 2)));
    }

    [Fact]
    public void The_turn_is_counted_across_full_turns_and_folds_into_the_same_band()
    {
        using var game = TestGame.Fixture(() => new Entity("Spinner").Add<EulerGet>());
        var spinner = game.Get("Spinner");
        var euler = spinner.Get<EulerGet>()!;
        // Each 20 degree step gets its own frame, so the counter meets the angles in between
        // instead of one jump. The climb ends at 460 = 360 + 100: one full turn passed, folded
        // angle 100. The way down ends at -260, which folds to the same 100 because -260 + 360 =
        // 100.
        for (float a = 0f; a <= 460f; a += 20f)
        {
            spinner.Transform.Angle = a;
            game.Frames(1);
        }
        Assert.Equal(460.0, euler.EulerZ, 3);
        Assert.Equal(1.0, euler.euler_z_360_pass);
        Assert.Equal(100.0, euler.eularSimple, 3);
        for (float a = 460f; a >= -260f; a -= 20f)
        {
            spinner.Transform.Angle = a;
            game.Frames(1);
        }
        Assert.Equal(-260.0, euler.EulerZ, 3);
        Assert.Equal(100.0, euler.eularSimple, 3);
    }

    [Fact]
    public void The_jump_button_hops_every_cart_not_driving_itself_then_rests_a_second_and_a_half()
    {
        using var race = RaceKit.Open("City_GamePlay", endless: true).PastLobby();
        race.Until(() => race.Game.Find("Jump") is { ActiveInTree: true }, 4f);
        race.Game.Seconds(0.5f);
        var carts = new[] { race.SetUp.playerCar!, race.SetUp.enemy1!, race.SetUp.enemy2! };
        race.Game.Click("Jump");
        race.Game.Frames(2);
        // One click must lift the player and both rivals. Speed is read two frames after it,
        // before gravity has taken much away.
        foreach (var c in carts) Assert.True(c.Get<Body>()!.Velocity.Y > 5f, c.Owner.Tag + " did not hop");
        var jump = race.Game.Get<Button>("Jump");
        Assert.False(jump.Interactable);
        // The two waits bracket the rest: 1.45 s after the hop the button is still dead, and 0.1 s
        // later it is back.
        race.Game.Seconds(1.45f);
        Assert.False(jump.Interactable);
        race.Game.Seconds(0.1f);
        Assert.True(jump.Interactable);
    }

    [Fact]
    public void A_jump_is_refused_in_the_air()
    {
        using var race = RaceKit.Open().ToGo();
        race.Place(20f, 4f);
        race.Game.Frames(3);
        Assert.False(race.Cart.IsJump);
        // The cart is already falling, so the click is judged against the speed just before it: a
        // hop would raise Y. The button must also stay usable, as a refused jump starts no rest.
        float before = race.CartBody.Velocity.Y;
        race.Game.Click("Jump");
        Assert.True(race.CartBody.Velocity.Y <= before);
        Assert.True(race.Game.Get<Button>("Jump").Interactable);
    }
}
