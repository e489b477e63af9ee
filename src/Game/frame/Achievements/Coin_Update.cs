using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// The coin purse label.
public sealed class Coin_Update : Behaviour
{
    public static Coin_Update? instance;
    public Text? Coin_Text;

    static Coin_Update() => Statics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        OnCheckCoiUpdate();
    }

    public void OnCheckCoiUpdate()
    {
        if (Coin_Text != null) Coin_Text.Content = Store.GetInt(FrameKeys.Coins).ToString(CultureInfo.InvariantCulture);
    }
}
