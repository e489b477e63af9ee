using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// Removes its object a set time after it starts (a burst of sparkles, a passing effect), or, with
// `whenParticlesEnd`, as soon as the object's particles are all gone (emitters have no stop
// action of their own).
public sealed class Destroy : Behaviour
{
    public float time;
    public bool whenParticlesEnd;

    ParticleEmitter? particles;

    protected override void Start()
    {
        if (!whenParticlesEnd) { Entity.Destroy(Owner, time); return; }
        particles = Get<ParticleEmitter>();
    }

    protected override void Update()
    {
        if (whenParticlesEnd && particles is { IsAlive: false }) Entity.Destroy(Owner);
    }
}
