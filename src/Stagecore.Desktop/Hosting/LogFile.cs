using System.Globalization;
using Stagecore.Net;
using Stagecore.Storage;

namespace Stagecore.Desktop;

/// <summary>Keeps this run's log in the home folder. Faults are written even while the application has its log off.</summary>
internal sealed class LogFile : IDisposable
{
    private const long LargestSize = 4 << 20;

    private readonly Lock gate = new();
    private StreamWriter? writer;

    public LogFile(string homeFolder) => Try(() =>
    {
        Directory.CreateDirectory(homeFolder);

        // Unbuffered, so that a killed process loses no line and a full disk fails here and not on closing.
        var file =
            new FileStream(Path.Combine(homeFolder, "log.txt"), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        writer = new StreamWriter(file) { AutoFlush = true };
    });

    public void Follow(Runtime runtime)
    {
        Log.Received += Write;
        runtime.Faulted += fault =>
        {
            if (!Log.Enabled)
            {
                Write(new LogEntry(Addresses.WithoutSecrets($"{fault.GetType().Name}: {fault.Message}"), fault.StackTrace ?? "", LogType.Exception));
            }
        };
    }

    public void Dispose() => Try(() =>
    {
        writer?.Dispose();
        writer = null;
    });

    private void Write(LogEntry entry) => Try(() =>
    {
        if (writer is { BaseStream.Position: < LargestSize })
        {
            var time = DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
            writer.WriteLine($"{time} {entry.Type}: {entry.Text}\n{entry.StackTrace}".TrimEnd());
        }
    });

    // A log that cannot be written has nowhere to say so; the home's own check tells the player.
    private void Try(Action write)
    {
        lock (gate)
        {
            try
            {
                write();
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                writer = null;
            }
        }
    }
}
