/*
 * Names the moments of a song's play and of fetching its files that get reported; LogService turns
 * each call into a record whose event_name field decides which event is sent.
 */
namespace Corvanes.ZOR;

/// <summary>Reports what happens to songs and their files.</summary>
public interface ILogService
{
    void SendEventSongRequest(string songId);

    void SendEventSongStart(string songId, int level, string unlock);

    void SendEventSongEnd(string songId, int level, string unlock);

    void SendEventSongResult(string songId, int level, string unlock, int playtime);

    void SendEventSongFail(string songId, int level, string unlock);

    void SendEventDownloadContentStart(string fileType, string songId);

    void SendEventDownloadContentSuccess(string fileType, string songId, long completeTime, int retryTime);

    void SendEventDownloadContentFail(string fileType, string songId, string reason);

    /// <summary>
    /// The condition is sent under the key download_condition, unlike result and reason, which keep
    /// their names.
    /// </summary>
    void SendEventGetSongContentCondition(string fileType, string songId, string condition);

    void SendEventGetSongContentResult(string fileType, string songId, string result);
}
