namespace Stagecore.Audio;

/// <summary>Works out from the moments at which a device asks for samples how much of them it has yet to play.</summary>
internal sealed class DeviceClock
{
    private const double StallAfter = 0.1;
    private const double Window = 1;
    private const double DryTolerance = 0.01;

    private double delivered;
    private double latency;
    private double lastPull;
    private double windowStart;

    // How far the delivered sound has run ahead of real time at most, in this window and the one before. Requests come
    // in bursts and come late, but never early, so the peak marks the device's buffer being full.
    private double lead;
    private double earlierLead;

    public bool IsStalled(double now) => now - lastPull > StallAfter;

    /// <summary>Seconds of delivered sound that have not been heard yet.</summary>
    public double Queued(double now) => Math.Max(Balance(now), 0);

    /// <param name="deviceLatency">Seconds from a sample's delivery to its being heard, when the device's buffer is full.</param>
    public void Pulled(int frames, double now, double deviceLatency)
    {
        if (Balance(now) < -DryTolerance || deviceLatency != latency)
        {
            (lead, earlierLead, windowStart) = (double.MinValue, double.MinValue, now);
        }
        else if (now - windowStart > Window)
        {
            (lead, earlierLead, windowStart) = (double.MinValue, lead, now);
        }

        delivered += (double)frames / Speaker.SampleRate;
        (lastPull, latency) = (now, deviceLatency);
        lead = Math.Max(lead, delivered - now);
    }

    private double Balance(double now) => delivered - now - Math.Max(lead, earlierLead) + latency;
}
