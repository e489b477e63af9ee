/*
 * Registers the colouring game's pictures by name. Define runs through every entry of
 * ColoringPictures.All and draws each region twice: alone at full size for painting, and small on
 * the picture's card. Both drawings go through Union, which takes the mapping from picture units
 * to pixels as a function. Crayon, Card and Region build the names, so code that asks for a
 * picture should use them too. Pixel coordinates have y pointing up.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The colouring book's pictures, 100 pixels to a world unit: the desk, the crayon box, the eight
// crayons and the eraser, a card for each picture with its outlines, and every region of every
// picture as a white shape with a dark outline (tinted by the crayon that fills it).
public static class ColoringArt
{
    static bool done;

    public const string Desk = "ColoringDesk", Box = "ColoringBox", Page = "ColoringPage", Eraser = "ColoringEraser";

    /// <summary>
    /// The name becomes part of the crayon's picture name, and the order sets the row of tips on
    /// the box.
    /// </summary>
    public static readonly (string Name, Color Colour)[] Crayons =
    {
        ("Red", H("#F03E3E")), ("Orange", H("#FF922B")), ("Yellow", H("#FFD43B")), ("Green", H("#51CF66")),
        ("Blue", H("#339AF0")), ("Purple", H("#9C36B5")), ("Pink", H("#F783AC")), ("Brown", H("#A0522D")),
    };

    static readonly Color Outline = H("#2B2B2B");
    const float Ppu = 100f;

    public static string Crayon(string colour) => "ColoringCrayon" + colour;
    public static string Card(int picture) => "ColoringCard" + picture;
    /// <summary>
    /// For example, picture 2 with part "Ear" gives "Paint2_Ear". The number is the place in
    /// ColoringPictures.All, so reordering that list moves the names, and a part name must be
    /// unique within its picture.
    /// </summary>
    public static string Region(int picture, string part) => "Paint" + picture + "_" + part;

    public static void Define()
    {
        if (done) return;
        done = true;
        MiniArt.Define();
        ArtKit.Define(Desk, 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#FFE8CC"), H("#FFD8A8"), V(0, 1080), V(0, 0)));
            for (int i = 0; i < 9; i++) c.Fill(Shape.Rect(960, 60 + i * 120, 1920, 6), new Color(0.8f, 0.55f, 0.3f, 0.18f));
        }, resolution: 0.25f);
        ArtKit.Define(Page, 900, 880, c =>
        {
            // The shadow is the page's own shape moved 8 pixels right and 8 down, drawn first so
            // the paper covers the rest of it.
            c.Fill(Shape.RoundRect(458, 432, 880, 860, 24), new Color(0.3f, 0.2f, 0.1f, 0.2f));
            c.FillOutlined(Shape.RoundRect(450, 440, 880, 860, 24), H("#FFFFFF"), H("#CED4DA"), 6);
        }, resolution: 0.5f);
        ArtKit.Define(Box, 1500, 200, c =>
        {
            c.FillOutlined(Shape.RoundRect(750, 100, 1480, 180, 40), Paint.Linear(H("#74C0FC"), H("#1C7ED6"), V(0, 190), V(0, 10)), H("#0B3D7A"), 8);
            for (int i = 0; i < Crayons.Length; i++)
            {
                // Tips run inwards from both ends, 34 pixels apart, the right row mirroring the
                // left. Eight crayons reach x 288 on one side and 1212 on the other, leaving the
                // middle clear; a longer list eats into that space.
                float x = 50 + i * 34;
                c.Fill(Shape.Polygon(V(x - 14, 120), V(x + 14, 120), V(x, 175)), Crayons[i].Colour);
                float x2 = 1450 - i * 34;
                c.Fill(Shape.Polygon(V(x2 - 14, 120), V(x2 + 14, 120), V(x2, 175)), Crayons[i].Colour);
            }
        }, resolution: 0.5f);
        foreach (var (name, colour) in Crayons) CrayonPicture(Crayon(name), colour);
        ArtKit.Define(Eraser, 120, 150, c =>
        {
            c.FillOutlined(Shape.Polygon(V(20, 40), V(80, 20), V(100, 100), V(40, 120)), H("#FFC9C9"), Outline, 5);
            // The blue sleeve shares the block's lower edge and covers two fifths of its length,
            // so it must be drawn after the block.
            c.FillOutlined(Shape.Polygon(V(20, 40), V(80, 20), V(88, 52), V(28, 72)), H("#74C0FC"), Outline, 5);
        });
        for (int p = 0; p < ColoringPictures.All.Length; p++)
        {
            // Declared inside the loop, so each card's drawing function keeps its own picture.
            var picture = ColoringPictures.All[p];
            foreach (var r in picture.Regions) RegionPicture(Region(p, r.Part), r);
            ArtKit.Define(Card(p), 300, 300, c =>
            {
                c.Fill(Shape.RoundRect(156, 144, 280, 280, 24), new Color(0.3f, 0.2f, 0.1f, 0.25f));
                c.FillOutlined(Shape.RoundRect(150, 150, 280, 280, 24), H("#FFFFFF"), H("#FD7E14"), 8);
                // In the inner function p is a point, not the picture's index. One unit is 30
                // pixels from the card's centre, so (2, -1) lands at (210, 120), and points beyond
                // about 4.6 units leave the paper.
                foreach (var r in picture.Regions)
                    c.FillOutlined(Union(r, p => V(150 + p.X * 30, 150 + p.Y * 30)), H("#FFFFFF"), Outline, 4);
            });
        }
    }

    static void CrayonPicture(string name, Color colour) =>
        ArtKit.Define(name, 100, 170, c =>
        {
            c.FillOutlined(Shape.RoundRect(50, 62, 60, 110, 10), colour, Outline, 5);
            c.Fill(Shape.Rect(50, 80, 60, 14), new Color(1, 1, 1, 0.5f));
            // The tip starts at 116, just under the body's top edge at 117, so no gap shows
            // between them.
            c.FillOutlined(Shape.Polygon(V(22, 116), V(78, 116), V(50, 164)), colour, Outline, 5);
        });

    // A region's shape drawn around its first piece's centre, which is the pivot.
    static void RegionPicture(string name, ColoringPictures.Region r)
    {
        // Starting from the opposite extremes lets the first point set both corners. A region
        // needs at least one piece, because the pivot comes from Pieces[0].
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var piece in r.Pieces) foreach (var q in piece) { min = Vector2.Min(min, q); max = Vector2.Max(max, q); }
        // Eight pixels of margin on each side make room for the 7 pixel outline.
        min -= new Vector2(0.08f);
        max += new Vector2(0.08f);
        var centre = ColoringPictures.Centre(r.Pieces[0]);
        int w = (int)MathF.Ceiling((max.X - min.X) * Ppu), h = (int)MathF.Ceiling((max.Y - min.Y) * Ppu);
        // Divides by the rounded-up size, not the exact one, so the pivot stays on the right
        // pixel. If the width comes to 116.5 it is stored as 117, and a centre 58 pixels in gives
        // 58 / 117, about 0.496.
        var pivot = new Vector2((centre.X - min.X) * Ppu / w, (centre.Y - min.Y) * Ppu / h);
        ArtKit.Define(name, w, h, pivot, c => c.FillOutlined(Union(r, q => (q - min) * Ppu), H("#FFFFFF"), Outline, 7), resolution: 0.75f);
    }

    /// <summary>
    /// Joins the pieces into one shape before drawing, so the outline runs round the whole region
    /// and not along the seams where pieces overlap.
    /// </summary>
    static Shape Union(ColoringPictures.Region r, Func<Vector2, Vector2> to) =>
        Shape.Union(r.Pieces.Select(piece => Shape.Polygon(piece.Select(to).ToArray())).ToArray());
}
