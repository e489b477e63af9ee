using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// "OrderTaking": the customer at the counter, the order card and take / skip / home.
public static class OrderTakingScene
{
    public const string Name = "OrderTaking";

    public static void Build()
    {
        new Entity("Main Camera").Add<Camera>();
    }
}
