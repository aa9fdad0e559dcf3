namespace RAvoridori.Config;

/// <summary>How far a table has come. No table reports <see cref="Status.Loaded"/>: its count tells whether it has rows.</summary>
public sealed class ConfigStatus
{
    public Status status { get; set; }
}

public enum Status
{
    Initial,
    Loaded,
}
