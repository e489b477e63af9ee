using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.SceneBuilders;

// "LoadingHome": a bright screen with the cone mascot while the home loads behind it; the bar
// counts up, then "Tap to continue!" invites the child in.
public static class LoadingHome
{
    public const string Name = FrameScenes.LoadingHome;

    public static void Build()
    {
        var ui = SceneKit.Open("LoadingCanvas", CanvasSpace.Overlay, sortOrder: 10, sounds: false, reference: (1280, 720), art: StartupArt.Define);
        SceneKit.Sprite("Sky", "SkyGradient", 0, 0, 0.93f, order: -100);
        SceneKit.Sprite("Cloud", "Cloud", -5.5f, 3.4f, 0.9f, order: -90);
        SceneKit.Sprite("Cloud2", "Cloud", 5.8f, 2.8f, 0.7f, order: -90);
        SceneKit.Sprite("MascotCone", "WaffleCone", 0, -0.4f, 1.3f, order: 1);
        SceneKit.Sprite("MascotScoop", "ScoopVanilla", 0, 0.2f, 1.2f, order: 2);
        SceneKit.Sprite("MascotTop", "ScoopPink", 0, 1.25f, 1.1f, order: 3);
        SceneKit.Sprite("MascotCherry", "Cherry", 0.05f, 2.15f, 1.0f, order: 4);

        var group = new Entity("LoadingGroup", ui.Parent);
        group.Add<RectLayout>().Stretch();
        var g = new InterfaceBuilder(group);
        // Narrow enough to stay clear of the rectangle ad in the bottom left corner, which keeps
        // its size in pixels, down to windows of 1024 x 576.
        g.Image("LoadingTrack", at: (0, -290), size: (460, 60), art: "BarTrack");
        var bar = g.Image("LoadingBar", at: (0, -290), size: (460, 60), art: "BarFill");
        bar.Fill = FillMethod.Horizontal;
        var label = g.Text("LoadingLabel", "0%", at: (0, -220), size: (300, 60), fontSize: 44, color: Color.Hex("#A3195B"));

        var tap = new Entity("TapToContinue", ui.Parent);
        tap.Add<RectLayout>().Stretch();
        var plate = new InterfaceBuilder(tap).Panel("TapPlate", at: (0, -280), size: (500, 110), art: "ButtonGreen");
        plate.Caption("TapWords", "Tap to continue!", new(48, Color.White));
        plate.Parent.Add<ScaleBtnEffect>();
        tap.SetActive(false);

        // The whole screen is the loader's button.
        var screen = ui.Image("LoadingScreen", size: (1280, 720), color: Color.Clear);
        screen.Layout.Stretch();
        var button = screen.Owner.Add<Button>();
        button.DimmedTint = Color.White;
        button.PressedTint = Color.White;
        button.PressedScale = 1f;
        var loader = screen.Owner.Add<LoadingHandeler_XJ>();
        loader.sceneUnloking = SceneUnlocking.FromSceneIndex;
        loader.sceneIndex = 2;
        loader.slider = bar;
        loader.sliderText = label;
        loader.loadingGameObject = group;
        loader.TapToContinueGameObject = tap;
        button.OnClick(loader, nameof(LoadingHandeler_XJ.LoadNextScene));
        screen.Owner.Add<lodn3>();
        screen.Owner.Add<AbTestingSet>();
        InitializeFirebase_XJ.AddTo(new Entity("Analytics"));
        AppOpenStandby.AddTo(ui.Parent);
    }
}
