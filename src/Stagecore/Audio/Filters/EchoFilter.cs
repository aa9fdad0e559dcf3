namespace Stagecore.Audio;

/// <summary>Repeats a sound, each time more softly.</summary>
public sealed class EchoFilter : AudioFilter
{
    private const float LongestDelay = 5f;

    private readonly DelayLine[] lines = [new(LongestDelay), new(LongestDelay)];

    /// <summary>Milliseconds between repeats.</summary>
    public float Delay { get; set; } = 500f;

    /// <summary>The level of a repeat against the one before.</summary>
    public float DecayRatio { get; set => field = Math.Clamp(value, 0f, 1f); } = 0.5f;

    public float DryMix { get; set; } = 1f;

    public float WetMix { get; set; } = 1f;

    protected internal override void Process(Span<float> samples, int channels)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var line = lines[i % channels];
            var echo = line.Read(Delay / 1000f);
            line.Write(samples[i] + (echo * DecayRatio));
            samples[i] = (samples[i] * DryMix) + (echo * WetMix);
        }
    }
}
