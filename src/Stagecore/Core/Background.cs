namespace Stagecore;

/// <summary>
/// Starts work on other threads. The headless host, whose frames take no real time, knows of it and waits for it,
/// so that a time-out counted in frames does not run out while a file is being read.
/// </summary>
public static class Background
{
    /// <summary>Cancelled when the runtime ends.</summary>
    public static CancellationToken Ending => Runtime.Current.Work.Ending;

    /// <summary>Work that ends by itself and never waits for the main thread: decoding, reading, writing.</summary>
    public static Task<T> Run<T>(Func<T> work) => Runtime.Current.Work.Track(Task.Run(work), remote: false);

    /// <inheritdoc cref="Run{T}"/>
    public static Task Run(Action work) => Runtime.Current.Work.Track(Task.Run(work), remote: false);

    /// <summary>Work that waits for a peer, which may never answer.</summary>
    public static Task<T> RunRemote<T>(Func<Task<T>> work) => Runtime.Current.Work.Track(Task.Run(work), remote: true);
}
