using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Game.Frame;

// The coin purse label, with its watch-a-video-for-coins card. While the card is up the page's
// back button is put away, and it stays away after the card closes until the page shows it.
public sealed class Coin_Update : Behaviour
{
    public static Coin_Update? instance;
    public Text? Coin_Text;
    public Entity? GetCoinToPlayVideo;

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

    public void PlayVideoBtn()
    {
        GetCoinToPlayVideo?.SetActive(true);
        Back_ToMainPage.instance?.OnDisableBtn();
    }

    public void OnClickPopUpDisable() => GetCoinToPlayVideo?.SetActive(false);
}
