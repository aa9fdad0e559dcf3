/*
 * Leaving the game, by pause or by quitting, stores a new due time for the free song and schedules
 * reminders of it; coming back cancels them.
 */
using Quorvex.Services;

namespace Quorvex.GameSystem;

public sealed partial class GSystem
{
    private const int DefaultSecondsToFreeSong = 6 * 60 * 60;

    /// <summary>Restarts the wait for the free song, schedules the reminders of it, and saves.</summary>
    public void PushNoti()
    {
        var wait = FirebaseManager.Instance.GetIntValueRemoteConfig("secondToClaimFreeSong", DefaultSecondsToFreeSong);
        // With the default six hours, leaving at 15:00 gives 21:00 unchanged, while leaving at
        // 18:00 gives midnight, which is moved to 08:00.
        var due = FreeSongTimer.OutsideTheNight(Clock.Now.AddSeconds(wait));
        userData.claimFreeMusic_timeToClaim = FreeSongTimer.ToSeconds(due);
        // Cancelling comes first, since afterwards it would drop the new reminders too.
        NotificationManager.instance?.CancelAllNotification();
        NotificationManager.instance?.SetSchedulePushSong2(due);
        SaveUserData();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
        {
            PushNoti();
        }
        else
        {
            NotificationManager.instance?.CancelAllNotification();
        }
    }

    protected override void OnAppQuit() => PushNoti();
}
