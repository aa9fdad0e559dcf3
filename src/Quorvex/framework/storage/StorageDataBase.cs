using Stagecore.Storage;

namespace RAvoridori.DataStorage;

/// <summary>A record that is kept as one JSON text in the preferences.</summary>
public abstract class StorageDataBase<T>
    where T : StorageDataBase<T>
{
    public const string saveName = "StorageData";

    /// <exception cref="System.Text.Json.JsonException">The text is not such a record.</exception>
    public static T FromJSonString(string json) => Json.Read<T>(json);

    /// <summary>The stored record, or nothing. A text that cannot be read is moved to another key, so no save replaces it.</summary>
    public static T? LoadData(string name = saveName)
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
        Preferences.DeleteKey(name);
        Log.Alert($"The saved record \"{name}\" is damaged and has been set aside as \"{aside}\".", Notices.DamagedSave);
        return null;
    }

    public string ToJSonString() => Json.Write(this);

    public void SaveData(string name = saveName) => Preferences.SetString(name, ToJSonString());
}
