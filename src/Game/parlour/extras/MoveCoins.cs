using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// The cone game's reward coin: rests 2 s before it flies to its target.
public sealed class MoveCoins : CoinFlight
{
    public Transform? target;

    static readonly WaitSeconds rest = new(2f);
    protected override WaitSeconds Rest => rest;
    protected override Transform? Target => target;
}
