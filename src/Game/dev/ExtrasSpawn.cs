using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Makes a copy of a template under a parent (a fresh copy restarts its scripts).
public sealed class ExtrasSpawn : Behaviour
{
    public Entity? Template;
    public Entity? Parent;

    public void Spawn()
    {
        if (Template != null) Copy(Template, Parent);
    }
}
