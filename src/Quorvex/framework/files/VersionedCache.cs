using System.Buffers.Binary;
using Stagecore.Net;
using Stagecore.Storage;

namespace Corvanes.Utils;

/// <summary>A downloaded file in the writable folder, beside four bytes that hold its version.</summary>
internal sealed record VersionedCache(string cacheName, int verNum)
{
    private const string Step = nameof(DownloadFileUtil.OnDownloadFileCheckCacheVersion);
    private const string VersionSuffix = "ver";
    private const string MusicPrefix = "mp3_";

    /// <summary>Two downloads of one name must not leave the data of one with the version of the other.</summary>
    private static Lock Writing => Runtime.State<Statics>().writing;

    /// <summary>Why bytes that arrived cannot be used by the caller, or null when they can.</summary>
    public Func<byte[], string?>? RefusalOf { get; init; }

    private string VersionName => cacheName + VersionSuffix;

    /// <summary>The name under which a song's music is kept.</summary>
    public static string MusicName(long songId) => MusicPrefix + Numbers.Text(songId);

    /// <summary>
    /// Whether a file of this name is, or would become, a cached download or its version: a song's music, or one of
    /// <paramref name="tables"/>, each kept under its own name.
    /// </summary>
    public static bool IsCacheName(string name, IEnumerable<string> tables)
    {
        var stem = name.EndsWith(VersionSuffix, StringComparison.OrdinalIgnoreCase) ? name[..^VersionSuffix.Length] : name;
        return IsMusicName(name) || IsMusicName(stem)
            || tables.Any(table => name.Equals(table, StringComparison.OrdinalIgnoreCase) || stem.Equals(table, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Deletes every cached file with its version. A file that has no version beside it is not the cache's.</summary>
    public static void DeleteAll()
    {
        string[] versions;
        try
        {
            versions = Directory.Exists(FileUtilities.GetWritableFolder())
                ? Directory.GetFiles(FileUtilities.GetWritableFolder(), "*" + VersionSuffix)
                : [];
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Alert($"The cached downloads cannot be listed: {exception.Message}");
            return;
        }

        lock (Writing)
        {
            foreach (var version in versions)
            {
                var cacheName = Path.GetFileName(version)[..^VersionSuffix.Length];
                if (cacheName.Length > 0 && FileUtilities.DeleteFile(cacheName))
                {
                    FileUtilities.DeleteFile(cacheName + VersionSuffix);
                }
            }
        }
    }

    /// <summary>The address of the cached file when that is new enough, and otherwise the given one.</summary>
    public string Resolve(string url)
    {
        Log.Info($"{Step} check cached file");
        if (!FileUtilities.IsFileExist(cacheName) || !FileUtilities.IsFileExist(VersionName))
        {
            return url;
        }

        Log.Info($"{Step} cached file exist");
        var cacheVerNum = ReadVersion();
        Log.Info($"{Step} cacheVerNum: {cacheVerNum} vs curVerNum: {verNum}");
        if (cacheVerNum < verNum)
        {
            return url;
        }

        var path = FileUtilities.GetWritablePath(cacheName);
        if (new FileInfo(path) is { Exists: true, Length: > 0 })
        {
            return "file://" + path;
        }

        Log.Error($"cached is not valid: {cacheName} and url is: {Addresses.Named(url)}");
        Log.Error("Delete file: file://" + path);
        FileUtilities.DeleteFile(cacheName);
        return url;
    }

    /// <summary>
    /// Why what a finished request brought cannot be used, or null when it can. A copy that served it and cannot be used
    /// would otherwise be served again at every launch until the version changes.
    /// </summary>
    public string? Refusal(WebRequest request) => request switch
    {
        { Error: { } error } => error,
        { Bytes.Length: 0 } => "it is empty.",
        _ => RefusalOf?.Invoke(request.Bytes),
    };

    /// <summary>Only bytes that pass the very test that taking them passes are kept, whatever another try brought.</summary>
    public bool IsWorthKeeping(WebRequest request) => request.IsDone && Refusal(request) is null;

    /// <summary>Deletes the copy with its version, so that the next request fetches it as if it had never been there.</summary>
    public void Drop(string reason)
    {
        Log.Alert($"The cached copy {cacheName} cannot be used and is fetched again: {reason}");
        lock (Writing)
        {
            FileUtilities.DeleteFile(cacheName);
            FileUtilities.DeleteFile(VersionName);
        }
    }

    public void Store(byte[] data)
    {
        var version = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(version, verNum);
        lock (Writing)
        {
            // Data first: a kill or a full disk in between must not leave old data that counts as current.
            if (FileUtilities.SaveFile(data, cacheName) is not null)
            {
                FileUtilities.SaveFile(version, VersionName);
            }
        }
    }

    private static bool IsMusicName(string name) =>
        name.StartsWith(MusicPrefix, StringComparison.OrdinalIgnoreCase) && Numbers.TryParse(name.AsSpan(MusicPrefix.Length), out long _);

    private int ReadVersion()
    {
        if (BinaryPrimitives.TryReadInt32LittleEndian(FileUtilities.LoadFile(VersionName), out var version))
        {
            return version;
        }

        Log.Info($"{Step} :the version file holds fewer than four bytes");
        return 0;
    }

    private sealed class Statics
    {
        public readonly Lock writing = new();
    }
}
