/*
 * Pays a fixed coin reward through the live purse, refreshes the purse's label and asks the pop-up
 * handler to close the shop. Without a purse it stops first, so the shop stays open.
 */
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// Pays the coin shop's rewarded video: 50 coins, then the shop closes.
public sealed class getCoin : Behaviour
{
    public void CoinGet()
    {
        var purse = CoinHandler.Instance;
        if (purse == null) { Log.Info("No coin purse in this scene: the reward is not paid."); return; }
        purse.AddSimpleCoin(50);
        // Shows the stored total, read after the payment call.
        if (purse._CoinText != null) purse._CoinText.Content = CoinHandler.Number(Store.GetInt(KitKeys.TotalCoin));
        if (PopUpHandler.Instance is { } popups) popups.CloseCoinShopPopUp();
        else Log.Info("No pop-up handler in this scene: the shop stays open.");
        Log.Info("Set rewarded here for index 0");
    }
}
