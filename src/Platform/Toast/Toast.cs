/*
 * Shows short messages one at a time at the bottom of the screen. OverlayToast.Show records the
 * request, queues it on the one ToastView the platform overlay holds, and activates that view's
 * object. From then on the overlay's clock calls Tick, which runs the current message down and
 * moves to the next. When the queue is empty Current becomes null, Showing turns false and the
 * clock deactivates the object.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Platform;

public enum ToastLength { Short, Long }

// A short message at the bottom of the screen. Messages queue and show one after another.
public interface IToast
{
    void Show(string text, ToastLength length = ToastLength.Short);
}

public static class ToastTimes
{
    public const float Short = 2f, Long = 3.5f;
    public static float Of(ToastLength l) => l == ToastLength.Long ? Long : Short;
}

// The toast: a dark pill with white text, bottom centre, on the object "Toast" of the platform
// overlay. Every request is also written down for tests.
public sealed class OverlayToast : IToast
{
    public readonly record struct Shown(string Text, ToastLength Length, float At);
    public readonly List<Shown> Toasts = new();
    public string? Last => Toasts.Count > 0 ? Toasts[^1].Text : null;

    public void Show(string text, ToastLength length = ToastLength.Short)
    {
        Log.Info("Toast: " + text);
        Toasts.Add(new Shown(text, length, World.Exists ? Time.RealElapsed : 0f));
        var view = PlatformOverlay.Get<ToastView>();
        view.Enqueue(text, ToastTimes.Of(length));
        // Needed on every call, since the clock deactivates the view each time its queue runs out.
        PlatformOverlay.Reveal(view);
    }

    /// <summary>
    /// Reading this or Waiting creates the overlay and its view if they don't exist yet.
    /// </summary>
    public string? Current => PlatformOverlay.Get<ToastView>().Current;
    public int Waiting => PlatformOverlay.Get<ToastView>().Waiting;
}

// Counts down on real time so a paused game still clears its toasts.
public sealed class ToastView : Renderer, IOverlayView
{
    public static string ObjectName => "Toast";
    public bool Showing => Current != null;
    const float FontSize = 26f;
    readonly Queue<(string text, float seconds)> queue = new();
    float left;

    static ToastView() => Probes.TextReaders.Add(e => e.Get<ToastView>()?.Current);

    public string? Current { get; private set; }
    public int Waiting => queue.Count;
    public override DrawSpace Space => DrawSpace.Overlay;

    protected override void Attached() => SortingOrder = PlatformOverlay.Order + 1;

    internal void Enqueue(string text, float seconds)
    {
        queue.Enqueue((text, seconds));
        // Only an idle view advances here; otherwise a new request would cut the current message
        // short.
        if (Current == null) Next();
    }

    void Next()
    {
        if (queue.Count == 0) { Current = null; return; }
        (Current, left) = queue.Dequeue();
    }

    public void Tick(float realDelta)
    {
        if (Current == null) return;
        left -= realDelta;
        // The small tolerance absorbs float residue from repeated subtraction. Overshoot is
        // dropped: the next message gets its full time.
        if (left <= 1e-4f) Next();
    }

    public override void Draw(IDrawSurface surface)
    {
        if (Current == null) return;
        float maxWidth = Screen.Width * 0.8f;
        var measured = surface.MeasureText(Current, FontSize);
        float width = MathF.Min(maxWidth, measured.X + 56f);
        // Estimates wrapping from the unwrapped width plus padding: on a 1000 pixel screen, text
        // 1000 wide gives 1056 / 800, so 2 lines and a height of 83.2.
        int lines = Math.Max(1, (int)MathF.Ceiling((measured.X + 56f) / maxWidth));
        float height = 52f + (lines - 1) * FontSize * 1.2f;
        var centre = new Vector2(Screen.Width / 2f, 70f + height / 2f);
        OverlayPainter.RoundedRect(surface, centre, new Vector2(width, height), height / 2f, new Color(0.13f, 0.13f, 0.16f, 0.9f));
        OverlayPainter.Text(surface, Current, centre, new Vector2(width - 40f, height), FontSize, Color.White);
    }
}
