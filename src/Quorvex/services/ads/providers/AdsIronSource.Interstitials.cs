/*
 * Keeps an interstitial loaded ahead of need and shows it on request. ShowInterstitial shows a
 * ready ad at once or starts a load that ends in a show; RelayInterstitial receives the outcome
 * and updates the two flags that make up IsBusy. After an ad closes or fails to show, the next one
 * is loaded without being shown.
 */
using Stagecore.Services;

namespace Quorvex.Services;

public sealed partial class AdsIronSource
{
    /// <summary>
    /// Counts the first load too: two failures bring the counter to 1 and 2 and load again, the
    /// third brings it to 3 and ends the request.
    /// </summary>
    private const int LoadAttempts = 3;

    private int nInterstitialAttempts;
    private bool requestingInterstitial;

    /// <summary>The interstitial that is loading is to be shown as soon as it is there.</summary>
    private bool showingInterstitial;

    private bool IsBusy => showingInterstitial || requestingInterstitial;

    public override bool IsAbleToShowInterstitial() => !IsBusy && Mediation.IsInterstitialReady;

    public override void ShowInterstitial()
    {
        if (IsAbleToShowInterstitial())
        {
            ShowReadyInterstitial();
        }
        else if (!IsBusy)
        {
            RequestInterstial(thenShow: true);
        }
    }

    /// <summary>
    /// Only the wish to show is dropped. A running load goes on and requestingInterstitial stays
    /// true, so IsBusy holds until that load ends.
    /// </summary>
    public override void WithdrawInterstitial() => showingInterstitial = false;

    private void InitInterstitialAds() => StartUnit(AdUnit.Interstitial, ref isInitInterstitialAds, RelayInterstitial);

    private void RequestInterstial(bool thenShow)
    {
        (nInterstitialAttempts, showingInterstitial, requestingInterstitial) = (0, thenShow, true);
        Mediation.LoadInterstitial();
    }

    private void ShowReadyInterstitial()
    {
        // Left true, this would keep IsBusy true, and ShowInterstitial would ignore further calls.
        showingInterstitial = false;

        // Every show is reported as a click, touched or not.
        var report = Attempt(Mediation.ShowInterstitial) ? OnInterstitialClicked : OnInterstitialRequestFailed;
        report?.Invoke();
    }

    private void RelayInterstitial(AdEvent report)
    {
        switch (report.Kind)
        {
            case AdEventKind.Loaded: InterstitialLoaded(); break;
            case AdEventKind.LoadFailed: InterstitialNotLoaded(report.Error); break;
            case AdEventKind.Opened: Trace("interstitial opened"); break;
            case AdEventKind.Shown: Relay("interstitial shown", OnInterstitialShowSuccess); break;
            case AdEventKind.Clicked: Relay("interstitial clicked", OnInterstitialClicked); break;
            case AdEventKind.Rewarded: Relay("interstitial rewarded", OnInterstitialRewareded); break;
            case AdEventKind.ShowFailed:
                Trace($"interstitial not shown, code :  {report.Error.Code}, description : {report.Error.Description}");
                OnInterstitialShowFailed?.Invoke(report.Error.Code);
                RequestInterstial(thenShow: false);
                break;
            case AdEventKind.Closed:
                Relay("interstitial closed", OnInterstitialClosed);
                RequestInterstial(thenShow: false);
                break;
        }
    }

    private void InterstitialLoaded()
    {
        Trace("interstitial ready");
        requestingInterstitial = false;
        if (showingInterstitial)
        {
            ShowReadyInterstitial();
        }

        // Comes after the show attempt, so when a show was waiting, the callback from
        // ShowReadyInterstitial runs before this one.
        OnInterstitialRequestSuccess?.Invoke();
    }

    private void InterstitialNotLoaded(AdError error)
    {
        Trace($"interstitial not loaded, code: {error.Code}, description : {error.Description}");
        if (++nInterstitialAttempts < LoadAttempts)
        {
            Mediation.LoadInterstitial();
        }
        else
        {
            showingInterstitial = requestingInterstitial = false;
        }

        // Raised for each failed load, so a request that fails three times raises it three times,
        // the first two with a retry already asked for.
        OnInterstitialRequestFailed?.Invoke();
    }
}
