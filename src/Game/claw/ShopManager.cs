using System.Collections;
using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Claw;

// The claw game's wallet: the shared "Coins" on the wallet label, with coins counted in or out
// one by one. Each routine reads the wallet once, stores the new value at once, and only then
// lets the label follow, so overlapping routines always leave the right value stored.
// Beside it: a buy-with-100-coins pop-up for one item, and a three-entry scene-unlock panel,
// which no claw scene places. One per claw scene; Start publishes it.
public sealed partial class ShopManager : Behaviour
{
    public static ShopManager? Instance;

    public ToolkitText? _CoinText;

    // A wallet above this takes no more coins.
    public const int Limit = 99998;
    static readonly WaitSeconds countStep = new(0.05f), pulse = new(0.5f);

    static ShopManager() => Statics.Register(() => Instance = null);

    protected override void Start() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    // ---- the wallet ----

    public IEnumerator AddCoinEffect(int _AddCoin)
    {
        int w = Store.GetInt(FrameKeys.Coins);
        if (w > Limit) { Log.Info("Coin exceed Limit"); yield break; }
        Store.SetInt(FrameKeys.Coins, w + _AddCoin);
        for (int k = 1; k <= _AddCoin; k++)
        {
            Show(w + k);
            yield return countStep;
            PlayCoinSound();
        }
        yield return Pulse();
    }

    // No floor here: the start cash tops the wallet up before it pays out.
    public IEnumerator DetectCoinEffect(int _AddCoin)
    {
        int w = Store.GetInt(FrameKeys.Coins);
        Store.SetInt(FrameKeys.Coins, w - _AddCoin);
        for (int k = 1; k <= _AddCoin; k++)
        {
            Show(w - k);
            yield return countStep;
            PlayCoinSound();
        }
        yield return Pulse();
    }

    // Writes a wallet value into the label at once.
    public void Show(int coins)
    {
        if (_CoinText != null) _CoinText.Content = coins.ToString(CultureInfo.InvariantCulture);
    }

    IEnumerator Pulse()
    {
        var label = _CoinText?.Owner;
        if (label == null) yield break;
        TableTween.ScaleTo(label, "x", 1.2f, "y", 1.2f, "time", 0.5f, "easetype", "linear");
        yield return pulse;
        if (label.IsAlive()) TableTween.ScaleTo(label, "x", 1f, "y", 1f, "time", 0.5f, "easetype", "linear");
    }

    static void PlayCoinSound() => Entity.Find("COINSOUND")?.Get<AudioSource>()?.Play();
}
