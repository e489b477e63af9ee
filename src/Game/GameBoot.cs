using Scoopville.Engine;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Game;

// Registers every scene of the game. Hosts call it once before the first world starts.
public static class GameBoot
{
    static bool done;
    static readonly List<SceneEntry> own = new();

    public static void RegisterScenes()
    {
        if (done) return;
        done = true;
        var before = SceneRegistry.All.Select(e => e.Name).ToHashSet();
        Register();
        own.AddRange(SceneRegistry.All.Where(e => !before.Contains(e.Name)));
    }

    // The game's own scenes in build order: the build-indexed ones by index, then the rest as
    // registered; developer scenes only when asked. The monkey's tour and the control check go
    // through these, so a scene registered here is played and checked without further ado.
    public static List<string> BuildList(bool developer)
    {
        RegisterScenes();
        return own.Where(e => developer || !e.Developer)
            .Select((e, i) => (e, i))
            .OrderBy(x => x.e.BuildIndex ?? int.MaxValue).ThenBy(x => x.i)
            .Select(x => x.e.Name).ToList();
    }

    static void Register()
    {
        InterfaceBuilder.Art = ArtKit.Sprite;
        World.RegisterSystem(typeof(Scoopville.Platform.PlatformKeys));
        SceneRegistry.Register(SplashScene.Name, SplashScene.Build, buildIndex: 0);
        SceneRegistry.Register(LoadingHome.Name, LoadingHome.Build, buildIndex: 1);
        // The splash starts the achievements service; a home opened directly (--scene) starts its own.
        SceneRegistry.Register(HomeScene.Name, () => { AchievementsSetup.Ensure(); HomeScene.Build(); }, buildIndex: 2);
        SceneRegistry.Register(OrderTakingScene.Name, OrderTakingScene.Build);
        SceneRegistry.Register(MixingScene.Name, MixingScene.Build);
        SceneRegistry.Register(FreezingScene.Name, FreezingScene.Build);
        SceneRegistry.Register(DecorationScene.SimpleName, DecorationScene.BuildSimple);
        SceneRegistry.Register(DecorationScene.UnicornName, DecorationScene.BuildUnicorn);
        SlushBoot.Register();
        RaceScene.Register();
        CarSection.Register();
        SceneRegistry.Register(CarTemplateAScene.Name, CarTemplateAScene.Build);
        SceneRegistry.Register(CarTemplateBScene.Name, CarTemplateBScene.Build);
        SceneRegistry.Register("EngineLab", EngineLab.Build, developer: true);
        SceneRegistry.Register("DrawingCheck", DrawingCheck.Build, developer: true);
        SceneRegistry.Register("EngineGallery", EngineGallery.Build, developer: true);
        SceneRegistry.Register("TweenGallery", TweenGallery.Build, developer: true);
        SceneRegistry.Register("PhysicsGallery", PhysicsGallery.Build, developer: true);
        SceneRegistry.Register(DevBoard.Name, DevBoard.Build, developer: true);
        SceneRegistry.Register(AdsTestScene.Name, AdsTestScene.Build, developer: true);
        DevBoard.Add(AdsTestScene.Name);
        Monetization.InternetPanelTemplate.Register();
        SceneRegistry.Register(KitGallery.Name, KitGallery.Build, developer: true);
        DevBoard.Add(KitGallery.Name);
        MemoryScenes.Register();
        ClawMachines.Register();
    }

    public static string FirstScene => SceneRegistry.ByIndex(0)?.Name ?? HomeScene.Name;
}
