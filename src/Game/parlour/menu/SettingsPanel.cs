/*
 * Carries out the settings buttons' actions, one public method per button. The music switch
 * updates Store, AppController.issound and the mixer volume together, while the vibration switch
 * changes only its AppController flag. Both show their new state through Icons, and corss plays
 * its sound only while the flag set by Music is on.
 */
using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Platform;

namespace Scoopville.Game.Parlour;

// The cone game's settings: music and vibration switches, rate, privacy and website.
public sealed class SettingsPanel : Behaviour
{
    public Entity? Settings;
    public Sprite? on, off;
    public Entity? soundbutton;
    public Entity? vibrationbutton;
    public Entity? MusicLoop;
    public Entity? CorssSound;
    public Entity? NoadsBtn;

    protected override void Start()
    {
        if (Store.GetInt(AdKeys.RemoveAds) == 1) NoadsBtn?.SetActive(false);
    }

    public void Music()
    {
        // The stored value runs opposite to the flag: 0 is music on, 1 is off. A tap on a stored 1
        // therefore takes the first branch, writes 0 and sets the volume to 1.
        int m = Store.GetInt(ParlourKeys.Music);
        Log.Info("sound State=" + m.ToString(CultureInfo.InvariantCulture));
        var loop = MusicLoop?.Get<AudioSource>();
        if (m != 0)
        {
            Store.SetInt(ParlourKeys.Music, 0);
            AppController.issound = true;
            AudioMixer.Volume = 1f;
            // The loop restarts only if its source is active and enabled; otherwise just the flag,
            // volume and icons change.
            if (loop is { ActiveAndEnabled: true }) loop.Play();
            Icons(soundbutton, true);
        }
        else
        {
            Store.SetInt(ParlourKeys.Music, 1);
            AppController.issound = false;
            AudioMixer.Volume = 0f;
            loop?.Stop();
            Icons(soundbutton, false);
        }
    }

    public void VibrationButton()
    {
        if (AppController.isvibration)
        {
            AppController.isvibration = false;
            Icons(vibrationbutton, false);
        }
        else
        {
            AppController.isvibration = true;
            PlatformServices.Vibration.Vibrate();
            Icons(vibrationbutton, true);
        }
    }

    public void RateUS()
    {
        Store.SetInt(ParlourKeys.Rated, 1);
        Settings?.SetActive(false);
        OutsideLinks.Open(AppSettings.Current.StorePage);
    }

    public void privacypolicy()
    {
        Store.SetInt(ParlourKeys.Policy, 1);
        Settings?.SetActive(false);
    }

    public void WebSite()
    {
        Store.SetInt(ParlourKeys.Policy, 1);
        AdsManager.Instance?.VisitPrivacyPolicy();
    }

    public void corss()
    {
        if (AppController.issound && CorssSound?.Get<AudioSource>() is { ActiveAndEnabled: true } s) s.Play();
    }

    // Child 0 is the on-icon, child 1 the off-icon.
    public static void Icons(Entity? toggle, bool isOn)
    {
        // Both icons must exist, so a null toggle or one with fewer than two children is left as
        // it is.
        if (toggle == null || toggle.Transform.ChildCount < 2) return;
        toggle.Transform.GetChild(0).Owner.SetActive(isOn);
        toggle.Transform.GetChild(1).Owner.SetActive(!isOn);
    }
}
