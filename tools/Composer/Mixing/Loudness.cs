/*
 * Measures a weighted copy in overlapping 0.4-second blocks, averages the power of those that pass
 * two gates, and scales a sound by its distance from a target.
 */
namespace Composer.Mixing;

/// <summary>Integrated loudness, close to ITU-R BS.1770: weighted like the ear, and deaf to the rests.</summary>
internal static class Loudness
{
    private const int Hop = Sound.Rate / 10;
    private const int HopsPerBlock = 4;
    private const double SilentPower = 1e-7;

    public static double Of(Sound sound)
    {
        var weighted = new Sound([.. sound.Left], [.. sound.Right]).Through(Effects.Treble(1500, 4), Effects.LowCut(45));
        double[] hops = new double[sound.Length / Hop];
        foreach (float[] channel in weighted.Channels)
        {
            for (int i = 0; i < hops.Length * Hop; i++)
            {
                hops[i / Hop] += channel[i] * channel[i] / Hop;
            }
        }

        // Average throws on an empty sequence, so the sound needs at least four hops and one block
        // above SilentPower.
        double[] blocks = [.. Enumerable.Range(0, hops.Length - HopsPerBlock + 1)
            .Select(first => hops[first..(first + HopsPerBlock)].Average())
            .Where(power => power > SilentPower)];
        // With blocks of 0.1 and 0.001 the gate is 0.00505, so only 0.1 counts and the result is
        // -10.691.
        double gate = blocks.Average() / 10;
        return -0.691 + 10 * Math.Log10(blocks.Where(power => power > gate).Average());
    }

    public static Sound AtLoudness(this Sound sound, double lufs) => sound.Scale(Sound.Gain(lufs - Of(sound)));
}
