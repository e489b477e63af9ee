using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The road's pictures: pieces 20 units wide painted from the road's own heights (a top band over
// soil, in the forest's grass or the candy land's pink icing), and the two roadsides: round trees
// and bushes, or lollipop trees and candy canes.
public static class RaceGroundArt
{
    public const float ChunkWidth = 20f;
    public const float SoilDepth = 12f;   // units of soil under the lowest point of a piece
    const float Resolution = 0.2f;

    public enum Look { Forest, Candy }

    sealed record Paints(string SoilTop, string SoilBottom, string Band, string BandDark, string Line, string[] Dots);

    static readonly Paints Forest = new("#B07A48", "#6E4424", "#86DB5C", "#4FB23A", "#2E7A24", new[] { "#8A5A32", "#C9975E", "#7A4A26" });
    static readonly Paints Candy = new("#A8643C", "#6A3420", "#FFA8D2", "#FF79B6", "#FFFFFF", new[] { "#FFE066", "#7EE0B8", "#9AD8FF", "#FFFFFF" });

    // Defines (once) the picture of one road piece from x0 to x0 + 20 and returns its name and
    // where its bottom-left corner stands.
    public static (string name, Vector2 corner) Piece(string id, Look look, float x0, Func<float, float> height)
    {
        float lo = float.MaxValue, hi = float.MinValue;
        for (float x = x0; x <= x0 + ChunkWidth + 0.01f; x += 0.25f) { float h = height(x); lo = MathF.Min(lo, h); hi = MathF.Max(hi, h); }
        float bottom = lo - SoilDepth, top = hi + 0.5f;
        string name = id + "-" + look + "-" + x0.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        if (!ArtKit.IsDefined(name))
        {
            // A little wider than the step between pieces, so neighbours overlap with no seam.
            // Sizes in whole raster pixels, so every piece is stretched alike and their edges meet.
            int step = (int)MathF.Round(1f / Resolution);
            int w = (int)((ChunkWidth + 0.1f) * 100f), hpx = (int)MathF.Ceiling((top - bottom) * 100f / step) * step;
            var paints = look == Look.Forest ? Forest : Candy;
            ArtKit.Define(name, w, hpx, Vector2.Zero, c => PaintPiece(c, paints, look, x => (height(x0 + x / 100f) - bottom) * 100f, x0, bottom), Resolution);
        }
        return (name, new Vector2(x0, bottom));
    }

    // Colours run by height in the world, the same in every piece.
    static void PaintPiece(ArtCanvas c, Paints p, Look look, Func<float, float> surface, float x0, float bottom)
    {
        float Canvas(float worldY) => (worldY - bottom) * 100f;
        var soil = new Surface(surface, c.Width, 0f);
        c.Fill(soil, Paint.Linear(H(p.SoilTop), H(p.SoilBottom), V(0, Canvas(-1f)), V(0, Canvas(-15f))));
        // Pebbles or chocolate chips in the soil, placed the same way every time.
        var rng = new Random((int)(x0 * 7f) + (look == Look.Candy ? 1 : 0));
        for (int i = 0; i < 26; i++)
        {
            float x = (float)rng.NextDouble() * c.Width, depth = 70f + (float)rng.NextDouble() * 900f;
            float y = surface(x) - depth;
            if (y < 20f) continue;
            c.Fill(Shape.Ellipse(x, y, 18 + i % 3 * 8, 12 + i % 2 * 6), H(p.Dots[i % p.Dots.Length]));
        }
        var band = new Surface(surface, c.Width, 55f);
        c.Fill(band, Paint.Linear(H(p.Band), H(p.BandDark), V(0, Canvas(2f)), V(0, Canvas(-8f))));
        if (look == Look.Candy)
        {
            // Icing drips over the soil and sprinkles on top.
            for (float x = 40f; x < c.Width; x += 110f)
                c.Fill(Shape.Ellipse(x, surface(x) - 62f, 26f, 34f), H(p.BandDark));
            for (float x = 30f; x < c.Width; x += 70f)
            {
                float y = surface(x) - 24f;
                c.Fill(Shape.Line(V(x - 9, y - 5), V(x + 9, y + 5), 8), H(p.Dots[(int)(x / 70f) % p.Dots.Length]));
            }
        }
        else
        {
            // Tufts and little flowers in the grass.
            for (float x = 50f; x < c.Width; x += 140f)
            {
                float y = surface(x) - 20f;
                c.Fill(Shape.Circle(x, y, 9f), (int)(x / 140f) % 2 == 0 ? H("#FFFFFF") : H("#FFE066"));
                c.Fill(Shape.Circle(x, y, 4f), H("#FF8A2A"));
            }
        }
        c.Outline(new Surface(surface, c.Width, 0f), H(p.Line), 10f);
    }

    // The ground below a height line, in canvas pixels; `band` > 0 keeps only that strip under it.
    // Distances are measured square to the line, so edges stay smooth on slopes.
    sealed class Surface : Shape
    {
        readonly Func<float, float> top;
        readonly float width, band;
        readonly (Vector2, Vector2) bounds;

        public Surface(Func<float, float> top, float width, float band)
        {
            this.top = top;
            this.width = width;
            this.band = band;
            float lo = float.MaxValue, hi = float.MinValue;
            for (float x = 0; x <= width; x += 10f) { float y = top(x); lo = MathF.Min(lo, y); hi = MathF.Max(hi, y); }
            bounds = (new Vector2(0, band > 0 ? lo - band : 0f), new Vector2(width, hi));
        }

        public override (Vector2 Min, Vector2 Max) Bounds => bounds;

        public override float Distance(Vector2 p)
        {
            float y = top(p.X);
            float slope = (top(p.X + 2f) - top(p.X - 2f)) / 4f;
            float across = 1f / MathF.Sqrt(1f + slope * slope);
            float d = (p.Y - y) * across;
            return band > 0 ? MathF.Max(d, (y - band - p.Y) * across) : d;
        }
    }

    // ---- the roadsides ----

    public static readonly string[] ForestSide = { "RoundTree", "Bush", "RoundTree" };
    public static readonly string[] CandySide = { "LollipopTree", "CandyCane", "LollipopTree" };

    static bool done;

    public static void Define()
    {
        if (done) return;
        done = true;
        ArtKit.Define("RoundTree", 240, 380, new Vector2(0.5f, 0f), c =>
        {
            c.FillOutlined(Shape.RoundRect(120, 80, 40, 160, 14), H("#A0683A"), H("#6E3A12"), 5);
            foreach (var (x, y, r) in new[] { (120f, 250f, 96f), (64f, 206f, 56f), (176f, 206f, 56f) })
                c.FillOutlined(Shape.Circle(x, y, r), Paint.Radial(H("#9BE870"), H("#3FA84A"), V(x - 20, y + 25), r * 1.3f), H("#2A7A30"), 5);
            c.Fill(Shape.Ellipse(92, 296, 26, 14), new Color(1, 1, 1, 0.35f));
        });
        ArtKit.Define("Bush", 220, 140, new Vector2(0.5f, 0f), c =>
        {
            foreach (var (x, y, r) in new[] { (60f, 56f, 48f), (160f, 56f, 48f), (110f, 80f, 58f) })
                c.FillOutlined(Shape.Circle(x, y, r), Paint.Radial(H("#8EE07A"), H("#3FA84A"), V(x - 10, y + 20), r * 1.3f), H("#2A7A30"), 5);
            c.Fill(Shape.Circle(84, 92, 8), H("#FF6B6B"));
            c.Fill(Shape.Circle(140, 70, 8), H("#FFFFFF"));
        });
        ArtKit.Define("LollipopTree", 200, 400, new Vector2(0.5f, 0f), c =>
        {
            c.FillOutlined(Shape.RoundRect(100, 120, 22, 240, 10), H("#FFFFFF"), H("#C9A0B8"), 4);
            var pop = Shape.Circle(100, 290, 88);
            c.FillOutlined(pop, H("#FF7FB8"), H("#B0306A"), 6);
            c.Within(pop, k =>
            {
                for (int i = 0; i < 5; i++) k.Fill(Shape.Arc(V(100, 290), 16 + i * 16, 0, 300, 9), i % 2 == 0 ? H("#FFFFFF") : H("#FFD23F"));
            });
            c.Fill(Shape.Ellipse(70, 330, 20, 12), new Color(1, 1, 1, 0.5f));
        });
        ArtKit.Define("CandyCane", 140, 320, new Vector2(0.5f, 0f), c =>
        {
            var stick = Shape.Union(Shape.Line(V(80, 10), V(80, 240), 30), Shape.Arc(V(50, 240), 30, 0, 180, 30));
            c.FillOutlined(stick, H("#FFFFFF"), H("#B0306A"), 5);
            c.Within(stick, k => k.Stripes(Shape.Rect(60, 160, 120, 320), H("#E8323C"), 16, 18, 35));
        });
    }
}
