using Quorvex.Framework;

namespace Quorvex.Gameplay;

public sealed partial class GamePlay
{
    /// <summary>Seconds after which a reload stops waiting for a source that does not answer.</summary>
    private const float LongestReload = 25f;

    private bool isDownloadSoundAndSong;
    private Routine? reload;
    private Routine? recovery;

    /// <summary>Reloads music that has stopped moving and plays it on from the song clock.</summary>
    public void FixInterruptLostSoundOn()
    {
        if (gamePlayState == GamePlayState.Started)
        {
            recovery?.Stop();
            recovery = StartRoutine(C_RecoverMusic());
        }
    }

    /// <summary>Joins a reload that is under way, since two would unpack their archives into the same folder.</summary>
    public void ReloadSoundAndMusic()
    {
        isDownloadSoundAndSong = false;
        if (reload is not { IsRunning: true })
        {
            reload = StartRoutine(C_ReloadSoundAndMusic());
        }
    }

    private IEnumerator<Wait> C_ReloadSoundAndMusic()
    {
        gamestepInitialized &= ~Loads.Audio;
        Loader.DownloadSongMP3(Song, isLocalSong: false, _ => gamestepInitialized |= Loads.Music);
        Loader.LoadSFX(Song, (clip, name, _, finished) => gamestepInitialized |= OnSoundLoaded(clip, name, finished));

        // The first answer lets the song go on, but the reload is over only with the second.
        for (var waited = 0f; !gamestepInitialized.HasFlag(Loads.Audio) && waited < LongestReload; waited += LoadPollSeconds)
        {
            isDownloadSoundAndSong |= (gamestepInitialized & Loads.Audio) != Loads.None;
            yield return Wait.Seconds(LoadPollSeconds);
        }

        isDownloadSoundAndSong = true;
    }

    private IEnumerator<Wait> C_RecoverMusic()
    {
        CorvaneNativeBinding.FixStagecoreAudioSound();
        SongScreens.ShowOverlay(0f, "Reload music...");
        ReloadSoundAndMusic();
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (!isDownloadSoundAndSong);

        // The runner may have died or finished meanwhile.
        if (player.playerState == Player.PlayerState.Started)
        {
            SongAudio.PlayFrom(player.playerTime);
            SongAudio.SetSpeed(Endless_Get_Current_Speed());
        }

        SongScreens.HideOverlay();
    }
}
