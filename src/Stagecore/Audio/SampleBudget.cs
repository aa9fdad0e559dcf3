namespace Stagecore.Audio;

/// <summary>
/// Bytes of decoded samples that a set of clips may hold together. Decoders on several threads draw on it as their
/// samples grow, so the set can never hold more, however its files are made.
/// </summary>
public sealed class SampleBudget(long bytes)
{
    private long left = bytes;
    private volatile bool isOverdrawn;

    public long Bytes { get; } = bytes;

    public long Left => Interlocked.Read(ref left);

    /// <summary>Set once a decode has asked for more than was left.</summary>
    public bool IsOverdrawn => isOverdrawn;

    /// <exception cref="InvalidDataException">Fewer bytes are left; nothing has been taken.</exception>
    public void Take(long count)
    {
        for (var seen = Interlocked.Read(ref left); ;)
        {
            if (count > seen)
            {
                isOverdrawn = true;
                throw new InvalidDataException("The sounds together are too long.");
            }

            var found = Interlocked.CompareExchange(ref left, seen - count, seen);
            if (found == seen)
            {
                return;
            }

            seen = found;
        }
    }

    /// <summary>Hands back what a decode took and then did not keep.</summary>
    public void Give(long count) => Interlocked.Add(ref left, count);
}
