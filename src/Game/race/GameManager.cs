using System.Collections;
using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Race;

// The race manager. Sets the finish from the customer, counts distance, coins and fuel, stops the
// player's cart at the finish and opens the next level or map, shows the lose and out-of-fuel
// panels and records endless distances. Its statics outlive the race: other scenes set the
// endless mode before a race and read the run's earned coins after it.
public sealed class GameManager : Behaviour
{
    public static bool IsEndless;
    public static int _TotalEarnCoin;

    public Entity[] fireWorks = Array.Empty<Entity>();
    public Text? DistanceTXT, CoinTXT, FuelTXT;
    public Slider? FuelSlider, DitanceSlider;
    public Entity? player;
    public bool Started;
    public float TotalFuel = 100f;
    public float FuelTime = 0.6f;
    public float FuelVal = 0.35f;
    public int Coins;
    public AudioSource? coinSound;
    public Entity? youLostMenu, OutOfFuel;
    public Text? outoffFuelCoins, outoffFuelDistance, gameFaildCoins, gameFaildDistance;
    public int targetDistance;
    public Button? Jump;
    public bool IsFinish;
    public Entity? FuelIcon;
    public Color groundColor = Color.White;
    public AudioSource? crowd;
    public bool isAchivement = true;
    public Entity? bestDistnce, highDistance, currentDistance;
    public Text? bestdistanceText, currentdistanceText;
    public Entity[] CustomersIcons = Array.Empty<Entity>();
    public bool IsFuelEnd;
    public float DistanceTemp;
    public int DistanceCount;
    public bool isCrowd = true, isBrake = true;
    public bool isDead;
    public int unlockedLevel, selectedLevel;
    public Entity? nextLevelButton;

    static GameManager() => Statics.Register(() => { IsEndless = false; _TotalEarnCoin = 0; });

    static readonly WaitEndOfFrame settle = new();
    static readonly WaitSeconds distanceStep = new(0.01f), lossCheck = new(3f);
    WaitSeconds? fuelStep;
    CarController? cart;

    // The finish, the distance bar's start and the customer marker, by customer number.
    public static (int target, float barMin, int marker)? CourseOf(int customer) => customer switch
    {
        0 or 5 => (78, 3f, 0),
        1 => (148, 90f, 1),
        2 => (222, 160f, 2),
        3 => (312, 230f, 3),
        4 => (394, 320f, 4),
        _ => null,
    };

    protected override void Wake()
    {
        isAchivement = true;
        FuelIcon?.SetActive(IsEndless);
        DitanceSlider?.Owner.SetActive(!IsEndless);
    }

    protected override void Start() => StartRoutine(Run());

    IEnumerator Run()
    {
        foreach (var icon in CustomersIcons) icon?.SetActive(false);
        if (CourseOf(AppController.ChNumber) is { } course)
        {
            targetDistance = course.target;
            if (DitanceSlider != null) DitanceSlider.Min = course.barMin;
            if (course.marker < CustomersIcons.Length) CustomersIcons[course.marker]?.SetActive(true);
        }
        Show(DistanceTXT, 0);
        IsFuelEnd = true;
        IsFinish = false;
        if (DitanceSlider != null) DitanceSlider.Max = targetDistance;
        Coins = Store.GetInt(RaceKeys.Coins);
        Show(CoinTXT, Coins);
        yield return settle;
        player = Entity.FindWithTag("Car");
        cart = player?.Get<CarController>();
        Started = true;
        if (RaceScenes.IsMap(Scenes.ActiveName) && cart?.wheelParticle is { } dust) dust.StartColor = groundColor;
        StartRoutine(ScoreUpdater());
        while (true)
        {
            if (fuelStep == null || fuelStep.Duration != FuelTime) fuelStep = new WaitSeconds(FuelTime);
            yield return fuelStep;
            FuelTick();
        }
    }

    // ---- fuel ----

    void FuelTick()
    {
        TotalFuel -= FuelVal;
        if (FuelSlider != null) FuelSlider.Value = TotalFuel;
        if (TotalFuel >= 0f) Show(FuelTXT, (int)TotalFuel);
        if (TotalFuel >= 0f || !IsEndless || !IsFuelEnd) return;
        OutOfFuel?.SetActive(true);
        cart?.Silence();
        Show(outoffFuelCoins, Store.GetInt(RaceKeys.Coins) - (BubbleLoad.instance?._coinCount ?? 0));
        Show(outoffFuelDistance, (int)PlayerX);
        LoadOutOfFuelData();
        Store.SetInt(RaceKeys.LevelComplete, 1);
        LevelComplete_Controller.rateUsId += 1;
        LevelComplete_Controller.instance?.OnCheckRateLevelComplete();
        IsFuelEnd = false;
        Time.Scale = 0f;
    }

    public void AddFuel(int value)
    {
        PlayCoinSound();
        TotalFuel = value;
    }

    // ---- coins ----

    public void AddCoin(int value)
    {
        PlayCoinSound();
        Coins = Store.GetInt(RaceKeys.Coins) + value;
        Store.SetInt(RaceKeys.Coins, Coins);
        Show(CoinTXT, Coins);
    }

    void PlayCoinSound() { if (coinSound != null && coinSound.ActiveAndEnabled) coinSound.Play(); }

    // ---- distance ----

    IEnumerator ScoreUpdater()
    {
        bool demo = Scenes.ActiveName == CarInput.DemoScene;
        while (!SmoothFollow2D.isGameOver)
        {
            if (Started && player.IsAlive())
            {
                float x = player!.Transform.Position.X;
                if (x >= DistanceTemp)
                {
                    Show(DistanceTXT, (int)x);
                    DistanceTemp = x;
                    if (DitanceSlider != null) DitanceSlider.Value = x;
                }
            }
            DistanceCount = (int)DistanceTemp;
            if (isAchivement && !demo) LoadAchiveMent();
            yield return distanceStep;
        }
    }

    static readonly (string key, float distance)[] EndlessMarks = { ("1500", 1500f), ("2000", 2000f), ("5000", 5000f), ("10000", 10000f) };

    void LoadAchiveMent()
    {
        for (int i = 0; i < EndlessMarks.Length; i++)
        {
            var (key, distance) = EndlessMarks[i];
            if (Store.GetInt(key) != 0 || !(DistanceTemp > distance)) continue;
            var report = Achievement_Update.instance;
            switch (i)
            {
                case 0: report?.BeatYourScoreinEndlessMode(); break;
                case 1: report?.Score2000inendlessmode(); break;
                case 2: report?.Score5000inendlessmode(); break;
                default: report?.Score10000inendlessmode(); break;
            }
            Store.SetInt(key, 1);
            isAchivement = false;
        }
    }

    // The best endless distance of the map being played, and of all maps.
    public void SetDistanceforPause()
    {
        string key = RaceKeys.DistanceCount + RaceMaps.EndlessMap();
        if (DistanceCount > Store.GetInt(key)) Store.SetInt(key, DistanceCount);
        int best = Store.GetInt(key);
        if (best > MapSetDistance_Controller.count)
        {
            MapSetDistance_Controller.count = best;
            Store.SetInt(RaceKeys.BigDistance, best);
        }
    }

    void LoadOutOfFuelData()
    {
        string key = RaceKeys.DistanceCount + RaceMaps.EndlessMap();
        if (DistanceCount > Store.GetInt(key))
        {
            Store.SetInt(key, DistanceCount);
            bestDistnce?.SetActive(true);
            highDistance?.SetActive(false);
            currentDistance?.SetActive(false);
            Show(bestdistanceText, DistanceCount);
            Show(currentdistanceText, DistanceCount);
        }
        else
        {
            highDistance?.SetActive(true);
            currentDistance?.SetActive(true);
            bestDistnce?.SetActive(false);
            Show(bestdistanceText, Store.GetInt(key));
            Show(currentdistanceText, DistanceCount);
        }
        SetDistanceforPause();
    }

    // ---- the finish ----

    const float RestingSpeed = 0.05f;   // world units a second: a cart this slow has stopped

    // Every physics step while the player's cart is past the target.
    public void LevelFinishCheckPoint()
    {
        if (!player.IsAlive()) return;
        float x = PlayerX;
        bool demo = Scenes.ActiveName == CarInput.DemoScene;
        if (x >= targetDistance && !IsEndless && !demo && !IsFinish)
        {
            BubbleLoad.instance?.pointLoadBubble();
            brakeSoundPlay();
            if (cart != null)
            {
                cart.maxSpeed = 0f;
                cart.motorPower = 0f;
            }
        }
        // A cart whose motor is cut at the line can coast to a stop before it is 6 units past it
        // (a slow arrival, a rise): stopped past the line it has finished too, or the child would
        // be left with no control, no panel and a back key that does nothing.
        bool restingPastLine = !demo && cart != null && MathF.Abs(cart.speed) < RestingSpeed;
        if (x < targetDistance + 6 && !restingPastLine) return;
        if (demo) { DemoOver(); return; }
        if (IsEndless || IsFinish) return;
        cart?.wheelParticle?.Owner.SetActive(false);
        cart?.smoke?.Owner.SetActive(false);
        SmoothFollow2D.isGameOver = true;
        RecordBestDistance();
        IsFinish = true;
        cart?.Silence();
        crowdPlay();
        if (Store.GetInt(RaceKeys.SelectedTry) == 1) nextLevelButton?.SetActive(false);
        else UnlockNextLevel();
    }

    // The demo starts over by reloading its page, unless the child has a panel of the page open:
    // then a new cart sets off in place and the panel stays.
    void DemoOver()
    {
        if (Main_Page.instance is not { AnyPanelOpen: true } || StartPoint1.instance == null)
        {
            Scenes.Load(CarInput.DemoScene);
            return;
        }
        var next = StartPoint1.instance.RestartDrive();
        if (next == null) return;
        next.gameManager = this;
        cart = next;
        player = next.Owner;
        DistanceTemp = player.Transform.Position.X;
        if (Entity.Find("Main Camera")?.Get<SmoothFollow2D>() is { } follow)
        {
            follow.target = player;
            follow.carController = next;
        }
    }

    public void brakeSoundPlay()
    {
        if (!isBrake) return;
        isBrake = false;
        var brake = Active_Level.instance?.brakeSound;
        if (AppController.issound && brake != null && brake.ActiveAndEnabled) brake.Play();
    }

    public void crowdPlay()
    {
        if (!isCrowd) return;
        isCrowd = false;
        if (AppController.issound && crowd != null && crowd.ActiveAndEnabled) crowd.Play();
    }

    // Finishing the level being played opens the next one; finishing a map's last level opens the
    // next map. A map already open stays open, whichever map is replayed.
    public void UnlockNextLevel()
    {
        selectedLevel = Store.GetInt(RaceKeys.SelectedLevel);
        int map = RaceMaps.CurrentMap();
        string? levelKey = RaceMaps.ProgressKey();
        if (levelKey == null) return;
        int level = selectedLevel;
        unlockedLevel = Store.GetInt(levelKey);
        if (level <= 4)
        {
            if (level == unlockedLevel) Store.SetInt(levelKey, level + 1);
            if (map == 1 && level == 4) Achievement_Update.instance?.Playall5levelinbackground1();
            return;
        }
        if (level != 5) return;
        nextLevelButton?.SetActive(false);
        if (map >= 9) return;
        int open = Store.GetInt(RaceKeys.SelectedMapUnlock);
        if (map <= open) return;
        Store.SetInt(RaceKeys.SelectedMapUnlock, map);
        if (map <= 5) Store.SetInt(RaceKeys.CongratsMap + (map + 1).ToString(CultureInfo.InvariantCulture), 1);
    }

    // ---- a crash ----

    public void StartDead()
    {
        if (RunOver) return;
        cart?.Silence();
        StartRoutine(LossCheck());
    }

    IEnumerator LossCheck()
    {
        yield return lossCheck;
        if (!isDead || RunOver) yield break;
        RecordBestDistance();
        youLostMenu?.SetActive(true);
        Show(gameFaildCoins, Store.GetInt(RaceKeys.Coins));
        Show(gameFaildDistance, (int)PlayerX);
        Time.Scale = 0f;
    }

    // After the finish, or once the race's loader is on, a tipped cart loses nothing.
    bool RunOver => IsFinish || LevelComplete_Controller.instance?.loading is { ActiveSelf: true };

    void RecordBestDistance() =>
        Store.SetInt(RaceKeys.BestDistance + (Scenes.ActiveIndex - 1).ToString(CultureInfo.InvariantCulture), (int)MathF.Ceiling(PlayerX));

    float PlayerX => player.IsAlive() ? player!.Transform.Position.X : 0f;

    static void Show(Text? text, int value) { if (text != null) text.Content = RaceNumbers.Text(value); }
}
