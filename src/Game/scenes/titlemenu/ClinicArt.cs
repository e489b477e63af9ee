/*
 * Defines the clinic pictures under string names, which the title and sleeping-teddy scenes then
 * use for their sprites. Both scenes pass Define to their opening call, and a flag makes repeat
 * calls return at once. Each picture is a drawing callback in pixels with y going up, and later
 * shapes cover earlier ones, so the order of calls is part of the picture. RoundButton, Speaker
 * and TeddyPicture hold the drawing that several pictures share. Sizes and pivots match positions
 * written in the scenes, so a change to one usually needs a change to the other.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The teddy clinic's pictures, 100 pixels to a world unit: the mint room, the bed, the teddy with
// its torn arm, the operating lamp and its beam, the oxygen mask, the bubbly title, the glove with
// its needle (the needle's tip is the pivot), the open seam and the neat stitch, and the round
// buttons with their shadows.
public static class ClinicArt
{
    static bool done;

    public const string Room = "ClinicRoom", Bed = "ClinicBed", Blanket = "ClinicBlanket", Teddy = "ClinicTeddy", SleepyTeddy = "ClinicTeddySleeping";
    public const string Lamp = "ClinicLamp", Beam = "ClinicBeam", Mask = "ClinicMask", Title = "ClinicTitle", Hand = "ClinicHand";
    public const string Seam = "ClinicSeam", Stitch = "ClinicStitch", Shadow = "ClinicButtonShadow";
    public const string Play = "ClinicPlay", SoundOn = "ClinicSoundOn", SoundOff = "ClinicSoundOff", Rate = "ClinicRate", Gift = "ClinicGift", Next = "ClinicNext";

    static readonly Color Line = H("#2B2B40"), Fur = H("#C98A4B"), FurLight = H("#F3D9B1");

    public static void Define()
    {
        if (done) return;
        done = true;
        MiniArt.Define();
        // At 100 pixels a unit this is 21.4 by 12 units, which fills the 12-unit-high view at
        // 16:9, where 21.33 units are needed. Shapes are placed by their centre, so the floor at y
        // 130 with height 260 covers 0 to 260, and the thin strip at 262 hides the join with the
        // wall.
        ArtKit.Define(Room, 2140, 1200, c =>
        {
            c.Fill(Shape.Rect(1070, 600, 2140, 1200), Paint.Linear(H("#C3FAE8"), H("#96F2D7"), V(0, 1200), V(0, 300)));
            c.Fill(Shape.Rect(1070, 130, 2140, 260), H("#63E6BE"));
            c.Fill(Shape.Rect(1070, 262, 2140, 10), H("#38D9A9"));
            c.FillOutlined(Shape.RoundRect(1750, 820, 380, 300, 20), H("#D0EBFF"), H("#FFFFFF"), 18);
            c.Fill(Shape.Rect(1750, 820, 10, 290), H("#FFFFFF"));
            c.FillOutlined(Shape.RoundRect(300, 860, 160, 160, 20), H("#FFFFFF"), H("#E9ECEF"), 6);
            c.Fill(Shape.Rect(300, 860, 110, 34), H("#FA5252"));
            c.Fill(Shape.Rect(300, 860, 34, 110), H("#FA5252"));
        }, resolution: 0.25f);
        // The bed: x -2.4 .. 3.6, its top at -1.9 world; the picture's centre at (0.6, -2.4).
        ArtKit.Define(Bed, 620, 200, c =>
        {
            c.FillOutlined(Shape.RoundRect(40, 110, 50, 190, 16), H("#74C0FC"), Line, 5);
            c.FillOutlined(Shape.RoundRect(330, 90, 560, 70, 20), H("#FFFFFF"), Line, 5);
            c.FillOutlined(Shape.RoundRect(360, 110, 470, 60, 24), H("#FFC9E0"), Line, 5);
            c.Fill(Shape.Rect(90, 25, 14, 50), Line);
            c.Fill(Shape.Rect(580, 25, 14, 50), Line);
        });
        // The scene draws this above the sleeping teddy. The stars run from x 50 to 430 and reach
        // up to y 80, clear of the white fold, which starts at 98.
        ArtKit.Define(Blanket, 480, 130, c =>
        {
            c.FillOutlined(Shape.RoundRect(240, 62, 470, 116, 40), H("#A5D8FF"), Line, 5);
            for (int i = 0; i < 6; i++) c.Fill(Shape.Star(50 + i * 76, 62, 18, 8), H("#FFFFFF"));
            c.FillOutlined(Shape.RoundRect(240, 112, 470, 28, 14), H("#FFFFFF"), Line, 4);
        });
        ArtKit.Define(Teddy, 400, 420, c => TeddyPicture(c, awake: true));
        ArtKit.Define(SleepyTeddy, 400, 420, c => TeddyPicture(c, awake: false));
        // The pivot is 0.12 * 800 = 96 pixels up, inside the shade, so the lamp's position is that
        // of its shade and the rod reaches up from there.
        ArtKit.Define(Lamp, 220, 800, new Vector2(0.5f, 0.12f), c =>
        {
            c.Fill(Shape.Rect(110, 460, 18, 700), H("#ADB5BD"));
            c.FillOutlined(Shape.Polygon(V(20, 60), V(200, 60), V(160, 150), V(60, 150)), Paint.Linear(H("#F1F3F5"), H("#868E96"), V(0, 150), V(0, 60)), Line, 6);
            c.FillOutlined(Shape.Ellipse(110, 58, 90, 22), H("#FFF3BF"), Line, 5);
        });
        // The pivot is pixel (80, 500), the middle of the beam's narrow top edge between x 20 and
        // 140. The title scene hangs it 0.3 units below the lamp's pivot, at about pixel 66 of the
        // lamp, which is within the glowing rim.
        ArtKit.Define(Beam, 400, 500, new Vector2(0.2f, 1f), c =>
            c.Fill(Shape.Polygon(V(20, 500), V(140, 500), V(400, 40), V(40, 0)), Paint.Linear(new Color(1f, 0.97f, 0.7f, 0.6f), new Color(1f, 0.97f, 0.7f, 0.05f), V(80, 500), V(260, 60))));
        // The pivot (0.8, 0.5) is pixel (240, 60), the centre of the cup, so moving the sprite
        // places the cup and the tube trails to the left. The tube is drawn first so that the cup
        // covers its end.
        ArtKit.Define(Mask, 300, 120, new Vector2(0.8f, 0.5f), c =>
        {
            c.Fill(Shape.Line(V(200, 50), V(10, 30), 16), H("#74C0FC"));
            c.FillOutlined(Shape.Ellipse(240, 60, 56, 46), Paint.Radial(H("#D0EBFF"), H("#4DABF7"), V(225, 75), 60), H("#1864AB"), 5);
            c.Fill(Shape.Line(V(186, 76), V(150, 100), 6), H("#1864AB"));
        });
        ArtKit.Define(Title, 760, 200, c =>
        {
            // Three passes build the bubbly letters: a dark copy set 6 right and 8 down as the
            // shadow, a white one at size 110, then a pink one at 104 that leaves a white edge
            // showing.
            c.Text("Teddy Clinic", 386, 92, 110, H("#0B7285"));
            c.Text("Teddy Clinic", 380, 100, 110, H("#FFFFFF"));
            c.Text("Teddy Clinic", 380, 104, 104, H("#FF6B9E"));
        });
        // The pivot gives 0.06 * 200 = 12 and 0.1 * 170 = 17, the very point where the needle's
        // line starts. Resizing the picture or moving the tip means working out the pivot again.
        ArtKit.Define(Hand, 200, 170, new Vector2(0.06f, 0.1f), c =>
        {
            c.Fill(Shape.Line(V(12, 17), V(80, 70), 6), H("#ADB5BD"));
            c.FillOutlined(Shape.Union(Shape.Ellipse(120, 100, 55, 45), Shape.RoundRect(80, 86, 60, 24, 12), Shape.RoundRect(150, 140, 24, 50, 12)), H("#FFFFFF"), Line, 5);
            c.FillOutlined(Shape.RoundRect(175, 95, 40, 80, 14), H("#A5D8FF"), Line, 5);
        });
        ArtKit.Define(Seam, 140, 38, c =>
        {
            c.Fill(Shape.RoundRect(70, 19, 136, 12, 6), H("#C92A2A"));
            for (int i = 0; i < 6; i++) c.Fill(Shape.Circle(12 + i * 23, i % 2 == 0 ? 8 : 30, 5), H("#FA5252"));
        });
        // Shares the seam's 140 by 38 size and its 23-pixel step, because the title scene lays the
        // two over each other at one size and angle, with the seam full and the stitch empty at
        // first.
        ArtKit.Define(Stitch, 140, 38, c =>
        {
            c.Fill(Shape.Line(V(6, 19), V(134, 19), 4), H("#862E9C"));
            for (int i = 0; i < 6; i++) c.Fill(Shape.Line(V(12 + i * 23, 6), V(12 + i * 23, 32), 5), H("#862E9C"));
        });
        ArtKit.Define(Shadow, 140, 50, c => c.Fill(Shape.Ellipse(70, 25, 66, 20), new Color(0, 0.2f, 0.15f, 0.3f)));
        // The triangle's corners average to x (52 + 52 + 102) / 3 = 68.7, so it looks centred on
        // 70 although its box sits further right.
        RoundButton(Play, H("#69DB7C"), H("#2B8A3E"), c => c.Fill(Shape.Triangle(V(52, 40), V(52, 100), V(102, 70)), H("#FFFFFF")));
        RoundButton(SoundOn, H("#74C0FC"), H("#1864AB"), c => { Speaker(c); c.Fill(Shape.Arc(V(80, 70), 22, -50, 50, 6), H("#FFFFFF")); c.Fill(Shape.Arc(V(80, 70), 36, -50, 50, 6), H("#FFFFFF")); });
        RoundButton(SoundOff, H("#CED4DA"), H("#495057"), c => { Speaker(c); c.Fill(Shape.Line(V(92, 52), V(116, 88), 8), H("#FA5252")); c.Fill(Shape.Line(V(92, 88), V(116, 52), 8), H("#FA5252")); });
        RoundButton(Rate, H("#FFE066"), H("#E67700"), c => c.FillOutlined(Shape.Star(70, 68, 38, 17), H("#FFFFFF"), H("#E67700"), 3));
        RoundButton(Gift, H("#F783AC"), H("#A61E4D"), c =>
        {
            c.FillOutlined(Shape.RoundRect(70, 58, 64, 48, 6), H("#FFFFFF"), H("#A61E4D"), 3);
            c.FillOutlined(Shape.RoundRect(70, 88, 74, 16, 4), H("#FFFFFF"), H("#A61E4D"), 3);
            // Drawn last so the ribbon crosses both box and lid; it spans y 34 to 106, 10 above
            // the lid's top.
            c.Fill(Shape.Rect(70, 70, 12, 72), H("#FFD43B"));
        });
        RoundButton(Next, H("#FFC078"), H("#D9480F"), c => c.Fill(Shape.Polygon(V(40, 60), V(80, 60), V(80, 44), V(106, 70), V(80, 96), V(80, 80), V(40, 80)), H("#FFFFFF")));
    }

    /// <summary>
    /// Draws the shared face, then lets icon draw on top in the same 140-pixel space, whose centre
    /// is (70, 70). The 64-pixel radius goes with the 0.66-unit collider that the title scene gives
    /// its buttons, so the two should change together.
    /// </summary>
    static void RoundButton(string name, Color top, Color bottom, Action<ArtCanvas> icon) =>
        ArtKit.Define(name, 140, 140, c =>
        {
            c.FillOutlined(Shape.Circle(70, 70, 64), Paint.Linear(top, bottom, V(0, 134), V(0, 6)), Line, 6);
            c.Fill(Shape.Ellipse(56, 104, 30, 12), new Color(1, 1, 1, 0.45f));
            icon(c);
        });

    static void Speaker(ArtCanvas c)
    {
        c.Fill(Shape.Rect(42, 70, 20, 30), H("#FFFFFF"));
        c.Fill(Shape.Polygon(V(50, 70), V(80, 44), V(80, 96)), H("#FFFFFF"));
    }

    // The teddy sits up in bed with its right arm out; the picture spans world x -1.6 .. 2.4 and
    // y -2.7 .. 1.5 (so the seam lies on the arm between (0.33, -1.47) and (1.55, -1.88)).
    static void TeddyPicture(ArtCanvas c, bool awake)
    {
        // Turns the scene's world position into a pixel, so W(0.15, 0.35) is (175, 305). The
        // offsets are the picture's left and bottom edges when the sprite stands at (0.4, -0.6);
        // moving the sprite in a scene breaks the match.
        Vector2 W(float x, float y) => V((x + 1.6f) * 100f, (y + 2.7f) * 100f);
        var head = W(0.15f, 0.35f);
        // The ears come first so the head, drawn later, covers their inner edges: their centres
        // are 70 across and 70 up from the head's, about 99 pixels away against its radius of 90.
        c.FillOutlined(Shape.Circle(W(-0.55f, 1.05f).X, W(-0.55f, 1.05f).Y, 30), Fur, Line, 5);
        c.FillOutlined(Shape.Circle(W(0.85f, 1.05f).X, W(0.85f, 1.05f).Y, 30), Fur, Line, 5);
        c.FillOutlined(Shape.Ellipse(W(0.2f, -1.2f).X, W(0.2f, -1.2f).Y, 105, 115), Fur, Line, 6);
        c.Fill(Shape.Ellipse(W(0.2f, -1.3f).X, W(0.2f, -1.3f).Y, 60, 70), FurLight);
        c.FillOutlined(Shape.Line(W(-0.6f, -0.9f), W(-1.1f, -1.8f), 52), Fur, Line, 5);
        // The right arm is 56 pixels thick, and both seam ends lie within 28 pixels of its middle
        // line. Moving the arm means moving the seam in the title scene too.
        c.FillOutlined(Shape.Line(W(0.25f, -1.3f), W(1.85f, -1.95f), 56), Fur, Line, 6);
        c.FillOutlined(Shape.Circle(W(1.95f, -2.0f).X, W(1.95f, -2.0f).Y, 34), FurLight, Line, 5);
        c.FillOutlined(Shape.Circle(head.X, head.Y, 90), Fur, Line, 6);
        c.FillOutlined(Shape.Ellipse(head.X, head.Y - 30, 40, 30), FurLight, Line, 4);
        c.Fill(Shape.Ellipse(head.X, head.Y - 18, 12, 9), Line);
        if (awake)
        {
            c.Fill(Shape.Circle(head.X - 34, head.Y + 24, 11), Line);
            c.Fill(Shape.Circle(head.X + 34, head.Y + 24, 11), Line);
            // Both glints sit 3 right and 4 up from their eye's centre, as if lit from one side.
            c.Fill(Shape.Circle(head.X - 31, head.Y + 28, 4), H("#FFFFFF"));
            c.Fill(Shape.Circle(head.X + 37, head.Y + 28, 4), H("#FFFFFF"));
        }
        else
        {
            c.Fill(Shape.Arc(V(head.X - 34, head.Y + 28), 12, 200, 340, 5), Line);
            c.Fill(Shape.Arc(V(head.X + 34, head.Y + 28), 12, 200, 340, 5), Line);
        }
        c.Fill(Shape.Arc(V(head.X, head.Y - 40), 14, 210, 330, 4), Line);
    }
}
