/*
 * Leads the player through the freezer scene by showing a hand for the next tap and swapping the
 * freezer's numbered children. FreezerPressed opens the door, BowlPressed checks that it is open
 * and schedules DoorClose, and DoorClose makes the switch pressable. OffButton then starts a timed
 * chain through StopSmokeAndRay and panle_set to Activatge, which shows the last hand. The ad
 * pause runs beside all this in its own routine, started from Start.
 */
using System.Collections;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Slush;

// The bottle road's freezer: open the door, put the bowl with the mold in (the door shuts), switch
// on, 4 s of rays and cold smoke, then the ice block; its clip ends the step (LoadLevel2).
// The step boundary's interstitial pause runs as the scene opens.
public sealed class FreezingZefra : Behaviour
{
    public static FreezingZefra? freezz;

    public Entity? Freezer;
    public Entity? Bowl;
    public Entity? FrezzerBowl1;
    public Entity? off, On;
    public Entity? ClickSound, DoorOpenSound, DoorCloseSOund;
    public ParticleEmitter? part1, part2;
    public Entity? hand, hand2, draghand, handpanle;
    public AudioSource? clickonoven, ontheoven, putbowlinoven;
    public Entity? rays, particleLoop, icefill;
    public Entity? Panle;
    public Entity? Ice;
    public Image?[] ice = Array.Empty<Image?>();
    public Sprite?[] iceSprites = Array.Empty<Sprite?>();
    public Entity? LoadingSplash;

    public const string Placement = "Frezzefra";
    /// <summary>
    /// Set by the first accepted press and not cleared again in this class, so a second press
    /// during the 1 s before DoorClose cannot repeat the sounds or schedule another closing.
    /// </summary>
    bool bowlIn;

    static FreezingZefra() => Statics.Register(() => freezz = null);

    protected override void Start()
    {
        AdsManager.Instance?.ShowBanner();
        freezz = this;
        StartRoutine(HandInvoke());
        int b = moldScriptZefra.botalsValue;
        // A bottle index outside iceSprites leaves the scene's own pictures in place.
        foreach (var picture in ice)
            if (picture != null && b >= 0 && b < iceSprites.Length) picture.Sprite = iceSprites[b];
        AudioMixer.Volume = Store.GetInt(SlushKeys.Music) == 1 ? 1f : 0f;
        StartRoutine(CallAd(Placement));
    }

    IEnumerator HandInvoke()
    {
        yield return Wait.Seconds(1f);
        hand?.SetActive(true);
        clickonoven?.Play();
    }

    /// <summary>
    /// The splash stays up for 3.1 s before the interstitial is asked for. Without a splash entity
    /// the routine ends at once and no ad is requested.
    /// </summary>
    public IEnumerator CallAd(string placementName)
    {
        if (LoadingSplash == null) yield break;
        LoadingSplash.SetActive(true);
        yield return Wait.Seconds(3.1f);
        LoadingSplash.SetActive(false);
        AdsManager.Instance?.ShowInterstitial(placementName);
    }

    // ---- the door, the bowl and the switch ----

    public void FreezerPressed()
    {
        Play(ClickSound);
        Play(DoorOpenSound);
        part1?.Play();
        Log.Info("Clicked");
        Animator(Bowl, true);
        // Child 2 gives way to child 5 while the door is open; DoorClose swaps them back.
        // BowlPressed reads child 5's active state as its test for an open door, so the order of
        // the freezer's children matters.
        Child(2)?.SetActive(false);
        Child(5)?.SetActive(true);
        Animator(Freezer, false);
        hand?.SetActive(false);
        draghand?.SetActive(true);
        putbowlinoven?.Play();
    }

    // Taken only while the door stands open and the bowl is still outside.
    public void BowlPressed()
    {
        // The pattern fails for a missing child as well as an inactive one, so both cases ignore
        // the press.
        if (bowlIn || Child(5) is not { ActiveSelf: true }) return;
        bowlIn = true;
        Play(ClickSound);
        Play(DoorCloseSOund);
        part2?.Play();
        Log.Info("Bowl clicked");
        hand2?.SetActive(true);
        draghand?.SetActive(false);
        Bowl?.Get<StateAnimator>()?.SetInt("Number", 1);
        // Gives the animation started by Number = 1 a second before DoorClose hides the bowl.
        Invoke(nameof(DoorClose), 1f);
    }

    public void DoorClose()
    {
        Log.Info("door close");
        Bowl?.SetActive(false);
        if (FrezzerBowl1 != null)
        {
            // The second bowl takes over inside the freezer with a fixed size and place, set just
            // after the first one is hidden.
            FrezzerBowl1.Transform.LocalScale = new Vector3(0.65f, 0.42f, 0f);
            FrezzerBowl1.Transform.LocalPosition = new Vector3(-53f, -80f, 0f);
        }
        Child(1)?.SetActive(true);
        Child(2)?.SetActive(true);
        Child(5)?.SetActive(false);
        // Child 4's button goes dead as the switch comes alive, which moves the scene on to its
        // next tap.
        Interactable(Child(4), false);
        part1?.Play();
        Interactable(off, true);
        ontheoven?.Play();
    }

    public void OffButton()
    {
        off?.SetActive(false);
        On?.SetActive(true);
        Play(On);
        rays?.SetActive(true);
        particleLoop?.SetActive(true);
        icefill?.SetActive(true);
        // The order card hides while the freezer runs; the decoration brings it back.
        if (Entity.Find(SlushScenes.Holder) is { } holder && holder.Transform.ChildCount > 0)
            holder.Transform.GetChild(0).LocalScale = Vector3.Zero;
        // Rays and smoke stop at 4 s, the panel opens at 4.5 s and the hand shows at 6 s, each
        // delay counted from the step before it.
        Invoke(nameof(StopSmokeAndRay), 4f);
    }

    public void StopSmokeAndRay()
    {
        rays?.SetActive(false);
        particleLoop?.SetActive(false);
        Invoke(nameof(panle_set), 0.5f);
    }

    public void panle_set()
    {
        Panle?.SetActive(true);
        icefill?.SetActive(false);
        // The panel's button is enabled here, so it can be tapped 1.5 s before the hand points to
        // it.
        if (Panle?.Get<Button>() is { } button) button.Enabled = true;
        Invoke(nameof(Activatge), 1.5f);
    }

    public void Activatge() => handpanle?.SetActive(true);

    public void Panle_click()
    {
        Ice?.SetActive(true);
        Animator(Ice, true);
    }

    // Home drops the order, as every road home does, so the menu's next customer orders afresh.
    public void Home()
    {
        OrderControlerzefra.Discard();
        Scenes.Load(SlushScenes.Menu);
    }

    /// <summary>
    /// Gives null for a missing freezer or too high an index, which lets callers skip the step with
    /// ?. instead of failing.
    /// </summary>
    Entity? Child(int index) =>
        Freezer != null && index < Freezer.Transform.ChildCount ? Freezer.Transform.GetChild(index).Owner : null;

    static void Play(Entity? e) => e?.Get<AudioSource>()?.Play();

    static void Interactable(Entity? e, bool on)
    {
        if (e?.Get<Button>() is { } b) b.Interactable = on;
    }

    static void Animator(Entity? e, bool on)
    {
        if (e?.Get<StateAnimator>() is { } a) a.Enabled = on;
    }
}
