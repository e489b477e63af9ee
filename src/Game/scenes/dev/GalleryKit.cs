/*
 * Forwards sprite placing to SceneKit and builds world texts from scratch, so gallery code can
 * place either in one call.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// Small placing helpers the two galleries share: a sprite or a world text where it stands.
static class GalleryKit
{
    public static readonly Color Ink = Color.Hex("#4A2A7A");

    public static Entity Sprite(string name, string art, float x, float y, float scale, int order = 0, Entity? parent = null) =>
        SceneKit.Sprite(name, art, x, y, scale, order, parent);

    public static WorldText Label(string name, string text, float x, float y, float size, Color color,
        TextAlign align = TextAlign.MiddleCenter, float width = 4f, int order = 20, Entity? parent = null)
    {
        var e = new Entity(name);
        // Parenting comes before the local position is set, so x and y count from the parent, or
        // from the world origin without one.
        if (parent != null) e.Transform.SetParent(parent.Transform, false);
        e.Transform.LocalPosition = new Vector3(x, y, 0);
        var t = e.Add<WorldText>();
        t.Content = text;
        t.FontSize = size;
        t.Color = color;
        t.Align = align;
        // The box is 1.4 times the letter height: size 0.5 gives 0.7.
        t.Size = new Vector2(width, size * 1.4f);
        t.SortingOrder = order;
        return t;
    }
}
