using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// A canvas that lets presses through while a world panel (the shelf) is open over it, since
// the interface otherwise takes every press before the world's buttons.
public sealed class StandsAsideWhile : Behaviour
{
    public Entity? Panel;
    CanvasGroup? group;

    protected override void Wake() => group = Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>();

    protected override void LateUpdate()
    {
        bool open = Panel != null && Panel.ActiveSelf;
        if (group != null && group.BlocksRaycasts == open) group.BlocksRaycasts = !open;
    }
}
