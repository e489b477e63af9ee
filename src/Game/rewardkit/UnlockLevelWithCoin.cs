/*
 * PlainKit's unlock pop-up; _inst is null while no live one is published.
 */
namespace Scoopville.Game.RewardKit;

public sealed class UnlockLevelWithCoin : UnlockLevelWithCoinBase<PlainKit>
{
    public static UnlockLevelWithCoin? _inst => Current as UnlockLevelWithCoin;
}
