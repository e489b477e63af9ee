using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Art;

// Short names for the colours and points that art recipes use on every line.
public static class ArtShorthand
{
    public static Color H(string hex) => Color.Hex(hex);
    public static Vector2 V(float x, float y) => new(x, y);
}
