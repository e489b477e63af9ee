/*
 * Runs the fruit mixing as a chain of timed routines, each started by a tap or drag once the step
 * before has made its object touchable. Start dresses the scene for the fruit picked at the stall
 * and starts Opening; iceBoxFun leads into IceFalls, SugarIn brings the plate, and fruitAdding
 * leads into FruitFalls, which ends by scheduling OnMachineBtn. From there the grinding overrides
 * handle sound and the exit. The ice, machine, jug and button fields that are not declared here
 * are inherited. The waits are tuned to the tween times, so change them together.
 */
using System.Collections;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Slush;

// The fruit road's last kitchen: the cup of ice slides in and a tap tips the ice into the
// machine's hopper; the sugar bowl comes and its spoon is dragged into the machine; the plate of
// cut fruit slides in and a tap tips the fruit in; the lid goes on and the machine grinds while
// its button is held (SlushGrinder). The slush shows by the jug's alpha alone; when it is done the
// fruit decoration opens 1 s later.
public sealed class FruitesMixingScriptZefra : SlushGrinder
{
    public static FruitesMixingScriptZefra? ins;

    public Entity? iceCup, UpsideofIceBowl;
    public Entity? Machineparent;
    public Entity? SugerBowl, AnimatedSugerBowl, sugerIndication;
    public Entity? FruitePlate;
    /// <summary>
    /// Each array holds one piece per fruit, indexed by fruit value, and the sprite arrays below
    /// use the same index. One pick therefore uses three objects, one from each array.
    /// </summary>
    public Entity?[] fruit1GameObjt = Array.Empty<Entity?>(), fruit2GameObjt = Array.Empty<Entity?>(), fruit3GameObjt = Array.Empty<Entity?>();
    public Sprite?[] fruites1Sprite = Array.Empty<Sprite?>(), fruites2Sprite = Array.Empty<Sprite?>(), fruites3Sprite = Array.Empty<Sprite?>();
    public Sprite?[] slush_In_Jug_Sprites = Array.Empty<Sprite?>();
    public Entity? Cap;
    public Entity? Indicater;
    public ParticleEmitter? starparticle;
    public Entity? finalParticle;
    public Entity? EmojiHandlerObj;
    public Entity? spone;
    public AudioSource? addICe, iceDroping, AddSuger, addfruit, onTheMachine, MachineSound, FinalSound, FruitDropingSound, SugerDropingSound;

    static FruitesMixingScriptZefra() => Statics.Register(() => ins = null);

    static int Fruit => FruitSelectionZefra.fruitValue;

    protected override void Start()
    {
        AdsManager.Instance?.ShowBanner();
        ins = this;
        int f = Fruit;
        // With no pick made the value is 0, which shows the plate's first child.
        if (FruitePlate != null && f >= 0 && f < FruitePlate.Transform.ChildCount) FruitePlate.Transform.GetChild(f).Owner.SetActive(true);
        Touchable(PlateChild(0), false);
        // The bowl stays deaf until Opening has brought the cup in, so an early tap cannot start
        // the ice falling.
        Touchable(UpsideofIceBowl, false);
        if (slushInjug != null && f < slush_In_Jug_Sprites.Length) slushInjug.Sprite = slush_In_Jug_Sprites[f];
        Dress(fruit1GameObjt, fruites1Sprite, f);
        Dress(fruit2GameObjt, fruites2Sprite, f);
        Dress(fruit3GameObjt, fruites3Sprite, f);
        StartRoutine(Opening());
        AudioMixer.Volume = Store.GetInt(SlushKeys.Music) == 1 ? 1f : 0f;
    }

    protected override void OnDestroy()
    {
        // Cleared only while it still points here, so an instance that has since taken the slot is
        // kept.
        if (ins == this) ins = null;
    }

    IEnumerator Opening()
    {
        yield return Wait.Seconds(0.5f);
        iceCup?.Transform.LocalMoveTo(new Vector3(-168.6f, 350f, 0f), 0.5f);
        // Equal to the slide above, so the hint and the touch come on as the cup arrives, 1 s
        // after the start.
        yield return Wait.Seconds(0.5f);
        Indicater?.SetActive(true);
        Touchable(UpsideofIceBowl, true);
        addICe?.Play();
        starparticle?.Play();
    }

    // ---- the ice ----

    public void iceBoxFun()
    {
        Indicater?.SetActive(false);
        // Turned off before the routine starts, so a second tap cannot run IceFalls twice.
        Touchable(UpsideofIceBowl, false);
        iceCup?.Transform.RotateZTo(-50f, 0.2f);
        StartRoutine(IceFalls());
    }

    IEnumerator IceFalls()
    {
        // The tilt takes 0.2 s, so the cup has been tipped for another 0.2 s when the pieces begin
        // to drop.
        yield return Wait.Seconds(0.4f);
        iceDroping?.Play();
        foreach (var piece in ice) Fall(piece?.Owner);
        yield return Wait.Seconds(1f);
        for (int i = 0; i < ice.Length; i++)
        {
            var piece = ice[i]?.Owner;
            if (piece == null || machine == null) continue;
            piece.Transform.SetParent(machine.Transform);
            // The first three pieces take child places 1, 2 and 3, leaving place 0 to what the
            // machine already holds; FruitFalls counts on this and puts the fruit from 4 on.
            if (i < 3) piece.Transform.SiblingIndex = i + 1;
        }
        starparticle?.Play();
        yield return Wait.Seconds(1f);
        foreach (var piece in ice)
        {
            // Without collider and body the pieces are no longer simulated and simply stay with
            // the machine as its children.
            Destroy(piece?.Owner.Get<PolygonCollider>());
            Destroy(piece?.Owner.Get<Body>());
        }
        iceDroping?.Stop();
        iceCup?.Transform.LocalMoveTo(new Vector3(1000f, 0f, 0f), 1f);
        SugerBowl?.Transform.LocalMoveTo(new Vector3(202f, 317f, 0f), 1f);
        // The machine's collider is on for the sugar step alone: SugarIn switches it off again.
        if (Machineparent?.Get<BoxCollider>() is { } box) box.Enabled = true;
        yield return Wait.Seconds(1f);
        starparticle?.Play();
        sugerIndication?.SetActive(true);
        AddSuger?.Play();
        // The bowl comes to rest with this frame's tweens: from the next one on the spoon can be
        // dragged, its body made where it now lies in the bowl.
        yield return null;
        if (spone?.Get<Body>() is { } body) body.Enabled = true;
        if (spone?.Get<DragZefra>() is { } drag) drag.Enabled = true;
    }

    // ---- the sugar: the spoon went into the machine ----

    public void SugarIn()
    {
        SugerBowl?.Transform.LocalMoveTo(new Vector3(1000f, 0f, 0f), 1f);
        AnimatedSugerBowl?.SetActive(true);
        SugerDropingSound?.Play();
        if (Machineparent?.Get<StateAnimator>() is { } clip) clip.Enabled = true;
        if (Machineparent?.Get<BoxCollider>() is { } box) box.Enabled = false;
        // The plate needs 3 s to arrive, while the sugar bowl leaves in 1 s.
        FruitePlate?.Transform.LocalMoveTo(new Vector3(-100.6f, 350f, 0f), 3f);
        Touchable(PlateChild(0), false);
    }

    // The machine's sugar clip has ended: the plate can be tipped.
    public void PassDataToAnimator() => Indicater?.SetActive(true);

    // ---- the fruit ----

    public void fruitAdding()
    {
        Indicater?.SetActive(false);
        FruitePlate?.Transform.RotateZTo(-50f, 0.2f);
        StartRoutine(FruitFalls());
    }

    IEnumerator FruitFalls()
    {
        int f = Fruit;
        // Pick gives null for a fruit outside a list, and the steps below pass over null pieces.
        var pieces = new[] { Pick(fruit1GameObjt, f), Pick(fruit2GameObjt, f), Pick(fruit3GameObjt, f) };
        // This source is switched through Enabled, with no Play call here; it stays on for the two
        // waits, 1 + 2 = 3 s.
        if (FruitDropingSound != null) FruitDropingSound.Enabled = true;
        foreach (var piece in pieces) Fall(piece);
        yield return Wait.Seconds(1f);
        if (machine != null)
        {
            foreach (var piece in ice) piece?.Owner.Transform.SetParent(machine.Transform);
            foreach (var piece in pieces) piece?.Transform.SetParent(machine.Transform);
        }
        starparticle?.Play();
        // Gives the fruit places 4, 5 and 6, after the ice at 1 to 3.
        for (int i = 0; i < pieces.Length; i++)
            if (pieces[i] != null) pieces[i]!.Transform.SiblingIndex = 4 + i;
        yield return Wait.Seconds(2f);
        if (FruitDropingSound != null) FruitDropingSound.Enabled = false;
        // Only the bodies go; unlike the ice, the fruit keeps its colliders.
        foreach (var piece in pieces) Destroy(piece?.Get<Body>());
        FruitePlate?.Transform.LocalMoveTo(new Vector3(1000f, 0f, 0f), 1f);
        Cap?.Transform.LocalMoveTo(new Vector3(-141f, 300f, 0f), 1f);
        // The lid slides for 1 s, so the machine's button appears 0.2 s after it has landed.
        Invoke(nameof(OnMachineBtn), 1.2f);
    }

    public void OnMachineBtn()
    {
        OnBtnHand?.SetActive(true);
        onTheMachine?.Play();
        templateBtn?.SetActive(false);
        OnOFfBtn?.SetActive(true);
    }

    // ---- grinding ----

    protected override void GrindStarted()
    {
        if (MachineSound == null) return;
        MachineSound.Enabled = true;
        MachineSound.Play();
    }

    protected override void GrindStopped() => StopMachine();

    protected override void GrindCompleted()
    {
        // The 1 s delay leaves time for the emojis, the final sound and the particles before the
        // scene changes.
        Invoke(nameof(LoadSceneName), 1f);
        EmojiHandlerObj?.Get<EmojieHandler>()?.ShowEmojies(EmojiType.Happy, 4);
        FinalSound?.Play();
        StopMachine();
        starparticle?.Play();
        finalParticle?.SetActive(true);
    }

    public void LoadSceneName() => Scenes.Load(SlushScenes.FruitDecoration);
    public void LoadSceneName(string str) => Scenes.Load(str);

    void StopMachine()
    {
        if (MachineSound == null) return;
        MachineSound.Enabled = false;
        MachineSound.Stop();
    }

    // ---- helpers ----

    Entity? PlateChild(int i) => FruitePlate != null && i < FruitePlate.Transform.ChildCount ? FruitePlate.Transform.GetChild(i).Owner : null;

    /// <summary>
    /// An index outside the list gives null instead of throwing: with three entries, 2 gives the
    /// last one and 3 gives null.
    /// </summary>
    static Entity? Pick(Entity?[] list, int i) => i >= 0 && i < list.Length ? list[i] : null;

    static void Dress(Entity?[] pieces, Sprite?[] sprites, int f)
    {
        // Pick has already ruled out a negative index, so only the upper end of the sprite list
        // needs checking.
        if (Pick(pieces, f)?.Get<Image>() is { } image && f < sprites.Length) image.Sprite = sprites[f];
    }

    static void Fall(Entity? e)
    {
        // Adding a body is what makes a piece fall; the check keeps a piece from getting a second
        // one.
        if (e != null && e.Get<Body>() == null) e.Add<Body>();
    }

    static void Touchable(Entity? e, bool on)
    {
        if (e?.Get<Image>() is { } image) image.Touchable = on;
    }
}
