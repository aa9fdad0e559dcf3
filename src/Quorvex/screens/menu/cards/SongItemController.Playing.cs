/*
 * Starts a card's song. A click passes through Play, which logs it and hands the mode either to
 * onGameModeChosen or to the card's own OnGameModeChosen. The latter makes the song current
 * through SongLaunch, sets the theme and blade in the shared GamePlayConstant, and starts a
 * routine that enters the game scene. In drive test mode that routine first waits for the theme
 * sheet.
 */
using Quorvex.Content;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Services;
using Stagecore.Storage;
using static Quorvex.Services.GameAnalyticConstants;

namespace Quorvex.Screens;

public sealed partial class SongItemController
{
    private const string ScreenName = "Unlock New Song";
    private const string ListSource = "song_list";
    private const int DefaultDriveTheme = 2;
    private const int BladeCount = 8;

    /// <summary>
    /// Set by the sheet's callback in CheckThemeIndex and polled by StartLevelDelay.
    /// </summary>
    private bool isDownloadGDriveThemeDone;

    public GameMode currentGamemode { get; private set; }

    /// <summary>Takes over from the play button; without one the card starts its song itself.</summary>
    public Action<GameMode>? onGameModeChosen { get; set; }

    private static string ItemSource => IsOnResult ? "suggest" : ListSource;

    public void OnPlayClick()
    {
        LogResultAction(UIResult.result_action_enum.suggestion_play);
        // Stored before Play because the card's own launch saves the user data, and the order is
        // then saved with it.
        User.lastSongOrder = lastSongOrder;
        Play(GameMode.Easy);
    }

    /// <summary>
    /// Repeats the mode of the current session instead of Easy, and leaves the stored song order
    /// alone.
    /// </summary>
    public void OnPlayClickOnDisk() => Play(User.curSessionData.gameMode);

    public void OnGameModeChosen(GameMode gameMode)
    {
        var song = songData;
        currentGamemode = gameMode;
        // Must come before CheckThemeIndex, whose sheet callback looks up the title of the
        // session's song that is set here.
        SongLaunch.Begin(song, gameMode);
        GameAnalyticEvents.LogSongClick(
            ScreenName, song.linkMP3, song.songName, song.unlockType, song.ID,
            ListSource, Numbers.Text(song.ID), ItemSource, $"{gameMode}");
        CheckThemeIndex();
        // Runs on the GUI manager, not on the card, since the routine goes on while the menus are
        // being hidden.
        GUIManager.Current.StartRoutine(StartLevelDelay(song));
    }

    public static bool ABTestForVisualLed() =>
        ABTestManager.Instance.GetABTestOption(ABTestName.ABTEST_VISUAL_LED) == ABTestOption.ABTEST_VISUAL_LED.ON;

    public void CheckThemeIndex()
    {
        var tuning = GamePlayConstant.Instance;
        if (ContentToolManager.Instance.IsDriveTestMode)
        {
            GoogleDriveContent.Instance.GetCSVFileFromName("ThemeConfig", sheet =>
            {
                tuning.themeActive = ThemeIn(sheet, GSystem.Current.sessionSongData?.songName ?? "");
                isDownloadGDriveThemeDone = true;
            });
        }
        else if (ABTestForVisualLed() || tuning.isCheat_visualSync)
        {
            // Themes count from 1 here, so theme 1 becomes 0. In the branch below they count from
            // 3: theme 5 becomes 2, while 1 and 2 leave the active theme as it was.
            tuning.themeActive = songData.theme - 1;
        }
        else if (songData.theme > 2)
        {
            tuning.themeActive = songData.theme - 3;
        }

        // The remainder keeps the blade within 0 to 7: number 0 gives 7, number 1 gives 0. A
        // negative number gives 6.
        tuning.blade = iNumber < 0 ? 6 : (int)((iNumber + 7) % BladeCount);
    }

    public void CheckBlade()
    {
        if (iNumber >= 0)
        {
            // From 10 on, the blade changes once in ten numbers: 12 gives 1 + 2 = 3, and 75 gives
            // 9 % 8 = 1.
            GamePlayConstant.Instance.blade = (int)((iNumber < 10 ? iNumber + 7 : (iNumber / 10) + 2) % BladeCount);
        }
    }

    private static int ThemeIn(string sheet, string title)
    {
        // Skips the heading row; the first row that both matches the title and holds a readable
        // number wins, and without one the default theme is returned.
        foreach (var cells in sheet.Replace("\r\n", "\n").Split('\n').Skip(1).Select(line => line.Split(',')))
        {
            if (cells is [var name, var number, ..] && title.Contains(name.Replace(" ", ""))
                && Numbers.TryParse<int>(number, out var theme))
            {
                Log.Error($"new theme is: {theme}");
                return theme;
            }
        }

        Log.Error(sheet == "" ? "no link found from google drive for new theme" : "cant find matching song for new theme");
        return DefaultDriveTheme;
    }

    private void Play(GameMode gameMode)
    {
        if (User.sessionCount == 1)
        {
            AnalyticService.Instance.LogEvent(EVENT_FN_SONG_CLICK_ALL);
        }

        // This event has always described the song that was chosen before.
        var before = GSystem.Current.sessionSongData ?? new SongDataData();
        GameAnalyticEvents.LogGameModeClick(
            ScreenName, before.linkMP3, before.songName, before.unlockType, before.ID, ListSource, Numbers.Text(songData.ID), ItemSource);
        (onGameModeChosen ?? OnGameModeChosen)(gameMode);
    }

    private IEnumerator<Wait> StartLevelDelay(SongDataData song)
    {
        // Entering the stage sooner would load the game scene before the sheet has set its theme.
        if (ContentToolManager.Instance.IsDriveTestMode)
        {
            yield return Wait.Until(() => isDownloadGDriveThemeDone);
        }

        AnalyticService.Instance.LogEvent(EVENT_PLAY_SONG + AFFIX_ENGAGE, new() { [KEY_SONG_NAME] = song.songName });
        yield return Wait.For(SongLaunch.EnterStage());
    }
}
