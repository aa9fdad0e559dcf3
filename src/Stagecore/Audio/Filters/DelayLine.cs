namespace Stagecore.Audio;

/// <summary>Remembers the last seconds of one channel.</summary>
internal sealed class DelayLine(float longestDelay)
{
    // A dying echo would otherwise end in denormal numbers, which are many times slower to work with.
    private const float Silence = 1e-12f;

    private readonly float[] samples = new float[(int)(longestDelay * Speaker.SampleRate) + 2];
    private int next;

    /// <summary>What was written some seconds ago, within the line's reach.</summary>
    public float Read(float delay)
    {
        var back = Math.Clamp(delay * Speaker.SampleRate, 1, samples.Length - 2);
        var newer = (next - (int)back + samples.Length) % samples.Length;
        var older = (newer - 1 + samples.Length) % samples.Length;
        return float.Lerp(samples[newer], samples[older], back - (int)back);
    }

    public void Write(float sample)
    {
        samples[next] = Math.Abs(sample) > Silence ? sample : 0;
        next = (next + 1) % samples.Length;
    }
}
