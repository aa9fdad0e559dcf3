using Corvanes.Utils;
using Stagecore.Net;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>
/// The SDK's downloader, with retries and a mirror. Callbacks are kept by address: a second download of an address
/// in flight replaces those of the first, and whichever finishes first delivers to them.
/// </summary>
public sealed class DownloadFileUtil : SingletonZor<DownloadFileUtil>
{
    /// <summary>The response header that is remembered, and the preference that holds it.</summary>
    public const string LAST_MODIFIED = "Last-Modified";

    private const float ReportTimeout = 10;

    private readonly Dictionary<string, Action<ExtraInfoDownload?>?> requestMappingResult = [];
    private readonly Dictionary<string, Action<string, int, string>?> requestMappingFail = [];
    private readonly Dictionary<string, Action<float>?> requestMappingProcess = [];

    public enum TypeCacheHeader
    {
        Cache,
        Not_Cache,
    }

    /// <summary>The address for a try: the third and the fourth go to the mirror, when one is set.</summary>
    public static string LinkGetFile(int retryCount, string urlFile) =>
        retryCount is 2 or 3 && Share.GetConfigLink() is { Length: > 0 } link && Addresses.IsWeb(EventData.GOOGLE_FILE)
            ? urlFile.Replace(link, EventData.GOOGLE_FILE)
            : urlFile;

    /// <param name="resultCallback">Gets the download, or nothing after the last failed try.</param>
    /// <param name="resultCallBackFail">Gets the error, the index and the address of every failed try.</param>
    /// <param name="sizeLimit">How many bytes the file may have, as fits its kind.</param>
    public void OnDownloadFile(
        string? url, Action<ExtraInfoDownload?>? resultCallback, Action<string, int, string>? resultCallBackFail,
        Action<float>? processCallback, float secondTimeout, int maxRetry, TypeCacheHeader typeCacheHeader,
        long sizeLimit = SizeLimits.Download)
    {
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        var load = LoadWatch.Current;
        if (load is null && LoadWatch.WasGivenUp(url))
        {
            resultCallBackFail?.Invoke(LoadWatch.GivenUpLately, 0, url);
            resultCallback?.Invoke(null);
            return;
        }

        Record(url, new Callbacks(resultCallback, resultCallBackFail, processCallback));
        StartRoutine(Download(url, secondTimeout < 0 ? 1 : secondTimeout, maxRetry, typeCacheHeader == TypeCacheHeader.Cache, sizeLimit, load));
    }

    /// <summary>Posts one report. The callback gets the request when the server accepted it, and otherwise nothing.</summary>
    public Routine OnReportToServer(string url, string jsonData, Action<WebRequest?> resultCallback)
    {
        return StartRoutine(Upload());

        IEnumerator<Wait> Upload()
        {
            var request = WebRequest.Post(url, new Dictionary<string, string> { ["data"] = jsonData });
            request.TimeoutSeconds = ReportTimeout;
            yield return request.Send().Finished;
            resultCallback(request.Error is null ? request : null);
        }
    }

    private static WebRequest Send(string url, bool isConditional, long sizeLimit, LoadWatch? load)
    {
        var request = WebRequest.Get(url);
        request.Limit = sizeLimit;
        request.Headers["Cookie"] = "bundleID=" + Device.BundleId;
        if (isConditional && Preferences.GetString(LAST_MODIFIED) is { Length: > 0 } lastModified)
        {
            request.Headers["If-Modified-Since"] = lastModified;
        }

        // A load that has been given up sends nothing more: its try ends as aborted, without a word to the server.
        if (load is { IsEnded: true })
        {
            request.Abort();
            return request;
        }

        request.Send();
        load?.Own(request);
        return request;
    }

    /// <param name="load">The load that started the download, whose end ends it too.</param>
    private IEnumerator<Wait> Download(string firstUrl, float secondTimeout, int maxRetry, bool isCache, long sizeLimit, LoadWatch? load)
    {
        var (url, tryIndex) = (firstUrl, 0);
        while (true)
        {
            var isConditional = isCache && tryIndex == 0;
            var request = Send(url, isConditional, sizeLimit, load);
            var onProgress = requestMappingProcess.GetValueOrDefault(url);

            // The time-out is real time in which nothing arrives: a large song on a slow link is worth the wait.
            var freezeTime = new FreezeTime(request);
            while (!request.IsDone)
            {
                onProgress?.Invoke(request.Progress);
                yield return Wait.NextFrame;
                if (freezeTime.Count(Time.UnscaledDelta) > secondTimeout)
                {
                    request.TimeOut();
                }
            }

            if (request.Error is not { } error)
            {
                Deliver(request, tryIndex, isConditional);
                yield break;
            }

            Utilities.OnTrace("Failed to download. " + error);
            requestMappingFail.GetValueOrDefault(url)?.Invoke(error, tryIndex, url);
            var callbacks = Take(url);

            // An abort ends the download: no try follows it, and the player who was told of the failure hears no more.
            var next = NextTry(tryIndex, maxRetry, firstUrl, url, request.CameTooSlowly);
            if (next > maxRetry || request.Aborted)
            {
                callbacks?.Result?.Invoke(null);
                yield break;
            }

            (tryIndex, url) = (next, LinkGetFile(next, firstUrl));
            if (callbacks is not null)
            {
                Record(url, callbacks);
            }
        }
    }

    /// <summary>
    /// The index of the try after this one. A link too slow to bring the file in time would be no faster on another try,
    /// which starts again from the first byte with less time left, so only the mirror is tried after it.
    /// </summary>
    private static int NextTry(int tryIndex, int maxRetry, string firstUrl, string url, bool cameTooSlowly)
    {
        var next = tryIndex + 1;
        while (cameTooSlowly && next <= maxRetry && LinkGetFile(next, firstUrl) == url)
        {
            next++;
        }

        return next;
    }

    private void Deliver(WebRequest request, int tryIndex, bool isConditional)
    {
        // Taken out first, so that a callback may ask for the same address again.
        if (Take(request.Url)?.Result is not { } onResult)
        {
            return;
        }

        onResult(new ExtraInfoDownload(request, 0, tryIndex));
        if (isConditional && request.ResponseHeader(LAST_MODIFIED) is { } lastModified)
        {
            Preferences.SetString(LAST_MODIFIED, lastModified);
        }
    }

    private void Record(string url, Callbacks callbacks) =>
        (requestMappingResult[url], requestMappingFail[url], requestMappingProcess[url]) = callbacks;

    private Callbacks? Take(string url)
    {
        requestMappingFail.Remove(url, out var fail);
        requestMappingProcess.Remove(url, out var process);
        return requestMappingResult.Remove(url, out var result) ? new Callbacks(result, fail, process) : null;
    }

    private sealed record Callbacks(Action<ExtraInfoDownload?>? Result, Action<string, int, string>? Fail, Action<float>? Process);
}
