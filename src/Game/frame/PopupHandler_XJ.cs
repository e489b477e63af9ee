using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.Frame;

// The rate-us pop-up on every third start, until the player has used the rate link.
public sealed class PopupHandler_XJ : Behaviour
{
    public Entity? rateUsPopUp;
    public int ratePopupCount;

    protected override void Start()
    {
        if (Store.GetInt("AppRate") == 1) return;
        ratePopupCount = Store.GetInt("ratePopupCount", 1);
        if (ratePopupCount % 3 == 0) rateUsPopUp?.SetActive(true);
        Store.SetInt("ratePopupCount", ratePopupCount + 1);
    }

    // Only a page that really opened counts as rated.
    public void RateUs()
    {
        try
        {
            if (!OutsideLinks.Open(AppSettings.Current.StorePage)) return;
            Store.SetInt("AppRate", 1);
        }
        catch (Exception e) { Log.Warning("Exception Occour : " + e.Message); }
    }
}
