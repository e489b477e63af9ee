/*
 * Builds the kitchen sounds from notes, tones, sweeps and noise through ClipMaker, under names
 * that start with "kitchen-". The properties keep nothing themselves: each read calls ClipMaker
 * again with the same name and numbers. Simple sounds are a single call, while layered ones pass a
 * callback that places its parts by start time and length in seconds.
 */
using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// The slush kitchens' sounds, made in code; the spoken prompts are short chimes.
public static class SlushKitchenSounds
{
    public static SoundClip Prompt => ClipMaker.Jingle("kitchen-prompt", "C6 E6", 0.09f, Waveform.Sine, Envelope.Pluck, 0.45f);
    public static SoundClip PromptHigh => ClipMaker.Jingle("kitchen-prompt-high", "E6 G6", 0.09f, Waveform.Sine, Envelope.Pluck, 0.45f);
    public static SoundClip Sparkle => ClipMaker.Jingle("kitchen-sparkle", "G6 C7 E7", 0.05f, Waveform.Sine, Envelope.Pluck, 0.35f);
    public static SoundClip Thud => ClipMaker.Make("kitchen-thud", r =>
    {
        r.Sweep(0f, 0.16f, 180f, 60f, Waveform.Sine, Envelope.Hit, 0.7f);
        r.Noise(0f, 0.12f, 3000f, 600f, Envelope.Hit, 0.35f);
    });
    public static SoundClip Crack => ClipMaker.Make("kitchen-crack", r =>
    {
        r.Noise(0f, 0.18f, 7000f, 2000f, Envelope.Hit, 0.5f);
        r.Sweep(0.02f, 0.1f, 900f, 300f, Waveform.Square, Envelope.Hit, 0.2f);
    });
    public static SoundClip Zip => ClipMaker.Sweep("kitchen-zip", 500f, 1400f, 0.25f, Waveform.Saw, Envelope.Soft, 0.25f);
    public static SoundClip Pour => ClipMaker.Make("kitchen-pour", r =>
    {
        r.Noise(0f, 2f, 2200f, 1600f, Envelope.Soft, 0.3f);
        // Six blips 0.3 s apart over the noise: the last starts at 1.5 s and ends at 1.62 s,
        // inside the 2 s pour.
        for (int i = 0; i < 6; i++) r.Sweep(i * 0.3f, 0.12f, 500f, 300f, Waveform.Sine, Envelope.Pluck, 0.2f);
    });
    public static SoundClip MachineHum => ClipMaker.Make("kitchen-machine", r =>
    {
        // SlushMachine loops this clip, so both layers run the full second at a flat level, and
        // 110 Hz fits 110 whole cycles into it, which lets the tone's end meet its start.
        r.Tone(0f, 1f, 110f, Waveform.Square, Envelope.Flat, 0.12f);
        r.Noise(0f, 1f, 900f, 900f, Envelope.Flat, 0.2f);
    });
    public static SoundClip FreezerHum => ClipMaker.Tone("kitchen-freezer", 140f, 1.2f, Waveform.Triangle, Envelope.Soft, 0.25f);
    public static SoundClip Sugar => ClipMaker.Noise("kitchen-sugar", 0.9f, 9000f, 5000f, Envelope.Soft, 0.25f);
    public static SoundClip Cheer => ClipMaker.Jingle("kitchen-cheer", "C6 E6 G6 C7 G6 C7", 0.08f, Waveform.Triangle, Envelope.Pluck, 0.5f);
    public static SoundClip Door => ClipMaker.Sweep("kitchen-door", 300f, 180f, 0.2f, Waveform.Triangle, Envelope.Soft, 0.4f);
}
