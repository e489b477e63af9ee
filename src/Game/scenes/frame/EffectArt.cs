/*
 * Registers with ArtKit the pictures that moving effects use, each under a string name. Define
 * does it once, after the starter art, and calls Tree for the three tree colours. Pieces that turn
 * or stand on a spot pass a pivot, given as a fraction of the canvas from its lower left corner,
 * and the drawing must keep the matching point there.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures the effect components move: a fat arrow, a dial needle, a crane hook, a wheel, trees,
// a ball, a delivery marker and its packet, the "next" button.
public static class EffectArt
{
    static bool done;

    public static void Define()
    {
        // The flag is static, so repeated calls from different scene builders register nothing
        // twice.
        if (done) return;
        done = true;
        Art.StarterArt.Define();
        ArtKit.Define("ArrowDown", 120, 120, c =>
            c.FillOutlined(Shape.Polygon(V(40, 112), V(80, 112), V(80, 60), V(108, 60), V(60, 8), V(12, 60), V(40, 60)),
                Paint.Linear(H("#FFE27A"), H("#FF8A2A"), V(0, 112), V(0, 8)), H("#A4480A"), 7));
        // The pivot is at y = 0.1 * 160 = 16, the centre of the round hub, so the needle turns
        // about its hub.
        ArtKit.Define("Needle", 40, 160, new Vector2(0.5f, 0.1f), c =>
        {
            c.FillOutlined(Shape.Polygon(V(12, 20), V(28, 20), V(20, 156)), H("#F0344F"), H("#7A1020"), 4);
            c.FillOutlined(Shape.Circle(20, 16, 14), H("#333333"), H("#111111"), 3);
        });
        // Here 0.1 * 120 = 12 is the arc's centre, so a needle placed at the same position turns
        // about the middle of the dial.
        ArtKit.Define("Dial", 200, 120, new Vector2(0.5f, 0.1f), c =>
            c.FillOutlined(Shape.Arc(V(100, 12), 80, 0, 180, 30), Paint.Linear(H("#7EE0B8"), H("#F0344F"), V(20, 0), V(180, 0)), H("#333333"), 4));
        // Pivoted near the top of the cable (0.95 * 200 = 190), so a rotation swings the hook
        // below it.
        ArtKit.Define("CraneHook", 120, 200, new Vector2(0.5f, 0.95f), c =>
        {
            c.Fill(Shape.Line(V(60, 196), V(60, 70), 8), H("#555555"));
            c.FillOutlined(Shape.RoundRect(60, 70, 70, 30, 8), H("#FFC53A"), H("#8A5A00"), 4);
            c.Fill(Shape.Arc(V(60, 36), 24, 180, 360, 10), H("#555555"));
        });
        ArtKit.Define("Wheel", 160, 160, c =>
        {
            c.FillOutlined(Shape.Circle(80, 80, 70), H("#FFFFFF"), H("#333333"), 12);
            for (int i = 0; i < 6; i++)
            {
                // Spokes are 60 degrees apart: i = 1 ends near (110, 132). Opposite spokes, i and
                // i + 3, get different colours.
                float a = i * MathF.PI / 3f;
                c.Fill(Shape.Line(V(80, 80), V(80 + 60 * MathF.Cos(a), 80 + 60 * MathF.Sin(a)), 10), i % 2 == 0 ? H("#F0344F") : H("#3C9BEA"));
            }
            // Painted last to cover the point where the spokes cross.
            c.FillOutlined(Shape.Circle(80, 80, 14), H("#FFD45A"), H("#333333"), 4);
        });
        Tree("TreeGreen", H("#5CCB4A"), H("#2E7A22"));
        Tree("TreeAutumn", H("#FF9A3A"), H("#A4480A"));
        Tree("TreePink", H("#FF8FC8"), H("#A02A6A"));
        ArtKit.Define("Ball", 100, 100, c =>
        {
            c.FillOutlined(Shape.Circle(50, 50, 44), Paint.Radial(H("#FFB3D4"), H("#E8427F"), V(36, 64), 60), H("#8E1A4E"), 6);
            c.Fill(Shape.Ellipse(36, 66, 12, 8), new Color(1, 1, 1, 0.7f));
        });
        ArtKit.Define("MarkerIcon", 120, 120, c => c.FillOutlined(Shape.Circle(60, 60, 50), H("#DDDDDD"), H("#777777"), 8));
        // 0.05 * 160 = 8 is the height of the pin's tip, so the tip, not the middle, marks the
        // position.
        ArtKit.Define("MarkerPin", 120, 160, new Vector2(0.5f, 0.05f), c =>
        {
            c.FillOutlined(Shape.Union(Shape.Circle(60, 100, 48), Shape.Polygon(V(22, 80), V(98, 80), V(60, 8))), H("#F0344F"), H("#7A1020"), 7);
            c.Fill(Shape.Circle(60, 100, 18), H("#FFFFFF"));
        });
        ArtKit.Define("Packet", 100, 90, c =>
        {
            c.FillOutlined(Shape.RoundRect(50, 45, 86, 76, 8), H("#D9A066"), H("#7A4A1A"), 5);
            c.Fill(Shape.Rect(50, 45, 14, 76), H("#F2D29A"));
        });
        ArtKit.Define("NextButton", 180, 120, c =>
        {
            c.FillOutlined(Shape.RoundRect(90, 60, 170, 108, 36), Paint.Linear(H("#9BE870"), H("#4DBB3A"), V(0, 114), V(0, 6)), H("#23701C"), 7);
            c.Fill(Shape.Polygon(V(70, 30), V(70, 90), V(122, 60)), H("#FFFFFF"));
        });
        ArtKit.Define("SkyStrip", 400, 200, c =>
        {
            // Fills the whole canvas with no outline, and the clouds keep to x 50 to 362, so
            // strips laid side by side cut no cloud.
            c.Fill(Shape.Rect(200, 100, 400, 200), Paint.Linear(H("#BFEAFF"), H("#5BB8F5"), V(0, 0), V(0, 200)));
            c.Fill(Shape.Union(Shape.Circle(80, 120, 30), Shape.Circle(115, 130, 38), Shape.Circle(150, 118, 28)), H("#FFFFFF"));
            c.Fill(Shape.Union(Shape.Circle(280, 70, 24), Shape.Circle(310, 80, 30), Shape.Circle(340, 68, 22)), H("#FFFFFF"));
        }, resolution: 0.5f);
        ArtKit.Define("Tile", 200, 190, c =>
            c.FillOutlined(Shape.RoundRect(100, 95, 192, 182, 26), new Color(1, 1, 1, 0.85f), H("#C9A0DC"), 5), resolution: 0.5f);
        ArtKit.Define("Bird", 80, 60, c =>
        {
            c.FillOutlined(Shape.Ellipse(40, 30, 30, 20), H("#3C9BEA"), H("#1A4E8F"), 4);
            // The beak starts at x = 68, inside the body's edge at 70, and points right, so the
            // bird faces right unless flipped.
            c.Fill(Shape.Polygon(V(68, 34), V(80, 30), V(68, 26)), H("#FFC53A"));
            c.Fill(Shape.Circle(56, 36, 4), H("#111111"));
        });
    }

    /// <summary>
    /// The pivot, 9 px up (0.05 * 180), is near the trunk's foot at y = 5, so a tree stands on its
    /// position and scales upward from there.
    /// </summary>
    static void Tree(string name, Color leaves, Color dark) => ArtKit.Define(name, 140, 180, new Vector2(0.5f, 0.05f), c =>
    {
        c.FillOutlined(Shape.RoundRect(70, 40, 26, 70, 8), H("#9C6238"), H("#5A3212"), 4);
        // Leaves come after the trunk, hiding its top at y = 75, and the union draws four circles
        // as one crown.
        c.FillOutlined(Shape.Union(Shape.Circle(70, 110, 44), Shape.Circle(44, 90, 30), Shape.Circle(96, 90, 30), Shape.Circle(70, 140, 30)), leaves, dark, 5);
    });
}
