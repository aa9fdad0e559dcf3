namespace Stagecore.Services;

/// <summary>A drive of shared folders. Every call completes with nothing when it fails, and logs why.</summary>
public interface ICloudDrive
{
    /// <summary>The files that match a query of the form "('folder id' in parents)".</summary>
    Task<IReadOnlyList<DriveFile>?> List(string query);

    /// <summary>The content of one of the drive's own documents, converted to the given type.</summary>
    Task<byte[]?> Export(string fileId, string mimeType);

    Task<byte[]?> Download(string fileId);
}

public sealed record DriveFile(string Id, string Name, string MimeType);
