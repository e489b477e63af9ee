using System.Numerics;

namespace Scoopville.Engine;

// What fills a shape: a flat colour, a linear gradient between two points or a radial one.
public readonly struct Paint
{
    readonly int kind;   // 0 solid, 1 linear, 2 radial
    readonly Color a, b;
    readonly Vector2 p0, p1;
    readonly float radius;

    Paint(int kind, Color a, Color b, Vector2 p0, Vector2 p1, float radius)
    { this.kind = kind; this.a = a; this.b = b; this.p0 = p0; this.p1 = p1; this.radius = radius; }

    public static implicit operator Paint(Color c) => new(0, c, c, default, default, 0);
    public static Paint Linear(Color from, Color to, Vector2 start, Vector2 end) => new(1, from, to, start, end, 0);
    public static Paint Radial(Color inner, Color outer, Vector2 center, float radius) => new(2, inner, outer, center, default, radius);

    internal Color At(Vector2 p)
    {
        switch (kind)
        {
            case 1:
                var d = p1 - p0;
                float t = Math.Clamp(Vector2.Dot(p - p0, d) / MathF.Max(1e-6f, d.LengthSquared()), 0f, 1f);
                return Color.Lerp(a, b, Smooth(t));
            case 2:
                return Color.Lerp(a, b, Smooth(Math.Clamp(Vector2.Distance(p, p0) / MathF.Max(1e-6f, radius), 0f, 1f)));
            default: return a;
        }
    }

    static float Smooth(float t) => t * t * (3f - 2f * t);
}

// A picture in straight-alpha RGBA bytes, rows from the top (as textures expect).
public sealed class ArtImage
{
    public ArtImage(int width, int height) { Width = width; Height = height; Rgba = new byte[width * height * 4]; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }
    // Every pixel fully covered: surfaces may draw it without blending.
    public bool Opaque { get; internal set; }

    // Pixel at (x, y) counted from the bottom left, like canvas coordinates.
    public Color Pixel(int x, int y)
    {
        int i = ((Height - 1 - y) * Width + x) * 4;
        return Color.Rgb(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }
}

// The surface recipes paint on, in the sprite's own pixels from the bottom left (the raster
// may be finer or coarser). Every call paints over what is there, so a recipe composes its
// picture in layers: body, pattern, outline, shine. Clips limit painting to a shape.
public sealed class ArtCanvas
{
    readonly float[] px;   // premultiplied RGBA
    readonly int w, h;
    readonly float res;
    readonly List<Shape> clips = new();

    internal ArtCanvas(int width, int height, float resolution)
    {
        Width = width; Height = height; res = resolution;
        w = Math.Max(1, (int)MathF.Round(width * resolution));
        h = Math.Max(1, (int)MathF.Round(height * resolution));
        px = new float[w * h * 4];
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Center => new(Width / 2f, Height / 2f);

    public void Fill(Shape s, Paint paint) => Cover(s.Bounds, 1f, p => Coverage(s.Distance(p)), paint);

    // A stroke `width` wide centred on the shape's edge.
    public void Outline(Shape s, Color color, float width)
    {
        float hw = width / 2f;
        Cover(s.Bounds, hw + 1f, p => Coverage(MathF.Abs(s.Distance(p)) - hw), color);
    }

    // Fill with a thick dark outline: the look of most of the kit.
    public void FillOutlined(Shape s, Paint paint, Color outline, float width)
    {
        Fill(s, paint);
        Outline(s, outline, width);
    }

    // Parallel stripes across the shape, `angleDeg` from the horizontal.
    public void Stripes(Shape clip, Color color, float width, float gap, float angleDeg)
    {
        float period = width + gap, hw = width / 2f;
        float a = angleDeg * MathF.PI / 180f;
        var n = new Vector2(-MathF.Sin(a), MathF.Cos(a));
        Cover(clip.Bounds, 0f, p =>
        {
            float u = Vector2.Dot(p, n);
            float m = u - period * MathF.Round(u / period);
            return MathF.Min(Coverage(MathF.Abs(m) - hw), Coverage(clip.Distance(p)));
        }, color);
    }

    // Two sets of stripes crossing: the waffle pattern.
    public void CrissCross(Shape clip, Color color, float width, float gap, float angleDeg = 45f)
    {
        Stripes(clip, color, width, gap, angleDeg);
        Stripes(clip, color, width, gap, -angleDeg);
    }

    // Paints inside `clip` only while `paint` runs.
    public void Within(Shape clip, Action<ArtCanvas> paint)
    {
        clips.Add(clip);
        try { paint(this); }
        finally { clips.RemoveAt(clips.Count - 1); }
    }

    // Text centred on (cx, cy), `size` pixels tall; needs a glyph painter (the window host
    // provides one), else it is left out.
    public void Text(string text, float cx, float cy, float size, Color color)
    {
        var img = ArtKit.GlyphPainter?.Invoke(text, size * res, color);
        if (img == null) return;
        int x0 = (int)MathF.Round(cx * res - img.Width / 2f), y0 = (int)MathF.Round(cy * res - img.Height / 2f);
        for (int y = 0; y < img.Height; y++)
            for (int x = 0; x < img.Width; x++)
            {
                int tx = x0 + x, ty = y0 + (img.Height - 1 - y);
                if (tx < 0 || ty < 0 || tx >= w || ty >= h) continue;
                int si = (y * img.Width + x) * 4;
                float sa = img.Rgba[si + 3] / 255f * ClipAt(new Vector2((tx + 0.5f) / res, (ty + 0.5f) / res));
                Blend(tx, ty, new Color(img.Rgba[si] / 255f, img.Rgba[si + 1] / 255f, img.Rgba[si + 2] / 255f), sa);
            }
    }

    float Coverage(float d) => Math.Clamp(0.5f - d * res, 0f, 1f);

    float ClipAt(Vector2 p)
    {
        float c = 1f;
        for (int i = 0; i < clips.Count; i++) c = MathF.Min(c, Coverage(clips[i].Distance(p)));
        return c;
    }

    void Cover((Vector2 Min, Vector2 Max) b, float grow, Func<Vector2, float> coverage, Paint paint)
    {
        float g = grow + 2f / res;
        int x0 = Math.Max(0, (int)MathF.Floor((b.Min.X - g) * res)), x1 = Math.Min(w - 1, (int)MathF.Ceiling((b.Max.X + g) * res));
        int y0 = Math.Max(0, (int)MathF.Floor((b.Min.Y - g) * res)), y1 = Math.Min(h - 1, (int)MathF.Ceiling((b.Max.Y + g) * res));
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2((x + 0.5f) / res, (y + 0.5f) / res);
                float c = coverage(p);
                if (c <= 0f) continue;
                if (clips.Count > 0) { c *= ClipAt(p); if (c <= 0f) continue; }
                var col = paint.At(p);
                Blend(x, y, col, c * Math.Clamp(col.A, 0f, 1f));
            }
    }

    // Source over, premultiplied; y counts from the bottom.
    void Blend(int x, int y, Color c, float a)
    {
        if (a <= 0f) return;
        int i = (y * w + x) * 4;
        float k = 1f - a;
        px[i] = Math.Clamp(c.R, 0, 1) * a + px[i] * k;
        px[i + 1] = Math.Clamp(c.G, 0, 1) * a + px[i + 1] * k;
        px[i + 2] = Math.Clamp(c.B, 0, 1) * a + px[i + 2] * k;
        px[i + 3] = a + px[i + 3] * k;
    }

    internal ArtImage ToImage()
    {
        var img = new ArtImage(w, h);
        var o = img.Rgba;
        bool opaque = true;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int si = (y * w + x) * 4, di = ((h - 1 - y) * w + x) * 4;
                float a = px[si + 3];
                if (a < 0.999f) opaque = false;
                if (a <= 0f) continue;
                o[di] = (byte)MathF.Round(Math.Clamp(px[si] / a, 0, 1) * 255f);
                o[di + 1] = (byte)MathF.Round(Math.Clamp(px[si + 1] / a, 0, 1) * 255f);
                o[di + 2] = (byte)MathF.Round(Math.Clamp(px[si + 2] / a, 0, 1) * 255f);
                o[di + 3] = (byte)MathF.Round(Math.Clamp(a, 0, 1) * 255f);
            }
        img.Opaque = opaque;
        return img;
    }
}
