using System.Collections;
using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The finish line: ranks the three carts as their sensors cross it, fills the result rows, fixes
// the child's stars (3 first, 2 second, 1 last; rivals behind change nothing) and, 5 s after the
// child crossed, fills the rows of rivals still on the road with "Not Reached" and plays the win
// sequence. Each crossing runs its own routine, so a rival crossing during those 5 s is ranked in
// between.
public sealed class Rank_Count : Behaviour, ITriggerEnter
{
    public static bool isPlayer;
    public static int StarCount;

    public int rankCount;
    public bool isAi1, isAi2;
    public int carCount;
    public int Counted = 3;
    public GameManager? gameManager;

    public const string NotReached = "Not Reached";

    static readonly WaitSeconds closing = new(5f), beat = new(1f), effectFirst = new(0.5f), effectNext = new(0.6f), toButtons = new(2f);

    static Rank_Count() => Statics.Register(() => { isPlayer = false; StarCount = 0; });

    protected override void Start()
    {
        gameManager = Entity.FindWithTag("GameManager")?.Get<GameManager>();
        StarCount = 0;
        carCount = 0;
        Counted = 3;
        isAi1 = isAi2 = isPlayer = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        var sensor = other.Owner;
        switch (sensor.Tag)
        {
            case "CoinTrigger1":
            case "CoinTrigger2":
                bool second = sensor.Tag == "CoinTrigger2";
                sensor.SetActive(false);
                var rival = Rival(second);
                Row(rankCount++, rival, rival?.flag?.Sprite, RaceTime());
                if (second) isAi2 = true;
                else isAi1 = true;
                OnCheckStarCount();
                break;
            case "CoinTrigger":
                sensor.SetActive(false);
                rankCount += 1;
                isPlayer = true;
                OnCheckStarCount();
                var you = MultiPlayer_Controller.Live?.playerManage;
                Row(rankCount - 1, you, you?.playerPoint?.Get<SpriteRenderer>()?.Sprite, RaceTime());
                LevelComplete_Controller.rateUsId += 1;
                StartRoutine(Closing());
                break;
        }
    }

    IEnumerator Closing()
    {
        yield return closing;
        loadAiData();
    }

    public void OnCheckStarCount()
    {
        if (isPlayer) StarCount = Counted - carCount;
        else carCount += 1;
    }

    // What the ranking looks like 5 s after the child crossed: rivals not yet in are "Not Reached".
    public void loadAiData()
    {
        var count = rankCount.ToString(CultureInfo.InvariantCulture);
        switch (rankCount)
        {
            case 1:
                Log.Info("RankCount 1 : " + count);
                StartRoutine(EffectLoad());
                Line(false);
                BubbleLoad.instance?.Win_menu?.SetActive(true);
                NotIn(1, true);
                NotIn(2, false);
                break;
            case 2:
                Log.Info("RankCount 2 : " + count);
                StartRoutine(EffectLoad());
                Line(false);
                if (isAi1) NotIn(2, true);
                else if (isAi2) NotIn(2, false);
                break;
            case 3:
                StartRoutine(EffectLoad());
                Log.Info("RankCount 3 : " + count);
                break;
        }
    }

    // The win panel, then the rows' highlights one by one, the coins, and the buttons.
    IEnumerator EffectLoad()
    {
        var result = LevelComplete_Controller.instance;
        yield return beat;
        var fireworks = gameManager?.fireWorks;
        for (int i = 0; fireworks != null && i < 2 && i < fireworks.Length; i++) fireworks[i]?.SetActive(false);
        BubbleLoad.instance?.Win_menu?.SetActive(true);
        yield return effectFirst;
        Effect(result, 0);
        yield return effectNext;
        Effect(result, 1);
        yield return effectNext;
        Effect(result, 2);
        result?.coinObj?.SetActive(true);
        yield return toButtons;
        result?.OnCheckRateLevelComplete();
        result?.OnCheckPlayBtn();
    }

    static void Effect(LevelComplete_Controller? result, int i)
    {
        if (result != null && i < result.PlayerEffect.Length) result.PlayerEffect[i]?.SetActive(true);
    }

    static Race_Manager? Rival(bool second)
    {
        var race = MultiPlayer_Controller.Live;
        return second ? race?.enemy2Manage : race?.enemy1Manage;
    }

    static string RaceTime()
    {
        var result = LevelComplete_Controller.instance;
        return RaceNumbers.Text(result != null ? result.Sec : 0) + " Sec";
    }

    static void NotIn(int r, bool second)
    {
        var rival = Rival(second);
        Row(r, rival, rival?.flag?.Sprite, NotReached);
    }

    // Row r of the result: the plate's name, its flag (or the child's "You" picture) and the time.
    static void Row(int r, Race_Manager? plate, Sprite? picture, string time)
    {
        var result = LevelComplete_Controller.instance;
        if (result == null || r < 0) return;
        if (r < result.playerName.Length && result.playerName[r] is { } name) name.Content = plate?.nameText?.Content ?? "";
        if (r < result.playerflage.Length && result.playerflage[r] is { } image) image.Sprite = picture;
        if (r < result.playerTime.Length && result.playerTime[r] is { } clock) clock.Content = time;
    }

    void Line(bool on) { if (Get<BoxCollider>() is { } box) box.Enabled = on; }
}
