namespace TestSupport;

/// <summary>Counts what code allocates on the thread that runs it.</summary>
public static class Allocations
{
    /// <summary>
    /// The bytes that this thread allocates in the action. A collection that another thread starts meanwhile counts the
    /// unused rest of this thread's allocation context, up to 8 KB, as allocated here; so a collection first empties it,
    /// and only what the action itself allocates can fill it again.
    /// </summary>
    public static long During(Action action)
    {
        GC.Collect(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
