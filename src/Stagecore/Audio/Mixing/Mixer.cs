namespace Stagecore.Audio;

/// <summary>Sums a runtime's sources into the stereo samples that a device asks for, on whichever thread it asks.</summary>
internal sealed class Mixer
{
    public const int LargestBlock = 512 * Speaker.Channels;

    public bool Muted;

    private readonly List<AudioSource> sources = [];
    private readonly List<MixerGroup> groups = [];
    private readonly float[] sourceBlock = new float[LargestBlock];
    private readonly float[] groupBlock = new float[LargestBlock];
    private readonly Limiter limiter = new();
    private bool paused;

    /// <summary>Held while mixing, and by the main thread while it changes what is played.</summary>
    public Lock Gate { get; } = new();

    public DeviceClock Device { get; } = new();

    public void Add(AudioSource source)
    {
        lock (Gate)
        {
            sources.Add(source);
        }
    }

    public void Remove(AudioSource source)
    {
        lock (Gate)
        {
            sources.Remove(source);
        }
    }

    /// <summary>Moves the sources' times on to this frame.</summary>
    public void BeginFrame(double now)
    {
        lock (Gate)
        {
            foreach (var source in sources)
            {
                source.Tick(now);
            }
        }
    }

    public void SetPaused(bool isPaused, double now)
    {
        lock (Gate)
        {
            paused = isPaused;
            sources.ForEach(source => source.SkipTo(now));
        }
    }

    /// <summary>Fills a device's buffer.</summary>
    /// <param name="latency">Seconds from a sample's delivery to its being heard, when the device's buffer is full.</param>
    public void Pull(Span<float> output, double now, double latency)
    {
        output.Clear();
        lock (Gate)
        {
            Device.Pulled(output.Length / Speaker.Channels, now, latency);
            for (var at = 0; at < output.Length && !paused; at += LargestBlock)
            {
                MixBlock(output.Slice(at, Math.Min(LargestBlock, output.Length - at)));
            }
        }

        if (Muted)
        {
            output.Clear();
        }
    }

    /// <summary>Plays on as <see cref="Pull"/> would, for a device that nobody hears, without working out any sample.</summary>
    public void Skip(int frames, double now, double latency)
    {
        lock (Gate)
        {
            Device.Pulled(frames, now, latency);
            for (var i = 0; i < sources.Count && !paused; i++)
            {
                sources[i].Mix([], frames);
            }
        }
    }

    private void MixBlock(Span<float> output)
    {
        groups.Clear();
        foreach (var source in sources)
        {
            if (source.Output is { } group && !groups.Contains(group))
            {
                groups.Add(group);
            }
        }

        MixSources(output, null);
        foreach (var group in groups)
        {
            var block = groupBlock.AsSpan(0, output.Length);
            block.Clear();
            MixSources(block, group);
            group.Process(block);
            AddTo(output, block);
        }

        limiter.Process(output);
    }

    private void MixSources(Span<float> output, MixerGroup? group)
    {
        var block = sourceBlock.AsSpan(0, output.Length);
        foreach (var source in sources)
        {
            if (source.Output == group)
            {
                block.Clear();
                source.Mix(block, block.Length / Speaker.Channels);
                AddTo(output, block);
            }
        }
    }

    private static void AddTo(Span<float> output, ReadOnlySpan<float> block)
    {
        for (var i = 0; i < block.Length; i++)
        {
            output[i] += block[i];
        }
    }
}
