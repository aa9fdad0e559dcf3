using Corvanes.Utils;
using Quorvex.Framework;
using Stagecore.Net;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>Downloads one file, with retries and then from a backup link. The file gets its name only once it is whole.</summary>
public sealed class DownloaderAsync : IDisposable
{
    private const int DefaultRetries = 2;
    private const int BackupRetries = 1;
    private const float TimeoutSeconds = 30f;

    private Action<string, string, int>? onComplete;
    private Action<string>? onFailure;
    private Action? onFirstTimeDownload;
    private Action<float>? onProgress;
    private Action? onRetryDownload;
    private int retry = DefaultRetries;
    private Routine? running;
    private WebRequest? webClient;

    public int retryToComplete => DefaultRetries - retry;

    public DownloaderAsync OnFirstTimeDownload(Action? callback) => Set(ref onFirstTimeDownload, callback);

    public DownloaderAsync OnProgress(Action<float>? callback) => Set(ref onProgress, callback);

    public DownloaderAsync OnDownloadFailure(Action<string>? callback) => Set(ref onFailure, callback);

    /// <summary>The callback gets the saved path, the address that delivered and <see cref="retryToComplete"/>.</summary>
    public DownloaderAsync OnDownloadSuccess(Action<string, string, int>? callback) => Set(ref onComplete, callback);

    public DownloaderAsync OnRetryDownload(Action? callback) => Set(ref onRetryDownload, callback);

    public DownloaderAsync SetRetry(int retries) => Set(ref retry, retries);

    public void DownloadFileAsyncWithRetryAndBackupLink(string url, string fileName, string backupLink)
    {
        var path = Utils.ToSavablePath(fileName);
        Log.Info($"Downloading file at {path}".ToColor(Color.Magenta));
        onFirstTimeDownload?.Invoke();
        running = ZORController.Instance.StartRoutine(C_Download(url, path, backupLink));
    }

    public void DownloadFileAsyncWithRetry(string url, string fileName) =>
        running = ZORController.Instance.StartRoutine(C_Download(url, Utils.ToSavablePath(fileName), backupLink: null));

    public void Dispose()
    {
        (onComplete, onFailure, onFirstTimeDownload, onProgress, onRetryDownload) = (null, null, null, null, null);
        running?.Stop();
        webClient?.Abort();
    }

    private DownloaderAsync Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }

    private IEnumerator<Wait> C_Download(string url, string path, string? backupLink)
    {
        while (true)
        {
            string? error = null;
            yield return Wait.For(C_Attempt(url, path, failure => error = failure));
            if (error is null)
            {
                Log.Info($"Download file successfully at {path}");
                onComplete?.Invoke(path, url, retryToComplete);
                break;
            }

            var timedOut = webClient is { TimedOut: true };
            LogFailure(url, timedOut ? null : error, backupLink);
            if (retry > 0)
            {
                retry--;
                onRetryDownload?.Invoke();
            }
            else if (backupLink is not null)
            {
                (url, backupLink, retry) = (backupLink, null, BackupRetries);
            }
            else
            {
                FileUtilities.DeleteFile(path, isAbsolutePath: true);
                onFailure?.Invoke(timedOut ? "Download request is timeout" : error);
                break;
            }
        }

        Dispose();
    }

    private IEnumerator<Wait> C_Attempt(string url, string path, Action<string> fail)
    {
        // The address is the server's word; a request would follow any other kind into this machine's files.
        webClient = Addresses.IsWeb(url) ? WebRequest.Get(url) : null;
        if (webClient is null)
        {
            fail($"'{Addresses.Named(url)}' is not a web address");
            yield break;
        }

        webClient.TimeoutSeconds = TimeoutSeconds;
        webClient.Send();
        while (!webClient.IsDone)
        {
            onProgress?.Invoke(webClient.Progress);
            yield return Wait.NextFrame;
        }

        if (webClient is not { Error: null, Status: < 300, Bytes: var bytes })
        {
            fail(webClient.Error ?? $"The server answered with status {webClient.Status}");
            yield break;
        }

        onProgress?.Invoke(1f);
        var saving = Background.Run(() => AtomicFile.Write(path, bytes));
        yield return Wait.For(saving);
        if (saving.Exception?.InnerException is { } failure)
        {
            fail(failure.Message);
        }
    }

    /// <param name="error">Nothing for a time-out.</param>
    private void LogFailure(string url, string? error, string? backupLink)
    {
        if (error is null)
        {
            Log.Info("Download was cancel by TimeOut");
        }
        else
        {
            Log.Warning($"Download at {Addresses.Named(url)} has encountered an error : {error}");
        }

        if (retry > 0)
        {
            var reason = error is not null ? $"of error : {error}" : backupLink is null ? "of Timeout reached" : "Timeout reached";
            Log.Info($"Retrying download {Addresses.Named(url)} because {reason}");
        }
        else if (backupLink is not null)
        {
            Log.Info($"Retry download on backup link {Addresses.Named(backupLink)} , reason : {error ?? "TIMEOUT"}".ToColor(Color.Blue));
        }
    }
}
