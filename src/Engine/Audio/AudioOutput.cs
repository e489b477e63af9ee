namespace Scoopville.Engine;

// Where voices are heard. The engine keeps all play state and timing itself and only tells the
// output what to start, change and stop, so a silent output (headless, no device) behaves the same.
public interface IAudioOutput
{
    // Returns a handle for the voice; 0 means "not heard" and is fine to pass back.
    int Start(SoundClip clip, float volume, float pitch, bool loop);
    void Stop(int voice);
    void SetPaused(int voice, bool paused);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
    void SetMasterVolume(float volume);
    void PauseAll(bool paused);
    // Once a frame, from the audio system (restarts looping voices on outputs that need it).
    void Update();
}

public sealed class NullAudioOutput : IAudioOutput
{
    public static readonly NullAudioOutput Instance = new();
    public int Start(SoundClip clip, float volume, float pitch, bool loop) => 0;
    public void Stop(int voice) { }
    public void SetPaused(int voice, bool paused) { }
    public void SetVolume(int voice, float volume) { }
    public void SetPitch(int voice, float pitch) { }
    public void SetMasterVolume(float volume) { }
    public void PauseAll(bool paused) { }
    public void Update() { }
}

// Game-wide sound controls. Volume and Paused belong to the game (a volume slider, an ad pausing
// sound) and reset with each new world; Suspended is the host's (the window went to the
// background) and Output is the device, chosen once by the host.
public static class AudioMixer
{
    static float volume = 1f;

    static AudioMixer() => Statics.Register(() => { volume = 1f; Paused = false; Suspended = false; });

    public static IAudioOutput Output { get; set; } = NullAudioOutput.Instance;

    public static float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    public static bool Paused { get; set; }
    public static bool Suspended { get; set; }
    internal static bool Halted => Paused || Suspended;
}
