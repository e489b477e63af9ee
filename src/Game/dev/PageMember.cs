using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Interface pieces of a page show only while their page does.
public sealed class PageMember : Behaviour
{
    public Entity? Page;
    protected override void LateUpdate() => Show(Owner, Page.IsAlive() && Page!.ActiveInTree);

    // Labels and fills inside the piece follow it.
    static void Show(Entity e, bool on)
    {
        var comps = e.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is InterfaceVisual v) v.Enabled = on;
        for (int i = 0; i < e.Transform.ChildCount; i++) Show(e.Transform.GetChild(i).Owner, on);
    }
}
