using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// A wheel that always turns, `multiple` degrees a second.
public sealed class Z1 : Behaviour
{
    public float speed;
    public float multiple = 200f;

    protected override void Update()
    {
        speed -= multiple * Time.Delta;
        Transform.Angle = speed;
    }
}
