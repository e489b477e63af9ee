/*
 * Builds one gallery page that leads to the two template menu scenes. Build makes the page entity
 * with its canvas and a DevMenu component, then calls Set twice, once for each menu set. Set lays
 * out a card and an open button, and a press on that button calls DevMenu.Open with the scene's
 * name as its argument.
 */
using Scoopville.Engine;
using Scoopville.Game.Dev;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// The gallery page "Car templates": a card for each template menu set with a button that opens
// it; each set's "Back" returns to the gallery.
public static class CarTemplatesPage
{
    public const string Name = "Car templates";

    static readonly Color Plum = Color.Hex("#5A2A6A");

    public static Entity Build()
    {
        // Runs before the cards are made, because they refer to their art by name.
        CarTemplateBArt.Define();
        var page = new Entity(Name);
        var ui = SceneKit.Canvas("CarTemplatesCanvas", CanvasSpace.Camera, sortOrder: 12, parent: page);
        var menu = page.Add<DevMenu>();
        ui.Text("CarTemplatesTitle", "Car templates", at: (250, 430), size: (1100, 110), fontSize: 76, color: Plum);
        Set(ui, menu, RaceScenes.CarTemplateA, "Set A: night garage", "Carousels, grid shops, settings with the code box, upgrades",
            (-100, 90), "TplACard", CarTemplateArt.Car(0), "TplAStarBadge", "TplABtnPink");
        Set(ui, menu, RaceScenes.CarTemplateB, "Set B: sunny workshop", "Loading bar, maps, vehicles, upgrade tiles, music switches",
            (600, 90), "TplBCard", RaceCartArt.VanPicture(3), "TplBMusicOn", "ButtonOrange");
        ui.Text("CarTemplatesNote", "With the developer setting: codes in the settings' box, V adds coins, H clears the whole store.",
            at: (250, -430), size: (1300, 80), fontSize: 34, color: Plum);
        return page;
    }

    static void Set(InterfaceBuilder ui, DevMenu menu, string scene, string title, string about, (float x, float y) at,
        string card, string picture, string badge, string button)
    {
        // The scene name goes into the entity names, so the two cards and their buttons stay
        // distinct.
        var box = ui.Panel("Card_" + scene, at: at, size: (640, 520), art: card);
        box.Image("Picture", at: (0, 80), size: (380, 232), art: picture).PreserveAspect = true;
        box.Image("Badge", at: (-230, 180), size: (110, 110), art: badge);
        box.Text("Title", title, at: (0, -75), size: (600, 70), fontSize: 44, color: Color.Hex("#FF8A3C"));
        box.Text("About", about, at: (0, -145), size: (560, 80), fontSize: 28, color: Color.Hex("#B8A8D8"));
        // Placed on the canvas and not inside the card, so its spot is worked out from the card's:
        // a card at y 90 gives 90 - 350 = -260. The card's lower edge is at -170 and the button's
        // top at -195, which leaves a gap of 25.
        ui.Button("Open_" + scene, at: (at.x, at.y - 350), size: (420, 130), art: button, label: "Open", style: new(52, Color.White))
            .OnClick(menu, nameof(DevMenu.Open), scene);
    }
}
