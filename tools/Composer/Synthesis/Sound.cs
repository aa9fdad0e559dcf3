/*
 * Holds two channels at 48000 samples a second and edits them in place. Length is read from the
 * left channel alone, so both must be equally long. Scale and FadeOut work through Shape, which
 * returns this same object for chaining, not a copy.
 */
namespace Composer.Synthesis;

/// <summary>A stretch of stereo audio.</summary>
internal sealed class Sound(float[] left, float[] right)
{
    public const int Rate = 48000;

    public Sound(double seconds)
        : this(new float[Samples(seconds)], new float[Samples(seconds)])
    {
    }

    public float[] Left => left;

    public float[] Right => right;

    public float[][] Channels => [left, right];

    public int Length => left.Length;

    public double Seconds => (double)Length / Rate;

    public float Peak => Channels.Max(channel => channel.Max(Math.Abs));

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>
    /// The right channel is a copy, because Shape would apply its gain twice to one shared array.
    /// </summary>
    public static Sound Mono(float[] samples) => new(samples, [.. samples]);

    /// <summary>Mixes another sound in; the pan runs from -1 (left) to 1 (right).</summary>
    public void Add(Sound other, double gain = 1, double time = 0, double pan = 0)
    {
        int start = Samples(time);
        // The squares of both gains add up to 2 at every pan: 1 and 1 in the middle, 0 and about
        // 1.41 hard right.
        float leftGain = (float)(gain * Math.Sqrt(1 - pan));
        float rightGain = (float)(gain * Math.Sqrt(1 + pan));
        // Cuts off what would run past the end; a start beyond it makes count negative, and
        // nothing is added.
        int count = Math.Min(other.Length, Length - start);
        for (int i = 0; i < count; i++)
        {
            left[start + i] += other.Left[i] * leftGain;
            right[start + i] += other.Right[i] * rightGain;
        }
    }

    public Sound Scale(double gain) => Shape(_ => gain);

    /// <summary>Multiplies the sound by a gain that varies with the time in seconds.</summary>
    public Sound Shape(Func<double, double> gainAt)
    {
        for (int i = 0; i < Length; i++)
        {
            float gain = (float)gainAt((double)i / Rate);
            left[i] *= gain;
            right[i] *= gain;
        }

        return this;
    }

    public Sound FadeOut(double seconds) => Shape(time => Math.Min(1, (Seconds - time) / seconds));
}
