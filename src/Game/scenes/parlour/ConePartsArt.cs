/*
 * Defines the pictures of the parts that make up a decorated cone, along with the name lists,
 * colours and offsets needed to use them. Define is the way in: it runs once, calls on the starter
 * kit first, then on one method per family of parts. Those methods register each sprite in ArtKit
 * under its name, with a pixel size and a callback that paints shapes in order, later ones over
 * earlier ones. Coordinates are canvas pixels with y upwards, and gradients use them too, so a
 * gradient has to be moved along with the shape it colours.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Art;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The cone parts every cone scene draws: the sprite names are the parts' identity, so the order
// card, the decoration buttons and the result all use these names.
// All parts share one scale so they stack: at native size, put a part's centre at StackAt(kind)
// from the cone's centre and the cream sits in the rim, candy and sticker on the cream, and the
// eyes, ears and horn on a unicorn cream. "WaffleCone", "Cherry", "Heart" and "Star" are the
// starter kit's own pictures, drawn at this same scale.
public static class ConePartsArt
{
    /// <summary>
    /// The lists hold names only. The creams are drawn by looping over theirs, but a name added to
    /// one of the other lists also needs a picture of its own, here or in the starter kit.
    /// </summary>
    public static readonly string[] Cones = { "WaffleCone", "SugarCone", "ChocoCone", "StripyCone" };
    // Creams are named after the mixing flavours.
    public static readonly string[] Creams = { "Chocolate", "Strawberry", "Vanila", "Mint", "Blueberry", "Mango" };
    public static readonly string[] Candies = { "Sprinkles", "Cherry", "Wafer", "ChocoChips" };
    public static readonly string[] Stickers = { "Heart", "Star", "Smiley", "Flower" };
    public static readonly string[] Eyes = { "StarEyes", "HeartEyes", "SparkleEyes" };
    public static readonly string[] Ears = { "BunnyEars", "CatEars", "BearEars" };
    public static readonly string[] Horns = { "GoldHorn", "RainbowHorn", "PinkHorn" };
    public static readonly string[] Gifts = { "Gift_Rainbow", "Gift_Crown", "Gift_Teddy", "Gift_Rocket", "Gift_Dino", "Gift_Moon" };
    public const string Tick = "OrderTick", Cross = "OrderCross";

    /// <summary>
    /// An example of the stacking below: the cone picture is 260 tall, so its rim band at y
    /// 216..252 lies 86..122 above its centre. A cream is 180 tall and centred 168 up, which puts
    /// the foot of its lowest roll 87 up, right at the rim.
    /// </summary>
    public enum Part { Cone, Cream, Candy, Sticker, Eyes, Ears, Horn }

    // Where a part's centre goes, in pixels from the cone's centre, for parts at native size:
    // the sticker is a label on the cone (at 0.7 of its size), candy on the cream's top, the
    // unicorn's face on the cream's front.
    public static Vector2 StackAt(Part part) => part switch
    {
        Part.Cone => new(0, 0),
        Part.Cream => new(0, 168),
        Part.Candy => new(0, 228),
        Part.Sticker => new(0, 40),
        Part.Eyes => new(0, 168),
        Part.Ears => new(0, 262),
        Part.Horn => new(0, 306),
        _ => Vector2.Zero,
    };

    // Flavour colours: body, light, outline.
    public static (Color body, Color light, Color line) Flavour(string name) => name switch
    {
        "Chocolate" => (H("#8A5032"), H("#B9805A"), H("#3E1E10")),
        "Strawberry" => (H("#FF8FB8"), H("#FFC9DD"), H("#9C2F5A")),
        "Vanila" => (H("#FFE9A8"), H("#FFF9E4"), H("#A07A2E")),
        "Mint" => (H("#7EE0B8"), H("#CDF7E6"), H("#1F7A58")),
        "Blueberry" => (H("#8C8CFF"), H("#CCCCFF"), H("#2E2E96")),
        "Mango" => (H("#FFB23A"), H("#FFDD94"), H("#A4560A")),
        _ => (H("#FFFFFF"), H("#FFFFFF"), H("#888888")),
    };

    /// <summary>
    /// Set at the start of Define, before a picture is made, so a repeated call returns at once and
    /// does not register the names again.
    /// </summary>
    static bool done;
    static readonly Color Shine = new(1, 1, 1, 0.6f);

    /// <summary>
    /// Must have run before a scene asks for these sprites by name. The starter kit goes first
    /// because the lists above include pictures that are its own and are not drawn here.
    /// </summary>
    public static void Define()
    {
        if (done) return;
        done = true;
        StarterArt.Define();
        OtherCones();
        foreach (var f in Creams) Cream(f);
        Candies2();
        Stickers2();
        EyePairs();
        EarPairs();
        HornSet();
        GiftSet();
        Marks();
    }

    // ---- cones: 200 x 260, rim on top, the same outline as the waffle cone ----

    static Shape ConeBody => Shape.Polygon(V(16, 236), V(184, 236), V(104, 10), V(96, 10));

    /// <summary>
    /// The layers go from back to front: wafer, pattern, light, outline, rim, extras. The pattern
    /// callback is given the body so that it can keep its marks inside it, and the outline comes
    /// after it to give the pattern a clean edge. With no top callback that step is skipped.
    /// </summary>
    static void ConeOf(string name, Paint wafer, Color line, Action<ArtCanvas, Shape> pattern, Paint rim, Action<ArtCanvas>? top = null)
    {
        ArtKit.Define(name, 200, 260, new Vector2(0.5f, 0.88f), c =>
        {
            var body = ConeBody;
            c.Fill(body, wafer);
            pattern(c, body);
            // A faint white wedge down the left side, clipped to the body, lights the cone from
            // the left.
            c.Within(body, k => k.Fill(Shape.Polygon(V(16, 236), V(60, 236), V(100, 10)), new Color(1, 1, 1, 0.18f)));
            c.Outline(body, line, 7);
            // The band is given by its centre and size, so it covers x 4..196 and y 216..252. It
            // is painted after the outline and hides the body's flat top edge at y 236.
            var band = Shape.RoundRect(100, 234, 192, 36, 16);
            c.FillOutlined(band, rim, line, 7);
            top?.Invoke(c);
            c.Fill(Shape.RoundRect(70, 244, 80, 6, 3), new Color(1, 1, 1, 0.5f));
        });
    }

    static void OtherCones()
    {
        ConeOf("SugarCone", Paint.Linear(H("#FFE3A6"), H("#E9B868"), V(40, 230), V(150, 20)), H("#8A5A1E"),
            (c, b) => c.Stripes(b, H("#D39B4C"), 5, 18, 0),
            Paint.Linear(H("#FFEFC4"), H("#EFC47A"), V(0, 252), V(0, 216)));
        ConeOf("ChocoCone", Paint.Linear(H("#F9C778"), H("#D9923F"), V(40, 230), V(150, 20)), H("#3E1E10"),
            (c, b) =>
            {
                // The lattice covers the whole body first, and the dip painted after it hides the
                // upper part.
                c.CrissCross(b, H("#B5702C"), 6, 20, 62);
                // Dipped in chocolate, with drips running down.
                var dip = Shape.Union(Shape.Rect(100, 205, 200, 62), Shape.Circle(50, 176, 14), Shape.RoundRect(50, 184, 28, 30, 12),
                    Shape.Circle(104, 160, 16), Shape.RoundRect(104, 175, 32, 40, 14), Shape.Circle(150, 182, 11));
                // The dip is one union so that a single gradient runs through it and no seams show
                // between drips. Its rectangle is 200 wide, wider than the tapering body, so it
                // has to be clipped.
                c.Within(b, k => k.Fill(dip, Paint.Linear(H("#8A5032"), H("#5A2E16"), V(0, 236), V(0, 150))));
            },
            Paint.Linear(H("#9A5C3A"), H("#5A2E16"), V(0, 252), V(0, 216)),
            c =>
            {
                var dots = new[] { H("#FF6FA8"), H("#FFFFFF"), H("#FFD23F"), H("#7FD8FF") };
                // Nine dots sit at x 22 to 182, 20 apart, with y switching between 232 and 240,
                // inside the rim band. The four colours repeat, so the fifth dot is pink again.
                for (int i = 0; i < 9; i++) c.Fill(Shape.Circle(22 + i * 20, 232 + (i % 2) * 8, 4), dots[i % dots.Length]);
            });
        // The stripes on the rim are kept to 178 by 22 inside a band of 192 by 36. That is 7
        // pixels in on each side, so they stay clear of the band's outline.
        ConeOf("StripyCone", Paint.Linear(H("#FFFFFF"), H("#FFE6F0"), V(40, 230), V(150, 20)), H("#962058"),
            (c, b) => c.Stripes(b, H("#FF5C9A"), 16, 16, 35),
            Paint.Linear(H("#FF8FC0"), H("#F0509A"), V(0, 252), V(0, 216)),
            c => c.Stripes(Shape.RoundRect(100, 234, 178, 22, 10), new Color(1, 1, 1, 0.8f), 6, 16, 90));
    }

    // ---- creams: 220 x 180 soft-serve swirls in the flavour's colour, bottom sits in the rim ----

    static void Cream(string flavour)
    {
        // A name that Flavour does not know comes back as white with a grey outline, so a new
        // entry in Creams without colours still draws, but as a plain white swirl.
        var (body, light, line) = Flavour(flavour);
        ArtKit.Define(flavour, 220, 180, new Vector2(0.5f, 0.3f), c =>
        {
            // Three tiers and a curl on top, each a roll of cream that catches the light.
            var tiers = new[]
            {
                Shape.RoundRect(110, 40, 212, 62, 31),
                Shape.RoundRect(110, 90, 168, 54, 27),
                Shape.RoundRect(110, 132, 116, 44, 22),
            };
            // The curl is drawn before the rolls. Its flat foot at y 148 is then hidden by the top
            // roll, which reaches up to 154.
            var curl = Shape.Polygon(V(84, 148), V(136, 148), V(124, 170), V(106, 178), V(112, 162));
            c.FillOutlined(curl, Paint.Linear(light, body, V(0, 178), V(0, 148)), line, 6);
            // Runs from the top roll down, so each lower roll laps over the foot of the one above.
            // The rolls span y 9..71, 63..117 and 110..154 and share 7 or 8 pixels where they
            // meet.
            for (int i = tiers.Length - 1; i >= 0; i--)
            {
                var t = tiers[i];
                // The bounds place the gradient, so each roll goes from light at its own top to
                // the body colour at its own foot.
                var (min, max) = t.Bounds;
                c.FillOutlined(t, Paint.Linear(light, body, V(0, max.Y), V(0, min.Y)), line, 6);
                // Swirl lines slanting across each roll.
                c.Within(t, k => k.Stripes(t, body * new Color(0.85f, 0.85f, 0.85f), 4, 26, 60));
                // The shine is sized from the roll's width. For the lowest, 212 wide, it is about
                // 74 long and centred near x 72, so it lies on the left half, 12 below the top.
                c.Fill(Shape.RoundRect(110 - (max.X - min.X) * 0.18f, max.Y - 12, (max.X - min.X) * 0.35f, 8, 4), Shine);
            }
        });
    }

    // ---- candies (the cherry is the starter kit's) ----

    static void Candies2()
    {
        ArtKit.Define("Sprinkles", 180, 100, c =>
        {
            var colors = new[] { H("#FF4F8B"), H("#FFD23F"), H("#3FB8F0"), H("#6CD24A"), H("#B070FF"), H("#FF8A2A"), H("#FFFFFF") };
            // A fixed seed gives the same heap on each run. Three numbers are drawn per sprinkle,
            // for place, height and angle, so adding or reordering a draw moves the sprinkles that
            // follow.
            var rnd = new Random(7);
            for (int i = 0; i < 26; i++)
            {
                // A low heap: more sprinkles in the middle.
                float u = (float)rnd.NextDouble() * 2 - 1;
                // With u from -1 to 1, x runs from 14 to 166. A sprinkle reaches 9 along its
                // length and 5 for its thickness, so even the outermost stays within 0..180.
                float x = 90 + u * 76;
                // The heap gets lower towards its sides: in the middle y can be 18 to 82, but at
                // either end the factor falls to 0.3 and the limit to about 37.
                float y = 18 + (float)rnd.NextDouble() * 64 * (1 - MathF.Abs(u) * 0.7f);
                float a = (float)rnd.NextDouble() * MathF.PI;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 9;
                // The same line is drawn twice, 10 thick in dark and then 6 thick in colour, which
                // leaves a border of 2 pixels.
                c.Fill(Shape.Line(V(x, y) - d, V(x, y) + d, 10), H("#5A2A4A"));
                c.Fill(Shape.Line(V(x, y) - d, V(x, y) + d, 6), colors[i % colors.Length]);
            }
        });
        ArtKit.Define("Wafer", 90, 170, c =>
        {
            var stick = Shape.RoundRect(45, 85, 38, 150, 12);
            // The gradient runs across the stick between x 26 and 64, its two sides, so it must be
            // changed if the stick is moved or widened.
            c.FillOutlined(stick, Paint.Linear(H("#FFE0A0"), H("#E0A450"), V(26, 0), V(64, 0)), H("#7A4A14"), 5);
            c.Within(stick, k => k.Stripes(stick, H("#B07030"), 5, 14, 35));
            c.Fill(Shape.Ellipse(45, 158, 16, 5), H("#7A4A14"));
            c.Fill(Shape.RoundRect(36, 90, 6, 110, 3), Shine);
        });
        ArtKit.Define("ChocoChips", 170, 90, c =>
        {
            // The last spot lies in the middle of the heap and is drawn on top of the others, so
            // the order of this list matters.
            var spots = new[] { V(30, 30), V(70, 22), V(112, 30), V(148, 26), V(50, 58), V(92, 62), V(132, 58), V(84, 34) };
            foreach (var p in spots)
            {
                // A round base and a pointed top joined into one shape get a single outline. The
                // chip reaches from p.Y - 16 to p.Y + 22, the same two heights the gradient uses.
                var chip = Shape.Union(Shape.Circle(p.X, p.Y - 2, 14), Shape.Triangle(V(p.X - 11, p.Y + 4), V(p.X + 11, p.Y + 4), V(p.X, p.Y + 22)));
                c.FillOutlined(chip, Paint.Linear(H("#8A5032"), H("#4A2614"), V(0, p.Y + 22), V(0, p.Y - 16)), H("#2A1208"), 4);
                c.Fill(Shape.Circle(p.X - 4, p.Y + 2, 3), new Color(1, 1, 1, 0.45f));
            }
        });
    }

    // ---- stickers (heart and star are the starter kit's): 160 x 160 ----

    static void Stickers2()
    {
        ArtKit.Define("Smiley", 160, 160, c =>
        {
            c.FillOutlined(Shape.Circle(80, 80, 70), Paint.Radial(H("#FFF27A"), H("#FFC21C"), V(62, 100), 90), H("#B06A00"), 7);
            c.Fill(Shape.Ellipse(56, 96, 9, 14), H("#4A2A00"));
            c.Fill(Shape.Ellipse(104, 96, 9, 14), H("#4A2A00"));
            // Both glints sit 3 to the right of their eye's centre, not mirrored, so the two eyes
            // seem lit from the same side.
            c.Fill(Shape.Circle(59, 101, 3.5f), H("#FFFFFF"));
            c.Fill(Shape.Circle(107, 101, 3.5f), H("#FFFFFF"));
            // Angles run anticlockwise from the right, so 205 to 335 passes through the lowest
            // point at 270 and the arc curves into a smile with its bottom at y 42.
            c.Fill(Shape.Arc(V(80, 78), 36, 205, 335, 9), H("#4A2A00"));
            c.Fill(Shape.Ellipse(40, 70, 11, 7), new Color(1, 0.4f, 0.4f, 0.5f));
            c.Fill(Shape.Ellipse(120, 70, 11, 7), new Color(1, 0.4f, 0.4f, 0.5f));
            c.Fill(Shape.Ellipse(56, 126, 18, 9), Shine);
        });
        ArtKit.Define("Flower", 160, 160, c =>
        {
            for (int i = 0; i < 6; i++)
            {
                // The quarter turn puts the first petal straight up, at (80, 122), and the others
                // follow every 60 degrees.
                float a = i * MathF.Tau / 6 + MathF.PI / 2;
                var p = V(80 + MathF.Cos(a) * 42, 80 + MathF.Sin(a) * 42);
                // Neighbouring centres are 42 apart and the petals have a radius of 30, so each
                // one laps over the one before. The disc drawn after the loop covers the inner
                // ends.
                c.FillOutlined(Shape.Circle(p, 30), Paint.Radial(H("#FFC4E0"), H("#FF5FA2"), p, 34), H("#9C1F5C"), 6);
            }
            c.FillOutlined(Shape.Circle(80, 80, 28), Paint.Radial(H("#FFF27A"), H("#FFB21C"), V(72, 88), 30), H("#A06A00"), 6);
            c.Fill(Shape.Circle(72, 90, 7), Shine);
        });
    }

    // ---- unicorn faces: eyes 200 x 90, ears 240 x 150, horns 90 x 150 ----

    static void EyePairs()
    {
        // The callback is run twice, at 38 to either side of the middle. It gets only x, so both
        // eyes are the same drawing and not mirror images.
        void Pair(string name, Action<ArtCanvas, float> eye) => ArtKit.Define(name, 200, 90, c => { eye(c, 62); eye(c, 138); });
        static void Lashes(ArtCanvas c, float x, float y, float r)
        {
            for (int i = 0; i < 3; i++)
            {
                // The lashes stand at 110, 135 and 160 degrees, up and to the left, and run
                // outwards for 14 pixels from a circle of radius r.
                float a = (110 + i * 25) * MathF.PI / 180;
                var from = V(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
                c.Fill(Shape.Line(from, from + V(MathF.Cos(a), MathF.Sin(a)) * 14, 5), H("#2A1A3A"));
            }
        }
        Pair("StarEyes", (c, x) =>
        {
            c.FillOutlined(Shape.Circle(x, 42, 32), H("#FFFFFF"), H("#2A1A3A"), 5);
            c.FillOutlined(Shape.Star(x, 40, 24, 11), Paint.Radial(H("#FFF27A"), H("#FFB81C"), V(x - 6, 46), 24), H("#C26A00"), 3);
            Lashes(c, x, 42, 32);
        });
        Pair("HeartEyes", (c, x) =>
        {
            c.FillOutlined(Shape.Heart(x, 40, 62), Paint.Radial(H("#FF8FA8"), H("#F0344F"), V(x - 10, 52), 40), H("#8E1330"), 5);
            c.Fill(Shape.Ellipse(x - 12, 54, 8, 5), Shine);
        });
        Pair("SparkleEyes", (c, x) =>
        {
            c.FillOutlined(Shape.Ellipse(x, 40, 26, 32), Paint.Radial(H("#6A4AD0"), H("#1E1246"), V(x, 30), 34), H("#120A2A"), 4);
            c.Fill(Shape.Circle(x - 9, 52, 9), H("#FFFFFF"));
            c.Fill(Shape.Circle(x + 9, 28, 5), H("#FFFFFF"));
            c.Fill(Shape.Star(x + 12, 56, 8, 3, 4), H("#FFFFFF"));
            // Lashes takes a circle, while this eye is an ellipse of 26 by 32. A radius of 30 lies
            // between the two, so the roots start close to its edge.
            Lashes(c, x, 40, 30);
        });
    }

    static void EarPairs()
    {
        // The ears stand 70 to either side of the middle, and side is -1 on the left and 1 on the
        // right, so a drawing can mirror itself by multiplying its sideways offsets by it.
        void Pair(string name, Action<ArtCanvas, float, float> ear) => ArtKit.Define(name, 240, 150, new Vector2(0.5f, 0.1f), c =>
        {
            ear(c, 50, -1);
            ear(c, 190, 1);
        });
        Pair("BunnyEars", (c, x, side) =>
        {
            // Subtracting side * 6 moves both ears towards the middle, to x 56 and 184.
            var outer = Shape.Ellipse(x - side * 6, 76, 26, 70);
            c.FillOutlined(outer, Paint.Linear(H("#FFFFFF"), H("#EDE4F5"), V(0, 150), V(0, 0)), H("#7A5A8A"), 6);
            c.Fill(Shape.Ellipse(x - side * 6, 72, 13, 52), H("#FFB3D0"));
        });
        Pair("CatEars", (c, x, side) =>
        {
            // Adding side * 14 does the opposite of the bunny's shift: the tips point outwards, to
            // x 36 and 204.
            var outer = Shape.Polygon(V(x - 42, 12), V(x + 42, 12), V(x + side * 14, 132));
            c.FillOutlined(outer, Paint.Linear(H("#FFB86A"), H("#F08A2A"), V(0, 130), V(0, 10)), H("#8A4A10"), 6);
            c.Fill(Shape.Polygon(V(x - 22, 22), V(x + 22, 22), V(x + side * 8, 96)), H("#FFC4D8"));
        });
        Pair("BearEars", (c, x, side) =>
        {
            c.FillOutlined(Shape.Circle(x, 54, 44), Paint.Radial(H("#C08A5A"), H("#8A5A32"), V(x - 10, 70), 50), H("#4A2A12"), 6);
            c.Fill(Shape.Circle(x, 52, 24), H("#F2C9A0"));
        });
    }

    static void HornSet()
    {
        void Horn(string name, Action<ArtCanvas, Shape> body, Color line) => ArtKit.Define(name, 90, 150, new Vector2(0.5f, 0.08f), c =>
        {
            var horn = Shape.Polygon(V(16, 14), V(74, 14), V(48, 146), V(42, 146));
            // The filling goes in first, so the grooves, outline and shine are shared by all three
            // horns and lie on top of it.
            body(c, horn);
            // The spiral groove of a unicorn horn.
            for (int i = 0; i < 4; i++)
            {
                // The grooves get shorter with the taper: half widths of 27, 21, 15 and 9 at y 32,
                // 60, 88 and 116. The right end is 14 higher than the left, which gives the slant.
                float y = 32 + i * 28, hw = 27 - i * 6;
                // Multiplying by white at 0.7 opacity keeps the outline's colour and only makes it
                // more transparent.
                c.Fill(Shape.Line(V(45 - hw, y), V(45 + hw, y + 14), 4), line * new Color(1, 1, 1, 0.7f));
            }
            c.Outline(horn, line, 5);
            c.Fill(Shape.RoundRect(34, 60, 6, 60, 3), Shine);
        });
        Horn("GoldHorn", (c, h) => c.Fill(h, Paint.Linear(H("#FFF2A0"), H("#F0B020"), V(16, 0), V(74, 0))), H("#9A6A00"));
        Horn("PinkHorn", (c, h) => c.Fill(h, Paint.Linear(H("#FFD0E6"), H("#FF6FAE"), V(16, 0), V(74, 0))), H("#9C1F5C"));
        Horn("RainbowHorn", (c, h) =>
        {
            var bands = new[] { H("#FF5C5C"), H("#FFA63A"), H("#FFE14A"), H("#6CD24A"), H("#3FB0F0"), H("#A070FF") };
            c.Within(h, k =>
            {
                // Six bands 22 apart fill the horn's height from 14 to 146. Each is 23 tall, so
                // neighbours overlap by a pixel and no gap shows between them.
                for (int i = 0; i < bands.Length; i++) k.Fill(Shape.Rect(45, 14 + i * 22 + 11, 90, 23), bands[i]);
            });
        }, H("#4A2A6A"));
    }

    // ---- gift stickers: 160 x 160 ----

    static void GiftSet()
    {
        ArtKit.Define("Gift_Rainbow", 160, 160, c =>
        {
            var bands = new[] { H("#FF5C5C"), H("#FFA63A"), H("#FFE14A"), H("#6CD24A"), H("#3FB0F0"), H("#A070FF") };
            // The radii fall from 66 to 21 in steps of 9 while each arc is 10 thick, so the bands
            // overlap slightly. The clouds come after them, over the feet of the bow.
            for (int i = 0; i < bands.Length; i++) c.Fill(Shape.Arc(V(80, 46), 66 - i * 9, 0, 180, 10), bands[i]);
            foreach (var x in new[] { 26f, 134f })
                c.FillOutlined(Shape.Union(Shape.Circle(x - 12, 40, 16), Shape.Circle(x + 6, 46, 20), Shape.Circle(x + 20, 36, 14)), H("#FFFFFF"), H("#9AB8D8"), 4);
        });
        ArtKit.Define("Gift_Crown", 160, 160, c =>
        {
            // The three upper tips, (10, 124), (80, 136) and (150, 124), are repeated for the
            // white balls at the end and must stay the same there.
            var crown = Shape.Polygon(V(18, 36), V(142, 36), V(150, 124), V(114, 82), V(80, 136), V(46, 82), V(10, 124));
            c.FillOutlined(crown, Paint.Linear(H("#FFF27A"), H("#F0A81C"), V(0, 136), V(0, 36)), H("#9A6000"), 6);
            c.FillOutlined(Shape.RoundRect(80, 34, 132, 24, 8), H("#F0B020"), H("#9A6000"), 5);
            c.Fill(Shape.Circle(80, 64, 11), H("#FF4F8B"));
            c.Fill(Shape.Circle(46, 60, 8), H("#3FB0F0"));
            c.Fill(Shape.Circle(114, 60, 8), H("#6CD24A"));
            foreach (var p in new[] { V(10, 124), V(80, 136), V(150, 124) }) c.FillOutlined(Shape.Circle(p, 8), H("#FFFFFF"), H("#9A6000"), 3);
        });
        ArtKit.Define("Gift_Teddy", 160, 160, c =>
        {
            // One paint serves the head and both ears. It is fixed to the canvas and not to a
            // shape, so the ears take the darker tones that lie further from its centre.
            var fur = Paint.Radial(H("#D9A06A"), H("#A8683A"), V(70, 90), 80);
            // The ears come before the head, which then covers their inner edges.
            foreach (var x in new[] { 34f, 126f }) { c.FillOutlined(Shape.Circle(x, 124, 22), fur, H("#5A3212"), 5); c.Fill(Shape.Circle(x, 124, 11), H("#F2C9A0")); }
            c.FillOutlined(Shape.Circle(80, 76, 60), fur, H("#5A3212"), 6);
            c.Fill(Shape.Ellipse(80, 58, 28, 22), H("#F2C9A0"));
            c.Fill(Shape.Ellipse(80, 66, 10, 7), H("#3A1E0A"));
            c.Fill(Shape.Arc(V(80, 58), 10, 210, 330, 4), H("#3A1E0A"));
            c.Fill(Shape.Circle(58, 92, 7), H("#3A1E0A"));
            c.Fill(Shape.Circle(102, 92, 7), H("#3A1E0A"));
            c.Fill(Shape.Circle(60, 95, 2.5f), H("#FFFFFF"));
            c.Fill(Shape.Circle(104, 95, 2.5f), H("#FFFFFF"));
        });
        ArtKit.Define("Gift_Rocket", 160, 160, c =>
        {
            // The flames and fins are painted before the body, so the body hides the ends where
            // they join it.
            c.Fill(Shape.Polygon(V(64, 30), V(96, 30), V(80, 2)), H("#FFA63A"));
            c.Fill(Shape.Polygon(V(70, 30), V(90, 30), V(80, 12)), H("#FFE14A"));
            c.FillOutlined(Shape.Polygon(V(52, 40), V(36, 20), V(36, 60), V(56, 76)), H("#FF4F5C"), H("#7A1420"), 5);
            c.FillOutlined(Shape.Polygon(V(108, 40), V(124, 20), V(124, 60), V(104, 76)), H("#FF4F5C"), H("#7A1420"), 5);
            var body = Shape.Union(Shape.Ellipse(80, 84, 30, 62), Shape.RoundRect(80, 50, 56, 40, 14));
            c.FillOutlined(body, Paint.Linear(H("#FFFFFF"), H("#D8E2F0"), V(50, 0), V(110, 0)), H("#3A4A6A"), 6);
            // The red rectangle is wider than the rocket, and clipping it to the body turns it
            // into a nose cap from y 122 up to the tip.
            c.Within(body, k => k.Fill(Shape.Rect(80, 136, 80, 28), H("#FF4F5C")));
            c.FillOutlined(Shape.Circle(80, 96, 15), Paint.Radial(H("#BDEBFF"), H("#3FA0E0"), V(75, 101), 16), H("#3A4A6A"), 5);
        });
        ArtKit.Define("Gift_Dino", 160, 160, c =>
        {
            var green = Paint.Radial(H("#A8F07A"), H("#4DBB3A"), V(70, 90), 90);
            // Each spike is 26 further right and 6 lower than the last, following the slope of the
            // back. The head is painted next and hides their feet.
            for (int i = 0; i < 4; i++) c.FillOutlined(Shape.Triangle(V(30 + i * 26, 118 - i * 6), V(50 + i * 26, 118 - i * 6), V(40 + i * 26, 146 - i * 6)), H("#FFA63A"), H("#8A4A10"), 4);
            var head = Shape.Union(Shape.Ellipse(76, 80, 62, 46), Shape.Ellipse(112, 62, 38, 30));
            c.FillOutlined(head, green, H("#23701C"), 6);
            c.Fill(Shape.Circle(70, 96, 12), H("#FFFFFF"));
            c.Fill(Shape.Circle(73, 96, 6), H("#1A2A10"));
            c.Fill(Shape.Arc(V(114, 60), 18, 200, 320, 5), H("#23701C"));
            c.Fill(Shape.Circle(130, 74, 3), H("#23701C"));
            c.Fill(Shape.Ellipse(48, 70, 9, 6), new Color(1, 0.5f, 0.5f, 0.5f));
        });
        ArtKit.Define("Gift_Moon", 160, 160, c =>
        {
            var crescent = new CrescentShape(V(76, 80), 62, V(110, 96), 52);
            c.FillOutlined(crescent, Paint.Radial(H("#FFF6B0"), H("#FFD23A"), V(50, 100), 80), H("#B07A00"), 6);
            c.Fill(Shape.Circle(44, 92, 5), H("#6A4A00"));
            c.Fill(Shape.Arc(V(46, 70), 10, 230, 340, 4), H("#6A4A00"));
            c.FillOutlined(Shape.Star(122, 44, 18, 8), H("#FFFFFF"), H("#B07A00"), 3);
            c.Fill(Shape.Star(134, 126, 9, 4), H("#FFF27A"));
        });
    }

    // A disc with another disc cut away.
    sealed class CrescentShape(Vector2 c0, float r0, Vector2 c1, float r1) : Shape
    {
        /// <summary>
        /// Negative inside: a point must be within the first disc and outside the second, and
        /// taking the larger value asks for both. The eye at (44, 92) gives about -27.8 and -14.1,
        /// so -14.1 and inside. At (110, 96), the centre of the cut, the result is 52 and outside.
        /// </summary>
        public override float Distance(Vector2 p) => MathF.Max(Vector2.Distance(p, c0) - r0, r1 - Vector2.Distance(p, c1));
        /// <summary>
        /// Cutting a piece away cannot make the first disc larger, so its own box is enough: for
        /// the moon x 14..138 and y 18..142.
        /// </summary>
        public override (Vector2 Min, Vector2 Max) Bounds => (c0 - new Vector2(r0), c0 + new Vector2(r0));
    }

    // ---- the order card's marks: 100 x 100 ----

    static void Marks()
    {
        ArtKit.Define(Tick, 100, 100, c =>
        {
            c.FillOutlined(Shape.Circle(50, 50, 44), Paint.Radial(H("#8CF06A"), H("#2EAA2A"), V(40, 62), 52), H("#16601A"), 5);
            // The short stroke runs down to (44, 34) and the long one starts from that same point,
            // so the two join without a gap.
            c.Fill(Shape.Line(V(28, 52), V(44, 34), 13), H("#FFFFFF"));
            c.Fill(Shape.Line(V(44, 34), V(74, 70), 13), H("#FFFFFF"));
        });
        ArtKit.Define(Cross, 100, 100, c =>
        {
            c.FillOutlined(Shape.Circle(50, 50, 44), Paint.Radial(H("#FF8A8A"), H("#E02A2A"), V(40, 62), 52), H("#7A0E0E"), 5);
            // The two strokes mirror each other about x 50 and cross in the centre of the disc.
            c.Fill(Shape.Line(V(32, 32), V(68, 68), 13), H("#FFFFFF"));
            c.Fill(Shape.Line(V(32, 68), V(68, 32), 13), H("#FFFFFF"));
        });
    }
}
