using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// Small helpers that let scene builders read like a description of the scene.
public static class SceneKit
{
    // A sprite of the art kit at a world position, uniformly scaled, in a sorting order.
    public static Entity Sprite(string name, string art, float x, float y, float scale = 1f, int order = 0, Entity? parent = null)
    {
        var e = new Entity(name, parent);
        e.Transform.Position = new Vector3(x, y, 0);
        e.Transform.LocalScale = new Vector3(scale, scale, 1);
        var r = e.Add<SpriteRenderer>();
        r.Sprite = ArtKit.Sprite(art);
        r.SortingOrder = order;
        return e;
    }
}
