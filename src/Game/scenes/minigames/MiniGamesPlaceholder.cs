using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.SceneBuilders;

// "Mini_Games" until the mini-game hub is built: a note that more games are coming and a way home.
public static class MiniGamesPlaceholder
{
    public const string Name = "Mini_Games";

    public static void Build()
    {
        ClawArt.Define();
        new Entity("Main Camera").Add<Camera>().Background = Color.Hex("#FFE3F1");
        SceneKit.Sprite("Tent", "ClawTent", 0f, 0f, order: -100);
        SceneKit.Sprite("WaitingBunny", PrizeArt.Plush(7), 0f, 0.9f, 2.2f, order: 5);

        var ui = RewardKitPieces.Canvas("MiniGamesCanvas", CanvasSpace.Camera, sortOrder: 10);
        var note = ui.Text("ComingSoon", "More games are coming!", at: (0, -170), size: (1500, 150), fontSize: 100, color: Color.Hex("#7A1848"));
        note.Align = TextAlign.MiddleCenter;
        var home = ui.Button("MiniHome", at: (-820, -400), size: (150, 150), art: "HouseButton");
        var load = home.Owner.Add<LoadScene>();
        load._SceneName = Claw.ClawSceneNames.Home;
        home.OnClick(load, nameof(LoadScene.LoadNextScene));
    }
}
