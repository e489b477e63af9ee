using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// A shop item that squashes once, then breathes for good, each with a delay of its own.
public abstract class ShopItemEffectBase<TKit> : Behaviour where TKit : IKitCopy
{
    protected override void Start() =>
        TableTween.ScaleTo(Owner, "x", 0.9f, "y", 1f, "time", 0.3f, "delay", Rand.Range(0.2f, 1f), "easetype", "easeOutElastic",
            "loopType", "pingPong", "oncomplete", nameof(scaleeffect), "oncompletetarget", Owner);

    bool breathing;

    // The first tween reports each leg; only the first report hands over.
    public void scaleeffect()
    {
        if (breathing) return;
        breathing = true;
        TableTween.ScaleTo(Owner, "x", 1f, "y", 0.9f, "time", 1f, "delay", Rand.Range(0.2f, 1f), "easetype", "easeOutElastic", "loopType", "pingPong");
    }
}
