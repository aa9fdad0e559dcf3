namespace Quorvex.Gameplay;

// The song clock follows the music, and carries on by itself whenever the music does not.
public sealed partial class Player
{
    /// <summary>Seconds that playback may stand still before the music is given up for lost.</summary>
    private const float LongestStall = 0.24f;

    /// <summary>At ten times the speed the clock leads; this keeps the music that is dragged along from looking stalled.</summary>
    private const float FastForwardSlack = 0.02f;

    private float audioTime;
    private float audioTimeLast;

    /// <summary>Seconds of the song.</summary>
    public float playerTime { get; set; }

    /// <summary>How long playback has stood still.</summary>
    public float timeCountFreeMusic { get; private set; }

    /// <summary>For when the music is started at that time.</summary>
    public void SetClock(float songTime) => playerTime = audioTime = audioTimeLast = songTime;

    private void FollowMusic()
    {
        var tuning = Tuning;
        if (tuning.isCheat_TimeX10)
        {
            audioTime += Time.Delta;
            audioTimeLast = audioTime - FastForwardSlack;
            timeCountFreeMusic = 0f;
            SongAudio.Seek(audioTime);
        }

        var ownStep = Time.Delta * GamePlay.Endless_Get_Current_Speed();
        if (SongAudio.PlaybackTime is not { } heard)
        {
            audioTime += ownStep;
            timeCountFreeMusic = 0f;
        }
        else if (audioTimeLast < heard)
        {
            (audioTimeLast, audioTime) = (audioTime, heard);
            timeCountFreeMusic = 0f;
        }
        else
        {
            (audioTimeLast, audioTime) = (audioTime, audioTime + ownStep);
            SongAudio.Seek(audioTime);
            timeCountFreeMusic += Time.Delta;
            if (timeCountFreeMusic > LongestStall && !tuning.isCheat_TimeX10)
            {
                gamePlay.FixInterruptLostSoundOn();
            }
        }

        tuning.GLOBAL_PLAYER_TIME = playerTime = audioTime;
        tuning.PLAYER_TIME_PLUS_OFFSET_START_ROAD = playerTime + tuning.OFFSET_START_ROAD;
    }
}
