using Scoopville.Engine;
using Scoopville.Game.Dev;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// The gallery page "Car hub": the car section's back button (with hide and show), the coin label
// and its video card, a holder of three stars (tap one away, then switch the holder off and on),
// and the loading and connecting screens running in two framed previews, each with "Again".
public static class CarHubPage
{
    public const string Name = "Car hub";
    static readonly Color Plum = Color.Hex("#5A2A6A");

    public static Entity Build()
    {
        CarHubArt.Define();
        RaceResultArt.Define();
        var page = new Entity(Name);
        var ui = SceneKit.Canvas("CarHubCanvas", CanvasSpace.Overlay, sortOrder: 12, parent: page);

        Title(ui, "Back_ToMainPage", (-420, 450));
        var back = CarHub.BackButton(ui, KitGallery.Name, (-540, 300));
        Small(ui, "BackHide", "Hide", (-350, 340)).OnClick(back, nameof(Back_ToMainPage.OnDisableBtn));
        Small(ui, "BackShow", "Show", (-350, 250)).OnClick(back, nameof(Back_ToMainPage.OnEnableBtn));

        Title(ui, "Coin_Update", (150, 450));
        CarHub.CoinLabel(ui, (110, 300));

        Title(ui, "Object_Holder", (680, 450));
        var holder = CarHub.Holder(ui.Parent, "HubHolder", (680, 300));
        var stars = new InterfaceBuilder(holder);
        for (int i = 0; i < 3; i++)
        {
            var star = stars.Button("HolderStar" + i, at: (-110 + i * 110, 30), size: (100, 100), art: RaceResultArt.Star);
            star.OnClick(star.Owner, nameof(Entity.SetActive), false);
        }
        Small(ui, "HolderAgain", "Off and on", (680, 190), 280)
            .OnClick(holder, nameof(Entity.SetActive), false)
            .OnClick(holder, nameof(Entity.SetActive), true);

        Preview(ui, "CarLoading", CarHub.LoadingTemplate(0), (-260, -150));
        var wheels = Small(ui, "WheelsRun", "", (-100, -450), 300);
        var toggle = wheels.Owner.Add<GalleryWheels>();
        toggle.Label = wheels.Label;
        wheels.OnClick(toggle, nameof(GalleryWheels.Toggle));
        Preview(ui, "Connecting", CarHub.ConnectingTemplate(), (520, -150));
        return page;
    }

    // A screen at a third of its size in a frame, copied afresh by "Again".
    static void Preview(InterfaceBuilder ui, string name, Entity template, (float x, float y) at)
    {
        Title(ui, name, (at.x, at.y + 230));
        ui.Image(name + "Frame", at: at, size: (680, 400), color: Plum);
        var window = SceneKit.Group(ui.Parent, name + "Preview", at, scale: 1f / 3f);
        window.Get<RectLayout>()!.SizeDelta = new System.Numerics.Vector2(1920, 1080);
        var recopy = window.Add<GalleryRecopy>();
        recopy.Template = template;
        Small(ui, name + "Again", "Again", (at.x - 260, at.y - 300)).OnClick(recopy, nameof(GalleryRecopy.Again));
    }

    static void Title(InterfaceBuilder ui, string text, (float x, float y) at) =>
        ui.Text("HubTitle_" + text, text, at: at, size: (560, 70), fontSize: 44, color: Plum);

    static Button Small(InterfaceBuilder ui, string name, string label, (float x, float y) at, float width = 160) =>
        ui.Button(name, at: at, size: (width, 80), art: "ButtonBlue", label: label, style: new(36, Color.White));
}
