using Scoopville.Engine;
using Scoopville.Game.MiniGames;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "MomSelection": the clinic is not open yet. The teddy sleeps tucked in bed under a "Coming
// soon!" card; the house goes home, the arrow back to the title.
public static class MomSelectionScene
{
    public const string Name = MiniGameScenes.MomSelection;

    public static void Build()
    {
        var ui = Open("MomCanvas", CanvasSpace.Overlay, sortOrder: 10, art: ClinicArt.Define, background: Color.Hex("#C3FAE8"));
        Camera.Main!.OrthographicSize = 6f;
        Sprite("Room", ClinicArt.Room, 0f, 0f, order: -100);
        Sprite("Bed", ClinicArt.Bed, 0.6f, -2.4f, 1f, order: -20);
        Sprite("SleepingTeddy", ClinicArt.SleepyTeddy, 0.4f, -0.6f, 1f, order: -10);
        Sprite("Blanket", ClinicArt.Blanket, 0.7f, -1.75f, 1f, order: -5);
        var card = ui.Panel("SoonCard", at: (0, 340), size: (900, 220), art: MiniArt.Card);
        MiniKit.Label(card, "ComingSoon", "Coming soon!", (0, 0), 100, Color.Hex("#0B7285"));
        MiniKit.Loads(ui.Button("MomHome", at: (-860, 440), size: (150, 150), art: "HouseButton"), MiniGameScenes.Home);
        MiniKit.BackButton(ui, "MomBack", MiniGameScenes.SurgeryTitle).Owner.Get<RectLayout>()!.AnchoredPosition = new System.Numerics.Vector2(-860, 270);
    }
}
