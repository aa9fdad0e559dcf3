namespace Composer.Notation;

/// <summary>A chord symbol such as "F#m7" or "G/B", and the ways to lay it under a hand.</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals)
{
    // Third and fifth (or what stands in for them) always come second and third.
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["dim"] = [0, 3, 6],
        ["sus"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["7sus"] = [0, 5, 7, 10],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["add9"] = [0, 4, 7, 14],
        ["9"] = [0, 4, 7, 10, 14],
        ["9sus"] = [0, 5, 7, 10, 14],
        ["m9"] = [0, 3, 7, 10, 14],
        ["maj9"] = [0, 4, 7, 11, 14],
    };

    public static Chord Parse(string symbol, int transpose)
    {
        string[] halves = symbol.Split('/');
        var (root, quality) = Pitch.SplitName(halves[0]);
        return new Chord(root + transpose, Pitch.SplitName(halves[^1]).PitchClass + transpose, Qualities[quality]);
    }

    public bool Contains(int pitch) => Intervals.Any(interval => Pitch.ClassOf(Root + interval - pitch) == 0);

    /// <summary>The inversion near <paramref name="centre"/> that moves least from the chord before it.</summary>
    public int[] Voice(int centre, int[] previous)
    {
        // Five-note chords leave their root to the bass, as a pianist would.
        int[] tones = Intervals.Length > 4 ? Intervals[1..] : Intervals;
        return Enumerable.Range(centre - 9, 9)
            .Select(floor => tones.Select(tone => Pitch.AtOrAbove(floor, Root + tone)).Order().ToArray())
            .MinBy(voicing => Movement(previous, voicing) + Math.Abs(voicing.Average() - centre) + Harshness(voicing))!;
    }

    private static int Movement(int[] from, int[] to) => from.Sum(pitch => to.Min(next => Math.Abs(next - pitch)));

    // A semitone is colour inside a chord, but a clash at its top.
    private static int Harshness(int[] voicing) => voicing[^1] - voicing[^2] == 1 ? 8 : 0;
}
