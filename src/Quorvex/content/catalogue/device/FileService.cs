using System.Text;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>Writes text files off the main thread.</summary>
public interface IFileService
{
    /// <summary>Without <paramref name="isOverWrite"/>, the tail of a longer file stays behind the new text.</summary>
    Task WriteAsync(string localPath, string data, bool isOverWrite);

    /// <summary>Replaces a file by a record's JSON, and only logs how that went.</summary>
    sealed async void Store(string localPath, object record, string successLine, string failureLine)
    {
        try
        {
            await WriteAsync(localPath, Json.Write(record), isOverWrite: true);
            Log.Info(successLine);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error(failureLine);
        }
    }
}

/// <summary>Makes its writes in turn, so that the last one asked for is the one that stays.</summary>
public sealed class FileService : IFileService
{
    private Task lastWrite = Task.CompletedTask;

    public Task WriteAsync(string localPath, string data, bool isOverWrite)
    {
        var previous = lastWrite;
        return lastWrite = Background.Run(() =>
        {
            // Unlike Wait, this does not pass on the earlier write's failure.
            Task.WaitAny(previous);
            var bytes = Encoding.UTF8.GetBytes(data);
            var tail = isOverWrite || !File.Exists(localPath) ? [] : File.ReadAllBytes(localPath).Skip(bytes.Length);
            AtomicFile.Write(localPath, [.. bytes, .. tail]);
        });
    }
}
