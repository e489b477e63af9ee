using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Also glides its own indicator to a point again and again from the start.
public sealed class Indi1 : TaskEndEffect
{
    protected override void Start() =>
        TableTween.MoveTo(Owner, Args.Of("x", 1.41f, "y", -2.06f, "time", 1f, "easetype", "linear", "loopType", "loop",
            "oncomplete", "", "oncompletetarget", Owner));
}
