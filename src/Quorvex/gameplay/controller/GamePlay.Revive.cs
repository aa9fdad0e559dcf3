/*
 * Takes the song from a death to a second try or to the result. OnPlayerDied counts the death,
 * fades the music and starts a routine that offers a revive while one is left, or else shows the
 * result. The screen's answer is raised through onContinueResult; OnContinueResult then ends the
 * song or revives the runner by way of Rewind. C_Continue_Ios reloads the sound before its revive
 * and does not rewind, which Run_From_Continue_State does.
 */
using Quorvex.Services;

namespace Quorvex.Gameplay;

public sealed partial class GamePlay
{
    private const int _reviveLimit = 1;
    private const float DeathSeconds = 1.5f;
    private const float ResultDelayAfterDecline = 0.5f;
    private const float RewindSeconds = 1f;
    private const float ReloadPollSeconds = 0.05f;

    /// <summary>The revive screen's answer.</summary>
    public event Action<bool>? onContinueResult;

    /// <summary>Deaths so far.</summary>
    public int continueCount { get; private set; }

    /// <summary>Counts a death and tells whether a revive is left for it.</summary>
    public bool CanRevive() => ++continueCount <= _reviveLimit;

    public void Run_From_Continue_State()
    {
        Rewind();
        player.Run_From_Prepare_Continue();
    }

    /// <summary>A revive for devices whose sound has to be reloaded after a video.</summary>
    public IEnumerator<Wait> C_Continue_Ios()
    {
        yield return Wait.For(C_AwaitReload());
        Do_Logic_Miss_Combo();
        player.Revive();
        yield return Wait.Seconds(0.25f);
        gamePlayState = GamePlayState.Continue;
    }

    private IEnumerator<Wait> C_AwaitReload()
    {
        ReloadSoundAndMusic();
        // The flag rises when one of the two loads has answered or the reload has run out of time,
        // so this wait ends even without an answer.
        while (!isDownloadSoundAndSong)
        {
            yield return Wait.Seconds(ReloadPollSeconds);
        }

        SongScreens.HideOverlay();
    }

    private void OnPlayerDied()
    {
        // A long wall can kill during the rest between loops; the next loop then waits for the revive.
        nextLoop?.Stop();

        Do_Logic_Miss_Combo();
        uiMainGame?.UpdateCombo(0);
        uiMainGame?.HideScore();
        LogSongFail(SongEvents.SongList, Song.ID);
        SongAudio.FadeOutAndPause(DeathSeconds);
        // CanRevive counts as it answers, so ask it once per death: the first gives 1 <= 1 and an
        // offer, the second 2 <= 1 and the result.
        StartRoutine(CanRevive() ? C_OfferRevive() : ShowResultDelay(DeathSeconds));
    }

    private IEnumerator<Wait> C_OfferRevive()
    {
        yield return Wait.Seconds(DeathSeconds);
        LogContinueShow();
        uiMainGame?.progressBar.SceneObject.Active = false;
        SongScreens.OfferRevive(isAccepted => onContinueResult?.Invoke(isAccepted), GetPercentageOfBoxHit());
    }

    private void OnContinueResult(bool isAccepted)
    {
        if (!isAccepted)
        {
            LogContinue(GameAnalyticConstants.EVENT_CONTINUE_CLOSE);
            // The death's own 1.5 seconds passed before the screen was shown, so a short delay is
            // enough.
            StartRoutine(ShowResultDelay(ResultDelayAfterDecline));
            return;
        }

        platform.PauseWhenDie();
        LogContinue(GameAnalyticConstants.EVENT_CONTINUE_CLICK);
        LogContinue(GameAnalyticConstants.EVENT_CONTINUE_SUCCESS);
        Continue();
    }

    private void Continue()
    {
        Rewind();
        player.Revive();
    }

    private void Rewind()
    {
        // A death at 42.5 goes on from 41.5. The clock comes first because the music's start is
        // read from it below.
        player.SetClock(player.playerTime - RewindSeconds);
        // A death in the rest between loops comes here in another state, in which Update would do
        // nothing.
        gamePlayState = GamePlayState.Started;
        PlayMusicFrom(player.playerTime, MusicFadeIn);
        uiMainGame?.progressBar.SceneObject.Active = true;
    }

    private static void PlayMusicFrom(float songTime, float fadeSeconds)
    {
        SongAudio.PlayFrom(songTime);
        SongAudio.SetSpeed(Endless_Get_Current_Speed());
        // This also brings back the volume that the death faded out.
        SongAudio.FadeIn(fadeSeconds);
    }
}
