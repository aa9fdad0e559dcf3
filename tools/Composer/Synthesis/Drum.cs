namespace Composer.Synthesis;

/// <summary>A drum or a cymbal: a skin whose pitch falls, a band of noise and the click of the stick, in any blend.</summary>
internal sealed record Drum(double Seconds) : Instrument
{
    /// <summary>The pitch at which a drum sounds as it was tuned.</summary>
    public const int NaturalPitch = 60;

    private const double ClapSpacing = 0.009;

    // Square waves at unrelated pitches: their upper harmonics crowd into the clang of a cymbal.
    private static readonly double[] MetalPitches = [211, 311, 377, 529, 547, 811];

    /// <summary>The skin's resting pitch, how many times higher it starts, and its time constant.</summary>
    public (double Frequency, double Punch, double Decay) Skin { get; init; }

    /// <summary>Level of the skin's second, inharmonic mode.</summary>
    public double Overtone { get; init; }

    public (double Level, double Low, double High, double Decay) Rattle { get; init; }

    /// <summary>The share of the rattle that is metal rather than noise.</summary>
    public double Metal { get; init; }

    /// <summary>Hands that land just ahead of the last one, for a clap.</summary>
    public int Flams { get; init; }

    public double Click { get; init; }

    public double Drive { get; init; } = 1;

    public double Width { get; init; }

    public override Sound Play(Note note, Random random) => base.Play(note with { Length = Seconds }, random);

    protected override void Excite(Sound sound, Note note, Random random)
    {
        double tuning = Pitch.Ratio(note.Pitch - NaturalPitch);
        float[] centre = new float[sound.Length], side = new float[sound.Length];
        AddSkin(centre, tuning);
        AddRattle(centre, tuning, random);
        AddRattle(side, tuning * 1.03, random);
        Signals.AddKnock(centre, 3200, Click, 0.004, random);
        for (int i = 0; i < sound.Length; i++)
        {
            sound.Left[i] = (float)Math.Tanh(Drive * (centre[i] + Width * side[i]));
            sound.Right[i] = (float)Math.Tanh(Drive * (centre[i] - Width * side[i]));
        }
    }

    private void AddSkin(float[] samples, double tuning)
    {
        double phase = 0;
        for (int i = 0; Skin.Decay > 0 && i < samples.Length; i++)
        {
            double time = (double)i / Sound.Rate;
            double fade = Math.Exp(-time / Skin.Decay);
            phase += Math.Tau * Skin.Frequency * tuning * (1 + (Skin.Punch - 1) * Math.Exp(-time / 0.018)) / Sound.Rate;
            samples[i] += (float)(fade * (Math.Sin(phase) + Overtone * fade * Math.Sin(phase * 1.59)));
        }
    }

    private void AddRattle(float[] samples, double tuning, Random random)
    {
        Oscillator[] metal = [.. MetalPitches.Select(_ => new Oscillator(Wave.Square, random.NextDouble()))];
        var floor = new Filter(Rattle.Low * tuning);
        var ceiling = new Filter(Rattle.High * tuning);
        for (int i = 0; Rattle.Level > 0 && i < samples.Length; i++)
        {
            double clang = 0;
            for (int n = 0; Metal > 0 && n < metal.Length; n++)
            {
                clang += metal[n].Next(MetalPitches[n] * tuning);
            }

            double time = (double)i / Sound.Rate;
            double sinceLast = time - Flams * ClapSpacing;
            double fade = sinceLast < 0 ? Math.Exp(-(time % ClapSpacing) / 0.004) : Math.Exp(-sinceLast / Rattle.Decay);
            samples[i] += (float)(ceiling.LowPass(floor.HighPass(double.Lerp(random.Noise(), clang, Metal))) * Rattle.Level * fade);
        }
    }
}
