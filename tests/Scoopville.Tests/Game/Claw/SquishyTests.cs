/*
 * Follows a squishy ball from the toy table to the play mat, and the jelly bunny that a button
 * there shows and removes. Most tests start from Table and move a ball with Carry, which leaves
 * the finger down, so a test can look at the ball before it calls Release. A ball taken by the cup
 * is recorded under clickball, rides off with the Roller, and the scene changes to SquishyPlay,
 * which shows the same sprite. The toggle test loads SquishyPlay directly, with no ball chosen.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;

namespace Scoopville.Tests.Game.Claw;

// The squishy toy: a ball dragged into the cup rides off to the play mat, which shows that ball;
// the jelly bunny comes and goes with its button.
public class SquishyTests
{
    // The cup's zone on the toy table: x 2.3 to 4.1, y -1.2 to 0.6.
    const float ZoneLeft = 2.3f, ZoneTop = 0.6f;

    /// <summary>
    /// The half second lets the scene start up before a ball is touched.
    /// </summary>
    static GameHost Table()
    {
        var game = TestGame.Start(seed: 1, dev: false);
        game.Load("SquishyToy");
        game.Seconds(0.5f);
        return game;
    }

    // Picks the ball up at its middle and carries it there, as a finger does.
    static void Carry(GameHost game, string ball, Vector2 to)
    {
        // The drag goes by way of the world's origin, which lies left of the cup, so the ball
        // arrives from outside the zone. The finger is still down on return.
        var cam = Camera.Main!;
        game.Press(ball);
        game.DragTo(cam.WorldToScreen(Vector2.Zero));
        game.DragTo(cam.WorldToScreen(to));
    }

    // A ball's picture holds all of it: nothing painted touches the picture's border, where it
    // would show cut flat (the bunny's ears once did).
    [Theory]
    [InlineData("SquishyStrawberry")]
    [InlineData("SquishyBunnyFace")]
    [InlineData("SquishyStar")]
    [InlineData("SquishyDuck")]
    public void A_ball_is_painted_wholly_inside_its_picture(string art)
    {
        using var game = Table();
        var touching = Scoopville.Tests.Game.SceneBuilders.ArtBorder.Touching(art);
        Assert.True(touching.Count == 0, Scoopville.Tests.Game.SceneBuilders.ArtBorder.Describe(art, touching));
    }

    /// <summary>
    /// The first two cases lie exactly on the zone's left and top edges, which do not count as
    /// inside; the third is beside the cup.
    /// </summary>
    [Theory]
    [InlineData(ZoneLeft, 0f)]
    [InlineData(3f, ZoneTop)]
    [InlineData(1.5f, 0f)]
    public void A_ball_on_the_cups_border_or_beside_it_is_not_taken_and_goes_back_on_release(float x, float y)
    {
        using var game = Table();
        var ball = game.Get("Star");
        var home = ball.Transform.Position;
        Carry(game, "Star", new Vector2(x, y));
        Assert.Equal(x, ball.Transform.Position.X, 0.02f);
        Assert.Equal("Squishyball", ball.Tag);
        game.Release();
        Assert.Equal(home, ball.Transform.Position);
        // Longer than the 1.2 s within which a taken ball has changed the scene, so still being on
        // the table shows that no ride began.
        game.Seconds(1.5f);
        Assert.Equal("SquishyToy", game.Scene);
        Assert.Equal(0, game.Store.GetInt("clickball"));
    }

    [Fact]
    public void A_ball_inside_the_cup_snaps_rides_off_with_it_and_the_play_mat_shows_that_ball()
    {
        using var game = Table();
        var ball = game.Get("BunnyFace");
        // Kept now, because the ball is gone once the scene has changed.
        var sprite = ball.Get<SpriteRenderer>()!.Sprite;
        // Well inside the zone, yet not the resting place: the ball jumps to (3.2, 0.25) while the
        // finger is still down, and the release must not send it home.
        Carry(game, "BunnyFace", new Vector2(3.3f, -0.2f));
        Assert.Equal("clickedball", ball.Tag);
        Assert.Equal(new Vector3(3.2f, 0.25f, 0f), ball.Transform.Position);
        Assert.False(ball.Get<Box3DCollider>()!.Enabled);
        game.Release();
        Assert.Equal(new Vector3(3.2f, 0.25f, 0f), ball.Transform.Position);
        Assert.Same(game.Get("Roller").Transform, ball.Transform.Parent);
        Assert.Equal(1, game.Store.GetInt("clickball"));

        game.Seconds(0.6f);
        Assert.True(ball.Transform.Position.X > 3.5f, "the cup carries the ball off to the right");
        game.Seconds(0.6f);
        Assert.Equal("SquishyPlay", game.Scene);
        Assert.False(ball.IsAlive());
        // Templates are left out and the name is matched in part, since a copy may carry a suffix;
        // Single also fails if two balls are shown.
        var shown = game.World.Entities.Single(e => e.Alive && !e.IsTemplate && e.Name.Contains("BunnyFace", StringComparison.Ordinal));
        Assert.Equal(sprite, shown.Get<SpriteRenderer>()!.Sprite);
        Assert.Equal(Vector3.Zero, shown.Transform.Position);
        Assert.True(shown.Transform.LocalScale.X > 2f, "big in the middle");
    }

    [Fact]
    public void A_toy_let_go_goes_back_on_top_and_the_hand_stops_pointing()
    {
        using var game = Table();
        var duck = game.Get("Duck");
        var home = duck.Transform.Position;
        Carry(game, "Duck", new Vector2(1f, 1f));
        game.Release();
        Assert.Equal(home, duck.Transform.Position);
        Assert.Equal(4, duck.Get<SpriteRenderer>()!.SortingOrder);
        Assert.False(game.Get("hands").Get<SpriteRenderer>()!.Enabled);
    }

    [Fact]
    public void The_toggle_shows_the_jelly_bunny_spinning_removes_it_and_shows_a_new_one()
    {
        using var game = TestGame.Start(seed: 1, dev: false);
        game.Load("SquishyPlay");
        game.Seconds(0.3f);
        Assert.True(Log.Contains("No squishy ball chosen"));

        game.Click("SquishyToggle");
        var figure = game.Get("SquishyBall/SquishyBall_0");
        Assert.Equal("SquishyBall", figure.Tag);
        Assert.Equal(new Vector3(0.79f, 0f, 0f), figure.Transform.LocalPosition);
        game.Seconds(0.3f);
        Assert.Equal(1.5f, figure.Transform.LocalScale.X, 0.01f);
        float a = figure.Transform.Angle;
        game.Seconds(1f);
        // Gives the size of the turn by the shorter way, whichever its direction. From 340 to 30
        // degrees: -310 + 180 = -130, wrapped 230, less 180 is 50.
        Assert.Equal(50f, MathF.Abs(Angles.Wrap360(figure.Transform.Angle - a + 180f) - 180f), 2f);

        game.Click("SquishyToggle");
        // The old figure is looked for after one more step, when its removal has taken effect.
        game.Step();
        Assert.False(figure.IsAlive());
        Assert.Null(game.Find("SquishyBall/SquishyBall_0"));
        Assert.True(Log.Contains("Destroy Prefab!"));

        game.Click("SquishyToggle");
        var again = game.Get("SquishyBall/SquishyBall_0");
        Assert.NotSame(figure, again);
    }
}
