using Stagecore.Net;
using Stagecore.Storage;

namespace Corvanes.Utils;

/// <summary>
/// The transfers and the background work of the load that the loading screen covers. It tells how long the load has gone
/// without progress and whether it is out of time, and when the load is given up it ends every transfer of it, so
/// that no connection outlives it, and none of its downloads tries again. Progress is half a kilobyte arriving on any
/// transfer, or a transfer or a part of the load completing; a file or a decode that is still under way is not progress,
/// and has a bound of its own.
/// </summary>
public sealed class LoadWatch
{
    /// <summary>Real seconds that a whole load has, however steadily it moves.</summary>
    public const float LongestLoad = 180f;

    /// <summary>Why a download outside a load is refused at once, for an address that <see cref="WasGivenUp"/>.</summary>
    public const string GivenUpLately = "A load gave up on this server a moment ago.";

    /// <summary>Real seconds for which an address that a given-up load was fetching is not fetched again outside a load.</summary>
    private const float GivenUpSeconds = 60f;

    private readonly List<WebRequest> requests = [];
    private readonly List<Task> works = [];
    private readonly HashSet<string> failedUrls = [];
    private readonly double startedAt = Time.Real;
    private long settledBytes;
    private long progressMark;
    private WebRequest? lastFailure;
    private bool isComplete;

    /// <summary>The load in hand, if any.</summary>
    public static LoadWatch? Current => Runtime.State<Statics>().current;

    /// <summary>What the load still waits for, in words for the player, such as "the music and the level".</summary>
    public string Awaiting { get; set; } = "";

    /// <summary>Seconds since the load last made progress, as of the last <see cref="Count"/>.</summary>
    public float Seconds { get; private set; }

    /// <summary>Given up: none of its downloads may send anything more.</summary>
    public bool IsEnded { get; private set; }

    /// <summary>How many parts the load has, such as the music, the level and the slash sounds.</summary>
    public int Parts { get; set; } = 1;

    /// <summary>How many of its parts are in.</summary>
    public int PartsDone { get; set; }

    /// <summary>
    /// How much of the load has come, from 0 to 1: each part weighs the same, and a part on its way counts for the share of
    /// its file's bytes that came. A file that has not named its length counts as none of it yet, so that a server which
    /// keeps sending without saying how much does not fill the bar.
    /// </summary>
    public float Share
    {
        get
        {
            var arriving = 0.0;
            foreach (var request in requests)
            {
                if (request is { IsDone: false, BytesExpected: > 0 } under)
                {
                    arriving += Math.Min(1.0, under.BytesReceived / (double)under.BytesExpected);
                }
            }

            var left = Math.Max(0, Parts - PartsDone);
            return Parts > 0 ? (float)((Math.Min(PartsDone, Parts) + Math.Min(arriving, left)) / Parts) : 0f;
        }
    }

    /// <summary>How many bytes the load's transfers have brought so far, those that ended included.</summary>
    public long BytesReceived
    {
        get
        {
            var received = settledBytes;
            foreach (var request in requests)
            {
                received += request.BytesReceived;
            }

            return received;
        }
    }

    private double Elapsed => Time.Real - startedAt;

    /// <summary>Starts watching a new load. One that was still being watched is given up.</summary>
    public static LoadWatch Begin()
    {
        Current?.Abandon();
        Runtime.State<Statics>().givenUp.Clear();
        return Runtime.State<Statics>().current = new LoadWatch();
    }

    /// <summary>Counts the request as part of the load in hand; outside a load it does nothing.</summary>
    public static void Track(WebRequest request) => Current?.Own(request);

    /// <inheritdoc cref="Track(WebRequest)"/>
    public static void Track(Task work) => Current?.works.Add(work);

    /// <summary>
    /// Whether a load was given up lately while it fetched this address. A download outside a load, such as the menu's
    /// music after the dialog, then does not ask that server again.
    /// </summary>
    public static bool WasGivenUp(string url) =>
        Runtime.State<Statics>().givenUp.TryGetValue(url, out var at) && Time.Real - at < GivenUpSeconds;

    /// <summary>
    /// Counts the request as part of this load; one sent after the load was given up ends at once, and one sent after it is
    /// complete is none of its business. Its body has only the time that the load has left, so a try started late has less.
    /// </summary>
    public void Own(WebRequest request)
    {
        if (IsEnded)
        {
            request.Abort();
        }
        else if (!isComplete)
        {
            request.FinishBy = startedAt + LongestLoad;
            requests.Add(request);
        }
    }

    /// <summary>A part of the load is in: the count starts again.</summary>
    public void Moved() => Seconds = 0f;

    /// <summary>Adds a frame's time, unless the load made progress in it.</summary>
    public float Count(float frameTime)
    {
        var moved = false;
        var arriving = 0L;
        for (var i = requests.Count - 1; i >= 0; i--)
        {
            var request = requests[i];
            if (request.IsDone)
            {
                moved |= request.Error is null;
                if (request.Error is not null)
                {
                    lastFailure = request;
                    failedUrls.Add(request.Url);
                }

                settledBytes += request.BytesReceived;
                requests.RemoveAt(i);
            }
            else
            {
                arriving += request.BytesReceived;
            }
        }

        for (var i = works.Count - 1; i >= 0; i--)
        {
            if (works[i].IsCompleted)
            {
                moved = true;
                works.RemoveAt(i);
            }
        }

        var received = settledBytes + arriving;
        if (received >= progressMark + WebRequest.SmallestProgress)
        {
            (progressMark, moved) = (received, true);
        }

        Seconds = moved ? 0f : Seconds + frameTime;
        return Seconds;
    }

    /// <summary>
    /// Why the load cannot end in time, once it has taken <see cref="LongestLoad"/>; empty until then. A file that comes
    /// too slowly to be in by then is given up sooner by its own request.
    /// </summary>
    public string OutOfTime() =>
        Elapsed > LongestLoad ? $"The load took more than {Numbers.Text((int)LongestLoad / 60)} minutes{SoFar(Elapsed)}" : "";

    /// <summary>Why the load stalled, if a transfer tells: the newest one still waiting on its server, or else the newest that failed.</summary>
    public string Trouble()
    {
        for (var i = requests.Count - 1; i >= 0; i--)
        {
            if (requests[i] is { IsDone: false, IsAwaitingServer: true } waiting)
            {
                return $"The request for \"{FileName(waiting)}\" timed out.";
            }
        }

        return lastFailure is { } failed ? $"The request for \"{FileName(failed)}\" failed. {failed.Error}" : "";
    }

    /// <summary>
    /// The load has all it needs. Its transfers go on by themselves, such as a slow try that fills a cache, each with its own
    /// time again.
    /// </summary>
    public void Complete()
    {
        isComplete = true;
        if (Current == this)
        {
            Runtime.State<Statics>().current = null;
        }

        foreach (var request in requests)
        {
            request.FinishBy = 0;
        }
    }

    /// <summary>The load is given up: every transfer of it ends, its connection closes, and none of its downloads tries again.</summary>
    public void Abandon()
    {
        IsEnded = true;
        foreach (var request in requests)
        {
            if (!request.IsDone || request.Error is not null)
            {
                failedUrls.Add(request.Url);
            }

            request.Abort();
        }

        var givenUp = Runtime.State<Statics>().givenUp;
        foreach (var url in failedUrls)
        {
            givenUp[url] = Time.Real;
        }

        requests.Clear();
        works.Clear();
        Complete();
    }

    /// <summary>Names the file alone: an address may carry a token.</summary>
    private static string FileName(WebRequest request) => Path.GetFileName(request.Url.Split('?')[0]);

    /// <summary>How far the load's transfers got, such as ": 3.6 KB of 1.4 MB came in 15 seconds."</summary>
    private string SoFar(double elapsed)
    {
        var (received, expected, isKnown) = (BytesReceived, settledBytes, true);
        foreach (var request in requests)
        {
            expected += request.BytesExpected;
            isKnown &= request.BytesExpected > 0 || !request.IsAwaitingServer;
        }

        var total = isKnown && expected > received ? $" of {WebRequest.SizeText(expected)}" : "";
        return $": {WebRequest.SizeText(received)}{total} came in {Numbers.Text((int)elapsed)} seconds.";
    }

    private sealed class Statics
    {
        public readonly Dictionary<string, double> givenUp = [];
        public LoadWatch? current;
    }
}
