/*
 * Draws the claw game's backgrounds, cards, icons and balloons from plain shapes, and files each
 * picture with ArtKit under a string name. Define is the way in: ClawLoadingScene passes it to
 * SceneKit.Open as its art step, then asks for the pictures by name, so a name changed here must
 * change there too. Inside a drawing, positions are canvas units with y growing upwards from the
 * bottom edge, and rectangles are given by their centre and size. Shapes are painted in the order
 * of the calls, so later ones cover earlier ones and reordering lines changes the picture.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The claw game's menu and loading screen, drawn in code: the arcade hall, the small machine
// cabinets of the menu cards with their bulbs, the shop's striped stall, the title board and its
// words, the gift, balloons in five colours, the mascot's closed eye, the loading sky, grass and
// bar, and the home's claw button.
public static class ClawHallArt
{
    static bool done;

    /// <summary>
    /// The position in this list is the number in the picture's name. ClawLoadingScene asks for
    /// Balloon(0) to Balloon(4), one for each of its five bunnies, so the list can't get shorter
    /// than that row.
    /// </summary>
    public static readonly string[] BalloonColours = { "#FF5C8A", "#FFB020", "#4DABF7", "#69DB7C", "#B197FC" };
    public static string Balloon(int i) => "ClawBalloon" + i;

    // The cabinet colour of each machine, 2 to 5.
    static readonly string[] CabinetColours = { "", "", "#FF7EB6", "#4DABF7", "#FFB020", "#69DB7C" };
    /// <summary>
    /// The number is the machine's own, 2 to 5, and not a count from zero; Define makes no cabinet
    /// for 0 or 1.
    /// </summary>
    public static string Cabinet(int machine) => "ClawMiniCabinet" + machine;

    static readonly Color Brown = H("#7A3A00"), Plum = H("#7A1848");

    public static void Define()
    {
        // The flag goes up before any drawing starts, so a call that arrives while the pictures
        // are still being made returns at once, as does every later one.
        if (done) return;
        done = true;
        ClawArt.Define();
        Hall();
        // These bounds follow the filled entries of CabinetColours. Another machine needs both a
        // colour there and a higher limit here.
        for (int m = 2; m <= 5; m++) MiniCabinet(m);
        Stall();
        Board();
        RoundButtons();
        Balloons();
        Loading();
        HomeIcon();
    }

    // ---- the hall ----

    static void Hall()
    {
        // The drawing keeps to full 1920 x 1080 coordinates whatever the resolution argument says,
        // so that number can change without moving a shape.
        ArtKit.Define("ClawHall", 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#6A3FB5"), H("#B05CC8"), V(0, 1080), V(0, 300)));
            // Neon arches along the back wall.
            for (int i = 0; i < 5; i++)
            {
                // The centres run 190, 575, 960, 1345, 1730, so the middle arch stands at the
                // centre of the hall and the outer two are equally far from the edges.
                float x = 190 + i * 385;
                c.Fill(Shape.Arc(V(x, 560), 150, 0, 180, 14), new Color(1f, 0.55f, 0.85f, 0.55f));
                c.Fill(Shape.Arc(V(x, 560), 120, 0, 180, 6), new Color(1f, 0.95f, 0.6f, 0.5f));
            }
            for (int i = 0; i < 40; i++)
                c.Fill(Shape.Star(30 + i * 48, 1000 - (i % 3) * 40, 9, 4), new Color(1f, 1f, 0.8f, 0.55f));
            // The checked floor.
            c.Fill(Shape.Rect(960, 150, 1920, 300), H("#3A1F6E"));
            // Only squares with an even x + y are painted; the rest show the darker floor laid
            // down first. The grid fills that floor: 24 x 80 = 1920 across and 4 x 75 = 300 up.
            for (int y = 0; y < 4; y++)
                for (int x = 0; x < 24; x++)
                    if ((x + y) % 2 == 0) c.Fill(Shape.Rect(40 + x * 80, 37 + y * 75, 80, 75), H("#54309A"));
            // The strip spans y 298 to 306 and so hides the seam at 300, where the floor meets the
            // wall.
            c.Fill(Shape.Rect(960, 302, 1920, 8), H("#FFD1F0"));
        }, resolution: 0.25f);
    }

    // A small claw cabinet, 260 x 360: glass with room for a prize (centre at 130, 200), a coin
    // slot and a little claw over the glass. The shop's card, 440 x 560, has one in its middle.
    static void MiniCabinet(int machine)
    {
        ArtKit.Define(Cabinet(machine), 260, 360, c => DrawCabinet(c, machine, 0, 0, 1f));
        // The same cabinet at 230/260, about 0.885 of its size. It is then 230 wide, and starting
        // at x 105 it ends at 335, centred on the card's 220. It stands from y 172 to about 490,
        // which leaves the lower part of the card free.
        ArtKit.Define(ShopCard(machine), 440, 560, c =>
        {
            c.FillOutlined(Shape.RoundRect(220, 280, 420, 540, 40), Paint.Linear(H("#FFFFFF"), H("#FFE3F0"), V(0, 560), V(0, 0)), H("#C23A7A"), 6);
            DrawCabinet(c, machine, 105, 172, 230f / 260f);
        });
    }

    public static string ShopCard(int machine) => "ClawShopCard" + machine;

    // Drawn at (ox, oy), k times its own size.
    static void DrawCabinet(ArtCanvas c, int machine, float ox, float oy, float k)
    {
        // The machine number indexes the colours directly, so it must be 2 to 5: entries 0 and 1
        // are blank and only keep the numbers in step, and 6 is past the end.
        var body = H(CabinetColours[machine]);
        var dark = Color.Lerp(body, H("#2A1030"), 0.35f);
        // P, Box and Dot turn the cabinet's own 260 x 360 coordinates into canvas ones. They don't
        // reach line and outline widths, so those carry their own * k below; without it the
        // strokes would be too heavy on the smaller shop card.
        Vector2 P(float x, float y) => new(ox + x * k, oy + y * k);
        Shape Box(float x, float y, float w, float h, float r) => Shape.RoundRect(ox + x * k, oy + y * k, w * k, h * k, r * k);
        Shape Dot(float x, float y, float r) => Shape.Circle(ox + x * k, oy + y * k, r * k);
        c.FillOutlined(Box(130, 180, 240, 350, 26), Paint.Linear(body, dark, P(0, 360), P(0, 0)), Plum, 6 * k);
        c.FillOutlined(Box(130, 340, 200, 34, 12), H("#FFF3A0"), Plum, 4 * k);
        c.FillOutlined(Box(130, 200, 190, 170, 14), new Color(0.88f, 0.95f, 1f, 1f), Plum, 5 * k);
        // A pale slanted shine, painted before the claw so that it doesn't wash over it.
        c.Fill(Shape.Polygon(P(50, 270), P(90, 270), P(60, 140), P(40, 140)), new Color(1f, 1f, 1f, 0.45f));
        // The little claw over the glass.
        c.Fill(Shape.Line(P(130, 284), P(130, 250), 4 * k), H("#454C60"));
        c.FillOutlined(Dot(130, 248, 10), H("#E4E8F0"), H("#454C60"), 3 * k);
        c.Fill(Shape.Line(P(124, 242), P(112, 222), 5 * k), H("#454C60"));
        c.Fill(Shape.Line(P(136, 242), P(148, 222), 5 * k), H("#454C60"));
        // The coin slot and two buttons.
        c.FillOutlined(Box(130, 72, 180, 56, 12), dark, Plum, 4 * k);
        c.FillOutlined(Dot(90, 72, 16), H("#FF4D6D"), Plum, 3 * k);
        c.FillOutlined(Dot(170, 72, 16), H("#69DB7C"), Plum, 3 * k);
        c.Fill(Box(130, 72, 10, 34, 4), H("#2A1030"));
    }

    // The machine shop's stall: a striped awning over a counter with a big coin sign.
    static void Stall()
    {
        ArtKit.Define("ClawStall", 260, 360, c =>
        {
            c.FillOutlined(Shape.RoundRect(130, 130, 220, 250, 18), Paint.Linear(H("#FFE3B0"), H("#E0A062"), V(0, 260), V(0, 0)), H("#6A3A14"), 6);
            // The awning is 244 wide at its lower edge and 212 at the top, which makes it lean
            // back. White goes on first to show between the red stripes, and the outline last so
            // the stripes can't cover it.
            var awning = Shape.Polygon(V(8, 250), V(252, 250), V(236, 330), V(24, 330));
            c.Fill(awning, H("#FFFFFF"));
            c.Stripes(awning, H("#FF4D6D"), 26, 26, 90);
            c.Outline(awning, H("#9A1030"), 5);
            // The scallops are 40 wide and 41 apart, so they sit side by side, and they hide the
            // awning's lower edge at y 250.
            for (int i = 0; i < 6; i++) c.FillOutlined(Shape.Circle(28 + i * 41, 248, 20), H(i % 2 == 0 ? "#FF4D6D" : "#FFFFFF"), H("#9A1030"), 3);
            c.FillOutlined(Shape.Circle(130, 150, 62), Paint.Radial(H("#FFF08A"), H("#FFB020"), V(110, 170), 80), H("#A06A00"), 6);
            c.Text("$", 130, 150, 80, H("#A06A00"));
            c.FillOutlined(Shape.RoundRect(130, 30, 230, 40, 10), H("#B0703A"), H("#6A3A14"), 4);
        });
    }

    // ---- the title ----

    static void Board()
    {
        ArtKit.Define("ClawTitleBoard", 980, 300, c =>
        {
            // The two straps come before the board, whose top edge is at y 245. Their lower ends,
            // at 240, are tucked behind it.
            c.Fill(Shape.Line(V(200, 300), V(260, 240), 8), H("#6A3A14"));
            c.Fill(Shape.Line(V(780, 300), V(720, 240), 8), H("#6A3A14"));
            c.FillOutlined(Shape.RoundRect(490, 130, 940, 230, 40), Paint.Linear(H("#FFE066"), H("#FFA94D"), V(0, 250), V(0, 0)), Brown, 8);
            c.FillOutlined(Shape.RoundRect(490, 130, 890, 180, 30), H("#FFF6D8"), H("#E0A062"), 4);
            for (int i = 0; i < 12; i++) c.Fill(Shape.Circle(70 + i * 76, 24, 9), H(i % 2 == 0 ? "#FF4D6D" : "#4DABF7"));
        });
        // Lids over the pink plush's two eyes, drawn on a canvas of the plush's own size.
        ArtKit.Define("ClawEyesClosed", 110, 130, c =>
        {
            // Side takes the values -1 and 1, which puts the lids at x 45 and 65. Each lid is a
            // skin-coloured patch over the open eye with a lash line on it; the arc from 200 to
            // 340 degrees is the bottom of a circle, so the line curves downwards.
            for (int side = -1; side <= 1; side += 2)
            {
                c.Fill(Shape.Ellipse(55 + side * 10, 75, 6.5f, 8f), H("#FFB3D2"));
                c.Fill(Shape.Arc(V(55 + side * 10, 78), 5.5f, 200, 340, 2.2f), H("#2A1A2E"));
            }
        });
    }

    // ---- the two round buttons under the cards ----

    static void RoundButtons()
    {
        // The bunny shop: a candy-striped house with a heart on its door.
        ArtKit.Define("ClawBunnyShopIcon", 220, 220, c =>
        {
            c.FillOutlined(Shape.Circle(110, 110, 104), Paint.Radial(H("#FFF3FA"), H("#FFB8D6"), V(90, 140), 130), Plum, 6);
            var roof = Shape.Triangle(V(40, 128), V(180, 128), V(110, 190));
            c.Fill(roof, H("#FFFFFF"));
            c.Stripes(roof, H("#FF4D8A"), 14, 14, 60);
            c.Outline(roof, Plum, 4);
            c.FillOutlined(Shape.RoundRect(110, 90, 110, 80, 8), H("#FFE9A8"), Plum, 4);
            c.FillOutlined(Shape.RoundRect(110, 76, 36, 52, 10), H("#C2607A"), Plum, 3);
            c.Fill(Shape.Circle(104, 84, 5), H("#FF9EC4"));
            c.Fill(Shape.Circle(116, 84, 5), H("#FF9EC4"));
            // The heart is two circles and a triangle. The triangle's top corners, x 99 and 121,
            // match the outer sides of the circles, so moving one part means moving all three.
            c.Fill(Shape.Triangle(V(99, 82), V(121, 82), V(110, 70)), H("#FF9EC4"));
            c.FillOutlined(Shape.Circle(160, 150, 14), H("#69DB7C"), H("#1F7A58"), 3);
            c.Fill(Shape.Line(V(160, 136), V(160, 104), 4), H("#FFFFFF"));
        });
        // The squishy toy: a round jelly ball with a happy face.
        ArtKit.Define("ClawSquishyIcon", 220, 220, c =>
        {
            c.FillOutlined(Shape.Circle(110, 110, 104), Paint.Radial(H("#F0FFF6"), H("#AFF0D2"), V(90, 140), 130), H("#1F7A58"), 6);
            c.FillOutlined(Shape.Ellipse(110, 100, 62, 54), Paint.Radial(H("#FFD1E6"), H("#FF6FA8"), V(90, 120), 80), H("#A8306A"), 5);
            c.Fill(Shape.Ellipse(86, 124, 14, 9), new Color(1f, 1f, 1f, 0.7f));
            c.Fill(Shape.Circle(92, 102, 6), H("#2A1A2E"));
            c.Fill(Shape.Circle(128, 102, 6), H("#2A1A2E"));
            c.Fill(Shape.Arc(V(110, 88), 12, 200, 340, 4), H("#2A1A2E"));
        });
    }

    // ---- balloons ----

    static void Balloons()
    {
        for (int i = 0; i < BalloonColours.Length; i++)
        {
            // The drawing captures col, a new variable on each pass, and not i, which the whole
            // loop shares. Each balloon therefore keeps its own colour whenever its drawing runs.
            var col = H(BalloonColours[i]);
            ArtKit.Define(Balloon(i), 120, 220, c =>
            {
                c.Fill(Shape.Line(V(60, 92), V(52, 50), 3), H("#8C94A8"));
                c.Fill(Shape.Line(V(52, 50), V(62, 2), 3), H("#8C94A8"));
                // The knot's tip reaches y 98, inside the balloon that starts at 93, and the
                // balloon painted next covers it, so no gap shows between them.
                c.FillOutlined(Shape.Triangle(V(52, 84), V(68, 84), V(60, 98)), col, Color.Lerp(col, H("#2A1030"), 0.4f), 2);
                c.FillOutlined(Shape.Ellipse(60, 155, 52, 62), Paint.Radial(Color.Lerp(col, H("#FFFFFF"), 0.45f), col, V(42, 178), 70), Color.Lerp(col, H("#2A1030"), 0.4f), 4);
                c.Fill(Shape.Ellipse(40, 180, 10, 18), new Color(1f, 1f, 1f, 0.6f));
            });
        }
    }

    // ---- the loading screen ----

    static void Loading()
    {
        ArtKit.Define("ClawSky", 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#7FD0FF"), H("#E6F7FF"), V(0, 1080), V(0, 0)));
            c.Fill(Shape.Circle(1700, 900, 110), Paint.Radial(H("#FFF6B0"), H("#FFD43B"), V(1680, 920), 120));
            Cloud(c, 300, 880, 1f); Cloud(c, 900, 960, 0.8f); Cloud(c, 1350, 820, 1.1f);
        }, resolution: 0.25f);
        ArtKit.Define("ClawGrass", 1920, 200, c =>
        {
            c.Fill(Shape.Rect(960, 85, 1920, 170), Paint.Linear(H("#7BD35A"), H("#3FA33A"), V(0, 170), V(0, 0)));
            for (int i = 0; i < 96; i++)
                c.Fill(Shape.Triangle(V(i * 20, 160), V(i * 20 + 20, 160), V(i * 20 + 10, 190 + (i % 3) * 6)), H("#5EC24A"));
            // Height and colour both turn on i % 2, so the white flowers are in the lower row and
            // the yellow ones in the upper.
            for (int i = 0; i < 14; i++) c.Fill(Shape.Circle(80 + i * 135, 90 + (i % 2) * 30, 9), H(i % 2 == 0 ? "#FFFFFF" : "#FFE066"));
        }, resolution: 0.5f);
        ArtKit.Define("ClawBarBack", 900, 70, c => c.FillOutlined(Shape.RoundRect(450, 35, 890, 60, 30), H("#FFFFFF"), Plum, 5));
        // ClawLoadingScene uses this picture twice, as the moving fill and as the mask that limits
        // it, both scaled to 870 units. The shape spans the full 880 width because the fill's
        // right edge has to meet the star's centre; an empty margin would open a gap there.
        ArtKit.Define("ClawBarFill", 880, 50, c => c.Fill(Shape.RoundRect(440, 25, 880, 44, 22), Paint.Linear(H("#FF9FCB"), H("#FF4D8A"), V(0, 50), V(0, 0))));
        ArtKit.Define("ClawBarBunny", 70, 70, c => c.FillOutlined(Shape.Star(35, 35, 32, 14), H("#FFE066"), H("#A06A00"), 3));
    }

    /// <summary>
    /// x and y are the centre of the flat base, and s scales the offsets along with the sizes, so
    /// the puffs stay in place on a cloud of any size.
    /// </summary>
    static void Cloud(ArtCanvas c, float x, float y, float s)
    {
        var white = new Color(1f, 1f, 1f, 0.9f);
        c.Fill(Shape.Ellipse(x, y, 120 * s, 45 * s), white);
        c.Fill(Shape.Circle(x - 50 * s, y + 25 * s, 50 * s), white);
        c.Fill(Shape.Circle(x + 30 * s, y + 40 * s, 65 * s), white);
    }

    // ---- the home's button ----

    // A pink claw machine on a round button, its claw dangling over a bunny.
    static void HomeIcon()
    {
        ArtKit.Define("GameClawIcon", 200, 200, c =>
        {
            c.FillOutlined(Shape.Circle(100, 100, 94), Paint.Radial(H("#FFE3F0"), H("#FF9FCB"), V(80, 130), 120), Plum, 6);
            c.FillOutlined(Shape.RoundRect(100, 96, 120, 150, 16), Paint.Linear(H("#FF7EB6"), H("#C23A7A"), V(0, 170), V(0, 20)), Plum, 4);
            c.FillOutlined(Shape.RoundRect(100, 108, 92, 84, 10), H("#E6F4FF"), Plum, 3);
            // The cable starts at y 150, exactly the top edge of the glass (108 + 84 / 2), so the
            // claw seems to hang from the roof.
            c.Fill(Shape.Line(V(100, 150), V(100, 126), 3), H("#454C60"));
            c.FillOutlined(Shape.Circle(100, 124, 6), H("#E4E8F0"), H("#454C60"), 2);
            c.Fill(Shape.Line(V(96, 120), V(88, 108), 4), H("#454C60"));
            c.Fill(Shape.Line(V(104, 120), V(112, 108), 4), H("#454C60"));
            // The bunny below the claw.
            c.Fill(Shape.Line(V(92, 96), V(88, 112), 7), H("#FFFFFF"));
            c.Fill(Shape.Line(V(108, 96), V(112, 112), 7), H("#FFFFFF"));
            // The head follows the ears and hides their lower ends: they start at y 96, and the
            // head reaches up to 102.
            c.FillOutlined(Shape.Circle(100, 86, 16), H("#FFFFFF"), H("#B0305A"), 2.5f);
            c.Fill(Shape.Circle(94, 88, 2.5f), H("#2A1A2E"));
            c.Fill(Shape.Circle(106, 88, 2.5f), H("#2A1A2E"));
            c.Fill(Shape.Ellipse(100, 82, 3, 2), H("#FF7FAA"));
            c.FillOutlined(Shape.RoundRect(100, 40, 70, 18, 6), H("#FFF3A0"), Plum, 2.5f);
        });
    }
}
