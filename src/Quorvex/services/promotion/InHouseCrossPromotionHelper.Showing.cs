using Quorvex.GameSystem;
using static Corvanes.CrossPromotion.InHouseEventCallback;

namespace Corvanes.CrossPromotion;

public sealed partial class InHouseCrossPromotionHelper
{
    public Action? OnIntertitialInitEvent;
    public Action? OnRewardVideoInitEvent;

    // The completions of the current requests: true for done, false for failed. The banner's is never called.
    public Action<bool>? OnIntertitialClosedEvent;
    public Action<bool>? OnRewardVideoClosedEvent;
    public Action<bool>? OnBannerClosedEvent;

    public void ShowIntertitialAds(Action<bool>? onComplete)
    {
        OnIntertitialClosedEvent = onComplete;
        FirstProvider?.ShowInterstitial();
    }

    public void ShowRewardVideoAds(Action<bool>? onComplete)
    {
        OnRewardVideoClosedEvent = onComplete;
        FirstProvider?.ShowRewardVideo();
    }

    public void ShowRewardBannerAds(Action<bool>? onComplete)
    {
        OnBannerClosedEvent = onComplete;
        FirstProvider?.ShowBanner();
    }

    /// <summary>Receives one event text of the plugin.</summary>
    public void LogEvent(string eventData)
    {
        switch (eventData)
        {
            case videoads_init: OnRewardVideoInitEvent?.Invoke(); break;
            case fullads_init: OnIntertitialInitEvent?.Invoke(); break;
            case videoads_end or videoads_close: CompleteVideo(); break;
            case fullads_end or fullads_close: CompleteInterstitial(); break;
        }

        FailOn(videoads_error, eventData, ref OnRewardVideoClosedEvent);
        FailOn(fullads_error, eventData, ref OnIntertitialClosedEvent);
    }

    private static void FailOn(string error, string eventData, ref Action<bool>? completion)
    {
        if (completion is not null && eventData.Contains(error))
        {
            Development.Log("ad request failed to load: " + eventData, LogType.Error);
            Complete(ref completion, false);
        }
    }

    private static void Complete(ref Action<bool>? completion, bool isDone)
    {
        (var waiting, completion) = (completion, null);
        waiting?.Invoke(isDone);
    }

    private void CompleteVideo() => Complete(ref OnRewardVideoClosedEvent, true);

    private void CompleteInterstitial() => Complete(ref OnIntertitialClosedEvent, true);

    private void ActiveEventAction()
    {
        foreach (var provider in adsProvidersMap.Values)
        {
            provider.OnInitIntertitialAds = () => OnIntertitialInitEvent?.Invoke();
            provider.OnInitRewardAds = () => OnRewardVideoInitEvent?.Invoke();
            provider.OnInterstitialEnd = provider.OnInterstitialClosed = CompleteInterstitial;
            provider.OnRewardedVideoAdEnded = provider.OnRewardVideoClosed = CompleteVideo;
            StartRoutine(provider.Initialize());
        }
    }
}
