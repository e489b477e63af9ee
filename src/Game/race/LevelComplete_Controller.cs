using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Platform;

namespace Scoopville.Game.Race;

// The race's result panel: the rows the finish line fills, the row highlights, the coins, the
// buttons (the next level withheld after a map's last level and on a try), one of two coin offers
// and the rate-us prompt at every second result of a run of the app. It also holds the race's
// loading screen, which the cone game switches on when the cart reaches its customer, so it
// publishes itself in the first step of its start.
public sealed class LevelComplete_Controller : Behaviour
{
    public static LevelComplete_Controller? instance;
    public static int rateUsId;

    public Text?[] playerName = Array.Empty<Text?>();
    public Text?[] playerTime = Array.Empty<Text?>();
    public Image?[] playerflage = Array.Empty<Image?>();
    public Entity?[] PlayerEffect = Array.Empty<Entity?>();
    public Entity? coinObj;
    public Entity? rateUs;
    // 0 the next level; the rest stay on every result.
    public Entity?[] ComleteBtn = Array.Empty<Entity?>();
    public GameManager? gameManager;
    public Entity?[] WatchVideoAddCoin = Array.Empty<Entity?>();
    public Entity? loading;

    static readonly WaitSeconds offerDelay = new(1f);

    static LevelComplete_Controller() => Statics.Register(() => { instance = null; rateUsId = 0; });

    // Whole seconds of game time since "GO!", 0 before it.
    public int Sec => MultiPlayer_Controller.Live is { GoTime: >= 0 } race
        ? (int)Math.Max(0, World.Current.Time.ElapsedD - race.GoTime + 1e-9)
        : 0;

    protected override void Start() => StartRoutine(Begin());

    IEnumerator Begin()
    {
        instance = this;
        gameManager = Entity.Find("GameManager")?.Get<GameManager>();
        OnCheckStopBtn();
        yield return offerDelay;
        if (GameManager.IsEndless) coinObj?.SetActive(true);
        int draw = Rand.Range(0, 5);
        Offer(draw == 1 ? 0 : 1)?.SetActive(true);
    }

    Entity? Offer(int i) => i < WatchVideoAddCoin.Length ? WatchVideoAddCoin[i] : null;

    public void OnCheckRateLevelComplete()
    {
        if (rateUsId % 2 == 0) rateUs?.SetActive(true);
        Store.SetInt(RaceKeys.LevelComplete, 1);
    }

    // After a map's last level, or on a try, the next level stays put away.
    public void OnCheckPlayBtn()
    {
        bool next = true;
        if (gameManager != null && gameManager.selectedLevel > 4)
        {
            next = false;
            Log.Info("New City Unlocked");
        }
        else if (Store.GetInt(RaceKeys.SelectedTry) == 1) next = false;
        for (int i = 0; i < ComleteBtn.Length; i++)
            if (next || i is >= 1 and <= 4) ComleteBtn[i]?.SetActive(true);
    }

    public void OnCheckStopBtn() { foreach (var b in ComleteBtn) b?.SetActive(false); }

    public void RateUsLoad() => OutsideLinks.Open(AppSettings.Current.StorePage);
}
