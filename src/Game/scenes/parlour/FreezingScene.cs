using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// "Freezing": the freezer, the bowl, the switch and the ice.
public static class FreezingScene
{
    public const string Name = "Freezing";

    public static void Build()
    {
        new Entity("Main Camera").Add<Camera>();
    }
}
