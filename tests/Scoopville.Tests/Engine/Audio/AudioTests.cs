/*
 * Checks AudioSource and AudioMixer by stepping a game and watching when voices end, without real
 * sound output. Speaker builds one source holding a shared one-second tone, so most expected times
 * are simple fractions of a second. The output and the pause state live in the static AudioMixer,
 * so the test that plugs in FakeOutput restores the silent output afterwards. The remaining tests
 * cover the starter sounds, note names and jingle lengths.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Audio;

public class AudioTests
{
    static readonly SoundClip OneSecond = ClipMaker.Tone("TestOneSecond", 440f, 1f);

    /// <summary>
    /// setup runs inside the fixture after the clip is assigned, so it can change the source or
    /// even deactivate its owner before the game's first step.
    /// </summary>
    static GameHost Speaker(Action<AudioSource>? setup = null) => TestGame.Fixture(() =>
    {
        var s = new Entity("Speaker").Add<AudioSource>();
        s.Clip = OneSecond;
        setup?.Invoke(s);
    });

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    [InlineData(2.4f, 1f)]
    [InlineData(1f, 0f)]     // time scale 0 does not hold sound
    public void A_clip_plays_for_its_length_over_pitch_in_real_time(float pitch, float timeScale)
    {
        using var game = Speaker(s => s.Pitch = pitch);
        var s = game.Get<AudioSource>("Speaker");
        Time.Scale = timeScale;
        s.Play();
        // At pitch 2.4 the clip lasts 0.417 s: it must still play at 0.375 s and be over by 0.458
        // s.
        float lasts = 1f / pitch;
        game.Seconds(lasts * 0.9f);
        Assert.True(s.IsPlaying);
        game.Seconds(lasts * 0.2f);
        Assert.False(s.IsPlaying);
        Assert.Equal(0, s.VoiceCount);
    }

    [Fact]
    public void One_shots_overlap_and_each_finishes_on_its_own()
    {
        using var game = Speaker();
        var s = game.Get<AudioSource>("Speaker");
        s.PlayOneShot(OneSecond);
        game.Seconds(0.5f);
        s.PlayOneShot(OneSecond, 0.5f);
        s.Play();
        game.Step();
        // Voices are counted by clip name: two one-shots and the source's own playback.
        Assert.Equal(3, game.World.System<AudioSystem>().CountPlaying("TestOneSecond"));
        // The first one-shot is now about 1.12 s old and has ended. The other two voices are about
        // 0.62 s old and end during the next half second.
        game.Seconds(0.6f);
        Assert.Equal(2, s.VoiceCount);      // the first one-shot has ended
        game.Seconds(0.5f);
        Assert.Equal(0, s.VoiceCount);
    }

    [Fact]
    public void Looping_clip_keeps_playing_until_stopped()
    {
        using var game = Speaker(s => s.Loop = true);
        var s = game.Get<AudioSource>("Speaker");
        s.Play();
        game.Seconds(2.5f);
        Assert.True(s.IsPlaying);
        // 2.5 s into a one-second loop is half a second into the third pass.
        Assert.InRange(s.Time, 0.4f, 0.6f);
        s.Stop();
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_place_and_resume_carries_on()
    {
        using var game = Speaker();
        var s = game.Get<AudioSource>("Speaker");
        s.Play();
        game.Seconds(0.5f);
        s.Pause();
        // About half a second of the clip is left here, so after resuming it must survive 0.4 s
        // and end within the next 0.2 s.
        float at = s.Time;
        game.Seconds(3f);
        Assert.False(s.IsPlaying);
        Assert.Equal(at, s.Time);
        s.Resume();
        game.Seconds(0.4f);
        Assert.True(s.IsPlaying);
        game.Seconds(0.2f);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void Global_pause_holds_every_voice_and_global_volume_reaches_the_output()
    {
        var output = new FakeOutput();
        // Static, so it must be set back in the finally block or later tests would play into this
        // fake.
        AudioMixer.Output = output;
        try
        {
            using var game = Speaker();
            var s = game.Get<AudioSource>("Speaker");
            s.Play();
            game.Seconds(0.5f);
            AudioMixer.Paused = true;
            AudioMixer.Volume = 0.3f;
            game.Seconds(2f);
            // Unlike a source's own Pause, the global pause leaves IsPlaying true while the
            // position stands still.
            Assert.True(s.IsPlaying);
            Assert.InRange(s.Time, 0.45f, 0.55f);
            Assert.True(output.AllPaused);
            Assert.Equal(0.3f, output.Master);
            AudioMixer.Paused = false;
            // Muting sends volume 0 to the output but the voice runs on, so it still ends at its
            // normal time.
            s.Mute = true;
            game.Step();
            Assert.False(output.AllPaused);
            Assert.Equal(0f, output.Volumes[output.LastStarted]);
            game.Seconds(0.6f);
            Assert.False(s.IsPlaying);
            // The fake forgets a voice only in Stop, so an empty table shows the finished voice
            // was stopped at the output too.
            Assert.Empty(output.Volumes);
        }
        finally { AudioMixer.Output = NullAudioOutput.Instance; }
    }

    [Fact]
    public void Play_on_enable_starts_over_each_time_the_object_is_activated()
    {
        // Deactivated while the scene is being built, so the first activation happens under the
        // test's control.
        using var game = Speaker(s => { s.PlayOnEnable = true; s.Owner.SetActive(false); });
        var s = game.Get<AudioSource>("Speaker");
        game.Step();
        Assert.False(s.IsPlaying);
        s.Owner.SetActive(true);
        // Playback starts inside SetActive itself, with no step in between.
        Assert.True(s.IsPlaying);
        game.Seconds(0.5f);
        s.Owner.SetActive(false);
        Assert.False(s.IsPlaying);
        s.Owner.SetActive(true);
        Assert.Equal(0f, s.Time);
        Assert.True(s.IsPlaying);
    }

    [Fact]
    public void Clip_at_a_point_plays_on_a_temporary_object_that_goes_when_done()
    {
        using var game = TestGame.Fixture(() => { });
        var s = AudioSource.PlayAtPoint(OneSecond, new Vector3(2, 3, 0));
        game.Step();
        Assert.True(s.IsPlaying);
        Assert.Equal(new Vector3(2, 3, 0), s.Transform.Position);
        game.Seconds(1.1f);
        Assert.False(s.Owner.IsAlive());
    }

    [Fact]
    public void Starter_sounds_load_by_path_know_their_length_and_render_only_when_asked()
    {
        using var game = TestGame.Fixture(() => { });
        foreach (var path in StarterSounds.Paths)
        {
            var clip = ResourceLibrary.Load<SoundClip>(path);
            Assert.NotNull(clip);
            Assert.InRange(clip!.Length, 0.02f, 12f);
        }
        var pop = ResourceLibrary.Load<SoundClip>("Sound/1")!;
        new Entity("P").Add<AudioSource>().PlayOneShot(pop);
        game.Seconds(1f);
        Assert.False(pop.IsRendered);   // headless never needs the samples
        // Reading Samples makes the clip render. The count is length times rate, rounded up so
        // that a part sample at the end is kept.
        var samples = pop.Samples;
        Assert.Equal((int)MathF.Ceiling(pop.Length * pop.SampleRate), samples.Length);
        Assert.Contains(samples, x => Math.Abs((int)x) > 8000);
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C5", 523.25f)]
    [InlineData("C#5", 554.37f)]
    [InlineData("Eb4", 311.13f)]
    public void Note_names_give_their_pitch(string note, float hz) =>
        Assert.InRange(NoteNames.Frequency(note), hz - 0.05f, hz + 0.05f);

    [Fact]
    public void Jingle_length_counts_held_notes_and_rests()
    {
        // Five slots of 0.1 s: one for C5, one for the rest, two for the held G5 and one for the
        // chord, whose notes share a slot.
        var clip = ClipMaker.Jingle("TestJingle", "C5 - G5*2 C4+E4+G4", 0.1f);
        Assert.Equal(0.5f, clip.Length, 4);
    }

    /// <summary>
    /// Stands in for a sound device and records what the mixer sends. Volumes doubles as the list
    /// of live voices, since Start adds an entry and Stop removes it.
    /// </summary>
    sealed class FakeOutput : IAudioOutput
    {
        /// <summary>
        /// Raised before use, so voice numbers start at 1 and are not reused.
        /// </summary>
        int next;
        public readonly Dictionary<int, float> Volumes = new();
        public int LastStarted;
        public float Master = 1f;
        public bool AllPaused;
        public int Start(SoundClip clip, float volume, float pitch, bool loop) { Volumes[++next] = volume; return LastStarted = next; }
        public void Stop(int voice) => Volumes.Remove(voice);
        public void SetPaused(int voice, bool paused) { }
        public void SetVolume(int voice, float volume) => Volumes[voice] = volume;
        public void SetPitch(int voice, float pitch) { }
        public void SetMasterVolume(float volume) => Master = volume;
        public void PauseAll(bool paused) => AllPaused = paused;
        public void Update() { }
    }
}
