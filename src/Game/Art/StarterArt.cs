/*
 * Registers the kit's pictures with ArtKit by name, giving a canvas size, sometimes a pivot, and a
 * callback that draws. Define is the entry and runs once; it calls one method per picture, or a
 * shared recipe such as Scoop or Button with different colours. Coordinates are canvas units with
 * y pointing up, and rectangles and ellipses are placed by their centre, ellipses with radii and
 * rectangles with full sizes. Later calls paint over earlier ones, so the usual order is fill,
 * detail, outline, gloss. PaperCard stands apart: it registers nothing and draws on a canvas its
 * caller hands in.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.Art;

// The kit's starter pictures: cones, scoops, sweets, coins, buttons and soft backgrounds.
// Bold shapes, thick dark outlines, a gloss on top: readable at a glance by a small child.
public static class StarterArt
{
    /// <summary>
    /// Set before the first recipe runs, so a repeated call of Define returns at once and no name
    /// is registered twice from here.
    /// </summary>
    static bool done;


    /// <summary>
    /// No recipe uses another's picture, so the order of the calls is free. The name strings are
    /// what the pictures are registered under, so renaming one means changing its users too.
    /// </summary>
    public static void Define()
    {
        if (done) return;
        done = true;
        Backgrounds();
        Cone();
        Scoop("ScoopPink", H("#FF8FB8"), H("#FFC4DA"), H("#9C2F5A"), Sprinkles);
        Scoop("ScoopMint", H("#7EE0B8"), H("#C6F6E2"), H("#1F7A58"), Chips);
        Scoop("ScoopChocolate", H("#8A5032"), H("#B9805A"), H("#3E1E10"), null);
        Scoop("ScoopVanilla", H("#FFEBB0"), H("#FFF8E0"), H("#A07A2E"), Specks);
        Cherry();
        Sun();
        // The last argument is not the outline's width itself: Star divides it by 4.5, so 32 gives
        // about 7.1, close to the 7 used for the heart.
        ArtKit.Define("Star", 160, 160, c => Star(c, 80, 78, 74, 32));
        ArtKit.Define("Heart", 160, 150, c =>
        {
            var h = Shape.Heart(80, 75, 140);
            c.FillOutlined(h, Paint.Radial(H("#FF8FA8"), H("#F0344F"), V(60, 100), 110), H("#8E1330"), 7);
            c.Fill(Shape.Ellipse(50, 100, 16, 10), new Color(1, 1, 1, 0.65f));
        });
        Cloud();
        Coin();
        Jar();
        // The second circle has the same radius but sits 8 lower, so a crescent of it shows under
        // the face as the button's thickness.
        ArtKit.Define("RoundButton", 160, 160, c => Glossy(c, Shape.Circle(80, 82, 70), Shape.Circle(80, 74, 70), H("#FF9ECB"), H("#F0569A"), H("#9C1F5C")));
        Button("ButtonGreen", H("#9BE870"), H("#4DBB3A"), H("#23701C"));
        Button("ButtonPink", H("#FFB3D4"), H("#F0609E"), H("#962058"));
        Button("ButtonBlue", H("#9AD8FF"), H("#3C9BEA"), H("#1A4E8F"));
        Button("ButtonYellow", H("#FFF08A"), H("#FFC53A"), H("#A06A00"));
        Button("ButtonOrange", H("#FFC58A"), H("#FF8A2A"), H("#A4480A"));
        Lolly();
        Sweet();
    }

    static void Backgrounds()
    {
        // The two backgrounds are the recipes that pass a resolution: they hold nothing but wide,
        // soft gradients, with no outline that a coarse picture would blur.
        ArtKit.Define("SkyGradient", 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#BFEAFF"), H("#5BB8F5"), V(0, 0), V(0, 1080)));
            // The glow fades to alpha 0 at radius 600, the same as the circle's, so the circle
            // shows no edge against the sky.
            c.Fill(Shape.Circle(400, 900, 600), Paint.Radial(new Color(1, 1, 0.9f, 0.35f), new Color(1, 1, 1, 0), V(400, 900), 600));
        }, resolution: 0.125f);
        ArtKit.Define("PastelGradient", 1920, 1080, c =>
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#FFE3F1"), H("#E3DCFF"), V(0, 1080), V(1920, 0))), resolution: 0.125f);
    }

    static void Cone()
    {
        // Pivot near the rim, so scoops placed at the cone's position sit on top.
        ArtKit.Define("WaffleCone", 200, 260, new Vector2(0.5f, 0.88f), c =>
        {
            // A trapezium 168 wide at the top (y 236) narrowing to a blunt tip 8 wide at y 10.
            var body = Shape.Polygon(V(16, 236), V(184, 236), V(104, 10), V(96, 10));
            var wafer = Paint.Linear(H("#F9C778"), H("#D9923F"), V(40, 230), V(150, 20));
            c.Fill(body, wafer);
            // The lattice goes on before the outline, which then covers the ends of its lines.
            c.CrissCross(body, H("#B5702C"), 6, 20, 62);
            // Within clips the light strip to the cone, so its polygon need not follow the slanted
            // side exactly.
            c.Within(body, k => k.Fill(Shape.Polygon(V(16, 236), V(60, 236), V(100, 10)), new Color(1, 1, 1, 0.18f)));
            c.Outline(body, H("#6E3A12"), 7);
            // The rim spans y 216 to 252 and is drawn after the body, so it hides the body's flat
            // top edge at 236. The pivot, 0.88 of 260, is about y 229 and so falls inside this
            // band.
            var rim = Shape.RoundRect(100, 234, 192, 36, 16);
            c.FillOutlined(rim, Paint.Linear(H("#FBD596"), H("#E3A14E"), V(0, 252), V(0, 216)), H("#6E3A12"), 7);
            c.Stripes(Shape.RoundRect(100, 234, 178, 22, 10), H("#C7823A"), 4, 16, 90);
            c.Fill(Shape.RoundRect(70, 244, 80, 6, 3), new Color(1, 1, 1, 0.5f));
        });
    }

    /// <summary>
    /// One recipe for the four flavours. The topping draws on the same canvas between the body and
    /// the outline; null leaves the scoop plain, as for chocolate.
    /// </summary>
    static void Scoop(string name, Color baseColor, Color light, Color outline, Action<ArtCanvas>? topping)
    {
        ArtKit.Define(name, 220, 180, new Vector2(0.5f, 0.3f), c =>
        {
            // The dome, a skirt and four lobes are merged into one shape so that a single outline
            // runs round them with no seams inside. The lobes reach below the skirt's lower edge
            // at y 30, the lowest to y 4, which makes the melted hem.
            var blob = Shape.Union(
                Shape.Ellipse(110, 104, 90, 70),
                Shape.Rect(110, 52, 184, 44),
                Shape.Circle(34, 38, 22), Shape.Circle(80, 30, 26), Shape.Circle(130, 32, 25), Shape.Circle(182, 40, 22));
            c.Fill(blob, Paint.Radial(light, baseColor, V(80, 130), 150));
            // A darker drip band along the bottom for depth.
            c.Within(blob, k => k.Fill(Shape.Rect(110, 30, 220, 40), baseColor * new Color(0.88f, 0.88f, 0.88f)));
            // The topping gets the unclipped canvas, so its spots have to lie inside the dome by
            // their own coordinates. It comes before the outline and gloss, which stay on top.
            topping?.Invoke(c);
            c.Outline(blob, outline, 7);
            c.Fill(Shape.Ellipse(72, 138, 26, 14), new Color(1, 1, 1, 0.6f));
            c.Fill(Shape.Circle(108, 150, 6), new Color(1, 1, 1, 0.55f));
        });
    }

    static void Sprinkles(ArtCanvas c)
    {
        // Colours repeat after five: the sixth sprinkle, index 5, is white again.
        var colors = new[] { H("#FFFFFF"), H("#FFD23F"), H("#5BC0EB"), H("#9BE870"), H("#B388FF") };
        var spots = new[] { V(60, 100), V(95, 122), V(140, 110), V(165, 80), V(118, 82), V(78, 70), V(150, 140), V(40, 78), V(125, 150) };
        for (int i = 0; i < spots.Length; i++)
        {
            // Turning 1.3 radians per sprinkle scatters the directions without random numbers, so
            // the picture comes out the same each time.
            float a = i * 1.3f;
            // Half the sprinkle's length, laid off both ways from its spot. For i = 0 the angle is
            // 0 and the line runs from (52, 100) to (68, 100).
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 8;
            c.Fill(Shape.Line(spots[i] - d, spots[i] + d, 6), colors[i % colors.Length]);
        }
    }

    static void Chips(ArtCanvas c)
    {
        var spots = new[] { V(60, 100), V(100, 125), V(145, 108), V(165, 75), V(115, 78), V(75, 65), V(140, 145), V(42, 75) };
        foreach (var p in spots) c.Fill(Shape.Ellipse(p.X, p.Y, 8, 6), H("#4A2614"));
    }

    static void Specks(ArtCanvas c)
    {
        var spots = new[] { V(60, 100), V(100, 125), V(145, 108), V(165, 75), V(115, 78), V(75, 65), V(140, 145), V(42, 75), V(90, 95), V(130, 130) };
        foreach (var p in spots) c.Fill(Shape.Circle(p.X, p.Y, 2.5f), H("#6B4A2A"));
    }

    static void Cherry()
    {
        ArtKit.Define("Cherry", 90, 120, new Vector2(0.5f, 0.25f), c =>
        {
            // The stalk's arc runs from about (63, 91) down to (34, 54). That lower end lies
            // inside the ball, which is drawn later and covers it.
            c.Fill(Shape.Arc(V(78, 50), 44, 110, 175, 6), H("#3E7A23"));
            c.Fill(Shape.Line(V(40, 52), V(46, 60), 6), H("#3E7A23"));
            var leaf = Shape.Ellipse(56, 104, 16, 8);
            c.FillOutlined(leaf, H("#6CCB3F"), H("#2C5A17"), 3);
            var ball = Shape.Circle(42, 36, 32);
            c.FillOutlined(ball, Paint.Radial(H("#FF6B6B"), H("#C8102E"), V(32, 48), 44), H("#6E0A1A"), 6);
            c.Fill(Shape.Ellipse(30, 48, 9, 6), new Color(1, 1, 1, 0.75f));
        });
    }

    static void Sun()
    {
        ArtKit.Define("Sun", 260, 260, c =>
        {
            // The rays' inner radius, 92, is larger than the face's 84, so a ring of the deeper
            // colour stays visible between the face and the gaps of the rays.
            c.FillOutlined(Shape.Star(130, 130, 126, 92, 12, 90), Paint.Radial(H("#FFE45C"), H("#FFA81F"), V(130, 130), 126), H("#E07A00"), 5);
            var face = Shape.Circle(130, 130, 84);
            c.FillOutlined(face, Paint.Radial(H("#FFF6A8"), H("#FFD23A"), V(110, 160), 110), H("#E08A00"), 6);
            c.Fill(Shape.Ellipse(102, 146, 10, 15), H("#5A3200"));
            c.Fill(Shape.Ellipse(158, 146, 10, 15), H("#5A3200"));
            // Both glints are shifted 3 to the right of their eye rather than mirrored, so the
            // light seems to come from one side.
            c.Fill(Shape.Circle(105, 151, 3.5f), H("#FFFFFF"));
            c.Fill(Shape.Circle(161, 151, 3.5f), H("#FFFFFF"));
            c.Fill(Shape.Ellipse(86, 112, 14, 9), new Color(1, 0.45f, 0.5f, 0.55f));
            c.Fill(Shape.Ellipse(174, 112, 14, 9), new Color(1, 0.45f, 0.5f, 0.55f));
            // Angles are in degrees, counter-clockwise from the right; 205 to 335 is the lower
            // part of the circle, which makes a smile.
            c.Fill(Shape.Arc(V(130, 128), 36, 205, 335, 8), H("#5A3200"));
        });
    }

    static void Star(ArtCanvas c, float cx, float cy, float r, float stroke)
    {
        // The inner radius is 0.48 of the outer: 74 gives about 35.5. The centre is dropped by 4,
        // while the paint and gloss keep to the given cy.
        var s = Shape.Star(cx, cy - 4, r, r * 0.48f);
        c.FillOutlined(s, Paint.Radial(H("#FFF27A"), H("#FFB81C"), V(cx - 12, cy + 10), r), H("#C26A00"), stroke / 4.5f);
        c.Fill(Shape.Ellipse(cx - 14, cy + 14, 12, 7), new Color(1, 1, 1, 0.6f));
    }

    static void Cloud()
    {
        ArtKit.Define("Cloud", 260, 150, c =>
        {
            // The long rounded bar reaches down to y 14 and no puff goes lower, so the cloud gets
            // a flat base. The union keeps the outline off the inner overlaps.
            var cloud = Shape.Union(Shape.Circle(70, 60, 46), Shape.Circle(128, 84, 58), Shape.Circle(190, 62, 44), Shape.RoundRect(130, 44, 200, 60, 30));
            c.FillOutlined(cloud, Paint.Linear(H("#FFFFFF"), H("#DCEBFA"), V(0, 140), V(0, 10)), H("#A9C6E6"), 5);
            c.Fill(Shape.Ellipse(110, 110, 26, 12), new Color(1, 1, 1, 0.9f));
        });
    }

    static void Coin()
    {
        ArtKit.Define("Coin", 120, 120, c =>
        {
            c.FillOutlined(Shape.Circle(60, 60, 54), Paint.Radial(H("#FFE066"), H("#E8A317"), V(48, 74), 70), H("#8A5A00"), 6);
            c.FillOutlined(Shape.Circle(60, 60, 38), Paint.Radial(H("#FFEA8A"), H("#F2B62A"), V(50, 70), 50), H("#C98A0C"), 4);
            c.Fill(Shape.Star(60, 58, 24, 11), H("#D99A12"));
            c.Fill(Shape.Ellipse(42, 84, 12, 7), new Color(1, 1, 1, 0.7f));
        });
    }

    static void Jar()
    {
        ArtKit.Define("Jar", 180, 220, c =>
        {
            var glass = Shape.RoundRect(90, 96, 160, 176, 36);
            // Both ends of the gradient are partly transparent (alpha 0.55 and 0.7), so whatever
            // is behind the jar shows through the glass.
            c.FillOutlined(glass, Paint.Linear(new Color(0.85f, 0.95f, 1f, 0.55f), new Color(0.65f, 0.85f, 1f, 0.7f), V(0, 180), V(0, 10)), H("#4F7FA8"), 6);
            c.Fill(Shape.RoundRect(42, 100, 14, 120, 7), new Color(1, 1, 1, 0.6f));
            // The lid's lower edge, y 179, lies below the glass's top at 184, so it must be drawn
            // after the glass to look closed.
            var lid = Shape.RoundRect(90, 196, 140, 34, 12);
            c.FillOutlined(lid, Paint.Linear(H("#FF7A7A"), H("#D93636"), V(0, 212), V(0, 180)), H("#7A1414"), 6);
            c.Stripes(Shape.RoundRect(90, 196, 128, 24, 8), H("#B82424"), 4, 14, 90);
        });
    }

    // The panels' paper: a white card with a soft shadow, a pink edge and a row of pink dashes
    // along its top, filling a w x h picture with `margin` left around it.
    public static void PaperCard(ArtCanvas c, float w, float h, float margin, float radius, float line, float dash)
    {
        // Measures derive from the arguments, so the card fits any picture size: w 400 with margin
        // 20 gives a card 360 wide. The margin must also hold the shadow's offset and the outline.
        float cw = w - 2 * margin, ch = h - 2 * margin;
        // The shadow goes first, shifted right and down by parts of the outline's width: a line of
        // 10 moves it 6 and 8.
        c.Fill(Shape.RoundRect(w / 2 + line * 0.6f, h / 2 - line * 0.8f, cw, ch, radius), new Color(0.3f, 0.1f, 0.3f, 0.25f));
        c.FillOutlined(Shape.RoundRect(w / 2, h / 2, cw, ch, radius), Paint.Linear(H("#FFFFFF"), H("#FFF1F7"), V(0, h - margin), V(0, margin)), H("#E57AAA"), line);
        // The dash row is shortened by both corner radii to stay on the straight part of the top
        // edge, so the card must be wider than two radii. With dash 10 its centre is 25 below the
        // edge and its height 14.
        c.Stripes(Shape.RoundRect(w / 2, h - margin - dash * 2.5f, cw - 2 * radius, dash * 1.4f, dash * 0.7f), H("#FFD1E6"), dash, dash, 90);
    }

    static void Glossy(ArtCanvas c, Shape face, Shape shadow, Color light, Color dark, Color outline)
    {
        c.Fill(shadow, outline);
        // The gradient's ends, 150 and 10, are fixed to suit the round button's 160 high canvas; a
        // face of another height needs other values.
        c.FillOutlined(face, Paint.Linear(light, dark, V(0, 150), V(0, 10)), outline, 6);
    }

    static void Button(string name, Color light, Color dark, Color outline)
    {
        ArtKit.Define(name, 360, 140, c =>
        {
            // The base is outlined in its own colour so that it ends up as wide as the outlined
            // face. It sits 14 lower and shows as a solid strip under it.
            c.FillOutlined(Shape.RoundRect(180, 62, 344, 112, 50), outline, outline, 6);
            var face = Shape.RoundRect(180, 76, 344, 112, 50);
            c.FillOutlined(face, Paint.Linear(light, dark, V(0, 132), V(0, 20)), outline, 6);
            c.Fill(Shape.RoundRect(180, 108, 290, 26, 13), new Color(1, 1, 1, 0.42f));
        });
    }

    static void Lolly()
    {
        ArtKit.Define("Lolly", 140, 280, new Vector2(0.5f, 0.1f), c =>
        {
            c.FillOutlined(Shape.RoundRect(70, 70, 16, 140, 8), H("#FFF4E0"), H("#B59A74"), 4);
            var disc = Shape.Circle(70, 206, 64);
            c.Fill(disc, H("#FF6FA8"));
            var rings = new[] { H("#FFFFFF"), H("#FFD23F"), H("#7FD8FF"), H("#FFFFFF"), H("#FF6FA8") };
            // The radii are 52, 42, 32, 22 and 12 with a stroke of 6, leaving 4 of the disc's pink
            // between rings. The sweep stops just short of 360, so its start and end angles stay
            // distinct.
            for (int i = 0; i < rings.Length; i++) c.Fill(Shape.Arc(V(70, 206), 52 - i * 10, 0, 359.9f, 6), rings[i]);
            c.Outline(disc, H("#A0245C"), 6);
            c.Fill(Shape.Ellipse(48, 236, 14, 8), new Color(1, 1, 1, 0.7f));
        });
    }

    static void Sweet()
    {
        ArtKit.Define("Sweet", 240, 120, c =>
        {
            var left = Shape.Polygon(V(8, 20), V(8, 100), V(80, 60));
            var right = Shape.Polygon(V(232, 20), V(232, 100), V(160, 60));
            c.FillOutlined(left, Paint.Linear(H("#B79CFF"), H("#7E5CEF"), V(0, 100), V(0, 20)), H("#3E2A8A"), 5);
            c.FillOutlined(right, Paint.Linear(H("#B79CFF"), H("#7E5CEF"), V(0, 100), V(0, 20)), H("#3E2A8A"), 5);
            // The ellipse spans x 58 to 182, so it covers the wrapper points at 80 and 160; the
            // wrappers therefore have to be drawn first.
            var body = Shape.Ellipse(120, 60, 62, 44);
            c.Fill(body, Paint.Radial(H("#FFB3E0"), H("#F04FA0"), V(104, 76), 70));
            c.Stripes(body, new Color(1, 1, 1, 0.85f), 10, 18, 60);
            c.Outline(body, H("#8E1C5A"), 6);
            c.Fill(Shape.Ellipse(100, 84, 16, 8), new Color(1, 1, 1, 0.7f));
        });
    }
}
