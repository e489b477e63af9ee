/*
 * Registers the pictures of the order scene under string names, pairing a name and a canvas size
 * with a callback that paints flat shapes on an ArtCanvas. Define is the entry point: it runs four
 * other art sets, then the backgrounds, customer, cards and icons, and a static flag makes repeat
 * calls do nothing. Shapes cover what was painted before them, so the order of calls inside a
 * callback decides what is in front. OrderTakingScene passes Define to SceneKit.Open and then asks
 * for pictures by these same names, so a picture renamed here must be renamed there too.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures of the order scene: the forest and the candy land behind the cart, the customer's
// face with its two mouths, the speech bubble the order sits in, the cart counter, and the
// scene's icons (house, skip, cone, present, mixing bowl, loading ribbon).
public static class OrderTakingArt
{
    /// <summary>
    /// Set before any drawing starts, so a second call, even one made from inside the first,
    /// returns at once and registers nothing again.
    /// </summary>
    static bool done;
    static readonly Color Shine = new(1, 1, 1, 0.55f);

    public static void Define()
    {
        if (done) return;
        done = true;
        // These sets come along so that a scene that passes only this method still gets their
        // pictures; the order scene also reads ConePartsArt.Gifts for its stickers.
        ConePartsArt.Define();
        RewardArt.Define();
        KitToyArt.Define();
        AchievementArt.Define();
        Backgrounds();
        Customer();
        Cards();
        Icons();
    }

    static void Backgrounds()
    {
        // Coordinates start at the bottom left with y growing upwards, which is why the sun sits
        // at y 900 and the hills near 300. Rectangles are given by their centre and full size, so
        // (960, 540, 1920, 1080) fills the canvas, while circles and ellipses take radii. Shapes
        // stay in 1920 by 1080 coordinates although the resolution passed is 0.25.
        ArtKit.Define("OrderForest", 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#CFF0FF"), H("#7CC8F5"), V(0, 300), V(0, 1080)));
            c.Fill(Shape.Circle(1650, 900, 260), Paint.Radial(new Color(1, 1, 0.8f, 0.7f), new Color(1, 1, 1, 0), V(1650, 900), 260));
            c.Fill(Shape.Circle(1650, 900, 90), H("#FFE45C"));
            // The third number scales the lobes and their spacing together: at (900, 960) with 0.8
            // the lobes sit at x 844, 900 and 964 with radii 48, 64 and 44.
            foreach (var (x, y, s) in new[] { (300f, 900f, 1f), (900f, 960f, 0.8f), (1300f, 880f, 0.7f) })
                c.Fill(Shape.Union(Shape.Circle(x - 70 * s, y, 60 * s), Shape.Circle(x, y + 30 * s, 80 * s), Shape.Circle(x + 80 * s, y, 55 * s)), new Color(1, 1, 1, 0.9f));
            c.Fill(Shape.Ellipse(400, 280, 900, 380), H("#8FD86A"));
            c.Fill(Shape.Ellipse(1600, 300, 800, 400), H("#7ACC58"));
            // Trees go in before the front hill so that it can hide their feet. The one at (180,
            // 520) has its trunk foot at y 340, and the hill reaches about 359 there.
            Trees(c, new[] { V(180, 520), V(520, 600), V(1350, 640), V(1750, 560) }, H("#4DB043"), H("#2F7A2A"));
            c.Fill(Shape.Ellipse(960, 60, 1400, 360), H("#A6E27A"));
            // A fixed seed repeats the same scatter, but only while the draws keep their order.
            // The petals stay on the front hill: the highest centre is 299, plus radius 9 gives
            // 308, and the hill is still about 322 high at the canvas edges.
            var rnd = new Random(3);
            var petals = new[] { H("#FFFFFF"), H("#FFD23F"), H("#FF8FB8") };
            for (int i = 0; i < 40; i++)
                c.Fill(Shape.Circle(rnd.Next(0, 1920), rnd.Next(20, 300), 9), petals[i % 3]);
        }, resolution: 0.25f);

        ArtKit.Define("OrderCandyLand", 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#FFE3F4"), H("#D6C4FF"), V(0, 300), V(0, 1080)));
            foreach (var (x, y, s) in new[] { (300f, 900f, 1f), (900f, 960f, 0.8f), (1500f, 880f, 0.9f) })
                c.Fill(Shape.Union(Shape.Circle(x - 70 * s, y, 60 * s), Shape.Circle(x, y + 30 * s, 80 * s), Shape.Circle(x + 80 * s, y, 55 * s)), H("#FFF4FB"));
            c.Fill(Shape.Ellipse(400, 280, 900, 380), H("#FFB3D6"));
            c.Fill(Shape.Ellipse(1600, 300, 800, 400), H("#FF9CC8"));
            Lollies(c, new[] { V(180, 520), V(520, 600), V(1350, 640), V(1750, 560) });
            c.Fill(Shape.Ellipse(960, 60, 1400, 360), H("#FFC9E2"));
            var rnd = new Random(5);
            var drops = new[] { H("#FFFFFF"), H("#7FD8FF"), H("#FFE14A"), H("#B388FF") };
            for (int i = 0; i < 40; i++)
                c.Fill(Shape.Circle(rnd.Next(0, 1920), rnd.Next(20, 300), 10), drops[i % 4]);
        }, resolution: 0.25f);
    }

    /// <summary>
    /// Paints a tree around p, the height where the trunk ends and the side leaves are centred. The
    /// trunk runs from p.Y - 180 up to p.Y, and the crown, drawn later, covers its top 50 units.
    /// </summary>
    static void Trees(ArtCanvas c, Vector2[] at, Color leaf, Color dark)
    {
        foreach (var p in at)
        {
            c.FillOutlined(Shape.RoundRect(p.X, p.Y - 90, 40, 180, 12), H("#A0683A"), H("#5A3212"), 8);
            var crown = Shape.Union(Shape.Circle(p.X, p.Y + 60, 110), Shape.Circle(p.X - 80, p.Y, 80), Shape.Circle(p.X + 80, p.Y, 80));
            c.FillOutlined(crown, Paint.Radial(leaf * new Color(1.2f, 1.15f, 1.2f), leaf, V(p.X - 40, p.Y + 100), 200), dark, 8);
            c.Fill(Shape.Circle(p.X - 30, p.Y + 40, 10), H("#FF5C5C"));
            c.Fill(Shape.Circle(p.X + 50, p.Y + 80, 10), H("#FF5C5C"));
        }
    }

    static void Lollies(ArtCanvas c, Vector2[] at)
    {
        var swirl = new[] { H("#FF5FA2"), H("#FFE14A"), H("#7FD8FF"), H("#B388FF") };
        for (int k = 0; k < at.Length; k++)
        {
            var p = at[k];
            c.FillOutlined(Shape.RoundRect(p.X, p.Y - 100, 26, 220, 10), H("#FFFFFF"), H("#B59AB0"), 6);
            var disc = Shape.Circle(p.X, p.Y + 60, 110);
            c.Fill(disc, H("#FFFFFF"));
            // Five rings with radii 95, 75, 55, 35 and 15 and width 14 leave white gaps of 6.
            // Adding k starts the colours one step later on the next lollipop: k = 1 runs yellow,
            // blue, purple, pink, yellow. With four colours the outer and inner rings match.
            for (int i = 0; i < 5; i++) c.Fill(Shape.Arc(V(p.X, p.Y + 60), 95 - i * 20, 0, 359.9f, 14), swirl[(i + k) % swirl.Length]);
            c.Outline(disc, H("#A0245C"), 8);
        }
    }

    static void Customer()
    {
        ArtKit.Define("CustomerBody", 420, 300, c =>
        {
            var shirt = Shape.Union(Shape.RoundRect(210, 120, 380, 260, 120), Shape.Rect(210, 40, 380, 80));
            c.FillOutlined(shirt, Paint.Linear(H("#7FD8FF"), H("#3C9BEA"), V(0, 280), V(0, 0)), H("#1A4E8F"), 8);
            c.Within(shirt, k => k.Stripes(Shape.Rect(210, 150, 420, 300), new Color(1, 1, 1, 0.35f), 18, 30, 0));
            c.FillOutlined(Shape.Ellipse(210, 262, 60, 30), H("#FFD9B8"), H("#A0684A"), 6);
        });
        ArtKit.Define("CustomerFace", 360, 380, c =>
        {
            var skin = Paint.Radial(H("#FFE6CF"), H("#FFC9A3"), V(150, 230), 220);
            // Two pigtails with bows behind the face.
            foreach (var x in new[] { 40f, 320f })
            {
                c.FillOutlined(Shape.Circle(x, 230, 52), H("#8A4A24"), H("#4A2410"), 7);
                c.FillOutlined(Shape.Union(Shape.Triangle(V(x, 290), V(x - 40, 320), V(x - 40, 262)), Shape.Triangle(V(x, 290), V(x + 40, 320), V(x + 40, 262))), H("#FF5FA2"), H("#9C1F5C"), 5);
            }
            // Drawn over the pigtails on purpose: at their height, y 230, the face spans about x
            // 39 to 321, so it hides the inner half of both.
            var face = Shape.Circle(180, 180, 150);
            c.FillOutlined(face, skin, H("#A0684A"), 8);
            var fringe = Shape.Union(Shape.Ellipse(180, 300, 150, 60), Shape.Circle(110, 290, 50), Shape.Circle(250, 290, 50));
            // The fringe reaches y 360, above the top of the head at 330, and is wider than the
            // head at that height, so the clip to the face trims it to the hairline.
            c.Within(face, k => k.Fill(fringe, H("#8A4A24")));
            c.Fill(Shape.Ellipse(125, 195, 18, 26), H("#3A2010"));
            c.Fill(Shape.Ellipse(235, 195, 18, 26), H("#3A2010"));
            c.Fill(Shape.Circle(131, 204, 7), H("#FFFFFF"));
            c.Fill(Shape.Circle(241, 204, 7), H("#FFFFFF"));
            c.Fill(Shape.Ellipse(95, 140, 26, 16), new Color(1, 0.45f, 0.5f, 0.5f));
            c.Fill(Shape.Ellipse(265, 140, 26, 16), new Color(1, 0.45f, 0.5f, 0.5f));
            c.Fill(Shape.Ellipse(180, 160, 10, 7), H("#E8A080"));
        });
        // The face has no mouth of its own. Lips and smile are separate pictures so that either
        // can be laid over it; the scene puts both there and starts with the smile switched off.
        ArtKit.Define("CustomerLips", 100, 34, c => c.Fill(Shape.Line(V(16, 17), V(84, 17), 12), H("#B0404A")));
        ArtKit.Define("CustomerSmile", 170, 100, c =>
        {
            var mouth = Shape.Polygon(V(10, 88), V(160, 88), V(150, 60), V(128, 30), V(100, 14), V(70, 14), V(42, 30), V(20, 60));
            c.FillOutlined(mouth, H("#8A1E2E"), H("#5A0E18"), 6);
            c.Within(mouth, k => k.Fill(Shape.Rect(85, 82, 170, 16), H("#FFFFFF")));
            c.Within(mouth, k => k.Fill(Shape.Ellipse(85, 18, 40, 20), H("#FF7A8A")));
        });
    }

    static void Cards()
    {
        // The front of the child's cart: a pink counter with a scalloped lip and polka dots.
        ArtKit.Define("CartCounter", 1920, 320, c =>
        {
            c.Fill(Shape.Rect(960, 140, 1920, 280), Paint.Linear(H("#FFE0EE"), H("#FFC2DC"), V(0, 280), V(0, 0)));
            // Scallops 48 apart with radius 26 overlap by 4, so no gap opens between them, and
            // their centres run from 24 to 1896. The strip drawn next spans y 272 to 320 and hides
            // their upper part.
            for (int i = 0; i < 40; i++) c.Fill(Shape.Circle(24 + i * 48, 268, 26), H("#F0609E"));
            c.Fill(Shape.Rect(960, 296, 1920, 48), Paint.Linear(H("#FF8FC0"), H("#F0609E"), V(0, 320), V(0, 272)));
            c.Fill(Shape.Rect(960, 316, 1920, 8), new Color(1, 1, 1, 0.5f));
            for (int y = 0; y < 3; y++)
                for (int x = 0; x < 20; x++)
                    c.Fill(Shape.Circle(48 + x * 96 + (y % 2) * 48, 60 + y * 70, 14), new Color(1, 1, 1, 0.75f));
        }, resolution: 0.5f);

        ArtKit.Define("SpeechBubble", 600, 420, c =>
        {
            // Joining body and tail first gives one outline around both. The tail starts at y 60,
            // inside the body's lower edge at 45, so the two overlap.
            var bubble = Shape.Union(Shape.RoundRect(300, 230, 580, 370, 60), Shape.Polygon(V(430, 60), V(520, 60), V(560, 6)));
            c.Fill(Shape.Union(Shape.RoundRect(306, 222, 580, 370, 60)), new Color(0.35f, 0.15f, 0.35f, 0.25f));
            c.FillOutlined(bubble, Paint.Linear(H("#FFFFFF"), H("#FFF2F8"), V(0, 410), V(0, 50)), H("#E0609A"), 8);
            c.Fill(Shape.RoundRect(200, 392, 220, 12, 6), new Color(1, 0.8f, 0.9f, 0.9f));
        });
        ArtKit.Define("OrderPanelCard", 700, 300, c =>
        {
            var card = Shape.RoundRect(350, 150, 680, 280, 50);
            c.FillOutlined(card, Paint.Linear(H("#FFF9E6"), H("#FFE3B8"), V(0, 290), V(0, 10)), H("#D07A2A"), 9);
            c.Outline(Shape.RoundRect(350, 150, 640, 240, 36), new Color(1, 0.65f, 0.3f, 0.5f), 4);
            for (int i = 0; i < 6; i++) c.Fill(Shape.Circle(80 + i * 108, 30, 7), H("#FF8FB8"));
        });
        ArtKit.Define("GiftPanelCard", 1200, 760, c =>
        {
            var card = Shape.RoundRect(600, 380, 1170, 730, 70);
            c.FillOutlined(card, Paint.Linear(H("#FFF4FB"), H("#F1E4FF"), V(0, 740), V(0, 20)), H("#9A4AC0"), 10);
            // Band behind the title. Its centre is 280 above the card's middle; scaled from 760 to
            // the 680 units the scene uses, that becomes about 250, the height at which Modal
            // places the title. Move one and the other must follow.
            c.Fill(Shape.RoundRect(600, 660, 1000, 110, 50), H("#FFD6EC"));
            var stars = new[] { V(90, 660), V(1110, 640), V(120, 110), V(1080, 120) };
            foreach (var p in stars) c.Fill(Shape.Star(p.X, p.Y, 26, 11), H("#FFD23F"));
        }, resolution: 0.5f);
        ArtKit.Define("StickerSlot", 200, 200, c =>
        {
            c.FillOutlined(Shape.RoundRect(100, 100, 184, 184, 40), H("#FFFFFF"), H("#D0A0E0"), 6);
            c.Outline(Shape.RoundRect(100, 100, 160, 160, 30), new Color(0.85f, 0.7f, 0.95f, 0.6f), 3);
        });
        ArtKit.Define("LoadingRibbon", 560, 110, c =>
        {
            c.FillOutlined(Shape.Polygon(V(6, 20), V(80, 20), V(80, 90), V(6, 90), V(34, 55)), H("#E0508A"), H("#8A1E4A"), 5);
            c.FillOutlined(Shape.Polygon(V(554, 20), V(480, 20), V(480, 90), V(554, 90), V(526, 55)), H("#E0508A"), H("#8A1E4A"), 5);
            // Drawn after the tails: the band spans x 60 to 500 and covers their straight inner
            // ends at 80 and 480.
            c.FillOutlined(Shape.RoundRect(280, 60, 440, 80, 18), Paint.Linear(H("#FF9EC8"), H("#F0569A"), V(0, 100), V(0, 20)), H("#8A1E4A"), 6);
            c.Fill(Shape.RoundRect(280, 84, 380, 10, 5), Shine);
        });
    }

    static void Icons()
    {
        ArtKit.Define("HouseIcon", 120, 120, c =>
        {
            c.FillOutlined(Shape.Polygon(V(10, 62), V(60, 108), V(110, 62)), H("#FF5C5C"), H("#7A1414"), 6);
            c.FillOutlined(Shape.Rect(60, 36, 70, 52), H("#FFF4E0"), H("#7A4A14"), 6);
            c.FillOutlined(Shape.RoundRect(60, 28, 22, 36, 6), H("#A0683A"), H("#5A3212"), 4);
        });
        ArtKit.Define("SkipIcon", 120, 100, c =>
        {
            c.Fill(Shape.Polygon(V(14, 14), V(60, 50), V(14, 86)), H("#FFFFFF"));
            c.Fill(Shape.Polygon(V(58, 14), V(104, 50), V(58, 86)), H("#FFFFFF"));
        });
        ArtKit.Define("ConeIcon", 120, 170, c =>
        {
            var body = Shape.Polygon(V(22, 100), V(98, 100), V(62, 8), V(58, 8));
            c.FillOutlined(body, Paint.Linear(H("#F9C778"), H("#D9923F"), V(0, 100), V(0, 8)), H("#6E3A12"), 5);
            c.CrissCross(body, H("#B5702C"), 4, 12, 62);
            c.FillOutlined(Shape.Union(Shape.Circle(60, 122, 42), Shape.RoundRect(60, 104, 96, 24, 12)), Paint.Radial(H("#FFC4DA"), H("#FF8FB8"), V(46, 136), 50), H("#9C2F5A"), 5);
            c.Fill(Shape.Circle(64, 164, 8), H("#E02040"));
            c.Fill(Shape.Ellipse(44, 138, 10, 6), Shine);
        });
        ArtKit.Define("GiftBoxIcon", 160, 160, c =>
        {
            c.FillOutlined(Shape.RoundRect(80, 56, 120, 96, 12), Paint.Linear(H("#B48CFF"), H("#7E5CEF"), V(0, 104), V(0, 8)), H("#3E2A8A"), 6);
            c.FillOutlined(Shape.RoundRect(80, 110, 136, 30, 10), H("#9C76FF"), H("#3E2A8A"), 6);
            c.Fill(Shape.Rect(80, 70, 22, 120), H("#FFD23F"));
            c.FillOutlined(Shape.Union(Shape.Ellipse(58, 138, 24, 14), Shape.Ellipse(102, 138, 24, 14)), H("#FFD23F"), H("#A06A00"), 5);
            c.Fill(Shape.Circle(80, 132, 10), H("#FFB21C"));
            c.Fill(Shape.Ellipse(46, 80, 8, 20), Shine);
        });
        ArtKit.Define("MixingHint", 160, 160, c =>
        {
            // The tool is painted first so that the bowl hides its loop, leaving only the handle
            // visible above the rim.
            c.Fill(Shape.Line(V(96, 150), V(78, 70), 8), H("#9AA8B8"));
            c.Outline(Shape.Ellipse(74, 58, 16, 26), H("#9AA8B8"), 5);
            var bowl = Shape.Polygon(V(14, 82), V(146, 82), V(128, 30), V(104, 14), V(56, 14), V(32, 30));
            c.FillOutlined(bowl, Paint.Linear(H("#9AD8FF"), H("#3C9BEA"), V(0, 82), V(0, 14)), H("#1A4E8F"), 6);
            c.FillOutlined(Shape.Ellipse(80, 82, 66, 12), H("#FFF0F6"), H("#1A4E8F"), 5);
            c.Fill(Shape.Ellipse(44, 54, 8, 14), Shine);
        });
        ArtKit.Define("KindBadge", 170, 170, c =>
        {
            c.FillOutlined(Shape.Circle(85, 85, 78), Paint.Radial(H("#FFFFFF"), H("#FFE3F1"), V(70, 110), 90), H("#E0609A"), 7);
            c.Outline(Shape.Circle(85, 85, 64), new Color(1, 0.7f, 0.85f, 0.8f), 4);
        });
        ArtKit.Define("ArrowUpLeft", 120, 120, c =>
        {
            // Head and shaft are joined before outlining, so no line crosses where they meet.
            c.FillOutlined(Shape.Union(Shape.Polygon(V(10, 110), V(70, 104), V(16, 50)), Shape.Line(V(36, 84), V(104, 16), 24)), H("#FF5FA2"), H("#9C1F5C"), 5);
        });
    }
}
