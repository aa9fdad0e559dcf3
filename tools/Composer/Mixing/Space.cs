/*
 * Filters each send in place, so the caller's send is changed, and writes the delayed signal into
 * a new sound. The reverb smears the send through all-pass stages before a network of
 * recirculating lines. The echo passes one delay back and forth between the channels.
 */
namespace Composer.Mixing;

/// <summary>The room around the band: a reverb and an echo, each returning only the wet signal.</summary>
internal static class Space
{
    private const double PreDelay = 0.022;

    private static readonly int[] LineLengths = [1499, 1889, 2381, 2777, 3257, 3739, 4201, 4799];
    private static readonly int[] DiffuserLengths = [157, 239, 419, 613];

    /// <summary>Eight delay lines that feed each other, scaled so that the tail holds about the energy sent in.</summary>
    public static Sound Reverb(Sound send, double seconds)
    {
        send.Through(Effects.LowCut(240), Effects.HighCut(8000), Diffuse);
        double[][] lines = [.. LineLengths.Select(length => new double[length])];
        // Each trip round a line loses its part of 60 dB over the given seconds: a line a tenth as
        // long keeps 0.001^0.1, about 0.5.
        double[] loss = [.. LineLengths.Select(length => Math.Pow(0.001, length / (seconds * Sound.Rate)))];
        double[] taps = new double[lines.Length];
        double level = Math.Sqrt(1 - Math.Pow(loss.Average(), 2)) / 2;
        var wet = new Sound(send.Seconds);
        int preDelay = Sound.Samples(PreDelay);
        for (int i = 0; i + preDelay < send.Length; i++)
        {
            double sum = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                // Blending with the previous tap dulls the treble, so it dies away sooner than the
                // bass.
                taps[n] = double.Lerp(taps[n], lines[n][i % lines[n].Length], 0.7);
                sum += taps[n] * loss[n];
            }

            for (int n = 0; n < lines.Length; n++)
            {
                int next = (n + 1) % lines.Length;
                double input = (n % 2 == 0 ? send.Left[i] : send.Right[i]) * (n % 3 == 0 ? -level : level);
                // Taking a quarter of the sum from the rotated taps mixes the lines without adding
                // energy, so the loop decays; the sum needs every tap read before any line is
                // written.
                lines[n][i % lines[n].Length] = input + taps[next] * loss[next] - sum * 2 / lines.Length;
            }

            wet.Left[i + preDelay] = (float)(taps[0] - taps[2] + taps[5] - taps[7]);
            wet.Right[i + preDelay] = (float)(taps[1] - taps[3] + taps[4] - taps[6]);
        }

        return wet;
    }

    /// <summary>Repeats that bounce between left and right.</summary>
    public static Sound Echo(Sound send, double seconds)
    {
        send.Through(Effects.LowCut(350), Effects.HighCut(3800));
        var wet = new Sound(send.Seconds);
        int delay = Sound.Samples(seconds);
        for (int i = delay; i < send.Length; i++)
        {
            // A click of 1 in both channels returns as 1 on the left, 0.7 on the right, then 0.315
            // on the left, one delay apart.
            wet.Left[i] = (send.Left[i - delay] + send.Right[i - delay]) / 2 + 0.45f * wet.Right[i - delay];
            wet.Right[i] = 0.7f * wet.Left[i - delay];
        }

        return wet;
    }

    private static void Diffuse(float[] samples, int side)
    {
        foreach (int length in DiffuserLengths)
        {
            float[] line = new float[length + 11 * side];
            for (int i = 0; i < samples.Length; i++)
            {
                float delayed = line[i % line.Length];
                float fed = samples[i] + 0.65f * delayed;
                line[i % line.Length] = fed;
                samples[i] = delayed - 0.65f * fed;
            }
        }
    }
}
