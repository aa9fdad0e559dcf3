namespace Corvanes.ZORv3;

/// <summary>The head of every event about a media file.</summary>
public abstract class ContentRecord(string eventName)
{
    public DataRequest data_request = new();
    public string event_name = eventName;
    public string file_type = "";
}

/// <summary>An event about a media file that names its song right after the head.</summary>
public abstract class SongContentRecord(string eventName) : ContentRecord(eventName)
{
    public string song_id = "";
    public string song_name = "";
}

public sealed class DataDownloadContentStart() : SongContentRecord("zor_download_content_start");

/// <summary>A finished download, with its time in milliseconds.</summary>
public sealed class DataDownloadContentSuccess() : ContentRecord("zor_download_content_success")
{
    public long complete_time;
    public int retry_time;
    public string song_id = "";
    public string song_name = "";
}

/// <summary>A download that failed at both addresses.</summary>
public sealed class DataDownloadContentFail() : ContentRecord("zor_download_content_fail")
{
    public string reason = "";
    public string song_id = "";
    public string song_name = "";
}

/// <summary>Whether a file is taken from the cache or the server.</summary>
public sealed class DataGetContentCondition() : SongContentRecord("zor_get_content_condition")
{
    public string download_condition = "";
}

/// <summary>Whether the caller got its file.</summary>
public sealed class DataGetContentResult() : SongContentRecord("zor_get_content_result")
{
    public string result = "";
}
