using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// Switches the colliders of a list of pressable objects off while a pop-up or a panel is open and
// brings back exactly those that were on. Locks nest: the first lock records and switches off,
// the last unlock restores, and an unlock with no lock held changes nothing. An object's 3D box
// collider is the one switched when it has one, else its 2D box collider; an object with neither
// is skipped.
public sealed class ButtonLock
{
    public int Depth { get; private set; }

    // `record` is sized from the list when it does not fit it.
    public void Lock(Entity?[] objects, ref bool[] record)
    {
        if (Depth++ > 0) return;
        if (record.Length != objects.Length) record = new bool[objects.Length];
        for (int i = 0; i < objects.Length; i++)
        {
            var c = ColliderOf(objects[i]);
            if (c == null) continue;
            record[i] = c.Enabled;
            c.Enabled = false;
        }
    }

    public void Unlock(Entity?[] objects, bool[] record)
    {
        if (Depth == 0) return;
        if (--Depth > 0) return;
        for (int i = 0; i < objects.Length && i < record.Length; i++)
        {
            var c = ColliderOf(objects[i]);
            if (c != null) c.Enabled = record[i];
        }
    }

    static Collider? ColliderOf(Entity? e)
    {
        if (!e.IsAlive()) return null;
        return (Collider?)e!.Get<Box3DCollider>() ?? e.Get<BoxCollider>();
    }
}
