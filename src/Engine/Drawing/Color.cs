/*
 * Holds a colour as four plain floats, with arithmetic that lets values leave 0..1 until `Clamped`
 * is asked for.
 */
namespace Scoopville.Engine;

// RGBA in floats, kept unclamped (scripts step alpha past 1 and compare); clamped only when drawn.
public struct Color : IEquatable<Color>
{
    public float R, G, B, A;

    public Color(float r, float g, float b, float a = 1f) { R = r; G = g; B = b; A = a; }

    public static Color Rgb(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
    public static Color Hex(string hex)
    {
        hex = hex.TrimStart('#');
        // Eight digits can set the top bit and make v negative; the & 255 below strips the copied
        // sign bits, so FF still reads as 255. Other lengths are read as RGB with full alpha.
        int v = Convert.ToInt32(hex, 16);
        return hex.Length == 8
            ? Rgb((v >> 24) & 255, (v >> 16) & 255, (v >> 8) & 255, v & 255)
            : Rgb((v >> 16) & 255, (v >> 8) & 255, v & 255);
    }

    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Yellow = new(1, 0.92f, 0.016f);

    public Color WithAlpha(float a) => new(R, G, B, a);
    public Color Clamped => new(Math.Clamp(R, 0, 1), Math.Clamp(G, 0, 1), Math.Clamp(B, 0, 1), Math.Clamp(A, 0, 1));

    /// <summary>
    /// t is not limited: 1.5 between 0 and 1 gives 1.5.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>
    /// Tints channel by channel, alpha included; White changes nothing.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    public static bool operator ==(Color a, Color b) => a.Equals(b);
    public static bool operator !=(Color a, Color b) => !a.Equals(b);
    /// <summary>
    /// Exact comparison, so colours reached by different arithmetic may differ by a rounding step.
    /// </summary>
    public bool Equals(Color o) => R == o.R && G == o.G && B == o.B && A == o.A;
    public override bool Equals(object? obj) => obj is Color c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(R, G, B, A);
    public override string ToString() => $"RGBA({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})";
}
