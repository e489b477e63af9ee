using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Keeps a fresh copy of a template under its object, so a screen's timeline can be watched again.
public sealed class GalleryRecopy : Behaviour
{
    public Entity? Template;
    Entity? copy;

    protected override void Start() => Again();

    public void Again()
    {
        if (Template == null) return;
        if (copy.IsAlive()) Destroy(copy!);
        copy = Copy(Template, Owner);
    }
}
