using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SlushGlassParts;

namespace Scoopville.Game.SceneBuilders;

// "SlushLoadingBar": the way into the slush game. A beach, "Loading...", a big glass whose slush
// rises for 3 s, and a little cart whose wheels turn; then the slush menu opens.
public static class SlushLoadingBarScene
{
    public const string Name = SlushScenes.LoadingBar;

    public static void Build()
    {
        SlushArt.Define();
        SlushSceneryArt.Define();
        new Entity("Main Camera").Add<Camera>();
        var ui = RewardKitPieces.Canvas("SlushLoadingCanvas", CanvasSpace.Overlay, sortOrder: 10);
        Pic(ui, "Beach", "BeachBackdrop", (0, 0), (1920, 1080)).Layout.Stretch();
        var plate = Pic(ui, "SlushLoadingPlate", "ButtonBlue", (0, 420), (620, 150));
        Words(new InterfaceBuilder(plate.Owner), "SlushLoadingText", "Loading...", (0, 6), (560, 120), 80, Color.White);

        var glass = Order(ui.Parent, "LoadingBar", (0, -110), 1.05f, SlushItems.LollyFlavours[0]);
        glass.Straws[1]!.SetActive(true);
        glass.Cup.SetActive(false);
        glass.Sticker.SetActive(false);
        var fill = glass.Slush.Get<Image>()!;
        fill.Fill = FillMethod.Vertical;
        fill.FillAmount = 0f;

        var cart = Group(ui.Parent, "LoadingCart", (-560, -300), 0.5f);
        Pic(new InterfaceBuilder(cart), "LoadingCartBody", "SlushCartArt", (0, 0), (760, 500));
        foreach (var (name, x) in new[] { ("LoadingWheelBack", -180f), ("LoadingWheelFront", 180f) })
            Pic(new InterfaceBuilder(cart), name, "SlushWheel", (x, -188), (120, 120)).Owner.Add<Zzefra>();

        new Entity("SlushLoading").Add<loadingScript>().fillBar = glass.Slush;
    }
}
