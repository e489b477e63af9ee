using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The race manager. Its statics outlive the race: other scenes set the endless mode before a
// race and read the run's earned coins after it.
public sealed class GameManager : Behaviour
{
    public static bool IsEndless;
    public static int _TotalEarnCoin;

    static GameManager() => Statics.Register(() => { IsEndless = false; _TotalEarnCoin = 0; });
}
