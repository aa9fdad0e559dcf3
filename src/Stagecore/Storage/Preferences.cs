using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stagecore.Storage;

/// <summary>The key-value store. Any thread may use it, and every change reaches the disk by itself a moment later.</summary>
public static class Preferences
{
    private static PreferenceFile Store => Runtime.State<PreferenceFile>();

    public static bool HasKey(string key) => Store.Get(key) is not null;

    /// <summary>Like every getter, gives the fallback for a key that is missing or holds another kind of value.</summary>
    public static int GetInt(string key, int fallback = 0) => Numbers.ParseOr(NumberText(key), fallback);

    public static float GetFloat(string key, float fallback = 0f) => Numbers.ParseOr(NumberText(key), fallback);

    public static string GetString(string key, string fallback = "") =>
        Store.Get(key) is { } value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : fallback;

    public static void SetInt(string key, int value) => Store.Set(key, JsonValue.Create(value));

    public static void SetFloat(string key, float value) => Store.Set(key, JsonValue.Create(float.IsFinite(value) ? value : 0f));

    public static void SetString(string key, string value) => Store.Set(key, JsonValue.Create(value));

    public static void DeleteKey(string key) => Store.Set(key, null);

    /// <summary>Empties the store but for the device's ids, which on a phone lie outside it.</summary>
    public static void DeleteAll() => Store.RemoveAll(key => !key.StartsWith(Device.KeyPrefix, StringComparison.Ordinal));

    /// <summary>Copies a value of any kind to another key.</summary>
    public static void Copy(string key, string toKey) => Store.Set(toKey, Store.Get(key)?.DeepClone());

    /// <summary>
    /// Puts back the value that the last good copy held under the key when the game started, for a value that turned out
    /// unreadable. False, changing nothing, when the copy held nothing there or the same as the store holds now.
    /// </summary>
    public static bool RestoreFromBackup(string key) => Store.RestoreFromBackup(key);

    /// <summary>
    /// Once: the text that stood under the key before the damage of the preferences file, when the damage cut that string
    /// short and no copy held it whole; else null. What it holds before the cut is for the caller to read and store.
    /// </summary>
    public static string? TakeCutShort(string key) => Store.TakeCutShort(key);

    /// <summary>Writes now instead of in a moment. False when the disk refused, which has then been reported.</summary>
    public static bool Save() => Store.Flush();

    private static string? NumberText(string key) => Store.Get(key)?.ToJsonString();
}
