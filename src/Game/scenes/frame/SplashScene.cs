using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.SceneBuilders;

// "SplashScene", the app's first scene: the ads object, the policy gate, the logo playing over
// a pastel sky while the bar along the bottom fills, and the start-up tune.
public static class SplashScene
{
    public const string Name = FrameScenes.Splash;
    public const string PolicyPanelPath = "Prefabs/PolicyPanel (Landscape)";

    public static void Build()
    {
        ResourceLibrary.RegisterTemplate(PolicyPanelPath, PolicyCard);
        var hud = SceneKit.Open("SplashCanvas", CanvasSpace.Overlay, sortOrder: 10, background: Color.Hex("#FFE3F1"), sounds: false,
            reference: (1280, 720), art: StartupArt.Define);
        // The splash is where the ads layer and the achievements service start for the whole app.
        AdsObject.Create();
        AchievementsSetup.Build();
        Tune();
        Logo(out var face);

        hud.Image("SplashBarTrack", at: (0, -300), size: (800, 60), art: "BarTrack");
        var bar = hud.Image("SplashBar", at: (0, -300), size: (800, 60), art: "BarFill");
        bar.Fill = FillMethod.Horizontal;
        bar.FillAmount = 0f;

        var splash = new Entity("Splash");
        var loader = splash.Add<SplashLoadingDummy>();
        loader.LoadingBar = bar;
        loader.SceneToLoadIndex = 1;
        loader.LoadingDuration = 7f;
        splash.Add<SplashManager>().Callback = loader;
        new Entity("Logo").Add<SplashAnimation>().FacialParent = face;
    }

    // A cheerful tune of about twelve seconds that carries on into the loading screen.
    static void Tune()
    {
        var keeper = new Entity("StartupTune");
        keeper.Add<BgSoundController>();
        var source = keeper.Add<AudioSource>();
        source.Clip = ClipMaker.Music("StartupTune",
            "C5 E5 G5 E5 C6 G5 E5 G5 F5 A5 C6 A5 G5 E5 C5 - " +
            "D5 F5 A5 F5 D6 A5 F5 A5 E5 G5 C6 G5 E5 D5 C5 - " +
            "C5 E5 G5 C6 B5 G5 A5 F5 G5 E5 F5 D5 C5*2 - -",
            "C3*2 G3*2 F3*2 C3*2 D3*2 A3*2 G3*2 C3*2 C3*2 G3*2 F3*2 C3*2", 0.25f);
        source.Loop = false;
        source.PlayOnEnable = true;
    }

    // The logo on a camera-space canvas, so its pieces move in world units.
    static void Logo(out Entity face)
    {
        var ui = InterfaceBuilder.CameraSpace("LogoCanvas", sortOrder: 1);
        Piece(ui, "Pink-Arrow", "LogoArrowPink", -9f, 0.01f, 200, 120);
        Piece(ui, "Blue-Arrow", "LogoArrowBlue", 9f, -0.016f, 200, 120);
        foreach (var (barName, art, x) in new[] { ("Pink-Angular-Line", "LogoBarPink", -1.2f), ("Blue-Angular-Line", "LogoBarBlue", 1.2f) })
        {
            var bar = Piece(ui, barName, art, x, 0f, 120, 200);
            var img = bar.Get<Image>()!;
            img.Fill = FillMethod.Vertical;
            img.Enabled = false;
            bar.Add<FillUpFast>().Enabled = false;
        }
        Piece(ui, "Pink-Straight-Line", "LogoStraightPink", -0.45f, 0f, 40, 160);
        Piece(ui, "Blue-Straight-Line", "LogoStraightBlue", 0.45f, 0f, 40, 160);

        face = Piece(ui, "FaceGroup", "LogoFace", 0f, 6f, 220, 220);
        new InterfaceBuilder(face).Image("Open-Eye", at: (-40, 30), size: (40, 40), art: "LogoEye");
        face.SetActive(false);

        var name = new Entity("NameParent", ui.Parent);
        name.Add<RectLayout>();
        name.Transform.Position = new Vector3(0f, -3.1f, 0f);
        var words = new InterfaceBuilder(name);
        Word(words, "Pibs", "Scoop", -120, StartupArt.PinkDark);
        Word(words, "vromp", "ville", 130, StartupArt.BlueDark);
    }

    static Entity Piece(InterfaceBuilder ui, string name, string art, float x, float y, float w, float h)
    {
        var img = ui.Image(name, size: (w, h), art: art);
        img.Transform.Position = new Vector3(x, y, 0f);
        return img.Owner;
    }

    static void Word(InterfaceBuilder ui, string name, string text, float x, Color color)
    {
        var t = ui.Text(name, text, at: (x, 0), size: (260, 110), fontSize: 96, color: color);
        t.Transform.LocalScale = new Vector3(1f, 0f, 1f);
    }

    // The first-run card: a warm welcome asking a grown-up to read the privacy policy, across the
    // top of the screen, so the logo playing below it stays in view under the dimmed backdrop.
    static void PolicyCard(Entity root)
    {
        var canvas = root.Add<Canvas>();
        canvas.Mode = CanvasSpace.Overlay;
        canvas.SortOrder = 200;
        var ui = new InterfaceBuilder(root);
        var back = ui.Image("PolicyBackdrop", size: (1280, 720), color: new Color(0.25f, 0.1f, 0.3f, 0.45f), touchable: true);
        back.Layout.Stretch();
        var card = new InterfaceBuilder(back.Owner).Panel("PolicyCard", at: (0, 225), size: (1100, 250), art: "GateCard", touchable: true);
        card.Text("PolicyHeading", "Welcome to Scoopville!", at: (-170, 55), size: (680, 70), fontSize: 46, color: Color.Hex("#B0306A"));
        card.Text("PolicyBody", "Grown-ups: please read how we look after your family's privacy, then tap Accept to start.",
            at: (-170, -40), size: (680, 110), fontSize: 27, color: Color.Hex("#4A3A50"));
        var policy = card.Button("PolicyBtn", at: (355, 50), size: (290, 80), art: "ButtonBlue", label: "Privacy Policy", style: new(30, Color.White));
        var accept = card.Button("AcceptBtn", at: (355, -55), size: (290, 96), art: "ButtonGreen", label: "Accept", style: new(44, Color.White));
        var panel = root.Add<SplashPolicyPanel>();
        panel.m_AcceptBtn = accept;
        panel.m_PolicyBtn = policy;
    }
}
