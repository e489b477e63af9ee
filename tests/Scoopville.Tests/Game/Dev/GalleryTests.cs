/*
 * Plays the two gallery scenes headlessly and checks what a player would see. A test starts a
 * scene through TestGame, lets simulated time pass with Seconds or Step, feeds it clicks or keys,
 * then reads transforms, joints, labels and the store. Expected places come from the public values
 * of TweenGallery and PhysicsGallery, so retuning a scene moves most of these checks with it.
 * Nothing is shared between tests, because each starts and disposes its own game.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Dev;

public class TweenGalleryTests
{
    [Fact]
    public void Sweets_leave_and_arrive_together_each_on_its_own_curve()
    {
        using var game = TestGame.Start("TweenGallery");
        float X(int i) => game.Get("Sweet" + i).Transform.Position.X;
        int lanes = TweenGallery.Lanes.Length;

        // Stops 40% into the slide, where differing curves should have carried the sweets to
        // different places.
        game.Seconds(TweenGallery.EndPause + TweenGallery.SlideTime * 0.4f);
        var spread = new HashSet<float>();
        for (int i = 0; i < lanes; i++) spread.Add(MathF.Round(X(i), 2));
        // Positions are rounded to two decimals, so one pair of curves may happen to meet here
        // without failing the test.
        Assert.True(spread.Count >= lanes - 1, $"only {spread.Count} distinct positions mid-slide");

        // 0.4 plus 0.6 completes the slide, and the extra 0.1 s lets the last frame land, so the
        // end can be compared exactly.
        game.Seconds(TweenGallery.SlideTime * 0.6f + 0.1f);
        for (int i = 0; i < lanes; i++) Assert.Equal(TweenGallery.LaneEnd, X(i));
    }

    [Fact]
    public void Taps_hop_coins_into_the_jar_which_settles_exactly_upright()
    {
        using var game = TestGame.Start("TweenGallery");
        game.Seconds(0.3f);
        var jar = game.Get("Jar").Transform;
        var counter = game.Get("CoinCount").Transform;
        // Taken before the first tap, since overlapping pops could otherwise leave the label
        // slightly larger or smaller for good.
        var restScale = counter.LocalScale;

        // Taps close together make the shakes and pops overlap.
        for (int i = 0; i < 3; i++) { game.Click("TapMe"); game.Seconds(0.15f); }
        float widest = 0f;
        // Samples frame by frame because the shake swings through zero, and a single reading could
        // miss it.
        for (int f = 0; f < 90; f++) { game.Step(); widest = MathF.Max(widest, MathF.Abs(jar.Angle)); }
        game.Seconds(1f);

        Assert.True(widest > 3f, $"the jar never shook (widest {widest})");
        Assert.Equal(0f, jar.Angle);
        Assert.Equal(restScale, counter.LocalScale);
        Assert.Equal("3", Probes.TextOf(counter.Owner));
        Assert.Equal(3, game.Store.GetInt("GalleryCoins"));
        // Three taps give exactly three children, so the coins end up parented to the jar.
        Assert.Equal(3, game.Get("Jar").Transform.ChildCount);
    }
}

public class PhysicsGalleryTests
{
    static Vector2 At(Entity e) => new(e.Transform.Position.X, e.Transform.Position.Y);

    [Fact]
    public void Cart_climbs_the_first_hill_on_its_motor_and_rolls_back_when_let_go()
    {
        using var game = TestGame.Start("PhysicsGallery");
        var cart = game.Get("Cart");
        game.Seconds(0.5f);
        var rest = At(cart);

        game.HoldKey(Key.Right);
        game.Seconds(1f);
        var up = At(cart);
        Assert.True(up.X > rest.X + 1.5f && up.Y > rest.Y + 0.3f, $"from {rest} the cart only got to {up}");
        // The cart must be on the climb: within FirstHill.Y to the left of FirstHill.X, and not
        // beyond it.
        Assert.InRange(up.X, PhysicsGallery.FirstHill.X - PhysicsGallery.FirstHill.Y, PhysicsGallery.FirstHill.X);

        game.LiftKey(Key.Right);
        game.Seconds(3f);
        var back = At(cart);
        Assert.False(game.Get<WheelJoint>("Cart").UseMotor);
        Assert.True(back.X < up.X - 0.5f && back.Y < up.Y, $"let go at {up}, the cart stood at {back}");
    }

    [Fact]
    public void Space_hops_the_cart_off_the_ground()
    {
        using var game = TestGame.Start("PhysicsGallery");
        var cart = game.Get("Cart");
        game.Seconds(0.5f);
        float rest = cart.Transform.Position.Y;
        game.Tap(Key.Space);
        float top = rest;
        for (int f = 0; f < 30; f++) { game.Step(); top = MathF.Max(top, cart.Transform.Position.Y); }
        Assert.True(top > rest + 0.5f, $"hopped from {rest} to {top}");
    }

    [Fact]
    public void A_tap_on_the_sky_drops_a_body_where_it_landed()
    {
        using var game = TestGame.Start("PhysicsGallery");
        game.Seconds(0.2f);
        // The scene already holds bodies, so the check is on the increase and not on a fixed
        // total.
        int before = Entity.FindAllOfType<Body>().Count;
        var point = new Vector2(-1f, 2f);
        game.ClickAt(Camera.Main!.WorldToScreen(point));

        Assert.Equal(before + 1, Entity.FindAllOfType<Body>().Count);
        var drop = game.Get("Drop1");
        Assert.True(Vector2.Distance(point, At(drop)) < 0.2f, $"dropped at {At(drop)}");
        float lowest = point.Y;
        for (int f = 0; f < 90; f++) { game.Step(); lowest = MathF.Min(lowest, drop.Transform.Position.Y); }
        Assert.True(lowest < PhysicsGallery.Floor + 1f, $"the drop fell no lower than {lowest}");
    }
}
