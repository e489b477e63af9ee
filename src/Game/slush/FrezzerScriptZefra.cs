/*
 * Drives the kitchen as a state machine on `step`: a tap handler returns unless its number is up,
 * and the routine it starts sets the next number when the animation is far enough along. Two lolly
 * entities share the work: iceCream is shown until the bag seals, and iceCream1 replaces it for
 * the crushing and the way out. The mallets share one routine, Stroke, whose flag picks the first
 * or second blow. The flavour index chosen in SelectIceCream selects the sprites, including the
 * crushed one, and stays static for use after the scene.
 */
using System.Collections;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Slush;

// The ice-lolly kitchen: open the fridge, pick a lolly, pull its stick (it hops into the open
// bag), seal the bag, two mallet blows crush the lolly, tap the crushed lolly down, open the
// bag (the slush hops out) and tap the bag once more; the decoration follows 1.5 s later.
// Each step has one tap target, and it reacts only on its turn (`step`, the next step).
// Hands its flavour on by index (iceCreamValue) and, in order mode, records the lolly's name.
public sealed class FrezzerScriptZefra : Behaviour
{
    /// <summary>
    /// Static, so the pick outlives this scene. The same index serves the lolly, stick and crushed
    /// sprite arrays, which must therefore keep one order.
    /// </summary>
    public static int iceCreamValue;

    public Entity? closeFridge, openFridge;
    public ParticleEmitter? vfxStar, finleparticle;
    public Entity? iceCream, iceCream1, Stick;
    public Sprite?[] iceCreamSprites = Array.Empty<Sprite?>(), SticksSprite = Array.Empty<Sprite?>(), CressICeCreamSprites = Array.Empty<Sprite?>();
    public Entity? panle;
    public Sprite? ChangeBg;
    public Entity? iceCreamparent;
    public Entity? hand, Draghand;
    public Entity? Closepacket, Closepacket1, openPacket, OpenPacketback;
    public Entity? hammer, hammer1;
    public AudioSource? SelectIce, iceClick, iceEffect, CloseThepacket, openThepacket, dragTheIceCream, celebrationSound;
    public Entity? EmojiHandlerObj;

    // 1 fridge, 2 a lolly, 3 the lolly, 4 the open bag, 5 and 6 the mallets, 7 the crushed
    // lolly, 8 and 9 the bag; 10 done.
    public int step = 1;

    // Hops a child can see: a tenth of the screen high.
    const float Hop = 110f;

    static FrezzerScriptZefra() => Statics.Register(() => iceCreamValue = 0);

    protected override void Start()
    {
        if (mainMenuScriptZefra.GameMode == 1) Invoke(nameof(FalseHintpanle), 1f);
        // Stays hidden until the bag is sealed, when it takes the place of iceCream.
        iceCream1?.SetActive(false);
        AudioMixer.Volume = Store.GetInt(SlushKeys.Music) == 1 ? 1f : 0f;
    }

    public void FalseHintpanle() => OrderControlerzefra.HideHints();

    // ---- the fridge ----

    public void OpenFridge()
    {
        if (step != 1) return;
        step = 2;
        closeFridge?.SetActive(false);
        openFridge?.SetActive(true);
        SelectIce?.Play();
        vfxStar?.Play();
    }

    // A second pick before the lolly is tapped replaces the first.
    public void SelectIceCream(int i)
    {
        if (step is not (2 or 3)) return;
        step = 3;
        iceCreamValue = i;
        vfxStar?.Play();
        var lolly = At(iceCreamSprites, i);
        // Both lollies get the same picture now, so the later swap between them does not show.
        Show(iceCream, lolly, nativeSize: true);
        Show(iceCream1, lolly, nativeSize: true);
        Show(Stick, At(SticksSprite, i), nativeSize: false);
        finleparticle?.Play();
        // Must follow Show, since the name is read back from the image just set. A missing sprite
        // records an empty name, and a second pick records again.
        if (mainMenuScriptZefra.GameMode == 1) OrderControlerzefra.RecordSlush(iceCream?.Get<Image>()?.Sprite?.Name ?? "");
        if (panle?.Get<Image>() is { } wall) wall.Sprite = ChangeBg;
        openFridge?.LocalMoveTo(new Vector3(-1000.45f, 0f, 1f), 0.5f);
        // Started and stopped by name so that a second pick can cancel the first run; otherwise
        // two runs would show the hand and play the sounds twice.
        StopRoutine(nameof(LollyOut));
        StartRoutine(nameof(LollyOut));
    }

    /// <summary>
    /// The lolly becomes touchable 1.3 s after the pick. `step` is already 3 by then, so until that
    /// moment the image's touch flag is what holds a tap back.
    /// </summary>
    public IEnumerator LollyOut()
    {
        yield return Wait.Seconds(0.5f);
        iceCreamparent?.SetActive(true);
        yield return Wait.Seconds(0.8f);
        iceEffect?.Play();
        hand?.SetActive(true);
        Touchable(iceCream, true);
        dragTheIceCream?.Play();
    }

    // ---- the lolly into the bag ----

    public void iceCreamClick()
    {
        if (step != 3) return;
        // Zero matches no handler, so all taps are ignored until the routine sets the next number.
        // Each animated step closes itself this way before it starts moving things.
        step = 0;
        iceClick?.Play();
        if (Stick != null && panle != null)
        {
            // Under panle the stick no longer follows its former parent.
            Stick.Transform.SetParent(panle.Transform);
            Animator(Stick, true);
        }
        Touchable(iceCream, false);
        iceCream?.Transform.ShakeRotation(0.5f, new Vector3(0f, 0f, 15f));
        hand?.SetActive(false);
        vfxStar?.Play();
        StartRoutine(IntoTheBag());
    }

    IEnumerator IntoTheBag()
    {
        // Lets the 0.5 s shake finish before the hop begins, since both act on the same lolly.
        yield return Wait.Seconds(1f);
        var bag = new Vector3(-875f, 0f, 0f);
        iceCream?.LocalJumpTo(bag, Hop, 1, 0.5f);
        // Makes the same hop as iceCream, so that it is in the right place when it replaces it.
        iceCream1?.LocalJumpTo(bag, Hop, 1, 0.5f);
        Closepacket?.LocalJumpTo(new Vector3(0f, -110f, 0f), Hop, 1, 0.5f);
        yield return Wait.Seconds(0.5f);
        Draghand?.SetActive(true);
        CloseThepacket?.Play();
        Touchable(openPacket, true);
        // Set once the 0.5 s hops are over, 1.5 s after the tap.
        step = 4;
    }

    // The bag seals over the lolly, which shows dim through it; the bag rises and a mallet drops in.
    public void OpenpacketFunction()
    {
        if (step != 4) return;
        step = 0;
        // Switched off before BagUp moves the same entity, as a running clip could pull against
        // the move.
        Animator(iceCreamparent, false);
        openPacket?.SetActive(false);
        Touchable(openPacket, false);
        if (OpenPacketback?.Get<Image>() is { } back) back.Enabled = false;
        Closepacket?.SetActive(true);
        iceCream?.SetActive(false);
        iceCream1?.SetActive(true);
        Tint(iceCream1, 0.4f);
        Draghand?.SetActive(false);
        vfxStar?.Play();
        StartRoutine(BagUp());
    }

    IEnumerator BagUp()
    {
        yield return Wait.Seconds(0.5f);
        iceCreamparent?.LocalMoveTo(new Vector3(5f, 57f, 0f), 1f);
        Closepacket?.LocalMoveTo(new Vector3(0f, 200f, 0f), 1f);
        Touchable(Closepacket, false);
        vfxStar?.Play();
        // Outlasts both 1 s moves, so the mallet drops onto a bag that is at rest.
        yield return Wait.Seconds(1f);
        hammer?.SetActive(true);
        hammer?.LocalJumpTo(new Vector3(225f, 281f, 0f), Hop, 1, 0.1f);
        step = 5;
    }

    // ---- the mallets ----

    public void HammerFunction()
    {
        if (step != 5) return;
        step = 0;
        StartRoutine(Stroke(hammer, first: true));
    }

    public void HammerFunction1()
    {
        if (step != 6) return;
        step = 0;
        StartRoutine(Stroke(hammer1, first: false));
    }

    /// <summary>
    /// The first blow takes 0.2 + 0.5 + 0.5 = 1.2 s and then opens step 6 for the other mallet. The
    /// second goes on for another 1 s to clear the board, and opens step 7 after 2.2 s.
    /// </summary>
    IEnumerator Stroke(Entity? mallet, bool first)
    {
        Touchable(mallet, false);
        if (mallet != null && mallet.Transform.ChildCount > 0) mallet.Transform.GetChild(0).Owner.SetActive(false);
        mallet?.LocalMoveTo(new Vector3(225f, 113f, 0f), 0.2f);
        yield return Wait.Seconds(0.2f);
        // A duration of 0 snaps the mallet to 65 degrees; the way back below takes 0.5 s.
        mallet?.Transform.LocalRotateZTo(65f, 0f);
        yield return Wait.Seconds(0.5f);
        if (first)
        {
            if (Closepacket != null) Closepacket.Transform.SiblingIndex = 2;
            vfxStar?.Play();
            iceClick?.Play();
            // The first blow already swaps in the crushed picture, at the size the whole lolly
            // had. The second changes no sprite.
            Show(iceCream1, At(CressICeCreamSprites, iceCreamValue), nativeSize: false);
        }
        else
        {
            vfxStar?.Play();
            iceClick?.Play();
        }
        mallet?.Transform.LocalRotateZTo(0f, 0.5f);
        yield return Wait.Seconds(0.5f);
        if (first)
        {
            // The swap comes before step 6, so the second mallet is visible when its tap starts to
            // count.
            hammer?.SetActive(false);
            hammer1?.SetActive(true);
            step = 6;
            yield break;
        }
        hammer1?.LocalMoveTo(new Vector3(1225f, 113f, 0f), 1f);
        iceCream1?.LocalJumpTo(new Vector3(0f, -326f, 0f), Hop, 1, 0.5f);
        Closepacket?.LocalJumpTo(new Vector3(0f, -110f, 0f), Hop, 1, 0.5f);
        // The bag's hop needs only 0.5 s of this, so the position copied below is its resting
        // place and not a point in mid-air.
        yield return Wait.Seconds(1f);
        Draghand?.SetActive(true);
        Touchable(Closepacket, false);
        if (Closepacket?.Get<Image>() is { } sealedBag) sealedBag.Enabled = false;
        CloseThepacket?.Play();
        if (Closepacket1 != null && Closepacket != null)
        {
            // Closepacket1 takes over exactly where Closepacket lies, whose image was just
            // switched off.
            Closepacket1.Transform.LocalPosition = Closepacket.Transform.LocalPosition;
            Closepacket1.SetActive(true);
        }
        if (iceCream1 != null && panle != null)
        {
            // The new parent comes first, because the sibling index counts among that parent's
            // children.
            iceCream1.Transform.SetParent(panle.Transform);
            iceCream1.Transform.SiblingIndex = 9;
        }
        // Ends the 0.4 dimming from the sealed bag.
        Tint(iceCream1, 1f);
        Touchable(iceCream1, true);
        step = 7;
    }

    // ---- the crushed lolly and the bag ----

    public void iceCreamClick1()
    {
        if (step != 7) return;
        step = 0;
        iceClick?.Play();
        hand?.SetActive(false);
        Touchable(iceCream1, false);
        iceCream1?.LocalJumpTo(new Vector3(0f, -143f, 0f), Hop, 1, 0.5f);
        Draghand?.SetActive(true);
        StartRoutine(BagReady());
    }

    IEnumerator BagReady()
    {
        // Slightly longer than the 0.5 s hop, so the bag's turn comes after the lolly has landed.
        yield return Wait.Seconds(0.6f);
        Touchable(openPacket, true);
        openThepacket?.Play();
        step = 8;
    }

    public void ClosePacketFunction()
    {
        if (step != 8) return;
        step = 0;
        openPacket?.SetActive(true);
        if (OpenPacketback?.Get<Image>() is { } back) back.Enabled = true;
        Touchable(Closepacket, false);
        Closepacket?.SetActive(false);
        Draghand?.SetActive(false);
        iceCream1?.SetActive(true);
        vfxStar?.Play();
        Touchable(openPacket, false);
        // Two hops share the 0.5 s. SlushOut opens step 9 after 0.4 s, so the last tap already
        // counts just before the landing.
        iceCream1?.LocalJumpTo(new Vector3(-14f, 400f, 0f), Hop, 2, 0.5f);
        Touchable(iceCream1, true);
        StartRoutine(SlushOut());
    }

    IEnumerator SlushOut()
    {
        yield return Wait.Seconds(0.4f);
        dragTheIceCream?.Play();
        step = 9;
    }

    public void closepacket1Fun()
    {
        if (step != 9) return;
        // No handler accepts 10, so a repeated tap cannot schedule the scene change twice.
        step = 10;
        openPacket?.SetActive(true);
        Touchable(Closepacket1, false);
        if (OpenPacketback?.Get<Image>() is { } back) back.Enabled = true;
        Closepacket1?.SetActive(false);
        Draghand?.SetActive(false);
        vfxStar?.Play();
        Invoke(nameof(NextScene), 1.5f);
        EmojiHandlerObj?.Get<EmojieHandler>()?.ShowEmojies(EmojiType.Happy, 4);
        finleparticle?.Play();
        Touchable(openPacket, false);
        celebrationSound?.Play();
    }

    public void NextScene() => Scenes.Load(SlushScenes.IceDecoration);

    // ---- helpers ----

    static Sprite? At(Sprite?[] list, int i) => i >= 0 && i < list.Length ? list[i] : null;

    /// <summary>
    /// Assigns a null sprite too, so an index without a picture clears the old one. nativeSize
    /// resizes the image to its sprite; without it the present size is kept.
    /// </summary>
    static void Show(Entity? e, Sprite? sprite, bool nativeSize)
    {
        if (e?.Get<Image>() is not { } image) return;
        image.Sprite = sprite;
        if (nativeSize) image.SetNativeSize();
    }

    /// <summary>
    /// Replaces the whole colour with white at the given alpha, so any other tint on the image is
    /// lost.
    /// </summary>
    static void Tint(Entity? e, float alpha)
    {
        if (e?.Get<Image>() is { } image) image.Color = Color.White.WithAlpha(alpha);
    }

    static void Touchable(Entity? e, bool on)
    {
        if (e?.Get<Image>() is { } image) image.Touchable = on;
    }

    static void Animator(Entity? e, bool on)
    {
        if (e?.Get<StateAnimator>() is { } a) a.Enabled = on;
    }
}
