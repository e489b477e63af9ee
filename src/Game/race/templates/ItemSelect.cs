using Scoopville.Engine;
using static Scoopville.Game.Race.TemplateKeys;

namespace Scoopville.Game.Race;

// Set A's carousel of cars or levels: the previous item small on the left, the current one in
// the middle with its price and padlock, the next on the right. Arrows step with a slide and a
// chime; an owned item can be chosen, one not owned bought.
public sealed class ItemSelect : Behaviour
{
    public ItemType itemType;
    public Sprite[] itemIcons = Array.Empty<Sprite>();
    public Image? currentItemImage, prevItemImage, nextItemImage;
    public StateAnimator? currentAnimator;
    public AudioSource? audioSource;
    public SoundClip? okClip, errorClip;
    public Text? CurentValue, coinsTXT;
    public Entity? shopOffer, lockIcon, nextMen;
    public int id;
    public bool canAnim, animaState;
    public int[] itemsPrice = Array.Empty<int>();

    public const float Fade = 0.003f;

    string Prefix => itemType == ItemType.Car ? Car : Level;
    string ShownKey => itemType == ItemType.Car ? CarID : LevelID;
    string ChosenKey => itemType == ItemType.Car ? SelectedCar : SelectedLevel;
    int Last => itemIcons.Length - 1;
    bool Owned => IsOwnedInA(Of(Prefix, id));

    protected override void Start()
    {
        Show(coinsTXT, Coins);
        id = Math.Max(0, RaceIndex.Clamp(Store.GetInt(ShownKey), itemIcons.Length, ShownKey));
        if (currentItemImage != null && itemIcons.Length > 0) currentItemImage.Sprite = itemIcons[id];
        // One step each way fills both neighbours and lands where it began.
        if (id == 0) { NextCar(); PrevCar(); }
        else { PrevCar(); NextCar(); }
        canAnim = true;
        ShowItem();
    }

    // ---- the arrows ----

    public void NextCar()
    {
        if (id < Last) Step(+1);
        ShowImages();
        if (id >= Last) Empty(nextItemImage);
        else Opaque(prevItemImage);
        Stored();
    }

    public void PrevCar()
    {
        if (id > 0) Step(-1);
        ShowImages();
        if (id <= 0) Empty(prevItemImage);
        else Opaque(nextItemImage);
        Stored();
    }

    // ---- choosing and buying ----

    public void SelectCurrent()
    {
        if (!Owned) { Play(errorClip); return; }
        Owner.SetActive(false);
        nextMen?.SetActive(true);
        Store.SetInt(ChosenKey, id);
    }

    public void Buy()
    {
        if (Owned || itemsPrice.Length == 0) return;
        int price = itemsPrice[Math.Min(id, itemsPrice.Length - 1)];
        int coins = Coins;
        if (coins < price) { shopOffer?.SetActive(true); return; }
        Coins = coins - price;
        Store.SetInt(Of(Prefix, id), OwnedInA);
        lockIcon?.SetActive(false);
        Show(coinsTXT, Coins);
    }

    // ---- helpers ----

    void Step(int by)
    {
        id += by;
        if (canAnim) Slide();
        Play(okClip);
    }

    // Whichever way the arrow points, the two slides take turns.
    void Slide()
    {
        if (currentAnimator == null) return;
        currentAnimator.CrossFade(animaState ? "Prev" : "Next", Fade);
        animaState = !animaState;
    }

    void ShowImages()
    {
        if (itemIcons.Length == 0) return;
        if (currentItemImage != null) currentItemImage.Sprite = itemIcons[id];
        if (prevItemImage != null && id > 0) prevItemImage.Sprite = itemIcons[id - 1];
        if (nextItemImage != null && id < Last) nextItemImage.Sprite = itemIcons[id + 1];
    }

    static void Empty(Image? image)
    {
        if (image == null) return;
        image.Sprite = null;
        image.Color = new Color(1f, 1f, 1f, 0f);
    }

    static void Opaque(Image? image)
    {
        if (image != null) image.Color = Color.White;
    }

    void Stored()
    {
        Store.SetInt(ShownKey, id);
        if (canAnim) ShowItem();
    }

    void ShowItem()
    {
        lockIcon?.SetActive(!Owned);
        if (itemsPrice.Length > 0) Show(CurentValue, itemsPrice[Math.Min(id, itemsPrice.Length - 1)]);
    }

    void Play(SoundClip? clip)
    {
        if (audioSource != null && clip != null) audioSource.PlayOneShot(clip);
    }
}
