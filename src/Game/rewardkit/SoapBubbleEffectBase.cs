using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// A soap bubble that pops up to full size.
public abstract class SoapBubbleEffectBase<TKit> : Behaviour where TKit : IKitCopy
{
    protected override void Start() =>
        TableTween.ScaleTo(Owner, "x", 1f, "y", 1f, "loopType", "none", "time", 1f, "easeType", "easeOutBounce");
}
