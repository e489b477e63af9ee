/*
 * Turns taps in the mixing scene into animator parameters, particle bursts and sounds. Ingredient
 * taps set Number on the tapped item's animator, and BlenderPressing starts the plain mixture. In
 * the flavour grid SetFlavour records the choice, NextPressed confirms it and resets the blender,
 * and the next BlenderPressing runs the mixture named after that flavour. The methods share
 * FlavorAdded, FlavorName, CreamNo and StopVibrate, and clip events change some of these between
 * taps, so the order of steps lies partly in the clips.
 */
using System.Collections;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Platform;

namespace Scoopville.Game.Parlour;

// The mixing scene's controller: ingredients, cream scoops, blender and the flavour grid.
// The clips lead from control to control; their events (AnimationOperations) read and change
// the flavour flag, the scoop count, the vibration flag and the blender published here.
public sealed class Mixing : Behaviour
{
    public static Mixing? ins, MixingController;
    public static string? FlavorColor;

    public Entity? HomeButton, NextButton;
    public Entity? Bowl;
    public Entity? Sugar, Milk, CocoaPowder, CreamBowl, VanillaBottle;
    public Entity? Mixture;
    public Entity? Blender;
    public Entity? FlavorBar;
    public Entity[] GridButtons = Array.Empty<Entity>();
    public Entity[] FlavorDrop = Array.Empty<Entity>();
    public Entity[] FlavorInBowl = Array.Empty<Entity>();
    public Entity? FlavorMixture;
    /// <summary>
    /// Taken from the entity passed to SetFlavour. FlavorMixture's children are matched to it by
    /// exact, case-sensitive name, so renaming one side breaks the link.
    /// </summary>
    public string? FlavorName;
    /// <summary>
    /// Once SetFlavour sets it, NextPressed gets past its check and BlenderPressing runs the
    /// flavoured mixture instead of the plain one.
    /// </summary>
    public bool FlavorAdded;
    public int CreamNo = 1;
    /// <summary>
    /// True means no vibration. VanillaAssencePress and NextPressed set it to false, stopVib and
    /// OnEnable set it back.
    /// </summary>
    public bool StopVibrate = true;
    public AudioSource? ItemTap;
    public ParticleEmitter? SugarPart, MilkPart, CocoaPart, CreamBowlPart, VanilaBottlePart, BlenderPart, FlavorPart;
    public Entity? LoadingSplash;
    public Entity? Cream;
    public ParticleEmitter? Part1;

    static readonly Vector3 Chosen = new(0.59f, 0.59f, 0f), NotChosen = new(0.5f, 0.5f, 0f);

    static Mixing() => Statics.Register(() => { ins = MixingController = null; FlavorColor = null; });

    static int Kind => Store.GetInt(ParlourKeys.OrderKind);

    protected override void OnEnable()
    {
        StopVibrate = true;
        if (Kind == 1)
        {
            // The cone belongs to the order scene's controller; when that is absent a log line is
            // written and mixing goes on.
            var cone = OrderTaking.Ins?.unicorncone;
            if (cone != null) cone.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
            else Log.Info("Mixing: no order scene, the unicorn cone stays");
        }
        // The hint stays up for one second. hidePanle looks it up again through Hint, so a holder
        // that has gone by then does no harm.
        var hint = Hint();
        if (hint != null)
        {
            hint.SetActive(true);
            Invoke(nameof(hidePanle), 1f);
        }
        else Log.Info("Mixing: no order holder, no hint");
        Log.Info("SoundValue is" + (AppController.issound ? "True" : "False"));
        SetAnimator(Bowl, true);
    }

    protected override void Start()
    {
        ins = MixingController = this;
        CreamNo = 1;
    }

    static Entity? Hint()
    {
        var holder = ConsOrderControler.ins;
        if (!holder.IsAlive()) return null;
        // A kind other than 0 or 1 has no hint, and OnEnable treats that like a missing holder.
        return Kind switch { 0 => holder!.SimpleConeHint, 1 => holder!.UnicornConeHint, _ => null };
    }

    public void hidePanle() => Hint()?.SetActive(false);

    // ---- the ingredients ----

    public void SugarPress() => Ingredient(Sugar, 1, SugarPart, "PressingSugar");
    public void MilkPress() => Ingredient(Milk, 1, MilkPart, "PressingMilk");
    public void CocoaPowderPress() => Ingredient(CocoaPowder, 1, CocoaPart, "PressingCocoaPowder");

    // Each scoop's events add one to CreamNo, so the presses give the bowl 1, 2, 3.
    public void CreamBowlPress()
    {
        Tap();
        Log.Info("PressingCream");
        Log.Info(CreamNo.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The press only sends the current count; a second tap before the scoop's event has added
        // one sends the same number again.
        Number(CreamBowl, CreamNo);
        Effect(CreamBowlPart, gated: true);
    }

    public void VanillaAssencePress()
    {
        // Lets waitVibra run, which returns at once while StopVibrate is true.
        StopVibrate = false;
        Ingredient(VanillaBottle, 1, VanilaBottlePart, "PressingVanilla");
    }

    /// <summary>
    /// The press shared by the single-use ingredients. A missing item or part is skipped and the
    /// rest of the feedback still runs.
    /// </summary>
    void Ingredient(Entity? item, int number, ParticleEmitter? part, string log)
    {
        Tap();
        Log.Info(log);
        Number(item, number);
        Effect(part, gated: true);
    }

    public void BlenderPressing()
    {
        Tap();
        Effect(BlenderPart, gated: true);
        Log.Info("PressingBlender");
        Number(Blender, 1);
        // The same button serves both blends: the plain one until a flavour is set, then the child
        // of FlavorMixture that bears its name.
        if (!FlavorAdded) SetAnimator(Mixture, true);
        else SetFlavorMixture();
    }

    public void SetFlavorMixture()
    {
        if (FlavorMixture == null) return;
        foreach (var child in FlavorMixture.Transform.Children)
        {
            // With no child of that name nothing is switched on; children that do not match keep
            // their state.
            if (!string.Equals(child.Owner.Name, FlavorName, StringComparison.Ordinal)) continue;
            child.Owner.SetActive(true);
            SetAnimator(child.Owner, true);
        }
    }

    // ---- the flavour grid ----

    public void FlavorPressed(Entity MyButton)
    {
        Tap();
        // The flavour's own sound plays whatever the sound switch says.
        Effect(FlavorPart, gated: false);
        MyButton.Transform.LocalScale = Chosen;
        // Buttons are told apart by name, not by reference, so one sharing the pressed button's
        // name keeps its scale.
        foreach (var b in GridButtons)
            if (b != null && !string.Equals(b.Name, MyButton.Name, StringComparison.Ordinal)) b.Transform.LocalScale = NotChosen;
    }

    /// <summary>
    /// Can be called again to change the choice: the last flavour's name wins, and the drops of the
    /// others are switched off.
    /// </summary>
    public void SetFlavour(Entity myFlavour)
    {
        NextButton?.SetActive(false);
        myFlavour.SetActive(true);
        FlavorName = myFlavour.Name;
        AppController.flavorname = FlavorName;
        Log.Info("flavor Name is    " + FlavorName);
        FlavorAdded = true;
        SetAnimator(myFlavour, true);
        // One index runs over three arrays, bounded by the number of buttons. With six buttons and
        // four drops, indexes 4 and 5 simply have no drop; entries past the last button are not
        // touched.
        for (int i = 0; i < GridButtons.Length; i++)
        {
            var drop = i < FlavorDrop.Length ? FlavorDrop[i] : null;
            if (drop != null && !string.Equals(drop.Name, myFlavour.Name, StringComparison.Ordinal))
            {
                SetAnimator(drop, false);
                drop.SetActive(false);
            }
            if (i < FlavorInBowl.Length) FlavorInBowl[i]?.SetActive(false);
        }
    }

    // Confirms the flavour: the grid leaves and the bowl's flavoured blend begins.
    public void NextPressed()
    {
        if (AppController.issound) NextButton?.Get<AudioSource>()?.Play();
        Log.Info("PressingNext");
        // Without a flavour the press only sounds and logs; nothing in the scene moves on.
        if (!FlavorAdded) return;
        StopVibrate = false;
        // BlenderPressing left Number at 1; setting it to 0 makes the next blender press a change
        // again.
        Number(Blender, 0);
        NextButton?.SetActive(false);
        Bowl?.Get<StateAnimator>()?.SetInt("Mixing", 6);
        SetAnimator(FlavorBar, true);
        Number(FlavorBar, 1);
    }

    public void HomePressed()
    {
        if (AppController.issound) HomeButton?.Get<AudioSource>()?.Play();
        Scenes.Load(ParlourScenes.Home);
    }

    public void stopVib() => StopVibrate = true;

    // ---- routines no step starts; kept for the scene ----

    public IEnumerator CallAd(string placementName)
    {
        // Without a splash the routine ends here, before the ad is asked for.
        if (LoadingSplash == null) yield break;
        LoadingSplash.SetActive(true);
        yield return Wait.Seconds(3.1f);
        LoadingSplash.SetActive(false);
        AdsManager.Instance?.ShowInterstitial(placementName);
    }

    public IEnumerator ShowAdLoadingText()
    {
        if (AdsManager.Instance?.HasInterstitial == true) yield return Wait.Seconds(1f);
    }

    /// <summary>
    /// Vibrates once per run and then starts itself again by name, so it repeats until a run finds
    /// StopVibrate true.
    /// </summary>
    public IEnumerator waitVibra()
    {
        if (StopVibrate) yield break;
        PlatformServices.Vibration.Vibrate(4);
        yield return Wait.Seconds(0.00025f);
        StartRoutine(nameof(waitVibra));
    }

    // ---- helpers ----

    void Tap()
    {
        if (AppController.issound) ItemTap?.Play();
    }

    /// <summary>
    /// The gate concerns the sound alone: the burst plays either way. The sound is the AudioSource
    /// on the emitter's own entity.
    /// </summary>
    static void Effect(ParticleEmitter? part, bool gated)
    {
        if (part == null) return;
        part.Play();
        if (!gated || AppController.issound) part.Owner.Get<AudioSource>()?.Play();
    }

    /// <summary>
    /// Relies on the item's animator having an integer parameter called Number; a null item or one
    /// without an animator is passed over.
    /// </summary>
    static void Number(Entity? item, int value) => item?.Get<StateAnimator>()?.SetInt("Number", value);

    /// <summary>
    /// Switches the animator component and leaves the entity's active state alone, so callers that
    /// show or hide something also call SetActive.
    /// </summary>
    static void SetAnimator(Entity? e, bool on)
    {
        var a = e?.Get<StateAnimator>();
        if (a != null) a.Enabled = on;
    }
}
