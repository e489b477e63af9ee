using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Tests.Game.Race;

// A page of the car section opened through the driver, with the store set first.
public static class CarSectionKit
{
    public static GameHost Open(string scene, Action<SettingsStore>? store = null, bool endless = false, Func<DateTime>? clock = null)
    {
        var game = TestGame.Start(clock: clock);
        store?.Invoke(game.Store);
        GameManager.IsEndless = endless;
        game.Load(scene);
        game.Frames(2);
        return game;
    }

    // Loads another page in the same run (statics kept), settled.
    public static void Visit(this GameHost game, string scene)
    {
        game.Load(scene);
        game.Frames(2);
    }

    public static bool Shown(this GameHost game, string name) => game.Get(name).ActiveInTree;
}
