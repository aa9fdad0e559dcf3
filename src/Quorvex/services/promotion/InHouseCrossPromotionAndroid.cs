using Quorvex.GameSystem;
using Stagecore.Services;

namespace Corvanes.CrossPromotion;

/// <summary>Calls the promotion plugin. It raises no callback: the plugin's event texts go straight to the helper.</summary>
public sealed class InHouseCrossPromotionAndroid : InHouseCrossPromotionProvider
{
    private bool initialized;

    private static ICrossPromotionPlugin javaClass => Runtime.Service<ICrossPromotionPlugin>();

    private static InHouseCrossPromotionHelper Helper => InHouseCrossPromotionHelper.Instance;

    public override void ActiveStagecore(string param)
    {
        Trace("active stagecore  " + Helper.WithoutKey(param));
        javaClass.ActiveStagecore(param);
    }

    public override IEnumerator<Wait> Initialize()
    {
        Trace("Init 0 ");
        initialized = false;
        try
        {
            Trace("Init ");
            javaClass.SetAdsId(Helper.GetAdsId());
            javaClass.InitialAds(Helper.GetSecretKey());
        }
        catch (Exception)
        {
            // A plugin that did not start says so when it is asked to show something.
        }

        OnEnabled();
        initialized = true;
        yield return Wait.Seconds(1f);
    }

    public override void OnApplicationPaused(bool isPaused)
    {
    }

    public override void OnEnabled()
    {
    }

    public override void ShowInterstitial() => Show("intertitial", javaClass.ShowIntertitialAds);

    public override void ShowRewardVideo() => Show("reward video", javaClass.ShowRewardAds);

    public override void ShowBanner() => Show("banner", javaClass.ShowBannerAds);

    public override bool IsInterstitialReady() => initialized;

    internal static void Trace(string text) => Development.Log("[CrossPromotion: ] " + text);

    private static void Show(string kind, Action show)
    {
        Trace($"show {kind} ads ");
        show();
    }
}
