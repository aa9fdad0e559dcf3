namespace Corvanes.ZORv3;

// The keys of an event follow the order of the fields, a base class's first.

/// <summary>A song has been asked for.</summary>
public sealed class DataSongRequest
{
    public DataRequest data_request = new();
    public string event_name = "zor_song_request";
    public string song_id = "";
    public string song_name = "";
}

/// <summary>The head of every event about a play.</summary>
public abstract class PlayRecord(string eventName)
{
    public List<string> content_id = [];
    public DataRequest data_request = new();
    public string event_name = eventName;
    public int level;
    public string play_type = "";
}

/// <summary>A moment in the play of a song.</summary>
public abstract class PlayStepRecord(string eventName) : PlayRecord(eventName)
{
    public string song_id = "";
    public string song_name = "";
    public string unlock = "";
}

public sealed class DataSongStartRequest() : PlayStepRecord("zor_song_start");

public sealed class DataSongEndRequest() : PlayStepRecord("zor_song_end");

public sealed class DataSongFailRequest() : PlayStepRecord("zor_song_fail");

/// <summary>The result of a play, with its length.</summary>
public sealed class DataSongResultRequest() : PlayRecord("zor_song_result")
{
    public int playtime;
    public string song_id = "";
    public string song_name = "";
    public string unlock = "";
}
