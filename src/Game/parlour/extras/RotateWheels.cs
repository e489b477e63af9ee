using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// A wheel that turns 100 degrees every frame, however long the frame.
public sealed class RotateWheels : Behaviour
{
    protected override void Update() => Transform.Angle += 100f;
}
