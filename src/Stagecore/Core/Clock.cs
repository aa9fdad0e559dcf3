namespace Stagecore;

/// <summary>The date, as the host tells it.</summary>
public static class Clock
{
    public static DateTime Now => Runtime.Current.HostClock.Now;

    public static DateTime UtcNow => Now.ToUniversalTime();
}

/// <summary>A host's source of time. Both members may be read from any thread.</summary>
public interface IHostClock
{
    /// <summary>Real seconds since the application started.</summary>
    double Seconds { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
}
