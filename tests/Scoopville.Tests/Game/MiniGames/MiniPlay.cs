using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Game.MiniGames;

// Helpers for playing the mini-games through the driver: open a scene in a fresh game, tap or
// hold one object (of several with the same name), find the live copies of a template.
static class MiniPlay
{
    public static GameHost Open(string scene, int seed = 1, Action<SettingsStore>? store = null)
    {
        var game = TestGame.Start(seed: seed, dev: false);
        store?.Invoke(game.Store);
        game.Load(scene);
        game.Step();
        return game;
    }

    public static Vector2 PointOf(GameHost game, Entity e) =>
        game.World.System<PointerRouter>().ScreenPointOf(e) ?? throw new InvalidOperationException(e.Name + " has nothing to press");

    public static void Tap(this GameHost game, Entity e) => game.ClickAt(PointOf(game, e));

    public static List<Entity> Live(GameHost game, string name) =>
        game.World.Entities.Where(e => e.Alive && e.ActiveInTree && e.Name == name).ToList();

    // Steps one frame at a time until `t` seconds after `from`.
    public static void Until(this GameHost game, float from, float t)
    {
        while (Time.Elapsed < from + t - 0.0001f) game.Step();
    }

    public static Vector2 XY(Entity e) => new(e.Transform.Position.X, e.Transform.Position.Y);
}
