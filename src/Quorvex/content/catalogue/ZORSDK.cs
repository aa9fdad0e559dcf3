using Corvanes.ZOR;

namespace Corvanes.ZORv3;

public enum InitState
{
    Entry,
    Failed,
    Initializing,
    Successful,
}

/// <summary>The game's one door to the song catalogue. It logs in at its creation and keeps trying until that works.</summary>
public sealed class ZORSDK : MonoSingletonZor<ZORSDK>
{
    private const string TAG = "[ZORSDK] ";

    public string zor_gameKey { get; init; } = "";

    public string amplitude_key { get; init; } = "";

    public bool usingAutoLoopCheckInit { get; init; } = true;

    public float intervalLoopCheckTime { get; init; } = 1f;

    public InitState CurrentInitState { get; set; }

    private static ZORController Controller => ZORController.Instance;

    private Wait waitForSeconds => Wait.Seconds(intervalLoopCheckTime);

    public void Initialize(string gameKey, Action<string>? initError, Action? initSuccess) =>
        Controller.Init(gameKey, initError, initSuccess);

    public void Search(
        string keyword,
        string playlist,
        string type,
        string pageToken,
        Action<string>? searchError,
        Action<SearchSongResponse>? searchSuccess)
    {
        Log.Info($"{TAG}Search keywork: {keyword}");
        Controller.Search(keyword, playlist, type, pageToken, searchError, searchSuccess);
    }

    public void GetSong(string songId, Action<string>? getSongError, Action<SingleSongResponse>? getSongSuccess) =>
        Controller.GetSong(songId, getSongError, getSongSuccess);

    public void DownloadContent(
        FileTypeEnum fileTypeEnum,
        string songId,
        Action<string>? onGetFileFail,
        Action<DownloadInfo>? onGetFileSuccess,
        Action<float>? onProgress = null) =>
        Controller.GetFileByFileType(fileTypeEnum, songId, onGetFileFail, onGetFileSuccess, onProgress);

    public void SendEventSongRequest(string songId) => Controller.LogService.SendEventSongRequest(songId);

    public void SendEventSongStart(string songId, int level, string unlock) =>
        Controller.LogService.SendEventSongStart(songId, level, unlock);

    public void SendEventSongEnd(string songId, int level, string unlock) =>
        Controller.LogService.SendEventSongEnd(songId, level, unlock);

    public void SendEventSongResult(string songId, int level, string unlock, int playtime) =>
        Controller.LogService.SendEventSongResult(songId, level, unlock, playtime);

    public void SendEventSongFail(string songId, int level, string unlock) =>
        Controller.LogService.SendEventSongFail(songId, level, unlock);

    protected override void Init()
    {
        if (usingAutoLoopCheckInit)
        {
            StartRoutine(AutoLoopCheckInit());
        }
        else
        {
            LogIn();
        }

        if (amplitude_key.Length == 0)
        {
            Complain("The log system will not work because its key is empty");
        }
        else
        {
            Controller.InitLogSystem(amplitude_key);
        }
    }

    private static void Complain(string text)
    {
        Log.Warning(text);
        Log.Error(text);
    }

    private IEnumerator<Wait> AutoLoopCheckInit()
    {
        while (CurrentInitState != InitState.Successful)
        {
            if (CurrentInitState != InitState.Initializing)
            {
                CurrentInitState = InitState.Initializing;
                Log.Info("Trying to initialize");
                LogIn();
            }

            yield return waitForSeconds;
        }
    }

    private void LogIn()
    {
        if (zor_gameKey.Length == 0)
        {
            Complain("Please enter ZOR GameKey to Init ZORSDK");
            return;
        }

        Initialize(zor_gameKey, OnFailure, OnSuccess);

        void OnFailure(string reason)
        {
            Log.Error($"Zor Sdk Init failed with reason : {reason}");
            CurrentInitState = InitState.Failed;
        }

        void OnSuccess()
        {
            Log.Info("ZOR SDK init successfully");
            CurrentInitState = InitState.Successful;
        }
    }
}
