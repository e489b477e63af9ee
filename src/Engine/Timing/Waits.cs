namespace Scoopville.Engine;

// Things a routine can yield. Wait objects hold no progress of their own, so one can be reused.
// yield return null waits one frame.
public abstract class Wait
{
    public static WaitSeconds Seconds(float s) => new(s);
    public static WaitRealSeconds RealSeconds(float s) => new(s);
    public static WaitUntil Until(Func<bool> condition) => new(condition);
    public static WaitWhile While(Func<bool> condition) => new(condition);
    public static readonly WaitEndOfFrame EndOfFrame = new();
    public static readonly WaitFixedStep FixedStep = new();
}

public sealed class WaitSeconds(float seconds) : Wait { public float Duration { get; } = seconds; }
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
