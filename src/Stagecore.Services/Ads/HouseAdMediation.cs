/*
 * Start registers the ad units, and loads and shows for other units are dropped without an event.
 * Load and TryShow then let Condition decide between success, a reported failure and silence,
 * while the display does the drawing and calls back with what happens to a full-screen ad.
 * Outcomes leave through Report, which posts them to the current runtime instead of raising them
 * inside the call.
 */
using Stagecore.Storage;
using static Stagecore.Services.AdEventKind;

namespace Stagecore.Services;

/// <summary>Serves the game's own ads, with the events that a network would raise and in their order.</summary>
public sealed class HouseAdMediation(IAdDisplay display) : IAdMediation
{
    private static readonly AdPlacement VideoPlacement = new("DefaultRewardedVideo", "Reward", 1);

    private readonly HashSet<AdUnit> started = [];
    /// <summary>
    /// Loads requested under Silent, chained into one delegate in the order of the requests; null
    /// when none waits.
    /// </summary>
    private Action? unansweredLoads;
    private bool reportsRewards;
    private bool hasInterstitial;
    private bool isPlayingVideo;

    public event Action<AdEvent>? Reported;

    /// <summary>Makes the service misbehave as a network can. Loads that met with silence are answered when it ends.</summary>
    public AdNetworkCondition Condition
    {
        get;
        set
        {
            // The new value is stored and the field emptied before the waiting loads run, because
            // each goes through Load again and reads Condition. Under NoFill they end in
            // LoadFailed; if the value is still Silent, they queue up anew.
            field = value;
            (var loads, unansweredLoads) = (unansweredLoads, null);
            loads?.Invoke();
        }
    }

    public string PluginVersion => "1.0";

    public string AdvertisingId => Device.AdvertisingId;

    /// <summary>
    /// NoFill hides a loaded interstitial without discarding it, so it is ready again once the
    /// condition changes.
    /// </summary>
    public bool IsInterstitialReady => hasInterstitial && HasFill;

    /// <summary>
    /// A video needs no load of its own, only a started unit, and is unavailable while one plays.
    /// </summary>
    public bool IsRewardedVideoAvailable => started.Contains(AdUnit.RewardedVideo) && HasFill && !isPlayingVideo;

    /// <summary>
    /// Failing and Silent still count as having ads; their trouble appears only when a load or show
    /// is tried.
    /// </summary>
    private bool HasFill => Condition != AdNetworkCondition.NoFill;

    public void Start(string appKey, params IReadOnlyList<AdUnit> units)
    {
        started.UnionWith(units);
        if (units.Contains(AdUnit.RewardedVideo))
        {
            ReportAvailability();
        }
    }

    /// <summary>
    /// Read when a video closes, so it also affects one that is already playing.
    /// </summary>
    public void EnableClientSideCallbacks() => reportsRewards = true;

    public void ValidateIntegration()
    {
    }

    public void SetUserId(string userId)
    {
    }

    /// <summary>Does nothing: these ads are drawn by the game's frames, and stand still with them.</summary>
    public void SetPaused(bool isPaused)
    {
    }

    public void LoadInterstitial() => Load(AdUnit.Interstitial, () => hasInterstitial = true);

    public void ShowInterstitial()
    {
        if (TryShow(AdUnit.Interstitial, IsInterstitialReady, kind => Report(new(AdUnit.Interstitial, kind))))
        {
            // Cleared only after a successful show: a failed one keeps the ad for another try.
            hasInterstitial = false;
            Report(new(AdUnit.Interstitial, Shown));
        }
    }

    public void ShowRewardedVideo()
    {
        var hasEnded = false;
        if (TryShow(AdUnit.RewardedVideo, IsRewardedVideoAvailable, Follow))
        {
            // Set before ReportAvailability, which would otherwise announce that a video is still
            // available.
            isPlayingVideo = true;
            ReportVideo(Started);
            ReportAvailability();
        }

        void Follow(AdEventKind kind)
        {
            // Remembered per show, since Closed alone does not tell a finished video from one cut
            // short. A finished one reports Ended, Rewarded, Closed and AvailabilityChanged;
            // without Ended there is no Rewarded.
            hasEnded |= kind == Ended;

            // The reward waits for the ad to go, or the game would carry on behind it.
            if (kind == Closed && hasEnded && reportsRewards)
            {
                ReportVideo(Rewarded);
            }

            ReportVideo(kind);
            if (kind == Closed)
            {
                isPlayingVideo = false;
                ReportAvailability();
            }
        }
    }

    public void LoadBanner(BannerSize size, BannerEdge edge, string? placement = null) =>
        Load(AdUnit.Banner, () => display.ShowBanner(size, edge, () => Report(new(AdUnit.Banner, Clicked))));

    public void HideBanner() => display.RemoveBanner();

    public void DestroyBanner() => display.RemoveBanner();

    private void Load(AdUnit unit, Action deliver)
    {
        if (!started.Contains(unit))
        {
            return;
        }

        switch (Condition)
        {
            case AdNetworkCondition.Silent:
                // Repeats the whole Load and not just the delivery, so the condition at that later
                // time decides the outcome.
                unansweredLoads += () => Load(unit, deliver);
                break;
            case AdNetworkCondition.NoFill:
                Report(new(unit, LoadFailed) { Error = AdError.NoFill });
                break;
            default:
                // Delivered before Loaded is reported, so that a listener asking for readiness
                // finds the ad in place.
                deliver();
                Report(new(unit, Loaded));
                break;
        }
    }

    private bool TryShow(AdUnit unit, bool isLoaded, Action<AdEventKind> follow)
    {
        if (!started.Contains(unit) || Condition == AdNetworkCondition.Silent)
        {
            return false;
        }

        // The first obstacle wins: with nothing loaded under Failing, the error is NotLoaded (2)
        // and not Playback (4).
        AdError? obstacle = display.IsCovered ? AdError.ScreenTaken
            : !isLoaded ? AdError.NotLoaded
            : Condition == AdNetworkCondition.Failing ? AdError.Playback
            : null;
        if (obstacle is { } error)
        {
            Report(new(unit, ShowFailed) { Error = error });
            return false;
        }

        display.ShowFullScreen(unit, follow);
        Report(new(unit, Opened));
        return true;
    }

    /// <summary>
    /// Availability is read now and not when the posted event arrives, so callers update
    /// isPlayingVideo first.
    /// </summary>
    private void ReportAvailability() =>
        Report(new(AdUnit.RewardedVideo, AvailabilityChanged) { IsAvailable = IsRewardedVideoAvailable });

    private void ReportVideo(AdEventKind kind) => Report(new(AdUnit.RewardedVideo, kind) { Placement = VideoPlacement });

    private void Report(AdEvent report) => Runtime.Current.Post(() => Reported?.Invoke(report));
}

public enum AdNetworkCondition
{
    Sound,

    /// <summary>Has no ads.</summary>
    NoFill,

    /// <summary>Has ads, but cannot play them.</summary>
    Failing,

    /// <summary>Promises ads and never answers a request.</summary>
    Silent,
}
