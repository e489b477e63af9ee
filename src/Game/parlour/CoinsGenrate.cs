using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// One coin flying into the coin bar and shrinking away.
public sealed class CoinsGenrate : Behaviour
{
    public Entity? CoinBar;
}
