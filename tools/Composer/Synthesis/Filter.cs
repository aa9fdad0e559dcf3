namespace Composer.Synthesis;

/// <summary>A two-pole state-variable filter, which stays calm while its cutoff is swept.</summary>
internal struct Filter
{
    private double gain;
    private double damping;
    private double scale;
    private double bandState;
    private double lowState;

    public Filter(double cutoff, double resonance = 0.707) => Tune(cutoff, resonance);

    public void Tune(double cutoff, double resonance = 0.707)
    {
        gain = Math.Tan(Math.PI * Math.Min(cutoff, 20000) / Sound.Rate);
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public double LowPass(double input) => Next(input).Low;

    public double BandPass(double input) => Next(input).Band * damping;

    public double HighPass(double input) => Next(input).High;

    private (double Low, double Band, double High) Next(double input)
    {
        // The offset keeps the state out of the denormal range in silence, where arithmetic is very slow.
        double high = (input + 1e-18 - (damping + gain) * bandState - lowState) * scale;
        double band = gain * high + bandState;
        double low = gain * band + lowState;
        bandState = band + gain * high;
        lowState = low + gain * band;
        return (low, band, high);
    }
}
