namespace Corvanes.ZOR;

// The JSON records that the catalogue service exchanges. A key missing from a reply reads as empty.

/// <summary>A login.</summary>
public sealed class InitRequest
{
    public string access_key = "";
    public string device_id = "";
}

/// <summary>The tokens of a login, and the base address of the media files.</summary>
public sealed class InitResponse : RefreshResponse
{
    public string media = "";
}

/// <summary>A request for new tokens.</summary>
public sealed class RefreshRequest
{
    public string refresh_token = "";
}

/// <summary>A pair of tokens.</summary>
public class RefreshResponse
{
    public string refresh_token = "";
    public string token = "";
}

/// <summary>The songs that a search found.</summary>
public sealed class SearchSongResponse
{
    public SongData[] data = [];
}

/// <summary>A song of the catalogue, which the game only counts.</summary>
public sealed class SongData;

/// <summary>The files of one song.</summary>
public sealed class SingleSongResponse
{
    public Content[] contents = [];
}

/// <summary>One file of a song, by its path under the media address.</summary>
public sealed class Content
{
    public string content_url = "";
    public string file_type = "";
}
