using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// Draws a gift sticker the player does not own yet and lets them claim it. A gift is owned when
// the store holds a non-zero int under its sprite's name. With every gift owned nothing is drawn
// and nothing is shown. A gift that was paid for is drawn and stored at the payment (GiveGift),
// so the panel only shows it and every way out of it keeps what was bought.
public sealed class GiftBox : Behaviour
{
    public static GiftBox? ins;

    public Entity? GivenGift, GiftSound, ClickSound;
    public int RandomNum;
    public Sprite[] MyGifts = Array.Empty<Sprite>();
    public ParticleEmitter? Part1, Part2;
    public Entity? LoseIt;
    public Entity? RandomeUnlockItemsButton;

    // Whether the last draw found a gift, and whether that gift is stored already.
    bool drawn, given;
    readonly List<int> unowned = new();

    static GiftBox() => Statics.Register(() => ins = null);

    protected override void Start() => ins = this;

    public static bool AnyUnowned(Sprite[] gifts)
    {
        foreach (var g in gifts)
            if (g != null && Store.GetInt(g.Name) == 0) return true;
        return false;
    }

    public void GiftBoxActive(Entity gift)
    {
        gift.SetActive(true);
        Log.Info("Hello");
        Invoke(nameof(SetRandomGift), 1f);
    }

    public void SetRandomGift()
    {
        if (!Draw()) return;
        var img = ShowGift();
        if (img == null) return;
        var animator = GivenGift!.Get<StateAnimator>();
        if (animator != null) animator.Enabled = true;
    }

    public void SetRandomGiftorderScene()
    {
        var img = GivenGift?.Get<Image>();
        if (img != null) img.Enabled = false;
        if (!given && !Draw()) return;
        ShowGift();
    }

    // The payment's draw: the gift is the player's at once. False when none is left.
    public bool GiveGift()
    {
        if (!Draw()) return false;
        Keep();
        given = true;
        return true;
    }

    // Pressed before the draw (within its first second), the claim draws at once and keeps that.
    public void ClaimGift()
    {
        if (!drawn)
        {
            CancelInvoke(nameof(SetRandomGift));
            SetRandomGift();
        }
        Claim();
        var button = LoseIt?.Get<Button>();
        if (button != null) button.Interactable = false;
        DecorationController.instance?.loadingCanvace?.SetActive(true);
    }

    public void clainGiftWithCoins()
    {
        Claim();
        RandomeUnlockItemsButton?.SetActive(Store.GetInt(ParlourKeys.AllGiftsOwned) == 0);
    }

    public void LoseItButton()
    {
        if (AppController.issound) Replay(ClickSound);
        DecorationController.instance?.loadingCanvace?.SetActive(true);
    }

    void Claim()
    {
        if (AppController.issound) Replay(ClickSound);
        if (drawn && !given) Keep();
        drawn = given = false;
        Part1?.Play();
        Part2?.Play();
    }

    void Keep()
    {
        var name = MyGifts[RandomNum].Name;
        Store.SetInt(name, 1);
        Log.Info(name);
    }

    // The sound object plays when switched on; switching it off first lets every tap sound.
    static void Replay(Entity? sound)
    {
        if (sound == null) return;
        sound.SetActive(false);
        sound.SetActive(true);
    }

    // A uniform pick among the gifts not owned yet; false when every gift is owned.
    bool Draw()
    {
        unowned.Clear();
        for (int i = 0; i < MyGifts.Length; i++)
            if (MyGifts[i] != null && Store.GetInt(MyGifts[i].Name) == 0) unowned.Add(i);
        drawn = unowned.Count > 0;
        if (!drawn) return false;
        RandomNum = unowned[Rand.Range(0, unowned.Count)];
        return true;
    }

    Image? ShowGift()
    {
        var img = GivenGift?.Get<Image>();
        if (img == null) return null;
        img.Enabled = true;
        img.Sprite = MyGifts[RandomNum];
        img.SetNativeSize();
        return img;
    }
}
