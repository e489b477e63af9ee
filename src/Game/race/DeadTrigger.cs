using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The sensor on the cart's roof: touching the ground starts the race manager's loss check.
public sealed class DeadTrigger : Behaviour, ITriggerEnter, ITriggerExit
{
    public GameManager? manager;
    public bool enter;

    protected override void Start() => manager = Entity.FindWithTag("GameManager")?.Get<GameManager>();

    public void OnTriggerEnter(Collider other)
    {
        if (manager == null || !other.Owner.CompareTag("Ground")) return;
        manager.isDead = true;
        manager.StartDead();
        enter = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (manager == null || !other.Owner.CompareTag("Ground")) return;
        manager.isDead = false;
        enter = false;
    }
}
