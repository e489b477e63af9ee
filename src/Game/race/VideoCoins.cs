using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Race;

// What a watched coin video pays: its amount into the purse, shown at once on the coin label.
// The ads layer runs a reward once, so each video pays once.
public sealed class VideoCoins : Behaviour
{
    public int amount = 100;

    public void GiveCoins()
    {
        Store.SetInt(RaceKeys.Coins, Store.GetInt(RaceKeys.Coins) + amount);
        if (Coin_Update.instance.IsAlive()) Coin_Update.instance!.OnCheckCoiUpdate();
    }
}
