/*
 * Runs the scene as a chain of handlers, where a step usually schedules the next with Invoke and a
 * delay matched to the move it follows. Start dresses the mold, the ice and the jug for
 * moldScriptZefra.botalsValue and plays the opening. MoldeClick, HammerFunction and ShakeMold then
 * lead through OutTheitems to ShoeIndication, which makes the spoon draggable. The Grind overrides
 * add wobble and sound to SlushGrinder's work, and GrindCompleted schedules the scene change.
 */
using System.Collections;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Slush;

// The bottle road's last kitchen: the frozen mold comes in, a tap brings the hammer, its first
// blow drops four chunks of ice into the machine's hopper, the sugar bowl slides in and the
// spoon is dragged into the machine, and the machine grinds while its button is held
// (SlushGrinder); the full jug opens the bottle decoration 2 s later.
public sealed class BottalIceMixingScript : SlushGrinder
{
    public static BottalIceMixingScript? ins;

    /// <summary>
    /// Blows landed since Start. ShakeMold frees the ice at exactly 1, so the count must be back at
    /// 0 before the first blow.
    /// </summary>
    public int counthit;
    public Entity? Mold, backSidedMold;
    public Entity? hummer, Hammerhand;
    public Entity? ICE1, ICE2, ICE3, ICE4;
    /// <summary>
    /// One array for each chunk of ice, all indexed by the chosen bottle.
    /// </summary>
    public Sprite?[] Mold1Sprite = Array.Empty<Sprite?>(), Mold2Sprite = Array.Empty<Sprite?>(),
        Mold3Sprite = Array.Empty<Sprite?>(), Mold4Sprite = Array.Empty<Sprite?>();
    public Entity? childMachine;
    public Sprite?[] SlushInJugImages = Array.Empty<Sprite?>();
    public Entity? indicater, Sugerindication;
    public Entity? sugerObjParent, AnimatedSpone, spone;
    public Entity? Cap;
    public Entity? FinleParticle;
    public ParticleEmitter? starparticle;
    public Entity? EmojyHandler;
    public Entity? MachineOnSound;
    public AudioSource? Addiceslush, ClickOnhammer, hammerHitSound, Addsuger, OnTheMachine, sugerDropingInJug, FinalEffectSound;

    static BottalIceMixingScript() => Statics.Register(() => ins = null);

    protected override bool FillsJug => true;

    protected override void Start()
    {
        AdsManager.Instance?.ShowBanner();
        ins = this;
        counthit = 0;
        Touchable(Mold, true);
        int b = moldScriptZefra.botalsValue;
        Entity?[] pieces = { ICE1, ICE2, ICE3, ICE4 };
        Sprite?[][] sprites = { Mold1Sprite, Mold2Sprite, Mold3Sprite, Mold4Sprite };
        for (int i = 0; i < 4; i++)
        {
            // An array too short for the bottle gives null, and that null is still assigned:
            // bottle 3 with three sprites clears the picture instead of keeping the scene's.
            var sprite = b < sprites[i].Length ? sprites[i][b] : null;
            if (i < ice.Length && ice[i] != null) ice[i]!.Sprite = sprite;
            if (pieces[i]?.Get<Image>() is { } piece) piece.Sprite = sprite;
        }
        if (slushInjug != null && b < SlushInJugImages.Length) slushInjug.Sprite = SlushInJugImages[b];
        StartRoutine(Opening());
        // Only a stored 1 gives sound; any other value mutes the whole mixer.
        AudioMixer.Volume = Store.GetInt(SlushKeys.Music) == 1 ? 1f : 0f;
    }

    /// <summary>
    /// The mold sets off at 0.6 s and needs 1 s, so the hint at 0.9 s appears while it is still
    /// sliding in.
    /// </summary>
    IEnumerator Opening()
    {
        yield return Wait.Seconds(0.1f);
        machine?.LocalMoveTo(new Vector3(0f, -170f, 0f), 0.5f);
        yield return Wait.Seconds(0.5f);
        Mold?.LocalMoveTo(new Vector3(-30f, 407f, 0f), 1f);
        starparticle?.Play();
        yield return Wait.Seconds(0.3f);
        indicater?.SetActive(true);
        Addiceslush?.Play();
    }

    // ---- the mold and the hammer ----

    public void MoldeClick()
    {
        Touchable(Mold, false);
        Mold?.SetActive(false);
        hummer?.SetActive(true);
        backSidedMold?.SetActive(true);
        hummer?.LocalMoveTo(new Vector3(134f, 436.42f, 0f), 0.5f);
        indicater?.SetActive(false);
        ClickOnhammer?.Play();
        // Waits out the hammer's 0.5 s slide, so the hand appears where the hammer has stopped.
        Invoke(nameof(ShowHummerHand), 0.5f);
    }

    public void ShowHummerHand() => Hammerhand?.SetActive(true);
    public void HidehammerHand() => Hammerhand?.SetActive(false);

    public void HammerFunction()
    {
        HidehammerHand();
        if (hummer?.Get<StateAnimator>() is { } swing)
        {
            swing.Enabled = false;   // switched on again, it starts from its first frame
            swing.Enabled = true;
        }
        // The blow takes effect 0.4 s into the swing, not at the tap.
        Invoke(nameof(ShakeMold), 0.4f);
    }

    // A blow: every one buzzes and shakes the slab; only the first frees the ice.
    public void ShakeMold()
    {
        counthit++;
        ShowHummerHand();
        hammerHitSound?.Play();
        Vibration1.Vibrate(40);
        // The slab is the fifth child, so at least five children are needed; with fewer, the blow
        // goes on without the shake.
        var slab = backSidedMold != null && backSidedMold.Transform.ChildCount > 4 ? backSidedMold.Transform.GetChild(4) : null;
        slab?.ShakeRotation(0.4f, new Vector3(0f, 0f, 10f));
        if (counthit != 1) return;
        foreach (var piece in new[] { ICE1, ICE2, ICE3, ICE4 })
        {
            if (piece == null) continue;
            piece.SetActive(true);
            // From here the chunk moves with the machine and no longer with its former parent.
            if (childMachine != null) piece.Transform.SetParent(childMachine.Transform);
        }
        // Two calls share the clearing of the bodies after the same 1 s: TowAnimTow takes chunks 1
        // and 2, OutTheitems takes 3 and 4.
        Invoke(nameof(TowAnimTow), 1f);
        if (slushInjug != null) slushInjug.Transform.SiblingIndex = 11;
        Invoke(nameof(OutTheitems), 1f);
        // Stops further taps on the hammer. A blow already scheduled still lands, but as number 2
        // it leaves at the check above.
        if (hummer?.Get<Button>() is { } button) button.Interactable = false;
        ClickOnhammer?.Owner.SetActive(false);
    }

    public void TowAnimTow()
    {
        // Only the Body component goes; the chunk itself stays in the scene.
        Destroy(ICE1?.Get<Body>());
        Destroy(ICE2?.Get<Body>());
    }

    public void OutTheitems()
    {
        Destroy(ICE3?.Get<Body>());
        Destroy(ICE4?.Get<Body>());
        hummer?.LocalMoveTo(new Vector3(1134f, 436.42f, 0f), 0.5f);
        backSidedMold?.LocalMoveTo(new Vector3(-1134f, 436.42f, 0f), 0.5f);
        sugerObjParent?.LocalMoveTo(new Vector3(202f, 317f, 0f), 1f);
        // Equals the bowl's 1 s slide. A shorter delay would switch the spoon's drag on while the
        // bowl is still moving.
        Invoke(nameof(ShoeIndication), 1f);
    }

    // The bowl has come to rest: the spoon can be dragged from where it now is.
    public void ShoeIndication()
    {
        Sugerindication?.SetActive(true);
        Addsuger?.Play();
        if (machine?.Get<BoxCollider>() is { } box) box.Enabled = true;
        if (spone?.Get<Body>() is { } body) body.Enabled = true;
        if (spone?.Get<DragZefra>() is { } drag) drag.Enabled = true;
    }

    // ---- the machine ----

    public void PassDataToAnimator() => Invoke(nameof(OnMachineBtn), 1f);

    /// <summary>
    /// Reached 1 s after PassDataToAnimator; swaps the template button for the one that works the
    /// machine.
    /// </summary>
    public void OnMachineBtn()
    {
        OnBtnHand?.SetActive(true);
        OnTheMachine?.Play();
        templateBtn?.SetActive(false);
        OnOFfBtn?.SetActive(true);
    }

    protected override void GrindStarted()
    {
        Wobble(true);
        MachineSound(true);
    }

    protected override void GrindStopped()
    {
        Wobble(false);
        MachineSound(false);
    }

    /// <summary>
    /// Cuts the machine's sound before the final effect plays, and hides the chunks by their images
    /// alone, leaving their entities active.
    /// </summary>
    protected override void GrindCompleted()
    {
        MachineSound(false);
        // Leaves 2 s for the faces, the sound and the particles before the scene is replaced.
        Invoke(nameof(NextButtonFunc), 2f);
        EmojyHandler?.Get<EmojieHandler>()?.ShowEmojies(EmojiType.Happy, 4);
        FinalEffectSound?.Play();
        foreach (var piece in new[] { ICE1, ICE2, ICE3, ICE4 })
            if (piece?.Get<Image>() is { } image) image.Enabled = false;
        Wobble(false);
        FinleParticle?.SetActive(true);
    }

    public void NextButtonFunc() => Scenes.Load(SlushScenes.BottleDecoration);

    void Wobble(bool on)
    {
        if (slushInjug?.Get<SlushWobble>() is { } w) w.Enabled = on;
    }

    void MachineSound(bool on)
    {
        if (MachineOnSound?.Get<AudioSource>() is { } s) s.Enabled = on;
    }

    static void Touchable(Entity? e, bool on)
    {
        if (e?.Get<Image>() is { } image) image.Touchable = on;
    }
}
