using Scoopville.Engine;
using Scoopville.Game.MiniGames;

namespace Scoopville.Game.SceneBuilders;

// Registers the mini-game hub, its own games and the clinic title, and puts the hub's tile in the
// home's row of games.
public static class MiniGameBoot
{
    public static void Register()
    {
        SceneRegistry.Register(MiniGamesHubScene.Name, MiniGamesHubScene.Build);
        SceneRegistry.Register(BalloonPopScene.Name, BalloonPopScene.Build);
        SceneRegistry.Register(PuzzleScene.Name, PuzzleScene.Build);
        SceneRegistry.Register(ColoringSelectionScene.Name, ColoringSelectionScene.Build);
        SceneRegistry.Register(PaintingScene.Name, PaintingScene.Build);
        SceneRegistry.Register(GermClawScene.Name, GermClawScene.Build);
        SceneRegistry.Register(SurgeryTitleScene.Name, SurgeryTitleScene.Build);
        SceneRegistry.Register(MomSelectionScene.Name, MomSelectionScene.Build);
        HomeGames.Add("GamesMini", MiniHubArt.HomeIcon, "Mini!", MiniGameScenes.Hub, MiniHubArt.Define);
    }
}
