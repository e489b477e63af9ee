/*
 * Repeats a linear rotate tween to z -1080 at speed 45, adding no first turn.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

public sealed class LoopRotate : SwingEffect
{
    protected override float FirstTurn => 0f;
    protected override Args Swing() => Args.Of("z", -1080f, "loopType", "loop", "speed", 45f, "easeType", "linear");
}
