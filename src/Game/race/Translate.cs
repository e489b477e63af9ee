using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Drifts its object along its own up direction.
public sealed class Translate : Behaviour
{
    public float speed;

    protected override void Update()
    {
        var up = Transform.Up * (speed * Time.Delta);
        Transform.Position += new System.Numerics.Vector3(up, 0f);
    }
}
