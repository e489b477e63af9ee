namespace Scoopville.Engine;

// The curves both tween libraries share. Every curve but Punch runs from exactly 0 at t = 0 to
// exactly 1 at t = 1 (the ends are snapped so rounding never leaves a tween a hair short);
// Punch starts and ends at rest and swings out in between.
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    Spring,
    Punch,
}

public static class Easing
{
    static readonly Dictionary<string, Ease> byName = BuildNames();

    static Dictionary<string, Ease> BuildNames()
    {
        var names = new Dictionary<string, Ease>(StringComparer.OrdinalIgnoreCase);
        foreach (var e in Enum.GetValues<Ease>()) names[e.ToString()] = e;
        return names;
    }

    // Reads "easeOutQuad", "OutQuad", "out-quad", "linear", "spring", "punch" alike, any case.
    public static bool TryParse(string? name, out Ease ease)
    {
        ease = Ease.Linear;
        if (string.IsNullOrWhiteSpace(name)) return false;
        Span<char> buffer = stackalloc char[name.Length];
        int n = 0;
        foreach (var ch in name)
            if (ch != '-' && ch != '_' && ch != ' ' && ch != '.') buffer[n++] = ch;
        var key = buffer[..n];
        if (key.Length > 4 && key[..4].Equals("ease", StringComparison.OrdinalIgnoreCase)) key = key[4..];
        return byName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out ease);
    }

    // An unknown name is a scene mistake, not a crash: say so and use the library's default.
    public static Ease Parse(string? name, Ease fallback)
    {
        if (TryParse(name, out var ease)) return ease;
        Log.Warning($"Unknown ease '{name}', using {fallback}.");
        return fallback;
    }

    public static float Evaluate(Ease ease, float t)
    {
        if (ease == Ease.Punch) return t <= 0f || t >= 1f ? 0f : Punch(t);
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - Pow(-2f * t + 2f, 2) / 2f,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Pow(1f - t, 3),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - Pow(-2f * t + 2f, 3) / 2f,
            Ease.InQuart => Pow(t, 4),
            Ease.OutQuart => 1f - Pow(1f - t, 4),
            Ease.InOutQuart => t < 0.5f ? 8f * Pow(t, 4) : 1f - Pow(-2f * t + 2f, 4) / 2f,
            Ease.InQuint => Pow(t, 5),
            Ease.OutQuint => 1f - Pow(1f - t, 5),
            Ease.InOutQuint => t < 0.5f ? 16f * Pow(t, 5) : 1f - Pow(-2f * t + 2f, 5) / 2f,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => t < 0.5f
                ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                : (MathF.Sqrt(1f - Pow(-2f * t + 2f, 2)) + 1f) / 2f,
            Ease.InBack => BackIn(t),
            Ease.OutBack => 1f - BackIn(1f - t),
            Ease.InOutBack => InOutBack(t),
            Ease.InElastic => 1f - ElasticOut(1f - t),
            Ease.OutElastic => ElasticOut(t),
            Ease.InOutElastic => t < 0.5f ? (1f - ElasticOut(1f - 2f * t)) / 2f : (1f + ElasticOut(2f * t - 1f)) / 2f,
            Ease.InBounce => 1f - BounceOut(1f - t),
            Ease.OutBounce => BounceOut(t),
            Ease.InOutBounce => t < 0.5f ? (1f - BounceOut(1f - 2f * t)) / 2f : (1f + BounceOut(2f * t - 1f)) / 2f,
            Ease.Spring => Spring(t),
            _ => t,
        };
    }

    const float Overshoot = 1.70158f;

    static float Pow(float x, int n)
    {
        float r = 1f;
        for (int i = 0; i < n; i++) r *= x;
        return r;
    }

    static float BackIn(float t) => (Overshoot + 1f) * t * t * t - Overshoot * t * t;

    static float InOutBack(float t)
    {
        const float s = Overshoot * 1.525f;
        return t < 0.5f
            ? (4f * t * t * ((s + 1f) * 2f * t - s)) / 2f
            : ((2f * t - 2f) * (2f * t - 2f) * ((s + 1f) * (2f * t - 2f) + s) + 2f) / 2f;
    }

    // Decays by 2^-10t while swinging three times a second of normalised time.
    static float ElasticOut(float t) =>
        t <= 0f ? 0f : t >= 1f ? 1f : MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;

    static float BounceOut(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    // A damped swing about the end: passes it early, comes back under, settles on it at t = 1.
    static float Spring(float t) => 1f - MathF.Exp(-6f * t) * MathF.Cos(3f * MathF.PI * t) * (1f - t);

    // Two decaying swings out and back, peaking near 1 early on.
    static float Punch(float t) => MathF.Sin(4f * MathF.PI * t) * (1f - t) * (1f - t) * 1.15f;
}
