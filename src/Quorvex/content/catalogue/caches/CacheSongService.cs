using System.Text.Json;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>Remembers the name of the file that each song last had, for each file type.</summary>
public sealed class CacheSongService
{
    private readonly List<CacheFileTypeEnumSongUrl> _cacheFileTypeEnumSongUrls =
        [.. Enum.GetValues<FileTypeEnum>().Select(type => new CacheFileTypeEnumSongUrl(type))];

    public void SetSongIDTypeLocalPath(FileTypeEnum fileTypeEnum, string songId, string localPath) =>
        DictionaryOf(fileTypeEnum)?.SetSongIdLocalPathPair(songId, localPath);

    public string GetLocalPAthByFileTypeAndSongId(FileTypeEnum fileTypeEnum, string songId) =>
        DictionaryOf(fileTypeEnum)?.GetLocalPath(songId) ?? "";

    private CacheFileTypeEnumSongUrl? DictionaryOf(FileTypeEnum type) =>
        _cacheFileTypeEnumSongUrls.Find(cache => cache._fileTypeEnum == type);
}

/// <summary>The stored map from song id to file name of one file type.</summary>
public sealed class CacheFileTypeEnumSongUrl
{
    private const string CACHE_FILENAME = "CacheSongDict.dict";

    private readonly IFileService _fileService = new FileService();
    private readonly Dictionary<string, string?> cacheSongData = [];

    public CacheFileTypeEnumSongUrl(FileTypeEnum fileTypeEnum)
    {
        _fileTypeEnum = fileTypeEnum;
        if (!File.Exists(FilePath))
        {
            return;
        }

        try
        {
            var text = File.ReadAllText(FilePath);
            Log.Info($"Song-Url cached : {text}");
            cacheSongData = Json.Read<Dictionary<string, string?>>(text);
            Log.Info("Load Cache Song-Url successful");
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            Log.Error(exception.Message);
        }
    }

    public FileTypeEnum _fileTypeEnum { get; }

    private string CACHE_TARGET => FileNameOf(_fileTypeEnum);

    private string FilePath => Utils.ToSavablePath(CACHE_TARGET);

    public void SetSongIdLocalPathPair(string songId, string localPath)
    {
        cacheSongData[songId] = localPath;
        UpdateCacheFile();
    }

    public void UpdateCacheFile() =>
        _fileService.Store(FilePath, cacheSongData, "Update Cache Song-Url successful", "Write File Cache Song-Url got problem");

    public string GetLocalPath(string songId) => cacheSongData.GetValueOrDefault(songId) ?? "";

    /// <summary>The name of the file, in the data folder, that holds the map of a file type.</summary>
    internal static string FileNameOf(FileTypeEnum fileTypeEnum) => fileTypeEnum + CACHE_FILENAME;
}
