/*
 * Registers six pictures with ArtKit for one page, after asking five other art sets to define
 * theirs. A static flag makes the work happen once, so Define can be called again at no cost. Each
 * picture is a callback that paints from back to front on a canvas whose y runs upwards.
 */
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures only the "Cone extras" page uses: a tile frame, a slush cart, a sundae boat to bite,
// a sticker box, a bar and a road.
public static class ConeExtrasArt
{
    static bool done;

    public static void Define()
    {
        if (done) return;
        done = true;
        // The other sets are defined first, so by the time this method returns their pictures have
        // been asked for along with these six.
        Art.StarterArt.Define();
        StartupArt.Define();
        KitToyArt.Define();
        MotionGalleryArt.Define();
        Dev.GalleryArt.Define();
        // The 388 by 288 frame leaves 6 pixels free on each side of the canvas for its outline.
        ArtKit.Define("ExtrasTile", 400, 300, c =>
            c.FillOutlined(Shape.RoundRect(200, 150, 388, 288, 30), new Color(1f, 1f, 1f, 0.8f), H("#F3A6CC"), 6));
        ArtKit.Define("ExtrasSlushCart", 260, 240, c =>
        {
            var body = Shape.RoundRect(130, 67, 240, 95, 22);
            c.FillOutlined(body, Paint.Linear(H("#7FD0FF"), H("#2A8FE0"), V(0, 115), V(0, 20)), H("#0E3E78"), 7);
            // The sign and its lettering share the centre (130, 60), so they have to be moved
            // together.
            c.FillOutlined(Shape.RoundRect(130, 60, 130, 40, 12), H("#FFFFFF"), H("#0E3E78"), 5);
            c.Text("SLUSH", 130, 60, 24, H("#2A8FE0"));
            c.FillOutlined(Shape.Circle(60, 20, 20), H("#3A3A52"), H("#1A1A2A"), 4);
            c.FillOutlined(Shape.Circle(200, 20, 20), H("#3A3A52"), H("#1A1A2A"), 4);
            // A tall cup of red and blue slush with a straw.
            c.Fill(Shape.Rect(150, 200, 8, 60), H("#FF5A8A"));
            // The whole cup is red first, and the blue laid over it from y 150 up leaves a red
            // layer below. The blue's corners follow the cup's sloping sides: at y 150 the left
            // side is at about 99. The cup also hides the straw's lower end.
            c.FillOutlined(Shape.Polygon(V(96, 118), V(164, 118), V(156, 206), V(104, 206)), H("#FF6B6B"), H("#7A1020"), 5);
            c.Fill(Shape.Polygon(V(99, 150), V(161, 150), V(156, 204), V(104, 204)), H("#5AB8FF"));
        });
        ArtKit.Define("ExtrasSundae", 470, 180, c =>
        {
            // A waffle boat with three scoops and a cherry, as wide as the bite rectangle.
            var boat = Shape.Polygon(V(10, 80), V(460, 80), V(400, 8), V(70, 8));
            c.FillOutlined(boat, Paint.Linear(H("#F7C873"), H("#D08A2A"), V(0, 80), V(0, 8)), H("#7A4A12"), 6);
            c.Within(boat, a => a.CrissCross(boat, new Color(0.55f, 0.3f, 0.05f, 0.55f), 5, 26));
            // The scoops come after the boat and reach below its rim at y 80: this one goes down
            // to 38 (100 - 62).
            c.FillOutlined(Shape.Circle(115, 100, 62), H("#FF8FB8"), H("#9C2F5A"), 6);
            c.FillOutlined(Shape.Circle(235, 110, 66), H("#FFEBB0"), H("#A07A2E"), 6);
            c.FillOutlined(Shape.Circle(355, 100, 62), H("#7EE0B8"), H("#1F7A58"), 6);
            c.FillOutlined(Shape.Circle(238, 168, 12), H("#E02040"), H("#7A0A18"), 3);
            // Each highlight sits 20 left of its scoop's centre and 28 to 30 above it, so it must
            // move with the scoop.
            c.Fill(Shape.Ellipse(95, 128, 18, 9), new Color(1, 1, 1, 0.7f));
            c.Fill(Shape.Ellipse(215, 140, 18, 9), new Color(1, 1, 1, 0.7f));
            c.Fill(Shape.Ellipse(335, 128, 18, 9), new Color(1, 1, 1, 0.7f));
        });
        ArtKit.Define("ExtrasBox", 300, 240, c =>
        {
            c.FillOutlined(Shape.RoundRect(150, 110, 280, 200, 26), Paint.Linear(H("#FFF4C2"), H("#FFD45A"), V(0, 210), V(0, 10)), H("#A06A00"), 8);
            // The inner line is inset by 20 on every side, as 280 by 200 shrinks to 240 by 160.
            c.Outline(Shape.RoundRect(150, 110, 240, 160, 20), new Color(0.63f, 0.42f, 0f, 0.5f), 4);
        });
        ArtKit.Define("ExtrasBar", 60, 200, c =>
            c.FillOutlined(Shape.RoundRect(30, 100, 48, 188, 16), Paint.Linear(H("#B6F08A"), H("#4DBB3A"), V(0, 200), V(0, 0)), H("#23701C"), 5));
        ArtKit.Define("ExtrasRoad", 400, 60, c =>
        {
            c.Fill(Shape.RoundRect(200, 30, 396, 56, 20), H("#6A6A80"));
            // Six dashes, centred from 30 to 380 in steps of 70. The last spans 362 to 398 and
            // ends level with the road's right edge.
            for (int x = 30; x < 400; x += 70) c.Fill(Shape.Rect(x, 30, 36, 8), H("#FFFFFF"));
        });
    }
}
