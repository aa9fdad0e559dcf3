using System.Collections.Concurrent;

namespace Stagecore;

/// <summary>Troubles in a player's words, each kept once a run until the application has a quiet moment to show it.</summary>
public static class Notices
{
    public const string CannotSave = "Your progress cannot be saved.\nThe disk is full, or the game's folder is locked.";
    public const string CannotRead = "Your saved game cannot be read.\nThis run's progress will not be saved.";
    public const string DamagedSave = "Your saved game was damaged and has been set aside.\nSome progress may be missing.";

    private static Statics Shared => Runtime.State<Statics>();

    public static string IgnoredSetting(string key) => $"The setting \"{key}\" is not understood and is ignored.";

    /// <summary>The oldest that has not been shown, if any.</summary>
    public static string? Take() => Shared.Waiting.TryDequeue(out var notice) ? notice : null;

    internal static void Post(string notice)
    {
        if (Shared.Posted.TryAdd(notice, true))
        {
            Shared.Waiting.Enqueue(notice);
        }
    }

    private sealed class Statics
    {
        public readonly ConcurrentDictionary<string, bool> Posted = new();
        public readonly ConcurrentQueue<string> Waiting = new();
    }
}
