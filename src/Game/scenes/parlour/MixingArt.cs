/*
 * Registers the mixing kitchen's pictures with ArtKit, each as a name, a canvas size and a
 * callback that paints it. Define is the way in: its first call sets up the starter and effect
 * art, then runs the private methods here, one per group of pictures. Coordinates start at the
 * bottom left of each canvas with y growing upwards, and later fills cover earlier ones, so the
 * order of lines in a painter is its layering. The flavour table feeds both the public colour
 * lookup and the round buttons, whose picture names are built from the flavour names.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures of the mixing kitchen: the tiled wall and counter, the spotted bowl and what goes
// into it, the jars and bottles, the hand mixer and the round flavour buttons. Bowl contents,
// drops and swirls are drawn white where they take their flavour's tint.
public static class MixingArt
{
    /// <summary>
    /// Makes Define a one-time job; nothing here sets it back to false.
    /// </summary>
    static bool done;

    // Flavour colours, in the grid's order.
    public static readonly (string Name, Color Colour)[] Flavours =
    {
        ("Chocolate", H("#8A5032")), ("Strawberry", H("#FF6F9A")), ("Vanila", H("#FFE6A0")),
        ("Mint", H("#6FDDB0")), ("Blueberry", H("#6F7DF0")), ("Mango", H("#FFB030")),
    };

    /// <summary>
    /// Takes the first entry whose name matches exactly, case included. A null or unknown name
    /// gives the pale yellow that Vanila also has, so a caller can't tell a miss from Vanila by the
    /// colour: "mint" returns #FFE6A0, not Mint's green.
    /// </summary>
    public static Color FlavourColour(string? name)
    {
        // The static string.Equals accepts null, so a missing name simply matches nothing and
        // falls through to the default.
        foreach (var f in Flavours) if (string.Equals(f.Name, name, StringComparison.Ordinal)) return f.Colour;
        return H("#FFE6A0");
    }

    static readonly Color Ink = H("#5A3A4A");

    /// <summary>
    /// Can be called freely by whatever needs these pictures, since repeat calls return at the
    /// guard.
    /// </summary>
    public static void Define()
    {
        if (done) return;
        // Set before the work starts, so a call that comes back here while the art is being
        // defined returns at once instead of recursing.
        done = true;
        Art.StarterArt.Define();
        EffectArt.Define();
        Kitchen();
        Bowl();
        Contents();
        Jars();
        Mixer();
        Buttons();
    }

    static void Kitchen()
    {
        ArtKit.Define("MixKitchen", 1920, 1080, c =>
        {
            // Mint wall tiles with white grout above the shelf line, a pink tiled band, the counter.
            c.Fill(Shape.Rect(960, 540, 1920, 1080), H("#FFFFFF"));
            // Five rows of 120-unit cells from the counter's back edge at 480 up to 1080, sixteen
            // to a row. Each tile is 110 wide, so 10 units of the white fill underneath show
            // between neighbours as grout.
            for (int y = 480; y < 1080; y += 120)
                for (int x = 0; x < 1920; x += 120)
                {
                    // Column plus row, modulo 5, makes the pink tiles climb in diagonals. The
                    // bottom row is y / 120 = 4, so its columns 1, 6 and 11 are pink; the row
                    // above is 5, so there it is 0, 5, 10 and 15.
                    bool pink = ((x / 120) + (y / 120)) % 5 == 0;
                    c.Fill(Shape.RoundRect(x + 60, y + 60, 110, 110, 10), pink ? H("#FFD6E6") : H("#D4F4EA"));
                }
            // A window with a sunny sky and curtains, top middle.
            c.FillOutlined(Shape.RoundRect(1120, 900, 420, 280, 24), Paint.Linear(H("#CFF0FF"), H("#8FD3FA"), V(0, 1040), V(0, 760)), H("#B57C4E"), 14);
            c.Fill(Shape.Circle(1240, 960, 46), H("#FFE15A"));
            c.Fill(Shape.Ellipse(1040, 850, 80, 28), new Color(1, 1, 1, 0.9f));
            c.Fill(Shape.Rect(1120, 900, 12, 270), H("#B57C4E"));
            // The curtains are filled after the window and its frame so that they overlap its
            // sides; the rail comes last and hides their top edges.
            c.Fill(Shape.Polygon(V(880, 1060), V(980, 1060), V(930, 770), V(870, 770)), H("#FF9CC2"));
            c.Fill(Shape.Polygon(V(1260, 1060), V(1360, 1060), V(1370, 770), V(1310, 770)), H("#FF9CC2"));
            c.Fill(Shape.Rect(1120, 1064, 560, 26), H("#D2607F"));
            // The shelf the ingredients stand on.
            c.Fill(Shape.RoundRect(1130, 588, 1300, 30, 10), H("#C98A55"));
            c.Fill(Shape.Rect(1130, 570, 1300, 10), H("#9C6436"));
            // Two brackets hang from the shelf's underside at 570 and taper from 28 to 8 units
            // wide. Both x values must stay between 480 and 1780, the ends of the shelf.
            foreach (var x in new[] { 560, 1700 })
                c.Fill(Shape.Polygon(V(x - 14, 570), V(x + 14, 570), V(x + 4, 520), V(x - 4, 520)), H("#9C6436"));
            // The counter top seen from above, a light wood with a darker front edge.
            c.Fill(Shape.Rect(960, 240, 1920, 480), Paint.Linear(H("#F7D7AE"), H("#FBE6C8"), V(0, 480), V(0, 60)));
            // Six faint plank lines, at 110, 180 and so on up to 460. They begin above the front
            // edge, which covers 0 to 60, and stop short of the back edge drawn around 476.
            for (int y = 110; y < 470; y += 70) c.Fill(Shape.Rect(960, y, 1920, 3), new Color(0.85f, 0.65f, 0.45f, 0.35f));
            c.Fill(Shape.Rect(960, 476, 1920, 10), H("#D9A470"));
            c.Fill(Shape.Rect(960, 30, 1920, 60), Paint.Linear(H("#E0A36A"), H("#B97A44"), V(0, 60), V(0, 0)));
        }, resolution: 0.5f);
    }

    // The bowl is two pictures with its contents drawn between them: the inside, then the front.
    static void Bowl()
    {
        // Both pictures share these numbers and the same 640 by 360 canvas, so they line up when
        // placed at the same spot and size. Change the rim here, not in one picture alone.
        const float cx = 320, rimY = 250, rx = 300, ry = 80;
        ArtKit.Define("MixBowlBack", 640, 360, c =>
        {
            c.Fill(Shape.Ellipse(cx, rimY, rx, ry), Paint.Linear(H("#BFE3F7"), H("#E9F6FF"), V(0, rimY + ry), V(0, rimY - ry)));
            c.Outline(Shape.Ellipse(cx, rimY, rx, ry), H("#3C7FB8"), 8);
        });
        ArtKit.Define("MixBowlFront", 640, 360, c =>
        {
            // The front's outline is traced as one closed loop: left to right along the near rim,
            // then right to left along the bowl's underside. The second loop must run backwards,
            // or the polygon would cross itself.
            var pts = new List<Vector2>();
            for (int i = 0; i <= 40; i++)
            {
                // From pi to two pi the sine is negative, which gives the lower half of the rim
                // ellipse: from (20, 250) down to (320, 170) and up to (620, 250). Leaving out the
                // upper half is what lets the contents show above the near rim.
                float a = MathF.PI + MathF.PI * i / 40f;
                pts.Add(V(cx + rx * MathF.Cos(a), rimY + ry * MathF.Sin(a)));
            }
            for (int i = 0; i <= 40; i++)
            {
                // Goes from 0 to minus pi, starting at (620, 250) where the first loop ended,
                // through the lowest point (320, 20), and back to (20, 250). The 230 is the bowl's
                // depth below the rim's centre line.
                float a = -MathF.PI * i / 40f;
                pts.Add(V(cx + rx * MathF.Cos(a), rimY + 230 * MathF.Sin(a)));
            }
            var body = Shape.Polygon(pts.ToArray());
            // The foot is painted before the body, which then covers its upper part and leaves
            // just the base peeping out.
            c.Fill(Shape.Ellipse(cx, 30, 150, 26), H("#3C7FB8"));
            c.FillOutlined(body, Paint.Linear(H("#FFFFFF"), H("#9FD0F5"), V(0, rimY), V(0, 20)), H("#3C7FB8"), 8);
            // Clipping to the body trims the spots and the shine at the rim. The spot at (340,
            // 150) reaches y 172, for example, while the near rim there is at about 170.
            c.Within(body, k =>
            {
                foreach (var (x, y) in new[] { (120f, 160f), (230f, 100f), (340f, 150f), (450f, 95f), (540f, 170f), (300f, 60f) })
                    k.Fill(Shape.Circle(x, y, 22), H("#FF8FB8"));
                k.Fill(Shape.Ellipse(150, 120, 40, 70), new Color(1, 1, 1, 0.35f));
            });
            // Just the first 41 points belong to the rim, so stopping at i = 39 joins points 0 to
            // 40 and never strays onto the underside. Drawn last, the white lip covers the blue
            // outline along the near rim.
            for (int i = 0; i < 40; i++) c.Fill(Shape.Line(pts[i], pts[i + 1], 10), H("#FFFFFF"));
        });
    }

    /// <summary>
    /// These pictures lie between the bowl's back and front or fall into it. The ones that take a
    /// flavour's colour use white and light greys, so the shading survives the tint.
    /// </summary>
    static void Contents()
    {
        ArtKit.Define("MixMilkPool", 520, 110, c =>
        {
            c.Fill(Shape.Ellipse(260, 55, 250, 50), H("#FFFFFF"));
            c.Fill(Shape.Ellipse(200, 70, 90, 14), H("#E6F2FF"));
        });
        Mound("MixSugarPile", H("#FFFFFF"), H("#DDE8F2"), (c, _) =>
        {
            foreach (var (x, y) in new[] { (80f, 50f), (130f, 70f), (170f, 40f), (110f, 28f) })
                c.FillOutlined(Shape.RoundRect(x, y, 26, 26, 5), H("#FFFFFF"), H("#C9D6E4"), 3);
        });
        Mound("MixCocoaPile", H("#8A5032"), H("#5E3420"), (c, _) =>
        {
            foreach (var (x, y) in new[] { (70f, 40f), (120f, 66f), (160f, 30f), (200f, 48f), (100f, 20f) })
                c.Fill(Shape.Circle(x, y, 6), H("#4A2616"));
        });
        ArtKit.Define("MixCreamBlob", 150, 120, c =>
        {
            // Three ellipses shrink from 68 to 30 units in half-width and a small peak tops them
            // at y 118. Joined into one shape first, they get a single outline around the outside
            // instead of lines across the swirl.
            var swirl = Shape.Union(Shape.Ellipse(75, 32, 68, 28), Shape.Ellipse(75, 62, 50, 24), Shape.Ellipse(75, 88, 30, 18),
                Shape.Polygon(V(62, 96), V(88, 96), V(80, 118)));
            c.FillOutlined(swirl, Paint.Linear(H("#FFFFFF"), H("#F1EEF8"), V(0, 118), V(0, 4)), H("#C8BFD8"), 4);
            c.Fill(Shape.Ellipse(55, 66, 14, 6), new Color(1, 1, 1, 0.9f));
        });
        ArtKit.Define("MixVanillaDrops", 220, 70, c =>
        {
            // The third number sets the size of a drop, and its shine follows it: r = 20 gives a
            // drop 28 by 16 in half-widths with the highlight 8 to the left and 5 up.
            foreach (var (x, y, r) in new[] { (50f, 34f, 20f), (115f, 40f, 16f), (170f, 30f, 22f) })
            {
                c.Fill(Shape.Ellipse(x, y, r * 1.4f, r * 0.8f), H("#6B3E12"));
                c.Fill(Shape.Ellipse(x - r * 0.4f, y + r * 0.25f, r * 0.4f, r * 0.2f), new Color(1, 1, 1, 0.5f));
            }
        });
        ArtKit.Define("MixBatter", 580, 160, c =>
        {
            c.Fill(Shape.Ellipse(290, 80, 285, 75), Paint.Radial(H("#FFF6DC"), H("#F6DDA8"), V(250, 100), 300));
            // Each ring is 60 units larger and starts 40 degrees further round than the last while
            // still spanning 140, so the gaps spiral. The third runs from 280 to 420 degrees,
            // passing 360 and ending at 60.
            for (int i = 0; i < 3; i++)
                c.Fill(Shape.Arc(V(290, 80), 60 + i * 60, 200 + i * 40, 340 + i * 40, 10), new Color(1, 1, 1, 0.7f));
        });
        ArtKit.Define("MixFlavorSwirl", 560, 150, c =>
        {
            c.Fill(Shape.Ellipse(280, 75, 270, 68), H("#F2F2F2"));
            // Works like the batter's rings, with radii 50, 115 and 180, each spanning 160 degrees
            // and turned by 50. White on the slightly grey pool keeps the swirl visible.
            for (int i = 0; i < 3; i++)
                c.Fill(Shape.Arc(V(280, 75), 50 + i * 65, 190 + i * 50, 350 + i * 50, 14), H("#FFFFFF"));
            c.Fill(Shape.Ellipse(200, 100, 60, 12), new Color(1, 1, 1, 0.9f));
        });
        ArtKit.Define("MixDrop", 90, 120, c =>
        {
            // The triangle's base corners, 33 units either side of the middle at y 60, lie just
            // inside the circle, which is about 34.5 wide there. That hides the join; a wider base
            // would poke out as shoulders.
            var drop = Shape.Union(Shape.Circle(45, 44, 38), Shape.Polygon(V(12, 60), V(78, 60), V(45, 116)));
            c.FillOutlined(drop, H("#EDEDED"), H("#B8B8B8"), 4);
            c.Fill(Shape.Ellipse(32, 54, 10, 16), new Color(1, 1, 1, 0.95f));
        });
        ArtKit.Define("MixDot", 44, 44, c =>
        {
            c.FillOutlined(Shape.Circle(22, 22, 18), H("#EDEDED"), H("#FFFFFF"), 4);
            c.Fill(Shape.Circle(16, 28, 5), new Color(1, 1, 1, 0.9f));
        });
        ArtKit.Define("MixPourStream", 44, 220, c =>
        {
            c.Fill(Shape.Line(V(22, 210), V(22, 14), 26), H("#F2F2F2"));
            c.Fill(Shape.Line(V(16, 200), V(16, 30), 6), new Color(1, 1, 1, 0.9f));
        });
        ArtKit.Define("MixPanel", 600, 420, c =>
        {
            // A shadow of the card's own size, shifted 6 right and 8 down, and drawn first so that
            // the card covers all but its edge.
            c.Fill(Shape.RoundRect(306, 204, 590, 400, 44), new Color(0.3f, 0.15f, 0.3f, 0.25f));
            c.FillOutlined(Shape.RoundRect(300, 212, 590, 400, 44), Paint.Linear(H("#FFFFFF"), H("#FFF0F7"), V(0, 410), V(0, 10)), H("#E57AAA"), 10);
        });
    }

    /// <summary>
    /// Shared shape of the sugar and cocoa heaps: a broad foot and a taller hump merged into one
    /// outline, shaded from top to shade. The specks callback paints the grains in the same 260 by
    /// 120 canvas.
    /// </summary>
    static void Mound(string name, Color top, Color shade, Action<ArtCanvas, int> specks)
    {
        ArtKit.Define(name, 260, 120, c =>
        {
            var m = Shape.Union(Shape.Ellipse(130, 30, 120, 26), Shape.Ellipse(130, 40, 90, 60));
            c.FillOutlined(m, Paint.Linear(top, shade, V(0, 100), V(0, 4)), shade, 4);
            // Grains go on last and nothing clips them, so callers must keep their positions on
            // the heap, which spans roughly x 10 to 250 and y 4 to 100. The number passed is
            // always 0, and both callers ignore it.
            specks(c, 0);
        });
    }

    static void Jars()
    {
        ArtKit.Define("MixSugarJar", 200, 260, c =>
        {
            var glass = Shape.RoundRect(100, 112, 170, 200, 34);
            c.FillOutlined(glass, new Color(0.85f, 0.95f, 1f, 1f), H("#3C7FB8"), 7);
            // The white sugar block is 200 wide and the glass 170, so the clip is what gives the
            // filling the jar's sides and rounded bottom.
            c.Within(glass, k =>
            {
                k.Fill(Shape.Rect(100, 70, 200, 120), H("#FFFFFF"));
                // Cubes sit 38 apart, and the odd row is shifted by 12 so the stack looks loosely
                // piled: row 0 has centres at 42, 80, 118 and 156, row 1 at 54, 92, 130 and 168.
                for (int row = 0; row < 3; row++)
                    for (int col = 0; col < 4; col++)
                        k.FillOutlined(Shape.RoundRect(42 + col * 38 + (row % 2) * 12, 36 + row * 36, 30, 30, 6), H("#FFFFFF"), H("#BFD4E6"), 3);
            });
            c.Fill(Shape.RoundRect(60, 140, 20, 110, 10), new Color(1, 1, 1, 0.6f));
            c.FillOutlined(Shape.RoundRect(100, 228, 150, 40, 14), Paint.Linear(H("#FFB3D4"), H("#F0609E"), V(0, 248), V(0, 208)), H("#962058"), 6);
            c.FillOutlined(Shape.RoundRect(100, 150, 120, 44, 12), H("#FFF6B0"), H("#A06A00"), 4);
            c.Text("SUGAR", 100, 150, 30, H("#A0506A"));
        });
        ArtKit.Define("MixMilkBottle", 150, 300, c =>
        {
            // Body, shoulders and neck overlap by 10 to 15 units, so the union has no gaps and
            // gets one outline.
            var bottle = Shape.Union(Shape.RoundRect(75, 100, 130, 190, 30), Shape.Polygon(V(20, 180), V(130, 180), V(100, 240), V(50, 240)),
                Shape.RoundRect(75, 250, 54, 40, 8));
            c.FillOutlined(bottle, Paint.Linear(H("#FFFFFF"), H("#EAF2FF"), V(0, 280), V(0, 10)), H("#3C6FB8"), 7);
            c.FillOutlined(Shape.RoundRect(75, 278, 64, 30, 8), H("#3C9BEA"), H("#1A4E8F"), 5);
            c.FillOutlined(Shape.RoundRect(75, 110, 110, 80, 14), H("#9AD8FF"), H("#1A4E8F"), 4);
            c.Fill(Shape.Ellipse(52, 120, 14, 10), H("#1A2A44"));
            c.Fill(Shape.Ellipse(96, 96, 12, 9), H("#1A2A44"));
            c.Text("MILK", 75, 110, 30, H("#FFFFFF"));
            c.Fill(Shape.RoundRect(32, 60, 14, 70, 7), new Color(1, 1, 1, 0.8f));
        });
        ArtKit.Define("MixCocoaTin", 190, 240, c =>
        {
            var tin = Shape.RoundRect(95, 104, 160, 190, 20);
            // The gradient runs sideways, from x 10 to 180, which makes the flat shape look like a
            // round tin.
            c.FillOutlined(tin, Paint.Linear(H("#B0683E"), H("#7A4024"), V(10, 0), V(180, 0)), H("#3E1E10"), 7);
            c.FillOutlined(Shape.RoundRect(95, 210, 176, 36, 12), Paint.Linear(H("#FFE28A"), H("#E0A83A"), V(0, 228), V(0, 192)), H("#7A5200"), 6);
            c.FillOutlined(Shape.RoundRect(95, 110, 124, 90, 14), H("#FFF1DC"), H("#7A4024"), 4);
            c.FillOutlined(Shape.RoundRect(95, 96, 46, 36, 8), H("#FFFFFF"), H("#7A4024"), 4);
            c.Fill(Shape.Ellipse(95, 112, 22, 6), H("#8A5032"));
            c.Outline(Shape.Arc(V(122, 98), 12, -90, 90, 4), H("#7A4024"), 4);
            c.Text("COCOA", 95, 140, 26, H("#7A4024"));
        });
        ArtKit.Define("MixCreamBowl", 240, 170, c =>
        {
            // The cream reaches down to y 58, below the bowl's rim at 90. The bowl is painted
            // afterwards and hides that part, so the cream seems to sit inside it.
            var cream = Shape.Union(Shape.Ellipse(120, 92, 100, 34), Shape.Ellipse(80, 112, 40, 30), Shape.Ellipse(140, 118, 46, 34),
                Shape.Ellipse(115, 138, 30, 24), Shape.Polygon(V(100, 150), V(130, 150), V(122, 168)));
            c.FillOutlined(cream, H("#FFFFFF"), H("#C8BFD8"), 5);
            c.Fill(Shape.Ellipse(95, 120, 16, 8), new Color(0.9f, 0.88f, 0.97f, 1f));
            var pts = new List<Vector2>();
            for (int i = 0; i <= 24; i++)
            {
                // Half an ellipse from (8, 90) down to (120, 8) and up to (232, 90). The polygon
                // closes itself with a straight line, which becomes the bowl's flat rim.
                float a = MathF.PI + MathF.PI * i / 24f;
                pts.Add(V(120 + 112 * MathF.Cos(a), 90 + 82 * MathF.Sin(a)));
            }
            var bowl = Shape.Polygon(pts.ToArray());
            c.FillOutlined(bowl, Paint.Linear(H("#FFC4DA"), H("#F07AA8"), V(0, 90), V(0, 8)), H("#962058"), 6);
            c.Fill(Shape.Ellipse(70, 60, 14, 20), new Color(1, 1, 1, 0.4f));
        });
        // As a fraction of the 80 by 220 canvas, (0.5, 0.2) falls at (40, 44), close to the
        // scoop's centre at (40, 40). If the scoop is moved, check this point too.
        ArtKit.Define("MixSpoon", 80, 220, new Vector2(0.5f, 0.2f), c =>
        {
            c.FillOutlined(Shape.RoundRect(40, 140, 18, 150, 9), H("#E6EBF2"), H("#7A8699"), 4);
            c.FillOutlined(Shape.Ellipse(40, 40, 34, 40), Paint.Radial(H("#FFFFFF"), H("#BFC8D6"), V(32, 50), 40), H("#7A8699"), 5);
        });
        ArtKit.Define("MixSpoonCream", 90, 80, c =>
        {
            var dollop = Shape.Union(Shape.Ellipse(45, 28, 40, 22), Shape.Ellipse(45, 48, 26, 20), Shape.Polygon(V(36, 60), V(54, 60), V(48, 78)));
            c.FillOutlined(dollop, H("#FFFFFF"), H("#C8BFD8"), 4);
        });
        ArtKit.Define("MixVanillaBottle", 120, 250, c =>
        {
            var bottle = Shape.Union(Shape.RoundRect(60, 80, 100, 150, 24), Shape.RoundRect(60, 176, 40, 60, 8));
            c.FillOutlined(bottle, Paint.Linear(H("#E9A25A"), H("#A85A1C"), V(10, 0), V(110, 0)), H("#5A2A08"), 6);
            c.FillOutlined(Shape.RoundRect(60, 222, 48, 40, 10), H("#D9B48A"), H("#6B4524"), 5);
            c.FillOutlined(Shape.RoundRect(60, 84, 80, 76, 12), H("#FFF8E0"), H("#6B4524"), 4);
            for (int i = 0; i < 5; i++)
            {
                // Five petals lie 72 degrees apart, and the added quarter turn puts the first
                // straight up, at (60, 101). The yellow centre is drawn after them to cover the
                // place where they meet.
                float a = i * MathF.Tau / 5f + MathF.PI / 2f;
                c.Fill(Shape.Ellipse(60 + 13 * MathF.Cos(a), 88 + 13 * MathF.Sin(a), 11, 11), H("#FFFFFF"));
            }
            c.Fill(Shape.Circle(60, 88, 7), H("#FFD45A"));
            c.Fill(Shape.RoundRect(26, 100, 10, 70, 5), new Color(1, 1, 1, 0.5f));
        });
    }

    static void Mixer()
    {
        // The handle is drawn before the body, so the body hides the lower end of the grip and the
        // two look joined.
        ArtKit.Define("MixHandMixer", 260, 300, c =>
        {
            var handle = Shape.Union(Shape.RoundRect(130, 250, 220, 60, 30), Shape.RoundRect(40, 210, 50, 110, 25));
            c.FillOutlined(handle, Paint.Linear(H("#FFB3D4"), H("#F0609E"), V(0, 290), V(0, 150)), H("#962058"), 7);
            var body = Shape.Union(Shape.RoundRect(150, 130, 200, 150, 50), Shape.RoundRect(150, 50, 130, 60, 20));
            c.FillOutlined(body, Paint.Linear(H("#FFFFFF"), H("#FFD6E6"), V(0, 220), V(0, 20)), H("#962058"), 7);
            c.FillOutlined(Shape.Circle(150, 140, 30), Paint.Radial(H("#9BE870"), H("#3FA52C"), V(140, 150), 34), H("#23701C"), 5);
            c.Fill(Shape.Ellipse(110, 180, 30, 12), new Color(1, 1, 1, 0.7f));
        });
        ArtKit.Define("MixBeaters", 160, 180, c =>
        {
            // The pair sits evenly around x 80, the middle of the 160-wide picture. A wide and a
            // narrow loop of equal height make each beater look like round wires seen from the
            // side.
            foreach (var x in new[] { 45f, 115f })
            {
                c.Fill(Shape.Line(V(x, 176), V(x, 110), 12), H("#8A96A8"));
                c.Outline(Shape.Ellipse(x, 60, 30, 55), H("#9AA6B8"), 9);
                c.Outline(Shape.Ellipse(x, 60, 12, 55), H("#C3CCD9"), 7);
            }
        });
    }

    static void Buttons()
    {
        // Names passed to Flavour must be spelt as in the flavour table, "Vanila" included: the
        // spelling picks the disc's colour and becomes part of the picture's name. A name missing
        // from the table would quietly get the default colour.
        Flavour("Chocolate", (c, col) =>
        {
            c.FillOutlined(Shape.RoundRect(150, 150, 130, 150, 14), H("#6B3A20"), H("#3E1E10"), 6);
            // Two columns and three rows of squares, with centres from (118, 106) to (182, 198),
            // leave a darker rim of the 130 by 150 bar showing all round.
            for (int i = 0; i < 2; i++) for (int j = 0; j < 3; j++)
                c.Fill(Shape.RoundRect(118 + i * 64, 106 + j * 46, 50, 36, 8), H("#8A5032"));
        });
        Flavour("Strawberry", (c, col) =>
        {
            var berry = Shape.Union(Shape.Circle(150, 160, 62), Shape.Polygon(V(92, 150), V(208, 150), V(150, 66)));
            c.FillOutlined(berry, Paint.Radial(H("#FF6F7F"), H("#E0203A"), V(130, 170), 90), H("#8E1330"), 6);
            foreach (var (x, y) in new[] { (125f, 170f), (170f, 175f), (150f, 140f), (130f, 120f), (172f, 128f), (150f, 100f) })
                c.Fill(Shape.Ellipse(x, y, 5, 7), H("#FFE680"));
            c.Fill(Shape.Star(150, 224, 40, 16, 5, 90), H("#3FA52C"));
        });
        Flavour("Vanila", (c, col) =>
        {
            for (int i = 0; i < 5; i++)
            {
                // The same layout as the flower on the vanilla bottle, with petals 46 out and 36
                // in radius. Neighbours overlap, so later petals cover part of the outlines of
                // earlier ones.
                float a = i * MathF.Tau / 5f + MathF.PI / 2f;
                c.FillOutlined(Shape.Ellipse(150 + 46 * MathF.Cos(a), 150 + 46 * MathF.Sin(a), 36, 36), H("#FFFFFF"), H("#C9A040"), 4);
            }
            c.Fill(Shape.Circle(150, 150, 26), H("#FFD45A"));
        });
        Flavour("Mint", (c, col) =>
        {
            c.FillOutlined(Shape.Ellipse(118, 150, 40, 72), Paint.Linear(H("#8FF0B0"), H("#2FA860"), V(0, 220), V(0, 80)), H("#1F6A3A"), 5);
            c.FillOutlined(Shape.Ellipse(186, 150, 40, 72), Paint.Linear(H("#8FF0B0"), H("#2FA860"), V(0, 220), V(0, 80)), H("#1F6A3A"), 5);
            c.Fill(Shape.Line(V(118, 92), V(118, 206), 5), H("#1F6A3A"));
            c.Fill(Shape.Line(V(186, 92), V(186, 206), 5), H("#1F6A3A"));
        });
        Flavour("Blueberry", (c, col) =>
        {
            // The top berry comes last in the list so that it lies over the two beneath it. Each
            // one's shine is placed relative to its own centre, so berries can be moved by
            // changing this list alone.
            foreach (var (x, y) in new[] { (118f, 128f), (184f, 128f), (150f, 186f) })
            {
                c.FillOutlined(Shape.Circle(x, y, 40), Paint.Radial(H("#8F9CFF"), H("#3A3FB0"), V(x - 10, y + 12), 50), H("#1E2270"), 5);
                c.Fill(Shape.Star(x, y + 4, 12, 5, 5, 90), H("#1E2270"));
            }
        });
        Flavour("Mango", (c, col) =>
        {
            c.FillOutlined(Shape.Ellipse(150, 142, 62, 78), Paint.Radial(H("#FFE04A"), H("#FF8A1A"), V(130, 170), 90), H("#A4480A"), 6);
            c.FillOutlined(Shape.Ellipse(186, 222, 34, 14), H("#4DBB3A"), H("#23701C"), 4);
            c.Fill(Shape.Ellipse(126, 170, 14, 22), new Color(1, 1, 1, 0.5f));
        });
        ArtKit.Define("MixHomeBtn", 170, 170, c =>
        {
            c.Fill(Shape.Circle(88, 80, 78), new Color(0.1f, 0.2f, 0.4f, 0.25f));
            c.FillOutlined(Shape.Circle(85, 87, 76), Paint.Radial(H("#9AD8FF"), H("#3C9BEA"), V(65, 115), 100), H("#1A4E8F"), 7);
            c.Fill(Shape.Polygon(V(40, 92), V(85, 134), V(130, 92)), H("#FFFFFF"));
            c.Fill(Shape.Rect(85, 70, 66, 48), H("#FFFFFF"));
            // The door uses the button's own outer blue, so it looks like a hole cut in the white
            // house.
            c.Fill(Shape.RoundRect(85, 62, 22, 32, 6), H("#3C9BEA"));
        });
    }

    /// <summary>
    /// Draws what all flavour buttons have in common around the given icon. Icons paint in the same
    /// 300 by 300 canvas, centred on (150, 150), and are not clipped, so they should stay within
    /// the 118-unit coloured disc.
    /// </summary>
    static void Flavour(string name, Action<ArtCanvas, Color> icon)
    {
        var col = FlavourColour(name);
        ArtKit.Define("MixFlavor_" + name, 300, 300, c =>
        {
            c.Fill(Shape.Circle(154, 144, 140), new Color(0.2f, 0.1f, 0.2f, 0.25f));
            c.FillOutlined(Shape.Circle(150, 150, 140), H("#FFFFFF"), Ink, 8);
            // The colour fades from a tint 55 percent of the way to white near the upper left to
            // the full flavour colour. Its radius of 118 inside the 140 disc leaves a white ring
            // 22 wide.
            c.Fill(Shape.Circle(150, 150, 118), Paint.Radial(Color.Lerp(col, H("#FFFFFF"), 0.55f), col, V(120, 190), 150));
            icon(c, col);
            // The gloss comes after the icon so that it shines over both icon and disc, like a
            // glazed button.
            c.Fill(Shape.Ellipse(100, 220, 40, 16), new Color(1, 1, 1, 0.55f));
        });
    }
}
