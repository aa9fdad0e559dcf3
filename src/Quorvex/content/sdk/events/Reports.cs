/*
 * Defines the bodies of the reports that ZORProvider posts to the event endpoint. A sender fills
 * in the fields particular to its event, then ZORProvider.Send adds event_name and dataRequest and
 * writes the whole object as JSON. The abstract classes in between serve events that have the same
 * fields in the same order. The event name, not the class, tells reports apart, since the mp3 and
 * midi link events share one class.
 */
using System.Text.Json.Serialization;

namespace Corvanes.ZOR;

/// <summary>One report to the event endpoint. The fields of its subclasses stand in the order in which they are sent.</summary>
public abstract class SdkReport
{
    public string event_name = "";

    /// <summary>
    /// Order 1 puts this after the fields left at the default order of 0, whichever class declares
    /// them.
    /// </summary>
    [JsonPropertyOrder(1)]
    public DataRequest? dataRequest;
}

public sealed class DataFirstOpen : SdkReport;

public sealed class DataGetConfigStartRequest : SdkReport;

public sealed class DataGetConfigFailRequest : SdkReport
{
    public string reason = "";
}

public sealed class DataGetConfigSuccessRequest : SdkReport
{
    public int response_time;
    public int retry_time;
}

public class DataSongRequest : SdkReport
{
    public string song_name = "";
    public string song_id = "";
}

public abstract class SongPlayReport : DataSongRequest
{
    public int level;
    public string unlock = "";
    public string play_type = "";
    public List<string> content_id = [];
}

public sealed class DataSongStartRequest : SongPlayReport;

public sealed class DataSongEndRequest : SongPlayReport;

/// <summary>
/// Declares its own fields instead of inheriting those of SongPlayReport, because here level comes
/// before song_id, and playtime stands between unlock and play_type.
/// </summary>
public sealed class DataSongResultRequest : SdkReport
{
    public string song_name = "";
    public int level;
    public string song_id = "";
    public string unlock = "";
    public int playtime;
    public string play_type = "";
    public List<string> content_id = [];
}

public sealed class DataSongFailRequest : SdkReport
{
    public string song_id = "";
    public string song_name = "";
    public int level;
    public string unlock = "";
    public string play_type = "";

    /// <summary>
    /// Order 2 moves this behind dataRequest, which has 1, so this report ends with play_type,
    /// dataRequest, content_id.
    /// </summary>
    [JsonPropertyOrder(2)]
    public List<string> content_id = [];
}

public abstract class FileStartReport : SdkReport
{
    public string song_id = "";
    public string song_name = "";
}

public sealed class DataGetMp3StartRequest : FileStartReport;

public sealed class DataGetMidiStartRequest : FileStartReport;

public sealed class DataDownloadContentStart : FileStartReport;

public sealed class DataStartDownloadLink : FileStartReport
{
    public string source_type = "";
}

public abstract class FileFailReport : SdkReport
{
    public string song_id = "";
    public string reason = "";
    public string song_name = "";
}

public sealed class DataGetMp3FailRequest : FileFailReport;

public sealed class DataGetMidiFailRequest : FileFailReport;

public abstract class FileDoneReport : SdkReport
{
    public string song_id = "";
    public int response_time;
    public int retry_time;
    public string song_name = "";
}

public sealed class DataGetMp3SuccessRequest : FileDoneReport;

public sealed class DataGetMidiSuccessRequest : FileDoneReport;

public sealed class DataDownloadContentFinish : FileDoneReport;
