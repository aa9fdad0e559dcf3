using Corvanes.Utils;
using Quorvex.GameSystem;
using Stagecore.Services;
using Stagecore.Storage;

namespace Quorvex.Services;

/// <summary>Starts the event analytics service with its remote configuration and messaging, and hands it the events.</summary>
public sealed partial class FirebaseManager : SingletonMono<FirebaseManager>
{
    private volatile bool isFirebaseAnalyticInitSuccess;

    /// <summary>Raised on the main thread once the service is set up; never when offline or when it cannot run.</summary>
    public static event Action<bool> onCheckFirebaseDependencyFinish
    {
        add => Shared.onCheckFirebaseDependencyFinish += value;
        remove => Shared.onCheckFirebaseDependencyFinish -= value;
    }

    /// <summary>Raised on the main thread when a fetch has ended; with false when it was cut short or broke down.</summary>
    public static event Action<bool> onRemoteConfigFetchComplete
    {
        add => Shared.onRemoteConfigFetchComplete += value;
        remove => Shared.onRemoteConfigFetchComplete -= value;
    }

    public bool enableFirebaseCloudMessage { get; init; }

    public bool enableFirebaseRemoteConfig { get; init; }

    public bool enableFirebaseAnalytic { get; init; }

    public bool IsFirebaseAnalyticInitSuccess => isFirebaseAnalyticInitSuccess;

    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    private static Statics Shared => Runtime.State<Statics>();

    private static IEventAnalytics Analytics => Runtime.Service<IEventAnalytics>();

    public static string ValidateFirebaseName(string inputStr) => inputStr.Replace(' ', '_').Replace('-', '_');

    public void Init()
    {
        if (!Device.IsOnline)
        {
            isFirebaseAnalyticInitSuccess = true;
            return;
        }

        Analytics.CheckDependencies(status =>
        {
            dependencyStatus = status;
            if (status == DependencyStatus.Available)
            {
                SetUpOnWorker();
            }
            else
            {
                Log.Error("Could not resolve all Firebase dependencies: " + status);
            }
        });
    }

    /// <summary>Does nothing: the user properties have a tracker of their own.</summary>
    public void InitFirebaseProperties()
    {
    }

    public void LogEvent(string eventName, params EventParameter[] para)
    {
        try
        {
            Analytics.LogEvent(eventName, para);
        }
        catch (Exception exception)
        {
            Log.Error("Firebase LogEvent Exception:" + exception.Message);
        }
    }

    /// <summary>Only 64-bit integers and real numbers stay numbers; everything else, 32-bit integers too, is sent as text.</summary>
    public void LogEvent(string eventName, Dictionary<string, object?>? para) =>
        LogEvent(ValidateFirebaseName(eventName), [.. (para ?? []).Select(ToParameter).OfType<EventParameter>()]);

    protected override void OnCreated() => Scene.Keep(SceneObject);

    private static EventParameter? ToParameter(KeyValuePair<string, object?> entry)
    {
        var name = ValidateFirebaseName(entry.Key);
        try
        {
            return entry.Value switch
            {
                null => null,
                long integer => new(name, integer),
                float or double => new(name, Convert.ToDouble(entry.Value)),
                var other => new(name, FormattableString.Invariant($"{other}")),
            };
        }
        catch (Exception exception)
        {
            Log.Error("Wrong cast must fix! Error : " + exception);
            return null;
        }
    }

    private void SetUpOnWorker()
    {
        Log.Info("Corvanes InitializeFirebase");
        if (enableFirebaseAnalytic)
        {
            Analytics.IsCollectionEnabled = true;
            isFirebaseAnalyticInitSuccess = true;
        }

        if (enableFirebaseCloudMessage)
        {
            Runtime.Service<ICloudMessaging>().Subscribe(topic);
            Development.Log("Firebase Messaging Initialized");
        }

        // Queued before the fetch starts: a quick answer must not be read before the listeners have registered their defaults.
        DoOnMainThread.QueueOnMainThread(() => Shared.onCheckFirebaseDependencyFinish?.Invoke(true));
        if (enableFirebaseRemoteConfig)
        {
            Remote.IsDeveloperMode = true;
            FetchRemoteDataData();
            Development.Log("RemoteConfig configured and ready!");
        }
    }

    private sealed class Statics
    {
        public Action<bool>? onCheckFirebaseDependencyFinish;
        public Action<bool>? onRemoteConfigFetchComplete;
    }
}
