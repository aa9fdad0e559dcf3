using Quorvex.GameSystem;
using Quorvex.Services;

namespace Corvanes.Utils;

/// <summary>The one door through which screens ask for ads. It owns the providers, the pacing and the time-outs.</summary>
public sealed partial class AdHelper : FirstInstance<AdHelper>
{
    private readonly Dictionary<string, AdsProvider> adsProvidersMap = [];
    private readonly List<AdsProvider> interstitialProviders = [];
    private readonly List<AdsProvider> rewardVideoProviders = [];
    private readonly List<AdsProvider> bannerProviders = [];
    private bool adsEnabled = true;
    private int nInitializedAdsProviders;
    private bool initialized;
    private ClickShowAdsType clickShowAdsType = ClickShowAdsType.RewardVideoAds;

    public static AdHelper Instance => InstanceOrComplain("Adhelper instance is null, is this an error?");

    /// <summary>The names of the providers, in the order in which they are tried.</summary>
    public IReadOnlyList<string> adsProviders { get; init; } = [AdsIronSource.ProviderName];

    /// <summary>With ads off, every request is answered as if its ad had been watched.</summary>
    public bool isAdsEnabled
    {
        get => adsEnabled;
        set => adsEnabled = value;
    }

    /// <summary>Does nothing: an ad silences the game by itself.</summary>
    public static void Before_Play_Ads()
    {
    }

    /// <param name="userPropertiesTracker">Not passed on, so the advertising id never becomes a user property.</param>
    public void Initialize(string keyIronsource, UserPropertiesTracker? userPropertiesTracker)
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        if (adsProviders.Contains(AdsIronSource.ProviderName))
        {
            adsProvidersMap[AdsIronSource.ProviderName] = new AdsIronSource();
        }

        foreach (var provider in adsProvidersMap.Values)
        {
            provider.OnInitialized += OnAdsProviderInitialized;
            ListenToInterstitials(provider);
            ListenToVideos(provider);
            ListenToBanners(provider);
            StartRoutine(provider.Initialize(keyIronsource, null));
        }
    }

    public AdsProvider? GetAdsProvider(string name) => adsProvidersMap.GetValueOrDefault(name);

    public bool IsAdsProviderInitialized(string adsProviderName) => GetAdsProvider(adsProviderName)?.IsInterstitialReady() ?? false;

    public bool IsInGamePlayScene() => false;

    protected override void OnCreated()
    {
        base.OnCreated();
        startUpTime = Time.Real;
    }

    protected override void OnAppPaused(bool paused)
    {
        foreach (var provider in adsProvidersMap.Values)
        {
            provider.OnApplicationPaused(paused);
        }
    }

    private static void Trace(string text) => Development.Log("Ads - " + text);

    private void OnAdsProviderInitialized()
    {
        if (++nInitializedAdsProviders < adsProvidersMap.Count)
        {
            return;
        }

        foreach (var name in adsProviders)
        {
            if (GetAdsProvider(name) is not { } provider)
            {
                Trace($"Ads provider {name} won't be used");
                continue;
            }

            interstitialProviders.AddRange(provider.IsInterstitialReady() ? [provider] : []);
            rewardVideoProviders.AddRange(provider.IsRewardVideoReady() ? [provider] : []);
            bannerProviders.AddRange(provider.IsBannerReady() ? [provider] : []);
        }
    }
}
