using Scoopville.Engine;
using Scoopville.Platform;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Frame;

// The menu's back key with its rate-us and exit panels, and the privacy card shown until closed.
public sealed class MainMenuButtons_XJ : Behaviour
{
    public Entity? ExistPanel;
    public Entity? RateUs;
    public Entity? GDPRPanel;
    public bool ispanel;

    protected override void Start()
    {
        if (Store.GetInt(FrameKeys.Privacy) == 0)
        {
            GDPRPanel?.SetActive(true);
            ispanel = true;
        }
    }

    protected override void Update()
    {
        if (!Input.KeyUp(Key.Escape)) return;
        if (ispanel) { ClosePanel(); return; }
        ispanel = true;
        if (Store.GetInt("rateus") != 0) ExistPanel?.SetActive(true);
        else RateUs?.SetActive(true);
    }

    public void ClosePanel()
    {
        RateUs?.SetActive(false);
        ExistPanel?.SetActive(false);
        ispanel = false;
    }

    // The panel flag stays set, so the next back key only clears it.
    public void CloseGDPRPanel()
    {
        Store.SetInt(FrameKeys.Privacy, 1);
        GDPRPanel?.SetActive(false);
    }

    public void ExitApplication() => World.Current.QuitRequested = true;

    public void RateUsLink() => OutsideLinks.Open(AppSettings.Current.StorePage);

    public void PrivacyPolicyLink() => AdsBridge.VisitPrivacyPolicy();

    public void MoreGames() { }
}

// The rate-us pop-up on every third start, until the player has used the rate link.
public sealed class PopupHandler_XJ : Behaviour
{
    public Entity? rateUsPopUp;
    public int ratePopupCount;

    protected override void Start()
    {
        if (Store.GetInt("AppRate") == 1) return;
        ratePopupCount = Store.GetInt("ratePopupCount", 1);
        if (ratePopupCount % 3 == 0) rateUsPopUp?.SetActive(true);
        Store.SetInt("ratePopupCount", ratePopupCount + 1);
    }

    // Only a page that really opened counts as rated.
    public void RateUs()
    {
        try
        {
            if (!OutsideLinks.Open(AppSettings.Current.StorePage)) return;
            Store.SetInt("AppRate", 1);
        }
        catch (Exception e) { Log.Warning("Exception Occour : " + e.Message); }
    }
}

// The older policy panel: counts the policy as accepted as soon as it exists. No scene carries it.
public sealed class PrivacyPanel_XJ : Behaviour
{
    public Entity? PPPanel;
    public SceneEvent OnAcceptPolicy = new();

    protected override void Wake()
    {
        Store.SetInt(AdKeys.PrivacyPolicy, 1);
        PPPanel?.SetActive(false);
        ShowPolicy();
    }

    public void ShowPolicy()
    {
        if (Store.GetInt(AdKeys.PrivacyPolicy) == 1)
        {
            OnAcceptPolicy.Invoke();
            PPPanel?.SetActive(false);
        }
        else PPPanel?.SetActive(true);
    }

    public void AcceptOurPrivacyPolicy()
    {
        OnAcceptPolicy.Invoke();
        Store.SetInt(AdKeys.PrivacyPolicy, 1);
        PPPanel?.SetActive(false);
    }

    public void VisitWebsite() => AdsBridge.VisitPrivacyPolicy();
}

// Opens outside addresses through the platform's link opener.
public static class OutsideLinks
{
    static bool Platform(string url) => PlatformServices.Links.Open(url);
    public static Func<string, bool> Opener = Platform;
    static OutsideLinks() => Statics.Register(() => Opener = Platform);
    public static bool Open(string url) => Opener(url);
}

// The app kit's way to the ads manager's privacy page, which lands with the ads layer.
static class AdsBridge
{
    public static void VisitPrivacyPolicy() => Log.Info("Privacy policy: the ads manager is not here yet");
}
