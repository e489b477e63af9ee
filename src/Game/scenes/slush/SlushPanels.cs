using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SlushGlassParts;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// Pieces several slush scenes share: the settings panel, the exit question, the loading screen,
// the home button and the dimmed backdrop that takes every press behind a pop-up.
public static class SlushPanels
{
    static readonly Color Heading = Color.Hex("#B0306A");
    static readonly Color Body = Color.Hex("#4A3A50");

    // "SlushSettings": a card that drops in, with the sound and vibration switches, rate and privacy.
    public static Entity Settings(InterfaceBuilder ui)
    {
        var panel = Dim(ui, "SlushSettings");
        var settings = panel.Add<SettingsPanelZefra>();
        var slide = panel.Add<disablegameObjectZefra>();
        var card = new InterfaceBuilder(panel).Panel("SlushSettingsCard", at: (0, 1500), size: (1000, 720), art: "PanelCard");
        card.Text("SlushSettingsTitle", "Settings", at: (0, 270), size: (700, 100), fontSize: 72, color: Heading);

        settings.soundbutton = Switch(card, "SoundBtn", "Sound", (-200, 70), "MusicOn", "MusicOff").OnClick(settings, nameof(SettingsPanelZefra.Music)).Owner;
        settings.vibrationbutton = Switch(card, "VibrationBtn", "Vibration", (200, 70), "BuzzOn", "BuzzOff").OnClick(settings, nameof(SettingsPanelZefra.VibrationButton)).Owner;
        Small(card, "SlushRate", "Rate us", (-200, -210), "RateStarButton").OnClick(settings, nameof(SettingsPanelZefra.RateUS));
        Small(card, "SlushPrivacy", "Privacy", (0, -210), "ShieldButton").OnClick(settings, nameof(SettingsPanelZefra.privacypolicy));
        // Nothing is sold: the no-ads button stays hidden.
        var noAds = Small(card, "NoAdsBtn", "No ads", (200, -210), "ButtonPink");
        noAds.Owner.SetActive(false);
        settings.NoAdsBtn = noAds.Owner;
        card.Button("SlushSettingsClose", at: (430, 290), size: (130, 130), art: "CloseRound").OnClick(slide, nameof(disablegameObjectZefra.Deactivatepanle));
        panel.SetActive(false);
        return panel;
    }

    // "SlushExitPop", shown and hidden by the back key.
    public static Entity Exit(InterfaceBuilder ui)
    {
        var exit = new Entity("SlushExit").Add<exit_scriptZefra>();
        var pop = Dim(ui, "SlushExitPop");
        var card = new InterfaceBuilder(pop).Panel("SlushExitCard", size: (760, 460), art: "PanelCard");
        card.Text("SlushExitTitle", "Leave Scoopville?", at: (0, 110), size: (680, 100), fontSize: 64, color: Heading);
        card.Text("SlushExitLine", "Your slushes will wait for you.", at: (0, 20), size: (680, 70), fontSize: 40, color: Body);
        card.Button("SlushExitYes", at: (-150, -120), size: (240, 120), art: "ButtonPink", label: "Yes", style: new(52, Color.White)).OnClick(exit, nameof(exit_scriptZefra.Yes));
        card.Button("SlushExitNo", at: (150, -120), size: (240, 120), art: "ButtonGreen", label: "No", style: new(52, Color.White)).OnClick(exit, nameof(exit_scriptZefra.No));
        pop.SetActive(false);
        exit.exitpop = pop;
        return pop;
    }

    // How far the bar, its percentage and "Tap to continue!" sit lower than on other loading
    // screens, below the order's hint card on the right (the banner is hidden while one loads).
    const float UnderHintCard = -95f;

    // The loading screen in name mode with a glass of slush on it.
    public static LoadingHandeler_XJ Loader(InterfaceBuilder ui, string name, string tapPrefix)
    {
        var loader = LoadingScreenKit.NameMode(ui, name, tapPrefix, "", Heading);
        loader.loadingGameObject!.Get<RectLayout>()!.AnchoredPosition = new(0f, UnderHintCard);
        loader.TapToContinueGameObject!.Get<RectLayout>()!.AnchoredPosition = new(0f, UnderHintCard);
        // Narrow enough to keep left of the card it now sits beside.
        loader.sliderText!.Owner.Get<RectLayout>()!.SetSize(new(340f, 80f));
        Order(loader.Owner, name + "Slush", (0, 80), 0.7f, SlushItems.LollyFlavours[0]).Straws[0]!.SetActive(true);
        return loader;
    }

    // The home button, top left in every slush scene, beside the order card.
    public static Button Home(InterfaceBuilder ui, string name, object target, string method) =>
        ui.Button(name, at: (-870, 455), size: (130, 130), art: "HouseButton").OnClick(target, method);

    // A dimmed backdrop over the whole screen that takes every press behind it.
    public static Entity Dim(InterfaceBuilder ui, string name)
    {
        var back = ui.Image(name, size: (1920, 1080), color: new Color(0.2f, 0.1f, 0.25f, 0.55f), touchable: true);
        back.Layout.Stretch();
        return back.Owner;
    }

    // A switch: child 0 its on picture, child 1 its off picture, the caption under it.
    static Button Switch(InterfaceBuilder card, string name, string caption, (float x, float y) at, string onArt, string offArt)
    {
        var b = card.Button(name, at: at, size: (220, 220));
        b.Owner.Get<Image>()!.Color = Color.Clear;
        var inside = new InterfaceBuilder(b.Owner);
        inside.Image(name + "On", size: (220, 220), art: onArt);
        inside.Image(name + "Off", size: (220, 220), art: offArt);
        inside.Text(name + "Caption", caption, at: (0, -150), size: (360, 70), fontSize: 48, color: Body);
        return b;
    }

    static Button Small(InterfaceBuilder card, string name, string caption, (float x, float y) at, string art)
    {
        var b = card.Button(name, at: at, size: (130, 130), art: art);
        new InterfaceBuilder(b.Owner).Text(name + "Caption", caption, at: (0, -100), size: (220, 56), fontSize: 36, color: Body);
        return b;
    }
}
