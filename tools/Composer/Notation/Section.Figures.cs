namespace Composer.Notation;

internal sealed partial class Section
{
    private const double StrumSecondsPerString = 0.005;
    private const double SoftVelocity = 0.6;

    /// <summary>
    /// Plays a figure that takes its pitches from the chords. X is the chord, D and U strum it down and up, P is a power
    /// chord and 1 to 9 climb through the chord's notes. For the bass: R root, T third, F fifth, S sixth, V seventh,
    /// O octave, L the fifth below and A a semitone under the next root. A small letter is played softly.
    /// </summary>
    public Section Play(Track track, string figure)
    {
        foreach (var step in Steps.OfLetters(figure, bars, score.BeatsPerBar))
        {
            char symbol = char.ToUpperInvariant(step.Symbol[0]);
            double velocity = (char.IsLower(step.Symbol[0]) ? SoftVelocity : 1) * (0.85 + 0.15 * Stress(step.Beat));
            int[] pitches = Spell(symbol, track, step);
            for (int i = 0; i < pitches.Length; i++)
            {
                Put(track, step, pitches[i], velocity, symbol is 'D' or 'U' ? i * StrumSecondsPerString : 0);
            }
        }

        return this;
    }

    /// <summary>Sustains each chord for as long as it lasts.</summary>
    public Section Hold(Track track)
    {
        foreach (var step in progression)
        {
            foreach (int pitch in Spell('X', track, step))
            {
                Put(track, step, pitch, 0.85);
            }
        }

        return this;
    }

    private int[] Spell(char symbol, Track track, Step step)
    {
        var chord = ChordAt(step.Beat);
        int centre = track.Seat.Register;
        int[] voicing = track.Voicing = chord.Voice(centre, track.Voicing);
        int bass = Pitch.AtOrAbove(centre - 6, chord.Bass);
        int root = Pitch.AtOrAbove(centre - 6, chord.Root);
        return symbol switch
        {
            'X' => voicing,
            'D' => [Pitch.AtOrAbove(voicing[0] - 14, chord.Bass), .. voicing, voicing[0] + 12],
            'U' => [voicing[0] + 12, .. Enumerable.Reverse(voicing)],
            'P' => [root, root + 7, root + 12],
            >= '1' and <= '9' => [voicing[(symbol - '1') % voicing.Length] + (symbol - '1') / voicing.Length * 12],
            'R' => [bass],
            'O' => [bass + 12],
            'T' => [root + chord.Intervals[1]],
            'F' => [root + chord.Intervals[2]],
            'L' => [root + chord.Intervals[2] - 12],
            'S' => [root + 9],
            'V' => [root + 10],
            'A' => [Pitch.AtOrAbove(centre - 6, ChordAt((step.Beat + step.Beats + 0.01) % Beats).Bass) - 1],
            _ => throw new FormatException($"'{symbol}' means nothing in a figure."),
        };
    }
}
