/*
 * Registers painted pictures with ArtKit under fixed names, so that scenes ask for a picture by
 * name and paint nothing themselves. Define is the way in: its first call registers the cars, the
 * landscapes and the padlock, then goes on to Neon for the night garage set. Each registration
 * pairs a name and a canvas size with a painter such as PaintCar, PaintLand or Card. Painters work
 * in the units of that canvas, with y growing upwards, and later shapes cover earlier ones, so the
 * order of lines inside a painter is part of the picture.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Art;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures of the car template menus shared by both sets: eight cars (sedans, vans and buggies in
// bright colours, "TplCar0" to "TplCar7"), eight little landscapes ("TplLand0" to "TplLand7"),
// the padlock and the developer sets' neon look of set A: the night garage with its signs, neon
// cards and buttons, arrows, the lift, the centre marker, slider and switch parts, the code box
// and the spinning gold star.
public static class CarTemplateArt
{
    /// <summary>
    /// Indexes run from 0 to 7. Raising Cars alone makes PaintCar index past the eight entries of
    /// CarInks. Raising Lands alone raises no error: land 8 takes the last palette in PaintLand and
    /// gets nothing from Detail.
    /// </summary>
    public const int Cars = 8, Lands = 8;
    public static string Car(int i) => "TplCar" + i;
    public static string Land(int i) => "TplLand" + i;

    /// <summary>
    /// Each name sits at the index of its picture and must stay there: cars 4 and 7 are called vans
    /// because PaintCar draws a van for an index that leaves 1 when divided by 3.
    /// </summary>
    public static readonly string[] CarNames = { "Zippy", "Big Bo", "Bouncer", "Comet", "Daisy Van", "Mud Hopper", "Flash", "Jelly Van" };
    public static readonly string[] LandNames = { "Green Hills", "Sunny Dunes", "Snow Peaks", "Palm Beach", "Night City", "Moon Base", "Candy Land", "Maple Wood" };

    // Body, darker trim.
    static readonly (string body, string dark)[] CarInks =
    {
        ("#FF4F5E", "#B81E34"), ("#3CB4FF", "#1A6FC0"), ("#8EE04A", "#4A9A1E"), ("#FF9A2E", "#C0580A"),
        ("#B47CFF", "#6E3AC0"), ("#FFD23F", "#B88A00"), ("#2FD6C4", "#12908A"), ("#FF7FC4", "#C03A86"),
    };

    static bool done;

    public static void Define()
    {
        if (done) return;
        // Set before the work, so a call that comes back here while the pictures are being defined
        // returns at once instead of registering them twice.
        done = true;
        StarterArt.Define();
        for (int i = 0; i < Cars; i++)
        {
            // The painter is a lambda and a for loop has one shared variable, so i is copied. A
            // painter run after the loop would otherwise see i as 8 and index past CarInks.
            int k = i;
            ArtKit.Define(Car(k), 360, 220, c => PaintCar(c, k));
        }
        for (int i = 0; i < Lands; i++)
        {
            int k = i;
            ArtKit.Define(Land(k), 360, 220, c => PaintLand(c, k));
        }
        ArtKit.Define("TplPadlock", 120, 150, Padlock);
        Neon();
    }

    // ---- cars ----

    static void PaintCar(ArtCanvas c, int i)
    {
        var body = H(CarInks[i].body);
        var dark = H(CarInks[i].dark);
        var ink = H("#1E1830");
        var glass = Paint.Linear(H("#E8F8FF"), H("#8ACFF2"), V(0, 180), V(0, 110));
        c.Fill(Shape.Ellipse(180, 26, 150, 12), new Color(0, 0, 0, 0.25f));
        // The remainder picks the shape: 0, 3 and 6 are sedans, 1, 4 and 7 vans, 2 and 5 buggies.
        switch (i % 3)
        {
            case 0:   // sedan: a low body and a rounded cabin with two windows
                // The cabin spans y 117 to 187 and is painted first, so the body, whose top is at
                // 130, hides its lower edge and the two read as one car.
                c.FillOutlined(Shape.RoundRect(180, 152, 170, 70, 30), body, ink, 6);
                c.FillOutlined(Shape.RoundRect(142, 150, 64, 40, 10), glass, ink, 4);
                c.FillOutlined(Shape.RoundRect(218, 150, 64, 40, 10), glass, ink, 4);
                c.FillOutlined(Shape.RoundRect(180, 92, 300, 76, 30), Paint.Linear(Color.Lerp(body, Color.White, 0.2f), dark, V(0, 130), V(0, 54)), ink, 6);
                c.Fill(Shape.RoundRect(180, 100, 250, 10, 5), new Color(1, 1, 1, 0.5f));
                break;
            case 1:   // van: a tall box with the windscreen at the front
                c.FillOutlined(Shape.RoundRect(172, 120, 290, 150, 26), Paint.Linear(Color.Lerp(body, Color.White, 0.2f), dark, V(0, 195), V(0, 45)), ink, 6);
                c.FillOutlined(Shape.RoundRect(282, 140, 50, 64, 12), glass, ink, 4);
                c.FillOutlined(Shape.RoundRect(150, 140, 150, 50, 10), glass, ink, 4);
                c.Fill(Shape.Rect(172, 92, 286, 12), new Color(1, 1, 1, 0.55f));
                break;
            default:  // buggy: an open wedge, a roll bar and big knobby tyres
                c.Fill(Shape.Arc(V(170, 112), 62, 10, 170, 12), ink);
                c.FillOutlined(Shape.Polygon(V(40, 70), V(320, 70), V(300, 118), V(70, 118)), Paint.Linear(body, dark, V(0, 118), V(0, 70)), ink, 6);
                c.FillOutlined(Shape.Circle(162, 140, 20), H("#FFFFFF"), ink, 4);
                c.Fill(Shape.RoundRect(162, 134, 34, 10, 4), H("#3A3A50"));
                c.FillOutlined(Shape.RoundRect(248, 128, 40, 22, 6), dark, ink, 4);
                break;
        }
        c.FillOutlined(Shape.Circle(330, 100, 10), H("#FFF3A0"), ink, 3);
        // Buggies get the bigger tyres. The centre is at r + 6, so the tyre's bottom stays at y =
        // 6 for both sizes: 36 puts the centre at 42, 44 puts it at 50.
        float r = i % 3 == 2 ? 44 : 36;
        foreach (var x in new[] { 92f, 268f })
        {
            c.FillOutlined(Shape.Circle(x, r + 6, r), H("#2E2838"), ink, 4);
            c.Fill(Shape.Circle(x, r + 6, r * 0.45f), H("#D8DCEA"));
            c.Fill(Shape.Circle(x, r + 6, r * 0.18f), dark);
        }
    }

    // ---- landscapes ----

    static void PaintLand(ArtCanvas c, int i)
    {
        var frame = Shape.RoundRect(180, 110, 344, 204, 26);
        var (skyTop, skyLow, far, near) = i switch
        {
            0 => ("#7FD0FF", "#D8F4FF", "#7CCB5A", "#4FAE3A"),
            1 => ("#FFC46A", "#FFF0C4", "#F2B960", "#E0973C"),
            2 => ("#9FC8FF", "#EAF4FF", "#C8DAF0", "#FFFFFF"),
            3 => ("#5CCBFF", "#C8F0FF", "#3AA8E0", "#FFE2A0"),
            4 => ("#1C1A4A", "#4A3A8A", "#2A2A5A", "#3A3A6A"),
            5 => ("#0A0A2A", "#2A2A5A", "#9A9AB0", "#C8C8D8"),
            6 => ("#FFB8E0", "#FFF0FA", "#FF8FC8", "#B8F0D8"),
            _ => ("#FFB070", "#FFE8C8", "#C8642A", "#8A4A1E"),
        };
        c.Within(frame, k =>
        {
            k.Fill(Shape.Rect(180, 110, 360, 220), Paint.Linear(H(skyLow), H(skyTop), V(0, 60), V(0, 220)));
            // Stars for lands 4 and 5, a sun for the rest. The remainder scatters the stars
            // without random numbers, so the picture comes out the same each time: s = 1 gives y
            // 197, s = 2 gives 184, s = 3 gives 171.
            if (i is 4 or 5) for (int s = 0; s < 9; s++) k.Fill(Shape.Star(30 + s * 38, 160 + (s * 37) % 50, 5, 2), H("#FFF6B0"));
            else k.Fill(Shape.Circle(292, 168, 24), i == 1 ? H("#FFF6D0") : H("#FFE45A"));
            if (i == 4)
                for (int b = 0; b < 8; b++)
                {
                    // Heights follow a fixed uneven pattern from 50 to 108: 50, 79, 108, 77 and so
                    // on. Adding half the height to 60 puts each tower's foot at y = 60. The top
                    // window reaches 106 and the lowest tower 110, so the base height of 50 has
                    // little room to shrink.
                    float h = 50 + (b * 29) % 60;
                    k.FillOutlined(Shape.Rect(24 + b * 45, 60 + h / 2, 38, h), H(far), H("#15153A"), 3);
                    for (int w = 0; w < 3; w++) k.Fill(Shape.Rect(16 + b * 45 + (w % 2) * 14, 70 + w * 16, 7, 8), H("#FFE45A"));
                }
            else
            {
                k.Fill(Shape.Ellipse(90, 40, 170, 90), H(far));
                k.Fill(Shape.Ellipse(300, 30, 150, 70), H(far));
            }
            // The near hill peaks at y = 60 (-30 + 90) and covers the feet of what lies behind.
            // The arc on the next line peaks at the same height (-140 + 200) in the middle, so
            // moving one means moving the other.
            k.Fill(Shape.Ellipse(180, -30, 260, 90), H(near));
            k.Fill(Shape.Arc(V(180, -140), 200, 60, 120, 14), i is 4 or 5 ? H("#FFE45A") : H("#8A7A6A"));
            Detail(k, i);
        });
        c.Outline(frame, H("#1E1830"), 7);
    }

    /// <summary>
    /// Adds what sets one landscape apart, on top of the hills. Land 4 has no case because
    /// PaintLand has already painted its towers, behind the near hill.
    /// </summary>
    static void Detail(ArtCanvas k, int i)
    {
        var ink = H("#1E1830");
        switch (i)
        {
            case 0:
                foreach (var x in new[] { 60f, 110f }) { k.Fill(Shape.Rect(x, 62, 8, 30), H("#8A5A2A")); k.FillOutlined(Shape.Circle(x, 86, 22), H("#3A9A2A"), ink, 3); }
                break;
            case 1:
                k.FillOutlined(Shape.RoundRect(80, 78, 18, 70, 9), H("#3AA84A"), ink, 3);
                k.FillOutlined(Shape.RoundRect(64, 86, 30, 12, 6), H("#3AA84A"), ink, 3);
                k.Fill(Shape.Triangle(V(230, 60), V(300, 60), V(265, 120)), H("#D8A050"));
                break;
            case 2:
                k.Fill(Shape.Triangle(V(40, 60), V(160, 60), V(100, 170)), H("#8AA8D0"));
                // The snow cap lies exactly on the mountain's sides: y = 126 is six tenths of the
                // way from 60 to 170, where the edges have moved in by 36 to x = 76 and x = 124.
                k.Fill(Shape.Triangle(V(76, 126), V(124, 126), V(100, 170)), H("#FFFFFF"));
                foreach (var x in new[] { 250f, 290f }) k.Fill(Shape.Triangle(V(x - 18, 70), V(x + 18, 70), V(x, 118)), H("#2E7A4A"));
                break;
            case 3:
                k.Fill(Shape.Rect(180, 50, 360, 30), H("#2FA0E0"));
                k.Fill(Shape.Line(V(80, 60), V(94, 130), 8), H("#8A5A2A"));
                for (int l = 0; l < 4; l++) k.Fill(Shape.Ellipse(94 + MathF.Cos(l * 1.57f) * 18, 132 + MathF.Sin(l * 1.57f) * 8, 20, 7), H("#3AB84A"));
                break;
            case 5:
                k.Fill(Shape.Circle(90, 150, 26), H("#E8E8F8"));
                foreach (var (x, y) in new[] { (120f, 60f), (220f, 50f), (290f, 64f) }) k.Fill(Shape.Ellipse(x, y, 18, 7), H("#8A8AA0"));
                break;
            case 6:
                foreach (var (x, col) in new[] { (70f, "#FF4F8A"), (280f, "#6AC8FF") })
                {
                    k.Fill(Shape.Rect(x, 70, 6, 50), H("#FFFFFF"));
                    k.FillOutlined(Shape.Circle(x, 108, 22), H(col), ink, 3);
                    k.Fill(Shape.Arc(V(x, 108), 12, 0, 270, 5), H("#FFFFFF"));
                }
                break;
            case 7:
                foreach (var (x, col) in new[] { (70f, "#E0501E"), (130f, "#FFB02E"), (270f, "#C8321E") })
                {
                    k.Fill(Shape.Rect(x, 64, 8, 30), H("#6A3A1A"));
                    k.FillOutlined(Shape.Circle(x, 92, 24), H(col), ink, 3);
                }
                break;
        }
    }

    static void Padlock(ArtCanvas c)
    {
        var ink = H("#5A3A00");
        // The shackle's ends stop at y = 92, below the body's top at 96, so the body has to be
        // painted after it to hide them.
        c.Fill(Shape.Arc(V(60, 92), 30, 0, 180, 14), H("#B8B8C8"));
        c.Outline(Shape.Arc(V(60, 92), 30, 0, 180, 14), ink, 4);
        var body = Shape.RoundRect(60, 56, 100, 80, 16);
        c.FillOutlined(body, Paint.Linear(H("#FFE27A"), H("#E8A820"), V(0, 96), V(0, 16)), ink, 6);
        c.Fill(Shape.Circle(60, 64, 11), ink);
        c.Fill(Shape.Rect(60, 46, 8, 22), ink);
        c.Fill(Shape.RoundRect(40, 84, 30, 8, 4), new Color(1, 1, 1, 0.55f));
    }

    // ---- set A's night garage ----

    public static readonly Color NeonPink = H("#FF4FD8"), NeonCyan = H("#3CF2FF"), NeonLime = H("#9BFF4A"), NeonGold = H("#FFD23F");
    public static readonly Color Night = H("#140E30");

    static void Neon()
    {
        ArtKit.Define("TplAGarage", 1920, 1080, Garage, resolution: 0.5f);
        ArtKit.Define("TplACard", 800, 560, c => Card(c, 800, 560, NeonCyan));
        ArtKit.Define("TplACardPink", 800, 560, c => Card(c, 800, 560, NeonPink));
        // A foreach variable is new in each round, so the lambda can capture col directly, without
        // the copy that the for loops in Define need.
        foreach (var (name, col) in new[] { ("TplABtnPink", NeonPink), ("TplABtnCyan", NeonCyan), ("TplABtnLime", NeonLime), ("TplABtnGold", NeonGold) })
            ArtKit.Define(name, 360, 140, c => NeonButton(c, col));
        ArtKit.Define("TplAArrowRight", 160, 160, c => Arrow(c, 1));
        ArtKit.Define("TplAArrowLeft", 160, 160, c => Arrow(c, -1));
        ArtKit.Define("TplALift", 620, 300, Lift);
        ArtKit.Define("TplAMarker", 340, 300, c =>
        {
            // Each entry is a corner and the directions leading inwards from it: (326, 14) with -1
            // and 1 draws one line left to x = 256 and one up to y = 84.
            foreach (var (x, y, dx, dy) in new[] { (14f, 14f, 1f, 1f), (326f, 14f, -1f, 1f), (14f, 286f, 1f, -1f), (326f, 286f, -1f, -1f) })
            {
                c.Fill(Shape.Line(V(x, y), V(x + dx * 70, y), 12), NeonGold);
                c.Fill(Shape.Line(V(x, y), V(x, y + dy * 70), 12), NeonGold);
            }
            c.Fill(Shape.Triangle(V(150, 300), V(190, 300), V(170, 272)), NeonGold);
        });
        ArtKit.Define("TplATile", 300, 260, c => Card(c, 300, 260, NeonPink));
        ArtKit.Define("TplASliderBack", 600, 40, c => c.FillOutlined(Shape.RoundRect(300, 20, 592, 32, 16), H("#2A2050"), NeonCyan, 4));
        ArtKit.Define("TplASliderFill", 600, 40, c => c.Fill(Shape.RoundRect(300, 20, 592, 32, 16), Paint.Linear(NeonPink, NeonCyan, V(0, 0), V(600, 0))));
        ArtKit.Define("TplAKnob", 90, 90, c => c.FillOutlined(Shape.Circle(45, 45, 38), Paint.Radial(H("#FFFFFF"), NeonCyan, V(36, 54), 44), H("#1E1830"), 5));
        ArtKit.Define("TplABox", 100, 100, c => c.FillOutlined(Shape.RoundRect(50, 50, 86, 86, 18), H("#2A2050"), NeonLime, 6));
        ArtKit.Define("TplATick", 100, 100, c => c.Fill(Shape.Union(Shape.Line(V(24, 52), V(44, 30), 14), Shape.Line(V(44, 30), V(80, 74), 14)), NeonLime));
        ArtKit.Define("TplAInput", 700, 110, c => c.FillOutlined(Shape.RoundRect(350, 55, 690, 100, 24), H("#0C0820"), NeonLime, 5));
        ArtKit.Define("TplAStarBadge", 200, 200, c =>
        {
            c.FillOutlined(Shape.Circle(100, 100, 92), Paint.Radial(H("#4A3A9A"), H("#1E1650"), V(90, 120), 100), NeonGold, 8);
            c.FillOutlined(Shape.Star(100, 100, 70, 30), Paint.Linear(H("#FFF3A0"), H("#FFB020"), V(0, 170), V(0, 30)), H("#8A5A00"), 5);
            c.Fill(Shape.Ellipse(84, 124, 12, 7), new Color(1, 1, 1, 0.7f));
        });
    }

    static void Garage(ArtCanvas c)
    {
        c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#0E0A26"), H("#2A1E5E"), V(0, 1080), V(0, 260)));
        for (int row = 0; row < 14; row++)
            for (int b = 0; b < 17; b++)
            {
                float x = b * 120 + (row % 2) * 60, y = 300 + row * 56;
                c.Outline(Shape.Rect(x, y, 116, 52), new Color(1, 1, 1, 0.05f), 3);
            }
        // Roller doors left and right, half up, warm light below.
        foreach (var x in new[] { 230f, 1690f })
        {
            // The door spans y 300 to 820 and stands on the floor's top edge. The light fills 300
            // to 460 and the slats run from 480 to 784, which makes the door look half raised.
            c.FillOutlined(Shape.Rect(x, 560, 380, 520), H("#1A1440"), H("#4A4080"), 10);
            c.Fill(Shape.Rect(x, 380, 360, 160), Paint.Linear(H("#FFB860"), H("#3A2A50"), V(0, 300), V(0, 460)));
            for (int s = 0; s < 9; s++) c.Fill(Shape.Rect(x, 480 + s * 38, 360, 6), H("#3A3270"));
        }
        // The floor with its parking lines.
        c.Fill(Shape.Rect(960, 150, 1920, 300), Paint.Linear(H("#2A2440"), H("#14101E"), V(0, 300), V(0, 0)));
        for (int s = 0; s < 7; s++) c.Fill(Shape.Polygon(V(150 + s * 280, 0), V(190 + s * 280, 0), V(420 + s * 200, 300), V(400 + s * 200, 300)), H("#FFD23F") * new Color(1, 1, 1, 0.45f));
        // Neon signs: the name in pink, a cyan car, a golden bolt.
        Glow(c, "NIGHT GARAGE", 960, 990, 86, NeonPink);
        c.Fill(Shape.RoundRect(1690, 875, 240, 90, 40), new Color(0, 0, 0, 0.3f));
        c.Outline(Shape.RoundRect(1690, 885, 200, 50, 20), NeonCyan, 8);
        foreach (var x in new[] { 1640f, 1740f }) c.Outline(Shape.Circle(x, 851, 20), NeonCyan, 8);
        c.Fill(Shape.Polygon(V(260, 1010), V(200, 920), V(246, 920), V(214, 850), V(292, 950), V(244, 950)), NeonGold);
    }

    // Text with a soft halo of its own colour, like a lit tube.
    public static void Glow(ArtCanvas c, string text, float x, float y, float size, Color color)
    {
        // Twelve faint copies, 30 degrees apart on a circle of radius 8, overlap into the halo.
        // The radius doesn't follow size, so small text gets a wider halo for its height, and the
        // text needs 8 free units around it.
        for (int k = 0; k < 12; k++)
        {
            float a = k * MathF.Tau / 12f;
            c.Text(text, x + MathF.Cos(a) * 8, y + MathF.Sin(a) * 8, size, color * new Color(1, 1, 1, 0.22f));
        }
        c.Text(text, x, y, size, H("#FFFFFF"));
        c.Text(text, x + 2, y - 2, size, color * new Color(1, 1, 1, 0.55f));
    }

    /// <summary>
    /// The shape stays 12 units inside the canvas on each side, which gives the wide faint rim some
    /// room. The corner radius is 40 at any size, so w and h must stay above 104 (24 + 2 * 40) to
    /// keep straight edges.
    /// </summary>
    static void Card(ArtCanvas c, float w, float h, Color rim)
    {
        var s = Shape.RoundRect(w / 2, h / 2, w - 24, h - 24, 40);
        c.Fill(s, Paint.Linear(H("#221A52"), H("#120C30"), V(0, h), V(0, 0)));
        c.Outline(s, rim * new Color(1, 1, 1, 0.3f), 18);
        c.Outline(s, rim, 6);
    }

    static void NeonButton(ArtCanvas c, Color col)
    {
        var s = Shape.RoundRect(180, 70, 336, 116, 54);
        c.Fill(s, Paint.Linear(Color.Lerp(col, Night, 0.55f), Color.Lerp(col, Night, 0.8f), V(0, 128), V(0, 12)));
        c.Outline(s, col * new Color(1, 1, 1, 0.35f), 16);
        c.Outline(s, col, 6);
        c.Fill(Shape.RoundRect(180, 106, 260, 16, 8), new Color(1, 1, 1, 0.25f));
    }

    /// <summary>
    /// dir is 1 for right and -1 for left. It mirrors the x offsets around the centre at 80, so the
    /// tip lands at 114 or at 46.
    /// </summary>
    static void Arrow(ArtCanvas c, float dir)
    {
        c.Fill(Shape.Circle(80, 80, 70), Paint.Radial(H("#3A2A8A"), Night, V(70, 96), 80));
        c.Outline(Shape.Circle(80, 80, 70), NeonCyan * new Color(1, 1, 1, 0.35f), 16);
        c.Outline(Shape.Circle(80, 80, 70), NeonCyan, 6);
        c.Fill(Shape.Polygon(V(80 - dir * 22, 120), V(80 + dir * 34, 80), V(80 - dir * 22, 40), V(80 - dir * 22, 60), V(80 + dir * 6, 80), V(80 - dir * 22, 100)), H("#FFFFFF"));
    }

    static void Lift(ArtCanvas c)
    {
        var ink = H("#0C0820");
        foreach (var x in new[] { 60f, 560f })
        {
            c.FillOutlined(Shape.Rect(x, 150, 60, 280), H("#5A5A7A"), ink, 5);
            c.Within(Shape.Rect(x, 150, 60, 280), k => k.Stripes(Shape.Rect(x, 150, 60, 280), NeonGold, 12, 16, 45));
        }
        // The platform reaches from x = 40 to 580, across both posts, and is painted after them so
        // that it passes in front.
        c.FillOutlined(Shape.RoundRect(310, 118, 540, 30, 10), H("#8A8AA8"), ink, 5);
        c.FillOutlined(Shape.Rect(310, 16, 620, 24), H("#3A3A58"), ink, 4);
    }
}
