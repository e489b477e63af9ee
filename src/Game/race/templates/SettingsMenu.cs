using System.Collections;
using Scoopville.Engine;
using static Scoopville.Game.Race.TemplateKeys;

namespace Scoopville.Game.Race;

// Set A's settings: engine and music volume, the distance and coin-sound switches, resolution and
// quality (stored and labelled: the window sizes the screen itself, and the desktop draws at one
// quality), and the developer code box, which is there only with the developer setting.
public sealed class SettingsMenu : Behaviour
{
    public Slider? engineVolume, musicVolume;
    public Toggle? showDistance, coinAudio;
    public InputField? cheatBox;
    public Text? currentResolution, currentQuality;
    public bool activateCheats;
    // The code box's row, hidden without the developer setting; the wallet a code refreshes.
    public Entity? cheatRow;
    public Text? coinsTXT;

    static readonly string[] ResolutionLabels = { "500", "720P", "1080P" };

    static bool Developer => World.Current.Options.Developer;

    protected override void Start()
    {
        cheatRow?.SetActive(Developer);
        showDistance?.SetWithoutNotify(Store.GetInt(ShowDistance) == On);
        coinAudio?.SetWithoutNotify(Store.GetInt(CoinAudio) == On);
        LabelResolution(Store.GetInt(Resolution));
        LabelQuality(Store.GetInt(Quality));
        engineVolume?.SetWithoutNotify(Store.GetFloat(EngineVolume));
        musicVolume?.SetWithoutNotify(Store.GetFloat(MusicVolume));
    }

    // ---- sliders and switches ----

    public void SetEngineVolume() { if (engineVolume != null) Store.SetFloat(EngineVolume, engineVolume.Value); }
    public void SetMusicVolume() { if (musicVolume != null) Store.SetFloat(MusicVolume, musicVolume.Value); }

    public void SetShowDistance() => StartRoutine(StoreAtEndOfFrame(ShowDistance, showDistance));
    public void SetCoinAudio() => StartRoutine(StoreAtEndOfFrame(CoinAudio, coinAudio));

    // A switch stores what it shows once the frame it changed in is over.
    static IEnumerator StoreAtEndOfFrame(string key, Toggle? toggle)
    {
        yield return Wait.EndOfFrame;
        if (toggle != null) Store.SetInt(key, toggle.IsOn ? On : Off);
    }

    // ---- resolution and quality ----

    public void SetResolution(int value)
    {
        Store.SetInt(Resolution, value);
        LabelResolution(value);
    }

    public void SetQualityLevel(int value)
    {
        Store.SetInt(Quality, value);
        LabelQuality(value);
    }

    void LabelResolution(int value)
    {
        if (currentResolution != null && value >= 0 && value < ResolutionLabels.Length) currentResolution.Content = ResolutionLabels[value];
    }

    // Levels without a name leave the label as it was.
    void LabelQuality(int value)
    {
        if (currentQuality == null) return;
        var label = value switch { 0 => "Low", 3 => "Medium", 5 => "High", _ => null };
        if (label != null) currentQuality.Content = label;
    }

    // ---- the code box ----

    public void EnterCheat()
    {
        if (!activateCheats || !Developer || cheatBox == null) return;
        if (TemplateCheats.Enter(cheatBox.Value)) Show(coinsTXT, Coins);
    }
}
