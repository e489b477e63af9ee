using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Mov shows the banner when it starts; on the page it goes again after 3 s and when the page is
// left, so it never covers the tiles below it.
public sealed class ExtrasBannerAway : Behaviour
{
    protected override void Start() => Invoke(nameof(Away), 3f);
    public void Away() => Monetization.AdsManager.Instance?.HideBanner();
    protected override void OnDisable() => Away();
}
