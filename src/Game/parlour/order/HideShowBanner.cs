using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Parlour;

public enum BannerAction { None = 0, Hide = 1, Show = 2 }

// Shows or hides the banner ad when its object is switched on or off. A panel that hides the
// banner keeps it hidden every frame it is open, so nothing brings it back underneath.
public sealed class HideShowBanner : Behaviour
{
    public BannerAction AtEnable, AtDisable;
    public SceneEvent OnHide = new();

    protected override void OnEnable() => TakeAction(AtEnable);

    protected override void Update()
    {
        if (AtEnable == BannerAction.Hide) TakeAction(AtEnable);
    }

    protected override void OnDisable()
    {
        OnHide.Invoke();
        TakeAction(AtDisable);
    }

    public void TakeAction(BannerAction action)
    {
        var ads = AdsManager.Instance;
        if (ads == null) return;
        switch (action)
        {
            case BannerAction.Show: ads.ShowBanner(); break;
            case BannerAction.Hide: ads.HideBanner(); break;
        }
    }
}
