/*
 * Shows a card of buttons that each send one request to AdHelper, with the outcome going to the
 * log at most. Build creates the panel, binds the buttons to its methods and attaches it to the
 * card. While the panel is enabled, its callbacks also hang on AdHelper's own events, and
 * disabling it takes them off again.
 */
using Corvanes.Utils;
using Quorvex.GameSystem;

namespace Quorvex.Screens;

/// <summary>A developer's panel with a button for each kind of ad. No flow of the game opens it.</summary>
public sealed class AdsInteractionBase : Component
{
    private static AdHelper Ads => AdHelper.Instance;

    public static SceneObject Build()
    {
        // Created before the buttons, since their actions are bound to this instance; the same one
        // must be attached to the card below.
        var panel = new AdsInteractionBase();
        (string Label, Action Press)[] buttons =
        [
            ("Video", panel.OnClickVideoAds),
            ("Interstitial", panel.OnClickIntertitialAds),
            ("Banner at the bottom", panel.OnClickBannerAdsBottom),
            ("Banner at the top", panel.OnClickBannerAdsTop),
            ("Banner with a placement", panel.OnClickBannerAdsPlacement),
            ("Hide the banner", panel.OnClickBannerAdsHide),
            ("Destroy the banner", panel.OnClickBannerAdsDestroy),
            ("Back", panel.OnClickBack),
        ];
        return Ui.Modal(nameof(AdsInteractionBase), Ui.Card(buttons.Select(entry =>
        {
            var item = Ui.QuietButton(out var button, entry.Label);
            button.Clicked += entry.Press;
            return item;
        })).With(panel));
    }

    /// <summary>
    /// Names Ruby as the reward, but the callbacks given here only log the outcome and grant
    /// nothing themselves.
    /// </summary>
    public void OnClickVideoAds() => Ads.ShowRewardVideo(RewardType.Ruby, OnCompleteVideoAds, onCompleteFailed, null);

    public void OnClickIntertitialAds() =>
        Ads.ShowInterstitial(OnCompleteIntertitialAds, OnCompleteFail, ClickShowAdsType.IntertitialAds);

    public void OnClickBannerAdsBottom() => Ads.ShowBannerAds(AdsBannerPosition.BOTTOM, OnCompleteBannerAds, OnBannerFail);

    public void OnClickBannerAdsTop() => Ads.ShowBannerAds(AdsBannerPosition.TOP, OnCompleteBannerAds, OnBannerFail);

    public void OnClickBannerAdsPlacement() =>
        Ads.ShowBannerAdsPlacement(AdsBannerPosition.BOTTOM, "Show banner test", OnCompleteBannerAds, OnBannerFail);

    public void OnClickBannerAdsHide() => Ads.HideBannerAds();

    public void OnClickBannerAdsDestroy()
    {
        Development.Log("[AdsManager ] Destroy");
        Ads.DestroyBannerAds();
    }

    /// <summary>
    /// Hides the card's parent, and so the card with it, without destroying anything. With no
    /// parent, nothing happens.
    /// </summary>
    public void OnClickBack() => SceneObject.Parent?.Active = false;

    public void OnCompleteVideoAds() => Log.Info("Ads reward success");

    public void onCompleteFailed() => Log.Info("Ads reward fail");

    public void OnCompleteBannerAds() => Development.Log("[AdsManager ] show banner success");

    public void OnBannerFail() => Development.Log("[AdsManager ] show banner fail");

    /// <summary>
    /// Does nothing, but is needed as the success callback of the interstitial request and in
    /// Subscribe.
    /// </summary>
    public void OnCompleteIntertitialAds()
    {
    }

    public void OnCompleteFail()
    {
    }

    /// <summary>
    /// Adding to an empty event works, as a null delegate plus a callback is just that callback.
    /// </summary>
    protected override void OnEnabled() => Subscribe(static (callback, own) => callback + own);

    /// <summary>
    /// Removal works with newly made delegates because they are equal when target and method are
    /// the same. It has to mirror OnEnabled, or AdHelper would go on calling and holding a disabled
    /// panel.
    /// </summary>
    protected override void OnDisabled() => Subscribe(static (callback, own) => callback - own);

    /// <summary>
    /// Applies one change, adding or removing, to all four events, so the two directions cannot
    /// drift apart. Delegates are immutable, which is why each result is assigned back.
    /// </summary>
    private void Subscribe(Func<Action?, Action, Action?> change)
    {
        // Without a helper this does nothing, and one that appears later is subscribed to only
        // when the panel is next enabled.
        if (AdHelper.instance is { } ads)
        {
            ads.onIntertitialFailed = change(ads.onIntertitialFailed, OnCompleteFail);
            ads.onRewardVideoFailed = change(ads.onRewardVideoFailed, onCompleteFailed);
            ads.onIntertitialWatched = change(ads.onIntertitialWatched, OnCompleteIntertitialAds);
            ads.onRewardVideoWatched = change(ads.onRewardVideoWatched, OnCompleteVideoAds);
        }
    }
}
