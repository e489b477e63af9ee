using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// A pulse: an elastic scale tween there and back, z untouched.
public abstract class PulseEffect : Behaviour
{
    protected abstract Args Pulse();
    protected override void Start() => TableTween.ScaleTo(Owner, Pulse());
}
