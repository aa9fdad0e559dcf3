/*
 * Runs the start-up sequence of the game. Start parses the build setting, initializes Firebase,
 * and launches two routines, one loading the tables and one waiting for remote configuration
 * before InitialService starts ads and attribution. The parsed setting is shared state: the remote
 * configuration handler writes keys into the same object that InitialService later reads. A
 * separate timer sets isInitial, whatever those routines have reached.
 */
using System.Text.Json;
using Corvanes.Utils;
using Quorvex.Services;
using Stagecore.Storage;

namespace Quorvex.GameSystem;

/// <summary>Reads the build setting, then starts the tables and the outside services.</summary>
public sealed partial class GameInitialManager : SingletonMono<GameInitialManager>
{
    private const float StartUpGate = 1.23f;
    private const float RemoteConfigPatience = 3f;

    private InitialSettingData? initSettingData;

    /// <summary>The text of the build setting.</summary>
    public string? settingJson { get; init; }

    /// <summary>The developer console's object.</summary>
    public SceneObject? gmCommand { get; set; }

    public InitialSettingData? InitSettingData => initSettingData;

    /// <summary>The build setting is missing or broken, so neither ads nor attribution are started.</summary>
    public bool errorConfig { get; private set; }

    /// <summary>The start-up has lasted long enough for remote configuration to have had its chance.</summary>
    public bool isInitial { get; private set; }

    /// <summary>
    /// Without a setting this is true, whereas ShowLog stays silent unless a setting is present and
    /// switches logging on.
    /// </summary>
    public bool IsCanShowLog => InitSettingData?.enable_log_analytics ?? true;

    public void InitialService()
    {
        ShowLog("GameInitialManager:InitialService");
        Development.SetActiveLog(IsCanShowLog);
        Log.Info("Starting the ads with ironsrc_android_key");
        AdHelper.Instance.Initialize(InitSettingData?.ironsrc_android_key ?? "", UserPropertiesTracker.Instance);
        AppsFlyerService.Instance.Init();
        ShowLog("Finish Initilal all third party services");
    }

    public void isInitialSetTrue() => isInitial = true;

    /// <summary>
    /// Does nothing when no console object has been assigned.
    /// </summary>
    public void ShowGM(bool isShow) => gmCommand?.Active = isShow;

    public void ShowLog(string log)
    {
        if (InitSettingData is { enable_log_analytics: true })
        {
            Log.Warning("GameInitialManager->" + log);
        }
    }

    protected override void OnCreated() => Scene.Keep(SceneObject);

    protected override void Start()
    {
        // Parsed before Firebase is initialized, so that the fetch handler has an object to put
        // its keys into, and before RoutineInitService reads errorConfig.
        initSettingData = ParseSetting();
        errorConfig = initSettingData is null;
        DoOnMainThread.Instance.Initial();
        FirebaseManager.Instance.Init();
        StartRoutine(ConfigManager.Current.InitConfig());
        StartRoutine(RoutineInitService());
        ShowGM(Development.HasConsole);
        After(StartUpGate, isInitialSetTrue);
    }

    private InitialSettingData? ParseSetting()
    {
        // Empty text gives null without a log entry and malformed JSON gives null with one; either
        // way errorConfig becomes true. Exceptions of other types are not caught here.
        try
        {
            return string.IsNullOrEmpty(settingJson) ? null : Json.Read<InitialSettingData>(settingJson);
        }
        catch (JsonException exception)
        {
            Log.Error("Kiv GameInitialManager Exception:" + exception.Message);
            return null;
        }
    }

    private IEnumerator<Wait> RoutineInitService()
    {
        var began = Time.Real;
        // Ends at whichever comes first, the flag or more than 3 seconds on the clock since the
        // routine began, so a fetch that never answers cannot block the services.
        yield return Wait.Until(() => isInitFirebaseRemoteConfig || Time.Real - began > RemoteConfigPatience);
        if (!errorConfig)
        {
            InitialService();
        }
    }
}
