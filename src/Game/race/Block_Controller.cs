using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A barrier across the road: knocked hard, it lets its boulder go and is gone 2 s later.
public sealed class Block_Controller : Behaviour, ICollisionEnter
{
    public Entity? rolling;

    public const float BreakSpeed = 1f;

    public void OnCollisionEnter(Contact contact)
    {
        if (!(contact.RelativeVelocity.Length() > BreakSpeed)) return;
        if (rolling != null) rolling.SetActive(true);
        Destroy(Owner, 2f);
    }
}
