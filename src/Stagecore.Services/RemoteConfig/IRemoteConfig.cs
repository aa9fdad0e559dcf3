using Stagecore.Storage;

namespace Stagecore.Services;

/// <summary>Values that the game's makers can change without a new release. For any thread.</summary>
public interface IRemoteConfig
{
    /// <summary>Lets a fetch go out although the server has asked for a rest.</summary>
    bool IsDeveloperMode { get; set; }

    FetchInfo Info { get; }

    IEnumerable<string> Keys { get; }

    /// <summary>The values of keys that the server does not name.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks the server unless its last answer is younger than the expiry, and ends on a worker thread.</summary>
    void Fetch(TimeSpan cacheExpiry, Action<FetchOutcome> ended);

    /// <summary>Fetched values are not read until this is called.</summary>
    void ActivateFetched();

    ConfigValue GetValue(string key);
}

/// <summary>A key's text, which is empty for an unknown key. The other readings are missing where the text has none.</summary>
public readonly record struct ConfigValue(string StringValue)
{
    public long? LongValue => Numbers.TryParse(StringValue, out long value) ? value : null;

    public double? DoubleValue => Numbers.TryParse(StringValue, out double value) ? value : null;

    public bool? BooleanValue => StringValue.Trim().ToLowerInvariant() switch
    {
        "1" or "true" or "yes" or "on" => true,
        "0" or "false" or "no" or "off" => false,
        _ => null,
    };
}

/// <summary>What became of the latest fetch.</summary>
public sealed record FetchInfo(
    FetchStatus Status, FetchFailureReason FailureReason = default, DateTime FetchTime = default, DateTime ThrottledEndTime = default);

public enum FetchOutcome
{
    Completed,
    Faulted,
    Canceled,
}

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}
