/*
 * Checks which contact callbacks reach which object, in what order and with what data, and how the
 * physics step behaves with fast bodies and allocations. Most tests put ContactLog on the objects,
 * run the game and compare the lines it gathered with an exact list. Those lines and contacts are
 * static, so a test that reads them must call ContactLog.Clear before its fixture is built. Time
 * runs at 60 frames per second over fixed steps of 0.02 s, so a few frames hold fewer steps than
 * frames. The allocation tests warm the scene up first and then measure bytes on the current
 * thread.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Tests.Engine.Physics.PhysicsScene;

namespace Scoopville.Tests.Engine.Physics;

public class ContactTests
{
    static List<string> L => ContactLog.Lines;

    [Fact]
    public void A_ball_through_a_trigger_hears_enter_stays_and_exit_on_both_sides()
    {
        // Stay lines are asked for here; tests that clear without this argument compare enter and
        // exit lines alone.
        ContactLog.Clear(stays: true);
        using var game = TestGame.Fixture(() =>
        {
            Box("Zone", new Vector2(0, -2), new Vector2(4, 1), body: false, trigger: true).Add<ContactLog>();
            Ball("Ball", Vector2.Zero, 0.25f).Add<ContactLog>();
        });
        game.Seconds(1.5f);
        var zone = L.Where(l => l.StartsWith("Zone")).ToList();
        Assert.Equal("Zone trigger enter Ball", zone[0]);
        Assert.Equal("Zone trigger exit Ball", zone[^1]);
        // More than three lines means at least two stays between enter and exit, so a callback
        // that fires just once would fail.
        Assert.True(zone.Count > 3 && zone.Skip(1).SkipLast(1).All(l => l == "Zone trigger stay Ball"));
        // Turns the zone's lines into those the ball should have: "Zone trigger stay Ball" becomes
        // "Ball trigger stay Ball", then "Ball trigger stay Zone". Both sides must therefore match
        // in number and order.
        Assert.Equal(zone.Select(l => l.Replace("Zone", "Ball").Replace("stay Ball", "stay Zone").Replace("enter Ball", "enter Zone").Replace("exit Ball", "exit Zone")),
            L.Where(l => l.StartsWith("Ball")));
    }

    // Still triggers are found from the moving side: a wide falling plank (solid or itself a
    // trigger) reaches three coins in one step and each coin hears it once, in the order the
    // coins were made, however they lie; coins it never reaches hear nothing.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_falling_plank_meets_a_row_of_still_coins_in_the_order_they_were_made(bool plankIsTrigger)
    {
        ContactLog.Clear();
        using var game = TestGame.Fixture(() =>
        {
            // Made in the order 2, 0, 1, so neither sorting by name nor by position would give the
            // expected result.
            Box("Coin2", new Vector2(2, -2), new Vector2(0.5f, 0.5f), body: false, trigger: true).Add<ContactLog>();
            Box("Coin0", new Vector2(-2, -2), new Vector2(0.5f, 0.5f), body: false, trigger: true).Add<ContactLog>();
            Box("Coin1", new Vector2(0, -2), new Vector2(0.5f, 0.5f), body: false, trigger: true).Add<ContactLog>();
            Box("FarCoin", new Vector2(9, -2), new Vector2(0.5f, 0.5f), body: false, trigger: true).Add<ContactLog>();
            // Five wide, the plank spans x -2.5 to 2.5 and covers the outer coins, which end at
            // 2.25; FarCoin begins at 8.75.
            Box("Plank", new Vector2(0, 0), new Vector2(5, 0.2f), trigger: plankIsTrigger).Add<ContactLog>();
        });
        game.Seconds(1f);
        // "FarCoin" does not start with "Coin", so it needs its own test, or a wrong hit on it
        // would slip out of the counts.
        var coins = L.Where(l => l.StartsWith("Coin") || l.StartsWith("FarCoin")).ToList();
        Assert.Equal(new[] { "Coin2 trigger enter Plank", "Coin0 trigger enter Plank", "Coin1 trigger enter Plank" }, coins.Where(l => l.Contains("enter")).Take(3));
        Assert.Equal(3, coins.Count(l => l.Contains("enter")));
        Assert.Equal(3, coins.Count(l => l.Contains("exit")));
        Assert.Equal(3, L.Count(l => l.StartsWith("Plank trigger enter Coin")));
        Assert.DoesNotContain(L, l => l.Contains("FarCoin"));
    }

    [Fact]
    public void A_landing_reports_the_speed_from_before_the_impact()
    {
        ContactLog.Clear();
        using var game = TestGame.Fixture(() =>
        {
            Ground().Add<ContactLog>();
            var ball = Ball("Ball", new Vector2(0, 0.9f), 0.5f, gravityScale: 0f);
            // Without gravity the speed stays at 9.81 until impact, so the reported value can be
            // compared exactly. The 0.4 gap closes in the third step, 0.196 units at a time.
            ball.Get<Body>()!.Velocity = new Vector2(0, -9.81f);
            ball.Add<ContactLog>();
        });
        game.Frames(6);
        var onBall = ContactLog.Contacts.Single(c => c.Self.Name == "Ball");
        Assert.Equal(9.81f, onBall.RelativeVelocity.Length(), 2);
        // Velocity and normal are seen from the receiver's side: the ball gets -9.81 and a normal
        // pointing up, the ground gets both with the sign turned.
        Assert.Equal(-9.81f, onBall.RelativeVelocity.Y, 2);
        Assert.Equal(1f, onBall.Normal.Y, 2);
        Assert.NotEmpty(onBall.Points);
        var onGround = ContactLog.Contacts.Single(c => c.Self.Name == "Ground");
        Assert.Equal(9.81f, onGround.RelativeVelocity.Y, 2);
        Assert.Equal(-1f, onGround.Normal.Y, 2);
        // The ball has nearly stopped by now, so the 9.81 above cannot have been read after the
        // impact was solved.
        Assert.True(game.Get<Body>("Ball").Velocity.Length() < 1f);
    }

    [Fact]
    public void A_child_collider_reports_its_own_name_and_tag_to_both_objects()
    {
        ContactLog.Clear();
        string? tagSeen = null;
        using var game = TestGame.Fixture(() =>
        {
            Box("Coin", new Vector2(0, -1), new Vector2(1, 1), body: false, trigger: true).Add<TagProbe>().Seen = t => tagSeen = t;
            var cart = new Entity("Cart");
            // The cart has a body but no collider of its own; its contacts come through the child
            // Roof, yet its ContactLog must hear them.
            cart.Add<Body>();
            cart.Add<ContactLog>();
            var roof = new Entity("Roof", cart) { Tag = "RoofSensor" };
            roof.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
            roof.Add<BoxCollider>().Size = new Vector2(0.5f, 0.2f);
        });
        game.Seconds(0.5f);
        Assert.Equal("RoofSensor", tagSeen);
        Assert.Contains("Cart trigger enter Coin", L);
    }

    class TagProbe : Behaviour, ITriggerEnter
    {
        public Action<string>? Seen;
        /// <summary>
        /// Adds "?" when the collider's owner is not Roof, so the tag comparison also fails if the
        /// right tag arrives with the wrong object.
        /// </summary>
        public void OnTriggerEnter(Collider other) => Seen?.Invoke(other.Tag + (other.Owner.Name == "Roof" ? "" : "?"));
    }

    /// <summary>
    /// The ways a contact can lose one side. The first three and DisableBody leave the component or
    /// object in existence; the others destroy it.
    /// </summary>
    public enum Ending { DisableCollider, DestroyCollider, DeactivateObject, DestroyObject, DisableBody, DestroyBody }

    [Theory]
    [InlineData(Ending.DisableCollider)]
    [InlineData(Ending.DestroyCollider)]
    [InlineData(Ending.DeactivateObject)]
    [InlineData(Ending.DestroyObject)]
    [InlineData(Ending.DisableBody)]
    [InlineData(Ending.DestroyBody)]
    public void Removing_one_side_ends_the_contact_after_the_next_step(Ending how)
    {
        ContactLog.Clear();
        using var game = TestGame.Fixture(() =>
        {
            Box("Zone", Vector2.Zero, new Vector2(4, 4), body: false, trigger: true).Add<ContactLog>();
            Ball("Ball", Vector2.Zero, 0.25f, gravityScale: 0f).Add<ContactLog>();
        });
        // Three frames hold two fixed steps, enough for the enter; without gravity the ball stays
        // inside the zone.
        game.Frames(3);
        Assert.Equal(new[] { "Zone trigger enter Ball", "Ball trigger enter Zone" }, L);
        var ball = game.Get("Ball");
        switch (how)
        {
            case Ending.DisableCollider: ball.Get<CircleCollider>()!.Enabled = false; break;
            case Ending.DestroyCollider: Entity.Destroy(ball.Get<CircleCollider>()); break;
            case Ending.DeactivateObject: ball.SetActive(false); break;
            case Ending.DestroyObject: Entity.Destroy(ball); break;
            case Ending.DisableBody: ball.Get<Body>()!.Enabled = false; break;
            case Ending.DestroyBody: Entity.Destroy(ball.Get<Body>()); break;
        }
        // The removal itself sends nothing: the exit waits for a later step, so no callback runs
        // inside the caller's own statement.
        Assert.Equal(2, L.Count);
        game.Frames(3);
        Assert.Equal("Zone trigger exit Ball", L[2]);
        // The ball's own receiver hears it only while it is still there.
        bool ballAlive = how is Ending.DisableCollider or Ending.DestroyCollider or Ending.DisableBody or Ending.DestroyBody;
        Assert.Equal(ballAlive, L.Contains("Ball trigger exit Zone"));
        // Two enters plus the zone's exit make 3 lines; a surviving receiver on the ball adds the
        // fourth.
        Assert.Equal(ballAlive ? 4 : 3, L.Count);
    }

    [Fact]
    public void Colliders_without_bodies_never_report_each_other()
    {
        ContactLog.Clear();
        using var game = TestGame.Fixture(() =>
        {
            // The three shapes overlap one another, so silence here comes from the missing bodies
            // and not from distance.
            Box("Wall", Vector2.Zero, new Vector2(2, 2), body: false).Add<ContactLog>();
            Box("Sensor", Vector2.Zero, new Vector2(1, 1), body: false, trigger: true).Add<ContactLog>();
            Box("Post", new Vector2(0.5f, 0), new Vector2(1, 1), body: false).Add<ContactLog>();
        });
        game.Seconds(0.5f);
        Assert.Empty(L);
    }

    /// <summary>
    /// Removes its own body in the middle of a collision callback and adds a new collider there,
    /// while the step's contacts are still being reported.
    /// </summary>
    class DropsBodyOnLanding : ContactLog
    {
        public override void OnCollisionEnter(Contact c)
        {
            // Logged first, so that the enter line is kept whatever the removal below does.
            base.OnCollisionEnter(c);
            Destroy(Owner.Get<Body>());
            Owner.Add<BoxCollider>().Size = new Vector2(0.1f, 0.1f);
        }
    }

    [Fact]
    public void A_callback_may_remove_the_body_it_belongs_to()
    {
        ContactLog.Clear();
        using var game = TestGame.Fixture(() =>
        {
            Ground().Add<ContactLog>();
            Ball("Ball", new Vector2(0, 2f)).Add<DropsBodyOnLanding>();
        });
        game.Seconds(1.5f);
        var ball = game.Get("Ball");
        var at = ball.XY();
        game.Seconds(0.5f);
        // An exception in a callback would show in this count and not as a failure of the frames
        // above, so it has to be checked by hand.
        Assert.Equal(0, game.World.GuardedExceptions);
        Assert.Null(ball.Get<Body>());
        Assert.Equal(at, ball.XY());
        Assert.InRange(at.Y, 0.4f, 0.6f);
        // The exit still reaches both sides after the body is gone, and the small collider added
        // in the callback causes no second enter.
        Assert.Equal(new[] { "Ground enter Ball", "Ball enter Ground", "Ground exit Ball", "Ball exit Ground" }, L);
    }

    [Fact]
    public void A_trigger_switched_at_run_time_turns_a_resting_contact_into_a_trigger_contact()
    {
        ContactLog.Clear();
        using var game = TestGame.Fixture(() =>
        {
            Ground().Add<ContactLog>();
            Ball("Ball", new Vector2(0, 0.5f)).Add<ContactLog>();
        });
        game.Frames(10);
        // The ball has rested on the solid ground for ten frames; the switch must end that
        // collision before the trigger contact begins.
        game.Get<BoxCollider>("Ground").IsTrigger = true;
        game.Frames(20);
        Assert.Equal(new[] { "Ground enter Ball", "Ball enter Ground", "Ground exit Ball", "Ball exit Ground", "Ground trigger enter Ball", "Ball trigger enter Ground" },
            L.Take(6));
        // With the ground no longer solid, 20 frames of falling drop the ball about half a unit
        // from y 0.5.
        Assert.True(game.Get("Ball").XY().Y < 0.3f);
    }

    [Fact]
    public void Layers_told_not_to_collide_pass_through()
    {
        using var game = TestGame.Fixture(() =>
        {
            Ground().Layer = 3;
            Ball("Ghost", new Vector2(0, 1)).Layer = 4;
            // The control case: the ball on its default layer lands on the same ground and rests
            // at its radius, 0.5.
            Ball("Solid", new Vector2(3, 1));
            PhysicsLayers.SetCollision(3, 4, false);
        });
        game.Seconds(1f);
        Assert.True(game.Get("Ghost").XY().Y < -1f);
        Assert.InRange(game.Get("Solid").XY().Y, 0.4f, 0.6f);
        // Asked with the layers the other way round, since a pair set as (3, 4) must hold for (4,
        // 3) too.
        Assert.False(PhysicsLayers.Collide(4, 3));
    }

    // The physics gallery switched its sky layer off for the rest of the run before.
    [Fact]
    public void A_scene_load_sets_every_layer_pair_back_to_colliding()
    {
        static void Road(bool ghostCars)
        {
            Ground().Layer = Layers.Ground;
            Ball("Car", new Vector2(0, 1)).Layer = Layers.Cars;
            // Runs while the scene is being built, so the reset on load has to come before it. A
            // reset afterwards would wipe the pair, and the last load below would find the car on
            // the ground.
            if (ghostCars) PhysicsLayers.SetCollision(Layers.Cars, Layers.Ground, false);
        }
        var ghostly = TestGame.RegisterFixture(() => Road(ghostCars: true));
        var plain = TestGame.RegisterFixture(() => Road(ghostCars: false));
        using var game = TestGame.Start(ghostly);
        game.Seconds(1f);
        Assert.True(game.Get("Car").XY().Y < -1f);
        game.Load(plain);
        game.Seconds(1f);
        Assert.True(PhysicsLayers.Collide(Layers.Cars, Layers.Ground));
        Assert.InRange(game.Get("Car").XY().Y, 0.4f, 0.6f);
        game.Load(ghostly);                 // the scene's own pairs still win on a later load
        game.Seconds(1f);
        Assert.True(game.Get("Car").XY().Y < -1f);
    }

    [Fact]
    public void Layers_are_named_in_one_table()
    {
        Assert.Equal(Layers.Cars, Layers.Named("Cars"));
        Assert.Equal("Germs", Layers.NameOf(Layers.Germs));
        Assert.Equal(-1, Layers.Named("Clouds"));
        Assert.Equal((1 << Layers.Prizes) | (1 << Layers.Ground), Layers.Mask("Prizes", "Ground"));
        // Named answers -1 for an unknown name, but Mask must throw: in C#, 1 << -1 sets bit 31
        // and would yield a mask that looks valid.
        Assert.Throws<ArgumentException>(() => Layers.Mask("Clouds"));
    }

    // Reads everything a contact offers, as a cart's wheel would every step.
    sealed class Feeler : Behaviour, ICollisionStay, ITriggerStay
    {
        public int Stays;
        public float Seen;
        public void OnCollisionStay(Contact c)
        {
            Stays++;
            Seen += c.Normal.Y + c.RelativeVelocity.X + c.OtherObject.Layer;
            // Indexing and foreach are both used because they can differ in cost: foreach over an
            // interface type may allocate an enumerator.
            for (int i = 0; i < c.Points.Count; i++) Seen += c.Points[i].X;
            foreach (var p in c.Points) Seen += p.Y;
        }
        public void OnTriggerStay(Collider other) { Stays++; Seen += other.Owner.Layer; }
    }

    /// <summary>
    /// Returns the bytes allocated on this thread while a ball touches the ground, as a solid or a
    /// trigger, with or without a Feeler listening. Comparing two runs shows what the receiver
    /// adds.
    /// </summary>
    static long BytesOver600Steps(bool trigger, bool feeler)
    {
        using var game = TestGame.Fixture(() =>
        {
            var ground = Ground();
            ground.Get<BoxCollider>()!.IsTrigger = trigger;
            // A trigger does not hold the ball up, so its gravity is switched off to keep it in
            // contact.
            var wheel = Ball("Wheel", new Vector2(0, 0.5f), gravityScale: trigger ? 0f : 1f);
            if (feeler) wheel.Add<Feeler>();
        });
        // Settles the ball and lets first-time work such as JIT compilation happen before counting
        // begins.
        game.Frames(60);
        int stays = feeler ? game.Get<Feeler>("Wheel").Stays : 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(720);                                   // 600 fixed steps of 0.02 s
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Exactly one stay per step proves the callbacks really ran during the measurement. The
        // bytes are taken first, so this lookup and check do not count.
        if (feeler) Assert.Equal(600, game.Get<Feeler>("Wheel").Stays - stays);
        return bytes;
    }

    [Fact]
    public void A_resting_solid_contact_with_a_stay_receiver_allocates_nothing_per_step()
    {
        Assert.Equal(0, BytesOver600Steps(trigger: false, feeler: true));
    }

    [Fact]
    public void A_trigger_stay_receiver_adds_no_allocation()
    {
        // Both runs share the same scene, so equal totals mean the receiver costs nothing,
        // whatever the step itself may allocate.
        Assert.Equal(BytesOver600Steps(trigger: true, feeler: false), BytesOver600Steps(trigger: true, feeler: true));
    }

    // Triggers are paired by our own overlap test, which allocates nothing.
    [Fact]
    public void A_resting_trigger_contact_with_a_stay_receiver_allocates_nothing_per_step()
    {
        Assert.Equal(0, BytesOver600Steps(trigger: true, feeler: true));
    }

    // Continuous collision runs only while something moves fast; this is when it must.
    [Fact]
    public void A_fast_small_ball_never_passes_through_thin_ground()
    {
        using var game = TestGame.Fixture(() =>
        {
            var ground = new Entity("Ground");
            ground.Add<BoxCollider>().Size = new Vector2(20, 0.1f);
            // At 90 units per second a step covers 1.8 units: 4.5, 2.7, 0.9, -0.9. The last jump
            // clears the 0.1 thick ground entirely, so checking end positions alone would miss it.
            Ball("Pea", new Vector2(0, 4.5f), 0.1f, gravityScale: 0f).Get<Body>()!.Velocity = new Vector2(0, -90f);
        });
        game.Seconds(0.5f);
        Assert.InRange(game.Get("Pea").XY().Y, 0f, 0.3f);
    }

    // A wheel rolling fast along a road of many edges: swept, each new edge costs an allocation;
    // discrete, nothing; and it stays on the road either way.
    [Theory]
    [InlineData(CollisionDetection.Continuous, false)]
    [InlineData(CollisionDetection.Discrete, true)]
    public void A_discrete_body_rolls_fast_over_a_chain_without_the_allocating_sweep(CollisionDetection mode, bool free)
    {
        using var game = TestGame.Fixture(() =>
        {
            var road = new Entity("Road");
            var points = new Vector2[200];
            // Edges of 0.5 run from x -5 to 94.5, longer than the wheel can travel at 14 units per
            // second in the 2.5 s of this test.
            for (int i = 0; i < points.Length; i++) points[i] = new Vector2(-5f + i * 0.5f, 0f);
            road.Add<EdgeCollider>().Points = points;
            var wheel = Ball("Wheel", new Vector2(0, 0.46f), 0.45f).Get<Body>()!;
            wheel.Velocity = new Vector2(14f, 0f);
            wheel.Detection = mode;
        });
        game.Frames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(120);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Checked both ways: the discrete run must allocate nothing, and the continuous run must
        // allocate something, or the comparison of the modes has lost its meaning.
        Assert.Equal(free, bytes == 0);
        Assert.InRange(game.Get("Wheel").XY().Y, 0.3f, 0.6f);
    }

    [Fact]
    public void A_fast_kinematic_paddle_never_passes_through_a_resting_ball()
    {
        using var game = TestGame.Fixture(() =>
        {
            Ball("Ball", new Vector2(0, 0), 0.1f, gravityScale: 0f);
            var paddle = Box("Paddle", new Vector2(-4.5f, 0), new Vector2(0.1f, 2f));
            var body = paddle.Get<Body>()!;
            body.Kind = BodyKind.Kinematic;
            // Steps of 1.8 units lead from -4.5 to -0.9 and then 0.9, right over the ball at 0,
            // unless the sweep also covers kinematic bodies.
            body.Velocity = new Vector2(90f, 0);
        });
        game.Seconds(0.2f);
        Assert.True(game.Get("Ball").XY().X > game.Get("Paddle").XY().X);
    }

    [Fact]
    public void A_fast_small_ball_never_passes_through_a_resting_box()
    {
        using var game = TestGame.Fixture(() =>
        {
            Ground();
            Box("Crate", new Vector2(0, 0.25f), new Vector2(0.5f, 0.5f));
            // Steps of 2.4 units go 6, 3.6, 1.2, -1.2, past the crate between 0 and 0.5. Unlike
            // the ground, the crate can move, so both sides of the pair are dynamic.
            Ball("Pea", new Vector2(0, 6f), 0.05f, gravityScale: 0f).Get<Body>()!.Velocity = new Vector2(0, -120f);
        });
        game.Seconds(0.5f);
        Assert.True(game.Get("Pea").XY().Y > game.Get("Crate").XY().Y);
    }

    // Bytes the fast steps of a pea dropped again and again allocate, beside `resting` slow balls on the ground.
    static long FastStepBytes(int resting)
    {
        using var game = TestGame.Fixture(() =>
        {
            Ground();
            for (int i = 0; i < resting; i++) Ball("Rest" + i, new Vector2(-15 + i, 0.5f));
            Ball("Pea", new Vector2(17, 3f), 0.05f, gravityScale: 0f);
        });
        var pea = game.Get<Body>("Pea");
        // Puts the pea back and renews its speed before each step, so that every measured step has
        // a fast body in it.
        void Drop() { pea.Position = new Vector2(17, 3f); pea.Velocity = new Vector2(0, -120f); }
        for (int i = 0; i < 30; i++) { Drop(); game.Step(); }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++) { Drop(); game.Step(); }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    // The simulation's sweep allocates for every pair it checks: only the fast body's pairs are.
    [Fact]
    public void Steps_with_a_fast_body_check_only_its_own_pairs_however_many_slow_bodies_rest_nearby()
    {
        // Equal and not zero, because the pea's own sweep may allocate; 29 more resting balls must
        // add nothing to it.
        Assert.Equal(FastStepBytes(1), FastStepBytes(30));
    }

    [Fact]
    public void A_kept_copy_of_a_contact_survives_the_next_callbacks()
    {
        var kept = new List<Contact>();
        var seen = new List<Contact>();
        using var game = TestGame.Fixture(() =>
        {
            Ground();
            // Stores the live contact and a copy side by side, to show that the first is reused
            // while the second keeps its values.
            Ball("Left", new Vector2(-2, 0.5f)).Add<Keeper>().Into = (c) => { seen.Add(c); kept.Add(c.Copy()); };
            Ball("Right", new Vector2(2, 0.5f)).Add<Keeper>().Into = (c) => { seen.Add(c); kept.Add(c.Copy()); };
        });
        game.Frames(10);
        Assert.True(kept.Count >= 4);
        Assert.Single(seen.Distinct());                     // one object serves every callback
        // Left's points lie at negative X and Right's at positive X. If copies shared their points
        // with the live contact, they would show the last callback's, and one of these two checks
        // would fail.
        Assert.Contains(kept, c => c.Self.Name == "Left" && c.Points.Count > 0 && c.Points[0].X < 0);
        Assert.Contains(kept, c => c.Self.Name == "Right" && c.Points.Count > 0 && c.Points[0].X > 0);
    }

    sealed class Keeper : Behaviour, ICollisionStay
    {
        public Action<Contact>? Into;
        /// <summary>
        /// Hands on the live contact, which the next callback overwrites; a delegate that wants to
        /// keep it must call Copy.
        /// </summary>
        public void OnCollisionStay(Contact c) => Into?.Invoke(c);
    }
}
