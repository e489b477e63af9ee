using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// Restarts its particles once a period (by default one run of the effect) by switching its
// object off and on again: the win dialog's confetti keeps falling.
public sealed class ParticlePeriod : Behaviour
{
    public bool ParticleActiveNow;
    public float PeriodTime;

    // Made once the period is known, so a restart makes neither.
    WaitSeconds? period;
    string? note;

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
        if (period == null || period.Duration != PeriodTime)
        {
            period = new WaitSeconds(PeriodTime);
            note = "Checkit!!******************" + PeriodTime.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        Log.Info(note!);
        ParticleActiveNow = true;
        yield return period;
        ParticleActiveNow = false;
        Owner.SetActive(false);
        Owner.SetActive(true);
        // Our emitter plays once when it starts; switched back on it waits to be told.
        Get<ParticleEmitter>()?.Restart();
    }
}
