using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;

namespace Scoopville.Game.SceneBuilders;

// Where things sit on a slush glass, in its own units (the glass is 300 x 460 around its middle),
// and the picture of an ordered slush built from them: the same layout as the decorated glass, so
// the order and the made slush look alike side by side on the result panels.
public static class SlushGlassParts
{
    public static readonly (float w, float h) GlassSize = (SlushArt.GlassW, SlushArt.GlassH);
    public static readonly (float w, float h) LidSize = (320, 180), StrawSize = (70, 560), StickerSize = (150, 150);
    public static readonly Vector2 LidAt = new(-6, 238);          // the rim's middle
    public static readonly Vector2 LidFrom = new(600, 820);       // where the lid waits before it jumps on
    public static readonly Vector2 StrawAt = new(52, -100);       // the straw's foot, in the slush
    public static readonly Vector2 LidPivot = new(0.5f, 0.25f), StrawPivot = new(0.5f, 0f);

    public sealed class Picture
    {
        public Entity Root = null!, Slush = null!, Cup = null!, Sticker = null!;
        public Entity?[] Straws = Array.Empty<Entity?>();
    }

    // An ordered slush: glass, slush, one straw per kind (the order shows one), lid and sticker.
    public static Picture Order(Entity parent, string prefix, (float x, float y) at, float scale, string flavour)
    {
        var root = Group(parent, prefix + "Glass", at, scale);
        var ui = new InterfaceBuilder(root);
        var p = new Picture { Root = root };
        Pic(ui, prefix + "GlassBack", "SlushGlassBack", (0, 0), GlassSize);
        p.Slush = Pic(ui, prefix, SlushArt.SlushArtName(flavour), (0, 0), GlassSize).Owner;
        var straws = new Entity?[SlushItems.Straws.Length];
        for (int i = 0; i < straws.Length; i++)
        {
            straws[i] = Pinned(ui, prefix + "straw" + i, SlushItems.Straws[i], StrawAt, StrawSize, StrawPivot).Owner;
            straws[i]!.SetActive(false);
        }
        p.Straws = straws;
        Pic(ui, prefix + "GlassFront", "SlushGlassFront", (0, 0), GlassSize);
        var sticker = Pic(ui, prefix + "Stiker", SlushItems.Stickers[0], (StickerScirptZefra.Spot.X, StickerScirptZefra.Spot.Y), StickerSize);
        p.Sticker = sticker.Owner;
        p.Cup = Pinned(ui, prefix + "Cup", SlushItems.Lids[0], LidAt, LidSize, LidPivot).Owner;
        return p;
    }

    // ---- small pieces every slush builder uses ----

    public static Entity Group(Entity parent, string name, (float x, float y) at, float scale = 1f)
    {
        var g = new Entity(name, parent);
        var l = g.Add<RectLayout>();
        l.SizeDelta = Vector2.Zero;
        l.AnchoredPosition = new Vector2(at.x, at.y);
        g.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return g;
    }

    // A picture that takes no touches.
    public static Image Pic(InterfaceBuilder ui, string name, string? art, (float x, float y) at, (float w, float h) size)
    {
        var img = ui.Image(name, at: at, size: size, art: art);
        img.Touchable = false;
        return img;
    }

    // A picture placed by its own pivot (a straw by its foot, a lid by its rim).
    public static Image Pinned(InterfaceBuilder ui, string name, string art, Vector2 at, (float w, float h) size, Vector2 pivot)
    {
        var img = Pic(ui, name, art, (0, 0), size);
        img.Layout.Pivot = pivot;
        img.Layout.AnchoredPosition = at;
        return img;
    }

    public static Text Words(InterfaceBuilder ui, string name, string words, (float x, float y) at, (float w, float h) size, float fontSize, Color color)
    {
        var t = ui.Text(name, words, at: at, size: size, fontSize: fontSize, color: color);
        t.Align = TextAlign.MiddleCenter;
        return t;
    }
}
