using Corvanes.Utils;
using Quorvex.GameSystem;
using Stagecore.Services;

namespace Quorvex.Services;

public sealed partial class FirebaseManager
{
    /// <summary>The hours for which a fetched answer is reused.</summary>
    public float remoteConfigFetchTimeExpire { get; init; }

    private static IRemoteConfig Remote => Runtime.Service<IRemoteConfig>();

    public int GetIntValueRemoteConfig(string name, int fallbackValue) => (int?)Read(name).LongValue ?? fallbackValue;

    public float GetFloatValueRemoteConfig(string name, float fallbackValue) =>
        (float?)Read(name).DoubleValue is { } value && float.IsFinite(value) ? value : fallbackValue;

    public string GetStringValueRemoteConfig(string name, string fallbackValue = "") =>
        Read(name).StringValue is { Length: > 0 } text ? text : fallbackValue;

    public bool GetBoolValueRemoteConfig(string name, bool fallbackValue) => Read(name).BooleanValue ?? fallbackValue;

    public void FetchRemoteDataData(bool isTest = false)
    {
        Development.Log("RemoteConfig Fetching data...");
        Remote.Fetch(TimeSpan.FromHours(remoteConfigFetchTimeExpire), outcome =>
        {
            if (outcome != FetchOutcome.Completed)
            {
                Development.Log(
                    outcome == FetchOutcome.Canceled ? "RemoteConfig Fetch canceled." : "RemoteConfig Fetch encountered an error.");
            }

            DoOnMainThread.QueueOnMainThread(() => FinishFetch(outcome == FetchOutcome.Completed));
        });
    }

    public void DisplayAllKeys()
    {
        Development.Log("RemoteConfig Current Keys:");
        foreach (var key in Remote.Keys)
        {
            Development.Log("Firebase Remotes Key:" + key);
        }
    }

    private static ConfigValue Read(string name) => Runtime.FindService<IRemoteConfig>()?.GetValue(name) ?? new("");

    private static void FinishFetch(bool isCompleted)
    {
        if (isCompleted)
        {
            Development.Log("Firebase RemoteConfig Fetch completed successfully!, Developer to do with Firebase Remote Config Here");
            ActivateIfFetched(Remote.Info);
        }
        else if (GameInitialManager.Instance.IsCanShowLog)
        {
            Development.Log("Firebase RemoteConfig Fetch Error");
        }

        Shared.onRemoteConfigFetchComplete?.Invoke(isCompleted);
    }

    private static void ActivateIfFetched(FetchInfo info)
    {
        switch (info)
        {
            case { Status: FetchStatus.Success }:
                Remote.ActivateFetched();
                Development.Log($"RemoteConfig Remote data loaded and ready (last fetch time {info.FetchTime}).");
                break;
            case { Status: FetchStatus.Pending }:
                Development.Log("RemoteConfig Latest Fetch call still pending.");
                break;
            case { FailureReason: FetchFailureReason.Throttled }:
                Development.Log("RemoteConfig Fetch throttled until " + info.ThrottledEndTime);
                break;
            case { FailureReason: FetchFailureReason.Error }:
                Development.Log("RemoteConfig Fetch failed for unknown reason");
                break;
        }
    }
}
