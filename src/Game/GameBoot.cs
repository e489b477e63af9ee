using Scoopville.Engine;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Game;

// Registers every scene of the game. Hosts call it once before the first world starts.
public static class GameBoot
{
    static bool done;

    public static void RegisterScenes()
    {
        if (done) return;
        done = true;
        InterfaceBuilder.Art = ArtKit.Sprite;
        // Until the splash builds the achievements service, the home makes sure it runs.
        SceneRegistry.Register(HomeScene.Name, () => { AchievementsSetup.Ensure(); HomeScene.Build(); }, buildIndex: 0);
        SceneRegistry.Register("EngineLab", EngineLab.Build, developer: true);
        SceneRegistry.Register("DrawingCheck", DrawingCheck.Build, developer: true);
        SceneRegistry.Register(KitGallery.Name, KitGallery.Build, developer: true);
    }

    public static string FirstScene => SceneRegistry.ByIndex(0)?.Name ?? HomeScene.Name;
}
