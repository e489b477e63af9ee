/*
 * Paints the presents, the star burst and the lucky wheel art and registers them with ArtKit under
 * the names SlushGiftPanels asks for. Define runs once; it numbers the wrapped and open boxes from
 * 1 in the order of Papers, so a pair shares its colours. Slices serves both the small wheel icon
 * and the big disc, and Open serves both the plain open boxes and the gold one inside the burst.
 * As elsewhere in this art, y goes up and later shapes cover earlier ones.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The slush game's rewards: three wrapped presents and each one open, the burst of stars around
// an open present, the rainbow wheel button, the big striped lucky wheel and its glowing frame.
public static class SlushGiftArt
{
    static bool done;

    static readonly (string paper, string dark, string ribbon)[] Papers =
    {
        ("#FF6A9A", "#B0205A", "#FFE04A"),
        ("#5AB4FF", "#1A5AAA", "#FF5C7A"),
        ("#7ED957", "#2E8A2A", "#B79CFF"),
    };

    /// <summary>
    /// Six colours go exactly twice round the 12 wheel slices, so the last slice and the first
    /// differ too. Another length could put two equal colours side by side there.
    /// </summary>
    static readonly string[] Rainbow = { "#FF5C7A", "#FF9A2E", "#FFE04A", "#7ED957", "#4FA8FF", "#B79CFF" };

    public static void Define()
    {
        if (done) return;
        done = true;
        for (int i = 0; i < Papers.Length; i++)
        {
            // Declared inside the loop, so the callbacks of each pass keep their own colours
            // whenever they run.
            var (paper, dark, ribbon) = Papers[i];
            ArtKit.Define("GiftWrapped" + (i + 1), 300, 300, c => Wrapped(c, H(paper), H(dark), H(ribbon)));
            ArtKit.Define("GiftOpen" + (i + 1), 300, 300, c => Open(c, H(paper), H(dark), H(ribbon)));
        }
        ArtKit.Define("GiftBurst", 380, 380, c =>
        {
            for (int i = 0; i < 10; i++)
            {
                // Ten stars stand 36 degrees apart. Centres at 150 plus a star's reach of 26 make
                // 176, inside the canvas's half width of 190.
                float a = i * MathF.PI / 5f;
                c.Fill(Shape.Star(190 + MathF.Cos(a) * 150, 190 + MathF.Sin(a) * 150, 26, 11), H(Rainbow[i % Rainbow.Length]));
            }
            c.Fill(Shape.Circle(190, 190, 120), new Color(1f, 0.95f, 0.6f, 0.55f));
            c.Within(Shape.Rect(190, 190, 380, 380), k => Open(k, H("#FFD23A"), H("#B07A00"), H("#FF5C7A"), 40, 40, 0.8f));
        });
        ArtKit.Define("LuckyWheelIcon", 140, 140, c =>
        {
            Slices(c, 70, 70, 60);
            c.Outline(Shape.Circle(70, 70, 60), H("#7A3A00"), 6);
            c.FillOutlined(Shape.Circle(70, 70, 14), H("#FFFFFF"), H("#7A3A00"), 4);
        });
        ArtKit.Define("LuckyWheelDisc", 640, 640, c =>
        {
            c.Fill(Shape.Circle(326, 314, 310), new Color(0, 0, 0, 0.2f));
            Slices(c, 320, 320, 300);
            c.Outline(Shape.Circle(320, 320, 300), H("#FFD23A"), 22);
            for (int i = 0; i < 18; i++)
            {
                // Eighteen studs, one every 20 degrees, are centred on the rim's radius of 300, so
                // they are painted after the rim.
                float a = i * MathF.PI / 9f;
                c.Fill(Shape.Circle(320 + MathF.Cos(a) * 300, 320 + MathF.Sin(a) * 300, 8), H("#FFFFFF"));
            }
            c.FillOutlined(Shape.Circle(320, 320, 56), H("#FFFFFF"), H("#B07A00"), 8);
            c.Fill(Shape.Star(320, 320, 36, 16), H("#FFD23A"));
        });
        ArtKit.Define("WheelGlow", 200, 200, c =>
        {
            // Both frames are outlines without a fill, so the middle stays clear and whatever the
            // glow is laid over shows through. The wide pale one goes beneath the narrow gold one.
            c.Outline(Shape.RoundRect(100, 100, 180, 180, 40), H("#FFF6A8").WithAlpha(0.6f), 22);
            c.Outline(Shape.RoundRect(100, 100, 170, 170, 36), H("#FFD23A"), 10);
        });
    }

    /// <summary>
    /// Cuts the circle into 12 slices of 30 degrees. The extra corner halfway along the outer edge
    /// brings the straight sides closer to the circle: at r = 300 the largest gap is about 2.6
    /// pixels, against about 10 with a plain triangle.
    /// </summary>
    static void Slices(ArtCanvas c, float cx, float cy, float r)
    {
        for (int i = 0; i < 12; i++)
        {
            float a0 = i * MathF.PI / 6f, a1 = (i + 1) * MathF.PI / 6f;
            c.Fill(Shape.Polygon(V(cx, cy), V(cx + MathF.Cos(a0) * r, cy + MathF.Sin(a0) * r),
                V(cx + MathF.Cos((a0 + a1) / 2) * r, cy + MathF.Sin((a0 + a1) / 2) * r), V(cx + MathF.Cos(a1) * r, cy + MathF.Sin(a1) * r)),
                H(Rainbow[i % Rainbow.Length]));
        }
    }

    static void Wrapped(ArtCanvas c, Color paper, Color dark, Color ribbon)
    {
        c.Fill(Shape.RoundRect(156, 96, 240, 170, 14), new Color(0, 0, 0, 0.18f));
        c.FillOutlined(Shape.RoundRect(150, 104, 230, 170, 14), paper, dark, 6);
        c.FillOutlined(Shape.RoundRect(150, 200, 260, 56, 12), paper, dark, 6);
        // The ribbon is painted in two parts after the lid. The body's part reaches y = 189 and
        // the lid's starts at 172, so they join into one strip up to the bow.
        c.Fill(Shape.Rect(150, 104, 40, 170), ribbon);
        c.Fill(Shape.Rect(150, 200, 40, 56), ribbon);
        Bow(c, 150, 236, ribbon, dark);
        c.Fill(Shape.Star(90, 120, 18, 8), new Color(1, 1, 1, 0.6f));
        c.Fill(Shape.Star(212, 80, 14, 6), new Color(1, 1, 1, 0.6f));
    }

    static void Bow(ArtCanvas c, float x, float y, Color ribbon, Color dark)
    {
        c.FillOutlined(Shape.Ellipse(x - 38, y + 16, 36, 22), ribbon, dark, 4);
        c.FillOutlined(Shape.Ellipse(x + 38, y + 16, 36, 22), ribbon, dark, 4);
        c.FillOutlined(Shape.Circle(x, y + 10, 16), ribbon, dark, 4);
    }

    // The box open, its lid tipped back, light rising from inside.
    static void Open(ArtCanvas c, Color paper, Color dark, Color ribbon, float dx = 0f, float dy = 0f, float s = 1f)
    {
        // Scales a point first and then shifts it, so dx and dy are in canvas pixels. With 40, 40
        // and 0.8, as the burst passes, P(100, 170) becomes (120, 176). The rectangles below
        // repeat the same sum by hand, while outline widths stay unscaled.
        Vector2 P(float x, float y) => V(dx + x * s, dy + y * s);
        c.Fill(Shape.Polygon(P(100, 170), P(200, 170), P(260, 300), P(40, 300)), new Color(1f, 0.98f, 0.7f, 0.7f));
        c.FillOutlined(Shape.RoundRect(dx + 150 * s, dy + 96 * s, 230 * s, 160 * s, 14 * s), paper, dark, 6);
        c.Fill(Shape.Rect(dx + 150 * s, dy + 96 * s, 40 * s, 160 * s), ribbon);
        c.FillOutlined(Shape.RoundRect(dx + 150 * s, dy + 172 * s, 230 * s, 22 * s, 8 * s), dark, dark, 2);
        c.FillOutlined(Shape.Polygon(P(30, 200), P(90, 270), P(110, 250), P(50, 180)), paper, dark, 5);
        c.Fill(Shape.Star(dx + 150 * s, dy + 230 * s, 24 * s, 10 * s), H("#FFFFFF"));
    }
}
