using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Takes every bite out of the sundae again.
public sealed class ExtrasFreshSundae : Behaviour
{
    public void Fresh()
    {
        foreach (var m in Entity.FindAllOfType<SpriteMask>())
            if (m.Owner.Name == "DepthMask(Clone)") Destroy(m.Owner);
    }
}
