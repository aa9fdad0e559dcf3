/*
 * Shows one banner at a time and falls back through bannerProviders in list order. A show call
 * stores the caller's callbacks, returns to the first provider and asks it for a banner; a load
 * failure moves iBannerProvider on, and the failure callback runs once the list is used up.
 * Provider events come in through the handlers that ListenToBanners attaches, and a load sets
 * isShowBanner, which hiding and destroying depend on.
 */
using Quorvex.Services;

namespace Corvanes.Utils;

public sealed partial class AdHelper
{
    private int iBannerProvider;
    private bool isShowBanner;
    private Action? onBannerFailed;
    private Action? onBannerWatched;

    /// <summary>
    /// Null once the index has passed the last provider, which is how the fallback notices its end.
    /// </summary>
    private AdsProvider? BannerProvider => bannerProviders.ElementAtOrDefault(iBannerProvider);

    public bool IsBannerReady() => bannerProviders.Exists(provider => provider.IsBannerReady());

    public void ShowBannerAds(AdsBannerPosition position, Action? onWatched, Action? onFailed) =>
        BeginBanner(onWatched, onFailed)?.ShowbannerAds(AdsBannerSize.SMART, position);

    public void ShowBannerAdsPlacement(AdsBannerPosition position, string placement, Action? onWatched, Action? onFailed) =>
        BeginBanner(onWatched, onFailed)?.ShowBannerAdsPlacement(AdsBannerSize.SMART, position, placement);

    public void HideBannerAds() => EndBanner()?.HideBannerAds();

    public void DestroyBannerAds() => EndBanner()?.DestroyBannerAds();

    private AdsProvider? BeginBanner(Action? onWatched, Action? onFailed)
    {
        (onBannerWatched, onBannerFailed, iBannerProvider) = (onWatched, onFailed, 0);
        // With an empty list, onFailed runs before the show call returns.
        return BannerProviderOrFail();
    }

    /// <returns>The provider whose banner is up, if one is.</returns>
    private AdsProvider? EndBanner()
    {
        (var wasShown, isShowBanner) = (isShowBanner, false);
        // The flag is read and cleared together, so a second hide or destroy with no load in
        // between reaches no provider.
        return wasShown ? BannerProvider : null;
    }

    private AdsProvider? BannerProviderOrFail()
    {
        var provider = BannerProvider;
        if (provider is null)
        {
            onBannerFailed?.Invoke();
        }

        return provider;
    }

    private void ListenToBanners(AdsProvider provider)
    {
        provider.OnBannerWatched += OnBannerWatched;
        provider.OnBannerAdLoaded += OnBannerAdLoaded;
        provider.OnBannerAdClicked += OnBannerAdClicked;
        provider.OnBannerAdLoadFailed += OnBannerAdLoadFailed;
    }

    private void OnBannerWatched() => onBannerWatched?.Invoke();

    private void OnBannerAdLoaded()
    {
        isShowBanner = true;
        Send("bannerads_show");
        Counters.AddBannerAdsShowCount();
    }

    private void OnBannerAdClicked()
    {
        Trace(nameof(OnBannerAdClicked));
        Send("bannerads_click");
        Counters.AddBannerAdsClickCount();
    }

    private void OnBannerAdLoadFailed()
    {
        // With two providers, the first failure makes the index 1 and asks the second; the next
        // makes it 2, finds no provider and calls onBannerFailed.
        iBannerProvider++;
        BannerProviderOrFail()?.ShowbannerAds(AdsBannerSize.SMART, AdsBannerPosition.BOTTOM);
    }
}
