namespace Composer.Synthesis;

/// <summary>A subtractive synthesiser: a stack of detuned oscillators, spread in stereo, through a swept low-pass.</summary>
internal sealed record AnalogSynth(Wave Wave, double Cutoff) : Instrument
{
    private const int SamplesPerControlStep = 16;

    public int Voices { get; init; } = 1;

    /// <summary>Semitones between the middle of the stack and its outermost voices.</summary>
    public double Detune { get; init; }

    public double Width { get; init; } = 0.8;

    /// <summary>Level of a clean sine at the fundamental, which keeps a detuned bass steady.</summary>
    public double Body { get; init; }

    /// <summary>Octaves above the cutoff at which the filter starts; negative for a note that swells open.</summary>
    public double Snap { get; init; }

    public double SnapSeconds { get; init; } = 0.12;

    public double Resonance { get; init; } = 0.8;

    /// <summary>Level of the tick of noise at the start of each note.</summary>
    public double Chiff { get; init; }

    public Bend Bend { get; init; }

    protected override void Excite(Sound sound, Note note, Random random)
    {
        double[] spread = [.. Enumerable.Range(0, Voices).Select(voice => Voices == 1 ? 0 : 2.0 * voice / (Voices - 1) - 1)];
        double[] tuning = [.. spread.Select(place => Pitch.Ratio(Detune * place * (0.85 + 0.15 * random.Noise())))];
        double[] pan = [.. spread.Select((place, voice) => Width * (voice % 2 == 0 ? place : -place))];
        Oscillator[] stack = [.. spread.Select(_ => new Oscillator(Wave, Voices == 1 ? 0 : random.NextDouble()))];
        var body = new Oscillator(Wave.Sine, 0.5);
        Filter leftFilter = default, rightFilter = default;
        double frequency = 0, level = 1 / Math.Sqrt(Voices);

        for (int i = 0; i < sound.Length; i++)
        {
            if (i % SamplesPerControlStep == 0)
            {
                double time = (double)i / Sound.Rate;
                double cutoff = Cutoff * Math.Pow(2, Snap * note.Velocity * Math.Exp(-time / SnapSeconds));
                frequency = Pitch.Frequency(note.Pitch) * Bend.RatioAt(time);
                leftFilter.Tune(cutoff, Resonance);
                rightFilter.Tune(cutoff, Resonance);
            }

            double left = 0, right = 0;
            for (int voice = 0; voice < stack.Length; voice++)
            {
                double sample = stack[voice].Next(frequency * tuning[voice]) * level;
                left += sample * (1 - pan[voice]);
                right += sample * (1 + pan[voice]);
            }

            double centre = Body > 0 ? Body * body.Next(frequency) : 0;
            sound.Left[i] = (float)(leftFilter.LowPass(left) + centre);
            sound.Right[i] = (float)(rightFilter.LowPass(right) + centre);
        }

        foreach (float[] channel in sound.Channels)
        {
            Signals.AddKnock(channel, 3500, Chiff, 0.012, random);
        }
    }
}
