using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Slush;

// The slush game's reward coin, from the coin rains: rests 1 s, then flies to the coin bar.
public sealed class MoveCoinsZefra : CoinFlight
{
    public Entity? target;

    static readonly WaitSeconds rest = new(1f);
    protected override WaitSeconds Rest => rest;
    protected override Transform? Target => target?.Transform;
}
