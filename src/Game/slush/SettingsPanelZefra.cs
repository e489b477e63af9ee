/*
 * Reads the saved switches once in Start to draw their pictures and set the volume. After that
 * each press flips its stored value and applies the result at once, so nothing needs saving on
 * close. The two link buttons store a 1 and close the panel.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.Parlour;
using Scoopville.Platform;

namespace Scoopville.Game.Slush;

// The slush settings: the sound switch ("Music", the app-wide volume), the vibration switch
// ("vibration"), the rate and privacy links. Each switch's first child is its on picture, the
// second its off picture.
public sealed class SettingsPanelZefra : Behaviour
{
    public Entity? soundbutton;
    public Entity? vibrationbutton;
    public Entity? NoAdsBtn;

    protected override void Start()
    {
        bool sound = Store.GetInt(SlushKeys.Music) == 1;
        AudioMixer.Volume = sound ? 1f : 0f;
        SettingsPanel.Icons(soundbutton, sound);
        SettingsPanel.Icons(vibrationbutton, Store.GetInt(SlushKeys.Vibration) == 1);
        mainMenuScriptZefra.isvibration = true;
        if (Store.GetInt(AdKeys.RemoveAds) == 1) NoAdsBtn?.SetActive(false);
    }

    public void Music()
    {
        // Only 1 counts as on: a stored 1 becomes 0 and volume 0, while any other value becomes 1
        // and volume 1.
        bool on = Store.GetInt(SlushKeys.Music) != 1;
        Store.SetInt(SlushKeys.Music, on ? 1 : 0);
        AudioMixer.Volume = on ? 1f : 0f;
        SettingsPanel.Icons(soundbutton, on);
    }

    public void VibrationButton()
    {
        bool on = Store.GetInt(SlushKeys.Vibration) != 1;
        Store.SetInt(SlushKeys.Vibration, on ? 1 : 0);
        mainMenuScriptZefra.isvibration = on;
        // Buzzes only when switching on, so 0 to 1 is felt and 1 to 0 is silent.
        if (on) PlatformServices.Vibration.Vibrate();
        SettingsPanel.Icons(vibrationbutton, on);
    }

    public void RateUS()
    {
        // Stored before the link opens, so it records the press, not a rating given.
        Store.SetInt(SlushKeys.Rate, 1);
        Close();
        OutsideLinks.Open(AppSettings.Current.StorePage);
    }

    public void privacypolicy()
    {
        WebSite();
        Close();
    }

    public void WebSite()
    {
        Store.SetInt(SlushKeys.Policy, 1);
        AdsManager.Instance?.VisitPrivacyPolicy();
    }

    /// <summary>
    /// Without a disablegameObjectZefra on this object the panel stays up, but the links still
    /// open.
    /// </summary>
    void Close() => Get<disablegameObjectZefra>()?.Deactivatepanle();
}
