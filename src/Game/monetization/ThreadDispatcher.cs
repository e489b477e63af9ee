using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// Runs actions that service threads hand in on the main thread, once per frame in late update.
// The queue is the only lock of the ads layer; an idle frame reads one volatile flag.
public sealed class ThreadDispatcher : Behaviour
{
    static readonly Queue<Action?> adEventsQueue = new();
    static volatile bool adEventsQueueEmpty = true;
    static bool isInitialized;

    // Second analytics service's error report; replaced once analytics exist.
    public static Action<Exception, string> ReportError = DefaultReport;
    static void DefaultReport(Exception e, string condition) => Log.Error($"{condition}: {e.Message}");

    static ThreadDispatcher() => Statics.Register(() =>
    {
        lock (adEventsQueue) adEventsQueue.Clear();
        adEventsQueueEmpty = true;
        isInitialized = false;
        ReportError = DefaultReport;
    });

    public static bool IsInitialized => isInitialized;

    public static void Initialize()
    {
        if (isInitialized) return;
        isInitialized = true;
        var holder = new Entity("Thread Dispatcher");
        holder.Add<ThreadDispatcher>();
        holder.KeepAcrossLoads();
    }

    public static void Enqueue(Action? action)
    {
        lock (adEventsQueue)
        {
            adEventsQueue.Enqueue(action);
            adEventsQueueEmpty = false;
        }
    }

    protected override void LateUpdate()
    {
        if (adEventsQueueEmpty) return;
        lock (adEventsQueue)
        {
            try
            {
                while (adEventsQueue.Count > 0)
                {
                    var action = adEventsQueue.Dequeue();
                    try { action?.Invoke(); }
                    catch (Exception e)
                    {
                        if (AdConstants.UseLogs) MonetizationLogger.LogException("Dispatcher : Message = " + e.Message, e);
                        else ReportError(e, "Dispatcher");
                    }
                }
            }
            finally
            {
                // From the real count, so a failing report can never strand queued actions.
                adEventsQueueEmpty = adEventsQueue.Count == 0;
            }
        }
    }

    protected override void OnDisable() => isInitialized = false;
}
