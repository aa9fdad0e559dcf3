using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stagecore.Storage;

/// <summary>Reading what stands before the point where a text stops being a record.</summary>
public static partial class Json
{
    /// <summary>
    /// The object of a file of this program's that is damaged, read as far as it stays strict JSON: each of its values that
    /// is whole before the damage and decodable, but the last one before a point where the text stops making sense, which
    /// the damage may have split. A string value that the damage falls in, or may have split, is given apart with its text
    /// up to that point, for a reader that can tell which parts of it are whole.
    /// </summary>
    /// <exception cref="JsonException">The text does not begin a JSON object.</exception>
    public static DamagedObject ReadObjectUpToBreak(ReadOnlySpan<byte> utf8)
    {
        utf8 = Utf8.WithoutMark(utf8);
        var broken = ReadUpToBreak(utf8) ?? throw new JsonException("The text does not begin a JSON object.");
        var values = new JsonObject();
        var cut = new Dictionary<string, string>();
        var isKept = new List<bool>();
        foreach (var (key, value) in broken.Record)
        {
            var isWhole = value is not null && !broken.Open.Contains(value) && IsDecodable(value);
            if (isWhole)
            {
                values[key] = value!.DeepClone();
            }
            else if (value is JsonValue && StringAt(utf8, broken.Starts[key]) is { } partText)
            {
                // A byte that is not UTF-8, or a broken escape, ends what can be told of the string.
                cut[key] = partText;
            }

            isKept.Add(isWhole);
        }

        if (ReferenceEquals(broken.BrokenIn, broken.Record) && LastBeforeBreak(isKept, broken.IsAtValue) is { } last)
        {
            var (key, value) = broken.Record.GetAt(last);
            values.Remove(key);
            if (value!.GetValueKind() == JsonValueKind.String)
            {
                cut[key] = value.GetValue<string>();
            }
        }

        if (broken.Cut is var (cutKey, text))
        {
            cut[cutKey] = text;
        }

        var stop = broken.Stop is { } at ? new JsonBreak(Characters(utf8, at), at.Where, at.How) : null;
        return new(values, stop, cut);
    }

    /// <summary>
    /// The object that a damaged text begins, as far as the text stays strict JSON: up to where it runs out or turns to zero
    /// bytes, where it holds something that JSON cannot have there, or where it goes on after the object's end. Every scalar
    /// in it is whole; an object or list open at that point is in it with what it holds so far. Nothing, when the text does
    /// not begin an object.
    /// </summary>
    private static Broken? ReadUpToBreak(ReadOnlySpan<byte> utf8)
    {
        // A disk that loses a file's end, or a block of it, leaves zero bytes, and no JSON text holds one: the text ends there.
        var zero = utf8.IndexOf((byte)0);
        var values = new WholeValues(zero < 0 ? utf8 : utf8[..zero]);
        var record = values.Outermost();
        if (record is null)
        {
            return null;
        }

        // Zeros after the object's end are stray text like any other.
        var stop = zero < 0 ? values.Stop : values.Stop switch
        {
            null => new Stop(zero, "", JsonBreak.Kind.AfterEnd),
            { How: JsonBreak.Kind.CutShort } cut => cut with { How = JsonBreak.Kind.BreaksOff },
            var other => other,
        };

        return new Broken(record, stop, values.BrokenIn, values.IsAtValue, values.Open, values.Cut, values.Starts, values.Twice);
    }

    /// <summary>Texts are decoded on first use; this finds a broken escape or byte now rather than in some later getter.</summary>
    private static bool IsDecodable(JsonNode? node)
    {
        try
        {
            return node switch
            {
                JsonObject record => record.All(field => IsDecodable(field.Value)),
                JsonArray items => items.All(IsDecodable),
                JsonValue value when value.GetValueKind() == JsonValueKind.String => value.GetValue<string>() is not null,
                _ => true,
            };
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or JsonException)
        {
            return false;
        }
    }

    /// <summary>The raw object read up to the break, and where the break lies in it.</summary>
    /// <param name="BrokenIn">
    /// The object or list in which the text stops making sense between or inside its values, whose last value the damage may
    /// have split; null when it lies in a list's item that is lost with it, or when the text is only cut short.
    /// </param>
    /// <param name="IsAtValue">Whether the text stops where a value should begin after its key, which leaves the value before whole.</param>
    /// <param name="Open">The objects and lists that were still open at the break.</param>
    /// <param name="Cut">The outermost object's key whose string value the break falls in, and its text up to the break.</param>
    /// <param name="Starts">Where the value of each of the outermost object's keys begins, in bytes.</param>
    /// <param name="Twice">Where a key stood twice in one object, which leaves both of its values out.</param>
    private sealed record Broken(
        JsonObject Record,
        Stop? Stop,
        JsonNode? BrokenIn,
        bool IsAtValue,
        IReadOnlySet<JsonNode> Open,
        (string Key, string Text)? Cut,
        IReadOnlyDictionary<string, int> Starts,
        IReadOnlyList<string> Twice);

    /// <summary>Where the text stops making sense, in bytes, and the value being read there.</summary>
    private sealed record Stop(int Bytes, string Where, JsonBreak.Kind How);

    /// <summary>Reads value after value until the text stops being strict JSON, and then builds no more.</summary>
    private ref struct WholeValues
    {
        private readonly ReadOnlySpan<byte> utf8;
        /// <summary>The objects and lists being read, the outermost first.</summary>
        private readonly List<JsonNode> reading = [];

        private readonly HashSet<JsonNode> open = new(ReferenceEqualityComparer.Instance);
        private Utf8JsonReader reader;

        /// <summary>Where the last token read begins, white space before it included.</summary>
        private int tokenFrom;

        private bool isPlaced;

        public WholeValues(ReadOnlySpan<byte> utf8)
        {
            this.utf8 = utf8;
            reader = new(utf8, isFinalBlock: false, default);
        }

        public Stop? Stop { get; private set; }

        public JsonNode? BrokenIn { get; private set; }

        public bool IsAtValue { get; private set; }

        public readonly IReadOnlySet<JsonNode> Open => open;

        public (string Key, string Text)? Cut { get; private set; }

        public Dictionary<string, int> Starts { get; } = [];

        public List<string> Twice { get; } = [];

        private readonly bool IsStopped => Stop is not null;

        public JsonObject? Outermost()
        {
            if (!Next("") || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            var record = Fields("", depth: 1);
            if (!IsStopped)
            {
                EndHere(record);
            }

            return record;
        }

        /// <summary>The value whose first token has just been read: whole, or as much of it as stands before the break.</summary>
        private JsonNode? Value(string where, int depth) => reader.TokenType switch
        {
            JsonTokenType.StartObject => Fields(where, depth + 1),
            JsonTokenType.StartArray => Items(where, depth + 1),

            // The reader gives no token before it is whole; a number, say, waits for what follows it. The kinds that
            // records hold most are built at once, which costs far less than a parse of each.
            JsonTokenType.Number when reader.TryGetInt64(out var number) => JsonValue.Create(number),
            JsonTokenType.String when Decoded() is { } text => JsonValue.Create(text),
            JsonTokenType.True or JsonTokenType.False => JsonValue.Create(reader.GetBoolean()),
            JsonTokenType.Null => null,

            // Other numbers keep their text; a string that cannot be decoded is kept as it is, to fail where it is read.
            _ => JsonNode.Parse(ref reader),
        };

        private readonly string? Decoded()
        {
            try
            {
                return reader.GetString();
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }

        private JsonObject Fields(string where, int depth)
        {
            var record = new JsonObject();
            reading.Add(record);
            var twice = new HashSet<string>();
            while (Next(where) && reader.TokenType == JsonTokenType.PropertyName && Key(where) is { } key)
            {
                var at = where.Length == 0 ? key : $"{where}.{key}";
                var valueFrom = (int)reader.BytesConsumed;
                if (depth == 1)
                {
                    Starts[key] = valueFrom;
                }

                if (!Next(at))
                {
                    Place(record, isAtValue: true);
                    CutString(depth, key, valueFrom);
                    break;
                }

                // An object or list that the break falls in is kept with what it holds so far.
                var value = Value(at, depth);

                // A key that the damage made the same as another leaves both in doubt.
                if (!twice.Add(key) || record.ContainsKey(key))
                {
                    record.Remove(key);
                    Twice.Add(at);
                }
                else
                {
                    record[key] = value;
                }
            }

            Place(record, isAtValue: false);
            return record;
        }

        private JsonArray Items(string where, int depth)
        {
            var items = new JsonArray();
            reading.Add(items);
            for (var at = $"{where}[0]"; Next(at) && reader.TokenType != JsonTokenType.EndArray; at = $"{where}[{items.Count}]")
            {
                var item = Value(at, depth);
                if (IsStopped)
                {
                    // A part of an item would pass for a whole one, so the item is lost with whatever broke in it.
                    BrokenIn = null;
                    return items;
                }

                items.Add(item);
            }

            Place(items, isAtValue: false);
            return items;
        }

        /// <summary>
        /// Once the text has stopped, the innermost object or list open there takes the break; one that closed is whole.
        /// </summary>
        private void Place(JsonNode container, bool isAtValue)
        {
            if (!IsStopped)
            {
                reading.RemoveAt(reading.Count - 1);
            }
            else if (!isPlaced)
            {
                isPlaced = true;
                open.UnionWith(reading);
                if (Stop!.How != JsonBreak.Kind.CutShort)
                {
                    (BrokenIn, IsAtValue) = (container, isAtValue);
                }
            }
        }

        /// <summary>The text of an outermost field's string that the break falls in.</summary>
        private void CutString(int depth, string key, int valueFrom)
        {
            if (depth == 1 && StringAt(utf8, valueFrom) is { } text)
            {
                Cut = (key, text);
            }
        }

        /// <summary>The key just read; nothing, and a break, when it cannot be decoded.</summary>
        private string? Key(string where)
        {
            try
            {
                return reader.GetString();
            }
            catch (InvalidOperationException)
            {
                Stop = new(tokenFrom, where, JsonBreak.Kind.NotJson);
                return null;
            }
        }

        /// <summary>False once the text has stopped being a record, by running out or by holding what JSON cannot have there.</summary>
        private bool Next(string where)
        {
            if (IsStopped)
            {
                return false;
            }

            var from = (int)reader.BytesConsumed;
            try
            {
                if (reader.Read())
                {
                    tokenFrom = from;
                    return true;
                }

                Stop = new(utf8.Length, where, JsonBreak.Kind.CutShort);
            }
            catch (JsonException)
            {
                Stop = new(from, where, JsonBreak.Kind.NotJson);
            }

            return false;
        }

        /// <summary>
        /// After the outermost object, only white space may follow, or stray text. Text that goes on as a record would, with a
        /// key or a brace that closes something, shows that the brace taken for the end closed the record early.
        /// </summary>
        private void EndHere(JsonObject record)
        {
            var end = (int)reader.BytesConsumed;
            var rest = Encoding.UTF8.GetString(utf8[end..]).Trim();
            if (rest.Length == 0)
            {
                return;
            }

            var goesOn = rest.TrimStart('}').Contains('}') || rest.Contains("\":", StringComparison.Ordinal);
            Stop = new(goesOn ? tokenFrom : end, "", goesOn ? JsonBreak.Kind.ClosedEarly : JsonBreak.Kind.AfterEnd);
            if (goesOn)
            {
                (BrokenIn, IsAtValue) = (record, false);
            }
        }
    }

    /// <summary>The string whose value begins at that byte, white space before it allowed, up to where it breaks; else nothing.</summary>
    private static string? StringAt(ReadOnlySpan<byte> utf8, int from)
    {
        while (from < utf8.Length && utf8[from] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
        {
            from++;
        }

        return from < utf8.Length && utf8[from] == '"' ? StringUpToBreak(utf8[(from + 1)..]) : null;
    }

    /// <summary>
    /// The characters of a JSON string, from after its opening quote, up to its closing quote or to the first byte that cannot
    /// be part of it: a control character, a broken escape, a byte that is not UTF-8, or the end.
    /// </summary>
    private static string StringUpToBreak(ReadOnlySpan<byte> utf8)
    {
        var text = new StringBuilder();
        var i = 0;
        while (i < utf8.Length && utf8[i] is >= 0x20 and not (byte)'"')
        {
            if (utf8[i] == '\\')
            {
                if (Escaped(utf8[i..], out var length) is not { } character)
                {
                    break;
                }

                text.Append(character);
                i += length;
                continue;
            }

            if (Rune.DecodeFromUtf8(utf8[i..], out var rune, out var size) != System.Buffers.OperationStatus.Done)
            {
                break;
            }

            text.Append(rune.ToString());
            i += size;
        }

        return text.ToString();
    }

    /// <summary>The characters of one escape at the start, with surrogates only in pairs; nothing when it is broken.</summary>
    private static string? Escaped(ReadOnlySpan<byte> utf8, out int length)
    {
        length = 2;
        if (utf8.Length < 2)
        {
            return null;
        }

        var simple = utf8[1] switch
        {
            (byte)'"' => "\"",
            (byte)'\\' => "\\",
            (byte)'/' => "/",
            (byte)'b' => "\b",
            (byte)'f' => "\f",
            (byte)'n' => "\n",
            (byte)'r' => "\r",
            (byte)'t' => "\t",
            _ => null,
        };
        if (simple is not null || utf8[1] != 'u')
        {
            return simple;
        }

        if (Unit(utf8) is not { } first)
        {
            return null;
        }

        length = 6;
        if (!char.IsSurrogate(first))
        {
            return first.ToString();
        }

        if (!char.IsHighSurrogate(first) || utf8.Length < 12 || utf8[6] != '\\' || Unit(utf8[6..]) is not { } second
            || !char.IsLowSurrogate(second))
        {
            return null;
        }

        length = 12;
        return new string([first, second]);
    }

    private static char? Unit(ReadOnlySpan<byte> escape) =>
        escape.Length >= 6 && escape[1] == 'u'
        && ushort.TryParse(escape.Slice(2, 4), System.Globalization.NumberStyles.AllowHexSpecifier, null, out var unit)
            ? (char)unit
            : null;
}
