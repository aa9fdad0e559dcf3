using Stagecore.Storage;

namespace Stagecore.Services;

/// <summary>Keeps the schedule in the home, and shows what falls due while the application runs in the background.</summary>
public sealed class LocalNotifications : INotifications, IDisposable
{
    public const string FileName = "notifications.json";

    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(5);

    private readonly string path = Path.Combine(App.HomeFolder, FileName);
    private readonly HashSet<string> channels = [];
    private readonly List<Notification> schedule = [];
    private readonly Action<Notification> show;
    private readonly Timer watch;

    /// <param name="show">Puts a notification before the player; it is called on any thread.</param>
    public LocalNotifications(Action<Notification> show)
    {
        this.show = show;

        // No frame runs in the background, so the watch is a timer. The file is written once for a whole batch.
        watch = new Timer(_ => Runtime.Guard(ShowDue));
        App.Quitting += Store;
        App.PauseChanged += paused =>
        {
            Store();
            watch.Change(paused ? LookInterval : Timeout.InfiniteTimeSpan, LookInterval);
        };
    }

    /// <summary>A desktop notification only informs: clicking it starts nothing.</summary>
    public string? OpeningIntent => null;

    public IReadOnlyList<Notification> Scheduled
    {
        get
        {
            lock (schedule)
            {
                return [.. schedule];
            }
        }
    }

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(Notification notification)
    {
        lock (schedule)
        {
            if (channels.Contains(notification.Channel))
            {
                schedule.Add(notification);
            }
        }
    }

    public void CancelAll()
    {
        lock (schedule)
        {
            schedule.Clear();
        }
    }

    /// <summary>Shows the latest of those that are due, so that a computer waking from a long sleep shows one and not a pile.</summary>
    public void ShowDue()
    {
        var now = Clock.Now;
        lock (schedule)
        {
            if (App.IsPaused && schedule.Where(item => item.FireTime <= now).MaxBy(item => item.FireTime) is { } latest)
            {
                schedule.RemoveAll(item => item.FireTime <= now);
                show(latest);
            }
        }
    }

    public void Dispose() => watch.Dispose();

    private void Store()
    {
        try
        {
            AtomicFile.WriteText(path, Json.Write(Scheduled, indented: true));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"{FileName} cannot be written: {exception.Message}");
        }
    }
}
