using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Slush;

namespace Scoopville.Game.Dev;

// The "Slush extras" page's buttons: what each tile's button sets going.
public sealed class SlushExtrasHelper : Behaviour
{
    public CoinsGeneratorzefra1? Spray;
    public Entity? FlyingCoin;
    public Vector3 KnifeSpot;
    public Text? CoinsLabel;   // the purse, as the wheel's coin gift fills it

    int shown = -1;

    static readonly long[] Buzzes = { 0, 200, 120, 200, 120, 500 };

    // The drag's jump goes to where the page's pretend knife lies.
    protected override void OnEnable() => GameManager_N.Instance.is_old_position = KnifeSpot;

    protected override void Update()
    {
        int coins = Store.GetInt(RewardKit.KitKeys.TotalCoin);
        if (CoinsLabel == null || coins == shown) return;
        shown = coins;
        CoinsLabel.Content = RewardKit.CoinHandler.Number(coins);
    }

    public void SprayCoins() => Spray?.ShowCoinAnim();

    // A fresh copy each time: the coin flies when it starts.
    public void FlyCoin()
    {
        if (FlyingCoin == null) return;
        var coin = Copy(FlyingCoin, FlyingCoin.Parent);
        coin.SetActive(true);
        Destroy(coin, 1.2f);
    }

    public void BuzzOn() => SetBuzz(true);
    public void BuzzOff() => SetBuzz(false);
    public void Pattern() => Vibration1.VibratePatt(Buzzes, -1);
    public void Cancel() => Vibration1.Cancel();

    static void SetBuzz(bool on)
    {
        if (VibLoopzefra.Instance.IsAlive()) VibLoopzefra.Instance!.StartVib = on;
    }
}
