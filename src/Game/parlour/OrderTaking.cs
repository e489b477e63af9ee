using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.Race;

namespace Scoopville.Game.Parlour;

// The order scene's controller: banner, background, the cone picture, take / skip / home, the
// gift offers' close counter. Its static Ins stays readable after the scene: mixing reads the
// unicorn picture through it.
public sealed class OrderTaking : Behaviour
{
    public static OrderTaking? Ins;

    public Entity? Character;
    public Entity? ClickSound, CrossSound;
    public Entity[] itemswhichUnlock = Array.Empty<Entity>();
    public bool itemsValue;
    public Entity? simplecone, unicorncone;
    public Entity? RandomeUnlockItemsButton, RandomeUnlockItemswatch;
    public Sprite? newHintSprite;
    public Entity? SimpleConePanle, UnicornConepanle;
    public Entity? bg;
    public Sprite?[] BgSprite = new Sprite?[2];
    public Entity? SpecialOffer;
    // Close-button presses since the app started, across every order scene.
    public static int unlockCrossCount;
    public Entity? AdsCallerObj;
    public Entity[] unlockPanles = Array.Empty<Entity>();
    public Entity[] Home = Array.Empty<Entity>();
    public Entity? LoadingSplash;

    static OrderTaking() => Statics.Register(() => { Ins = null; unlockCrossCount = 0; });

    static int Kind => Store.GetInt(ParlourKeys.OrderKind);

    protected override void OnEnable()
    {
        AdsManager.Instance?.ShowBanner();
        AppController.run = false;
        Ins = this;
    }

    protected override void Start()
    {
        Invoke(nameof(Showmybanner), 1f);
        var back = bg?.Get<Image>();
        if (back != null) back.Sprite = BgSprite[BubbleLoad.enviroment_no > 5 ? 1 : 0];
        if (!Store.Has(ParlourKeys.AllGiftsOwned)) Store.SetInt(ParlourKeys.AllGiftsOwned, 0);
        GiftsChanged();
        bool offer = Store.GetInt(ParlourKeys.AllGiftsOwned) == 0;
        RandomeUnlockItemsButton?.SetActive(offer);
        RandomeUnlockItemswatch?.SetActive(offer);
        Invoke(nameof(GenrateOrder), 0.2f);
    }

    public void Showmybanner() => AdsManager.Instance?.ShowBanner();

    public void GenrateOrder()
    {
        switch (Kind)
        {
            case 0: simplecone?.SetActive(true); break;
            case 1: unicorncone?.SetActive(true); break;
        }
    }

    public void TakeOrder()
    {
        StartRoutine(CallAd("Take Order"));
        if (Kind == 0)
        {
            SimpleConePanle?.SetActive(true);
            Invoke(nameof(SimleMixing), 1f);
        }
        Entity.Find("Lips")?.SetActive(false);
        var smile = Entity.Find("SmileFace")?.Get<Image>();
        if (smile != null) smile.Enabled = true;
        // The pictures keep the cone they show from now on.
        Destroy(simplecone?.Get<SetRadomCone>());
        Destroy(unicorncone?.Get<SetRadomCone>());
        if (Kind == 1)
        {
            UnicornConepanle?.SetActive(true);
            Invoke(nameof(SimleMixing), 1f);
        }
    }

    public void SimleMixing()
    {
        ShowHint(simplecone);
        Scenes.Load(ParlourScenes.Mixing);
    }

    public void UnicornMixing()
    {
        ShowHint(unicorncone);
        Scenes.Load(ParlourScenes.UnicornMixing);
    }

    void ShowHint(Entity? picture)
    {
        if (picture == null) return;
        picture.Transform.LocalScale = System.Numerics.Vector3.One;
        var img = picture.Get<Image>();
        if (img != null) img.Sprite = newHintSprite;
    }

    public void Skip()
    {
        AdsManager.Instance?.HideBanner();
        GotoSelection();
    }

    public void GotoSelection()
    {
        ConsOrderControler.EndOrder();
        Scenes.Load(ParlourScenes.Home);
    }

    // The splash before an interstitial; the routine dies with this object, so a scene that
    // loads sooner than 3.1 s never reaches the ad.
    public IEnumerator CallAd(string placementName)
    {
        if (!LoadingSplash.IsAlive()) yield break;
        LoadingSplash!.SetActive(true);
        yield return Wait.Seconds(3.1f);
        if (!LoadingSplash.IsAlive()) yield break;
        LoadingSplash.SetActive(false);
        AdsManager.Instance?.ShowInterstitial(placementName);
    }

    public void ClickSoundPlay()
    {
        if (AppController.issound) ClickSound?.Get<AudioSource>()?.Play();
    }

    public void CrossSoundPlay()
    {
        if (AppController.issound) CrossSound?.Get<AudioSource>()?.Play();
        unlockCrossCount++;
        // Its video gives a gift: with none left, there is nothing to offer.
        if (unlockCrossCount % 3 == 0 && Store.GetInt(ParlourKeys.AllGiftsOwned) == 0) SpecialOffer?.SetActive(true);
    }

    // After a gift was given (and at start): once every item is owned, "AllItemsUnlock" is stored
    // and every way to a gift hides at once, the offers here and the items panel's buttons.
    public void GiftsChanged()
    {
        itemsValue = false;
        foreach (var item in itemswhichUnlock)
            if (Store.GetInt(SpriteName(item)) == 0) itemsValue = true;
        if (itemsValue) return;
        Store.SetInt(ParlourKeys.AllGiftsOwned, 1);
        RandomeUnlockItemsButton?.SetActive(false);
        RandomeUnlockItemswatch?.SetActive(false);
        SpecialOffer?.SetActive(false);
        foreach (var panel in unlockPanles) panel?.Get<GiftShelf>()?.Refresh();
    }

    public void ShowUnlockPanle()
    {
        if (unlockPanles.Length == 0) return;
        unlockPanles[Rand.Range(0, unlockPanles.Length)].SetActive(true);
    }

    public void HideBannerOnCart() { }
    public void ShowBannerOnCart() { }

    static string SpriteName(Entity item) => item.Get<Image>()?.Sprite?.Name ?? "";
}
