using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TestSupport;

/// <summary>Compares what a reader kept of a damaged record with what the record held before the damage.</summary>
public static class KeptValues
{
    /// <summary>
    /// The first value of <paramref name="kept"/> that is neither <paramref name="written"/>'s nor left at
    /// <paramref name="fresh"/>'s default, by its path; else null. A list may have lost items but holds no other; a record
    /// within is held to the same rule field by field, and an item of a list only whole.
    /// </summary>
    public static string? FirstFalse(JsonObject kept, JsonObject written, JsonObject fresh, string where = "")
    {
        foreach (var (key, value) in kept)
        {
            var at = where.Length == 0 ? key : $"{where}.{key}";
            var original = written[key];
            var isTrue = (value, original) switch
            {
                _ when JsonNode.DeepEquals(value, original) || JsonNode.DeepEquals(value, fresh[key]) => true,
                (JsonArray items, JsonArray originals) => IsSubsequence(items, originals),
                (JsonObject record, JsonObject originalRecord) when fresh[key] is JsonObject freshRecord =>
                    FirstFalse(record, originalRecord, freshRecord, at) is null,
                _ => false,
            };
            if (!isTrue)
            {
                return $"{at}: {value?.ToJsonString()} where {original?.ToJsonString()} was written";
            }
        }

        return null;
    }

    /// <summary>The outermost object's keys, each with the number of characters of the text up to the end of its value.</summary>
    public static IReadOnlyList<(string Key, int End)> Ends(string text)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(utf8);
        var ends = new List<(string, int)>();
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            reader.Skip();
            ends.Add((key, Encoding.UTF8.GetCharCount(utf8, 0, (int)reader.BytesConsumed)));
        }

        return ends;
    }

    /// <summary>The keys of the values that end at or before that character, but the last of them, which the damage may split.</summary>
    public static IEnumerable<string> WholeBefore(IReadOnlyList<(string Key, int End)> ends, int at) =>
        ends.Where(value => value.End <= at).SkipLast(1).Select(value => value.Key);

    private static bool IsSubsequence(JsonArray items, JsonArray originals)
    {
        var next = 0;
        foreach (var item in items)
        {
            while (next < originals.Count && !JsonNode.DeepEquals(item, originals[next]))
            {
                next++;
            }

            if (next++ >= originals.Count)
            {
                return false;
            }
        }

        return true;
    }
}
