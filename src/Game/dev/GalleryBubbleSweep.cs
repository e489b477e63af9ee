using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Dev;

// Bubbles fly without a parent; when their page hides they go with it.
public sealed class GalleryBubbleSweep : Behaviour
{
    protected override void OnDisable()
    {
        foreach (var b in Entity.FindAllOfType<Behaviour>())
            if (b is BubbleBtn0 or BubbleBtnZefra) Destroy(b.Owner);
    }
}
