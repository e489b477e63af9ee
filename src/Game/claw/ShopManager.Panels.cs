using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Claw;

// The wallet's two panels. The buy-with-coins pop-up sells one item for 100 coins: the item's
// stored key, set to 1 with the payment; without an item it takes nothing. The scene-unlock
// panel's entries open at a price when their key holds its locked value (nothing stores those).
public sealed partial class ShopManager
{
    public Entity? _CoinPopUp;
    public Entity? _ShopPanel;
    // Entries 0 and 1 carry interface buttons that the short-of-coins panel locks.
    public Entity?[] _Buttons = Array.Empty<Entity?>();
    // The stored key of the item the coin pop-up sells; none sells nothing.
    public string _CoinPopUpItem = "";
    public Entity? _LevelUnlockShop;
    public Button? _InjectionSceneBtn, _FoodSceneBtn, _DressUpSceneBtn;
    public Text? _InjectionSceneBtnTxt, _FoodSceneBtnTxt, _DressUpSceneBtnTxt;
    public bool _UnlockInjection, _UnlockFood, _UnlockDress;
    public ToolkitButton?[] _Puppy = Array.Empty<ToolkitButton?>();
    public int[] _puppy_Button = new int[3];

    public const int ItemPrice = 100;
    readonly ButtonLock puppyLock = new();

    // The panel's three entries: stored key, locked value, price, value once bought, lock picture.
    sealed record Entry(string Key, int Locked, int Price, int Bought, string LockImage);
    static readonly Entry Injection = new(ClawKeys.LockInjectionScene, 3, 2000, 33, "InjectionLock");
    static readonly Entry Food = new(ClawKeys.LockFoodScene, 4, 4000, 44, "FoodLock");
    static readonly Entry DressUp = new(ClawKeys.LockDressUpScene, 5, 6000, 55, "DressUpInjectionLock");

    // ---- the buy-with-coins pop-up ----

    public void ShowCoinPopUp() => _CoinPopUp?.SetActive(true);
    public void CloseCoinPopUp() => _CoinPopUp?.SetActive(false);

    public void OnClickBuyWithCoinBtn()
    {
        int coins = Store.GetInt(FrameKeys.Coins);
        Log.Info("total coin is: " + coins.ToString(CultureInfo.InvariantCulture));
        if (string.IsNullOrEmpty(_CoinPopUpItem) || Store.GetInt(_CoinPopUpItem) == 1)
        {
            Log.Info("No item to buy with coins");
            return;
        }
        if (coins < ItemPrice)
        {
            Log.Info("Not enough coin Open Shop");
            ShowShopPanel();
            return;
        }
        Store.SetInt(FrameKeys.Coins, coins - ItemPrice);
        Store.SetInt(_CoinPopUpItem, 1);
        Show(coins - ItemPrice);
        Log.Info("Item Unlock buy Coin");
        CloseCoinPopUp();
    }

    public void ShowShopPanel()
    {
        _ShopPanel?.SetActive(true);
        if (_Buttons.Length > 0 && _Buttons[0] != null) SetShopButtons(false);
    }

    public void CloseShopPanel()
    {
        _ShopPanel?.SetActive(false);
        if (_Buttons.Length > 0 && _Buttons[0] != null) SetShopButtons(true);
    }

    void SetShopButtons(bool on)
    {
        for (int i = 0; i < 2 && i < _Buttons.Length; i++)
            if (_Buttons[i]?.Get<Button>() is { } b) b.Enabled = on;
    }

    // ---- the scene-unlock panel ----

    public void OnClickShopBtn(int index) => OpenShop();

    public void OpenShop()
    {
        _LevelUnlockShop?.SetActive(true);
        _SetShopPanel();
        if (!puppyLock.Enter()) return;
        if (_puppy_Button.Length != _Puppy.Length) _puppy_Button = new int[_Puppy.Length];
        for (int i = 0; i < _Puppy.Length; i++)
        {
            var b = _Puppy[i];
            _puppy_Button[i] = b != null && b.Enabled ? 1 : 0;
            if (b != null) b.Enabled = false;
        }
    }

    public void OnClickShopCloseBtn()
    {
        _LevelUnlockShop?.SetActive(false);
        if (!puppyLock.Leave()) return;
        for (int i = 0; i < _Puppy.Length && i < _puppy_Button.Length; i++)
            if (_puppy_Button[i] == 1 && _Puppy[i] is { Enabled: false } b) b.Enabled = true;
    }

    public void _SetShopPanel()
    {
        _UnlockInjection = SetEntry(Injection, _InjectionSceneBtn, _InjectionSceneBtnTxt) || _UnlockInjection;
        _UnlockFood = SetEntry(Food, _FoodSceneBtn, _FoodSceneBtnTxt) || _UnlockFood;
        _UnlockDress = SetEntry(DressUp, _DressUpSceneBtn, _DressUpSceneBtnTxt) || _UnlockDress;
    }

    // Each press does nothing unless its entry was offered this visit.
    public void OnClickInjectionShopBtn() { if (_UnlockInjection) Buy(Injection, PurchaseInjectionScene); }
    public void OnClickFoodShopBtn() { if (_UnlockFood) Buy(Food, PurchaseFoodScene); }
    public void OnClickDressUpShopBtn() { if (_UnlockDress) Buy(DressUp, PurchaseDressUpScene); }

    public void PurchaseInjectionScene() => Purchased(Injection, _InjectionSceneBtn, _InjectionSceneBtnTxt);
    public void PurchaseFoodScene() => Purchased(Food, _FoodSceneBtn, _FoodSceneBtnTxt);
    public void PurchaseDressUpScene() => Purchased(DressUp, _DressUpSceneBtn, _DressUpSceneBtnTxt);

    // True when the entry may be bought in this visit (its bought value is stored at once).
    static bool SetEntry(Entry e, Button? button, Text? label)
    {
        int value = Store.GetInt(e.Key);
        if (value != e.Locked)
        {
            if (label != null) label.Content = "Unlocked";
            if (button != null) button.Interactable = false;
            return false;
        }
        if (Store.GetInt(FrameKeys.Coins) < e.Price) return false;
        if (label != null) label.Content = "Unlock";
        Store.SetInt(e.Key, e.Bought);
        return true;
    }

    void Buy(Entry e, Action purchase)
    {
        purchase();
        int coins = Store.GetInt(FrameKeys.Coins) - e.Price;
        Store.SetInt(FrameKeys.Coins, coins);
        Show(coins);
        LockImageOff(e);
    }

    static void Purchased(Entry e, Button? button, Text? label)
    {
        if (label != null) label.Content = "Unlocked";
        if (button != null) button.Interactable = false;
        Store.SetInt(e.Key, e.Bought);
        LockImageOff(e);
    }

    static void LockImageOff(Entry e)
    {
        if (Entity.Find(e.LockImage)?.Get<Image>() is { } picture) picture.Enabled = false;
    }
}
