/*
 * Plays single grabs and shuffles and checks how the claw, its tip and arms, and the prizes change
 * along the way. A grab test places the claw over a chosen x, presses GRAB, and steps with Until
 * to times counted from that press. The press arms the static ClawTrigger.StartTrigger; the first
 * contact clears it and, if it is a prize, hangs that prize on the tip, after which the arms take
 * its body away and it rides to the chute. Other tests start a routine or call a trigger method
 * directly, to look at one step alone.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;
using static Scoopville.Tests.Game.Claw.ClawFixture;

namespace Scoopville.Tests.Game.Claw;

// The tip judges the first thing it touches while a drop is armed.
public class GrabTests
{
    [Fact]
    public void The_first_prize_touched_is_taken_held_by_both_arms_and_drawn_to_the_tip()
    {
        var game = Machine();
        var prize = TopPrize();
        PlaceClaw(prize.Transform.Position.X);
        float t0 = game.Grab();
        Assert.True(ClawTrigger.StartTrigger);
        while (prize.Parent?.Name != "ClawTrigger" && Time.Elapsed < t0 + 2.4f) game.Step();
        Assert.Equal("ClawTrigger", prize.Parent?.Name);
        Assert.False(ClawTrigger.StartTrigger);
        Assert.False(ColliderOn(game, "ClawTrigger"));
        Assert.Equal(Freeze.Rotation, prize.Get<Body>()!.Constraints);
        float stoppedAt = ClawY;
        game.Seconds(0.2f);
        Assert.Equal(stoppedAt, ClawY, 0.0001f);

        // Both arms meet it: each stops and goes off; the second takes the prize's body away.
        game.Until(t0, 3.8f);
        var arms = prize.Get<ArmTrigger>();
        Assert.NotNull(arms);
        Assert.Equal(2, arms!.count);
        Assert.Null(prize.Get<Body>());
        Assert.False(game.Get<PolygonCollider>("LeftArm").Enabled);
        Assert.False(game.Get<PolygonCollider>("RightArm").Enabled);

        // 1.5 s after the grab it is held and drawn to the tip's middle, and the draw ends.
        game.Until(t0, 4.9f);
        var trigger = game.Get<ClawTrigger>("ClawTrigger");
        Assert.Equal("PickBunny", prize.Tag);
        Assert.False(trigger.isAssignPos);
        // Compared without a tolerance: once the draw has ended, the prize must sit at exactly the
        // tip's x.
        Assert.Equal(game.Get("ClawTrigger").Transform.Position.X, prize.Transform.Position.X);
        Assert.True(trigger._isTrigger);

        // It rides up and over, falls into the chute and lands.
        game.Until(t0, 10f);
        Assert.NotEqual("PickBunny", prize.Tag);
        // The highest prize may be a target or another one, so the two counts are added.
        Assert.Equal(1, Chute._CountTargetBunny + Chute._CountBasketBunny);
    }

    [Fact]
    public void One_arm_alone_only_holds_the_prize_still()
    {
        var game = Machine();
        var prize = Others[0];
        // ArmTrigger is added by hand and its trigger method called directly, so the contacts come
        // one at a time and in a known order.
        var arms = prize.Add<ArmTrigger>();
        game.Step();
        var left = game.Get<PolygonCollider>("LeftArm");
        arms.OnTriggerEnter(left);
        Assert.Equal(1, arms.count);
        Assert.False(left.Enabled);
        Assert.Equal(Freeze.Position, prize.Get<Body>()!.Constraints);
        // The tip's collider is not an arm, so the count stays at 1 and the body stays; it takes
        // the second arm to remove the body.
        arms.OnTriggerEnter(game.Get<Collider>("ClawTrigger"));
        Assert.Equal(1, arms.count);
        Assert.NotNull(prize.Get<Body>());
        arms.OnTriggerEnter(game.Get<PolygonCollider>("RightArm"));
        Assert.Null(prize.Get<Body>());
    }

    [Fact]
    public void A_first_touch_of_something_else_leaves_the_prize_below_alone()
    {
        var game = Machine();
        var prize = TopPrize();
        var x = prize.Transform.Position.X;
        // A pebble resting on the prize is what the tip meets first.
        var pebble = new Entity("Pebble");
        pebble.Transform.Position = new Vector3(x, prize.Transform.Position.Y + 0.8f, 0f);
        pebble.Add<BoxCollider>().Size = new Vector2(0.3f, 0.2f);
        // No gravity and all movement frozen keep the pebble 0.8 above the prize until the tip
        // arrives.
        pebble.Add<Body>().GravityScale = 0f;
        pebble.Get<Body>()!.Constraints = Freeze.All;
        PlaceClaw(x);
        float t0 = game.Grab();
        game.Until(t0, 2.45f);
        // The pebble used up the armed touch, so the claw goes on to its lowest point and leaves
        // the prize untaken.
        Assert.False(ClawTrigger.StartTrigger);
        Assert.Equal(ClawMachineHandler.Down, ClawY, 0.001f);
        Assert.Null(Entity.FindWithTag("PickBunny"));
        Assert.Equal("Bunny", prize.Tag);
        Assert.NotEqual("ClawTrigger", prize.Parent?.Name);
    }

    [Fact]
    public void Over_the_chute_the_bar_across_its_mouth_stops_the_claw()
    {
        var game = Machine();
        PlaceClaw(-0.71f);
        float t0 = game.Grab();
        game.Until(t0, 2.45f);
        var tip = game.Get("ClawTrigger").Transform.Position.Y;
        Assert.Equal(game.Get("StopClawInDropingArean").Transform.Position.Y, tip, 0.3f);
        // Touching the bar also clears the arming, so nothing is picked up: no landing is counted
        // and the ten prizes stay.
        Assert.False(ClawTrigger.StartTrigger);
        game.Until(t0, 9.5f);
        Assert.Equal(0, Chute._CountTargetBunny + Chute._CountBasketBunny);
        Assert.Equal(10, InMachine.Count);
    }

    [Fact]
    public void A_shuffle_disarms_the_tip_and_deals_the_prizes_to_new_places()
    {
        var game = Machine();
        var before = InMachine.Select(p => p.Transform.Position).ToList();
        // Armed by hand, since an idle tip is already disarmed and the check after the click would
        // prove nothing.
        ClawTrigger.StartTrigger = true;
        game.Click("ShuffleBtn");
        Assert.False(ClawTrigger.StartTrigger);
        Assert.Equal("11", game.Get<Text>("ShuffleMoveText").Content);
        Assert.False(ColliderOn(game, "ClawTrigger"));
        Assert.False(ToolkitOn(game, "ShuffleBtn"));
        Assert.Equal("ClawShuffleBusy", game.Get<SpriteRenderer>("ShuffleBtn").Sprite!.Name);
        Assert.False(game.Get<CircleCollider>("ClawHead").Enabled);
        var spawn = GamePlayManager.Instance!._GiftSpawnPos.Select(t => t.Position).ToList();
        // Read right after the click, before the prizes have time to fall away from the spawn
        // points; hence the small tolerance of 0.05.
        var now = InMachine.Select(p => p.Transform.Position).ToList();
        Assert.All(now, p => Assert.Contains(spawn, s => Vector3.Distance(s, p) < 0.05f));
        Assert.NotEqual(before, now);
        // The controls come back at different times after the click: the button within 0.25 s, the
        // tip by 0.55 s, the claw's head by 1.9 s (0.25 + 0.3 + 1.35).
        game.Seconds(0.25f);
        Assert.True(ToolkitOn(game, "ShuffleBtn"));
        Assert.Equal("ClawShuffleReady", game.Get<SpriteRenderer>("ShuffleBtn").Sprite!.Name);
        game.Seconds(0.3f);
        Assert.True(ColliderOn(game, "ClawTrigger"));
        Assert.False(game.Get<CircleCollider>("ClawHead").Enabled);
        game.Seconds(1.35f);
        Assert.True(game.Get<CircleCollider>("ClawHead").Enabled);
        Assert.True(game.Get<PolygonCollider>("LeftArm").Enabled);
    }

    [Fact]
    public void An_empty_drop_lets_a_stray_held_prize_fall_again()
    {
        var game = Machine();
        var stray = Others[0];
        Entity.Destroy(stray.Get<Body>());
        // The new tag also spares the stray: ClearMachine destroys what is tagged Bunny, so the
        // tag must change first. Without a body it hangs at 3.2.
        stray.Tag = "PickBunny";
        stray.Transform.Position = new Vector3(-0.75f, 3.2f, 0f);
        ClearMachine();
        PlaceClaw(2.5f);
        float t0 = game.Grab();
        // The body comes back about 8.3 s after the press, so the checks stand at 8.25 s and 8.35
        // s.
        game.Until(t0, 8.25f);
        Assert.Null(stray.Get<Body>());
        Assert.Equal(3.2f, stray.Transform.Position.Y, 0.001f);
        game.Until(t0, 8.35f);
        Assert.NotNull(stray.Get<Body>());
        game.Until(t0, 9.5f);
        Assert.Equal("basketBunny", stray.Tag);
        Assert.Equal(1, Chute._CountBasketBunny);
    }

    [Fact]
    public void The_short_grab_goes_down_and_up_and_counts_nothing()
    {
        var game = Machine();
        ClearMachine();
        PlaceClaw(2.5f);
        // Started directly, not through the button. Unlike the full grab it stays at x 2.5 and
        // leaves the count at 15, and its arms close to 12 degrees, where those of an empty full
        // grab close to 4.
        Handler.StartRoutine(Handler.OnClickPlayBtn());
        float t0 = Time.Elapsed;
        game.Until(t0, 0.95f);
        Assert.Equal(ClawMachineHandler.Up, ClawY, 0.01f);
        game.Until(t0, 1.05f);
        Assert.Equal(20f, game.Get("RightArm").Transform.LocalAngle, 0.5f);
        game.Until(t0, 2.6f);
        Assert.Equal(ClawMachineHandler.Down, ClawY, 0.01f);
        game.Until(t0, 3.7f);
        Assert.Equal(-12f, game.Get("RightArm").Transform.LocalAngle, 0.5f);
        Assert.Equal(12f, game.Get("LeftArm").Transform.LocalAngle, 0.5f);
        game.Until(t0, 4.8f);
        Assert.Equal(ClawMachineHandler.Up, ClawY, 0.01f);
        Assert.Equal(2.5f, ClawX, 0.001f);
        Assert.Equal(15, Handler._ClawMoveCount);
        Assert.False(ClawTrigger.StartTrigger);
    }

    [Fact]
    public void The_levels_own_shuffle_deals_again_without_counting_or_touching_the_claw()
    {
        var game = Machine();
        var level = GamePlayManager.Instance!;
        level.StartRoutine(level.ShuffleGift());
        Assert.False(ColliderOn(game, "ClawTrigger"));
        Assert.False(ToolkitOn(game, "ShuffleBtn"));
        // Here the claw's head stays on and the count stays at 12, whereas the button's shuffle
        // turns the head off and counts down to 11.
        Assert.True(game.Get<CircleCollider>("ClawHead").Enabled);
        var spawn = level._GiftSpawnPos.Select(t => t.Position).ToList();
        Assert.All(InMachine, p => Assert.Contains(spawn, s => Vector3.Distance(s, p.Transform.Position) < 0.05f));
        game.Seconds(0.55f);
        Assert.True(ColliderOn(game, "ClawTrigger"));
        Assert.True(ToolkitOn(game, "ShuffleBtn"));
        Assert.Equal(12, Handler._ShuffleMoveCount);
    }

    [Fact]
    public void The_toy_bin_trigger_clears_only_a_moved_toy()
    {
        var game = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            foreach (var (name, tag, x) in new[] { ("MovedToy", "MovedToy", 0f), ("OtherToy", "Untagged", 3f) })
            {
                var toy = new Entity(name) { Tag = tag };
                toy.Transform.Position = new Vector3(x, 2f, 0f);
                toy.Add<Box3DCollider>();
                toy.Add<Body3D>();
                toy.Add<ColliderScr>();
            }
            var bin = new Entity("Bin") { Tag = "ToyDestroyCollider" };
            // The bin is 8 wide around 0, from -4 to 4, so the toys at 0 and 3 both fall into it
            // and only their tags decide which one goes.
            bin.Add<Box3DCollider>().Size = new Vector3(8f, 1f, 1f);
            bin.Get<Box3DCollider>()!.IsTrigger = true;
        });
        game.Seconds(1.5f);
        Assert.Null(game.Find("MovedToy"));
        Assert.NotNull(game.Find("OtherToy"));
    }
}
