/*
 * Synthesises the short effects for mixing and freezing by passing ClipMaker a clip name with
 * either one sound's settings or a recipe of layered tones, sweeps and noise. The properties hold
 * no state and ask ClipMaker again on every read. Inside a recipe a layer's first two numbers are
 * its start and its duration in seconds, so layers with the same start sound together.
 */
using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// The mixing and freezing scenes' sounds, made in code. The spoken prompts of the freezer are
// short chimes, each with a tune of its own so a child learns which step it asks for.
public static class KitchenSounds
{
    public static SoundClip Tap => ClipMaker.Sweep("kitchen-tap", 520f, 880f, 0.07f, Waveform.Sine, Envelope.Pluck, 0.6f);
    public static SoundClip Shake => ClipMaker.Noise("kitchen-shake", 0.5f, 5000f, 7000f, new Envelope(0.02f, 0.1f, 0.5f, 0.1f), 0.35f);
    public static SoundClip Glug => ClipMaker.Make("kitchen-glug", r =>
    {
        // Gulps start at 0, 0.12, 0.24 and 0.36 s and last 0.1 s, which leaves 0.02 s of quiet
        // between them.
        for (int i = 0; i < 4; i++) r.Sweep(i * 0.12f, 0.1f, 260f, 140f, Waveform.Sine, Envelope.Pluck, 0.5f);
    });
    public static SoundClip Puff => ClipMaker.Noise("kitchen-puff", 0.25f, 1800f, 400f, Envelope.Soft, 0.45f);
    public static SoundClip Squish => ClipMaker.Make("kitchen-squish", r =>
    {
        r.Sweep(0f, 0.18f, 700f, 240f, Waveform.Triangle, Envelope.Soft, 0.4f);
        r.Noise(0f, 0.15f, 1200f, 500f, Envelope.Soft, 0.2f);
    });
    public static SoundClip Drip => ClipMaker.Jingle("kitchen-drip", "A6 E6 A6", 0.06f, Waveform.Sine, Envelope.Pluck, 0.4f);
    public static SoundClip Whirr => ClipMaker.Make("kitchen-whirr", r =>
    {
        r.Tone(0f, 2f, 118f, Waveform.Saw, Envelope.Flat, 0.22f);
        // 236 Hz is exactly an octave over the 118 Hz motor tone, so change both together to keep
        // them in tune.
        r.Tone(0f, 2f, 236f, Waveform.Square, Envelope.Flat, 0.06f);
        r.Noise(0f, 2f, 1400f, 1400f, Envelope.Flat, 0.12f);
    });
    public static SoundClip FlavourChime => ClipMaker.Jingle("kitchen-flavour", "C6 E6 G6", 0.07f, Waveform.Sine, Envelope.Pluck, 0.45f);
    /// <summary>
    /// Next steps up in pitch while Home steps down, which tells the two apart by ear.
    /// </summary>
    public static SoundClip Next => ClipMaker.Jingle("kitchen-next", "G5 C6", 0.09f, Waveform.Triangle, Envelope.Pluck, 0.5f);
    public static SoundClip Home => ClipMaker.Jingle("kitchen-home", "E5 C5", 0.09f, Waveform.Triangle, Envelope.Pluck, 0.5f);

    public static SoundClip DoorOpen => ClipMaker.Make("freezer-open", r =>
    {
        // The noise climbs from 900 to 3000 Hz for opening; DoorClose runs its noise downwards
        // instead, from 1500 to 300 Hz, over a low thud.
        r.Noise(0f, 0.25f, 900f, 3000f, Envelope.Soft, 0.35f);
        r.Sweep(0f, 0.2f, 300f, 520f, Waveform.Triangle, Envelope.Soft, 0.3f);
    });
    public static SoundClip DoorClose => ClipMaker.Make("freezer-close", r =>
    {
        r.Tone(0f, 0.12f, 110f, Waveform.Sine, Envelope.Hit, 0.8f);
        r.Noise(0f, 0.08f, 1500f, 300f, Envelope.Hit, 0.4f);
    });
    public static SoundClip Click => ClipMaker.Make("freezer-click", r => r.Tone(0f, 0.04f, 1400f, Waveform.Square, Envelope.Hit, 0.35f));
    public static SoundClip SwitchOn => ClipMaker.Make("freezer-on", r =>
    {
        r.Tone(0f, 0.05f, 1600f, Waveform.Square, Envelope.Hit, 0.3f);
        // Starts at 0.05 s, the moment the click ends, and brings the whole clip to 0.65 s.
        r.Sweep(0.05f, 0.6f, 90f, 140f, Waveform.Triangle, Envelope.Soft, 0.35f);
    });
    public static SoundClip Sparkle => ClipMaker.Jingle("freezer-sparkle", "E6 G6 B6 E7 G7", 0.05f, Waveform.Sine, Envelope.Pluck, 0.4f);
    // Prompts: "open the freezer", "put the bowl in", "switch it on".
    public static SoundClip PromptOpen => ClipMaker.Jingle("prompt-open", "C5 E5 G5", 0.14f, Waveform.Triangle, Envelope.Pluck, 0.5f);
    public static SoundClip PromptBowl => ClipMaker.Jingle("prompt-bowl", "G5 E5 G5 C6", 0.12f, Waveform.Triangle, Envelope.Pluck, 0.5f);
    public static SoundClip PromptSwitch => ClipMaker.Jingle("prompt-switch", "C6 G5 C6", 0.14f, Waveform.Triangle, Envelope.Pluck, 0.5f);
}
