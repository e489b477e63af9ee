/*
 * Tests two kinds of drag, a marker hit by a falling ball, and the effects that close a task. The
 * fixtures build a camera and entities under the names the components search for, and the tests
 * then drive a pointer, physics or plain time. Drags report through down, move and up events,
 * which the tests collect in a list. Task effects are started either by their own start or by
 * calling endscene, and are judged by sounds, particles and where "next" ends up.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Tests.Game.Frame;

public class DragAndTaskEndTests
{
    /// <summary>
    /// Pointer calls take screen positions, so tests state world points and convert them through
    /// the main camera.
    /// </summary>
    static Vector2 Screen(float x, float y) => Camera.Main!.WorldToScreen(new Vector2(x, y));

    /// <summary>
    /// Builds one draggable of the given kind, at depth 0 and sorting order 3 so that changes made
    /// during a drag can be told from its resting values.
    /// </summary>
    static GameHost Lolly<T>(Vector3 at, List<string> heard) where T : dg, new()
    {
        var game = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var l = new Entity("Lolly");
            l.Transform.Position = at;
            l.Add<SpriteRenderer>().SortingOrder = 3;
            l.Add<BoxCollider>().Size = new Vector2(2, 2);
            var d = l.Add<T>();
            d.ActionDownEvent += () => heard.Add("down");
            d.ActionMoveEvent += () => heard.Add("move");
            d.ActionUpEvent += () => heard.Add("up");
            // A slow growth to double size over 10 s gives the drag something to pause; its
            // progress is visible in the scale.
            TableTween.ScaleTo(l, "x", 2f, "time", 10f, "easetype", "linear");
        });
        game.Step();
        return game;
    }

    [Fact]
    public void A_free_drag_keeps_the_finger_offset_and_springs_back()
    {
        var heard = new List<string>();
        using var game = Lolly<dg>(new Vector3(1, 1, 0), heard);
        var l = game.Find("Lolly")!;
        var r = l.Get<SpriteRenderer>()!;
        // The finger lands (0.5, 0.2) off the centre at (1, 1). That offset is kept, so a finger
        // at (4.5, 3.2) puts the lolly at (4, 3).
        game.PressAt(Screen(1.5f, 1.2f));
        game.DragTo(Screen(3.5f, 2.2f));
        float held = l.Transform.LocalScale.X;
        game.DragTo(Screen(4.5f, 3.2f));
        Assert.Equal(new Vector3(4, 3, -1), Round(l.Transform.Position));
        Assert.Equal(50, r.SortingOrder);
        Assert.Equal(held, l.Transform.LocalScale.X);   // the tween waits while held
        game.Release();
        // Place and sorting order are back as soon as the finger lifts, before another frame has
        // run.
        Assert.Equal(new Vector3(1, 1, 0), l.Transform.Position);
        Assert.Equal(3, r.SortingOrder);
        game.Step();
        Assert.True(l.Transform.LocalScale.X > held);
        Assert.Equal("down", heard[0]);
        // The free drag raises no move event, unlike the fenced one in the next test.
        Assert.DoesNotContain("move", heard);
        Assert.Equal("up", heard[^1]);
    }

    [Fact]
    public void A_fenced_drag_stops_following_when_it_leaves_the_lower_right()
    {
        var heard = new List<string>();
        using var game = Lolly<dg2>(new Vector3(2, -2, 0), heard);
        var l = game.Find("Lolly")!;
        game.PressAt(Screen(2, -2));
        game.DragTo(Screen(1, -0.5f));     // moves there: it stood inside the region
        game.DragTo(Screen(3, -3));        // now above y = -0.7: stays put
        // The fence is tested against where the object stands, not where the finger goes, so the
        // first drag may carry it out but nothing brings it back until release.
        Assert.Equal(new Vector3(1, -0.5f, -1), Round(l.Transform.Position));
        game.Release();
        Assert.Equal(new Vector3(2, -2, 0), l.Transform.Position);
        int moves = heard.Count(h => h == "move");
        // Move events come even though the second drag leaves the object where it is.
        Assert.InRange(moves, 2, 4);
    }

    /// <summary>
    /// Hides the small float error from converting world points to screen and back. Released
    /// positions are restored as stored and are compared without it.
    /// </summary>
    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));

    [Fact]
    public void A_ball_falling_on_the_marker_swaps_its_picture()
    {
        using var game = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var icon = new Entity("Icon"); icon.Add<SpriteRenderer>();
            var pin = new Entity("Pin"); pin.Add<SpriteRenderer>().Enabled = false;
            var p1 = new Entity("P1"); p1.SetActive(false);
            var p2 = new Entity("P2"); p2.SetActive(false);
            icon.Add<Body>().Kind = BodyKind.Static;
            // With radii 0.5 and 0.3 the two touch once the ball's centre has fallen from 2 to
            // 0.8.
            icon.Add<CircleCollider>().Radius = 0.5f;
            var m = icon.Add<Marker_Script_f>();
            m.Marker_icon = icon; m.Marker = pin; m.Current_Packet = p1; m.Next_Packet = p2;
            var ball = new Entity("Ball");
            ball.Transform.Position = new Vector3(0, 2, 0);
            ball.Add<Body>();
            ball.Add<CircleCollider>().Radius = 0.3f;
        });
        // The fixture switched both packets off, so the marker has turned them on while the scene
        // loaded.
        Assert.True(game.Find("P1")!.ActiveSelf && game.Find("P2")!.ActiveSelf);
        Assert.True(game.Get<SpriteRenderer>("Icon").Enabled);
        game.Seconds(1.5f);
        Assert.False(game.Get<SpriteRenderer>("Icon").Enabled);
        Assert.True(game.Get<SpriteRenderer>("Pin").Enabled);
    }

    /// <summary>
    /// The names matter here: the effects look up "next", the emitters and the sounds by them. The
    /// emitters do not play on start, so a playing one was started by the effect.
    /// </summary>
    static GameHost TaskScene(string effect, int seed = 1) => TestGame.Fixture(() =>
    {
        new Entity("Main Camera").Add<Camera>();
        new Entity("next").Transform.Position = new Vector3(12, 5, 0);
        foreach (var n in new[] { "subpar1", "subpar2" }) new Entity(n).Add<ParticleEmitter>().PlayOnStart = false;
        for (int i = 0; i <= 15; i++) new Entity("random" + i).Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>("Sound/1");
        foreach (var n in new[] { "task4", "task5" }) new Entity(n).Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>("Sound/coin");
        var owner = new Entity("Task");
        if (effect == "NewClass") owner.Add<NewClass>();
        else if (effect == "Indi1") owner.Add<Indi1>();
        else owner.Add<scenefinish>();
    }, seed);

    [Theory]
    [InlineData("NewClass", true)]
    [InlineData("Indi1", true)]
    [InlineData("scenefinish", false)]
    public void Task_done_brings_next_in_with_sounds_and_for_most_an_arrow_and_particles(string effect, bool celebrates)
    {
        using var game = TaskScene(effect);
        game.Step();
        ((TaskEndEffect)game.Find("Task")!.Components.First(c => c is TaskEndEffect)).endscene();
        game.Step();
        Assert.True(game.Get<AudioSource>("task4").IsPlaying && game.Get<AudioSource>("task5").IsPlaying);
        Assert.Equal(celebrates, game.Get<ParticleEmitter>("subpar1").IsPlaying);
        Assert.Equal(celebrates, game.Get<ParticleEmitter>("subpar2").IsPlaying);
        // Just past one second, when "next" has arrived from (12, 5).
        game.Seconds(1.05f);
        var next = game.Find("next")!;
        Assert.Equal(celebrates, next.Get<LeftArrowEffect>() != null);
        if (!celebrates) Assert.Equal(new Vector2(8.91f, -1.14f), new Vector2(MathF.Round(next.Transform.Position.X, 2), MathF.Round(next.Transform.Position.Y, 2)));
        game.Seconds(0.5f);
        // The arrival point is x = 8.91, and the arrow effect added there moves it 0.2 to the
        // right in half a second, giving 9.11.
        if (celebrates) Assert.Equal(9.11f, next.Transform.Position.X, 1);   // nudging right of where it landed
    }

    [Fact]
    public void The_greeting_is_one_of_the_fourteen_clips()
    {
        var played = new HashSet<int>();
        // Sixty fixed seeds give different but repeatable picks.
        for (int seed = 1; seed <= 60; seed++)
        {
            using var game = TaskScene("NewClass", seed);
            game.Step();
            for (int i = 0; i <= 15; i++) if (game.Get<AudioSource>("random" + i).IsPlaying) played.Add(i);
        }
        // Clips 0 and 15 exist in the scene but lie outside the choice, which leaves 1 to 14. Ten
        // different ones are enough, as random picks may miss a few.
        Assert.DoesNotContain(0, played);
        Assert.DoesNotContain(15, played);
        Assert.True(played.Count >= 10);
    }

    [Fact]
    public void The_indicator_glides_to_its_point_again_and_again()
    {
        using var game = TaskScene("Indi1");
        game.Seconds(0.5f);
        var x = game.Find("Task")!.Transform.Position.X;
        Assert.Equal(0.705f, x, 1);
        // One second later the glide must be at the same spot again. A glide that ran once would
        // be standing at its end by now.
        game.Seconds(1f);
        Assert.Equal(x, game.Find("Task")!.Transform.Position.X, 1);
    }
}
