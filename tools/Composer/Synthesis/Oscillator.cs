/*
 * Moves a phase in [0, 1) on by one sample per call of Next and reads the wave there, so each
 * voice needs its own struct, and a copy runs on separately.
 */
namespace Composer.Synthesis;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pulse,
}

/// <summary>A band-limited oscillator: each jump of its wave is rounded off by a polynomial step.</summary>
internal struct Oscillator(Wave wave, double phase)
{
    public double Next(double frequency)
    {
        double step = frequency / Sound.Rate;
        phase += step;
        phase -= Math.Floor(phase);
        return wave switch
        {
            Wave.Sine => Math.Sin(Math.Tau * phase),
            Wave.Triangle => 1 - 4 * Math.Abs(phase - 0.5),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5) % 1, step),
            _ => Saw(phase, step) - Saw((phase + 0.25) % 1, step),
        };
    }

    private static double Saw(double phase, double step)
    {
        // At the jump, where phase is 0, after is 1 and -1 + 1 gives 0; further than one step away
        // both corrections are 0.
        double after = Math.Max(0, 1 - phase / step);
        double before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
