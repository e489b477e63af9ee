/*
 * Plays the title screen as two chains that Start sets off together: one runs from the lamp to the
 * mask and then splits into the title and the endless hand loop, the other is a coroutine that
 * brings in the buttons. The order of steps lives in the method names handed to Move, so a step
 * whose object is missing ends its chain there. The other public methods switch the sound, load a
 * scene, play random clips and bring in the "next" object.
 */
using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.MiniGames;

namespace Scoopville.Game.TitleMenu;

// The clinic title: the lamp swings in and lights, the mask slides in, the title bounces down with
// steam, the buttons bounce up and start to swing, and the hand stitches the teddy's seam over and
// over (2 + 1.5 + 4 s a round). Every object is found by its name; each step's completion calls
// the next by name on this object.
public sealed class MainMenu : Behaviour
{
    /// <summary>
    /// Static, so the value outlives this object; Start clears it each time the title opens.
    /// </summary>
    public static bool b_gameEnd;
    /// <summary>
    /// The clip last picked by each of the four random sound methods, stored even when no source
    /// was found to play it.
    /// </summary>
    public static SoundClip? audio, audio1, audio2, audio3;

    /// <summary>
    /// Order matters: each name pairs with the x at the same index in BtnActive. "SBtnOff" is not
    /// listed, so the opening neither moves nor swings it.
    /// </summary>
    static readonly string[] Buttons = { "PBtn", "SBtnOn", "RUBtn", "AFBtn" };
    const float ButtonsY = -3.65f;

    // The stitching loop asks for the same three moves every round.
    readonly ArgsCache<(float, float, float, string, string?, float, Entity)> moves = new();

    protected override void Start()
    {
        b_gameEnd = false;
        LightActive();
    }

    // ---- the opening ----

    void LightActive()
    {
        Move("Light", -2.56f, 0.35f, 1f, "linear", nameof(LightShadeActive));
        StartRoutine(nameof(BtnActive));
    }

    public void LightShadeActive()
    {
        if (Find("Light-Effect")?.Get<SpriteRenderer>() is { } beam) beam.Color = Color.White;
        OxygenMaskActive();
    }

    void OxygenMaskActive()
    {
        // The hand waits for the mask's move, but the title hangs on a timer of the same 1 s, so
        // it still comes if the mask is missing. Counted from Start, both set off at about 2 s.
        Move("OxygenMask", 0.15f, 0f, 1f, "linear", nameof(HandActive));
        Invoke(nameof(MaskParticalActive), 1f);
    }

    public void MaskParticalActive()
    {
        Move("Title", 0.36f, 3.3f, 1f, "easeOutBounce", nameof(TitleEffect));
        Find("Steam")?.Get<ParticleEmitter>()?.Play();
    }

    public void TitleEffect() => Find("Title")?.Add<LeftArrowEffect>();

    public IEnumerator BtnActive()
    {
        yield return Wait.Seconds(1f);
        float[] xs = { -1.97f, -0.52f, 0.84f, 2.23f };
        // Starts are 0.25 s apart and each move takes 1 s, so the last button lands last; it alone
        // carries AddEffect, which then finds the whole row at rest.
        for (int i = 0; i < Buttons.Length; i++)
            Move(Buttons[i], xs[i], ButtonsY, 1f, "easeOutBounce", i == Buttons.Length - 1 ? nameof(AddEffect) : null, delay: i * 0.25f);
        // The shadows come on about 2 s after Start, as the first button lands; the last one lands
        // at 1 + 0.75 + 1 = 2.75 s.
        yield return Wait.Seconds(1f);
        for (int i = 1; i <= 4; i++)
            if (Find("Button-Shadow" + i)?.Get<SpriteRenderer>() is { } shadow) shadow.Enabled = true;
    }

    public void AddEffect()
    {
        foreach (var b in Buttons) Find(b)?.Add<niddle>();
    }

    // ---- the stitching loop ----

    public void HandActive() => Move("Hand", 0.33f, -1.47f, 2f, "linear", nameof(HandActiveP1));

    public void HandActiveP1()
    {
        // The two seam fills are switched on only for this stretch and the hand's way out; Reset
        // switches them off again.
        Move("Hand", 1.55f, -1.88f, 1.5f, "linear", nameof(HandOut));
        SwitchFill<FillUp>("StichComplt", true);
        SwitchFill<FillDown>("ReadyStich", true);
    }

    public void HandOut() => Move("Hand", 5.509316f, -1.2f, 4f, "linear", nameof(Reset));

    public void Reset()
    {
        // Puts the seam back to open (1) and unstitched (0) before the next round, and stops both
        // fills so they wait for HandActiveP1.
        if (Find("ReadyStich")?.Get<Image>() is { } open && open.FillAmount < 1f) open.FillAmount = 1f;
        if (Find("StichComplt")?.Get<Image>() is { } done && done.FillAmount > 0f) done.FillAmount = 0f;
        SwitchFill<FillUp>("StichComplt", false);
        SwitchFill<FillDown>("ReadyStich", false);
        HandActive();
    }

    // ---- buttons ----

    public void Play() => Scenes.Load(MiniGameScenes.MomSelection);

    public void SoundOff()
    {
        // Picture and press are switched separately, so both must change for both buttons; that
        // leaves just one of the pair visible and pressable.
        Show("SBtnOff", true);
        Show("SBtnOn", false);
        Press("SBtnOn", false);
        Press("SBtnOff", true);
        AudioMixer.Volume = 0f;
        Store.SetInt(MiniGameKeys.Sound, 0);
    }

    public void SoundOn()
    {
        Show("SBtnOff", false);
        Show("SBtnOn", true);
        Press("SBtnOff", false);
        Press("SBtnOn", true);
        Store.SetInt(MiniGameKeys.Sound, 1);
        AudioMixer.Volume = 1f;
    }

    public void RateUs() { }
    public void AddFree() { }

    // ---- random sounds ----

    public static void apriciationSounds() => audio = PlayRandom(1, 19, "Sound/", "AppSnd");
    public static void ClickSounds() => audio1 = PlayRandom(1, 6, "Sound/click", "Sndclick");
    public static void effectSounds() => audio2 = PlayRandom(1, 10, "Sound/effect", "effclick");
    public static void moveSounds() => audio3 = PlayRandom(1, 7, "Sound/move", "moveclick");

    // ---- the task-end block ----

    public void endscene()
    {
        // Only nexteffect waits for this move; the particles and both sounds start in the same
        // call.
        Move("next", 8.91f, -1.14f, 1f, "easeOutBounce", nameof(nexteffect));
        Find("subpar1")?.Get<ParticleEmitter>()?.Play();
        Find("subpar2")?.Get<ParticleEmitter>()?.Play();
        Find("task5")?.Get<AudioSource>()?.Play();
        Find("task4")?.Get<AudioSource>()?.Play();
    }

    public void nexteffect() => Find("next")?.Add<LeftArrowEffect>();

    public void next() { }

    // ---- helpers ----

    static Entity? Find(string name) => Entity.Find(name);

    // A move of the object's world x and y; the completion is a call by name on this object.
    void Move(string name, float x, float y, float time, string ease, string? then, float delay = 0f)
    {
        var e = Find(name);
        if (e == null) return;
        // The static builder can capture nothing, so all it uses travels in the key; a new tween
        // argument must join the key too. The completion target is this object, not the moved one,
        // because the next step's method lives here.
        TableTween.MoveTo(e, moves.Get((x, y, time, ease, then, delay, Owner), static k =>
        {
            var args = Args.Of("x", k.Item1, "y", k.Item2, "time", k.Item3, "easetype", k.Item4, "delay", k.Item6);
            if (k.Item5 != null) { args["oncomplete"] = k.Item5; args["oncompletetarget"] = k.Item7; }
            return args;
        }));
    }

    static void Show(string name, bool on) { if (Find(name)?.Get<SpriteRenderer>() is { } r) r.Enabled = on; }
    static void Press(string name, bool on) { if (Find(name)?.Get<ToolkitButton>() is { } b) b.Enabled = on; }

    static void SwitchFill<T>(string name, bool on) where T : Component
    {
        if (Find(name)?.Get<T>() is { } fill) fill.Enabled = on;
    }

    /// <summary>
    /// Builds the clip's path from the prefix and a random number: ClickSounds passes 1 and 6,
    /// Range gets (1, 7), and a draw of 3 loads "Sound/click3". The clip is returned even if no
    /// object with that name has a source.
    /// </summary>
    static SoundClip? PlayRandom(int from, int to, string prefix, string objectName)
    {
        int n = Rand.Range(from, to + 1);
        var clip = ResourceLibrary.Load<SoundClip>(prefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (Find(objectName)?.Get<AudioSource>() is { } source)
        {
            source.Clip = clip;
            source.Play();
        }
        return clip;
    }
}
