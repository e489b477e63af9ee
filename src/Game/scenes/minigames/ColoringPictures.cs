using System.Numerics;

namespace Scoopville.Game.SceneBuilders;

// The colouring book's six pictures as regions in world units around the picture's centre. Each
// region is one or more convex parts (a concave outline is split into convex pieces), so the same
// points draw the region and make its colliders; a region's first part holds its centre point.
public static class ColoringPictures
{
    public sealed record Region(string Part, Vector2[][] Pieces);
    public sealed record Picture(string Name, Region[] Regions);

    public static readonly Picture[] All =
    {
        new("Cone", new[]
        {
            R("Cone", Poly((-1.6f, 0.6f), (1.6f, 0.6f), (0f, -3.8f))),
            R("Scoop", Round(0f, 1.6f, 1.9f, 1.5f)),
            R("Drip", Poly((-1.7f, 0.65f), (1.7f, 0.65f), (1.4f, -0.25f), (-1.4f, -0.25f))),
            R("Cherry", Round(0.3f, 3.4f, 0.45f, 0.45f)),
        }),
        new("Bunny", new[]
        {
            R("Body", Round(0f, -1.7f, 1.8f, 1.9f)),
            R("Head", Round(0f, 1.1f, 1.25f, 1.15f)),
            R("EarLeft", Round(-0.6f, 3.1f, 0.38f, 1.05f)),
            R("EarRight", Round(0.6f, 3.1f, 0.38f, 1.05f)),
            R("Tail", Round(1.95f, -2.3f, 0.5f, 0.5f)),
            R("Carrot", Poly((-2.9f, -0.9f), (-2.2f, -1.1f), (-3.0f, -3.4f))),
        }),
        new("Car", new[]
        {
            // The body with its cabin: one concave outline in two pieces.
            R("Body", Poly((-3.4f, -1.4f), (3.4f, -1.4f), (3.4f, 0.3f), (-3.4f, 0.3f)), Poly((-1.9f, 0.3f), (1.6f, 0.3f), (0.9f, 1.9f), (-1.3f, 1.9f))),
            R("Window", Poly((-1.1f, 0.6f), (0.7f, 0.6f), (0.3f, 1.55f), (-0.9f, 1.55f))),
            R("WheelBack", Round(-2.0f, -1.5f, 0.85f, 0.85f)),
            R("WheelFront", Round(2.0f, -1.5f, 0.85f, 0.85f)),
            R("Light", Round(3.1f, -0.45f, 0.42f, 0.45f)),
        }),
        new("Fish", new[]
        {
            R("Body", Round(0.4f, 0f, 2.6f, 1.6f)),
            R("Tail", Poly((-2.0f, 0f), (-3.6f, 1.5f), (-3.6f, -1.5f))),
            R("Fin", Poly((-0.4f, 1.5f), (1.0f, 1.5f), (-0.6f, 2.6f))),
            R("Eye", Round(1.8f, 0.4f, 0.45f, 0.45f)),
        }),
        new("House", new[]
        {
            // The wall around its door, in three pieces.
            R("Wall", Poly((0.6f, -3.2f), (2.6f, -3.2f), (2.6f, 0.4f), (0.6f, 0.4f)), Poly((-2.6f, -3.2f), (-0.6f, -3.2f), (-0.6f, 0.4f), (-2.6f, 0.4f)), Poly((-0.6f, -1.0f), (0.6f, -1.0f), (0.6f, 0.4f), (-0.6f, 0.4f))),
            R("Roof", Poly((-3.2f, 0.4f), (3.2f, 0.4f), (0f, 3.2f))),
            R("Chimney", Poly((1.2f, 1.8f), (2.2f, 0.95f), (2.2f, 2.8f), (1.2f, 2.8f))),
            R("Door", Poly((-0.6f, -3.1f), (0.6f, -3.1f), (0.6f, -1.0f), (-0.6f, -1.0f))),
            R("Window", Poly((-2.1f, -1.3f), (-1.1f, -1.3f), (-1.1f, -0.3f), (-2.1f, -0.3f))),
        }),
        new("Flower", new[]
        {
            R("Stem", Poly((-0.4f, -3.8f), (0.4f, -3.8f), (0.4f, 0f), (-0.4f, 0f))),
            R("Leaf", Round(1.0f, -2.2f, 0.85f, 0.4f)),
            R("Petal1", Round(0f, 2.55f, 0.8f, 0.8f)),
            R("Petal2", Round(1.3f, 1.8f, 0.8f, 0.8f)),
            R("Petal3", Round(1.3f, 0.3f, 0.8f, 0.8f)),
            R("Petal4", Round(0f, -0.45f, 0.8f, 0.8f)),
            R("Petal5", Round(-1.3f, 0.3f, 0.8f, 0.8f)),
            R("Petal6", Round(-1.3f, 1.8f, 0.8f, 0.8f)),
            R("Middle", Round(0f, 1.05f, 0.95f, 0.95f)),
        }),
    };

    static Region R(string part, params Vector2[][] pieces) => new(part, pieces);

    static Vector2[] Poly(params (float x, float y)[] p) => p.Select(q => new Vector2(q.x, q.y)).ToArray();

    // An ellipse as a convex polygon.
    static Vector2[] Round(float cx, float cy, float rx, float ry, int sides = 28)
    {
        var p = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = i * MathF.Tau / sides;
            p[i] = new Vector2(cx + rx * MathF.Cos(a), cy + ry * MathF.Sin(a));
        }
        return p;
    }

    // The middle of a piece: inside it, since every piece is convex.
    public static Vector2 Centre(Vector2[] piece)
    {
        var sum = Vector2.Zero;
        foreach (var p in piece) sum += p;
        return sum / piece.Length;
    }
}
