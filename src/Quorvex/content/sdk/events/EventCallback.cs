/*
 * Holds the fixed texts that the SDK sends and shows. The first group names reports. The second
 * holds messages, which go to a caller's failure callback, into a failure report as its reason, or
 * both, so a change of wording can be seen in either place.
 */
namespace Corvanes.ZOR;

/// <summary>The names of the SDK's reports, and the messages that it gives its callers.</summary>
public static class EventCallback
{
    /// <summary>
    /// In this group each value is the constant's own identifier, so song_start holds "song_start".
    /// Renaming a constant therefore changes the text it stands for.
    /// </summary>
    public const string song_start = nameof(song_start);
    public const string song_end = nameof(song_end);
    public const string song_result = nameof(song_result);
    public const string song_fail = nameof(song_fail);
    public const string init_api_start = nameof(init_api_start);
    public const string init_api_fail = nameof(init_api_fail);
    public const string init_api_success = nameof(init_api_success);
    public const string get_config_start = nameof(get_config_start);
    public const string get_config_fail = nameof(get_config_fail);
    public const string get_config_success = nameof(get_config_success);
    public const string get_mp3_start = nameof(get_mp3_start);
    public const string get_mp3_fail = nameof(get_mp3_fail);
    public const string get_mp3_success = nameof(get_mp3_success);
    public const string get_midi_start = nameof(get_midi_start);
    public const string get_midi_fail = nameof(get_midi_fail);
    public const string get_midi_success = nameof(get_midi_success);
    public const string song_request = nameof(song_request);
    public const string song_request_received = nameof(song_request_received);
    public const string download_content_mp3_start = nameof(download_content_mp3_start);
    public const string download_content_mp3_finish = nameof(download_content_mp3_finish);
    public const string download_content_midi_start = nameof(download_content_midi_start);
    public const string download_content_midi_finish = nameof(download_content_midi_finish);
    public const string start_download_midi_link = nameof(start_download_midi_link);
    public const string start_download_mp3_link = nameof(start_download_mp3_link);
    public const string first_open = nameof(first_open);

    /// <summary>
    /// Told by Initialize, GetFileMp3 and GetFileMidi when the key is empty; a wrong key that is
    /// not empty passes that check.
    /// </summary>
    public const string zor_key_invalid = "ZOR Key not init properly, please check your ZOR Key in Initialize function.";
    public const string request_timeout = "Can't connect to config server.";
    /// <summary>
    /// Told to the init listener, and reported, when 15 seconds pass before the provider completes.
    /// </summary>
    public const string request_config_timeout = "Request config file timed out.";
    /// <summary>
    /// OnCompleteInit tells this for any null configuration, so a failed download without a local
    /// copy is told in these words too. The provider also logs it with a further sentence after it,
    /// so it needs its full stop.
    /// </summary>
    public const string parse_config_failed = "Can't parse config data.";
    public const string config_not_found_mp3 = "Can't get mp3 file, missing config information.";
    public const string config_not_found_midi = "Can't get midi file, missing config information.";
    public const string get_mp3_timeout = "Failed to download mp3 file, request timed out.";
    public const string get_midi_timeout = "Failed to download midi file, request timed out.";
    public const string getConfigKeyUrlNull = "Key zor null or url null";
    /// <summary>
    /// The reason that the provider reports when the download fails and no local copy exists.
    /// </summary>
    public const string getConfigNull = "Get config response null";
    public const string getConfigCreated = "The config has been initialized";
    public const string getConfigUrlNull = "Get config url null";
    public const string getConfigKeyNull = "Get config key null";
    public const string configNull = "Config null";
    public const string mp3SongidNull = "Song id null";
    public const string mp3UrlIsEmpty = "Mp3 url is empty";
    public const string SongDataEmpty = "Song not in list config zor";
    /// <summary>
    /// Told when the song is listed but none of its files has an accepted type; an unlisted song
    /// gives SongDataEmpty.
    /// </summary>
    public const string ContentLinkMp3NotFound = "Content mp3 not in list config zor";
    public const string ContentLinkMidiNotFound = "Content midi not in list config zor";
    public const string getMp3FileCacheNull = "Get mp3 file cache null";
    /// <summary>
    /// Goes into the failure report, where the caller hears get_mp3_timeout; for note data,
    /// get_midi_timeout serves both.
    /// </summary>
    public const string getMp3FileTimeOut = "Get mp3 file time out";
    public const string songIdNull = "Song Id null";
    public const string midiSongIdNull = "Song Id null";
    public const string midiUrlIsEmpty = "Midi url is empty";
    public const string getMidiFileCacheNull = "Get midi file cache null";
    public const string getMidiFileTimeOut = "Get midi file time out";
    public const string getFileNoConnect = "Cannot download the files. Please check your connection!";
}
