using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.SceneBuilders.SceneKit;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using Scoopville.Game.Dev;

namespace Scoopville.Game.SceneBuilders;

// "loadingScene22", the home and the ice-cream menu: the chosen cart on an endless sunny street
// with children waiting for ice cream, the pedals, the music picker, the cart and settings
// panels, the title, coins, trophy and camera, and the app kit's privacy card, rate-us and exit panels.
public static class HomeScene
{
    public const string Name = ParlourScenes.Home;

    public static void Build()
    {
        var hud = SceneKit.Open("HomeCanvas", CanvasSpace.Overlay, sortOrder: 10, reference: (1280, 720), art: HomeArt.Define);
        Street();
        var ice = HomeMenu.Build();

        new Entity("OrderSweeper").Add<LoadingScene22>();

        var kit = new Entity("AppKit");
        var menu = kit.Add<MainMenuButtons_XJ>();
        var popup = kit.Add<PopupHandler_XJ>();
        kit.Add<GeneralScript>();

        var share = hud.Button("ShareBtn", at: (565, 95), size: (110, 110), art: "CameraButton");
        share.Owner.Add<ShareScreenScript_XJ>();
        share.OnClick(share.Owner.Get<ShareScreenScript_XJ>()!, nameof(ShareScreenScript_XJ.ShareScreenShot));
        AchievementsCorner(hud);
        CoinCorner();
        HomeGames.Build();

        var panels = InterfaceBuilder.Overlay("PanelCanvas", sortOrder: 100);
        // The back key's two panels draw above every other panel of the home (the coin shop's 1800 included).
        var backKey = InterfaceBuilder.Overlay("BackKeyCanvas", sortOrder: 2000);
        var ratePopup = RatePopup(panels, popup);
        var (rateUs, rateUsCard) = Panel(backKey, "RateUsPanel", "Do you like Scoopville?", "Tell us with a rating!");
        PanelButton(rateUsCard, "RateUsRate", "Rate", (-210, -110), "ButtonGreen").OnClick(menu, nameof(MainMenuButtons_XJ.RateUsLink));
        PanelButton(rateUsCard, "RateUsBack", "Back", (0, -110), "ButtonBlue").OnClick(menu, nameof(MainMenuButtons_XJ.ClosePanel));
        PanelButton(rateUsCard, "RateUsQuit", "Quit", (210, -110), "ButtonPink").OnClick(menu, nameof(MainMenuButtons_XJ.ExitApplication));
        var (exit, exitCard) = Panel(backKey, "ExitPanel", "Leave Scoopville?", "Your cones will wait for you.");
        PanelButton(exitCard, "ExitYes", "Yes", (-130, -110), "ButtonPink").OnClick(menu, nameof(MainMenuButtons_XJ.ExitApplication));
        PanelButton(exitCard, "ExitNo", "No", (130, -110), "ButtonGreen").OnClick(menu, nameof(MainMenuButtons_XJ.ClosePanel));
        var (privacy, privacyCard) = Panel(panels, "PrivacyPanel", "For grown-ups",
            "Scoopville keeps what it stores on this computer: coins, stars and settings. Nothing about your child is sent anywhere.",
            bodySize: 26);
        PanelButton(privacyCard, "PrivacyOk", "OK!", (120, -120), "ButtonGreen", size: (260, 100))
            .OnClick(menu, nameof(MainMenuButtons_XJ.CloseGDPRPanel))
            .OnClick(ice.Menu, nameof(Parlour.MainMenuController.PrivacyPolicyButton));
        PanelButton(privacyCard, "PrivacyRead", "Read more", (-160, -120), "ButtonBlue", size: (240, 84), fontSize: 30)
            .OnClick(menu, nameof(MainMenuButtons_XJ.PrivacyPolicyLink));
        // A nudging arrow pointing the grown-up to the OK button.
        privacyCard.Image("PrivacyArrow", at: (120, -42), size: (64, 64), art: "ArrowDown").Owner.Add<DownArrowEffect>();

        menu.RateUs = rateUs;
        menu.ExistPanel = exit;
        menu.GDPRPanel = privacy;
        popup.rateUsPopUp = ratePopup;
        foreach (var p in new[] { rateUs, exit, privacy, ratePopup }) p.SetActive(false);
        kit.Add<Parlour.FirstVisitPrivacyCard>().Card = privacy;
        ice.Privacy = privacy;
        HomeMenu.Panels(ice);

        MonetizationCorner(hud);
    }

    // The ads layer's corner: the privacy shield (only where privacy options are required) with its
    // loading cover, the "Privacy" policy button beside it, and for developers the "DEV" tab.
    static void MonetizationCorner(InterfaceBuilder hud)
    {
        var corner = new Entity("MonetizationCorner");
        var prefs = corner.Add<Monetization.ConsentPreferences>();
        var policy = corner.Add<Monetization.PrivacyPolicyBtn>();

        var shield = hud.Button("PrivacyChoicesBtn", at: (-585, -305), size: (88, 88), art: "ShieldButton");
        shield.OnClick(prefs, nameof(Monetization.ConsentPreferences.OpenSettings));
        hud.Button("PolicyLinkBtn", at: (-455, -305), size: (150, 70), art: "ButtonBlue", label: "Privacy", style: new(30, Color.White))
            .OnClick(policy, nameof(Monetization.PrivacyPolicyBtn.VisitWebsite));

        var cover = InterfaceBuilder.Overlay("PrivacyLoadingCanvas", sortOrder: 200);
        var loading = cover.Image("PrivacyLoading", size: (1280, 720), color: new Color(0.15f, 0.1f, 0.25f, 0.6f), touchable: true);
        loading.Layout.Stretch();
        new InterfaceBuilder(loading.Owner).Text("PrivacyLoadingText", "One moment...", size: (600, 90), fontSize: 56, color: Color.White);
        loading.Owner.SetActive(false);
        prefs.SettingsBtn = shield;
        prefs.LoadingPanel = loading.Owner;

        if (!World.Current.Options.Developer) return;
        var dev = hud.Button("DevButton", at: (-590, 322), size: (96, 56), label: "DEV", style: new(28, Color.White));
        dev.Owner.Get<Image>()!.Color = Color.Hex("#8A8F9C");
        dev.OnClick(corner.Add<DevMenu>(), nameof(DevMenu.OpenBoard));
    }

    // ---- reward kit: the coin bar, its "+" and the coin shop ----
    static void CoinCorner() => HomeCoins.Build();

    // ---- achievements: the trophy, its badge, the medal list, the developer's Level up ----
    static void AchievementsCorner(InterfaceBuilder hud) => HomeAchievements.Build(hud, World.Current.Options.Developer);

    // The sky stays; the street itself slides under the cart (built by the menu).
    static void Street()
    {
        Sprite("Sky", "SkyGradient", 0, 0, 0.93f, order: -100);
        Sprite("Sun", "Sun", -3.4f, 2.5f, 0.55f, order: -90);
        Sprite("Cloud", "Cloud", -1.4f, 3.3f, 0.7f, order: -90);
        Sprite("Cloud2", "Cloud", 6.2f, 2.6f, 0.6f, order: -90);

        var title = InterfaceBuilder.Overlay("TitleCanvas", sortOrder: 5);
        var plate = title.Image("TitlePlate", at: (-330, 295), size: (420, 92), art: "ButtonYellow");
        new InterfaceBuilder(plate.Owner).Caption("Title", "Scoopville", new(60, Color.Hex("#7A3A00")));
    }

    // A dimmed backdrop that blocks the street, with a card holding a heading and a line.
    static (Entity panel, InterfaceBuilder card) Panel(InterfaceBuilder ui, string name, string heading, string body, float bodySize = 32)
    {
        var back = ui.Image(name, size: (1280, 720), color: new Color(0.2f, 0.1f, 0.25f, 0.55f), touchable: true);
        back.Layout.Stretch();
        var card = new InterfaceBuilder(back.Owner).Panel(name + "Card", size: (720, 460), art: "PanelCard", touchable: true);
        card.Text(name + "Heading", heading, at: (0, 140), size: (640, 80), fontSize: 52, color: Color.Hex("#B0306A"));
        card.Text(name + "Body", body, at: (0, 35), size: (600, 130), fontSize: bodySize, color: Color.Hex("#4A3A50"));
        return (back.Owner, card);
    }

    static Button PanelButton(InterfaceBuilder card, string name, string label, (float x, float y) at, string art, (float w, float h)? size = null, float fontSize = 40) =>
        card.Button(name, at: at, size: size ?? (190, 96), art: art, label: label, style: new(fontSize, Color.White));

    // A small card for grown-ups over the cart's road; its dimmed backdrop takes every press
    // beside it, so nothing of the street answers while it is up.
    static Entity RatePopup(InterfaceBuilder ui, PopupHandler_XJ popup)
    {
        var (p, card) = Panel(ui, "RatePopup", "Having fun?", "Tell us! A rating helps other families find Scoopville.");
        card.Parent.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1f);
        card.Parent.Get<RectLayout>()!.AnchoredPosition = new Vector2(0f, 95f);
        PanelButton(card, "RatePopupRate", "Rate", (-130, -110), "ButtonGreen")
            .OnClick(popup, nameof(PopupHandler_XJ.RateUs))
            .OnClick(p, nameof(Entity.SetActive), false);
        PanelButton(card, "RatePopupLater", "Later", (130, -110), "ButtonBlue").OnClick(p, nameof(Entity.SetActive), false);
        return p;
    }
}
