using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// A pop-up that shrinks away as it closes waits, hidden, at its full size for the next opening.
public sealed class RestsAtFullSize : Behaviour
{
    protected override void OnDisable() => Transform.LocalScale = Vector3.One;
}
