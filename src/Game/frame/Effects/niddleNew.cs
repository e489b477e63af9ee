/*
 * Tilts by -3 about z, then swings to z 3 and back without end.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

public sealed class niddleNew : SwingEffect
{
    protected override float FirstTurn => -3f;
    protected override Args Swing() => Args.Of("z", 3f, "loopType", "pingPong", "time", 0.7f, "easeType", "linear");
}
