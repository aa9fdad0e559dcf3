namespace Composer.Synthesis;

/// <summary>How a note's loudness moves: up over the attack, down towards the sustain, and away once let go.</summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>For instruments that die away by themselves and are only damped at the note's end.</summary>
    public static Envelope Damper(double release) => new(0.001, 1, 1, release);

    public double At(double time, double held)
    {
        double level = time < Attack ? time / Attack : Sustain + (1 - Sustain) * Math.Exp((Attack - time) / Decay);
        double remaining = Math.Clamp(1 - (time - held) / Release, 0, 1);
        return level * remaining * remaining * remaining;
    }
}

/// <summary>How a note's pitch moves, in semitones: a slide into it, then a vibrato that sets in as it is held.</summary>
internal readonly record struct Bend(double Slide = 0, double SlideSeconds = 0.03, double Vibrato = 0)
{
    private const double VibratoRate = 5.5;

    public double RatioAt(double time)
    {
        double slide = Slide == 0 ? 0 : Slide * Math.Exp(-time / SlideSeconds);
        return Pitch.Ratio(slide + Vibrato * Math.Clamp((time - 0.15) / 0.3, 0, 1) * Math.Sin(Math.Tau * VibratoRate * time));
    }
}
