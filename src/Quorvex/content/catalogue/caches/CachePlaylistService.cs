using System.Text.Json;
using System.Text.RegularExpressions;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>Keeps the first page of playlist and genre searches for when the service cannot be reached.</summary>
public sealed partial class CachePlaylistService
{
    /// <summary>How every playlist file in the data folder ends.</summary>
    internal const string Extension = ".kiv";

    private readonly IFileService _fileService = new FileService();

    [GeneratedRegex("""[/\\:*?"<>|\x00-\x1f]""")]
    private static partial Regex UnfitForFileName { get; }

    public static bool IsNeedToCache(string? keyword, string? playlist, string? type, string? pageToken) =>
        string.IsNullOrEmpty(pageToken) && (IsGenrePlaylist(type) || !string.IsNullOrEmpty(playlist));

    public static bool IsGenrePlaylist(string? type) => type == "tag";

    /// <summary>What a file name cannot hold is percent-encoded, so that no keyword leads out of the folder.</summary>
    public static string GetLocalFileName(string? keyword, string? playlist, string? type) =>
        UnfitForFileName.Replace($"{keyword}{playlist}{type}{Extension}".Trim(), match => Uri.HexEscape(match.Value[0]));

    public void SavePlaylist(string keyword, string playlist, string type, SearchSongResponse dataResponse) => _fileService.Store(
        PathOf(keyword, playlist, type),
        new CachePlaylistData { keyword = keyword, playlist = playlist, type = type, dataResponse = dataResponse },
        $"Cache PlaylistAll successful with keyword = {keyword} , playlist = {playlist}, type = {type}",
        "Cache PlaylistAll got problem");

    public bool HasLocalPlaylistCached(string keyword, string playlist, string type) => File.Exists(PathOf(keyword, playlist, type));

    public SearchSongResponse? GetCachedPlaylist(string keyword, string playlist, string type)
    {
        try
        {
            return Json.Read<CachePlaylistData>(File.ReadAllText(PathOf(keyword, playlist, type))).dataResponse;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    private static string PathOf(string keyword, string playlist, string type) =>
        Utils.ToSavablePath(GetLocalFileName(keyword, playlist, type));
}

/// <summary>The content of a playlist file.</summary>
public sealed class CachePlaylistData
{
    public string keyword = "";
    public string playlist = "";
    public string type = "";
    public SearchSongResponse? dataResponse;
}
