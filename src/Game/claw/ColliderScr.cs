using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// Clears away a moved toy that reaches the toy bin's trigger (3D).
public sealed class ColliderScr : Behaviour, ITriggerEnter3D
{
    public void OnTriggerEnter3D(Collider other)
    {
        Log.Info("working");
        if (Owner.CompareTag("MovedToy") && other.Owner.CompareTag("ToyDestroyCollider")) Destroy(Owner);
    }
}
