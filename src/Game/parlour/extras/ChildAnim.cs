using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// An animation event shows the unlock banner.
public sealed class ChildAnim : Behaviour
{
    public Entity? UnlockBaner;
    public void ShowUnlockBannaer() => UnlockBaner?.SetActive(true);
}
