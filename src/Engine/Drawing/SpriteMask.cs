namespace Scoopville.Engine;

// Hides or shows the sprites whose mask interaction asks for it, where its sprite covers them:
// "visible inside" sprites show only under some mask, "visible outside" ones are cut where any
// mask lies (bites out of a cone). Switch it with Enabled; copies stamp more bites.
public sealed class SpriteMask : Component
{
    public Sprite? Sprite;

    public System.Numerics.Vector2 Size => Sprite?.SizeInUnits ?? System.Numerics.Vector2.One;

    // Whether a world point lies under this mask's rectangle.
    public bool Covers(System.Numerics.Vector2 world) => DrawMath.Contains(Sprite, Size, Transform.WorldMatrix, world);
}
