/*
 * Turns vibration requests into something visible on a machine with no motor, or into a list that
 * tests can read. ScreenVibration logs a request, works out how many seconds it lasts and hands
 * that to the one BuzzMark held by PlatformOverlay. The mark counts the time down in Tick and
 * draws only while some is left. RecordingVibration stores the requests instead and shows nothing.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Platform;

// The vibrator. A pattern alternates off and on times in milliseconds, starting with off;
// repeat is the index to loop back to, or -1 to play it once.
public interface IVibration
{
    void Vibrate();
    void Vibrate(long milliseconds);
    void Vibrate(long[] pattern, int repeat = -1);
    void Cancel();
}

public static class VibrationTimes
{
    public const long Default = 400;
    /// <summary>
    /// Lasts one pass of the pattern, pauses included, with negative entries counted as zero: { 0,
    /// 200, 100, 200 } gives 0.5 s and an empty pattern gives 0.
    /// </summary>
    public static float Seconds(long[] pattern) { long sum = 0; foreach (var p in pattern) sum += Math.Max(0, p); return sum / 1000f; }
}

// The desktop has no vibrator: a buzz mark shows in the top right corner for as long as it
// would buzz, and the log says so.
public sealed class ScreenVibration : IVibration
{
    public void Vibrate() => Vibrate(VibrationTimes.Default);

    public void Vibrate(long milliseconds)
    {
        Log.Info($"Vibrate {milliseconds} ms");
        Mark(milliseconds / 1000f);
    }

    public void Vibrate(long[] pattern, int repeat = -1)
    {
        Log.Info($"Vibrate pattern [{string.Join(", ", pattern)}] repeat {repeat}");
        // An index past the end plays once. With an empty pattern even 0 is past the end, so it
        // cannot start an endless mark.
        if (repeat >= pattern.Length) repeat = -1;
        // Infinity less any frame time is still infinity, so a looping mark stays until Cancel or
        // another Vibrate overwrites it.
        Mark(repeat >= 0 ? float.PositiveInfinity : VibrationTimes.Seconds(pattern));
    }

    public void Cancel()
    {
        Log.Info("Vibrate cancel");
        Mark(0f);
    }

    static void Mark(float seconds)
    {
        var mark = PlatformOverlay.Get<BuzzMark>();
        mark.Show(seconds);
        if (seconds > 0f) PlatformOverlay.Reveal(mark);
    }

    public bool Buzzing => PlatformOverlay.Get<BuzzMark>().Buzzing;
}

// A phone with wavy lines either side, shaking a little while it buzzes.
public sealed class BuzzMark : Renderer, IOverlayView
{
    public static string ObjectName => "BuzzMark";
    public bool Showing => Buzzing;
    float left;
    public bool Buzzing => left > 0f;
    public override DrawSpace Space => DrawSpace.Overlay;

    protected override void Attached() => SortingOrder = PlatformOverlay.Order + 2;

    /// <summary>
    /// Replaces the time left rather than adding to it, so a short buzz cuts a longer one down and
    /// 0 ends it.
    /// </summary>
    internal void Show(float seconds) => left = seconds;

    public void Tick(float realDelta)
    {
        if (left > 0f) left -= realDelta;
    }

    public override void Draw(IDrawSurface s)
    {
        if (left <= 0f) return;
        // Two frames to the left, then two to the right.
        float shake = (Time.Frame % 4 < 2) ? -1.5f : 1.5f;
        var c = new Vector2(Screen.Width - 56f + shake, Screen.Height - 56f);
        // Takes the shake off again, so the pale backing stays still while the phone and its lines
        // move.
        OverlayPainter.RoundedRect(s, c - new Vector2(shake, 0), new Vector2(84, 84), 18, new Color(1f, 1f, 1f, 0.85f));
        OverlayPainter.RoundedRect(s, c, new Vector2(26, 44), 6, new Color(0.2f, 0.22f, 0.3f));
        OverlayPainter.Rect(s, c, new Vector2(18, 30), new Color(0.55f, 0.8f, 1f));
        var ink = new Color(0.95f, 0.45f, 0.2f);
        for (float side = -1f; side <= 1f; side += 2f)
            for (int line = 0; line < 2; line++)
                for (int i = 0; i < 5; i++)
                {
                    // Dashes alternate 2 px out and in, which makes the line wavy: the inner right
                    // one runs 24, 20, 24, 20, 24 from the centre.
                    float x = c.X + side * (22 + line * 8) + ((i % 2 == 0) ? 2f : -2f) * side;
                    OverlayPainter.Rect(s, new Vector2(x, c.Y - 16 + i * 8), new Vector2(3, 7), ink);
                }
    }
}

// Test double: remembers each request.
public sealed class RecordingVibration : IVibration
{
    public readonly record struct Call(long Milliseconds, long[]? Pattern, int Repeat);
    public readonly List<Call> Calls = new();
    public int Cancels { get; private set; }

    public void Vibrate() => Vibrate(VibrationTimes.Default);
    public void Vibrate(long milliseconds) { Calls.Add(new Call(milliseconds, null, -1)); Log.Info($"Vibrate {milliseconds} ms"); }
    public void Vibrate(long[] pattern, int repeat = -1)
    {
        // The pattern is cloned so that a caller reusing its array cannot change what was
        // recorded.
        Calls.Add(new Call((long)(VibrationTimes.Seconds(pattern) * 1000), (long[])pattern.Clone(), repeat));
        Log.Info($"Vibrate pattern [{string.Join(", ", pattern)}] repeat {repeat}");
    }
    public void Cancel() { Cancels++; Log.Info("Vibrate cancel"); }
}
