namespace Composer.Notation;

internal sealed partial class Section
{
    /// <summary>Plays a groove, with a fill in place of its snare and hats wherever the fill sounds in the last bar.</summary>
    public Section Drums(Groove groove, string fill = ".")
    {
        var drummer = score.Drummer;
        int lastBar = Beats - score.BeatsPerBar;
        var fillSteps = Steps.OfLetters(fill, 1, score.BeatsPerBar).ConvertAll(step => step with { Beat = step.Beat + lastBar });
        double fillStart = fillSteps.Count > 0 ? fillSteps[0].Beat : Beats;

        Strike(groove.Kick, Beats, _ => drummer.Kick);
        Strike(groove.Snare, fillStart, symbol => symbol == 'R' ? drummer.Rim : drummer.Snare);
        Strike(groove.Hats, fillStart, symbol => symbol == 'O' ? drummer.OpenHat : drummer.Hat);
        Strike(groove.Percussion, Beats, _ => drummer.Percussion);
        foreach (var step in fillSteps)
        {
            Hit(char.ToUpperInvariant(step.Symbol[0]) == 'X' ? drummer.Snare : drummer.Toms, step);
        }

        if (mood is Mood.Chorus or Mood.Ending)
        {
            for (int beat = 0; beat < Beats; beat += 8 * score.BeatsPerBar)
            {
                Hit(drummer.Crash, new Step("X", beat, 1));
            }
        }

        return this;
    }

    /// <summary>A snare roll that doubles its speed as it swells, under a rising wash of noise.</summary>
    public Section Roll()
    {
        for (double beat = 0; beat < Beats; beat += beat < Beats / 4.0 ? 1 : beat < Beats * 0.625 ? 0.5 : 0.25)
        {
            double progress = beat / Beats;
            Put(score.Drummer.Snare, new Step("X", beat, 0.25), Drum.NaturalPitch + (int)(progress * 6), 0.3 + 0.4 * progress);
        }

        return Rise(Beats);
    }

    /// <summary>A wash of noise that rises over the last beats into the next section.</summary>
    public Section Rise(int beats)
    {
        Hit(score.Drummer.Riser, new Step("X", Beats - beats, beats));
        return this;
    }

    private void Strike(string part, double until, Func<char, Track> drumOf)
    {
        foreach (var step in Steps.OfLetters(part, bars, score.BeatsPerBar).Where(step => step.Beat < until))
        {
            Hit(drumOf(char.ToUpperInvariant(step.Symbol[0])), step);
        }
    }

    private void Hit(Track drum, Step step)
    {
        int tuning = char.ToUpperInvariant(step.Symbol[0]) switch
        {
            'H' => 5,
            'L' => -5,
            _ => 0,
        };
        Put(drum, step, Drum.NaturalPitch + tuning, char.IsLower(step.Symbol[0]) ? 0.5 : 1);
    }
}
