/*
 * Registers named vector pictures with ArtKit, each as a canvas size plus a callback that paints
 * on an ArtCanvas. Define is the entry point: its done flag lets the body run once, and it calls
 * RewardArt.Define first, so one call registers both sets. Shapes are painted back to front with y
 * growing upward, so the order of fills inside a callback decides what covers what. The puppies
 * share one painter, Puppy, and a puppy's place in the two name arrays picks the mood number that
 * Puppy branches on.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// Pictures for the gallery's second kit pages: big lollipops and padlocks, a teddy and a crown
// sticker, puppies in seven moods, a candy-striped wheel, a trash bin, a toy duck, soap bubbles,
// a kiss and a bath-blue backdrop.
public static class KitToyArt
{
    static bool done;
    static Color H(string hex) => Color.Hex(hex);
    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// The index here is the mood number passed to Puppy, 0 to 3, so reordering the names swaps
    /// their pictures.
    /// </summary>
    public static readonly string[] FirstPuppies = { "PuppySitting", "PuppyWaving", "PuppyJumping", "PuppySleepy" };
    /// <summary>
    /// These follow on as moods 4 to 6. The offset 4 is written out in Define, so a fifth name in
    /// FirstPuppies would share mood 4 with PuppyWagging unless the offset and Puppy's branches
    /// change too.
    /// </summary>
    public static readonly string[] SecondPuppies = { "PuppyWagging", "PuppyWinking", "PuppyTongue" };

    public static void Define()
    {
        if (done) return;
        // Set before any registering starts, so a nested call back into Define returns at once
        // instead of recursing.
        done = true;
        RewardArt.Define();

        ArtKit.Define("LollyBig", 240, 340, c =>
        {
            // The stick ends at y 150 while the candy reaches down to 228 - 108 = 120, so the
            // candy painted later hides the stick's top and leaves no gap.
            c.FillOutlined(Shape.Line(V(120, 20), V(120, 150), 22), H("#FFF4E0"), H("#B58A5A"), 5);
            c.Fill(Shape.Circle(126, 222, 108), new Color(0.3f, 0.1f, 0.2f, 0.25f));
            c.FillOutlined(Shape.Circle(120, 228, 108), Paint.Radial(H("#FFC2E2"), H("#F0509A"), V(96, 262), 130), H("#A0205A"), 8);
            // The clip radius of 100 is smaller than the candy's 108, which keeps the stripes off
            // the dark rim.
            c.Within(Shape.Circle(120, 228, 100), a => a.Stripes(Shape.Rect(120, 228, 220, 220), new Color(1, 1, 1, 0.45f), 22, 30, 35));
            c.Fill(Shape.Circle(120, 228, 64), new Color(1, 1, 1, 0.85f));
            c.Fill(Shape.Ellipse(80, 290, 24, 12), new Color(1, 1, 1, 0.8f));
        });
        ArtKit.Define("Padlock", 160, 180, c =>
        {
            // The shackle is the upper half ring, and its ends stop at y 110. The body reaches up
            // to 66 + 52 = 118 and is painted afterwards, so it covers both cut ends.
            c.Fill(Shape.Arc(V(80, 110), 42, 0, 180, 18), H("#8C95A8"));
            c.Outline(Shape.Arc(V(80, 110), 42, 0, 180, 18), H("#4A5060"), 4);
            c.FillOutlined(Shape.RoundRect(80, 66, 132, 104, 20), Paint.Linear(H("#FFE27A"), H("#E0A020"), V(0, 118), V(0, 14)), H("#8A5A00"), 7);
            c.Fill(Shape.Circle(80, 76, 13), H("#6A3E00"));
            c.Fill(Shape.Rect(80, 54, 10, 26), H("#6A3E00"));
            c.Fill(Shape.Ellipse(46, 102, 14, 7), new Color(1, 1, 1, 0.7f));
        });
        ArtKit.Define("Teddy", 240, 240, c =>
        {
            // One gradient serves ears, body and head. Its centre lies in the head, so parts
            // farther from the face come out darker.
            var fur = Paint.Radial(H("#E8B27A"), H("#B0703A"), V(100, 150), 160);
            var edge = H("#6A3A14");
            c.FillOutlined(Shape.Circle(62, 196, 34), fur, edge, 6);
            c.FillOutlined(Shape.Circle(178, 196, 34), fur, edge, 6);
            c.Fill(Shape.Circle(62, 196, 16), H("#F6C8A0"));
            c.Fill(Shape.Circle(178, 196, 16), H("#F6C8A0"));
            c.FillOutlined(Shape.Ellipse(120, 66, 74, 58), fur, edge, 6);
            c.Fill(Shape.Ellipse(120, 60, 42, 34), H("#F6D2B0"));
            // The head must follow the ears and the body, because it hides the ears' inner edges
            // and the top of the belly where they overlap.
            c.FillOutlined(Shape.Circle(120, 148, 72), fur, edge, 6);
            c.Fill(Shape.Ellipse(120, 128, 32, 24), H("#F6D2B0"));
            c.Fill(Shape.Ellipse(120, 138, 12, 9), H("#3A1E0A"));
            c.Fill(Shape.Circle(94, 166, 9), H("#2A1406"));
            c.Fill(Shape.Circle(146, 166, 9), H("#2A1406"));
            c.Fill(Shape.Arc(V(120, 126), 14, 200, 340, 4), H("#3A1E0A"));
            c.FillOutlined(Shape.Heart(120, 60, 30), H("#FF6A9A"), H("#A0204A"), 4);
        });
        ArtKit.Define("Crown", 240, 200, c =>
        {
            // The points run along the base, then zigzag over three tips and two valleys. The tips
            // at (12, 160), (120, 176) and (228, 160) are repeated in the pearl loop below, so
            // move both together.
            var body = Shape.Polygon(V(24, 40), V(216, 40), V(228, 160), V(172, 100), V(120, 176), V(68, 100), V(12, 160));
            c.FillOutlined(body, Paint.Linear(H("#FFF08A"), H("#F0A818"), V(0, 170), V(0, 40)), H("#8A5A00"), 8);
            // The band spans y 23 to 57 and so hides the body's bottom edge at y 40.
            c.FillOutlined(Shape.RoundRect(120, 40, 200, 34, 10), H("#F6B826"), H("#8A5A00"), 6);
            c.FillOutlined(Shape.Circle(120, 84, 16), H("#FF4A7A"), H("#A0103A"), 4);
            c.FillOutlined(Shape.Circle(64, 60, 10), H("#4AC0FF"), H("#1A5A9A"), 3);
            c.FillOutlined(Shape.Circle(176, 60, 10), H("#6AE07A"), H("#1A7A2A"), 3);
            foreach (var (x, y) in new[] { (12f, 160f), (120f, 176f), (228f, 160f) }) c.FillOutlined(Shape.Circle(x, y, 11), H("#FFFFFF"), H("#8A5A00"), 3);
        });

        // The callback captures k, a fresh copy for each pass, because a for loop's i is one
        // shared variable and a callback run later would see its final value.
        for (int i = 0; i < FirstPuppies.Length; i++) { int k = i; ArtKit.Define(FirstPuppies[i], 300, 300, c => Puppy(c, k)); }
        for (int i = 0; i < SecondPuppies.Length; i++) { int k = i + 4; ArtKit.Define(SecondPuppies[i], 300, 300, c => Puppy(c, k)); }

        ArtKit.Define("CandyWheel", 400, 400, c =>
        {
            c.Fill(Shape.Circle(206, 194, 186), new Color(0.3f, 0.1f, 0.2f, 0.3f));
            c.Fill(Shape.Circle(200, 200, 186), H("#FFFFFF"));
            string[] colours = { "#FF5A8A", "#FFD23A", "#5AC8FF", "#7AE06A", "#B07AFF", "#FF9A3A" };
            for (int i = 0; i < 12; i++)
            {
                float a0 = i * 30f * MathF.PI / 180f, a1 = (i + 1) * 30f * MathF.PI / 180f;
                // Odd slices are skipped and let the white disc show through, giving six coloured
                // and six white slices. Halving the even index picks the colour: slice 4 runs from
                // 120 to 150 degrees and takes colours[2].
                if (i % 2 == 1) continue;
                // The wedge reaches radius 190 on purpose beyond the clip of 180. With the extra
                // point at mid-angle its straight outer edges come no nearer than about 188, so
                // the clip alone shapes a round edge.
                var wedge = Shape.Polygon(V(200, 200), V(200 + 190 * MathF.Cos(a0), 200 + 190 * MathF.Sin(a0)),
                    V(200 + 190 * MathF.Cos((a0 + a1) / 2), 200 + 190 * MathF.Sin((a0 + a1) / 2)), V(200 + 190 * MathF.Cos(a1), 200 + 190 * MathF.Sin(a1)));
                c.Within(Shape.Circle(200, 200, 180), a => a.Fill(wedge, H(colours[i / 2])));
            }
            c.Outline(Shape.Circle(200, 200, 182), H("#A0205A"), 12);
            for (int i = 0; i < 12; i++)
            {
                // Adding 15 degrees puts each dot at the middle of a slice's rim, the first at 15
                // and the last at 345, rather than on the borders between slices.
                float a = (i * 30f + 15f) * MathF.PI / 180f;
                c.Fill(Shape.Circle(200 + 182 * MathF.Cos(a), 200 + 182 * MathF.Sin(a), 8), H("#FFF6A0"));
            }
            c.FillOutlined(Shape.Circle(200, 200, 40), Paint.Radial(H("#FFF6C8"), H("#F0A81C"), V(190, 214), 50), H("#8A5A00"), 6);
            c.Fill(Shape.Star(200, 200, 24, 10), H("#FF5A8A"));
        }, resolution: 0.75f);
        ArtKit.Define("WheelPointer", 120, 120, c =>
        {
            // The first point is the tip at y 10 and the other two form the base at y 104, so the
            // pointer aims downward.
            c.FillOutlined(Shape.Triangle(V(60, 10), V(16, 104), V(104, 104)), Paint.Linear(H("#FF7A9A"), H("#D02050"), V(0, 104), V(0, 10)), H("#7A0A2A"), 7);
            c.Fill(Shape.Circle(60, 86, 10), new Color(1, 1, 1, 0.8f));
        });
        ArtKit.Define("TrashBin", 240, 280, c =>
        {
            c.Fill(Shape.Ellipse(124, 18, 96, 14), new Color(0, 0, 0, 0.2f));
            var bin = Shape.Polygon(V(36, 220), V(204, 220), V(182, 24), V(58, 24));
            c.FillOutlined(bin, Paint.Linear(H("#8AE07A"), H("#3A9A3A"), V(0, 220), V(0, 24)), H("#1A5A1A"), 8);
            // The three ribs lean with the tapering sides: their tops are 34 apart (86, 120, 154)
            // and their feet 30 apart (90, 120, 150).
            for (int i = 0; i < 3; i++) c.Fill(Shape.Line(V(86 + i * 34, 190), V(90 + i * 30, 50), 10), new Color(1, 1, 1, 0.35f));
            c.FillOutlined(Shape.RoundRect(120, 232, 216, 30, 12), H("#5AC05A"), H("#1A5A1A"), 7);
            c.FillOutlined(Shape.RoundRect(120, 258, 64, 22, 10), H("#5AC05A"), H("#1A5A1A"), 6);
        });
        ArtKit.Define("ToyDuck", 200, 180, c =>
        {
            c.FillOutlined(Shape.Ellipse(96, 60, 80, 48), Paint.Radial(H("#FFF07A"), H("#F0C010"), V(80, 80), 100), H("#9A7000"), 7);
            c.FillOutlined(Shape.Circle(130, 118, 40), Paint.Radial(H("#FFF07A"), H("#F0C010"), V(120, 130), 60), H("#9A7000"), 7);
            // The beak starts at x 160, inside the head's right edge at 170, so it looks attached;
            // it has to be painted after the head.
            c.FillOutlined(Shape.Polygon(V(160, 116), V(196, 106), V(160, 96)), H("#FF8A2A"), H("#9A3A00"), 5);
            c.Fill(Shape.Circle(140, 128, 8), H("#2A1406"));
            c.Fill(Shape.Ellipse(70, 70, 30, 16), new Color(1, 1, 1, 0.45f));
        });
        ArtKit.Define("SoapBubble", 200, 200, c =>
        {
            // Opacity rises from 0.25 at the centre to 0.7 near the edge, so the background shows
            // most through the middle.
            c.Fill(Shape.Circle(100, 100, 92), Paint.Radial(new Color(1f, 0.95f, 1f, 0.25f), new Color(0.85f, 0.7f, 1f, 0.7f), V(100, 100), 96));
            c.Outline(Shape.Circle(100, 100, 89), new Color(1f, 1f, 1f, 1f), 8);
            c.Outline(Shape.Circle(100, 100, 83), new Color(0.75f, 0.5f, 1f, 0.8f), 4);
            c.Fill(Shape.Arc(V(100, 100), 70, 110, 170, 12), new Color(1, 1, 1, 0.85f));
            c.Fill(Shape.Circle(62, 150, 10), new Color(1, 1, 1, 0.95f));
            c.Fill(Shape.Arc(V(100, 100), 78, 280, 330, 6), new Color(1f, 0.7f, 0.95f, 0.7f));
        });
        ArtKit.Define("Kiss", 200, 200, c =>
        {
            c.FillOutlined(Shape.Heart(100, 96, 80), Paint.Radial(H("#FFB0CC"), H("#FF3A7A"), V(80, 120), 100), H("#A0104A"), 7);
            c.Fill(Shape.Ellipse(100, 96, 40, 14), H("#C0104A"));
            c.Fill(Shape.Ellipse(100, 104, 30, 8), H("#FF6A9A"));
            c.Fill(Shape.Ellipse(70, 130, 14, 8), new Color(1, 1, 1, 0.8f));
        });
        ArtKit.Define("BathBlue", 640, 360, c =>
        {
            c.Fill(Shape.Rect(320, 180, 640, 360), Paint.Linear(H("#BFEAFF"), H("#5ABEF0"), V(0, 360), V(0, 0)));
            // The remainders vary the foam without random numbers: heights cycle through 20, 32
            // and 44 while radii alternate between 22 and 30, so the picture is the same on each
            // run.
            for (int i = 0; i < 10; i++) c.Fill(Shape.Circle(30 + i * 68, 20 + (i % 3) * 12, 22 + (i % 2) * 8), new Color(1, 1, 1, 0.5f));
            // Tiles are 74 by 30 on a grid of 80 by 36, which leaves joints of 6. The top row is
            // centred at 338 and ends at 353, inside the 360 canvas.
            for (int y = 0; y < 4; y++)
                for (int x = 0; x < 8; x++)
                    c.Outline(Shape.RoundRect(40 + x * 80, 230 + y * 36, 74, 30, 6), new Color(1, 1, 1, 0.25f), 2);
        }, resolution: 0.5f);
    }

    // One puppy: a cream head with brown ears; the mood changes the eyes, the mouth and the pose.
    static void Puppy(ArtCanvas c, int mood)
    {
        var fur = Paint.Radial(H("#FFF2DC"), H("#E8C49A"), V(140, 190), 170);
        var edge = H("#7A4A20");
        var ear = H("#A0622E");
        // Added to the body, tail, lower paws and head, but not to the ground shadow, so a gap
        // opens under the jumping puppy.
        float lift = mood == 2 ? 26 : 0; // jumping
        float tilt = mood == 3 ? -10 : 0; // sleepy head droops
        c.Fill(Shape.Ellipse(150, 20, 90, 12), new Color(0, 0, 0, 0.18f));
        // Body and tail.
        c.FillOutlined(Shape.Ellipse(150, 78 + lift, 76, 60), fur, edge, 6);
        // The wagging tail is two strokes from the same root. The second is thinner and repeats
        // the ear colour at half opacity, which suggests the swing.
        if (mood == 4) { c.Fill(Shape.Line(V(212, 80 + lift), V(262, 130 + lift), 20), ear); c.Fill(Shape.Line(V(212, 80 + lift), V(250, 150 + lift), 12), new Color(0.63f, 0.38f, 0.18f, 0.5f)); }
        else c.Fill(Shape.Line(V(214, 84 + lift), V(250, 116 + lift), 18), ear);
        // Paws; waving lifts one.
        c.FillOutlined(Shape.Ellipse(116, 30 + lift, 24, 16), fur, edge, 5);
        if (mood == 1) c.FillOutlined(Shape.Ellipse(230, 170, 20, 26), fur, edge, 5);
        else c.FillOutlined(Shape.Ellipse(184, 30 + lift, 24, 16), fur, edge, 5);
        // Head.
        float hy = 178 + lift + tilt;
        c.FillOutlined(Shape.Ellipse(78, hy + 6, 30, 56), ear, edge, 5);
        c.FillOutlined(Shape.Ellipse(222, hy + 6, 30, 56), ear, edge, 5);
        c.FillOutlined(Shape.Circle(150, hy, 74), fur, edge, 6);
        c.Fill(Shape.Ellipse(150, hy - 26, 40, 30), H("#FFFFFF"));
        c.Fill(Shape.Ellipse(150, hy - 10, 16, 11), H("#2A1406"));
        c.Fill(Shape.Circle(108, hy - 20, 11), new Color(1f, 0.55f, 0.65f, 0.6f));
        c.Fill(Shape.Circle(192, hy - 20, 11), new Color(1f, 0.55f, 0.65f, 0.6f));
        // Eyes.
        if (mood == 3) { c.Fill(Shape.Arc(V(122, hy + 22), 12, 200, 340, 5), edge); c.Fill(Shape.Arc(V(178, hy + 22), 12, 200, 340, 5), edge); }
        else if (mood == 5) { c.Fill(Shape.Circle(122, hy + 18, 11), H("#2A1406")); c.Fill(Shape.Arc(V(178, hy + 14), 12, 20, 160, 5), edge); }
        else
        {
            // Moods 0, 1, 2, 4 and 6 get two open eyes, each with a glint shifted 4 right and 4 up
            // from the pupil.
            c.Fill(Shape.Circle(122, hy + 18, 11), H("#2A1406"));
            c.Fill(Shape.Circle(178, hy + 18, 11), H("#2A1406"));
            c.Fill(Shape.Circle(126, hy + 22, 4), H("#FFFFFF"));
            c.Fill(Shape.Circle(182, hy + 22, 4), H("#FFFFFF"));
        }
        // Mouth; the tongue pokes out for mood 6.
        c.Fill(Shape.Arc(V(140, hy - 26), 10, 200, 340, 4), edge);
        c.Fill(Shape.Arc(V(160, hy - 26), 10, 200, 340, 4), edge);
        // Painted after the mouth so that it overlaps the two arcs.
        if (mood == 6) c.FillOutlined(Shape.Ellipse(150, hy - 44, 12, 16), H("#FF6A8A"), H("#A0204A"), 3);
        if (mood == 3) c.Text("z", 240, hy + 60, 40, H("#5A7ADA"));
        if (mood == 2) { c.Fill(Shape.Star(40, 230, 18, 8), H("#FFD23A")); c.Fill(Shape.Star(262, 250, 14, 6), H("#FFD23A")); }
    }
}
