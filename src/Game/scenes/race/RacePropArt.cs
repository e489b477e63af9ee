/*
 * Registers the drawings of the race's props with ArtKit under fixed names, by which scene code
 * asks for them, as RacePanels does with "FuelCanEmpty". Define does this on its first call and
 * returns at once on later ones; Bubble, ParkedCar and DrawHouse hold the drawings that come in
 * variants. In the drawings y grows upwards, rectangles are placed by their centre, and later
 * shapes cover earlier ones, so the order of the calls matters.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The things on the race's road: fuel cans and coin bags, crates, bubbles, boulders, barriers,
// ramps and bumps, the parked car whole and squashed, the chequered finish arch and the
// customers' houses.
public static class RacePropArt
{
    /// <summary>
    /// Names are registered for k from 0 to HomeMenuArt.KidCount - 1; a number outside that range
    /// gives a name with no house behind it.
    /// </summary>
    public static string House(int k) => "RaceHouse" + k;

    static bool done;

    public static void Define()
    {
        // Lets each builder that needs the props call Define without registering them twice.
        if (done) return;
        done = true;
        ArtKit.Define("FuelCan", 120, 140, c =>
        {
            c.FillOutlined(Shape.RoundRect(60, 62, 90, 110, 16), Paint.Linear(H("#FF7A6A"), H("#D8262E"), V(0, 118), V(0, 8)), H("#7A0E14"), 6);
            c.FillOutlined(Shape.RoundRect(76, 126, 30, 18, 6), H("#FFD23F"), H("#7A0E14"), 4);
            c.FillOutlined(Shape.RoundRect(40, 118, 34, 14, 6), H("#D8262E"), H("#7A0E14"), 4);
            c.Fill(Shape.Polygon(V(60, 92), V(44, 58), V(56, 58), V(50, 30), V(76, 70), V(62, 70), V(70, 92)), H("#FFFFFF"));
            c.Fill(Shape.Ellipse(34, 92, 8, 20), new Color(1, 1, 1, 0.45f));
        });
        // Body and cap have the same shapes and places as on the full can, so the two match in
        // outline. The arc bows upwards under the two dots, which makes a sad mouth.
        ArtKit.Define("FuelCanEmpty", 120, 140, c =>
        {
            c.FillOutlined(Shape.RoundRect(60, 62, 90, 110, 16), Paint.Linear(H("#D8D0D8"), H("#9A8E9A"), V(0, 118), V(0, 8)), H("#4A3A4A"), 6);
            c.FillOutlined(Shape.RoundRect(76, 126, 30, 18, 6), H("#B8B0B8"), H("#4A3A4A"), 4);
            c.Fill(Shape.Arc(V(60, 50), 16, 20, 160, 6), H("#4A3A4A"));
            c.Fill(Shape.Circle(46, 80, 6), H("#4A3A4A"));
            c.Fill(Shape.Circle(74, 80, 6), H("#4A3A4A"));
        });
        ArtKit.Define("CoinBag", 140, 150, c =>
        {
            c.FillOutlined(Shape.Ellipse(70, 60, 58, 54), Paint.Radial(H("#F5C47A"), H("#C8842E"), V(54, 84), 70), H("#6E3A12"), 6);
            c.FillOutlined(Shape.Polygon(V(44, 110), V(96, 110), V(110, 140), V(30, 140)), H("#E0A050"), H("#6E3A12"), 5);
            // The band covers y 105 to 115, hiding the line at 110 where the neck starts on the
            // bag.
            c.Fill(Shape.Rect(70, 110, 60, 10), H("#8A5018"));
            c.FillOutlined(Shape.Circle(70, 60, 26), Paint.Radial(H("#FFF3A0"), H("#FFC83C"), V(62, 70), 30), H("#A07A00"), 4);
            // The number is painted into the picture, so showing another one means another
            // drawing.
            c.Text("20", 70, 60, 26, H("#7A3A00"));
        });
        ArtKit.Define("Crate", 110, 110, c =>
        {
            var box = Shape.RoundRect(55, 55, 104, 104, 10);
            c.FillOutlined(box, Paint.Linear(H("#E8B070"), H("#B87838"), V(0, 104), V(0, 6)), H("#6E3A12"), 6);
            c.Fill(Shape.Line(V(14, 14), V(96, 96), 12), H("#9A5A24"));
            c.Fill(Shape.Line(V(14, 96), V(96, 14), 12), H("#9A5A24"));
            // Drawn last so that the frame, 13 to 97 on both axes, runs over the ends of the
            // braces at 14 and 96.
            c.Outline(Shape.RoundRect(55, 55, 84, 84, 6), H("#6E3A12"), 4);
        });
        Bubble("RoadBubble", "#9AD8FF");
        Bubble("RaceSoapBubble", "#E0B8FF");
        ArtKit.Define("Boulder", 150, 150, c =>
        {
            var rock = Shape.Regular(75, 75, 70, 9, 10);
            c.FillOutlined(rock, Paint.Radial(H("#B8AFA6"), H("#7A6E64"), V(58, 98), 90), H("#3E342C"), 6);
            c.Fill(Shape.Circle(96, 56, 12), H("#8A7E74"));
            c.Fill(Shape.Circle(52, 44, 8), H("#8A7E74"));
            c.Fill(Shape.Ellipse(56, 104, 16, 9), new Color(1, 1, 1, 0.4f));
        });
        ArtKit.Define("Barrier", 80, 200, new Vector2(0.5f, 0f), c =>
        {
            c.FillOutlined(Shape.RoundRect(40, 100, 56, 190, 10), H("#FFFFFF"), H("#8A1A20"), 5);
            // The striped area is larger than the post (60 by 200 against 56 by 190), so the
            // stripes reach its edges and Within trims them to the rounded shape.
            c.Within(Shape.RoundRect(40, 100, 56, 190, 10), k => k.Stripes(Shape.Rect(40, 100, 60, 200), H("#E8323C"), 22, 22, 35));
            c.FillOutlined(Shape.Circle(40, 182, 12), H("#FFD23F"), H("#A07A00"), 3);
        });
        // Unlike the props that stand on their bottom middle, the ramp is placed by its bottom
        // left corner, the low end of the slope.
        ArtKit.Define("Ramp", 400, 110, new Vector2(0f, 0f), c =>
        {
            var wedge = Shape.Polygon(V(2, 4), V(398, 4), V(398, 104));
            c.FillOutlined(wedge, Paint.Linear(H("#FFD98A"), H("#E0A050"), V(0, 104), V(0, 4)), H("#8A5018"), 5);
            // Each strut ends about on the slope: the third, at x 198, stops at 54 where the wedge
            // is about 53.5 high. A change to the wedge needs a new step in place of 16.
            for (int i = 1; i < 6; i++) c.Fill(Shape.Line(V(i * 66, 6), V(i * 66, 6 + i * 16), 5), H("#B8702A"));
            // The stripes lie from y 90 up, so the wedge lets them show only near its high end,
            // from about x 343.
            c.Within(wedge, k => k.Stripes(Shape.Rect(200, 100, 400, 20), H("#FF6FA5"), 14, 14, 0));
        });
        ArtKit.Define("Bump", 220, 60, new Vector2(0.5f, 0f), c =>
        {
            var edge = new Vector2[24];
            for (int i = 0; i < edge.Length; i++)
            {
                // Dividing by Length - 1 makes u run from -1 to 1 with both ends included, so the
                // hump reaches its full width, x 6 to 214.
                float u = -1f + 2f * i / (edge.Length - 1);
                // A raised cosine: at u = -1 or 1 the height is 2, and towards u = 0 it nears 47.
                // The curve is level at both ends, so the hump rises without a sharp corner.
                edge[i] = V(110 + u * 104, 2 + 45 * (1 + MathF.Cos(u * MathF.PI)) / 2f);
            }
            var hump = Shape.Polygon(edge);
            c.FillOutlined(hump, Paint.Linear(H("#FFE066"), H("#F2B640"), V(0, 56), V(0, 4)), H("#A06A00"), 5);
            c.Within(hump, k => k.Stripes(Shape.Rect(110, 30, 220, 60), H("#3A3346"), 16, 22, 60));
        });
        ParkedCar("ParkedCar", false);
        ParkedCar("ParkedCarFlat", true);
        ArtKit.Define("FinishArch", 360, 440, new Vector2(0.5f, 0f), c =>
        {
            foreach (var x in new[] { 30f, 330f })
            {
                c.FillOutlined(Shape.RoundRect(x, 190, 34, 380, 12), H("#FFFFFF"), H("#3A3346"), 5);
                c.Within(Shape.RoundRect(x, 190, 34, 380, 12), k => k.Stripes(Shape.Rect(x, 190, 40, 380), H("#E8323C"), 20, 20, 30));
            }
            // The banner covers y 330 to 430 and comes after the posts, so it hides their tops,
            // which end at 380.
            var banner = Shape.RoundRect(180, 380, 340, 100, 18);
            c.Fill(banner, H("#FFFFFF"));
            c.Within(banner, k =>
            {
                // Only the dark squares are painted; the white ones are the banner's own fill.
                // Four rows of 25 fill its height of 100, and 14 columns make 350 against a width
                // of 340, the surplus being trimmed.
                for (int row = 0; row < 4; row++)
                    for (int col = 0; col < 14; col++)
                        if ((row + col) % 2 == 0) k.Fill(Shape.Rect(16 + col * 25, 342 + row * 25, 25, 25), H("#2E2636"));
            });
            // Comes after the squares, which would otherwise paint over the inner half of the
            // line.
            c.Outline(banner, H("#3A3346"), 6);
            c.FillOutlined(Shape.Star(180, 430, 26, 11), H("#FFD23F"), H("#A07A00"), 4);
        });
        for (int k = 0; k < HomeMenuArt.KidCount; k++)
        {
            // Held in a local of its own for each pass, so each house's drawing keeps its own
            // colour whenever it is run.
            var wall = HomeMenuArt.Shirt(k);
            ArtKit.Define(House(k), 360, 380, new Vector2(0.5f, 0f), c => DrawHouse(c, wall));
        }
    }

    static void Bubble(string name, string tint)
    {
        ArtKit.Define(name, 150, 150, c =>
        {
            var b = Shape.Circle(75, 75, 68);
            // Faint in the middle and stronger towards the rim, so what lies behind the bubble
            // still shows through.
            c.Fill(b, Paint.Radial(new Color(1, 1, 1, 0.15f), H(tint).WithAlpha(0.55f), V(75, 75), 70));
            c.Outline(b, H(tint), 6);
            c.Fill(Shape.Arc(V(75, 75), 50, 100, 160, 10), new Color(1, 1, 1, 0.85f));
            c.Fill(Shape.Circle(48, 108, 8), new Color(1, 1, 1, 0.9f));
        });
    }

    /// <summary>
    /// Both forms share one canvas size, one base point and wheels at x 60 and 200, so swapping the
    /// pictures does not shift the car. The whole car is 140 high, the flat one 68 without its
    /// stars.
    /// </summary>
    static void ParkedCar(string name, bool flat)
    {
        ArtKit.Define(name, 260, 150, new Vector2(0.5f, 0f), c =>
        {
            var ink = H("#1A3A6A");
            if (flat)
            {
                c.FillOutlined(Shape.RoundRect(130, 32, 250, 44, 16), H("#6FB8F0"), ink, 5);
                c.FillOutlined(Shape.RoundRect(118, 58, 120, 20, 8), H("#CFEFFF"), ink, 4);
                foreach (var x in new[] { 60f, 200f }) c.FillOutlined(Shape.Ellipse(x, 14, 28, 12), H("#2E2838"), H("#15121C"), 4);
                foreach (var (x, y) in new[] { (40f, 92f), (210f, 96f), (126f, 110f) })
                    c.FillOutlined(Shape.Star(x, y, 16, 7), H("#FFE066"), H("#A07A00"), 3);
                return;
            }
            c.FillOutlined(Shape.RoundRect(122, 110, 130, 60, 22), H("#6FB8F0"), ink, 5);
            c.FillOutlined(Shape.RoundRect(100, 110, 46, 36, 8), H("#CFEFFF"), ink, 4);
            c.FillOutlined(Shape.RoundRect(152, 110, 46, 36, 8), H("#CFEFFF"), ink, 4);
            // Drawn after the cabin to cover its lower edge: the body reaches up to y 92, which is
            // just where the windows begin.
            c.FillOutlined(Shape.RoundRect(130, 62, 250, 60, 20), H("#4FA8E8"), ink, 5);
            c.FillOutlined(Shape.Circle(238, 70, 9), H("#FFF3A0"), ink, 3);
            foreach (var x in new[] { 60f, 200f }) DrawSmallWheel(c, x);
        });
    }

    static void DrawSmallWheel(ArtCanvas c, float x)
    {
        // The centre at 30 and radius 28 put the wheel's foot at y 2, so the car stands on the
        // bottom of its canvas, where it is anchored.
        c.FillOutlined(Shape.Circle(x, 30, 28), H("#2E2838"), H("#15121C"), 4);
        c.Fill(Shape.Circle(x, 30, 11), H("#D9D9E6"));
    }

    // A little house with a pointed roof, a round window and a door in the child's colour.
    static void DrawHouse(ArtCanvas c, Color wall)
    {
        var ink = H("#4A2A3A");
        var walls = Shape.RoundRect(180, 120, 280, 230, 14);
        // Walls are the child's colour mixed with white, roof and door the same colour mixed with
        // black, so the parts stay distinct from one another.
        c.FillOutlined(walls, Paint.Linear(Color.Lerp(wall, Color.White, 0.45f), Color.Lerp(wall, Color.White, 0.15f), V(0, 230), V(0, 10)), ink, 6);
        // The eaves reach 20 past the walls on each side, and the roof starts at 232, just below
        // the wall top at 235, so no gap shows between them.
        var roof = Shape.Polygon(V(20, 232), V(340, 232), V(180, 370));
        c.FillOutlined(roof, Paint.Linear(Color.Lerp(wall, Color.Black, 0.15f), Color.Lerp(wall, Color.Black, 0.35f), V(0, 370), V(0, 232)), ink, 6);
        c.FillOutlined(Shape.Circle(180, 290, 26), H("#FFF7D0"), ink, 5);
        c.FillOutlined(Shape.RoundRect(110, 70, 64, 120, 24), Color.Lerp(wall, Color.Black, 0.3f), ink, 5);
        c.Fill(Shape.Circle(128, 70, 6), H("#FFD23F"));
        c.FillOutlined(Shape.RoundRect(250, 130, 70, 60, 8), H("#CFEFFF"), ink, 5);
        c.Fill(Shape.Rect(250, 130, 6, 60), ink);
        c.FillOutlined(Shape.Heart(250, 200, 30), H("#FF6FA5"), ink, 3);
    }
}
