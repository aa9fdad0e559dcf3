namespace Composer.Notation;

/// <summary>Pitches as MIDI note numbers: C4 is 60.</summary>
internal static class Pitch
{
    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>Reads a note such as "F#4" or "Bb2".</summary>
    public static int Parse(string name)
    {
        var (pitchClass, octave) = SplitName(name);
        return pitchClass + 12 * (int.Parse(octave) + 1);
    }

    /// <summary>Takes the letter and its accidental off the front of a note or a chord symbol.</summary>
    public static (int PitchClass, string Remainder) SplitName(string text)
    {
        int natural = Letters.IndexOf(text[0]);
        if (natural < 0)
        {
            throw new FormatException($"'{text}' does not begin with a note name.");
        }

        return text[1..] switch
        {
            ['#', .. var rest] => (natural + 1, rest),
            ['b', .. var rest] => (natural - 1, rest),
            var rest => (natural, rest),
        };
    }

    public static int ClassOf(int pitch) => (pitch % 12 + 12) % 12;

    /// <summary>The lowest pitch of a class that is not below <paramref name="floor"/>.</summary>
    public static int AtOrAbove(int floor, int pitchClass) => floor + ClassOf(pitchClass - floor);

    public static double Frequency(double pitch) => 440 * Ratio(pitch - 69);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / 12);
}
