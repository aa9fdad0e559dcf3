/*
 * Holds the handlers for the ways off the result screen and for the favourite toggle. Home and
 * Retry go through Leave, which covers the screen with the loading screen and then runs their
 * steps as a routine; Endless hides the screen directly. The favourite handlers change the user
 * data, save it and redraw the two buttons from it.
 */
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Services;
using Stagecore.UI;
using static Quorvex.Services.GameAnalyticConstants;

namespace Quorvex.Screens;

public sealed partial class UIResult
{
    public required Button btn_home { get; init; }

    public required Button btn_retry { get; init; }

    public required Button btn_favorite_empty { get; init; }

    public required Button btn_favorite_checked { get; init; }

    public void btnHome()
    {
        LogEvent_result_action(result_action_enum.home);
        Leave(GoHome());
    }

    public void btnRetry()
    {
        LogEvent_result_action(GamePlay.Instance.isEndLessMode ? result_action_enum.retry_endless : result_action_enum.retry);
        LogWithSongName(SL2_EVENT_SONG_REPLAY);
        Leave(Retry());
    }

    public void OnClick_BtnEndLess()
    {
        LogEvent_result_action(result_action_enum.endless);
        Hide();
        GamePlay.Instance.StartEndlessModeFromResultScreen();
    }

    public void OnClick_BtnFavorite_Empty()
    {
        User.AddSongIDToFavourite(Song.ID);
        GSystem.Current.SaveUserData();
        ShowFavourite();
    }

    public void OnClick_BtnFavorite_Checked()
    {
        User.RemoveFromFavourite(Song.ID);
        GSystem.Current.SaveUserData();
        ShowFavourite();
    }

    private void ShowFavourite()
    {
        // Asks the user data again instead of trusting which button was clicked, so exactly one of
        // the two is visible.
        var isFavourite = User.isFavourite(Song.ID);
        (btn_favorite_checked.SceneObject.Active, btn_favorite_empty.SceneObject.Active) = (isFavourite, !isFavourite);
    }

    private void Leave(IEnumerator<Wait> steps)
    {
        // Opening the loading screen also makes IsLeft true, which ends the wait in
        // OfferInterstitial.
        GUIManager.Current.ShowGUI(GUIName.GUI_UILoadingHandler);
        StartRoutine(steps);
    }

    private IEnumerator<Wait> GoHome()
    {
        yield return Wait.Seconds(0.5f);
        GUIManager.Current.ShowGUI(GUIName.GUI_UIMainMenuHandler);
        Scene.Load(SceneName.MainMenu);
        yield return Wait.Seconds(0.5f);
        GUIManager.Current.HideGUI(GUIName.GUI_UILoadingHandler);
        // Comes last because this routine runs on the screen it hides.
        Hide();
    }

    private IEnumerator<Wait> Retry()
    {
        yield return Wait.Seconds(0.3f);
        // Show has already raised the count, so 1 means a retry straight after the first result.
        if (User.sessionCount == 1)
        {
            AnalyticService.Instance.LogEvent(EVENT_FN_SONG_CLICK_ALL);
        }

        Scene.Load(SceneName.MainGame);
        Hide();
    }
}
