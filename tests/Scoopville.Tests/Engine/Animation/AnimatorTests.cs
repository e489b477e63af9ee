/*
 * Runs StateAnimator through small graphs in a stepped game and checks states, triggers, fades,
 * clip events and keyed values. Animated builds an entity called Thing with a Swatch and the
 * animator, and each test then steps the host and reads the state name or the X position. Most
 * clips hold or slide X, so its value tells which state is playing and how far along it is. Clip
 * events reach Swatch methods by name and are recorded in one static list. A last test measures
 * what animation and sound allocate per frame.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Animation;

public class AnimatorTests
{
    // Receives clip events and carries every keyable capability.
    public sealed class Swatch : Behaviour, ITinted, IFilled
    {
        /// <summary>
        /// Static, so it outlives each game. A test that reads it must clear it before its first
        /// step.
        /// </summary>
        public static readonly List<string> Heard = new();
        public Color Color { get; set; } = Color.White;
        public float FillAmount { get; set; } = 1f;
        public Sprite? Sprite;

        void Begin() => Heard.Add("begin");
        void A() => Heard.Add("A");
        void B(int n) => Heard.Add("B" + n);
        void C(string s) => Heard.Add("C" + s);
        void Off() => Owner.Get<StateAnimator>()!.Enabled = false;
    }

    /// <summary>
    /// Has no behaviour of its own; a clip finds it by type name and switches it off.
    /// </summary>
    public sealed class Blinker : Behaviour { }

    /// <summary>
    /// A single step key at time 0 keeps X constant, so reading X identifies the state.
    /// </summary>
    static KeyedClip Hold(string name, float x) => new KeyedClip(name, 1f, loop: true).Steps("", ClipProperty.PositionX, (0f, x));

    /// <summary>
    /// The animator is added last, after build has made any children, so the paths its clips name
    /// already exist by then.
    /// </summary>
    static GameHost Animated(AnimationGraph graph, Action<Entity>? build = null) => TestGame.Fixture(() =>
    {
        var e = new Entity("Thing");
        e.Add<Swatch>();
        build?.Invoke(e);
        e.Add<StateAnimator>().Graph = graph;
    });

    static float X(GameHost g) => g.Get("Thing").Transform.LocalPosition.X;

    [Fact]
    public void A_trigger_set_false_as_a_bool_is_cleared_and_a_taken_trigger_is_used_up()
    {
        var g = new AnimationGraph("T").Trigger("Go");
        g.State("Idle", Hold("Idle", 0));
        g.State("Jump", Hold("Jump", 5));
        g.Transition("Idle", "Jump").When("Go");
        // Listens to the same trigger as the jump. If taking the trigger did not use it up, this
        // would lead straight back to Idle.
        g.FromAny("Idle").When("Go");
        using var game = Animated(g);
        var a = game.Get<StateAnimator>("Thing");
        game.Step();
        a.SetTrigger("Go");
        // Clears the trigger before any step can take it, so the next two frames must leave the
        // state at Idle.
        a.SetBool("Go", false);
        game.Frames(2);
        Assert.Equal("Idle", a.CurrentState);
        a.SetTrigger("Go");
        game.Step();
        Assert.Equal("Jump", a.CurrentState);
        Assert.False(a.GetBool("Go"));
        game.Frames(2);
        Assert.Equal("Jump", a.CurrentState);   // used up: the from-any transition back did not fire
        Assert.Equal(5f, X(game));
    }

    [Fact]
    public void Enabling_again_restarts_the_default_state()
    {
        var g = new AnimationGraph("R");
        g.State("Idle", Hold("Idle", 1));
        g.State("Other", Hold("Other", 7));
        using var game = Animated(g);
        var a = game.Get<StateAnimator>("Thing");
        // Moves away from the default state first, so that finding Idle later proves a restart and
        // not a state that was kept.
        a.Play("Other");
        game.Frames(10);
        Assert.Equal(7f, X(game));
        a.Enabled = false;
        game.Step();
        a.Enabled = true;
        game.Step();
        Assert.Equal("Idle", a.CurrentState);
        // One frame of 1/60 s is about 0.017 of the 1 s clip, so the state has restarted and
        // played for one frame at most.
        Assert.InRange(a.NormalisedTime, 0f, 0.02f);
        Assert.Equal(1f, X(game));
    }

    [Fact]
    public void A_long_frame_fires_every_event_it_passes_once_and_in_order_across_the_loop()
    {
        var clip = new KeyedClip("Events", 0.2f, loop: true)
            .Event(0f, "Begin").Event(0.05f, "A").Event(0.1f, "B", 3).Event(0.15f, "C", "x");
        var g = new AnimationGraph("E");
        g.State("Loop", clip);
        Swatch.Heard.Clear();
        using var game = Animated(g);
        game.Step();                         // 1/60 s: only the event at the very start
        Assert.Equal(new[] { "begin" }, Swatch.Heard);
        game.Step(0.3f);                      // to 0.317 s: the rest of pass one, then into pass two
        // At 0.317 s the clip is 0.117 s into pass two, beyond the events at 0, 0.05 and 0.1 but
        // short of C at 0.15.
        Assert.Equal(new[] { "begin", "A", "B3", "Cx", "begin", "A", "B3" }, Swatch.Heard);
    }

    [Fact]
    public void Events_of_a_clip_that_does_not_loop_fire_once()
    {
        var g = new AnimationGraph("Once");
        // The event sits exactly on the clip's end. The state stays there for another 1.5 s and
        // must not fire it again on later frames.
        g.State("Shot", new KeyedClip("Shot", 0.5f).Event(0.5f, "A"));
        Swatch.Heard.Clear();
        using var game = Animated(g);
        game.Seconds(2f);
        Assert.Equal(new[] { "A" }, Swatch.Heard);
    }

    [Fact]
    public void A_clip_that_switches_its_animator_off_at_its_end_lands_on_its_last_keys()
    {
        var g = new AnimationGraph("Home");
        // The event at 1 s disables the animator in the very frame that reaches the end. The last
        // key must still be applied, or X would stop just short of 10.
        g.State("Slide", new KeyedClip("Slide", 1f).Linear("", ClipProperty.PositionX, (0f, 0f), (1f, 10f)).Event(1f, "Off"));
        using var game = Animated(g);
        game.Seconds(1.5f);
        Assert.False(game.Get<StateAnimator>("Thing").Enabled);
        Assert.Equal(10f, X(game), 3);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(0.9f, 9f)]
    public void Play_by_name_starts_the_state_at_a_normalised_time(float at, float x)
    {
        var g = new AnimationGraph("P");
        g.State("Idle", Hold("Idle", -1));
        // X is ten times the normalised time, so a start at 0.5 reads as 5.
        g.State("Slide", new KeyedClip("Slide").Linear("", ClipProperty.PositionX, (0f, 0f), (1f, 10f)));
        using var game = Animated(g);
        game.Step();
        var a = game.Get<StateAnimator>("Thing");
        a.Play("Slide", at);
        game.Step();
        Assert.Equal("Slide", a.CurrentState);
        // The step after Play may add one frame, 10/60 or about 0.17, which the 0.2 allows for.
        Assert.InRange(X(game), x, x + 0.2f);
    }

    [Fact]
    public void A_cross_fade_blends_keyed_values_over_its_duration()
    {
        var g = new AnimationGraph("F").Trigger("Go");
        g.State("A", Hold("A", 0));
        g.State("B", Hold("B", 10));
        g.Transition("A", "B").When("Go").Over(0.1f);
        using var game = Animated(g);
        var a = game.Get<StateAnimator>("Thing");
        game.Step();
        a.SetTrigger("Go");
        // This step takes the trigger and starts the fade. Its own time does not count towards the
        // 0.1 s, or the halfway check below would be off.
        game.Step();
        Assert.True(a.IsInTransition);
        game.Frames(3);                        // 0.05 s of 0.1 s
        // Halfway through the fade the two holds weigh the same: half of 0 plus half of 10.
        Assert.Equal(5f, X(game), 2);
        game.Frames(3);
        Assert.Equal("B", a.CurrentState);
        Assert.False(a.IsInTransition);
        Assert.Equal(10f, X(game));
    }

    [Fact]
    public void An_exit_time_transition_waits_for_the_clip_to_play_out()
    {
        var g = new AnimationGraph("X");
        g.State("Intro", new KeyedClip("Intro", 0.5f).Steps("", ClipProperty.PositionX, (0f, 1f)));
        g.State("Rest", Hold("Rest", 2));
        // The exit time is a fraction of the clip: 0.4 s of 0.5 s is 0.8, too early, and 0.6 s is
        // past 1.
        g.Transition("Intro", "Rest").AtExit(1f);
        using var game = Animated(g);
        var a = game.Get<StateAnimator>("Thing");
        game.Seconds(0.4f);
        Assert.Equal("Intro", a.CurrentState);
        game.Seconds(0.2f);
        Assert.Equal("Rest", a.CurrentState);
        Assert.Equal(2f, X(game));
    }

    [Fact]
    public void A_clip_keys_every_property_on_a_child_by_path()
    {
        var star = new Sprite("Star", 10, 10);
        // Paths start at the animator's own entity, Thing. Every property has one key at time 0,
        // so a single step is enough to apply them all.
        var clip = new KeyedClip("All", 1f)
            .Position("Arm/Hand", (0f, new Vector3(1, 2, 3)))
            .Rotation("Arm/Hand", (0f, -30f))
            .Scale("Arm/Hand", (0f, new Vector3(2, 0, -1)))
            .Color("Arm/Hand", (0f, new Color(1, 0, 0, 0.5f)))
            .Fill("Arm/Hand", (0f, 0.25f))
            .Sprites("Arm/Hand", (0f, star))
            .Enabled("Arm/Hand", nameof(Blinker), (0f, false))
            .Active("Arm/Glow", (0f, false));
        var g = new AnimationGraph("All");
        g.State("All", clip);
        using var game = Animated(g, e =>
        {
            var arm = new Entity("Arm", e);
            var hand = new Entity("Hand", arm);
            hand.Add<Swatch>();
            hand.Add<Blinker>();
            new Entity("Glow", arm);
        });
        game.Step();
        var h = game.Get("Hand");
        var s = h.Get<Swatch>()!;
        Assert.Equal(new Vector3(1, 2, 3), h.Transform.LocalPosition);
        Assert.Equal(-30f, h.Transform.LocalAngle);
        Assert.Equal(new Vector3(2, 0, -1), h.Transform.LocalScale);
        Assert.Equal(new Color(1, 0, 0, 0.5f), s.Color);
        Assert.Equal(0.25f, s.FillAmount);
        Assert.Same(star, s.Sprite);
        Assert.False(h.Get<Blinker>()!.Enabled);
        Assert.False(game.Get("Glow").ActiveSelf);
    }

    [Fact]
    public void Animators_follow_scaled_time()
    {
        var g = new AnimationGraph("S");
        g.State("Slide", new KeyedClip("Slide2").Linear("", ClipProperty.PositionX, (0f, 0f), (1f, 10f)));
        using var game = Animated(g);
        game.Step();
        Time.Scale = 0f;
        game.Seconds(0.5f);
        // The step before the freeze moves X by about 0.17. Had the half second counted, X would
        // be above 5.
        Assert.InRange(X(game), 0f, 0.2f);
    }
}

/// <summary>
/// Measures the per-frame allocation of the animation and audio systems together, with a clip that
/// keys vectors, colours and sprites while a looping sound plays.
/// </summary>
public class MediaFrameCostTests
{
    [Fact]
    public void Sound_and_animation_frames_allocate_nothing()
    {
        var clip = new KeyedClip("Busy", 0.5f, loop: true)
            .Position("Arm", (0f, System.Numerics.Vector3.Zero), (0.5f, System.Numerics.Vector3.One))
            .Color("", (0f, Color.White), (0.5f, Color.Red))
            .Sprites("", (0f, new Sprite("S1", 1, 1)), (0.25f, new Sprite("S2", 1, 1)));
        var g = new AnimationGraph("Busy").Trigger("Swap");
        g.State("A", clip);
        g.State("B", clip, speed: 2f);
        g.FromAny("B").When("Swap").Over(0.2f);
        using var game = TestGame.Fixture(() =>
        {
            var e = new Entity("Thing");
            e.Add<AnimatorTests.Swatch>();
            new Entity("Glow", new Entity("Arm", e));
            e.Add<StateAnimator>().Graph = g;
            var s = e.Add<AudioSource>();
            s.Clip = ClipMaker.Tone("TestCostTone", 500f, 0.3f);
            s.Loop = true;
            s.PlayOnEnable = true;
        });
        game.Frames(5);
        var anim = game.World.System<AnimationSystem>();
        var audio = game.World.System<AudioSystem>();
        var animator = game.Get<StateAnimator>("Thing");
        // Calls the two systems directly instead of stepping the host, so that nothing else in a
        // frame is counted.
        void Frames(int n) { for (int i = 0; i < n; i++) { audio.BeginFrame(); anim.Animate(); } }
        // Warm-up frames, so that one-off allocations are over before the measurement.
        Frames(60);
        // Set just before measuring, so the 300 counted frames include taking the trigger, the
        // whole cross-fade and the time after it.
        animator.SetTrigger("Swap");
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("B", animator.CurrentState);
    }
}
