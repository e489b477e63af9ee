using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The car section's sound and music switches. Each "on" button is shown while its sound is off,
// each "off" button while it is on; the icons show the present state. Sound off sets the app's
// volume to 0, which silences the music too.
public sealed class Sound_Setting : Behaviour
{
    public Entity? soundonbtn, soundoffbtn, soundOnIcon, soundOffIcon;
    public Entity? musiconbtn, musicoffbtn, musicOnIcon, musicOffIcon;

    protected override void Start()
    {
        FirstVisit();
        bool sound = Store.GetInt(RaceKeys.ClickSound) == 1;
        AudioMixer.Volume = sound ? 1f : 0f;
        ShowSound(sound);
        ShowMusic(Store.GetInt(RaceKeys.Music) == 1);
    }

    // A new player hears the section: both switches start on.
    public static void FirstVisit()
    {
        if (!Store.Has(RaceKeys.ClickSound)) Store.SetInt(RaceKeys.ClickSound, 1);
        if (!Store.Has(RaceKeys.Music)) Store.SetInt(RaceKeys.Music, 1);
    }

    public void OnCheckSoundPlay() => SetSound(true);
    public void OnCheckSoundStop() => SetSound(false);
    public void OnCheckMusicPlay() => SetMusic(true);
    public void OnCheckMusicStop() => SetMusic(false);

    void SetSound(bool on)
    {
        Store.SetInt(RaceKeys.ClickSound, on ? 1 : 0);
        AudioMixer.Volume = on ? 1f : 0f;
        ShowSound(on);
        Tune();
    }

    void SetMusic(bool on)
    {
        Store.SetInt(RaceKeys.Music, on ? 1 : 0);
        ShowMusic(on);
        Tune();
    }

    void ShowSound(bool on) => Pair(on, soundoffbtn, soundOnIcon, soundonbtn, soundOffIcon);
    void ShowMusic(bool on) => Pair(on, musicoffbtn, musicOnIcon, musiconbtn, musicOffIcon);

    static void Pair(bool on, Entity? offBtn, Entity? onIcon, Entity? onBtn, Entity? offIcon)
    {
        offBtn?.SetActive(on);
        onIcon?.SetActive(on);
        onBtn?.SetActive(!on);
        offIcon?.SetActive(!on);
    }

    static void Tune() { if (UiBgSound_Controll.instance.IsAlive()) UiBgSound_Controll.instance!.OnCheckSoundPlay(); }
}
