using System.Text.Json.Nodes;
using Stagecore.Storage;

namespace Stagecore.Services;

/// <summary>The file in which the built-in analytics services note their events, one JSON object a line. For any thread.</summary>
public sealed class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A journal that has reached this many bytes is begun anew, and the full one kept beside it.</summary>
    public const long MaxSize = 1024 * 1024;

    private readonly string path = Path.Combine(App.HomeFolder, FileName);
    private readonly Lock gate = new();
    private bool isFailing;

    public static void Write(string service, string name, IEnumerable<KeyValuePair<string, object?>>? parameters = null)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters ?? [])
        {
            values[key] = ToJson(value);
        }

        var line = Json.Write(new JsonObject { ["service"] = service, ["name"] = name, ["parameters"] = values });
        Runtime.State<AnalyticsJournal>().Append(line);
    }

    private static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        JsonNode node => node.DeepClone(),
        bool flag => flag,
        int or long => Convert.ToInt64(value),
        float or double when double.IsFinite(Convert.ToDouble(value)) => RealNumber(Convert.ToDouble(value)),
        _ => FormattableString.Invariant($"{value}"),
    };

    // A reader tells a real number from an integer by its point.
    private static JsonNode? RealNumber(double value) => double.IsInteger(value) ? JsonNode.Parse(Numbers.Text(value, "F1")) : value;

    private void Append(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: >= MaxSize } full)
                {
                    full.MoveTo(path + ".old", overwrite: true);
                }

                File.AppendAllText(path, line + "\n");
                isFailing = false;
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                if (!isFailing)
                {
                    Log.Warning($"{FileName} cannot be written: {exception.Message}");
                }

                isFailing = true;
            }
        }
    }
}
