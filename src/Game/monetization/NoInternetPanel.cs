/*
 * Start and OnDestroy form a pair around the panel's life: the first stops the game and hides the
 * banners, the second undoes both, and each reports the change to analytics. Between them the
 * retry button either has the ads manager hide the panel or, with no connection, leaves it up and
 * goes on to ShowToast.
 */
using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.Monetization;

// The panel's own script: while it lives, game time and sound stop and the banners hide.
public sealed class NoInternetPanel : Behaviour
{
    public bool PauseTimeScale = true;
    public bool MuteAudioListner = true;

    protected override void Start()
    {
        PauseBackground(true);
        AdsManager.Instance?.HideAllBanners();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, new[] { "Monetization", "InternetPopup", "Show" });
    }

    protected override void OnDestroy()
    {
        PauseBackground(false);
        AdsManager.Instance?.ResumeAllBanners();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, new[] { "Monetization", "InternetPopup", "Hide" });
    }

    public void PauseBackground(bool value)
    {
        if (PauseTimeScale) Time.Scale = value ? 0f : 1f;
        if (MuteAudioListner) AudioMixer.Paused = value;
    }

    public void Panel_RetryBtn()
    {
        if (AdConstants.InternetAvailable) AdsManager.Instance?.InternetPanel?.Hide(true);
        else ShowToast();
    }

    /// <summary>
    /// English gets the toast at once; another language opens the network panel, with the toast as
    /// the fallback if that throws.
    /// </summary>
    public void ShowToast()
    {
        if (PlatformServices.Device.Language == "English")
        {
            MobileToast.Show("No Internet Connection!", false);
            return;
        }
        try { OpenWifiSettings(); }
        catch (Exception) { MobileToast.Show("No Internet Connection!", false); }
    }

    public void OpenWifiSettings() => NetworkPanel.Open();
}
