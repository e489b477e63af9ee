using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Spins its object by so many degrees a second. Objects here turn about z only, so the x and y
// speeds the template keeps change nothing.
public sealed class KunaiRotation : Behaviour
{
    public float xSpeed, ySpeed, zSpeed;

    protected override void Update() => Transform.LocalAngle = Angles.Wrap360(Transform.LocalAngle + zSpeed * Time.Delta);
}
