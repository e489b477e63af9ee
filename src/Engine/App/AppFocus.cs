namespace Scoopville.Engine;

// The app going to the background (minimised) and coming back. The window host reports it;
// ads, audio and the platform stand-ins listen. Focus loss alone is not "background".
// Listeners are dropped when a new world starts.
public static class AppFocus
{
    public static event Action? Background;
    public static event Action? Foreground;
    public static bool InBackground { get; private set; }

    static AppFocus() => Statics.Register(() => { Background = null; Foreground = null; InBackground = false; });

    public static void GoBackground()
    {
        if (InBackground) return;
        InBackground = true;
        Background?.Invoke();
    }

    public static void GoForeground()
    {
        if (!InBackground) return;
        InBackground = false;
        Foreground?.Invoke();
    }
}
