using Stagecore.Services;

namespace Corvanes.Utils;

// The delays are seconds of real time. Their coded values hold until a remote fetch has ended.
public sealed partial class AdHelper
{
    private int delayBeforeFirstInterstitial = 20;
    private int delayBetweenInterstitial = 20;
    private int delayBetweenRewardedVieoAndInterstitial = 15;
    private int maxSessionBetweenInterstitial = 3;
    private double startUpTime;
    private double interstitialShownTime;
    private double rewardVideoShownTime;
    private int interstitialSessionCount;

    private bool IsTooSoon =>
        Time.Real - startUpTime < delayBeforeFirstInterstitial
        || Time.Real - interstitialShownTime < delayBetweenInterstitial
        || Time.Real - rewardVideoShownTime < delayBetweenRewardedVieoAndInterstitial;

    public void InitAdsConfig()
    {
        delayBeforeFirstInterstitial = Read(nameof(delayBeforeFirstInterstitial));
        delayBetweenInterstitial = Read(nameof(delayBetweenInterstitial));
        delayBetweenRewardedVieoAndInterstitial = Read(nameof(delayBetweenRewardedVieoAndInterstitial));
        maxSessionBetweenInterstitial = Read(nameof(maxSessionBetweenInterstitial));

        static int Read(string key) => (int)(Runtime.Service<IRemoteConfig>().GetValue(key).LongValue ?? 0);
    }

    /// <summary>Counts a trigger. One that comes too soon still passes when enough of them have been held back.</summary>
    private bool AdmitInterstitial()
    {
        if (IsTooSoon && ++interstitialSessionCount < maxSessionBetweenInterstitial)
        {
            Trace("Trigger break interval rules");
            return false;
        }

        interstitialSessionCount = 0;
        return true;
    }
}
