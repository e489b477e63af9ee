using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Scoopville.Engine;
using Color = Scoopville.Engine.Color;
using RColor = Raylib_cs.Color;

namespace Scoopville.Desktop;

// Draws frames with Raylib into a render texture the size of the game's screen; the window
// then shows it letterboxed. Sprite textures are painted once from their art recipes and kept,
// premultiplied, so edges stay clean when scaled. Masked sprites are drawn alone into a layer,
// masks cut it with blend factors (multiply by the mask's alpha, or by one minus it), and the
// layer goes onto the frame.
sealed class RaylibSurface : IDrawTarget, IDisposable
{
    const int GlZero = 0, GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    // Raylib batches textured quads; a fan's triangles go as quads with the last corner twice.
    const int Quads = 7;

    readonly Dictionary<Sprite, Texture2D> textures = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<uint> repeating = new();
    readonly List<Vector2> fan = new();
    readonly List<SpriteMask> masks = new();
    readonly List<string> lines = new();
    readonly Font[] fonts;
    readonly int[] fontSizes;
    readonly bool ownFonts;
    Texture2D white;
    RenderTexture2D frame, layer, maskLayer;
    int width, height;
    Matrix3x2 toPixels;
    Renderer? current;
    int blend = -1;
    bool inFrame, clipped;

    public RaylibSurface(string? fontFile)
    {
        var img = Raylib.GenImageColor(4, 4, new RColor(255, 255, 255, 255));
        white = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        fontSizes = new[] { 24, 48, 96 };
        fonts = new Font[fontSizes.Length];
        if (fontFile != null)
        {
            var cps = new int[224];
            for (int i = 0; i < cps.Length; i++) cps[i] = 32 + i;
            for (int i = 0; i < fontSizes.Length; i++)
            {
                fonts[i] = Raylib.LoadFontEx(fontFile, fontSizes[i], cps, cps.Length);
                Raylib.SetTextureFilter(fonts[i].Texture, TextureFilter.Bilinear);
            }
            ownFonts = fonts[0].Texture.Id != 0;
        }
        if (!ownFonts)
        {
            Log.Info("No system font found; using the built-in one.");
            for (int i = 0; i < fonts.Length; i++) fonts[i] = Raylib.GetFontDefault();
        }
        ArtKit.GlyphPainter = PaintText;
    }

    public RenderTexture2D Frame => frame;
    internal Font DefaultFont => fonts[1];

    // Forgets every painted sprite, so the next frames paint and upload them anew (the window bench).
    internal void DropTextures()
    {
        foreach (var t in textures.Values) if (t.Id != white.Id) Raylib.UnloadTexture(t);
        textures.Clear();
        repeating.Clear();
        ArtKit.ForgetPainted();
    }
    public int Width => width;
    public int Height => height;

    // Render textures follow the screen's size.
    public void Resize(int w, int h)
    {
        if (w == width && h == height && frame.Id != 0) return;
        if (frame.Id != 0) { Raylib.UnloadRenderTexture(frame); Raylib.UnloadRenderTexture(layer); Raylib.UnloadRenderTexture(maskLayer); }
        width = w; height = h;
        frame = Raylib.LoadRenderTexture(w, h);
        layer = Raylib.LoadRenderTexture(w, h);
        maskLayer = Raylib.LoadRenderTexture(w, h);
        Raylib.BeginTextureMode(frame); Raylib.ClearBackground(new RColor(0, 0, 0, 255)); Raylib.EndTextureMode();
    }

    // ---- frame ----

    public void BeginFrame(Color background, int w, int h)
    {
        Resize(w, h);
        Raylib.BeginTextureMode(frame);
        inFrame = true;
        Rlgl.DisableBackfaceCulling();
        Raylib.ClearBackground(ToRaylib(background.Clamped));
        blend = -1;
    }

    public void BeginPass(DrawPass pass, in Matrix3x2 toScreen, IReadOnlyList<SpriteMask> active)
    {
        toPixels = toScreen * Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, height);
        if (pass != DrawPass.World) return;
        masks.Clear();
        for (int i = 0; i < active.Count; i++) masks.Add(active[i]);
    }

    public void BeginRenderer(Renderer renderer) => current = renderer;

    // A scissor in frame pixels; the pass matrix flips y, so the corners are sorted again.
    public void Clip(Box? area)
    {
        if (!inFrame) return;
        if (clipped) { Raylib.EndScissorMode(); clipped = false; }
        if (area is not { } a) return;
        var p = Vector2.Transform(a.Min, toPixels);
        var q = Vector2.Transform(a.Max, toPixels);
        var min = Vector2.Max(Vector2.Zero, Vector2.Min(p, q));
        var max = Vector2.Min(new Vector2(width, height), Vector2.Max(p, q));
        int x = (int)MathF.Floor(min.X), y = (int)MathF.Floor(min.Y);
        Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(max.X) - x), Math.Max(0, (int)MathF.Ceiling(max.Y) - y));
        clipped = true;
    }

    public void EndFrame()
    {
        Clip(null);
        SetBlend(BlendMode.Alpha);
        Raylib.EndTextureMode();
        inFrame = false;
        current = null;
    }

    void SetBlend(BlendMode mode)
    {
        if ((int)mode == blend) return;
        Raylib.EndBlendMode();
        Raylib.BeginBlendMode(mode);
        blend = (int)mode;
    }

    void Custom(int srcRgb, int dstRgb, int srcA, int dstA)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendFactorsSeparate(srcRgb, dstRgb, srcA, dstA, GlFuncAdd, GlFuncAdd);
        Raylib.EndBlendMode();
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        blend = -2;
    }

    // ---- sprites ----

    public void DrawSprite(Sprite? sprite, in Matrix3x2 m, Vector2 size, Color tint, in FillSpec fill, bool flipX = false, bool flipY = false)
    {
        var c = tint.Clamped;
        if (c.A <= 0f) return;
        if (current is SpriteRenderer { MaskInteraction: not MaskInteraction.None } sr && inFrame)
        {
            DrawMasked(sprite, m, size, c, fill, flipX, flipY, sr);
            return;
        }
        SetBlend(BlendMode.AlphaPremultiply);
        Quad(sprite, m * toPixels, size, c, fill, flipX, flipY, MaterialOffset());
    }

    Vector2 MaterialOffset() => current is SpriteRenderer { Material: { } mat } ? mat.TextureOffset : Vector2.Zero;

    void Quad(Sprite? sprite, in Matrix3x2 full, Vector2 size, Color c, in FillSpec fill, bool flipX, bool flipY, Vector2 uvOffset)
    {
        var tex = TextureOf(sprite);
        if (uvOffset != Vector2.Zero && repeating.Add(tex.Id)) Raylib.SetTextureWrap(tex, TextureWrap.Repeat);
        FillShape.Build(fill, fan);
        if (fan.Count < 3) return;
        var min = -DrawMath.PivotOf(sprite) * size;
        byte r = (byte)(c.R * c.A * 255f), g = (byte)(c.G * c.A * 255f), b = (byte)(c.B * c.A * 255f), a = (byte)(c.A * 255f);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(r, g, b, a);
        for (int i = 1; i + 1 < fan.Count; i++)
        {
            Vertex(fan[0], min, size, full, flipX, flipY, uvOffset);
            Vertex(fan[i], min, size, full, flipX, flipY, uvOffset);
            Vertex(fan[i + 1], min, size, full, flipX, flipY, uvOffset);
            Vertex(fan[i + 1], min, size, full, flipX, flipY, uvOffset);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Vertex(Vector2 unit, Vector2 min, Vector2 size, in Matrix3x2 full, bool flipX, bool flipY, Vector2 off)
    {
        float u = flipX ? 1f - unit.X : unit.X, v = flipY ? unit.Y : 1f - unit.Y;
        Rlgl.TexCoord2f(u + off.X, v - off.Y);
        var p = Vector2.Transform(min + unit * size, full);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    void DrawMasked(Sprite? sprite, in Matrix3x2 m, Vector2 size, Color c, in FillSpec fill, bool flipX, bool flipY, SpriteRenderer sr)
    {
        bool inside = sr.MaskInteraction == MaskInteraction.VisibleInsideMask;
        if (masks.Count == 0)
        {
            if (inside) return;
            SetBlend(BlendMode.AlphaPremultiply);
            Quad(sprite, m * toPixels, size, c, fill, flipX, flipY, MaterialOffset());
            return;
        }
        var full = m * toPixels;
        var offset = MaterialOffset();
        Raylib.EndTextureMode();
        if (inside)
        {
            Raylib.BeginTextureMode(maskLayer);
            Raylib.ClearBackground(new RColor(0, 0, 0, 0));
            Custom(GlOne, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha);
            DrawMasks();
            Raylib.EndTextureMode();
        }
        Raylib.BeginTextureMode(layer);
        Raylib.ClearBackground(new RColor(0, 0, 0, 0));
        Custom(GlOne, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha);
        Quad(sprite, full, size, c, fill, flipX, flipY, offset);
        if (inside)
        {
            Custom(GlZero, GlSrcAlpha, GlZero, GlSrcAlpha);
            Blit(maskLayer);
        }
        else
        {
            Custom(GlZero, GlOneMinusSrcAlpha, GlZero, GlOneMinusSrcAlpha);
            DrawMasks();
        }
        Raylib.EndTextureMode();
        Raylib.BeginTextureMode(frame);
        Custom(GlOne, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha);
        Blit(layer);
        Rlgl.DrawRenderBatchActive();
        blend = -3;
    }

    void DrawMasks()
    {
        for (int i = 0; i < masks.Count; i++)
        {
            var mk = masks[i];
            if (!mk.Alive) continue;
            Quad(mk.Sprite, mk.Transform.WorldMatrix * toPixels, mk.Size, Color.White, FillSpec.Full, false, false, Vector2.Zero);
        }
    }

    // A whole render texture onto the current target, the right way up.
    void Blit(RenderTexture2D rt)
    {
        Raylib.DrawTexturePro(rt.Texture, new Rectangle(0, 0, rt.Texture.Width, -rt.Texture.Height),
            new Rectangle(0, 0, width, height), Vector2.Zero, 0f, new RColor(255, 255, 255, 255));
    }

    Texture2D TextureOf(Sprite? sprite)
    {
        if (sprite == null) return white;
        if (textures.TryGetValue(sprite, out var t)) return t;
        var art = ArtKit.Rasterise(sprite);
        t = art == null ? white : Upload(art, premultiply: true);
        textures[sprite] = t;
        return t;
    }

    static unsafe Texture2D Upload(ArtImage art, bool premultiply)
    {
        var bytes = art.Rgba;
        if (premultiply)
        {
            bytes = (byte[])bytes.Clone();
            for (int i = 0; i < bytes.Length; i += 4)
            {
                int a = bytes[i + 3];
                bytes[i] = (byte)(bytes[i] * a / 255); bytes[i + 1] = (byte)(bytes[i + 1] * a / 255); bytes[i + 2] = (byte)(bytes[i + 2] * a / 255);
            }
        }
        Texture2D tex;
        fixed (byte* p = bytes)
        {
            var img = new Raylib_cs.Image { Data = p, Width = art.Width, Height = art.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(img);
        }
        Raylib.GenTextureMipmaps(ref tex);
        Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    // ---- text ----

    public void DrawText(string text, in Matrix3x2 m, Vector2 size, Vector2 pivot, float fontSize, Color color, TextAlign align, bool wrap)
    {
        if (string.IsNullOrEmpty(text)) return;
        var c = color.Clamped;
        if (c.A <= 0f) return;
        SetBlend(BlendMode.Alpha);
        var full = m * toPixels;
        var axis = new Vector2(full.M11, full.M12);
        // Glyphs scale uniformly: a text squashed flat on either axis shrinks to nothing.
        float scale = MathF.Min(axis.Length(), new Vector2(full.M21, full.M22).Length());
        if (scale < 1e-6f) return;
        float px = fontSize * scale;
        var font = FontFor(px);
        float spacing = fontSize * 0.02f;
        Layout(text, font, fontSize, spacing, wrap ? size.X : float.MaxValue);
        float lineH = fontSize * 1.15f;
        var min = -pivot * size;
        var max = min + size;
        float block = lines.Count * lineH;
        int row = (int)align / 3, col = (int)align % 3;
        float top = row == 0 ? max.Y : row == 1 ? (min.Y + max.Y + block) / 2f : min.Y + block;
        float rotation = MathF.Atan2(axis.Y, axis.X) * 180f / MathF.PI;
        var tint = ToRaylib(c);
        for (int i = 0; i < lines.Count; i++)
        {
            float w = Raylib.MeasureTextEx(font, lines[i], fontSize, spacing).X;
            float x = col == 0 ? min.X : col == 1 ? (min.X + max.X - w) / 2f : max.X - w;
            float y = top - i * lineH - (lineH - fontSize) / 2f;
            var p = Vector2.Transform(new Vector2(x, y), full);
            Raylib.DrawTextPro(font, lines[i], p, Vector2.Zero, rotation, px, spacing * scale, tint);
        }
    }

    void Layout(string text, Font font, float size, float spacing, float maxWidth)
    {
        lines.Clear();
        foreach (var para in text.Split('\n'))
        {
            if (maxWidth == float.MaxValue || Raylib.MeasureTextEx(font, para, size, spacing).X <= maxWidth) { lines.Add(para); continue; }
            var words = para.Split(' ');
            var cur = "";
            foreach (var word in words)
            {
                var trial = cur.Length == 0 ? word : cur + " " + word;
                if (cur.Length > 0 && Raylib.MeasureTextEx(font, trial, size, spacing).X > maxWidth) { lines.Add(cur); cur = word; }
                else cur = trial;
            }
            lines.Add(cur);
        }
    }

    Font FontFor(float px)
    {
        for (int i = 0; i < fontSizes.Length; i++) if (fontSizes[i] >= px * 0.9f) return fonts[i];
        return fonts[^1];
    }

    public Vector2 MeasureText(string text, float fontSize)
    {
        var font = FontFor(fontSize);
        float w = 0; int n = 0;
        foreach (var line in text.Split('\n')) { w = MathF.Max(w, Raylib.MeasureTextEx(font, line, fontSize, fontSize * 0.02f).X); n++; }
        return new Vector2(w, n * fontSize * 1.15f);
    }

    unsafe ArtImage? PaintText(string text, float px, Color color)
    {
        var font = FontFor(px);
        var img = Raylib.ImageTextEx(font, text, px, px * 0.02f, ToRaylib(color.Clamped));
        if (img.Data == null) return null;
        Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
        var art = new ArtImage(img.Width, img.Height);
        Marshal.Copy((nint)img.Data, art.Rgba, 0, art.Rgba.Length);
        Raylib.UnloadImage(img);
        return art;
    }

    // ---- capture ----

    // The last frame drawn as 8-bit RGB, rows from the top; the read-back image is freed.
    public unsafe ScreenCapture.Picture Capture()
    {
        var img = Raylib.LoadImageFromTexture(frame.Texture);
        Raylib.ImageFlipVertical(ref img);
        Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
        int n = img.Width * img.Height;
        var rgb = new byte[n * 3];
        byte* src = (byte*)img.Data;
        for (int i = 0; i < n; i++) { rgb[i * 3] = src[i * 4]; rgb[i * 3 + 1] = src[i * 4 + 1]; rgb[i * 3 + 2] = src[i * 4 + 2]; }
        var pic = new ScreenCapture.Picture(img.Width, img.Height, rgb);
        Raylib.UnloadImage(img);
        return pic;
    }

    static RColor ToRaylib(Color c) => new((byte)(c.R * 255f), (byte)(c.G * 255f), (byte)(c.B * 255f), (byte)(c.A * 255f));

    public void Dispose()
    {
        ArtKit.GlyphPainter = null;
        foreach (var t in textures.Values) if (t.Id != white.Id) Raylib.UnloadTexture(t);
        textures.Clear();
        Raylib.UnloadTexture(white);
        if (frame.Id != 0) { Raylib.UnloadRenderTexture(frame); Raylib.UnloadRenderTexture(layer); Raylib.UnloadRenderTexture(maskLayer); }
        if (ownFonts) foreach (var f in fonts) Raylib.UnloadFont(f);
    }
}
