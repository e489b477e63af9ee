/*
 * Turns named animation events into changes of scene objects, sound, vibration and the next scene
 * to load. The same script serves several scenes, so handlers use only the fields they need and
 * mostly pass over null ones. In mixing, state is shared through Mixing.MixingController: scoops
 * raise its CreamNo, FlavorAdded decides what the bowl's last event does, and StopVibrate ends the
 * vibration that BlenderAnim starts. In decoration, the End handlers tell DecorationController
 * that a part has landed and then put the flying copy away. Clips call these methods by name, so
 * renaming one also means changing its clips.
 */
using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.RewardKit;
using Scoopville.Platform;

namespace Scoopville.Game.Parlour;

// Receives the cone game's animation events by name: bowl, blender, cream scoops, the end of
// mixing and freezing, the menu's pedal and the decoration's fly-in parts.
public sealed class AnimationOperations : Behaviour
{
    public Entity? Race;
    public Entity? Break, Wheel1, Wheel2;
    /// <summary>
    /// Its role depends on the handler: SetBowlForFlavor and SetRandomConeAnimation animate it,
    /// while EndEarAnim and EndEyesAnim treat it as the flying part to put away.
    /// </summary>
    public Entity? Bowl;
    public Entity? Next;
    public Entity? Milk;
    public Entity? c1, c2, c3;
    public Entity? CreamInSpoon;
    public ParticleEmitter? levelcomplete;
    public Entity? Cone;
    public ParticleEmitter[] BowlParts = Array.Empty<ParticleEmitter>();
    public AudioSource? LevelComplete;
    public Entity[] order = Array.Empty<Entity>();
    public Frame.LoadingHandeler_XJ? loadingHandeler_Quor;
    public Entity? loadingCanvace;
    public Entity? pnale;
    public Entity? blender;
    public Entity? EmojyHandler;
    public AudioSource? SelectFlaver;
    public Text? LoadingAd;

    protected override void Start() => Log.Info(AppController.isvibration ? "True" : "False");

    // Events some clips raise with nothing to do.
    public void MaineMenuNext() { }
    public void WheelsAnimation() { }
    public void EndCreamAnim() { }
    public void Forward() { }
    public void Reverse() { }

    public void soundplay() { if (AppController.issound) Get<AudioSource>()?.Play(); }
    public void SoundStop() { if (AppController.issound) Get<AudioSource>()?.Stop(); }

    // The menu's roll-in ends: the pedal can be pressed.
    public void ABC()
    {
        var button = Race?.Get<Button>();
        if (button != null) button.Interactable = true;
    }

    // ---- mixing: bowl, scoops, blender ----

    public void SetBowlAtRest()
    {
        var a = Get<StateAnimator>();
        if (a == null) return;
        a.SetInt("Mixing", 0);
        a.SetInt("Number", 0);
    }

    public void SetBowlForFlavor() => Animator(Bowl)?.SetInt("Mixing", 5);
    public void BlenderAnimOff() => Animator(Next)?.SetInt("Number", 2);
    public void MilkAnim() => Enable(Milk);
    public void NextBtn() => Milk?.SetActive(true);
    public void FlavorActive() => Next?.SetActive(true);
    public void ResetAnimator() => Animator(CreamInSpoon)?.SetInt("Number", 0);

    /// <summary>
    /// The method suffix does not follow the field number: CreamOperations2 shows c2, but
    /// CreamOperations1 shows c3.
    /// </summary>
    public void CreamOperations() => Scoop(c1);
    public void CreamOperations2() => Scoop(c2);
    public void CreamOperations1() => Scoop(c3);

    /// <summary>
    /// Shows the blob even when there is no mixing controller; only the count is then skipped. The
    /// count rises on each call, also for a blob that is already showing.
    /// </summary>
    void Scoop(Entity? blob)
    {
        blob?.SetActive(true);
        var m = Mixing.MixingController;
        if (m != null) m.CreamNo++;
    }

    public void SetRandomBowlAnimation() { if (AppController.isvibration) PlatformServices.Vibration.Vibrate(12); }

    public void BowlParticlesPlay()
    {
        if (BowlParts.Length == 0) return;
        // The pick relies on an exclusive upper bound: three emitters give index 0, 1 or 2. The
        // length check above keeps an empty array from being indexed.
        var part = BowlParts[Rand.Range(0, BowlParts.Length)];
        if (part == null) return;
        var animator = part.Owner.Get<StateAnimator>();
        if (animator != null) { animator.Enabled = false; animator.Enabled = true; }
        part.Play();
        if (AppController.issound) part.Owner.Get<AudioSource>()?.Play();
    }

    // The blender runs: heard and felt only with vibration on, whatever the sound switch.
    public void BlenderAnim()
    {
        Enable(blender);
        var m = Mixing.MixingController;
        // Has to be cleared before the routine starts, because waitVibra quits at once while the
        // flag is set.
        if (m != null) m.StopVibrate = false;
        if (!AppController.isvibration) return;
        if (AppController.issound) m?.Blender?.Get<AudioSource>()?.Play();
        StartRoutine(nameof(waitVibra));
    }

    public void stopVib()
    {
        var m = Mixing.MixingController;
        if (m != null)
        {
            // Stopped in two ways: the flag makes a pass of waitVibra that still begins end
            // without a pulse, and StopRoutine below ends the one that is waiting.
            m.StopVibrate = true;
            if (AppController.issound) m.Blender?.Get<AudioSource>()?.Stop();
        }
        StopRoutine(nameof(waitVibra));
    }

    /// <summary>
    /// One pass gives one pulse, waits and then starts the next pass by name instead of looping.
    /// The flag is read at the start of each pass, so the chain ends there once StopVibrate is set
    /// or the controller is gone.
    /// </summary>
    public IEnumerator waitVibra()
    {
        var m = Mixing.MixingController;
        if (m == null || m.StopVibrate) yield break;
        PlatformServices.Vibration.Vibrate(1);
        yield return Wait.Seconds(0.00025f);
        StartRoutine(nameof(waitVibra));
    }

    public void BlenderMixngForFlavor()
    {
        var m = Mixing.MixingController;
        // Without a flavour the event passes with no effect, so the same blender clip can serve
        // the plain mix too.
        if (m != null && m.FlavorAdded) m.SetFlavorMixture();
    }

    public void floreMicing() => Mixing.ins?.NextPressed();

    // The bowl's last event: with a flavour the step ends and the freezer follows 4 s later.
    public void AnimPlay()
    {
        var m = Mixing.MixingController;
        // A missing controller is treated like a missing flavour: Next's animator is switched on
        // and no scene is loaded.
        if (m == null || !m.FlavorAdded) Enable(Next);
        else
        {
            levelcomplete?.Play();
            Sound_Effect.instance?.effect_SoundPlay();
            m.StopVibrate = true;
            stopVib();
            Invoke(nameof(LoadLevel), 1f);
        }
        // Reached from both branches, so the vibration also ends when the player stays in this
        // step.
        if (m != null) m.StopVibrate = true;
        stopVib();
    }

    /// <summary>
    /// The second leg of the delay: 3 s on top of the 1 s already waited in AnimPlay.
    /// </summary>
    public void LoadLevel() => Invoke(nameof(LoadFreeing), 3f);
    public void LoadFreeing() => Scenes.Load(ParlourScenes.Freezing);

    // ---- the decoration: random bowl and cone moves, emoji ----

    public void SetRandomConeAnimation()
    {
        if (AppController.isvibration) PlatformServices.Vibration.Vibrate(12);
        // Despite the method's name the move goes to Bowl; RandomCone does the same for Cone.
        Animator(Bowl)?.SetInt("Number", Rand.Range(1, 4));
    }

    public void RandomCone() => Animator(Cone)?.SetInt("Number", Rand.Range(1, 4));

    public void ShowEmojy() => EmojieHandler.instance?.ShowEmojies(EmojiType.Happy, 3);

    // ---- freezing ----

    public void IceEffect() => pnale?.SetActive(false);

    /// <summary>
    /// Both events switch off the animator on this script's own entity, not one held in a field.
    /// </summary>
    public void OffAnim() => Disable();
    public void OffAnim1() => Disable();

    void Disable()
    {
        var a = Get<StateAnimator>();
        if (a != null) a.Enabled = false;
    }

    /// <summary>
    /// Gives null for a missing entity as well as a missing component, so callers need only one
    /// null check.
    /// </summary>
    static StateAnimator? Animator(Entity? e) => e?.Get<StateAnimator>();

    static void Enable(Entity? e)
    {
        var a = Animator(e);
        if (a != null) a.Enabled = true;
    }

    // ---- the decoration's fly-in parts hand over to the built cone ----

    public void EndConeAnim()
    {
        // The controller is told before the flying copy is hidden.
        DecorationController.instance?.SetCone();
        Park(Cone, new(0f, -1148f, 0f));
    }

    public void EndEarAnim()
    {
        DecorationController.instance?.SetEars();
        Next?.SetActive(true);
        Park(Bowl, new(1125f, 772f, 0f));
    }

    public void EndEyesAnim()
    {
        DecorationController.instance?.SetEyes();
        Next?.SetActive(true);
        Park(Bowl, new(800f, 234f, 0f));
    }

    /// <summary>
    /// Leaves the flyer hidden, with its animator off, at the local position given as home. To fly
    /// it again, both the entity and its animator must be switched on.
    /// </summary>
    static void Park(Entity? flyer, System.Numerics.Vector3 home)
    {
        if (flyer == null) return;
        var animator = flyer.Get<StateAnimator>();
        if (animator != null) animator.Enabled = false;
        flyer.SetActive(false);
        flyer.Transform.LocalPosition = home;
    }

    // After the freezer: the decoration scene of the order's kind.
    public void LoadLevel2()
    {
        // Kinds other than 0 and 1 load nothing, so the current scene stays.
        switch (Store.GetInt(ParlourKeys.OrderKind))
        {
            case 0: Scenes.Load(ParlourScenes.SimpleDecoration); break;
            case 1: Scenes.Load(ParlourScenes.Decoration); break;
        }
    }
}
