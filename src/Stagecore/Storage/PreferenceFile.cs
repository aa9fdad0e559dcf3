using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stagecore.Storage;

/// <summary>Keeps the preferences in memory and in the home's preferences file, with the last good copy beside it.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private readonly string path = Path.Combine(App.HomeFolder, "preferences.json");
    private readonly Lock gate = new();
    private readonly Lock writing = new();
    private readonly JsonObject values;

    /// <summary>
    /// The last good copy as the game found it, or what it held before its damage, while the first file was the one read;
    /// else nothing.
    /// </summary>
    private readonly JsonObject? backup;

    /// <summary>The string values that the damage of a file cut short, with their text up to it, where no whole one was found.</summary>
    private readonly Dictionary<string, string> cutShort = [];

    private bool isChanged;
    private bool isWriteQueued;
    private bool isFailing;
    private bool isBackupFailing;

    /// <summary>Set when a file is there that could be neither read nor moved: what it holds must not be replaced.</summary>
    private bool isWriteBarred;

    public PreferenceFile()
    {
        var saved = Load(path);
        if (saved is { IsWhole: true })
        {
            values = saved.Values;

            // The first save writes the copy anew, so what it holds for a value that turns out unreadable is kept from the start.
            backup = ReadQuietly(BackupPath);
            return;
        }

        var copy = Load(BackupPath, isBackup: true);
        if (copy is { IsWhole: true } || saved is null)
        {
            values = copy?.Values ?? [];
            cutShort = new(copy?.CutShort ?? new Dictionary<string, string>());
            return;
        }

        // Both are damaged: the newer file's whole values stand, and the copy's fill in those that the damage took from it
        // or cut short in it. Only a string that neither holds whole is given as cut.
        values = saved.Values;
        var cut = new Dictionary<string, string>(saved.CutShort);
        foreach (var (key, value) in copy?.Values ?? [])
        {
            if (!values.ContainsKey(key))
            {
                values[key] = value?.DeepClone();
                cut.Remove(key);
            }
        }

        foreach (var (key, text) in copy?.CutShort ?? new Dictionary<string, string>())
        {
            if (!values.ContainsKey(key))
            {
                cut.TryAdd(key, text);
            }
        }

        cutShort = cut;
        backup = copy?.Values;
    }

    private string BackupPath => path + ".bak";

    public JsonNode? Get(string key)
    {
        lock (gate)
        {
            return values[key];
        }
    }

    /// <summary>The text that stood under the key before the damage of a file, when the damage cut it short and nothing whole was found.</summary>
    public string? TakeCutShort(string key)
    {
        lock (gate)
        {
            return cutShort.Remove(key, out var text) ? text : null;
        }
    }

    public void Set(string key, JsonNode? value)
    {
        lock (gate)
        {
            if (JsonNode.DeepEquals(values[key], value))
            {
                return;
            }

            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }

            isChanged = true;
            if (!isWriteQueued)
            {
                isWriteQueued = true;
                Background.Run(Flush);
            }
        }
    }

    /// <summary>
    /// Puts back what the last good copy held under the key when the game started. False, and nothing changes, when it
    /// held nothing there or the same as the store holds now.
    /// </summary>
    public bool RestoreFromBackup(string key)
    {
        lock (gate)
        {
            if (backup?[key] is not { } kept || JsonNode.DeepEquals(kept, values[key]))
            {
                return false;
            }

            Set(key, kept.DeepClone());
            return true;
        }
    }

    public void RemoveAll(Func<string, bool> matches)
    {
        lock (gate)
        {
            values.Select(pair => pair.Key).Where(matches).ToList().ForEach(key => Set(key, null));
        }
    }

    public bool Flush()
    {
        lock (writing)
        {
            string text;
            lock (gate)
            {
                isWriteQueued = false;
                if (isWriteBarred || !(isChanged || isFailing))
                {
                    return !isWriteBarred;
                }

                isChanged = false;
                text = Json.Write(values, indented: true);
            }

            try
            {
                AtomicFile.WriteText(path, text);
                isFailing = false;
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                if (!isFailing)
                {
                    Log.Alert($"Progress cannot be saved in {App.HomeFolder}: {exception.Message}", Notices.CannotSave);
                }

                isFailing = true;
            }

            if (!isFailing)
            {
                WriteBackup(text);
            }

            return !isFailing;
        }
    }

    public void Dispose() => Flush();

    /// <summary>The progress is saved once the first file is: a copy that cannot be written is told in the log alone.</summary>
    private void WriteBackup(string text)
    {
        try
        {
            AtomicFile.WriteText(BackupPath, text);
            isBackupFailing = false;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            if (!isBackupFailing)
            {
                Log.Alert($"Progress is saved, but no spare copy of it can be kept: {exception.Message}");
            }

            isBackupFailing = true;
        }
    }

    /// <summary>A copy that is damaged is left alone here, and what it holds before the damage kept: the first file holds the rest.</summary>
    private static JsonObject? ReadQuietly(string file)
    {
        try
        {
            if (FileKind.Of(file) != FileKind.Kind.File)
            {
                return null;
            }

            var bytes = File.ReadAllBytes(file);
            try
            {
                return Json.ReadObject(Utf8.StrictText(bytes), isStrict: true);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException && !exception.IsFileFailure())
            {
                return Json.ReadObjectUpToBreak(bytes).Values;
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>
    /// The file's values, or nothing when it is missing or cannot be read. A damaged one is set aside, and what it holds
    /// before its damage is given.
    /// </summary>
    private Loaded? Load(string file, bool isBackup = false)
    {
        try
        {
            byte[] bytes;
            switch (FileKind.Of(file))
            {
                case FileKind.Kind.Missing:
                    return null;
                case FileKind.Kind.Folder when isBackup:
                    // Saves still reach the first file; they only leave no spare copy, which they tell when they come.
                    Log.Alert($"{file} cannot be read: it is a folder.");
                    return null;
                case FileKind.Kind.Folder:
                    // A folder holds nothing that a save could replace, so saves go on trying, and one that gets through
                    // makes up for the rest. Until then they fail without a word more.
                    isFailing = true;
                    Log.Alert($"{file} cannot be read: it is a folder, and no progress is saved while it is there.", Notices.CannotRead);
                    return null;
                case FileKind.Kind.Other:
                    // Opening a pipe would wait for a writer for ever, and a device may not end.
                    SetAside(file, "it is not a file", null);
                    return null;
                default:
                    bytes = File.ReadAllBytes(file);
                    break;
            }

            try
            {
                return new(Json.ReadObject(Utf8.StrictText(bytes), isStrict: true), true, new Dictionary<string, string>());
            }
            catch (Exception exception) when (exception is not OutOfMemoryException && !exception.IsFileFailure())
            {
                // Whatever goes wrong in reading it is damage, and never a reason to take the player for a new one.
                var kept = KeptOf(bytes);
                SetAside(file, exception.Message, kept?.Break);
                return new(kept?.Values ?? [], false, kept?.CutShort ?? new Dictionary<string, string>());
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            isWriteBarred = true;
            Log.Alert($"{file} cannot be read, so this run's progress will not be saved: {exception.Message}", Notices.CannotRead);
        }

        return null;
    }

    private static DamagedObject? KeptOf(byte[] bytes)
    {
        try
        {
            return Json.ReadObjectUpToBreak(bytes);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }

    private void SetAside(string file, string why, JsonBreak? stop)
    {
        var aside = AtomicFile.SetAside(file);
        isChanged = true;
        var how = stop?.How switch
        {
            JsonBreak.Kind.CutShort => "ends",
            JsonBreak.Kind.BreaksOff => "turns to zero bytes",
            _ => "stops making sense",
        };
        var kept = stop is null ? "" : $" Its text {how} after {stop.Character} characters; the values whole before that point are kept.";
        Log.Alert($"{file} is damaged and has been set aside as {Path.GetFileName(aside)}: {why}{kept}", Notices.DamagedSave);
    }

    /// <summary>A file's values, whether it was read whole, and the strings that its damage cut short.</summary>
    private sealed record Loaded(JsonObject Values, bool IsWhole, IReadOnlyDictionary<string, string> CutShort);
}
