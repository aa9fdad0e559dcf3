namespace Composer.Notation;

/// <summary>One sounding step of a written line, in beats from the start of its section.</summary>
internal readonly record struct Step(string Symbol, double Beat, double Beats);

/// <summary>
/// Reads the notation that all lines share: "|" ends a bar, a bar's symbols divide it evenly, "-" holds the symbol
/// before it and "." rests. A line repeats until its section is full.
/// </summary>
internal static class Steps
{
    /// <summary>A line whose symbols are words between blanks: a melody or a chord progression.</summary>
    public static List<Step> OfWords(string line, int bars, int beatsPerBar) =>
        Read(line, bars, beatsPerBar, bar => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>A line whose symbols are single letters, with blanks only for the eye: a figure or a drum part.</summary>
    public static List<Step> OfLetters(string line, int bars, int beatsPerBar) =>
        Read(line, bars, beatsPerBar, bar => [.. bar.Where(letter => !char.IsWhiteSpace(letter)).Select(char.ToString)]);

    private static List<Step> Read(string line, int bars, int beatsPerBar, Func<string, string[]> split)
    {
        string[] written = line.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var steps = new List<Step>();
        for (int bar = 0; bar < bars; bar++)
        {
            string text = written[bar % written.Length];
            string[] symbols = split(text);
            if (symbols.Length % beatsPerBar != 0 && beatsPerBar % symbols.Length != 0)
            {
                throw new FormatException($"The {symbols.Length} steps of '{text}' do not fit {beatsPerBar} beats.");
            }

            double length = (double)beatsPerBar / symbols.Length;
            for (int i = 0; i < symbols.Length; i++)
            {
                if (symbols[i] == "-" && steps.Count > 0)
                {
                    steps[^1] = steps[^1] with { Beats = steps[^1].Beats + length };
                }
                else
                {
                    steps.Add(new Step(symbols[i], bar * beatsPerBar + (double)(i * beatsPerBar) / symbols.Length, length));
                }
            }
        }

        steps.RemoveAll(step => step.Symbol is "." or "-");
        return steps;
    }
}
