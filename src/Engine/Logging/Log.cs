using System.Runtime.CompilerServices;

namespace Scoopville.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text);

// The engine's log. Game lines obey the on/off switch; guarded exceptions are always written.
// Everything written is also kept in a ring so tests and the driver can read it back.
public static class Log
{
    const int RingSize = 4096;
    static readonly object gate = new();
    static readonly Queue<LogLine> ring = new();

    public static bool Enabled { get; set; } = true;
    public static bool Echo { get; set; } = true;
    public static event Action<LogLine>? Written;

    public static void Info(string text) { if (Enabled) Write(LogLevel.Info, text); }
    public static void Warning(string text) { if (Enabled) Write(LogLevel.Warning, text); }
    public static void Error(string text) { if (Enabled) Write(LogLevel.Error, text); }

    // Interpolated lines ($"...") are only put together while the log is on: a script may log
    // every frame and cost nothing with logs off.
    public static void Info(ref LogText text) { if (text.On) Write(LogLevel.Info, text.Take()); }
    public static void Warning(ref LogText text) { if (text.On) Write(LogLevel.Warning, text.Take()); }
    public static void Error(ref LogText text) { if (text.On) Write(LogLevel.Error, text.Take()); }

    // Guarded failures ignore the switch: a hidden crash is worse than a noisy log.
    public static void Exception(string where, Exception e) =>
        Write(LogLevel.Error, $"Exception in {where}: {e.GetType().Name}: {e.Message}");

    public static void Always(LogLevel level, string text) => Write(level, text);

    static void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text);
        lock (gate)
        {
            ring.Enqueue(line);
            if (ring.Count > RingSize) ring.Dequeue();
        }
        if (Echo)
        {
            var prefix = level switch { LogLevel.Warning => "warning: ", LogLevel.Error => "error: ", _ => "" };
            Console.Error.WriteLine(prefix + text);
        }
        Written?.Invoke(line);
    }

    public static IReadOnlyList<LogLine> Lines { get { lock (gate) return ring.ToArray(); } }
    public static IEnumerable<string> Texts => Lines.Select(l => l.Text);
    public static bool Contains(string fragment) => Lines.Any(l => l.Text.Contains(fragment, StringComparison.Ordinal));
    public static void Clear() { lock (gate) ring.Clear(); }
}

// Builds a log line from an interpolated string, skipping every part while the log is off.
[InterpolatedStringHandler]
public ref struct LogText
{
    DefaultInterpolatedStringHandler inner;

    public LogText(int literalLength, int formattedCount, out bool on)
    {
        On = on = Log.Enabled;
        inner = on ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    internal bool On { get; }

    public void AppendLiteral(string s) => inner.AppendLiteral(s);
    public void AppendFormatted<T>(T value) => inner.AppendFormatted(value);
    public void AppendFormatted<T>(T value, string? format) => inner.AppendFormatted(value, format);
    public void AppendFormatted<T>(T value, int alignment) => inner.AppendFormatted(value, alignment);
    public void AppendFormatted<T>(T value, int alignment, string? format) => inner.AppendFormatted(value, alignment, format);
    public void AppendFormatted(string? value) => inner.AppendFormatted(value);
    public void AppendFormatted(ReadOnlySpan<char> value) => inner.AppendFormatted(value);

    internal string Take() => inner.ToStringAndClear();
}
