/*
 * Describes short sound effects as recipes for ClipMaker: runs of notes, noise, pitch sweeps, or
 * several of these layered in a callback. Reading a property calls ClipMaker with a fixed name and
 * settings, and no state is kept here.
 */
using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// The fruit road's sounds, made in code: picking, pulling, cutting, tipping, grinding.
public static class SlushFruitSounds
{
    public static SoundClip Pick => ClipMaker.Jingle("fruit-pick", "C5 E5 G5 C6", 0.07f, Waveform.Triangle, Envelope.Pluck, 0.5f);
    public static SoundClip Swipe => ClipMaker.Noise("fruit-swipe", 0.25f, 5000f, 1500f, Envelope.Pluck, 0.35f);
    public static SoundClip Pop => ClipMaker.Sweep("fruit-pop", 300f, 900f, 0.12f, Waveform.Sine, Envelope.Pluck, 0.5f);
    public static SoundClip Chop => ClipMaker.Make("fruit-chop", r =>
    {
        // Both layers start at 0, so the burst of noise and the low falling thud are heard as one
        // blow.
        r.Noise(0f, 0.08f, 3000f, 800f, Envelope.Pluck, 0.5f);
        r.Sweep(0f, 0.1f, 220f, 120f, Waveform.Sine, Envelope.Pluck, 0.4f);
    });
    public static SoundClip Sparkle => ClipMaker.Jingle("fruit-sparkle", "G6 E6 C7", 0.06f, Waveform.Sine, Envelope.Pluck, 0.3f);
    public static SoundClip Done => ClipMaker.Jingle("fruit-done", "C5 E5 G5 C6 E6 G6", 0.08f, Waveform.Triangle, Envelope.Pluck, 0.5f);
    public static SoundClip Ice => ClipMaker.Make("fruit-ice", r =>
    {
        // Six clinks of 0.06 start 0.12 apart, leaving equal silences between them; the last ends
        // at 0.66.
        for (int i = 0; i < 6; i++) r.Sweep(i * 0.12f, 0.06f, 2400f, 1800f, Waveform.Sine, Envelope.Pluck, 0.3f);
    });
    public static SoundClip Sugar => ClipMaker.Noise("fruit-sugar", 1.2f, 8000f, 6000f, Envelope.Soft, 0.2f);
    public static SoundClip Drop => ClipMaker.Make("fruit-drop", r =>
    {
        // Three falling notes start at 0, 0.3 and 0.6, and the last ends at 0.75.
        for (int i = 0; i < 3; i++) r.Sweep(i * 0.3f, 0.15f, 500f, 200f, Waveform.Sine, Envelope.Pluck, 0.4f);
    });
    public static SoundClip Machine => ClipMaker.Make("fruit-machine", r =>
    {
        // The noise and the hum both fill the same full second with a flat envelope and unchanging
        // pitch, which gives a steady drone.
        r.Noise(0f, 1f, 900f, 900f, Envelope.Flat, 0.25f);
        r.Tone(0f, 1f, 110f, Waveform.Square, Envelope.Flat, 0.12f);
    });
    public static SoundClip Call => ClipMaker.Jingle("fruit-call", "E5 C5 G5", 0.12f, Waveform.Triangle, Envelope.Pluck, 0.45f);
}
