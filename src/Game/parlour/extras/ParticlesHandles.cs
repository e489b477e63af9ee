using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// Animation events that play an effect; objects tagged "lush" add a random effect sound.
public sealed class ParticlesHandles : Behaviour
{
    public ParticleEmitter? Part1;

    public void PlayPart()
    {
        if (Owner.CompareTag("lush")) Sound_Effect.instance?.effect_SoundPlay();
        Part1?.Play();
    }

    public void Playsound() => Sound_Effect.instance?.effect_SoundPlay();
}
