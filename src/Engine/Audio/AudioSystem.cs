/*
 * Runs the life of each playing sound, from AudioSource's call to Start until End hands its Voice
 * back to the pool. BeginFrame counts positions itself and never asks the output, so a clip ends
 * on time even when nothing is heard. End also keeps the source's voiceCount and main in step with
 * the voice list.
 */
namespace Scoopville.Engine;

// Keeps every sounding voice and moves it on by real time at the start of each frame, so
// scripts see IsPlaying already updated in their Update. Voices sync volume and pitch from
// their source each frame and tell the output only about changes. Allocation-free per frame:
// voices come from a pool.
public sealed class AudioSystem : EngineSystem
{
    /// <summary>
    /// Voices are reused after End, so a reference kept beyond that may come to describe another
    /// sound.
    /// </summary>
    public sealed class Voice
    {
        public SoundClip Clip = null!;
        public AudioSource Source = null!;
        public float Position;
        public bool Paused;
        internal float Scale;
        internal bool Loop, OneShot;
        internal int Handle;
        internal float SentVolume, SentPitch;
    }

    readonly List<Voice> voices = new();
    readonly Stack<Voice> pool = new();
    /// <summary>
    /// Lies outside the 0 to 1 volume range, so the first frame always sends the master volume.
    /// </summary>
    float sentMaster = -1f;
    bool sentHalted;

    public AudioSystem() => StarterSounds.Register();

    public int VoiceCount => voices.Count;

    // How many voices are sounding this clip (one-shots included).
    public int CountPlaying(string clipName)
    {
        int n = 0;
        for (int i = 0; i < voices.Count; i++) if (voices[i].Clip.Name == clipName) n++;
        return n;
    }

    static IAudioOutput Out => AudioMixer.Output;

    internal Voice Start(AudioSource source, SoundClip clip, float scale, bool loop, bool oneShot)
    {
        var v = pool.Count > 0 ? pool.Pop() : new Voice();
        v.Clip = clip; v.Source = source; v.Position = 0f; v.Paused = false;
        v.Scale = scale; v.Loop = loop; v.OneShot = oneShot;
        v.SentVolume = VolumeOf(v); v.SentPitch = PitchOf(v);
        v.Handle = Out.Start(clip, v.SentVolume, v.SentPitch, loop);
        // BeginFrame sends PauseAll only when the halt changes, so a voice started during a halt
        // is paused here.
        if (AudioMixer.Halted && v.Handle != 0) Out.SetPaused(v.Handle, true);
        voices.Add(v);
        source.voiceCount++;
        return v;
    }

    internal void Stop(Voice v)
    {
        int i = voices.IndexOf(v);
        if (i >= 0) End(i);
    }

    internal void StopAll(AudioSource s)
    {
        // Runs backwards because End removes the entry at i.
        for (int i = voices.Count - 1; i >= 0; i--)
            if (voices[i].Source == s) End(i);
    }

    internal void SetPaused(Voice v, bool paused)
    {
        if (v.Paused == paused) return;
        v.Paused = paused;
        if (v.Handle != 0) Out.SetPaused(v.Handle, paused);
    }

    static float VolumeOf(Voice v) => v.Source.Mute ? 0f : Math.Max(0f, v.Source.Volume * v.Scale);
    /// <summary>
    /// The floor keeps positions moving forward: at pitch 0 a 1 s clip lasts 100 s.
    /// </summary>
    static float PitchOf(Voice v) => Math.Max(0.01f, v.Source.Pitch);

    void End(int index)
    {
        var v = voices[index];
        // Removed before the owner may be destroyed, so a StopAll that follows cannot end this
        // voice twice.
        voices.RemoveAt(index);
        if (v.Handle != 0) Out.Stop(v.Handle);
        var s = v.Source;
        s.voiceCount--;
        // A one-shot that ends leaves the main voice in place.
        if (s.main == v) s.main = null;
        if (s.destroyWhenDone && s.voiceCount == 0 && s.Owner.Alive) Entity.Destroy(s.Owner);
        v.Source = null!; v.Clip = null!;
        pool.Push(v);
    }

    protected internal override void BeginFrame()
    {
        var output = Out;
        if (sentMaster != AudioMixer.Volume) { sentMaster = AudioMixer.Volume; output.SetMasterVolume(sentMaster); }
        bool halted = AudioMixer.Halted;
        if (halted != sentHalted) { sentHalted = halted; output.PauseAll(halted); }
        float dt = World.Time.UnscaledDelta;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            // Ending a voice can destroy its owner, and whatever stops with it may shorten the
            // list.
            if (i >= voices.Count) continue;
            var v = voices[i];
            float vol = VolumeOf(v), pitch = PitchOf(v);
            if (v.Handle != 0)
            {
                if (vol != v.SentVolume) output.SetVolume(v.Handle, vol);
                if (pitch != v.SentPitch) output.SetPitch(v.Handle, pitch);
            }
            v.SentVolume = vol; v.SentPitch = pitch;
            // Comes after the volume and pitch sync, so changes made during a pause still reach
            // the output.
            if (halted || v.Paused) continue;
            if (!v.OneShot) v.Loop = v.Source.Loop;
            v.Position += dt * pitch;
            float length = v.Clip.Length;
            if (v.Position < length) continue;
            // The remainder keeps the overshoot: 2.03 in a 2 s clip becomes 0.03. A clip of zero
            // length ends even if looping.
            if (v.Loop && length > 0f) v.Position %= length;
            else End(i);
        }
        output.Update();
    }

    protected internal override void Shutdown()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.Handle != 0) Out.Stop(v.Handle);
        }
        voices.Clear();
        // The output outlives this system, so its pause is lifted for whichever system uses it
        // next.
        if (sentHalted) Out.PauseAll(false);
    }
}
