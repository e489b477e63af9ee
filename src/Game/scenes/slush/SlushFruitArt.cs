/*
 * Paints the fruit road's sprites from vector shapes and registers them by name with ArtKit.
 * Define is the way in: it runs once and calls the group methods in turn, which pass ArtKit a
 * name, a pixel size, sometimes a pivot, and a callback that paints on an ArtCanvas. Coordinates
 * start at the bottom left with y going up, and rectangles are given by centre and size. Later
 * shapes cover earlier ones, so the order inside a callback matters. Small painters such as Cherry
 * and BerryHalf serve several sprites, and the shared colour fields tie the pieces of one fruit
 * together.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The fruit road's pictures: the market stall and its crates, the four whole fruits, and each
// fruit on the chopping board whole, pulled apart, halved and sliced; the chef's knife, the
// dotted cut line and its slice marks. Sprites are 100 pixels a world unit.
public static class SlushFruitArt
{
    /// <summary>
    /// Nothing sets this back to false, so the sprites are registered once for the life of the
    /// program.
    /// </summary>
    static bool done;

    static readonly Color Ink = H("#4A2A1A");
    static readonly Color AppleRed = H("#E8283A"), AppleDark = H("#9A0E1E"), AppleLight = H("#FF8A8A");
    /// <summary>
    /// FleshLine also edges the peeled banana's sprites, so a change here shows on both fruits.
    /// </summary>
    static readonly Color Flesh = H("#FFF6DC"), FleshLine = H("#D8C090");
    static readonly Color Leaf = H("#5BC43A"), LeafDark = H("#2C6A17"), Stem = H("#7A4A20");
    static readonly Color BerryRed = H("#F0304A"), BerryDark = H("#A0142A"), Seed = H("#FFE27A");
    static readonly Color BananaYellow = H("#FFDE3A"), BananaDark = H("#B08A10"), BananaFlesh = H("#FFF4C8");
    static readonly Color CherryRed = H("#D0102E"), CherryLight = H("#FF6A7A");

    public static void Define()
    {
        if (done) return;
        // Set before the work starts, so a call that arrives while the groups are still being
        // defined returns at once instead of registering the names twice.
        done = true;
        Art.StarterArt.Define();
        Stall();
        Wholes();
        Board();
        AppleParts();
        BerryParts();
        BananaParts();
        CherryParts();
        Knife();
        Mixing();
    }

    // ---- the stall ----

    static void Stall()
    {
        ArtKit.Define("FruitStallBackdrop", 1920, 1080, c =>
        {
            // The sky is painted over the whole canvas, but its gradient stops at y = 300, the top
            // edge of the ground painted next.
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#BFEFFF"), H("#FFF6D8"), V(0, 1080), V(0, 300)));
            c.Fill(Shape.Rect(960, 150, 1920, 300), Paint.Linear(H("#E8B678"), H("#C98A4A"), V(0, 300), V(0, 0)));
            // The counter the crates stand on.
            c.FillOutlined(Shape.Rect(960, 330, 1800, 90), H("#B8743A"), H("#6A3A14"), 8);
            // The posts run from y = 370 to 1030. Their feet overlap the counter, whose top is at
            // 375, and the awning painted afterwards hides their upper ends from 850 up.
            foreach (var x in new[] { 120f, 1800f })
                c.FillOutlined(Shape.Rect(x, 700, 44, 660), H("#C98A4A"), H("#6A3A14"), 6);
            var awning = Shape.Rect(960, 960, 1920, 220);
            c.Fill(awning, H("#FFFFFF"));
            // The stripes are green only; the white between them is the plain awning filled just
            // before, so that fill has to come first.
            c.Within(awning, k => k.Stripes(Shape.Rect(960, 960, 1920, 220), H("#2FB84A"), 96, 96, 90));
            // Sixteen scallops of radius 60 at steps of 120 have centres from 60 to 1860, so they
            // span the canvas from 0 to 1920. They sit on y = 850, the awning's lower edge, and
            // are painted after it to cover that straight edge.
            for (int i = 0; i < 16; i++)
                c.FillOutlined(Shape.Circle(60 + i * 120, 850, 60), i % 2 == 0 ? H("#2FB84A") : H("#FFFFFF"), H("#1E7A30"), 5);
            // The sign stands below the counter, clear of the fruit.
            c.FillOutlined(Shape.RoundRect(960, 170, 560, 110, 30), H("#FFF3C4"), Ink, 6);
            // The words are part of the picture, so a new wording means changing them here.
            c.Text("Fresh fruit!", 960, 172, 70, H("#2C6A17"));
        });
        ArtKit.Define("FruitCrate", 380, 340, c =>
        {
            c.FillOutlined(Shape.RoundRect(190, 110, 360, 200, 18), H("#D89A58"), H("#7A4A20"), 8);
            for (int i = 0; i < 3; i++) c.Fill(Shape.Rect(190, 50 + i * 60, 340, 8), H("#A86A30"));
            // The lip runs from y = 209 to 239 and is painted last so that it covers the box's top
            // edge at 210.
            c.FillOutlined(Shape.RoundRect(190, 224, 380, 30, 10), H("#E8B070"), H("#7A4A20"), 6);
        });
    }

    // ---- the four fruits, whole ----

    static void Wholes()
    {
        ArtKit.Define("WholeApple", 240, 240, c => Apple(c, 120, 105, 1f));
        ArtKit.Define("WholeBerry", 240, 240, c => Strawberry(c, 120, 100, 1f, top: true));
        ArtKit.Define("WholeBanana", 260, 200, c =>
        {
            // The arc's centre is above the 200-high canvas, so 235 to 305 degrees is the bottom
            // of a circle and the banana curves like a smile. The radius of 170 puts its ends near
            // (32, 111) and (228, 111), which is where the dark tip and the stalk below are placed
            // by hand; move the arc and they must move with it.
            var banana = Shape.Arc(V(130, 250), 170, 235, 305, 70);
            c.FillOutlined(banana, Paint.Linear(H("#FFF08A"), BananaYellow, V(0, 120), V(0, 60)), BananaDark, 6);
            c.Fill(Shape.Circle(38, 112, 10), H("#6E5A20"));
            c.Fill(Shape.RoundRect(226, 118, 22, 30, 6), H("#7A6A20"));
            c.Fill(Shape.Arc(V(130, 250), 178, 250, 290, 10), new Color(1, 1, 1, 0.5f));
        });
        ArtKit.Define("WholeCherries", 240, 240, c =>
        {
            // Both stems go down first so that the leaf and the cherries lie over them.
            c.Fill(Shape.Arc(V(200, 80), 110, 115, 165, 9), Stem);
            c.Fill(Shape.Arc(V(30, 80), 110, 15, 62, 9), Stem);
            c.FillOutlined(Shape.Ellipse(150, 205, 46, 20), Leaf, LeafDark, 4);
            Cherry(c, 78, 72, 44);
            Cherry(c, 166, 66, 44);
        });
    }

    /// <summary>
    /// Joins two circles, 32 either side of x, so that their overlap leaves a dip at top and
    /// bottom. At s = 1 the body is 204 wide, which fits the 240 canvas with 18 to spare on each
    /// side. The outline widths of 6 and 4 do not follow s.
    /// </summary>
    static void Apple(ArtCanvas c, float x, float y, float s)
    {
        c.FillOutlined(Shape.Union(Shape.Circle(x - 32 * s, y, 70 * s), Shape.Circle(x + 32 * s, y, 70 * s)),
            Paint.Radial(AppleLight, AppleRed, V(x - 30 * s, y + 30 * s), 110 * s), AppleDark, 6);
        c.Fill(Shape.Ellipse(x - 48 * s, y + 30 * s, 16 * s, 24 * s), new Color(1, 1, 1, 0.6f));
        c.Fill(Shape.Line(V(x, y + 58 * s), V(x + 8 * s, y + 104 * s), 12 * s), Stem);
        c.FillOutlined(Shape.Ellipse(x + 42 * s, y + 100 * s, 32 * s, 14 * s), Leaf, LeafDark, 4);
    }

    /// <summary>
    /// Joins a circle to a triangle that points down. With top false the leaves are left out, which
    /// is how BerryBody gets the same berry in the same place as WholeBerry, less its crown.
    /// </summary>
    static void Strawberry(ArtCanvas c, float x, float y, float s, bool top)
    {
        var body = Shape.Union(Shape.Circle(x, y + 30 * s, 78 * s), Shape.Triangle(V(x - 76 * s, y + 20 * s), V(x + 76 * s, y + 20 * s), V(x, y - 86 * s)));
        c.FillOutlined(body, Paint.Radial(H("#FF7A8A"), BerryRed, V(x - 20 * s, y + 40 * s), 120 * s), BerryDark, 6);
        // Rows step down by 34 and their seeds close up as the berry narrows: the spacing is 26 in
        // the first row and 26 * 0.4 = 10.4 in the last. The test below drops the two outer seeds
        // of the last row, where 2 + 3 is over 4, so the rows hold 5, 5, 5 and 3.
        for (int row = 0; row < 4; row++)
            for (int i = -2; i <= 2; i++)
            {
                float sx = x + i * 26 * s * (1f - row * 0.2f), sy = y + 60 * s - row * 34 * s;
                if (MathF.Abs(i) + row <= 4) c.Fill(Shape.Ellipse(sx, sy, 5 * s, 8 * s), Seed);
            }
        if (top) Calyx(c, x, y + 98 * s, s);
    }

    static void Calyx(ArtCanvas c, float x, float y, float s)
    {
        // The leaves fan out along the lower half of a flat ellipse, at 200, 235, 270, 305 and 340
        // degrees. The height factor of 10 against a width of 40 makes them droop only slightly,
        // and the stalk is painted last to cover their middle.
        for (int i = 0; i < 5; i++)
        {
            float a = (200 + i * 35) * MathF.PI / 180f;
            c.FillOutlined(Shape.Ellipse(x + MathF.Cos(a) * 40 * s, y + MathF.Sin(a) * 10 * s, 34 * s, 13 * s), Leaf, LeafDark, 3);
        }
        c.Fill(Shape.Line(V(x, y), V(x + 4 * s, y + 34 * s), 10 * s), LeafDark);
    }

    /// <summary>
    /// The gradient centre and the gloss are fractions of r, so the shading keeps its place at both
    /// sizes in use, 44 and 34; the outline stays 5 wide at either.
    /// </summary>
    static void Cherry(ArtCanvas c, float x, float y, float r)
    {
        c.FillOutlined(Shape.Circle(x, y, r), Paint.Radial(CherryLight, CherryRed, V(x - r * 0.3f, y + r * 0.3f), r * 1.2f), H("#7A0818"), 5);
        c.Fill(Shape.Ellipse(x - r * 0.4f, y + r * 0.35f, r * 0.2f, r * 0.3f), new Color(1, 1, 1, 0.6f));
    }

    // ---- the kitchen and the board ----

    static void Board()
    {
        ArtKit.Define("KitchenTiles", 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), H("#DDF4FF"));
            // The lines start on the canvas edge and repeat every 160, giving columns at 0 to 1760
            // and rows at 0 to 960, a square grid.
            for (int x = 0; x < 1920; x += 160) c.Fill(Shape.Rect(x, 540, 6, 1080), H("#B8DCEF"));
            for (int y = 0; y < 1080; y += 160) c.Fill(Shape.Rect(960, y, 1920, 6), H("#B8DCEF"));
            // Painted after the grid so that the worktop hides the tile lines below y = 180.
            c.Fill(Shape.Rect(960, 90, 1920, 180), Paint.Linear(H("#F2C98A"), H("#D89A58"), V(0, 180), V(0, 0)));
        });
        ArtKit.Define("ChoppingBoard", 1500, 840, c =>
        {
            var board = Shape.RoundRect(720, 420, 1400, 800, 90);
            c.FillOutlined(board, Paint.Linear(H("#F0C07A"), H("#D0904A"), V(0, 820), V(0, 20)), H("#7A4A20"), 12);
            for (int i = 0; i < 9; i++)
                c.Fill(Shape.Arc(V(720, -900 + i * 40), 1500, 70, 110, 4), H("#C8803A").WithAlpha(0.45f));
            // Filled with the wall colour of KitchenTiles so that it looks like a hole through the
            // board; if the wall changes colour, this must follow.
            c.FillOutlined(Shape.Circle(1380, 420, 44), H("#DDF4FF"), H("#7A4A20"), 10);
        });
        ArtKit.Define("NextArrow", 240, 200, c =>
        {
            var arrow = Shape.Polygon(V(20, 70), V(130, 70), V(130, 20), V(225, 100), V(130, 180), V(130, 130), V(20, 130));
            // The shadow is the arrow's own outline moved by (6, -8), point for point, so a change
            // to one polygon has to be made in the other.
            c.Fill(Shape.Polygon(V(26, 62), V(136, 62), V(136, 12), V(231, 92), V(136, 172), V(136, 122), V(26, 122)), new Color(0, 0, 0, 0.2f));
            c.FillOutlined(arrow, Paint.Linear(H("#9BE870"), H("#3DAA2A"), V(0, 180), V(0, 20)), H("#1E6A14"), 8);
        });
    }

    // ---- the apple: the white apple, its stem and leaf, three red peel pieces, halves, wedges ----

    static void AppleParts()
    {
        // The circles are set 32 either side of the centre, as in Apple, but with a radius of 80
        // instead of 70, so this sprite is drawn larger than the whole apple at s = 1.
        ArtKit.Define("ApplePeeled", 280, 260, c =>
            c.FillOutlined(Shape.Union(Shape.Circle(108, 125, 80), Shape.Circle(172, 125, 80)), Paint.Radial(H("#FFFFFF"), Flesh, V(110, 160), 140), FleshLine, 6));
        ArtKit.Define("AppleStem", 140, 130, c =>
        {
            c.Fill(Shape.Line(V(60, 10), V(66, 90), 14), Stem);
            c.FillOutlined(Shape.Ellipse(96, 92, 40, 18), Leaf, LeafDark, 4);
        });
        ArtKit.Define("LeafFlutter", 100, 60, c => c.FillOutlined(Shape.Ellipse(50, 30, 44, 20), Leaf, LeafDark, 4));
        ArtKit.Define("ApplePeelLeft", 130, 240, c => Peel(c, Shape.Arc(V(150, 120), 100, 110, 250, 44)));
        // A mirror image of ApplePeelLeft on the 130-wide canvas: the centre goes from 150 to 130
        // - 150 = -20, and the angles from 110..250 to -70..70. Keep the pair in step.
        ArtKit.Define("ApplePeelRight", 130, 240, c => Peel(c, Shape.Arc(V(-20, 120), 100, -70, 70, 44)));
        ArtKit.Define("ApplePeelBottom", 220, 110, c => Peel(c, Shape.Arc(V(110, 170), 130, 235, 305, 46)));
        ArtKit.Define("AppleHalves", 320, 260, c =>
        {
            Half(c, 92, 130, -6);
            Half(c, 228, 130, 6);
        });
        ArtKit.Define("AppleWedges", 340, 280, c =>
        {
            // The wedges are spread along an arch at 30, 54, 78, 102, 126 and 150 degrees. The
            // outer ones sit at y = 60 + 0.5 * 140 = 130 and the middle two near 197, but the
            // ellipses stay upright and do not turn with the angle.
            for (int i = 0; i < 6; i++)
            {
                float a = (30 + i * 24) * MathF.PI / 180f;
                float x = 170 + MathF.Cos(a) * 110, y = 60 + MathF.Sin(a) * 140;
                c.FillOutlined(Shape.Ellipse(x, y, 26, 52), Flesh, FleshLine, 4);
                c.Fill(Shape.Arc(V(x - 28, y), 30, -50, 50, 10), AppleRed);
            }
        });
    }

    /// <summary>
    /// The gradient spans y = 240 to 0, the height of the two side pieces, so the 110-high bottom
    /// piece shows only its lower part.
    /// </summary>
    static void Peel(ArtCanvas c, Shape s)
    {
        c.FillOutlined(s, Paint.Linear(AppleLight, AppleRed, V(0, 240), V(0, 0)), AppleDark, 5);
    }

    /// <summary>
    /// Here tilt turns nothing: it moves the flesh and core sideways in pixels. The skin reaches 62
    /// from the centre and the flesh 50, so a tilt of -6 leaves a rim of 6 on the left and 18 on
    /// the right. The two halves pass opposite signs to mirror each other.
    /// </summary>
    static void Half(ArtCanvas c, float x, float y, float tilt)
    {
        c.FillOutlined(Shape.Ellipse(x, y, 62, 100), AppleRed, AppleDark, 5);
        c.Fill(Shape.Ellipse(x + tilt, y, 50, 88), Flesh);
        c.Fill(Shape.Ellipse(x + tilt, y + 4, 10, 16), H("#6A3A14"));
    }

    // ---- the strawberry: the berry, its green top, halves, quarter halves ----

    static void BerryParts()
    {
        ArtKit.Define("BerryBody", 240, 240, c => Strawberry(c, 120, 100, 1f, top: false));
        // Uses the same painter and scale as the whole strawberry, so the loose crown matches the
        // one on the fruit.
        ArtKit.Define("BerryTop", 180, 100, c => Calyx(c, 90, 40, 1f));
        ArtKit.Define("BerryHalves", 320, 240, c =>
        {
            BerryHalf(c, 100, 110);
            BerryHalf(c, 220, 110);
        });
        ArtKit.Define("BerrySlices", 340, 260, c =>
        {
            // A piece is about 70 wide at this scale and the step is 66, so neighbours overlap a
            // little; moving them 10 up or down in turn keeps them apart to the eye.
            for (int i = 0; i < 4; i++) BerryHalf(c, 70 + i * 66, 130 + (i % 2 == 0 ? 10 : -10), 0.6f);
        });
    }

    /// <summary>
    /// Paints the berry's outline shape twice around the same point, red and then a smaller pale
    /// one, so the red left showing forms the skin. The scale defaults to 0.8 for the halves, and
    /// the slices and the mixing piece pass less. The outline width of 5 does not shrink with it.
    /// </summary>
    static void BerryHalf(ArtCanvas c, float x, float y, float s = 0.8f)
    {
        var half = Shape.Union(Shape.Circle(x, y + 20 * s, 58 * s), Shape.Triangle(V(x - 56 * s, y + 10 * s), V(x + 56 * s, y + 10 * s), V(x, y - 80 * s)));
        c.FillOutlined(half, BerryRed, BerryDark, 5);
        c.Fill(Shape.Union(Shape.Circle(x, y + 20 * s, 36 * s), Shape.Triangle(V(x - 34 * s, y + 10 * s), V(x + 34 * s, y + 10 * s), V(x, y - 56 * s))), H("#FFB0BC"));
    }

    // ---- the banana: standing and lying, three strips of peel, halves, coins ----

    static void BananaParts()
    {
        ArtKit.Define("BananaStanding", 120, 340, c =>
        {
            // The corner radius of 38 is half the width of 76, which rounds both ends fully. The
            // gradient runs across, from x = 20 to 100, to make the banana look round.
            c.FillOutlined(Shape.RoundRect(60, 170, 76, 300, 38), Paint.Linear(H("#FFFFFF"), BananaFlesh, V(20, 0), V(100, 0)), FleshLine, 5);
            c.Fill(Shape.RoundRect(60, 324, 24, 26, 6), H("#7A6A20"));
        });
        // The pivot falls at (45, 30), close to the pointed lower end, so a rotated strip swings
        // from its foot rather than from its middle.
        ArtKit.Define("BananaPeelStrip", 90, 300, new Vector2(0.5f, 0.1f), c =>
        {
            c.FillOutlined(Shape.Union(Shape.RoundRect(45, 170, 60, 250, 30), Shape.Triangle(V(15, 60), V(75, 60), V(45, 10))),
                Paint.Linear(H("#FFF08A"), BananaYellow, V(0, 300), V(0, 0)), BananaDark, 5);
            c.Fill(Shape.Line(V(45, 40), V(45, 280), 4), BananaDark.WithAlpha(0.5f));
        });
        ArtKit.Define("BananaLying", 360, 140, c =>
            c.FillOutlined(Shape.Arc(V(180, 330), 270, 245, 295, 74), Paint.Linear(H("#FFFFFF"), BananaFlesh, V(0, 120), V(0, 40)), FleshLine, 5));
        ArtKit.Define("BananaHalved", 380, 160, c =>
        {
            // The curve of BananaLying cut at 270 degrees, its lowest point. The centres are moved
            // to 150 and 230, so the cut faces stand 80 apart at y = 60.
            c.FillOutlined(Shape.Arc(V(150, 330), 270, 250, 270, 70), BananaFlesh, FleshLine, 5);
            c.FillOutlined(Shape.Arc(V(230, 330), 270, 270, 290, 70), BananaFlesh, FleshLine, 5);
        });
        ArtKit.Define("BananaCoins", 380, 200, c =>
        {
            for (int i = 0; i < 7; i++)
            {
                // Centres go from 50 to 332 in steps of 47, less than a coin's width of 68, so the
                // coins overlap; the zigzag of 22 up and down leaves more of each one visible.
                float x = 50 + i * 47, y = 100 + (i % 2 == 0 ? 22 : -22);
                c.FillOutlined(Shape.Circle(x, y, 34), BananaFlesh, FleshLine, 4);
                c.Fill(Shape.Circle(x, y, 9), H("#E8D890"));
            }
        });
        ArtKit.Define("BananaStandBtn", 300, 120, c =>
        {
            c.Fill(Shape.RoundRect(154, 54, 280, 96, 40), new Color(0, 0, 0, 0.2f));
            c.FillOutlined(Shape.RoundRect(150, 60, 280, 96, 40), Paint.Linear(H("#FFD86A"), H("#FF9A2E"), V(0, 110), V(0, 10)), H("#A0500A"), 6);
            // The label is painted into the button's art, so its wording and size are changed
            // here.
            c.Text("Lay it down!", 150, 62, 40, H("#FFFFFF"));
        });
    }

    // ---- the cherries: three on a stem with a leaf ----

    static void CherryParts()
    {
        ArtKit.Define("CherryStemLeaf", 300, 200, c =>
        {
            c.Fill(Shape.Line(V(70, 150), V(230, 150), 12), Stem);
            c.FillOutlined(Shape.Ellipse(150, 172, 56, 22), Leaf, LeafDark, 4);
            c.Fill(Shape.Line(V(150, 172), V(190, 176), 3), LeafDark);
        });
        // The pivot is at (55, 48), almost the centre of the ball at (55, 50), so the sprite is
        // placed and turned by its fruit and not by the long stem.
        ArtKit.Define("CherryBall", 110, 240, new Vector2(0.5f, 0.2f), c =>
        {
            c.Fill(Shape.Line(V(55, 228), V(55, 80), 8), Stem);
            Cherry(c, 55, 50, 44);
        });
    }

    // ---- the chef's knife, its dotted cut line and the slice marks ----

    static void Knife()
    {
        // The grip point (the pivot) lies on the blade's edge, where it cuts.
        ArtKit.Define("ChefKnife", 340, 110, new Vector2(0.3f, 0.2f), c =>
        {
            // The pivot works out at 0.3 * 340 = 102 and 0.2 * 110 = 22, a point on this polygon's
            // bottom edge, which runs along y = 22 from x = 10 to 200. Moving the edge or resizing
            // the canvas means working the pivot out again.
            var blade = Shape.Polygon(V(10, 22), V(200, 22), V(200, 96), V(90, 90), V(30, 60));
            c.FillOutlined(blade, Paint.Linear(H("#FFFFFF"), H("#A8B4C8"), V(0, 96), V(0, 22)), H("#4A5468"), 5);
            c.Fill(Shape.Line(V(24, 30), V(196, 30), 4), H("#FFFFFF"));
            c.FillOutlined(Shape.RoundRect(266, 58, 140, 40, 18), H("#3A2A5A"), H("#1A1030"), 5);
            foreach (var x in new[] { 240f, 290f }) c.Fill(Shape.Circle(x, 58, 6), H("#D8D8E8"));
        });
        ArtKit.Define("DottedCutLine", 40, 400, c =>
        {
            // Ten dashes 24 high at steps of 40 leave gaps of 16, with 8 at either end, so copies
            // stacked end to end would continue the same rhythm.
            for (int i = 0; i < 10; i++) c.Fill(Shape.RoundRect(20, 20 + i * 40, 14, 24, 7), H("#FFFFFF").WithAlpha(0.9f));
        });
        ArtKit.Define("SliceMark", 24, 90, c => c.Fill(Shape.RoundRect(12, 45, 10, 80, 5), H("#7A2A10")));
    }

    // ---- the mixing: the cup of ice, the cubes, the plate and a piece of each fruit ----

    public static string PieceArt(string flavour) => "Piece_" + flavour;

    /// <summary>
    /// Registers the mixing pictures. The fruit pieces get their names through PieceArt, which puts
    /// "Piece_" before the flavour, as in Piece_Fruit_Apple. It checks nothing, so a flavour
    /// outside the four below gives a name that is not registered here.
    /// </summary>
    static void Mixing()
    {
        ArtKit.Define("IceCup", 240, 240, c =>
        {
            var cup = Shape.Polygon(V(20, 230), V(220, 230), V(190, 12), V(50, 12));
            c.FillOutlined(cup, Paint.Linear(H("#7FD0FF"), H("#2F8AE0"), V(0, 230), V(0, 0)), H("#1A4E9A"), 7);
            c.Fill(Shape.RoundRect(70, 120, 16, 160, 8), new Color(1, 1, 1, 0.45f));
            c.Fill(Shape.Star(140, 110, 34, 14, 6), H("#FFFFFF"));
        });
        ArtKit.Define("IceCupTop", 260, 110, c =>
        {
            foreach (var (x, y) in new[] { (70f, 50f), (130f, 62f), (190f, 48f) })
                c.FillOutlined(Shape.RoundRect(x, y, 62, 58, 12), H("#EAF8FF"), H("#8AC8F0"), 4);
            // The rim comes after the cubes and reaches up to y = 33, while the cubes' lower edges
            // lie at 21, 33 and 19, so it hides them and the ice seems to sit inside the cup.
            c.FillOutlined(Shape.RoundRect(130, 18, 250, 30, 12), H("#5AB4F5"), H("#1A4E9A"), 6);
        });
        ArtKit.Define("IceCube", 70, 70, c =>
        {
            c.FillOutlined(Shape.RoundRect(35, 35, 60, 60, 12), Paint.Linear(H("#FFFFFF"), H("#BDE8FF"), V(0, 65), V(0, 5)), H("#7ABCE8"), 4);
            c.Fill(Shape.RoundRect(24, 46, 10, 20, 5), new Color(1, 1, 1, 0.8f));
        });
        ArtKit.Define("WhitePlate", 360, 130, c =>
        {
            c.FillOutlined(Shape.Ellipse(180, 60, 170, 52), H("#FFFFFF"), H("#A8B8D0"), 6);
            c.Outline(Shape.Ellipse(180, 64, 120, 32), H("#D8E2F0"), 4);
        });
        ArtKit.Define(PieceArt("Fruit_Apple"), 90, 90, c =>
        {
            c.FillOutlined(Shape.Ellipse(45, 45, 26, 40), Flesh, FleshLine, 4);
            // The same strip of peel as in AppleWedges: the arc's centre is 28 left of the
            // wedge's, 45 - 28 = 17. Change both together so the piece still matches the cut
            // fruit.
            c.Fill(Shape.Arc(V(17, 45), 30, -50, 50, 10), AppleRed);
        });
        ArtKit.Define(PieceArt("Fruit_Berry"), 90, 90, c => BerryHalf(c, 45, 50, 0.55f));
        ArtKit.Define(PieceArt("Fruit_Banana"), 90, 90, c =>
        {
            c.FillOutlined(Shape.Circle(45, 45, 36), BananaFlesh, FleshLine, 4);
            c.Fill(Shape.Circle(45, 45, 10), H("#E8D890"));
        });
        ArtKit.Define(PieceArt("Fruit_Cherry"), 90, 90, c => Cherry(c, 45, 42, 34));
    }
}
