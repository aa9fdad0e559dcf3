using Corvanes.Utils;

namespace Quorvex.Services;

/// <summary>One ad network behind the operations and callbacks that <see cref="AdHelper"/> knows.</summary>
public abstract class AdsProvider
{
    public Action? OnInitialized;

    public Action? OnInterstitialRequest;
    public Action? OnInterstitialRequestFailed;
    public Action? OnInterstitialRequestSuccess;
    public Action? OnInterstitialShowSuccess;
    public Action<int>? OnInterstitialShowFailed;
    public Action? OnInterstitialClosed;
    public Action? OnInterstitialRewareded;
    public Action? OnInterstitialClicked;

    public Action? OnRewardVideoOpened;
    public Action? OnRewardVideoClosed;
    public Action<bool>? OnRewardedVideoAvailabilityChanged;
    public Action? OnRewardedVideoAdStarted;
    public Action? OnRewardedVideoAdEnded;
    public Action? OnRewardedVideoAdRewarded;
    public Action<int>? OnRewardedVideoAdShowFailed;
    public Action? OnRewardedVideoAdShowNotReady;
    public Action<string?>? OnRewardedVideoAdClicked;

    public Action? OnBannerOpen;
    public Action? OnBannerWatched;
    public Action? OnBannerAdLoaded;
    public Action? OnBannerAdClicked;
    public Action? OnBannerAdLoadFailed;
    public Action? OnBannerAdLeftApplication;
    public Action? OnBannerAdScreenDismissed;
    public Action? OnBannerAdScreenPresented;

    public abstract string Name();

    /// <summary>Raises <see cref="OnInitialized"/> whether or not the network could be started.</summary>
    public abstract IEnumerator<Wait> Initialize(string keyIronsource, UserPropertiesTracker? userPropertiesTracker);

    public abstract void OnApplicationPaused(bool isPaused);

    public abstract void OnEnabled();

    public abstract void ShowInterstitial();

    /// <summary>An interstitial that is still loading is kept for the next request instead of being shown.</summary>
    public abstract void WithdrawInterstitial();

    public abstract void ShowRewardVideo();

    public abstract void ShowbannerAds(AdsBannerSize size, AdsBannerPosition position);

    public abstract void ShowBannerAdsPlacement(AdsBannerSize size, AdsBannerPosition position, string placementName);

    public abstract void HideBannerAds();

    public abstract void DestroyBannerAds();

    /// <summary>Like its two siblings, tells that the unit can be used, not that an ad is at hand.</summary>
    public abstract bool IsInterstitialReady();

    public abstract bool IsRewardVideoReady();

    public abstract bool IsBannerReady();

    public abstract bool IsRewardVideoAvailable();

    public abstract bool IsAbleToShowInterstitial();
}
