using Scoopville.Engine;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.Frame;

// Sets the loader's target name from "GameLaunch" 4 s after start; the loader has fixed its
// target by then, so this never changes what loads.
public sealed class lodn3 : Behaviour
{
    protected override void Start() => Invoke(nameof(Lvl), 4f);

    void Lvl()
    {
        var loader = Get<LoadingHandeler_XJ>();
        if (loader != null) loader.sceneName = Store.GetInt(FrameKeys.GameLaunch) != 0 ? ParlourScenes.Home : ParlourScenes.OrderTaking;
    }
}
