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
        var root = SceneKit.Group(parent, prefix + "Glass", at, scale);
        var ui = new InterfaceBuilder(root);
        var p = new Picture { Root = root };
        ui.Image(prefix + "GlassBack", size: GlassSize, art: "SlushGlassBack");
        p.Slush = ui.Image(prefix, size: GlassSize, art: SlushArt.SlushArtName(flavour)).Owner;
        var straws = new Entity?[SlushItems.Straws.Length];
        for (int i = 0; i < straws.Length; i++)
        {
            straws[i] = Pinned(ui, prefix + "straw" + i, SlushItems.Straws[i], StrawAt, StrawSize, StrawPivot).Owner;
            straws[i]!.SetActive(false);
        }
        p.Straws = straws;
        ui.Image(prefix + "GlassFront", size: GlassSize, art: "SlushGlassFront");
        var sticker = ui.Image(prefix + "Stiker", at: (StickerScirptZefra.Spot.X, StickerScirptZefra.Spot.Y), size: StickerSize, art: SlushItems.Stickers[0]);
        p.Sticker = sticker.Owner;
        p.Cup = Pinned(ui, prefix + "Cup", SlushItems.Lids[0], LidAt, LidSize, LidPivot).Owner;
        return p;
    }

    // A picture placed by its own pivot (a straw by its foot, a lid by its rim).
    public static Image Pinned(InterfaceBuilder ui, string name, string art, Vector2 at, (float w, float h) size, Vector2 pivot)
    {
        var img = ui.Image(name, size: size, art: art);
        img.Layout.Pivot = pivot;
        img.Layout.AnchoredPosition = at;
        return img;
    }
}
