using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Whether a daily reward waits to be claimed. The desktop has no daily rewards, so it stays false.
public sealed class DailyRewardFlag : Behaviour
{
    public bool isRewardReady;
}
