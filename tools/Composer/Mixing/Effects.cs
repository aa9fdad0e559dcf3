using NAudio.Dsp;

namespace Composer.Mixing;

/// <summary>Changes one channel in place; the side is -1 for the left and 1 for the right.</summary>
internal delegate void Effect(float[] samples, int side);

/// <summary>Equalisers and pedals.</summary>
internal static class Effects
{
    public static Sound Through(this Sound sound, params Effect[] effects)
    {
        foreach (var effect in effects)
        {
            effect(sound.Left, -1);
            effect(sound.Right, 1);
        }

        return sound;
    }

    public static Effect LowCut(float frequency) => Biquad(() => BiQuadFilter.HighPassFilter(Sound.Rate, frequency, 0.707f));

    public static Effect HighCut(float frequency) => Biquad(() => BiQuadFilter.LowPassFilter(Sound.Rate, frequency, 0.707f));

    public static Effect Peak(float frequency, float decibels, float q = 1) =>
        Biquad(() => BiQuadFilter.PeakingEQ(Sound.Rate, frequency, q, decibels));

    public static Effect Treble(float frequency, float decibels) =>
        Biquad(() => BiQuadFilter.HighShelf(Sound.Rate, frequency, 1, decibels));

    /// <summary>Soft clipping, averaged between samples through its integral so that it hardly aliases.</summary>
    public static Effect Overdrive(double drive) => (samples, _) =>
    {
        double previous = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // The curve is x / sqrt(1 + x²); this is the slope of its integral between the two samples.
            double input = samples[i] * drive;
            samples[i] = (float)((input + previous) / (Math.Sqrt(1 + input * input) + Math.Sqrt(1 + previous * previous)));
            previous = input;
        }
    };

    public static Effect Chorus(double rate, double depthSeconds) => (samples, side) =>
    {
        float[] dry = [.. samples];
        for (int i = 0; i < samples.Length; i++)
        {
            double delay = 0.011 + side * depthSeconds * Math.Sin(Math.Tau * rate * i / Sound.Rate);
            samples[i] += 0.5f * Signals.Read(dry, i - delay * Sound.Rate);
        }
    };

    /// <summary>Rocks the sound from side to side.</summary>
    public static Effect Tremolo(double rate, double depth) => (samples, side) =>
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)(1 + side * depth * Math.Sin(Math.Tau * rate * i / Sound.Rate));
        }
    };

    /// <summary>Opens a low-pass filter from muffled to clear between two times.</summary>
    public static Effect Sweep(double start, double end) => (samples, _) =>
    {
        Filter filter = default;
        int first = Sound.Samples(start), count = Sound.Samples(end - start);
        for (int i = 0; i < count; i++)
        {
            // Blending at both ends hides the filter's switching in and out.
            double wet = Math.Min(1, Math.Min(i, count - i) / 500.0);
            filter.Tune(500 * Math.Pow(24, (double)i / count), 1.1);
            samples[first + i] = (float)double.Lerp(samples[first + i], filter.LowPass(samples[first + i]), wet);
        }
    };

    private static Effect Biquad(Func<BiQuadFilter> create) => (samples, _) =>
    {
        var filter = create();
        for (int i = 0; i < samples.Length; i++)
        {
            // An inaudible buzz keeps the filter out of the slow denormal range during rests.
            samples[i] = filter.Transform(samples[i] + (i % 3 - 1) * 1e-12f);
        }
    };
}
