namespace Scoopville.Engine;

// Frame time. Real delta is clamped to 1/3 s and the first frame counts 1/60 s.
// Scale 0 stops scaled time, fixed steps, scaled waits, delayed calls and tweens;
// real waits, the unscaled delta and audio go on.
public sealed class TimeState
{
    public const float FixedStep = 0.02f;
    const float MaxDelta = 1f / 3f;

    readonly Func<DateTime> clock;
    float scale = 1f;
    double fixedAccumulator;

    internal TimeState(Func<DateTime>? clock) => this.clock = clock ?? (() => DateTime.Now);

    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double ElapsedD { get; private set; }
    public double RealElapsedD { get; private set; }
    public int Frame { get; private set; }
    public int FixedStepCount { get; private set; }
    public bool InFixed { get; internal set; }
    public DateTime Now => clock();

    public float Scale
    {
        get => scale;
        set => scale = value < 0 ? 0 : value;
    }

    internal void BeginFrame(float realDelta)
    {
        Frame++;
        float d = Frame == 1 ? 1f / 60f : Math.Clamp(realDelta, 0f, MaxDelta);
        UnscaledDelta = d;
        Delta = d * scale;
        ElapsedD += Delta;
        RealElapsedD += d;
    }

    internal void Accumulate() => fixedAccumulator += Delta;

    internal bool TakeFixedStep()
    {
        if (fixedAccumulator + 1e-7 < FixedStep) return false;
        fixedAccumulator -= FixedStep;
        FixedStepCount++;
        return true;
    }
}

// Static front for game code: Time.Delta, Time.Elapsed, Time.Scale...
public static class Time
{
    static TimeState S => World.Current.Time;
    public static float Delta => S.InFixed ? TimeState.FixedStep : S.Delta;
    public static float UnscaledDelta => S.UnscaledDelta;
    public static float FixedDelta => TimeState.FixedStep;
    public static float Elapsed => (float)S.ElapsedD;
    public static float RealElapsed => (float)S.RealElapsedD;
    public static int Frame => S.Frame;
    public static DateTime Now => S.Now;
    public static float Scale { get => S.Scale; set => S.Scale = value; }
}

// The one seedable random source.
public static class Rand
{
    static Random rng = new(1);
    public static void Seed(int seed) => rng = new Random(seed);
    // Whole number in [min, max); max <= min gives min.
    public static int Range(int min, int max) => max <= min ? min : rng.Next(min, max);
    // Float in [min, max].
    public static float Range(float min, float max) => min + (float)rng.NextDouble() * (max - min);
    public static float Value => (float)rng.NextDouble();
}
