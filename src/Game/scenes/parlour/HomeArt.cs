/*
 * Registers the drawings of the home street with ArtKit under the names that scenes use to ask for
 * them. Define is the single entry point: it brings in the art sets it relies on, then adds the
 * pavement, three shops, the panel card and the camera button. Shapes are painted in order, later
 * ones over earlier ones, with y growing upwards from the bottom edge.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures of the home street: the pavement, the ice-cream shop with its striped awning, the
// cards the app kit's panels sit on, and the round camera button.
public static class HomeArt
{
    /// <summary>
    /// Makes repeated calls to Define return at once. It is set before the work starts, so a call
    /// made again from within does not loop, and a run that throws is not repeated.
    /// </summary>
    static bool done;

    public static void Define()
    {
        if (done) return;
        done = true;
        Art.StarterArt.Define();
        // The loading bars and the privacy shield, whichever scene ran first.
        StartupArt.Define();
        Monetization.MonetizationArt.Define();

        ArtKit.Define("StreetPavement", 1920, 240, c =>
        {
            c.Fill(Shape.Rect(960, 120, 1920, 240), Paint.Linear(H("#EFD9C0"), H("#D7B995"), V(0, 240), V(0, 0)));
            c.Fill(Shape.Rect(960, 226, 1920, 28), H("#C99E78"));
            // Draws 12 joints, at x 0 to 1760 in steps of 160, over the pavement colour; the kerb
            // strip painted next covers their lower ends.
            for (int x = 0; x < 1920; x += 160) c.Fill(Shape.Rect(x, 110, 6, 200), H("#C9A883"));
            c.Fill(Shape.Rect(960, 12, 1920, 24), H("#9C8A7A"));
        }, resolution: 0.5f);

        // The three shops share one drawing and differ only in wall, stripe and outline colours.
        ShopFront("ShopFront", "#FFE0EC", "#FFC2D9", "#FF6FA5", "#B0557A");
        ShopFront("ShopFrontMint", "#E2FFF1", "#B8F0D6", "#3FC490", "#2A8A66");
        ShopFront("ShopFrontLemon", "#FFF9D6", "#FFE98A", "#FFA94D", "#A0621E");
        HomeMenuArt.Define();

        ArtKit.Define("PanelCard", 720, 460, c => Art.StarterArt.PaperCard(c, 720, 460, 10, 48, 10, 14));

        ArtKit.Define("CameraButton", 180, 180, c =>
        {
            // The shadow comes first, 2 to the right and 6 lower than the button, so only its edge
            // shows once the button is painted over it.
            c.Fill(Shape.Circle(92, 84, 82), new Color(0.1f, 0.2f, 0.4f, 0.25f));
            c.FillOutlined(Shape.Circle(90, 90, 80), Paint.Radial(H("#9AD8FF"), H("#3C9BEA"), V(70, 120), 110), H("#1A4E8F"), 7);
            c.FillOutlined(Shape.RoundRect(90, 84, 104, 70, 16), H("#FFFFFF"), H("#1A4E8F"), 5);
            c.FillOutlined(Shape.RoundRect(66, 124, 30, 16, 6), H("#FFFFFF"), H("#1A4E8F"), 4);
            c.FillOutlined(Shape.Circle(90, 84, 24), Paint.Radial(H("#6B7A99"), H("#1F2A44"), V(82, 92), 30), H("#1A4E8F"), 5);
            c.Fill(Shape.Circle(82, 92, 7), new Color(1, 1, 1, 0.8f));
            c.Fill(Shape.Ellipse(60, 140, 26, 12), new Color(1, 1, 1, 0.45f));
        });
    }

    // A little shop with a sign board, a striped awning, a window with its counter and a door.
    static void ShopFront(string name, string wallTop, string wallBottom, string stripe, string ink)
    {
        // The pivot is at the bottom centre and the wall starts at y 0, so a shop placed at ground
        // level stands on it.
        ArtKit.Define(name, 640, 620, new Vector2(0.5f, 0f), c =>
        {
            var wall = Shape.RoundRect(320, 270, 600, 540, 18);
            c.FillOutlined(wall, Paint.Linear(H(wallTop), H(wallBottom), V(0, 540), V(0, 0)), H(ink), 7);
            c.FillOutlined(Shape.RoundRect(320, 500, 420, 80, 30), Paint.Linear(H("#FFF6B0"), H("#FFD45A"), V(0, 540), V(0, 460)), H("#A06A00"), 6);
            c.Fill(Shape.Polygon(V(150, 520), V(190, 520), V(170, 470)), H("#E3A14E"));
            c.Fill(Shape.Circle(170, 526, 20), H("#FF8FB8"));
            c.Fill(Shape.Polygon(V(450, 520), V(490, 520), V(470, 470)), H("#E3A14E"));
            c.Fill(Shape.Circle(470, 526, 20), H("#7EE0B8"));
            var awning = Shape.Polygon(V(10, 440), V(630, 440), V(600, 360), V(40, 360));
            c.Fill(awning, H("#FFFFFF"));
            // The white awning painted just before shows between the stripes, and Within keeps the
            // stripes inside its slanted sides.
            c.Within(awning, k => k.Stripes(Shape.Rect(320, 400, 640, 90), H(stripe), 40, 40, 90));
            // Eight scallops 70 apart with radius 36 run from x 39 to 601, just covering the
            // awning's lower edge from 40 to 600. Even ones take the stripe colour, odd ones are
            // white.
            for (int i = 0; i < 8; i++)
            {
                var bump = Shape.Circle(75 + i * 70, 360, 36);
                c.Fill(bump, i % 2 == 0 ? H(stripe) : H("#FFFFFF"));
                c.Outline(bump, H(ink), 5);
            }
            // Outlined after the scallops, so the awning's lower edge stays visible across them.
            c.Outline(awning, H(ink), 6);
            var window = Shape.RoundRect(200, 200, 280, 200, 16);
            c.FillOutlined(window, Paint.Linear(H("#D8F3FF"), H("#9FD8F5"), V(0, 300), V(0, 100)), H("#7A3A5A"), 7);
            c.Fill(Shape.Line(V(70, 175), V(330, 250), 18), new Color(1, 1, 1, 0.5f));
            c.FillOutlined(Shape.RoundRect(200, 96, 300, 30, 10), H(ink), H("#7A3A5A"), 4);
            // The door, window glass and sign keep fixed colours, so they look alike in the three
            // shops.
            var door = Shape.RoundRect(480, 160, 150, 280, 20);
            c.FillOutlined(door, Paint.Linear(H("#C68A5A"), H("#9C6238"), V(0, 300), V(0, 20)), H("#6E3A12"), 7);
            c.FillOutlined(Shape.RoundRect(480, 210, 100, 110, 14), H("#D8F3FF"), H("#6E3A12"), 5);
            c.Fill(Shape.Circle(530, 140, 10), H("#FFD45A"));
        });
    }
}
