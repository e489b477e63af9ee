/*
 * Keeps a small key/value store in memory and mirrors it to one JSON file. The first call reads
 * the file through Loaded; later reads come from the dictionary, and a change rewrites the whole
 * file through Save. Both helpers expect the caller to hold gate, which guards values and path.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Scoopville.Engine;

namespace Scoopville.Platform.Consent;

// The platform's own preferences, where the consent service leaves the IAB TCF values:
// platform-preferences.json in the data folder, apart from the game's settings store.
// Written at once on every change; safe to read from any thread.
public static class PlatformPreferences
{
    public const string FileName = "platform-preferences.json";
    static readonly object gate = new();
    static Dictionary<string, JsonNode?>? values;
    static string? path;

    /// <summary>
    /// Dropping both makes the next call read the file again, from the data folder of the world
    /// that is current then.
    /// </summary>
    static PlatformPreferences() => Statics.Register(() => { lock (gate) { values = null; path = null; } });

    public static string FilePath { get { lock (gate) { Loaded(); return path!; } } }

    public static bool Has(string key) { lock (gate) return Loaded().ContainsKey(key); }

    public static string? GetString(string key, string? fallback = null)
    {
        // A missing key, or a value that is not text, gives the fallback and not an exception.
        lock (gate)
            return Loaded().TryGetValue(key, out var n) && n is JsonValue v && v.TryGetValue<string>(out var s) ? s : fallback;
    }

    public static int GetInt(string key, int fallback = 0)
    {
        lock (gate)
            return Loaded().TryGetValue(key, out var n) && n is JsonValue v && v.TryGetValue<int>(out var i) ? i : fallback;
    }

    public static void SetString(string key, string value) => Set(key, JsonValue.Create(value));
    public static void SetInt(string key, int value) => Set(key, JsonValue.Create(value));

    public static void Delete(string key)
    {
        lock (gate) { if (Loaded().Remove(key)) Save(); }
    }

    static void Set(string key, JsonNode node)
    {
        lock (gate)
        {
            Loaded()[key] = node;
            Save();
        }
    }

    static Dictionary<string, JsonNode?> Loaded()
    {
        if (values != null) return values;
        path = Path.Combine(World.Current.Options.DataFolder, FileName);
        // Assigned before parsing, so a missing or damaged file leaves an empty store that later
        // calls use without reading the file again.
        values = new Dictionary<string, JsonNode?>(StringComparer.Ordinal);
        if (!File.Exists(path)) return values;
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is JsonObject o)
                foreach (var p in o) values[p.Key] = p.Value?.DeepClone();
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Log.Warning($"{FileName} is damaged ({e.Message}); starting empty");
        }
        return values;
    }

    static void Save()
    {
        var o = new JsonObject();
        // A JsonNode can have only one parent. Adding the cached node itself would tie it to this
        // temporary object, and the next Save would throw.
        foreach (var p in values!) o[p.Key] = p.Value?.DeepClone();
        try { File.WriteAllText(path!, o.ToJsonString()); }
        catch (IOException e) { Log.Warning($"{FileName} not written: {e.Message}"); }
    }
}
