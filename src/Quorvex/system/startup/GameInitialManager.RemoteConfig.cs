/*
 * Carries the answer of remote configuration into start-up. While enabled, the component listens
 * to two FirebaseManager events: a successful dependency check hands over the default values, and
 * the end of the fetch copies service keys into the build setting, then initializes the A/B tests
 * and the ads configuration. The flag raised at the end releases RoutineInitService, which waits
 * for it before it starts ads and attribution.
 */
using Corvanes.Utils;
using Quorvex.Services;
using Stagecore.Services;
using Stagecore.Storage;

namespace Quorvex.GameSystem;

public sealed partial class GameInitialManager
{
    /// <summary>Values that are only logged, to show whether remote configuration gets through.</summary>
    private static readonly Dictionary<string, object> ProbeDefaults = new()
    {
        ["kiv_test_value"] = "default value",
        ["default_max_games_between_interstitial_ads"] = 1,
        ["delay_in_seconds_between_interstitial_ads"] = 2.0,
        ["variable_not_setup_in_remote_config"] = "not setup variable",
    };

    /// <summary>Remote configuration has answered, for better or worse.</summary>
    public bool isInitFirebaseRemoteConfig { get; private set; }

    public void CheckFirebaseDependencyFinish(bool result)
    {
        // A failed check sets no defaults and raises no flag; RoutineInitService then goes on once
        // its patience runs out.
        if (result)
        {
            SetDefaultValueForRemoteConfig();
        }
    }

    public void SetDefaultValueForRemoteConfig()
    {
        Development.Log("GameInitialManager->SetDefaultValueForRemoteConfig", LogType.Warning);
        // Copying the probes into a new dictionary keeps these four entries out of ProbeDefaults,
        // whose keys are the ones logged after the fetch.
        Runtime.Service<IRemoteConfig>().SetDefaults(new Dictionary<string, object>(ProbeDefaults)
        {
            ["delayBeforeFirstInterstitial"] = 60,
            ["delayBetweenInterstitial"] = 45,
            ["delayBetweenRewardedVieoAndInterstitial"] = 45,
            ["maxSessionBetweenInterstitial"] = 3,
        });
    }

    /// <summary>
    /// The result is only logged, so a failed fetch takes the same path and start-up is not held up
    /// by it.
    /// </summary>
    public void OnRemoteConfigFetchComplete(bool result)
    {
        var remote = FirebaseManager.Instance;
        Development.Log("GameInitialManager->OnRemoteConfigFetchComplete:" + result);
        Development.Log(
            "Get Remote Config ==>" + string.Join(',', ProbeDefaults.Keys.Select(key => remote.GetStringValueRemoteConfig(key))));
        if (InitSettingData is { } setting)
        {
            TakeServiceKeys(setting, remote);
        }

        ABTestManager.Instance.Initialize();
        AdHelper.Instance.InitAdsConfig();
        // Raised last, so that the waiting routine finds the keys already written into the
        // setting.
        isInitFirebaseRemoteConfig = true;
    }

    protected override void OnEnabled()
    {
        FirebaseManager.onRemoteConfigFetchComplete += OnRemoteConfigFetchComplete;
        FirebaseManager.onCheckFirebaseDependencyFinish += CheckFirebaseDependencyFinish;
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled; a handler left subscribed would run twice for one event after the
        // component is enabled again.
        FirebaseManager.onRemoteConfigFetchComplete -= OnRemoteConfigFetchComplete;
        FirebaseManager.onCheckFirebaseDependencyFinish -= CheckFirebaseDependencyFinish;
    }

    private static void TakeServiceKeys(InitialSettingData setting, FirebaseManager remote)
    {
        // Only exactly two parts are taken: "a,b" gives a for Android and b for iOS, while "a" or
        // "a,b,c" leaves both keys as the build setting had them.
        if (remote.GetStringValueRemoteConfig("config", Settings.GetString("serviceKeys.ads")).Split(',') is [var android, var ios])
        {
            (setting.ironsrc_android_key, setting.ironsrc_ios_key) = (android, ios);
        }

        setting.appsflyer_dev_key = remote.GetStringValueRemoteConfig("appsflyer_dev_key", Settings.GetString("serviceKeys.attribution"));
    }
}
