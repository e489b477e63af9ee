// The scene scripts keep their own lower-case names.
#pragma warning disable CS8981

using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// Animation-event and button switches: hide an object, pause or resume the own animator.
public sealed class stopanim : Behaviour
{
    public Entity? ob;

    public void closeGB() => ob?.SetActive(false);
    public void StopAnimation() => SetAnimator(false);
    public void PlayAnimation() => SetAnimator(true);

    void SetAnimator(bool on)
    {
        var animator = Get<StateAnimator>();
        if (animator != null) animator.Enabled = on;
    }
}

// An animation event shows the unlock banner.
public sealed class ChildAnim : Behaviour
{
    public Entity? UnlockBaner;
    public void ShowUnlockBannaer() => UnlockBaner?.SetActive(true);
}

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
