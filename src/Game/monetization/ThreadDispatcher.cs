using Scoopville.Engine;
using Scoopville.Platform.Analytics;

namespace Scoopville.Game.Monetization;

// Runs actions that service threads hand in on the main thread, once per frame in late update.
// The queue is the only lock of the ads layer; an idle frame reads one volatile flag.
public sealed class ThreadDispatcher : Behaviour
{
    static readonly Queue<Action?> adEventsQueue = new();
    static volatile bool adEventsQueueEmpty = true;
    static bool isInitialized;

    // Where a failed action goes while logs are off: the second analytics service's error report.
    public static Action<Exception, string> ReportError = InsightsService.ReportError;

    static ThreadDispatcher() => Statics.Register(() =>
    {
        lock (adEventsQueue) adEventsQueue.Clear();
        adEventsQueueEmpty = true;
        isInitialized = false;
        ReportError = InsightsService.ReportError;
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
                    catch (Exception e) { Report(e); }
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

    // A report that fails itself is written to the engine's log once and the drain goes on.
    static void Report(Exception e)
    {
        try
        {
            if (AdConstants.UseLogs) MonetizationLogger.LogException("Dispatcher : Message = " + e.Message, e);
            else ReportError(e, "Dispatcher");
        }
        catch (Exception reportFailed) { World.Current.Failed("ThreadDispatcher error report", reportFailed); }
    }
}
