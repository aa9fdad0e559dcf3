/*
 * Shows rewarded videos and relays what the service reports about them. No load is requested here:
 * availability is read from the service, and its changes arrive as events. ShowRewardVideo only
 * starts the video; that a reward is due is known when RelayVideo receives Rewarded, an event
 * separate from Ended and Closed.
 */
using Stagecore.Services;

namespace Quorvex.Services;

public sealed partial class AdsIronSource
{
    public override bool IsRewardVideoAvailable() => Mediation.IsRewardedVideoAvailable;

    public override void ShowRewardVideo()
    {
        // Unavailable and throwing both end as not ready. A show that fails after the call is
        // reported by RelayVideo with an error code.
        if (!IsRewardVideoAvailable() || !Attempt(Mediation.ShowRewardedVideo))
        {
            OnRewardedVideoAdShowNotReady?.Invoke();
        }
    }

    private void InitRewardVideoAds() => StartUnit(AdUnit.RewardedVideo, ref isInitRewardVideoAds, RelayVideo);

    private void RelayVideo(AdEvent report)
    {
        var (error, placement) = (report.Error, report.Placement);
        switch (report.Kind)
        {
            case AdEventKind.Opened: Relay("rewarded video opened", OnRewardVideoOpened); break;
            case AdEventKind.Closed: Relay("rewarded video closed", OnRewardVideoClosed); break;
            case AdEventKind.Started: Relay("rewarded video started", OnRewardedVideoAdStarted); break;
            case AdEventKind.Ended: Relay("rewarded video ended", OnRewardedVideoAdEnded); break;
            case AdEventKind.Rewarded:
                Trace($"rewarded video rewarded: amount = {placement.RewardAmount} name = {placement.RewardName}");
                // The callback carries no amount; the one in the placement goes only to the log,
                // so the listener must know what to give.
                OnRewardedVideoAdRewarded?.Invoke();
                break;
            case AdEventKind.AvailabilityChanged:
                Trace($"rewarded video ready = {report.IsAvailable}");
                OnRewardedVideoAvailabilityChanged?.Invoke(report.IsAvailable);
                break;
            case AdEventKind.ShowFailed:
                Trace($"rewarded video failed, code :  {error.Code}, description : {error.Description}");
                OnRewardedVideoAdShowFailed?.Invoke(error.Code);
                break;
            case AdEventKind.Clicked:
                Trace("rewarded video clicked");
                OnRewardedVideoAdClicked?.Invoke(placement.Name);
                break;
        }
    }
}
