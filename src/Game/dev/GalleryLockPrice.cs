using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Dev;

// The shared pop-up's price row shows the price of the lock that opened it.
public sealed class GalleryLockPrice<TKit> : Behaviour where TKit : IKitCopy
{
    int shown = -1;

    protected override void LateUpdate()
    {
        var lk = UnlockLevelWithCoinBase<TKit>.Live?._LevelL;
        int price = lk.IsAlive() ? lk!._CoinToUnlock : 0;
        if (price == shown) return;
        shown = price;
        if (Get<Text>() is { } t) t.Content = CoinHandler.Number(price);
    }
}
