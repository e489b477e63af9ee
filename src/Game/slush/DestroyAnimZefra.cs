using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// A clip's last event switches its own animator off, leaving the object where the clip left it.
public sealed class DestroyAnimZefra : Behaviour
{
    public void DestoyAnim()
    {
        if (Get<StateAnimator>() is { } a) a.Enabled = false;
    }
}
