using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Race;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Claw;

// The claw level's pop-ups: the board-complete pop-up with the kit's coin drop and counter, the
// offer of two more grabs for 40 coins, the out-of-shuffles notice, and the way out to the
// mini-game hub. While a pop-up is open the level's buttons are locked (ButtonLock); only one
// moves pop-up opens at a time, a second request is dropped. One per machine scene.
public sealed class PopUpManager : Behaviour
{
    public static PopUpManager? Instance;

    public Entity?[] _DisableBtn = Array.Empty<Entity?>();
    public bool[] _CheckWhichBtnEnble = new bool[10];
    public Entity? _RewardedPopup;
    public Entity? _RewardedCounter_Popup;
    public Entity? _ClawMovePopUp;
    public Entity? _ShufflePopUp;
    public bool _StopOverLap = true;

    readonly ButtonLock locks = new();

    static PopUpManager() => Statics.Register(() => Instance = null);

    protected override void Start() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    // ---- the button lock ----

    public void DisableBtn() => locks.Lock(_DisableBtn, ref _CheckWhichBtnEnble);
    public void EnableBtn() => locks.Unlock(_DisableBtn, _CheckWhichBtnEnble);

    // ---- board complete ----

    public void OpenRewardedPopUp()
    {
        DisableBtn();
        if (_RewardedPopup != null)
        {
            _RewardedPopup.SetActive(true);
            TableTween.ScaleTo(_RewardedPopup, "x", 1f, "y", 1f, "time", 0.7f, "easetype", "linear", "looptype", "none");
        }
        var purse = CoinHandler.Instance;
        if (purse != null) purse.StartRoutine(purse.ShowLevelCompleteCoin());
        else Log.Warning("No coin purse in this scene: no coins drop.");
    }

    // Built for the scene to start; no button of the level does, since the kit's own counter
    // opens at the last big coin and two counters would count into one label.
    public IEnumerator OpenRewardedCounter_PopUp()
    {
        var part = Part(_RewardedPopup, 1);
        if (part != null) TableTween.ScaleTo(part, "x", 0f, "y", 0f, "time", 0.7f, "easetype", "linear", "looptype", "none");
        if (_RewardedCounter_Popup != null)
            TableTween.ScaleTo(_RewardedCounter_Popup, "x", 1f, "y", 1f, "time", 0.7f, "easetype", "linear", "looptype", "none");
        var purse = CoinHandler.Instance;
        if (purse != null) purse.StartRoutine(purse.AddCoinEffectInCoinPopUp(GameManager._TotalEarnCoin));
        yield return Wait.Seconds(0.7f);
        part?.SetActive(false);
    }

    // ---- out of moves ----

    public void OpenClawMoveShop_PopUp() => OpenMoves(_ClawMovePopUp);
    public void OpenShuffleMoveShop_PopUp() => OpenMoves(_ShufflePopUp);

    void OpenMoves(Entity? popUp)
    {
        if (!_StopOverLap || popUp == null) return;
        popUp.SetActive(true);
        TableTween.ScaleTo(popUp, "x", 1.1685f, "y", 1.1685f, "time", 1f, "easetype", "easeInBounce", "looptype", "none");
        _StopOverLap = false;
        DisableBtn();
    }

    public void ClosePopUp() => StartRoutine(OnClickClosePopUp());

    public IEnumerator OnClickClosePopUp()
    {
        Entity? popUp;
        if (_ClawMovePopUp != null && _ClawMovePopUp.ActiveSelf)
        {
            popUp = _ClawMovePopUp;
            Invoke(nameof(Disablebtn), 1f);
        }
        else popUp = _ShufflePopUp;
        if (popUp == null) yield break;
        TableTween.ScaleTo(popUp, "x", 0f, "y", 0f, "time", 1f, "easetype", "easeOutBounce", "looptype", "none");
        yield return Wait.Seconds(1f);
        popUp.SetActive(false);
        _StopOverLap = true;
        EnableBtn();
    }

    public void GetClawMoveWith40Coin()
    {
        var machine = ClawMachineHandler.Instance;
        if (machine != null) machine.GiveClaw2MoveWithCoin();
        else Log.Warning("No claw machine in this scene: nothing to buy.");
    }

    // Not the lock: gives the grab button back after the claw-move pop-up has closed.
    public void Disablebtn()
    {
        if (Entity.Find("button-1")?.Get<ToolkitButton>() is { } grab) grab.Enabled = true;
    }

    public void OnClickNextBtn() => Scenes.Load(ClawScenes.MiniGames);

    static Entity? Part(Entity? e, int child) =>
        e != null && e.Transform.ChildCount > child ? e.Transform.GetChild(child).Owner : null;
}
