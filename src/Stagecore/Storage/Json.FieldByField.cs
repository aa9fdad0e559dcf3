using System.Collections.Concurrent;
using System.ComponentModel.DataAnnotations;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Stagecore.Storage;

/// <summary>Telling a record that this program could have written from a damaged one, and reading the damaged one for what it still holds.</summary>
public static partial class Json
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), (Type Type, RangeAttribute? Range)?> Members = new();

    /// <summary>
    /// Whether the text is a record that this program could have written: strict JSON with no key twice, each key one of the
    /// record's own fields at every depth, each value of its field's kind, within its <see cref="RangeAttribute"/> and, for
    /// an enum, among its names, and every string decodable. A field that is missing is no damage: an older record lacks it.
    /// Whatever goes wrong in reading makes the text not such a record.
    /// </summary>
    public static bool IsWhole<T>(string text, [NotNullWhen(true)] out T? record)
        where T : class
    {
        record = null;
        try
        {
            // The reader is as strict as the writer, so a text that it reads to the end with nothing left out is such a record.
            var read = ReadFieldByField<T>(text);
            if (read.IsWhole)
            {
                record = read.Record;
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            record = null;
        }

        return record is not null;
    }

    /// <summary>
    /// Reads a record value by value, as far as the text stays strict JSON. A value that is not of its field's kind, lies
    /// outside the field's <see cref="RangeAttribute"/>, is null, or stands under a key that the record does not have, is
    /// left out and leaves the field's default; a range on a list holds for each of its items. An item of a list is kept only
    /// whole, since a part of one would pass for a whole one. Records and lists within are read the same way. Where the text
    /// stops being JSON part-way, the value that stands last before that point may have been split by the damage, and is left
    /// out with everything after it; so is a value that the damage runs straight into, such as 1234x or "Zoë"x. A brace that
    /// closes the record early is such a point. A text that is only cut short, or runs into zero bytes, keeps every value
    /// that is whole before the cut. A text that goes on with stray text after the record's real end keeps every value.
    /// </summary>
    /// <exception cref="JsonException">The text does not begin a JSON object, or is damaged and holds no whole value of one.</exception>
    public static KeptInPart<T> ReadFieldByField<T>(string text)
        where T : class
    {
        var utf8 = Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF'));
        var broken = ReadUpToBreak(utf8) ?? throw new JsonException("The text does not begin a JSON object.");
        var typing = new Typing(broken);
        typing.LeftOut.AddRange(broken.Twice);
        var kept = typing.Fields(broken.Record, typeof(T), "");
        if ((broken.Stop is not null || typing.LeftOut.Count > 0) && kept.Sum(field => typing.WholeValues(field.Value)) == 0)
        {
            throw new JsonException("The text holds no whole value of a record.");
        }

        var stop = broken.Stop is { } at ? new JsonBreak(Characters(utf8, at), at.Where, at.How, typing.Split) : null;
        return new(Read<T>(kept.ToJsonString()), kept.Select(field => field.Key).ToHashSet(), typing.LeftOut, stop);
    }

    /// <summary>
    /// Of the values before the break, in the container that it falls in, the one that the damage may have split: the last
    /// one that was kept. Values that do not fit after it show that the damage lies further back, so it is still taken;
    /// where the break is at a value after its key, with nothing unfit since, the value before stands whole behind that key.
    /// </summary>
    private static int? LastBeforeBreak(List<bool> isKept, bool isAtValue)
    {
        var last = isKept.LastIndexOf(true);
        return last < 0 || (isAtValue && last == isKept.Count - 1) ? null : last;
    }

    private static int Characters(ReadOnlySpan<byte> utf8, Stop stop) => Encoding.UTF8.GetCharCount(utf8[..Math.Min(stop.Bytes, utf8.Length)]);

    private static bool IsReadable(JsonNode node, Type type, RangeAttribute? range)
    {
        try
        {
            if (!IsOfKind(node.GetValueKind(), type))
            {
                return false;
            }

            // The kinds that records hold are told without the serializer, which would cost more than all the rest.
            var value = node is JsonValue scalar ? Scalar(scalar, type.IsEnum ? Enum.GetUnderlyingType(type) : type) : null;
            return value is not null
                && (!type.IsEnum || Enum.IsDefined(type, Enum.ToObject(type, value)))
                && (range is null || IsWithin(range, value));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // A string that cannot be decoded, such as a lone surrogate's escape, throws here rather than as JSON.
            return false;
        }
    }

    /// <summary>The value of a scalar of a kind already checked, or nothing when it does not fit the type.</summary>
    private static object? Scalar(JsonValue scalar, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => scalar.TryGetValue<long>(out var number) && number is >= int.MinValue and <= int.MaxValue ? (int)number : null,
        TypeCode.Int64 => scalar.TryGetValue<long>(out var number) ? number : null,
        TypeCode.Double => scalar.TryGetValue<long>(out var whole) ? (double)whole
            : scalar.TryGetValue<double>(out var number) && double.IsFinite(number) ? number : null,
        TypeCode.Boolean => scalar.GetValue<bool>(),
        TypeCode.String => scalar.GetValue<string>(),
        _ => scalar.Deserialize(type, Compact),
    };

    /// <summary>Whether a scalar of that kind is what this program writes for the type: numbers as numbers, flags as flags.</summary>
    private static bool IsOfKind(JsonValueKind kind, Type type) => kind switch
    {
        JsonValueKind.String => type == typeof(string),
        JsonValueKind.True or JsonValueKind.False => type == typeof(bool),
        JsonValueKind.Number => type.IsEnum || (Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal),
        _ => false,
    };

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
    private static (Type Type, RangeAttribute? Range)? Member(Type type, string name) =>
        Members.GetOrAdd((type, name), key => MemberOf(key.Type, key.Name));

    private static (Type Type, RangeAttribute? Range)? MemberOf(Type type, string name)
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

    /// <summary>Keeps of a raw object read up to its break what fits the record's fields, and what the break leaves whole.</summary>
    private sealed class Typing(Broken broken)
    {
        /// <summary>The kept objects and lists that the break fell in, which are not whole values themselves.</summary>
        private readonly HashSet<JsonNode> partial = new(ReferenceEqualityComparer.Instance);

        public List<string> LeftOut { get; } = [];

        /// <summary>The value before the break that the damage may have split, left out with it.</summary>
        public string? Split { get; private set; }

        public JsonObject Fields(JsonObject record, Type type, string where)
        {
            var kept = new JsonObject();
            var isKept = new List<bool>(record.Count);
            foreach (var (key, value) in record)
            {
                var at = where.Length == 0 ? key : $"{where}.{key}";
                var readable = Member(type, key) is var (memberType, range) ? Keep(value, memberType, range, at) : LeftOutAt(at);
                if (readable is not null)
                {
                    kept[key] = readable;
                }

                isKept.Add(readable is not null);
            }

            if (ReferenceEquals(record, broken.BrokenIn) && LastBeforeBreak(isKept, broken.IsAtValue) is { } last)
            {
                var key = record.GetAt(last).Key;
                kept.Remove(key);
                Split = where.Length == 0 ? key : $"{where}.{key}";
            }

            return Marked(record, kept);
        }

        /// <summary>The whole scalars, objects and lists among what is kept, at every depth.</summary>
        public int WholeValues(JsonNode? node) => node switch
        {
            JsonObject record => (partial.Contains(record) ? 0 : 1) + record.Sum(field => WholeValues(field.Value)),
            JsonArray items => (partial.Contains(items) ? 0 : 1) + items.Sum(WholeValues),
            null => 0,
            _ => 1,
        };

        private JsonArray Items(JsonArray items, Type itemType, RangeAttribute? range, string where)
        {
            var kept = new JsonArray();
            var isKept = new List<bool>(items.Count);
            for (var i = 0; i < items.Count; i++)
            {
                var at = $"{where}[{i}]";
                var leftOutBefore = LeftOut.Count;
                var readable = Keep(items[i], itemType, range, at);
                if (readable is not null && LeftOut.Count > leftOutBefore)
                {
                    readable = LeftOutAt(at);
                }

                if (readable is not null)
                {
                    kept.Add(readable);
                }

                isKept.Add(readable is not null);
            }

            if (ReferenceEquals(items, broken.BrokenIn) && LastBeforeBreak(isKept, isAtValue: false) is { } last)
            {
                kept.RemoveAt(isKept.Take(last).Count(isItemKept => isItemKept));
                Split = $"{where}[{last}]";
            }

            return Marked(items, kept);
        }

        private JsonNode? Keep(JsonNode? node, Type type, RangeAttribute? range, string at) => node switch
        {
            // This program writes no null; it leaves the default, as a whole read would.
            null => LeftOutAt(at),
            JsonObject record when IsPlainRecord(type) => Fields(record, type, at),
            JsonArray items when ItemType(type) is { } itemType => Items(items, itemType, range, at),
            JsonObject or JsonArray => LeftOutAt(at),
            _ => IsReadable(node, type, range) ? node.DeepClone() : LeftOutAt(at),
        };

        private JsonNode? LeftOutAt(string at)
        {
            LeftOut.Add(at);
            return null;
        }

        private T Marked<T>(JsonNode raw, T kept)
            where T : JsonNode
        {
            if (broken.Open.Contains(raw))
            {
                partial.Add(kept);
            }

            return kept;
        }

    }
}
