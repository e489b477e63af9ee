/*
 * Works the claw scene as a player would, by holding arrows and clicking GRAB, and reads the
 * outcome from the claw's place, the germs' components and their parent in the scene tree. Game
 * opens the scene and, unless told otherwise, waits until the germs are out, since the arrows have
 * no effect before that. PlaceClaw sets the claw straight to a starting point where a test needs
 * an exact x. All claw positions are local to the tank, while germs and jar are compared in world
 * positions.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames;
using static Scoopville.Tests.Game.MiniGames.MiniPlay;

namespace Scoopville.Tests.Game.MiniGames;

// The germ claw: the germs come out one by one, the arrows slide the claw while held, GRAB wakes
// right of 0.3 and the claw carries the first germ it meets into the jar.
public class GermClawTests
{
    /// <summary>
    /// The last germ comes out at 5 × 0.3 = 1.5 s, so this leaves half a second to spare.
    /// </summary>
    const float Ready = 2f;   // six germs 0.3 s apart

    static GameHost Game(bool ready = true)
    {
        var game = Open(MiniGameScenes.GermClaw);
        if (ready) game.Seconds(Ready);
        return game;
    }

    static Entity Claw(GameHost game) => game.Get("GermTank/Claw");
    static float ClawX(GameHost game) => Claw(game).Transform.LocalPosition.X;
    /// <summary>
    /// Changes x alone; the height must stay at its resting 1.454, which the arrow test checks
    /// afterwards.
    /// </summary>
    static void PlaceClaw(GameHost game, float x)
    {
        var p = Claw(game).Transform.LocalPosition;
        Claw(game).Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>
    /// The time depends on where the claw starts: near the middle the slide takes 4 s, further
    /// towards the arrow's side 1.5 s. It covers whatever way is left, so from 0.1 the claw makes
    /// 1.1 / 4 = 0.275 a second and stands at 0.375 after one second, while from 0.25 it reaches
    /// about 0.88.
    /// </summary>
    [Theory]
    [InlineData("GermRight", 0.1f, 1.2f, 4f)]
    [InlineData("GermRight", 0.25f, 1.2f, 1.5f)]
    [InlineData("GermLeft", -0.5f, -1.2f, 1.5f)]
    [InlineData("GermLeft", -0.2f, -1.2f, 4f)]
    public void Holding_an_arrow_slides_the_whole_way_in_its_time_and_letting_go_stops_the_claw(string arrow, float from, float to, float seconds)
    {
        using var game = Game();
        PlaceClaw(game, from);
        game.Press(arrow);
        float start = Time.Elapsed;
        Assert.Equal(seconds, game.Get<Claw_Handler>(arrow).clawTime);
        Assert.Equal("GermArrow" + (arrow == "GermRight" ? "Right" : "Left") + "Pressed", game.Get<SpriteRenderer>(arrow).Sprite!.Name);
        game.Until(start, 1f);
        Assert.Equal(from + (to - from) / seconds, ClawX(game), 0.03f);
        game.Release();
        float stopped = ClawX(game);
        game.Seconds(1f);
        Assert.Equal(stopped, ClawX(game), 0.0001f);
        Assert.Equal(1.454f, Claw(game).Transform.LocalPosition.Y, 0.0001f);
        Assert.DoesNotContain("Pressed", game.Get<SpriteRenderer>(arrow).Sprite!.Name);
    }

    [Theory]
    [InlineData(0.29f, false)]
    [InlineData(0.31f, true)]
    [InlineData(1.2f, true)]
    [InlineData(-1f, false)]
    public void Grab_wakes_exactly_right_of_a_third(float x, bool awake)
    {
        using var game = Game();
        Assert.False(game.Get<Button>("GermDrop").Enabled);
        PlaceClaw(game, x);
        // The button follows the claw's place when a frame runs, so moving the claw does not wake
        // it until this step.
        game.Step();
        Assert.Equal(awake, game.Get<Button>("GermDrop").Enabled);
    }

    [Fact]
    public void The_germs_come_out_one_by_one_and_until_then_the_arrows_do_nothing()
    {
        using var game = Game(ready: false);
        float start = Time.Elapsed - GameHost.FrameTime;
        game.Press("GermRight");
        for (int n = 1; n <= 6; n++)
        {
            // The looks fall 0.05 s after each germ is due, from 0.05 s for the first to 1.55 s
            // for the sixth. The arrow is held all the while, and the claw must still be at 0
            // afterwards.
            game.Until(start, 0.3f * (n - 1) + 0.05f);
            Assert.Equal(n, Enumerable.Range(1, 6).Count(i => game.Get("Germ" + i).ActiveSelf));
        }
        Assert.Equal(0f, ClawX(game));
        game.Release();
        Assert.False(game.Get<Button>("GermDrop").Enabled);
        // Each germ spins by 2 degrees a frame from 45.
        var germ = game.Get("Germ1").Get<Body>()!;
        float a = germ.Rotation;
        game.Frames(3);
        Assert.Equal(a + 6f, germ.Rotation, 0.01f);
    }

    [Fact]
    public void Only_the_first_germ_met_is_grabbed_and_the_grab_ends_with_it_in_the_jar()
    {
        using var game = Game();
        game.Press("GermRight");
        // At the slow pace of 4 s for the whole way, 1.5 s takes the claw from 0 to 1.2 × 1.5 / 4
        // = 0.45, past the 0.3 that GRAB needs.
        game.Seconds(1.5f);
        game.Release();
        var others = Enumerable.Range(2, 5).Select(i => game.Get("Germ" + i)).ToList();
        // Noted before the grab, so the end of the test can show that the claw's trip did not push
        // the other five.
        var where = others.Select(XY).ToList();
        game.Click("GermDrop");
        Assert.False(game.Get("GermLeft").ActiveSelf);
        Assert.False(game.Get("GermRight").ActiveSelf);
        Assert.False(game.Get<Button>("GermDrop").Enabled);
        float dropped = Time.Elapsed;
        game.Until(dropped, 1f);
        Assert.Equal(0.6f, Claw(game).Transform.LocalPosition.Y, 0.01f);
        // The claw's collider is gone once it has met a germ, so it cannot pick up a second one on
        // the way to the jar.
        Assert.Null(game.Get("ClawGrab").Get<BoxCollider>());
        game.Until(dropped, 6f);

        var jar = game.Get("GermJar");
        // Being caught is read from the scene tree: the grabbed germ ends as a child of the jar.
        // It has also lost its body and handler, so it no longer spins or moves by itself.
        var caught = Enumerable.Range(1, 6).Select(i => game.Get("Germ" + i)).Where(g => g.Transform.Parent == jar.Transform).ToList();
        Assert.Equal(new[] { "Germ1" }, caught.Select(g => g.Name));
        var germ = caught[0];
        Assert.True(germ.Get<StateAnimator>()!.Enabled);
        Assert.Null(germ.Get<Body>());
        Assert.Null(germ.Get<Jerms_Handler>());
        // It lies in the jar, and the claw waits over the jar, up.
        Assert.InRange(germ.Transform.Position.X, jar.Transform.Position.X - 0.7f, jar.Transform.Position.X + 0.7f);
        Assert.InRange(germ.Transform.Position.Y, jar.Transform.Position.Y - 0.9f, jar.Transform.Position.Y + 0.3f);
        Assert.Equal(new Vector2(-1f, 1.454f), new Vector2(ClawX(game), Claw(game).Transform.LocalPosition.Y));
        // The others spin on where they were.
        for (int i = 0; i < others.Count; i++)
        {
            Assert.True(others[i].Get<Jerms_Handler>()!.Isjerms);
            Assert.True(Vector2.Distance(where[i], XY(others[i])) < 0.05f);
        }
    }
}
