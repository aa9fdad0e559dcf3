using Stagecore.Storage;

namespace Stagecore.Services;

/// <summary>The service that learns which advertisement brought a player.</summary>
public interface IAttribution
{
    /// <summary>Empty until the service has started.</summary>
    string UserId { get; }

    void SetDeveloperKey(string key);

    void SetAppId(string appId);

    void Start(string developerKey);

    void RequestConversionData(string receiver);

    void TrackAppLaunch();

    void TrackRichEvent(string name, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>Writes to the journal as the service "attribution". It has nobody to show a key to, and keeps none.</summary>
public sealed class LocalAttribution : IAttribution
{
    private string appId = "";

    public string UserId { get; private set; } = "";

    public void SetDeveloperKey(string key)
    {
    }

    public void SetAppId(string appId) => this.appId = appId;

    public void Start(string developerKey) => UserId = Device.UniqueId;

    public void RequestConversionData(string receiver) => Track("conversion_data", "receiver", receiver);

    public void TrackAppLaunch() => Track("app_launch", "app_id", appId);

    public void TrackRichEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        AnalyticsJournal.Write("attribution", name, parameters.Select(pair => KeyValuePair.Create(pair.Key, (object?)pair.Value)));

    private void Track(string name, string key, string value) => TrackRichEvent(name, new Dictionary<string, string> { [key] = value });
}
