using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.SceneBuilders;

// A full-screen loading screen in name mode on a 1920 x 1080 canvas: a pastel backdrop that is
// itself the tap-to-continue button, the progress bar with its percentage, the "Tap to continue!"
// plate, and the loader wired to them. It starts switched off; the scene switches it on to go.
//   var loader = LoadingScreenKit.NameMode(ui, "DecoLoading", "Deco", ParlourScenes.Home, color);
//   new InterfaceBuilder(loader.Owner).Image(...);   // the screen's own pictures
public static class LoadingScreenKit
{
    public static LoadingHandeler_XJ NameMode(InterfaceBuilder ui, string name, string tapPrefix, string sceneName, Color labelColor)
    {
        var screen = ui.Image(name, size: (1920, 1080), art: "PastelGradient");
        screen.Layout.Stretch();
        var button = screen.Owner.Add<Button>();
        button.DimmedTint = Color.White;
        button.PressedTint = Color.White;
        button.PressedScale = 1f;

        var group = new Entity(name + "Group", screen.Owner);
        group.Add<RectLayout>().Stretch();
        var g = new InterfaceBuilder(group);
        // Narrow enough to stay clear of the rectangle ad in the bottom left corner, down to
        // windows of 960 x 540 (the ad keeps its size in pixels).
        g.Image(name + "Track", at: (0, -330), size: (700, 70), art: "BarTrack");
        var bar = g.Image(name + "Bar", at: (0, -330), size: (700, 70), art: "BarFill");
        bar.Fill = FillMethod.Horizontal;
        var label = g.Text(name + "Label", "0%", at: (0, -245), size: (400, 80), fontSize: 60, color: labelColor);

        var tap = new Entity(tapPrefix + "TapToContinue", screen.Owner);
        tap.Add<RectLayout>().Stretch();
        var plate = new InterfaceBuilder(tap).Panel(tapPrefix + "TapPlate", at: (0, -330), size: (700, 150), art: "ButtonGreen");
        plate.Caption(tapPrefix + "TapWords", "Tap to continue!", new(64, Color.White));
        plate.Parent.Add<ScaleBtnEffect>();
        tap.SetActive(false);

        var loader = screen.Owner.Add<LoadingHandeler_XJ>();
        loader.sceneUnloking = SceneUnlocking.FromSceneString;
        loader.sceneName = sceneName;
        loader.slider = bar;
        loader.sliderText = label;
        loader.loadingGameObject = group;
        loader.TapToContinueGameObject = tap;
        button.OnClick(loader, nameof(LoadingHandeler_XJ.LoadNextScene));
        screen.Owner.SetActive(false);
        return loader;
    }
}
