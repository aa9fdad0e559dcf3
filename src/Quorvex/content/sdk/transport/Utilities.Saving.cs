using Stagecore.Storage;

namespace Corvanes.ZOR;

public static partial class Utilities
{
    private const float SaveInterval = 1;

    private static Saves Shared => Runtime.State<Saves>();

    /// <summary>Writes a path at most once a second; the last save that comes sooner waits until the second is over.</summary>
    public static void SaveFile(byte[] bytes, string? filePath, bool isAbsolutePath = false)
    {
        if (string.IsNullOrEmpty(filePath))
        {
            return;
        }

        var save = new SafeDataSave(bytes, filePath, isAbsolutePath);
        var remaining = Shared.dicSaveTime.GetValueOrDefault(filePath, double.MinValue) + SaveInterval - Time.Real;
        if (remaining < 0)
        {
            Write(save);
        }
        else
        {
            Shared.dicCacheSafeLater[filePath] = save;
            DownloadFileUtil.Instance?.StartRoutine(WriteLater(save, (float)remaining));
        }
    }

    /// <summary>
    /// Removes the local copy of a song file, with any save of it still to come, so that the next request for its link
    /// fetches it again. Only a file directly in the writable folder that a link could have named is touched.
    /// </summary>
    public static void DeleteLocalSongFile(string localPath)
    {
        var name = Path.GetFileName(localPath);
        if (RefusalOfSongFileName(name) is not null || GetWritablePath(name) != localPath)
        {
            return;
        }

        Shared.dicCacheSafeLater.Remove(name);
        try
        {
            File.Delete(localPath);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Alert("Delete file fail: " + exception.Message);
        }
    }

    private static IEnumerator<Wait> WriteLater(SafeDataSave save, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        if (Shared.dicCacheSafeLater.GetValueOrDefault(save.filePath) == save)
        {
            Write(save);
        }
    }

    private static void Write(SafeDataSave save)
    {
        Shared.dicSaveTime[save.filePath] = Time.Real;
        Shared.dicCacheSafeLater.Remove(save.filePath);
        try
        {
            AtomicFile.Write(save.isAbsolutePath ? save.filePath : GetWritablePath(save.filePath), save.data);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Alert("Save file fail: " + exception.Message);
        }
    }

    private sealed record SafeDataSave(byte[] data, string filePath, bool isAbsolutePath);

    private sealed class Saves
    {
        public readonly Dictionary<string, double> dicSaveTime = [];
        public readonly Dictionary<string, SafeDataSave> dicCacheSafeLater = [];
    }
}
