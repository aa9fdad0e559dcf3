namespace Corvanes.ZOR;

/// <summary>What the facade needs of a content service: its configuration, the links of a song's files, and reports.</summary>
public interface IProvider
{
    /// <summary>A routine. The completion gets the configuration, or nothing and a reason.</summary>
    IEnumerator<Wait> Initialize(Action<InitConfig?, string> onInitComplete, string keyZor, string urlGetConfig);

    bool IsInitReady();

    /// <summary>Completes at once, with true and the file's address or with false and a message.</summary>
    void GetFileMp3(Action<bool, string> onComplete, string songID, int retryTime);

    /// <inheritdoc cref="GetFileMp3"/>
    void GetFileMidi(Action<bool, string> onComplete, string songID, int retryTime);

    void SendEventConfigStart(string advertisingId);

    void SendEventConfigFail(string reason);

    void SendEventConfigSuccess(int response, int retryTime);

    void SendEventSongRequest(string songID);

    void SendEventSongStart(string songID, int level, string unlock);

    void SendEventSongEnd(string songID, int level, string unlock);

    void SendEventSongResult(string songID, int level, string unlock, int playtime);

    void SendEventSongFail(string songID, int level, string unlock);

    void SendEventGetMp3Start(string songID);

    void SendEventStartDownloadMp3Link(string songID, string url);

    void SendEventDownloadContentMp3Start(string songID);

    void SendEventGetMp3Fail(string songID, string reason);

    void SendEventGetMp3Success(string songID, int responseTime, int retryTime);

    void SendEventDownloadContentMp3Finish(string songID, int responseTime, int retryTime);

    void SendEventGetMidiStart(string songID);

    void SendEventStartDownloadMidiLink(string songID, string url);

    void SendEventDownloadContentMidiStart(string songID);

    void SendEventGetMidiFail(string songID, string reason);

    void SendEventGetMidiSuccess(string songID, int responseTime, int retryTime);

    void SendEventDownloadContentMidiFinish(string songID, int responseTime, int retryTime);

    void SendEventFirstOpen(string advertisingId);
}
