using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The race's physics layers: carts pass through each other; probes and roof sensors look for the
// ground; tapped soap bubbles touch nothing.
public static class RaceLayers
{
    public const int Cars = Layers.Cars;
    public const int Ground = Layers.Ground;
    public const int Bubbles = Layers.PressOnly;
    public static readonly int GroundMask = Layers.Mask("Ground");

    // Every scene load starts from all pairs on; each race scene sets its own.
    public static void Set()
    {
        PhysicsLayers.SetCollision(Cars, Cars, false);
        for (int layer = 0; layer < 32; layer++) PhysicsLayers.SetCollision(Bubbles, layer, false);
    }
}
