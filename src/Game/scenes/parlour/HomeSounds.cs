/*
 * Builds the menu's looping sounds from synthesised notes and noise, each made by a ClipMaker call
 * under its own clip name.
 */
using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// The menu's loops, made in code: a soft street ambience, the cart's putter and three tunes
// for the music picker (bouncy, calm, march).
public static class MenuSounds
{
    public static SoundClip Ambience => ClipMaker.Make("menu-street", r =>
    {
        r.Noise(0f, 4f, 500f, 500f, Envelope.Flat, 0.08f);
        foreach (var t in new[] { 0.4f, 0.55f, 2.1f, 2.2f, 3.3f })
            r.Sweep(t, 0.08f, 2600f, 3400f, Waveform.Sine, Envelope.Pluck, 0.12f);
        r.Length = 4f;
    });

    public static SoundClip Putter => ClipMaker.Make("menu-putter", r =>
    {
        // Eight putts 0.125 s apart fill the 1 s length exactly, so the beat carries on evenly
        // across the loop's seam.
        for (int i = 0; i < 8; i++)
        {
            r.Tone(i * 0.125f, 0.07f, 70f, Waveform.Square, Envelope.Hit, 0.25f);
            r.Noise(i * 0.125f, 0.05f, 900f, 400f, Envelope.Hit, 0.15f);
        }
        r.Length = 1f;
    });

    /// <summary>
    /// Just 1 and 2 are matched; 3, 0 or a negative number all give the march. Melody and bass each
    /// add up to 16 steps, so both voices end together.
    /// </summary>
    public static SoundClip Track(int n) => n switch
    {
        1 => ClipMaker.Music("menu-bouncy", "C5 E5 G5 E5 F5 A5 G5 - E5 G5 C6 G5 F5 D5 C5 -", "C3 - G3 - F3 - G3 - C3 - G3 - F3 - C3 -", 0.18f),
        2 => ClipMaker.Music("menu-calm", "E5*2 G5*2 A5*2 G5*2 E5*2 D5*2 C5*4", "C3*4 A2*4 F2*4 G2*4", 0.3f, Waveform.Sine),
        _ => ClipMaker.Music("menu-march", "G4 G4 C5 C5 E5 E5 C5 - D5 D5 B4 B4 G4 G4 G4 -", "C3 G2 C3 G2 C3 G2 C3 G2 G2 D3 G2 D3 G2 D3 G2 D3", 0.2f, Waveform.Square, 0.25f),
    };
}
