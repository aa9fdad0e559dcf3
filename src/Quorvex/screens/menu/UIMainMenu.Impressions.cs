/*
 * Reports to analytics which songs the home screen has shown. Update calls
 * ReportImpressionsWhenDue every frame, but it looks at the visible cards only when more than
 * impressionLoggingInterval has passed since the clock was restarted. Two sets of song IDs keep a
 * song from being reported twice, until Hide empties them.
 */
using Quorvex.Content;
using Quorvex.Services;
using static Quorvex.Services.GameAnalyticConstants;

namespace Quorvex.Screens;

public sealed partial class UIMainMenu
{
    private readonly HashSet<long> listSongImpressionLog = [];
    private readonly HashSet<long> listLockedSongImpressionLog = [];
    private double timeForCheckingImpression;

    public float impressionLoggingInterval { get; init; } = 2f;

    public IEnumerable<SongItemController> ShownCards =>
        listView.ShownRows.Select(row => row.Item?.GetBelow<SongItemController>()).OfType<SongItemController>();

    private static void LogImpression(string name, SongDataData song)
    {
        var data = new Dictionary<string, object?> { [KEY_SONG_NAME] = song.songName };
        // For any other unlock type the key is left out of the event.
        if (song.unlockType is SongUnlock.Free or SongUnlock.Diamonds or SongUnlock.Video)
        {
            data[KEY_UNLOCK_TYPE] = song.unlockType switch
            {
                SongUnlock.Free => VALUE_UNLOCK_TYPE_FREE,
                SongUnlock.Diamonds => VALUE_UNLOCK_TYPE_DIAMOND,
                _ => VALUE_UNLOCK_TYPE_REWARDED_VIDEO,
            };
        }

        AnalyticService.Instance.LogEvent(name, data);
    }

    /// <summary>
    /// The unused parameter lets the method be a handler of Scene.Loaded as well.
    /// </summary>
    private void RestartImpressionClock(string? scene = null) => timeForCheckingImpression = Time.Now;

    private void ReportImpressionsWhenDue()
    {
        if (Time.Now - timeForCheckingImpression <= impressionLoggingInterval)
        {
            return;
        }

        RestartImpressionClock();
        foreach (var card in ShownCards)
        {
            if (listSongImpressionLog.Add(card.songData.ID))
            {
                LogImpression(EVENT_PLAY_SONG + AFFIX_IMPRESSION, card.songData);
                LogImpression(EVENT_SONG_IMPRESSION, card.songData);
            }

            // This needs a set of its own: the first one already holds the song's ID by now,
            // whether its card is locked or not.
            if (!card.IsUnlocked && listLockedSongImpressionLog.Add(card.songData.ID))
            {
                LogImpression(EVENT_UNLOCK_SONG + AFFIX_IMPRESSION, card.songData);
            }
        }
    }
}
