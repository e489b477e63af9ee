using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// On child 0 of every prize: the prize's 1-based place on the prize shelf.
public sealed class BunnyIdentity : Behaviour
{
    public int Index;
}
