namespace Scoopville.Engine;

// Tween tables kept by what they were built from, for a script that asks for the same few moves
// over and over: the tween copies its table, so one built table serves every repeat and a loop of
// moves allocates nothing once each has run. Past Limit tables it starts afresh.
public sealed class ArgsCache<TKey> where TKey : notnull, IEquatable<TKey>
{
    public const int Limit = 64;
    readonly Dictionary<TKey, Args> tables = new();

    // `build` should be static (a lambda that captures nothing), so asking allocates nothing.
    public Args Get(in TKey key, Func<TKey, Args> build)
    {
        if (tables.TryGetValue(key, out var args)) return args;
        if (tables.Count >= Limit) tables.Clear();
        return tables[key] = build(key);
    }

    public int Count => tables.Count;
}
