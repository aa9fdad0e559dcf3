namespace Quorvex.GameSystem;

/// <summary>When the next free song is due. The save holds that moment as seconds since a local epoch.</summary>
public static class FreeSongTimer
{
    private static readonly DateTime Epoch = new(1985, 4, 15);

    public static double Now => ToSeconds(Clock.Now);

    public static double ToSeconds(DateTime moment) => (moment - Epoch).TotalSeconds;

    /// <summary>Moves a moment that falls in the night to the morning, so that no reminder wakes the player.</summary>
    public static DateTime OutsideTheNight(DateTime moment) => moment.Hour switch
    {
        >= 22 => moment.AddHours(30 - moment.Hour),
        <= 7 => moment.AddHours(8 - moment.Hour),
        _ => moment,
    };

    /// <summary>Makes the free song claimable, and saves, if its time has come.</summary>
    public static bool ReleaseIfDue()
    {
        var user = GSystem.Current.userData;
        if (user.claimFreeMusic_timeToClaim == 0 || user.claimFreeMusic_timeToClaim > Now)
        {
            return false;
        }

        user.claimFreeMusic_timeToClaim = 0;
        user.claimFreeMusic_available = true;
        GSystem.Current.SaveUserData();
        return true;
    }
}
