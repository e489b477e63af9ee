/*
 * Synthesises the race's sound clips through ClipMaker, giving each a name and a recipe of tones,
 * noise, sweeps or note strings. The members keep no state, and reading a property calls ClipMaker
 * again. Chime and Tune take an index and build or choose a different name for each variant, so
 * two recipes never share one.
 */
using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// The race's sounds, made in code: the horn, the countdown's chimes and the GO horn, the brake's
// squeal, cracks and bangs of things on the road, and the race tunes.
public static class RaceSounds
{
    /// <summary>
    /// Two square waves sounding together, 392 and 494 Hz, make a major third, the usual two-note
    /// car horn.
    /// </summary>
    public static SoundClip Horn => ClipMaker.Make("race-horn", r =>
    {
        r.Tone(0f, 0.6f, 392f, Waveform.Square, new Envelope(0.01f, 0.05f, 0.8f, 0.1f), 0.3f);
        r.Tone(0f, 0.6f, 494f, Waveform.Square, new Envelope(0.01f, 0.05f, 0.8f, 0.1f), 0.25f);
    });
    /// <summary>
    /// The pitch rises with the index, 523, 659, then 784 Hz; any index other than 0 or 1 gets the
    /// highest.
    /// </summary>
    public static SoundClip Chime(int i) => ClipMaker.Tone("race-chime" + i, i switch { 0 => 523f, 1 => 659f, _ => 784f }, 0.35f, Waveform.Sine, new Envelope(0.005f, 0.1f, 0.5f, 0.2f), 0.6f);
    public static SoundClip Merge => ClipMaker.Tone("race-merge", 1046f, 0.08f, Waveform.Triangle, Envelope.Hit, 0.3f);
    /// <summary>
    /// Combines the last chime's 784 Hz with the tone an octave above the first, so it resolves the
    /// countdown.
    /// </summary>
    public static SoundClip GoHorn => ClipMaker.Make("race-go", r =>
    {
        r.Tone(0f, 0.8f, 1046f, Waveform.Square, new Envelope(0.01f, 0.1f, 0.7f, 0.3f), 0.3f);
        r.Tone(0f, 0.8f, 784f, Waveform.Triangle, new Envelope(0.01f, 0.1f, 0.7f, 0.3f), 0.3f);
    });
    public static SoundClip Brake => ClipMaker.Noise("race-brake", 0.7f, 5000f, 2500f, new Envelope(0.02f, 0.1f, 0.6f, 0.3f), 0.35f);
    public static SoundClip Crack => ClipMaker.Make("race-crack", r => { r.Noise(0f, 0.08f, 3000f, 800f, Envelope.Hit, 0.8f); r.Tone(0f, 0.06f, 180f, Waveform.Square, Envelope.Hit, 0.4f); });
    public static SoundClip Bang => ClipMaker.Make("race-bang", r => { r.Noise(0f, 0.35f, 1200f, 200f, Envelope.Hit, 0.8f); r.Sweep(0f, 0.3f, 200f, 60f, Waveform.Sine, Envelope.Hit, 0.6f); });
    public static SoundClip Thud => ClipMaker.Make("race-thud", r => r.Sweep(0f, 0.15f, 160f, 60f, Waveform.Sine, Envelope.Hit, 0.6f));
    /// <summary>
    /// Zero picks the first tune and any other number the second. Melody and bass have sixteen
    /// entries each, with "-" as a rest; keep the counts equal so the parts stay aligned when the
    /// music loops.
    /// </summary>
    public static SoundClip Tune(int n) => n == 0
        ? ClipMaker.Music("race-zoom", "E5 G5 A5 G5 E5 D5 C5 D5 E5 G5 C6 B5 A5 G5 E5 -", "C3 G3 C3 G3 A2 E3 A2 E3 F2 C3 F2 C3 G2 D3 G2 D3", 0.14f, Waveform.Square, 0.22f)
        : ClipMaker.Music("race-hop", "C5 C5 G5 G5 A5 A5 G5 - F5 F5 E5 E5 D5 D5 C5 -", "C3 - G2 - F2 - C3 - F2 - C3 - G2 - C3 -", 0.16f, Waveform.Triangle, 0.3f);
    public static SoundClip EndlessTune => ClipMaker.Music("race-endless", "G4 B4 D5 G5 F5 D5 B4 D5 E5 C5 A4 C5 D5 B4 G4 -", "G2 D3 G2 D3 C3 G3 C3 G3 A2 E3 A2 E3 D3 A3 D3 A3", 0.15f, Waveform.Triangle, 0.3f);
}
