namespace Stagecore.Services;

/// <summary>The device's local notifications.</summary>
public interface INotifications
{
    /// <summary>The data of the notification that opened the application, or nothing when none did.</summary>
    string? OpeningIntent { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Ignored unless the notification's channel has been registered.</summary>
    void Schedule(Notification notification);

    void CancelAll();
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record Notification(string Channel, string Title, string Text, string IntentData, DateTime FireTime);
