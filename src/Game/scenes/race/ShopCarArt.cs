using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The car shop's 78 cars, drawn by family: small cars (1-12), vans and trucks (13-24), jeeps and
// buggies (25-36), sports cars (37-48), monster trucks and tractors (49-60), ice-cream vans
// (61-66), animal cars (67-72: tiger, frog, panda, piggy, lion, bunny) and candy cars on lollipop
// wheels (73-78). Each 240 x 160, facing right.
public static class ShopCarArt
{
    public const int Count = 78, W = 240, Ht = 160;
    public static string Car(int n) => "ShopCar" + n;

    static readonly string[] Paints =
    {
        "#F03A3A", "#3C9BEA", "#3FC490", "#FFC93C", "#B68CFF", "#FF8A2A",
        "#FF6FA5", "#2FBFB0", "#8AD04A", "#5A6AF0", "#E0483A", "#F0D05A",
    };
    static readonly Color Ink = H("#3A2A4A"), Glass = H("#BFEAFF");

    static bool done;

    public static void Define()
    {
        if (done) return;
        done = true;
        for (int n = 1; n <= Count; n++)
        {
            int k = n;
            var body = H(Paints[(n * 5) % Paints.Length]);
            ArtKit.Define(Car(n), W, Ht, c => Draw(c, k, body), resolution: 0.5f);
        }
    }

    static void Draw(ArtCanvas c, int n, Color body)
    {
        c.Fill(Shape.Ellipse(120, 16, 100, 10), new Color(0, 0, 0, 0.18f));
        switch (n)
        {
            case <= 12: Small(c, body); break;
            case <= 18: Van(c, body); break;
            case <= 24: Truck(c, body); break;
            case <= 30: Jeep(c, body); break;
            case <= 36: Buggy(c, body); break;
            case <= 48: Sports(c, body, n); break;
            case <= 54: Monster(c, body); break;
            case <= 60: Tractor(c, body); break;
            case <= 66: IceCream(c, n); break;
            case <= 72: Animal(c, n - 67); break;
            default: Candy(c, n); break;
        }
    }

    static void Wheels(ArtCanvas c, float y, float r, params float[] xs)
    {
        foreach (var x in xs)
        {
            c.FillOutlined(Shape.Circle(x, y, r), H("#34343F"), Ink, 4);
            c.Fill(Shape.Circle(x, y, r * 0.45f), H("#D8D8E0"));
        }
    }

    static void Window(ArtCanvas c, Shape s) { c.FillOutlined(s, Glass, Ink, 3); }

    static void Small(ArtCanvas c, Color body)
    {
        c.FillOutlined(Shape.Union(Shape.RoundRect(120, 60, 190, 50, 22), Shape.RoundRect(112, 94, 110, 50, 26)), body, Ink, 5);
        Window(c, Shape.RoundRect(92, 96, 40, 28, 8));
        Window(c, Shape.RoundRect(140, 96, 40, 28, 8));
        c.Fill(Shape.Circle(210, 62, 7), H("#FFF6B0"));
        Wheels(c, 34, 22, 64, 176);
    }

    static void Van(ArtCanvas c, Color body)
    {
        c.FillOutlined(Shape.Polygon(V(24, 34), V(24, 134), V(160, 134), V(212, 90), V(216, 34)), body, Ink, 5);
        Window(c, Shape.Polygon(V(164, 124), V(200, 92), V(164, 92)));
        Window(c, Shape.RoundRect(60, 104, 50, 30, 6));
        Window(c, Shape.RoundRect(118, 104, 50, 30, 6));
        c.Fill(Shape.Rect(120, 62, 190, 8), new Color(1, 1, 1, 0.6f));
        Wheels(c, 34, 22, 62, 176);
    }

    static void Truck(ArtCanvas c, Color body)
    {
        c.FillOutlined(Shape.Rect(78, 66, 120, 46), H("#8A8A9A"), Ink, 5);
        c.FillOutlined(Shape.Polygon(V(140, 44), V(140, 128), V(188, 128), V(220, 86), V(222, 44)), body, Ink, 5);
        Window(c, Shape.Polygon(V(152, 118), V(184, 118), V(206, 88), V(152, 88)));
        c.FillOutlined(Shape.RoundRect(72, 102, 70, 26, 6), H("#FFC93C"), Ink, 3);
        Wheels(c, 34, 22, 60, 180);
    }

    static void Jeep(ArtCanvas c, Color body)
    {
        c.FillOutlined(Shape.Rect(124, 70, 180, 56), body, Ink, 5);
        c.Fill(Shape.Line(V(84, 98), V(84, 138), 8), Ink);
        c.Fill(Shape.Line(V(164, 98), V(164, 138), 8), Ink);
        c.Fill(Shape.Line(V(80, 138), V(168, 138), 8), Ink);
        c.FillOutlined(Shape.Circle(24, 82, 22), H("#34343F"), Ink, 4);
        Wheels(c, 36, 26, 70, 182);
    }

    static void Buggy(ArtCanvas c, Color body)
    {
        c.FillOutlined(Shape.Polygon(V(40, 56), V(60, 86), V(190, 86), V(214, 56)), body, Ink, 5);
        c.Fill(Shape.Line(V(90, 86), V(120, 140), 8), Ink);
        c.Fill(Shape.Line(V(170, 86), V(120, 140), 8), Ink);
        c.FillOutlined(Shape.Circle(124, 104, 14), H("#FFE0C0"), Ink, 3);
        Wheels(c, 36, 30, 56, 190);
    }

    static void Sports(ArtCanvas c, Color body, int n)
    {
        c.FillOutlined(Shape.Polygon(V(14, 40), V(18, 70), V(80, 78), V(118, 104), V(168, 100), V(226, 62), V(228, 40)), body, Ink, 5);
        Window(c, Shape.Polygon(V(104, 82), V(122, 96), V(160, 94), V(180, 80)));
        c.FillOutlined(Shape.Rect(22, 90, 40, 10), body, Ink, 3);
        c.Fill(Shape.Line(V(30, 70), V(30, 86), 6), Ink);
        c.Fill(Shape.Rect(120, 56, 180, 8), new Color(1, 1, 1, 0.7f));
        c.Text((n - 36).ToString(System.Globalization.CultureInfo.InvariantCulture), 120, 60, 34, H("#FFFFFF"));
        Wheels(c, 32, 22, 60, 186);
    }

    static void Monster(ArtCanvas c, Color body)
    {
        c.Fill(Shape.Rect(120, 72, 130, 16), Ink);
        c.FillOutlined(Shape.Polygon(V(40, 84), V(40, 118), V(110, 118), V(134, 146), V(176, 146), V(200, 118), V(204, 84)), body, Ink, 5);
        Window(c, Shape.Polygon(V(140, 138), V(172, 138), V(188, 118), V(132, 118)));
        foreach (var x in new[] { 58f, 182f })
        {
            c.FillOutlined(Shape.Circle(x, 44, 40), H("#34343F"), Ink, 4);
            for (int i = 0; i < 8; i++) c.Fill(Shape.Circle(x + MathF.Cos(i * MathF.PI / 4) * 40, 44 + MathF.Sin(i * MathF.PI / 4) * 40, 7), Ink);
            c.Fill(Shape.Circle(x, 44, 16), H("#D8D8E0"));
        }
    }

    static void Tractor(ArtCanvas c, Color body)
    {
        c.FillOutlined(Shape.Rect(150, 70, 110, 50), body, Ink, 5);
        c.FillOutlined(Shape.Rect(82, 104, 70, 90), body, Ink, 5);
        Window(c, Shape.Rect(82, 112, 46, 50));
        c.Fill(Shape.Rect(180, 112, 10, 40), Ink);
        c.FillOutlined(Shape.Circle(74, 52, 44), H("#34343F"), Ink, 4);
        c.Fill(Shape.Circle(74, 52, 20), H("#FFC93C"));
        c.FillOutlined(Shape.Circle(196, 34, 24), H("#34343F"), Ink, 4);
        c.Fill(Shape.Circle(196, 34, 10), H("#FFC93C"));
    }

    static void IceCream(ArtCanvas c, int n)
    {
        string[] scoops = { "#FFB3D4", "#8FE0C8", "#FFF08A", "#C8A0FF", "#FFC58A", "#9AD8FF" };
        var scoop = H(scoops[n - 61]);
        c.FillOutlined(Shape.Triangle(V(100, 122), V(120, 88), V(140, 122)), H("#E8A65A"), Ink, 3);
        c.FillOutlined(Shape.Circle(120, 130, 20), scoop, Ink, 3);
        c.FillOutlined(Shape.Polygon(V(24, 34), V(24, 106), V(166, 106), V(214, 76), V(216, 34)), H("#FFFFFF"), Ink, 5);
        for (int i = 0; i < 6; i++) c.Fill(Shape.Rect(40 + i * 22, 100, 11, 12), i % 2 == 0 ? scoop : H("#FFFFFF"));
        Window(c, Shape.Polygon(V(170, 98), V(200, 78), V(170, 78)));
        c.FillOutlined(Shape.RoundRect(90, 70, 80, 34, 8), scoop, Ink, 3);
        Wheels(c, 34, 22, 62, 176);
    }

    static void Animal(ArtCanvas c, int k)
    {
        var (fur, dark, ears) = k switch
        {
            0 => ("#FF9A2A", "#3A2A4A", 0),   // tiger
            1 => ("#7CD45A", "#2E7A24", 1),   // frog
            2 => ("#FFFFFF", "#34343F", 0),   // panda
            3 => ("#FFB3C8", "#E0607E", 2),   // piggy
            4 => ("#FFC93C", "#B0641A", 3),   // lion
            _ => ("#F4F0FF", "#FF8FB8", 4),   // bunny
        };
        if (ears == 3) c.Fill(Shape.Circle(176, 92, 56), H(dark));
        c.FillOutlined(Shape.Union(Shape.RoundRect(116, 60, 190, 56, 26), Shape.Circle(176, 92, 44)), H(fur), Ink, 5);
        if (k == 0) for (int i = 0; i < 4; i++) c.Fill(Shape.Polygon(V(40 + i * 30, 88), V(52 + i * 30, 88), V(46 + i * 30, 58)), H(dark));
        if (k == 2) { c.Fill(Shape.Ellipse(162, 100, 11, 14), H(dark)); c.Fill(Shape.Ellipse(192, 100, 11, 14), H(dark)); }
        switch (ears)
        {
            case 0: foreach (var x in new[] { 148f, 204f }) c.FillOutlined(Shape.Circle(x, 132, 14), H(k == 2 ? dark : fur), Ink, 4); break;
            case 1: foreach (var x in new[] { 156f, 198f }) { c.FillOutlined(Shape.Circle(x, 134, 18), H("#FFFFFF"), Ink, 4); c.Fill(Shape.Circle(x + 3, 134, 8), Ink); } break;
            case 2: foreach (var x in new[] { 150f, 202f }) c.FillOutlined(Shape.Triangle(V(x - 14, 124), V(x, 146), V(x + 14, 124)), H(fur), Ink, 4); break;
            case 4: foreach (var x in new[] { 160f, 194f }) c.FillOutlined(Shape.Ellipse(x, 148, 10, 28), H(fur), Ink, 4); break;
        }
        if (ears != 1) { c.Fill(Shape.Circle(164, 100, 6), Ink); c.Fill(Shape.Circle(190, 100, 6), Ink); }
        c.Fill(Shape.Arc(V(177, 82), 14, 200, 340, 4), Ink);
        if (k == 3) c.FillOutlined(Shape.Ellipse(210, 84, 12, 9), H(dark), Ink, 3);
        Wheels(c, 32, 22, 64, 176);
    }

    static void Candy(ArtCanvas c, int n)
    {
        string[] sweets = { "#FF6FA5", "#7EE0B8", "#FFC93C", "#B68CFF", "#9AD8FF", "#FF8A2A" };
        var sweet = H(sweets[n - 73]);
        c.FillOutlined(Shape.Union(Shape.RoundRect(120, 72, 196, 56, 28), Shape.Ellipse(118, 106, 60, 30)), sweet, H("#FFFFFF"), 6);
        c.Outline(Shape.RoundRect(120, 72, 206, 66, 32), Ink, 3);
        for (int i = 0; i < 5; i++) c.Fill(Shape.Circle(50 + i * 36, 76, 6), H("#FFFFFF"));
        c.FillOutlined(Shape.Ellipse(118, 132, 10, 8), H("#F03A3A"), Ink, 2);
        foreach (var x in new[] { 62f, 178f })
        {
            c.FillOutlined(Shape.Circle(x, 34, 26), H("#FFFFFF"), Ink, 4);
            c.Fill(Shape.Arc(V(x, 34), 12, 0, 320, 7), sweet);
            c.Fill(Shape.Arc(V(x, 34), 21, 30, 340, 5), sweet);
        }
    }
}
