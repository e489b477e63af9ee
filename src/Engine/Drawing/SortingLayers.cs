namespace Scoopville.Engine;

// Named sorting layers, drawn in the order they were added; "Default" is always first (0).
// Game code adds its layers once at boot; an unknown name sorts as "Default" and is logged once.
public static class SortingLayers
{
    static readonly List<string> names = new() { "Default" };
    static readonly Dictionary<string, int> index = new(StringComparer.Ordinal) { ["Default"] = 0 };
    static readonly HashSet<string> warned = new(StringComparer.Ordinal);

    static SortingLayers() => Statics.Register(() => { lock (warned) warned.Clear(); });

    public static IReadOnlyList<string> Names => names;

    // Adds a layer after the existing ones; adding a known name again does nothing.
    public static int Add(string name)
    {
        lock (names)
        {
            if (index.TryGetValue(name, out var i)) return i;
            names.Add(name);
            return index[name] = names.Count - 1;
        }
    }

    public static int IndexOf(string? name)
    {
        if (name == null) return 0;
        if (index.TryGetValue(name, out var i)) return i;
        lock (warned)
            if (warned.Add(name)) Log.Warning($"Sorting layer \"{name}\" is not defined; drawn as Default.");
        return 0;
    }
}
