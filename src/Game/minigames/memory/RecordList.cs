using System.Collections;

namespace Scoopville.Game.MiniGames.Memory;

// A list of progress records that keeps the two numbers the binary progress file stores about a
// list: the slots it has room for and how often it was changed. Built by appending it grows the
// way a growing list does (0, then 4, 8, 16, ...); read from a file it keeps the file's numbers.
public sealed class RecordList<T> : IEnumerable<T>
{
    readonly List<T> items;

    public RecordList() => items = new List<T>();

    RecordList(List<T> items, int capacity, int version)
    {
        this.items = items;
        Capacity = capacity;
        Version = version;
    }

    // A list as a file describes it; the reader has checked that capacity holds the items.
    public static RecordList<T> AsRead(List<T> items, int capacity, int version) => new(items, capacity, version);

    public int Count => items.Count;
    public int Capacity { get; private set; }
    public int Version { get; private set; }
    public T this[int index] => items[index];

    public void Add(T item)
    {
        items.Add(item);
        Version++;
        if (items.Count > Capacity) Capacity = Capacity == 0 ? 4 : Capacity * 2;
    }

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
