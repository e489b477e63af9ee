/*
 * Sells one unlock for coins and remembers it in the store under the object's name. Start borrows
 * the pop-up and its text from the scene's UnlockLevelWithCoinBase, then SetLock matches the
 * parent's button to the stored value and destroys the lock once open. OpenPopUp registers this
 * lock with the shared pop-up and shows it; OnClick_Lock checks the purse, takes the price, stores
 * the unlock and calls SetLock again.
 */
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
        // The shared pop-up replaces whatever was assigned to these two fields, even when its own
        // are null.
        if (shared != null) { _PopUp = shared._PopUp; _PopUpText = shared._CoinText; }
        SetLock();
    }

    public void SetLock()
    {
        // Locks share this text and the last SetLock wins, which is why OpenPopUp calls it again
        // to put its own price there.
        if (Options.LockWritesPopUpText && _PopUpText != null) _PopUpText.Content = "Unlock Item With " + CoinHandler.Number(_CoinToUnlock);
        if (!Store.Has(Key)) Store.SetInt(Key, 0);
        bool open = Store.GetInt(Key) == 1;
        var parent = Owner.Parent;
        if (parent != null)
        {
            // A ToolkitButton is looked for only when the parent has no Button.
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
        // The pop-up is told which lock it sells before it is shown.
        shared.SetBtn(Owner);
        shared._PopUp?.SetActive(true);
    }

    public void OpenPopUp_Withou_shape() => OpenPopUp();

    public void OnClick_Lock()
    {
        // A key that is already open must not be charged again.
        if (Store.GetInt(Key) == 1) return;
        var shared = UnlockLevelWithCoinBase<TKit>.Live;
        // An exact purse is enough: at a price of 100, 99 coins lead to the coin shop and 100 go
        // on to pay.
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
        // With no live purse the price comes straight off the stored total: 250 less 100 leaves
        // 150.
        if (purse != null) purse.DetectCoin(_CoinToUnlock);
        else { Log.Info("No coin purse in this scene: the price is taken from the store."); Store.SetInt(KitKeys.TotalCoin, Store.GetInt(KitKeys.TotalCoin) - _CoinToUnlock); }
        // Must precede SetLock, which reads the key back to enable the button and remove the lock.
        Store.SetInt(Key, 1);
        SetLock();
    }

    public void ClosePopUp() => _PopUp?.SetActive(false);
}
