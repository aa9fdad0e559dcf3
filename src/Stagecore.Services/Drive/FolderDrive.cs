/*
 * Serves files from local folders through the drive interface, so that callers list a folder and
 * then fetch its files by id. List cuts the folder out of the query and describes what lies in it;
 * the ids it hands out are paths that Export and Download open as they stand. All three run their
 * reading through Serve, which moves it to the background and turns a file failure into null. No
 * state is kept between calls.
 */
using System.Text;
using Stagecore.Storage;

namespace Stagecore.Services;

/// <summary>
/// Local folders as a cloud drive. An id is a path, whole or relative to the home, and a file's type comes from its
/// extension; a ".tsv" file is a spreadsheet, which like a real drive's is listed without an extension.
/// </summary>
public sealed class FolderDrive : ICloudDrive
{
    private const string QueryStart = "('";
    private const string QueryEnd = "' in parents)";
    private const string Csv = "text/csv";
    private const string Spreadsheet = "application/vnd.google-apps.spreadsheet";

    public Task<IReadOnlyList<DriveFile>?> List(string query) => Serve<IReadOnlyList<DriveFile>>(() =>
    {
        if (!query.StartsWith(QueryStart, StringComparison.Ordinal) || !query.EndsWith(QueryEnd, StringComparison.Ordinal))
        {
            throw new IOException($"The query {query} is not understood.");
        }

        // The query "('songs' in parents)" leaves songs, which is joined to the home; Path.Combine
        // drops the home when the id is a rooted path.
        var folder = Path.Combine(App.HomeFolder, query[QueryStart.Length..^QueryEnd.Length]);
        // Default options leave out subfolders, hidden files and system files. The ordinal sort
        // keeps the order independent of the file system's.
        return [.. Directory.GetFiles(folder, "*", new EnumerationOptions()).Order(StringComparer.Ordinal).Select(Describe)];
    });

    /// <summary>
    /// Only a .tsv file asked for as text/csv passes; each tab becomes a comma.
    /// </summary>
    public Task<byte[]?> Export(string fileId, string mimeType) => Serve(() =>
        MimeTypeOf(fileId) == Spreadsheet && mimeType == Csv
            ? Encoding.UTF8.GetBytes(Utf8.Text(SizeLimits.ReadFile(fileId)).Replace('\t', ','))
            : throw new IOException($"{fileId} cannot be exported as {mimeType}."));

    public Task<byte[]?> Download(string fileId) => Serve(() => SizeLimits.ReadFile(fileId));

    private static DriveFile Describe(string path)
    {
        var type = MimeTypeOf(path);
        return new DriveFile(path, type == Spreadsheet ? Path.GetFileNameWithoutExtension(path) : Path.GetFileName(path), type);
    }

    private static string MimeTypeOf(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".csv" => Csv,
        ".tsv" => Spreadsheet,
        ".mp3" => "audio/mpeg",
        ".ogg" => "audio/ogg",
        ".wav" => "audio/wav",
        ".mid" or ".midi" => "audio/midi",
        ".zip" => "application/x-zip-compressed",
        _ => "application/octet-stream",
    };

    /// <summary>
    /// Only file failures are caught here, so a caller must expect null for those and nothing
    /// milder for other exceptions.
    /// </summary>
    private static Task<T?> Serve<T>(Func<T> read)
        where T : class => Background.Run(() =>
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Alert($"The drive folder cannot be read: {exception.Message}");
            return null;
        }
    });
}
