/*
 * The menu calls randomOrderGenrate once its customer has walked in, just before the order holder
 * initialises its order. Pictures are drawn by index from the sprite lists and put straight on the
 * cloud images, so those images hold the order itself: Cart hands out the objects that carry it.
 * The hint panels are filled last, by copying what the clouds show, so both always come from the
 * same draw. Only the straw is also kept as a number, in strawValue.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// Draws a new order for all three carts at once and shows it in the clouds over the customer and
// in the hint panels (the twins ending in "_hint"). One straw kind serves every cart; lids and
// stickers are drawn for each cart alone.
public sealed class randomOrderGenraterZefra : Behaviour
{
    public static randomOrderGenraterZefra? ins;
    public static int strawValue;

    // Ice-lolly cart.
    public Entity? iceSlush, iceCream, iceCup, iceStiker;
    public Entity?[] icestraws = Array.Empty<Entity?>();
    public Entity? iceSlush_hint, iceCup_hint, iceStiker_hint;
    public Entity?[] icestraws_hint = Array.Empty<Entity?>();

    // Bottle cart.
    public Entity? BottalSlush, bottal, Bottalcup, BottalStiker;
    public Entity?[] bottalStraws = Array.Empty<Entity?>();
    public Entity? BottalSlush_hint, Bottalcup_hint, BottalStiker_hint;
    public Entity?[] bottalStraws_hint = Array.Empty<Entity?>();

    // Fruit cart.
    public Entity? FruiteSlush, Fruite, FruiteCup, FruiteStiker;
    public Entity?[] fruiteStaws = Array.Empty<Entity?>();
    public Entity? FruiteSlush_hint, FruiteCup_hint, FruiteStiker_hint;
    public Entity?[] fruiteStaws_hint = Array.Empty<Entity?>();

    /// <summary>
    /// The two lists on each of these three lines are read with one index, so they must run in the
    /// same flavour order.
    /// </summary>
    public Sprite[] iceSlush_Sprites = Array.Empty<Sprite>(), ICeSprites = Array.Empty<Sprite>();
    public Sprite[] BottalSlush_Sprites = Array.Empty<Sprite>(), BottalSprites = Array.Empty<Sprite>();
    public Sprite[] FruiteSlush_Sprites = Array.Empty<Sprite>(), FruitesSprites = Array.Empty<Sprite>();
    public Sprite[] cups_sprites = Array.Empty<Sprite>();
    public Sprite[] Stiker_sprites = Array.Empty<Sprite>();

    static randomOrderGenraterZefra() => Statics.Register(() => { ins = null; strawValue = 0; });

    protected override void Start() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    public void randomOrderGenrate()
    {
        // One flavour index per cart, used for both its slush and its lolly, bottle or fruit. If c
        // is 2, iceSlush takes iceSlush_Sprites[2] and iceCream takes ICeSprites[2].
        int a = Rand.Range(0, FruiteSlush_Sprites.Length);
        int b = Rand.Range(0, BottalSlush_Sprites.Length);
        int c = Rand.Range(0, iceSlush_Sprites.Length);
        Show(iceSlush, iceSlush_Sprites, c, native: false);
        Show(iceCream, ICeSprites, c, native: true);
        Show(BottalSlush, BottalSlush_Sprites, b, native: false);
        Show(bottal, BottalSprites, b, native: false);
        Show(FruiteSlush, FruiteSlush_Sprites, a, native: false);
        Show(Fruite, FruitesSprites, a, native: true);

        // The draw sits inside the loop, so each cart gets its own lid from the shared list, and
        // two carts may get the same one. Stickers work alike.
        foreach (var cup in new[] { iceCup, Bottalcup, FruiteCup })
            Show(cup, cups_sprites, Rand.Range(0, cups_sprites.Length), native: false);
        foreach (var sticker in new[] { iceStiker, BottalStiker, FruiteStiker })
            Show(sticker, Stiker_sprites, Rand.Range(0, Stiker_sprites.Length), native: true);

        // Straws are separate objects, not sprites, so those of an earlier draw are switched off
        // before one is switched on. The length of icestraws sets the count for all three carts;
        // At lets a shorter list pass.
        for (int i = 0; i < icestraws.Length; i++)
        {
            At(icestraws, i)?.SetActive(false);
            At(bottalStraws, i)?.SetActive(false);
            At(fruiteStaws, i)?.SetActive(false);
        }
        strawValue = Rand.Range(0, icestraws.Length);
        At(icestraws, strawValue)?.SetActive(true);
        At(bottalStraws, strawValue)?.SetActive(true);
        At(fruiteStaws, strawValue)?.SetActive(true);

        // Copying has to follow the draws above, or the hints would show the previous order.
        Twin(iceSlush_hint, iceSlush, false); Twin(iceCup_hint, iceCup, false); Twin(iceStiker_hint, iceStiker, true);
        Twin(BottalSlush_hint, BottalSlush, false); Twin(Bottalcup_hint, Bottalcup, false); Twin(BottalStiker_hint, BottalStiker, true);
        Twin(FruiteSlush_hint, FruiteSlush, false); Twin(FruiteCup_hint, FruiteCup, false); Twin(FruiteStiker_hint, FruiteStiker, true);
        for (int i = 0; i < icestraws_hint.Length; i++)
        {
            At(icestraws_hint, i)?.SetActive(false);
            At(bottalStraws_hint, i)?.SetActive(false);
            At(fruiteStaws_hint, i)?.SetActive(false);
        }
        // The same strawValue is reused, not drawn again: with 1, the second straw shows in every
        // cloud and every hint.
        At(icestraws_hint, strawValue)?.SetActive(true);
        At(bottalStraws_hint, strawValue)?.SetActive(true);
        At(fruiteStaws_hint, strawValue)?.SetActive(true);
    }

    // The pictures that name cart n's order: its slush, lid, sticker and straw objects.
    public (Entity? slush, Entity? cup, Entity? sticker, Entity?[] straws) Cart(int n) => n switch
    {
        0 => (iceSlush, iceCup, iceStiker, icestraws),
        1 => (BottalSlush, Bottalcup, BottalStiker, bottalStraws),
        _ => (FruiteSlush, FruiteCup, FruiteStiker, fruiteStaws),
    };

    /// <summary>
    /// An index past the list, as with an empty list, leaves the old picture in place. With native
    /// the image takes the sprite's own size, so pictures of differing shapes aren't stretched.
    /// </summary>
    static void Show(Entity? e, Sprite[] list, int i, bool native)
    {
        var image = e?.Get<Image>();
        if (image == null || i < 0 || i >= list.Length) return;
        image.Sprite = list[i];
        if (native) image.SetNativeSize();
    }

    /// <summary>
    /// Unlike Show, this clears the twin when the shown object or its image is missing.
    /// </summary>
    static void Twin(Entity? twin, Entity? shown, bool native)
    {
        var image = twin?.Get<Image>();
        if (image == null) return;
        image.Sprite = shown?.Get<Image>()?.Sprite;
        if (native) image.SetNativeSize();
    }

    static Entity? At(Entity?[] list, int i) => i >= 0 && i < list.Length ? list[i] : null;
}
