using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// The template menus' sounds, made in code: a bright step chime, a low "no", the till's ring, a
// warning buzz, a coin, and a tune for each set (a night-drive groove, a sunny whistle).
public static class CarTemplateSounds
{
    public static SoundClip Ok => ClipMaker.Jingle("tpl-ok", "E6 B6", 0.06f, Waveform.Sine, Envelope.Pluck, 0.45f);
    public static SoundClip Error => ClipMaker.Make("tpl-error", r => r.Sweep(0f, 0.3f, 260f, 140f, Waveform.Square, Envelope.Soft, 0.3f));
    public static SoundClip Buy => ClipMaker.Jingle("tpl-buy", "C6 E6 G6 C7", 0.07f, Waveform.Triangle, Envelope.Pluck, 0.5f);
    public static SoundClip Caution => ClipMaker.Make("tpl-caution", r =>
    {
        r.Tone(0f, 0.16f, 220f, Waveform.Square, Envelope.Hit, 0.3f);
        r.Tone(0.2f, 0.16f, 220f, Waveform.Square, Envelope.Hit, 0.3f);
    });
    public static SoundClip Coin => ClipMaker.Jingle("tpl-coin", "B5 E6", 0.07f, Waveform.Square, Envelope.Pluck, 0.35f);
    public static SoundClip NightTune => ClipMaker.Music("tpl-night", "A4 C5 E5 A5 G5 E5 D5 E5 C5 E5 G5 C6 B5 G5 E5 -", "A2 - A2 E3 F2 - F2 C3 C3 - C3 G3 G2 - G2 D3", 0.17f, Waveform.Square, 0.2f);
    public static SoundClip SunnyTune => ClipMaker.Music("tpl-sunny", "G5 E5 C5 E5 G5 A5 G5 - F5 D5 B4 D5 F5 G5 E5 -", "C3 G2 C3 G2 F2 C3 F2 C3 G2 D3 G2 D3 C3 G2 C3 -", 0.16f, Waveform.Triangle, 0.28f);
}
