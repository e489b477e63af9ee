using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Balloon pop's pictures, 100 pixels to a world unit: the sky, a cloud, the six balloons (a shiny
// oval with a knot and a curly string, the oval's centre as the pivot), the coin a balloon may
// carry and the bunting on its rope along the game-over line.
public static class BalloonArt
{
    static bool done;

    public const string Sky = "BalloonSky", Cloud = "BalloonCloud", Coin = "BalloonCoin", Bunting = "BalloonBunting";

    // The six balloon colours, and their bursts' confetti colours in the same order.
    public static readonly Color[] Colours =
    {
        H("#FF4D5E"), H("#FF9F1C"), H("#FFD93D"), H("#4CD964"), H("#3FA9F5"), H("#B980F0"),
    };

    public static string Balloon(int i) => "Balloon" + i;

    public static void Define()
    {
        if (done) return;
        done = true;
        MiniArt.Define();
        ArtKit.Define(Sky, 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#4DABF7"), H("#E7F5FF"), V(0, 1080), V(0, 0)));
            c.Fill(Shape.Circle(200, 950, 220), Paint.Radial(new Color(1, 1, 0.8f, 0.7f), new Color(1, 1, 1, 0), V(200, 950), 220));
            c.Fill(Shape.Ellipse(960, -60, 1300, 200), H("#8CE99A"));
        }, resolution: 0.25f);
        ArtKit.Define(Cloud, 300, 140, c =>
            c.Fill(Shape.Union(Shape.Circle(80, 60, 50), Shape.Circle(150, 80, 62), Shape.Circle(225, 58, 48), Shape.RoundRect(150, 40, 230, 60, 30)), new Color(1, 1, 1, 0.92f)));
        for (int i = 0; i < Colours.Length; i++) BalloonPicture(Balloon(i), Colours[i]);
        ArtKit.Define(Coin, 80, 80, c =>
        {
            c.FillOutlined(Shape.Circle(40, 40, 34), Paint.Radial(H("#FFF08A"), H("#F2B01E"), V(30, 52), 46), H("#A06A00"), 4);
            c.Outline(Shape.Circle(40, 40, 22), H("#D08A00"), 3);
        });
        ArtKit.Define(Bunting, 1800, 90, c =>
        {
            c.Fill(Shape.Line(V(0, 78), V(1800, 78), 6), H("#6A3A14"));
            for (int i = 0; i < 24; i++)
            {
                float x = 38 + i * 75;
                c.FillOutlined(Shape.Triangle(V(x - 30, 78), V(x + 30, 78), V(x, 10)), Colours[i % Colours.Length], H("#6A3A14"), 3);
            }
        }, resolution: 0.5f);
    }

    static void BalloonPicture(string name, Color colour)
    {
        var dark = Color.Lerp(colour, Color.Black, 0.35f);
        ArtKit.Define(name, 140, 260, new Vector2(0.5f, 170f / 260f), c =>
        {
            // The curly string, then the knot and the oval over it.
            var s = new Vector2[9];
            for (int i = 0; i < s.Length; i++) s[i] = V(70 + 14 * MathF.Sin(i * 1.3f), 80 - i * 10);
            for (int i = 0; i + 1 < s.Length; i++) c.Fill(Shape.Line(s[i], s[i + 1], 4), H("#6A5A50"));
            c.Fill(Shape.Triangle(V(58, 82), V(82, 82), V(70, 100)), dark);
            c.FillOutlined(Shape.Ellipse(70, 170, 64, 78), Paint.Radial(Color.Lerp(colour, Color.White, 0.35f), colour, V(50, 200), 90), dark, 4);
            c.Fill(Shape.Ellipse(46, 196, 12, 24), new Color(1, 1, 1, 0.7f));
        });
    }
}
