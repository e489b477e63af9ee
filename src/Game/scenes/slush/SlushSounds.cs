/*
 * Describes each clip as a short recipe of notes, sweeps or noise for ClipMaker; every property is
 * a getter without a backing field, so each read runs its recipe call again.
 */
using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// The slush game's sounds, made in code.
public static class SlushSounds
{
    public static SoundClip Click => ClipMaker.Sweep("slush-click", 600f, 900f, 0.06f, Waveform.Sine, Envelope.Pluck, 0.55f);
    public static SoundClip Hello => ClipMaker.Jingle("slush-hello", "E5 G5 C6", 0.1f, Waveform.Triangle, Envelope.Pluck, 0.5f);
    public static SoundClip PacketIn => ClipMaker.Jingle("slush-packet", "C5 G5 E6", 0.08f, Waveform.Sine, Envelope.Pluck, 0.45f);
    /// <summary>
    /// Eight falling blips start 0.3 s apart over 2.4 s of noise. The last starts at 7 * 0.3 = 2.1
    /// s and ends at 2.22 s, so it stays inside the noise.
    /// </summary>
    public static SoundClip Pour => ClipMaker.Make("slush-pour", r =>
    {
        r.Noise(0f, 2.4f, 2600f, 1800f, Envelope.Flat, 0.3f);
        for (int i = 0; i < 8; i++) r.Sweep(i * 0.3f, 0.12f, 420f, 260f, Waveform.Sine, Envelope.Pluck, 0.2f);
    });
    public static SoundClip Step => ClipMaker.Jingle("slush-step", "G5 C6 E6", 0.08f, Waveform.Triangle, Envelope.Pluck, 0.5f);
    public static SoundClip DrinkCall => ClipMaker.Jingle("slush-drink-call", "C6 A5 C6 F6", 0.1f, Waveform.Triangle, Envelope.Pluck, 0.5f);
    /// <summary>
    /// Six rising sweeps of 0.2 s start every 0.25 s, the last ending at 1.45 s, just inside the
    /// 1.5 s noise bed.
    /// </summary>
    public static SoundClip Slurp => ClipMaker.Make("slush-slurp", r =>
    {
        for (int i = 0; i < 6; i++) r.Sweep(i * 0.25f, 0.2f, 300f, 900f, Waveform.Triangle, Envelope.Soft, 0.25f);
        r.Noise(0f, 1.5f, 1500f, 3000f, Envelope.Soft, 0.15f);
    });
    public static SoundClip AllGone => ClipMaker.Jingle("slush-all-gone", "C6 E6 G6 C7", 0.09f, Waveform.Sine, Envelope.Pluck, 0.5f);
    public static SoundClip Ahh => ClipMaker.Sweep("slush-ahh", 520f, 300f, 0.5f, Waveform.Sine, Envelope.Soft, 0.4f);
    public static SoundClip Coins => ClipMaker.Jingle("slush-coins", "E6 G6 B6 E7", 0.05f, Waveform.Sine, Envelope.Pluck, 0.45f);
}
