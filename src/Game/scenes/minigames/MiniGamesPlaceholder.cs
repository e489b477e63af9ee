/*
 * Builds a simple notice screen under the hub's scene name, the same name that MiniGamesHubScene
 * carries and MiniGameBoot registers with that class's Build. Its one control is a button leading
 * home.
 */
using Scoopville.Engine;
using Scoopville.Game.Parlour;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.SceneBuilders;

// "Mini_Games" until the mini-game hub is built: a note that more games are coming and a way home.
public static class MiniGamesPlaceholder
{
    public const string Name = MiniGames.MiniGameScenes.Hub;

    public static void Build()
    {
        var ui = SceneKit.Open("MiniGamesCanvas", sortOrder: 10, art: ClawArt.Define, background: Color.Hex("#FFE3F1"));
        SceneKit.Sprite("Tent", "ClawTent", 0f, 0f, order: -100);
        SceneKit.Sprite("WaitingBunny", PrizeArt.Plush(7), 0f, 0.9f, 2.2f, order: 5);

        var note = ui.Text("ComingSoon", "More games are coming!", at: (0, -170), size: (1500, 150), fontSize: 100, color: Color.Hex("#7A1848"));
        note.Align = TextAlign.MiddleCenter;
        var home = ui.Button("MiniHome", at: (-820, -400), size: (150, 150), art: "HouseButton");
        // The loader sits on the button's own entity and is given its scene name before the click
        // is tied to LoadNextScene by method name.
        var load = home.Owner.Add<LoadScene>();
        load._SceneName = Parlour.ParlourScenes.Home;
        home.OnClick(load, nameof(LoadScene.LoadNextScene));
    }
}
