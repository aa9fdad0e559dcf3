using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>The configuration file of one content key: where the files of each song lie.</summary>
public sealed class InitConfig
{
    public const string FileName = "ZOR_Config.json";

    /// <summary>A configuration counts as loaded only when this is not empty.</summary>
    public string bundle_id = "";
    public long timestamp;

    /// <summary>The event endpoint.</summary>
    public string url_api = "";
    public string game_name = "";

    /// <summary>The media base, which every content link follows.</summary>
    public string link = "";
    public List<CrossElement> data = [];

    public static InitConfig? Parse(string text)
    {
        if (!Json.TryRead<InitConfig>(text, out var config))
        {
            return null;
        }

        config.data.RemoveAll(song => song is null);
        config.data.ForEach(song => song.content_link.RemoveAll(file => file is null));
        return config;
    }
}

/// <summary>One song of a configuration.</summary>
public sealed class CrossElement
{
    public string song_id = "";
    public string song_name = "";
    public List<ContentElement> content_link = [];
}

/// <summary>One file of a song.</summary>
public sealed class ContentElement
{
    public string file_type = "";
    public string content_link = "";
    public string id = "";
}
