using System.Runtime;

namespace TestSupport;

/// <summary>
/// Keeps the runtime from collecting of its own accord, so that a collection that happens is one that was asked for, and
/// no collection writes off the rest of a thread's allocation context as allocated. Any collection ends it. Only for a test
/// that runs alone: another test's allocations would use up what it allows.
/// </summary>
public sealed class CollectionFreeRegion : IDisposable
{
    /// <summary>What the process may allocate meanwhile, on the small and on the large heap each.</summary>
    private const long Allowed = 128 * 1024 * 1024;

    public CollectionFreeRegion() => Assert.True(GC.TryStartNoGCRegion(Allowed));

    /// <summary>No collection has happened since the region began.</summary>
    public bool IsIntact => GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    public void Dispose()
    {
        if (IsIntact)
        {
            GC.EndNoGCRegion();
        }
    }
}
