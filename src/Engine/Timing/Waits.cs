namespace Scoopville.Engine;

// Things a routine can yield. Wait objects hold no progress of their own, so one can be reused:
// Seconds and RealSeconds hand out one object per length (a slot per length's bits; a length
// that misses takes the slot over), so a routine waiting in a loop allocates nothing.
// yield return null waits one frame.
public abstract class Wait
{
    const int Slots = 256;
    static readonly WaitSeconds?[] seconds = new WaitSeconds?[Slots];
    static readonly WaitRealSeconds?[] realSeconds = new WaitRealSeconds?[Slots];

    public static WaitSeconds Seconds(float s)
    {
        ref var slot = ref seconds[Slot(s)];
        var w = slot;
        if (w == null || !Same(w.Duration, s)) slot = w = new WaitSeconds(s);
        return w;
    }

    public static WaitRealSeconds RealSeconds(float s)
    {
        ref var slot = ref realSeconds[Slot(s)];
        var w = slot;
        if (w == null || !Same(w.Duration, s)) slot = w = new WaitRealSeconds(s);
        return w;
    }

    public static WaitUntil Until(Func<bool> condition) => new(condition);
    public static WaitWhile While(Func<bool> condition) => new(condition);
    public static readonly WaitEndOfFrame EndOfFrame = new();
    public static readonly WaitFixedStep FixedStep = new();

    static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    static int Slot(float s)
    {
        uint b = (uint)BitConverter.SingleToInt32Bits(s);
        b ^= b >> 16; b *= 0x45d9f3bu; b ^= b >> 16;
        return (int)(b & (Slots - 1));
    }
}

public sealed class WaitSeconds(float seconds) : Wait { public float Duration { get; } = seconds; }
// A pause whose length its routine sets before each yield, for a length new every time (a random
// blink), where Seconds would make an object per length.
public sealed class WaitForSeconds : Wait { public float Duration; }
public sealed class WaitRealSeconds(float seconds) : Wait { public float Duration { get; } = seconds; }
public sealed class WaitUntil(Func<bool> condition) : Wait { public Func<bool> Condition { get; } = condition; }
public sealed class WaitWhile(Func<bool> condition) : Wait { public Func<bool> Condition { get; } = condition; }
public sealed class WaitEndOfFrame : Wait { }
public sealed class WaitFixedStep : Wait { }

// An engine operation a routine can wait on (a background scene load, a resource release).
public interface IOperation
{
    bool IsDone { get; }
}
