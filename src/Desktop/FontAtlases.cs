using Raylib_cs;

namespace Scoopville.Desktop;

// The window's fonts at three sizes, made in two halves so start-up does not wait on them:
// finding the font file and rasterising its glyph atlases (premultiplied) runs on a worker
// while the window opens; uploading the atlases needs the window and runs after.
sealed class FontAtlases
{
    public static readonly int[] Sizes = { 24, 48, 96 };
    const int First = 32, Count = 224, Padding = 4;

    public string? File { get; private init; }
    readonly Image[] atlases = new Image[Sizes.Length];
    readonly unsafe GlyphInfo*[] glyphs = new GlyphInfo*[Sizes.Length];
    readonly unsafe Rectangle*[] recs = new Rectangle*[Sizes.Length];

    public static Task<FontAtlases> Prepare() => Task.Run(() => Rasterise(Fonts.Find()));

    static unsafe FontAtlases Rasterise(string? file)
    {
        var f = new FontAtlases { File = file };
        if (file == null) return f;
        var data = System.IO.File.ReadAllBytes(file);
        var cps = new int[Count];
        for (int i = 0; i < Count; i++) cps[i] = First + i;
        fixed (byte* d = data)
        fixed (int* c = cps)
            for (int s = 0; s < Sizes.Length; s++)
            {
                var g = Raylib.LoadFontData(d, data.Length, Sizes[s], c, Count, FontType.Default);
                if (g == null) { f.Free(); return new FontAtlases(); }
                Rectangle* r = null;
                var atlas = Raylib.GenImageFontAtlas(g, &r, Count, Sizes[s], Padding, 0);
                Raylib.ImageFormat(&atlas, PixelFormat.UncompressedR8G8B8A8);
                Raylib.ImageAlphaPremultiply(&atlas);
                f.glyphs[s] = g; f.recs[s] = r; f.atlases[s] = atlas;
            }
        return f;
    }

    // A font's metrics without its atlas on the graphics card (laying out text needs no window).
    internal unsafe Font? Metrics(int size) =>
        glyphs[size] == null ? null : new Font { BaseSize = Sizes[size], GlyphCount = Count, GlyphPadding = Padding, Recs = recs[size], Glyphs = glyphs[size] };

    // The fonts, their atlases uploaded; null where no font file was found or read.
    public unsafe Font[]? Upload()
    {
        if (glyphs[0] == null) return null;
        var fonts = new Font[Sizes.Length];
        for (int s = 0; s < Sizes.Length; s++)
        {
            var tex = Raylib.LoadTextureFromImage(atlases[s]);
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
            Raylib.UnloadImage(atlases[s]);
            fonts[s] = new Font { BaseSize = Sizes[s], GlyphCount = Count, GlyphPadding = Padding, Texture = tex, Recs = recs[s], Glyphs = glyphs[s] };
        }
        return fonts;
    }

    unsafe void Free()
    {
        for (int s = 0; s < Sizes.Length; s++)
        {
            if (glyphs[s] != null) Raylib.UnloadFontData(glyphs[s], Count);
            if (recs[s] != null) Raylib.MemFree(recs[s]);
            if (atlases[s].Data != null) Raylib.UnloadImage(atlases[s]);
            glyphs[s] = null; recs[s] = null;
        }
    }
}
