using Corvanes.Utils;
using Stagecore.Storage;

namespace RAvoridori.Config;

/// <summary>How every table is fetched. Each download answers once, with the text or with nothing.</summary>
public static class TableDownload
{
    private const float Timeout = 5f;

    /// <param name="onFailure">Told why the last try failed, before the answer with nothing.</param>
    public static void Text(string url, Action<string?> answer, Action<string>? onFailure = null) =>
        DownloadFileUtil.Instance.OnDownloadFile(
            DownloadFileType.DownloadText, url, request => answer(request?.Text), null, Timeout, isCacheWWW: true,
            failCallback: onFailure);

    /// <summary>
    /// Reads the cached copy instead when that is new enough and the slot would take it. Only a text that the slot would
    /// take is kept for the next launch: a broken one would otherwise be read back in place of the mended one.
    /// </summary>
    public static void Text(string url, int version, ConfigData slot, Action<string?> answer) =>
        DownloadFileUtil.Instance.OnDownloadFileCheckCacheVersion(
            DownloadFileType.DownloadText, url, version, slot.textAsset, request => answer(request?.Text), null, Timeout,
            isCacheWWW: true, refusalOf: bytes => slot.RefusalOf(Utf8.Text(bytes)));
}
