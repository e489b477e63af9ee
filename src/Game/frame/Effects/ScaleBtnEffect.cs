using Scoopville.Engine;

namespace Scoopville.Game.Frame;

public sealed class ScaleBtnEffect : PulseEffect
{
    // Built once: the tween copies what it is given, so a screen that shows again allocates nothing.
    static readonly Args Table = Args.Of("x", 1.1f, "y", 1.1f, "time", 0.5f, "easetype", "easeOutElastic", "loopType", "pingPong");

    protected override Args Pulse() => Table;
}
