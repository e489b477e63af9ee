using Scoopville.Engine;

namespace Scoopville.Desktop;

// A painted sprite made ready for the graphics card off the main thread: premultiplied bytes
// with their whole mipmap chain (2 x 2 averages down to one pixel), whether every pixel is
// opaque, and the colour grid of a smooth backdrop. Uploading it is then one copy.
sealed class TextureData
{
    public byte[] Data = Array.Empty<byte>();
    public int Width, Height, Levels;
    public bool Opaque;
    public SmoothArt? Smooth;

    public static TextureData From(ArtImage art)
    {
        int w = art.Width, h = art.Height, levels = 1, total = w * h * 4;
        for (int lw = w, lh = h; lw > 1 || lh > 1; levels++)
        {
            lw = Math.Max(1, lw / 2); lh = Math.Max(1, lh / 2);
            total += lw * lh * 4;
        }
        var data = new byte[total];
        var src = art.Rgba;
        for (int i = 0; i < w * h * 4; i += 4)
        {
            int a = src[i + 3];
            data[i] = (byte)((src[i] * a + 127) / 255); data[i + 1] = (byte)((src[i + 1] * a + 127) / 255); data[i + 2] = (byte)((src[i + 2] * a + 127) / 255); data[i + 3] = (byte)a;
        }
        int from = 0, cw = w, ch = h;
        for (int l = 1; l < levels; l++)
        {
            int nw = Math.Max(1, cw / 2), nh = Math.Max(1, ch / 2), to = from + cw * ch * 4;
            for (int y = 0; y < nh; y++)
                for (int x = 0; x < nw; x++)
                {
                    int x0 = Math.Min(cw - 1, x * 2), x1 = Math.Min(cw - 1, x * 2 + 1), y0 = Math.Min(ch - 1, y * 2), y1 = Math.Min(ch - 1, y * 2 + 1);
                    int a = from + (y0 * cw + x0) * 4, b = from + (y0 * cw + x1) * 4, c = from + (y1 * cw + x0) * 4, d = from + (y1 * cw + x1) * 4;
                    int o = to + (y * nw + x) * 4;
                    for (int k = 0; k < 4; k++) data[o + k] = (byte)((data[a + k] + data[b + k] + data[c + k] + data[d + k] + 2) >> 2);
                }
            from = to; cw = nw; ch = nh;
        }
        return new TextureData { Data = data, Width = w, Height = h, Levels = levels, Opaque = art.Opaque, Smooth = art.Opaque ? SmoothArt.From(art) : null };
    }
}
