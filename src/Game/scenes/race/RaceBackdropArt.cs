/*
 * Paints the race's background art in code and registers it with ArtKit under names. Define is the
 * way in: it makes the given theme's sky if that is missing, then on its first call makes the
 * backdrop strips, roadside props and stones that all themes share. Each strip goes through Strip,
 * which clips a painter such as Farm or City to the picture. Painters work in pixels with y
 * pointing up, and later fills cover earlier ones, so the order of the draw calls matters.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// What stands behind the race: each map's far backdrop strip (a picture whose two ends meet, so
// it can slide round for ever), the props along its road, the sky, and what its stone shower drops.
public static class RaceBackdropArt
{
    /// <summary>
    /// The painters' spacings are chosen against this width: 6 x 320, 12 x 160, 16 x 120 and 10 x
    /// 192 all make 1920. Changing it means reworking those steps and counts as well.
    /// </summary>
    public const int StripW = 1920, StripH = 600;

    /// <summary>
    /// Guards only the shared art. Skies differ by theme, so they are checked one by one through
    /// ArtKit.IsDefined.
    /// </summary>
    static bool done;

    /// <summary>
    /// The theme's Scene is the whole key, so two themes with the same Scene share whichever sky
    /// was defined first.
    /// </summary>
    public static string Sky(RaceTheme t) => "RaceSky-" + t.Scene;

    public static void Define(RaceTheme theme)
    {
        if (!ArtKit.IsDefined(Sky(theme)))
            ArtKit.Define(Sky(theme), 256, 256, c => c.Fill(Shape.Rect(128, 128, 256, 256), Paint.Linear(theme.SkyTopColor, theme.SkyBottomColor, V(0, 256), V(0, 0))), 0.25f);
        if (done) return;
        done = true;
        Strip("BackdropFarm", Farm);
        Strip("BackdropCity", City);
        Strip("BackdropSea", Sea);
        Strip("BackdropPeaks", c => Peaks(c, "#8F8AC0", "#6A64A0", true));
        Strip("BackdropSnow", c => Peaks(c, "#D6E8F8", "#A9C6E6", false));
        Strip("BackdropStands", Stands);
        Strip("BackdropWoods", Woods);
        Strip("BackdropGumdrops", Gumdrops);
        Strip("BackdropCones", Cones);
        Props();
        Stones();
    }

    // The bottom rows stay clear: the strip repeats upwards too, so they are what shows above its top.
    static void Strip(string name, Action<ArtCanvas> paint) =>
        ArtKit.Define(name, StripW, StripH, new Vector2(0.5f, 0f), c => c.Within(Shape.Rect(StripW / 2f, StripH / 2f + 16f, StripW + 40f, StripH - 32f), paint), 0.25f);

    // Rolling hills across the strip whose waves repeat a whole number of times.
    static Shape Hills(float baseY, float amp, int waves, float phase)
    {
        // The outline starts and ends on y = 0, so the wave becomes a filled shape. With a whole
        // number of waves both ends have equal height: for base 330, amplitude 60 and phase 0.5,
        // both are about 359.
        var pts = new List<Vector2> { V(0, 0) };
        // The step of 40 divides 1920 exactly, so the last sample falls on the right edge. A step
        // that did not would leave a slanted end there.
        for (int x = 0; x <= StripW; x += 40)
            pts.Add(V(x, baseY + amp * MathF.Sin(x * MathF.Tau * waves / StripW + phase)));
        pts.Add(V(StripW, 0));
        return Shape.Polygon(pts.ToArray());
    }

    static void Farm(ArtCanvas c)
    {
        c.Fill(Hills(330, 60, 2, 0.5f), H("#A8E08A"));
        c.Fill(Hills(220, 50, 3, 2f), H("#86CF6A"));
        // The two barns stand 960 apart, half the strip, so they stay evenly spaced when it
        // repeats.
        foreach (var x in new[] { 420f, 1380f })
        {
            c.FillOutlined(Shape.Rect(x, 300, 150, 110), H("#E8505A"), H("#8A1A20"), 6);
            c.FillOutlined(Shape.Polygon(V(x - 90, 355), V(x + 90, 355), V(x, 430)), H("#B02A34"), H("#8A1A20"), 6);
            // The door's centre is 280 and its height 70, so it starts at 245, level with the foot
            // of the wall.
            c.FillOutlined(Shape.Rect(x, 280, 50, 70), H("#FFFFFF"), H("#8A1A20"), 4);
        }
        // Trees stand from 160 to 1760, leaving half a step at each end; the gap across the join
        // is also 320.
        for (int i = 0; i < 6; i++) TreeBlob(c, 160 + i * 320, 250, 46, "#5DBB4A");
    }

    static void City(ArtCanvas c)
    {
        string[] walls = { "#B9C8E8", "#D8C8F0", "#A8D8E8", "#F0D0C0" };
        for (int i = 0; i < 12; i++)
        {
            // The remainder varies the heights without randomness, so the skyline is the same on
            // every run. For i = 0 to 4 it gives 0, 2, 4, 1, 3, hence heights 220, 340, 460, 280,
            // 400, and then repeats.
            float x = 80 + i * 160, h = 220 + (i * 97 % 5) * 60;
            c.FillOutlined(Shape.Rect(x, h / 2f, 130, h), H(walls[i % walls.Length]), H("#6A78A0"), 5);
            // Stopping 30 below the roof keeps the windows inside the wall: a 220 tower gets rows
            // at 40, 90 and 140 only.
            for (float y = 40; y < h - 30; y += 50)
                for (int j = -1; j <= 1; j++) c.Fill(Shape.Rect(x + j * 36, y, 20, 26), H("#FFF3A0"));
        }
    }

    static void Sea(ArtCanvas c)
    {
        c.Fill(Shape.Rect(StripW / 2f, 130, StripW, 260), H("#3CB8E8"));
        for (int x = 0; x < StripW; x += 120) c.Fill(Shape.Arc(V(x + 60, 200), 30, 20, 160, 8), H("#E6F7FF"));
        foreach (var x in new[] { 500f, 1460f })
        {
            c.Fill(Shape.Ellipse(x, 250, 150, 40), H("#F2D49A"));
            c.Fill(Shape.Line(V(x, 260), V(x + 20, 400), 14), H("#A0683A"));
            for (int i = 0; i < 5; i++)
            {
                // Angles run from 200 to 340 degrees, where the sine is negative; the negative
                // factors below turn the fan upwards. At 270 the leaf tip is 50 above the trunk's
                // top, and at 200 it is about 85 to the right and 17 up.
                float a = (200 + i * 35) * MathF.PI / 180f;
                c.Fill(Shape.Line(V(x + 20, 400), V(x + 20 + MathF.Cos(a) * -90, 400 + MathF.Sin(a) * -50), 22), H("#3FA84A"));
            }
        }
        c.FillOutlined(Shape.Triangle(V(980, 300), V(980, 420), V(1060, 300)), H("#FFFFFF"), H("#6A78A0"), 4);
        // Drawn after the sail. The boat sits between the two islands, clear of both.
        c.FillOutlined(Shape.RoundRect(990, 280, 140, 30, 14), H("#E8505A"), H("#8A1A20"), 4);
    }

    /// <summary>
    /// The caps flag does not decide whether tips are drawn, only their colour and that of the
    /// hills in front; both versions get a tip.
    /// </summary>
    static void Peaks(ArtCanvas c, string far, string near, bool caps)
    {
        for (int i = 0; i < 6; i++)
        {
            // Heights cycle through 420, 490 and 560, within the 600 strip. Each peak is 520 wide
            // on a step of 320, so neighbours overlap and no gap opens between them.
            float x = i * 320 + 160, h = 420 + (i % 3) * 70;
            var peak = Shape.Triangle(V(x - 260, 0), V(x + 260, 0), V(x, h));
            c.Fill(peak, H(i % 2 == 0 ? far : near));
            var cap = Shape.Triangle(V(x - 70, h - 110), V(x + 70, h - 110), V(x, h));
            c.Fill(cap, caps ? H("#FFFFFF") : H("#F4FBFF"));
        }
        c.Fill(Hills(120, 30, 4, 1f), H(caps ? "#7A9A6A" : "#E6F2FC"));
    }

    static void Stands(ArtCanvas c)
    {
        c.FillOutlined(Shape.Rect(StripW / 2f, 160, StripW, 240), H("#C8C8D8"), H("#6A6A80"), 5);
        string[] fans = { "#FF6B6B", "#FFD23F", "#3C9BEA", "#3FC490", "#FF8FB8", "#FFFFFF" };
        // Odd rows shift by half a step, 20, to stagger the heads. The colour index also moves on
        // by one per row, so colours run diagonally: at x = 20, rows 0 and 1 take colours 0 and 1.
        for (int row = 0; row < 4; row++)
            for (int x = 20; x < StripW; x += 40)
                c.Fill(Shape.Circle(x + row % 2 * 20, 80 + row * 50, 13), H(fans[(x / 40 + row) % fans.Length]));
        c.Fill(Shape.Rect(StripW / 2f, 300, StripW, 30), H("#E8323C"));
        for (int x = 60; x < StripW; x += 240) c.FillOutlined(Shape.Polygon(V(x, 315), V(x, 400), V(x + 60, 380), V(x, 360)), H("#FFD23F"), H("#A07A00"), 3);
    }

    static void Woods(ArtCanvas c)
    {
        for (int i = 0; i < 16; i++)
        {
            // Since 53 leaves 1 when divided by 4, heights step through 260, 300, 340, 380 and
            // start again.
            float x = i * 120 + 60, h = 260 + (i * 53 % 4) * 40;
            c.Fill(Shape.Triangle(V(x - 70, 40), V(x + 70, 40), V(x, h)), H(i % 2 == 0 ? "#3E8E5A" : "#2E7A4A"));
        }
        // Painted last to hide the flat bottoms of the trees: they end at 40, and this hill never
        // dips below 40.
        c.Fill(Hills(60, 20, 6, 0f), H("#5A9A4A"));
    }

    static void Gumdrops(ArtCanvas c)
    {
        c.Fill(Hills(260, 60, 2, 1f), H("#FFC8E4"));
        string[] drops = { "#FF6B9E", "#7EE0B8", "#FFE066", "#B68CFF", "#9AD8FF" };
        for (int i = 0; i < 10; i++)
        {
            float x = 96 + i * 192;
            // The circle joined to a box as wide as itself gives a round top, straight sides and a
            // flat base at 150. Ten drops use the five colours exactly twice, so the colour order
            // carries on across the join.
            c.FillOutlined(Shape.Union(Shape.Circle(x, 210, 60), Shape.Rect(x, 180, 120, 60)), H(drops[i % drops.Length]), H("#FFFFFF"), 6);
        }
    }

    static void Cones(ArtCanvas c)
    {
        c.Fill(Hills(200, 40, 3, 0.3f), H("#FFE2F0"));
        string[] scoops = { "#FF8FB8", "#7EE0B8", "#FFF1B8", "#B9805A" };
        for (int i = 0; i < 6; i++)
        {
            float x = 160 + i * 320;
            c.FillOutlined(Shape.Triangle(V(x - 70, 360), V(x + 70, 360), V(x, 120)), H("#F5C47A"), H("#B8702A"), 6);
            // Drawn after the cone so that the scoop, reaching down to 320, covers the cone's flat
            // rim at 360.
            c.FillOutlined(Shape.Circle(x, 400, 80), H(scoops[i % scoops.Length]), H("#FFFFFF"), 6);
        }
    }

    static void TreeBlob(ArtCanvas c, float x, float y, float r, string ink)
    {
        // The trunk goes first and the crown hides its top. For radius 46 at y = 250 it runs from
        // about 176 to 232, while the crown reaches down to 204.
        c.Fill(Shape.Rect(x, y - r, 16, r * 1.2f), H("#8A5A32"));
        c.Fill(Shape.Circle(x, y, r), H(ink));
    }

    // ---- props along the road ----

    static void Props()
    {
        // All the props here set their pivot at the bottom middle, so a prop placed at a point on
        // the ground stands on it. Keep the drawing's foot near y = 0, or the prop will seem to
        // float.
        ArtKit.Define("PropFlowers", 200, 160, new Vector2(0.5f, 0f), c =>
        {
            for (int i = 0; i < 3; i++)
            {
                float x = 40 + i * 60, top = 110 + i % 2 * 30;
                c.Fill(Shape.Line(V(x, 0), V(x, top), 8), H("#3FA84A"));
                for (int p = 0; p < 8; p++)
                {
                    // Eight petals 45 degrees apart, with the brown heart painted afterwards over
                    // their inner ends.
                    float a = p * MathF.Tau / 8f;
                    c.Fill(Shape.Circle(x + MathF.Cos(a) * 16, top + MathF.Sin(a) * 16, 11), H("#FFD23F"));
                }
                c.FillOutlined(Shape.Circle(x, top, 11), H("#8A5018"), H("#5A3010"), 3);
            }
        });
        ArtKit.Define("PropLamp", 100, 400, new Vector2(0.5f, 0f), c =>
        {
            c.Fill(Shape.Rect(50, 190, 14, 380), H("#4A5A7A"));
            c.FillOutlined(Shape.Circle(50, 372, 26), Paint.Radial(H("#FFFBD0"), H("#FFD45A"), V(45, 380), 30), H("#2A3450"), 4);
        });
        ArtKit.Define("PropBarn", 300, 260, new Vector2(0.5f, 0f), c =>
        {
            c.FillOutlined(Shape.Rect(150, 90, 240, 180), H("#E8505A"), H("#8A1A20"), 6);
            c.FillOutlined(Shape.Polygon(V(20, 180), V(280, 180), V(150, 256)), H("#B02A34"), H("#8A1A20"), 6);
            c.FillOutlined(Shape.Rect(150, 60, 80, 120), H("#FFFFFF"), H("#8A1A20"), 5);
            c.Fill(Shape.Line(V(112, 4), V(188, 116), 8), H("#E8505A"));
            c.Fill(Shape.Line(V(188, 4), V(112, 116), 8), H("#E8505A"));
        });
        ArtKit.Define("PropPalm", 260, 420, new Vector2(0.5f, 0f), c =>
        {
            // The trunk narrows from 40 at the foot to 20 at the top, and its top centre, x = 138,
            // is where the leaves start.
            c.FillOutlined(Shape.Polygon(V(110, 0), V(150, 0), V(148, 340), V(128, 340)), H("#B07A48"), H("#6E4424"), 5);
            for (int i = 0; i < 6; i++)
            {
                // Unlike the palms in the Sea strip, these leaves go all the way round, from 10 to
                // 310 degrees in steps of 60, so some hang below the trunk's top.
                float a = (i * 60 + 10) * MathF.PI / 180f;
                c.Fill(Shape.Line(V(138, 340), V(138 + MathF.Cos(a) * 110, 340 + MathF.Sin(a) * 60), 30), H("#3FB84A"));
            }
            foreach (var x in new[] { 124f, 152f }) c.FillOutlined(Shape.Circle(x, 322, 14), H("#8A5A32"), H("#5A3010"), 3);
        });
        ArtKit.Define("PropPine", 200, 360, new Vector2(0.5f, 0f), c =>
        {
            c.Fill(Shape.Rect(100, 30, 26, 60), H("#8A5A32"));
            // Three tiers from the bottom up, each narrower: bases at 60, 150 and 240, tips at
            // 200, 270 and 340. Each base lies below the previous tip, so the tiers overlap
            // without gaps.
            for (int i = 0; i < 3; i++)
                c.FillOutlined(Shape.Triangle(V(20 + i * 16, 60 + i * 90), V(180 - i * 16, 60 + i * 90), V(100, 200 + i * 70)), H("#3E8E5A"), H("#1E5A34"), 5);
        });
        ArtKit.Define("PropSnowman", 200, 300, new Vector2(0.5f, 0f), c =>
        {
            // Listed from the ground up. The balls overlap slightly: the lowest ends at 136 and
            // the next begins at 122.
            foreach (var (y, r) in new[] { (70f, 66f), (170f, 48f), (244f, 36f) })
                c.FillOutlined(Shape.Circle(100, y, r), H("#FFFFFF"), H("#8AA8C8"), 5);
            c.Fill(Shape.Triangle(V(100, 248), V(100, 236), V(142, 242)), H("#FF8A2A"));
            c.Fill(Shape.Circle(88, 256, 5), H("#2E2636"));
            c.Fill(Shape.Circle(112, 256, 5), H("#2E2636"));
            // Painted last, from 204 to 224, to cover the join between head and body.
            c.FillOutlined(Shape.RoundRect(100, 214, 100, 20, 8), H("#E8323C"), H("#8A1A20"), 3);
        });
        ArtKit.Define("PropKerb", 240, 120, new Vector2(0.5f, 0f), c =>
        {
            for (int i = 0; i < 3; i++)
                c.FillOutlined(Shape.Ellipse(50 + i * 70, 60 - i % 2 * 4, 36, 52), i % 2 == 0 ? H("#E8323C") : H("#FFFFFF"), H("#3A3346"), 5);
        });
        ArtKit.Define("PropDeer", 220, 240, new Vector2(0.5f, 0f), c =>
        {
            var ink = H("#5A3010");
            // Legs first, so the body hides their tops; neck and head follow in the same way.
            foreach (var x in new[] { 60f, 90f, 140f, 170f }) c.FillOutlined(Shape.RoundRect(x, 40, 14, 80, 6), H("#C08850"), ink, 3);
            c.FillOutlined(Shape.Ellipse(115, 100, 80, 40), H("#C08850"), ink, 5);
            c.FillOutlined(Shape.Line(V(180, 110), V(196, 170), 24), H("#C08850"), ink, 4);
            c.FillOutlined(Shape.Ellipse(200, 180, 24, 18), H("#C08850"), ink, 4);
            c.Fill(Shape.Line(V(194, 196), V(180, 232), 5), ink);
            c.Fill(Shape.Line(V(206, 196), V(216, 232), 5), ink);
            foreach (var (x, y) in new[] { (90f, 110f), (120f, 96f), (146f, 112f) }) c.Fill(Shape.Circle(x, y, 6), H("#FFF1DA"));
        });
        ArtKit.Define("PropGumdrop", 160, 150, new Vector2(0.5f, 0f), c =>
        {
            c.FillOutlined(Shape.Union(Shape.Circle(80, 80, 60), Shape.Rect(80, 40, 120, 70)), H("#7EE0B8"), H("#2A8A66"), 6);
            // The remainder scatters the sugar dots in a fixed pattern: y runs 60, 97, 64, 101,
            // 68, 105, 72.
            for (int i = 0; i < 7; i++) c.Fill(Shape.Circle(40 + i * 13, 60 + i * 37 % 70, 5), new Color(1, 1, 1, 0.8f));
        });
        ArtKit.Define("PropGiantCone", 200, 420, new Vector2(0.5f, 0f), c =>
        {
            var cone = Shape.Triangle(V(40, 300), V(160, 300), V(100, 0));
            c.FillOutlined(cone, Paint.Linear(H("#F5C47A"), H("#D98E3C"), V(0, 300), V(0, 0)), H("#8A5018"), 6);
            // The lattice area is wider than the cone, so it must be clipped to the cone or lines
            // would show beside it.
            c.Within(cone, k => k.CrissCross(Shape.Rect(100, 150, 140, 300), H("#B8702A"), 5, 20));
            c.FillOutlined(Shape.Circle(100, 340, 66), Paint.Radial(H("#FFC2DA"), H("#FF7FB0"), V(80, 360), 80), H("#B0306A"), 6);
            c.FillOutlined(Shape.Circle(104, 400, 16), H("#E8323C"), H("#8A1A20"), 4);
        });
    }

    static void Stones()
    {
        // Colours are given as light, dark and outline.
        Ball("StoneRock", "#B8AFA6", "#7A6E64", "#3E342C");
        Ball("StoneCoconut", "#A0683A", "#5A3010", "#3A1A08");
        Ball("StoneSnowball", "#FFFFFF", "#C8DCF0", "#8AA8C8");
        Ball("StoneGumdrop", "#FF9ECB", "#E0508A", "#962058");
        Ball("StoneScoop", "#FFC2DA", "#FF7FB0", "#B0306A");
    }

    static void Ball(string name, string light, string dark, string ink) =>
        ArtKit.Define(name, 80, 80, c =>
        {
            // The light centre is up and left of the ball's middle, which makes the flat disc look
            // round; the pale spot below sits at nearly the same place.
            c.FillOutlined(Shape.Circle(40, 40, 34), Paint.Radial(H(light), H(dark), V(30, 52), 44), H(ink), 5);
            c.Fill(Shape.Ellipse(30, 54, 10, 6), new Color(1, 1, 1, 0.5f));
        });
}
