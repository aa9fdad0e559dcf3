using System.Text;

namespace Stagecore.Storage;

/// <summary>Writes a file so that a kill or a full disk leaves the old content or the new, never a part.</summary>
public static class AtomicFile
{
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the file's folder when it is missing. Throws what <see cref="FileFailure"/> recognises.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!).FullName;
        var temporary = Path.Combine(folder, $".{Guid.NewGuid():N}.part");
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is ArgumentOutOfRangeException || exception.IsFileFailure())
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }

            // A file above the system's size limit comes as an argument out of range; and the player knows no temporary name.
            throw new IOException(exception.Message.Replace(temporary, path), exception);
        }
    }

    /// <summary>Moves a damaged file, or a folder or pipe in a file's place, to a name that is not taken yet, and returns that.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => FileKind.Of(name) == FileKind.Kind.Missing);
        if (FileKind.Of(path) == FileKind.Kind.Folder)
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }

    /// <summary>Removes the temporary files of writes that a kill cut short. Nothing else may be writing meanwhile.</summary>
    internal static void RemoveLeftovers(string folder)
    {
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var path in Directory.GetFiles(folder, $".{new string('?', 32)}.part", everywhere))
        {
            File.Delete(path);
        }
    }
}

/// <summary>Tells the file system's refusals from the program's own mistakes.</summary>
public static class FileFailure
{
    /// <summary>For a catch filter: a missing, locked or forbidden file, a full disk, an unsafe path or a broken limit.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
