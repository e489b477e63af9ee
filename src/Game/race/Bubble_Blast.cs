using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A bubble on the road that the child's cart bursts.
public sealed class Bubble_Blast : Behaviour, ITriggerEnter
{
    public Entity? hit;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("CoinTrigger")) return;
        if (hit != null) Copy(hit, Transform.Position, Transform.Angle);
        Owner.SetActive(false);
    }
}
