/*
 * Stores reports that failed to reach the endpoint and sends them again from a routine that wakes
 * every 30 seconds. STATUS_CACHE_EVENT is 1 from the first stored report on, and
 * Share.TimeBeginCacheEvent holds when that was.
 */
using Stagecore.Storage;

namespace Corvanes.ZOR;

public sealed partial class ZORSDK
{
    private const float routineCheck = 30;
    private const int queueLimit = 5000;

    internal static RequestRepository requestRepo => Store.Repository;

    private static RequestStore Store => Runtime.State<RequestStore>();

    /// <summary>Keeps a report that did not reach the endpoint, for the replay loop to send again.</summary>
    public void addRetryRequestEvent(string json)
    {
        // Only the change from 0 to 1 sets the time, so the age is that of the period's first
        // report, not the latest.
        if (Preferences.GetInt(EventData.STATUS_CACHE_EVENT) == 0)
        {
            Share.TimeBeginCacheEvent = Clock.UtcNow;
            Preferences.SetInt(EventData.STATUS_CACHE_EVENT, 1);
        }

        // Makes room first: with 5000 waiting, the oldest goes and the count stays at 5000.
        if (requestRepo.Count >= queueLimit)
        {
            requestRepo.Dequeue();
        }

        requestRepo.Enqueue(new RequestEntity { Json = json });
    }

    private static IEnumerator<Wait> ReplayLoop(RequestRepository requests)
    {
        // Checked once, when the routine starts. An expired period loses all its reports, and
        // status 0 lets the next failure begin a new one.
        var age = Clock.UtcNow - Share.TimeBeginCacheEvent;
        if (Preferences.GetInt(EventData.STATUS_CACHE_EVENT) == 1 && age.TotalHours > EventData.HOURSCACHEEVENT)
        {
            requests.Clear();
            Preferences.SetInt(EventData.STATUS_CACHE_EVENT, 0);
        }

        while (true)
        {
            if (requests.Count > 0 && Device.IsOnline && DownloadFileUtil.Instance is { } uploader)
            {
                var url = Share.GetUrlApi();
                // A copy, because accepted reports are removed, and new ones may be added, while
                // the loop waits.
                foreach (var report in requests.Snapshot())
                {
                    var isAccepted = false;
                    yield return Wait.For(uploader.OnReportToServer(url, report.Json, answer => isAccepted = answer is not null));
                    if (isAccepted)
                    {
                        // A refused report stays queued for the next round.
                        requests.Remove(report);
                    }
                }
            }

            yield return Wait.Seconds(routineCheck);
        }
    }

    private void StartReplaying()
    {
        if (Store.IsReplaying)
        {
            Log.Warning("ZOR why you call twice ? ");
            return;
        }

        Store.IsReplaying = true;
        StartRoutine(ReplayLoop(requestRepo));
    }
}
