using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Set A's spawner settings: a data holder the template keeps for its levels; it does nothing itself.
public sealed class ItemSpawner : Behaviour
{
    public Entity[] Items = Array.Empty<Entity>();
    public Entity? parent, mover;
    public float distance = 1000f;
    public string itemName = "Item";
    public float betweenItems = 1.4f;
    public float betweenEachItemSet = 14f;
    public float itemsDurationOnEachSet = 14f;
}
