/*
 * Registers the menu's pictures with ArtKit under names that scene builders later ask for. Define
 * is the entry point and must run before any of those names is used. Each picture is a callback
 * that paints shapes back to front, so the order of the calls decides what covers what, and y
 * grows upwards from the bottom edge. KidArt and Head draw the children from the Kids table, Pedal
 * and Round give the buttons a common body, and the small helpers draw icons used in more than one
 * version.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures of the ice-cream menu: the street's trees, lamps and giant cone sign, the children
// waiting for ice cream, the pedals, the music note, the grown-ups' small buttons and the
// settings icons.
public static class HomeMenuArt
{
    /// <summary>
    /// Must not exceed the number of rows in Kids, since KidArt reads a row for each number below
    /// it. A new child needs a new row and a higher count.
    /// </summary>
    public const int KidCount = 5;
    /// <summary>
    /// Pictures are defined and looked up through this same method, so the names cannot drift
    /// apart. It does not check k: a number of KidCount or more gives a name with no picture.
    /// </summary>
    public static string Kid(int k) => "Kid" + k;
    public static string KidFace(int k) => "KidFace" + k;

    /// <summary>
    /// Row k dresses child k, in both the full figure and the face.
    /// </summary>
    static readonly (string skin, string hair, string shirt, string legs)[] Kids =
    {
        ("#FFD8B8", "#7A4A20", "#FF6FA5", "#4A6ACF"),
        ("#C98A5A", "#2A1A10", "#3FC490", "#6B4AA0"),
        ("#FFE6CC", "#F2B640", "#4FA8E8", "#E2649C"),
        ("#8A5A3A", "#1A1010", "#FFC93C", "#3C8A6A"),
        ("#F0C8A0", "#C0392B", "#B68CFF", "#2A6ACF"),
    };

    // A child's shirt colour: the race paints each customer's house in it.
    public static Color Shirt(int k) => H(Kids[k % KidCount].shirt);

    public static void Define()
    {
        // The pivot is the middle of the bottom edge, so a builder can place the picture by its
        // foot on the ground line. The lamp, the cone sign and the children do the same.
        ArtKit.Define("StreetTree", 260, 440, new Vector2(0.5f, 0f), c =>
        {
            c.FillOutlined(Shape.RoundRect(130, 90, 44, 180, 16), H("#A0683A"), H("#6E3A12"), 5);
            // Four overlapping circles make the crown. Each has its bright spot 20 left and 25 up
            // from its centre, so the light seems to come from one side.
            foreach (var (x, y, r) in new[] { (130f, 300f, 100f), (70f, 250f, 62f), (190f, 250f, 62f), (130f, 380f, 56f) })
                c.FillOutlined(Shape.Circle(x, y, r), Paint.Radial(H("#8EE07A"), H("#3FA84A"), V(x - 20, y + 25), r * 1.3f), H("#2A7A30"), 5);
            foreach (var (x, y) in new[] { (100f, 320f), (165f, 270f), (130f, 380f) })
                c.FillOutlined(Shape.Circle(x, y, 10), H("#FF6B6B"), H("#A02A2A"), 3);
        });

        ArtKit.Define("LampPost", 100, 480, new Vector2(0.5f, 0f), c =>
        {
            c.FillOutlined(Shape.RoundRect(50, 20, 70, 30, 10), H("#4A5A7A"), H("#2A3450"), 4);
            c.Fill(Shape.Rect(50, 220, 16, 400), H("#4A5A7A"));
            c.FillOutlined(Shape.Circle(50, 440, 32), Paint.Radial(H("#FFFBD0"), H("#FFD45A"), V(45, 448), 36), H("#2A3450"), 5);
            c.FillOutlined(Shape.RoundRect(50, 474, 64, 12, 6), H("#4A5A7A"), H("#2A3450"), 3);
        });

        ArtKit.Define("GiantConeSign", 320, 620, new Vector2(0.5f, 0f), c =>
        {
            // The pole is painted first and reaches y 300, so the cone, whose tip is at 250, hides
            // its upper end.
            c.Fill(Shape.Rect(160, 150, 22, 300), H("#8A8FA8"));
            var cone = Shape.Triangle(V(90, 420), V(230, 420), V(160, 250));
            c.FillOutlined(cone, Paint.Linear(H("#F5C47A"), H("#D98E3C"), V(0, 420), V(0, 250)), H("#8A5018"), 7);
            // The waffle pattern covers a box about 5 units larger than the cone on each side, and
            // Within trims it to the cone's edges.
            c.Within(cone, k => k.CrissCross(Shape.Rect(160, 335, 150, 180), H("#B8702A"), 5, 20));
            // Each ball overlaps the one below: this scoop reaches down to 398, under the cone's
            // rim at 420, and the next down to 502, under this one's top at 542.
            c.FillOutlined(Shape.Circle(160, 470, 72), Paint.Radial(H("#FFC2DA"), H("#FF7FB0"), V(140, 495), 90), H("#B0306A"), 7);
            c.FillOutlined(Shape.Circle(160, 548, 46), Paint.Radial(H("#C8FFE6"), H("#6ED8A8"), V(150, 560), 60), H("#2A8A66"), 6);
            c.FillOutlined(Shape.Circle(166, 598, 16), H("#E8323C"), H("#8A1A20"), 4);
            c.Fill(Shape.Ellipse(134, 492, 20, 12), new Color(1, 1, 1, 0.55f));
        });

        for (int k = 0; k < KidCount; k++) KidArt(k);

        // Both go pictures share one canvas size, so swapping them on a press does not shift or
        // resize the pedal.
        Pedal("PedalGo", "#7EE07A", "#2E9E3A", "#1E6E2A", right: true, pressed: false);
        Pedal("PedalGoDown", "#5CC258", "#227A2C", "#1E6E2A", right: true, pressed: true);
        Pedal("PedalBack", "#9AD8FF", "#3C8FDA", "#1A4E8F", right: false, pressed: false);
        ArtKit.Define("PedalBrake", 220, 220, c =>
        {
            c.Fill(Shape.Regular(112, 104, 100, 8, 22.5f), new Color(0.2f, 0.1f, 0.1f, 0.25f));
            // Turning the octagon by 22.5 degrees, half of one 45 degree side, lays a flat edge at
            // the top instead of a corner.
            var stop = Shape.Regular(110, 110, 100, 8, 22.5f);
            c.FillOutlined(stop, Paint.Radial(H("#FF8A8A"), H("#E0303A"), V(90, 140), 130), H("#8A1A20"), 8);
            c.Outline(Shape.Regular(110, 110, 82, 8, 22.5f), H("#FFFFFF"), 6);
            c.Fill(Shape.RoundRect(110, 110, 110, 30, 12), H("#FFFFFF"));
        });

        Round("MusicNoteButton", "#D2B8FF", "#8A5ADA", "#4E2A90", c =>
        {
            c.Fill(Shape.Ellipse(78, 66, 26, 20), H("#FFFFFF"));
            c.Fill(Shape.Ellipse(138, 80, 26, 20), H("#FFFFFF"));
            c.Fill(Shape.Rect(100, 118, 12, 104), H("#FFFFFF"));
            c.Fill(Shape.Rect(160, 132, 12, 104), H("#FFFFFF"));
            // The beam runs from 94 to 166, the outer edges of the two stems, so it closes flush
            // with both.
            c.Fill(Shape.Polygon(V(94, 170), V(166, 186), V(166, 160), V(94, 144)), H("#FFFFFF"));
        });
        ArtKit.Define("HintBubble", 360, 150, c =>
        {
            c.Fill(Shape.Triangle(V(60, 150), V(60, 100), V(110, 110)), H("#FFFFFF"));
            c.FillOutlined(Shape.RoundRect(190, 66, 340, 116, 50), H("#FFFFFF"), H("#8A5ADA"), 6);
            // A slightly smaller copy of the tail, painted last to cover the body's outline where
            // the two meet. Without it a line would cut the tail off from the bubble.
            c.Fill(Shape.Triangle(V(60, 147), V(64, 104), V(106, 112)), H("#FFFFFF"));
        });
        Round("CartsButton", "#FFD1E6", "#FF7FB0", "#B0306A", c =>
        {
            c.FillOutlined(Shape.RoundRect(110, 108, 120, 64, 16), H("#FFFFFF"), H("#B0306A"), 5);
            c.Fill(Shape.Circle(84, 112, 8), H("#FF6FA5"));
            c.Fill(Shape.Circle(120, 100, 8), H("#FF6FA5"));
            c.Fill(Shape.Circle(140, 118, 8), H("#FF6FA5"));
            c.FillOutlined(Shape.Circle(76, 66, 16), H("#3A3346"), H("#1E1A26"), 3);
            c.FillOutlined(Shape.Circle(144, 66, 16), H("#3A3346"), H("#1E1A26"), 3);
            c.Fill(Shape.Polygon(V(56, 146), V(164, 146), V(150, 168), V(70, 168)), H("#FF6FA5"));
        });
        Round("GearButton", "#E6ECF5", "#9AA6BC", "#4A5670", c =>
        {
            // The star's inner radius of 46 disappears under the circle of 48, which leaves eight
            // teeth standing out 14 units. The hole is painted in the button's light colour.
            c.Fill(Shape.Star(110, 110, 62, 46, 8, 0), H("#5A6680"));
            c.Fill(Shape.Circle(110, 110, 48), H("#5A6680"));
            c.Fill(Shape.Circle(110, 110, 20), H("#E6ECF5"));
        });
        Round("GlobeButton", "#C8F0FF", "#4FA8E8", "#1A5E9F", c =>
        {
            c.FillOutlined(Shape.Circle(110, 110, 56), H("#7EE0B8"), H("#FFFFFF"), 7);
            c.Outline(Shape.Ellipse(110, 110, 24, 56), H("#FFFFFF"), 6);
            c.Fill(Shape.Rect(110, 110, 112, 6), H("#FFFFFF"));
        });
        Round("RateStarButton", "#FFF3A0", "#FFC93C", "#A07A00", c =>
            c.FillOutlined(Shape.Star(110, 106, 66, 30), H("#FFFFFF"), H("#A07A00"), 4));
        Round("ArrowLeftButton", "#C8F0FF", "#4FA8E8", "#1A5E9F", c => Arrow(c, left: true));
        Round("ArrowRightButton", "#C8F0FF", "#4FA8E8", "#1A5E9F", c => Arrow(c, left: false));

        // The settings switches: child 0 of a toggle shows "on", child 1 "off".
        Round("MusicOn", "#C9FFC0", "#4CC25A", "#1E6E2A", c => Note(c, H("#FFFFFF")));
        // Slash comes after the icon so that the bar lies across it.
        Round("MusicOff", "#E6E6EE", "#A8A8B8", "#5A5A6A", c => { Note(c, H("#F4F4FA")); Slash(c); });
        Round("BuzzOn", "#C9FFC0", "#4CC25A", "#1E6E2A", c => Phone(c, true));
        Round("BuzzOff", "#E6E6EE", "#A8A8B8", "#5A5A6A", c => { Phone(c, false); Slash(c); });
    }

    /// <summary>
    /// Defines two pictures per child from one Head routine, so the face used alone matches the
    /// figure in the street.
    /// </summary>
    static void KidArt(int k)
    {
        var (skin, hair, shirt, legs) = Kids[k];
        ArtKit.Define(Kid(k), 180, 290, new Vector2(0.5f, 0f), c =>
        {
            var ink = H("#4A2A3A");
            c.Fill(Shape.Ellipse(90, 8, 60, 8), new Color(0.2f, 0.1f, 0.2f, 0.2f));
            c.FillOutlined(Shape.RoundRect(72, 50, 24, 80, 10), H(legs), ink, 4);
            c.FillOutlined(Shape.RoundRect(108, 50, 24, 80, 10), H(legs), ink, 4);
            c.FillOutlined(Shape.RoundRect(70, 14, 34, 18, 8), H("#FFFFFF"), ink, 4);
            c.FillOutlined(Shape.RoundRect(110, 14, 34, 18, 8), H("#FFFFFF"), ink, 4);
            // A waving arm up on the left (towards the cart), the other down.
            c.FillOutlined(Shape.Line(V(56, 150), V(22, 208), 22), H(skin), ink, 4);
            c.FillOutlined(Shape.Circle(20, 214, 14), H(skin), ink, 4);
            c.FillOutlined(Shape.Line(V(126, 150), V(146, 98), 22), H(skin), ink, 4);
            // The shirt goes on after the legs and arms and hides where they join: the legs end at
            // 90 and the shirt begins at 83.
            c.FillOutlined(Shape.RoundRect(90, 128, 84, 90, 24), H(shirt), ink, 5);
            c.Fill(Shape.Star(90, 130, 16, 7), new Color(1, 1, 1, 0.8f));
            Head(c, k, V(90, 214), 1f);
        });
        // The same child's face alone, for pictures of the customer.
        ArtKit.Define(KidFace(k), 200, 200, c => Head(c, k, V(100, 92), 1.5f));
    }

    // A child's head: skin, hair (pigtails on every second child), eyes, rosy cheeks and a smile,
    // `s` times the street's size.
    static void Head(ArtCanvas c, int k, Vector2 at, float s)
    {
        var (skin, hair, _, _) = Kids[k];
        var ink = H("#4A2A3A");
        // Turns an offset at street size into a canvas point. For the face picture, with centre
        // (100, 92) and s 1.5, P(16, 2) gives (124, 95).
        Vector2 P(float x, float y) => at + V(x, y) * s;
        var face = Shape.Circle(at, 48 * s);
        c.FillOutlined(face, H(skin), ink, 5 * s);
        // The hair is a wide ellipse centred on the top of the head and trimmed to the face. It
        // reaches down to 18 above the centre, clear of the eyes.
        c.Within(face, h => h.Fill(Shape.Ellipse(P(0, 48).X, P(0, 48).Y, 60 * s, 30 * s), H(hair)));
        // The hair has painted over the inner part of the outline, so the outline is drawn again.
        c.Outline(face, ink, 5 * s);
        if (k % 2 == 1)
            foreach (var x in new[] { -46f, 46f }) c.FillOutlined(Shape.Circle(P(x, 16), 16 * s), H(hair), ink, 4 * s);
        foreach (var x in new[] { -16f, 16f })
        {
            c.Fill(Shape.Circle(P(x, 2), 7 * s), ink);
            c.Fill(Shape.Circle(P(x - 2, 4), 2.5f * s), H("#FFFFFF"));
            // 16 times 1.625 is 26, so the cheeks sit further out than the eyes, and the sign of x
            // puts one on each side.
            c.Fill(Shape.Circle(P(x * 1.625f, -16), 8 * s), new Color(1f, 0.5f, 0.6f, 0.5f));
        }
        // Angles 200 to 340 pass through 270, the lowest point of the circle, so the arc curves
        // downwards as a smile.
        c.Fill(Shape.Arc(P(0, -10), 16 * s, 200, 340, 5 * s), ink);
    }

    static void Pedal(string name, string light, string dark, string ink, bool right, bool pressed)
    {
        ArtKit.Define(name, 260, 260, c =>
        {
            // Pressing lowers the face by 6 and lifts the shadow by 6. The gap between their
            // centres shrinks from 16 to 4, which makes the pedal look pushed in.
            float drop = pressed ? 4 : 10;
            c.Fill(Shape.Circle(132, 124 - drop, 116), new Color(0.1f, 0.2f, 0.1f, 0.3f));
            c.FillOutlined(Shape.Circle(130, 130 - (pressed ? 6 : 0), 116), Paint.Radial(H(light), H(dark), V(100, 170), 150), H(ink), 9);
            // s mirrors the arrow about x 130: the tip lands at 200 for right and at 60 for left.
            // Since y follows the pressed face, the arrow sinks with it.
            float y = 130 - (pressed ? 6 : 0), s = right ? 1 : -1;
            var arrow = Shape.Polygon(V(130 - 60 * s, y + 26), V(130 + 6 * s, y + 26), V(130 + 6 * s, y + 62), V(130 + 70 * s, y),
                V(130 + 6 * s, y - 62), V(130 + 6 * s, y - 26), V(130 - 60 * s, y - 26));
            c.FillOutlined(arrow, H("#FFFFFF"), H(ink), 5);
            if (!pressed) c.Fill(Shape.Ellipse(96, 196, 36, 16), new Color(1, 1, 1, 0.45f));
        });
    }

    /// <summary>
    /// Paints shadow, face, icon and shine in that order. The icon callback draws on a 220 by 220
    /// canvas centred on (110, 110), and the shine goes over whatever it drew.
    /// </summary>
    static void Round(string name, string light, string dark, string ink, Action<ArtCanvas> icon)
    {
        ArtKit.Define(name, 220, 220, c =>
        {
            c.Fill(Shape.Circle(112, 104, 100), new Color(0.1f, 0.1f, 0.3f, 0.25f));
            c.FillOutlined(Shape.Circle(110, 110, 100), Paint.Radial(H(light), H(dark), V(85, 150), 140), H(ink), 8);
            icon(c);
            c.Fill(Shape.Ellipse(78, 172, 30, 13), new Color(1, 1, 1, 0.4f));
        });
    }

    static void Arrow(ArtCanvas c, bool left)
    {
        // Mirrors the triangle about x 110: the tip is at 66 for left and at 154 for right.
        float s = left ? -1 : 1;
        c.FillOutlined(Shape.Polygon(V(110 - 30 * s, 160), V(110 + 44 * s, 110), V(110 - 30 * s, 60)), H("#FFFFFF"), H("#1A5E9F"), 5);
    }

    /// <summary>
    /// The colour is passed in because the off button uses a duller white than the on button.
    /// </summary>
    static void Note(ArtCanvas c, Color ink)
    {
        c.Fill(Shape.Ellipse(92, 74, 28, 21), ink);
        c.Fill(Shape.Rect(114, 124, 12, 104), ink);
        c.Fill(Shape.Polygon(V(108, 176), V(150, 150), V(150, 126), V(120, 144)), ink);
    }

    static void Phone(ArtCanvas c, bool buzzing)
    {
        c.FillOutlined(Shape.RoundRect(110, 110, 64, 110, 14), H("#FFFFFF"), H("#3A3A4A"), 5);
        c.Fill(Shape.RoundRect(110, 116, 44, 70, 6), H("#9AD8FF"));
        if (!buzzing) return;
        foreach (var s in new[] { -1f, 1f })
        {
            // The arcs are centred at 58 and 162, just outside the phone's sides at 78 and 142.
            // Angles 120 to 240 open to the left and -60 to 60 to the right, so the waves point
            // away from the phone.
            c.Fill(Shape.Arc(V(110 + 52 * s, 110), 18, s < 0 ? 120 : -60, s < 0 ? 240 : 60, 6), H("#FFFFFF"));
            c.Fill(Shape.Arc(V(110 + 52 * s, 110), 34, s < 0 ? 130 : -50, s < 0 ? 230 : 50, 6), H("#FFFFFF"));
        }
    }

    /// <summary>
    /// Call it last in an icon, since it covers what is already painted.
    /// </summary>
    static void Slash(ArtCanvas c) => c.Fill(Shape.Line(V(52, 52), V(168, 168), 16), H("#E0303A"));
}
