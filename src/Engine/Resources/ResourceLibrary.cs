namespace Scoopville.Engine;

// Loading by path ("Prefabs/PolicyPanel (Landscape)", "Sound/click1"): a registry in code maps
// each path to a factory, called once. No file path is ever built from the name.
public static class ResourceLibrary
{
    static readonly Dictionary<string, Func<object>> factories = new(StringComparer.Ordinal);
    static readonly Dictionary<string, object> loaded = new(StringComparer.Ordinal);

    static ResourceLibrary() => Statics.Register(() => { lock (loaded) loaded.Clear(); });

    public static void Register(string path, Func<object> factory)
    {
        lock (factories) factories[path] = factory;
        lock (loaded) loaded.Remove(path);
    }

    // Templates registered here are named after the last segment of their path.
    public static void RegisterTemplate(string path, Action<Entity> build) =>
        Register(path, () =>
        {
            var t = Entity.Template(path.Split('/').Last());
            build(t);
            return t;
        });

    public static bool Has(string path) { lock (factories) return factories.ContainsKey(path); }

    public static T? Load<T>(string path) where T : class
    {
        lock (loaded)
            if (loaded.TryGetValue(path, out var o)) return o as T ?? Missing<T>(path, "is not a " + typeof(T).Name);
        Func<object>? f;
        lock (factories) factories.TryGetValue(path, out f);
        if (f == null) return Missing<T>(path, "not found");
        var made = f();
        lock (loaded) loaded[path] = made;
        return made as T ?? Missing<T>(path, "is not a " + typeof(T).Name);
    }

    static T? Missing<T>(string path, string why) where T : class
    {
        Log.Warning($"Resource {why}: {path}");
        return null;
    }

    public static IOperation UnloadUnused() => new DoneOperation(1);
}
