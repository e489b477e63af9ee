using System.Collections.Generic;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The present after a paid order: three wrapped boxes (two wobble in after 0.2 s); the one picked
// opens, and 1 s later a locked decoration item is unlocked, claimed or not, while the present
// grows in. With no item left locked nothing is given and the game remembers every gift is won.
public sealed class GiftScriptZefra : Behaviour
{
    public static GiftScriptZefra? ins;

    public Entity? Gift2, Gift3;
    public Sprite?[] itemsToUnlock = Array.Empty<Sprite?>();
    public Entity? GivenGift;
    public Entity? ClaimPanle;
    public Entity? ClamBtn, ContinueBtn, NothanksBtn;
    public int itemNo = -1;

    readonly List<int> locked = new();

    static GiftScriptZefra() => Statics.Register(() => ins = null);

    protected override void Start() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    // The panel is shown.
    protected override void OnEnable()
    {
        if (GivenGift != null) GivenGift.Transform.LocalScale = System.Numerics.Vector3.Zero;
        Invoke(nameof(SetGiftAnimation), 0.2f);
    }

    public void SetGiftAnimation()
    {
        foreach (var box in new[] { Gift2, Gift3 })
            if (box?.Get<StateAnimator>() is { } a) a.Enabled = true;
    }

    public void GiftBoxActive(Entity gift)
    {
        gift.SetActive(true);
        Owner.SetActive(false);
        ClaimPanle?.SetActive(true);
        Log.Info("Hello");
        Invoke(nameof(RandomUnlockitems), 1f);
    }

    public void RandomUnlockitems()
    {
        itemNo = LockedItems.Draw(itemsToUnlock, locked);
        if (itemNo < 0)
        {
            Store.SetInt(SlushKeys.AllGiftsUnlocked, 1);
            return;
        }
        Store.SetInt(itemsToUnlock[itemNo]!.Name, 1);
        Invoke(nameof(GivenGiftActivate), 0.6f);
    }

    public void GivenGiftActivate() => GivenGift?.Transform.ScaleTo(1f, 0.5f);

    public void ClaimGift()
    {
        if (itemNo >= 0)
        {
            var name = itemsToUnlock[itemNo]!.Name;
            Store.SetInt(name, 1);
            Log.Info(name);
        }
        ClamBtn?.SetActive(false);
        NothanksBtn?.SetActive(false);
        ContinueBtn?.SetActive(true);
    }
}
