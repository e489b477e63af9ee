using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// Turns its object about z without end: clockwise at `multiple` degrees a second.
public sealed class Zzefra : Behaviour
{
    public float speed;
    public float multiple = 200f;

    protected override void FixedUpdate()
    {
        speed -= multiple * Time.Delta;
        Transform.Angle = speed;
    }
}
