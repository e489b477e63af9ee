// The scene scripts keep their own all-lower-case names.
#pragma warning disable CS8981

using Scoopville.Engine;

namespace Scoopville.Game.Frame;

public sealed class niddle : SwingEffect
{
    protected override float FirstTurn => -5f;
    protected override Args Swing() => Args.Of("z", 5f, "loopType", "pingPong", "time", 0.7f, "easeType", "linear");
}
