using Corvanes.Utils;

namespace Corvanes.ZOR;

public enum FileTypeEnum
{
    Mp3,
    Mid,
    Bin,
}

/// <summary>A media file: its content, where it is cached and where it came from.</summary>
public sealed record DownloadInfo(byte[] Bytes, string LocalPath, string Url);

/// <summary>One request for a media file and the three ways it can end, each with its usage events.</summary>
internal sealed record MediaFetch(
    ILogService Events,
    string FileType,
    string SongId,
    Action<string>? OnFailure,
    Action<DownloadInfo>? OnSuccess,
    Action<float>? OnProgress)
{
    private const string Local = "zor_local";
    private const string Remote = "zor_remote";

    public void AnswerWith(DownloadInfo copy)
    {
        OnProgress?.Invoke(1f);
        Events.SendEventGetSongContentCondition(FileType, SongId, Local);
        SendResult(success: true);
        OnSuccess?.Invoke(copy);
    }

    public void FallBackTo(string path, string failure)
    {
        Events.SendEventGetSongContentCondition(FileType, SongId, Local);
        if (Read(path) is not { } bytes)
        {
            Fail(failure);
            return;
        }

        OnProgress?.Invoke(1f);
        OnSuccess?.Invoke(new DownloadInfo(bytes, path, "LocalCache - NA"));
        SendResult(success: true);
    }

    public void Download(string url, string path, string backupLink)
    {
        Events.SendEventGetSongContentCondition(FileType, SongId, Remote);
        Events.SendEventDownloadContentStart(FileType, SongId);
        var startedAt = 0.0;
        new DownloaderAsync()
            .OnFirstTimeDownload(() => startedAt = Time.Real)
            .OnProgress(OnProgress)
            .OnDownloadFailure(FailDownload)
            .OnDownloadSuccess((savedPath, _, retries) => CompleteDownload(savedPath, url, Time.Real - startedAt, retries))
            .DownloadFileAsyncWithRetryAndBackupLink(url, path, backupLink);
    }

    private static byte[]? Read(string path) => File.Exists(path) ? FileUtilities.LoadFile(path, isAbsolutePath: true) : null;

    private void CompleteDownload(string path, string url, double seconds, int retries)
    {
        if (Read(path) is not { } bytes)
        {
            FailDownload($"The downloaded file {path} cannot be read");
            return;
        }

        Events.SendEventDownloadContentSuccess(FileType, SongId, (long)(seconds * 1000), retries);
        SendResult(success: true);
        OnSuccess?.Invoke(new DownloadInfo(bytes, path, url));
    }

    private void FailDownload(string reason)
    {
        Events.SendEventDownloadContentFail(FileType, SongId, reason);
        Fail(reason);
    }

    private void Fail(string reason)
    {
        SendResult(success: false);
        OnFailure?.Invoke(reason);
    }

    private void SendResult(bool success) =>
        Events.SendEventGetSongContentResult(FileType, SongId, success ? "zor_result_success" : "zor_result_fail");
}
