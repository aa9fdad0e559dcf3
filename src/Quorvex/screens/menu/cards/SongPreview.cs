using Quorvex.Content;
using Quorvex.Framework;
using Quorvex.GameSystem;

namespace Quorvex.Screens;

/// <summary>Plays a song as the menu's music: the one that follows the last played, or the one whose card was tapped.</summary>
public static class SongPreview
{
    private const float FadeInSeconds = 2f;

    /// <summary>Forgets the song that was asked for, so that a load still under way ends in silence.</summary>
    public static void Cancel() => SongItemController.songClicking = -1;

    public static void Play(SongDataData song, Action? onStarted = null)
    {
        // Loading replaces the music clip, which behind the result screen is still needed for endless mode.
        if (!IsWanted(song))
        {
            return;
        }

        GamePlayConstant.gamePlayUtilities.DownloadSongMP3(song, isLocalSong: false, loaded =>
        {
            if (loaded && IsWanted(song))
            {
                GamePlayConstant.playingMP3 = song.ID;
                onStarted?.Invoke();
                SoundManager.Current.PlaySoundAt(GSystem.MAIN_SOUND_NAME, GSystem.BACKGROUND_SOUND_CHANNEL, 0f, isLoop: true);
                SoundManager.Current.SetVolumnSmooth(GSystem.BACKGROUND_SOUND_CHANNEL, FadeInSeconds, 0f, 1f);
            }
        });
    }

    private static bool IsWanted(SongDataData song) =>
        SongItemController.songClicking == song.ID && GUIManager.Current.IsOpen(GUIName.GUI_UIMainMenuHandler);
}
