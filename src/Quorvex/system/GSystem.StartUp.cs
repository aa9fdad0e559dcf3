/*
 * Start shows the loading screen, releases a free song that has come due and hands over to the
 * routine WaitingForFinishInitial. That routine waits for the managers, applies the settings,
 * swaps in a test's song table if there is one, and then goes straight into a song, to the menu or
 * to the new player's welcome. StartFirstSong itself falls back to the menu when the table yields
 * no song.
 */
using Quorvex.Content;
using Quorvex.Framework;
using Quorvex.Gameplay;
using Quorvex.Screens;
using Quorvex.Services;

namespace Quorvex.GameSystem;

public sealed partial class GSystem
{
    /// <summary>Starts the first row of the song table behind the loading screen; without one the menu is shown instead.</summary>
    public void StartFirstSong()
    {
        if (ConfigManager.Current.GetConfig<SongDataCollection>()?.GetSongFirstSongData() is not { } song)
        {
            // The menu reads the record anew.
            SaveUserData();
            StartRoutine(C_ShowMenu());
            return;
        }

        sessionSongData = song;
        userData.curSessionData.songID = song.ID;
        userData.curSessionData.gameMode = GameMode.Easy;
        userData.SaveIdOfSongPlayed(song.ID);
        userData.AddSongIDToRecently(song.ID);
        SaveUserData();
        // The table counts themes from 1, themeActive from 0: theme 3 becomes 2.
        GamePlayConstant.Instance.themeActive = song.theme - 1;
        ABTestForVisualLed(song);
        if (GUIManager.Current.IsShowed(GUIName.GUI_UIResultHandler))
        {
            GUIManager.Current.HideGUI(GUIName.GUI_UIResultHandler);
        }

        UILoading.ShowForSong();
        Scene.Load(SceneName.MainGame);
        GamePlayConstant.Instance.isComeback = false;
    }

    protected override void Start()
    {
        GUIManager.Current.ShowGUI_NoAnim(GUIName.GUI_UILoadingHandler);
        FreeSongTimer.ReleaseIfDue();
        StartRoutine(WaitingForFinishInitial());
    }

    private static IEnumerator<Wait> C_ShowMenu()
    {
        GUIManager.Current.ShowGUI(GUIName.GUI_UIMainMenuHandler, false);
        // The menu is already up beneath the loading screen during this second, so hiding that
        // screen uncovers it.
        yield return Wait.Seconds(1f);
        GUIManager.Current.HideGUI(GUIName.GUI_UILoadingHandler);
    }

    private IEnumerator<Wait> WaitingForFinishInitial()
    {
        yield return Wait.Until(() => GameInitialManager.Instance.isInitial && ConfigManager.Current.isInitial);
        ApplySettings();
        if (IsABTestSongListActivated())
        {
            LoadABtestSongConfig();
            // StartFirstSong picks its song from the table, so the download must have ended before
            // the routine goes on.
            yield return Wait.Until(() => fetchABTestSongConfigDone);
        }

        // The welcome is reached only on a first launch with both the instant mode and the content
        // tool off.
        if (GamePlayConstant.Instance.isZelvatoneInstant)
        {
            StartFirstSong();
        }
        else if (!userData.bFirstTimeLaunchGame || ContentToolManager.Instance.isEnableContentTool)
        {
            yield return Wait.For(C_ShowMenu());
        }
        else
        {
            yield return Wait.Seconds(1f);
            WelcomeNewPlayer();
        }

        Log.Info($"session count: {userData.sessionCount}");
    }

    private void ApplySettings()
    {
        // This log starts switched on, so messages sent through it before this point are still
        // written.
        Development.SetActiveLog(false);
        AnalyticService.LogNimbrelServices();
        GamePlayConstant.UpdateSettingGraphic();
        if (!userData.isEnableBGSound)
        {
            SoundManager.Current.SetChannelMute(BACKGROUND_SOUND_CHANNEL, true);
        }

        GamePlayConstant.Instance.InitRemoteConfig();
    }

    private void WelcomeNewPlayer()
    {
        AnalyticService.Instance.LogEvent(GameAnalyticConstants.EVENT_FN_GAME_START);
        AnalyticService.Instance.LogEvent(GameAnalyticConstants.EVENT_FN_START_ONBOARD);
        // Cleared before StartFirstSong because both of its paths save the record; cleared later,
        // the flag could be stored as still true and the welcome would repeat.
        userData.bFirstTimeLaunchGame = false;
        StartFirstSong();
    }
}
