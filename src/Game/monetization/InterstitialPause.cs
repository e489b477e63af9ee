using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// The pause before an interstitial at a step of a dessert game: the scene's loading splash shows
// for 3.1 s of game time, then, if the splash is still set, it hides and the ads layer is asked
// for an interstitial under the placement (it decides whether one shows). Without a splash, no ad.
// The splash is read again after the wait, through `splash`, as the scene may have dropped it.
public static class InterstitialPause
{
    static readonly WaitSeconds pause = new(3.1f);

    public static IEnumerator Run(Func<Entity?> splash, string placementName)
    {
        var shown = splash();
        if (shown == null) yield break;
        shown.SetActive(true);
        yield return pause;
        shown = splash();
        if (shown == null) yield break;
        shown.SetActive(false);
        AdsManager.Instance?.ShowInterstitial(placementName);
    }
}
