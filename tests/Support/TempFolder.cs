using System.Runtime.InteropServices;
using Stagecore.Storage;

namespace TestSupport;

/// <summary>A folder for one test. Its name holds the characters that break careless path and address handling.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quorvex é #100% ").FullName;

    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    public string Write(string relativePath, string text) => Write(relativePath, System.Text.Encoding.UTF8.GetBytes(text));

    public string Write(string relativePath, byte[] bytes)
    {
        var path = this[relativePath];
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>A named pipe with no writer: whoever opens it to read waits until one comes.</summary>
    public string Pipe(string relativePath)
    {
        var path = this[relativePath];
        if (mkfifo(path, Convert.ToUInt32("600", 8)) != 0)
        {
            throw new IOException($"No pipe can be made at {path}: error {Marshal.GetLastPInvokeError()}.");
        }

        return path;
    }

    /// <summary>Lets a reader that waits on the pipe go, and says whether one was waiting.</summary>
    public static bool Release(string pipe)
    {
        if (FileKind.Of(pipe) != FileKind.Kind.Other)
        {
            return false;
        }

        using var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write);
        return true;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
