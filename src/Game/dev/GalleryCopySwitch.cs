using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Rebuilds its page's content in one copy of the kit or the other.
public sealed class GalleryCopySwitch : Behaviour
{
    [NotCopied] public Action<Entity, bool>? Build;
    public Entity? Content;
    public bool Twin;

    bool stale;

    // Pages share the kit's "last started" singletons: a page shown again starts afresh.
    protected override void OnDisable() => stale = true;

    protected override void OnEnable()
    {
        if (!stale) return;
        stale = false;
        Rebuild();
    }

    public void Swap()
    {
        Twin = !Twin;
        Rebuild();
    }

    public void Rebuild()
    {
        if (Content.IsAlive()) { Content!.SetActive(false); Destroy(Content); }
        Content = new Entity(Owner.Name + "Content", Owner);
        Build?.Invoke(Content, Twin);
    }
}
