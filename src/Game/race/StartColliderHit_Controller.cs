using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Near an endless chunk's start: the chunk left behind goes, and this chunk's joint is armed again.
public sealed class StartColliderHit_Controller : Behaviour, ITriggerEnter
{
    public Entity? Terrian;
    public Entity? BackCollider;
    public Entity? jointCollider;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("CoinTrigger")) return;
        Terrian?.SetActive(false);
        BackCollider?.SetActive(true);
        jointCollider?.SetActive(true);
    }
}
