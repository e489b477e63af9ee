using Scoopville.Engine;

namespace Scoopville.Game.Frame;

public sealed class ScaleBtnEffect : PulseEffect
{
    protected override Args Pulse() => Args.Of("x", 1.1f, "y", 1.1f, "time", 0.5f, "easetype", "easeOutElastic", "loopType", "pingPong");
}
