namespace Composer.Synthesis;

/// <summary>The raw materials that several instruments share.</summary>
internal static class Signals
{
    public static double Noise(this Random random) => random.NextDouble() * 2 - 1;

    /// <summary>Adds a sine that dies away with the time constant <paramref name="decay"/>.</summary>
    public static void AddPartial(float[] samples, double frequency, double level, double decay)
    {
        if (frequency > 16000)
        {
            return;
        }

        var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Sound.Rate)), Math.Tau * frequency / Sound.Rate);
        var phasor = new Complex(level, 0);
        int audible = (int)Math.Min(samples.Length, 9 * decay * Sound.Rate);
        for (int i = 0; i < audible; i++)
        {
            samples[i] += (float)phasor.Imaginary;
            phasor *= turn;
        }
    }

    /// <summary>Adds the short burst of noise with which a hammer, a pick or a breath starts a note.</summary>
    public static void AddKnock(float[] samples, double frequency, double level, double decay, Random random)
    {
        var filter = new Filter(frequency, 0.8);
        int audible = Math.Min(samples.Length, Sound.Samples(9 * decay));
        for (int i = 0; i < audible; i++)
        {
            samples[i] += (float)(filter.BandPass(random.Noise()) * level * Math.Exp(-i / (decay * Sound.Rate)));
        }
    }

    /// <summary>Reads between samples; outside the signal there is silence.</summary>
    public static float Read(float[] samples, double position)
    {
        int index = (int)position;
        return position < 0 || index + 1 >= samples.Length
            ? 0
            : float.Lerp(samples[index], samples[index + 1], (float)(position - index));
    }
}
