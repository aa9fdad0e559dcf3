/*
 * Loads banners through the mediation service and passes its banner reports on as callbacks. A
 * show request goes to LoadSmartBanner, which asks AdHelper whether banners are ready and then
 * starts the load; the outcome arrives later as an event in RelayBanner. InitBannerAds must have
 * subscribed RelayBanner by then, or no report reaches the callbacks.
 */
using Corvanes.Utils;
using Quorvex.GameSystem;
using Stagecore.Services;

namespace Quorvex.Services;

public sealed partial class AdsIronSource
{
    public override void ShowbannerAds(AdsBannerSize size, AdsBannerPosition position) => LoadSmartBanner(position, null);

    public override void ShowBannerAdsPlacement(AdsBannerSize size, AdsBannerPosition position, string placementName) =>
        LoadSmartBanner(position, placementName);

    public override void HideBannerAds() => Attempt(Mediation.HideBanner);

    public override void DestroyBannerAds() => Attempt(Mediation.DestroyBanner);

    private void InitBannerAds()
    {
        // Missing settings count as banners off: the pattern fails on null, so the unit is neither
        // started nor listened to.
        if (GameInitialManager.Instance.InitSettingData is { is_banner_active: true })
        {
            StartUnit(AdUnit.Banner, ref isIniBannerAds, RelayBanner);
        }
    }

    private void LoadSmartBanner(AdsBannerPosition position, string? placement)
    {
        // The load is skipped when no banner is ready, so a refusal and a throwing service end in
        // the same callback. A load that fails later reaches it through RelayBanner.
        if (!AdHelper.Instance.IsBannerReady() || !Attempt(Load))
        {
            OnBannerAdLoadFailed?.Invoke();
        }

        void Load()
        {
            Development.Log("[AdsIronSource] show banner");
            Mediation.LoadBanner(BannerSize.Smart, position == AdsBannerPosition.TOP ? BannerEdge.Top : BannerEdge.Bottom, placement);
        }
    }

    private void RelayBanner(AdEvent report)
    {
        switch (report.Kind)
        {
            case AdEventKind.Loaded: Relay("banner loaded", OnBannerAdLoaded); break;
            case AdEventKind.Clicked: Relay("banner click", OnBannerAdClicked); break;
            case AdEventKind.LeftApplication: Relay("banner left", OnBannerAdLeftApplication); break;
            case AdEventKind.ScreenDismissed: Relay("banner dissmiss", OnBannerAdScreenDismissed); break;
            case AdEventKind.ScreenPresented: Relay("banner present", OnBannerAdScreenPresented); break;
            case AdEventKind.LoadFailed:
                Trace("banner loaded fail");
                Development.Log(report.Error.Description);
                OnBannerAdLoadFailed?.Invoke();
                break;
        }
    }
}
