using System.Collections;
using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Race;

// The car shop: a strip of cars, the owned ones to choose and the others to buy with "Coins".
// Choosing goes on to the map screen, or between two levels straight into the next race. The
// first visit ever slides the strip to its end and back; visits of a run take turns showing two
// offer cards.
public sealed class Car_Selection : Behaviour
{
    public static Car_Selection? instance;
    public static int id;

    public string[] SceneString = RaceScenes.Maps;
    public Entity?[] lockImages = Array.Empty<Entity?>();
    public Text?[] carPriceTexts = Array.Empty<Text?>();
    public Button?[] CarsButton = Array.Empty<Button?>();
    public Entity? Loading;
    public Entity? Notenough;
    public Text? coinprice;
    public Entity? contentDisable;
    public Entity? carContent;
    public ParticleEmitter?[] allParticle = Array.Empty<ParticleEmitter?>();
    public AudioSource? CarPuchasing;
    public Entity?[] adCaller = new Entity?[2];
    public Entity? UnlockCoins, UnlockOffer;
    public string unlockedCars = "";
    public List<int> unlockedCarsList = new();
    public int playerCoins, carPrice;

    public const string Purchased = "Purchased";
    public const string FirstOwned = "0,1,2";
    // The strip's two ends in its own units: the last car, and car 1 at the left.
    public const float StripEnd = -10079f, StripStart = 10236.34f;
    public const float GameplayDelay = 8f;

    static readonly WaitSeconds slide = new(3.2f), settle = new(1.7f);

    static Car_Selection() => Statics.Register(() => { instance = null; id = 0; });

    protected override void Start()
    {
        instance = this;
        unlockedCars = Store.GetString(RaceKeys.UnlockedCars, FirstOwned);
        unlockedCarsList = Owned(unlockedCars);
        foreach (int i in unlockedCarsList) Open(i);
        ShowWallet(Store.GetInt(RaceKeys.Coins));
        VisitCards();
        Invoke(nameof(WaitContent), 3f);
        if (Store.GetInt(RaceKeys.ScrollRectMove) == 0)
        {
            StartRoutine(Preview());
            Store.SetInt(RaceKeys.ScrollRectMove, 1);
        }
    }

    // A main page started in this run shows the first corner card, else the second one unless a
    // video was watched; then the visits of a run take turns: coins, the offer, nothing.
    void VisitCards()
    {
        if (Main_Page.isAd) Show(adCaller, 0);
        else if (Store.GetInt(RaceKeys.WatchAdd) == 0) Show(adCaller, 1);
        int visit = id++;
        if (visit == 0) { UnlockCoins?.SetActive(true); HideBack(); }
        else if (visit == 1) { UnlockOffer?.SetActive(true); HideBack(); }
        else id = 0;
    }

    IEnumerator Preview()
    {
        if (carContent == null) yield break;
        carContent.Transform.LocalMoveXTo(StripEnd, 3f).Eased(Ease.Linear);
        yield return slide;
        carContent.Transform.LocalMoveXTo(StripStart, 3f).Eased(Ease.Linear);
        yield return settle;
    }

    public void WaitContent()
    {
        if (contentDisable?.Get<StateAnimator>() is { } slideIn) slideIn.Enabled = false;
    }

    // ---- buying ----

    public void BuyACars(int n)
    {
        int i = n - 1;
        if (!InRange(i, carPriceTexts)) return;
        string shown = carPriceTexts[i]?.Content ?? "";
        if (shown == Purchased) return;
        if (!int.TryParse(shown, NumberStyles.Integer, CultureInfo.InvariantCulture, out carPrice) || carPrice < 0)
        {
            Log.Warning("Car " + n + " has no price: \"" + shown + "\"");
            return;
        }
        playerCoins = Store.GetInt(RaceKeys.Coins);
        if (playerCoins < carPrice)
        {
            Notenough?.SetActive(true);
            HideBack();
            return;
        }
        PlayParticle();
        Open(i);
        Store.SetString(RaceKeys.UnlockedCars, Store.GetString(RaceKeys.UnlockedCars, FirstOwned) + "," + i.ToString(CultureInfo.InvariantCulture));
        playerCoins -= carPrice;
        Store.SetInt(RaceKeys.Coins, playerCoins);
        ShowWallet(playerCoins);
        var report = Achievement_Update.instance;
        report?.Purcase30cars();
        report?.Purchase10Cars();
        report?.Purchasefirstcar();
        if (Coin_Update.instance.IsAlive()) Coin_Update.instance!.OnCheckCoiUpdate();
        if (MapCar(i) is { } flag) Store.SetInt(flag, 1);
    }

    // The car that opens map 7, 8 or 9: the animal, candy and ice-cream cars.
    public static string? MapCar(int index) => index switch
    {
        >= 66 and <= 71 => RaceKeys.Animalcar,
        >= 72 and <= 77 => RaceKeys.candycar,
        >= 60 and <= 65 => RaceKeys.iccreamcar,
        _ => null,
    };

    public void PlayParticle()
    {
        foreach (var p in allParticle) p?.Play();
        if (CarPuchasing != null && CarPuchasing.ActiveAndEnabled) CarPuchasing.Play();
    }

    // ---- choosing ----

    public void CheckLoadGamePlay(int n)
    {
        Time.Scale = 1f;
        HideBack();
        if (Store.GetInt(RaceKeys.GamePlayNext) == 1)
        {
            Loading?.SetActive(true);
            Invoke(nameof(loadSceneGamePlay), GameplayDelay);
        }
        else Scenes.Load(RaceScenes.MapSelection);
        Store.SetInt(RaceKeys.SelectedCar, n - 1);
        if (Get<AudioSource>() is { } own && own.ActiveAndEnabled) own.Play();
    }

    public void loadSceneGamePlay()
    {
        if (RaceMaps.CurrentScene(SceneString) is { } scene) Scenes.Load(scene);
        else Log.Warning("No map to race on: \"MapChange\" " + Store.GetInt(RaceKeys.MapChange));
    }

    public void checkback()
    {
        Scenes.Load(RaceScenes.MainPage);
        Sound_Effect.Click();
    }

    // ---- helpers ----

    // The stored list read as car indices; a piece that is no number is skipped.
    static List<int> Owned(string list)
    {
        var owned = new List<int>();
        foreach (var piece in list.Split(','))
        {
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i)) owned.Add(i);
            else Log.Warning("UnlockedCars: \"" + piece + "\" is no car");
        }
        return owned;
    }

    void Open(int i)
    {
        if (InRange(i, CarsButton) && CarsButton[i] != null) CarsButton[i]!.Interactable = true;
        if (InRange(i, lockImages)) lockImages[i]?.SetActive(false);
        if (InRange(i, carPriceTexts) && carPriceTexts[i] != null) carPriceTexts[i]!.Content = Purchased;
    }

    void ShowWallet(int coins) { if (coinprice != null) coinprice.Content = coins.ToString(CultureInfo.InvariantCulture); }

    static void Show(Entity?[] list, int n) { if (n < list.Length) list[n]?.SetActive(true); }
    static bool InRange<T>(int i, T[] list) => i >= 0 && i < list.Length;
    static void HideBack() { if (Back_ToMainPage.instance.IsAlive()) Back_ToMainPage.instance!.OnDisableBtn(); }
}
