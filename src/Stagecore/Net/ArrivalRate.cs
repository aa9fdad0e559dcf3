namespace Stagecore.Net;

/// <summary>
/// How fast a body arrives, counted from its first bytes so that the wait for an answer is no part of it: over its recent
/// seconds, so that a slow first stretch does not speak for a link that has since sped up, and over all of it, so that a
/// dip does not speak for a link that has shown it can do better.
/// </summary>
internal sealed class ArrivalRate
{
    /// <summary>The recent seconds over which the rate is measured.</summary>
    public const double Window = 10;

    // A sample a second, and one more than the window holds, so that the oldest kept lies a whole window back.
    private readonly (double At, long Bytes)[] samples = new (double, long)[(int)Window + 2];
    private int newest = -1;
    private int count;
    private double firstAt = double.NaN;

    /// <summary>Seconds since the first bytes came; 0 before them.</summary>
    public double SecondsArriving(double now) => double.IsNaN(firstAt) ? 0 : now - firstAt;

    /// <summary>Notes how much of the body has come by now.</summary>
    public void Add(double now, long bytes)
    {
        if (bytes <= 0)
        {
            return;
        }

        firstAt = double.IsNaN(firstAt) ? now : firstAt;
        if (count > 0 && now - samples[newest].At < 1)
        {
            return;
        }

        newest = (newest + 1) % samples.Length;
        samples[newest] = (now, bytes);
        count = Math.Min(count + 1, samples.Length);
    }

    /// <summary>Bytes a second over the recent <see cref="Window"/>, or since the first bytes while they are more recent.</summary>
    public double BytesPerSecond(double now, long bytes)
    {
        if (count == 0)
        {
            return 0;
        }

        // The newest sample a whole window old, or the oldest one while the body is younger than that.
        var since = samples[At(count - 1)];
        for (var back = 0; back < count; back++)
        {
            if (now - samples[At(back)].At >= Window)
            {
                since = samples[At(back)];
                break;
            }
        }

        return now > since.At ? (bytes - since.Bytes) / (now - since.At) : 0;
    }

    /// <summary>Bytes a second since the first bytes came, those that came with them included.</summary>
    public double BytesPerSecondSinceFirst(double now, long bytes) =>
        SecondsArriving(now) is > 0 and var seconds ? bytes / seconds : 0;

    /// <summary>Where the sample lies that came so many samples before the newest.</summary>
    private int At(int back) => (newest - back + samples.Length) % samples.Length;
}
