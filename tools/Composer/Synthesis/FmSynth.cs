namespace Composer.Synthesis;

/// <summary>A sine bent by two others: one gives the body of the tone, the other the glint of its attack.</summary>
internal sealed record FmSynth(double Ratio, double Depth, double DepthSeconds) : Instrument
{
    public double GlintRatio { get; init; } = 7;

    public double Glint { get; init; }

    /// <summary>Semitones by which the two channels are tuned apart, so that they shimmer.</summary>
    public double Detune { get; init; } = 0.03;

    protected override void Excite(Sound sound, Note note, Random random)
    {
        Fill(sound.Left, Pitch.Frequency(note.Pitch - Detune / 2), note.Velocity);
        Fill(sound.Right, Pitch.Frequency(note.Pitch + Detune / 2), note.Velocity);
    }

    private void Fill(float[] samples, double frequency, double velocity)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Sound.Rate;
            double phase = Math.Tau * frequency * time;
            double body = Depth * (0.25 + 0.75 * Math.Exp(-time / DepthSeconds)) * Math.Sin(phase * Ratio);
            double glint = Glint * Math.Exp(-time / 0.04) * Math.Sin(phase * GlintRatio);
            samples[i] = (float)Math.Sin(phase + velocity * (body + glint));
        }
    }
}
