/*
 * Reports the result screen's events to analytics. LogFirstResults and LogEventEndgame run once
 * per Show, and both depend on user data that Show changes around them: the former reads
 * sessionCount before it goes up, the latter reads haveFirstSongFinished before it is set. The
 * button handlers use the two small helpers for single actions.
 */
using Quorvex.Gameplay;
using Quorvex.Services;
using Stagecore.Storage;
using static Quorvex.Services.GameAnalyticConstants;

namespace Quorvex.Screens;

public sealed partial class UIResult
{
    private const int ReportedSteps = 8;

    /// <summary>What the player did on the screen; the names are sent as they stand.</summary>
    public enum result_action_enum
    {
        double_diamond,
        home,
        retry,
        endless,
        retry_endless,
        favorite,
        unfavorite,
        suggestion_play,
        suggestion_ads,
    }

    public static void LogEvent_result_action(result_action_enum action) =>
        AnalyticService.Instance.LogEvent("result_action", new() { ["song_id"] = Song.ID, ["action"] = action.ToString() });

    private static void LogWithSongName(string name) => AnalyticService.Instance.LogEvent(name, new() { [KEY_SONG_NAME] = Song.songName });

    private static void LogFirstResults()
    {
        // A count of 0 marks the first result and 1 the second; later ones log nothing.
        if (User.sessionCount is 0 or 1)
        {
            AnalyticService.Instance.LogEvent(User.sessionCount == 0 ? EVENT_FN_SONG_END : EVENT_FN_SONG_END_ALL);
        }
    }

    private void LogEventEndgame()
    {
        // Also counts this play, so a second call for the same result would shift the step
        // numbers. The new count reaches storage with the save that follows in Show.
        var (analytics, song, played) = (AnalyticService.Instance, Song, ++User.numberOfSongPlayed);
        var data = new Dictionary<string, object?>
        {
            [KEY_SONG_NAME] = gameResult.song_name,
            [KEY_RESULT] = gameResult.result,
            [KEY_PLAY_TIME] = Numbers.Text(gameResult.play_time),
        };
        if (played <= ReportedSteps)
        {
            analytics.LogEvent(EVENT_STEP + played, data);
        }

        if (!User.haveFirstSongFinished && gameResult.result == GameResult.Finished)
        {
            analytics.LogEvent(EVENT_FIRST_TIME_FINISH, new() { [KEY_NUMBER_ATTEMPT] = played, [KEY_SONG_NAME] = gameResult.song_name });
        }

        Log.Info("--SaveUserData");
        // Copies data before adding the percentage, so the dictionary already passed to the step
        // event is not changed.
        analytics.LogEvent(
            EVENT_PLAY_SONG + AFFIX_COMPLETE, new(data) { [KEY_PERCENTAGE_COMPLETE] = Numbers.Text(gameResult.percentage_of_box_hit) });
        GameAnalyticEvents.LogSongEnd(
            song.linkMP3, song.songName, song.ID, song.unlockType, "song_list", Numbers.Text(song.ID), gameResult.play_time,
            User.curSessionData.gameMode.ToString());
        // Three and four stars both qualify.
        if (gameResult.star > 2)
        {
            GameAnalyticEvents.LogSongPlayAllStar(song.songName, gameResult.play_time);
        }
    }
}
