using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Slush;

// Leaves a slush scene through its loading screen: the target is set before the screen is
// switched on, so the screen loads it. A scene without one loads the target directly.
public static class SlushLoader
{
    public static void Open(Entity? screen, string scene)
    {
        var loader = screen?.Get<LoadingHandeler_XJ>();
        if (loader == null) { Scenes.Load(scene); return; }
        loader.sceneName = scene;
        loader.Owner.SetActive(true);
    }
}
