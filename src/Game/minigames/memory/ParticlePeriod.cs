using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// Restarts its particles once a period (by default one run of the effect) by switching its
// object off and on again: the win dialog's confetti keeps falling.
public sealed class ParticlePeriod : Behaviour
{
    public bool ParticleActiveNow;
    public float PeriodTime;

    protected override void Start()
    {
        var particles = Get<ParticleEmitter>();
        if (PeriodTime == 0f && particles != null) PeriodTime = particles.Duration / particles.SimulationSpeed;
        Log.Info("started");
    }

    protected override void Update()
    {
        if (!ParticleActiveNow) StartRoutine(ReStartParticle(PeriodTime));
    }

    public IEnumerator ReStartParticle(float PeriodTime)
    {
        Log.Info("Checkit!!******************" + PeriodTime);
        ParticleActiveNow = true;
        yield return Engine.Wait.Seconds(PeriodTime);
        ParticleActiveNow = false;
        Owner.SetActive(false);
        Owner.SetActive(true);
        // Our emitter plays once when it starts; switched back on it waits to be told.
        Get<ParticleEmitter>()?.Restart();
    }
}
