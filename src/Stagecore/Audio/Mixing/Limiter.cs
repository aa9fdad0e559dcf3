namespace Stagecore.Audio;

/// <summary>Turns the mix down at once where it would clip, and lets it come back slowly enough not to distort.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.98f;
    private const float Recovery = 1f / (0.12f * Speaker.SampleRate);

    private float gain = 1f;

    public void Process(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i += Speaker.Channels)
        {
            var peak = Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1]));
            gain += (1f - gain) * Recovery;
            if (peak * gain > Ceiling)
            {
                gain = Ceiling / peak;
            }

            samples[i] *= gain;
            samples[i + 1] *= gain;
        }
    }
}
