using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Switches the engine's log output as the scene says.
public sealed class DisableLogs : Behaviour
{
    public bool ShowLogs = true;
    protected override void Start() => Log.Enabled = ShowLogs;
}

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

// Hides its own object when it starts; the native ad it once framed does not exist here.
public sealed class LoadScreenWithNativeAd_XJ : Behaviour
{
    protected override void Start() => Owner.SetActive(false);
}
