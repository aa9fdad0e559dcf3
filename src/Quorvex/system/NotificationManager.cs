using RAvoridori.LocalPush;

namespace Quorvex.GameSystem;

/// <summary>Reminds an absent player of the free song. Until it has started it neither schedules nor cancels.</summary>
public sealed class NotificationManager : NotificationManagerBase<NotificationManager>
{
    public bool isInitDone { get; private set; }

    public string GetSongToPushNotify() => "Claim your Free Music !";

    public override void CancelAllNotification()
    {
        if (isInitDone)
        {
            base.CancelAllNotification();
        }
    }

    /// <summary>A reminder on each of thirty days, the first at the given moment.</summary>
    public void SetSchedulePushSong2(DateTime dtNoti) => ScheduleDaily(30, dtNoti);

    /// <summary>A reminder at 11:11 and one at 19:19 on each of sixty days.</summary>
    public void SetSchedulePushSong() => ScheduleDaily(60, Next(new TimeSpan(11, 11, 0)), Next(new TimeSpan(19, 19, 0)));

    protected override void Start()
    {
        InitNotification();
        isInitDone = true;
        CancelAllNotification();
    }

    private static DateTime Next(TimeSpan timeOfDay) => Clock.Now.Date.AddDays(timeOfDay < Clock.Now.TimeOfDay ? 1 : 0) + timeOfDay;

    private void ScheduleDaily(int days, params ReadOnlySpan<DateTime> firstMoments)
    {
        var now = Clock.Now;
        for (var day = 0; isInitDone && day < days; day++)
        {
            for (var i = 0; i < firstMoments.Length; i++)
            {
                var delay = (int)(firstMoments[i].AddDays(day) - now).TotalSeconds;
                ScheduleNotification(new NotificationData((2 * day) + i, App.ProductName, GetSongToPushNotify(), delay));
            }
        }
    }
}
