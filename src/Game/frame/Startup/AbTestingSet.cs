using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Writes "GameLaunch" 0 unless the product key says otherwise.
public sealed class AbTestingSet : Behaviour
{
    protected override void Start()
    {
        if (Store.GetInt("Brimolo") == 0) Store.SetInt(FrameKeys.GameLaunch, 0);
    }
}
