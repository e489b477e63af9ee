using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The race's physics layers: carts pass through each other; probes and roof sensors look for the
// ground; pick-up sensors never meet the ground or the carts (testing a sensor against the road's
// many edges costs each step); pick-ups and zones meet those sensors only; falling stones lie on the
// road one deep instead of heaping into a wall; tapped soap bubbles touch nothing.
public static class RaceLayers
{
    public const int Cars = Layers.Cars;
    public const int Ground = Layers.Ground;
    public const int Bubbles = Layers.PressOnly;
    public const int Sensors = Layers.CarSensors;
    public const int Pickups = Layers.Pickups;
    public const int Stones = Layers.Debris;
    public static readonly int GroundMask = Layers.Mask("Ground");

    // Every scene load starts from all pairs on; each race scene sets its own.
    public static void Set()
    {
        PhysicsLayers.SetCollision(Cars, Cars, false);
        PhysicsLayers.SetCollision(Sensors, Ground, false);
        PhysicsLayers.SetCollision(Sensors, Cars, false);
        PhysicsLayers.SetCollision(Sensors, Sensors, false);
        PhysicsLayers.SetCollision(Stones, Stones, false);
        for (int layer = 0; layer < 32; layer++)
        {
            PhysicsLayers.SetCollision(Bubbles, layer, false);
            if (layer != Sensors) PhysicsLayers.SetCollision(Pickups, layer, false);
        }
    }
}
