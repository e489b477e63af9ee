using Scoopville.Engine;
using Scoopville.Game.Claw;

namespace Scoopville.Game.SceneBuilders;

// Registers the claw game's scenes and its prizes, and its button on the home.
public static class ClawMachines
{
    public static void Register()
    {
        ClawPrizes.Register();
        foreach (var name in ClawScenes.Machines)
            // Opened directly (--scene), a machine still counts towards the achievements.
            SceneRegistry.Register(name, () => { AchievementsSetup.Ensure(); ClawMachineScene.Build(); });
        SceneRegistry.Register(ClawSelectionScene.Name, ClawSelectionScene.Build);
        SceneRegistry.Register(ClawLoadingScene.Name, ClawLoadingScene.Build);
        SceneRegistry.Register(ClawShopScene.Name, ClawShopScene.Build);
        SceneRegistry.Register(BunnyShopBuilder.Name, BunnyShopBuilder.Build);
        SquishyScenes.Register();
        SceneRegistry.Register(SquishyScenes.Toy, SquishyScenes.BuildToy);
        SceneRegistry.Register(SquishyScenes.Play, SquishyScenes.BuildPlay, buildIndex: ClawScenes.SquishyPlayIndex);
        HomeGames.Add("GamesClaw", "GameClawIcon", "Claw!", ClawSelectionScene.Name, ClawHallArt.Define);
    }
}
