// The scene scripts keep their own lower-case names.
#pragma warning disable CS8981

using Scoopville.Engine;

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
