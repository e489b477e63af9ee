using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The endless track's joint, near a chunk's end: the child's cart passing it brings the other
// chunk round to join on ahead, with its pick-ups back in place.
public sealed class Joint_Terrian : Behaviour, ITriggerEnter
{
    public Entity? terrian;
    public Entity? StartCollider;
    public Entity? myEndPoint;
    public Entity[] ObjectHolder = System.Array.Empty<Entity>();

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("CoinTrigger")) return;
        if (terrian != null && myEndPoint != null) terrian.Transform.Position = myEndPoint.Transform.Position;
        terrian?.SetActive(true);
        StartCollider?.SetActive(false);
        DisableObject();
        EnableObject();
        Owner.SetActive(false);
    }

    void DisableObject() { foreach (var o in ObjectHolder) o?.SetActive(false); }
    void EnableObject() { foreach (var o in ObjectHolder) o?.SetActive(true); }
}
