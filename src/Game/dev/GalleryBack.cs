using Scoopville.Engine;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.Dev;

// Back to the home.
public sealed class GalleryBack : Behaviour
{
    public void Home() => Scenes.Load(ParlourScenes.Home);
}
