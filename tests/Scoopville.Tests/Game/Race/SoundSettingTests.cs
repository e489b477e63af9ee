/*
 * Opens the car section's main page with stored sound settings and checks the switches, the
 * mixer's volume and the menu music against them. Sound and music are separate: "ClickSound"
 * drives AudioMixer.Volume, while "Music" starts and stops the MenuMusic source. Each test seeds
 * the store before the page opens, and all of them compare the shown buttons and icons through
 * AssertSwitches.
 */
using Scoopville.Engine;

namespace Scoopville.Tests.Game.Race;

// The car section's sound and music switches: what a stored state shows and plays at start, the
// four toggles, sound off silencing the music, and the state coming back after a home visit.
public class SoundSettingTests
{
    // null: never stored (a new player hears both).
    [Theory]
    [InlineData(1, 1, true, true, true)]
    [InlineData(0, 0, false, false, false)]
    [InlineData(1, 0, true, false, false)]
    [InlineData(0, 1, false, true, true)]
    [InlineData(7, 7, false, false, true)]   // neither 0 nor 1: shown off, the music left as the scene started it
    [InlineData(null, null, true, true, true)]
    public void The_stored_state_sets_the_switches_the_volume_and_the_music(int? click, int? music, bool soundOn, bool musicOn, bool playing)
    {
        using var game = CarSectionKit.Open("Main_Page", s =>
        {
            s.SetInt("PrivacyPolicy", 1);
            if (click is { } c) s.SetInt("ClickSound", c);
            if (music is { } m) s.SetInt("Music", m);
        });
        AssertSwitches(game, soundOn, musicOn);
        // The volume follows the sound switch alone. With sound 0 and music 1 it is 0 while the
        // music source still counts as playing.
        Assert.Equal(soundOn ? 1f : 0f, AudioMixer.Volume);
        Assert.Equal(playing, game.Get<AudioSource>("MenuMusic").IsPlaying);
    }

    [Fact]
    public void The_toggles_store_and_show_each_switch_and_sound_off_silences_the_music()
    {
        using var game = CarSectionKit.Open("Main_Page", s => { s.SetInt("PrivacyPolicy", 1); s.SetInt("ClickSound", 1); s.SetInt("Music", 1); });
        var music = game.Get<AudioSource>("MenuMusic");
        game.Click("MusicOffBtn");
        Assert.Equal(0, game.Store.GetInt("Music"));
        Assert.False(music.IsPlaying);
        Assert.Equal(1f, AudioMixer.Volume);
        AssertSwitches(game, sound: true, music: false);
        // Music is switched on again before the sound goes off, so that there is a playing source
        // to silence.
        game.Click("MusicOnBtn");
        Assert.True(music.IsPlaying);
        game.Click("SoundOffBtn");
        Assert.Equal(0, game.Store.GetInt("ClickSound"));
        Assert.Equal(0f, AudioMixer.Volume);   // the music plays on, unheard
        AssertSwitches(game, sound: false, music: true);
        game.Click("SoundOnBtn");
        Assert.Equal(1f, AudioMixer.Volume);
        AssertSwitches(game, sound: true, music: true);
    }

    [Fact]
    public void Sound_off_holds_after_a_home_visit_and_a_return()
    {
        using var game = CarSectionKit.Open("Main_Page", s => { s.SetInt("PrivacyPolicy", 1); s.SetInt("ClickSound", 1); s.SetInt("Music", 1); });
        game.Click("SoundOffBtn");
        game.Click("MusicOffBtn");
        game.Visit("loadingScene22");
        game.Seconds(1f);
        game.Visit("Main_Page");
        Assert.Equal(0f, AudioMixer.Volume);
        // The source is looked up again after the return, because leaving and coming back builds
        // the page anew.
        Assert.False(game.Get<AudioSource>("MenuMusic").IsPlaying);
        AssertSwitches(game, sound: false, music: false);
    }

    static void AssertSwitches(GameHost game, bool sound, bool music)
    {
        // A button is named for what it does and an icon for the present state, so with sound on
        // SoundOffBtn and SoundOnIcon show together. Checking the opposite pair too catches both
        // buttons showing at once.
        Assert.Equal(sound, game.Shown("SoundOffBtn"));
        Assert.Equal(sound, game.Shown("SoundOnIcon"));
        Assert.Equal(!sound, game.Shown("SoundOnBtn"));
        Assert.Equal(!sound, game.Shown("SoundOffIcon"));
        Assert.Equal(music, game.Shown("MusicOffBtn"));
        Assert.Equal(music, game.Shown("MusicOnIcon"));
        Assert.Equal(!music, game.Shown("MusicOnBtn"));
        Assert.Equal(!music, game.Shown("MusicOffIcon"));
    }
}
