namespace Quorvex.Services;

public sealed partial class UserPropertiesTracker
{
    private DateTime curTotalTime;
    private DateTime curPlayTime;
    private float playTimePassed;

    public void AddSongStart()
    {
        Count(SONG_START);
        (curPlayTime, playTimePassed) = (Clock.UtcNow, 0f);
    }

    public void AddSongEnd()
    {
        Count(SONG_END);
        UpdateTotalTimeSP();
    }

    public void AddTotalPlayTime(float value) => AddSeconds(TOTAL_TIME, value);

    public void AddTimeSP(float value) => AddSeconds(PLAY_TIME, value);

    public void AddPlayTimePass(float time) => playTimePassed += time;

    public void UpdateTotalTimeSP() => AddTimeSP(playTimePassed);

    public void UpdateTotalPlayTime() => AddTotalPlayTime((float)GetDiffTotalDateTime());

    public double GetDiffTotalDateTime() => MoveMark(ref curTotalTime);

    public double GetDiffPlayDateTime() => MoveMark(ref curPlayTime);

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
        {
            UpdateTotalPlayTime();
        }
        else
        {
            curTotalTime = Clock.UtcNow;
        }
    }

    protected override void OnAppQuit()
    {
        // A window can be closed from the background; that stretch was not spent in the game.
        if (!App.IsPaused)
        {
            UpdateTotalPlayTime();
        }
    }

    /// <returns>The seconds since the mark was last moved, or 0 the first time.</returns>
    private static double MoveMark(ref DateTime mark)
    {
        (var before, mark) = (mark, Clock.UtcNow);
        return before == default ? 0 : (mark - before).TotalSeconds;
    }

    private void AddSeconds(string key, float seconds)
    {
        var sum = GetCachedFloat(key) + seconds;
        SetProperty(key, sum);
        CacheFloat(key, sum);
    }
}
