using Scoopville.Engine;

namespace Scoopville.Platform;

// The app leaving and coming back to the front. The window host raises these (window restore,
// the developer key); services such as the ad networks listen. Main thread only.
public static class AppFocusEvents
{
    public static event Action? Background;
    public static event Action? Foreground;

    static AppFocusEvents() => Statics.Register(() => { Background = null; Foreground = null; });

    public static void RaiseBackground() => Background?.Invoke();
    public static void RaiseForeground() => Foreground?.Invoke();

    // Leaving and returning at once, as a quick trip to another app does.
    public static void RaiseReturn()
    {
        RaiseBackground();
        RaiseForeground();
    }
}
