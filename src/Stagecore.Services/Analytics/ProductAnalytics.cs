namespace Stagecore.Services;

/// <summary>The analytics service that hears how the song catalogue is used.</summary>
public interface IProductAnalytics
{
    /// <summary>Whether the service tells the log what it does.</summary>
    bool Logging { get; set; }

    void Init(string key);

    void LogEvent(string name, IReadOnlyDictionary<string, object?> properties);
}

/// <summary>Writes the events to the journal as the service "product"; until it has a key it drops them.</summary>
public sealed class LocalProductAnalytics : IProductAnalytics
{
    private bool hasKey;

    public bool Logging { get; set; }

    public void Init(string key) => hasKey = key.Length > 0;

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> properties)
    {
        if (!hasKey)
        {
            return;
        }

        AnalyticsJournal.Write("product", name, properties);
        if (Logging)
        {
            Log.Info($"Product analytics: {name}");
        }
    }
}
