using System.Collections.Concurrent;

namespace Stagecore;

/// <summary>Brings the continuations of tasks awaited on the main thread back to it, at the start of a frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> pending = new();

    public override void Post(SendOrPostCallback d, object? state) => pending.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPending()
    {
        for (var left = pending.Count; left > 0 && pending.TryDequeue(out var item); left--)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception exception)
            {
                Runtime.Report(exception);
            }
        }
    }
}
