namespace Scoopville.Engine;

public enum Waveform { Sine, Square, Triangle, Saw, Noise }

// Loudness over one sound: ramp up over Attack, fall to Sustain over Decay, hold, then fade to
// silence over the last Release seconds. Times in seconds, Sustain 0..1.
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public static readonly Envelope Flat = new(0.005f, 0f, 1f, 0.01f);
    public static readonly Envelope Pluck = new(0.004f, 0.09f, 0.35f, 0.06f);
    public static readonly Envelope Soft = new(0.04f, 0.1f, 0.7f, 0.12f);
    public static readonly Envelope Hit = new(0.002f, 0.05f, 0.2f, 0.04f);

    public float At(float t, float duration)
    {
        if (t < 0f || t > duration) return 0f;
        float level;
        if (Attack > 0f && t < Attack) level = t / Attack;
        else if (Decay > 0f && t < Attack + Decay) level = 1f - (1f - Sustain) * ((t - Attack) / Decay);
        else level = Sustain;
        float left = duration - t;
        if (Release > 0f && left < Release) level *= left / Release;
        return level;
    }
}

// A sound as a few parts laid on a timeline: tones, sweeps and filtered noise, each with its
// own envelope. Rendering is deferred until something needs the samples, so headless runs
// only ever read the length.
public sealed class SoundRecipe
{
    internal readonly record struct Part(float Start, float Duration, Waveform Wave, float FromHz, float ToHz, Envelope Envelope, float Volume);

    readonly List<Part> parts = new();
    float? length;

    // Fixed length (music loops end on the bar, not on the last release); otherwise the last part's end.
    public float Length
    {
        get
        {
            if (length.HasValue) return length.Value;
            float end = 0f;
            foreach (var p in parts) end = MathF.Max(end, p.Start + p.Duration);
            return end;
        }
        set => length = value;
    }

    public SoundRecipe Tone(float start, float seconds, float hz, Waveform wave = Waveform.Sine, Envelope? envelope = null, float volume = 0.7f) =>
        Sweep(start, seconds, hz, hz, wave, envelope, volume);

    // Frequency glides from one pitch to the other on a musical (exponential) curve.
    public SoundRecipe Sweep(float start, float seconds, float fromHz, float toHz, Waveform wave = Waveform.Sine, Envelope? envelope = null, float volume = 0.7f)
    {
        if (seconds > 0f) parts.Add(new Part(start, seconds, wave, fromHz, toHz, envelope ?? Envelope.Flat, volume));
        return this;
    }

    // White noise through a low-pass filter whose cut-off glides between the two values.
    public SoundRecipe Noise(float start, float seconds, float fromCutoffHz = 6000f, float toCutoffHz = 6000f, Envelope? envelope = null, float volume = 0.6f) =>
        Sweep(start, seconds, fromCutoffHz, toCutoffHz, Waveform.Noise, envelope, volume);

    // Notes one after another from `start`: "C5 E5 G5 C6", "-" rests, "G4*2" holds twice as
    // long, "C4+E4+G4" sounds together. Returns the time the last note ends.
    public float Notes(float start, string notes, float noteSeconds, Waveform wave = Waveform.Triangle, Envelope? envelope = null, float volume = 0.5f)
    {
        float t = start;
        foreach (var token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (pitches, beats) = NoteNames.ParseToken(token);
            float d = noteSeconds * beats;
            foreach (var hz in pitches) Tone(t, d, hz, wave, envelope ?? Envelope.Pluck, volume);
            t += d;
        }
        return t;
    }

    internal short[] Render(int sampleRate)
    {
        int n = Math.Max(1, (int)MathF.Ceiling(Length * sampleRate));
        var mix = new float[n];
        int seed = 7;
        foreach (var p in parts) Add(mix, p, sampleRate, seed++);
        float peak = 0f;
        foreach (var v in mix) peak = MathF.Max(peak, MathF.Abs(v));
        float gain = peak > 1f ? 1f / peak : 1f;   // keep chords from clipping
        var samples = new short[n];
        for (int i = 0; i < n; i++) samples[i] = (short)Math.Clamp(mix[i] * gain * 32767f, -32767f, 32767f);
        return samples;
    }

    static void Add(float[] mix, Part p, int rate, int seed)
    {
        int first = (int)(p.Start * rate), count = (int)(p.Duration * rate);
        double phase = 0;
        float low = 0f;
        var rng = new Random(seed);
        for (int i = 0; i < count && first + i < mix.Length; i++)
        {
            float t = i / (float)rate;
            float u = p.Duration > 0 ? t / p.Duration : 0f;
            float hz = p.FromHz == p.ToHz || p.FromHz <= 0 || p.ToHz <= 0
                ? p.FromHz + (p.ToHz - p.FromHz) * u
                : p.FromHz * MathF.Pow(p.ToHz / p.FromHz, u);
            float v;
            if (p.Wave == Waveform.Noise)
            {
                float white = (float)(rng.NextDouble() * 2 - 1);
                float a = 1f - MathF.Exp(-2f * MathF.PI * hz / rate);
                low += (white - low) * a;
                v = low * 1.6f;
            }
            else
            {
                phase += hz / rate;
                float f = (float)(phase - Math.Floor(phase));
                v = p.Wave switch
                {
                    Waveform.Square => f < 0.5f ? 0.6f : -0.6f,
                    Waveform.Triangle => 4f * MathF.Abs(f - 0.5f) - 1f,
                    Waveform.Saw => (2f * f - 1f) * 0.6f,
                    _ => MathF.Sin(2f * MathF.PI * f),
                };
            }
            mix[first + i] += v * p.Volume * p.Envelope.At(t, p.Duration);
        }
    }
}

// A sound the game can play: 16-bit mono PCM at a fixed rate, made from a recipe on first use.
// Its length is known without rendering.
public sealed class SoundClip
{
    readonly object gate = new();
    short[]? samples;

    public SoundClip(string name, SoundRecipe recipe, int sampleRate = 22050)
    {
        if (sampleRate is not (22050 or 44100)) throw new ArgumentOutOfRangeException(nameof(sampleRate), "22050 or 44100 Hz");
        Name = name; Recipe = recipe; SampleRate = sampleRate; Length = recipe.Length;
    }

    public SoundClip(string name, short[] samples, int sampleRate = 22050)
    {
        Name = name; this.samples = samples; SampleRate = sampleRate; Length = samples.Length / (float)sampleRate;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public float Length { get; }
    public SoundRecipe? Recipe { get; }
    public bool IsRendered => samples != null;

    public short[] Samples
    {
        get
        {
            lock (gate) return samples ??= Recipe!.Render(SampleRate);
        }
    }

    public override string ToString() => Name;
}

// Note names to frequencies (A4 = 440 Hz, equal temperament).
static class NoteNames
{
    public static (float[] hz, float beats) ParseToken(string token)
    {
        float beats = 1f;
        int star = token.IndexOf('*');
        if (star >= 0)
        {
            beats = float.Parse(token[(star + 1)..], System.Globalization.CultureInfo.InvariantCulture);
            token = token[..star];
        }
        if (token is "-" or "_" or "r") return (Array.Empty<float>(), beats);
        var names = token.Split('+');
        var hz = new float[names.Length];
        for (int i = 0; i < names.Length; i++) hz[i] = Frequency(names[i]);
        return (hz, beats);
    }

    public static float Frequency(string note)
    {
        if (note.Length < 2) throw new FormatException("Bad note " + note);
        int semitone = char.ToUpperInvariant(note[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException("Bad note " + note),
        };
        int i = 1;
        if (note[i] == '#') { semitone++; i++; }
        else if (note[i] == 'b') { semitone--; i++; }
        int octave = int.Parse(note[i..], System.Globalization.CultureInfo.InvariantCulture);
        int midi = 12 * (octave + 1) + semitone;
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }
}
