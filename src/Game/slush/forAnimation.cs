// The scene scripts keep their own all-lower-case names.
#pragma warning disable CS8981

using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The hammer's swing ends: its animator goes off until the next blow switches it on again.
public sealed class forAnimation : Behaviour
{
    public void DEs()
    {
        if (Get<StateAnimator>() is { } a) a.Enabled = false;
    }
}
