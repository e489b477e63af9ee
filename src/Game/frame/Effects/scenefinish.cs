// The scene scripts keep their own all-lower-case names.
#pragma warning disable CS8981

namespace Scoopville.Game.Frame;

// Only the entry move and the sounds: no particles, no arrow.
public sealed class scenefinish : TaskEndEffect
{
    protected override bool Celebrates => false;
    public override void nexteffect() { }
}
