using System.Text;
using System.Text.Json;
using Scoopville.Engine;

namespace Scoopville.Platform.Analytics;

// One recorded analytics call: which service, the event, its parameters in the order given.
public sealed record AnalyticsRecord(string Service, string Event, IReadOnlyList<KeyValuePair<string, object?>> Parameters, DateTime Time)
{
    public object? this[string key]
    {
        get
        {
            foreach (var p in Parameters) if (p.Key == key) return p.Value;
            return null;
        }
    }
}

// Where the three analytics stand-ins write: a list in memory and analytics.jsonl in the data
// folder, one JSON object a line. Past 1 MB the file becomes analytics.jsonl.1 (replacing the
// older copy) and a new one starts. Nothing is ever sent anywhere.
public static class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";
    public static long RollOverBytes = 1024 * 1024;

    static readonly object gate = new();
    static readonly List<AnalyticsRecord> records = new();
    static string? path;

    static AnalyticsLog() => Statics.Register(() =>
    {
        lock (gate) { records.Clear(); path = null; }
        RollOverBytes = 1024 * 1024;
    });

    public static string FilePath { get { lock (gate) return path ??= Path.Combine(World.Current.Options.DataFolder, FileName); } }
    public static string OlderCopy => FilePath + ".1";

    public static IReadOnlyList<AnalyticsRecord> Records { get { lock (gate) return records.ToArray(); } }
    public static IEnumerable<AnalyticsRecord> Of(string service, string name) => Records.Where(r => r.Service == service && r.Event == name);

    // Any thread. Parameters are copied as given; strings, numbers and bools only.
    public static void Write(string service, string name, params (string Key, object? Value)[] parameters)
    {
        var list = new KeyValuePair<string, object?>[parameters.Length];
        for (int i = 0; i < parameters.Length; i++) list[i] = new(parameters[i].Key, parameters[i].Value);
        var record = new AnalyticsRecord(service, name, list, World.Exists ? World.Current.Time.Now : DateTime.Now);
        var line = Line(record);
        lock (gate)
        {
            records.Add(record);
            var file = path ??= Path.Combine(World.Current.Options.DataFolder, FileName);
            try
            {
                var info = new FileInfo(file);
                if (info.Exists && info.Length + line.Length > RollOverBytes)
                    File.Move(file, file + ".1", overwrite: true);
                File.AppendAllText(file, line);
            }
            catch (IOException e) { Log.Warning($"{FileName} not written: {e.Message}"); }
        }
    }

    static string Line(AnalyticsRecord r)
    {
        using var buffer = new MemoryStream();
        // Plain \" escapes keep the nested event values readable in the file.
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteString("service", r.Service);
            w.WriteString("event", r.Event);
            w.WriteStartObject("parameters");
            foreach (var p in r.Parameters)
            {
                switch (p.Value)
                {
                    case null: w.WriteNull(p.Key); break;
                    case bool b: w.WriteBoolean(p.Key, b); break;
                    case double d: w.WriteNumber(p.Key, d); break;
                    case float f: w.WriteNumber(p.Key, f); break;
                    case long l: w.WriteNumber(p.Key, l); break;
                    case int i: w.WriteNumber(p.Key, i); break;
                    default: w.WriteString(p.Key, Convert.ToString(p.Value, System.Globalization.CultureInfo.InvariantCulture)); break;
                }
            }
            w.WriteEndObject();
            w.WriteString("time", r.Time.ToString("yyyy-MM-ddTHH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture));
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }
}
