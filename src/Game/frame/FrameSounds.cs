/*
 * Each property asks ClipMaker for a clip under a fixed name, passing either a recipe that layers
 * tones, noise and sweeps or the settings of a single sound. Fill then reads these properties and
 * assigns the clips to the lists and named slots of a Sound_Effect.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// The frame's short, bright sounds, made in code and cached by name.
public static class FrameSounds
{
    /// <summary>
    /// The request is made again at every read, and the name ties repeated reads to one clip, so
    /// each sound needs a name of its own. The noise lasts half as long as the tone, 0.015 against
    /// 0.03, and so only colours its start.
    /// </summary>
    public static SoundClip Tick => ClipMaker.Make("woodtick", r =>
    {
        r.Tone(0f, 0.03f, 950f, Waveform.Triangle, Envelope.Hit, 0.6f);
        r.Noise(0f, 0.015f, 4000f, 1500f, Envelope.Hit, 0.25f);
    });
    public static SoundClip Tock => ClipMaker.Make("woodtock", r => r.Tone(0f, 0.035f, 720f, Waveform.Triangle, Envelope.Hit, 0.6f));
    public static SoundClip Swish => ClipMaker.Make("swish", r => r.Noise(0f, 0.18f, 600f, 4500f, new Envelope(0.05f, 0.05f, 0.6f, 0.08f), 0.5f));
    public static SoundClip Pop => ClipMaker.Sweep("popup", 420f, 1250f, 0.08f, Waveform.Sine, new Envelope(0.003f, 0.04f, 0.5f, 0.03f), 0.8f);
    public static SoundClip Sparkle => ClipMaker.Jingle("sparkle", "E6 G6 B6 E7", 0.045f, Waveform.Sine, Envelope.Pluck, 0.35f);
    public static SoundClip Arpeggio => ClipMaker.Jingle("levelup", "C5 E5 G5*3", 0.13f, Waveform.Triangle, Envelope.Pluck, 0.55f);
    /// <summary>
    /// Both layers run the same 1.2 under a flat envelope; change the lengths together, or one
    /// layer will stop before the other.
    /// </summary>
    public static SoundClip BlenderBuzz => ClipMaker.Make("blender", r =>
    {
        r.Tone(0f, 1.2f, 92f, Waveform.Saw, Envelope.Flat, 0.35f);
        r.Noise(0f, 1.2f, 900f, 900f, Envelope.Flat, 0.2f);
    });
    public static SoundClip OvenDing => ClipMaker.Make("ding", r => r.Tone(0f, 0.9f, 1568f, Waveform.Sine, new Envelope(0.002f, 0.2f, 0.3f, 0.6f), 0.6f));
    public static SoundClip OvenHum => ClipMaker.Tone("ovenhum", 140f, 0.8f, Waveform.Triangle, Envelope.Soft, 0.3f);
    public static SoundClip Pour => ClipMaker.Noise("pour", 0.9f, 1500f, 700f, Envelope.Soft, 0.4f);
    public static SoundClip Chop => ClipMaker.Make("chop", r => { r.Noise(0f, 0.05f, 3000f, 800f, Envelope.Hit, 0.8f); r.Tone(0f, 0.05f, 200f, Waveform.Sine, Envelope.Hit, 0.5f); });
    public static SoundClip Straw => ClipMaker.Sweep("straw", 900f, 500f, 0.12f, Waveform.Sine, Envelope.Pluck, 0.5f);
    public static SoundClip Slurp => ClipMaker.Make("slurp", r => { r.Noise(0f, 0.3f, 500f, 2500f, Envelope.Soft, 0.4f); r.Sweep(0f, 0.3f, 300f, 600f, Waveform.Sine, Envelope.Soft, 0.2f); });

    // Fills a player's lists and named clips with the sounds above.
    public static void Fill(Sound_Effect s)
    {
        // New lists replace those the player held, so entries added before this call are dropped.
        s.Click_Sound = new List<SoundClip> { Tick, Tock };
        s.Drag_sound = new List<SoundClip> { Swish };
        s.Effect_Sound = new List<SoundClip> { Pop, Sparkle };
        s.Fruite_Cutting = new List<SoundClip> { Chop };
        // One clip serves all three pours, so a change to Pour is heard in each.
        s.Water_Pour = Pour; s.Machine_Pour = Pour; s.Slush_Pour = Pour;
        s.Drinking_Eating = Slurp; s.LevelComplete = Arpeggio; s.StrawAdd = Straw;
        s.OvenStart = OvenHum; s.OvenComplete = OvenDing; s.Blender = BlenderBuzz;
    }
}
