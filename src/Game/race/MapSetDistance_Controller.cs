using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The map screen's distance labels, as the race reads them: the best endless distance of all maps
// seen in this run.
public sealed class MapSetDistance_Controller : Behaviour
{
    public static int count;

    static MapSetDistance_Controller() => Statics.Register(() => count = 0);
}
