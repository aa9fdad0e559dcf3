using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using Quorvex.GameSystem;

namespace Quorvex.Tests;

/// <summary>How a <see cref="TestGame"/> differs from the shipped game on a new player's first launch.</summary>
public sealed record TestSetup
{
    /// <summary>By their dotted keys.</summary>
    public Dictionary<string, JsonNode?> Settings { get; init; } = [];

    /// <summary>Values on top of the shipped remote configuration.</summary>
    public Dictionary<string, JsonNode?> Remote { get; init; } = [];

    /// <summary>What the store holds before the first launch.</summary>
    public Dictionary<string, JsonNode?> Preferences { get; init; } = [];

    /// <summary>Shipped files to add or replace, by their paths under resources; null takes one away.</summary>
    public Dictionary<string, TestFile?> Shipped { get; init; } = [];

    /// <summary>Files that lie in the home before the first launch; they replace the preferences and remote values given here.</summary>
    public Dictionary<string, byte[]> HomeFiles { get; init; } = [];

    /// <summary>Changes to a new record, which is stored before the first launch.</summary>
    public Action<UserData>? Save { get; init; }

    /// <summary>Runs at every launch just before the game starts: the place to provide a service or set the device's facts.</summary>
    public Action? BeforeStart { get; init; }

    public DateTime? Now { get; init; }

    public int Seed { get; init; } = 1;

    public Platform Platform { get; init; } = Platform.Android;

    public double FrameTime { get; init; } = 1.0 / 60.0;

    /// <summary>Switches the log on again whenever the menu scene has switched it off.</summary>
    public bool KeepsLog { get; init; }

    /// <summary>The same, for a player who is past the first launch and so lands in the menu.</summary>
    public TestSetup Returning() => this with { Save = (user => user.bFirstTimeLaunchGame = false) + Save };
}

/// <summary>The content of a file, given as a text or as bytes.</summary>
public sealed record TestFile(byte[] Bytes)
{
    public static implicit operator TestFile(string text) => new(Encoding.UTF8.GetBytes(text));

    public static implicit operator TestFile(byte[] bytes) => new(bytes);

    /// <summary>A table's text: the two header lines, then the rows.</summary>
    public static string Table(params IEnumerable<string> rows) => string.Join('\n', ["names", "types", .. rows, ""]);

    public static byte[] Zip(params (string Name, byte[] Content)[] entries)
    {
        using var file = new MemoryStream();
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in entries)
            {
                using var entry = archive.CreateEntry(name, CompressionLevel.Fastest).Open();
                entry.Write(content);
            }
        }

        return file.ToArray();
    }
}
