using System.Numerics;

namespace Scoopville.Engine;

// Named art with a pixel size, a pivot (0..1 from the bottom left) and 100 pixels per unit.
// Its name is its identity: scripts compare sprites by name. The pixels come from a recipe of
// the art kit, rasterised once by the window host; headless keeps only name, size and pivot.
public sealed class Sprite
{
    public Sprite(string name, int width, int height, Vector2? pivot = null, float pixelsPerUnit = 100f)
    {
        Name = name; Width = width; Height = height; Pivot = pivot ?? new Vector2(0.5f, 0.5f); PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    public Vector2 SizeInUnits => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    // What the art kit draws for this sprite; null for a plain white rectangle.
    public object? Recipe { get; init; }

    public override string ToString() => Name;
}
