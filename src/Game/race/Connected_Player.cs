using System.Collections;
using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The race lobby, "finding racers": the child's row after 0.5 s, rival 1 after 2 s, rival 2 after
// 4.5 s, each rival with a flag and a number drawn anew each visit; the child's number is drawn
// once per install and kept. The rivals' name plates read the numbers and flags from here.
// Half a second after the last row the lobby goes and the race starts (Connected).
public sealed class Connected_Player : Behaviour
{
    public static int nameCountplayer, nameCountai1, nameCountai2, flag_CountValue1, flag_CountValue2;

    public Entity?[] playerconnected = Array.Empty<Entity?>();
    public Text?[] playerName = Array.Empty<Text?>();
    public Image?[] flag = Array.Empty<Image?>();
    public Sprite?[] flag_Sprite = Array.Empty<Sprite?>();
    public SceneEvent Connected = new();

    public const int FirstNumber = 100, LastNumber = 9999;

    static readonly WaitSeconds toPlayer = new(0.5f), toRival1 = new(1.5f), toRival2 = new(2.5f), toRace = new(0.5f);

    static Connected_Player() => Statics.Register(() => nameCountplayer = nameCountai1 = nameCountai2 = flag_CountValue1 = flag_CountValue2 = 0);

    protected override void Start() => StartRoutine(Lobby());

    IEnumerator Lobby()
    {
        yield return toPlayer;
        Show(0);
        if (Store.GetInt(RaceKeys.PlayerName) == 0)
        {
            nameCountplayer = Draw();
            Store.SetInt(RaceKeys.Player, nameCountplayer);
            SetName(0, nameCountplayer);
            Store.SetInt(RaceKeys.PlayerName, 1);
        }
        SetName(0, Store.GetInt(RaceKeys.Player));
        // The child's plate took its name before the lobby drew the very first number.
        MultiPlayer_Controller.Live?.playerManage?.ShowPlayerName();

        yield return toRival1;
        Show(1);
        flag_CountValue1 = Flag(0);
        nameCountai1 = Draw();
        SetName(1, nameCountai1);

        yield return toRival2;
        Show(2);
        flag_CountValue2 = Flag(1);
        nameCountai2 = Draw();
        SetName(2, nameCountai2);

        yield return toRace;
        Connected.Invoke();
        Owner.SetActive(false);
    }

    static int Draw() => Rand.Range(FirstNumber, LastNumber + 1);

    int Flag(int i)
    {
        int k = flag_Sprite.Length == 0 ? 0 : Rand.Range(0, flag_Sprite.Length);
        if (i < flag.Length && flag[i] is { } image && flag_Sprite.Length > 0) image.Sprite = flag_Sprite[k];
        return k;
    }

    void Show(int row) { if (row < playerconnected.Length) playerconnected[row]?.SetActive(true); }

    void SetName(int row, int number)
    {
        if (row < playerName.Length && playerName[row] is { } text) text.Content = "Player" + number.ToString(CultureInfo.InvariantCulture);
    }
}
