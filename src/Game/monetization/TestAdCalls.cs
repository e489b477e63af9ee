/*
 * Drives the shared ads manager from a row of button handlers, with each call skipped when there
 * is no manager. One flag, showedBanner, links the banner handlers to OnDisable, so leaving hides
 * a banner only if this panel still has one up. The score and the ad-free switch live in the
 * store, and the label is redrawn from there after each change.
 */
using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Platform;

namespace Scoopville.Game.Monetization;

// The second test panel: interstitials under placement names, a test wallet "Score", the
// ad-free switch, the cross-promotion and a screenshot share. Leaving the scene hides the
// banner it showed.
public sealed class TestAdCalls : Behaviour
{
    public const string ShareFileName = "shared img.png";
    public Text? RewardedText;

    bool showedBanner;

    static AdsManager? Ads => AdsManager.Instance;

    protected override void Start() => ShowScore();

    protected override void OnDisable()
    {
        if (showedBanner) Ads?.HideBanner();
    }

    void ShowScore()
    {
        if (RewardedText != null) RewardedText.Content = Store.GetInt("Score").ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ShowBanner()
    {
        Log.Info("Calling Banner");
        // Checked before the flag is set, so without a manager OnDisable has nothing to hide.
        if (Ads == null) return;
        showedBanner = true;
        Ads.ShowBanner();
        MobileToast.Show("Calling banner ", true);
    }

    public void HideBanner()
    {
        Log.Info("Calling Banner");
        showedBanner = false;
        Ads?.HideBanner();
    }

    public void InterStitial() => Ads?.ShowInterstitial("Interstitial");
    public void GamePause() => Ads?.ShowInterstitial("On Pause");
    public void GameEnd() => Ads?.ShowInterstitial("Game End");
    public void Selection() => Ads?.ShowInterstitial("Selection");
    public void VideoAd() => Ads?.ShowInterstitial("Video Ad");
    public void VideoAdNothing() { }

    public void AddReward() => AddScore(300);
    public void BuyCoins() => AddScore(100000);
    public void Restore() { }

    void AddScore(int amount)
    {
        Store.SetInt("Score", Store.GetInt("Score") + amount);
        ShowScore();
    }

    public void ShowPromotion() => ShowCrossPromotion_XJ.instance?.ShowCrossPromo();

    public void TakeScreenShotAndShare() => StartRoutine(ShareScreen());

    public void RemoveAds()
    {
        // Cleared with the banner's destruction, so OnDisable does not ask to hide it afterwards.
        showedBanner = false;
        Ads?.DestroyBanner();
        Store.SetInt(AdKeys.RemoveAds, 1);
    }

    public void Reset() => Store.SetInt(AdKeys.RemoveAds, 0);

    IEnumerator ShareScreen()
    {
        // The capture waits for the frame to end, so that it shows a finished picture.
        yield return Wait.EndOfFrame;
        var path = UserCache.WriteFresh(ShareFileName, ScreenCapture.Png());
        // A null path means the file was not written, so no share is started.
        if (path == null) yield break;
        PlatformServices.Share.Share(path, "Subject goes here", "Check My Progress");
    }
}
