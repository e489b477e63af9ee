using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// The clinic title's clips under its four path prefixes: cheers "Sound/1" to "Sound/19", clicks
// "Sound/click1" to 6, effects "Sound/effect1" to 10 and moves "Sound/move1" to 7, made in code.
// Paths the game already has keep their own clip.
public static class ClinicSounds
{
    static bool done;

    public static void Register()
    {
        if (done) return;
        done = true;
        for (int i = 1; i <= 19; i++) Add("Sound/" + i, "clinic-cheer" + i, n => ClipMaker.Jingle(n, i % 2 == 0 ? "C5 E5 G5" : "G5 E5 C6", 0.07f + i * 0.003f, Waveform.Triangle, Envelope.Pluck, 0.45f));
        for (int i = 1; i <= 6; i++) Add("Sound/click" + i, "clinic-click" + i, n => ClipMaker.Tone(n, 900f + i * 120f, 0.04f, Waveform.Square, Envelope.Hit, 0.4f));
        for (int i = 1; i <= 10; i++) Add("Sound/effect" + i, "clinic-effect" + i, n => ClipMaker.Sweep(n, 300f + i * 60f, 900f + i * 80f, 0.15f, Waveform.Sine, Envelope.Pluck, 0.45f));
        for (int i = 1; i <= 7; i++) Add("Sound/move" + i, "clinic-move" + i, n => ClipMaker.Noise(n, 0.2f, 500f + i * 200f, 2500f + i * 200f, Envelope.Soft, 0.35f));
    }

    static void Add(string path, string name, Func<string, SoundClip> make)
    {
        if (!ResourceLibrary.Has(path)) ResourceLibrary.Register(path, () => make(name));
    }
}
