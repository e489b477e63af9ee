using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// "SimpleDecoration" and "Decoration": the cone built from the grids, eaten and scored.
// One builder; the unicorn scene has more grids.
public static class DecorationScene
{
    public const string SimpleName = "SimpleDecoration", UnicornName = "Decoration";

    public static void BuildSimple() => Build(unicorn: false);
    public static void BuildUnicorn() => Build(unicorn: true);

    static void Build(bool unicorn)
    {
        new Entity("Main Camera").Add<Camera>();
    }
}
