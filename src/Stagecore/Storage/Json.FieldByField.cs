using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Stagecore.Storage;

/// <summary>Reading a damaged record for what it still holds.</summary>
public static partial class Json
{
    /// <summary>
    /// Reads a record value by value. A value that does not fit its field, or lies outside the field's
    /// <see cref="RangeAttribute"/>, leaves the field's default; a range on a list holds for each of its items, and an
    /// item that cannot be read is left out. Records and lists within are read the same way. A text that
    /// <see cref="Read{T}"/> takes whole gives the same record here, with nothing left out. A text that stops being a record
    /// part-way, by being cut short or by holding something that JSON cannot have there, gives the values that are whole
    /// before that point, and the fields after it keep their defaults; one that goes on after the record's end gives all
    /// of them.
    /// </summary>
    /// <exception cref="JsonException">The text does not begin a JSON object, or holds no whole value of one.</exception>
    public static KeptInPart<T> ReadFieldByField<T>(string text)
        where T : class
    {
        text = text.TrimStart('\uFEFF');
        JsonNode? parsed;
        JsonBreak? stop = null;
        try
        {
            try
            {
                parsed = JsonNode.Parse(text, documentOptions: Lenient);
            }
            catch (JsonException unreadable)
            {
                parsed = ReadUpToBreak(text, out stop) ?? throw new JsonException(unreadable.Message, unreadable);
            }
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            throw new JsonException(exception.Message, exception);
        }

        var record = parsed as JsonObject ?? throw new JsonException("The JSON text is not an object.");
        var leftOut = new List<string>();
        var kept = (JsonObject)KeepReadable(record, typeof(T), null, "", leftOut)!;
        return new(Read<T>(kept.ToJsonString()), kept.Select(field => field.Key).ToHashSet(), leftOut, stop);
    }

    /// <summary>
    /// Whether each value of a record read whole lies within its field's <see cref="RangeAttribute"/> and, for an enum,
    /// among its names, through the records and lists within, as <see cref="ReadFieldByField{T}"/> would find it.
    /// </summary>
    public static bool IsWithinRanges(object? record) => IsWithinRanges(record, []);

    private static bool IsWithinRanges(object? record, Dictionary<Type, (FieldInfo Field, RangeAttribute? Range, bool IsList)[]> known)
    {
        if (record is null || !IsPlainRecord(record.GetType()))
        {
            return true;
        }

        var type = record.GetType();
        if (!known.TryGetValue(type, out var fields))
        {
            fields = known[type] = [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Select(field => (field, field.GetCustomAttribute<RangeAttribute>(), ItemType(field.FieldType) is not null))];
        }

        foreach (var (field, range, isList) in fields)
        {
            var value = field.GetValue(record);
            System.Collections.IEnumerable items = isList && value is System.Collections.IList list ? list : new[] { value };
            foreach (var item in items)
            {
                if (item is not null
                    && ((item.GetType().IsEnum && !Enum.IsDefined(item.GetType(), item))
                        || (range is not null && !IsWithin(range, item))
                        || !IsWithinRanges(item, known)))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static JsonNode? KeepReadable(JsonNode? node, Type type, RangeAttribute? range, string where, List<string> leftOut)
    {
        if (node is null)
        {
            // Null leaves the default, as a whole read does.
            return null;
        }

        var kept = node switch
        {
            JsonObject record when IsPlainRecord(type) => KeepReadableFields(record, type, where, leftOut),
            JsonArray items when ItemType(type) is { } itemType => KeepReadableItems(items, itemType, range, where, leftOut),
            _ => IsReadable(node, type, range) ? node.DeepClone() : null,
        };
        if (kept is null)
        {
            leftOut.Add(where);
        }

        return kept;
    }

    private static JsonObject KeepReadableFields(JsonObject record, Type type, string where, List<string> leftOut)
    {
        var kept = new JsonObject();
        foreach (var (key, value) in record)
        {
            // A key that the record does not have is ignored, as a whole read ignores it.
            if (Member(type, key) is var (memberType, range)
                && KeepReadable(value, memberType, range, where.Length == 0 ? key : $"{where}.{key}", leftOut) is { } readable)
            {
                kept[key] = readable;
            }
        }

        return kept;
    }

    private static JsonArray KeepReadableItems(JsonArray items, Type itemType, RangeAttribute? range, string where, List<string> leftOut)
    {
        var kept = new JsonArray();
        for (var i = 0; i < items.Count; i++)
        {
            if (KeepReadable(items[i], itemType, range, $"{where}[{i}]", leftOut) is { } readable)
            {
                kept.Add(readable);
            }
        }

        return kept;
    }

    private static bool IsReadable(JsonNode node, Type type, RangeAttribute? range)
    {
        try
        {
            var value = node.Deserialize(type, Compact);
            return (!type.IsEnum || Enum.IsDefined(type, value!)) && (range is null || IsWithin(range, value));
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>As the attribute's own check, but without its costly conversions; any number counts as a double.</summary>
    private static bool IsWithin(RangeAttribute range, object? value) =>
        value is IConvertible number
        && Convert.ToDouble(number, CultureInfo.InvariantCulture) is var given
        && given >= Convert.ToDouble(range.Minimum, CultureInfo.InvariantCulture)
        && given <= Convert.ToDouble(range.Maximum, CultureInfo.InvariantCulture);

    private static bool IsPlainRecord(Type type) =>
        type.IsClass && type != typeof(string) && type.GetFields(BindingFlags.Public | BindingFlags.Instance).Length > 0;

    private static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    /// <summary>The saved member of that name, as <see cref="AsPlainRecord"/> chooses them.</summary>
    private static (Type Type, RangeAttribute? Range)? Member(Type type, string name)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        if (type.GetField(name, Public) is { } field)
        {
            return (field.FieldType, field.GetCustomAttribute<RangeAttribute>());
        }

        return type.GetProperty(name, Public) is { } property && property.IsDefined(typeof(JsonIncludeAttribute))
            ? (property.PropertyType, property.GetCustomAttribute<RangeAttribute>())
            : null;
    }
}
