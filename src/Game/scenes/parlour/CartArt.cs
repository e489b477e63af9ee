/*
 * Draws ice-cream carts from a table of looks and registers them with ArtKit under their names.
 * Define runs once and hands over one drawing callback per design, plus one for the loose wheel.
 * DrawCart paints the shared body and calls PatternOn, Top and DrawWheel for the parts that vary
 * or repeat. The wheel constants feed both the painted wheels and WheelOffset, so copies laid on
 * top line up with the picture.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The eight ice-cream cart designs ("Cart0" to "Cart7"), shared by the menu and the progress panel:
// one cart body (a box on two wheels under a scalloped canopy) in eight looks. Every picture has
// its wheels drawn in; the menu lays turning "CartWheel" copies over them at WheelOffset.
public static class CartArt
{
    /// <summary>
    /// Must equal the number of rows in Looks. Define indexes the table up to this count, so too
    /// few rows would throw and extra rows would never be drawn.
    /// </summary>
    public const int Count = 8;
    public static string Name(int k) => "Cart" + k;
    public const string Wheel = "CartWheel";

    /// <summary>
    /// Canvas size in pixels. Drawing coordinates start at the bottom left and y runs upwards, so
    /// the wheels sit at low y and the canopy at high y.
    /// </summary>
    const int W = 480, Ht = 540;
    const float WheelR = 52f, WheelY = 56f;
    /// <summary>
    /// Wheel centres in canvas pixels, 110 either side of the middle. WheelOffset turns them into
    /// (-1.1, 0.56) and (1.1, 0.56), at 100 pixels to a unit.
    /// </summary>
    static readonly float[] WheelX = { 130f, 350f };

    // A wheel's centre from the cart picture's pivot (bottom middle), in world units at scale 1.
    public static Vector3 WheelOffset(int i) => new((WheelX[i] - W / 2f) / 100f, WheelY / 100f, 0f);

    /// <summary>
    /// Each value needs its own case in PatternOn, since a value without one would leave the body
    /// plain. The same holds for Topper and Top.
    /// </summary>
    enum Pattern { Dots, Stripes, Rainbow, Stars, Hearts, Sprinkles, Zigzag, Swirls }
    enum Topper { Scoop, Horn, Crown, Cherry }

    /// <summary>
    /// Colours are hex strings that H turns into a Color. PatternInk is parsed for every pattern,
    /// so it must be valid even for Rainbow, Sprinkles and Swirls, which paint with their own
    /// lists.
    /// </summary>
    sealed record Look(string Body, string BodyDark, string Trim, Pattern Pattern, string PatternInk, string Canopy, Topper Topper, string TopperInk);

    /// <summary>
    /// A row's position is its design number, so reordering rows changes which cart each name
    /// shows.
    /// </summary>
    static readonly Look[] Looks =
    {
        new("#FF9CC8", "#E2649C", "#B0306A", Pattern.Dots, "#FFFFFF", "#FF6FA5", Topper.Scoop, "#FF8FB8"),
        new("#9EEBCB", "#55C79A", "#2A8A66", Pattern.Stripes, "#FFFFFF", "#3FC490", Topper.Scoop, "#7EE0B8"),
        new("#E4CCFF", "#B792F0", "#6E4AB0", Pattern.Rainbow, "#FFFFFF", "#C9A2FF", Topper.Horn, "#FFD45A"),
        new("#9AD8FF", "#4FA8E8", "#1A5E9F", Pattern.Stars, "#FFF3A0", "#3C9BEA", Topper.Cherry, "#E8323C"),
        new("#FFF0A0", "#F2CC40", "#A07A00", Pattern.Hearts, "#FF6F9E", "#FFC93C", Topper.Scoop, "#FFF7D6"),
        new("#B9825A", "#8A5530", "#4E2A10", Pattern.Sprinkles, "#FFFFFF", "#8A5530", Topper.Scoop, "#6B3A1E"),
        new("#FFC078", "#F08A30", "#A04E00", Pattern.Zigzag, "#FFF6E0", "#FF9A3C", Topper.Cherry, "#E8323C"),
        new("#FFFFFF", "#E6E0F0", "#8A4AB0", Pattern.Swirls, "#FF6FA5", "#FF6FA5", Topper.Crown, "#FFC83C"),
    };

    /// <summary>
    /// Shared by the Rainbow and Swirls patterns. Rainbow adapts to the length, but Swirls reads
    /// six entries by index, so the list can't be shorter.
    /// </summary>
    static readonly string[] RainbowInks = { "#FF6B6B", "#FFA94D", "#FFE066", "#69DB7C", "#4DABF7", "#B197FC" };

    static bool done;

    // A design's colours, for pictures of the same cart elsewhere (the race's vans).
    public static (Color Body, Color BodyDark, Color Trim, Color Canopy, Color Topper) Colours(int k)
    {
        // Out-of-range numbers fall to the nearest design: -1 gives the first and 9 gives the
        // last.
        var l = Looks[Math.Clamp(k, 0, Count - 1)];
        return (H(l.Body), H(l.BodyDark), H(l.Trim), H(l.Canopy), H(l.TopperInk));
    }

    public static void Define()
    {
        if (done) return;
        done = true;
        for (int k = 0; k < Count; k++)
        {
            // A fresh local per turn lets each callback keep its own look. Capturing k instead
            // would share one variable, which stands at 8 once the loop ends.
            var look = Looks[k];
            // The pivot is the bottom middle of the picture, the point WheelOffset measures from.
            ArtKit.Define(Name(k), W, Ht, new Vector2(0.5f, 0f), c => DrawCart(c, look));
        }
        // The wheel is centred on its 120 pixel square, leaving 8 pixels round the 52 radius for
        // the outline.
        ArtKit.Define(Wheel, 120, 120, c => DrawWheel(c, 60, 60));
    }

    /// <summary>
    /// Paints from back to front, so each step covers the ones before it. Changing the order
    /// changes what hides what.
    /// </summary>
    static void DrawCart(ArtCanvas c, Look l)
    {
        var trim = H(l.Trim);
        // Ground shadow, the push handle behind the body.
        c.Fill(Shape.Ellipse(240, 10, 210, 12), new Color(0.2f, 0.1f, 0.2f, 0.2f));
        // The handle starts at x 58, inside the body's left edge at 45, so the body painted later
        // hides its foot.
        c.Fill(Shape.Line(V(58, 236), V(14, 300), 16), trim);
        c.FillOutlined(Shape.Circle(14, 304, 14), H("#FFFFFF"), trim, 5);

        // Canopy poles.
        c.Fill(Shape.Line(V(92, 290), V(92, 400), 12), H("#D9D9E6"));
        c.Fill(Shape.Line(V(388, 290), V(388, 400), 12), H("#D9D9E6"));

        // The body with its pattern and a bottom band.
        var body = Shape.RoundRect(240, 188, 390, 196, 38);
        // The gradient runs from the body's top edge at 286 (188 + 98) to its bottom edge at 90,
        // so it must move with the body.
        c.Fill(body, Paint.Linear(H(l.Body), H(l.BodyDark), V(0, 286), V(0, 90)));
        // Clipping to the body lets the patterns run past its edges and rounded corners. The
        // outline comes after it and covers the cut.
        c.Within(body, k => PatternOn(k, l));
        c.Fill(Shape.RoundRect(240, 104, 390, 28, 14), new Color(1, 1, 1, 0.35f));
        c.Outline(body, trim, 8);
        // Front badge: a little cone.
        c.FillOutlined(Shape.Circle(240, 192, 52), H("#FFFFFF"), trim, 6);
        c.FillOutlined(Shape.Triangle(V(216, 196), V(264, 196), V(240, 144)), H("#E8A552"), H("#A0621E"), 4);
        c.Within(Shape.Triangle(V(216, 196), V(264, 196), V(240, 144)), k => k.CrissCross(Shape.Rect(240, 170, 60, 60), H("#C07A30"), 3, 9));
        // The scoop is painted over the cone's wide top at y 196, which makes it look seated in
        // the cone.
        c.FillOutlined(Shape.Circle(240, 210, 24), H(l.Canopy), trim, 4);

        // The counter top.
        c.FillOutlined(Shape.RoundRect(240, 292, 420, 28, 14), H("#FFFFFF"), trim, 6);

        // The scalloped canopy.
        var canopy = Shape.Polygon(V(54, 400), V(426, 400), V(396, 458), V(84, 458));
        c.Fill(canopy, H("#FFFFFF"));
        c.Within(canopy, k => k.Stripes(Shape.Rect(240, 430, 400, 70), H(l.Canopy), 40, 40, 90));
        c.Outline(canopy, trim, 6);
        for (int i = 0; i < 6; i++)
        {
            // Centres run from 85 to 395 in steps of 62, so with radius 28 the bumps span 57 to
            // 423, just within the canopy's lower edge of 54 to 426.
            var bump = Shape.Circle(85 + i * 62, 400, 28);
            c.Fill(bump, i % 2 == 0 ? H(l.Canopy) : H("#FFFFFF"));
            c.Outline(bump, trim, 5);
        }
        Top(c, l, trim);

        // Wheels go on last so that they cover the lower edge of the body.
        foreach (var x in WheelX) DrawWheel(c, x, WheelY);
    }

    static void PatternOn(ArtCanvas k, Look l)
    {
        var ink = H(l.PatternInk);
        switch (l.Pattern)
        {
            case Pattern.Dots:
                // The middle row is shifted by 30, half the spacing, which staggers the dots. Its
                // last dot is centred at 450, past the body's edge at 435, and gets clipped.
                for (int y = 0; y < 3; y++)
                    for (int x = 0; x < 7; x++)
                        k.Fill(Shape.Circle(60 + x * 60 + (y % 2) * 30, 120 + y * 62, 14), ink);
                break;
            case Pattern.Stripes:
                k.Stripes(Shape.Rect(240, 188, 400, 200), new Color(ink.R, ink.G, ink.B, 0.8f), 26, 34, 90);
                break;
            case Pattern.Rainbow:
                // Bands 18 high and 18 apart touch without gaps, from y 107 to 215, with the first
                // ink at the bottom.
                for (int i = 0; i < RainbowInks.Length; i++)
                    k.Fill(Shape.Rect(240, 116 + i * 18, 400, 18), H(RainbowInks[i]));
                break;
            case Pattern.Stars:
                for (int i = 0; i < 8; i++)
                    k.Fill(Shape.Star(70 + i * 50, i % 2 == 0 ? 128 : 250, 18, 8), ink);
                break;
            case Pattern.Hearts:
                for (int i = 0; i < 7; i++)
                    k.Fill(Shape.Heart(70 + i * 57, i % 2 == 0 ? 130 : 246, 34), ink);
                break;
            case Pattern.Sprinkles:
                string[] inks = { "#FF6FA5", "#FFE066", "#7EE0B8", "#9AD8FF", "#FFFFFF" };
                for (int i = 0; i < 30; i++)
                {
                    // Multiplying and taking remainders scatters the sprinkles without a random
                    // source, so each drawing comes out the same. For i = 10, x is 58 + 530 % 370
                    // = 218 and y is 110 + 370 % 160 = 160.
                    float x = 58 + (i * 53) % 370, y = 110 + (i * 37) % 160, a = i * 47f * MathF.PI / 180f;
                    var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 9f;
                    k.Fill(Shape.Line(V(x, y) - d, V(x, y) + d, 7), H(inks[i % inks.Length]));
                }
                break;
            case Pattern.Zigzag:
                for (int row = 0; row < 2; row++)
                    for (int i = 0; i < 10; i++)
                    {
                        // Each step climbs 24 over 22 pixels and drops back over the next 22,
                        // ending where the next step begins, so the line is unbroken.
                        float y = 140 + row * 96, x = 40 + i * 44;
                        k.Fill(Shape.Line(V(x, y), V(x + 22, y + 24), 10), ink);
                        k.Fill(Shape.Line(V(x + 22, y + 24), V(x + 44, y), 10), ink);
                    }
                break;
            case Pattern.Swirls:
                // Each swirl is an arc from 0 to 300 degrees, left open by 60, at heights
                // alternating between 130 and 240.
                for (int i = 0; i < 6; i++)
                    k.Fill(Shape.Arc(V(70 + i * 68, 130 + (i % 2) * 110), 22, 0, 300, 8), H(RainbowInks[i]));
                break;
        }
    }

    /// <summary>
    /// The toppers stand on the canopy's top edge at y 458, so their feet lie near that height and
    /// would have to move with it.
    /// </summary>
    static void Top(ArtCanvas c, Look l, Color trim)
    {
        var ink = H(l.TopperInk);
        switch (l.Topper)
        {
            case Topper.Scoop:
                c.FillOutlined(Shape.Triangle(V(214, 470), V(266, 470), V(240, 452)), H("#E8A552"), H("#A0621E"), 4);
                c.FillOutlined(Shape.Circle(240, 492, 34), ink, trim, 5);
                c.Fill(Shape.Ellipse(228, 504, 12, 7), new Color(1, 1, 1, 0.6f));
                break;
            case Topper.Cherry:
                // The stem is drawn before the cherry, so the fruit hides its lower end.
                c.Fill(Shape.Line(V(242, 500), V(258, 530), 5), H("#3C8A30"));
                c.FillOutlined(Shape.Circle(240, 488, 26), ink, H("#8A1A20"), 5);
                c.Fill(Shape.Circle(232, 496, 7), new Color(1, 1, 1, 0.7f));
                break;
            case Topper.Horn:
                // A golden spiral horn with a little pink mane at its foot.
                var horn = Shape.Triangle(V(214, 462), V(266, 462), V(240, 534));
                c.FillOutlined(horn, Paint.Linear(H("#FFF3A0"), ink, V(0, 534), V(0, 462)), H("#B07A00"), 5);
                // The slanted stripes cover a box wider than the horn and are clipped to it, which
                // gives the spiral look.
                c.Within(horn, k => k.Stripes(Shape.Rect(240, 498, 60, 80), H("#E0A800"), 5, 14, 25));
                foreach (var (x, col) in new[] { (196f, "#FF8FB8"), (284f, "#9AD8FF") })
                    c.FillOutlined(Shape.Circle(x, 466, 18), H(col), trim, 4);
                break;
            case Topper.Crown:
                // Two base corners at y 460, then three points at 520, 528 and 520 with dips at
                // 494 between them.
                var crown = Shape.Polygon(V(196, 460), V(284, 460), V(292, 520), V(262, 494), V(240, 528), V(218, 494), V(188, 520));
                c.FillOutlined(crown, Paint.Linear(H("#FFF3A0"), ink, V(0, 528), V(0, 460)), H("#A07A00"), 5);
                c.Fill(Shape.Circle(240, 480, 8), H("#FF6FA5"));
                break;
        }
    }

    // A chunky tyre with five coloured spokes, so a turn is easy to see.
    static void DrawWheel(ArtCanvas c, float x, float y)
    {
        c.FillOutlined(Shape.Circle(x, y, WheelR), H("#3A3346"), H("#1E1A26"), 5);
        c.Fill(Shape.Circle(x, y, WheelR - 14), H("#F4F4FA"));
        for (int i = 0; i < 5; i++)
        {
            // Spokes are 72 degrees apart, a fifth of a circle, and the first points straight up.
            float a = (90 + i * 72) * MathF.PI / 180f;
            var tip = V(x + MathF.Cos(a) * (WheelR - 18), y + MathF.Sin(a) * (WheelR - 18));
            // Only the first spoke is pink, so it marks the wheel's angle as it turns.
            c.Fill(Shape.Line(V(x, y), tip, 9), i == 0 ? H("#FF6FA5") : H("#9AA0B8"));
        }
        c.FillOutlined(Shape.Circle(x, y, 11), H("#FFD45A"), H("#A07A00"), 3);
    }
}
