using System.Diagnostics.CodeAnalysis;

namespace Stagecore.Storage;

/// <summary>Joins a folder with text from outside: the result lies inside the folder, or the call fails.</summary>
public static class SafePath
{
    /// <exception cref="IOException">The path names the folder itself or a place outside it.</exception>
    public static string Join(string folder, string relativePath) =>
        TryJoin(folder, relativePath, out var path)
            ? path
            : throw new IOException($"The path '{relativePath}' does not lie inside its folder.");

    public static bool TryJoin(string folder, string? relativePath, [NotNullWhen(true)] out string? path)
    {
        path = null;
        if (string.IsNullOrEmpty(relativePath) || relativePath.Contains('\0'))
        {
            return false;
        }

        // Archives and tables written on Windows use backslashes; they must climb no further here than there.
        var joined = Path.GetFullPath(relativePath.Replace('\\', '/'), Path.GetFullPath(folder));
        if (Path.IsPathRooted(relativePath) || !IsInside(folder, joined))
        {
            return false;
        }

        path = joined;
        return true;
    }

    public static bool IsInside(string folder, string path) =>
        Normal(path).StartsWith(Normal(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private static string Normal(string path) => Path.GetFullPath(path).TrimEnd(Path.DirectorySeparatorChar);
}
