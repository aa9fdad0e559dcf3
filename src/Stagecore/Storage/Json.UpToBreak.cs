using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stagecore.Storage;

/// <summary>Reading what stands before the point where a text stops being a record.</summary>
public static partial class Json
{
    private static readonly JsonReaderOptions LenientReader = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// The object that a damaged text begins, with each of its values that is whole before the point where the text stops
    /// being that object: where it runs out, where it holds something that JSON cannot have there, or where it goes on after
    /// the object's end. An object open at that point keeps its whole values, as the outermost one does, and a list keeps its
    /// whole items; an item that is not whole is left out, since a part of one would pass for a whole one. So is a value that
    /// the damage runs straight into, such as 1234x or "Zoë"x. Nothing, when the text is not such an object, does not stop
    /// being one, or has no whole value of the object.
    /// </summary>
    private static JsonObject? ReadUpToBreak(string text, out JsonBreak? stop)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        var values = new WholeValues(utf8);
        var record = values.Outermost();
        stop = record is not null && values.KeptCount > 0 && values.Stop is var (bytes, where, how)
            ? new JsonBreak(how == JsonBreak.Kind.CutShort ? text.Length : Encoding.UTF8.GetCharCount(utf8, 0, bytes), where, how)
            : null;
        return stop is null ? null : record;
    }

    /// <summary>Reads value after value until the text stops being a record, and then builds no more.</summary>
    private ref struct WholeValues
    {
        private readonly ReadOnlySpan<byte> utf8;
        private Utf8JsonReader reader;

        /// <summary>Where the last token read begins, white space before it included.</summary>
        private int tokenFrom;

        public WholeValues(ReadOnlySpan<byte> utf8)
        {
            this.utf8 = utf8;
            reader = new(utf8, isFinalBlock: false, new JsonReaderState(LenientReader));
        }

        /// <summary>Once the text has stopped being a record: the bytes that stand before that point, and the value being read.</summary>
        public (int Bytes, string Where, JsonBreak.Kind How)? Stop { get; private set; }

        /// <summary>The whole values in what is built, at every depth; those in an item that is left out do not count.</summary>
        public int KeptCount { get; private set; }

        private readonly bool IsStopped => Stop is not null;

        public JsonObject? Outermost()
        {
            if (!Next("") || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            var record = Fields("");
            if (!IsStopped)
            {
                EndHere();
            }

            return record;
        }

        /// <summary>The value whose first token has just been read: whole, or as much of it as stands before the break.</summary>
        private JsonNode? Value(string where)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject:
                    return Fields(where);
                case JsonTokenType.StartArray:
                    return Items(where);
                case JsonTokenType.String when RunsStraightOn():
                    // A lost quote makes a string end at the next one, from which the text runs on without a delimiter.
                    Stop = (tokenFrom, where, JsonBreak.Kind.NotJson);
                    return null;
                default:
                    // The reader gives no token before it is whole; a number, say, waits for what follows it.
                    return JsonNode.Parse(ref reader);
            }
        }

        private JsonObject Fields(string where)
        {
            var record = new JsonObject();
            while (Next(where) && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                var at = where.Length == 0 ? key : $"{where}.{key}";
                if (!Next(at))
                {
                    break;
                }

                var value = Value(at);
                if (!IsStopped || value is JsonObject or JsonArray)
                {
                    record[key] = value;
                    KeptCount += IsStopped ? 0 : 1;
                }
            }

            return record;
        }

        private JsonArray Items(string where)
        {
            var items = new JsonArray();
            for (var at = $"{where}[0]"; Next(at) && reader.TokenType != JsonTokenType.EndArray; at = $"{where}[{items.Count}]")
            {
                var keptBefore = KeptCount;
                var item = Value(at);
                if (IsStopped)
                {
                    KeptCount = keptBefore;
                    break;
                }

                items.Add(item);
                KeptCount++;
            }

            return items;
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

                Stop = (utf8.Length, where, JsonBreak.Kind.CutShort);
            }
            catch (JsonException)
            {
                Stop = (from, where, JsonBreak.Kind.NotJson);
            }

            return false;
        }

        /// <summary>After the outermost object, only white space and comments may follow.</summary>
        private void EndHere()
        {
            var end = (int)reader.BytesConsumed;
            try
            {
                if (!reader.Read())
                {
                    return;
                }
            }
            catch (JsonException)
            {
                // Whatever the reader makes of it, it stands after the record.
            }

            Stop = (end, "", JsonBreak.Kind.AfterEnd);
        }

        /// <summary>Whether the text goes on straight after the token, with nothing that may follow a value.</summary>
        private readonly bool RunsStraightOn() =>
            reader.BytesConsumed < utf8.Length
            && utf8[(int)reader.BytesConsumed] is not ((byte)',' or (byte)'}' or (byte)']' or (byte)'/' or (byte)' ' or (byte)'\t'
                or (byte)'\r' or (byte)'\n');
    }
}
