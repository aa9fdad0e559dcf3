using Corvanes.Utils;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>Knows where media files are cached.</summary>
public interface IDirectoryService
{
    /// <summary>The empty text for an unknown type, and for a name that is empty or leads out of its folder.</summary>
    string GetSavablePathFileType(FileTypeEnum fileTypeEnum, string fileName);
}

/// <inheritdoc/>
public sealed class DirectoryService : IDirectoryService
{
    private const string DataFolder = "CachedData";
    private const string Mp3Folder = "CachedMp3";
    private const string BinFolder = "CachedBin";
    private const string MidFolder = "CachedMid";

    public DirectoryService() => CreateCacheFolder();

    /// <summary>The folders of the cached media, in the writable folder.</summary>
    internal static IReadOnlyList<string> Folders { get; } = [DataFolder, Mp3Folder, BinFolder, MidFolder];

    public static string GetSavableMp3Path(string contentFileSuffixIdentifier) =>
        PathIn(Mp3Folder, contentFileSuffixIdentifier, ".mp3");

    public static string GetSavableMidPath(string contentFileSuffixIdentifier) =>
        PathIn(MidFolder, contentFileSuffixIdentifier, ".mid");

    public static string GetSavableBinPath(string contentFileSuffixIdentifier) =>
        PathIn(BinFolder, contentFileSuffixIdentifier, ".bin");

    public string GetSavablePathFileType(FileTypeEnum fileTypeEnum, string fileName) => fileTypeEnum switch
    {
        _ when string.IsNullOrEmpty(fileName) => "",
        FileTypeEnum.Mp3 => GetSavableMp3Path(fileName),
        FileTypeEnum.Mid => GetSavableMidPath(fileName),
        FileTypeEnum.Bin => GetSavableBinPath(fileName),
        _ => "",
    };

    private static void CreateCacheFolder()
    {
        foreach (var folder in Folders)
        {
            FileUtilities.CreateDirectory(folder);
        }
    }

    private static string PathIn(string folder, string name, string extension)
    {
        var fileName = name.EndsWith(extension, StringComparison.Ordinal) ? name : name + extension;
        return SafePath.TryJoin(Utils.ToSavablePath(folder), fileName, out var path) ? path : "";
    }
}
