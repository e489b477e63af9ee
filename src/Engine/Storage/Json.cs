using System.Text.Json;
using System.Text.Json.Serialization;

namespace Scoopville.Engine;

// JSON records: fields and properties in declaration order, compact, missing keys keep their
// defaults, unknown keys are ignored, and a value of the wrong shape throws before anything is assigned.
public static class Json
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, options);

    public static T Read<T>(string text) where T : new() => JsonSerializer.Deserialize<T>(text, options) ?? new T();

    // Reads into a fresh copy first, so a bad shape leaves target untouched.
    public static void ReadInto<T>(string text, T target) where T : class
    {
        var fresh = JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("null record");
        using var doc = JsonDocument.Parse(text);
        foreach (var f in typeof(T).GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public))
            if (doc.RootElement.TryGetProperty(f.Name, out _)) f.SetValue(target, f.GetValue(fresh));
        foreach (var p in typeof(T).GetProperties(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public))
            if (p.CanWrite && doc.RootElement.TryGetProperty(p.Name, out _)) p.SetValue(target, p.GetValue(fresh));
    }
}
