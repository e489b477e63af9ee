/*
 * Checks steering by lever and by arrow keys, which share one behaviour: 0.04 units a frame, a
 * tilted stick and a locked shuffle button while an arrow is held. Tests place the claw at a known
 * x, hold the input for a counted number of frames and compare positions. The last test adds the
 * grab key and shows that a running drop shuts out both keys.
 */
using Scoopville.Engine;
using static Scoopville.Tests.Game.Claw.ClawFixture;

namespace Scoopville.Tests.Game.Claw;

// The lever held on an arrow slides the claw a fixed step a frame between the rail's ends; the
// arrow keys do the same while the lever can be used.
public class SteeringTests
{
    /// <summary>
    /// Negative angles lean towards the right, positive ones towards the left.
    /// </summary>
    static float Stick(GameHost game) => game.Get("LeverStick").Transform.LocalAngle;

    /// <summary>
    /// Ten frames move 10 x 0.04 = 0.4. The rail ends at 4.74 and -0.74: from 4.70 one step reaches
    /// the end and the other four change nothing, while steering back from the end works at once.
    /// </summary>
    [Theory]
    [InlineData(2.0f, "handle1", 10, 2.4f)]
    [InlineData(2.0f, "handle2", 10, 1.6f)]
    [InlineData(4.70f, "handle1", 5, 4.74f)]
    [InlineData(4.74f, "handle1", 5, 4.74f)]
    [InlineData(-0.70f, "handle2", 5, -0.74f)]
    [InlineData(-0.74f, "handle2", 5, -0.74f)]
    [InlineData(4.74f, "handle2", 2, 4.66f)]
    [InlineData(2.0f, "ClawMoveBadge", 10, 2.0f)]
    public void Holding_the_lever_on_an_arrow_steps_the_claw_each_frame(float startX, string zone, int framesOnZone, float endX)
    {
        var game = Machine();
        PlaceClaw(startX);
        game.Press("Lever");
        Assert.Equal(startX, ClawX, 0.0001f);
        // The badge case stands for a spot off both arrows, 200 px from the lever, where nothing
        // may move or tilt.
        var at = zone == "ClawMoveBadge" ? game.PointOf("Lever") + new System.Numerics.Vector2(0f, 200f) : game.PointOf(zone);
        for (int i = 0; i < framesOnZone; i++)
        {
            game.DragTo(at);
            bool arrow = zone.StartsWith("handle");
            // Tilted and the shuffle locked on every held frame, also at the rail's end.
            Assert.Equal(!arrow ? 0f : zone == "handle1" ? -25f : 25f, Stick(game));
            Assert.Equal(!arrow, ToolkitOn(game, "ShuffleBtn"));
        }
        Assert.Equal(endX, ClawX, 0.001f);
        game.Release();
        Assert.Equal(0f, Stick(game));
        Assert.True(ToolkitOn(game, "ShuffleBtn"));
        Assert.Equal(endX, ClawX, 0.001f);
    }

    [Theory]
    [InlineData(Key.Right, 0.4f, -25f)]
    [InlineData(Key.Left, -0.4f, 25f)]
    public void The_arrow_keys_steer_like_the_lever(Key key, float moved, float tilt)
    {
        var game = Machine();
        PlaceClaw(2f);
        game.HoldKey(key);
        game.Frames(10);
        Assert.Equal(2f + moved, ClawX, 0.001f);
        Assert.Equal(tilt, Stick(game));
        Assert.False(ToolkitOn(game, "ShuffleBtn"));
        game.LiftKey(key);
        game.Frames(2);
        Assert.Equal(2f + moved, ClawX, 0.001f);
        Assert.Equal(0f, Stick(game));
        Assert.True(ToolkitOn(game, "ShuffleBtn"));
    }

    [Fact]
    public void Keys_move_nothing_during_a_drop_and_space_grabs_only_while_grab_is_on()
    {
        var game = Machine();
        ClearMachine();
        PlaceClaw(2.5f);
        game.Tap(Key.Space);
        Assert.Equal("14", game.Get<Text>("ClawMoveText").Content);
        // Held through the drop, yet the claw must stay at 2.5. The second press of space must not
        // use up a move either, so the text stays at 14.
        game.HoldKey(Key.Right);
        game.Seconds(2f);
        Assert.Equal(2.5f, ClawX, 0.001f);
        game.Tap(Key.Space);
        Assert.Equal("14", game.Get<Text>("ClawMoveText").Content);
        // Let go before the drop ends, so the key cannot steer the claw once control returns.
        game.LiftKey(Key.Right);
        game.Seconds(8f);
        Assert.Equal(-0.53f, ClawX, 0.001f);
        game.Tap(Key.Space);
        Assert.Equal("13", game.Get<Text>("ClawMoveText").Content);
    }
}
