using Scoopville.Engine;
using Scoopville.Game.MiniGames;

namespace Scoopville.Game.SceneBuilders;

// "Mini_Games": the playground where each small game has its big round tile, two rows of four;
// the house top left goes home.
public static class MiniGamesHubScene
{
    public const string Name = MiniGameScenes.Hub;

    // The tiles in button order (button a is entry a - 1 of the controller's list) with their captions.
    static readonly (string Name, string Caption)[] Tiles =
    {
        ("MiniClaw", "Claw"), ("MiniMemory", "Pairs"), ("MiniBalloon", "Balloons"), ("MiniPuzzle", "Shadows"),
        ("MiniColoring", "Colouring"), ("MiniRace", "Endless race"), ("MiniGerm", "Germs"), ("MiniClinic", "Teddy clinic"),
    };

    public static void Build()
    {
        var ui = SceneKit.Open("MiniGamesCanvas", sortOrder: 10, art: MiniHubArt.Define, background: Color.Hex("#D0EBFF"));
        SceneKit.Sprite("Playground", MiniHubArt.Playground, 0f, 0f, order: -100);
        MiniKit.Label(ui, "HubTitle", "Mini Games", (0, 420), 96, Color.Hex("#1864AB"));

        var controller = new Entity("Mini_Game_Controller").Add<Mini_Game_Controller>();
        controller.MiniGameSceneString = MiniGameScenes.HubList.ToArray();
        for (int i = 0; i < Tiles.Length; i++)
        {
            var (name, caption) = Tiles[i];
            float x = -540 + (i % 4) * 360, y = i < 4 ? 150 : -220;
            var b = ui.Button(name, at: (x, y), size: (250, 250), art: MiniHubArt.Tile(name));
            b.OnClick(controller, nameof(Mini_Game_Controller.OnClickMiniGamePlay), i + 1);
            var plate = new InterfaceBuilder(b.Owner).Panel(name + "Plate", at: (0, -150), size: (300, 66), art: MiniArt.CoinPlate);
            plate.Text(name + "Label", caption, size: (290, 60), fontSize: caption.Length > 10 ? 38 : 44, color: Color.Hex("#5A2A00")).Align = TextAlign.MiddleCenter;
        }

        var home = ui.Button("MiniHome", at: (-860, 440), size: (150, 150), art: "HouseButton");
        MiniKit.Loads(home, MiniGameScenes.Home);
    }
}
