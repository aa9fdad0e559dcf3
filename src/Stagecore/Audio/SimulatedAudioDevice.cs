namespace Stagecore.Audio;

/// <summary>
/// The headless host's sound device: a buffer that drains in simulated time and is topped up in whole periods.
/// No sample is worked out unless a test records.
/// </summary>
public sealed class SimulatedAudioDevice
{
    private const int Period = 480;
    private const double PeriodSeconds = (double)Period / Speaker.SampleRate;
    private const double Rounding = 1e-9;

    private readonly Mixer mixer;
    private readonly float[] block = new float[Period * Speaker.Channels];
    private Func<double> nextGap = () => PeriodSeconds;
    private double latency = 2 * PeriodSeconds;
    private List<float>? recording;
    private double now;
    private double nextPull;
    private double drainedAt;

    internal SimulatedAudioDevice(Mixer mixer) => this.mixer = mixer;

    /// <summary>A stalled device plays what it holds and asks for no more.</summary>
    public bool IsStalled { get; set; }

    /// <summary>The host's time at which the first recorded sample is heard.</summary>
    public double RecordingStart { get; private set; }

    /// <summary>From now on the device asks for several periods at once, at random intervals, as a sound server does.</summary>
    public void PullInBursts(double shortestGap = 0.01, double longestGap = 0.04, int seed = 1)
    {
        var random = new Random(seed);
        nextGap = () => shortestGap + ((longestGap - shortestGap) * random.NextDouble());
        latency = longestGap + (2 * PeriodSeconds);
    }

    /// <summary>Starts a recording. The list grows by the interleaved stereo samples that the device takes.</summary>
    public IReadOnlyList<float> Record()
    {
        RecordingStart = Math.Max(drainedAt, now);
        return recording = [];
    }

    /// <summary>The position in a source's clip that a listener hears at this moment.</summary>
    public double PositionHeard(AudioSource source) => source.PositionHeard(Math.Max(drainedAt - now, 0));

    internal void RunUntil(double seconds)
    {
        for (; nextPull <= seconds + Rounding; nextPull += nextGap())
        {
            if (!IsStalled)
            {
                TopUp(nextPull);
            }
        }

        now = seconds;
    }

    private void TopUp(double moment)
    {
        drainedAt = Math.Max(drainedAt, moment);
        for (; drainedAt + PeriodSeconds <= moment + latency + Rounding; drainedAt += PeriodSeconds)
        {
            if (recording is null)
            {
                mixer.Skip(Period, moment, latency);
            }
            else
            {
                mixer.Pull(block, moment, latency);
                recording.AddRange(block);
            }
        }
    }
}
