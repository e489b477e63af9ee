using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Platform;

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
        showedBanner = false;
        Ads?.DestroyBanner();
        Store.SetInt("RemoveAds", 1);
    }

    public void Reset() => Store.SetInt("RemoveAds", 0);

    IEnumerator ShareScreen()
    {
        yield return Wait.EndOfFrame;
        var path = UserCache.WriteFresh(ShareFileName, ScreenCapture.Png());
        if (path == null) yield break;
        PlatformServices.Share.Share(path, "Subject goes here", "Check My Progress");
    }
}

// The per-user cache folder ($XDG_CACHE_HOME/scoopville, else ~/.cache/scoopville), made
// readable by its owner only. Files in it are removed and written anew, never through a link.
public static class UserCache
{
    public static string Folder()
    {
        var root = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(root) || !System.IO.Path.IsPathRooted(root))
            root = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return System.IO.Path.Combine(root, "scoopville");
    }

    // The written file's path, or null (with a log line) when the folder cannot be trusted.
    public static string? WriteFresh(string name, byte[] bytes)
    {
        var dir = Folder();
        try
        {
            var info = new DirectoryInfo(dir);
            if (info.Exists && info.LinkTarget != null) { Log.Warning("Cache folder is a link; nothing written: " + dir); return null; }
            if (!info.Exists)
            {
                if (OperatingSystem.IsWindows()) Directory.CreateDirectory(dir);
                else Directory.CreateDirectory(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
            var path = System.IO.Path.Combine(dir, name);
            // Deleting removes a planted link itself, and CreateNew never follows one made since.
            if (File.Exists(path) || new FileInfo(path).LinkTarget != null) File.Delete(path);
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var f = new FileStream(path, options)) f.Write(bytes);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} not written: {e.Message}");
            return null;
        }
    }
}
