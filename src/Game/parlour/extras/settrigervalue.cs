// The scene scripts keep their own lower-case names.
#pragma warning disable CS8981

using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// An animation event raises the own animator's "activascaleupdown".
public sealed class settrigervalue : Behaviour
{
    public void AnimationScene() => Get<StateAnimator>()?.SetBool("activascaleupdown", true);
}
