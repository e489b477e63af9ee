using System.Numerics;

namespace Scoopville.Engine;

enum ShakeChannel { Angle, Position, Scale }

// Shakes and punches never own the value they move: each adds an offset over a resting value.
// Every tween pass first puts the resting value back (taking over whatever else changed it since),
// lets the ordinary tweens write, then sets resting + the sum of the live offsets. When the last
// offset ends the value is the resting value exactly, however often shakes were restarted.
sealed class ShakeState
{
    public Transform Transform = null!;
    public ShakeChannel Channel;
    public Vector3 Rest, Written, Offset;
    public readonly List<IOffsetSource> Contributors = new();

    public Vector3 Read() => Channel switch
    {
        ShakeChannel.Angle => new Vector3(0f, 0f, Transform.LocalAngle),
        ShakeChannel.Position => Transform.LocalPosition,
        _ => Transform.LocalScale,
    };

    public void Write(Vector3 v)
    {
        switch (Channel)
        {
            case ShakeChannel.Angle: Transform.LocalAngle = v.Z; break;
            case ShakeChannel.Position: Transform.LocalPosition = v; break;
            default: Transform.LocalScale = v; break;
        }
    }

    // Before the tweens: back to rest. A value changed by someone else since we wrote it is
    // taken as their change to the shaken value, so it moves the resting value along.
    public void Restore()
    {
        var now = Read();
        Rest = now == Written ? Rest : now - Offset;
        if (now != Rest) Write(Rest);
    }

    // After the tweens: true while any offset is still live.
    public bool Settle()
    {
        Rest = Read();
        var sum = Vector3.Zero;
        int live = 0;
        for (int i = Contributors.Count - 1; i >= 0; i--)
        {
            var c = Contributors[i];
            if (!c.Live) { Contributors.RemoveAt(i); continue; }
            sum += c.Offset;
            live++;
        }
        if (live == 0) return false;
        Offset = sum;
        Written = Rest + sum;
        Write(Written);
        Written = Read();
        return true;
    }
}

// Anything adding an offset to a shaken value: shortcut shakes and punches, table ones.
interface IOffsetSource
{
    Vector3 Offset { get; }
    bool Live { get; }
}

// A tween that moves an offset, not a value: shakes (random, decaying) and punches (swinging back).
sealed class OffsetTween : Tween, IOffsetSource
{
    Transform transform = null!;
    ShakeChannel channel;
    Vector3 strength;
    bool punch, fadeOut;
    int vibrato;
    Vector3[] samples = Array.Empty<Vector3>();
    ShakeState? state;
    internal Vector3 offset;

    public Vector3 Offset => offset;
    public bool Live => !killed && TargetAlive;

    internal static OffsetTween Shake(Transform t, ShakeChannel channel, float duration, Vector3 strength, int vibrato, bool fadeOut) =>
        Make(t, channel, duration, strength, vibrato, fadeOut, false);

    internal static OffsetTween Punch(Transform t, ShakeChannel channel, float duration, Vector3 punch, int vibrato) =>
        Make(t, channel, duration, punch, vibrato, true, true);

    static OffsetTween Make(Transform t, ShakeChannel channel, float duration, Vector3 strength, int vibrato, bool fadeOut, bool punch)
    {
        var s = new OffsetTween { transform = t, channel = channel, strength = strength, vibrato = Math.Max(1, vibrato), fadeOut = fadeOut, punch = punch };
        s.ease = Ease.Linear;
        if (!punch)
        {
            // Points the shake passes through, alternating sides, vibrato of them a second.
            int n = Math.Max(2, (int)MathF.Ceiling(s.vibrato * MathF.Max(duration, 0.01f))) + 1;
            s.samples = new Vector3[n];
            float side = Rand.Value < 0.5f ? -1f : 1f;
            for (int i = 1; i < n - 1; i++, side = -side)
                s.samples[i] = new Vector3(side * Rand.Range(0.5f, 1f), -side * Rand.Range(0.5f, 1f), side * Rand.Range(0.5f, 1f));
        }
        s.Launch(duration, t);
        return s;
    }

    // Swings out to about the full amount, then back and forth `swings` times, dying away.
    internal static float PunchCurve(float p, int swings) =>
        p <= 0f || p >= 1f ? 0f : MathF.Sin(MathF.PI * swings * p) * (1f - p) * 1.1f;

    protected override void Capture() => state = TweenSystem.Current.ShakeOf(transform, channel, this);

    protected override void Apply(float p, int loop)
    {
        if (p <= 0f || p >= 1f) { offset = Vector3.Zero; return; }
        if (punch)
        {
            offset = strength * PunchCurve(p, vibrato);
            return;
        }
        float at = p * (samples.Length - 1);
        int i = Math.Min((int)at, samples.Length - 2);
        var v = Vector3.Lerp(samples[i], samples[i + 1], at - i);
        offset = strength * v * (fadeOut ? 1f - p : 1f);
    }
}
