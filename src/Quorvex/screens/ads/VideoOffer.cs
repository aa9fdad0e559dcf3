using Corvanes.Utils;
using Quorvex.Content;
using Quorvex.Framework;

namespace Quorvex.Screens;

/// <summary>What follows a press on the video button of a song card, the shop or the result.</summary>
public static class VideoOffer
{
    /// <summary>Shows a video or says that there is none. Whoever tests content gets the reward without one.</summary>
    /// <param name="onWatched">Comes seconds later, so it must hold on to what the video was asked for.</param>
    public static IEnumerator<Wait> Redeem(
        Action onWatched, Action onFailed, int polls = AdHelper.AvailabilityPolls, Action? onClosed = null)
    {
        if (ContentToolManager.instance is { isEnableContentTool: true })
        {
            onWatched();
            yield break;
        }

        yield return Wait.For(AdHelper.Instance.PollForVideo(
            polls,
            onAvailable: () => AdHelper.Instance.ShowRewardVideo(RewardType.Ruby, onWatched, onFailed, onClosed),
            onMissing: () => UIDialogPopup.Tell(LocalizeManager.GetText("No_ads_available_right_now", "No ads available!"))));
    }
}
