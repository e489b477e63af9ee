using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// A little hop, so a working button shows it works.
public sealed class GalleryHop : Behaviour
{
    public void Hop()
    {
        TableTween.Stop(Owner, "punch");
        TableTween.PunchScale(Owner, "x", 0.25f, "y", 0.25f, "time", 0.5f);
    }
}
