using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Race;

// A race level's support: no banner, the forest or the candy look drawn at random (its number
// outlives the race: the order scene reads it, above 5 the candy land), the purse at the start,
// the race controls shown and hidden, and the run's coins on the win panel.
public sealed class BubbleLoad : Behaviour
{
    public static BubbleLoad? instance;
    public static int enviroment_no;

    public int BubbleCount;
    public Entity[] UiObject = Array.Empty<Entity>();
    public Color[] CheckColor = { Color.White };
    public int ColorCount;
    public bool Iswin;
    public int _coinCount;
    public Text? _cointText;
    public Entity? Win_menu;
    public Entity? forsetSet, forsetTrack, candySet, candyTrack;

    const float FillDelay = 0.1f;
    double fillAt = -1;

    static BubbleLoad() => Statics.Register(() => { instance = null; enviroment_no = 0; });

    public static bool IsCandy(int look) => look > 5;

    protected override void Wake() => AdsManager.Instance?.HideBanner();

    protected override void Start()
    {
        AdsManager.Instance?.HideBanner();
        enviroment_no = Rand.Range(0, 10);
        bool candy = IsCandy(enviroment_no);
        forsetSet?.SetActive(!candy);
        forsetTrack?.SetActive(!candy);
        candySet?.SetActive(candy);
        candyTrack?.SetActive(candy);
        _coinCount = Store.GetInt(RaceKeys.Coins);
        AdsManager.Instance?.HideBanner();
        instance = this;
        BubbleCount = 0;
        Iswin = true;
    }

    // Started again every physics step while the cart rolls its last units: the controls go,
    // and a tenth of a second after the first start the run's coins show on the win panel.
    public void pointLoadBubble()
    {
        OnCheckUiObjecteDisable();
        if (Iswin)
        {
            if (fillAt < 0) fillAt = World.Current.Time.ElapsedD + FillDelay;
            return;
        }
        if (BubbleCount >= 10) ShowRunCoins();
    }

    protected override void Update()
    {
        if (fillAt < 0 || World.Current.Time.ElapsedD + 1e-9 < fillAt) return;
        fillAt = -1;
        Iswin = false;
        ShowRunCoins();
        if (BubbleCount >= 10) ShowRunCoins();
    }

    void ShowRunCoins()
    {
        Iswin = false;
        if (_cointText != null) _cointText.Content = RaceNumbers.Text(Store.GetInt(RaceKeys.Coins) - _coinCount);
    }

    public void OnCheckUiObjecteEnable() { foreach (var o in UiObject) o?.SetActive(true); }
    public void OnCheckUiObjecteDisable() { foreach (var o in UiObject) o?.SetActive(false); }
}
