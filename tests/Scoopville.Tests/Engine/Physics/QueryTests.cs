/*
 * Checks the answers of physics queries against small scenes whose geometry can be worked out by
 * hand: rays, point, box and circle overlaps, picking, the state hash, and the split between the
 * 2D and 3D worlds. Each test builds a scene through TestGame, then asks the static physics class,
 * which answers for the running game. The game must therefore stay undisposed until the last
 * query. Results whose order is not part of the check are sorted by name before they are compared.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Tests.Engine.Physics.PhysicsScene;
using P = Scoopville.Engine.Physics;

namespace Scoopville.Tests.Engine.Physics;

public class QueryTests
{
    /// <summary>
    /// Stacks three shapes on x = 0: the ground's top at y = 0, the Star trigger from 0.75 to 1.25,
    /// and the Cart from 2.5 to 3.5. A ray going down from y = 3 starts inside the Cart, meets the
    /// Star after 1.75 and the ground after 3.
    /// </summary>
    static GameHost ProbeScene(bool withGround = true) => TestGame.Fixture(() =>
    {
        if (withGround) Ground();
        Box("Star", new Vector2(0, 1f), new Vector2(2, 0.5f), body: false, trigger: true);
        var cart = Box("Cart", new Vector2(0, 3f), new Vector2(2, 1));
        cart.Get<Body>()!.Kind = BodyKind.Kinematic;
    });

    [Fact]
    public void A_ground_probe_skips_its_own_body_and_triggers_unless_asked()
    {
        using var game = ProbeScene();
        var cart = game.Get<Body>("Cart");
        var from = new Vector2(0, 3f);

        Assert.True(P.Raycast(from, -Vector2.UnitY, 10f, out var hit, skip: cart));
        Assert.Equal("Ground", hit.Owner.Name);
        Assert.Equal(3f, hit.Distance, 3);
        Assert.Equal(new Vector2(0, 1), hit.Normal);

        Assert.True(P.Raycast(from, -Vector2.UnitY, 10f, out hit, includeTriggers: true, skip: cart));
        Assert.Equal("Star", hit.Owner.Name);

        // With nothing skipped, the Cart around the origin is itself the hit, at distance 0. This
        // is why a probe sent from inside a body has to pass that body as `skip`.
        Assert.True(P.Raycast(from, -Vector2.UnitY, 10f, out hit));
        Assert.Equal(("Cart", 0f), (hit.Owner.Name, hit.Distance));

        // The names are compared unsorted, so this also fixes the order as nearest first:
        // distances 0, 1.75 and 3.
        var all = P.RaycastAll(from, -Vector2.UnitY, 10f, includeTriggers: true);
        Assert.Equal(new[] { "Cart", "Star", "Ground" }, all.Select(h => h.Owner.Name));

        // A length of 2 ends the ray at y = 1, inside the Star but short of the ground, and the
        // Star is left out because it is a trigger.
        Assert.False(P.Raycast(from, -Vector2.UnitY, 2f, out _, skip: cart));
    }

    [Fact]
    public void Without_ground_the_probe_finds_nothing()
    {
        using var game = ProbeScene(withGround: false);
        Assert.False(P.Raycast(new Vector2(0, 3f), -Vector2.UnitY, 10f, out _, skip: game.Get<Body>("Cart")));
    }

    [Fact]
    public void A_point_query_names_every_collider_under_it()
    {
        using var game = TestGame.Fixture(() =>
        {
            Box("handle1", new Vector2(0, 0), new Vector2(1, 1), body: false);
            Box("handle2", new Vector2(0.8f, 0), new Vector2(1, 1), body: false);
            Box("glow", new Vector2(0, 0), new Vector2(3, 3), body: false, trigger: true);
        });
        // handle1 covers x from -0.5 to 0.5 and handle2 from 0.3 to 1.3, so x = 0.4 lies in both
        // and x = -0.4 only in the first. The glow covers both points but is a trigger, so it
        // counts only when asked for.
        Assert.Equal(new[] { "handle1", "handle2" }, P.OverlapPointAll(new Vector2(0.4f, 0)).Select(c => c.Name).OrderBy(n => n));
        Assert.Equal(new[] { "handle1" }, P.OverlapPointAll(new Vector2(-0.4f, 0)).Select(c => c.Name));
        Assert.Equal(3, P.OverlapPointAll(new Vector2(0.4f, 0), includeTriggers: true).Count);
        // A ray of no length is a point query.
        Assert.True(P.Raycast(new Vector2(-0.4f, 0), Vector2.Zero, 0f, out var hit));
        Assert.Equal("handle1", hit.Owner.Name);
        Assert.Empty(P.OverlapPointAll(new Vector2(5, 5)));
    }

    [Fact]
    public void Box_and_circle_overlaps_and_touching_bounds()
    {
        using var game = TestGame.Fixture(() =>
        {
            Box("Left", new Vector2(0, 0), new Vector2(1, 1), body: false);
            var right = Box("Right", new Vector2(1, 0), new Vector2(1, 1), body: false);
            // Moves the box to another depth; the checks below still find it beside Left, so z
            // plays no part in overlaps or bounds.
            right.Transform.Position = new Vector3(1, 0, 5);
            Box("Far", new Vector2(10, 0), new Vector2(1, 1), body: false);
        });
        Assert.Equal(new[] { "Left", "Right" }, P.OverlapBoxAll(new Vector2(0.5f, 0), new Vector2(0.2f, 0.2f)).Select(c => c.Name).OrderBy(n => n));
        // The circle's left edge reaches x = 10.4, just inside Far's right face at 10.5. The next
        // circle, at 12, reaches only 11.7 and misses.
        Assert.Equal("Far", P.OverlapCircle(new Vector2(10.7f, 0), 0.3f)?.Name);
        Assert.Null(P.OverlapCircle(new Vector2(12f, 0), 0.3f));
        var left = game.Get<BoxCollider>("Left").Bounds;
        Assert.Equal(new Vector2(0.5f, 0.5f), left.Max);
        // Left ends and Right begins at x = 0.5, so bounds that share just an edge count as
        // overlapping.
        Assert.True(left.Overlaps(game.Get<BoxCollider>("Right").Bounds));
        Assert.False(left.Overlaps(game.Get<BoxCollider>("Far").Bounds));
    }

    [Fact]
    public void Presses_land_on_shapes_and_never_on_zero_sized_ones()
    {
        using var game = TestGame.Fixture(() =>
        {
            Box("Button", new Vector2(0, 0), new Vector2(2, 1), body: false);
            Box("Blade", new Vector2(0, 0), new Vector2(0, 0), body: false);
            var u = new Entity("Cup");
            u.Transform.Position = new Vector3(5, 0, -1);
            // A U-shaped outline of twelve points: split into convex pieces, the notch stays empty.
            u.Add<PolygonCollider>().Points = new Vector2[]
            {
                new(-2, -1), new(0, -1), new(2, -1), new(2, 0), new(2, 1), new(1, 1),
                new(1, 0), new(0, 0), new(-1, 0), new(-1, 1), new(-2, 1), new(-2, 0),
            };
        });
        IPickable button = game.Get<BoxCollider>("Button"), blade = game.Get<BoxCollider>("Blade"), cup = game.Get<PolygonCollider>("Cup");
        Assert.True(button.CanBePicked);
        Assert.True(button.Contains(new Vector2(0.9f, 0.4f)));
        Assert.False(button.Contains(new Vector2(1.1f, 0)));
        Assert.False(blade.CanBePicked);
        Assert.False(blade.Contains(Vector2.Zero));
        // The cup sits at x = 5, so these points are local (-1.5, 0.5) in the left arm, (1.5, 0.5)
        // in the right arm and (0, -0.5) in the base. The last one, local (0, 0.5), is in the
        // notch, which a single convex hull around the outline would wrongly fill.
        Assert.True(cup.Contains(new Vector2(3.5f, 0.5f)));
        Assert.True(cup.Contains(new Vector2(6.5f, 0.5f)));
        Assert.True(cup.Contains(new Vector2(5f, -0.5f)));
        Assert.False(cup.Contains(new Vector2(5f, 0.5f)));
        Assert.Equal(-1f, cup.Depth);
        var press = game.Get<PolygonCollider>("Cup").PointInside();
        Assert.True(press.HasValue && cup.Contains(press.Value));
        Assert.Null(game.Get<BoxCollider>("Blade").PointInside());
        // A zero scale on one axis flattens a collider whose own size is still 2 by 1, so picking
        // has to look at the scaled size and do so at the time of asking.
        game.Get("Button").Transform.LocalScale = new Vector3(0, 1, 1);
        Assert.False(button.CanBePicked);
    }

    [Fact]
    public void One_run_twice_gives_one_state_hash()
    {
        ulong Run()
        {
            using var game = TestGame.Start();
            PhysicsBench.Setup(game);
            game.Seconds(3f);
            // The hash is read before the using declaration disposes the game, and each run starts
            // a new game, so equal hashes mean that the whole 3 seconds repeated exactly.
            return P.StateHash();
        }
        ulong first = Run(), second = Run();
        Assert.Equal(first, second);
        // A run of 1 second must hash differently; without this, a hash that never changed would
        // pass the check above.
        using var other = TestGame.Start();
        PhysicsBench.Setup(other);
        other.Seconds(1f);
        Assert.NotEqual(first, P.StateHash());
    }

    /// <summary>
    /// Listens for both kinds of trigger callback, so a 3D contact wrongly delivered through the 2D
    /// interface would show up as a "2D" line. The list is static and has to be cleared before use.
    /// </summary>
    class Hears3D : Behaviour, ITriggerEnter3D, ITriggerEnter
    {
        public static readonly List<string> Heard = new();
        public void OnTriggerEnter3D(Collider other) => Heard.Add("3D " + other.Name);
        public void OnTriggerEnter(Collider other) => Heard.Add("2D " + other.Name);
    }

    [Fact]
    public void The_3D_stand_ins_live_in_their_own_world()
    {
        Hears3D.Heard.Clear();
        using var game = TestGame.Fixture(() =>
        {
            Ground();
            var floor3D = new Entity("Floor3D");
            floor3D.Transform.Position = new Vector3(0, -3.5f, 0);
            floor3D.Add<Box3DCollider>().Size = new Vector3(40, 1, 40);
            var bin = new Entity("DustBin");
            bin.Transform.Position = new Vector3(0, -2f, 0);
            var binCollider = bin.Add<Box3DCollider>();
            binCollider.Size = new Vector3(4, 1, 4);
            binCollider.IsTrigger = true;
            bin.Add<Hears3D>();
            var bunny = new Entity("Bunny");
            bunny.Transform.Position = new Vector3(0, 1, 0);
            var body = bunny.Add<Body3D>();
            body.Constraints = Freeze.Rotation;
            bunny.Add<SphereCollider>().Radius = 0.5f;
            bunny.Add<Hears3D>();
        });
        game.Seconds(2f);
        // The floor's top is at y = -3 and the sphere's radius is 0.5, so the Bunny comes to rest
        // near -2.5. To get there from y = 1 it must fall through the 2D ground, whose top is at
        // 0, and through the DustBin trigger.
        Assert.InRange(game.Get("Bunny").XY().Y, -2.55f, -2.45f);
        Assert.Equal(new[] { "3D Bunny", "3D DustBin" }, Hears3D.Heard.OrderBy(x => x));
        Assert.Null(P.OverlapPoint(new Vector2(0, -3.5f)));
        Assert.Equal("Floor3D", Physics3D.OverlapPointAll(new Vector2(0, -3.5f)).Single().Name);
        Assert.True(((IPickable)game.Get<SphereCollider>("Bunny")).Contains(game.Get("Bunny").XY()));
    }
}
