using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Scoopville.Engine;

// The persistent key-value store of ints, floats and strings: one JSON file in the data folder.
// Saved at once on Save(), at quit, and at the end of the frame 2 s after the first unsaved
// change, always as a whole frame's snapshot, through AtomicFile (a backup kept, a damaged file
// moved aside and the backup read instead). Main thread only.
public sealed class SettingsStore
{
    public const float SaveDelay = 2f;

    enum Kind { Int, Float, String }
    readonly record struct Value(Kind Kind, long I, double F, string? S);

    readonly Dictionary<string, Value> values = new(StringComparer.Ordinal);
    readonly World world;
    double dirtySince = -1;

    internal SettingsStore(string path, World world)
    {
        FilePath = path;
        this.world = world;
    }

    public string FilePath { get; }
    public bool Dirty => dirtySince >= 0;
    public int SaveCount { get; private set; }

    public int GetInt(string key, int fallback = 0) { Check(); return values.TryGetValue(key, out var v) && v.Kind == Kind.Int ? (int)v.I : fallback; }
    public float GetFloat(string key, float fallback = 0f) { Check(); return values.TryGetValue(key, out var v) && v.Kind == Kind.Float ? (float)v.F : fallback; }
    public string GetString(string key, string fallback = "") { Check(); return values.TryGetValue(key, out var v) && v.Kind == Kind.String ? v.S! : fallback; }
    public bool Has(string key) { Check(); return values.ContainsKey(key); }

    public void SetInt(string key, int value) => Put(key, new Value(Kind.Int, value, 0, null));
    public void SetFloat(string key, float value) => Put(key, new Value(Kind.Float, 0, value, null));
    public void SetString(string key, string value) => Put(key, new Value(Kind.String, 0, 0, value ?? ""));

    public void Delete(string key) { Check(); if (values.Remove(key)) Touch(); }
    public void DeleteAll() { Check(); values.Clear(); Touch(); }
    public IEnumerable<string> Keys { get { Check(); return values.Keys.ToArray(); } }

    void Put(string key, Value v)
    {
        Check();
        if (values.TryGetValue(key, out var old) && old == v) return;
        values[key] = v;
        Touch();
    }

    void Touch() { if (dirtySince < 0) dirtySince = world.Time.RealElapsedD; }

    void Check() => world.AssertMainThread("The settings store");

    internal void SaveIfDue()
    {
        if (dirtySince >= 0 && world.Time.RealElapsedD - dirtySince + 1e-9 >= SaveDelay) Save();
    }

    public void Save()
    {
        Check();
        if (dirtySince < 0 && File.Exists(FilePath)) return;
        var root = new JsonObject();
        foreach (var (k, v) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            root[k] = v.Kind switch
            {
                Kind.Int => new JsonObject { ["int"] = v.I },
                Kind.Float => new JsonObject { ["float"] = v.F.ToString("R", CultureInfo.InvariantCulture) },
                _ => new JsonObject { ["string"] = v.S },
            };
        try
        {
            AtomicFile.WriteText(FilePath, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            dirtySince = -1;
            SaveCount++;
        }
        catch (Exception e) { Log.Always(LogLevel.Error, "Settings not saved: " + e.Message); }
    }

    internal void Load()
    {
        values.Clear();
        var read = AtomicFile.ReadText(FilePath, Parse);
        if (read != null) foreach (var (k, v) in read) values[k] = v;
    }

    // The store's shape: an object of one-entry objects ("int", "float" or "string"; other kinds
    // are skipped). Anything else, a value that does not read as its kind included, is damage.
    static Dictionary<string, Value>? Parse(string text)
    {
        if (JsonNode.Parse(text) is not JsonObject o) return null;
        var read = new Dictionary<string, Value>(StringComparer.Ordinal);
        foreach (var (k, node) in o)
        {
            if (node is not JsonObject { Count: 1 } n) return null;
            if (n.TryGetPropertyValue("int", out var i) && i != null) read[k] = new Value(Kind.Int, i.GetValue<long>(), 0, null);
            else if (n.TryGetPropertyValue("float", out var f) && f != null)
                read[k] = new Value(Kind.Float, 0, double.Parse(f.GetValue<string>(), CultureInfo.InvariantCulture), null);
            else if (n.TryGetPropertyValue("string", out var s)) read[k] = new Value(Kind.String, 0, 0, s?.GetValue<string>() ?? "");
        }
        return read;
    }
}

// Static front for game code.
public static class Store
{
    static SettingsStore S => World.Current.Store;
    public static int GetInt(string key, int fallback = 0) => S.GetInt(key, fallback);
    public static float GetFloat(string key, float fallback = 0f) => S.GetFloat(key, fallback);
    public static string GetString(string key, string fallback = "") => S.GetString(key, fallback);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static void SetFloat(string key, float value) => S.SetFloat(key, value);
    public static void SetString(string key, string value) => S.SetString(key, value);
    public static bool Has(string key) => S.Has(key);
    public static void Delete(string key) => S.Delete(key);
    public static void DeleteAll() => S.DeleteAll();
    public static void Save() => S.Save();
}
