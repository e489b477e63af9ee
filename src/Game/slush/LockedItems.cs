using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// Decoration items are locked until the store holds 1 under their sprite's name. Gifts and the
// lucky wheel draw among the locked ones only, so a list with none left gives nothing.
public static class LockedItems
{
    public static bool IsLocked(Sprite? item) => item != null && Store.GetInt(item.Name) == 0;

    public static bool AnyLocked(Sprite?[] items)
    {
        foreach (var item in items)
            if (IsLocked(item)) return true;
        return false;
    }

    // A uniform pick among the locked items of the list; -1 when none is locked.
    public static int Draw(Sprite?[] items, List<int> scratch)
    {
        scratch.Clear();
        for (int i = 0; i < items.Length; i++)
            if (IsLocked(items[i])) scratch.Add(i);
        return scratch.Count == 0 ? -1 : scratch[Rand.Range(0, scratch.Count)];
    }
}
