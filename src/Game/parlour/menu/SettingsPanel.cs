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
        int m = Store.GetInt(ParlourKeys.Music);
        Log.Info("sound State=" + m.ToString(CultureInfo.InvariantCulture));
        var loop = MusicLoop?.Get<AudioSource>();
        if (m != 0)
        {
            Store.SetInt(ParlourKeys.Music, 0);
            AppController.issound = true;
            AudioMixer.Volume = 1f;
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
        Store.SetInt("rate", 1);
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
        if (toggle == null || toggle.Transform.ChildCount < 2) return;
        toggle.Transform.GetChild(0).Owner.SetActive(isOn);
        toggle.Transform.GetChild(1).Owner.SetActive(!isOn);
    }
}

// Counts a panel's openings and offers the rate-us card on every third one, until rated.
public sealed class ShopPanel : Behaviour
{
    public int panelvalues;
    public Entity? Rate;

    protected override void OnEnable() => RandomPanel();

    public void RandomPanel()
    {
        panelvalues = Store.GetInt("Panel");
        Rate?.SetActive(false);
        if (panelvalues == 3)
        {
            if (Store.GetInt("rate") == 0) Rate?.SetActive(true);
            panelvalues = 0;
            Store.SetInt("Panel", 0);
        }
        // Not an else: the offering opening already counts as the first of the next three.
        if (panelvalues < 3)
        {
            panelvalues++;
            Store.SetInt("Panel", panelvalues);
        }
    }
}

// Keeps a close counter that wraps at 3.
public sealed class Shop : Behaviour
{
    public int CloseValue;

    protected override void OnEnable() => CloseValue = Store.GetInt("Close");

    public void close()
    {
        CloseValue++;
        if (CloseValue >= 3) CloseValue = 0;
        Store.SetInt("Close", CloseValue);
    }
}

// Lets its object's sound source play only while the sound switch is on.
public sealed class SoundManager : Behaviour
{
    protected override void OnEnable()
    {
        if (Get<AudioSource>() is { } s) s.Enabled = AppController.issound;
    }
}

public enum BannerAction { None = 0, Hide = 1, Show = 2 }

// Shows or hides the banner ad as its object is switched on and off.
public sealed class HideShowBanner : Behaviour
{
    public BannerAction AtEnable, AtDisable;
    public SceneEvent OnHide = new();

    protected override void OnEnable() => TakeAction(AtEnable);

    protected override void OnDisable()
    {
        OnHide.Invoke();
        TakeAction(AtDisable);
    }

    protected override void Update()
    {
        if (AtEnable == BannerAction.Hide) TakeAction(AtEnable);
    }

    public void TakeAction(BannerAction action)
    {
        switch (action)
        {
            case BannerAction.Show: AdsManager.Instance?.ShowBanner(); break;
            case BannerAction.Hide: AdsManager.Instance?.HideBanner(); break;
        }
    }
}

// An item button whose lock mark follows the item's stored unlock flag; a locked press opens
// one of the unlock panels. Child 0 carries the item's picture, child 1 the lock.
public sealed class ItemsUnlocking1 : Behaviour
{
    public Entity[] UnlockAllPanles = Array.Empty<Entity>();

    protected override void OnEnable() => Lock()?.SetActive(Key() == 0);

    protected override void Update()
    {
        if (Key() == 0) Lock()?.SetActive(true);
    }

    public void Click()
    {
        if (AppController.issound && Get<AudioSource>() is { ActiveAndEnabled: true } s) s.Play();
        if (Key() == 0 && UnlockAllPanles.Length > 0) UnlockAllPanles[Rand.Range(0, UnlockAllPanles.Length)]?.SetActive(true);
    }

    Entity? Lock() => Owner.Transform.ChildCount > 1 ? Owner.Transform.GetChild(1).Owner : null;

    int Key()
    {
        if (Owner.Transform.ChildCount == 0) return 0;
        var picture = Owner.Transform.GetChild(0).Owner;
        var sprite = picture.Get<Image>()?.Sprite ?? picture.Get<SpriteRenderer>()?.Sprite;
        return sprite == null ? 0 : Store.GetInt(sprite.Name);
    }
}

// Opens and closes one pop-up.
public sealed class WatchVideoPopUp : Behaviour
{
    public Button? WatchVideoButton;
    public Entity? PopUp;

    public void OpenPopUp() => PopUp?.SetActive(true);
    public void ClosePopUp() => PopUp?.SetActive(false);
}

public sealed class unlockItemWithCoins : Behaviour { }
