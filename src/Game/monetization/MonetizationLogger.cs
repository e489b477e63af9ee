using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// The ads layer's log front. On the phone it went to the maker's device bridge; here the bridge
// is a sink that writes to standard error and keeps the last lines for tests.
public static class MonetizationLogger
{
    const int Keep = 512;
    static readonly Queue<string> ring = new();

    static MonetizationLogger() => Statics.Register(() => { lock (ring) ring.Clear(); });

    public static void Log(string message) => Write("message", message);
    public static void LogWarning(string message) => Write("warning", message);
    public static void LogError(string message) => Write("error", message);

    public static void LogException(string message, Exception e)
    {
        LogError(message);
        LogError(e.StackTrace ?? "(no stack trace)");
    }

    public static IReadOnlyList<string> Lines { get { lock (ring) return ring.ToArray(); } }

    static void Write(string level, string message)
    {
        lock (ring)
        {
            ring.Enqueue(message);
            if (ring.Count > Keep) ring.Dequeue();
        }
        if (Engine.Log.Echo) Console.Error.WriteLine($"[ads {level}] {message}");
    }
}
