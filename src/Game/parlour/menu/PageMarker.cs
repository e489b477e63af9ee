using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// A marker kept under one parent but drawn only while the page it belongs to is showing.
public sealed class PageMarker : Behaviour
{
    public Entity? Page;

    protected override void LateUpdate()
    {
        if (Get<Image>() is { } image) image.Enabled = Page.IsAlive() && Page!.ActiveInTree;
    }
}
