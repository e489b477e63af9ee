using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// Switches a list of pressable things off while a pop-up or a panel is open and brings back
// exactly those that were on. Locks nest: the first lock records and switches off, the last
// unlock restores, and an unlock with no lock held changes nothing. By default the things are
// objects whose 3D box collider is switched when they have one, else their 2D box collider (an
// object with neither is skipped); the shop locks buttons by a switch of its own choosing.
public sealed class ButtonLock
{
    public int Depth { get; private set; }

    // True for the lock that takes effect (the first).
    public bool Enter() => Depth++ == 0;

    // True for the unlock that takes effect (the last).
    public bool Leave()
    {
        if (Depth == 0) return false;
        return --Depth == 0;
    }

    public void Lock(Entity?[] objects, ref bool[] record) => Lock(objects, ref record, ColliderOn, SetCollider);
    public void Unlock(Entity?[] objects, bool[] record) => Unlock(objects, record, SetCollider);

    // `record` is sized from the list when it does not fit it.
    public void Lock<T>(T?[] items, ref bool[] record, Func<T, bool?> on, Action<T, bool> set) where T : class
    {
        if (!Enter()) return;
        if (record.Length != items.Length) record = new bool[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i] is not { } item || on(item) is not { } was) continue;
            record[i] = was;
            set(item, false);
        }
    }

    public void Unlock<T>(T?[] items, bool[] record, Action<T, bool> set) where T : class
    {
        if (!Leave()) return;
        for (int i = 0; i < items.Length && i < record.Length; i++)
            if (items[i] is { } item) set(item, record[i]);
    }

    static bool? ColliderOn(Entity e) => ColliderOf(e)?.Enabled;

    static void SetCollider(Entity e, bool on)
    {
        if (ColliderOf(e) is { } c) c.Enabled = on;
    }

    static Collider? ColliderOf(Entity? e)
    {
        if (!e.IsAlive()) return null;
        return (Collider?)e!.Get<Box3DCollider>() ?? e.Get<BoxCollider>();
    }
}
