using System.Text.Json.Nodes;
using Stagecore.Services;

namespace Quorvex.Tests;

public sealed partial class TestGame
{
    /// <summary>Every line of the analytics journal, from all launches on this home.</summary>
    public IReadOnlyList<JournalLine> Journal =>
        Home[AnalyticsJournal.FileName] is var path && File.Exists(path) ? [.. File.ReadLines(path).Select(JournalLine.Parse)] : [];

    public IReadOnlyList<string> EventNames => [.. Journal.Where(line => line.Service == "events").Select(line => line.Name)];

    /// <summary>The parameters of each event of that name that reached the event analytics service.</summary>
    public IReadOnlyList<JsonObject> Events(string name) =>
        [.. Journal.Where(line => line.Service == "events" && line.Name == name).Select(line => line.Parameters)];
}

public sealed record JournalLine(string Service, string Name, JsonObject Parameters)
{
    public static JournalLine Parse(string text)
    {
        var line = JsonNode.Parse(text)!;
        return new JournalLine((string)line["service"]!, (string)line["name"]!, line["parameters"]!.AsObject());
    }
}
