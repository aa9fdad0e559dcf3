using System.Diagnostics.CodeAnalysis;
using Stagecore.Storage;

namespace Stagecore.Net;

/// <summary>The kinds of address that a request understands: web, file, package, and a plain path.</summary>
public static partial class Addresses
{
    private const string FileScheme = "file://";
    private const string PackageScheme = "jar:";
    private const string PackageRoot = "!/assets/";

    /// <summary>Where a phone finds the shipped files: inside its package.</summary>
    public static string Package => $"{PackageScheme}{FileScheme}{App.ShippedFolder}{PackageRoot[..^1]}";

    /// <summary>Whether the text is a whole http or https address, the only kind that a server may hand us.</summary>
    public static bool IsWeb([NotNullWhen(true)] string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>
    /// The file behind any other address. What follows "file://" is a path as it stands, so '#' and '%' are ordinary
    /// characters, and a relative path lies among the shipped files.
    /// </summary>
    /// <exception cref="IOException">The address is of no known kind, or climbs out of the shipped files.</exception>
    public static string LocalPath(string address)
    {
        if (address.StartsWith(PackageScheme, StringComparison.Ordinal) && address.Split(PackageRoot, 2) is [_, var name])
        {
            return SafePath.Join(App.ShippedFolder, name);
        }

        var isFile = address.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase);
        if (!isFile && address.Contains("://"))
        {
            throw new IOException($"'{Named(address)}' is not a valid address.");
        }

        var path = isFile ? address[FileScheme.Length..] : address;
        if (OperatingSystem.IsWindows() && path is ['/', _, ':', ..])
        {
            path = path[1..];
        }

        return Path.IsPathRooted(path) && !path.Contains('\0') ? path : SafePath.Join(App.ShippedFolder, path);
    }
}
