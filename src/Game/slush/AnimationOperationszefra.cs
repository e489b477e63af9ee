/*
 * Gives animation clips a set of parameterless methods to call, each making one small change to
 * the entities wired into the fields. Most set an animator's number, switch an animator on or make
 * an entity active; a few park an entity or load the next bottle scene. Missing entities and
 * components are skipped through null checks, so one class can serve many clips with only some
 * fields set.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Slush;

// Receives the slush kitchens' animation events by name. Each clip's object carries its own
// receiver; a handler whose object the scene leaves unset does nothing.
public sealed class AnimationOperationszefra : Behaviour
{
    public Entity? Race;
    public Entity? Bowl;
    public Entity? Next;
    public Entity? Milk;
    public Entity? blender;
    public Entity? c1, c2, c3;
    public Entity? CreamInSpoon;
    public Entity? Cone;
    /// <summary>
    /// May be empty or hold null entries; BowlParticlesPlay checks for both before it plays a part.
    /// </summary>
    public ParticleEmitter?[] BowlParts = Array.Empty<ParticleEmitter?>();
    public Entity? pnale;
    public Entity? EmojyHandler;
    public Entity? finleParticles;

    // Events some clips raise with nothing to do.
    public void MaineMenuNext() { }
    public void Forward() { }
    public void Reverse() { }
    public void WheelsAnimation() { }
    public void AnimPlay() { }
    public void BlenderMixngForFlavor() { }
    public void EndCreamAnim() { }
    public void floreMicing() { }
    public void stopVib() { }

    public void soundplay() => Get<AudioSource>()?.Play();
    public void SoundStop() => Get<AudioSource>()?.Stop();

    public void ABC()
    {
        if (Race?.Get<Button>() is { } button) button.Interactable = true;
    }

    // ---- the bowl, the cone and the blender ----

    public void SetBowlAtRest()
    {
        var a = Get<StateAnimator>();
        a?.SetInt("Mixing", 0);
        a?.SetInt("Number", 0);
    }

    /// <summary>
    /// Gives 1, 2 or 3, since the upper bound is left out; the same rule keeps the random index
    /// into BowlParts in range. SetBowlForFlavor uses 5, outside that set.
    /// </summary>
    public void SetRandomBowlAnimation() => Animator(Bowl)?.SetInt("Mixing", Rand.Range(1, 4));
    public void SetBowlForFlavor() => Animator(Bowl)?.SetInt("Mixing", 5);
    /// <summary>
    /// Sets Number on Bowl's animator, whereas RandomCone sets it on Cone's.
    /// </summary>
    public void SetRandomConeAnimation() => Animator(Bowl)?.SetInt("Number", Rand.Range(1, 4));
    public void RandomCone() => Animator(Cone)?.SetInt("Number", Rand.Range(1, 4));
    public void ResetAnimator() => Animator(CreamInSpoon)?.SetInt("Number", 0);
    public void BlenderAnimOff() => Animator(Next)?.SetInt("Number", 2);
    public void MilkAnim() => SwitchOn(Milk);
    public void BlenderAnim() => SwitchOn(blender);
    /// <summary>
    /// Makes the Milk entity active, while MilkAnim only enables its animator and leaves the active
    /// state alone.
    /// </summary>
    public void NextBtn() => Milk?.SetActive(true);

    public void BowlParticlesPlay()
    {
        if (BowlParts.Length == 0) return;
        var part = BowlParts[Rand.Range(0, BowlParts.Length)];
        if (part == null) return;
        // Going through off makes the switch-on a real change even when the animator was already
        // enabled.
        if (part.Owner.Get<StateAnimator>() is { } a) { a.Enabled = false; a.Enabled = true; }
        part.Play();
        part.Owner.Get<AudioSource>()?.Play();
    }

    public void FlavorActive()
    {
        Emojis();
        Next?.SetActive(true);
    }

    public void CreamOperations() => c1?.SetActive(true);
    /// <summary>
    /// The method numbers don't follow the field numbers: this one shows c3 and CreamOperations2
    /// shows c2.
    /// </summary>
    public void CreamOperations1() => c3?.SetActive(true);
    public void CreamOperations2() => c2?.SetActive(true);

    public void EndConeAnim() => Park(Cone, new Vector3(0f, -1148f, 0f));

    public void EndEarAnim()
    {
        Next?.SetActive(true);
        Park(Bowl, new Vector3(1125f, 772f, 0f));
    }

    public void EndEyesAnim()
    {
        Next?.SetActive(true);
        Park(Bowl, new Vector3(800f, 234f, 0f));
    }

    public void IceEffect() => pnale?.SetActive(false);

    public void OffAnim()
    {
        if (Get<StateAnimator>() is { } a) a.Enabled = false;
    }

    public void ShowEmojy() => finleParticles?.SetActive(true);

    // ---- the bottle road's scene changes ----

    public void LoadLevel()
    {
        Emojis();
        // Leaves 3 seconds for the emojis before the freezer scene replaces this one; LoadLevel2
        // loads at once.
        Invoke(nameof(LoadFreeing), 3f);
    }

    /// <summary>
    /// This SlushScenes belongs to the game's own names, not to the registering class in
    /// SceneBuilders, which has no such members.
    /// </summary>
    public void LoadFreeing() => Scenes.Load(SlushScenes.BottleFreezer);
    public void LoadLevel2() => Scenes.Load(SlushScenes.BottleMixing);

    void Emojis() => EmojyHandler?.Get<EmojieHandler>()?.ShowEmojies(EmojiType.Happy, 3);

    static StateAnimator? Animator(Entity? e) => e?.Get<StateAnimator>();

    static void SwitchOn(Entity? e)
    {
        if (Animator(e) is { } a) a.Enabled = true;
    }

    /// <summary>
    /// Stops the animator, hides the entity and then sets its position relative to its parent.
    /// Making it active again shows it at that spot with its animator still off, until something
    /// enables it.
    /// </summary>
    static void Park(Entity? e, Vector3 at)
    {
        if (e == null) return;
        if (Animator(e) is { } a) a.Enabled = false;
        e.SetActive(false);
        e.Transform.LocalPosition = at;
    }
}
