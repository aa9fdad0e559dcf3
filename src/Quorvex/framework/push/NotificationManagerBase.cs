/*
 * Passes each call on to a single Android implementation, through virtual methods that a game's
 * manager can extend. Call InitNotification before scheduling, because it registers the channel
 * that the notifications name.
 */
using RAvoridori.Internal;

namespace RAvoridori.LocalPush;

/// <summary>A game's door to the device's local notifications.</summary>
public abstract class NotificationManagerBase<T> : SingletonMono<T>
    where T : NotificationManagerBase<T>
{
    private readonly NotificationBase notificationBase = new NotificationForAndroid();

    public virtual void InitNotification() => notificationBase.InitialLocalNotification();

    public virtual void ScheduleNotification(NotificationData data) => notificationBase.ScheduleNotification(data);

    public virtual void CancelAllNotification() => notificationBase.CancelAllNotification();

    public virtual bool GetNotificationContent() => notificationBase.GetNotificationContent();
}
