using Quorvex.Screens;

namespace Corvanes.Utils;

public sealed partial class AdHelper
{
    public const int AvailabilityPolls = 5;

    private const float PollSeconds = 0.1f;
    private const float VideoPatience = 3f;
    private const float PolledVideoPatience = 2f;
    private const float FallbackVideoDelay = 10f;

    // Each callback of a request is called at most once.
    public Action? onRewardVideoFailed;
    public Action? onRewardVideoWatched;
    private Action? onRewardVideoClosed;
    private Action? onRewardVideosShowed;

    private int iRewardVideoProvider;
    private RewardType typeReward;
    private bool openingRewardVideo;
    private int indexTimeout;
    private Routine? videoTimeOut;
    private Routine? fallbackVideo;

    public bool RewardVideoAvailable => rewardVideoProviders.Exists(provider => provider.IsRewardVideoAvailable());

    public int RewardVideoProviderCount => rewardVideoProviders.Count;

    /// <summary>A video is being requested or shown; a further request is dropped unanswered.</summary>
    public bool LoadingRewardVideo => openingRewardVideo;

    public bool IsRewardVideoAvailable() => RewardVideoAvailable;

    /// <summary>A video that never opens is given up without a word to the caller.</summary>
    public void ShowRewardVideo(RewardType type, Action? onWatched, Action? onFailed, Action? onClosed) =>
        RequestVideo(type, onWatched, onFailed, onClosed, null, isPolled: false);

    /// <summary>Waits a moment for a video, and tells the player when none turns up. One that never opens fails.</summary>
    public void CallRetryShowRewardVideo(
        RewardType type, Action? onWatched, Action? onFailed, Action? onClosed, Action? onShowed, string str_no_ads_available) =>
        StartRoutine(PollForVideo(
            AvailabilityPolls,
            onAvailable: () => ShowRewardVideo_2(RewardType.Ruby, onWatched, onFailed, onClosed, onShowed),
            onMissing: () =>
            {
                UIDialogPopup.Tell(string.IsNullOrEmpty(str_no_ads_available) ? "No ads available!" : str_no_ads_available);
                onClosed?.Invoke();
            }));

    /// <summary>Asks for a video at once, then so many more times; each later answer is acted on after a short wait.</summary>
    public IEnumerator<Wait> PollForVideo(int polls, Action onAvailable, Action onMissing)
    {
        var isAvailable = RewardVideoAvailable;
        for (var poll = 0; poll < polls && !isAvailable; poll++)
        {
            isAvailable = RewardVideoAvailable;
            yield return Wait.Seconds(PollSeconds);
        }

        (isAvailable ? onAvailable : onMissing)();
    }

    /// <summary>Lets an interstitial stand in for the current video; without one, the video is tried again later.</summary>
    public void CheckShowIntertitial()
    {
        foreach (var provider in interstitialProviders)
        {
            if (provider.IsInterstitialReady())
            {
                ShowInterstitial(onRewardVideoWatched, onRewardVideoFailed, ClickShowAdsType.NoRewardCallIntertitial);
            }
            else
            {
                fallbackVideo?.Stop();
                fallbackVideo = StartRoutine(TimeLoadingRewardAds());
            }
        }
    }

    private static void CallOnce(ref Action? callback)
    {
        (var call, callback) = (callback, null);
        call?.Invoke();
    }

    private void ShowRewardVideo_2(RewardType type, Action? onWatched, Action? onFailed, Action? onClosed, Action? onShowed) =>
        RequestVideo(type, onWatched, onFailed, onClosed, onShowed, isPolled: true);

    private void RequestVideo(RewardType type, Action? onWatched, Action? onFailed, Action? onClosed, Action? onShowed, bool isPolled)
    {
        if (!adsEnabled)
        {
            (onShowed + onWatched + onClosed)?.Invoke();
            return;
        }

        clickShowAdsType = ClickShowAdsType.RewardVideoAds;
        Send("videoads_show_enter");
        Send("VideoAds_Click", Reward(RewardType.Ruby), SongName, Online);
        Counters.AddRewardVideoClickCount();
        if (openingRewardVideo)
        {
            return;
        }

        (onRewardVideoWatched, onRewardVideoFailed) = (onWatched, onFailed);
        (onRewardVideoClosed, onRewardVideosShowed) = (onClosed, onShowed);
        (typeReward, isFinishWatchingVideo) = (type, false);
        if (rewardVideoProviders is not [var first, ..])
        {
            Trace("There is no rewarded video provider");
            CallOnce(ref onRewardVideoFailed);
            return;
        }

        Send("VideoAds_Request");
        (openingRewardVideo, iRewardVideoProvider) = (true, 0);
        Trace("Opening rewarded video from " + first.Name());
        first.ShowRewardVideo();
        videoTimeOut = StartRoutine(TimeOutVideo(++indexTimeout, isPolled));
        videoAdsStartTime = rewardVideoShownTime = Time.Real;
    }

    private IEnumerator<Wait> TimeOutVideo(int generation, bool isPolled)
    {
        yield return Wait.Seconds(isPolled ? PolledVideoPatience : VideoPatience);

        // A failed request leaves its time-out running, which must not take the reward from the next one.
        if (generation != indexTimeout)
        {
            yield break;
        }

        Trace($"Loading rewarded video time out {openingRewardVideo} isOpen {openingRewardVideo} callback {onRewardVideoFailed}");
        Send("VideoAds_Request_Failed", ("Error", "Time out"));
        if (isPolled && openingRewardVideo)
        {
            FailVideo();
        }
        else
        {
            openingRewardVideo = false;
        }
    }

    private IEnumerator<Wait> TimeLoadingRewardAds()
    {
        yield return Wait.Seconds(FallbackVideoDelay);
        Trace("Loading rewarded video time out 20 ");
        if (!openingRewardVideo)
        {
            rewardVideoProviders.FirstOrDefault()?.ShowRewardVideo();
        }
    }
}
