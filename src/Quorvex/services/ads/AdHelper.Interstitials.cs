/*
 * Requests interstitials and repeats the request while none appears. Both public show methods go
 * through Trigger, which lets the caller pass at once when ads are off or the pacing holds the
 * trigger back, and otherwise stores the callbacks and asks the first provider. With retries, a
 * time-out leads to RetryInterstitial, which asks again and re-arms itself until its count runs
 * out. The provider events handled elsewhere in the class stop that time-out and call the stored
 * callbacks.
 */
using Quorvex.Services;
using Stagecore.Services;

namespace Corvanes.Utils;

public sealed partial class AdHelper
{
    /// <summary>
    /// Counted in time-outs of three seconds: those at about 3, 6 and 9 seconds count 1 to 3 and
    /// arm another, and the one at 12 seconds counts 4 and reports failure.
    /// </summary>
    public const int NumberRetryIntertitial = 3;

    private const float InterstitialPatience = 3f;
    private const string NoInterstitialProvider = "There is no interstitial provider";

    private int iInterstitalProvider;
    private int indexIntertitialAdsRetry;
    private Routine? interstitialTimeOut;

    /// <summary>Kept after a call: one request can fail several times, and still be watched after that.</summary>
    public Action? onIntertitialFailed { get; set; }

    public Action? onIntertitialWatched { get; set; }

    public static bool CanShowInterstitial() => true;

    public bool IsInterstitialCached() => Runtime.Service<IAdMediation>().IsInterstitialReady;

    /// <summary>
    /// Speaks for the first provider alone, and is false when the list is empty.
    /// </summary>
    public bool IsAbleToShowInterstitial() => interstitialProviders is [var first, ..] && first.IsAbleToShowInterstitial();

    /// <summary>A trigger that the pacing holds back succeeds at once.</summary>
    public void ShowInterstitial(Action? successCallback, Action? failCallback, ClickShowAdsType clickShowAdsType) =>
        Trigger(successCallback, failCallback, clickShowAdsType, retries: true);

    public void ShowInterstitial_NoRetry(Action? successCallback, Action? failCallback, ClickShowAdsType clickShowAdsType) =>
        Trigger(successCallback, failCallback, clickShowAdsType, retries: false);

    /// <summary>Gives up an interstitial that has not come yet, so that a slow network cannot drop it into the next song.</summary>
    public void WithdrawInterstitial()
    {
        // Stopped as well as the providers, or the next time-out would request the ad again.
        // Neither stored callback is called here.
        interstitialTimeOut?.Stop();
        interstitialProviders.ForEach(provider => provider.WithdrawInterstitial());
    }

    public void TestInterstitial()
    {
        if (!ShowFromFirstProvider())
        {
            Trace(NoInterstitialProvider);
        }
    }

    public IEnumerator<Wait> TimeOutIntertitialAds(float timeDelay)
    {
        yield return Wait.Seconds(timeDelay);
        FailInterstitial();
    }

    private void Trigger(Action? onWatched, Action? onFailed, ClickShowAdsType type, bool retries)
    {
        Trace("Trigger interstitial");
        // With ads off, the pacing is not consulted and the trigger is not counted. Under the
        // coded limit of 3, two triggers that come too soon are held back and the third passes.
        if (!adsEnabled || !AdmitInterstitial())
        {
            onWatched?.Invoke();
            return;
        }

        Send("FullAds_Show_Enter");
        Send("Fullads_Show_Ready");
        Send("FullAds_Game_Ready");
        Send("FullAds_Show_Ready_FromSource", From, Online);
        (clickShowAdsType, onIntertitialFailed, onIntertitialWatched) = (type, onFailed, onWatched);
        indexIntertitialAdsRetry = 0;
        if (retries)
        {
            // Armed before any provider is asked, so that an answer arriving during the request
            // finds a time-out to stop.
            interstitialTimeOut = After(InterstitialPatience, RetryInterstitial);
        }

        if (interstitialProviders.Count == 0)
        {
            Trace(NoInterstitialProvider);

            // With retries, it is the time-out that reports the failure.
            if (!retries)
            {
                // No time-out was armed in this case, so the caller is answered at once and can go
                // on.
                onWatched?.Invoke();
            }

            return;
        }

        SendInterstitialClick();
        Send("FullAds_Request");
        ShowFromFirstProvider();
        Send("fullads_user_all_show");
    }

    private bool ShowFromFirstProvider()
    {
        iInterstitalProvider = 0;
        interstitialProviders.FirstOrDefault()?.ShowInterstitial();
        // Tells whether there was a provider to ask, not whether an ad appeared.
        return interstitialProviders.Count > 0;
    }

    private void RetryInterstitial()
    {
        indexIntertitialAdsRetry++;
        if (!ShowFromFirstProvider())
        {
            onIntertitialFailed?.Invoke();
        }
        else if (indexIntertitialAdsRetry <= NumberRetryIntertitial)
        {
            interstitialTimeOut = After(InterstitialPatience, RetryInterstitial);
        }
        else
        {
            if (IsInterstitialCached())
            {
                AnalyticService.Instance.LogEvent("FullAds_Show_Expired", []);
            }

            Send("FullAds_Show_NotReady");
            indexIntertitialAdsRetry = 0;
            interstitialTimeOut?.Stop();
            onIntertitialFailed?.Invoke();
        }
    }

    private void FailInterstitial()
    {
        onIntertitialFailed?.Invoke();
        Send("FullAds_Show_NotReady");
    }
}
