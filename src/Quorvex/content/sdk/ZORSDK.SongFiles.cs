namespace Corvanes.ZOR;

public sealed partial class ZORSDK
{
    private const float FileTimeout = 10;

    /// <summary>The one request of each kind that is still owed an answer. Whatever arrives for another is dropped.</summary>
    private readonly Dictionary<SongFileKind, FileRequest> openRequests = [];
    private int indexTimeout = 1;

    public Action<float>? OnEventPercentDownload { get; set; }

    /// <summary>Success hands over the download and the path of the local copy. A later request replaces this one.</summary>
    public void GetFileMp3(string? songID, Action<string>? onGetFileMp3Fail, Action<ExtraInfoDownload, string>? onGetFileMp3Success) =>
        GetFile(new FileRequest(SongFileKind.Mp3, songID ?? "", onGetFileMp3Fail, onGetFileMp3Success));

    /// <inheritdoc cref="GetFileMp3"/>
    public void GetFileMidi(string? songID, Action<string>? onGetFileMidiFail, Action<ExtraInfoDownload, string>? onGetFileMidiSuccess) =>
        GetFile(new FileRequest(SongFileKind.Midi, songID ?? "", onGetFileMidiFail, onGetFileMidiSuccess));

    private void GetFile(FileRequest request)
    {
        Utilities.OnTrace(request.Kind.Operation);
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
        StartConfigTimeout();
        yield return Wait.For(InitializeProvider());
        if (!CheckFileConfig())
        {
            Fail(request, request.Kind.ConfigMissing, request.Kind.ConfigMissing);
        }
        else if (IsOpen(request))
        {
            After(FileTimeout, () => Fail(request, request.Kind.TimedOut, request.Kind.TimedOutReason));
            FindLink(request);
        }
    }

    private void FindLink(FileRequest request)
    {
        request.Kind.FindLink(interstitialProviders)(OnComplete, request.songId);

        void OnComplete(bool found, string urlOrMessage)
        {
            if (!found)
            {
                Fail(request, urlOrMessage, reportedReason: null);
            }
            else if (request.OnSuccess is not null)
            {
                Retrieve(request, urlOrMessage);
            }
        }
    }

    private void Retrieve(FileRequest request, string url)
    {
        var (kind, songId, _, onSuccess) = request;
        var localPath = Utilities.GetLocalSongFilePath(url, isLocal: false);
        var isKept = Utilities.IsFileExist(localPath, isAbsolutePath: true);
        var progressSum = 1f;
        if (!isKept)
        {
            kind.ReportLink(this)(songId, url);
            if (indexTimeout == 1)
            {
                kind.ReportDownloadStart(this)(songId);
            }
        }

        DownloadFileUtil.Instance?.OnDownloadFile(
            isKept ? "file://" + localPath : url, OnResult, OnTryFailed, OnProgress,
            kind.TryTimeout, MAX_RETRY_CONNECT, DownloadFileUtil.TypeCacheHeader.Not_Cache);

        void OnTryFailed(string error, int tryIndex, string triedUrl)
        {
            indexTimeout = tryIndex;
            kind.ReportLink(this)(songId, triedUrl);
        }

        void OnProgress(float progress)
        {
            if (progress > 0)
            {
                OnEventPercentDownload?.Invoke(kind.SumsProgress ? progressSum += progress : progress);
            }
        }

        void OnResult(ExtraInfoDownload? download)
        {
            // A local copy is never refreshed, so an empty answer must not become one.
            if (download is not { bytes.Length: > 0 })
            {
                Fail(request, kind.TimedOut, kind.TimedOutReason);
            }
            else if (Close(request))
            {
                if (!isKept)
                {
                    kind.ReportDownloadFinish(this)(songId, request.ResponseTime, indexTimeout);
                }

                Utilities.SaveFile(download.bytes, Utilities.GetLocalFileName(url));
                onSuccess?.Invoke(download, localPath);
                kind.ReportSuccess(this)(songId, request.ResponseTime, indexTimeout);
                indexTimeout = 1;
            }
        }
    }

    private void Fail(FileRequest request, string message, string? reportedReason)
    {
        if (!Close(request))
        {
            return;
        }

        if (reportedReason is not null)
        {
            request.Kind.ReportFailure(this)(request.songId, reportedReason);
        }

        request.OnFail?.Invoke(message);
    }

    private bool IsOpen(FileRequest request) => ReferenceEquals(openRequests.GetValueOrDefault(request.Kind), request);

    private bool Close(FileRequest request) => IsOpen(request) && openRequests.Remove(request.Kind);

    private sealed record FileRequest(
        SongFileKind Kind, string songId, Action<string>? OnFail, Action<ExtraInfoDownload, string>? OnSuccess)
    {
        private readonly double timeBegin = Time.Real;

        public int ResponseTime => EventData.ResponseTime(timeBegin);
    }
}
