/*
 * Serves typed settings from one JSON tree that is built when Statics is constructed: the shipped
 * file is read first, then the home's file is merged over it. The merge takes only values whose
 * name and kind the shipped tree already has, and reports the others. The getters all go through
 * Get, which looks the dotted key up and reads the node's JSON text as the wanted type. Override
 * writes into the same tree, so both lock its root.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stagecore.Storage;

/// <summary>The shipped settings file, overridden key by key from the home. "a.b" names the key b of the section a.</summary>
public static class Settings
{
    private const string FileName = "settings.json";

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static bool GetBool(string key, bool fallback = false) => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    /// <summary>A value, a list, or a whole section as a plain record; the empty key is the whole file.</summary>
    public static T Get<T>(string key, T fallback)
    {
        var root = Runtime.State<Statics>().Root;
        string? text;
        lock (root)
        {
            // Turned into text under the lock, so that parsing and alerts can run outside it while
            // Override changes the tree.
            text = Find(root, key.Split('.', StringSplitOptions.RemoveEmptyEntries))?.ToJsonString();
        }

        if (text is null)
        {
            return fallback;
        }

        if (Json.TryRead<T>(text, out var value))
        {
            return value;
        }

        Log.Alert($"The setting \"{key}\" does not hold a valid {typeof(T).Name} and is ignored.", Notices.IgnoredSetting(key));
        return fallback;
    }

    /// <summary>Changes a setting for this run only, as a host or a test does.</summary>
    public static void Override(string key, JsonNode? value)
    {
        var root = Runtime.State<Statics>().Root;
        var names = key.Split('.');
        lock (root)
        {
            // Walks all names but the last and creates missing sections: "a.b.c" makes a and b,
            // then sets c. AsObject throws when a name on the way holds something other than a
            // section.
            names[..^1].Aggregate(root, (section, name) => (section[name] ??= new JsonObject()).AsObject())[names[^1]] = value;
        }
    }

    /// <summary>
    /// A missing name or a node that is no section becomes null and stays so to the end; without
    /// names the root itself comes back.
    /// </summary>
    private static JsonNode? Find(JsonNode? root, string[] names) =>
        names.Aggregate(root, (node, name) => (node as JsonObject)?[name]);

    private static void Merge(JsonObject shipped, JsonObject own, string prefix)
    {
        foreach (var (name, value) in own)
        {
            if (!shipped.TryGetPropertyValue(name, out var known))
            {
                var names = string.Join(", ", shipped.Select(pair => pair.Key));
                Log.Alert(
                    $"{FileName}: there is no setting \"{prefix}{name}\". Known here: {names}.",
                    Notices.IgnoredSetting(prefix + name));
            }
            else if (Kind(known) != Kind(value))
            {
                Log.Alert(
                    $"{FileName}: the setting \"{prefix}{name}\" must be {Kind(known)} and is ignored.",
                    Notices.IgnoredSetting(prefix + name));
            }
            else if (known is JsonObject section)
            {
                Merge(section, value!.AsObject(), $"{prefix}{name}.");
            }
            else
            {
                // Cloned because a node can have only one parent, and this one still belongs to
                // the home's tree. A list is replaced whole.
                shipped[name] = value?.DeepClone();
            }
        }
    }

    /// <summary>
    /// True and false count as one kind, so either can override the other.
    /// </summary>
    private static string Kind(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Object => "a section",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        _ => "null",
    };

    private sealed class Statics
    {
        public readonly JsonObject Root = Json.ReadOptionalFile(Path.Combine(App.ShippedFolder, FileName));

        public Statics() => Merge(Root, Json.ReadOptionalFile(Path.Combine(App.HomeFolder, FileName)), "");
    }
}
