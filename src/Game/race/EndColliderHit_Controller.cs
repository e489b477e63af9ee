using Scoopville.Engine;

namespace Scoopville.Game.Race;

// At an endless chunk's end: the chunk ahead is there.
public sealed class EndColliderHit_Controller : Behaviour, ITriggerEnter
{
    public Entity? Terrian;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.CompareTag("CoinTrigger")) Terrian?.SetActive(true);
    }
}
