/*
 * Turns by 5 about z, then starts one linear tween towards z -15000.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

public sealed class Rotation : SwingEffect
{
    protected override float FirstTurn => 5f;
    protected override Args Swing() => Args.Of("z", -15000f, "speed", 20f, "easeType", "linear");
}
