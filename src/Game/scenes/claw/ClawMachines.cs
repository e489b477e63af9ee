using Scoopville.Engine;
using Scoopville.Game.Claw;

namespace Scoopville.Game.SceneBuilders;

// Registers the claw game's scenes and its prizes.
public static class ClawMachines
{
    public static void Register()
    {
        ClawPrizes.Register();
        foreach (var name in ClawScenes.Machines)
            // Opened directly (--scene), a machine still counts towards the achievements.
            SceneRegistry.Register(name, () => { AchievementsSetup.Ensure(); ClawMachineScene.Build(); });
    }
}
