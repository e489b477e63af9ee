using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The car section's map screen, as the race reads it: the map last chosen there stays readable
// after the screen is left.
public sealed class Map_Selection : Behaviour
{
    public static Map_Selection? instance;
    public int getDistanceValue;

    static Map_Selection() => Statics.Register(() => instance = null);
}
