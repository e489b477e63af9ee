/*
 * Swings from the angle it stands at to z -4 and back, endlessly.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

public sealed class rotateMyOBj : Behaviour
{
    protected override void Start() =>
        TableTween.RotateTo(Owner, Args.Of("z", -4f, "time", 0.7f, "easetype", "linear", "looptype", "pingPong"));
}
