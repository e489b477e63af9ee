// The scene scripts keep their own all-lower-case names.
#pragma warning disable CS8981

using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Runs a wide shape for one leg, then hands over for good to a slower tall-and-wide wobble.
public sealed class jellyeffect : PulseEffect
{
    // The wobble is the same for every jelly; the first leg names this one's object to call back,
    // so it is built once per jelly. The tween copies both.
    static readonly Args Wobble = Args.Of("x", 1.0f, "y", 0.9f, "time", 0.8f, "easetype", "easeOutElastic", "loopType", "pingPong");
    Args? first;

    protected override Args Pulse() => first ??= Args.Of("x", 0.9f, "y", 1.0f, "time", 0.3f, "easetype", "easeOutElastic", "loopType", "pingPong",
        "oncomplete", nameof(scaleeffect), "oncompletetarget", Owner);

    public void scaleeffect() => TableTween.ScaleTo(Owner, Wobble);
}
