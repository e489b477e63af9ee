using System.Collections;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// The pop-ups of one copy of the kit: the coin shop (slides in upright, tilts and hops away), the
// level-end coin pop-up that starts the drop, the earned-coin counter with its praise sounds, and
// the watch-video pop-up. One per scene; Start publishes it for its copy, OnDestroy unpublishes.
public abstract class PopUpHandlerBase<TKit> : Behaviour where TKit : IKitCopy
{
    public Entity? _CoinShopPopUp;
    // The dimmed backdrop under the open shop: nothing beneath takes a press while it is up.
    public Entity? _ShopBackdrop;
    public Entity? _DisableBtnObj;
    public Entity? _LevelComplete_CoinPopUp;
    public Entity? LevelComplete_CoinCounterPopUp;
    public Entity? _WatchVideoPopUp;
    public Entity? _NextBtn;

    static PopUpHandlerBase<TKit>? current;
    static PopUpHandlerBase() => Statics.Register(() => current = null);

    protected static PopUpHandlerBase<TKit>? Current => current.IsAlive() ? current : null;
    public static PopUpHandlerBase<TKit>? Live => Current;
    static KitOptions Options => TKit.Options;

    // Where a closed shop waits, off to the left.
    public static readonly Vector3 ParkedAt = new(-1754f, -177f, 0f);

    protected override void Start() => current = this;

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }

    public void OpenCoinShopPopUp()
    {
        if (_CoinShopPopUp == null) return;
        if (Options.ShopCover) _DisableBtnObj?.SetActive(true);
        _ShopBackdrop?.SetActive(true);
        _CoinShopPopUp.SetActive(true);
        if (_CoinShopPopUp.Get<Canvas>() is { } canvas) canvas.SortOrder = 1800;
        TableTween.RotateTo(_CoinShopPopUp, "z", 0f, "loopType", "none", "time", 0.5f, "easeType", "linear");
        _CoinShopPopUp.Transform.LocalMoveTo(Options.ShopOpenAt, 0.5f);
        var purse = CoinHandlerBase<TKit>.Live;
        if (purse != null) purse.StartRoutine(purse.StartCoinEffect());
        else Log.Info("No coin purse in this scene: the coin packs are not revealed.");
    }

    public void CloseCoinShopPopUp()
    {
        if (_CoinShopPopUp == null) return;
        if (Options.ShopCover) _DisableBtnObj?.SetActive(false);
        _ShopBackdrop?.SetActive(false);
        if (_CoinShopPopUp.Get<Canvas>() is { } canvas) canvas.SortOrder = 1700;
        TableTween.RotateTo(_CoinShopPopUp, "z", 30f, "loopType", "none", "time", 0.3f, "easeType", "linear");
        _CoinShopPopUp.Transform.LocalJumpTo(ParkedAt, 1f, 1, 0.5f);
        var purse = CoinHandlerBase<TKit>.Live;
        if (purse != null) purse.StartRoutine(purse.ResetCoin());
        else Log.Info("No coin purse in this scene: the coin packs are not reset.");
        // The follow-up step asked for here was never written; the shop stays parked, active.
        StartRoutine(MissingFollowUp());
    }

    IEnumerator MissingFollowUp()
    {
        yield return Wait.Seconds(0.4f);
        Log.Info("DisableWatchVideoPopUp does not exist: skipped.");
    }

    public void DisableCoinShopPopUp()
    {
        _CoinShopPopUp?.SetActive(false);
        _ShopBackdrop?.SetActive(false);
    }

    public void Active_LevelComplete_CoinPopUp()
    {
        _DisableBtnObj?.SetActive(true);
        _LevelComplete_CoinPopUp?.SetActive(true);
        StartRoutine(AskForDrop());
        if (Transform.ChildCount > 0 && Transform.GetChild(0).ChildCount > 0
            && Transform.GetChild(0).GetChild(0).Owner.Get<Button>() is { } b)
            b.Interactable = false;
    }

    IEnumerator AskForDrop()
    {
        yield return Wait.Seconds(0.1f);
        var purse = CoinHandlerBase<TKit>.Live;
        if (purse != null) purse.SendMessage(nameof(CoinHandlerBase<TKit>.StartLevelCompleteCoin));
        else Log.Info("No coin purse in this scene: no coins drop.");
    }

    public void ActiveLevelComplete_CoinCounterPopUp()
    {
        var counter = LevelComplete_CoinCounterPopUp;
        counter?.SetActive(true);
        if (_LevelComplete_CoinPopUp != null && _LevelComplete_CoinPopUp.Transform.ChildCount > 2)
            _LevelComplete_CoinPopUp.Transform.GetChild(2).Owner.SetActive(false);
        if (counter != null) TableTween.ScaleTo(counter, "x", 1f, "y", 1f, "loopType", "none", "time", 1f, "easeType", "linear");
        var purse = CoinHandlerBase<TKit>.Live;
        if (purse != null) purse.EarnCoinPopUp();
        else Log.Info("No coin purse in this scene: the counter does not count.");
        StartRoutine(SoundPlay());
    }

    public IEnumerator SoundPlay()
    {
        yield return Wait.Seconds(0.4f);
        if (!Praise("WelDonMy")) { Log.Info("'/Sound Halper'/ Not ACtive"); yield break; }
        yield return Wait.Seconds(0.3f);
        Praise("CelClapping");
    }

    // The praise plays through this copy's sound helper, wherever the scene put it.
    static bool Praise(string sound)
    {
        foreach (var helper in Entity.FindAllOfType<SoundHelperBase<TKit>>())
        {
            helper.PlaySound(sound);
            return true;
        }
        return false;
    }

    public void LoadNextScene()
    {
        Log.Info("Load Next Scene Here!. ");
        Scenes.Load("SelectionScene");
    }

    public void OpenWatchVideoPopUP() => _WatchVideoPopUp?.SetActive(true);
    public void CloseWatchVideoPopUP() => _WatchVideoPopUp?.SetActive(false);
}
