namespace Scoopville.Game.RewardKit;

// The twin copy's purse.
public sealed class CoinHandlerZefra : CoinHandlerBase<ZefraKit>
{
    public static CoinHandlerZefra? Instance => Current as CoinHandlerZefra;
}
