using System.Numerics;
using Raylib_cs;
using Scoopville.Engine;
using Color = Scoopville.Engine.Color;
using RColor = Raylib_cs.Color;

namespace Scoopville.Desktop;

// Draws frames with Raylib straight into the window's back buffer, inside the letterboxed
// screen area (an offset and a scissor); the window host draws the bars around it and presents.
// Sprite textures are painted once from their art recipes and kept premultiplied, so edges stay
// clean when scaled; text glyphs are premultiplied too, so sprites and text share one blend mode
// and a batch flushes only where the texture changes. A large opaque sprite (a backdrop) is drawn
// without blending. Masked sprites are drawn alone into a layer (made when a mask is first
// needed), masks cut it with blend factors (multiply by the mask's alpha, or by one minus it),
// and the layer goes onto the screen. Sprites a scene may show later are painted on a worker
// after its first frame and uploaded at the end of a later one (see PaintAhead).
sealed class RaylibSurface : IDrawTarget, IDisposable
{
    const int GlZero = 0, GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    // Raylib batches textured quads; a fan's triangles go as quads with the last corner twice.
    const int Quads = 7;
    // Opaque sprites covering at least this share of the screen are drawn without blending.
    const float BackdropShare = 0.2f;
    enum Blend { Unknown, Premultiplied, Opaque, Custom }

    readonly Dictionary<Sprite, Texture2D> textures = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<uint> repeating = new(), opaque = new();
    readonly Dictionary<uint, SmoothArt> smooth = new();
    readonly List<Vector2> fan = new();
    readonly List<Sprite> missing = new();
    readonly List<SpriteMask> masks = new();
    readonly TextLayouts layouts = new();
    readonly Font[] fonts;
    readonly int[] fontSizes;
    readonly bool ownFonts;
    Texture2D white;
    Shader flat;
    bool flatOn;
    RenderTexture2D layer, maskLayer;
    ScreenArea area;
    int width, height;
    Matrix3x2 toPixels, toLayer;
    Renderer? current;
    Blend blend;
    bool inFrame, drawn, clipped, repainting;
    (int X, int Y, int W, int H) scissor;

    public RaylibSurface(FontAtlases prepared)
    {
        var img = Raylib.GenImageColor(4, 4, new RColor(255, 255, 255, 255));
        white = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        fontSizes = FontAtlases.Sizes;
        var own = prepared.Upload();
        ownFonts = own != null;
        fonts = own ?? new Font[fontSizes.Length];
        if (!ownFonts)
        {
            Log.Info("No system font found; using the built-in one.");
            for (int i = 0; i < fonts.Length; i++) { fonts[i] = Raylib.GetFontDefault(); fonts[i].Texture = Premultiplied(fonts[i].Texture); }
        }
        // Colours only, no texture: what smooth backdrops and plain panels need, at half the cost a pixel.
        flat = Raylib.LoadShaderFromMemory(null, "#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nout vec4 finalColor;\nvoid main() { finalColor = fragColor; }\n");
        if (!Raylib.IsShaderValid(flat)) flat.Id = 0;
        ArtKit.FontFile = prepared.File;
    }

    // A premultiplied copy of a font's atlas (white glyphs become grey to match their alpha).
    static Texture2D Premultiplied(Texture2D atlas)
    {
        var img = Raylib.LoadImageFromTexture(atlas);
        Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref img);
        var tex = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        return tex;
    }

    internal Font DefaultFont => fonts[1];
    public int Width => width;
    public int Height => height;

    // Where the game's screen lies in the window; the host sets it before each frame.
    public void Place(ScreenArea where) => area = where;

    // Redraws the current state without presenting (a capture asked for outside the drawing).
    public Action? Redraw { get; set; }

    // The window host presented the frame: the back buffer no longer holds it.
    public void Presented() => drawn = false;

    // Forgets every painted sprite, so the next frames paint and upload them anew (the window bench).
    internal void DropTextures()
    {
        FinishAhead(upload: false);
        aheadWanted.Clear();
        aheadAsked.Clear();
        foreach (var t in textures.Values) if (t.Id != white.Id) Raylib.UnloadTexture(t);
        textures.Clear();
        repeating.Clear();
        opaque.Clear();
        smooth.Clear();
        ArtKit.ForgetPainted();
    }

    // ---- frame ----

    public void BeginFrame(Color background, int w, int h)
    {
        width = w; height = h;
        layouts.NextFrame();
        inFrame = true;
        Rlgl.DisableBackfaceCulling();
        blend = Blend.Unknown;
        SetBlend(Blend.Premultiplied);
        Flat(false);
        scissor = (area.X, area.Y, area.Width, area.Height);
        ApplyScissor();
        Raylib.ClearBackground(ToRaylib(background.Clamped));
    }

    // The pass matrices map to the screen area; layers are the area's own size at the origin.
    public void BeginPass(DrawPass pass, in Matrix3x2 toScreen, IReadOnlyList<SpriteMask> active)
    {
        toLayer = toScreen * Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, height);
        toPixels = toLayer * Matrix3x2.CreateTranslation(area.X, area.Y);
        if (pass != DrawPass.World) return;
        masks.Clear();
        for (int i = 0; i < active.Count; i++) masks.Add(active[i]);
    }

    public void BeginRenderer(Renderer renderer) => current = renderer;

    // A scissor in screen pixels within the area; the pass matrix flips y, so the corners are sorted again.
    public void Clip(Box? area)
    {
        if (!inFrame) return;
        var full = (this.area.X, this.area.Y, this.area.Width, this.area.Height);
        if (area is not { } a) { if (clipped) { clipped = false; scissor = full; ApplyScissor(); } return; }
        var p = Vector2.Transform(a.Min, toPixels);
        var q = Vector2.Transform(a.Max, toPixels);
        var min = Vector2.Max(new Vector2(this.area.X, this.area.Y), Vector2.Min(p, q));
        var max = Vector2.Min(new Vector2(this.area.X + width, this.area.Y + height), Vector2.Max(p, q));
        int x = (int)MathF.Floor(min.X), y = (int)MathF.Floor(min.Y);
        scissor = (x, y, Math.Max(0, (int)MathF.Ceiling(max.X) - x), Math.Max(0, (int)MathF.Ceiling(max.Y) - y));
        clipped = true;
        ApplyScissor();
    }

    // The scissor in window pixels from the top left; GL counts from the bottom.
    void ApplyScissor()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(scissor.X, Raylib.GetRenderHeight() - (scissor.Y + scissor.H), scissor.W, scissor.H);
    }

    public void EndFrame()
    {
        Flat(false);
        SetBlend(Blend.Premultiplied);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        clipped = false;
        inFrame = false;
        drawn = true;
        current = null;
        if (repainting) return;
        if (missing.Count > 0 && Redraw != null)
        {
            PaintMissing();
            repainting = true;
            try { Redraw(); }
            finally { repainting = false; }
        }
        RunAhead();
    }

    void SetBlend(Blend mode)
    {
        if (mode == blend) return;
        Rlgl.DrawRenderBatchActive();
        if (blend == Blend.Opaque || blend == Blend.Unknown) Rlgl.EnableColorBlend();
        if (mode == Blend.Opaque) Rlgl.DisableColorBlend();
        else
        {
            Raylib.EndBlendMode();
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        }
        blend = mode;
    }

    void Custom(int srcRgb, int dstRgb, int srcA, int dstA)
    {
        Rlgl.DrawRenderBatchActive();
        if (blend == Blend.Opaque) Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(srcRgb, dstRgb, srcA, dstA, GlFuncAdd, GlFuncAdd);
        Raylib.EndBlendMode();
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        blend = Blend.Custom;
    }

    void Flat(bool on)
    {
        if (on == flatOn || flat.Id == 0 && on) return;
        if (on) Raylib.BeginShaderMode(flat); else Raylib.EndShaderMode();
        flatOn = on;
    }

    // ---- sprites ----

    public void DrawSprite(Sprite? sprite, in Matrix3x2 m, Vector2 size, Color tint, in FillSpec fill, bool flipX = false, bool flipY = false)
    {
        var c = tint.Clamped;
        if (c.A <= 0f) return;
        if (current is SpriteRenderer { MaskInteraction: not MaskInteraction.None } sr && inFrame)
        {
            if (Missing(sprite)) return;
            DrawMasked(sprite, m, size, c, fill, flipX, flipY, sr);
            return;
        }
        if (Missing(sprite)) return;
        var full = m * toPixels;
        var tex = TextureOf(sprite);
        var offset = MaterialOffset();
        bool large = fill.Method == FillMethod.None && Covers(full, size) >= BackdropShare;
        bool backdrop = large && c.A >= 1f && opaque.Contains(tex.Id);
        SetBlend(backdrop ? Blend.Opaque : Blend.Premultiplied);
        // A smooth opaque backdrop goes as a mesh of its colours; a large plain panel as colour alone.
        if (backdrop && offset == Vector2.Zero && !flipX && !flipY && smooth.TryGetValue(tex.Id, out var mesh) && flat.Id != 0)
        {
            Flat(true);
            mesh.Draw(-DrawMath.PivotOf(sprite) * size, size, full, c);
            return;
        }
        Flat(large && sprite == null && flat.Id != 0);
        Quad(sprite, tex, full, size, c, fill, flipX, flipY, offset);
    }

    // The share of the screen a quad of `size` under `full` covers (its area in pixels).
    float Covers(in Matrix3x2 full, Vector2 size)
    {
        float det = MathF.Abs(full.M11 * full.M22 - full.M12 * full.M21);
        return det * size.X * size.Y / MathF.Max(1f, (float)width * height);
    }

    Vector2 MaterialOffset() => current is SpriteRenderer { Material: { } mat } ? mat.TextureOffset : Vector2.Zero;

    void Quad(Sprite? sprite, Texture2D tex, in Matrix3x2 full, Vector2 size, Color c, in FillSpec fill, bool flipX, bool flipY, Vector2 uvOffset)
    {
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
        var tex = TextureOf(sprite);
        Flat(false);
        if (masks.Count == 0)
        {
            if (inside) return;
            SetBlend(Blend.Premultiplied);
            Quad(sprite, tex, m * toPixels, size, c, fill, flipX, flipY, MaterialOffset());
            return;
        }
        var full = m * toLayer;
        var offset = MaterialOffset();
        EnsureLayers();
        // Only the sprite's own rectangle of the layers is cleared, cut and copied.
        var (lo, hi) = DrawMath.Bounds(sprite, size, full);
        int rx = Math.Max(0, (int)MathF.Floor(lo.X) - 1), ry = Math.Max(0, (int)MathF.Floor(lo.Y) - 1);
        int rw = Math.Min(width, (int)MathF.Ceiling(hi.X) + 1) - rx, rh = Math.Min(height, (int)MathF.Ceiling(hi.Y) + 1) - ry;
        if (rw <= 0 || rh <= 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(rx, height - (ry + rh), rw, rh);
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
        Quad(sprite, tex, full, size, c, fill, flipX, flipY, offset);
        if (inside)
        {
            Custom(GlZero, GlSrcAlpha, GlZero, GlSrcAlpha);
            Blit(maskLayer, 0, 0);
        }
        else
        {
            Custom(GlZero, GlOneMinusSrcAlpha, GlZero, GlOneMinusSrcAlpha);
            DrawMasks();
        }
        Raylib.EndTextureMode();
        // Onto the screen through the sprite's rectangle within the current clip.
        var keep = scissor;
        int x0 = Math.Max(keep.X, area.X + rx), y0 = Math.Max(keep.Y, area.Y + ry);
        int x1 = Math.Min(keep.X + keep.W, area.X + rx + rw), y1 = Math.Min(keep.Y + keep.H, area.Y + ry + rh);
        scissor = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        ApplyScissor();
        SetBlend(Blend.Premultiplied);
        Blit(layer, area.X, area.Y);
        scissor = keep;
        ApplyScissor();
    }

    // The mask layers, the screen area's size, made the first time a mask cuts something.
    void EnsureLayers()
    {
        if (layer.Id != 0 && layer.Texture.Width == width && layer.Texture.Height == height) return;
        if (layer.Id != 0) { Raylib.UnloadRenderTexture(layer); Raylib.UnloadRenderTexture(maskLayer); }
        layer = Raylib.LoadRenderTexture(width, height);
        maskLayer = Raylib.LoadRenderTexture(width, height);
    }

    void DrawMasks()
    {
        for (int i = 0; i < masks.Count; i++)
        {
            var mk = masks[i];
            if (!mk.Alive) continue;
            Quad(mk.Sprite, TextureOf(mk.Sprite), mk.Transform.WorldMatrix * toLayer, mk.Size, Color.White, FillSpec.Full, false, false, Vector2.Zero);
        }
    }

    // A whole layer onto the current target at (x, y), the right way up.
    void Blit(RenderTexture2D rt, int x, int y)
    {
        Raylib.DrawTexturePro(rt.Texture, new Rectangle(0, 0, rt.Texture.Width, -rt.Texture.Height),
            new Rectangle(x, y, width, height), Vector2.Zero, 0f, new RColor(255, 255, 255, 255));
    }

    Texture2D TextureOf(Sprite? sprite)
    {
        if (sprite == null) return white;
        if (textures.TryGetValue(sprite, out var t)) return t;
        var art = ArtKit.Rasterise(sprite);
        t = art == null ? white : Upload(TextureData.From(art));
        // The texture holds the pixels now; the painted copy is not kept.
        ArtKit.Release(sprite);
        textures[sprite] = t;
        return t;
    }

    // Whether a sprite still needs painting; the first such frame only notes it (see EndFrame).
    bool Missing(Sprite? sprite)
    {
        if (sprite == null || repainting || textures.ContainsKey(sprite) || sprite.Recipe == null) return false;
        if (!missing.Contains(sprite)) missing.Add(sprite);
        return true;
    }

    // Sprites a frame met unpainted are painted side by side on the worker threads and
    // uploaded, and the frame is drawn again with them. What fails to paint is left to that
    // second drawing, which reports it.
    void PaintMissing()
    {
        var ready = new TextureData?[missing.Count];
        Parallel.For(0, missing.Count, i =>
        {
            try { if (ArtKit.Rasterise(missing[i]) is { } art) ready[i] = TextureData.From(art); }
            catch (Exception) { }
        });
        for (int i = 0; i < missing.Count; i++)
        {
            if (ready[i] is not { } data) continue;
            textures[missing[i]] = Upload(data);
            ArtKit.Release(missing[i]);
        }
        missing.Clear();
    }

    // ---- painting ahead ----

    readonly List<Sprite> aheadWanted = new();
    readonly HashSet<Sprite> aheadAsked = new(ReferenceEqualityComparer.Instance);
    Sprite[] aheadBatch = Array.Empty<Sprite>();
    TextureData?[] aheadReady = Array.Empty<TextureData?>();
    Task? aheadJob;

    readonly List<Sprite> aheadChosen = new();
    Func<Sprite, bool>? aheadKnown;

    // Notes the sprites the rule picks that are not painted yet; the next frame's end hands
    // them to one worker.
    public void PaintAhead(IReadOnlyList<Sprite> sprites)
    {
        aheadKnown ??= s => textures.ContainsKey(s) || aheadAsked.Contains(s);
        PaintAheadRule.Choose(sprites, aheadKnown, aheadChosen);
        for (int i = 0; i < aheadChosen.Count; i++) if (aheadAsked.Add(aheadChosen[i])) aheadWanted.Add(aheadChosen[i]);
        aheadChosen.Clear();
    }

    // Nothing here allocates while the sprites are painted or asked for already.
    public void PaintSoon(IReadOnlyList<Sprite> sprites)
    {
        for (int i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            if (s.Recipe != null && !textures.ContainsKey(s) && aheadAsked.Add(s)) aheadWanted.Add(s);
        }
    }

    // At a frame's end: uploads what the worker painted once it is done, then starts it on what is wanted since.
    void RunAhead()
    {
        if (aheadJob != null)
        {
            if (!aheadJob.IsCompleted) return;
            FinishAhead(upload: true);
        }
        if (aheadWanted.Count == 0) return;
        int n = 0;
        for (int i = 0; i < aheadWanted.Count; i++) if (!textures.ContainsKey(aheadWanted[i])) aheadWanted[n++] = aheadWanted[i];
        aheadWanted.RemoveRange(n, aheadWanted.Count - n);
        if (n == 0) return;
        aheadBatch = aheadWanted.ToArray();
        aheadReady = new TextureData?[aheadBatch.Length];
        aheadWanted.Clear();
        aheadJob = Paint(aheadBatch, aheadReady);
    }

    // Its own method: a closure in RunAhead would be made on every call, painting or not.
    static Task Paint(Sprite[] batch, TextureData?[] ready) => Task.Run(() =>
    {
        for (int i = 0; i < batch.Length; i++)
        {
            try { if (ArtKit.Rasterise(batch[i]) is { } art) ready[i] = TextureData.From(art); }
            catch (Exception) { }
        }
    });

    // Waits for the worker; its pictures go up as textures (unless a frame needed one first), or are dropped.
    void FinishAhead(bool upload)
    {
        if (aheadJob == null) return;
        aheadJob.Wait();
        for (int i = 0; i < aheadBatch.Length; i++)
        {
            var s = aheadBatch[i];
            if (upload && aheadReady[i] is { } data && !textures.ContainsKey(s)) textures[s] = Upload(data);
            ArtKit.Release(s);
        }
        aheadJob = null;
        aheadBatch = Array.Empty<Sprite>();
        aheadReady = Array.Empty<TextureData?>();
        // Steady play allocates nothing, so nothing else would ever collect the painting's
        // garbage (large arrays): hand it back in the background once the pictures are up.
        if (upload) GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }

    unsafe Texture2D Upload(TextureData d)
    {
        Texture2D tex;
        fixed (byte* p = d.Data)
        {
            var img = new Raylib_cs.Image { Data = p, Width = d.Width, Height = d.Height, Mipmaps = d.Levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(img);
        }
        Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        if (d.Opaque) opaque.Add(tex.Id);
        if (d.Smooth != null) smooth[tex.Id] = d.Smooth;
        return tex;
    }

    // ---- text ----

    public unsafe void DrawText(string text, in Matrix3x2 m, Vector2 size, Vector2 pivot, float fontSize, Color color, TextAlign align, bool wrap)
    {
        if (string.IsNullOrEmpty(text)) return;
        var c = color.Clamped;
        if (c.A <= 0f) return;
        var full = m * toPixels;
        var axis = new Vector2(full.M11, full.M12);
        // Glyphs scale uniformly: a text squashed flat on either axis shrinks to nothing.
        float scale = MathF.Min(axis.Length(), new Vector2(full.M21, full.M22).Length());
        if (scale < 1e-6f) return;
        int fontId = FontFor(fontSize * scale);
        var font = fonts[fontId];
        var l = layouts.Get(text, font, fontId, fontSize, wrap ? size.X : float.MaxValue);
        SetBlend(Blend.Premultiplied);
        Flat(false);
        float lineH = fontSize * 1.15f;
        var min = -pivot * size;
        var max = min + size;
        float block = l.Lines * lineH;
        int row = (int)align / 3, col = (int)align % 3;
        float top = row == 0 ? max.Y : row == 1 ? (min.Y + max.Y + block) / 2f : min.Y + block;
        // Glyph boxes go along the text's own axes in pixels: right, and down the screen.
        var right = Vector2.Normalize(axis) * scale;
        var down = new Vector2(-right.Y, right.X);
        float k = fontSize / Math.Max(1, font.BaseSize), pad = font.GlyphPadding;
        float tw = font.Texture.Width, th = font.Texture.Height;
        Rlgl.SetTexture(font.Texture.Id);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub((byte)(c.R * c.A * 255f), (byte)(c.G * c.A * 255f), (byte)(c.B * c.A * 255f), (byte)(c.A * 255f));
        for (int i = 0; i < l.Lines; i++)
        {
            float w = l.LineWidth[i];
            float x = col == 0 ? min.X : col == 1 ? (min.X + max.X - w) / 2f : max.X - w;
            float y = top - i * lineH - (lineH - fontSize) / 2f;
            var origin = Vector2.Transform(new Vector2(x, y), full);
            for (int j = l.LineStart[i], end = j + l.LineLength[i]; j < end; j++)
            {
                int g = l.Glyphs[j];
                var rec = font.Recs[g];
                var info = font.Glyphs[g];
                if (rec.Width <= 0 || rec.Height <= 0) continue;
                var p = origin + right * (l.X[j] + (info.OffsetX - pad) * k) + down * ((info.OffsetY - pad) * k);
                var gw = right * ((rec.Width + 2 * pad) * k);
                var gh = down * ((rec.Height + 2 * pad) * k);
                float u0 = (rec.X - pad) / tw, v0 = (rec.Y - pad) / th, u1 = (rec.X + rec.Width + pad) / tw, v1 = (rec.Y + rec.Height + pad) / th;
                Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(p.X, p.Y);
                Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(p.X + gh.X, p.Y + gh.Y);
                Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(p.X + gw.X + gh.X, p.Y + gw.Y + gh.Y);
                Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(p.X + gw.X, p.Y + gw.Y);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    int FontFor(float px)
    {
        for (int i = 0; i < fontSizes.Length; i++) if (fontSizes[i] >= px * 0.9f) return i;
        return fontSizes.Length - 1;
    }

    public Vector2 MeasureText(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0, fontSize * 1.15f);
        int id = FontFor(fontSize);
        var l = layouts.Get(text, fonts[id], id, fontSize, float.MaxValue);
        return new Vector2(l.Width, l.Lines * fontSize * 1.15f);
    }

    // ---- capture ----

    // The screen area as 8-bit RGB, rows from the top. The back buffer holds the frame only
    // between its drawing and its presenting; asked at another time, the state is drawn again.
    public unsafe ScreenCapture.Picture Capture()
    {
        if (!drawn) Redraw?.Invoke();
        Rlgl.DrawRenderBatchActive();
        var img = Raylib.LoadImageFromScreen();
        Raylib.ImageCrop(ref img, new Rectangle(area.X, area.Y, area.Width, area.Height));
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
        FinishAhead(upload: false);
        foreach (var t in textures.Values) if (t.Id != white.Id) Raylib.UnloadTexture(t);
        textures.Clear();
        Raylib.UnloadTexture(white);
        if (flat.Id != 0) Raylib.UnloadShader(flat);
        if (layer.Id != 0) { Raylib.UnloadRenderTexture(layer); Raylib.UnloadRenderTexture(maskLayer); }
        for (int i = 0; i < fonts.Length; i++)
        {
            if (ownFonts) Raylib.UnloadFont(fonts[i]);
            else Raylib.UnloadTexture(fonts[i].Texture);
        }
    }
}
