/*
 * Checks how many particles an emitter holds as game time passes, for bursts, a steady rate,
 * stopping, clearing and repeatability by seed. Each test builds its scene through Emitter,
 * advances the host by frames or seconds, then reads ParticleCount or the draw calls that
 * DrawSystem recorded. The expected counts follow from rate, burst times and lifetime, so a change
 * to one of these in a setup means working the count out again.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Particles;

public class ParticleTests
{
    /// <summary>
    /// RateOverTime is zeroed before setup runs, so burst tests see no stray particles while rate
    /// tests can still set their own.
    /// </summary>
    static GameHost Emitter(Action<ParticleEmitter> setup, int seed = 1) => TestGame.Fixture(() =>
    {
        new Entity("Main Camera").Add<Camera>();
        var e = new Entity("Fx").Add<ParticleEmitter>();
        e.RateOverTime = 0;
        setup(e);
    }, seed);

    [Fact]
    public void A_burst_emits_its_count_once_per_cycle_and_particles_die_after_their_lifetime()
    {
        using var host = Emitter(e => { e.Bursts.Add(new ParticleBurst(0, 30)); e.Duration = 1f; e.Looping = false; e.Lifetime = new Vector2(0.5f, 0.5f); });
        var fx = host.Get<ParticleEmitter>("Fx");
        host.Frames(2);
        Assert.Equal(30, fx.ParticleCount);
        Assert.Equal(30, host.World.System<DrawSystem>().Recording!.Calls.Count(c => c.Source == fx));
        // Two frames plus 0.5 s outlast the 0.5 s lifetime but not the 1 s cycle, which the later
        // 0.6 s ends.
        host.Seconds(0.5f);
        Assert.Equal(0, fx.ParticleCount);
        Assert.True(fx.IsPlaying);          // the cycle is still running
        host.Seconds(0.6f);
        Assert.False(fx.IsPlaying);
        Assert.Equal(0, fx.ParticleCount);
    }

    [Fact]
    public void Looping_bursts_repeat_every_cycle()
    {
        using var host = Emitter(e => { e.Bursts.Add(new ParticleBurst(0.1f, 5)); e.Duration = 0.5f; e.Lifetime = new Vector2(10, 10); });
        host.Seconds(2.05f);
        // Bursts fall at 0.1, 0.6, 1.1 and 1.6 s, so 4 x 5 = 20; the next is due at 2.1 s, and the
        // 10 s lifetime lets none die.
        Assert.Equal(20, host.Get<ParticleEmitter>("Fx").ParticleCount);
    }

    [Fact]
    public void Stop_lets_live_particles_finish_and_clear_removes_them()
    {
        using var host = Emitter(e => { e.RateOverTime = 20; e.Lifetime = new Vector2(1, 1); });
        var fx = host.Get<ParticleEmitter>("Fx");
        host.Seconds(0.5f);
        int alive = fx.ParticleCount;
        Assert.InRange(alive, 9, 11);
        fx.Stop();
        Assert.False(fx.IsPlaying);
        host.Seconds(0.3f);
        Assert.Equal(alive, fx.ParticleCount);  // nothing new, nothing died yet
        // With the 0.3 s above, even the youngest particle is now 1.1 s old, past its lifetime of
        // 1 s.
        host.Seconds(0.8f);
        Assert.Equal(0, fx.ParticleCount);

        fx.Play();
        host.Seconds(0.5f);
        Assert.True(fx.ParticleCount > 0);
        fx.Clear();
        Assert.Equal(0, fx.ParticleCount);
        Assert.True(fx.IsPlaying);
    }

    [Fact]
    public void Emission_off_scaled_time_and_simulation_speed_govern_the_rate()
    {
        using var host = Emitter(e => { e.RateOverTime = 10; e.Lifetime = new Vector2(100, 100); e.SimulationSpeed = 2f; });
        var fx = host.Get<ParticleEmitter>("Fx");
        host.Seconds(1f);
        // 10 per second at double simulation speed makes about 20 in one second.
        Assert.InRange(fx.ParticleCount, 19, 21);
        fx.Emission = false;
        host.Seconds(1f);
        Assert.InRange(fx.ParticleCount, 19, 21);
        fx.Emission = true;
        Time.Scale = 0;
        host.Seconds(1f);
        Assert.InRange(fx.ParticleCount, 19, 21);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_all_active_emitters_are_found()
    {
        float Run(int seed)
        {
            using var host = Emitter(e => { e.Bursts.Add(new ParticleBurst(0, 10)); e.Lifetime = new Vector2(5, 5); e.Gravity = 1; }, seed);
            host.Frames(30);
            var rec = host.World.System<DrawSystem>().Recording!;
            // X is weighted by 3 so that swapped X and Y offsets would not give the same sum.
            return rec.Calls.Where(c => c.Sprite?.Name == "ParticleCircle").Sum(c => c.Matrix.M31 * 3 + c.Matrix.M32);
        }
        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));

        using var h = Emitter(e => { });
        new Entity("Off").Add<ParticleEmitter>().Owner.SetActive(false);
        Assert.Equal(new[] { "Fx" }, ParticleEmitter.AllActive().Select(x => x.Name));
    }
}
