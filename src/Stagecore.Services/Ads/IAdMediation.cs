namespace Stagecore.Services;

/// <summary>The service that finds and shows ads. Its events come on the main thread, never during the call that caused them.</summary>
public interface IAdMediation
{
    event Action<AdEvent> Reported;

    string PluginVersion { get; }

    string AdvertisingId { get; }

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    /// <summary>A unit that was not started ignores every request.</summary>
    void Start(string appKey, params IReadOnlyList<AdUnit> units);

    /// <summary>Has rewards reported to the game, and not only to its makers' server.</summary>
    void EnableClientSideCallbacks();

    void ValidateIntegration();

    void SetUserId(string userId);

    void SetPaused(bool isPaused);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();

    /// <summary>The banner appears as soon as it has loaded.</summary>
    void LoadBanner(BannerSize size, BannerEdge edge, string? placement = null);

    void HideBanner();

    void DestroyBanner();
}

public enum AdUnit
{
    Interstitial,
    RewardedVideo,
    Banner,
}

public enum BannerEdge
{
    Top,
    Bottom,
}

/// <summary>A banner's measures in points, of which a screen is <see cref="ScreenWidth"/> wide.</summary>
public readonly record struct BannerSize(int Width, int Height)
{
    public const int ScreenWidth = 360;

    public static readonly BannerSize Standard = new(320, 50);
    public static readonly BannerSize Large = new(320, 90);
    public static readonly BannerSize Rectangle = new(300, 250);
    public static readonly BannerSize Smart = new(ScreenWidth, 50);
}
