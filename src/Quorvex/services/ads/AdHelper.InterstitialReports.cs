/*
 * Turns the events of an interstitial provider into traces, analytics, counters and calls to the
 * callbacks that Trigger stored. ListenToInterstitials attaches the handlers and should run once
 * per provider, as a second run would make each event count twice. The handlers share
 * interstitialTimeOut and iInterstitalProvider with the code that requests ads, and closing an ad
 * also sets the time that the pacing rules measure from.
 */
using Quorvex.Services;

namespace Corvanes.Utils;

public sealed partial class AdHelper
{
    private void ListenToInterstitials(AdsProvider provider)
    {
        provider.OnInterstitialRequest += OnInterstitialRequest;
        provider.OnInterstitialRequestFailed += OnInterstitialFailed;
        provider.OnInterstitialRequestSuccess += OnInterstitialRequestSuccess;
        provider.OnInterstitialShowSuccess += OnInterstitialShowSuccess;
        provider.OnInterstitialShowFailed += OnInterstitialShowFailed;
        provider.OnInterstitialClosed += OnInterstitialClosed;
        provider.OnInterstitialRewareded += OnInterstitialRewareded;
        provider.OnInterstitialClicked += OnInterstitialClicked;
    }

    private void OnInterstitialRequest()
    {
        Trace(nameof(OnInterstitialRequest));
        Send("FullAds_Request");
    }

    private void OnInterstitialFailed()
    {
        Trace("Cannot open interstitial from ");
        interstitialTimeOut?.Stop();
        if (++iInterstitalProvider > interstitialProviders.Count)
        {
            onIntertitialFailed?.Invoke();
            return;
        }

        var next = interstitialProviders.ElementAtOrDefault(iInterstitalProvider);
        Trace(next is null ? "Opening interstitial completely failed" : "Try to open interstitial from " + next.Name());
        next?.ShowInterstitial();
        FailInterstitial();
    }

    private void OnInterstitialRequestSuccess()
    {
        Trace(nameof(OnInterstitialRequestSuccess));
        Send("FullAds_Request_Success");
    }

    private void OnInterstitialShowSuccess()
    {
        Trace(nameof(OnInterstitialShowSuccess));
        // Left running, the time-out would call RetryInterstitial and ask the first provider for
        // another ad while this one is up.
        interstitialTimeOut?.Stop();
        Send("FullAds_Show", ClickType, Online, From);
        Counters.AddInterstitialShowCount();
    }

    private void OnInterstitialShowFailed(int errorCode)
    {
        Trace(nameof(OnInterstitialShowFailed));
        interstitialTimeOut?.Stop();
        Send("FullAds_Show_Failed", ("error_code", errorCode));
    }

    private void OnInterstitialClosed()
    {
        Trace(nameof(OnInterstitialClosed));
        interstitialTimeOut?.Stop();
        // The pause between interstitials runs from the closing, not the opening: with the coded
        // 20 seconds, a trigger 12 seconds after this point is still too soon.
        interstitialShownTime = Time.Real;
        if (iInterstitalProvider < interstitialProviders.Count)
        {
            Send("FullAds_Finish", ClickType);
            Counters.AddInterstitialFinishCount();
        }

        // Closing is what counts as watched here; how long the ad was up is not checked, and the
        // callback runs even when no finish was reported.
        onIntertitialWatched?.Invoke();
    }

    private void OnInterstitialRewareded() => Trace(nameof(OnInterstitialRewareded));

    private void OnInterstitialClicked()
    {
        Trace(nameof(OnInterstitialClicked));
        SendInterstitialClick();
    }
}
