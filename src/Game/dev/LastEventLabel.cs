using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// The gallery's "last event" line: every toy tells it what just happened, in plain words.
public sealed class LastEventLabel : Behaviour
{
    public Text? Line;

    public string Current => Line?.Content ?? "";

    public void Say(string what)
    {
        if (Line != null) Line.Content = what;
    }
}
