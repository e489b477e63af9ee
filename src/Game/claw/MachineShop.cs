using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Claw;

// "ShopScene", the machine shop: the toy, gift and candy machines slide in padlocked until
// bought. A tap on a locked machine asks "Unlock this machine?" with its price; with enough
// coins the coin button unlocks it for good, and a tap on an unlocked machine opens it. While a
// pop-up is open the shop's buttons are locked (nesting, as the claw's pop-ups lock theirs).
// An entry of _LockMachine: an interface button, its child 0 the small padlock.
public sealed class MachineShop : Behaviour
{
    public static MachineShop? Instance;

    public Entity?[] _LockMachine = new Entity?[3];
    public int _ToyMachineTotalCoin, _GiftMachineTotalCoin, _CandyMachineTotalCoin;
    public Entity? _AskPopUp;
    // Child 0 carries the price text.
    public Entity? _PopUpCoinText;
    public Entity? _PopUpToy_BtnText, _PopUpGift_BtnText, _CandyGift_BtnText;
    public bool _Unlock1 = true, _Unlock2 = true, _Unlock3 = true;
    public int _SceneIndex;
    // Entries 2, 3 and 4 are the toy, gift and candy machines.
    public Button?[] _CloseBtnForOpenShop = Array.Empty<Button?>();
    public bool[] _CheckBtnDisable = new bool[7];
    public Button?[] _CloseBtnForAskPopUp = Array.Empty<Button?>();
    public bool[] _CheckBtnDisable_AskPopUp = new bool[5];
    public bool _PopUpOpend;
    public Entity? _MachinePopUp, _ShopPopUp;
    // Its grandparent carries the scroll view.
    public Entity? _ScrollContent;
    public Entity? _HomeBtn;

    public const float SlideIn = 1.5f;
    readonly ButtonLock shopLock = new(), askLock = new();

    static MachineShop() => Statics.Register(() => Instance = null);

    protected override void Start()
    {
        Instance = this;
        if (_ScrollContent != null) TableTween.MoveTo(_ScrollContent, "x", 0f, "islocal", true, "time", SlideIn, "easetype", "linear");
        DisableBtnForShop();
        CheckLock();
        Invoke(nameof(ActiveScroll), SlideIn);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    // ---- the machines ----

    public void CheckLock()
    {
        Entity.FindOfType<ShopManager>()?.Show(Store.GetInt(FrameKeys.Coins));
        for (int k = 0; k < 3; k++)
        {
            if (Store.GetInt(ClawKeys.Machines[k]) != 1) continue;
            SetLocked(k, false);
            if (Label(k)?.Get<Text>() is { } label) label.Content = "Unlocked";
            var entry = k < _LockMachine.Length ? _LockMachine[k] : null;
            if (entry == null) continue;
            if (!_PopUpOpend && entry.Get<Button>() is { } button) button.Interactable = true;
            if (entry.Transform.ChildCount > 0) entry.Transform.GetChild(0).Owner.SetActive(false);
        }
    }

    // 2 the toy machine, 3 the gift machine, 4 the candy machine; any other number does nothing.
    public void OnClickMachine(int index)
    {
        _SceneIndex = index;
        int k = index - 2;
        if (k < 0 || k > 2) return;
        if (Locked(k))
        {
            _PopUpOpend = true;
            OpenRequest_PopUp(index);
            DisableBtnForShop();
            return;
        }
        CheckLock();
        LoadScene();
    }

    public void LoadScene() => Scenes.Load("Machine" + _SceneIndex.ToString(CultureInfo.InvariantCulture));

    // ---- the ask pop-up ----

    public void OpenRequest_PopUp(int index)
    {
        _SceneIndex = index;
        int k = index - 2;
        if (k >= 0 && k <= 2 && _PopUpCoinText != null && _PopUpCoinText.Transform.ChildCount > 0
            && _PopUpCoinText.Transform.GetChild(0).Owner.Get<Text>() is { } price)
            price.Content = Price(k).ToString(CultureInfo.InvariantCulture);
        if (_AskPopUp != null)
        {
            _AskPopUp.SetActive(true);
            TableTween.ScaleTo(_AskPopUp, "x", 1.2f, "y", 1.2f, "time", 1f, "easetype", "easeInOutBounce");
        }
        askLock.Lock(_CloseBtnForAskPopUp, ref _CheckBtnDisable_AskPopUp, static b => b.Interactable, static (b, on) => b.Interactable = on);
    }

    public void OnClick_UnlockByCoin()
    {
        int k = _SceneIndex - 2;
        if (k < 0 || k > 2) return;
        int coins = Store.GetInt(FrameKeys.Coins);
        if (Store.GetInt(ClawKeys.Machines[k]) != 0 || coins < Price(k)) return;
        Store.SetInt(FrameKeys.Coins, coins - Price(k));
        Store.SetInt(ClawKeys.Machines[k], 1);
        // The machine's button comes back switched on when the shop unlocks its buttons.
        if (_SceneIndex < _CheckBtnDisable.Length) _CheckBtnDisable[_SceneIndex] = true;
        CheckLock();
        CloseShopBtn();
    }

    public void CloseShopBtn()
    {
        Shrink(_AskPopUp, 0.5f);
        Invoke(nameof(DisablePopUp), 0.5f);
        _PopUpOpend = false;
        Invoke(nameof(EnableBtnForShop), 0.6f);
    }

    // Leaves the shop's buttons locked; bound to nothing.
    public void CloseAskBtn()
    {
        Shrink(_AskPopUp, 0.5f);
        Invoke(nameof(DisablePopUp), 0.5f);
    }

    public void DisablePopUp()
    {
        _AskPopUp?.SetActive(false);
        askLock.Unlock(_CloseBtnForAskPopUp, _CheckBtnDisable_AskPopUp, static (b, on) => b.Interactable = on);
    }

    // ---- the other pop-ups ----

    public void OpenMachineShop() => Grow(_MachinePopUp);

    public void OpenDealShop()
    {
        DisableBtnForShop();
        Grow(_ShopPopUp);
    }

    public void CloseDealShop()
    {
        Shrink(_ShopPopUp, 0.6f);
        Invoke(nameof(DisableDealPop), 0.6f);
    }

    public void DisableDealPop()
    {
        _ShopPopUp?.SetActive(false);
        EnableBtnForShop();
    }

    public void WatchVideo() { }

    // ---- the shop's buttons ----

    public void ActiveScroll()
    {
        EnableBtnForShop();
        var view = _ScrollContent?.Parent?.Parent?.Get<ScrollView>();
        if (view != null) view.Scrolling = true;
    }

    public void DisableBtnForShop()
    {
        if (shopLock.Depth == 0) SetHome(false);
        shopLock.Lock(_CloseBtnForOpenShop, ref _CheckBtnDisable, static b => b.Enabled, static (b, on) => b.Enabled = on);
    }

    public void EnableBtnForShop()
    {
        if (shopLock.Depth == 1) SetHome(true);
        shopLock.Unlock(_CloseBtnForOpenShop, _CheckBtnDisable, static (b, on) => b.Enabled = on);
    }

    // ---- helpers ----

    bool Locked(int k) => k switch { 0 => _Unlock1, 1 => _Unlock2, _ => _Unlock3 };

    void SetLocked(int k, bool locked)
    {
        if (k == 0) _Unlock1 = locked;
        else if (k == 1) _Unlock2 = locked;
        else _Unlock3 = locked;
    }

    int Price(int k) => k switch { 0 => _ToyMachineTotalCoin, 1 => _GiftMachineTotalCoin, _ => _CandyMachineTotalCoin };

    Entity? Label(int k) => k switch { 0 => _PopUpToy_BtnText, 1 => _PopUpGift_BtnText, _ => _CandyGift_BtnText };

    void SetHome(bool on)
    {
        if (_HomeBtn?.Get<ToolkitButton>() is { } home) home.Enabled = on;
    }

    static void Grow(Entity? popUp)
    {
        if (popUp == null) return;
        popUp.SetActive(true);
        TableTween.ScaleTo(popUp, "x", 1f, "y", 1f, "time", 1f, "easetype", "easeInOutBounce");
    }

    static void Shrink(Entity? popUp, float time)
    {
        if (popUp != null) TableTween.ScaleTo(popUp, "x", 0f, "y", 0f, "time", time, "easetype", "linear");
    }
}
