using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Scoopville.Engine;

// The persistent key-value store of ints, floats and strings: one JSON file in the data folder.
// Saved at once on Save(), at quit, and at the end of the frame 2 s after the first unsaved
// change, always as a whole frame's snapshot. Writes go to a temporary file, are flushed and
// then replace the file, keeping the previous one as a backup. Main thread only.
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
    string BackupPath => FilePath + ".bak";
    string TempPath => FilePath + ".tmp";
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
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (var fs = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var bytes = System.Text.Encoding.UTF8.GetBytes(root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
                fs.Write(bytes);
                fs.Flush(true);
            }
            if (File.Exists(FilePath)) File.Replace(TempPath, FilePath, BackupPath, true);
            else File.Move(TempPath, FilePath);
            dirtySince = -1;
            SaveCount++;
        }
        catch (Exception e) { Log.Always(LogLevel.Error, "Settings not saved: " + e.Message); }
    }

    internal void Load()
    {
        values.Clear();
        if (TryRead(FilePath, out var ok)) { Fill(ok); return; }
        if (File.Exists(FilePath))
        {
            var aside = FilePath + ".damaged";
            try { File.Copy(FilePath, aside, true); } catch { }
            Log.Always(LogLevel.Warning, $"Settings file damaged, kept aside as {Path.GetFileName(aside)}");
        }
        if (TryRead(BackupPath, out var bak)) { Fill(bak); Log.Always(LogLevel.Warning, "Settings restored from backup"); }
    }

    static bool TryRead(string path, out JsonObject obj)
    {
        obj = null!;
        try
        {
            if (!File.Exists(path)) return false;
            var text = File.ReadAllText(path);
            if (JsonNode.Parse(text) is not JsonObject o) return false;
            foreach (var (_, node) in o)
                if (node is not JsonObject { Count: 1 }) return false;
            obj = o;
            return true;
        }
        catch (Exception) { return false; }
    }

    void Fill(JsonObject o)
    {
        foreach (var (k, node) in o)
        {
            var n = (JsonObject)node!;
            if (n.TryGetPropertyValue("int", out var i) && i != null) values[k] = new Value(Kind.Int, i.GetValue<long>(), 0, null);
            else if (n.TryGetPropertyValue("float", out var f) && f != null)
                values[k] = new Value(Kind.Float, 0, double.Parse(f.GetValue<string>(), CultureInfo.InvariantCulture), null);
            else if (n.TryGetPropertyValue("string", out var s)) values[k] = new Value(Kind.String, 0, 0, s?.GetValue<string>() ?? "");
        }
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
