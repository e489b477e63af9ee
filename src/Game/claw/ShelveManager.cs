using System.Collections;
using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Claw;

// The prize shelf: ten slots, each with its owned count (stored under the slot object's name)
// and its price (read from the label the scene typed). Slots with none owned are dimmed, owned
// ones bright. A sale pays the price less 5 into the wallet with flying coins; a full wallet
// refuses the sale. A level locks the machine's buttons through the shelf while its prizes drop in.
// A slot: child 0 the prize picture; child 1 the labels, price at 1/0/0 and count at 1/1/0.
public sealed class ShelveManager : Behaviour
{
    public static ShelveManager? Instance;

    public Entity[] _ShelveBunny = Array.Empty<Entity>();
    public ToolkitText[] _BunnyPriceTxt = Array.Empty<ToolkitText>();
    public int[] _BunnyPrice = new int[10];
    public Entity? _ShelfObj;
    public Entity?[] _DisableBtn = Array.Empty<Entity?>();
    public bool[] _CheckWhichBtnEnble = new bool[10];
    public int temp;

    readonly ButtonLock locks = new();
    static readonly WaitSeconds coinGap = new(0.1f), addGap = new(0.5f), closing = new(0.5f);
    const int SaleCoins = 5, SaleCut = 5;

    static readonly string[] MachineKeys = ClawKeys.Machines;
    static readonly string[] LockIcons = { "Lock1", "Lock2", "Lock3" };
    static readonly Color Dimmed = new(1f, 1f, 1f, 0.5f), Bright = new(1f, 1f, 1f, 1f);

    static ShelveManager() => Statics.Register(() => Instance = null);

    protected override void Start()
    {
        Instance = this;
        if (_BunnyPrice.Length < _BunnyPriceTxt.Length) _BunnyPrice = new int[_BunnyPriceTxt.Length];
        for (int i = 0; i < _BunnyPriceTxt.Length; i++) _BunnyPrice[i] = Price(_BunnyPriceTxt[i]);
        SetBunnyValue();
        if (Scenes.ActiveName != ClawScenes.ShopScene) return;
        for (int i = 0; i < MachineKeys.Length; i++)
        {
            if (Store.GetInt(MachineKeys[i]) != 1 || Entity.Find(LockIcons[i]) is not { } icon) continue;
            // A sprite or an interface picture.
            if (icon.Get<Renderer>() is { } sprite) sprite.Enabled = false;
            else if (icon.Get<InterfaceVisual>() is { } picture) picture.Enabled = false;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    // ---- counts ----

    public void SetBunnyValue()
    {
        foreach (var slot in _ShelveBunny)
            if (slot != null && !Store.Has(slot.Name)) Store.SetInt(slot.Name, 0);
        for (int i = 0; i < _ShelveBunny.Length; i++)
        {
            var slot = _ShelveBunny[i];
            if (slot == null) continue;
            int count = Store.GetInt(slot.Name);
            SetLabel(slot, 0, i < _BunnyPrice.Length ? _BunnyPrice[i] : 0);
            SetLabel(slot, 1, count);
            if (slot.Transform.ChildCount > 0 && slot.Transform.GetChild(0).Owner.Get<SpriteRenderer>() is { } picture)
                picture.Color = count == 0 ? Dimmed : Bright;
        }
    }

    // bunnyNum is 1-based, the prize's place on the shelf.
    public void AddBunnyToShelve(int bunnyNum)
    {
        if (bunnyNum < 1 || bunnyNum > _ShelveBunny.Length) { Log.Warning("No shelf slot " + bunnyNum); return; }
        var key = _ShelveBunny[bunnyNum - 1].Name;
        Store.SetInt(key, Store.GetInt(key) + 1);
        SetBunnyValue();
    }

    // ---- selling ----

    // bunnyIndex is 1-based. A full wallet would take the prize and pay nothing, so the sale waits.
    public void GetBunnyFromShelve(int bunnyIndex)
    {
        if (bunnyIndex < 1 || bunnyIndex > _ShelveBunny.Length) { Log.Warning("No shelf slot " + bunnyIndex); return; }
        if (Store.GetInt(FrameKeys.Coins) > ShopManager.Limit) { Log.Info("Coin exceed Limit"); return; }
        var key = _ShelveBunny[bunnyIndex - 1].Name;
        int count = Store.GetInt(key);
        if (count > 0)
        {
            Store.SetInt(key, count - 1);
            StartRoutine(CoinEffectForGetBunny(bunnyIndex));
        }
        SetBunnyValue();
    }

    public IEnumerator CoinEffectForGetBunny(int n)
    {
        var from = _ShelveBunny[n - 1].Transform;
        for (int i = 0; i < SaleCoins; i++)
        {
            if (CoinHandler.Instance is { } purse) purse.StartRoutine(purse.InstantiateCoin(from));
            yield return coinGap;
        }
        int pay = (n - 1 < _BunnyPrice.Length ? _BunnyPrice[n - 1] : 0) - SaleCut;
        if (ShopManager.Instance is { } wallet) wallet.StartRoutine(wallet.AddCoinEffect(pay));
    }

    // ---- the panel ----

    public void OpenShop()
    {
        SetBunnyValue();
        if (_ShelfObj != null)
        {
            _ShelfObj.SetActive(true);
            TableTween.ScaleTo(_ShelfObj, "x", 1f, "y", 1f, "time", 0.5f, "easetype", "easeOutBounce");
        }
        Entity.Find("PopupShow")?.Get<AudioSource>()?.Play();
        if (Store.GetInt(ClawKeys.StartToturial) == 0)
        {
            Store.SetInt(ClawKeys.StartToturial, 1);
            Entity.Find("Toturial")?.SetActive(false);
            Store.Save();
        }
        DisableBtn();
    }

    public IEnumerator CloseShop()
    {
        EnableBtn();
        if (_ShelfObj != null) TableTween.ScaleTo(_ShelfObj, "x", 1f, "y", 0f, "time", 0.5f, "easetype", "linear");
        yield return closing;
        _ShelfObj?.SetActive(false);
        Entity.Find("PopupHide")?.Get<AudioSource>()?.Play();
    }

    // A developer's routine no scene starts: five random prizes, one every half second.
    public IEnumerator tESTbUNNYAddition()
    {
        while (true)
        {
            yield return addGap;
            if (temp > 4) yield break;
            temp++;
            AddBunnyToShelve(Rand.Range(1, _ShelveBunny.Length + 1));
        }
    }

    // ---- the button lock ----

    public void DisableBtn() => locks.Lock(_DisableBtn, ref _CheckWhichBtnEnble);
    public void EnableBtn() => locks.Unlock(_DisableBtn, _CheckWhichBtnEnble);

    // ---- helpers ----

    static int Price(ToolkitText? label)
    {
        if (label != null && int.TryParse(label.Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out var p)) return p;
        Log.Warning("A shelf price label holds no whole number: " + (label?.Owner.Transform.Path ?? "none"));
        return 0;
    }

    // which 0: the price label, 1: the count label.
    static void SetLabel(Entity slot, int which, int value)
    {
        if (slot.Transform.ChildCount < 2) return;
        var labels = slot.Transform.GetChild(1);
        if (labels.ChildCount <= which) return;
        var holder = labels.GetChild(which);
        if (holder.ChildCount == 0) return;
        if (holder.GetChild(0).Owner.Get<ToolkitText>() is { } text) text.Content = value.ToString(CultureInfo.InvariantCulture);
    }
}
