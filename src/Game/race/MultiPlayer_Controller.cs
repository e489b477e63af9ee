using System.Collections;
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.Race;

// The race's set-up, on the start point: places it by the customer, spawns the child's cart,
// then (LoadAiCars) the two rivals ahead, counts 3, 2, 1, GO! and lets the rivals go, and keeps
// the leader's crown on the cart in front. It also holds the race's loading screen, which the
// cone game points at the order when the cart reaches the customer. Without carts (a gallery
// tile) it only publishes itself and clears a leftover order holder.
public sealed class MultiPlayer_Controller : Behaviour
{
    public static MultiPlayer_Controller? instance;

    public Entity[] cars = Array.Empty<Entity>();
    public Entity[] aiCars = Array.Empty<Entity>();
    public Entity[] aiCars2 = Array.Empty<Entity>();
    public CarController? playerCar, enemy1, enemy2;
    public Entity? racing_Set;
    public bool isRace;
    public int Setcount;
    public float playerCount, enemy1Count, enemy2Count;
    public Race_Manager? playerManage, enemy1Manage, enemy2Manage;
    public Image? Number;
    public Sprite?[] number_Sprite = Array.Empty<Sprite?>();
    public LoadingHandeler_XJ? loadingHandeler_XJ;
    // Game time of "GO!" (the rivals' release); -1 before it.
    public double GoTime = -1;

    // Where each rival starts ahead of the start point, and its engine when released.
    public const float Rival1Ahead = 7f, Rival2Ahead = 15f;
    public const float Rival1Power = 900f, Rival2Power = 1000f;
    public static readonly Vector3 PlateAt = new(-8f, 20f, 0f);
    public const float PlateScale = 2f;

    static readonly WaitSeconds step = new(1.5f), release = new(1f), crownStep = new(0.5f);

    static MultiPlayer_Controller() => Statics.Register(() => instance = null);

    // The set-up of the race being played; null before it starts and after its scene is gone.
    public static MultiPlayer_Controller? Live => instance.IsAlive() && instance!.HasStartedUp ? instance : null;

    public bool HasStartedUp { get; private set; }

    // The start point's place by customer number; other numbers leave it where it stands.
    public static float? StartX(int customer) => customer switch
    {
        0 or 5 => 3.2f,
        1 => 90f,
        2 => 160f,
        3 => 230f,
        4 => 315f,
        _ => null,
    };

    public const float StartY = -3f;

    protected override void Start()
    {
        Setcount = 0;
        isRace = true;
        instance = this;
        HasStartedUp = true;
        var holder = Entity.Find(ConsOrderControler.ObjectName);
        if (holder != null) Destroy(holder);
        if (cars.Length == 0) return;
        if (!Store.Has(RaceKeys.FirstTime)) Store.SetInt(RaceKeys.FirstTime, 0);
        if (!Store.Has(RaceKeys.CharacterValue)) Store.SetInt(RaceKeys.CharacterValue, 0);
        AppController.ChNumber = Store.GetInt(RaceKeys.CharacterValue);
        Log.Info("charcterno=" + AppController.ChNumber.ToString(CultureInfo.InvariantCulture));
        if (StartX(AppController.ChNumber) is { } x) Transform.LocalPosition = new Vector3(x, StartY, 0f);

        int k = RaceIndex.Clamp(Store.GetInt(RaceKeys.Cart), cars.Length, "cart");
        var cart = Copy(cars[k], Transform.Position, Transform.Angle);
        playerCar = Body(cart).Get<CarController>();
        if (playerCar != null)
        {
            playerCar.powerTemp = 1500f;
            playerCar.maxSpeed = 20f;
        }
        playerManage = Body(cart).GetInChildren<Race_Manager>(includeInactive: true);
    }

    // ---- the race start ----

    public IEnumerator LoadAiCars()
    {
        yield return step;
        enemy1 = Rival(aiCars, Rival1Ahead, "Car1", "CoinTrigger1", 15f, out enemy1Manage);
        yield return step;
        enemy2 = Rival(aiCars2, Rival2Ahead, "Car2", "CoinTrigger2", 17f, out enemy2Manage);
        if (GameManager.IsEndless)
        {
            isRace = true;
            BubbleLoad.instance?.OnCheckUiObjecteEnable();
            yield break;
        }
        yield return step;
        SmoothFollow2D.isStart = true;
        Number?.Owner.SetActive(true);
        for (int i = 0; i < 3; i++)
        {
            if (i > 0) yield return step;
            StartSound_Controller.instance?.OnCheckStartSoundPlay();
            StartSound_Controller.instance?.OnCheckMergePlaySound();
            ShowNumber(i);
        }
        yield return step;
        StartSound_Controller.instance?.OnCheckBeepSoundEnd();
        ShowNumber(3);
        yield return release;
        Number?.Owner.SetActive(false);
        Release(enemy1, Rival1Power, 20f);
        Release(enemy2, Rival2Power, Store.GetInt(RaceKeys.SelectedLevel) > 2 ? 25f : 20f);
        isRace = true;
        GoTime = World.Current.Time.ElapsedD;
        BubbleLoad.instance?.OnCheckUiObjecteEnable();
        yield return release;
        StartRoutine(LoadCrown());
    }

    CarController? Rival(Entity[] choices, float ahead, string tag, string sensorTag, float top, out Race_Manager? plate)
    {
        plate = null;
        if (choices.Length == 0) return null;
        var start = Transform.Position;
        var rival = Copy(choices[Rand.Range(0, choices.Length)], new Vector3(start.X + ahead, start.Y, 0f), Transform.Angle);
        var body = Body(rival);
        body.Tag = tag;
        var driver = body.Get<CarController>();
        if (driver != null)
        {
            driver.isAI = false;
            driver.maxSpeed = top;
        }
        if (body.Transform.ChildCount > 3) body.Transform.GetChild(3).Owner.Tag = sensorTag;
        if (racing_Set != null)
        {
            var p = Copy(racing_Set, body);
            p.Transform.LocalPosition = PlateAt;
            p.Transform.LocalScale = new Vector3(PlateScale, PlateScale, 1f);
            plate = p.Get<Race_Manager>();
        }
        return driver;
    }

    static void Release(CarController? rival, float power, float top)
    {
        if (rival == null) return;
        rival.isAI = true;
        rival.Silence();
        rival.powerTemp = power;
        rival.maxSpeed = top;
    }

    void ShowNumber(int i)
    {
        if (Number != null && i < number_Sprite.Length) Number.Sprite = number_Sprite[i];
    }

    // ---- the leader's crown ----

    public IEnumerator LoadCrown()
    {
        var manager = Entity.FindWithTag("GameManager")?.Get<GameManager>();
        while (true)
        {
            yield return crownStep;
            playerCount = X(playerCar);
            enemy1Count = X(enemy1);
            enemy2Count = X(enemy2);
            if (playerCount > enemy1Count && playerCount > enemy2Count) Crown(playerManage);
            else if (enemy1Count > playerCount && enemy1Count > enemy2Count) Crown(enemy1Manage);
            else if (enemy2Count > playerCount && enemy2Count > enemy1Count) Crown(enemy2Manage);
            if (manager == null || manager.IsFinish) yield break;
        }
    }

    void Crown(Race_Manager? leader)
    {
        Wear(playerManage, leader);
        Wear(enemy1Manage, leader);
        Wear(enemy2Manage, leader);
    }

    static void Wear(Race_Manager? plate, Race_Manager? leader)
    {
        if (plate == null) return;
        if (plate == leader) plate.CrownEnable();
        else plate.CrownDisable();
    }

    static float X(CarController? c) => c.IsAlive() ? c!.Transform.Position.X : float.MinValue;

    // A cart's body is the first child of its root.
    public static Entity Body(Entity cart) => cart.Transform.ChildCount > 0 ? cart.Transform.GetChild(0).Owner : cart;
}
