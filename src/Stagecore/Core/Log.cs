using Stagecore.Net;

namespace Stagecore;

/// <summary>
/// The log stream. Any thread may write; listeners are called on the writer's thread. Whoever logs an address names it
/// with <see cref="Addresses.Named"/>; an address that is still in an entry as it stands is named so here, so that no
/// password, key or token reaches a file, a terminal or the console.
/// </summary>
public static class Log
{
    public static event Action<LogEntry> Received
    {
        add => Shared.Received += value;
        remove => Shared.Received -= value;
    }

    /// <summary>Raised by <see cref="Alert"/>, for a host to pass the text on to the player.</summary>
    public static event Action<string> Alerted
    {
        add => Shared.Alerted += value;
        remove => Shared.Alerted -= value;
    }

    public static ref bool Enabled => ref Shared.Enabled;

    private static Statics Shared => Runtime.State<Statics>();

    public static void Info(string text) => Write(LogType.Log, text);

    public static void Warning(string text) => Write(LogType.Warning, text);

    public static void Error(string text) => Write(LogType.Error, text);

    public static void Exception(Exception exception) =>
        Write(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    /// <summary>An error that has to be heard of, such as progress that cannot be saved; it passes the off switch.</summary>
    /// <param name="notice">What a player who has no terminal is to be told of it in the window.</param>
    public static void Alert(string text, string? notice = null)
    {
        if (notice is not null)
        {
            Notices.Post(notice);
        }

        text = Addresses.WithoutSecrets(text);
        Shared.Received?.Invoke(new LogEntry(text, "", LogType.Error));
        Shared.Alerted?.Invoke(text);
    }

    public static void Write(LogType type, string text, string stackTrace = "")
    {
        if (Runtime.Exists && Shared is { Enabled: true } log)
        {
            log.Received?.Invoke(new LogEntry(Addresses.WithoutSecrets(text), stackTrace, type));
        }
    }

    private sealed class Statics
    {
        public Action<LogEntry>? Received;
        public Action<string>? Alerted;
        public bool Enabled = true;
    }
}

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public readonly record struct LogEntry(string Text, string StackTrace, LogType Type);
