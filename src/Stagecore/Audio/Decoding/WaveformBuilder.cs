using Stagecore.Storage;

namespace Stagecore.Audio;

/// <summary>Collects a decoder's output as 16-bit samples and holds it to the limits of a clip.</summary>
internal sealed class WaveformBuilder
{
    private const int MostSamples = (int)(SizeLimits.DecodedClip / sizeof(short));
    private const int LowestRate = 4000;
    private const int HighestRate = 192_000;

    private readonly int channels;
    private readonly int sampleRate;
    private readonly SampleBudget? budget;
    private short[] samples = [];
    private int count;
    private long taken;

    public WaveformBuilder(int channels, int sampleRate, long expectedFrames, SampleBudget? budget = null)
    {
        if (channels is not (1 or 2) || sampleRate is < LowestRate or > HighestRate)
        {
            throw new InvalidDataException($"Sound with {channels} channels at {sampleRate} Hz is not supported.");
        }

        (this.channels, this.sampleRate, this.budget) = (channels, sampleRate, budget);
        Grow(WithinLimit(Math.Clamp(expectedFrames, 0, int.MaxValue) * channels));
    }

    public int Frames => count / channels;

    /// <summary>Appends what a decoder gives until it gives nothing.</summary>
    public void AppendAll(Func<float[], int> read)
    {
        var block = new float[8192];
        while (read(block) is > 0 and var length)
        {
            Append(block.AsSpan(0, length));
        }
    }

    public void Append(ReadOnlySpan<float> block)
    {
        var needed = WithinLimit((long)count + block.Length);
        if (needed > samples.Length)
        {
            Grow(Math.Min(needed + (needed / 2), MostSamples));
        }

        foreach (var sample in block)
        {
            samples[count++] = (short)Math.Clamp(MathF.Round(sample * -short.MinValue), short.MinValue, short.MaxValue);
        }
    }

    public Waveform Build(int skippedFrames = 0) => Frames > skippedFrames
        ? new Waveform(samples.AsMemory((skippedFrames * channels)..count), channels, sampleRate)
        : throw new InvalidDataException("The file holds no sound.");

    /// <summary>Gives the budget back what this decode took; for a decode that failed.</summary>
    public void Refund()
    {
        budget?.Give(taken);
        taken = 0;
    }

    private void Grow(int length)
    {
        // Drawn before the allocation, so that a set of clips never holds more than its budget, not even for a moment.
        var more = (long)(length - samples.Length) * sizeof(short);
        budget?.Take(more);
        taken += more;
        Array.Resize(ref samples, length);
    }

    private static int WithinLimit(long sampleCount) =>
        sampleCount <= MostSamples ? (int)sampleCount : throw new InvalidDataException("The sound is too long.");
}
