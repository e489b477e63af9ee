using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// One call that starts a move with every argument given by the caller.
public sealed class MoveTo : Behaviour
{
    readonly ArgsCache<(float, float, float, float, Ease, string, Entity)> tables = new();

    public void Moveto(Entity objectToMove, float X, float Y, float time, float delaytime, Ease easingEffect, string oncompltefunction, Entity obj) =>
        TableTween.MoveTo(objectToMove, tables.Get((X, Y, time, delaytime, easingEffect, oncompltefunction, obj), static k =>
            Args.Of("x", k.Item1, "y", k.Item2, "time", k.Item3, "delay", k.Item4, "easetype", k.Item5, "oncomplete", k.Item6, "oncompletetarget", k.Item7)));
}
