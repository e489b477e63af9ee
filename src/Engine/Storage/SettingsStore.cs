using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Scoopville.Engine;

// The persistent key-value store of ints, floats and strings: one JSON file in the data folder.
// Saved on Save(), at quit, and at the end of the frame 2 s after the first unsaved change,
// always as a whole frame's snapshot: the main thread copies the values, a background writer
// serialises them and writes through AtomicFile (a backup kept, a damaged file moved aside and
// the backup read instead), so a frame never waits on the disk. Quitting waits for the last
// write. A write that fails is said once (a log line and SaveProblem), and the next save tries
// again. Main thread only.
public sealed class SettingsStore
{
    public const float SaveDelay = 2f;

    internal enum Kind { Int, Float, String }
    internal readonly record struct Value(Kind Kind, long I, double F, string? S);

    readonly Dictionary<string, Value> values = new(StringComparer.Ordinal);
    readonly World world;
    readonly StoreWriter writer;
    double dirtySince = -1;
    bool failing;

    internal SettingsStore(string path, World world)
    {
        FilePath = path;
        this.world = world;
        writer = new StoreWriter(path);
    }

    public string FilePath { get; }
    public bool Dirty => dirtySince >= 0;
    // Writes that reached the disk.
    public int SaveCount { get; private set; }
    // Raised on the main thread when saving starts failing (once, until a save works again).
    public event Action<string>? SaveProblem;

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
        Collect();
        if (dirtySince >= 0 && world.Time.RealElapsedD - dirtySince + 1e-9 >= SaveDelay) Save();
    }

    // Hands the writer a copy of every value; the disk is written behind the game's back.
    public void Save()
    {
        Check();
        if (dirtySince < 0 && File.Exists(FilePath)) return;
        var snapshot = new KeyValuePair<string, Value>[values.Count];
        int n = 0;
        foreach (var pair in values) snapshot[n++] = pair;
        dirtySince = -1;
        writer.Submit(snapshot);
    }

    // Waits for the writes handed over so far (quitting, and tests that read the file).
    public void Flush()
    {
        Check();
        writer.Flush();
        Collect();
    }

    // What the writer finished: a failure keeps the values unsaved, to be tried at the next save.
    void Collect()
    {
        while (writer.TakeResult(out var error))
        {
            if (error == null) { SaveCount++; failing = false; continue; }
            if (dirtySince < 0) dirtySince = world.Time.RealElapsedD;
            if (failing) continue;
            failing = true;
            Log.Always(LogLevel.Warning, "Settings not saved: " + error);
            SaveProblem?.Invoke(error);
        }
    }

    // The file's text: one object of one-entry objects, keys in order.
    internal static byte[] Serialise(KeyValuePair<string, Value>[] snapshot)
    {
        Array.Sort(snapshot, static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            foreach (var (k, v) in snapshot)
            {
                w.WriteStartObject(k);
                switch (v.Kind)
                {
                    case Kind.Int: w.WriteNumber("int", v.I); break;
                    case Kind.Float: w.WriteString("float", v.F.ToString("R", CultureInfo.InvariantCulture)); break;
                    default: w.WriteString("string", v.S); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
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

// The store's one writer: snapshots queue here and a pool thread writes them in turn; a
// snapshot not yet started is replaced by a newer one (only the latest state matters).
sealed class StoreWriter(string path)
{
    readonly object gate = new();
    readonly Queue<string?> results = new();
    KeyValuePair<string, SettingsStore.Value>[]? pending;
    bool busy;

    public void Submit(KeyValuePair<string, SettingsStore.Value>[] snapshot)
    {
        lock (gate)
        {
            pending = snapshot;
            if (busy) return;
            busy = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => Run(), null);
    }

    void Run()
    {
        while (true)
        {
            KeyValuePair<string, SettingsStore.Value>[]? next;
            lock (gate)
            {
                next = pending;
                pending = null;
                if (next == null) { busy = false; Monitor.PulseAll(gate); return; }
            }
            string? error = null;
            try { AtomicFile.Write(path, SettingsStore.Serialise(next)); }
            catch (Exception e) { error = e.Message; }
            lock (gate) results.Enqueue(error);
        }
    }

    public void Flush()
    {
        lock (gate) while (busy) Monitor.Wait(gate);
    }

    // One finished write at a time: true with error null for a write that worked.
    public bool TakeResult(out string? error)
    {
        lock (gate)
        {
            if (results.Count == 0) { error = null; return false; }
            error = results.Dequeue();
            return true;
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
