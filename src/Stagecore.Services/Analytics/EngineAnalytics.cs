namespace Stagecore.Services;

/// <summary>The engine's own analytics.</summary>
public interface IEngineAnalytics
{
    void CustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters);
}

/// <summary>Writes the events to the journal as the service "engine".</summary>
public sealed class LocalEngineAnalytics : IEngineAnalytics
{
    public void CustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters) =>
        AnalyticsJournal.Write("engine", name, parameters);
}
