/*
 * Registers five vector pictures with ArtKit under the names that panel builders pass as their
 * art, so Define has to run before those are built. Each picture is a callback painting on a
 * canvas of the given size, with y growing upwards. Shapes painted later cover earlier ones, so
 * the order of the fills matters.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.Monetization;

// Pictures of the ads layer's own panels: the sad offline cloud and its crossed-out signal,
// the privacy shield, the waving "Hello!" cone sign and the slush-cart promo.
public static class MonetizationArt
{
    static bool done;

    public static void Define()
    {
        // Lets every panel builder call Define freely; the flag is set before the work, so only
        // the first call registers anything.
        if (done) return;
        done = true;
        Art.StarterArt.Define();

        ArtKit.Define("SadCloud", 320, 200, c =>
        {
            // Joined into one shape so that the outline follows the whole cloud and does not cross
            // it where the circles overlap.
            var cloud = Shape.Union(Shape.Circle(100, 90, 62), Shape.Circle(175, 120, 78), Shape.Circle(240, 85, 56),
                Shape.RoundRect(165, 62, 250, 84, 40));
            c.FillOutlined(cloud, Paint.Linear(H("#D9DCE3"), H("#A9AEBA"), V(0, 200), V(0, 20)), H("#6F7482"), 6);
            c.Fill(Shape.Circle(135, 100, 10), H("#4A4E5A"));
            c.Fill(Shape.Circle(205, 100, 10), H("#4A4E5A"));
            // The arc from 35 to 145 degrees is the top of its circle, which makes the mouth a
            // frown.
            c.Fill(Shape.Arc(V(170, 52), 30, 35, 145, 8), H("#4A4E5A"));
            c.Fill(Shape.Ellipse(120, 70, 8, 12), H("#8FC8F0"));
        });

        ArtKit.Define("NoSignal", 160, 160, c =>
        {
            var grey = H("#8A8F9C");
            // Centre and height grow together so that the bars share a base at y 30: the first is
            // 24 high around 42, the last 96 high around 78.
            for (int i = 0; i < 4; i++) c.Fill(Shape.RoundRect(38 + i * 28, 30 + (i + 1) * 12, 20, (i + 1) * 24, 5), grey);
            c.Fill(Shape.Line(V(22, 22), V(138, 138), 16), H("#E84A5F"));
            c.Fill(Shape.Line(V(22, 138), V(138, 22), 16), H("#E84A5F"));
        });

        ArtKit.Define("ShieldButton", 120, 120, c =>
        {
            c.FillOutlined(Shape.Circle(60, 60, 56), Paint.Linear(H("#FFFFFF"), H("#DCE9F7"), V(0, 120), V(0, 0)), H("#3C6FB0"), 5);
            var shield = Shape.Polygon(V(60, 98), V(90, 86), V(86, 50), V(60, 22), V(34, 50), V(30, 86));
            c.FillOutlined(shield, Paint.Linear(H("#7FC4FF"), H("#3C8BE0"), V(0, 98), V(0, 22)), H("#1F4F8F"), 4);
            // This stroke and the next meet at (57, 49) to form the tick.
            c.Fill(Shape.Line(V(47, 60), V(57, 49), 7), Color.White);
            c.Fill(Shape.Line(V(57, 49), V(75, 72), 7), Color.White);
        });

        ArtKit.Define("HelloConeSign", 360, 420, c =>
        {
            c.FillOutlined(Shape.RoundRect(180, 330, 320, 150, 40), Paint.Linear(H("#FFF6B0"), H("#FFD45A"), V(0, 400), V(0, 260)), H("#A06A00"), 7);
            c.Text("Hello!", 180, 330, 84, H("#B0306A"));
            c.Fill(Shape.Polygon(V(130, 210), V(230, 210), V(180, 20)), H("#E3A14E"));
            // The pattern's rectangle is larger than the cone, so Within clips it to the same
            // triangle as the fill above.
            c.Within(Shape.Polygon(V(130, 210), V(230, 210), V(180, 20)), k => k.CrissCross(Shape.Rect(180, 115, 120, 200), H("#B8782E"), 6, 22));
            // Painted after the cone and the board, as the scoop overlaps the cone's top edge and
            // the board's lower one.
            c.FillOutlined(Shape.Circle(180, 225, 58), H("#FF8FB8"), H("#9C2F5A"), 5);
            c.Fill(Shape.Circle(160, 235, 7), H("#3A2E48"));
            c.Fill(Shape.Circle(200, 235, 7), H("#3A2E48"));
            c.Fill(Shape.Arc(V(180, 218), 18, 200, 340, 6), H("#3A2E48"));
        });

        ArtKit.Define("PromoCart", 300, 220, c =>
        {
            c.FillOutlined(Shape.RoundRect(150, 110, 240, 110, 18), Paint.Linear(H("#9AD8FF"), H("#3C9BEA"), V(0, 170), V(0, 60)), H("#1A4E8F"), 6);
            c.Fill(Shape.Rect(150, 180, 260, 22), H("#FF6FA5"));
            c.Within(Shape.Rect(150, 180, 260, 22), k => k.Stripes(Shape.Rect(150, 180, 260, 22), Color.White, 14, 14, 90));
            // The wheels reach up to y 78, over the body's lower edge at 55, so they come after
            // it.
            c.FillOutlined(Shape.Circle(80, 50, 28), H("#555A66"), H("#2E323C"), 5);
            c.FillOutlined(Shape.Circle(220, 50, 28), H("#555A66"), H("#2E323C"), 5);
            c.FillOutlined(Shape.RoundRect(150, 118, 70, 60, 12), H("#FF5A8A"), H("#962058"), 4);
            c.Fill(Shape.Line(V(165, 130), V(185, 175), 6), Color.White);
        });
    }
}
