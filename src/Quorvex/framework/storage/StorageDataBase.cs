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
    /// the caller to replace or remove.
    /// </summary>
    private static (T? Record, bool IsWhole) ReadOrSetAside(string name)
    {
        if (!Preferences.HasKey(name))
        {
            return (null, false);
        }

        var text = Preferences.GetString(name);
        if (Json.TryRead<T>(text, out var whole) && Json.IsWithinRanges(whole))
        {
            return (whole, true);
        }

        KeptInPart<T>? kept;
        try
        {
            kept = Json.ReadFieldByField<T>(text);
            kept.Record.MendKeptInPart(kept.Fields);
        }
        catch (System.Text.Json.JsonException)
        {
            kept = null;
        }

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(key => !Preferences.HasKey(key));
        Preferences.Copy(name, aside);
        var damage = kept is not { LeftOut.Count: > 0 } ? "" : $" Values that cannot be read or lie out of range: {string.Join(", ", kept.LeftOut)}.";
        Log.Alert($"The saved record \"{name}\" is damaged and has been set aside as \"{aside}\".{Told(kept?.Break)}{damage}", Notices.DamagedSave);
        return (kept?.Record, false);
    }

    /// <summary>Where a record kept in part stops being one, told so that the place can be found in the text set aside.</summary>
    private static string Told(JsonBreak? stop) => stop is null ? "" : stop.How switch
    {
        JsonBreak.Kind.CutShort => $" Its text ends after {stop.Character} characters, in {Within(stop)}; {BeforeKept}",
        JsonBreak.Kind.NotJson => $" Its text stops making sense after {stop.Character} characters, in {Within(stop)}; {BeforeKept}",
        _ => $" Its text stops making sense after {stop.Character} characters, after the record's end; every value of the record is kept.",
    };

    private static string Within(JsonBreak stop) => stop.Where.Length == 0 ? "the record between two values" : stop.Where;
}
