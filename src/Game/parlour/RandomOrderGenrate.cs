using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Parlour;

// The order card: draws a new order from the part pools when it starts and shows it, then copies
// it onto the panel images. It starts before the order holder, which copies the drawn names.
[StartOrder(-10)]
public sealed class RandomOrderGenrate : Behaviour
{
    public static RandomOrderGenrate? ins;

    public Image? Cream, Cone, Deco, Stiker;
    public Image? UnicornCream, UnicornCone, UnicornDeco, UnicornStiker, UnicornEyes, UnicornEar, UnicornHorns;
    public Image? CreamPanel, ConePanle, DecoPanle, StikerPanle;
    public Image? UnicornCreamPanle, UnicornConePanle, UnicornDecoPanle, UnicornStikerPanle, UnicornEyesPanle, UnicornEarPanle, UnicornHornsPanle;
    public Sprite[] CreamSprite = Array.Empty<Sprite>(), ConeSprite = Array.Empty<Sprite>(), DecoSprite = Array.Empty<Sprite>(), StikerSprite = Array.Empty<Sprite>();
    public Sprite[] EyesSprite = Array.Empty<Sprite>(), EarSprite = Array.Empty<Sprite>(), HornSprite = Array.Empty<Sprite>();
    public Entity? itemsPanle, calmepanel;
    public Image? simpleConeTick, simpleCreamTick, simpleDecoTick, simpleStickerTick;
    public Image? UnicornConeTick, UnicornCreamTick, UnicornDecoTick, UnicronStickerTick, UnicornEyesTick, UnicornEarTick, UniCornHornTick;
    public Sprite?[] tickFalse = new Sprite?[2];
    // The items panel's 100-coin claim button, hidden once nothing is left to draw.
    public Entity? ClaimButton;

    static RandomOrderGenrate() => Statics.Register(() => ins = null);

    protected override void Start()
    {
        ins = this;
        switch (Store.GetInt(ParlourKeys.OrderKind))
        {
            case 0:
                Draw(Cream, CreamSprite, true);
                Draw(Cone, ConeSprite, true);
                Draw(Deco, DecoSprite, true);
                Draw(Stiker, StikerSprite, true);
                Copy(CreamPanel, Cream);
                Copy(ConePanle, Cone);
                Copy(DecoPanle, Deco);
                Copy(StikerPanle, Stiker);
                if (StikerPanle != null) StikerPanle.Transform.LocalScale = new(0.7f, 0.7f, 0.7f);
                break;
            case 1:
                Draw(UnicornCone, ConeSprite, false);
                Draw(UnicornDeco, DecoSprite, false);
                Draw(UnicornStiker, StikerSprite, false);
                Draw(UnicornCream, CreamSprite, false);
                Draw(UnicornEyes, EyesSprite, false);
                Draw(UnicornEar, EarSprite, false);
                Draw(UnicornHorns, HornSprite, false);
                Copy(UnicornConePanle, UnicornCone);
                Copy(UnicornCreamPanle, UnicornCream);
                Copy(UnicornDecoPanle, UnicornDeco);
                Copy(UnicornStikerPanle, UnicornStiker);
                if (UnicornStikerPanle != null) UnicornStikerPanle.Transform.LocalScale = new(0.7f, 0.7f, 0.7f);
                Copy(UnicornHornsPanle, UnicornHorns);
                Copy(UnicornEarPanle, UnicornEar);
                Copy(UnicornEyesPanle, UnicornEyes);
                break;
        }
    }

    static void Draw(Image? image, Sprite[] pool, bool nativeSize)
    {
        if (image == null || pool.Length == 0) return;
        image.Sprite = pool[Rand.Range(0, pool.Length)];
        if (nativeSize) image.SetNativeSize();
    }

    static void Copy(Image? panel, Image? card)
    {
        if (panel == null || card == null) return;
        panel.Sprite = card.Sprite;
        panel.SetNativeSize();
    }

    // The 100-coin gift claim. It charges only while a gift is left to draw (with every gift
    // owned the claim button hides instead), and the gift is the player's as the coins go: the
    // claim panel only shows it.
    public void ActivateClamePanle()
    {
        if (Store.GetInt(KitKeys.TotalCoin) < 100) return;
        if (!GiftLeft()) return;
        CoinHandler.Instance?.DetectCoin(100);
        OpenClaim();
    }

    // The watch button's reward: the same claim panel and gift, free.
    public void ActivateClamePanleFree()
    {
        if (GiftLeft()) OpenClaim();
    }

    public void OnGiftSet() => GiftBox.ins?.SetRandomGiftorderScene();

    void OpenClaim()
    {
        Box?.GiveGift();
        calmepanel?.SetActive(true);
        itemsPanle?.SetActive(false);
        Invoke(nameof(OnGiftSet), 0.2f);
        OrderTaking.Ins?.GiftsChanged();
    }

    GiftBox? Box => calmepanel?.GetInChildren<GiftBox>(includeInactive: true);

    bool GiftLeft()
    {
        var box = Box;
        if (box == null || GiftBox.AnyUnowned(box.MyGifts)) return true;
        ClaimButton?.SetActive(false);
        Log.Info("Every gift is owned: nothing to claim");
        return false;
    }
}
