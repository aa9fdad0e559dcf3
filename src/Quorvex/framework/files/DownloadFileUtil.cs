using Quorvex.Framework;
using Stagecore.Audio;
using Stagecore.Net;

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
    private const string GivenUpLately = "A load gave up on this server a moment ago.";

    /// <param name="clipBudget">For a sound: what its samples are drawn from, together with those of its set.</param>
    public void OnDownloadFile(
        DownloadFileType dType, string? url, Action<WebRequest?>? resultCallback, Action<float>? processCallback,
        float secondTimeout, bool isCacheWWW, int maxRetry = 3, float wait = 0, Action<string>? failCallback = null,
        SampleBudget? clipBudget = null)
    {
        Log.Info(("url: " + url).ToColor(Color.Red));
        var download = new Download(dType, url ?? "", resultCallback, processCallback, secondTimeout, isCacheWWW, maxRetry, failCallback)
        {
            ClipBudget = clipBudget,
            Load = LoadWatch.Current,
        };
        Begin(download, wait, null);
    }

    /// <summary>Serves the cached copy unless it is older than <paramref name="curVerNum"/>, and keeps what it fetched.</summary>
    /// <param name="isWorthKeeping">Whether what arrived may be kept; a copy that its caller cannot use would hide a mended one.</param>
    public void OnDownloadFileCheckCacheVersion(
        DownloadFileType dType, string? url, int curVerNum, string? cacheName, Action<WebRequest?>? resultCallback,
        Action<float>? processCallback, float secondTimeout, bool isCacheWWW, int maxRetry = 3, float wait = 0,
        Action<string>? failCallback = null, Predicate<byte[]>? isWorthKeeping = null) =>
        Begin(
            new Download(dType, url ?? "", resultCallback, processCallback, secondTimeout, isCacheWWW, maxRetry, failCallback)
            {
                IsWorthKeeping = isWorthKeeping,
                Load = LoadWatch.Current,
            },
            wait,
            curVerNum >= 0 && !string.IsNullOrEmpty(cacheName) ? new VersionedCache(cacheName, curVerNum) : null);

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
            GiveUp(download, GivenUpLately);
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
        Log.Info("OnDownloadFileRoutine url: " + download.url);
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
        if (cache is not null && request is { Error: null, Bytes: { Length: > 0 } data } && download.IsWorthKeeping?.Invoke(data) != false)
        {
            Background.Run(() => cache.Store(data));
        }
    }

    private sealed record Download(
        DownloadFileType dType, string url, Action<WebRequest?>? resultCallback, Action<float>? processCallback,
        float secondTimeout, bool isCacheWWW, int maxRetry, Action<string>? failCallback)
    {
        public SampleBudget? ClipBudget { get; init; }

        public Predicate<byte[]>? IsWorthKeeping { get; init; }

        /// <summary>The load that started the download, whose end ends it too.</summary>
        public LoadWatch? Load { get; init; }

        public WebRequest CreateRequest() => dType switch
        {
            DownloadFileType.DownloadAudioClip => WebRequest.GetClip(url, ClipBudget),
            DownloadFileType.DownloadTexture => WebRequest.GetTexture(url),
            _ => WebRequest.Get(url),
        };
    }
}
