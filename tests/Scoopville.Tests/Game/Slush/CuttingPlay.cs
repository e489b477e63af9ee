using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Slush;

namespace Scoopville.Tests.Game.Slush;

// Plays the cutting board through the driver: pulls pieces off and sweeps the knives.
public static class CuttingPlay
{
    public static GameManager_N Cuts => GameManager_N.Instance;

    // The board with fruit `fruit` picked at the stall.
    public static GameHost Board(int fruit, Action<GameHost>? store = null)
    {
        var host = TestGame.Start();
        store?.Invoke(host);
        FruitSelectionZefra.fruitValue = fruit;
        host.Load(SlushScenes.Cutting);
        host.Frames(2);
        return host;
    }

    static Vector2 Screen(Vector3 world) => Probes.WorldToScreen(new Vector2(world.X, world.Y));

    // Presses a piece and drags it by (dx, dy) world units over two frames, then lets go.
    public static void Pull(GameHost host, string piece, float dx = 2f, float dy = 2f)
    {
        var at = host.Get(piece).Transform.Position;
        host.Press(piece);
        host.DragTo(Screen(at + new Vector3(dx, dy, 0)));
        host.Frames(2);
        host.Release();
    }

    // Picks up a knife, crosses the given markers in turn, and lets go when `release` is set.
    public static void Sweep(GameHost host, string knife, IEnumerable<string> markers, bool release = true)
    {
        host.Press(knife);
        foreach (var m in markers)
        {
            host.DragTo(Screen(host.Get(m).Transform.Position));
            host.Frames(2);
        }
        if (!release) return;
        host.Seconds(0.2f);
        host.Release();
    }

    public static IEnumerable<string> Markers(string cut, int from = 0, int to = 6) =>
        Enumerable.Range(from, to - from + 1).Select(i => cut + "_" + i);

    // The apple up to its knife: the stem, then the three peel pieces.
    public static void PeelApple(GameHost host)
    {
        Pull(host, "AppleFlower");
        host.Seconds(1f);
        Pull(host, "AppleCover1", -3f, -2f);
        Pull(host, "AppleCover2", 3f, -2f);
        Pull(host, "AppleCover3", 0f, -3f);
        host.Seconds(0.5f);
    }

    public static bool Shown(GameHost host, string name) => host.Find(name)?.ActiveInTree == true;
}
