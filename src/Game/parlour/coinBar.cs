using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Parlour;

// The "+" beside a cone-game coin bar: opens the coin shop.
public sealed class coinBar : Behaviour
{
    public void AddCoin()
    {
        if (PopUpHandler.Instance.IsAlive()) PopUpHandler.Instance!.OpenCoinShopPopUp();
        else Log.Warning("coinBar: no coin shop in this scene");
    }
}
