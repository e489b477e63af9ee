using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// "Mixing": the kitchen counter with ingredients, blender and flavour grid.
public static class MixingScene
{
    public const string Name = "Mixing";

    public static void Build()
    {
        new Entity("Main Camera").Add<Camera>();
    }
}
