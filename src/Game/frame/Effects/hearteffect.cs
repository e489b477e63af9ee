// The scene scripts keep their own all-lower-case names.
#pragma warning disable CS8981

using Scoopville.Engine;

namespace Scoopville.Game.Frame;

public sealed class hearteffect : PulseEffect
{
    // Built once: the tween copies what it is given.
    static readonly Args Table = Args.Of("x", 0.8f, "y", 0.8f, "time", 0.5f, "easetype", "easeOutElastic", "loopType", "pingPong");

    protected override Args Pulse() => Table;
}
