using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The race's physics layers: carts pass through each other; probes and roof sensors look for the ground.
public static class RaceLayers
{
    public const int Cars = 9;
    public const int Ground = 10;
    public const int Bubbles = 8;
    public static readonly int GroundMask = 1 << Ground;

    // Each race scene sets its own pairs: carts never meet, tapped bubbles touch nothing.
    public static void Set()
    {
        PhysicsLayers.SetCollision(Cars, Cars, false);
        for (int layer = 0; layer < 32; layer++) PhysicsLayers.SetCollision(Bubbles, layer, false);
    }
}
