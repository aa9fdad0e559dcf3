using Corvanes.Utils;

namespace RAvoridori.Config;

/// <summary>How every table is fetched. Each download answers once, with the text or with nothing.</summary>
public static class TableDownload
{
    private const float Timeout = 5f;

    public static void Text(string url, Action<string?> answer) =>
        DownloadFileUtil.Instance.OnDownloadFile(
            DownloadFileType.DownloadText, url, request => answer(request?.Text), null, Timeout, isCacheWWW: true);

    /// <summary>
    /// Reads the cached copy instead when that is new enough. Only a text that <paramref name="take"/> took is kept for the
    /// next launch: a broken one would otherwise be read back in place of the mended one.
    /// </summary>
    public static void Text(string url, int version, string cacheName, Func<string?, bool> take)
    {
        var isTaken = false;
        DownloadFileUtil.Instance.OnDownloadFileCheckCacheVersion(
            DownloadFileType.DownloadText, url, version, cacheName, request => isTaken = take(request?.Text), null, Timeout,
            isCacheWWW: true, isWorthKeeping: _ => isTaken);
    }
}
