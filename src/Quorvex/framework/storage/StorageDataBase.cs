using Stagecore.Storage;

namespace RAvoridori.DataStorage;

/// <summary>A record that is kept as one JSON text in the preferences.</summary>
public abstract class StorageDataBase<T>
    where T : StorageDataBase<T>
{
    public const string saveName = "StorageData";

    private const string BeforeKept = "the whole values before that point are kept, and the fields after it keep their defaults.";

    /// <exception cref="System.Text.Json.JsonException">The text is not such a record.</exception>
    public static T FromJSonString(string json) => Json.Read<T>(json);

    /// <summary>
    /// The stored record, or nothing. A text that cannot be read whole, or holds a value out of its range, is moved to
    /// another key, so no save replaces it. With <paramref name="orLastGoodCopy"/>, such a record, or a missing one, is
    /// then taken from the last good copy of the preferences, as the game found it, if that copy holds a whole one. Failing
    /// that, what can still be read of the newer text is taken value by value, and stored in place of it.
    /// </summary>
    public static T? LoadData(string name = saveName, bool orLastGoodCopy = false)
    {
        var (record, isWhole) = ReadOrSetAside(name);
        if (!isWhole && orLastGoodCopy && Preferences.RestoreFromBackup(name))
        {
            var (copy, isCopyWhole) = ReadOrSetAside(name);
            if (isCopyWhole)
            {
                Log.Warning($"The saved record \"{name}\" has been taken from the last good copy.");
                return copy;
            }

            record ??= copy;
        }

        if (record is null)
        {
            Preferences.DeleteKey(name);
        }
        else if (!isWhole)
        {
            record.SaveData(name);
        }

        return record;
    }

    public string ToJSonString() => Json.Write(this);

    /// <summary>
    /// Puts right, after a damaged text was read value by value, a value that was lost with the damage but that the values
    /// kept still tell.
    /// </summary>
    /// <param name="kept">The names of the fields whose values were read; the others have their defaults.</param>
    protected virtual void MendKeptInPart(IReadOnlySet<string> kept)
    {
    }

    public void SaveData(string name = saveName) => Preferences.SetString(name, ToJSonString());

    /// <summary>
    /// Whether the record was whole, and what could be read of it. A text that is not whole stays under its key too, for
    /// the caller to replace or remove; one that the damage of the preferences file cut short is put there. Whatever goes
    /// wrong in reading is damage.
    /// </summary>
    private static (T? Record, bool IsWhole) ReadOrSetAside(string name)
    {
        var isStored = Preferences.HasKey(name);
        if ((isStored ? Preferences.GetString(name) : Preferences.TakeCutShort(name)) is not { } text)
        {
            return (null, false);
        }

        var read = ReadAsFarAsItGoes(text);
        if (isStored && read is { IsWhole: true })
        {
            return (read.Record, true);
        }

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(key => !Preferences.HasKey(key));
        if (isStored)
        {
            Preferences.Copy(name, aside);
        }
        else
        {
            Preferences.SetString(aside, text);
        }

        try
        {
            read?.Record.MendKeptInPart(read.Fields);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            read = null;
        }

        var cut = isStored ? "" : " The preferences file is damaged in it or just after it, so it is read as far as it stands.";
        var damage = read is not { LeftOut.Count: > 0 } ? "" : $" Values that cannot be read, lie out of range or stand under an unknown key: {string.Join(", ", read.LeftOut)}.";
        var none = read is null ? " Nothing of it can be read." : "";
        Log.Alert(
            $"The saved record \"{name}\" is damaged and has been set aside as \"{aside}\".{cut}{Told(read?.Break)}{damage}{none}",
            Notices.DamagedSave);
        return (read?.Record, false);
    }

    /// <summary>What can be read of the text, or nothing; whatever goes wrong in reading is damage.</summary>
    private static KeptInPart<T>? ReadAsFarAsItGoes(string text)
    {
        try
        {
            return Json.ReadFieldByField<T>(text);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>Where a record kept in part stops being one, told so that the place can be found in the text set aside.</summary>
    private static string Told(JsonBreak? stop) => stop is null ? "" : stop.How switch
    {
        JsonBreak.Kind.CutShort => $" Its text ends after {stop.Character} characters, in {Within(stop)}; {BeforeKept}",
        JsonBreak.Kind.BreaksOff => $" Its text runs into zero bytes after {stop.Character} characters, in {Within(stop)}; {BeforeKept}",
        JsonBreak.Kind.NotJson => $" Its text stops making sense after {stop.Character} characters, in {Within(stop)}; {Lost(stop)}",
        JsonBreak.Kind.ClosedEarly => $" Its text closes the record early, after {stop.Character} characters, and goes on; {Lost(stop)}",
        _ => $" Its text stops making sense after {stop.Character} characters, after the record's end; every value of the record is kept.",
    };

    private static string Lost(JsonBreak stop) => stop.Split is { } split
        ? $"{split}, which the damage may have split, is lost with every field after it, and the values before it are kept."
        : BeforeKept;

    private static string Within(JsonBreak stop) => stop.Where.Length == 0 ? "the record between two values" : stop.Where;
}
