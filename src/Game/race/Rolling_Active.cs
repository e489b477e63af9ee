using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A zone before a hill: the child's cart driving in sets the boulder ahead rolling.
public sealed class Rolling_Active : Behaviour, ITriggerEnter
{
    public Entity? rolling;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("CoinTrigger")) return;
        if (rolling != null) rolling.SetActive(true);
        Destroy(Owner, 2f);
    }
}
