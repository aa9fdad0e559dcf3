/*
 * Starts the mediation service and holds what the ad units share: the app key, the readiness flag,
 * the guard around service calls and the event subscription. Initialize runs as a routine: it
 * stores the key, has StartService start the units, raises OnInitialized and, a second later,
 * preloads an interstitial. AdHelper answers OnInitialized by reading the readiness methods, so
 * the flag has to be settled before that callback.
 */
using Quorvex.GameSystem;
using Stagecore.Services;

namespace Quorvex.Services;

/// <summary>Drives the ad mediation service and relays its events. What the service throws becomes a failure callback.</summary>
public sealed partial class AdsIronSource : AdsProvider
{
    public const string ProviderName = "IronSource";

    private const float FirstLoadDelay = 1f;

    private string APP_KEY = "";
    private bool initialized;
    private bool isIniBannerAds;
    private bool isInitInterstitialAds;
    private bool isInitRewardVideoAds;

    private static IAdMediation Mediation => Runtime.Service<IAdMediation>();

    public override string Name() => ProviderName;

    public override IEnumerator<Wait> Initialize(string keyIronsource, UserPropertiesTracker? userPropertiesTracker)
    {
        APP_KEY = keyIronsource;
        Development.Log("Ads - Initializing IronSource:", LogType.Warning);
        initialized = false;
        Attempt(() => StartService(userPropertiesTracker));
        OnInitialized?.Invoke();
        yield return Wait.Seconds(FirstLoadDelay);
        Attempt(() => RequestInterstial(thenShow: false));
    }

    public override void OnApplicationPaused(bool isPaused) => Attempt(() => Mediation.SetPaused(isPaused));

    public override void OnEnabled()
    {
    }

    public override bool IsInterstitialReady() => initialized;

    public override bool IsRewardVideoReady() => initialized;

    public override bool IsBannerReady() => initialized;

    private static void Trace(string text) => Development.Log("Ads - IronSource " + text);

    /// <returns>False when the call threw.</returns>
    private static bool Attempt(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static void Relay(string text, Action? callback)
    {
        Trace(text);
        callback?.Invoke();
    }

    private void StartService(UserPropertiesTracker? tracker)
    {
        Mediation.EnableClientSideCallbacks();
        var id = Mediation.AdvertisingId;
        Trace("Advertiser Id : " + id);
        Trace("validateIntegration");
        Mediation.ValidateIntegration();
        Development.Log("Ads - IronSource: Stagecore version " + Mediation.PluginVersion);
        Trace("Init");
        Mediation.SetUserId(id);
        InitInterstitialAds();
        InitRewardVideoAds();
        InitBannerAds();
        OnEnabled();
        // Set only after the steps above, so a throw in one of them leaves the provider marked as
        // not ready; a throw in SetUID below no longer does.
        initialized = true;
        tracker?.SetUID(id);
    }

    /// <summary>
    /// The flag comes by reference so that each unit keeps its own. A second call returns early,
    /// since another subscription would relay each report twice.
    /// </summary>
    private void StartUnit(AdUnit unit, ref bool isStarted, Action<AdEvent> relay)
    {
        if (isStarted)
        {
            return;
        }

        isStarted = true;
        Mediation.Start(APP_KEY, unit);
        Mediation.Reported += report =>
        {
            // Reported carries the events of different units, so each handler picks out its own;
            // without this test a closed video would also be relayed as a closed interstitial.
            if (report.Unit == unit)
            {
                relay(report);
            }
        };
    }
}
