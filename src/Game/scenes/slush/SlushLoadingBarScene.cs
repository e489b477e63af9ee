/*
 * Builds the loading screen in one pass and leaves the movement to the scripts it attaches. Build
 * opens the canvas, lays down the backdrop and title plate, then takes an ordered glass from
 * SlushGlassParts and alters it for this scene. The glass must exist before the last step, which
 * hands its slush to loadingScript.
 */
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SlushGlassParts;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "SlushLoadingBar": the way into the slush game. A beach, "Loading...", a big glass whose slush
// rises for 3 s, and a little cart whose wheels turn; then the slush menu opens.
public static class SlushLoadingBarScene
{
    public const string Name = SlushScenes.LoadingBar;

    public static void Build()
    {
        var ui = SceneKit.Open("SlushLoadingCanvas", CanvasSpace.Overlay, sortOrder: 10, sounds: false, art: SlushArt.DefineScenes);
        ui.Image("Beach", size: (1920, 1080), art: "BeachBackdrop").Layout.Stretch();
        var plate = ui.Image("SlushLoadingPlate", at: (0, 420), size: (620, 150), art: "ButtonBlue");
        new InterfaceBuilder(plate.Owner).Text("SlushLoadingText", "Loading...", at: (0, 6), size: (560, 120), fontSize: 80, color: Color.White);

        var glass = Order(ui.Parent, "LoadingBar", (0, -110), 1.05f, SlushItems.LollyFlavours[0]);
        // Order leaves the straws off but the lid and sticker showing, hence one switched on and
        // two off; index 1 needs at least two entries in SlushItems.Straws.
        glass.Straws[1]!.SetActive(true);
        glass.Cup.SetActive(false);
        glass.Sticker.SetActive(false);
        var fill = glass.Slush.Get<Image>()!;
        fill.Fill = FillMethod.Vertical;
        fill.FillAmount = 0f;

        var cart = Group(ui.Parent, "LoadingCart", (-560, -300), 0.5f);
        new InterfaceBuilder(cart).Image("LoadingCartBody", size: (760, 500), art: "SlushCartArt");
        // Wheel positions are in the cart's units, so at scale 0.5 they stand 90 either side of
        // its middle.
        foreach (var (name, x) in new[] { ("LoadingWheelBack", -180f), ("LoadingWheelFront", 180f) })
            new InterfaceBuilder(cart).Image(name, at: (x, -188), size: (120, 120), art: "SlushWheel").Owner.Add<Zzefra>();

        new Entity("SlushLoading").Add<loadingScript>().fillBar = glass.Slush;
    }
}
