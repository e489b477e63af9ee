using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Race;

namespace Scoopville.Game.MiniGames;

// The vehicle shadow puzzle: three different vehicles on the left, their silhouettes shuffled over
// the slots on the right. Each miss costs a heart and a star; three matches pay 10 coins and show
// the stars one by one, three misses end it. Once it is over or complete nothing more counts.
public sealed class Puzzle_Controller : Behaviour
{
    public static Puzzle_Controller? instance;

    public Sprite[] car = Array.Empty<Sprite>();
    public Sprite[] shadow = Array.Empty<Sprite>();
    public Image[] car_Image = Array.Empty<Image>();
    public Image[] shadow_Image = Array.Empty<Image>();
    public Entity[] Heart = Array.Empty<Entity>();
    public int heartCount;
    public Entity[] Star = Array.Empty<Entity>();
    public int StarCount;
    public int LevelCompleteCount;
    public Entity? Gameover, levelComplete;
    public AudioSource? correct, wrong;

    public const string Free = "Empty", PairTag = "puzzleCar";
    const int Misses = 3, Matches = 3, Reward = 10;

    static Puzzle_Controller() => Statics.Register(() => instance = null);

    public bool IsOver => heartCount >= Misses || LevelCompleteCount >= Matches;

    protected override void Start()
    {
        MiniGameCounter.FirstPlay(MiniGameKeys.PlayedPuzzle);
        StarCount = 3;
        instance = this;
        OnCheckRandom();
    }

    public void OnCheckRandom()
    {
        for (int i = 0; i < car_Image.Length; i++)
        {
            car_Image[i].Owner.Tag = Free;
            shadow_Image[i].Owner.Tag = Free;
        }
        for (int c = 0; c < car_Image.Length; c++)
        {
            int k;
            do k = Rand.Range(0, car.Length); while (PlacedBefore(car[k].Name, c));
            AssignPlaceToCar(k, c);
        }
    }

    public void AssignPlaceToCar(int carNum, int curIndex)
    {
        var place = car_Image[curIndex];
        place.Sprite = car[carNum];
        place.SetNativeSize();
        Image slot;
        do slot = shadow_Image[Rand.Range(0, shadow_Image.Length)]; while (!slot.Owner.CompareTag(Free));
        slot.Sprite = shadow[carNum];
        slot.SetNativeSize();
        place.Owner.Tag = slot.Owner.Tag = PairTag + (curIndex + 1);
    }

    // A vehicle dropped on its own silhouette: the slot takes the picture, pops and sparkles.
    public void Matched(Image place, Entity slot)
    {
        if (IsOver) return;
        if (slot.Get<Image>() is { } picture) picture.Sprite = place.Sprite;
        if (slot.Get<BoxCollider>() is { } box) box.Enabled = false;
        foreach (var c in slot.Components) if (c is TweenPlayer t) t.Restart();
        slot.GetInChildren<ParticleEmitter>()?.Play();
        LevelCompleteCount++;
        if (LevelCompleteCount == Matches)
        {
            place.Get<Replace_Car>()?.Invoke(nameof(Replace_Car.Oncomplete), 3f);
            Log.Info("level");
        }
        correct?.Play();
        place.Owner.SetActive(false);
    }

    // A vehicle let go over anything else: a heart and a star less; the third ends the puzzle.
    public void Missed()
    {
        if (IsOver) return;
        wrong?.Play();
        if (heartCount < Heart.Length) Heart[heartCount].SetActive(false);
        heartCount++;
        StarCount--;
        if (heartCount == Misses)
        {
            Back_ToMainPage.instance?.OnDisableBtn();
            Gameover?.SetActive(true);
            Achievement_Update.instance?.PlayMinigamepuzzlevehicle();
        }
    }

    public void Completed()
    {
        Back_ToMainPage.instance?.OnDisableBtn();
        levelComplete?.SetActive(true);
        Store.SetInt(FrameKeys.Coins, Store.GetInt(FrameKeys.Coins) + Reward);
        Coin_Update.instance?.OnCheckCoiUpdate();
        OnStarLoad();
        Log.Info("level in");
        Achievement_Update.instance?.PlayMinigamepuzzlevehicle();
    }

    public void OnStarLoad() => StartRoutine(LoadStar());

    IEnumerator LoadStar()
    {
        Log.Info("star");
        for (int i = 0; i < StarCount && i < Star.Length; i++)
        {
            Star[i].SetActive(true);
            yield return Wait.Seconds(0.5f);
        }
    }

    public void OnClickRestart() => Scenes.Load(MiniGameScenes.Puzzle);

    bool PlacedBefore(string name, int c)
    {
        for (int j = 0; j < c; j++) if (car_Image[j].Sprite?.Name == name) return true;
        return false;
    }
}
