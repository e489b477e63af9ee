/*
 * Checks the small looping effects by letting a set time or number of frames pass and reading the
 * result. With puts a named effect on a sprite and Bars puts one on a fill image; some tests build
 * their own scene. Effects are created by class name through reflection, so one theory can cover
 * several classes. With has already run the first frame when it returns, whereas Bars has not,
 * which matters where frames are counted exactly.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Tests.Game.Frame;

public class EffectTests
{
    /// <summary>
    /// Gives null for a misspelt or moved class, and the test then fails when the effect is added.
    /// </summary>
    static Type Effect(string name) => typeof(niddle).Assembly.GetType("Scoopville.Game.Frame." + name)!;

    /// <summary>
    /// Entity.Add is generic, so the overload without parameters is picked and closed over the
    /// effect's type at run time.
    /// </summary>
    static Component AddEffect(Entity e, string name) =>
        (Component)typeof(Entity).GetMethods().First(m => m.Name == "Add" && m.IsGenericMethod && m.GetParameters().Length == 0)
            .MakeGenericMethod(Effect(name)).Invoke(e, null)!;

    // One object at (2, 3, 0) with the named effect; the first frame (its start) has run.
    static GameHost With(string effect, Action<Entity>? more = null)
    {
        var game = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var e = new Entity("Thing");
            e.Transform.Position = new Vector3(2, 3, 0);
            e.Add<SpriteRenderer>();
            // An empty name gives a plain object, to which a test can add its own component now or
            // later.
            if (effect.Length > 0) AddEffect(e, effect);
            more?.Invoke(e);
        });
        game.Step();
        return game;
    }

    /// <summary>
    /// Start is (2, 3, 0). LeftArrowEffect is at x = 2.2 and z = -1 after 0.5 s, home after 1 s and
    /// out again after 1.5 s. The z of -1 is part of the move, except for arrowneweffect, which
    /// stays at 0.
    /// </summary>
    [Theory]
    [InlineData("LeftArrowEffect", 0.5f, 2.2f, 3f, -1f)]
    [InlineData("LeftArrowEffect", 1.0f, 2f, 3f, 0f)]
    [InlineData("LeftArrowEffect", 1.5f, 2.2f, 3f, -1f)]
    [InlineData("DownArrowEffect", 0.5f, 2f, 2.8f, -1f)]
    [InlineData("rightarrow", 0.5f, 1.8f, 3f, -1f)]
    [InlineData("arrowneweffect", 0.5f, 1.8f, 2.8f, 0f)]
    public void Nudges_go_there_and_back_every_half_second(string effect, float seconds, float x, float y, float z)
    {
        using var game = With(effect);
        game.Seconds(seconds);
        var p = game.Find("Thing")!.Transform.Position;
        Assert.Equal(x, p.X, 2);
        Assert.Equal(y, p.Y, 2);
        Assert.Equal(z, p.Z, 2);
    }

    /// <summary>
    /// niddle starts at -5, reaches 5 after 0.7 s and is back at 1.4 s. LoopRotate turns 45 degrees
    /// a second: 24.5 s make 1102.5 degrees, which is three full turns and -22.5. Rotation is
    /// expected at -15000, so angles are not folded into a single turn.
    /// </summary>
    [Theory]
    [InlineData("niddle", 0f, -5f)]
    [InlineData("niddle", 0.7f, 5f)]
    [InlineData("niddle", 1.4f, -5f)]
    [InlineData("niddleNew", 0.35f, 0f)]
    [InlineData("CranEffect", 1f, 3f)]
    [InlineData("ButtonEffect", 0f, 5f)]
    [InlineData("ButtonEffect", 0.111f, 0f)]
    [InlineData("rotateMyOBj", 0.7f, -4f)]
    [InlineData("LoopRotate", 1f, -45f)]
    [InlineData("LoopRotate", 24.5f, -22.5f)]
    [InlineData("Rotation", 1f, -15f)]
    [InlineData("Rotation", 760f, -15000f)]
    public void Swings_turn_first_then_swing_with_signed_angles(string effect, float seconds, float angle)
    {
        using var game = With(effect);
        // Rows at 0 s read the angle left by the first frame, which With has already run.
        if (seconds > 0) game.Seconds(seconds);
        Assert.Equal(angle, game.Find("Thing")!.Transform.Angle, 0);
    }

    [Fact]
    public void A_swing_added_at_run_time_turns_on_the_next_frame()
    {
        using var game = With("");
        var thing = game.Find("Thing")!;
        thing.Add<niddle>();
        // Adding the component changes nothing yet; its start, which sets the first angle, runs
        // with the next frame.
        Assert.Equal(0f, thing.Transform.Angle);
        game.Step();
        Assert.Equal(-5f, thing.Transform.Angle, 3);
    }

    [Fact]
    public void Pulses_scale_x_and_y_and_jelly_hands_over_for_good()
    {
        using var heart = With("hearteffect");
        heart.Seconds(0.5f);
        var s = heart.Find("Thing")!.Transform.LocalScale;
        // x and y shrink to 0.8 while z keeps its 1.
        Assert.Equal((0.8f, 0.8f, 1f), (MathF.Round(s.X, 3), MathF.Round(s.Y, 3), s.Z));

        using var jelly = With("jellyeffect");
        var e = jelly.Find("Thing")!;
        jelly.Seconds(0.3f);
        jelly.Step();
        // One scale tween is left after the hand-over. If the first were still running, two would
        // write the same scale.
        Assert.Equal(1, TableTween.Count(e, "scale"));
        jelly.Seconds(0.8f);
        Assert.Equal(1.0f, e.Transform.LocalScale.X, 2);
        Assert.Equal(0.9f, e.Transform.LocalScale.Y, 2);
    }

    [Fact]
    public void Move_helper_with_play_once_stays_and_a_late_one_starts_where_it_then_stands()
    {
        using var game = With("", e =>
        {
            // After 1.5 s this object must stand at its start and not at the EndPoint.
            var m = e.Add<iTweenMoveHelper>();
            m.playOnce = true; m.EndPoint = new Vector3(5, 5, 0);
            var late = new Entity("Late");
            late.Transform.Position = new Vector3(0, 0, 3);
            var h = late.Add<iTweenMoveHelper>();
            h.EndPoint = new Vector3(1, 0, 0); h.toTransform = iTweenMoveHelper.ToTransform.MoveFrom;
            // Disabled before its first frame, so it has not yet noted a place to return to.
            h.Enabled = false;
        });
        game.Seconds(1.5f);
        Assert.Equal(new Vector3(2, 3, 0), game.Find("Thing")!.Transform.Position);
        var late = game.Find("Late")!;
        // Moved before it is enabled. The helper must take -2 as its own place, not the 0 it had
        // when the scene was built.
        late.Transform.Position = new Vector3(-2, 0, 3);
        late.Get<iTweenMoveHelper>()!.Enabled = true;
        game.Step();
        Assert.Equal(1f, late.Transform.Position.X, 3);   // jumped to the point, comes back to -2
        game.Seconds(1.1f);
        // The depth of 3 survives although EndPoint has z = 0.
        Assert.Equal(new Vector3(-2, 0, 3), late.Transform.Position);
    }

    [Theory]
    [InlineData(false, 0.7f)]
    [InlineData(true, 0f)]
    public void Scale_helper_collapses_when_hidden_and_pops_when_shown(bool from, float end)
    {
        using var game = With("", e =>
        {
            var s = e.Add<iTweenScaleHelper>();
            // The pop waits 0.25 s and then runs 0.5 s, so it ends 0.75 s after the object is
            // shown.
            s.time = 0.5f; s.delay = 0.25f;
            if (from) s.toTransform = iTweenScaleHelper.ToTransform.ScaleFrom;
        });
        var thing = game.Find("Thing")!;
        game.Seconds(1f);
        thing.SetActive(false);
        // Hiding sets the scale to zero at once, so the object does not flash at full size when
        // shown again.
        Assert.Equal(Vector3.Zero, thing.Transform.LocalScale);
        thing.SetActive(true);
        game.Seconds(0.2f);
        Assert.Equal(0f, thing.Transform.LocalScale.X);   // still waiting out the delay
        game.Seconds(0.1f);
        // At 0.3 s the tween is 0.05 s into its 0.5 s. Growing towards 0.7 it is still small; in
        // the ScaleFrom case it has jumped to 0.7 and is starting down to 0.
        Assert.InRange(thing.Transform.LocalScale.X, from ? 0.5f : 0f, from ? 0.7f : 0.2f);
        game.Seconds(0.6f);
        Assert.Equal(new Vector3(end, end, 0f), thing.Transform.LocalScale);
    }

    /// <summary>
    /// The child image sits inside the bar because one effect drives both. No frame has run when
    /// this returns.
    /// </summary>
    static GameHost Bars(Action<Entity> add)
    {
        var game = TestGame.Fixture(() =>
        {
            var ui = InterfaceBuilder.Overlay("Ui");
            var bar = ui.Image("Bar", size: (100, 20));
            new InterfaceBuilder(bar.Owner).Image("Child", size: (100, 20));
            add(bar.Owner);
        });
        return game;
    }

    /// <summary>
    /// Progress is per frame, not per second: 20 frames mean 0.05 a frame and 200 mean 0.005. One
    /// frame before the end the bar must still be short of full.
    /// </summary>
    [Theory]
    [InlineData("FillUpFast", 19, 20)]
    [InlineData("FillUp", 199, 200)]
    public void Fills_step_per_frame_and_restart_when_enabled(string effect, int almost, int full)
    {
        using var game = Bars(b => AddEffect(b, effect));
        var bar = game.Get<Image>("Bar");
        game.Frames(almost);
        Assert.True(bar.FillAmount < 1f);
        game.Frames(full - almost);
        Assert.Equal(1f, bar.FillAmount, 4);
        var fx = (Behaviour)bar.Owner.Components.First(c => c.GetType() == Effect(effect));
        // Enabling again must empty the bar immediately, without waiting for a frame.
        fx.Enabled = false; fx.Enabled = true;
        Assert.Equal(0f, bar.FillAmount);
    }

    [Fact]
    public void Wipe_flips_its_origin_after_two_hundred_frames()
    {
        using var game = Bars(b => b.Add<filAmountBothOrigen>());
        var own = game.Get<Image>("Bar");
        var child = game.Get<Image>("Child");
        // The first fill takes 200 frames; two more let the turn-round take effect.
        game.Frames(202);
        Assert.True(own.Owner.Get<filAmountBothOrigen>()!.b_start);
        Assert.Equal((1, 0), (own.FillOrigin, child.FillOrigin));
        game.Frames(100);
        // 100 frames at 0.005 each are half the bar, while the child stays full.
        Assert.Equal(0.5f, own.FillAmount, 1);
        Assert.Equal(1f, child.FillAmount);
    }

    /// <summary>
    /// Each step reads text@seconds, with an empty text for the blank. The values fit a climb of
    /// startVal / i_wait a second: 10 / 2 gives 5, so 15 after one second and 19 at 1.9 s. From 0
    /// it therefore stands still. The label does not count up to endVal, which replaces the blank
    /// once the wait is over.
    /// </summary>
    [Theory]
    [InlineData(10, "10@0.05 15@1.05 19@1.9 @2.1 99@2.5")]
    [InlineData(0, "0@0.05 0@1.9 @2.1 99@2.5")]
    public void Counting_label_counts_then_blanks_then_shows_the_end(int start, string script)
    {
        using var game = TestGame.Fixture(() =>
        {
            var t = InterfaceBuilder.Overlay("Ui").Text("Count", "");
            var te = t.Owner.Add<TextEnable>();
            te.startVal = start; te.endVal = 99; te.i_wait = 2f;
        });
        float now = 0;
        foreach (var step in script.Split(' '))
        {
            var parts = step.Split('@');
            float at = float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            // Script times are measured from the start, so the game advances by the difference to
            // the previous step.
            game.Seconds(at - now);
            now = at;
            Assert.Equal(parts[0], game.Get<Text>("Count").Content);
        }
    }

    [Fact]
    public void Blink_spends_about_half_the_time_hidden_in_white()
    {
        using var game = With("BlinkEffect", e => e.Get<SpriteRenderer>()!.Color = Color.Hex("#FF0000"));
        var r = game.Get<SpriteRenderer>("Thing");
        int hidden = 0, frames = 60 * 60;
        for (int i = 0; i < frames; i++)
        {
            game.Step();
            Assert.Equal(1f, r.Color.R);
            if (r.Color.A == 0f) hidden++;
        }
        // A minute of frames evens out the blinking, so the hidden share can be held to a band
        // around one half.
        Assert.InRange(hidden / (float)frames, 0.4f, 0.6f);
    }

    /// <summary>
    /// The offset is speed times clock, kept between 0 and 1: 0.1 * 2.5 = 0.25, and -0.25 wraps to
    /// 0.75. The material's own 0.1 is not added.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 2.5f, 0.25f)]
    [InlineData(-0.1f, 2.5f, 0.75f)]
    public void Scroll_follows_the_clock_and_restores_when_disabled(float speed, float seconds, float offset)
    {
        // Created outside the scene so the test can read it directly and see its first offset come
        // back.
        var material = new SpriteMaterial("Sky") { TextureOffset = new Vector2(0.1f, 0.4f) };
        using var game = With("", e =>
        {
            e.Get<SpriteRenderer>()!.Material = material;
            e.Add<bgScrollling>().speed = speed;
            var p = new Entity("partical1").Add<ParticleEmitter>();
            p.PlayOnStart = false;
        });
        // The first frame has already moved the clock, so just the remainder is played.
        game.Seconds(seconds - Time.Elapsed);
        Assert.Equal(offset, material.TextureOffset.X, 2);
        // The emitter does not play on start, so the scroller must have found it by name and
        // started it.
        Assert.True(game.Get<ParticleEmitter>("partical1").IsPlaying);
        Assert.Equal(50, game.Get<ParticleEmitter>("partical1").SortingOrder);
        Assert.True(Log.Contains("X1 :"));
        game.Get<bgScrollling>("Thing").Enabled = false;
        Assert.Equal(new Vector2(0.1f, 0.4f), material.TextureOffset);
    }

    [Fact]
    public void Alternators_take_turns_every_second()
    {
        using var game = TestGame.Fixture(() =>
        {
            Entity Pic(string n) { var e = new Entity(n); e.Add<SpriteRenderer>(); return e; }
            var two = new Entity("Two").Add<TreeEffect>();
            two.Go1 = Pic("A1"); two.Go2 = Pic("A2");
            var three = new Entity("Three").Add<TreeEffectForThree>();
            // The fourth object has no sprite and is therefore judged by whether it is active, not
            // by its alpha.
            three.Go1 = Pic("B1"); three.Go2 = Pic("B2"); three.Go3 = Pic("B3"); three.Go4 = new Entity("B4");
        });
        string Seen()
        {
            string s = "";
            foreach (var n in new[] { "A1", "A2", "B1", "B2", "B3" }) if (game.Get<SpriteRenderer>(n).Color.A == 1f) s += n;
            return s + (game.Find("B4")!.ActiveSelf ? "B4" : "");
        }
        var seen = new List<string>();
        // The first half second puts the samples in the middle of each turn, away from the switch
        // itself.
        foreach (var _ in new[] { 0.5f, 1f, 1f, 1f }) { game.Seconds(_); seen.Add(Seen()); }
        // The pair repeats after two turns and the trio after three, so the fourth sample shows A2
        // again but B1. B3 and B4 share one turn.
        Assert.Equal(new[] { "A1B1", "A2B2", "A1B3B4", "A2B1" }, seen);
    }
}
