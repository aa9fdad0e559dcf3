using Corvanes.Utils;

namespace RAvoridori.Config;

/// <summary>How every table is fetched. Each download answers once, with the text or with nothing.</summary>
public static class TableDownload
{
    private const float Timeout = 5f;

    public static void Text(string url, Action<string?> answer) =>
        DownloadFileUtil.Instance.OnDownloadFile(
            DownloadFileType.DownloadText, url, request => answer(request?.Text), null, Timeout, isCacheWWW: true);

    /// <summary>Reads the cached copy instead when that is new enough.</summary>
    public static void Text(string url, int version, string cacheName, Action<string?> answer) =>
        DownloadFileUtil.Instance.OnDownloadFileCheckCacheVersion(
            DownloadFileType.DownloadText, url, version, cacheName, request => answer(request?.Text), null, Timeout, isCacheWWW: true);
}
