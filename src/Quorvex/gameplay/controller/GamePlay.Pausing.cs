/*
 * Pauses and resumes a running song, keeping the game state, the runner's clock, the music and the
 * platform in step. Pauses go through Halt, except the one at death, and resumes end in RunOn,
 * after PlayOnFrom has restarted the music where it is silent. The ordinary pause freezes
 * Time.Scale; the debug and tutorial pauses leave it alone and stop the platform and the music
 * instead. Between two calls of PauseWithoutMenu the time bar can move continueTime, from which
 * the song then goes on.
 */
using Stagecore.Storage;

namespace Quorvex.Gameplay;

public sealed partial class GamePlay
{
    /// <summary>The song time chosen on the developer's time bar.</summary>
    public float continueTime { get; private set; }

    public void PauseGame()
    {
        // Resuming sets Started whatever the state was before, so only a song in that state may be
        // paused.
        if (gamePlayState == GamePlayState.Started)
        {
            SongAudio.Pause();
            Halt();
            uiMainGame?.ShowSwipeToPlay_SetPause(true);
            Time.Scale = 0f;
        }
    }

    public void ResumeGame()
    {
        if (!SongAudio.IsPlaying && player.playerTime > 0f && player.playerTime < GetMidiLength())
        {
            PlayOnFrom(player.playerTime);
        }

        RunOn();
        Time.Scale = 1f;
        uiMainGame?.ShowSwipeToPlay_SetPause(false);
    }

    public void PauseGameForDebug()
    {
        Halt();
        platform.Pause();
        if (SongAudio.IsPlaying)
        {
            SongAudio.Stop();
        }
    }

    public void ResumeGameForDebug() => ResumeStopped(player.playerTime >= 0f, continueTime);

    public void PauseGameWhenTutorial() => PauseGameForDebug();

    public void ResumeGameWhenTutorial() => ResumeStopped(player.playerTime > 0f, player.playerTime - Tuning.OFFSET_START_ROAD);

    public void PauseGameWhenDie()
    {
        gamePlayState = GamePlayState.Paused;
        player.PlayerPauseWhenDie();
    }

    /// <summary>The developer's pause, for songs that play themselves.</summary>
    public void PauseWithoutMenu()
    {
        // Below the offset, continueTime would come out negative.
        if (player.playerTime < Tuning.OFFSET_START_ROAD || !Tuning.isCheat_AutoPlay)
        {
            return;
        }

        if (gamePlayState == GamePlayState.Paused)
        {
            ResumeGameForDebug();
            uiMainGame?.timeBar.SceneObject.Active = false;
        }
        else if (gamePlayState == GamePlayState.Started)
        {
            PauseGameForDebug();
            // With an offset of 2, a clock of 12 and a length of 40, this gives 10 and puts the
            // bar at 0.25.
            continueTime = player.playerTime - Tuning.OFFSET_START_ROAD;
            uiMainGame?.timeBar.SceneObject.Active = true;
            uiMainGame?.timeBar.Value = continueTime / GetMidiLength();
        }
    }

    private void OnPauseButton() => PauseWithoutMenu();

    private void OnTimeBarChanged(float share)
    {
        Log.Info($"Time bar {share}");
        continueTime = GetMidiLength() * share;
        // While paused, the clock stands one offset ahead of the song time, which is what
        // ResumeStopped expects when it subtracts the offset.
        Tuning.PLAYER_TIME_PLUS_OFFSET_START_ROAD = player.playerTime = continueTime + Tuning.OFFSET_START_ROAD;
        uiMainGame?.UpdateSliderTime($"{Numbers.Text(continueTime, "0.00")}/{Numbers.Text(GetMidiLength())} ");
        platform.ReviveAndResetBallToTime(continueTime);
    }

    private void Halt()
    {
        gamePlayState = GamePlayState.Paused;
        player.PlayerPause();
    }

    /// <summary>Whichever way a pause ends, it may have been the developer's, which also stops the boxes.</summary>
    private void RunOn()
    {
        gamePlayState = GamePlayState.Started;
        player.PlayerUnPause();
        platform.Resume();
    }

    private void ResumeStopped(bool hasBegun, float songTime)
    {
        // With the bar at the very end, the music stays silent and the clock is left past the
        // length, so Update ends the song or the loop.
        if (!SongAudio.IsPlaying && hasBegun && GetMidiLength() > player.playerTime - Tuning.OFFSET_START_ROAD)
        {
            PlayOnFrom(songTime + AutoDetectLatency.timeLatency);
        }

        RunOn();
    }

    /// <summary>The clock has to go back with the music, or it would seek the music forward again.</summary>
    private void PlayOnFrom(float songTime)
    {
        SongAudio.PlayFrom(songTime);
        player.SetClock(songTime);
    }
}
