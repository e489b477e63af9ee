using System.Numerics;
using SkiaSharp;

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

    internal int Kind => kind;
    internal Color From => a;
    internal Color To => b;
    internal Vector2 Start => p0;
    internal Vector2 End => p1;
    internal float Radius => radius;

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

    internal static float Smooth(float t) => t * t * (3f - 2f * t);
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
// Underneath, a 2D library paints it: shapes become anti-aliased paths, gradients shaders,
// outlines strokes and clips clip paths. A shape known only by its distance (a recipe's own
// kind) is painted from its coverage instead.
public sealed class ArtCanvas : IDisposable
{
    // Gradients ease in and out (smoothstep); a few stops follow the curve.
    const int GradientStops = 9;

    readonly SKBitmap bitmap;
    readonly SKCanvas canvas;
    readonly int w, h;
    readonly float res;

    internal ArtCanvas(int width, int height, float resolution)
    {
        Width = width; Height = height; res = resolution;
        w = Math.Max(1, (int)MathF.Round(width * resolution));
        h = Math.Max(1, (int)MathF.Round(height * resolution));
        bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        canvas = new SKCanvas(bitmap);
        // Canvas units: sprite pixels from the bottom left, y up.
        canvas.Translate(0, h);
        canvas.Scale(res, -res);
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Center => new(Width / 2f, Height / 2f);

    public void Fill(Shape s, Paint paint)
    {
        if (s.Path is { } path) { using var p = Brush(paint); p.Style = SKPaintStyle.Fill; canvas.DrawPath(path, p); }
        else Cover(s.Bounds, 1f, q => Coverage(s.Distance(q)), paint);
    }

    // A stroke `width` wide centred on the shape's edge.
    public void Outline(Shape s, Color color, float width)
    {
        if (s.Path is { } path)
        {
            using var p = Brush(color);
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = width;
            p.StrokeJoin = SKStrokeJoin.Round;
            p.StrokeCap = SKStrokeCap.Round;
            canvas.DrawPath(path, p);
            return;
        }
        float hw = width / 2f;
        Cover(s.Bounds, hw + 1f, q => Coverage(MathF.Abs(s.Distance(q)) - hw), color);
    }

    // Fill with a thick dark outline: the look of most of the kit.
    public void FillOutlined(Shape s, Paint paint, Color outline, float width)
    {
        Fill(s, paint);
        Outline(s, outline, width);
    }

    // A picture from a PNG file, scaled into the box whose lower left corner is (x, y); false,
    // painting nothing, when the file cannot be read.
    public bool Picture(string file, float x, float y, float width, float height)
    {
        SKBitmap? picture;
        try { picture = File.Exists(file) ? SKBitmap.Decode(file) : null; }
        catch (Exception) { picture = null; }
        if (picture == null) return false;
        using (picture)
        using (var image = SKImage.FromBitmap(picture))
        {
            // The canvas counts y up; the picture's rows run from the top.
            canvas.Save();
            canvas.Translate(x, y + height);
            canvas.Scale(1f, -1f);
            canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            canvas.Restore();
        }
        return true;
    }

    // Parallel stripes across the shape, `angleDeg` from the horizontal.
    public void Stripes(Shape clip, Color color, float width, float gap, float angleDeg)
    {
        float period = width + gap;
        if (period <= 0f || width <= 0f) return;
        Within(clip, _ =>
        {
            // Turned by the angle, the stripes are horizontal bands at multiples of the period.
            var (min, max) = clip.Bounds;
            float a = angleDeg * MathF.PI / 180f;
            var n = new Vector2(-MathF.Sin(a), MathF.Cos(a));
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            float uMin = float.MaxValue, uMax = float.MinValue, vMin = float.MaxValue, vMax = float.MinValue;
            foreach (var c in new[] { min, max, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y) })
            {
                float u = Vector2.Dot(c, n), v = Vector2.Dot(c, d);
                uMin = MathF.Min(uMin, u); uMax = MathF.Max(uMax, u); vMin = MathF.Min(vMin, v); vMax = MathF.Max(vMax, v);
            }
            canvas.Save();
            canvas.RotateDegrees(angleDeg);
            using var p = Brush(color);
            for (float k = MathF.Floor(uMin / period) - 1; k * period <= uMax + period; k++)
                canvas.DrawRect(SKRect.Create(vMin - 2, k * period - width / 2f, vMax - vMin + 4, width), p);
            canvas.Restore();
        });
    }

    // Two sets of stripes crossing: the waffle pattern.
    public void CrissCross(Shape clip, Color color, float width, float gap, float angleDeg = 45f)
    {
        Stripes(clip, color, width, gap, angleDeg);
        Stripes(clip, color, width, gap, -angleDeg);
    }

    // Paints inside `clip` only while `paint` runs. A shape without a path clips through a
    // layer that its coverage then cuts.
    public void Within(Shape clip, Action<ArtCanvas> paint)
    {
        canvas.Save();
        try
        {
            if (clip.Path is { } path)
            {
                canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
                paint(this);
                return;
            }
            var (min, max) = clip.Bounds;
            canvas.ClipRect(new SKRect(min.X - 2, min.Y - 2, max.X + 2, max.Y + 2));
            canvas.SaveLayer();
            paint(this);
            Cover(clip.Bounds, 1f, q => Coverage(clip.Distance(q)), Color.White, SKBlendMode.DstIn);
            canvas.Restore();
        }
        finally { canvas.Restore(); }
    }

    // Text centred on (cx, cy), `size` pixels from the top of its line to the bottom, in the
    // font the art kit was given (the window host's); without one it is left out.
    public void Text(string text, float cx, float cy, float size, Color color)
    {
        var face = ArtKit.Typeface;
        if (face == null || string.IsNullOrEmpty(text)) return;
        using var font = new SKFont(face, 1f);
        var m1 = font.Metrics;
        float line = m1.Descent - m1.Ascent;
        font.Size = size / MathF.Max(0.1f, line);
        font.Edging = SKFontEdging.Antialias;
        var m = font.Metrics;
        float width = font.MeasureText(text) + (text.Length - 1) * size * 0.02f;
        using var p = Brush(color);
        canvas.Save();
        // The line box is centred on cy; glyphs are drawn upright in a flipped frame.
        canvas.Translate(cx - width / 2f, cy + size / 2f + m.Ascent);
        canvas.Scale(1, -1);
        canvas.DrawText(text, 0, 0, SKTextAlign.Left, font, p);
        canvas.Restore();
    }

    SKPaint Brush(Paint paint)
    {
        var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, BlendMode = SKBlendMode.SrcOver };
        switch (paint.Kind)
        {
            case 1:
                p.Shader = SKShader.CreateLinearGradient(Point(paint.Start), Point(paint.End), Stops(paint), Positions(), SKShaderTileMode.Clamp);
                break;
            case 2:
                p.Shader = SKShader.CreateRadialGradient(Point(paint.Start), MathF.Max(1e-3f, paint.Radius), Stops(paint), Positions(), SKShaderTileMode.Clamp);
                break;
            default:
                p.Color = ToSk(paint.From);
                break;
        }
        return p;
    }

    static SKPoint Point(Vector2 v) => new(v.X, v.Y);

    static SKColor[] Stops(Paint paint)
    {
        var c = new SKColor[GradientStops];
        for (int i = 0; i < c.Length; i++) c[i] = ToSk(Color.Lerp(paint.From, paint.To, Paint.Smooth(i / (float)(c.Length - 1))));
        return c;
    }

    static float[] Positions()
    {
        var p = new float[GradientStops];
        for (int i = 0; i < p.Length; i++) p[i] = i / (float)(p.Length - 1);
        return p;
    }

    static SKColor ToSk(Color c)
    {
        var k = c.Clamped;
        return new SKColor((byte)MathF.Round(k.R * 255f), (byte)MathF.Round(k.G * 255f), (byte)MathF.Round(k.B * 255f), (byte)MathF.Round(k.A * 255f));
    }

    float Coverage(float d) => Math.Clamp(0.5f - d * res, 0f, 1f);

    // A shape known only by its distance: its coverage goes into an alpha mask over the
    // shape's pixels, and the mask is painted with the paint (clips still apply).
    void Cover((Vector2 Min, Vector2 Max) b, float grow, Func<Vector2, float> coverage, Paint paint, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        float g = grow + 2f / res;
        int x0 = Math.Max(0, (int)MathF.Floor((b.Min.X - g) * res)), x1 = Math.Min(w - 1, (int)MathF.Ceiling((b.Max.X + g) * res));
        int y0 = Math.Max(0, (int)MathF.Floor((b.Min.Y - g) * res)), y1 = Math.Min(h - 1, (int)MathF.Ceiling((b.Max.Y + g) * res));
        if (x1 < x0 || y1 < y0) return;
        int mw = x1 - x0 + 1, mh = y1 - y0 + 1;
        using var mask = new SKBitmap(new SKImageInfo(mw, mh, SKColorType.Alpha8, SKAlphaType.Premul));
        var row = new byte[mw];
        nint pixels = mask.GetPixels();
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
                row[x - x0] = (byte)MathF.Round(Math.Clamp(coverage(new Vector2((x + 0.5f) / res, (y + 0.5f) / res)), 0f, 1f) * 255f);
            // Mask rows run from the top of the canvas.
            System.Runtime.InteropServices.Marshal.Copy(row, 0, pixels + (y1 - y) * mask.RowBytes, mw);
        }
        using var brush = Brush(paint);
        brush.BlendMode = mode;
        // The mask is placed in raster pixels; the paint's gradient keeps canvas units.
        var toRaster = canvas.TotalMatrix;
        if (brush.Shader != null) brush.Shader = brush.Shader.WithLocalMatrix(toRaster);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawBitmap(mask, x0, h - 1 - y1, SKSamplingOptions.Default, brush);
        canvas.Restore();
    }

    // The painted picture, straight alpha, rows from the top.
    internal ArtImage ToImage()
    {
        canvas.Flush();
        var img = new ArtImage(w, h);
        var o = img.Rgba;
        System.Runtime.InteropServices.Marshal.Copy(bitmap.GetPixels(), o, 0, o.Length);
        bool opaque = true;
        for (int i = 0; i < o.Length; i += 4)
        {
            int a = o[i + 3];
            if (a == 255) continue;
            opaque = false;
            if (a == 0) { o[i] = o[i + 1] = o[i + 2] = 0; continue; }
            o[i] = (byte)Math.Min(255, (o[i] * 255 + a / 2) / a);
            o[i + 1] = (byte)Math.Min(255, (o[i + 1] * 255 + a / 2) / a);
            o[i + 2] = (byte)Math.Min(255, (o[i + 2] * 255 + a / 2) / a);
        }
        img.Opaque = opaque;
        return img;
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
    }
}
