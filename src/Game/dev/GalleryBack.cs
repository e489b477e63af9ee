using Scoopville.Engine;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Game.Dev;

// Back to the home.
public sealed class GalleryBack : Behaviour
{
    public void Home() => Scenes.Load(HomeScene.Name);
}
