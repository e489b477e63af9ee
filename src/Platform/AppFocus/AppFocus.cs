using Scoopville.Engine;

namespace Scoopville.Platform;

// The app going to the background (the window minimised) and coming back. Sound is held while
// in the background. Focus loss alone is not the background.
public interface IAppFocus
{
    bool InBackground { get; }
    // True on the way to the background, false on the way back.
    event Action<bool>? Changed;
    void EnterBackground();
    void ReturnToForeground();
    // Developer shortcut: out and straight back in, as a trip to the home screen would.
    void SimulateRoundTrip();
}

public class WindowFocus : IAppFocus
{
    public bool InBackground { get; private set; }
    public event Action<bool>? Changed;

    public void EnterBackground() => Set(true);
    public void ReturnToForeground() => Set(false);

    public void SimulateRoundTrip()
    {
        Log.Info("Simulated trip to the background and back");
        EnterBackground();
        ReturnToForeground();
    }

    void Set(bool background)
    {
        if (InBackground == background) return;
        InBackground = background;
        AudioMixer.Suspended = background;
        // Frames stop while minimised, so hold the sound now rather than next frame.
        AudioMixer.Output.PauseAll(background);
        if (background) Engine.AppFocus.GoBackground(); else Engine.AppFocus.GoForeground();
        Log.Info(background ? "App in the background" : "App in the foreground");
        Noted(background);
        if (Changed == null) return;
        foreach (var d in Changed.GetInvocationList())
        {
            try { ((Action<bool>)d)(background); }
            catch (Exception e) { if (World.Exists) World.Current.Failed("app focus listener", e); else throw; }
        }
    }

    protected virtual void Noted(bool background) { }
}

// Test double: the same behaviour, with the transitions written down.
public sealed class RecordingFocus : WindowFocus
{
    public readonly List<bool> Transitions = new();
    protected override void Noted(bool background) => Transitions.Add(background);
}
