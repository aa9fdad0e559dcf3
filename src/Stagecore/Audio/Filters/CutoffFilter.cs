using NAudio.Dsp;

namespace Stagecore.Audio;

/// <summary>A two-pole filter that takes away what lies on one side of a frequency.</summary>
public abstract class CutoffFilter : AudioFilter
{
    /// <summary>The flattest response, without a peak at the cutoff.</summary>
    protected const float Resonance = 0.7071f;

    private readonly BiQuadFilter[] sections = [NewSection(), NewSection()];
    private float tunedTo;

    /// <summary>Hertz.</summary>
    public float CutoffFrequency { get; set => field = Math.Clamp(value, 10f, 22_000f); } = 5000f;

    protected internal override void Process(Span<float> samples, int channels)
    {
        if (tunedTo != CutoffFrequency)
        {
            tunedTo = CutoffFrequency;
            foreach (var section in sections)
            {
                Tune(section, tunedTo);
            }
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = sections[i % channels].Transform(samples[i]);
        }
    }

    private protected abstract void Tune(BiQuadFilter section, float cutoff);

    private static BiQuadFilter NewSection() => BiQuadFilter.AllPassFilter(Speaker.SampleRate, 1000f, Resonance);
}

/// <summary>Muffles a sound.</summary>
public sealed class LowPassFilter : CutoffFilter
{
    private protected override void Tune(BiQuadFilter section, float cutoff) =>
        section.UpdateLowPassFilter(Speaker.SampleRate, cutoff, Resonance);
}

/// <summary>Thins a sound out.</summary>
public sealed class HighPassFilter : CutoffFilter
{
    private protected override void Tune(BiQuadFilter section, float cutoff) =>
        section.UpdateHighPassFilter(Speaker.SampleRate, cutoff, Resonance);
}
