using System.Collections;
using System.Collections.Generic;
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Slush;

// The lucky wheel: for coins (or a video) a glowing frame hops over the wheel's six places, 26
// hops in 2.6 s, then a locked decoration item is given, the wheel slides away and the claim
// panel shows it. Pay and video are offered only while some item is locked ("AllItemsUnlock",
// which the cone game shares, is 0). Also gives coins with a rain of coins.
public sealed class RandomCircleShowZefra : Behaviour
{
    public static RandomCircleShowZefra? ins;

    public Entity? squre;
    public Entity?[] ITEMS_POSITON = Array.Empty<Entity?>();
    public Sprite?[] itemsSprites = Array.Empty<Sprite?>();
    public int itemNo = -1;
    public int countRuningRandomPostionCorotine;
    public bool itemsValue;
    public Image? GivenItem;
    public Entity? Clamepanle;
    public Entity? watchVedioUnlockBtn, get5oCoinsUnlockBtn, CroseBtn;
    public Entity? coins, CoinsParent;
    public AudioSource? coinsSound;

    public const int Hops = 26;
    static readonly WaitSeconds hop = new(0.1f), firstCoin = new(0.5f);
    readonly List<int> locked = new();

    static RandomCircleShowZefra() => Statics.Register(() => ins = null);

    protected override void Start() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    // The wheel is shown.
    protected override void OnEnable()
    {
        countRuningRandomPostionCorotine = 0;
        Buttons(true);
        squre?.SetActive(false);
        WheelCheck();
    }

    void WheelCheck()
    {
        if (!Store.Has(SlushKeys.AllItemsUnlocked)) Store.SetInt(SlushKeys.AllItemsUnlocked, 0);
        itemsValue = !LockedItems.AnyLocked(itemsSprites);
        if (itemsValue) Store.SetInt(SlushKeys.AllItemsUnlocked, 1);
        bool offer = Store.GetInt(SlushKeys.AllItemsUnlocked) == 0;
        watchVedioUnlockBtn?.SetActive(offer);
        get5oCoinsUnlockBtn?.SetActive(offer);
    }

    public void ClaimGiftWithCoins(int coins)
    {
        if (Store.GetInt(KitKeys.TotalCoin) < coins)
        {
            MobileToast.Show("Not Enough Coins", false);
            return;
        }
        CoinHandler.Instance?.DetectCoin(coins);
        Buttons(false);
        StartRoutine(Spin());
    }

    IEnumerator Spin()
    {
        while (true)
        {
            Hop();
            yield return hop;
            if (countRuningRandomPostionCorotine >= Hops - 1) break;
            countRuningRandomPostionCorotine++;
        }
        RandomUnlock();
    }

    void Hop()
    {
        if (squre == null || ITEMS_POSITON.Length == 0) return;
        var place = ITEMS_POSITON[Rand.Range(0, ITEMS_POSITON.Length)];
        squre.SetActive(true);
        if (place != null) squre.Transform.LocalPosition = place.Transform.LocalPosition;
    }

    // Gives a locked item; with none left, nothing, and the wheel just closes.
    public void RandomUnlock()
    {
        itemNo = LockedItems.Draw(itemsSprites, locked);
        if (itemNo < 0)
        {
            Store.SetInt(SlushKeys.AllItemsUnlocked, 1);
            Get<disablegameObjectZefra>()?.Deactivatepanle();
            return;
        }
        var item = itemsSprites[itemNo]!;
        if (GivenItem != null)
        {
            GivenItem.Sprite = item;
            GivenItem.SetNativeSize();
        }
        Store.SetInt(item.Name, 1);
        Get<disablegameObjectZefra>()?.Deactivatepanle();
        Clamepanle?.SetActive(true);
        Invoke(nameof(GivenGiftActivate), 1f);
    }

    public void GivenGiftActivate() => Clamepanle?.SetActive(true);

    public void GetCoinsFunc(int Coins)
    {
        CoinHandler.Instance?.AddSimpleCoin(Coins);
        StartRoutine(CoinRain());
    }

    IEnumerator CoinRain()
    {
        yield return firstCoin;
        for (int i = 0; i < 20; i++)
        {
            coinsSound?.Play();
            if (coins != null && CoinsParent != null) Copy(coins, CoinsParent, keepWorld: true).SetActive(true);
            if (i == 19) break;
            Log.Info("CoinsGenrated");
            yield return hop;
        }
    }

    void Buttons(bool on)
    {
        watchVedioUnlockBtn?.SetActive(on);
        get5oCoinsUnlockBtn?.SetActive(on);
        CroseBtn?.SetActive(on);
    }
}
