/*
 * Builds a report for each step of the configuration, song and download flows and passes it to
 * Send, the common way out. Send completes the report, turns it into JSON and gives the text to
 * RequestEventApi, which posts it or, when that is not possible, hands it to ZORSDK to be stored
 * and replayed. Nothing leaves while DISABLE_EVENT is set or EventData has no instance. The play
 * reports also read Share.PlayType and the current content ids at the moment of the call, so both
 * must be up to date before a sender is called.
 */
using System.Runtime.CompilerServices;
using Stagecore.Net;
using Stagecore.Storage;
using static Corvanes.ZOR.EventCallback;

namespace Corvanes.ZOR;

public sealed partial class ZORProvider
{
    /// <summary>While this is set no report is sent or stored, and the game never clears it.</summary>
    internal bool DISABLE_EVENT { get; set; } = true;

    /// <summary>
    /// Mp3 first, then midi, without the empty ones: ids "a" and "" give ["a"], and two empty ids
    /// give an empty list. Each read builds a new list, so a report keeps the ids it was made with.
    /// </summary>
    private List<string> ContentIds => [.. new[] { contentMp3Id, contentMidiId }.Where(id => id.Length > 0)];

    public void SendEventConfigStart(string advertisingId)
    {
        Send(get_config_start, new DataGetConfigStartRequest(), advertisingId);
        // DISABLE_EVENT is tested here as well as in Send, because otherwise the flag would be set
        // for a first open that was never reported, and no later start would report it.
        if (!DISABLE_EVENT && Preferences.GetInt(EventData.FIRST_OPEN) == 0)
        {
            SendEventFirstOpen(advertisingId);
            Preferences.SetInt(EventData.FIRST_OPEN, 1);
        }
    }

    public void SendEventFirstOpen(string advertisingId) => Send(first_open, new DataFirstOpen(), advertisingId);

    public void SendEventConfigFail(string reason) => Send(get_config_fail, new DataGetConfigFailRequest { reason = reason });

    public void SendEventConfigSuccess(int response, int retryTime) =>
        Send(get_config_success, new DataGetConfigSuccessRequest { response_time = response, retry_time = retryTime });

    public void SendEventSongRequest(string songID) => Send(song_request, new DataSongRequest { song_id = songID });

    public void SendEventSongStart(string songID, int level, string unlock) =>
        Send(song_start, Play<DataSongStartRequest>(songID, level, unlock));

    public void SendEventSongEnd(string songID, int level, string unlock) =>
        Send(song_end, Play<DataSongEndRequest>(songID, level, unlock));

    /// <summary>
    /// Filled in by hand because DataSongResultRequest is no SongPlayReport and so does not fit
    /// Play; the same holds for the song_fail report below. A field common to all play events has
    /// to be added in these places too.
    /// </summary>
    public void SendEventSongResult(string songID, int level, string unlock, int playtime) =>
        Send(song_result, new DataSongResultRequest
        {
            song_id = songID,
            level = level,
            unlock = unlock,
            playtime = playtime,
            play_type = Share.PlayType,
            content_id = ContentIds,
        });

    public void SendEventSongFail(string songID, int level, string unlock) => Send(song_fail, new DataSongFailRequest
    {
        song_id = songID,
        level = level,
        unlock = unlock,
        play_type = Share.PlayType,
        content_id = ContentIds,
    });

    public void SendEventGetMp3Start(string songID) => Send(get_mp3_start, new DataGetMp3StartRequest { song_id = songID });

    public void SendEventStartDownloadMp3Link(string songID, string url) =>
        Send(start_download_mp3_link, new DataStartDownloadLink { song_id = songID, source_type = url });

    public void SendEventDownloadContentMp3Start(string songID) =>
        Send(download_content_mp3_start, new DataDownloadContentStart { song_id = songID });

    public void SendEventGetMp3Fail(string songID, string reason) =>
        Send(get_mp3_fail, new DataGetMp3FailRequest { song_id = songID, reason = reason });

    public void SendEventGetMp3Success(string songID, int responseTime, int retryTime) =>
        Send(get_mp3_success, Done<DataGetMp3SuccessRequest>(songID, responseTime, retryTime));

    /// <summary>
    /// Uses the same class as the midi counterpart, so only the event name passed here shows which
    /// kind of file was finished.
    /// </summary>
    public void SendEventDownloadContentMp3Finish(string songID, int responseTime, int retryTime) =>
        Send(download_content_mp3_finish, Done<DataDownloadContentFinish>(songID, responseTime, retryTime));

    public void SendEventGetMidiStart(string songID) => Send(get_midi_start, new DataGetMidiStartRequest { song_id = songID });

    public void SendEventStartDownloadMidiLink(string songID, string url) =>
        Send(start_download_midi_link, new DataStartDownloadLink { song_id = songID, source_type = url });

    public void SendEventDownloadContentMidiStart(string songID) =>
        Send(download_content_midi_start, new DataDownloadContentStart { song_id = songID });

    public void SendEventGetMidiFail(string songID, string reason) =>
        Send(get_midi_fail, new DataGetMidiFailRequest { song_id = songID, reason = reason });

    public void SendEventGetMidiSuccess(string songID, int responseTime, int retryTime) =>
        Send(get_midi_success, Done<DataGetMidiSuccessRequest>(songID, responseTime, retryTime));

    public void SendEventDownloadContentMidiFinish(string songID, int responseTime, int retryTime) =>
        Send(download_content_midi_finish, Done<DataDownloadContentFinish>(songID, responseTime, retryTime));

    private static T Done<T>(string songID, int responseTime, int retryTime)
        where T : FileDoneReport, new() => new() { song_id = songID, response_time = responseTime, retry_time = retryTime };

    /// <summary>
    /// Takes finished JSON, so a report that is stored and replayed later is sent with the facts of
    /// the moment it was made, not those of the replay.
    /// </summary>
    private static void RequestEventApi(string json)
    {
        if (Device.IsOnline)
        {
            DownloadFileUtil.Instance?.OnReportToServer(Share.GetUrlApi(), json, StoreUnlessAccepted);
        }
        else
        {
            // Offline counts as a refusal: null sends the report straight to the store without
            // waiting for a post to time out.
            StoreUnlessAccepted(null);
        }

        // Also the upload's callback, which gets null when the post failed, so both ways of
        // failing end in the same queue.
        void StoreUnlessAccepted(WebRequest? accepted)
        {
            if (accepted is null)
            {
                ZORSDK.Instance?.addRetryRequestEvent(json);
            }
        }
    }

    private T Play<T>(string songID, int level, string unlock)
        where T : SongPlayReport, new() =>
        new() { song_id = songID, level = level, unlock = unlock, play_type = Share.PlayType, content_id = ContentIds };

    /// <summary>
    /// The compiler fills operation with the name of the calling method, so the trace shows for
    /// instance SendEventSongStart. Callers must leave that argument out.
    /// </summary>
    private void Send(string eventName, SdkReport report, string? advertisingId = null, [CallerMemberName] string operation = "")
    {
        if (!DISABLE_EVENT && EventData.Instance is { } facts)
        {
            Utilities.OnTrace(operation);
            report.event_name = eventName;
            // Both common fields have to be set before Json.Write, since the text is final after
            // it. Only the configuration start and first open pass an advertising id; the others
            // fall back to DeviceAdvertisingId.
            report.dataRequest = DataRequest.Describe(facts, advertisingId ?? DeviceAdvertisingId);
            RequestEventApi(Json.Write(report));
        }
    }
}
