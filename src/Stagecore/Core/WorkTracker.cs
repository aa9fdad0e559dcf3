namespace Stagecore;

/// <summary>Knows which background tasks are still running.</summary>
internal sealed class WorkTracker
{
    private static readonly TimeSpan LongestLocalWork = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(2);

    private readonly List<(Task Task, bool Remote)> running = [];
    private readonly CancellationTokenSource ending = new();

    public CancellationToken Ending => ending.Token;

    public T Track<T>(T task, bool remote)
        where T : Task
    {
        lock (running)
        {
            running.RemoveAll(item => item.Task.IsCompleted);
            running.Add((task, remote));
        }

        return task;
    }

    /// <summary>Lets go of a task that has ended, together with its result, before another task comes to sweep it out.</summary>
    public void Forget(Task task)
    {
        lock (running)
        {
            running.RemoveAll(item => item.Task == task);
        }
    }

    /// <summary>Waits for local work to end, and for a peer no longer than the given time.</summary>
    public void Settle(TimeSpan remotePatience)
    {
        Unfinished(remote: true)?.AsWaitHandle().WaitOne(remotePatience);
        while (Unfinished(remote: false) is { } task)
        {
            if (!task.AsWaitHandle().WaitOne(LongestLocalWork))
            {
                throw new TimeoutException("Background work does not end.");
            }
        }
    }

    public void CancelAll()
    {
        ending.Cancel();
        while ((Unfinished(remote: false) ?? Unfinished(remote: true))?.AsWaitHandle().WaitOne(ShutdownPatience) == true)
        {
        }
    }

    private Task? Unfinished(bool remote)
    {
        lock (running)
        {
            foreach (var item in running)
            {
                if (item.Remote == remote && !item.Task.IsCompleted)
                {
                    return item.Task;
                }
            }

            return null;
        }
    }
}

file static class TaskWaiting
{
    // Task.Wait would rethrow a failure that is the business of whoever started the work.
    public static WaitHandle AsWaitHandle(this Task task) => ((IAsyncResult)task).AsyncWaitHandle;
}
