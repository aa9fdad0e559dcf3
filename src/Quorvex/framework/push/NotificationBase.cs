using Stagecore.Services;

namespace RAvoridori.LocalPush;

/// <summary>One notification to schedule, <paramref name="timeToSchedule"/> seconds from now.</summary>
public sealed record NotificationData(int notification_id, string title, string content, int timeToSchedule, string data = "");

/// <summary>Local notifications as one kind of device provides them.</summary>
public abstract class NotificationBase
{
    public abstract void InitialLocalNotification();

    public abstract void ScheduleNotification(NotificationData data);

    public abstract void CancelAllNotification();

    /// <summary>Whether the application was opened from a notification.</summary>
    public abstract bool GetNotificationContent();
}

/// <summary>Sends everything on the game's one channel, and leaves the numbering to the service.</summary>
public sealed class NotificationForAndroid : NotificationBase
{
    private static readonly NotificationChannel Channel = new("noti_quorvex", "Quorvex Channel", "Quorvex notifications", Importance: 4);

    private static INotifications Service => Runtime.Service<INotifications>();

    public override void InitialLocalNotification() => Service.RegisterChannel(Channel);

    public override void ScheduleNotification(NotificationData data) =>
        Service.Schedule(new Notification(Channel.Id, data.title, data.content, data.data, Clock.Now.AddSeconds(data.timeToSchedule)));

    public override void CancelAllNotification() => Service.CancelAll();

    public override bool GetNotificationContent() => Service.OpeningIntent is not null;
}
