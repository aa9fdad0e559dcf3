using Quorvex.Framework;
using Stagecore.Audio;
using Stagecore.Net;
using Stagecore.Storage;

namespace Corvanes.Utils;

public enum DownloadFileType
{
    DownloadBinary,
    DownloadText,
    DownloadTexture,
    DownloadAudioClip,
    DownloadAssetBundle,
}

/// <summary>
/// The game's downloader. Every download answers exactly once: with a request that succeeded, or with nothing. Before
/// nothing, the fail callback, when there is one, is told why the last try failed.
/// </summary>
public sealed class DownloadFileUtil : SingletonMono<DownloadFileUtil>
{
    private const float CacheWriteDelay = 0.5f;
    private const string NoAnswer = "The server gave no answer in time.";
    private const string NoAddress = "The link is neither a web address nor a path among the game's files.";
    private const string GivenUp = "The load was given up.";

    /// <param name="clipBudget">For a sound: what its samples are drawn from, together with those of its set.</param>
    /// <param name="sizeLimit">How many bytes the file may have; 0 for the limit of its type.</param>
    public void OnDownloadFile(
        DownloadFileType dType, string? url, Action<WebRequest?>? resultCallback, Action<float>? processCallback,
        float secondTimeout, bool isCacheWWW, int maxRetry = 3, float wait = 0, Action<string>? failCallback = null,
        SampleBudget? clipBudget = null, long sizeLimit = 0)
    {
        Log.Info(("url: " + Addresses.Named(url ?? "")).ToColor(Color.Red));
        var download = new Download(dType, url ?? "", resultCallback, processCallback, secondTimeout, isCacheWWW, maxRetry, failCallback)
        {
            ClipBudget = clipBudget,
            SizeLimit = sizeLimit,
            Load = LoadWatch.Current,
        };
        Begin(download, wait, null);
    }

    /// <summary>
    /// Serves the cached copy unless it is older than <paramref name="curVerNum"/> or cannot be used, and keeps what it
    /// fetched when that can be used.
    /// </summary>
    /// <param name="refusalOf">
    /// Why bytes that arrived cannot be used, or null when they can: the caller's own test, beside the request's. A copy
    /// that its caller cannot use would hide a mended one.
    /// </param>
    public void OnDownloadFileCheckCacheVersion(
        DownloadFileType dType, string? url, int curVerNum, string? cacheName, Action<WebRequest?>? resultCallback,
        Action<float>? processCallback, float secondTimeout, bool isCacheWWW, int maxRetry = 3, float wait = 0,
        Action<string>? failCallback = null, Func<byte[], string?>? refusalOf = null) =>
        Begin(
            new Download(dType, url ?? "", resultCallback, processCallback, secondTimeout, isCacheWWW, maxRetry, failCallback)
            {
                Load = LoadWatch.Current,
            },
            wait,
            curVerNum >= 0 && !string.IsNullOrEmpty(cacheName) ? new VersionedCache(cacheName, curVerNum) { RefusalOf = refusalOf } : null);

    public void RetryAttempDownloadFile(
        DownloadFileType dType, string url, Action<WebRequest?>? resultCallback, Action<float>? processCallback,
        float secondTimeout, bool isCacheWWW, int maxRetry, int retryCount) =>
        Retry(
            new Download(dType, url, resultCallback, processCallback, secondTimeout, isCacheWWW, maxRetry, null) { Load = LoadWatch.Current },
            retryCount,
            NoAnswer);

    /// <summary>Forgets every download kept so far: the versioned copies in the writable folder and the requests kept by address.</summary>
    public static void ClearCache()
    {
        VersionedCache.DeleteAll();
        ResourceLoaderManager.Instance.dicResourceLoader.Clear();
    }

    // Not left until Start: a scene load that comes first would take the first download with it, unanswered.
    protected override void OnCreated() => SceneObject.With(new GlobalData());

    private void Begin(Download download, float wait, VersionedCache? cache)
    {
        if (download.url.Length == 0)
        {
            GiveUp(download, NoAddress);
            return;
        }

        // The menu's music after the dialog would otherwise ask again, at once, the server that the player was just told of.
        var url = cache?.Resolve(download.url) ?? download.url;
        if (download.Load is null && LoadWatch.WasGivenUp(url))
        {
            GiveUp(download, LoadWatch.GivenUpLately);
            return;
        }

        var secondTimeout = download.secondTimeout < 0 ? 1 : download.secondTimeout;
        StartRoutine(OnDownloadFileRoutine(download with { url = url, secondTimeout = secondTimeout }, 0, wait, cache));
    }

    private static void GiveUp(Download download, string reason)
    {
        download.failCallback?.Invoke(reason);
        download.resultCallback?.Invoke(null);
    }

    /// <param name="reason">Why the try failed, for the caller if it was the last.</param>
    private void Retry(Download download, int retryCount, string reason)
    {
        if (retryCount < download.maxRetry)
        {
            StartRoutine(OnDownloadFileRoutine(download, retryCount + 1, 0, null));
        }
        else
        {
            GiveUp(download, reason);
        }
    }

    private IEnumerator<Wait> OnDownloadFileRoutine(Download download, int retryCount, float wait, VersionedCache? cache)
    {
        Log.Info("OnDownloadFileRoutine url: " + Addresses.Named(download.url));
        if (wait > 0)
        {
            yield return Wait.Seconds(wait);
        }

        // Once the player has been told that the load failed, nothing of it asks a server again.
        if (download.Load is { IsEnded: true })
        {
            GiveUp(download, GivenUp);
            yield break;
        }

        var request = download.CreateRequest().Send();
        download.Load?.Own(request);
        var freezeTime = new FreezeTime(request);
        while (freezeTime.Seconds <= download.secondTimeout && !request.IsDone)
        {
            download.processCallback?.Invoke(request.Progress);

            // Decoding a song can outlast the time-out on a slow machine, and another try would only slow it further.
            freezeTime.Count(Time.Delta);
            yield return Wait.NextFrame;
        }

        if (request.Aborted)
        {
            // An abort ends the download: a try started after it would belong to no load, and nothing would end it.
            GiveUp(download, GivenUp);
        }
        else if (download.IsFromCopy && request.IsDone && cache?.Refusal(request) is { } refusal)
        {
            // As if there had been no copy: the try that replaces it may keep what it fetches.
            cache.Drop(refusal);
            StartRoutine(OnDownloadFileRoutine(download with { url = download.NetworkUrl }, 0, 0, cache));
            yield break;
        }
        else if (request.CameTooSlowly)
        {
            // A link too slow to bring the file in time would be no faster on another try, which starts again from the
            // first byte with less time left.
            GiveUp(download, request.Error!);
        }
        else if (!request.IsDone || request.Error is not null)
        {
            Retry(download, retryCount, request is { IsDone: true, TimedOut: false } ? request.Error! : NoAnswer);
        }
        else
        {
            if (download.isCacheWWW)
            {
                ResourceLoaderManager.Instance.AddWebRequest(download.url, request);
            }

            download.resultCallback?.Invoke(request);
        }

        // A try that timed out goes on, so that a slow line still fills the cache for the next time, unless the load
        // that it served is given up.
        yield return request.Finished;
        yield return Wait.Seconds(CacheWriteDelay);
        if (cache?.IsWorthKeeping(request) == true)
        {
            var data = request.Bytes;
            Background.Run(() => cache.Store(data));
        }
    }

    private sealed record Download(
        DownloadFileType dType, string url, Action<WebRequest?>? resultCallback, Action<float>? processCallback,
        float secondTimeout, bool isCacheWWW, int maxRetry, Action<string>? failCallback)
    {
        public SampleBudget? ClipBudget { get; init; }

        /// <summary>The address asked for, which <see cref="url"/> replaces when a cached copy serves it.</summary>
        public string NetworkUrl { get; init; } = url;

        public bool IsFromCopy => url != NetworkUrl;

        public long SizeLimit { get; init; }

        /// <summary>The load that started the download, whose end ends it too.</summary>
        public LoadWatch? Load { get; init; }

        public WebRequest CreateRequest()
        {
            var request = dType switch
            {
                DownloadFileType.DownloadAudioClip => WebRequest.GetClip(url, ClipBudget),
                DownloadFileType.DownloadTexture => WebRequest.GetTexture(url),
                _ => WebRequest.Get(url),
            };

            request.Limit = SizeLimit > 0 ? SizeLimit : TypeLimit(dType);
            return request;
        }

        /// <summary>A text is a table, and a binary file of no kind in particular may be as large as any.</summary>
        private static long TypeLimit(DownloadFileType type) => type switch
        {
            DownloadFileType.DownloadText => SizeLimits.Table,
            DownloadFileType.DownloadTexture => SizeLimits.Picture,
            DownloadFileType.DownloadAudioClip => SizeLimits.Music,
            _ => SizeLimits.Download,
        };
    }
}
