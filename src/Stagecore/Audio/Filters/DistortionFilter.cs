namespace Stagecore.Audio;

/// <summary>Bends the wave towards a square.</summary>
public sealed class DistortionFilter : AudioFilter
{
    /// <summary>From 0, which changes nothing, to 1.</summary>
    public float DistortionLevel { get; set; } = 0.5f;

    protected internal override void Process(Span<float> samples, int channels)
    {
        var level = Math.Clamp(DistortionLevel, 0f, 0.99f);
        var drive = 2 * level / (1 - level);
        foreach (ref var sample in samples)
        {
            sample = (1 + drive) * sample / (1 + (drive * Math.Abs(sample)));
        }
    }
}
