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

    /// <summary>The last good copy as the game found it, while the first file was the one read; else nothing.</summary>
    private readonly JsonObject? backup;

    private bool isChanged;
    private bool isWriteQueued;
    private bool isFailing;
    private bool isBackupFailing;

    /// <summary>Set when a file is there that could be neither read nor moved: what it holds must not be replaced.</summary>
    private bool isWriteBarred;

    public PreferenceFile()
    {
        var saved = Load(path);
        values = saved ?? Load(BackupPath, isBackup: true) ?? [];

        // The first save writes the copy anew, so what it holds for a value that turns out unreadable is kept from the start.
        backup = saved is null ? null : ReadQuietly(BackupPath);
    }

    private string BackupPath => path + ".bak";

    public JsonNode? Get(string key)
    {
        lock (gate)
        {
            return values[key];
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

    /// <summary>A copy that cannot be read is left alone here: the first file holds all that it could give.</summary>
    private static JsonObject? ReadQuietly(string file)
    {
        try
        {
            return FileKind.Of(file) == FileKind.Kind.File ? Json.ReadObject(Utf8.StrictText(File.ReadAllBytes(file))) : null;
        }
        catch (Exception exception) when (exception is JsonException or DecoderFallbackException || exception.IsFileFailure())
        {
            return null;
        }
    }

    private JsonObject? Load(string file, bool isBackup = false)
    {
        try
        {
            try
            {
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
                        throw new JsonException("it is not a file");
                    default:
                        return Json.ReadObject(Utf8.StrictText(File.ReadAllBytes(file)));
                }
            }
            catch (Exception exception) when (exception is JsonException or DecoderFallbackException)
            {
                var aside = AtomicFile.SetAside(file);
                isChanged = true;
                Log.Alert(
                    $"{file} is damaged and has been set aside as {Path.GetFileName(aside)}: {exception.Message}",
                    Notices.DamagedSave);
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            isWriteBarred = true;
            Log.Alert($"{file} cannot be read, so this run's progress will not be saved: {exception.Message}", Notices.CannotRead);
        }

        return null;
    }
}
