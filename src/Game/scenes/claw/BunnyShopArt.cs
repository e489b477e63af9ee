/*
 * Draws the candy street, stand, candies, ticket house and toy shop as vector pictures and
 * registers each with ArtKit under a string name. BunnyShopBuilder hands Define to Open as its art
 * step, then asks for the pictures by name, so a name changed here must change there too. Define
 * runs the private methods once, one for each group of pictures. Inside a drawing, shapes are
 * placed by their centre with y running upward, and a later shape covers an earlier one.
 */
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The bunny shop's pictures: the candy street (a long pastel row of shops under a sky), the
// cotton-candy stand, four cotton candies, the ticket house with its window glow, a ticket, the
// toy-shop button and the big toy shop's panel.
public static class BunnyShopArt
{
    static bool done;

    /// <summary>
    /// The length sets how many candies exist: Define draws one picture per entry and the builder
    /// makes one button per entry, 110 apart. Four entries end at x -485 on a stand reaching to
    /// -390; a fifth would be centred at -375, past its edge.
    /// </summary>
    public static readonly string[] CandyColours = { "#FF9EC4", "#9AD8FF", "#B197FC", "#AFF0D2" };
    /// <summary>
    /// Counts from 0, while the builder's buttons and the click argument count from 1: the button
    /// Candy_1 shows BunnyCandy0.
    /// </summary>
    public static string Candy(int i) => "BunnyCandy" + i;

    static readonly Color Plum = H("#7A1848"), Wood = H("#E0A062"), WoodLine = H("#6A3A14");

    public static void Define()
    {
        // The flag goes up before the drawing starts, so a repeated or nested call returns at once
        // and no name is defined twice.
        if (done) return;
        done = true;
        ClawHallArt.Define();
        EffectArt.Define();
        Street();
        Stand();
        for (int i = 0; i < CandyColours.Length; i++) CottonCandy(i);
        TicketHouse();
        Shop();
    }

    static void Street()
    {
        ArtKit.Define("CandyStreet", 2600, 1080, c =>
        {
            c.Fill(Shape.Rect(1300, 540, 2600, 1080), Paint.Linear(H("#9FDFFF"), H("#FFF0F8"), V(0, 1080), V(0, 300)));
            string[] walls = { "#FFD6E8", "#FFF1B8", "#D8F5E4", "#E6DBFF", "#FFE0C2", "#D6EEFF" };
            string[] roofs = { "#FF6FA8", "#FFB020", "#3FB27F", "#9B7BF0", "#FF8A2A", "#4DABF7" };
            for (int i = 0; i < 6; i++)
            {
                // Roofs are 420 wide at a pitch of 430, so neighbours stay 10 apart, and the row
                // runs from x 10 to 2580 inside the 2600 canvas. Wall tops alternate between 760
                // and 820.
                float x = 220 + i * 430, top = 760 + (i % 2) * 60;
                // The rectangle wants its middle, so the centre is worked out from foot and top: a
                // top of 760 gives centre 510 and height 500, from 260 up to 760. The pavement,
                // drawn later up to 270, hides the foot.
                c.FillOutlined(Shape.Rect(x, 260 + (top - 260) / 2, 360, top - 260), H(walls[i]), Plum, 5);
                c.FillOutlined(Shape.Triangle(V(x - 210, top), V(x + 210, top), V(x, top + 150)), H(roofs[i]), Plum, 5);
                // The step of 2 skips 0, leaving one window on each side of the middle.
                for (int w = -1; w <= 1; w += 2)
                    c.FillOutlined(Shape.RoundRect(x + w * 90, top - 130, 90, 90, 12), H("#FFFFFF"), Plum, 4);
            }
            // The pavement and the road.
            c.Fill(Shape.Rect(1300, 200, 2600, 140), H("#F2D9C4"));
            for (int i = 0; i < 33; i++) c.Fill(Shape.Rect(40 + i * 80, 200, 4, 140), H("#E0BFA4"));
            c.Fill(Shape.Rect(1300, 65, 2600, 130), H("#8E8AA8"));
            for (int i = 0; i < 17; i++) c.Fill(Shape.RoundRect(80 + i * 160, 65, 90, 14, 7), H("#FFFFFF"));
        }, resolution: 0.25f);
    }

    // A striped awning over a counter; the candies stand on it.
    static void Stand()
    {
        ArtKit.Define("CottonCandyStand", 520, 560, c =>
        {
            // The counter's top at 290 falls at y -120 in the builder, where the candies' lower
            // edges are at -116.5. Move one and the other must follow.
            c.FillOutlined(Shape.RoundRect(260, 150, 480, 280, 20), Paint.Linear(H("#FFE3B0"), Wood, V(0, 290), V(0, 10)), WoodLine, 6);
            c.FillOutlined(Shape.Circle(130, 40, 34), H("#FF6FA8"), Plum, 5);
            c.FillOutlined(Shape.Circle(390, 40, 34), H("#FF6FA8"), Plum, 5);
            c.Fill(Shape.Rect(60, 400, 14, 240), WoodLine);
            c.Fill(Shape.Rect(460, 400, 14, 240), WoodLine);
            var awning = Shape.Polygon(V(20, 450), V(500, 450), V(470, 540), V(50, 540));
            c.Fill(awning, H("#FFFFFF"));
            // Striped between the fill and the outline, so the outline stays whole over the stripe
            // ends.
            c.Stripes(awning, H("#FF6FA8"), 30, 30, 90);
            c.Outline(awning, Plum, 5);
            c.Text("Cotton Candy", 260, 200, 54, Plum);
        });
    }

    static void CottonCandy(int i)
    {
        var fluff = H(CandyColours[i]);
        ArtKit.Define(Candy(i), 140, 200, c =>
        {
            // The stick comes first so that the puffs hide its upper end.
            c.Fill(Shape.Line(V(70, 10), V(70, 110), 10), H("#FFF6D8"));
            c.Outline(Shape.Line(V(70, 10), V(70, 110), 10), H("#B0703A"), 2);
            foreach (var (x, y, r) in new[] { (70f, 150f, 42f), (40f, 130f, 28f), (100f, 130f, 28f), (52f, 170f, 26f), (90f, 172f, 26f) })
                c.FillOutlined(Shape.Circle(x, y, r), Paint.Radial(Color.Lerp(fluff, H("#FFFFFF"), 0.5f), fluff, V(x - 8, y + 8), r * 1.3f), Color.Lerp(fluff, Plum, 0.5f), 3);
            c.Fill(Shape.Circle(56, 158, 8), new Color(1f, 1f, 1f, 0.7f));
        });
    }

    static void TicketHouse()
    {
        ArtKit.Define("TicketHouse", 480, 560, c =>
        {
            c.FillOutlined(Shape.RoundRect(240, 220, 400, 420, 24), Paint.Linear(H("#FFF1B8"), H("#FFD36A"), V(0, 430), V(0, 10)), Plum, 6);
            c.FillOutlined(Shape.Triangle(V(10, 420), V(470, 420), V(240, 555)), H("#FF6FA8"), Plum, 6);
            // This pane, centred at y 290, lies under the builder's clear tap button, which is
            // only 10 larger each way; move them together.
            c.FillOutlined(Shape.RoundRect(240, 290, 220, 150, 20), H("#BFE6FF"), Plum, 5);
            c.FillOutlined(Shape.RoundRect(240, 470, 200, 56, 14), H("#FFFFFF"), Plum, 4);
            c.Text("TICKETS", 240, 470, 40, Plum);
            c.FillOutlined(Shape.RoundRect(240, 160, 260, 30, 8), H("#B0703A"), WoodLine, 4);
        });
        // Both stops share one colour and differ only in alpha, so the glow thins out without
        // changing hue.
        ArtKit.Define("TicketGlow", 300, 220, c => c.Fill(Shape.Ellipse(150, 110, 148, 108), Paint.Radial(new Color(1f, 1f, 0.7f, 0.9f), new Color(1f, 1f, 0.7f, 0f), V(150, 110), 150)));
        ArtKit.Define("BunnyTicketArt", 120, 70, c =>
        {
            c.FillOutlined(Shape.RoundRect(60, 35, 112, 60, 10), H("#FFE066"), H("#A06A00"), 4);
            c.Fill(Shape.Line(V(30, 8), V(30, 62), 3), H("#A06A00"));
            c.FillOutlined(Shape.Star(74, 35, 16, 7), H("#FF6FA8"), Plum, 2);
        });
    }

    // The toy shop: a round button with a teddy's face, and the panel's wooden frame.
    static void Shop()
    {
        ArtKit.Define("ToyShopIcon", 160, 160, c =>
        {
            c.FillOutlined(Shape.Circle(80, 80, 74), Paint.Radial(H("#FFF3A0"), H("#FFB020"), V(64, 100), 100), H("#A06A00"), 6);
            c.FillOutlined(Shape.RoundRect(80, 70, 90, 64, 10), H("#FF6FA8"), Plum, 4);
            // The arc's centre is on the box's top edge, 102, so it stands up from the box like a
            // handle.
            c.Fill(Shape.Arc(V(80, 102), 22, 20, 160, 6), Plum);
            c.FillOutlined(Shape.Star(80, 70, 20, 9), H("#FFFFFF"), Plum, 2);
        });
        ArtKit.Define("BigShopPanel", 1300, 640, c =>
        {
            c.FillOutlined(Shape.RoundRect(650, 320, 1280, 620, 50), Paint.Linear(Wood, H("#B0703A"), V(0, 630), V(0, 10)), WoodLine, 12);
            c.FillOutlined(Shape.RoundRect(650, 300, 1180, 440, 30), H("#FFF4E6"), WoodLine, 6);
            c.FillOutlined(Shape.RoundRect(650, 575, 520, 80, 24), H("#FF6FA8"), Plum, 5);
            c.Text("Toy Shop", 650, 575, 52, H("#FFFFFF"));
        }, resolution: 0.5f);
        // Serves as the toy row's mask, so its shape matters and its colour does not. Its size
        // equals the panel's cream field, and the two must change together.
        ArtKit.Define("BigShopWindow", 1180, 440, c => c.Fill(Shape.Rect(590, 220, 1180, 440), H("#FFFFFF")));
    }
}
