namespace Stagecore.Audio;

/// <summary>Interleaved 16-bit samples at their own rate, in one or two channels. It never changes, so threads share it.</summary>
public sealed class Waveform
{
    internal Waveform(ReadOnlyMemory<short> samples, int channels, int sampleRate) =>
        (Samples, Channels, SampleRate, Frames) = (samples, channels, sampleRate, samples.Length / channels);

    public ReadOnlyMemory<short> Samples { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public int Frames { get; }

    public double Seconds => (double)Frames / SampleRate;

    /// <summary>Makes a waveform of interleaved samples between -1 and 1.</summary>
    public static Waveform From(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var builder = new WaveformBuilder(channels, sampleRate, samples.Length / channels);
        builder.Append(samples);
        return builder.Build();
    }
}
