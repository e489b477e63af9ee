using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// Removes its object a set time after it starts (a burst of sparkles, a passing effect).
public sealed class Destroy : Behaviour
{
    public float time;

    protected override void Start() => Entity.Destroy(Owner, time);
}
