/*
 * Answers requests for a song's music or note data. GetFile records a request as the open one of
 * its kind, waits for the configuration if none is loaded, and asks the provider for the link. The
 * provider answers through OnLinkLookedUp, and Retrieve then reads the kept copy or downloads the
 * file. Results, failures and the timer all go through Close, which succeeds once per request, so
 * whichever comes first gives the answer and the others do nothing.
 */
using Stagecore.Net;

namespace Corvanes.ZOR;

public sealed partial class ZORSDK
{
    private const float FileTimeout = 10;

    /// <summary>The one request of each kind that is still owed an answer. Whatever arrives for another is dropped.</summary>
    private readonly Dictionary<SongFileKind, FileRequest> openRequests = [];
    /// <summary>
    /// The number of the try that reports carry: 1 at the start of a request, then whatever number
    /// the downloader gives with a failed try.
    /// </summary>
    private int indexTimeout = 1;

    public Action<float>? OnEventPercentDownload { get; set; }

    /// <summary>
    /// Null when no request of the kind is open, as are the other properties that read OpenRequest.
    /// </summary>
    public Action<string>? OnEventGetFileMp3Fail => OpenRequest(SongFileKind.Mp3)?.OnFail;

    public Action<string>? OnEventGetFileMidiFail => OpenRequest(SongFileKind.Midi)?.OnFail;

    public Action<ExtraInfoDownload, string>? OnEventGetFileMp3Success => OpenRequest(SongFileKind.Mp3)?.OnSuccess;

    public Action<ExtraInfoDownload, string>? OnEventGetFileMidiSuccess => OpenRequest(SongFileKind.Midi)?.OnSuccess;

    public double? timeBeginMp3 => OpenRequest(SongFileKind.Mp3)?.timeBegin;

    public double? timeBeginMidi => OpenRequest(SongFileKind.Midi)?.timeBegin;

    /// <summary>Success hands over the download and the path of the local copy. A later request replaces this one.</summary>
    public void GetFileMp3(
        string? songID, Action<string>? onGetFileMp3Fail, Action<ExtraInfoDownload, string>? onGetFileMp3Success) =>
        GetFile(new FileRequest(SongFileKind.Mp3, songID ?? "", onGetFileMp3Fail, onGetFileMp3Success));

    /// <inheritdoc cref="GetFileMp3"/>
    public void GetFileMidi(
        string? songID, Action<string>? onGetFileMidiFail, Action<ExtraInfoDownload, string>? onGetFileMidiSuccess) =>
        GetFile(new FileRequest(SongFileKind.Midi, songID ?? "", onGetFileMidiFail, onGetFileMidiSuccess));

    internal void GetFileMp3Complete(bool found, string urlOrMessage) => OnLinkLookedUp(SongFileKind.Mp3, found, urlOrMessage);

    internal void GetFileMidiComplete(bool found, string urlOrMessage) => OnLinkLookedUp(SongFileKind.Midi, found, urlOrMessage);

    private void GetFile(FileRequest request)
    {
        Utilities.OnTrace(request.Kind.Operation);
        // Checked before the request is recorded, so a refusal here leaves an earlier open request
        // in place.
        if (!isValidSDK())
        {
            request.OnFail?.Invoke(EventCallback.zor_key_invalid);
            return;
        }

        if (request.songId.Length == 0)
        {
            return;
        }

        openRequests[request.Kind] = request;
        indexTimeout = 1;
        request.Kind.ReportStart(this)(request.songId);
        if (CheckFileConfig())
        {
            Share.PlayType = Share.NotReplay;
            FindLink(request);
        }
        else
        {
            StartRoutine(WaitForConfig(request));
        }
    }

    private IEnumerator<Wait> WaitForConfig(FileRequest request)
    {
        // The timer must start before the provider runs. With a local copy the provider completes
        // at once and stops the timer; one started afterwards would run on.
        StartConfigTimeout();
        yield return Wait.For(InitializeProvider());
        if (!CheckFileConfig())
        {
            Fail(request, request.Kind.ConfigMissing, request.Kind.ConfigMissing);
        }
        else if (IsOpen(request))
        {
            // The ten seconds begin only after the wait for the configuration. The timer is not
            // cancelled on success; it then finds the request closed and does nothing.
            After(FileTimeout, () => TimeOut(request));
            FindLink(request);
        }
    }

    private void FindLink(FileRequest request) => request.Kind.FindLink(this, request.songId, indexTimeout);

    private void OnLinkLookedUp(SongFileKind kind, bool found, string urlOrMessage)
    {
        // The provider completes at once, so the request that asked is still the open one.
        var request = openRequests[kind];
        if (!found)
        {
            Close(request);
            request.OnFail?.Invoke(urlOrMessage);
        }
        else if (request.OnSuccess is not null)
        {
            Retrieve(request, urlOrMessage);
        }
    }

    private void Retrieve(FileRequest request, string url)
    {
        var (kind, songId, _, onSuccess) = request;
        var localPath = Utilities.GetLocalSongFilePath(url, isLocal: false);
        // Whether a file of this link's local name exists decides the route: a kept copy is read
        // from disk and skips the reports of link and download start.
        var isKept = Utilities.IsFileExist(localPath, isAbsolutePath: true);
        var progressSum = 1f;
        // Starts as a timeout, so a null result with no failed try before it is also told as one.
        var lastError = WebRequest.TimeoutError;
        if (!isKept)
        {
            kind.ReportLink(this)(songId, url);
            if (indexTimeout == 1)
            {
                kind.ReportDownloadStart(this)(songId);
            }
        }

        // A kept copy goes through the same downloader by a file address, so the size limit and
        // the check for an empty file apply to it as well.
        DownloadFileUtil.Instance?.OnDownloadFile(
            isKept ? "file://" + localPath : url, OnResult, OnTryFailed, OnProgress,
            kind.TryTimeout, MAX_RETRY_CONNECT, DownloadFileUtil.TypeCacheHeader.Not_Cache, kind.SizeLimit);

        void OnTryFailed(string error, int tryIndex, string triedUrl)
        {
            (indexTimeout, lastError) = (tryIndex, error);
            kind.ReportLink(this)(songId, triedUrl);
        }

        void OnProgress(float progress)
        {
            if (progress > 0)
            {
                // With SumsProgress, steps of 0.2 and 0.5 are heard as 1.2 and 1.7; without it, as
                // 0.2 and 0.5.
                OnEventPercentDownload?.Invoke(kind.SumsProgress ? progressSum += progress : progress);
            }
        }

        void OnResult(ExtraInfoDownload? download)
        {
            // A local copy is never refreshed, so an empty answer must not become one.
            if (download is not { bytes.Length: > 0 })
            {
                // An empty file is named first, whatever error an earlier try left behind. A null
                // download is told as a timeout if the last error was one, and otherwise with that
                // error's text.
                var message = (download, lastError) switch
                {
                    (not null, _) => $"{kind.DownloadFailed} The server sent an empty file.",
                    (_, WebRequest.TimeoutError) => kind.TimedOut,
                    _ => $"{kind.DownloadFailed} {lastError}",
                };
                Fail(request, message, kind.TimedOutReason);
            }
            else if (Close(request))
            {
                // A copy read from its own place is not written back over itself: the write would count as the file's
                // save of this second, and hold back the save of a fresh copy fetched in its place.
                if (!isKept)
                {
                    kind.ReportDownloadFinish(this)(songId, request.ResponseTime, indexTimeout);
                    Utilities.SaveFile(download.bytes, Utilities.GetLocalFileName(url));
                }

                // Comes after the save, because the listener is handed the path of the local copy.
                onSuccess?.Invoke(download, localPath);
                kind.ReportSuccess(this)(songId, request.ResponseTime, indexTimeout);
                indexTimeout = 1;
            }
        }
    }

    private void Fail(FileRequest request, string message, string reportedReason)
    {
        if (Close(request))
        {
            request.Kind.ReportFailure(this)(request.songId, reportedReason);
            request.OnFail?.Invoke(message);
        }
    }

    private void TimeOut(FileRequest request)
    {
        if (Close(request))
        {
            request.OnFail?.Invoke(request.Kind.TimedOut);
            request.Kind.ReportFailure(this)(request.songId, request.Kind.TimedOutReason);
        }
    }

    private FileRequest? OpenRequest(SongFileKind kind) => openRequests.GetValueOrDefault(kind);

    /// <summary>
    /// Compares identity, because records compare by value and two requests made alike could
    /// otherwise pass for one another.
    /// </summary>
    private bool IsOpen(FileRequest request) => ReferenceEquals(OpenRequest(request.Kind), request);

    /// <summary>
    /// True only for the call that removes the request; a request already answered or replaced
    /// gives false.
    /// </summary>
    private bool Close(FileRequest request) => IsOpen(request) && openRequests.Remove(request.Kind);

    private sealed record FileRequest(
        SongFileKind Kind, string songId, Action<string>? OnFail, Action<ExtraInfoDownload, string>? OnSuccess)
    {
        public double timeBegin { get; } = Time.Real;

        /// <summary>
        /// A request answered after 2.25 seconds gives 250, as whole seconds are left out.
        /// </summary>
        public int ResponseTime => EventData.ResponseTime(timeBegin);
    }
}
