using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// One call that starts a move with every argument given by the caller.
public sealed class MoveTo : Behaviour
{
    public void Moveto(Entity objectToMove, float X, float Y, float time, float delaytime, Ease easingEffect, string oncompltefunction, Entity obj) =>
        TableTween.MoveTo(objectToMove, Args.Of("x", X, "y", Y, "time", time, "delay", delaytime, "easetype", easingEffect,
            "oncomplete", oncompltefunction, "oncompletetarget", obj));
}
