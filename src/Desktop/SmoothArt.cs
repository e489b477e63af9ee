using System.Numerics;
using Raylib_cs;
using Scoopville.Engine;
using Color = Scoopville.Engine.Color;

namespace Scoopville.Desktop;

// An opaque picture with no detail (a sky, a soft gradient) kept as a coarse grid of colours:
// drawn as a mesh whose corners carry the colours, it looks the same as its texture and costs
// the least a pixel can. Pictures the grid cannot follow to within a shade are left as textures.
sealed class SmoothArt
{
    const int Cell = 12;          // texture pixels a grid cell spans, at most
    const int MaxCells = 40;
    const int Tolerance = 3;      // of 255, in any channel

    readonly int cols, rows;
    readonly byte[] rgb;          // (cols + 1) x (rows + 1) corners, rows from the top

    SmoothArt(int cols, int rows, byte[] rgb) { this.cols = cols; this.rows = rows; this.rgb = rgb; }

    public static SmoothArt? From(ArtImage art)
    {
        int w = art.Width, h = art.Height;
        int cols = Math.Clamp((w + Cell - 1) / Cell, 1, MaxCells), rows = Math.Clamp((h + Cell - 1) / Cell, 1, MaxCells);
        var px = art.Rgba;
        var corners = new byte[(cols + 1) * (rows + 1) * 3];
        // Each corner takes the colour the texture would give there (bilinear, edges clamped).
        for (int j = 0; j <= rows; j++)
            for (int i = 0; i <= cols; i++)
                for (int ch = 0; ch < 3; ch++)
                    corners[(j * (cols + 1) + i) * 3 + ch] = (byte)MathF.Round(Sample(px, w, h, i / (float)cols * w - 0.5f, j / (float)rows * h - 0.5f, ch));
        // Every pixel centre must come out of the corners within the tolerance.
        for (int y = 0; y < h; y++)
        {
            float gy = (y + 0.5f) / h * rows;
            int j = Math.Min(rows - 1, (int)gy);
            float fy = gy - j;
            for (int x = 0; x < w; x++)
            {
                float gx = (x + 0.5f) / w * cols;
                int i = Math.Min(cols - 1, (int)gx);
                float fx = gx - i;
                int o = (y * w + x) * 4;
                for (int ch = 0; ch < 3; ch++)
                {
                    float a = corners[(j * (cols + 1) + i) * 3 + ch], b = corners[(j * (cols + 1) + i + 1) * 3 + ch];
                    float c = corners[((j + 1) * (cols + 1) + i) * 3 + ch], d = corners[((j + 1) * (cols + 1) + i + 1) * 3 + ch];
                    float v = (a + (b - a) * fx) * (1 - fy) + (c + (d - c) * fx) * fy;
                    if (MathF.Abs(v - px[o + ch]) > Tolerance) return null;
                }
            }
        }
        return new SmoothArt(cols, rows, corners);
    }

    static float Sample(byte[] px, int w, int h, float x, float y, int ch)
    {
        x = Math.Clamp(x, 0, w - 1); y = Math.Clamp(y, 0, h - 1);
        int x0 = (int)x, y0 = (int)y, x1 = Math.Min(w - 1, x0 + 1), y1 = Math.Min(h - 1, y0 + 1);
        float fx = x - x0, fy = y - y0;
        float a = px[(y0 * w + x0) * 4 + ch], b = px[(y0 * w + x1) * 4 + ch];
        float c = px[(y1 * w + x0) * 4 + ch], d = px[(y1 * w + x1) * 4 + ch];
        return (a + (b - a) * fx) * (1 - fy) + (c + (d - c) * fx) * fy;
    }

    // The mesh over the sprite's rectangle (min, size in local units; rows run from the top).
    public void Draw(Vector2 min, Vector2 size, in Matrix3x2 full, Color tint)
    {
        const int Quads = 7;
        Rlgl.Begin(Quads);
        for (int j = 0; j < rows; j++)
            for (int i = 0; i < cols; i++)
            {
                Corner(i, j, min, size, full, tint);
                Corner(i, j + 1, min, size, full, tint);
                Corner(i + 1, j + 1, min, size, full, tint);
                Corner(i + 1, j, min, size, full, tint);
            }
        Rlgl.End();
    }

    void Corner(int i, int j, Vector2 min, Vector2 size, in Matrix3x2 full, Color tint)
    {
        int o = (j * (cols + 1) + i) * 3;
        Rlgl.Color4ub((byte)(rgb[o] * tint.R), (byte)(rgb[o + 1] * tint.G), (byte)(rgb[o + 2] * tint.B), 255);
        var p = Vector2.Transform(min + new Vector2(i / (float)cols, 1f - j / (float)rows) * size, full);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
