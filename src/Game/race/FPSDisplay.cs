using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A developer's frame-rate label: frames a second from the last frame's real time, "62 FPS".
public sealed class FPSDisplay : Behaviour
{
    public int avgFrameRate;
    public Text? display_Text;

    const int Cached = 1000;
    static readonly string?[] labels = new string?[Cached];
    int shown = -1;

    protected override void Update()
    {
        float dt = Time.UnscaledDelta;
        if (dt <= 0f) return;
        avgFrameRate = (int)Math.Min(int.MaxValue, 1f / dt);
        if (avgFrameRate == shown || display_Text == null) return;
        shown = avgFrameRate;
        display_Text.Content = Label(avgFrameRate);
    }

    // Made once a value, so the label costs nothing a frame.
    static string Label(int fps) =>
        fps is >= 0 and < Cached ? labels[fps] ??= RaceNumbers.Text(fps) + " FPS" : RaceNumbers.Text(fps) + " FPS";
}
