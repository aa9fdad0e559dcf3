namespace Quorvex.Benchmarks;

/// <summary>Counts what all threads allocate, and the full collections, from the moment it is made.</summary>
internal sealed class Garbage
{
    private readonly long bytes = GC.GetTotalAllocatedBytes(precise: true);
    private readonly int collections = GC.CollectionCount(2);

    public void Print(int frames)
    {
        var (allocated, collected) = (GC.GetTotalAllocatedBytes(precise: true) - bytes, GC.CollectionCount(2) - collections);
        Figures.Print("alloc_bytes_per_frame", (double)allocated / frames);
        Figures.Print("gen2_collections", collected);
    }
}
