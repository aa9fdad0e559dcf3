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
