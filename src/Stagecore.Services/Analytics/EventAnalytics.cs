namespace Stagecore.Services;

/// <summary>The event analytics service, on which remote configuration and messaging depend. For any thread.</summary>
public interface IEventAnalytics
{
    bool IsCollectionEnabled { get; set; }

    /// <summary>Finds out whether the service can run on this device, and answers on a worker thread.</summary>
    void CheckDependencies(Action<DependencyStatus> completed);

    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

/// <summary>A named text, 64-bit integer or double: the three kinds that the service knows.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}

/// <summary>Writes events to the journal as the service "events", and user properties as the service "properties".</summary>
public sealed class LocalEventAnalytics : IEventAnalytics
{
    public bool IsCollectionEnabled { get; set; } = true;

    public DependencyStatus Dependencies { get; init; }

    public void CheckDependencies(Action<DependencyStatus> completed) =>
        Background.Run(() => Runtime.Guard(() => completed(Dependencies)));

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) => Write("events", name, parameters);

    public void SetUserProperty(string name, string value) => Write("properties", name, [new("value", value)]);

    private void Write(string service, string name, IReadOnlyList<EventParameter> parameters)
    {
        if (IsCollectionEnabled)
        {
            AnalyticsJournal.Write(service, name, parameters.Select(item => KeyValuePair.Create(item.Name, (object?)item.Value)));
        }
    }
}
