namespace Stagecore;

/// <summary>What a host decides before the application starts.</summary>
public sealed record RuntimeOptions
{
    public string ProductName { get; init; } = "Stagecore";

    public string Version { get; init; } = "1.0.0";

    /// <summary>The folder under which everything is written.</summary>
    public required string HomeFolder { get; init; }

    /// <summary>The read-only folder of files that ship with the application.</summary>
    public string ShippedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public Platform Platform { get; init; } = Platform.Android;

    /// <summary>Makes every random draw repeatable; without it each run differs.</summary>
    public int? Seed { get; init; }
}

/// <summary>The kind of device that the application believes it runs on.</summary>
public enum Platform
{
    Android,
    IPhone,
    Other,
}
