using System.Collections;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.MiniGames;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.Claw;

// Opens a claw level: counts the claw game as a played mini-game, makes sure the wallet holds
// five coins and pays them out of the coin bar onto the table, one every 0.2 s. The coins rock
// where they land and can be dragged once all five are out; the first one gets a pointing hand.
// The machine's buttons stay locked (through the shelf) until the level's prizes have dropped in.
public sealed class GameStartCash : Behaviour
{
    public Entity? _CoinPrefeb;
    public Transform[] _GeneratePos = Array.Empty<Transform>();
    public int[] _RendomPos = { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 };
    public Transform? _CoinBar;
    public Entity?[] _DisableCollider = Array.Empty<Entity?>();

    const int Payout = 5;
    static readonly WaitSeconds between = new(0.2f), handDelay = new(1f);

    protected override void Start()
    {
        MiniGameCounter.FirstPlay(ClawKeys.setplayprize);
        if (Store.GetInt(FrameKeys.Coins) <= 4) Store.SetInt(FrameKeys.Coins, Payout);
        GamePlayManager.Reshuffle(_RendomPos);
        StartRoutine(nameof(InstantiateCoin));
        var shelf = Entity.FindOfType<ShelveManager>();
        if (shelf != null) shelf.DisableBtn();
        else Log.Warning("No prize shelf in this scene: the buttons are not locked at the start.");
    }

    public IEnumerator InstantiateCoin()
    {
        Entity.Find("DropCoinSnd")?.Get<AudioSource>()?.Play();
        if (_CoinPrefeb == null || _CoinBar == null) { Log.Warning("No coin template or coin bar: no start cash."); yield break; }
        var wallet = Entity.FindOfType<ShopManager>();
        for (int i = 0; i < Payout; i++)
        {
            SetBodyCollider(_CoinPrefeb, false);
            var coin = Copy(_CoinPrefeb, Owner.Parent);
            var bar = _CoinBar.Position;
            coin.Transform.Position = new Vector3(bar.X, bar.Y, -1f);
            int spot = _RendomPos[i];
            Log.Info("position: " + spot);
            TableTween.MoveTo(coin, "position", _GeneratePos[spot].Position, "islocal", true, "time", 2f);
            TableTween.ScaleTo(coin, "x", 0.5f, "y", 0.5f, "time", 0.7f, "easetype", "linear", "looptype", "none");
            var body = Child(coin, 0);
            if (body != null) TableTween.RotateTo(body, "z", 90f, "time", 0.7f, "easetype", "linear", "looptype", "pingPong");
            if (wallet != null) wallet.StartRoutine(wallet.DetectCoinEffect(1));
            yield return between;
            if (body != null)
            {
                body.Add<Drag>();
                body.Tag = "dropCoin";
            }
            if (i == 0) StartRoutine(ActiveHand(coin));
        }
        foreach (var c in Entity.FindAllWithTag("dropCoin"))
            if (c.Get<Box3DCollider>() is { } box) box.Enabled = true;
    }

    public IEnumerator ActiveHand(Entity coin)
    {
        yield return handDelay;
        var hand = Child(coin, 1);
        if (hand == null) yield break;
        hand.Add<LeftArrowEffect>();
        if (hand.Get<SpriteRenderer>() is { } r) r.Enabled = true;
    }

    // ---- for scenes and animations ----

    public void DisableCollider() => SwitchColliders(false);
    public void EnableCollider() => SwitchColliders(true);

    void SwitchColliders(bool on)
    {
        foreach (var e in _DisableCollider)
        {
            if (!e.IsAlive()) continue;
            if (e!.Get<BoxCollider>() is { } flat) flat.Enabled = on;
            else if (e.Get<Box3DCollider>() is { } box) box.Enabled = on;
        }
    }

    static void SetBodyCollider(Entity coin, bool on)
    {
        if (Child(coin, 0)?.Get<Box3DCollider>() is { } box) box.Enabled = on;
    }

    static Entity? Child(Entity e, int i) => e.Transform.ChildCount > i ? e.Transform.GetChild(i).Owner : null;
}
