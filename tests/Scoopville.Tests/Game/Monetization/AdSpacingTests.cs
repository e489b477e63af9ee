/*
 * Checks how soon one ad may follow another when the gap is counted in scaled game time. Each case
 * builds a ready AdsWorld, makes the first call through Do, closes its ad, lets the gap pass at
 * the chosen time scale, then makes the second call and looks at OnScreen.
 */
using Scoopville.Engine;
using Scoopville.Platform.Ads;

namespace Scoopville.Tests.Game.Monetization;

public class AdSpacingTests
{
    static void Do(AdsWorld w, string call)
    {
        switch (call)
        {
            case "interstitial": w.Ads.ShowInterstitial("Level"); break;
            case "rewarded": w.Ads.ShowRewarded(() => { }, "Coins"); break;
            case "policy": w.Ads.VisitPrivacyPolicy(); break;
            case "appopen": w.Ads.ShowAppOpen(); break;
        }
    }

    // The first call at game time t (its ad closed at once), the second after `gap` seconds.
    [Theory]
    [InlineData("interstitial", 10f, "interstitial", 1f, false)]
    [InlineData("interstitial", 29f, "interstitial", 1f, false)]
    [InlineData("interstitial", 31f, "interstitial", 1f, true)]
    [InlineData("rewarded", 2f, "interstitial", 1f, false)]
    [InlineData("rewarded", 31f, "interstitial", 1f, true)]
    [InlineData("interstitial", 40f, "interstitial", 0f, false)]
    [InlineData("interstitial", 4f, "appopen", 1f, false)]
    [InlineData("interstitial", 6f, "appopen", 1f, true)]
    [InlineData("policy", 4f, "appopen", 1f, false)]
    [InlineData("policy", 6f, "appopen", 1f, true)]
    [InlineData("appopen", 4f, "appopen", 1f, false)]
    public void Ads_are_spaced_in_game_time(string first, float gap, string second, float scale, bool shown)
    {
        using var w = new AdsWorld().Ready();
        Do(w, first);
        // A policy visit puts up no ad to close. For the other calls the first ad must really have
        // appeared, or the gap would be measured from nothing.
        if (first != "policy") { Assert.NotNull(w.OnScreen); AdStandIn.CloseCurrent(); }
        // Only the gap runs at the case's scale: 40 seconds at scale 0 leave the second
        // interstitial refused, though 31 at scale 1 are enough.
        Time.Scale = scale;
        w.Seconds(gap);
        Time.Scale = 1;
        w.Seconds(0.1f);

        Do(w, second);

        Assert.Equal(shown, w.OnScreen != null);
    }
}
