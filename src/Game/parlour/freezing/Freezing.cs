/*
 * Runs the freezer step as a chain in which each press or timer opens the way to the next control.
 * FreezerPressed frees the bowl and the off button, BowlPressed schedules DoorClose, and OffButton
 * starts the timers that lead through StopSmokeAndRay and panle_set to the hand on the panel.
 * Panle_click then starts the ice's animation. Several parts of the freezer are reached by child
 * index, so the order of its children in the scene must stay as the code expects.
 */
using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Parlour;

// The freezer scene's controller: open the door, put the bowl in (the door shuts), switch on,
// 4 s of rays and cold smoke, then the ice panel. The ice's clip ends the step (LoadLevel2).
// Every wait is game time. The spoken prompts play whatever the sound switch says.
public sealed class Freezing : Behaviour
{
    public static Freezing? freezz;

    public Entity? Freezer;
    public Entity? Bowl;
    public Entity? HomeButton;
    public Entity? off;
    public Entity? Ice;
    public Entity? On;
    public Entity? ClickSound, DoorOpenSound, DoorCloseSOund;
    public ParticleEmitter? part1, part2;
    public Entity? hand, hand2, draghand, handpanle;
    public AudioSource? clickonoven, ontheoven, putbowlinoven;
    public Entity? Panle;
    public Entity? particleLoop, rays, icefill;
    public Entity? frezzerBtn;
    public Entity? offbtn;
    public Entity? LoadingSplash;

    static Freezing() => Statics.Register(() => freezz = null);

    /// <summary>
    /// Turns a destroyed manager into null, so that callers need only one test before using it.
    /// </summary>
    static AdsManager? Ads => AdsManager.Instance.IsAlive() ? AdsManager.Instance : null;

    protected override void Start()
    {
        // Locked until FreezerPressed, so the freezing cannot be switched on before the door has
        // been opened.
        SetInteractable(offbtn, false);
        freezz = this;
        StartRoutine(handInVoke());
        frezzerBtn?.SetActive(false);
        if (Ads is { } ads) ads.ShowBanner();
        else Log.Info("Freezing: no ads manager, no banner");
        StartRoutine(CallAd("Freeizng"));
    }

    /// <summary>
    /// The handle stays hidden for the first second and appears together with the pointing hand and
    /// the spoken prompt.
    /// </summary>
    public IEnumerator handInVoke()
    {
        yield return Wait.Seconds(1f);
        hand?.SetActive(true);
        frezzerBtn?.SetActive(true);
        clickonoven?.Play();
    }

    /// <summary>
    /// The splash covers the screen for 3.1 s before the interstitial is requested. Without a
    /// splash the routine ends at once and no interstitial is requested.
    /// </summary>
    public IEnumerator CallAd(string placementName)
    {
        if (LoadingSplash == null) yield break;
        LoadingSplash.SetActive(true);
        yield return Wait.Seconds(3.1f);
        LoadingSplash.SetActive(false);
        if (Ads is { } ads) ads.ShowInterstitial(placementName);
        else Log.Info("Freezing: no ads manager, no interstitial");
    }

    public void FreezerPressed()
    {
        if (AppController.issound) { Play(ClickSound); Play(DoorOpenSound); }
        part1?.Play();
        Log.Info("Clicked");
        SetAnimator(Bowl, true);
        // Children 2 and 5 swap for the open door; DoorClose swaps them back.
        Child(2)?.SetActive(false);
        Child(5)?.SetActive(true);
        SetAnimator(Freezer, false);
        hand?.SetActive(false);
        draghand?.SetActive(true);
        putbowlinoven?.Play();
        SetInteractable(offbtn, true);
    }

    public void BowlPressed()
    {
        if (AppController.issound) { Play(ClickSound); Play(DoorCloseSOund); }
        part2?.Play();
        Log.Info("Bowl clicked");
        hand2?.SetActive(true);
        draghand?.SetActive(false);
        // The bowl's own animation gets one second to play before DoorClose hides the bowl.
        Bowl?.Get<StateAnimator>()?.SetInt("Number", 1);
        Invoke(nameof(DoorClose), 1f);
    }

    /// <summary>
    /// Runs by name from BowlPressed's timer. It restores the closed look, locks child 4 and the
    /// handle, and only then makes the off switch pressable, so the door cannot be reopened during
    /// the freezing.
    /// </summary>
    public void DoorClose()
    {
        Log.Info("door close");
        Bowl?.SetActive(false);
        Child(1)?.SetActive(true);
        Child(2)?.SetActive(true);
        Child(5)?.SetActive(false);
        SetInteractable(Child(4), false);
        // The handle that first opened the door shuts with it: the bowl is in.
        SetInteractable(frezzerBtn, false);
        part1?.Play();
        SetInteractable(off, true);
        SetAnimator(off, true);
        ontheoven?.Play();
    }

    public void OffButton()
    {
        off?.SetActive(false);
        On?.SetActive(true);
        if (AppController.issound) Play(On);
        rays?.SetActive(true);
        particleLoop?.SetActive(true);
        icefill?.SetActive(true);
        // Counted from this press, the rays stop at 4 s, the panel shows at 4.5 s and its hand at
        // 6 s.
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
        // The ice fill outlasts the rays by half a second, so it goes only once the panel is there
        // to take over.
        icefill?.SetActive(false);
        var button = Panle?.Get<Button>();
        if (button != null) button.Enabled = true;
        Invoke(nameof(Activatge), 1.5f);
    }

    public void Activatge() => handpanle?.SetActive(true);

    // The ice's clip raises LoadLevel2, which opens the decoration of the order's kind.
    public void Panle_click()
    {
        Ice?.SetActive(true);
        SetAnimator(Ice, true);
    }

    public void Home()
    {
        if (Ads is { } ads) ads.HideBanner();
        if (AppController.issound) Play(HomeButton);
        Scenes.Load(ParlourScenes.Home);
    }

    /// <summary>
    /// Gives null for an unset freezer or an index past the last child, which the callers then
    /// skip. The index must not be negative.
    /// </summary>
    Entity? Child(int index)
    {
        var kids = Freezer?.Transform.Children;
        return kids != null && index < kids.Count ? kids[index].Owner : null;
    }

    static void Play(Entity? e) => e?.Get<AudioSource>()?.Play();

    static void SetInteractable(Entity? e, bool on)
    {
        var b = e?.Get<Button>();
        if (b != null) b.Interactable = on;
    }

    static void SetAnimator(Entity? e, bool on)
    {
        var a = e?.Get<StateAnimator>();
        if (a != null) a.Enabled = on;
    }
}
