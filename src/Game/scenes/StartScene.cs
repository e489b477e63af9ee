using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// The scene at build index 0 until the splash road exists: an empty stage.
public static class StartScene
{
    public static void Build()
    {
        new Entity("Main Camera");
        new Entity("Start");
    }
}
