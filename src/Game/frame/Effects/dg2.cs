// The scene scripts keep their own all-lower-case names.
#pragma warning disable CS8981

using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// A drag that follows only while the object stands right of x = 0 and below y = -0.7, and
// announces every drag frame.
public sealed class dg2 : dg
{
    protected override bool MayFollow() => Transform.Position.X >= 0f && Transform.Position.Y <= -0.7f;
    protected override void Moved() => NotifyMove();
}
