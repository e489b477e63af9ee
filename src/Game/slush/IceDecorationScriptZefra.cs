/*
 * Drives the decoration from the packet's arrival to the finished glass. Start clears the state,
 * dresses packet and glass by the flavour of the active scene and runs PacketIn; the tap on the
 * packet runs Pour, which opens the first grid. Each selection method shows its pick, writes it
 * into the order through Holder in order mode and brings up Next. NextButtonFunction counts the
 * presses in nextcount and moves from grid to grid, then to Finish and ShowResult. The selections
 * rely on that order, since the sticker step also settles the straw chosen before it.
 */
using System.Collections;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Slush;

// The decoration stage the three carts share. The packet pours the cart's slush into the glass;
// then a lid, a straw and a sticker are picked from three grids in turn, with Next between them,
// each recorded in the order in order mode. The fourth Next ends the decoration; drinking and the
// result follow (IceDecorationScriptZefra.Result.cs).
public sealed partial class IceDecorationScriptZefra : Behaviour
{
    public static IceDecorationScriptZefra? ins;
    public static bool startWork;   // a sticker is being placed

    // ---- pouring ----
    public Entity? Packet;
    public Image? slush_Inpacket, slushInGlass;
    /// <summary>
    /// Indexed by flavour, as Slush_Lequird is.
    /// </summary>
    public Sprite?[] inpacketSprites = Array.Empty<Sprite?>(), InGlassSprites = Array.Empty<Sprite?>();
    public Entity?[] Slush_Lequird = Array.Empty<Entity?>();
    public AudioSource? AddingWater, AddSlushInToGlass;
    public Entity? showParticle;
    public Entity? GlassFornt;
    public Entity? handDrag;
    public ParticleEmitter? starsEffect;

    // ---- lid, straw, sticker ----
    public Entity? cap;
    public Image? capBack;
    public Entity? AnimCap;
    public Sprite?[] capSprite = Array.Empty<Sprite?>();
    /// <summary>
    /// Holds the pick until the lid lands, because the delayed CapOnGlass takes no argument.
    /// </summary>
    public int capNo;
    public Entity?[] straws = Array.Empty<Entity?>();
    /// <summary>
    /// Kept so that StickerSelection can find the straw whose clip it has to settle.
    /// </summary>
    public int strawValue;
    /// <summary>
    /// Two separate references: StickerSelection places and dresses the first, while Finish strips
    /// drag and body from the second. Check which one a step uses before changing it.
    /// </summary>
    public Entity? sticker, stiker;
    public Sprite?[] StickerSprite = Array.Empty<Sprite?>();

    // ---- steps ----
    public Entity?[] grids = new Entity?[3];
    public Entity? NextButton;
    public int nextcount;
    public ParticleEmitter? finleparticle;
    public AudioSource? FinalEffect, tabtoDrink;
    public Entity? TabToDrinkButton;
    public Entity? LevelCompleteiceslush;
    public Entity? LoadingSplash;

    static IceDecorationScriptZefra() => Statics.Register(() => { ins = null; startWork = false; });

    static bool OrderMode => mainMenuScriptZefra.GameMode == 1;
    /// <summary>
    /// Gives null for an order that is missing or destroyed, so callers need only a plain null
    /// test.
    /// </summary>
    static OrderControlerzefra? Holder => OrderControlerzefra.ins.IsAlive() ? OrderControlerzefra.ins : null;

    protected override void Start()
    {
        AdsManager.Instance?.ShowBanner();
        StartRoutine(CallAd("Start"));
        ins = this;
        startWork = false;
        CapturBtn?.SetActive(false);
        nextcount = 0;
        NextButton?.SetActive(false);
        handDrag?.SetActive(false);
        isPerfactMatched = false;
        // Written only when absent, so the count goes on across games.
        if (!Store.Has(SlushKeys.GamesPlayed)) Store.SetInt(SlushKeys.GamesPlayed, 0);
        TakesTaps(Packet, true);
        var holder = Entity.Find(SlushScenes.Holder);
        if (holder != null && holder.Transform.ChildCount > 0) holder.Transform.GetChild(0).LocalScale = Vector3.One;
        AudioMixer.Volume = Store.GetInt(SlushKeys.Music) == 1 ? 1f : 0f;
        int flavour = Flavour();
        // With -1, or a flavour past the end of a list, the sprites set in the scene stay.
        if (flavour >= 0)
        {
            if (slushInGlass != null && flavour < InGlassSprites.Length) slushInGlass.Sprite = InGlassSprites[flavour];
            if (slush_Inpacket != null && flavour < inpacketSprites.Length) slush_Inpacket.Sprite = inpacketSprites[flavour];
        }
        GiftCheck();
        StartRoutine(PacketIn());
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    // The flavour made on this scene's road; -1 in a scene of another name.
    static int Flavour() => Scenes.ActiveName switch
    {
        SlushScenes.IceDecoration => FrezzerScriptZefra.iceCreamValue,
        SlushScenes.BottleDecoration => moldScriptZefra.botalsValue,
        SlushScenes.FruitDecoration => FruitSelectionZefra.fruitValue,
        _ => -1,
    };

    // ---- pouring ----

    IEnumerator PacketIn()
    {
        yield return Wait.Seconds(0.2f);
        Packet?.Transform.LocalJumpTo(new Vector3(-133.5f, 335f, 0f), 2f, 2, 0.5f);
        // As long as the jump, so the sound and the hint hand come when the packet has landed.
        yield return Wait.Seconds(0.5f);
        AddSlushInToGlass?.Play();
        handDrag?.SetActive(true);
    }

    public void clickOnpacket()
    {
        // Taps go off first, so a second one cannot start another pour.
        TakesTaps(Packet, false);
        handDrag?.SetActive(false);
        if (Packet != null) TableTween.RotateTo(Packet, "z", -110f, "time", 0.2f, "islocal", true);
        StartRoutine(Pour());
    }

    IEnumerator Pour()
    {
        // Matches the tilt of the packet, so the stream starts once it is tipped.
        yield return Wait.Seconds(0.2f);
        // Here -1 becomes 0, so a scene of another name still pours the first stream, though Start
        // left its sprites alone.
        int flavour = Math.Max(0, Flavour());
        foreach (var stream in Slush_Lequird) stream?.SetActive(false);
        if (flavour < Slush_Lequird.Length) Slush_Lequird[flavour]?.SetActive(true);
        AddingWater?.Play();
        yield return Wait.Seconds(0.3f);
        // The glass fills while the packet empties, both over the 2 s waited below, so the sound
        // stops as the level settles.
        slushInGlass?.FillTo(1f, 2f);
        slush_Inpacket?.FillTo(0f, 2f);
        yield return Wait.Seconds(2f);
        AddingWater?.Stop();
        showParticle?.SetActive(true);
        Destroy(GlassFornt?.Get<Canvas>());
        Packet?.Transform.LocalMoveTo(new Vector3(-1000f, 0f, 0f), 0.2f);
        cap?.Transform.LocalJumpTo(new Vector3(-6f, 238f, 0f), 1f, 1, 0.5f);
        yield return Wait.Seconds(0.5f);
        starsEffect?.Play();
        if (capBack != null) capBack.Enabled = true;
        yield return Wait.Seconds(0.5f);
        // Comes 0.2 + 0.3 + 2 + 0.5 + 0.5 = 3.5 s after the tap, when the lid has made its jump.
        grids[0]?.SetActive(true);
    }

    // ---- the lid: it lands on the glass 0.9 s after the pick ----

    public void capSelection(int i)
    {
        // Of two picks within 0.9 s, both delayed calls see the later number, so the last lid
        // wins.
        capNo = i;
        if (AnimCap != null)
        {
            AnimCap.SetActive(true);
            if (AnimCap.Get<Image>() is { } image && i >= 0 && i < capSprite.Length) image.Sprite = capSprite[i];
            Replay(AnimCap);
        }
        Invoke(nameof(CapOnGlass), 0.9f);
    }

    public void CapOnGlass()
    {
        // A number outside the list gives no sprite, and the order then records an empty lid name.
        var sprite = capNo >= 0 && capNo < capSprite.Length ? capSprite[capNo] : null;
        if (cap?.Get<Image>() is { } image) image.Sprite = sprite;
        if (OrderMode && Holder is { } holder) holder.orders.orderToCreat.Cap = sprite?.Name ?? "";
        starsEffect?.Play();
        RunGlassAnimation();
        NextButton?.SetActive(true);
    }

    // ---- the straw: recorded by its object's name ----

    public void StrawSelection(int i)
    {
        strawValue = i;
        // All straws go off first, so at most one shows. A number outside the list leaves none,
        // and the order keeps the straw it had.
        foreach (var s in straws) s?.SetActive(false);
        var straw = i >= 0 && i < straws.Length ? straws[i] : null;
        if (straw != null)
        {
            straw.SetActive(true);
            Replay(straw);
            if (OrderMode && Holder is { } holder) holder.orders.orderToCreat.Straw = straw.Name;
        }
        starsEffect?.Play();
        NextButton?.SetActive(true);
        Invoke(nameof(RunGlassAnimation), 0.8f);
    }

    // ---- the sticker: it grows on the glass and can be dragged off again ----

    public void StickerSelection(int i)
    {
        if (sticker == null) return;
        sticker.SetActive(false);
        sticker.SetActive(true);
        var straw = strawValue >= 0 && strawValue < straws.Length ? straws[strawValue] : null;
        // A straw picked a moment ago lands first: stopped mid-way it would hang over the glass.
        if (straw?.Get<StateAnimator>() is { } strawClip)
        {
            strawClip.Settle();
            strawClip.Enabled = false;
        }
        startWork = true;
        // Added only when missing, so repeated picks do not stack up drag components.
        if (sticker.Get<DragZefra>() == null) sticker.Add<DragZefra>();
        // A growth still running from the last pick would go on changing the scale, so it ends
        // before position and scale are reset.
        sticker.KillTweens();
        sticker.Transform.LocalPosition = StickerScirptZefra.Spot;
        sticker.Transform.LocalScale = Vector3.Zero;
        var sprite = i >= 0 && i < StickerSprite.Length ? StickerSprite[i] : null;
        if (sticker.Get<SpriteRenderer>() is { } renderer)
        {
            renderer.Enabled = true;
            renderer.Sprite = sprite;
        }
        if (OrderMode && Holder is { } holder) holder.orders.orderToCreat.stiker = sprite?.Name ?? "";
        sticker.Transform.ScaleTo(100f, 0.5f);
        NextButton?.SetActive(true);
        RunGlassAnimation();
    }

    public void RunGlassAnimation() => Replay(LevelCompleteiceslush);

    // ---- Next: lid grid, straw grid, sticker grid, finished, result ----

    public void NextButtonFunction()
    {
        finleparticle?.Play();
        // Takes the count before raising it: the first press is step 0 and the fourth step 3,
        // while later presses match no case and only play the particles.
        int step = nextcount++;
        switch (step)
        {
            case 0:
                grids[0]?.SetActive(false);
                FinalEffect?.Play();
                grids[1]?.SetActive(true);
                NextButton?.SetActive(false);
                break;
            case 1:
                grids[1]?.SetActive(false);
                grids[2]?.SetActive(true);
                // Hidden until a pick shows it again, so a step cannot be skipped with this
                // button. After Finish it is the emptied glass that brings it back.
                NextButton?.SetActive(false);
                FinalEffect?.Play();
                break;
            case 2:
                Finish();
                break;
            case 3:
                ShowResult();
                break;
        }
    }

    // The slush is done: nothing on it moves any more, and it waits to be drunk.
    void Finish()
    {
        startWork = false;
        grids[2]?.SetActive(false);
        NextButton?.SetActive(false);
        if (sticker != null) Destroy(sticker.Get<StickerScirptZefra>());
        Destroy(GlassFornt?.Get<PolygonCollider>());
        Destroy(GlassFornt?.Get<BoxCollider>());
        if (stiker != null)
        {
            Destroy(stiker.Get<DragZefra>());
            Destroy(stiker.Get<Body>());
        }
        if (sticker?.Get<SpriteRenderer>() is { } renderer) renderer.Enabled = true;
        TabToDrinkButton?.SetActive(true);
        tabtoDrink?.Play();
        // Only an order needs the copies and the clearing away below; simple mode ends here.
        if (!OrderMode) return;
        var holder = Holder;
        if (holder == null) return;
        foreach (var e in holder.extraItems) e?.SetActive(false);
        var cloud = holder.OrderNo >= 0 && holder.OrderNo < holder.ordersCloud.Length ? holder.ordersCloud[holder.OrderNo] : null;
        // Shrunk to nothing rather than switched off, so the object stays active.
        if (cloud != null) cloud.Transform.LocalScale = Vector3.Zero;
        MakeResultCopies(holder);
    }

    // ---- the interstitial pause: a short splash, then an interstitial if the ads allow one ----

    public IEnumerator CallAd(string placementName) => InterstitialPause.Run(() => LoadingSplash, placementName);

    // ---- helpers ----

    static void TakesTaps(Entity? e, bool on)
    {
        if (e?.Get<Image>() is { } image) image.Touchable = on;
    }

    // Rebinds an object's animator and plays its first state from the start.
    static void Replay(Entity? e)
    {
        // An object that is null or has no animator is left as it is.
        var a = e?.Get<StateAnimator>();
        if (a == null) return;
        a.Rebind();
        a.Enabled = true;
    }
}
