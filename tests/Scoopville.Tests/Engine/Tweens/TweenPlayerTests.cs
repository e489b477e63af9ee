/*
 * Tests the TweenPlayer component and the cost of stepping many tweens. The first test follows one
 * player from an inactive start through restart, pause and destruction, and checks that it leaves
 * no tween behind. The second fills a game through TweenBench and measures the memory allocated by
 * the system's Animate alone.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Tweens;

public class TweenPlayerTests
{
    [Fact]
    public void Settings_are_read_when_it_plays_and_restart_starts_from_the_first_place()
    {
        TweenPlayer? star = null;
        using var game = TestGame.Fixture(() =>
        {
            var e = new Entity("Star");
            // Inactive before the player is added, so it does not start to play while its settings
            // are still being made.
            e.SetActive(false);
            star = e.Add<TweenPlayer>();
            star.Kind = TweenPlayerKind.Scale;
            star.End = Vector3.Zero;
            star.From = true;
            star.Duration = 2f;
        });
        game.Frames(3);
        // A script shortens the pop just before showing the star.
        star!.Duration = 0.3f;
        star.Owner.SetActive(true);
        game.Step();
        Assert.True(star.Transform.LocalScale.X < 0.5f);
        game.Seconds(0.35f);
        Assert.Equal(Vector3.One, star.Transform.LocalScale);
        Assert.False(star.IsPlaying);

        star.From = false;
        star.End = new Vector3(2f);
        star.Restart();
        game.Seconds(0.15f);
        // Half of the 0.3 s duration is done on the way from 1 to 2. The pause must keep the other
        // half for Play, which 0.2 s then covers.
        Assert.InRange(star.Transform.LocalScale.X, 1.2f, 1.9f);
        star.Pause();
        game.Seconds(0.5f);
        star.Play();
        game.Seconds(0.2f);
        Assert.Equal(new Vector3(2f), star.Transform.LocalScale);

        Entity.Destroy(star);
        game.Step();
        Assert.Equal(0, game.World.System<TweenSystem>().ShortcutCount);
    }

    [Fact]
    public void Stepping_a_thousand_tweens_allocates_nothing()
    {
        using var game = TestGame.Start();
        TweenBench.Setup(game);
        var system = game.World.System<TweenSystem>();
        Assert.Equal(1000, system.ShortcutCount + system.TableCount);
        // Warm-up frames, so that allocations made only on first use fall outside the measurement.
        game.Frames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++) system.Animate();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
