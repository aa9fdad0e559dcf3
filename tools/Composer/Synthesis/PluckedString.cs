namespace Composer.Synthesis;

/// <summary>A string as a wave that runs round a delay line and loses a little of its treble on every lap.</summary>
internal sealed record PluckedString(double Brightness, double RingSeconds) : Instrument
{
    private const double PickPosition = 0.17;

    /// <summary>How much treble a lap costs, up to 0.5.</summary>
    public double Damping { get; init; } = 0.3;

    /// <summary>Whether each channel has a player of its own.</summary>
    public bool DoubleTracked { get; init; }

    /// <summary>Whether soft notes are choked by the palm.</summary>
    public bool PalmMutes { get; init; }

    public Bend Bend { get; init; }

    protected override void Excite(Sound sound, Note note, Random random)
    {
        Fill(sound.Left, note, DoubleTracked ? -0.04 : 0, random);
        if (DoubleTracked)
        {
            Fill(sound.Right, note, 0.04, random);
        }
        else
        {
            sound.Left.CopyTo(sound.Right, 0);
        }
    }

    private void Fill(float[] samples, Note note, double detune, Random random)
    {
        bool muted = PalmMutes && note.Velocity < 0.7;
        double frequency = Pitch.Frequency(note.Pitch + detune);

        // High strings lap so often that the full damping would leave only a click.
        double damping = Damping * Math.Min(1, 330 / frequency);
        double period = Sound.Rate / frequency - damping;
        double[] line = Pluck((int)(period - 0.3), muted ? Brightness / 5 : Brightness * note.Velocity, random);
        double fraction = period - line.Length;
        double tuning = (1 - fraction) / (1 + fraction);
        double loss = Math.Pow(0.001, 1 / (frequency * (muted ? 0.25 : RingSeconds)));

        float[] ringing = new float[samples.Length + samples.Length / 8];
        double previous = 0, previousDamped = 0, tuned = 0;
        for (int i = 0; i < ringing.Length; i++)
        {
            double sample = line[i % line.Length];
            double damped = loss * double.Lerp(sample, previous, damping);
            tuned = tuning * (damped - tuned) + previousDamped;
            (previous, previousDamped) = (sample, damped);
            line[i % line.Length] = tuned;
            ringing[i] = (float)sample;
        }

        double position = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = Signals.Read(ringing, position);
            position += Bend == default ? 1 : Bend.RatioAt((double)i / Sound.Rate);
        }

        Signals.AddKnock(samples, Brightness, 0.5, 0.004, random);
    }

    /// <summary>The string as the pick leaves it: the harmonics of a kink near the bridge, never twice quite the same.</summary>
    private static double[] Pluck(int length, double brightness, Random random)
    {
        double[] line = new double[length];
        for (int harmonic = 1; harmonic < Math.Min(length / 3, 90); harmonic++)
        {
            double rolloff = 1 + Math.Pow(harmonic * Sound.Rate / (length * brightness), 2);
            double level = Math.Sin(Math.PI * harmonic * PickPosition) / harmonic / rolloff * (1 + 0.25 * random.Noise());
            double phase = random.Noise() * Math.PI;
            for (int i = 0; i < length; i++)
            {
                line[i] += level * Math.Sin(Math.Tau * harmonic * i / length + phase);
            }
        }

        return line;
    }
}
