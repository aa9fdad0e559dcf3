using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stagecore.Storage;

/// <summary>Reading what stands before the point where a text is cut short.</summary>
public static partial class Json
{
    private static readonly JsonReaderOptions LenientReader = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// The object that a text cut short begins, with each of its values that is whole before the cut. An object open at
    /// the cut keeps its whole values, as the outermost one does, and a list keeps its whole items; an item that is not
    /// whole is left out, since a part of one would pass for a whole one. Nothing, when the text is not such an object, is
    /// not cut short, holds something that is not JSON before the cut, or has no whole value of the object.
    /// </summary>
    private static JsonObject? ReadUpToCut(string text, out JsonCut? cut)
    {
        var values = new WholeValues(Encoding.UTF8.GetBytes(text));
        var record = values.Outermost();
        var isKept = values.CutIn is not null && values.KeptCount > 0;
        cut = isKept ? new JsonCut(text.Length, values.CutIn!) : null;
        return isKept ? record : null;
    }

    /// <summary>Reads value after value until the text stops, and then builds no more.</summary>
    private ref struct WholeValues(ReadOnlySpan<byte> utf8)
    {
        private Utf8JsonReader reader = new(utf8, isFinalBlock: false, new JsonReaderState(LenientReader));
        private bool isStopped;

        /// <summary>The value being read where the text runs out, once it has; not set when it stops being JSON instead.</summary>
        public string? CutIn { get; private set; }

        /// <summary>The whole values in what is built, at every depth; those in an item that is left out do not count.</summary>
        public int KeptCount { get; private set; }

        public JsonObject? Outermost() => Next("") && reader.TokenType == JsonTokenType.StartObject ? Fields("") : null;

        /// <summary>The value whose first token has just been read: whole, or as much of it as stands before the cut.</summary>
        private JsonNode? Value(string where) => reader.TokenType switch
        {
            JsonTokenType.StartObject => Fields(where),
            JsonTokenType.StartArray => Items(where),

            // The reader gives no token before it is whole; a number, say, waits for what follows it.
            _ => JsonNode.Parse(ref reader),
        };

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
                if (!isStopped || value is JsonObject or JsonArray)
                {
                    record[key] = value;
                    KeptCount += isStopped ? 0 : 1;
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
                if (isStopped)
                {
                    KeptCount = keptBefore;
                    break;
                }

                items.Add(item);
                KeptCount++;
            }

            return items;
        }

        /// <summary>False once the text has stopped, by running out or by being something other than JSON.</summary>
        private bool Next(string where)
        {
            if (isStopped)
            {
                return false;
            }

            try
            {
                if (reader.Read())
                {
                    return true;
                }

                CutIn = where;
            }
            catch (JsonException)
            {
                // Something that is not JSON before the cut is damage of another kind, and keeps nothing.
            }

            isStopped = true;
            return false;
        }
    }
}
