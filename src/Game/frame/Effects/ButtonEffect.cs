/*
 * Gives SwingEffect a first turn of 5 and a linear ping-pong swing to z -5.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

public sealed class ButtonEffect : SwingEffect
{
    protected override float FirstTurn => 5f;
    protected override Args Swing() => Args.Of("z", -5f, "loopType", "pingPong", "speed", 45f, "easeType", "linear");
}
