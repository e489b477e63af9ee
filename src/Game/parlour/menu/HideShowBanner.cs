/*
 * Sends a configured banner request when its object is enabled and another when it is disabled;
 * None requests nothing.
 */
using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Parlour;

public enum BannerAction { None = 0, Hide = 1, Show = 2 }

// Shows or hides the banner ad as its object is switched on and off.
public sealed class HideShowBanner : Behaviour
{
    public BannerAction AtEnable, AtDisable;
    public SceneEvent OnHide = new();

    protected override void OnEnable() => TakeAction(AtEnable);

    protected override void OnDisable()
    {
        // Listeners run before the banner request for the disable goes out.
        OnHide.Invoke();
        TakeAction(AtDisable);
    }

    protected override void Update()
    {
        // Hide is repeated every update, so a banner shown by other code meanwhile is hidden
        // again.
        if (AtEnable == BannerAction.Hide) TakeAction(AtEnable);
    }

    public void TakeAction(BannerAction action)
    {
        switch (action)
        {
            case BannerAction.Show: AdsManager.Instance?.ShowBanner(); break;
            case BannerAction.Hide: AdsManager.Instance?.HideBanner(); break;
        }
    }
}
