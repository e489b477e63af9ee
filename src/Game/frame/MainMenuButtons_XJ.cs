using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Platform;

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

    public void PrivacyPolicyLink() => AdsManager.Instance?.VisitPrivacyPolicy();

    public void MoreGames() { }
}
