using Corvanes.Utils;
using Quorvex.Content;
using Quorvex.DevTools;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Stagecore.Audio;
using Stagecore.Net;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>The SDK's trace, its platform tests and the places of its files.</summary>
public static partial class Utilities
{
    public static void OnTrace(string name) => Log.Info($"ZOR v{EventData.VERSION_SDK} | {name}");

    public static bool IsIOS() => App.Platform == Platform.IPhone;

    public static bool IsAndroid() => App.Platform == Platform.Android;

    public static bool IsIOSorAndroid() => IsIOS() || IsAndroid();

    /// <summary>The engine has no editor.</summary>
    public static bool IsStagecoreEditor() => false;

    public static bool acceptMp3(string fileType) => fileType.Contains(".mp3");

    public static bool acceptBlueprint(string fileType) => fileType.Contains(".blueprint");

    public static bool acceptBin(string fileType) => fileType.Contains(".bin");

    /// <exception cref="IOException">The path leads out of the writable folder.</exception>
    public static string GetWritablePath(string relativeFilePath) => SafePath.Join(App.DataFolder, relativeFilePath);

    public static string GetApplicationStreamingPath(string name) =>
        $"{(IsAndroid() ? Addresses.Package : App.ShippedFolder)}/{name}";

    public static string GetLocalFileName(string url) => url[(url.LastIndexOfAny(['/', '\\']) + 1)..];

    public static string GetLocalSongFilePath(string url, bool isLocal) =>
        isLocal ? SafePath.Join(App.ShippedFolder, url) : GetWritablePath(GetLocalFileName(url));

    public static bool IsFileExist(string? filePath, bool isAbsolutePath = false) => File.Exists(Locate(filePath, isAbsolutePath));

    public static byte[]? LoadFile(string? filePath, bool isAbsolutePath = false) =>
        Corvanes.Utils.FileUtilities.LoadFile(Locate(filePath, isAbsolutePath), isAbsolutePath: true);

    /// <summary>The text of the file named like the path's last segment: the kept one, else the shipped one, else empty.</summary>
    public static string GetAndCheckLocalFileWithStreamingAsset(string path)
    {
        var name = GetLocalFileName(path);
        var bytes = LoadFile(name);
        if (bytes is null && SafePath.TryJoin(App.ShippedFolder, name, out var shipped) && File.Exists(shipped))
        {
            Log.Info("Streamming Asset " + GetApplicationStreamingPath(name));
            bytes = LoadFile(shipped, isAbsolutePath: true);
        }

        return Utf8.Text(bytes);
    }

    /// <summary>Reads and decodes before it returns, which takes half a second for a song; any thread may call it.</summary>
    public static AudioClip? GetAudioClipCompressed(string localPath) => GetAudioClipCompressed(localPath, out _);

    /// <param name="reason">Why there is no clip, in words for whoever put the file on the server; empty when there is one.</param>
    public static AudioClip? GetAudioClipCompressed(string localPath, out string reason)
    {
        try
        {
            reason = "";
            return AudioClip.Decode(SizeLimits.ReadFile(localPath), Path.GetFileNameWithoutExtension(localPath));
        }
        catch (Exception exception) when (exception is InvalidDataException or ArgumentException || exception.IsFileFailure())
        {
            Log.Error(exception.ToString());
            reason = exception switch
            {
                InvalidDataException => exception.Message,
                PathTooLongException => "The file's name in its link is too long to be kept on this device.",
                _ => "The kept copy cannot be read.",
            };
            return null;
        }
    }

    /// <summary>
    /// Why a name that a server chose cannot be a song file's, or null when it can. The folder also holds the
    /// configuration, the database, the catalogue client's caches and the game's own files, and a song file of the same
    /// name would overwrite them, or be taken for them and dropped.
    /// </summary>
    internal static string? RefusalOfSongFileName(string name) => name switch
    {
        _ when !SafePath.TryJoin(App.DataFolder, name, out _) => "it names no file inside the folder",
        _ when name.StartsWith(InitConfig.FileName, StringComparison.OrdinalIgnoreCase) => "it would overwrite the configuration",
        _ when name.Contains(RequestStore.Extension, StringComparison.OrdinalIgnoreCase) => "it would overwrite the database",
        _ when IsCatalogueCacheName(name) => "it would overwrite a cache of the catalogue",
        _ when IsGameFileName(name) => "it would overwrite a file that the game keeps in its data folder",
        _ => null,
    };

    /// <summary>
    /// The game's own downloads, each table and song's music beside its version, and the places of the slash sounds,
    /// the drive's music, the catalogue's media and the screenshots.
    /// </summary>
    private static bool IsGameFileName(string name) =>
        VersionedCache.IsCacheName(name, ConfigManager.instance?.listCofData.Select(slot => slot.textAsset) ?? [])
        || Array.Exists(
            [GamePlayUtilities.ArchiveCopy, GamePlayUtilities.UnpackedFolder, GoogleDriveContent.MusicFile, TakingScreenShot.DefaultFolder, .. DirectoryService.Folders],
            kept => name.Equals(kept, StringComparison.OrdinalIgnoreCase));

    private static bool IsCatalogueCacheName(string name) =>
        name.EndsWith(CachePlaylistService.Extension, StringComparison.OrdinalIgnoreCase)
        || Array.Exists(
            Enum.GetValues<FileTypeEnum>(),
            type => name.Equals(CacheFileTypeEnumSongUrl.FileNameOf(type), StringComparison.OrdinalIgnoreCase));

    private static string? Locate(string? filePath, bool isAbsolutePath) =>
        isAbsolutePath ? filePath : SafePath.TryJoin(App.DataFolder, filePath, out var path) ? path : null;

    /// <summary>The device's address, for reports.</summary>
    public static class IPManager
    {
        public static string GetLocalIPAddress()
        {
            try
            {
                return IsIOSorAndroid() ? Device.LocalAddress() : "";
            }
            catch (System.Net.NetworkInformation.NetworkInformationException exception)
            {
                Log.Warning("Can't get local IP. " + exception.Message);
                return "";
            }
        }
    }
}
