namespace Scoopville.Engine;

// Makes sound clips from short recipes and keeps them by name: asking again for a name returns
// the clip made the first time, so scenes can call these freely.
//   var chime = ClipMaker.Jingle("Chime", "E6 G6 C7", 0.08f);
//   var hum = ClipMaker.Tone("Hum", 220f, 1f, Waveform.Square);
public static class ClipMaker
{
    public const int DefaultRate = 22050;
    static readonly Dictionary<string, SoundClip> made = new(StringComparer.Ordinal);

    public static SoundClip? Cached(string name) { lock (made) return made.GetValueOrDefault(name); }

    public static SoundClip Make(string name, Action<SoundRecipe> build, int sampleRate = DefaultRate)
    {
        lock (made)
        {
            if (made.TryGetValue(name, out var clip)) return clip;
            var recipe = new SoundRecipe();
            build(recipe);
            return made[name] = new SoundClip(name, recipe, sampleRate);
        }
    }

    public static SoundClip Tone(string name, float hz, float seconds, Waveform wave = Waveform.Sine, Envelope? envelope = null, float volume = 0.7f) =>
        Make(name, r => r.Tone(0f, seconds, hz, wave, envelope, volume));

    public static SoundClip Sweep(string name, float fromHz, float toHz, float seconds, Waveform wave = Waveform.Sine, Envelope? envelope = null, float volume = 0.7f) =>
        Make(name, r => r.Sweep(0f, seconds, fromHz, toHz, wave, envelope, volume));

    public static SoundClip Noise(string name, float seconds, float fromCutoffHz = 6000f, float toCutoffHz = 6000f, Envelope? envelope = null, float volume = 0.6f) =>
        Make(name, r => r.Noise(0f, seconds, fromCutoffHz, toCutoffHz, envelope, volume));

    public static SoundClip Jingle(string name, string notes, float noteSeconds = 0.12f, Waveform wave = Waveform.Triangle, Envelope? envelope = null, float volume = 0.5f) =>
        Make(name, r => r.Notes(0f, notes, noteSeconds, wave, envelope, volume));

    // A loop of a melody over a bass line; its length is the longer line, so it repeats on the beat.
    public static SoundClip Music(string name, string melody, string bass, float noteSeconds, Waveform lead = Waveform.Triangle, float volume = 0.35f) =>
        Make(name, r =>
        {
            float a = r.Notes(0f, melody, noteSeconds, lead, Envelope.Pluck, volume);
            float b = r.Notes(0f, bass, noteSeconds, Waveform.Sine, Envelope.Soft, volume * 0.8f);
            r.Length = MathF.Max(a, b);
        }, 44100);
}

// The sounds every scene can load by path. Registered once per process, leaving any path the
// game registered itself alone; each clip is made on its first load.
public static class StarterSounds
{
    static bool done;

    public static readonly string[] Paths =
    {
        "Sound/click1", "Sound/1", "Sound/coin", "Sound/crunch", "Sound/whoosh",
        "Sound/cheer", "Sound/buzz", "Sound/MusicHappy", "Sound/MusicCalm",
    };

    public static void Register()
    {
        if (done) return;
        done = true;
        Add("Sound/click1", () => ClipMaker.Make("click1", r =>
        {
            r.Tone(0f, 0.035f, 1800f, Waveform.Square, Envelope.Hit, 0.5f);
            r.Noise(0f, 0.02f, 5000f, 2000f, Envelope.Hit, 0.3f);
        }));
        Add("Sound/1", () => ClipMaker.Sweep("pop", 380f, 1100f, 0.09f, Waveform.Sine, new Envelope(0.003f, 0.04f, 0.5f, 0.04f), 0.8f));
        Add("Sound/coin", () => ClipMaker.Make("coin", r =>
        {
            r.Tone(0f, 0.08f, 1318.5f, Waveform.Square, Envelope.Pluck, 0.7f);
            r.Tone(0.07f, 0.32f, 1975.5f, Waveform.Square, new Envelope(0.003f, 0.1f, 0.4f, 0.2f), 0.7f);
        }));
        Add("Sound/crunch", () => ClipMaker.Make("crunch", r =>
        {
            // A few quick cracks read as a bite better than one long hiss.
            r.Noise(0f, 0.06f, 3500f, 900f, Envelope.Hit, 0.9f);
            r.Noise(0.05f, 0.05f, 2500f, 700f, Envelope.Hit, 0.7f);
            r.Noise(0.1f, 0.08f, 1800f, 500f, Envelope.Hit, 0.6f);
        }));
        Add("Sound/whoosh", () => ClipMaker.Make("whoosh", r =>
        {
            r.Noise(0f, 0.22f, 300f, 3200f, new Envelope(0.15f, 0f, 1f, 0.05f), 0.8f);
            r.Noise(0.2f, 0.2f, 3200f, 300f, new Envelope(0.01f, 0f, 1f, 0.18f), 0.8f);
        }));
        Add("Sound/cheer", () => ClipMaker.Make("cheer", r =>
        {
            float end = r.Notes(0f, "C5 E5 G5 C6*2", 0.11f, Waveform.Triangle, Envelope.Pluck, 0.5f);
            r.Tone(end - 0.22f, 0.5f, 1046.5f, Waveform.Sine, Envelope.Soft, 0.3f);
            r.Noise(0f, end + 0.3f, 2500f, 4000f, new Envelope(0.1f, 0.2f, 0.3f, 0.3f), 0.12f);
        }));
        Add("Sound/buzz", () => ClipMaker.Tone("buzz", 110f, 0.35f, Waveform.Saw, new Envelope(0.01f, 0.05f, 0.8f, 0.08f), 0.6f));
        Add("Sound/MusicHappy", () => ClipMaker.Music("MusicHappy",
            "C5 E5 G5 E5 F5 A5 G5 - E5 G5 C6 G5 F5 D5 C5 -",
            "C3*2 G3*2 F3*2 G3*2 C3*2 E3*2 F3*2 G3*2", 0.18f));
        Add("Sound/MusicCalm", () => ClipMaker.Music("MusicCalm",
            "E5*2 G5*2 A5*2 G5*2 E5*2 D5*2 C5*4",
            "A2*4 F3*4 C3*4 G3*4", 0.32f, Waveform.Sine, 0.3f));
    }

    static void Add(string path, Func<SoundClip> make)
    {
        if (!ResourceLibrary.Has(path)) ResourceLibrary.Register(path, make);
    }
}
