/*
 * Runs the menu from stored values: OnEnable ends the last order and settles the sound state, then
 * Start fills in missing keys, restores the music track and picks the kind of order. The pedal
 * handlers start routines that slide the street and set the shared AppController.run and
 * wheelposition flags; a delayed release stops them. The music picker keeps its choice under
 * "SoundCount", where 0 is off and 1 to 3 are tracks, and mirrors it in the Audios objects and the
 * label.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Platform;

namespace Scoopville.Game.Parlour;

// The ice-cream menu: clears the last order, writes the cone game's first-run defaults, picks
// simple or unicorn orders, shows the chosen cart, rides it along the street while a pedal is
// held, and runs the music picker and the grown-ups' buttons.
public sealed class MainMenuController : Behaviour
{
    public static MainMenuController? ins;
    static MainMenuController() => Statics.Register(() => { ins = null; sondnum = 0; wasx = false; });

    public Entity? Race;
    public Sprite?[] raceSprites = Array.Empty<Sprite?>();
    public Entity? racesound;
    public Entity? Movement;
    public Entity? bg;
    public Entity? ClickSound, CrossSound;
    public Entity[] carts = Array.Empty<Entity>();
    public Entity? cart;
    public Entity? wheel1, Wheel2;
    public Entity? UnlockedCarts;
    public Entity[] Audios = Array.Empty<Entity>();
    public Text? SoundCountText;
    public Entity? XImage;

    // Scene references the menu carries but never reads.
    public Entity? points, Brake, RacePress, BrakePress, PrivacyPolicyPanel, extraCharcter, cartSound;
    public Entity[] characters_position = Array.Empty<Entity>();
    public new string? Name;
    public int soundCountNumber;
    public static int sondnum;
    public static bool wasx;

    /// <summary>
    /// The street gets a new 50-unit step every 0.1 s, while each move takes 0.5 s, so the next
    /// step comes before the last has finished and the ride does not pause between steps.
    /// </summary>
    const float Slide = 50f;
    static readonly WaitSeconds slideGap = new(0.1f);

    // Entering runs before the first start, so the sound switch is settled before anything plays.
    protected override void OnEnable()
    {
        Log.Info("cart no=" + Store.GetInt(ParlourKeys.CartsWon).ToString(CultureInfo.InvariantCulture));
        // Written only when the key is missing, so progress already made survives a return to the
        // menu.
        if (!Store.Has(ParlourKeys.UnicornProgress)) Store.SetFloat(ParlourKeys.UnicornProgress, 0f);
        ConsOrderControler.EndOrder();
        // Until the privacy button has been pressed the cone game stays silent, ambience included.
        if (Store.GetInt(ParlourKeys.FirstVisitDone) != 0) CheakSoundState();
        else AppController.issound = false;
        // Reads the switch settled just above, so this must stay after the first-visit test.
        if (AppController.issound) Play(bg); else Source(bg)?.Stop();
    }

    protected override void Start()
    {
        ins = this;
        if (!Store.Has(ParlourKeys.OrderKind)) Store.SetInt(ParlourKeys.OrderKind, 0);
        if (!Store.Has(ParlourKeys.FirstRide)) Store.SetInt(ParlourKeys.FirstRide, 0);
        if (Store.Has("SoundCount")) soundForFirstSet();
        else
        {
            // A first run begins with track 1, stored, labelled and switched on together so that
            // the three agree.
            Store.SetInt("SoundCount", 1);
            Label("1");
            Track(1, true);
        }
        if (!Store.Has("AfterUnicornUnlock")) Store.SetInt("AfterUnicornUnlock", 0);
        // The first start after the unicorns open is certain to give kind 1, and the flag records
        // that it has happened. Later starts draw the kind at random; while the unicorns are
        // closed the stored kind is left alone.
        if (Store.GetInt(ParlourKeys.UnicornsOpen) == 1)
        {
            if (Store.GetInt("AfterUnicornUnlock") == 0)
            {
                Store.SetInt(ParlourKeys.OrderKind, 1);
                Store.SetInt("AfterUnicornUnlock", 1);
            }
            else Store.SetInt(ParlourKeys.OrderKind, Rand.Range(0, 2));
        }
    }

    // ---- sound ----

    public void CheakSoundState()
    {
        // The stored value is inverted: 0 means sound on, anything else mutes. Muting clears
        // issound, which keeps new sounds from starting, and sets the mixer volume to 0, which
        // also silences sources already playing.
        int m = Store.GetInt(ParlourKeys.Music);
        Log.Error("sount state=" + m.ToString(CultureInfo.InvariantCulture));
        AppController.issound = m == 0;
        AudioMixer.Volume = m != 0 ? 0f : 1f;
    }

    public void soundForFirstSet()
    {
        int n = Store.GetInt("SoundCount");
        // All tracks go off first, so that only the stored one can be left on.
        AllTracksOff();
        if (n != 0)
        {
            Track(n, true);
            Label(n.ToString(CultureInfo.InvariantCulture));
        }
        else Label("X");
    }

    /// <summary>
    /// Steps the picker through 1, 2, 3, off and back to 1. With 3 stored, n becomes 4, which falls
    /// outside the range, so the label shows X and 0 is stored; the next press gives 1 again. The
    /// upper limit is fixed at 3 here, so adding an entry to Audios also means changing this range.
    /// </summary>
    public void SoundFunction()
    {
        AllTracksOff();
        int n = Store.GetInt("SoundCount") + 1;
        Store.SetInt("SoundCount", n);
        if (n is >= 1 and <= 3)
        {
            Track(n, true);
            Label(n.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            Label("X");
            Store.SetInt("SoundCount", 0);
        }
    }

    public void RandomSound() => SoundFunction();

    public void XimageFunc()
    {
        Store.SetInt("SoundCount", 1);
        AllTracksOff();
        Track(1, true);
        Label("1");
        XImage?.SetActive(false);
    }

    void AllTracksOff() { foreach (var t in Audios) t?.SetActive(false); }

    void Track(int n, bool on)
    {
        // Tracks count from 1 and the array from 0, so track 1 is Audios[0]. A number outside the
        // array is ignored.
        if (n >= 1 && n <= Audios.Length) Audios[n - 1]?.SetActive(on);
    }

    void Label(string s) { if (SoundCountText != null) SoundCountText.Content = s; }

    // ---- the ride ----

    public void RacePressed()
    {
        if (AppController.issound) Play(racesound);
        AppController.run = true;
        AppController.wheelposition = true;
        ShowPedal(0);
        StartRoutine(moveforward());
    }

    public void RaceRelesd()
    {
        ShowPedal(1);
        // The ride runs on for half a second after the pedal is let go, about five more steps,
        // before the routines are stopped.
        Invoke(nameof(RaceRalicedWithTime), 0.5f);
    }

    public void RaceRalicedWithTime()
    {
        if (AppController.issound) Source(racesound)?.Stop();
        AppController.run = false;
        // Each step starts a fresh routine and no handle is kept, so the ride is ended by stopping
        // all of them. Any other routine added to this behaviour would be stopped here too.
        StopAllRoutines();
    }

    public void RacePressedBack()
    {
        if (AppController.issound) Play(ClickSound);
        AppController.run = true;
        // False marks the backward ride and true the forward one; both are ended by the same
        // release handler.
        AppController.wheelposition = false;
        StartRoutine(moveBackwrod());
    }

    public void BrakePressed() { if (AppController.issound) Play(ClickSound); }

    IEnumerator moveforward()
    {
        SlideStreet(-Slide);
        yield return slideGap;
        // Restarts itself instead of looping, so it goes on until StopAllRoutines.
        StartRoutine(moveforward());
    }

    IEnumerator moveBackwrod()
    {
        SlideStreet(Slide);
        yield return slideGap;
        StartRoutine(moveBackwrod());
    }

    void SlideStreet(float dx)
    {
        if (Movement == null) return;
        // The target is counted from where the street is now, not from the end of the previous
        // move. Y and Z are kept.
        var p = Movement.Transform.LocalPosition;
        Movement.Transform.LocalMoveTo(new Vector3(p.X + dx, p.Y, p.Z), 0.5f);
    }

    void ShowPedal(int look)
    {
        var image = Race?.Get<Image>();
        if (image != null && look < raceSprites.Length) image.Sprite = raceSprites[look];
    }

    // ---- carts ----

    public void CartActivate()
    {
        // One stored index picks both the entry in carts and the child of cart that holds the
        // wheels, so the two must be in the same order. An index out of range leaves every cart
        // hidden and the wheel references unchanged.
        int k = Store.GetInt(ParlourKeys.Cart);
        foreach (var c in carts) c?.SetActive(false);
        if (k >= 0 && k < carts.Length) carts[k]?.SetActive(true);
        if (cart != null && k >= 0 && k < cart.Transform.ChildCount)
        {
            var wheels = cart.Transform.GetChild(k);
            if (wheels.ChildCount > 0) wheel1 = wheels.GetChild(0).Owner;
            if (wheels.ChildCount > 1) Wheel2 = wheels.GetChild(1).Owner;
        }
    }

    public void SetCart()
    {
        if (UnlockedCarts == null) return;
        // Each marker's object name is also its key in the store, so renaming a marker in the
        // scene cuts it off from its saved value. Markers are only switched on here, never off.
        foreach (var marker in UnlockedCarts.Transform.Children)
            if (Store.GetInt(marker.Owner.Name) == 0) marker.Owner.SetActive(true);
    }

    // ---- buttons ----

    public void PrivacyPolicyButton()
    {
        if (AppController.issound) Play(ClickSound);
        // OnEnable forced the sound off before the first visit was done, so the stored choice has
        // to be read again before the test below can start any music.
        CheakSoundState();
        Store.SetInt(ParlourKeys.FirstVisitDone, 1);
        Store.SetInt(ParlourKeys.Policy, 1);
        // The first press is when the menu may first be heard: start the ambience and the picked track.
        if (AppController.issound)
        {
            // Ambience that is already playing is left alone, so a later press does not start it
            // over.
            if (Source(bg) is { IsPlaying: false }) Play(bg);
            soundForFirstSet();
        }
    }

    public void Website()
    {
        if (AppController.issound) Play(ClickSound);
        Store.SetInt(ParlourKeys.Policy, 1);
        AdsManager.Instance?.VisitPrivacyPolicy();
    }

    public void RateUs()
    {
        if (AppController.issound) Play(ClickSound);
        OutsideLinks.Open(AppSettings.Current.StorePage);
    }

    public void CrossSoundPlay() { if (AppController.issound) Play(CrossSound); }
    public void ClickPlay() { if (AppController.issound) Play(ClickSound); }
    public void ShowUnlockpanles() { }

    static AudioSource? Source(Entity? e) => e?.Get<AudioSource>();

    static void Play(Entity? e)
    {
        var s = Source(e);
        // A source that is disabled or sits on an inactive object is skipped.
        if (s != null && s.ActiveAndEnabled) s.Play();
    }
}
