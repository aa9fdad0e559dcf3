namespace Stagecore.Services;

/// <summary>The plugin that shows the makers' own promotions. It answers with event texts, on the main thread.</summary>
public interface ICrossPromotionPlugin
{
    event Action<string> Reported;

    /// <param name="parameters">Facts about the device and the game, parted by semicolons; the advertising id comes first.</param>
    /// <returns>1 when the plugin can work with them, else 0.</returns>
    int ActiveStagecore(string parameters);

    void SetAdsId(string advertisingId);

    void InitialAds(string platformKey);

    void ShowIntertitialAds();

    void ShowRewardAds();

    void ShowBannerAds();
}

/// <summary>Promotes the game's own songs and blades. It has nobody to show a key to, and keeps none.</summary>
public sealed class HouseCrossPromotion(IAdDisplay display) : ICrossPromotionPlugin
{
    private const int ParameterCount = 12;

    private bool isActive;
    private bool hasAdsId;
    private bool isStarted;

    public event Action<string>? Reported;

    public int ActiveStagecore(string parameters)
    {
        isActive = parameters.Split(';') is { Length: >= ParameterCount } and [{ Length: > 0 }, ..];
        return isActive ? 1 : 0;
    }

    public void SetAdsId(string advertisingId) => hasAdsId = advertisingId.Length > 0;

    public void InitialAds(string platformKey)
    {
        isStarted = isActive && hasAdsId;
        Report(isStarted ? ["Cpro_Request", "Cpro_loaded", "fullads_init", "videoads_init"] : ["Cpro_init_fail"]);
    }

    public void ShowIntertitialAds() => Show(AdUnit.Interstitial, "fullads");

    public void ShowRewardAds() => Show(AdUnit.RewardedVideo, "videoads");

    public void ShowBannerAds()
    {
        if (isStarted)
        {
            display.ShowBanner(BannerSize.Large, BannerEdge.Bottom, () => Report("bannerads_click"), () => Report("bannerads_close"));
        }

        Report(isStarted ? "bannerads_show" : "Cpro_error");
    }

    private void Show(AdUnit unit, string kind)
    {
        if (!isStarted || display.IsCovered)
        {
            Report($"{kind}_error: {(isStarted ? AdError.ScreenTaken : AdError.NotLoaded).Description}");
            return;
        }

        var isComplete = unit == AdUnit.Interstitial;
        Report($"{kind}_show");
        display.ShowFullScreen(unit, happening =>
        {
            isComplete |= happening == AdEventKind.Ended;

            // The game takes a close for a success, so a video that was cut short fails first.
            Report(happening switch
            {
                AdEventKind.Clicked => [$"{kind}_click"],
                AdEventKind.Closed => [isComplete ? $"{kind}_end" : $"{kind}_error: Closed before its end.", $"{kind}_close"],
                _ => [],
            });
        });
    }

    private void Report(params string[] texts) => Runtime.Current.Post(() => Array.ForEach(texts, text => Reported?.Invoke(text)));
}
