using Stagecore.Storage;

namespace Corvanes.Utils;

/// <summary>
/// Files of the writable folder. A relative path cannot leave that folder, and what the disk refuses is logged and
/// answered with nothing or false.
/// </summary>
public static class FileUtilities
{
    public static string GetWritableFolder() => App.DataFolder;

    /// <exception cref="IOException">The path leads out of the writable folder.</exception>
    public static string GetWritablePath(string relativeFilePath, bool isAbsolutePath = false) =>
        isAbsolutePath ? relativeFilePath
        : relativeFilePath.Length == 0 ? GetWritableFolder() + "/"
        : SafePath.Join(GetWritableFolder(), relativeFilePath);

    public static bool CreateDirectory(string folder, bool replace = false, bool isAbsolutePath = false) =>
        Attempt(folder, isAbsolutePath, path =>
        {
            if (replace && Directory.Exists(path))
            {
                Directory.Delete(path, recursive: true);
            }

            return Directory.CreateDirectory(path).Exists;
        });

    public static byte[]? LoadFile(string? filePath, bool isAbsolutePath = false) =>
        Attempt(filePath, isAbsolutePath, path => File.Exists(path) ? SizeLimits.ReadFile(path) : null);

    /// <summary>Creates the file's folder on the way.</summary>
    public static bool IsFileExist(string? filePath, bool isAbsolutePath = false) =>
        Attempt(filePath, isAbsolutePath, path =>
        {
            new FileInfo(path).Directory?.Create();
            return File.Exists(path);
        });

    /// <summary>Returns the full path, or nothing when the file was not written.</summary>
    public static string? SaveFile(byte[] bytes, string? filePath, bool isAbsolutePath = false) =>
        Attempt(filePath, isAbsolutePath, path =>
        {
            AtomicFile.Write(path, bytes);
            return path;
        });

    public static bool DeleteFile(string? filePath, bool isAbsolutePath = false) =>
        Attempt(filePath, isAbsolutePath, path =>
        {
            if (!File.Exists(path))
            {
                return false;
            }

            File.Delete(path);
            return true;
        });

    private static T? Attempt<T>(string? filePath, bool isAbsolutePath, Func<string, T> action)
    {
        try
        {
            return string.IsNullOrEmpty(filePath) ? default : action(GetWritablePath(filePath, isAbsolutePath));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Alert($"The file '{filePath}' cannot be used: {exception.Message}");
            return default;
        }
    }
}
