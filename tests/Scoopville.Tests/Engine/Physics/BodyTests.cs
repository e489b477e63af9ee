/*
 * Checks the behaviour of bodies in the running simulation: motors, gravity, mass, impulses,
 * torque, freezing, teleporting, parenting, removal and copying. Each test builds a small scene
 * inside a fixture, mostly with the Box, Ball and Ground helpers, advances the game, and compares
 * positions or velocities with values worked out by hand. Bodies often start at y 0, so the
 * negated Y is the distance fallen. Where gravity would blur the result, its scale is set to 0.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Tests.Engine.Physics.PhysicsScene;

namespace Scoopville.Tests.Engine.Physics;

public class BodyTests
{
    [Fact]
    public void Wheel_motor_speed_is_in_degrees_per_second()
    {
        using var game = TestGame.Fixture(() =>
        {
            var frame = Box("Frame", new Vector2(0, 5), new Vector2(2, 0.5f));
            frame.Get<Body>()!.Kind = BodyKind.Static;
            var wheel = Ball("Wheel", new Vector2(0, 4.5f), 0.4f, gravityScale: 0f);
            var joint = frame.Add<WheelJoint>();
            // Half a unit below the frame's centre at y 5 is y 4.5, the wheel's own centre, so the
            // joint starts out unstrained.
            joint.Anchor = new Vector2(0, -0.5f);
            joint.ConnectedBody = wheel.Get<Body>();
            joint.UseMotor = true;
            joint.MotorSpeed = -360f;
        });
        game.Seconds(0.5f);
        // The third argument, 1f, is a tolerance in degrees per second, wide enough for solver
        // error but far too narrow for a mix-up with radians, where a full turn is about 6.28.
        Assert.Equal(-360f, game.Get<Body>("Wheel").AngularVelocity, 1f);
        Assert.Equal(-360f, game.Get<WheelJoint>("Frame").JointSpeed, 1f);
    }

    [Theory]
    [InlineData(-1500f, 1)]
    [InlineData(1500f, -1)]
    public void Negative_wheel_speed_drives_the_cart_forward(float speed, int direction)
    {
        using var game = TestGame.Fixture(() =>
        {
            Ground();
            var cart = Box("Cart", new Vector2(0, 1.2f), new Vector2(2f, 0.5f));
            foreach (var x in new[] { -0.8f, 0.8f })
            {
                var wheel = Ball("Wheel" + x, new Vector2(x, 0.4f), 0.4f);
                var joint = cart.Add<WheelJoint>();
                // The cart's centre is at y 1.2, so 0.8 below it is y 0.4: the wheel's centre,
                // with its 0.4 radius just touching the ground.
                joint.Anchor = new Vector2(x, -0.8f);
                joint.ConnectedBody = wheel.Get<Body>();
                joint.UseMotor = true;
                joint.MotorSpeed = speed;
                joint.MaxMotorTorque = 50f;
            }
        });
        game.Seconds(2f);
        // Multiplying by direction lets one check serve both rows: clockwise (negative) spin must
        // roll the cart beyond x 1, the opposite spin beyond x -1.
        Assert.True(game.Get("Cart").XY().X * direction > 1f, $"cart at {game.Get("Cart").XY()}");
    }

    [Fact]
    public void Gravity_scale_three_falls_three_times_as_far()
    {
        using var game = TestGame.Fixture(() =>
        {
            Ball("Normal", new Vector2(-2, 0));
            Ball("Heavy", new Vector2(2, 0), gravityScale: 3f);
        });
        game.Seconds(0.5f);
        float normal = -game.Get("Normal").XY().Y, heavy = -game.Get("Heavy").XY().Y;
        // Half a second of free fall is about 1.2 units; this guards the ratio below from passing
        // or failing on tiny distances.
        Assert.True(normal > 0.5f);
        Assert.Equal(3f, heavy / normal, 2);
    }

    [Fact]
    public void Setting_the_mass_scales_the_inertia_with_it()
    {
        using var game = TestGame.Fixture(() => Box("Crate", new Vector2(0, 0), new Vector2(1, 1)).Get<Body>()!.GravityScale = 0);
        var body = game.Get<Body>("Crate");
        game.Step();
        float before = body.Inertia;
        // A 1 x 1 box of mass 1 has inertia m(w² + h²) / 12 = 2 / 12 = 1/6.
        Assert.Equal(1f / 6f, before, 3);
        body.Mass = 4f;
        game.Step();
        Assert.Equal(4f * before, body.Inertia, 3);
    }

    [Fact]
    public void Impulse_along_up_follows_the_body_turn()
    {
        using var game = TestGame.Fixture(() =>
        {
            var e = Box("Cart", new Vector2(0, 0), new Vector2(1, 1));
            e.Transform.Angle = 90f;
            var b = e.Get<Body>()!;
            b.Mass = 2f;
            b.GravityScale = 0f;
        });
        game.Step();
        var cart = game.Get("Cart");
        cart.Get<Body>()!.AddImpulse(cart.Transform.Up * 150f);
        // At 90 degrees the body's up points along -X, and 150 / mass 2 = 75. The velocity is read
        // before another step, so the impulse must act at once.
        Assert.Equal(-75f, cart.Get<Body>()!.Velocity.X, 2);
        Assert.Equal(0f, cart.Get<Body>()!.Velocity.Y, 2);
        game.Frames(3);
        // Three frames are 0.05 s, which holds two fixed steps of 0.02 s: 2 x 1.5 = 3 units. A
        // single step would stop short of 2.
        Assert.True(cart.XY().X < -2f);
    }

    [Fact]
    public void Torque_added_every_frame_turns_a_body()
    {
        using var game = TestGame.Fixture(() => Box("Crate", Vector2.Zero, new Vector2(1, 1)).Get<Body>()!.GravityScale = 0);
        var body = game.Get<Body>("Crate");
        // The torque is added again before each step, and the spin has to build up over all
        // thirty.
        for (int i = 0; i < 30; i++) { body.AddTorque(1f); game.Step(); }
        Assert.True(body.AngularVelocity > 10f);
        Assert.True(game.Get("Crate").Transform.Angle > 1f);
    }

    [Theory]
    [InlineData(Freeze.Rotation, false, true)]
    [InlineData(Freeze.Position, true, false)]
    [InlineData(Freeze.All, true, true)]
    public void Each_freeze_assignment_replaces_the_last(Freeze last, bool holdsPosition, bool holdsRotation)
    {
        using var game = TestGame.Fixture(() => Box("Prize", Vector2.Zero, new Vector2(1, 1)));
        var body = game.Get<Body>("Prize");
        // Set first so that the Position row proves replacement: if the flags added up, rotation
        // would still be held and the torque below could not turn the box.
        body.Constraints = Freeze.Rotation;
        body.Constraints = last;
        for (int i = 0; i < 30; i++) { body.AddTorque(2f); game.Step(); }
        var e = game.Get("Prize");
        // No ground is present, so gravity moves the box unless its position is held.
        Assert.Equal(holdsPosition, MathF.Abs(e.XY().Y) < 1e-4f);
        Assert.Equal(holdsRotation, MathF.Abs(e.Transform.Angle) < 1e-3f);
    }

    [Fact]
    public void A_second_body_on_one_object_warns_and_does_nothing()
    {
        using var game = TestGame.Fixture(() =>
        {
            var e = Ball("Ball", Vector2.Zero);
            var second = e.Add<Body>();
            second.GravityScale = 10f;
        });
        Assert.True(Log.Contains("already has a body"));
        game.Seconds(0.5f);
        float fall = -game.Get("Ball").XY().Y;
        // Rounded to whole units, 1.23 gives 1; had the second body's scale of 10 been applied,
        // the fall would be about 12.
        Assert.Equal(0.5f * 9.81f * 0.25f, fall, 0);
        // Index 1 is the second, inert body. Destroying it must leave the first one in the world
        // and still falling.
        Entity.Destroy(game.Get("Ball").GetAll<Body>()[1]);
        game.Seconds(0.2f);
        Assert.True(game.Get<Body>("Ball").IsInWorld);
        Assert.True(-game.Get("Ball").XY().Y > fall);
    }

    [Fact]
    public void Setting_the_position_teleports_the_body_and_keeps_its_fall()
    {
        using var game = TestGame.Fixture(() => Ball("Prize", new Vector2(0, 0)));
        game.Seconds(0.3f);
        var prize = game.Get("Prize");
        var speed = prize.Get<Body>()!.Velocity.Y;
        prize.Transform.Position = new Vector3(5, 10, 0);
        game.Step();
        Assert.Equal(5f, prize.XY().X, 3);
        // The step after the move already adds a little fall, so Y ends slightly under 10 rather
        // than on it.
        Assert.InRange(prize.XY().Y, 9.5f, 10f);
        Assert.True(prize.Get<Body>()!.Velocity.Y <= speed);
    }

    [Fact]
    public void A_dynamic_child_ignores_its_parent_and_a_plain_collider_follows_it()
    {
        using var game = TestGame.Fixture(() =>
        {
            var holder = new Entity("Holder");
            var falling = Ball("Falling", new Vector2(0, 0), gravityScale: 0f);
            falling.Transform.SetParent(holder.Transform);
            var tip = new Entity("Tip", holder);
            tip.Transform.LocalPosition = new Vector3(0, 3, 0);
            tip.Add<BoxCollider>();
        });
        game.Step();
        game.Get("Holder").Transform.Position = new Vector3(4, 0, 0);
        game.Frames(2);
        // The dynamic child keeps its world position though its parent moved by 4, while Tip goes
        // from (0, 3) to (4, 3) and its collider with it.
        Assert.Equal(Vector2.Zero, game.Get("Falling").XY());
        // The full name is needed: inside this namespace, plain Physics means the enclosing test
        // namespace and not the engine's class.
        Assert.Equal("Tip", Scoopville.Engine.Physics.OverlapPoint(new Vector2(4, 3))?.Name);
        Assert.Null(Scoopville.Engine.Physics.OverlapPoint(new Vector2(0, 3)));
    }

    [Fact]
    public void A_removed_body_leaves_its_object_where_it_stopped()
    {
        using var game = TestGame.Fixture(() => Ball("Prize", Vector2.Zero));
        game.Seconds(0.3f);
        var prize = game.Get("Prize");
        Entity.Destroy(prize.Get<Body>());
        // Taken right after the removal, so any later movement, even a tiny one, breaks the exact
        // comparison.
        var at = prize.XY();
        game.Seconds(0.5f);
        Assert.Equal(at, prize.XY());
        Assert.Null(prize.Get<Body>());
    }

    [Fact]
    public void Copies_of_a_template_fall_and_land_as_bodies_of_their_own()
    {
        using var game = TestGame.Fixture(() => Ground());
        var template = Entity.Template("Candy");
        template.Add<Body>();
        template.Add<BoxCollider>().Size = new Vector2(0.5f, 0.5f);
        var a = Entity.Copy(template, new Vector3(-1, 2, 0), 0f);
        var b = Entity.Copy(template, new Vector3(1, 4, 0), 0f);
        game.Seconds(2f);
        // A box 0.5 high rests with its centre at 0.25. The higher copy falls 3.75 units in under
        // 0.9 s, so both have landed by 2 s.
        Assert.InRange(a.XY().Y, 0.2f, 0.3f);
        Assert.InRange(b.XY().Y, 0.2f, 0.3f);
        Assert.False(template.Get<Body>()!.IsInWorld);
    }
}
