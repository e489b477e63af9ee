/*
 * Drives small coin, wheel, pop-up and particle scripts on a simulated clock and checks what they
 * leave in the world. Most tests hand Scene a delegate that adds just the entities one script
 * needs, advance the host by seconds or frames, then read positions, angles or active flags by
 * entity name. Several check just before and just after the moment a script should act, which
 * bounds its delay from both sides. One wheel test also writes static fields of AppController and
 * Time, so the order of its steps matters.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;

namespace Scoopville.Tests.Game.Parlour;

// The cone game's small scripts, each in a fixture of its own.
public class ExtrasTests
{
    /// <summary>
    /// The camera is added ahead of the caller's entities, inside the same fixture delegate. The
    /// caller owns the returned host and disposes it with using.
    /// </summary>
    static GameHost Scene(Action build)
    {
        var game = TestGame.Fixture(() => { new Entity("Main Camera").Add<Camera>(); build(); });
        return game;
    }

    /// <summary>
    /// The pop-up starts inactive, so the first Escape shows it and the second hides it. The third
    /// press shows it again before No is called; without it the check after No would pass on a
    /// pop-up that was already hidden.
    /// </summary>
    [Fact]
    public void The_back_key_shows_and_hides_the_exit_pop_up_and_No_hides_it()
    {
        using var game = Scene(() =>
        {
            var pop = new Entity("ExitPop");
            pop.SetActive(false);
            new Entity("Exit").Add<exit_script>().exitpop = pop;
        });
        var pop = game.Get("ExitPop");
        game.Tap(Key.Escape);
        Assert.True(pop.ActiveSelf);
        game.Tap(Key.Escape);
        Assert.False(pop.ActiveSelf);
        game.Tap(Key.Escape);
        game.Get<exit_script>("Exit").No();
        Assert.False(pop.ActiveSelf);
        game.Get<exit_script>("Exit").Yes();
        Assert.True(game.World.QuitRequested);
    }

    /// <summary>
    /// With a total of 3, coins fall due at 0.125, 0.25 and 0.375 s. So 0.36 s lies after the
    /// second and before the third, which also shows that the first coin waits one interval. By 1 s
    /// eight intervals have passed, so a count of 3 shows the total acting as a cap.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 2, 3)]
    public void The_generator_makes_one_coin_every_eighth_of_a_second_inside_its_spread(int total, int at0_36, int at1)
    {
        using var game = Scene(() =>
        {
            var parent = new Entity("Coins");
            // The parent sits away from the origin so that local and world positions differ. A
            // coin put at (1, 2) in world space would have a local X of about -9 and miss the
            // ranges below.
            parent.Transform.Position = new Vector3(10, 10, 0);
            var coin = Entity.Template("Coin");
            var g = new Entity("Generator").Add<CoinsGenerator>();
            g.coin = coin; g.parent = parent.Transform; g.totalNumOfCoins = total;
            g.startingPosition = new Vector3(1, 2, 0); g.randomDifference = 0.5f;
        });
        var coins = game.Get("Coins").Transform;
        game.Seconds(0.36f);
        Assert.Equal(at0_36, coins.ChildCount);
        game.Seconds(0.64f);
        Assert.Equal(at1, coins.ChildCount);
        foreach (var t in coins.Children)
        {
            Assert.Equal("Coin(Clone)", t.Owner.Name);
            Assert.InRange(t.LocalPosition.X, 0.5f, 1.5f);
            Assert.InRange(t.LocalPosition.Y, 1.5f, 2.5f);
        }
        // tempCoins holds the latest coin made, which is the last child. With a total of 0 there
        // is no child to index, hence the guard.
        if (total > 0) Assert.Same(coins.GetChild(total - 1).Owner, game.Get<CoinsGenerator>("Generator").tempCoins);
    }

    /// <summary>
    /// The target is 100 units off so that the coin cannot arrive before it expires. At 2.45 s it
    /// has moved for about 0.45 s, and 4 to 6 units in that time means roughly ten units a second.
    /// </summary>
    [Fact]
    public void A_moving_coin_rests_two_seconds_heads_for_its_target_and_is_gone_at_three()
    {
        using var game = Scene(() =>
        {
            var target = new Entity("Jar");
            target.Transform.Position = new Vector3(100, 0, 0);
            new Entity("Coin").Add<MoveCoins>().target = target.Transform;
        });
        var coin = game.Get("Coin");
        game.Seconds(1.95f);
        Assert.Equal(Vector3.Zero, coin.Transform.Position);
        game.Seconds(0.5f);
        Assert.InRange(coin.Transform.Position.X, 4f, 6f);
        Assert.Equal(0f, coin.Transform.Position.Y);
        game.Seconds(0.6f);
        Assert.False(coin.Alive);
    }

    /// <summary>
    /// The target is 0.5 units away, while 0.2 s of motion at the speed seen in the test above
    /// would cover about 2. The exact comparison therefore fails if the coin overshoots.
    /// </summary>
    [Fact]
    public void A_moving_coin_lands_exactly_on_a_near_target()
    {
        using var game = Scene(() =>
        {
            var target = new Entity("Jar");
            target.Transform.Position = new Vector3(0.3f, 0.4f, 0);
            new Entity("Coin").Add<MoveCoins>().target = target.Transform;
        });
        game.Seconds(2.2f);
        Assert.Equal(new Vector3(0.3f, 0.4f, 0), game.Get("Coin").Transform.Position);
    }

    [Fact]
    public void A_flying_coin_reaches_the_bar_and_then_shrinks_away()
    {
        using var game = Scene(() =>
        {
            var bar = new Entity("Bar");
            bar.Transform.LocalPosition = new Vector3(4, 3, 0);
            new Entity("Coin").Add<CoinsGenrate>().CoinBar = bar;
        });
        var coin = game.Get("Coin").Transform;
        game.Seconds(0.08f);
        Assert.Equal(Vector3.Zero, coin.LocalPosition);
        game.Seconds(0.5f);
        Assert.Equal(new Vector3(4, 3, 0), coin.LocalPosition);
        // Full size on arrival shows that the shrinking starts after the flight and does not
        // overlap it.
        Assert.Equal(Vector3.One, coin.LocalScale);
        game.Seconds(0.15f);
        Assert.Equal(Vector3.Zero, coin.LocalScale);
    }

    // The home's wheel: 200 degrees a second while riding, the sign by direction.
    static GameHost Wheel() => Scene(() => new Entity("Wheel").Add<Z>());

    [Fact]
    public void The_ride_wheel_turns_200_degrees_a_second_and_mirrors_when_the_direction_changes()
    {
        using var game = Wheel();
        var wheel = game.Get("Wheel").Transform;
        // Half a second with run still false must leave the wheel alone, so the turn measured
        // later comes from riding.
        game.Seconds(0.5f);
        Assert.Equal(0f, wheel.Angle);
        AppController.run = true;
        AppController.wheelposition = true;
        game.Seconds(1f);
        float forward = wheel.Angle;
        Assert.Equal(-200f, forward, 0);
        AppController.wheelposition = false;
        game.Step();
        // A change of direction negates the angle already reached, then adds that frame's turn the
        // other way. From -200 the wheel jumps to 200 and gains 200 / 60, ending near 203.3.
        Assert.Equal(-forward + 200f * GameHost.FrameTime, wheel.Angle, 2);
        Time.Scale = 0f;
        float still = wheel.Angle;
        game.Seconds(1f);
        // The scale returns to 1 before run is cleared. Left at 0 it would hold the wheel by
        // itself, and the last check would say nothing about run.
        Time.Scale = 1f;
        Assert.Equal(still, wheel.Angle);
        AppController.run = false;
        game.Seconds(1f);
        Assert.Equal(still, wheel.Angle);
    }

    [Fact]
    public void The_other_wheels_turn_whatever_the_ride()
    {
        using var game = Scene(() =>
        {
            new Entity("Z1").Add<Z1>().multiple = 100f;
            new Entity("Rotate").Add<RotateWheels>();
        });
        game.Frames(30);
        // Z1 turns by time: 30 frames are half a second, so a multiple of 100 gives -50 degrees.
        Assert.Equal(-50f, game.Get("Z1").Transform.Angle, 0);
        // 100 degrees a frame, however long the frame.
        game.Step(0.5f);
        // 30 ordinary frames and one long one make 31 turns of 100 degrees. The angle is not
        // wrapped at 360.
        Assert.Equal(3100f, game.Get("Rotate").Transform.Angle, 0);
    }

    /// <summary>
    /// A missing value counts as 0, and a stored 9 shows no more than the five children there are.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(3, 3)]
    [InlineData(9, 5)]
    public void The_bars_show_as_many_children_as_stored(int? stored, int shown)
    {
        var scene = TestGame.RegisterFixture(() =>
        {
            var bars = new Entity("Bars");
            // Bars stays inactive until its children and script are in place, so nothing that runs
            // on activation meets a half-built set.
            bars.SetActive(false);
            for (int i = 0; i < 5; i++) new Entity("Bar" + i, bars).SetActive(false);
            bars.Add<BarsActive>();
            bars.SetActive(true);
        });
        using var game = TestGame.Start();
        // The store is reached through a started game, and the value must be in it before the
        // scene that reads it loads.
        if (stored.HasValue) game.Store.SetInt("LevelCompleteValue", stored.Value);
        game.Load(scene);
        var bars = game.Get("Bars").Transform;
        Assert.Equal(shown, Enumerable.Range(0, 5).Count(i => bars.GetChild(i).Owner.ActiveSelf));
        // The count alone would accept any bars; this requires the first ones in child order.
        Assert.True(Enumerable.Range(0, shown).All(i => bars.GetChild(i).Owner.ActiveSelf));
    }

    [Theory]
    [InlineData("lush", true)]
    [InlineData("Untagged", false)]
    public void A_popper_plays_its_particles_and_only_a_lush_one_adds_a_sound(string tag, bool sound)
    {
        using var game = Scene(() =>
        {
            var manager = new Entity("Sound_Manager");
            manager.Add<AudioSource>();
            manager.Add<Sound_Effect>().Effect_Sound.Add(ResourceLibrary.Load<SoundClip>("Sound/coin")!);
            var p = new Entity("Popper") { Tag = tag }.Add<ParticlesHandles>();
            var burst = new Entity("Burst").Add<ParticleEmitter>();
            // With PlayOnStart off, a playing emitter is the result of PlayPart.
            burst.PlayOnStart = false;
            p.Part1 = burst;
        });
        game.Step();
        game.Get<ParticlesHandles>("Popper").PlayPart();
        Assert.True(game.Get<ParticleEmitter>("Burst").IsPlaying);
        Assert.Equal(sound, game.Get<Sound_Effect>("Sound_Manager").audio!.VoiceCount > 0);
    }
}
