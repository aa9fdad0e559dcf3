/*
 * Handles the two ad offers of the result screen. ShowInterstitialDelay runs the star animation,
 * then hands an interstitial offer to the GUI manager, which withdraws it once the player has
 * left. onX3Button offers a video instead, and TripleReward pays out when that succeeds.
 */
using Corvanes.Utils;
using Quorvex.Gameplay;
using Stagecore.UI;
using static Quorvex.Services.GameAnalyticConstants;

namespace Quorvex.Screens;

public sealed partial class UIResult
{
    public required Button btn_adsX3Diamond { get; init; }

    /// <summary>The player has chosen where to go next; the screen itself lingers a little behind the loading screen.</summary>
    private static bool IsLeft =>
        GUIManager.Current.IsOpen(GUIName.GUI_UILoadingHandler) || !GUIManager.Current.IsOpen(GUIName.GUI_UIResultHandler);

    public void onX3Button()
    {
        LogEvent_result_action(result_action_enum.double_diamond);
        // Held in a local because a later Show can replace gameResult before the callback runs.
        var result = gameResult;
        StartRoutine(VideoOffer.Redeem(() => TripleReward(result), () => Log.Info("Ads reward failed"), polls: 0));
    }

    private static IEnumerator<Wait> OfferInterstitial()
    {
        LogWithSongName(EVENT_PLAY_SONG + AFFIX_REFERENCE + EVENT_INTERSTITIAL);
        AdHelper.Instance.ShowInterstitial(null, null, ClickShowAdsType.IntertitialAds);
        yield return Wait.Until(() => IsLeft);
        AdHelper.Instance.WithdrawInterstitial();
    }

    private void TripleReward(GameResult result)
    {
        btn_adsX3Diamond.SceneObject.Active = false;
        // The star animation may still be counting and would overwrite the tripled number.
        starGroup.StopCounting();
        text_diamondPlus.SetNumber(3 * result.diamondPlus, "+");
        // The single reward was already paid by StorePlay, so only two more shares are due: for 30
        // the label reads +90 and 60 are added.
        PayDiamonds(2 * result.diamondPlus);
        Log.Info("Ads reward success");
    }

    private IEnumerator<Wait> ShowInterstitialDelay()
    {
        btn_retry.Interactable = btn_home.Interactable = false;
        starGroup.SetupStarActiveWithAnim(gameResult.star, text_diamondPlus);
        // Waits only if LightUp has raised the flag by the first check.
        while (StarGroup.isPlaying)
        {
            yield return Wait.Seconds(0.1f);
        }

        if (!IsLeft)
        {
            // It has to outlast this screen's object.
            GUIManager.Current.StartRoutine(OfferInterstitial());
        }

        yield return Wait.Seconds(0.5f);
        btn_retry.Interactable = btn_home.Interactable = true;
    }
}
