using System.Numerics;

namespace Scoopville.Engine;

// An axis-aligned rectangle: X, Y is its minimum corner. Interface rects use it in their own
// units; the immediate-mode pass uses it in screen pixels from the top left.
public struct Box : IEquatable<Box>
{
    public float X, Y, Width, Height;

    public Box(float x, float y, float width, float height) { X = x; Y = y; Width = width; Height = height; }

    public static Box FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);
    public bool IsEmpty => Width <= 0f || Height <= 0f;

    // Edges count as inside, so a press on a border lands.
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    public bool Overlaps(Box o) => o.X <= X + Width && o.X + o.Width >= X && o.Y <= Y + Height && o.Y + o.Height >= Y;

    public bool Equals(Box o) => X == o.X && Y == o.Y && Width == o.Width && Height == o.Height;
    public override bool Equals(object? obj) => obj is Box b && Equals(b);
    public override int GetHashCode() => HashCode.Combine(X, Y, Width, Height);
    public static bool operator ==(Box a, Box b) => a.Equals(b);
    public static bool operator !=(Box a, Box b) => !a.Equals(b);
    public override string ToString() => $"Box({X:0.##}, {Y:0.##}, {Width:0.##} x {Height:0.##})";
}
