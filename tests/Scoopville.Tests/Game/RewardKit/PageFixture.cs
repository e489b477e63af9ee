using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.RewardKit;

// One of the gallery's second kit pages, in one copy, as a scene of its own.
static class PageFixture
{
    public static GameHost Page(Action<Entity, bool> build, bool twin, Action<SettingsStore>? store = null, int seed = 1)
    {
        var scene = Register(build, twin);
        var game = TestGame.Start(seed: seed);
        store?.Invoke(game.Store);
        game.Load(scene);
        game.Step();
        return game;
    }

    public static string Register(Action<Entity, bool> build, bool twin) => TestGame.RegisterFixture(() =>
    {
        new Entity("Main Camera").Add<Camera>();
        KitPages.Page("Page", build, twin);
    });

    public static Vector2 Screen(float x, float y) => Camera.Main!.WorldToScreen(new Vector2(x, y));
}
