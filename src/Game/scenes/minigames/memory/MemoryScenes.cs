using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// Registers the memory-card game's scenes. Opened directly (--scene), the logo starts the
// achievements service the splash would have.
public static class MemoryScenes
{
    public static void Register()
    {
        SceneRegistry.Register(MemoryLogoScene.Name, () => { AchievementsSetup.Ensure(); MemoryLogoScene.Build(); });
        SceneRegistry.Register(MemoryMainScene.Name, MemoryMainScene.Build);
        SceneRegistry.Register(MemoryMissionsScene.Name, MemoryMissionsScene.Build);
        SceneRegistry.Register(MemoryLevelsScene.Name, MemoryLevelsScene.Build);
        SceneRegistry.Register(MemoryGameScene.Name, MemoryGameScene.Build);
        SceneRegistry.Register(MemoryHowToPlayScene.Name, MemoryHowToPlayScene.Build);
        SceneRegistry.Register(MemoryOptionsScene.Name, MemoryOptionsScene.Build);
    }
}
