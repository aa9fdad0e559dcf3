namespace RAvoridori.Config;

/// <summary>One slot of the configuration manager: the table in use, and where a newer one may be announced.</summary>
public sealed class ConfigData
{
    /// <summary>The name of the shipped text, under which a downloaded copy is cached too.</summary>
    public required string textAsset { get; init; }

    public required ConfigBase config { get; set; }

    /// <summary>Empty for no download.</summary>
    public string androidCloudUrl { get; init; } = "";

    /// <summary>The version of the shipped table; a negative one switches the download off.</summary>
    public int versionNum { get; init; }

    public string cloudUrl => androidCloudUrl;

    /// <summary>Takes the table of a downloaded text, unless that yields no rows: a server's slip must not empty the game.</summary>
    /// <returns>Whether the table was taken.</returns>
    public bool ReplaceFromText(string text)
    {
        var table = Parsed(text);
        if (table.Count == 0)
        {
            Log.Alert($"The downloaded table {textAsset} has no usable rows and is ignored: {table.parseFailure}");
            return false;
        }

        config = table;
        return true;
    }

    /// <summary>Why <see cref="ReplaceFromText"/> would not take this text, or null when it would.</summary>
    public string? RefusalOf(string text) => Parsed(text) is { Count: 0 } table ? $"it has no usable rows: {table.parseFailure}" : null;

    private ConfigBase Parsed(string text)
    {
        var table = config.CreateEmpty();
        table.SetDataFromText(text);
        return table;
    }
}

/// <summary>The slot of the table that is built from a catalogue search.</summary>
public sealed class ZORConfigData
{
    public ConfigBase? config { get; set; }
}
