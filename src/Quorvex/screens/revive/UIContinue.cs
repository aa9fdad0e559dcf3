/*
 * Lets the player continue a run, either free or in return for a video. Show resets the state and
 * picks the dial that applies; Update runs the countdown and reveals a way to decline once time is
 * up. Accepting sets isRevive before Hide, because Hide is where the callback receives it. A video
 * request pauses the countdown through isStopCountDown, and the ad callbacks let it run again.
 */
using Corvanes.Utils;
using Quorvex.Framework;
using Quorvex.GameSystem;
using Quorvex.Services;
using RAvoridori.GUI;
using Stagecore.Storage;
using Stagecore.UI;
using static Quorvex.Services.GameAnalyticConstants;

namespace Quorvex.Screens;

/// <summary>Offers a revive. It is shown with a callback and the percentage of boxes hit, and answers once, as it hides.</summary>
public sealed class UIContinue : GUIBase
{
    private Action<bool>? callback;
    private int percentPerfectCount;
    private float countDownTime;
    private bool isRevive;
    private bool isStopCountDown;

    public required SceneObject btn_AdsRevive { get; init; }

    public required SceneObject btn_FreeRevive { get; init; }

    public required SceneObject btnGiveUp { get; init; }

    public required SceneObject btnNoThanks { get; init; }

    public required Text songName { get; init; }

    public required Text percentPerfect { get; init; }

    public required ProgressBarControl img_progressbar { get; init; }

    public required Image slider_Ads { get; init; }

    public required Image slider_freeRevive { get; init; }

    public bool isOK { get; private set; }

    private static string SongName => GSystem.Current.sessionSongData?.songName ?? "";

    /// <summary>
    /// The revive costs nothing until haveFirstEndSong is set in the user data; from then on it
    /// takes a video.
    /// </summary>
    private static bool IsFree => !GSystem.Current.userData.haveFirstEndSong;

    public static void LogRewardedVideoSuccess(string songName, string sourceType) =>
        GameAnalyticEvents.LogRewardedVideoSuccess(songName, sourceType);

    public override bool Show(params object?[] parameter)
    {
        isStopCountDown = isOK = isRevive = false;
        slider_Ads.Fill = slider_freeRevive.Fill = 1f;
        countDownTime = GamePlayConstant.Instance.TIME_FOR_REVIVE;
        if (parameter.Length > 0)
        {
            // A first argument of another type leaves callback null, and Hide then answers nobody.
            // A missing or non-integer second one counts as 0 percent.
            callback = parameter[0] as Action<bool>;
            percentPerfectCount = parameter.ElementAtOrDefault(1) as int? ?? 0;
        }

        LogRevive(AFFIX_IMPRESSION);
        btnGiveUp.Active = btnNoThanks.Active = false;
        songName.Value = SongName;
        percentPerfect.SetNumber(percentPerfectCount, suffix: "%");
        img_progressbar.Reset();
        // The bar takes a fraction: 87 percent becomes 0.87.
        img_progressbar.Set(percentPerfectCount / 100f);
        (btn_FreeRevive.Active, btn_AdsRevive.Active) = (IsFree, !IsFree);
        return base.Show(parameter);
    }

    public override void Hide(params object?[] parameter)
    {
        // Clears the field before the call, so a second Hide, even one made from within the
        // callback, does not answer again.
        var answer = callback;
        callback = null;
        answer?.Invoke(isRevive);
        if (GUIManager.Current.IsOpen(GUIName.GUI_UIDialogPopupHandler))
        {
            GUIManager.Current.HideGUI(GUIName.GUI_UIDialogPopupHandler);
        }

        base.Hide(parameter);
    }

    public void onReviveButton()
    {
        isRevive = false;
        if (!Device.IsOnline)
        {
            UIDialogPopup.Tell(LocalizeManager.GetText("Error_Check_internet_connection", "No internet connection!"));
            return;
        }

        // Holds the countdown while the video is being requested, or the decline button could
        // appear in the meantime.
        isStopCountDown = true;
        StartRoutine(RequestVideo());
        LogRevive(AFFIX_ENGAGE);
    }

    public void OnClick_FreeRevive() => OnCompleteVideoAds();

    public void ButtonNoThanks()
    {
        isRevive = false;
        LogRevive(AFFIX_REFERENCE + EVENT_END_GAME);
        Hide();
        btnNoThanks.Active = false;
    }

    public void ShowNoThanks() => (IsFree ? btnNoThanks : btnGiveUp).Active = true;

    /// <summary>
    /// Hide sends isRevive, so it must be true by then. The free dial comes here directly, without
    /// a video.
    /// </summary>
    public void OnCompleteVideoAds()
    {
        (isRevive, isStopCountDown) = (true, false);
        Hide();
        LogRevive(AFFIX_COMPLETE);
        LogRewardedVideoSuccess(SongName, "revive");
    }

    public void onCompleteVideoFailed()
    {
        isStopCountDown = false;
        UIDialogPopup.Tell(LocalizeManager.GetText("Play_ads_is_failed", "Advertising failed!"));
        Log.Info("Ads reward failed");
    }

    public void onRewardVideoClosed() => isStopCountDown = false;

    public void onRewardVideoShowed()
    {
        isStopCountDown = false;
        AdHelper.Before_Play_Ads();
    }

    public IEnumerator<Wait> C_OnCompleteVideoAds_IOS()
    {
        // The answer is whatever isRevive holds once the two seconds have passed.
        yield return Wait.Seconds(2f);
        Hide();
    }

    protected override void Update()
    {
        if (!isStopCountDown)
        {
            countDownTime -= Time.Delta;
            // If the limit were 5 seconds, 2 seconds left would fill both rings to 0.4.
            slider_Ads.Fill = slider_freeRevive.Fill = countDownTime / GamePlayConstant.Instance.TIME_FOR_REVIVE;
        }

        // The time stays at or below zero until the next Show, so this runs again on later frames
        // too.
        if (countDownTime <= 0f)
        {
            ShowNoThanks();
        }
    }

    private static void LogRevive(string affix) =>
        AnalyticService.Instance.LogEvent(EVENT_REVIVE + affix, new() { [KEY_SONG_NAME] = SongName });

    private IEnumerator<Wait> RequestVideo()
    {
        GUIManager.Current.ShowGUI(GUIName.GUI_UILoadingOverlayHandler, 1.5f, "Ad time...");
        yield return Wait.Seconds(0.5f);
        AdHelper.Instance.CallRetryShowRewardVideo(
            RewardType.Ruby, OnCompleteVideoAds, onCompleteVideoFailed, onRewardVideoClosed, onRewardVideoShowed, "");
    }
}
