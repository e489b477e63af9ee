using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// A button that keeps gently swelling and shrinking, to be noticed.
public sealed class ScaleBtnEffectZefra : Behaviour
{
    protected override void Start() =>
        TableTween.ScaleTo(Owner, "x", 1.1f, "y", 1.1f, "time", 0.5f, "easetype", "easeOutElastic", "looptype", "pingPong");
}
