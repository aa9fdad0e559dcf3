/*
 * Reports the stages of a play to analytics: its opening, the time marks it passes, the offers to
 * continue, and its failure or end. The values are read from the current song, session, player and
 * score at the moment of the call, so callers must log before they reset them. LogTimeMarks alone
 * keeps state, the last mark passed, which stops a mark from being sent again.
 */
using Quorvex.Services;
using Stagecore.Storage;
using static Quorvex.Services.GameAnalyticConstants;

namespace Quorvex.Gameplay;

public sealed partial class GamePlay
{
    /// <summary>
    /// Slightly below a third of 100, so that a complete song gives 3.003, which the cast in
    /// LogContinue turns into 3; 70 percent gives 2.
    /// </summary>
    private const float PercentForAStar = 33.3f;

    /// <summary>
    /// Must stay in ascending order, since LogTimeMarks skips a mark that is not later than the
    /// last one recorded. A null event means that only the first-session event is sent.
    /// </summary>
    private static readonly (int Seconds, string FirstSessionEvent, string? Event)[] TimeMarks =
    [
        (15, EVENT_FN_SONG_15, EVENT_SONG_PLAY_15s),
        (30, EVENT_FN_SONG_30, EVENT_SONG_PLAY_30s),
        (45, EVENT_FN_SONG_45, EVENT_SONG_PLAY_45s),
        (60, EVENT_FN_SONG_60, null),
    ];

    /// <summary>The last of the <see cref="TimeMarks"/> that the song has passed.</summary>
    private int timingEventRecordPoint;

    private static string Difficulty => User.curSessionData.gameMode.ToString();

    /// <summary>
    /// The label names the upper end of the span, which is itself excluded: 14.9 gives "15s" and
    /// exactly 15 gives "30s".
    /// </summary>
    public static string GetTimePoint(float songTime) => songTime switch
    {
        < 15f => "15s",
        < 30f => "30s",
        < 45f => "45s",
        _ => "after45s",
    };

    public void LogSongEnd() => GameAnalyticEvents.LogSongEnd(
        Song.linkMP3, Song.songName, Song.ID, Song.unlockType, SongEvents.SongList, Numbers.Text(Song.ID), PlayTime, Difficulty);

    public void LogSongFail(string typeSong, long level) => SongEvents.Send(SL2_EVENT_SONG_FAIL, new()
    {
        [SL2_PARA_SONG_ID] = Song.linkMP3,
        [SL2_PARA_SONG_NAME] = Song.songName,
        [SL2_PARA_NO] = Song.ID,
        [SL2_PARA_TYPE_SONG] = typeSong,
        [SL2_PARA_UNLOCK] = GetUnlockType(Song.unlockType),
        [SL2_PARA_PROGRESS] = Numbers.Text(GetPercentageOfComplete()),
        [SL2_PARA_SCORE] = Numbers.Text(score),
        [SL2_PARA_PLAYTIME] = Numbers.Text(player.playerTime),
        [SL2_PARA_TYPE_CURRENCY] = "Diamond",
        [SL2_PARA_CHALLENGE] = "none",
        [SL2_PARA_OBSTACBLE] = "none",
        [SL2_PARA_CAN_CONTINUE] = "Yes",
        [SL2_PARA_LEVEL] = level,
        [SL2_PARA_NUMBER_STAR] = User.curSessionData.starCount,
    });

    private static void LogSongStart() => LogOpening(GameAnalyticEvents.LogSongStart);

    /// <summary>
    /// Shared by the start and play events, so both describe the song in the same way. The target
    /// signature takes the ID and the song list twice, and the first argument tells whether the
    /// song was opened from the result screen.
    /// </summary>
    private static void LogOpening(Action<string, string, string, int, long?, string, long, string, string> log) => log(
        SongScreens.IsResultShown ? "Unlock New Song" : "Home",
        Song.linkMP3, Song.songName, Song.unlockType, Song.ID, SongEvents.SongList, Song.ID, SongEvents.SongList, Difficulty);

    private static void LogSongPlay()
    {
        LogOpening(GameAnalyticEvents.LogSongPlay);
        SongEvents.SendInFirstSession(EVENT_FN_TURORIAL_START);
        SongEvents.SendInFirstSession(EVENT_FN_CLICK_TUTORIAL);
        SongEvents.SendInFirstSession(EVENT_FN_START_TUTORIAL);
    }

    private void LogTimeMarks()
    {
        foreach (var (seconds, firstSessionEvent, name) in TimeMarks)
        {
            // Marks count only while endlessLoopCount is 0. If the clock jumps from 14 to 31
            // seconds between calls, the marks for 15 and 30 are both sent, in that order, and 30
            // is recorded.
            if (endlessLoopCount == 0 && player.playerTime > seconds && timingEventRecordPoint < seconds)
            {
                timingEventRecordPoint = seconds;
                SongEvents.SendInFirstSession(firstSessionEvent);
                if (name is not null)
                {
                    SongEvents.Send(name);
                }
            }
        }
    }

    private void LogContinueShow()
    {
        // The first-session event is tied to a count of 1, whereas the general event below goes
        // out on every call.
        if (continueCount == 1)
        {
            SongEvents.SendInFirstSession(EVENT_FN_SONG_CONTINUE);
        }

        LogContinue(EVENT_CONTINUE_SHOW);
    }

    private void LogContinue(string name) => SongEvents.Send(name, new()
    {
        [SL2_PARA_SONG_NAME] = Song.songName,
        [KEY_COUNT] = continueCount,
        [KEY_TIME_PLAYED] = player.playerTime,
        [KEY_SONG_DIFFICULTY] = Difficulty,
        [KEY_TIME_POINT] = GetTimePoint(player.playerTime),
        [KEY_STAR] = (int)(GetPercentageOfComplete() / PercentForAStar),
    });
}
