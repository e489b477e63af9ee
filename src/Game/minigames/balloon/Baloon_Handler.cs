using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.MiniGames;

// Balloon pop's spawner and game state: a balloon of a random colour every 0.5 s at a random
// spawn point, two in five carrying a coin, until a balloon reaches the line.
public sealed class Baloon_Handler : Behaviour
{
    public static Baloon_Handler? instance;

    public Entity? Baloon;
    public Sprite[] Balonsprite = Array.Empty<Sprite>();
    public Color[] baloonColor = Array.Empty<Color>();
    public Entity[] Point = Array.Empty<Entity>();
    public int baloonId;
    public bool isBaloon;
    public int maxPop;
    public int EarnCoin;
    public Text? Score;
    public AudioSource? baloonBlast, coinPLay;

    static Baloon_Handler() => Statics.Register(() => instance = null);

    protected override void Start()
    {
        MiniGameCounter.FirstPlay(MiniGameKeys.PlayedBalloon);
        EarnCoin = 0;
        maxPop = 0;
        isBaloon = true;
        instance = this;
        StartRoutine(OnCheckBaloon());
    }

    IEnumerator OnCheckBaloon()
    {
        yield return Wait.Seconds(0.5f);
        var at = Point[Rand.Range(0, Point.Length)].Transform;
        var copy = Copy(Baloon!, at.Position, at.Angle);
        baloonId = Rand.Range(0, Balonsprite.Length);
        copy.Get<SpriteRenderer>()!.Sprite = Balonsprite[baloonId];
        var coin = copy.Transform.GetChild(0).Owner;
        coin.SetActive(false);
        if (Rand.Range(0, 5) >= 3) coin.SetActive(true);
        if (isBaloon) StartRoutine(OnCheckBaloon());
    }

    public void CoinPlayMethod() => coinPLay?.Play();

    // A pop counted and shown.
    internal void Popped()
    {
        maxPop++;
        if (Score != null) Score.Content = maxPop.ToString(System.Globalization.CultureInfo.InvariantCulture);
        baloonBlast?.Play();
    }
}
