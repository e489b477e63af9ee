using Raylib_cs;
using Scoopville.Engine;

namespace Scoopville.Desktop;

// The sound device through Raylib. The window host calls, in this order:
//   RaylibAudio.Open()                    after the window exists (installs itself as AudioMixer.Output)
//   AudioMixer.Suspended = true / false   when the window is minimised / restored
//   RaylibAudio.Close()                   after the world has shut down, before closing the window
// Per-frame work is driven by the audio system through IAudioOutput.Update. Each clip becomes
// one Raylib sound on first use; voices that overlap on the same clip use sound aliases, up to
// a few per clip, after which the oldest voice of that clip is taken over.
public sealed unsafe class RaylibAudio : IAudioOutput
{
    const int MaxPerClip = 8;

    sealed class ClipSounds
    {
        public Sound Base;
        public readonly List<Sound> All = new();
    }

    sealed class Playing
    {
        public Sound Sound;
        public bool Loop, Paused;
        public SoundClip Clip = null!;
        public int Slot;
    }

    static RaylibAudio? open;
    static bool warned;

    readonly Dictionary<SoundClip, ClipSounds> sounds = new();
    readonly Dictionary<int, Playing> playing = new();
    readonly List<int> ids = new();
    int next;
    bool allPaused;

    RaylibAudio() { }

    // Opens the device, or stays silent (logged once) when there is none.
    public static IAudioOutput Open()
    {
        if (open != null) return open;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            if (!warned) { warned = true; Log.Warning("No audio device: sound is off"); }
            AudioMixer.Output = NullAudioOutput.Instance;
            return NullAudioOutput.Instance;
        }
        open = new RaylibAudio();
        AudioMixer.Output = open;
        return open;
    }

    public static void Close()
    {
        if (open == null) return;
        var o = open;
        open = null;
        AudioMixer.Output = NullAudioOutput.Instance;
        foreach (var cs in o.sounds.Values)
        {
            foreach (var s in cs.All) if (!s.Equals(cs.Base)) Raylib.UnloadSoundAlias(s);
            Raylib.UnloadSound(cs.Base);
        }
        o.sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    ClipSounds SoundsOf(SoundClip clip)
    {
        if (sounds.TryGetValue(clip, out var cs)) return cs;
        var samples = clip.Samples;
        Sound sound;
        fixed (short* data = samples)
        {
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            sound = Raylib.LoadSoundFromWave(wave);   // copies the samples
        }
        cs = new ClipSounds { Base = sound };
        cs.All.Add(sound);
        sounds[clip] = cs;
        return cs;
    }

    public int Start(SoundClip clip, float volume, float pitch, bool loop)
    {
        var cs = SoundsOf(clip);
        int slot = FreeSlot(cs, clip);
        var sound = cs.All[slot];
        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPitch(sound, pitch);
        Raylib.PlaySound(sound);
        if (allPaused) Raylib.PauseSound(sound);
        int id = ++next;
        playing[id] = new Playing { Sound = sound, Loop = loop, Clip = clip, Slot = slot };
        ids.Add(id);
        return id;
    }

    int FreeSlot(ClipSounds cs, SoundClip clip)
    {
        for (int slot = 0; slot < cs.All.Count; slot++)
        {
            bool taken = false;
            foreach (var id in ids)
                if (playing[id].Clip == clip && playing[id].Slot == slot) { taken = true; break; }
            if (!taken) return slot;
        }
        if (cs.All.Count < MaxPerClip)
        {
            cs.All.Add(Raylib.LoadSoundAlias(cs.Base));
            return cs.All.Count - 1;
        }
        // Every slot sounds: take over the oldest voice of this clip.
        foreach (var id in ids)
            if (playing[id].Clip == clip) { int slot = playing[id].Slot; Forget(id); return slot; }
        return 0;
    }

    void Forget(int id)
    {
        playing.Remove(id);
        ids.Remove(id);
    }

    public void Stop(int voice)
    {
        if (!playing.TryGetValue(voice, out var p)) return;
        Raylib.StopSound(p.Sound);
        Forget(voice);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!playing.TryGetValue(voice, out var p) || p.Paused == paused) return;
        p.Paused = paused;
        if (allPaused) return;
        if (paused) Raylib.PauseSound(p.Sound); else Raylib.ResumeSound(p.Sound);
    }

    public void SetVolume(int voice, float volume) { if (playing.TryGetValue(voice, out var p)) Raylib.SetSoundVolume(p.Sound, volume); }
    public void SetPitch(int voice, float pitch) { if (playing.TryGetValue(voice, out var p)) Raylib.SetSoundPitch(p.Sound, pitch); }
    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(volume);

    public void PauseAll(bool paused)
    {
        if (allPaused == paused) return;
        allPaused = paused;
        foreach (var id in ids)
        {
            var p = playing[id];
            if (p.Paused) continue;
            if (paused) Raylib.PauseSound(p.Sound); else Raylib.ResumeSound(p.Sound);
        }
    }

    // Raylib sounds do not loop: start a looping voice again once it has run out.
    public void Update()
    {
        if (allPaused) return;
        for (int i = 0; i < ids.Count; i++)
        {
            var p = playing[ids[i]];
            if (p.Loop && !p.Paused && !Raylib.IsSoundPlaying(p.Sound)) Raylib.PlaySound(p.Sound);
        }
    }
}
