namespace Stagecore.Desktop;

/// <summary>
/// Keeps the graphics card's copy of a thing for as long as it is drawn. A copy that has lain unused for a while is
/// freed and would be made again, so nothing in a scene has to be disposed and no garbage collection is waited for.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const double SecondsPerSweep = 5;

    private readonly Dictionary<TSource, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private double lastSweep;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
            {
                entries[source] = entry = new Entry(upload(source));
            }

            entry.IsUsed = true;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        var now = Runtime.Current.HostClock.Seconds;
        if (now - lastSweep < SecondsPerSweep)
        {
            return;
        }

        lastSweep = now;
        foreach (var (source, entry) in entries)
        {
            if (!entry.IsUsed)
            {
                entry.Copy.Dispose();
                entries.Remove(source);
            }

            entry.IsUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Copy.Dispose();
        }

        entries.Clear();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public bool IsUsed { get; set; }
    }
}
