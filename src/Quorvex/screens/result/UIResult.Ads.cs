using Quorvex.Content;
using Quorvex.Framework;
using Stagecore.UI;
using static Quorvex.Services.GameAnalyticConstants;

namespace Quorvex.Screens;

public sealed partial class UIResult
{
    public required Button btn_adsX3Diamond { get; init; }

    public void onX3Button()
    {
        LogEvent_result_action(result_action_enum.double_diamond);
        if (ContentToolManager.instance is { isEnableContentTool: true })
        {
            TripleReward();
        }
        else
        {
            UIDialogPopup.Tell(LocalizeManager.GetText("No_ads_available_right_now", "No ads available!"));
        }
    }

    private void TripleReward()
    {
        btn_adsX3Diamond.SceneObject.Active = false;
        starGroup.StopCounting();
        text_diamondPlus.SetNumber(3 * gameResult.diamondPlus, "+");
        PayDiamonds(2 * gameResult.diamondPlus);
        Log.Info("Ads reward success");
    }

    private IEnumerator<Wait> ShowInterstitialDelay()
    {
        btn_retry.Interactable = btn_home.Interactable = false;
        starGroup.SetupStarActiveWithAnim(gameResult.star, text_diamondPlus);
        while (StarGroup.isPlaying)
        {
            yield return Wait.Seconds(0.1f);
        }

        LogWithSongName(EVENT_PLAY_SONG + AFFIX_REFERENCE + EVENT_INTERSTITIAL);
        yield return Wait.Seconds(0.5f);
        btn_retry.Interactable = btn_home.Interactable = true;
    }
}
