using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Stagecore.Storage;

/// <summary>
/// JSON for plain records: public fields under their own names, a base class's first, enums as numbers. Properties count
/// only with [JsonInclude]. A key that is missing, or null where the field may not be, leaves the field's default.
/// </summary>
public static partial class Json
{
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private static readonly JsonDocumentOptions StrictDocument = new() { AllowDuplicateProperties = false };

    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AsPlainRecord } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    /// <summary>Writes the fields of the value's real type, whatever type the caller knows it by.</summary>
    public static string Write(object? value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text.TrimStart('\uFEFF'), Compact) ?? throw new JsonException("The JSON text is null.");

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text ?? "")!;
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>Reads an object whose keys are not known beforehand.</summary>
    /// <param name="isStrict">Whether a comment or a trailing comma is damage, as in a file that only this program writes.</param>
    /// <exception cref="JsonException">The text is not a JSON object, or holds a key twice.</exception>
    public static JsonObject ReadObject(string text, bool isStrict = false)
    {
        try
        {
            var parsed = JsonNode.Parse(
                text.TrimStart('\uFEFF'), documentOptions: isStrict ? StrictDocument : Lenient with { AllowDuplicateProperties = false });

            // Texts are decoded on first use; writing them out finds a broken escape now rather than in some later getter.
            parsed?.ToJsonString();
            return parsed as JsonObject ?? throw new JsonException("The JSON text is not an object.");
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    /// <summary>A file that a player may edit. A missing one is empty, and so is a broken one, which is reported.</summary>
    public static JsonObject ReadOptionalFile(string path)
    {
        try
        {
            return FileKind.Of(path) switch
            {
                FileKind.Kind.Missing => [],
                FileKind.Kind.File => ReadObject(File.ReadAllText(path)),
                _ => throw new IOException("It is not a file."),
            };
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            Log.Alert($"{path} is ignored: {exception.Message}", $"The file {Path.GetFileName(path)} cannot be read and is ignored.");
            return [];
        }
    }

    private static void AsPlainRecord(JsonTypeInfo type)
    {
        // Anonymous types and positional records have nothing but properties, and keep them.
        if (type.Kind != JsonTypeInfoKind.Object || !type.Properties.Any(member => member.AttributeProvider is FieldInfo))
        {
            return;
        }

        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is PropertyInfo property && !property.IsDefined(typeof(JsonIncludeAttribute)))
            {
                type.Properties.Remove(member);
            }

            // An order given by attribute counts for more than the depth of any class.
            member.Order = (member.Order * 100) + Depth(member.DeclaringType);
            if (!member.PropertyType.IsValueType && !member.IsSetNullable && member.Set is { } set)
            {
                member.Set = (owner, value) =>
                {
                    if (value is not null)
                    {
                        set(owner, value);
                    }
                };
            }
        }
    }

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}
