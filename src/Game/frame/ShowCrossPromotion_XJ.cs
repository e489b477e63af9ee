using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Shows or hides the cross-promotion object for the ad test panel.
public sealed class ShowCrossPromotion_XJ : Behaviour
{
    public static ShowCrossPromotion_XJ? instance;
    public Entity? promo;

    static ShowCrossPromotion_XJ() => Statics.Register(() => instance = null);

    protected override void Wake()
    {
        instance = this;
        promo?.SetActive(false);
    }

    public void ShowCrossPromo() => promo?.SetActive(true);
    public void HideCrossPromo() => promo?.SetActive(false);
}
