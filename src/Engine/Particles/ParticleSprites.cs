/*
 * Maps each particle art value to a white sprite, painted through the art kit on the first request
 * and then served from a shared array.
 */
using System.Numerics;

namespace Scoopville.Engine;

// The pre-painted shapes particles draw, defined in the art kit on first use.
public static class ParticleSprites
{
    /// <summary>
    /// Indexed by the enum's numeric value, so a value outside 0 to 4 throws before Define runs;
    /// adding art beyond that means enlarging this array.
    /// </summary>
    static readonly Sprite?[] cache = new Sprite?[5];

    public static Sprite For(ParticleArt art)
    {
        var s = cache[(int)art];
        if (s != null) return s;
        return cache[(int)art] = Define(art);
    }

    static Sprite Define(ParticleArt art)
    {
        var white = Color.White;
        switch (art)
        {
            case ParticleArt.Star:
                return ArtKit.Define("ParticleStar", 64, 64, c => c.Fill(Shape.Star(32, 31, 31, 14), white));
            case ParticleArt.Sparkle:
                return ArtKit.Define("ParticleSparkle", 64, 64, c =>
                {
                    // The glow fades from 0.55 alpha at the centre to nothing at radius 30, and
                    // goes down first so the star lies over it.
                    c.Fill(Shape.Circle(32, 32, 30), Paint.Radial(new Color(1, 1, 1, 0.55f), new Color(1, 1, 1, 0), new Vector2(32, 32), 30));
                    c.Fill(Shape.Star(32, 32, 31, 5, 4), white);
                });
            case ParticleArt.Heart:
                return ArtKit.Define("ParticleHeart", 64, 64, c => c.Fill(Shape.Heart(32, 32, 60), white));
            case ParticleArt.Confetti:
                return ArtKit.Define("ParticleConfetti", 64, 40, c => c.Fill(Shape.RoundRect(32, 20, 60, 36, 6), white));
            // Any value without its own case gets the circle, cached in that value's slot; radius
            // 30 about 32 leaves 2 units clear at each edge.
            default:
                return ArtKit.Define("ParticleCircle", 64, 64, c => c.Fill(Shape.Circle(32, 32, 30), white));
        }
    }
}
