/*
 * Draws the germ claw's pictures into ArtKit under the names declared here, which GermClawScene
 * then uses to place its sprites and buttons. Define is handed to the scene as its art step, runs
 * its body once and brings in MiniArt's shared pictures first. Coordinates are canvas pixels with
 * y growing upwards, so a shape's shadow has the smaller y. Pictures that lie over one another in
 * the scene share a canvas size, which lets them line up at the same position.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The germ claw's pictures, 100 pixels to a world unit: the tiled wall, the glass tank (its back
// and its shine), the rail, the claw's hub and fingers (pivot at the knuckle), three germs, the
// jar, the slide arrows (normal and pressed) and the GRAB button.
public static class GermArt
{
    static bool done;

    public const string Wall = "GermWall", TankBack = "GermTankBack", TankGlass = "GermTankGlass", Rail = "GermRail";
    public const string Hub = "GermClawHub", Finger = "GermClawFinger", Jar = "GermJarPicture", JarFront = "GermJarFront";
    public const string Grab = "GermGrabButton";

    /// <summary>
    /// The length sets how many germ pictures Define makes, and GermClawScene picks one with i %
    /// Colours.Length, so its six germs run through the three colours twice.
    /// </summary>
    public static readonly Color[] Colours = { H("#69DB7C"), H("#B197FC"), H("#FFA94D") };
    public static string Germ(int i) => "GermPicture" + i;
    /// <summary>
    /// Define and the scene both build the name here, so they agree: right and pressed gives
    /// "GermArrowRightPressed".
    /// </summary>
    public static string Arrow(bool right, bool pressed) => "GermArrow" + (right ? "Right" : "Left") + (pressed ? "Pressed" : "");

    static readonly Color Line = H("#2B2B40"), Steel = H("#CED4DA"), SteelDark = H("#868E96");

    public static void Define()
    {
        // The flag is set before any drawing, so later calls return at once and no picture is
        // defined twice.
        if (done) return;
        done = true;
        MiniArt.Define();
        ArtKit.Define(Wall, 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), H("#E3FAFC"));
            // Steps of 120 give 16 columns and 9 rows. Each 112-wide tile is centred in its cell,
            // leaving 8 pixels between neighbours, and the parity of column plus row alternates
            // the two fills like a chessboard.
            for (int y = 0; y < 1080; y += 120)
                for (int x = 0; x < 1920; x += 120)
                    c.FillOutlined(Shape.RoundRect(x + 60, y + 60, 112, 112, 10), (x / 120 + y / 120) % 2 == 0 ? H("#C5F6FA") : H("#E3FAFC"), H("#99E9F2"), 3);
        }, resolution: 0.25f);
        ArtKit.Define(TankBack, 900, 560, c =>
            c.FillOutlined(Shape.RoundRect(450, 280, 890, 550, 30), Paint.Linear(H("#D0F0FF"), H("#A5D8FF"), V(0, 560), V(0, 0)), H("#1971C2"), 8), resolution: 0.5f);
        // Same canvas as TankBack, and the scene puts both at one position with this one at order
        // 40 and the back at -50, so the streaks fall over the germs between them. The streaks are
        // translucent to keep the germs visible.
        ArtKit.Define(TankGlass, 900, 560, c =>
        {
            c.Fill(Shape.Polygon(V(60, 40), V(140, 40), V(300, 520), V(220, 520)), new Color(1, 1, 1, 0.28f));
            c.Fill(Shape.Polygon(V(180, 40), V(210, 40), V(370, 520), V(340, 520)), new Color(1, 1, 1, 0.22f));
            c.FillOutlined(Shape.RoundRect(450, 18, 890, 36, 14), H("#4DABF7"), H("#1971C2"), 6);
        }, resolution: 0.5f);
        ArtKit.Define(Rail, 800, 40, c => c.FillOutlined(Shape.RoundRect(400, 20, 790, 28, 14), Steel, Line, 5), resolution: 0.5f);
        ArtKit.Define(Hub, 120, 160, new Vector2(0.5f, 0.25f), c =>
        {
            c.Fill(Shape.Rect(60, 110, 14, 100), SteelDark);
            c.FillOutlined(Shape.RoundRect(60, 48, 110, 56, 18), Paint.Linear(H("#F1F3F5"), SteelDark, V(0, 76), V(0, 20)), Line, 5);
            c.Fill(Shape.Circle(60, 48, 10), H("#FA5252"));
        });
        // The pivot height 0.9 * 110 = 99 falls at the top edge of the finger, y 100, so turning
        // the sprite swings the tip and leaves the knuckle in place. Moving the polygon means
        // moving the pivot too.
        ArtKit.Define(Finger, 50, 110, new Vector2(0.5f, 0.9f), c =>
        {
            c.FillOutlined(Shape.Polygon(V(14, 100), V(36, 100), V(34, 30), V(22, 6), V(12, 30)), Paint.Linear(H("#F1F3F5"), SteelDark, V(0, 100), V(0, 0)), Line, 4);
        });
        for (int i = 0; i < Colours.Length; i++)
        {
            // A local made afresh in each pass. The lambda must not read i itself, because a for
            // loop has one i for all its lambdas, and a painter run after the loop would find it
            // past the end of Colours.
            var colour = Colours[i];
            ArtKit.Define(Germ(i), 100, 100, c => MiniHubArt.Germ(c, 50, 50, 30, colour));
        }
        ArtKit.Define(Jar, 180, 190, c =>
        {
            c.Fill(Shape.RoundRect(90, 85, 160, 160, 30), new Color(0.85f, 0.95f, 1f, 0.5f));
            c.Outline(Shape.RoundRect(90, 85, 160, 160, 30), H("#4DABF7"), 6);
            c.FillOutlined(Shape.RoundRect(90, 172, 176, 24, 10), H("#FFD43B"), Line, 4);
        });
        // Drawn on the jar's canvas size because the scene parents it to the jar at offset zero.
        // Orders 10 for the jar, 12 for a germ and 30 for this front make a germ appear inside.
        ArtKit.Define(JarFront, 180, 190, c =>
        {
            c.Fill(Shape.Polygon(V(30, 20), V(50, 20), V(50, 150), V(30, 150)), new Color(1, 1, 1, 0.35f));
            c.Fill(Shape.RoundRect(90, 90, 110, 34, 10), H("#FFFFFF"));
            c.Text("GERMS", 90, 90, 26, H("#C92A2A"));
        });
        foreach (var right in new[] { false, true })
            foreach (var pressed in new[] { false, true })
                ArtKit.Define(Arrow(right, pressed), 150, 150, c =>
                {
                    var top = pressed ? H("#74C0FC") : H("#A5D8FF");
                    var bottom = pressed ? H("#1864AB") : H("#1C7ED6");
                    c.FillOutlined(Shape.Circle(75, pressed ? 72 : 78, 66), Paint.Linear(top, bottom, V(0, 140), V(0, 10)), H("#0B3D7A"), 6);
                    // Mirrors the triangle about x 75: right puts the tip at 113 and the base at
                    // 57, left puts the tip at 37 and the base at 93.
                    float s = right ? 1 : -1;
                    c.Fill(Shape.Polygon(V(75 + s * 38, 78), V(75 - s * 18, 118), V(75 - s * 18, 38)), H("#FFFFFF"));
                });
        ArtKit.Define(Grab, 220, 220, c =>
        {
            c.Fill(Shape.Circle(112, 104, 100), new Color(0, 0, 0, 0.25f));
            c.FillOutlined(Shape.Circle(110, 110, 100), Paint.Radial(H("#FF8787"), H("#E03131"), V(90, 140), 120), H("#7A1010"), 8);
            c.Text("GRAB", 110, 110, 54, H("#FFFFFF"));
        });
    }
}
