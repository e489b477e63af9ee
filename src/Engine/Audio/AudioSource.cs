using System.Numerics;

namespace Scoopville.Engine;

// Plays sound clips on an object. Play restarts the clip from the start; Pause holds the place
// and Resume carries on; a clip that does not loop ends by itself after Length / Pitch seconds
// of real time (time scale does not slow sound). PlayOneShot layers extra voices that finish on
// their own. Disabling or destroying the source stops all its voices; PlayOnEnable starts the
// clip every time the source is enabled. An object may carry several sources:
// Owner.GetAll<AudioSource>()[i].
public sealed class AudioSource : Component
{
    public SoundClip? Clip;
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool Loop;
    public bool Mute;
    public bool PlayOnEnable;

    internal AudioSystem.Voice? main;
    internal int voiceCount;
    internal bool destroyWhenDone;

    // True from Play until the clip ends or is stopped; false while paused by Pause.
    // The game-wide pause leaves it true: the sound is still "on", only held.
    public bool IsPlaying => main is { Paused: false };
    public bool IsPaused => main is { Paused: true };

    // Position in the clip, in clip seconds.
    public float Time
    {
        get => main?.Position ?? 0f;
        set { if (main != null && main.Clip.Length > 0) main.Position = Math.Clamp(value, 0f, main.Clip.Length); }
    }

    // Voices of this source still sounding (the main one and one-shots).
    public int VoiceCount => voiceCount;

    protected override void OnEnable()
    {
        if (PlayOnEnable && Clip != null) Play();
    }

    protected override void OnDisable() => Systems?.StopAll(this);
    protected override void OnDestroy() => Systems?.StopAll(this);

    static AudioSystem? Systems => World.Exists ? World.Current.TrySystem<AudioSystem>() : null;

    public void Play()
    {
        if (Clip == null) return;
        if (!ActiveAndEnabled) { Log.Warning($"{Owner.Transform.Path}: cannot play a disabled sound source"); return; }
        var sys = World.Current.System<AudioSystem>();
        if (main != null) sys.Stop(main);
        main = sys.Start(this, Clip, 1f, Loop, oneShot: false);
    }

    public void Stop()
    {
        if (main != null) World.Current.System<AudioSystem>().Stop(main);
    }

    public void Pause() { if (main is { } v) World.Current.System<AudioSystem>().SetPaused(v, true); }
    public void Resume() { if (main is { } v) World.Current.System<AudioSystem>().SetPaused(v, false); }

    // Plays a clip over whatever else this source is playing; several can sound at once.
    public void PlayOneShot(SoundClip? clip, float volumeScale = 1f)
    {
        if (clip == null) return;
        if (!ActiveAndEnabled) { Log.Warning($"{Owner.Transform.Path}: cannot play a disabled sound source"); return; }
        World.Current.System<AudioSystem>().Start(this, clip, volumeScale, false, oneShot: true);
    }

    // Plays a clip from a temporary object at a world point; the object goes when the clip ends.
    public static AudioSource PlayAtPoint(SoundClip clip, Vector3 position, float volume = 1f)
    {
        var e = new Entity("One shot audio");
        e.Transform.Position = position;
        var s = e.Add<AudioSource>();
        s.Clip = clip;
        s.Volume = volume;
        s.destroyWhenDone = true;
        s.Play();
        return s;
    }
}
