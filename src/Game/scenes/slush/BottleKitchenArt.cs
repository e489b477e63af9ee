/*
 * Registers the bottle kitchen's pictures with ArtKit, each under a string name with a fixed size
 * and a painter that draws it from shapes. Define does this once: first the pictures that all
 * flavours share, then, through Flavour, a set for each entry of SlushItems.BottleFlavours in the
 * colours SlushArt gives. The name helpers build the same strings that Flavour registers, so a
 * scene calls Define first and then looks a picture up through them. Inside a painter later shapes
 * cover earlier ones, so the order of the calls is part of the picture.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The bottle road's things: the blue silicone mold tray with four bottle-shaped hollows, the
// frozen slush in them and the chunks it breaks into (one set a flavour), the crack of a blow,
// the wooden mallet, the glass jug of slush and the dashed "Pour here!" outline.
public static class BottleKitchenArt
{
    /// <summary>
    /// Set by the first Define and not cleared here, so the pictures are registered once however
    /// many scenes ask for them.
    /// </summary>
    static bool done;

    /// <summary>
    /// These helpers are the keys for both registering and looking up, so a prefix changed here
    /// changes both sides together. A flavour "X" gives "MoldIce_X".
    /// </summary>
    public static string HollowArt(string flavour) => "MoldIce_" + flavour;
    /// <summary>
    /// n runs from 1 to 4, because Flavour registers its zero-based chunks as n + 1; 0 or 5 would
    /// name a picture that is not registered here.
    /// </summary>
    public static string ChunkArt(int n, string flavour) => "IceChunk" + n + "_" + flavour;
    public static string JugArt(string flavour) => "SlushJug_" + flavour;
    public static string FrozenTrayArt(string flavour) => "FrozenTray_" + flavour;
    public static string BottleButtonArt(string flavour) => "BottleButton_" + flavour;

    // A bottle-shaped hollow, 70 x 130, centred at (x, y).
    public static Shape BottleShape(float x, float y, float w = 70, float h = 130) => Shape.Union(
        Shape.RoundRect(x, y - h * 0.12f, w, h * 0.76f, w * 0.35f),
        Shape.RoundRect(x, y + h * 0.36f, w * 0.45f, h * 0.28f, w * 0.12f));

    public static void Define()
    {
        if (done) return;
        done = true;
        ArtKit.Define("MoldTray", 380, 180, c =>
        {
            // The shadow is the tray's own shape moved by (6, -8), and must come first so that the
            // tray covers all but its edge.
            c.Fill(Shape.RoundRect(196, 84, 370, 160, 40), new Color(0.1f, 0.1f, 0.3f, 0.25f));
            c.FillOutlined(Shape.RoundRect(190, 92, 370, 160, 40), Paint.Linear(H("#8FD0FF"), H("#3A8FE0"), V(0, 170), V(0, 10)), H("#1E4E8F"), 7);
            // Centres fall at x = 70, 150, 230 and 310; at 70 wide the hollows leave gaps of 10
            // and span 35 to 345, inside the tray's 5 to 375. FrozenTrayArt repeats these numbers,
            // so change both together or the ice no longer lines up with the hollows.
            for (int i = 0; i < 4; i++) c.FillOutlined(BottleShape(70 + i * 80, 92), H("#2E78C8"), H("#1E4E8F"), 4);
            c.Fill(Shape.RoundRect(60, 156, 90, 10, 5), new Color(1, 1, 1, 0.6f));
        });
        ArtKit.Define("TrayCrack", 140, 140, c =>
        {
            for (int i = 0; i < 6; i++)
            {
                // Six rays 60 degrees apart, turned by 0.3 radians so that none lies level. Each
                // reaches 62 from the centre at 70, ending inside the 140 square.
                float a = i * MathF.Tau / 6f + 0.3f;
                c.Fill(Shape.Line(V(70, 70), V(70 + MathF.Cos(a) * 62, 70 + MathF.Sin(a) * 62), 6), new Color(1, 1, 1, 0.9f));
            }
            c.Fill(Shape.Star(70, 70, 30, 12, 8), H("#FFFFFF"));
        });
        ArtKit.Define("Mallet", 150, 200, c =>
        {
            c.FillOutlined(Shape.RoundRect(75, 70, 30, 140, 12), Paint.Linear(H("#E8B878"), H("#B07A3A"), V(60, 0), V(90, 0)), H("#6E4A20"), 5);
            // The head spans y 120 to 196 and the handle 0 to 140, so drawing the head second
            // hides the 20 units where they overlap.
            c.FillOutlined(Shape.RoundRect(75, 158, 140, 76, 22), Paint.Linear(H("#D8A060"), H("#8E5A24"), V(0, 196), V(0, 120)), H("#5A3A14"), 6);
            c.Fill(Shape.RoundRect(28, 158, 14, 60, 6), H("#C0C8D0"));
            c.Fill(Shape.RoundRect(122, 158, 14, 60, 6), H("#C0C8D0"));
            c.Fill(Shape.RoundRect(60, 178, 60, 10, 5), new Color(1, 1, 1, 0.45f));
        });
        ArtKit.Define("PourHere", 400, 200, c =>
        {
            for (int i = 0; i < 24; i++)
            {
                // Dots stand at every 15 degrees of an ellipse. With radius 7 they reach 193
                // across and 97 up from the centre (200, 100), just inside the 400 x 200 picture.
                float a = i * MathF.Tau / 24f;
                var p = V(200 + MathF.Cos(a) * 186, 100 + MathF.Sin(a) * 90);
                c.Fill(Shape.Circle(p.X, p.Y, 7), H("#FFFFFF"));
            }
            c.Text("Pour here!", 200, 100, 54, H("#FFFFFF"));
        });
        ArtKit.Define("FreezerWindow", 300, 240, c =>
        {
            c.FillOutlined(Shape.RoundRect(150, 120, 290, 230, 40), Paint.Linear(H("#DFF4FF"), H("#9ED4F5"), V(0, 230), V(0, 0)), H("#5A9AD0"), 9);
            c.Fill(Shape.Line(V(60, 190), V(120, 60), 14), new Color(1, 1, 1, 0.6f));
            c.Fill(Shape.Line(V(170, 200), V(210, 110), 10), new Color(1, 1, 1, 0.5f));
        });
        // Only an outline, so whatever lies behind the middle stays visible. The shape is 20
        // smaller than the picture each way, which leaves 10 on each side for the thick stroke.
        ArtKit.Define("FreezerSeal", 530, 650, c =>
            c.Outline(Shape.RoundRect(265, 325, 510, 630, 40), H("#9ED4F5"), 14));
        ArtKit.Define("SwitchRed", 180, 240, c =>
        {
            c.FillOutlined(Shape.RoundRect(90, 120, 170, 230, 30), H("#FFFFFF"), H("#8AA6C4"), 6);
            c.FillOutlined(Shape.Circle(90, 130, 62), Paint.Radial(H("#FF9A9A"), H("#E0283A"), V(70, 150), 80), H("#7A0A14"), 6);
            // Sweeps 300 degrees, running past 360 to 420, and so leaves a gap from 60 to 120
            // degrees. The upright line below stands in that gap and completes the power sign.
            c.Fill(Shape.Arc(V(90, 130), 30, 120, 420, 10), H("#FFFFFF"));
            c.Fill(Shape.Line(V(90, 136), V(90, 170), 10), H("#FFFFFF"));
        });
        // Has the size, panel, knob and sign positions of SwitchRed, so exchanging the two changes
        // the colours without moving anything.
        ArtKit.Define("SwitchGreen", 180, 240, c =>
        {
            c.Fill(Shape.Circle(90, 130, 88), new Color(0.5f, 1f, 0.5f, 0.35f));
            c.FillOutlined(Shape.RoundRect(90, 120, 170, 230, 30), H("#FFFFFF"), H("#8AA6C4"), 6);
            c.FillOutlined(Shape.Circle(90, 130, 62), Paint.Radial(H("#C8FFC0"), H("#2FCF4F"), V(70, 150), 80), H("#1E7A3A"), 6);
            c.Fill(Shape.Arc(V(90, 130), 30, 120, 420, 10), H("#FFFFFF"));
            c.Fill(Shape.Line(V(90, 136), V(90, 170), 10), H("#FFFFFF"));
        });
        // A flavour missing from this list still gets names from the helpers above, but no
        // pictures behind them.
        foreach (var f in SlushItems.BottleFlavours) Flavour(f);
    }

    static void Flavour(string flavour)
    {
        // All the painters below share these three: body and light are the ends of the gradients,
        // line is the outline.
        var (body, light, line) = SlushArt.Colours(flavour);
        ArtKit.Define(HollowArt(flavour), 80, 140, c =>
        {
            c.FillOutlined(BottleShape(40, 70), Paint.Linear(light, body, V(0, 130), V(0, 10)), line, 4);
            c.Fill(Shape.RoundRect(26, 70, 8, 50, 4), new Color(1, 1, 1, 0.7f));
            // The remainder is taken before the addition, which scatters the bubbles in a fixed
            // pattern without a random source. For i = 4, 52 % 40 = 12 and 76 % 80 = 76 put the
            // bubble at (34, 96).
            for (int i = 0; i < 6; i++) c.Fill(Shape.Circle(22 + i * 13 % 40, 20 + i * 19 % 80, 3), new Color(1, 1, 1, 0.6f));
        });
        // Four rough chunks, each its own shape.
        Vector2[][] chunks =
        {
            new[] { V(10, 20), V(60, 8), V(86, 40), V(70, 84), V(24, 80) },
            new[] { V(8, 40), V(40, 6), V(84, 24), V(80, 70), V(36, 86) },
            new[] { V(16, 10), V(78, 14), V(88, 60), V(50, 88), V(8, 62) },
            new[] { V(20, 6), V(70, 20), V(86, 76), V(30, 86), V(6, 44) },
        };
        for (int n = 0; n < 4; n++)
        {
            // The copy gives each painter its own outline. A lambda that used chunks[n] would
            // share the loop's single n, and would read index 4, past the end, if it ran after the
            // loop.
            var shape = chunks[n];
            ArtKit.Define(ChunkArt(n + 1, flavour), 96, 96, c =>
            {
                var chunk = Shape.Polygon(shape);
                c.FillOutlined(chunk, Paint.Linear(Color.Lerp(light, Color.White, 0.3f), body, V(20, 90), V(80, 0)), line, 4);
                c.Fill(Shape.Line(V(30, 60), V(46, 72), 6), new Color(1, 1, 1, 0.8f));
                c.Fill(Shape.Circle(60, 40, 5), new Color(1, 1, 1, 0.55f));
            });
        }
        ArtKit.Define(FrozenTrayArt(flavour), 380, 180, c =>
        {
            // Tray and bottle positions match MoldTray, with ice in the flavour's colours in place
            // of the empty hollows.
            c.FillOutlined(Shape.RoundRect(190, 92, 370, 160, 40), Paint.Linear(H("#8FD0FF"), H("#3A8FE0"), V(0, 170), V(0, 10)), H("#1E4E8F"), 7);
            for (int i = 0; i < 4; i++)
            {
                c.FillOutlined(BottleShape(70 + i * 80, 92), Paint.Linear(Color.Lerp(light, Color.White, 0.4f), body, V(0, 150), V(0, 30)), line, 4);
                c.Fill(Shape.RoundRect(58 + i * 80, 96, 8, 50, 4), new Color(1, 1, 1, 0.7f));
            }
        });
        ArtKit.Define(BottleButtonArt(flavour), 160, 160, c =>
        {
            c.Fill(Shape.Circle(84, 76, 74), new Color(0.1f, 0.1f, 0.3f, 0.25f));
            c.FillOutlined(Shape.Circle(80, 80, 74), Paint.Radial(H("#FFFFFF"), Color.Lerp(light, Color.White, 0.5f), V(60, 110), 100), line, 6);
            // Drawn at 64 x 120 rather than the default size, so the bottle spans y 18 to 138 and
            // stays within the disc. The label below is 52 wide, 6 in from each side of the
            // bottle.
            c.FillOutlined(BottleShape(80, 78, 64, 120), Paint.Linear(light, body, V(0, 140), V(0, 20)), line, 5);
            c.FillOutlined(Shape.RoundRect(80, 70, 52, 30, 8), H("#FFFFFF"), line.WithAlpha(0.6f), 3);
            c.Fill(Shape.Star(80, 70, 11, 5), body);
        });
        ArtKit.Define(JugArt(flavour), 240, 280, c =>
        {
            var jug = Shape.RoundRect(110, 130, 170, 220, 30);
            // The slush goes in before the glass, so the see-through jug tints it. It keeps 10
            // clear of the jug's sides and stops at y 195, below the rim at 240.
            c.Fill(Shape.RoundRect(110, 110, 150, 170, 24), Paint.Linear(body, light, V(0, 20), V(0, 200)));
            // The same fixed scatter as in the hollows: for i = 5, 155 % 130 = 25 and 215 % 160 =
            // 55 give (70, 90). The ranges keep all twenty bubbles inside the slush.
            for (int i = 0; i < 20; i++) c.Fill(Shape.Circle(45 + i * 31 % 130, 35 + i * 43 % 160, 5), light.WithAlpha(0.8f));
            c.Fill(jug, new Color(0.85f, 0.95f, 1f, 0.2f));
            c.Outline(jug, H("#7EC8F0"), 8);
            c.Fill(Shape.Arc(V(200, 140), 48, -70, 70, 16), H("#7EC8F0"));
            c.Fill(Shape.Triangle(V(28, 240), V(6, 262), V(46, 244)), H("#7EC8F0"));
            c.Fill(Shape.RoundRect(46, 140, 12, 120, 6), new Color(1, 1, 1, 0.7f));
        });
    }
}
