using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// A level lock: a padlock over a level button, paid once from the purse through the scene's shared
// unlock pop-up. The lock's object name is its stored key: 0 locked, exactly 1 unlocked; every lock
// of the same name opens together.
public abstract class LevelLockBase<TKit> : Behaviour where TKit : IKitCopy
{
    public Entity? _PopUp;
    public int _CoinToUnlock = 100;
    public Text? coinValue_Text;
    public Text? _PopUpText;

    static KitOptions Options => TKit.Options;
    string Key => Owner.Name;

    protected override void Start()
    {
        if (!Options.LockWritesPopUpText && coinValue_Text != null) coinValue_Text.Content = CoinHandler.Number(_CoinToUnlock);
        var shared = Entity.FindOfType<UnlockLevelWithCoinBase<TKit>>();
        if (shared != null) { _PopUp = shared._PopUp; _PopUpText = shared._CoinText; }
        SetLock();
    }

    public void SetLock()
    {
        if (Options.LockWritesPopUpText && _PopUpText != null) _PopUpText.Content = "Unlock Item With " + CoinHandler.Number(_CoinToUnlock);
        if (!Store.Has(Key)) Store.SetInt(Key, 0);
        bool open = Store.GetInt(Key) == 1;
        var parent = Owner.Parent;
        if (parent != null)
        {
            if (parent.Get<Button>() is { } b) b.Enabled = open;
            else if (parent.Get<ToolkitButton>() is { } t) t.Enabled = open;
        }
        if (open) Destroy(Owner);
    }

    public void OpenPopUp()
    {
        // Another lock of this name was paid already: nothing to sell.
        if (Store.GetInt(Key) == 1) { SetLock(); return; }
        SetLock();
        var shared = Entity.FindOfType<UnlockLevelWithCoinBase<TKit>>();
        if (shared == null) { Log.Info("No unlock pop-up in this scene: the lock stays."); return; }
        shared.SetBtn(Owner);
        shared._PopUp?.SetActive(true);
    }

    public void OpenPopUp_Withou_shape() => OpenPopUp();

    public void OnClick_Lock()
    {
        if (Store.GetInt(Key) == 1) return;
        var shared = UnlockLevelWithCoinBase<TKit>.Live;
        if (Store.GetInt(KitKeys.TotalCoin) < _CoinToUnlock)
        {
            shared?.ClosePopUp();
            Log.Info("Not Enough Coin");
            var popups = PopUpHandlerBase<TKit>.Live;
            if (popups != null) popups.OpenCoinShopPopUp();
            else Log.Info("No pop-up handler in this scene: the coin shop is not opened.");
            return;
        }
        ClosePopUp();
        var purse = CoinHandlerBase<TKit>.Live;
        if (purse != null) purse.DetectCoin(_CoinToUnlock);
        else { Log.Info("No coin purse in this scene: the price is taken from the store."); Store.SetInt(KitKeys.TotalCoin, Store.GetInt(KitKeys.TotalCoin) - _CoinToUnlock); }
        Store.SetInt(Key, 1);
        SetLock();
    }

    public void ClosePopUp() => _PopUp?.SetActive(false);
}

// The shared unlock pop-up of one copy: its OK button is rebuilt for the lock that opened it, with
// exactly one click action, so a press pays for one lock at most.
public abstract class UnlockLevelWithCoinBase<TKit> : Behaviour where TKit : IKitCopy
{
    public Text? _CoinText;
    public Entity? _OkBtn;
    public Entity? _PopUp;
    public Button? _ReturnBtn;
    public LevelLockBase<TKit>? _LevelL;

    static UnlockLevelWithCoinBase<TKit>? current;
    static UnlockLevelWithCoinBase() => Statics.Register(() => current = null);
    protected static UnlockLevelWithCoinBase<TKit>? Current => current.IsAlive() ? current : null;
    public static UnlockLevelWithCoinBase<TKit>? Live => Current;

    Routine? rebuilding;

    protected override void Start() => current = this;

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }

    public void ClosePopUp() => _PopUp?.SetActive(false);

    public void SetBtn(Entity lockObject)
    {
        _LevelL = lockObject.Get<LevelLockBase<TKit>>();
        if (rebuilding != null) StopRoutine(rebuilding);
        rebuilding = StartRoutine(Rebuild());
    }

    IEnumerator Rebuild()
    {
        if (_OkBtn == null) yield break;
        var old = _OkBtn.Get<Button>();
        if (old.IsAlive())
        {
            Destroy(old);
            yield return Wait.Seconds(0.1f);
        }
        if (!_OkBtn.IsAlive()) yield break;
        // Whatever an earlier rebuild left goes too: one action, always.
        foreach (var c in _OkBtn.Components)
            if (c is Button b && b.IsAlive()) Destroy(b);
        var fresh = _OkBtn.Add<Button>();
        fresh.Clicked.Bind(this, nameof(PayRemembered));
        rebuilding = null;
    }

    // The lock remembered at the moment of the click pays.
    public void PayRemembered()
    {
        if (_LevelL.IsAlive()) _LevelL!.OnClick_Lock();
        else Log.Info("The lock that opened the pop-up is gone: nothing is paid.");
    }

    public int OkActions => _OkBtn?.Get<Button>() is { } b && b.IsAlive() ? b.Clicked.ListenerCount : 0;
}

// The pair of references a pop-up layout may carry; nothing holds one.
[Serializable]
public class UnlLockPopUpObject
{
    public Text? _CoinText;
    public Entity? _OkBtn;
}

[Serializable]
public class UnlLockPopUpObjectZefra
{
    public Text? _CoinText;
    public Entity? _OkBtn;
}

// An item locked behind rewarded videos or coins, with its own pop-up that counts the videos down.
// Stored under the object's name (any non-zero value is unlocked) and name + "totalVideo".
public abstract class LockedItemBase<TKit> : Behaviour where TKit : IKitCopy
{
    public Entity? _Button;
    public Entity? _Lock;
    public Entity? _AnimationObj;
    public Entity? _PopUp;
    public int _TottalVideoTime = 3;
    public bool _WatchVideoPopBtn;
    public Entity? _WatchVideoButton;
    public int _TotalCoinForUnlock;

    static KitOptions Options => TKit.Options;
    string Key => Owner.Name;
    string VideoKey => Owner.Name + "totalVideo";
    public bool Unlocked => Store.GetInt(Key) != 0;

    protected override void Start()
    {
        if (_WatchVideoPopBtn && !Store.Has(Key)) { Store.SetInt(Key, 0); Store.SetInt(VideoKey, _TottalVideoTime); }
        if (!Store.Has(Key)) Store.SetInt(Key, 0);
        SetStatusForWatchVideo();
        CheckStatusForCoin();
    }

    void ShowStatus()
    {
        bool open = Unlocked;
        _Lock?.SetActive(!open);
        if (_AnimationObj?.Get<StateAnimator>() is { } anim) anim.Enabled = open;
        if (_Button?.Get<ToolkitButton>() is { } tb)
        {
            tb.Target = open ? _Button : Owner;
            if (Options.ItemSetsMessages) tb.Method = open ? "LoadMomDress" : "OpenWatchVideoPopUp";
        }
    }

    void Labels(string one, string two)
    {
        if (_PopUp == null || _PopUp.Transform.ChildCount < 2) return;
        var holder = _PopUp.Transform.GetChild(1);
        if (holder.ChildCount > 1 && holder.GetChild(1).Owner.Get<Text>() is { } a) a.Content = one;
        if (holder.ChildCount > 2 && holder.GetChild(2).Owner.Get<Text>() is { } b) b.Content = two;
    }

    int Count => Store.GetInt(VideoKey);

    public void SetStatusForWatchVideo()
    {
        Log.Info("Status set22");
        ShowStatus();
        if (!Unlocked) Labels("Watch  " + CoinHandler.Number(Count) + "  ", "Video  To  Unlock");
    }

    public void CheckStatusForCoin()
    {
        Log.Info("Status set");
        ShowStatus();
        if (Unlocked) return;
        if (_WatchVideoPopBtn) Labels("Watch   " + CoinHandler.Number(Count), " Video  To  Unlock");
        else Labels("Unlock   With   " + CoinHandler.Number(_TotalCoinForUnlock), "Coins");
    }

    public void OpenWatchVideoPopUp()
    {
        if (_PopUp == null) return;
        _PopUp.SetActive(true);
        if (_PopUp.Transform.ChildCount > 2)
        {
            var panel = _PopUp.Transform.GetChild(2).Owner;
            panel.Transform.LocalScale = new System.Numerics.Vector3(0f, 0f, 1f);
            TableTween.ScaleTo(panel, "x", 1f, "y", 1f, "loopType", "none", "time", 1f, "easeType", "easeOutBounce");
        }
        Blocker(true);
    }

    public void VideoWatched()
    {
        int n = Count - 1;
        Store.SetInt(VideoKey, n);
        if (n > 0) { SetStatusForWatchVideo(); return; }
        Store.SetInt(Key, 1);
        Log.Info("Item Unlock: " + Key);
        SetStatusForWatchVideo();
        _PopUp?.SetActive(false);
        Blocker(false);
    }

    public void OnClickUnlockSceneByCoin()
    {
        int coins = Store.GetInt(KitKeys.TotalCoin);
        Log.Info("My: " + CoinHandler.Number(_TotalCoinForUnlock) + " : " + CoinHandler.Number(coins));
        if (coins < _TotalCoinForUnlock) { Log.Info("Not Enough Coin"); return; }
        Store.SetInt(Key, 1);
        CheckStatusForCoin();
        if (_WatchVideoButton?.Get<Button>() is { } video) video.Enabled = false;
        var purse = CoinHandlerBase<TKit>.Live;
        if (purse != null) purse.DetectCoin(_TotalCoinForUnlock);
        else { Log.Info("No coin purse in this scene: the price is taken from the store."); Store.SetInt(KitKeys.TotalCoin, coins - _TotalCoinForUnlock); }
        // The pop-up stays open, but the scene behind it must not stay blocked.
        Blocker(false);
    }

    // The pop-up's close button: the pop-up goes and the scene behind it takes touches again.
    public void ClosePopUp()
    {
        _PopUp?.SetActive(false);
        Blocker(false);
    }

    static void Blocker(bool on)
    {
        if (Entity.Find("ItemLocker")?.Get<BoxCollider>() is { } box) box.Enabled = on;
    }
}

// Stores 1 under its object's name the moment the scene switches it on, and leaves.
public sealed class EnableBtnAfterAd : Behaviour
{
    protected override void OnEnable()
    {
        Store.SetInt(Owner.Name, 1);
        Destroy(Owner);
    }

    protected override void Start()
    {
        if (Store.GetInt(Owner.Name) == 1) Destroy(Owner);
    }
}

public sealed class LevelLock : LevelLockBase<PlainKit> { }
public sealed class LevelLockZefra : LevelLockBase<ZefraKit> { }

public sealed class UnlockLevelWithCoin : UnlockLevelWithCoinBase<PlainKit>
{
    public static UnlockLevelWithCoin? _inst => Current as UnlockLevelWithCoin;
}

public sealed class UnlockLevelWithCoinZefra : UnlockLevelWithCoinBase<ZefraKit>
{
    public static UnlockLevelWithCoinZefra? _inst => Current as UnlockLevelWithCoinZefra;
}

public sealed class LockedItem : LockedItemBase<PlainKit> { }
public sealed class LockedItemZefra : LockedItemBase<ZefraKit> { }
