using Stagecore.Storage;

namespace RAvoridori.DataStorage;

/// <summary>A record that is kept as one JSON text in the preferences.</summary>
public abstract class StorageDataBase<T>
    where T : StorageDataBase<T>
{
    public const string saveName = "StorageData";

    /// <exception cref="System.Text.Json.JsonException">The text is not such a record.</exception>
    public static T FromJSonString(string json) => Json.Read<T>(json);

    /// <summary>
    /// The stored record, or nothing. A text that cannot be read is moved to another key, so no save replaces it. With
    /// <paramref name="orLastGoodCopy"/>, a record that is missing or cannot be read is then taken from the last good copy
    /// of the preferences, as the game found it, if that copy holds another one.
    /// </summary>
    public static T? LoadData(string name = saveName, bool orLastGoodCopy = false)
    {
        var record = ReadOrSetAside(name);
        if (record is null && orLastGoodCopy && Preferences.RestoreFromBackup(name))
        {
            record = ReadOrSetAside(name);
            if (record is not null)
            {
                Log.Warning($"The saved record \"{name}\" has been taken from the last good copy.");
            }
        }

        if (record is null)
        {
            Preferences.DeleteKey(name);
        }

        return record;
    }

    public string ToJSonString() => Json.Write(this);

    public void SaveData(string name = saveName) => Preferences.SetString(name, ToJSonString());

    /// <summary>A text that cannot be read stays under its key too, for the caller to replace or remove.</summary>
    private static T? ReadOrSetAside(string name)
    {
        if (!Preferences.HasKey(name))
        {
            return null;
        }

        if (Json.TryRead<T>(Preferences.GetString(name), out var record))
        {
            return record;
        }

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(key => !Preferences.HasKey(key));
        Preferences.Copy(name, aside);
        Log.Alert($"The saved record \"{name}\" is damaged and has been set aside as \"{aside}\".", Notices.DamagedSave);
        return null;
    }
}
