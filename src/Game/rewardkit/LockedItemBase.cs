/*
 * Keeps one item locked until enough videos are watched or its coin price is paid. Start seeds the
 * stored state, then both status methods redraw the lock, the button and the pop-up labels from
 * the store. While locked, the button targets this object, which can open the pop-up; VideoWatched
 * and OnClickUnlockSceneByCoin then write the unlock and redraw. Opening the pop-up also enables
 * the scene's "ItemLocker" collider, so each way out has to disable it again.
 */
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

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
    /// <summary>
    /// The object's name is the save key: renaming it loses the progress, and two items with the
    /// same name share one lock.
    /// </summary>
    string Key => Owner.Name;
    string VideoKey => Owner.Name + "totalVideo";
    public bool Unlocked => Store.GetInt(Key) != 0;

    protected override void Start()
    {
        // Seeds the countdown only while no key exists, so videos already watched still count when
        // the scene loads again.
        if (_WatchVideoPopBtn && !Store.Has(Key)) { Store.SetInt(Key, 0); Store.SetInt(VideoKey, _TottalVideoTime); }
        if (!Store.Has(Key)) Store.SetInt(Key, 0);
        SetStatusForWatchVideo();
        // Runs last so its labels win: an item without the video option ends up showing its coin
        // price.
        CheckStatusForCoin();
    }

    void ShowStatus()
    {
        bool open = Unlocked;
        _Lock?.SetActive(!open);
        if (_AnimationObj?.Get<StateAnimator>() is { } anim) anim.Enabled = open;
        if (_Button?.Get<ToolkitButton>() is { } tb)
        {
            // Once open, a press goes to _Button itself; until then it comes to this object.
            tb.Target = open ? _Button : Owner;
            if (Options.ItemSetsMessages) tb.Method = open ? "LoadMomDress" : "OpenWatchVideoPopUp";
        }
    }

    void Labels(string one, string two)
    {
        // Child 1 of the pop-up holds the texts, as its own children 1 and 2; a layout with fewer
        // children is left unlabelled.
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
        // Returns before the blocker goes on, so an item without a pop-up can't block the scene.
        if (_PopUp == null) return;
        _PopUp.SetActive(true);
        if (_PopUp.Transform.ChildCount > 2)
        {
            var panel = _PopUp.Transform.GetChild(2).Owner;
            // Starts from zero so that the bounce replays at each opening.
            panel.Transform.LocalScale = new System.Numerics.Vector3(0f, 0f, 1f);
            TableTween.ScaleTo(panel, "x", 1f, "y", 1f, "loopType", "none", "time", 1f, "easeType", "easeOutBounce");
        }
        Blocker(true);
    }

    public void VideoWatched()
    {
        int n = Count - 1;
        Store.SetInt(VideoKey, n);
        // With 3 videos, the first two calls store 2 and 1 and only refresh the labels; the third
        // stores 0 and unlocks.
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
        // A balance equal to the price is enough.
        if (coins < _TotalCoinForUnlock) { Log.Info("Not Enough Coin"); return; }
        Store.SetInt(Key, 1);
        CheckStatusForCoin();
        if (_WatchVideoButton?.Get<Button>() is { } video) video.Enabled = false;
        // A live purse takes the payment itself; without one, the price comes off the balance read
        // above, so 700 coins less 500 stores 200.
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
