using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// The memory game's sounds, made in code: a gentle xylophone loop, the bubble of every scene
// change, a ding for a pair, a soft boop for two different cards, a fanfare for the last pair,
// a thunk for a locked level and the chime of each star.
public static class MemorySounds
{
    public static SoundClip Music => ClipMaker.Music("memory-xylophone",
        "C6 E6 G6 E6 A6 G6 E6 - F6 A6 G6 E6 D6 E6 C6 -", "C4 - G3 - A3 - E3 - F3 - C4 - G3 - C4 -", 0.22f, Waveform.Sine, 0.3f);
    public static SoundClip Bubble => ClipMaker.Sweep("memory-bubble", 380f, 1100f, 0.12f, Waveform.Sine, Envelope.Pluck, 0.55f);
    public static SoundClip Ding => ClipMaker.Jingle("memory-ding", "E6+B6", 0.35f, Waveform.Sine, Envelope.Pluck, 0.5f);
    public static SoundClip Wrong => ClipMaker.Jingle("memory-wrong", "E4 C4", 0.12f, Waveform.Triangle, Envelope.Soft, 0.45f);
    public static SoundClip Completed => ClipMaker.Jingle("memory-complete", "C5 E5 G5 C6*2", 0.12f, Waveform.Triangle, Envelope.Pluck, 0.5f);
    public static SoundClip Locked => ClipMaker.Make("memory-locked", r =>
    {
        r.Tone(0f, 0.12f, 140f, Waveform.Sine, Envelope.Hit, 0.8f);
        r.Noise(0f, 0.08f, 1200f, 300f, Envelope.Hit, 0.3f);
    });
    public static SoundClip Star => ClipMaker.Jingle("memory-star", "G6 C7", 0.09f, Waveform.Sine, Envelope.Pluck, 0.45f);
}
