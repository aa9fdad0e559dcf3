using System.Runtime.InteropServices;

namespace Stagecore.Storage;

/// <summary>
/// What a name in a folder stands for. Only a plain file may be opened to be read or held: opening a pipe waits for a
/// writer that may never come, and a device can answer without end.
/// </summary>
public static class FileKind
{
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 0x1;
    private const int ModeOffset = 0x1C;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;
    private const int NoSuchName = 2;
    private const int NoSuchFolder = 20;

    public enum Kind
    {
        Missing,
        File,
        Folder,

        /// <summary>A pipe, a socket or a device.</summary>
        Other,
    }

    /// <summary>Follows links, as opening would.</summary>
    public static Kind Of(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            var status = new byte[256];
            if (statx(CurrentFolder, path, 0, TypeWanted, status) == 0)
            {
                return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) switch
                {
                    RegularType => Kind.File,
                    FolderType => Kind.Folder,
                    _ => Kind.Other,
                };
            }

            if (Marshal.GetLastPInvokeError() is NoSuchName or NoSuchFolder)
            {
                return Kind.Missing;
            }
        }

        // Elsewhere a name that is no folder is taken for a file, as the system's own calls take it.
        return Directory.Exists(path) ? Kind.Folder : File.Exists(path) ? Kind.File : Kind.Missing;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
