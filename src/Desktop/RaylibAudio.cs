using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Raylib_cs;
using Scoopville.Engine;

namespace Scoopville.Desktop;

// The sound device through Raylib. The window host calls, in this order:
//   RaylibAudio.Open()                    after the window exists (installs itself as AudioMixer.Output)
//   AudioMixer.Suspended = true / false   when the window is minimised / restored
//   RaylibAudio.Close()                   after the world has shut down, before closing the window
// Per-frame work is driven by the audio system through IAudioOutput.Update. Each clip becomes
// one Raylib sound on first use; voices that overlap on the same clip use sound aliases, up to
// a few per clip, after which the oldest voice of that clip is taken over. Looping voices
// (music, engine hums) stream the clip as an in-memory WAV instead, which Raylib loops without
// a gap.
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
        public Music Music;
        public bool IsMusic;
        public bool Loop, Paused;
        public SoundClip Clip = null!;
        public int Slot;
    }

    static RaylibAudio? open;
    static bool warned;

    readonly Dictionary<SoundClip, ClipSounds> sounds = new();
    readonly Dictionary<SoundClip, (IntPtr data, int size)> wavs = new();
    readonly Dictionary<int, Playing> playing = new();
    readonly List<int> ids = new();
    int next;
    bool allPaused;

    RaylibAudio() { }

    // Opens the device, or stays silent (logged once) when there is none.
    public static IAudioOutput Open()
    {
        if (open != null) return open;
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Display.Quietly(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            if (!warned) { warned = true; Log.Warning("No audio device: sound is off"); }
            AudioMixer.Output = NullAudioOutput.Instance;
            return NullAudioOutput.Instance;
        }
        open = new RaylibAudio();
        AudioMixer.Output = open;
        // Render the starter sounds off the main thread so the first play does not stall a frame.
        ThreadPool.QueueUserWorkItem(_ =>
        {
            foreach (var path in StarterSounds.Paths)
                try { _ = ResourceLibrary.Load<SoundClip>(path)?.Samples; } catch (Exception) { }
        });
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
        foreach (var p in o.playing.Values) if (p.IsMusic) Raylib.UnloadMusicStream(p.Music);
        o.playing.Clear();
        o.ids.Clear();
        foreach (var w in o.wavs.Values) Marshal.FreeHGlobal(w.data);
        o.wavs.Clear();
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

    // 16-bit mono PCM with a RIFF header, kept in unmanaged memory: the stream reads it while it plays.
    (IntPtr data, int size) WavOf(SoundClip clip)
    {
        if (wavs.TryGetValue(clip, out var w)) return w;
        var wav = Wav(clip.Samples, clip.SampleRate);
        var mem = Marshal.AllocHGlobal(wav.Length);
        wav.CopyTo(new Span<byte>((void*)mem, wav.Length));
        int size = wav.Length;
        return wavs[clip] = (mem, size);
    }

    static byte[] Wav(short[] samples, int rate)
    {
        int bytes = samples.Length * 2;
        var w = new byte[44 + bytes];
        var span = w.AsSpan();
        "RIFF"u8.CopyTo(span); BinaryPrimitives.WriteInt32LittleEndian(span[4..], w.Length - 8); "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]); BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);          // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);          // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], rate * 2);   // bytes per second
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);          // bytes per frame
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);         // bits
        "data"u8.CopyTo(span[36..]); BinaryPrimitives.WriteInt32LittleEndian(span[40..], bytes);
        MemoryMarshal.AsBytes(samples.AsSpan()).CopyTo(span[44..]);
        return w;
    }

    public int Start(SoundClip clip, float volume, float pitch, bool loop)
    {
        if (loop) return StartMusic(clip, volume, pitch);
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

    int StartMusic(SoundClip clip, float volume, float pitch)
    {
        var (data, size) = WavOf(clip);
        Music music;
        fixed (byte* type = ".wav\0"u8) music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)data, size);
        music.Looping = true;
        Raylib.SetMusicVolume(music, volume);
        Raylib.SetMusicPitch(music, pitch);
        Raylib.PlayMusicStream(music);
        if (allPaused) Raylib.PauseMusicStream(music);
        int id = ++next;
        playing[id] = new Playing { Music = music, IsMusic = true, Loop = true, Clip = clip, Slot = -1 };
        ids.Add(id);
        return id;
    }

    int FreeSlot(ClipSounds cs, SoundClip clip)
    {
        for (int slot = 0; slot < cs.All.Count; slot++)
        {
            bool taken = false;
            foreach (var id in ids)
                if (!playing[id].IsMusic && playing[id].Clip == clip && playing[id].Slot == slot) { taken = true; break; }
            if (!taken) return slot;
        }
        if (cs.All.Count < MaxPerClip)
        {
            cs.All.Add(Raylib.LoadSoundAlias(cs.Base));
            return cs.All.Count - 1;
        }
        // Every slot sounds: take over the oldest voice of this clip.
        foreach (var id in ids)
            if (!playing[id].IsMusic && playing[id].Clip == clip) { int slot = playing[id].Slot; Forget(id); return slot; }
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
        if (p.IsMusic) { Raylib.StopMusicStream(p.Music); Raylib.UnloadMusicStream(p.Music); }
        else Raylib.StopSound(p.Sound);
        Forget(voice);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!playing.TryGetValue(voice, out var p) || p.Paused == paused) return;
        p.Paused = paused;
        if (!allPaused) Hold(p, paused);
    }

    static void Hold(Playing p, bool paused)
    {
        if (p.IsMusic) { if (paused) Raylib.PauseMusicStream(p.Music); else Raylib.ResumeMusicStream(p.Music); }
        else if (paused) Raylib.PauseSound(p.Sound); else Raylib.ResumeSound(p.Sound);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!playing.TryGetValue(voice, out var p)) return;
        if (p.IsMusic) Raylib.SetMusicVolume(p.Music, volume); else Raylib.SetSoundVolume(p.Sound, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!playing.TryGetValue(voice, out var p)) return;
        if (p.IsMusic) Raylib.SetMusicPitch(p.Music, pitch); else Raylib.SetSoundPitch(p.Sound, pitch);
    }
    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(volume);

    public void PauseAll(bool paused)
    {
        if (allPaused == paused) return;
        allPaused = paused;
        foreach (var id in ids)
        {
            var p = playing[id];
            if (!p.Paused) Hold(p, paused);
        }
    }

    // Streams need topping up every frame.
    public void Update()
    {
        if (allPaused) return;
        for (int i = 0; i < ids.Count; i++)
        {
            var p = playing[ids[i]];
            if (p.IsMusic && !p.Paused) Raylib.UpdateMusicStream(p.Music);
        }
    }
}
