using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// The ads layer's own test panel: every button calls the shared ads manager as a game would.
// Three touches at once (T held with the mouse on the desktop) switch app-open auto-show off.
// Leaving the scene hides what the panel put on screen.
public sealed class TestAds : Behaviour
{
    public Text? RewardCounter;
    [NotCopied] public int rewardCount;
    [NotCopied] public bool flag;

    bool showedBanner, showedMrec;

    static AdsManager? Ads => AdsManager.Instance;

    protected override void Start() => BannerShow();

    protected override void OnDisable()
    {
        if (showedBanner) BannerHide();
        if (showedMrec) MrecHide();
    }

    protected override void Update()
    {
        if (Input.TouchCount >= 3 && !flag)
        {
            flag = true;
            Ads?.SetAppOpenAutoShow(false);
        }
    }

    public void BannerShow() { showedBanner = true; Ads?.ShowBanner(); }
    public void BannerHide() { showedBanner = false; Ads?.HideBanner(); }
    public void BannerDestroy() { showedBanner = false; Ads?.DestroyBanner(); }
    public void MrecShow() { showedMrec = true; Ads?.ShowMREC(); }
    public void MrecHide() { showedMrec = false; Ads?.HideMREC(); }
    public void MrecDestroy() { showedMrec = false; Ads?.DestroyMREC(); }
    public void ShowInterstitial() => Ads?.ShowInterstitial("TestAds");
    public void ShowRewarded() => Ads?.ShowRewarded(Rewarded, "TestAds_Count");
    public void ShowPrivacyPolicy() => Ads?.VisitPrivacyPolicy();
    public void ShowConsentForm() { }
    public void ReloadScene()
    {
        // By build index where the scene has one; developer scenes have none.
        if (Scenes.ActiveIndex >= 0) Scenes.Load(Scenes.ActiveIndex);
        else Scenes.Load(Scenes.ActiveName);
    }

    void Rewarded()
    {
        rewardCount++;
        if (RewardCounter != null) RewardCounter.Content = "Reward Count : " + rewardCount;
    }
}
