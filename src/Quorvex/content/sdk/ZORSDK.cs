/*
 * Starts the SDK and keeps its configuration current. Initialize checks the key, builds the
 * configuration's address, starts a timer and runs the provider. The provider answers in
 * OnCompleteInit, which stops the timer and tells the listener. Regaining focus on a mobile device
 * runs the provider again, and so does a song request that finds no configuration.
 */
namespace Corvanes.ZOR;

/// <summary>The content SDK's facade: given a content key, it fetches and keeps the music and note data of songs.</summary>
public sealed partial class ZORSDK : SingletonZor<ZORSDK>
{
    internal const int MAX_RETRY_CONNECT = 3;

    private const string VERSION = "v1/";
    private const float ConfigTimeout = 15;

    private string keyZor = "";
    private string urlGetConfig = "";
    private Routine? configTimeout;
    private Action<string>? OnEventInitFail;
    private Action<InitConfig>? OnEventInitSuccess;

    internal ZORProvider interstitialProviders { get; } = new();

    private static string HOST => EventData.Endpoint("sdk.configHost", "/PLX/Config/");

    /// <summary>With a local copy of the configuration, success is reported before this returns.</summary>
    public void Initialize(string? key, Action<string>? onInitFail, Action<InitConfig>? onInitSuccess)
    {
        keyZor = key ?? "";
        if (!isValidSDK())
        {
            onInitFail?.Invoke(EventCallback.zor_key_invalid);
            return;
        }

        // For the key "abc" the address ends in "/PLX/Config/v1/abc/ZOR_Config.json".
        urlGetConfig = $"{HOST}{VERSION}{key}/{InitConfig.FileName}";
        (OnEventInitFail, OnEventInitSuccess) = (onInitFail, onInitSuccess);
        // Must precede the provider, which can complete before InitializeProvider returns and has
        // to find the timer to stop it.
        StartConfigTimeout();
        InitializeProvider();
    }

    /// <summary>
    /// Gives an empty string without a key or while no songs are listed.
    /// </summary>
    public string GetRandomSong() =>
        isValidSDK() && Share.GetInHouseZorInitConfig().data is { Count: > 0 } songs ? songs[Rng.Range(0, songs.Count)].song_id : "";

    public bool isValidSDK() => keyZor.Length > 0;

    public bool CheckFileConfig() => Share.GetInHouseZorInitConfig().bundle_id.Length > 0;

    protected override void Start()
    {
        Scene.Keep(SceneObject);
        StartReplaying();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused && interstitialProviders.IsInitReady() && Utilities.IsIOSorAndroid())
        {
            InitializeProvider();
        }
    }

    protected override void OnAppQuit() => Store.Dispose();

    private Routine InitializeProvider() => StartRoutine(interstitialProviders.Initialize(OnCompleteInit, keyZor, urlGetConfig));

    private void StartConfigTimeout()
    {
        configTimeout?.Stop();
        configTimeout = After(ConfigTimeout, () =>
        {
            FailInit(EventCallback.request_config_timeout);
            // The failure listener is dropped so that it hears of one timeout only; the success
            // listener stays and still hears of a configuration that arrives late.
            OnEventInitFail = null;
        });
    }

    private void OnCompleteInit(InitConfig? dataConfig, string reason)
    {
        Utilities.OnTrace("ZOR Init Success");
        configTimeout?.Stop();
        if (dataConfig is null)
        {
            FailInit(EventCallback.parse_config_failed);
        }
        else
        {
            OnEventInitSuccess?.Invoke(dataConfig);
        }
    }

    private void FailInit(string message)
    {
        // Without a listener the failure report is not sent either.
        if (OnEventInitFail is { } fail)
        {
            fail(message);
            SendEventConfigFail(message);
        }
    }
}
