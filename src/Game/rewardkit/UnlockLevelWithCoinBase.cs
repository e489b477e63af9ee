using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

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
