/*
 * Keeps events in memory, in the order they were stored, with a separate queue for each of three
 * back ends. Firebase events are taken out and sent again on request, while attribution events are
 * only cleared.
 */
namespace Quorvex.Services;

// Events are kept for later only when a caller asks for it.
public sealed partial class AnalyticService
{
    private readonly Queue<AnalycticEventData> firebaseEventQueue = new();
    private readonly Queue<AnalycticEventData> facebookEventQueue = new();
    private readonly Queue<AnalycticEventData> appFlyerEventQueue = new();

    public void StoreFailedEvent(AnalycticEventData data)
    {
        var queue = data.type switch
        {
            ANALYTIC_MODULE.FIREBASE => firebaseEventQueue,
            ANALYTIC_MODULE.FACEBOOK => facebookEventQueue,
            ANALYTIC_MODULE.APPSFLYER => appFlyerEventQueue,
            _ => null,
        };
        // Other types, combined ones such as STAGECORE_FIREBASE among them, have no queue and are
        // dropped.
        queue?.Enqueue(data);
    }

    public void ReSendEventFailedFirebaseEventQueue()
    {
        while (firebaseEventQueue.TryDequeue(out var data))
        {
            // The event has already left the queue and FirebaseLogEvent does not put it back, so
            // Firebase must be ready before this method is called.
            FirebaseLogEvent(data.eventName, data.eventData);
        }
    }

    /// <summary>Drops the kept attribution events unsent.</summary>
    public void ReSendEventFailedAppflyerEventQueue() => appFlyerEventQueue.Clear();

    public sealed record AnalycticEventData(string eventName, Dictionary<string, object?>? eventData, ANALYTIC_MODULE type);
}
