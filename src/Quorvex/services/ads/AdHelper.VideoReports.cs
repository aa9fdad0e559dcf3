/*
 * Follows a rewarded video from opening to closing and settles the request that RequestVideo
 * stored. The usual path is opened, rewarded, closed: opening stops the time-out, the reward calls
 * the watched callback, and closing decides the outcome if no reward came, then calls the closed
 * callback. A failed show moves on to the next provider. The state is shared with the requesting
 * code: openingRewardVideo marks a request in progress, and CallOnce empties a callback field
 * before calling it, so repeated events cannot deliver it twice.
 */
using Quorvex.Services;

namespace Corvanes.Utils;

public sealed partial class AdHelper
{
    /// <summary>A video that is closed this long after its request counts as watched, whatever its network says.</summary>
    private const float videoAdsMinTime = 15f;
    private const float videoAdsTimeLimit = 30f;

    /// <summary>
    /// Set when the video is requested, so durations measured from it include loading.
    /// </summary>
    private double videoAdsStartTime;
    /// <summary>
    /// Cleared by a new request and set by the reward, so that closing knows whether the reward was
    /// already handled.
    /// </summary>
    private bool isFinishWatchingVideo;

    /// <summary>Some video of this run has played to its end.</summary>
    private bool isVideoAdsFinished;

    private AdsProvider? VideoProvider => rewardVideoProviders.ElementAtOrDefault(iRewardVideoProvider);

    private void ListenToVideos(AdsProvider provider)
    {
        provider.OnRewardVideoOpened += OnRewardVideoOpened;
        provider.OnRewardVideoClosed += OnRewardVideoClosed;
        provider.OnRewardedVideoAvailabilityChanged += OnRewardedVideoAvailabilityChanged;
        provider.OnRewardedVideoAvailabilityChanged += EventVideoAds_AvailabilityChanged;
        provider.OnRewardedVideoAdStarted += OnRewardedVideoAdStarted;
        provider.OnRewardedVideoAdEnded += OnRewardedVideoAdEnded;
        provider.OnRewardedVideoAdRewarded += OnRewardVideoWatched;
        provider.OnRewardedVideoAdShowFailed += OnRewardedVideoAdShowFailed;
        provider.OnRewardedVideoAdShowNotReady += EventVideoAds_Show_NotReady;
        provider.OnRewardedVideoAdClicked += OnRewardVideoClicked;
    }

    private void OnRewardVideoOpened()
    {
        Trace(nameof(OnRewardVideoOpened));
        // The time-out may have cleared this while the video was still loading. Without setting it
        // again, OnRewardVideoWatched would ignore the reward.
        openingRewardVideo = true;
        videoTimeOut?.Stop();
        Send("VideoAds_Show", Reward(typeReward), ClickType, Online, From);
        Counters.AddRewardVideoShowCount();
        CallOnce(ref onRewardVideosShowed);
    }

    private void OnRewardVideoWatched()
    {
        Trace("on reward video watched " + VideoProvider?.Name());
        videoTimeOut?.Stop();
        // A repeated reward event finds the flag cleared by the first and ends here, so one video
        // is not counted twice.
        if (!openingRewardVideo)
        {
            return;
        }

        (openingRewardVideo, isFinishWatchingVideo, rewardVideoShownTime) = (false, true, Time.Real);
        // The flag is cleared before this call, so a callback that asks for another video is not
        // turned away by RequestVideo.
        CallOnce(ref onRewardVideoWatched);
        Send("VideoAds_Finish", Reward(typeReward), ClickType);
        Counters.AddRewardVideoFinishCount();
    }

    private void OnRewardVideoClosed()
    {
        Trace(nameof(OnRewardVideoClosed));
        videoTimeOut?.Stop();
        // Taken before any callback runs, since a callback may start a new request and reset the
        // start time.
        var lasted = Time.Real - videoAdsStartTime;
        // Without a reward event, a video closed 16 seconds after its request is treated as
        // watched, and one closed after 8 seconds fails.
        if (isFinishWatchingVideo || lasted >= videoAdsMinTime)
        {
            if (!isFinishWatchingVideo)
            {
                OnRewardVideoWatched();
            }

            // Matters when OnRewardVideoWatched returned early because the request was no longer
            // marked as open; otherwise the field is already null and nothing happens.
            CallOnce(ref onRewardVideoWatched);
        }
        else
        {
            Send(AnalyticsEventConst.videoads_cancel);
            FailVideo();
        }

        // Comes after the watched or failed callback, so the caller knows the outcome before it
        // hears of the closing.
        CallOnce(ref onRewardVideoClosed);
        if (!isVideoAdsFinished && lasted < videoAdsTimeLimit)
        {
            Send(AnalyticsEventConst.videoads_cancel);
        }
    }

    private void OnRewardedVideoAvailabilityChanged(bool available) => Trace(nameof(OnRewardedVideoAvailabilityChanged));

    private void OnRewardedVideoAdStarted()
    {
        Trace(nameof(OnRewardedVideoAdStarted));
        Send("VideoAds_Started");
    }

    private void OnRewardedVideoAdEnded()
    {
        Trace(nameof(OnRewardedVideoAdEnded));
        videoTimeOut?.Stop();
        isVideoAdsFinished = true;
        Send("videoads_show_end");
    }

    private void OnRewardedVideoAdShowFailed(int errorCode)
    {
        Trace("Cannot open rewarded video from " + VideoProvider?.Name());
        // With two providers, the first failure asks the second; another leaves no provider, and
        // the request fails if it is still open.
        iRewardVideoProvider++;
        if (VideoProvider is { } next)
        {
            Trace("Try to open rewarded video from " + next.Name());
            next.ShowRewardVideo();
        }
        else if (openingRewardVideo)
        {
            Send("VideoAds_Show_Failed", ("error_code", errorCode));
            FailVideo();
        }
    }

    private void OnRewardVideoClicked(string? placement)
    {
        Trace(nameof(OnRewardVideoClicked));
        Send("VideoAds_InAds_Click", placement is null ? [SongName, From, Online] : [("placement", placement), SongName, From, Online]);
    }

    private void FailVideo()
    {
        // Cleared first, so that the failure callback can request a video again.
        openingRewardVideo = false;
        CallOnce(ref onRewardVideoFailed);
    }
}
