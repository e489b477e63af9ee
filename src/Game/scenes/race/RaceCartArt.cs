using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The race's carts: a boxy ice-cream van with a striped awning over its serving hatch and a big
// cone on the roof, in the eight looks of the home's carts ("RaceVan0" to "RaceVan7") and four
// rival colours with racing numbers ("RivalVan0" to "RivalVan3"); the spoked tyre; the name
// plate's "You" arrow and crown; the flags are RaceFlagArt's.
public static class RaceCartArt
{
    public const int Rivals = 4;
    public static string Van(int k) => "RaceVan" + k;
    // The same van with its tyres drawn in, for pictures (the loading screen, the distance bar).
    public static string VanPicture(int k) => "RaceVanPicture" + k;
    public static string Rival(int k) => "RivalVan" + k;
    public const string Tyre = "RaceTyre";
    public static string Flag(int k) => "RaceFlag" + k;

    // The van picture: 300 x 230 pixels, its pivot the body's centre.
    public const int W = 300, Ht = 230;
    public static readonly Vector2 Pivot = new(0.5f, 90f / Ht);

    static readonly (string body, string dark, string number)[] RivalLooks =
    {
        ("#FFA04A", "#E0701A", "7"), ("#B68CFF", "#7F52D8", "3"), ("#3CCFC0", "#1E968A", "5"), ("#FF6262", "#D02A3A", "9"),
    };

    static bool done;

    public static void Define()
    {
        if (done) return;
        done = true;
        CartArt.Define();
        for (int k = 0; k < CartArt.Count; k++)
        {
            var (body, dark, trim, canopy, topper) = CartArt.Colours(k);
            ArtKit.Define(Van(k), W, Ht, Pivot, c => DrawVan(c, body, dark, trim, canopy, topper, null));
            ArtKit.Define(VanPicture(k), W, Ht, new Vector2(0.5f, 0.5f), c =>
            {
                DrawVan(c, body, dark, trim, canopy, topper, null);
                foreach (var x in new[] { 70f, 230f }) DrawTyre(c, x, 40, 40);
            });
        }
        for (int k = 0; k < Rivals; k++)
        {
            var look = RivalLooks[k];
            ArtKit.Define(Rival(k), W, Ht, Pivot, c => DrawVan(c, H(look.body), H(look.dark), H("#3A2A4A"), H("#FFFFFF"), H(look.body), look.number));
        }
        ArtKit.Define(Tyre, 92, 92, c => DrawTyre(c, 46, 46, 44));
        Plate();
        RaceFlagArt.Define();
    }

    static void DrawVan(ArtCanvas c, Color body, Color dark, Color trim, Color canopy, Color topper, string? number)
    {
        // The roof cone first, so the van's roof line sits over its tip.
        var cone = Shape.Triangle(V(126, 196), V(174, 196), V(150, 166));
        c.FillOutlined(cone, Paint.Linear(H("#F5C47A"), H("#D98E3C"), V(0, 196), V(0, 166)), H("#8A5018"), 4);
        c.Within(cone, k => k.CrissCross(Shape.Rect(150, 182, 60, 40), H("#B8702A"), 3, 9));
        c.FillOutlined(Shape.Circle(150, 206, 26), Paint.Radial(Color.Lerp(topper, Color.White, 0.45f), topper, V(140, 216), 32), trim, 4);
        c.Fill(Shape.Ellipse(140, 214, 9, 5), new Color(1, 1, 1, 0.6f));

        // The box of the van, a darker skirt, the cab's windscreen at the front (right).
        var box = Shape.RoundRect(150, 108, 272, 136, 26);
        c.Fill(box, Paint.Linear(Color.Lerp(body, Color.White, 0.15f), dark, V(0, 176), V(0, 40)));
        c.Fill(Shape.RoundRect(150, 50, 272, 20, 10), new Color(0, 0, 0, 0.12f));
        c.FillOutlined(Shape.RoundRect(252, 130, 44, 52, 12), Paint.Linear(H("#E6F7FF"), H("#8FD0F5"), V(0, 156), V(0, 104)), trim, 4);
        c.Fill(Shape.Ellipse(244, 142, 8, 14), new Color(1, 1, 1, 0.7f));

        if (number == null)
        {
            // The serving hatch with its counter, under a striped, scalloped awning.
            c.FillOutlined(Shape.RoundRect(128, 116, 130, 50, 8), H("#FFF7E8"), trim, 4);
            foreach (var x in new[] { 92f, 122f, 152f })
                c.Fill(Shape.Circle(x, 104, 10), H("#FF8FB8"));
            c.Fill(Shape.Rect(128, 92, 138, 8), trim);
            var awning = Shape.Polygon(V(56, 152), V(200, 152), V(208, 172), V(48, 172));
            c.Fill(awning, H("#FFFFFF"));
            c.Within(awning, k => k.Stripes(Shape.Rect(128, 162, 170, 24), canopy, 14, 14, 90));
            c.Outline(awning, trim, 3);
            for (int i = 0; i < 6; i++) c.FillOutlined(Shape.Circle(60 + i * 27, 151, 9), i % 2 == 0 ? canopy : H("#FFFFFF"), trim, 2.5f);
        }
        else
        {
            // A racing stripe and a big number roundel.
            c.Fill(Shape.Rect(150, 108, 268, 14), new Color(1, 1, 1, 0.85f));
            c.FillOutlined(Shape.Circle(120, 110, 34), H("#FFFFFF"), H("#3A2A4A"), 5);
            c.Text(number, 120, 110, 46, H("#3A2A4A"));
        }
        c.Outline(box, trim, 6);

        // Bumpers, headlight, the wheel arches.
        c.FillOutlined(Shape.RoundRect(284, 62, 16, 24, 6), H("#D9D9E6"), trim, 3);
        c.FillOutlined(Shape.RoundRect(16, 62, 16, 24, 6), H("#D9D9E6"), trim, 3);
        c.FillOutlined(Shape.Circle(278, 96, 9), H("#FFF3A0"), trim, 3);
        foreach (var x in new[] { 70f, 230f }) c.Fill(Shape.Circle(x, 40, 40), H("#2E2636"));
    }

    static void DrawTyre(ArtCanvas c, float x, float y, float r)
    {
        c.FillOutlined(Shape.Circle(x, y, r - 2), H("#2E2838"), H("#15121C"), 4);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12f;
            c.Fill(Shape.Circle(x + MathF.Cos(a) * (r - 6), y + MathF.Sin(a) * (r - 6), 3.5f), H("#4A4258"));
        }
        c.Fill(Shape.Circle(x, y, r - 15), H("#E8E8F2"));
        for (int i = 0; i < 5; i++)
        {
            float a = (90 + i * 72) * MathF.PI / 180f;
            c.Fill(Shape.Line(V(x, y), V(x + MathF.Cos(a) * (r - 17), y + MathF.Sin(a) * (r - 17)), 6), i == 0 ? H("#FF6FA5") : H("#8A90A8"));
        }
        c.FillOutlined(Shape.Circle(x, y, 9), H("#FFD45A"), H("#A07A00"), 3);
    }

    static void Plate()
    {
        ArtKit.Define("PlateBack", 220, 64, c => c.FillOutlined(Shape.RoundRect(110, 32, 208, 52, 24), new Color(1, 1, 1, 0.92f), H("#6E3AB0"), 5));
        ArtKit.Define("PlateYou", 120, 96, c =>
        {
            c.FillOutlined(Shape.Polygon(V(20, 60), V(100, 60), V(100, 40), V(60, 6), V(20, 40)), H("#FFD23F"), H("#A06A00"), 5);
            c.Text("YOU", 60, 46, 26, H("#7A3A00"));
        });
        ArtKit.Define("RaceCrown", 120, 90, c =>
        {
            var crown = Shape.Polygon(V(14, 14), V(106, 14), V(114, 78), V(82, 46), V(60, 84), V(38, 46), V(6, 78));
            c.FillOutlined(crown, Paint.Linear(H("#FFF3A0"), H("#FFC83C"), V(0, 84), V(0, 14)), H("#A07A00"), 5);
            foreach (var (x, col) in new[] { (34f, "#FF6FA5"), (60f, "#3C9BEA"), (86f, "#3FC490") })
                c.Fill(Shape.Circle(x, 28, 7), H(col));
        });
    }
}
