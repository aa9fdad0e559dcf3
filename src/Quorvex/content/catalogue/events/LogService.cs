/*
 * Sends usage events to IProductAnalytics. Each public method fills a record whose type already
 * carries the event name, and the record is written to JSON and passed to Log, which reads it back
 * into a map of parameters. The field names of the records are therefore the parameter keys, and
 * renaming a field changes the event. Fields that a method does not set, such as song_name, keep
 * their defaults. The class holds no state between calls.
 */
using Quorvex.Framework;
using Stagecore.Services;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>Turns usage records into events of the product analytics service.</summary>
public sealed class LogService : ILogService
{
    /// <summary>
    /// Expects the text of one JSON object, because its top-level pairs become the event's
    /// parameters. The event name passed here is also a field of the record, so it is among those
    /// pairs too.
    /// </summary>
    public static void Log(string eventName, string data)
    {
        Stagecore.Log.Info($"Send Log To Sever , event name : {eventName} , data : {data}".ToColor(Color.Blue));
        // The lambda declares object? as its return type, which makes that the value type of the
        // map instead of the reader's own.
        var map = Json.ReadObject(data).ToDictionary(pair => pair.Key, object? (pair) => pair.Value);
        Stagecore.Log.Info($"Key : {string.Join(',', map.Keys)} , Value : {string.Join(',', map.Values)}".ToColor(Color.Blue));
        Runtime.Service<IProductAnalytics>().LogEvent(eventName, map);
    }

    public void SendEventSongRequest(string songId)
    {
        // DataSongRequest derives from neither PlayRecord nor ContentRecord, so no Send overload
        // accepts it and Log is called directly.
        var record = new ZORv3.DataSongRequest { song_id = songId };
        Log(record.event_name, Json.Write(record));
    }

    public void SendEventSongStart(string songId, int level, string unlock) =>
        Send(new ZORv3.DataSongStartRequest { song_id = songId, level = level, unlock = unlock });

    public void SendEventSongEnd(string songId, int level, string unlock) =>
        Send(new ZORv3.DataSongEndRequest { song_id = songId, level = level, unlock = unlock });

    /// <summary>
    /// DataSongResultRequest extends PlayRecord directly and declares playtime ahead of song_id, so
    /// playtime precedes the song's keys in this event.
    /// </summary>
    public void SendEventSongResult(string songId, int level, string unlock, int playtime) =>
        Send(new ZORv3.DataSongResultRequest { song_id = songId, level = level, unlock = unlock, playtime = playtime });

    public void SendEventSongFail(string songId, int level, string unlock) =>
        Send(new ZORv3.DataSongFailRequest { song_id = songId, level = level, unlock = unlock });

    public void SendEventDownloadContentStart(string fileType, string songId) =>
        Send(new ZORv3.DataDownloadContentStart { file_type = fileType, song_id = songId });

    public void SendEventDownloadContentSuccess(string fileType, string songId, long completeTime, int retryTime) =>
        Send(new ZORv3.DataDownloadContentSuccess
        {
            file_type = fileType,
            song_id = songId,
            complete_time = completeTime,
            retry_time = retryTime,
        });

    public void SendEventDownloadContentFail(string fileType, string songId, string reason) =>
        Send(new ZORv3.DataDownloadContentFail { file_type = fileType, song_id = songId, reason = reason });

    public void SendEventGetSongContentCondition(string fileType, string songId, string condition) =>
        Send(new ZORv3.DataGetContentCondition { file_type = fileType, song_id = songId, download_condition = condition });

    public void SendEventGetSongContentResult(string fileType, string songId, string result) =>
        Send(new ZORv3.DataGetContentResult { file_type = fileType, song_id = songId, result = result });

    /// <summary>
    /// The compiler picks the overload by the record's base class, so a new record must derive from
    /// one of the two bases to be sent this way.
    /// </summary>
    private static void Send(ZORv3.PlayRecord record) => Log(record.event_name, Json.Write(record));

    private static void Send(ZORv3.ContentRecord record) => Log(record.event_name, Json.Write(record));
}
