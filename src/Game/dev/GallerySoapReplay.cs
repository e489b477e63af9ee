using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Shrinks the soap bubble and lets its effect pop it up again.
public sealed class GallerySoapReplay : Behaviour
{
    public void Again()
    {
        TableTween.Stop(Owner);
        Transform.LocalScale = new Vector3(0.2f, 0.2f, 1f);
        foreach (var c in Owner.Components)
            if (c is Behaviour b && b != this && b.GetType().Name.StartsWith("SoapBubbleEffect", StringComparison.Ordinal))
                TableTween.ScaleTo(Owner, "x", 1f, "y", 1f, "loopType", "none", "time", 1f, "easeType", "easeOutBounce");
    }
}
