using Raylib_cs;

namespace Scoopville.Desktop;

// One text laid out at one size and width in one font: glyph indices and their x offsets in
// local units, line by line. Laid out once and reused while the same text is drawn.
sealed class TextLayout
{
    public int[] Glyphs = Array.Empty<int>();
    public float[] X = Array.Empty<float>();
    public int[] LineStart = Array.Empty<int>();
    public int[] LineLength = Array.Empty<int>();
    public float[] LineWidth = Array.Empty<float>();
    public int Lines;
    public float Width;
    internal int LastUsed;
}

// Lays out texts with a font's own metrics (the way Raylib measures them) and keeps the result
// per (text, size, wrap width, font), so drawing a label every frame allocates nothing. Layouts
// not used for two frames go back to a pool and their arrays serve the next new texts, so a
// label whose text changes every frame allocates nothing either once it has run a few frames.
sealed class TextLayouts
{
    readonly record struct Key(string Text, float Size, float MaxWidth, int Font);

    const int Limit = 512, Idle = 2;
    readonly Dictionary<Key, TextLayout> cache = new();
    readonly Stack<TextLayout> pool = new();
    readonly List<Key> stale = new();
    readonly List<int> glyphs = new();
    readonly List<float> xs = new();
    readonly List<(int Start, int Length, float Width)> lines = new();
    int frame;

    public int Count => cache.Count;

    // Called once a frame: layouts remember when they were last used.
    public void NextFrame() => frame++;

    public unsafe TextLayout Get(string text, Font font, int fontId, float size, float maxWidth)
    {
        var key = new Key(text, size, maxWidth, fontId);
        if (cache.TryGetValue(key, out var hit)) { hit.LastUsed = frame; return hit; }
        if (pool.Count == 0) Sweep();
        var layout = Build(text, font, size, maxWidth, pool.Count > 0 ? pool.Pop() : new TextLayout());
        layout.LastUsed = frame;
        cache[key] = layout;
        return layout;
    }

    // Layouts idle for two frames go back to the pool; past the limit everything does.
    void Sweep()
    {
        stale.Clear();
        foreach (var (k, l) in cache) if (frame - l.LastUsed >= Idle || cache.Count >= Limit) stale.Add(k);
        foreach (var k in stale) { pool.Push(cache[k]); cache.Remove(k); }
    }

    // Greedy wrapping at spaces: a paragraph wider than maxWidth breaks before the first word
    // that would pass it; a single long word stays whole.
    unsafe TextLayout Build(string text, Font font, float size, float maxWidth, TextLayout l)
    {
        glyphs.Clear(); xs.Clear(); lines.Clear();
        float k = size / Math.Max(1, font.BaseSize), spacing = size * 0.02f;
        int p = 0;
        while (p <= text.Length)
        {
            int end = text.IndexOf('\n', p);
            if (end < 0) end = text.Length;
            if (maxWidth == float.MaxValue || Width(text, p, end, font, k, spacing) <= maxWidth) AddLine(text, p, end, font, k, spacing);
            else
            {
                int lineFrom = p, lastEnd = -1;
                int w = p;
                while (w <= end)
                {
                    int wordEnd = text.IndexOf(' ', w, end - w);
                    if (wordEnd < 0) wordEnd = end;
                    if (lastEnd >= 0 && Width(text, lineFrom, wordEnd, font, k, spacing) > maxWidth)
                    {
                        AddLine(text, lineFrom, lastEnd, font, k, spacing);
                        lineFrom = w;
                    }
                    lastEnd = wordEnd;
                    w = wordEnd + 1;
                }
                AddLine(text, lineFrom, lastEnd < 0 ? end : lastEnd, font, k, spacing);
            }
            p = end + 1;
        }
        Fit(ref l.Glyphs, glyphs.Count); Fit(ref l.X, glyphs.Count);
        Fit(ref l.LineStart, lines.Count); Fit(ref l.LineLength, lines.Count); Fit(ref l.LineWidth, lines.Count);
        glyphs.CopyTo(l.Glyphs); xs.CopyTo(l.X);
        l.Lines = lines.Count;
        l.Width = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            (l.LineStart[i], l.LineLength[i], l.LineWidth[i]) = lines[i];
            l.Width = MathF.Max(l.Width, lines[i].Width);
        }
        return l;
    }

    // Arrays only ever grow (from room for a short label); a pooled layout keeps its larger ones.
    static void Fit<T>(ref T[] array, int n) { if (array.Length < n) array = new T[Math.Max(Math.Max(n, 16), array.Length * 2)]; }

    unsafe void AddLine(string text, int from, int to, Font font, float k, float spacing)
    {
        int start = glyphs.Count;
        float x = 0;
        for (int i = from; i < to; i++)
        {
            int g = GlyphIndex(font, text[i]);
            glyphs.Add(g);
            xs.Add(x);
            var info = font.Glyphs[g];
            x += (info.AdvanceX == 0 ? font.Recs[g].Width : info.AdvanceX) * k + spacing;
        }
        lines.Add((start, glyphs.Count - start, Width(text, from, to, font, k, spacing)));
    }

    // Raylib's measure: advances (or the glyph's box where it has none) plus spacing between glyphs.
    static unsafe float Width(string text, int from, int to, Font font, float k, float spacing)
    {
        if (to <= from) return 0f;
        float w = 0;
        for (int i = from; i < to; i++)
        {
            int g = GlyphIndex(font, text[i]);
            var info = font.Glyphs[g];
            w += info.AdvanceX != 0 ? info.AdvanceX : font.Recs[g].Width + info.OffsetX;
        }
        return w * k + (to - from - 1) * spacing;
    }

    // Fonts hold the codepoints 32..255 in order; anything else draws as '?'.
    public static int GlyphIndex(Font font, char c)
    {
        int i = c >= 32 && c < 32 + font.GlyphCount ? c - 32 : '?' - 32;
        return Math.Clamp(i, 0, Math.Max(0, font.GlyphCount - 1));
    }
}
