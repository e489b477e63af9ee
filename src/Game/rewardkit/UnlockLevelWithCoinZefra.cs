/*
 * ZefraKit's unlock pop-up, published in a static separate from PlainKit's.
 */
namespace Scoopville.Game.RewardKit;

public sealed class UnlockLevelWithCoinZefra : UnlockLevelWithCoinBase<ZefraKit>
{
    public static UnlockLevelWithCoinZefra? _inst => Current as UnlockLevelWithCoinZefra;
}
