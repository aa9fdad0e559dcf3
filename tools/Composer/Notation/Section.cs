namespace Composer.Notation;

/// <summary>What a section is for; it sets the section's loudness, its lights and how busy its level is.</summary>
internal enum Mood
{
    Intro,
    Verse,
    Build,
    Chorus,
    Break,
    Ending,
}

/// <summary>A note of the line that the ear follows, weighted by how much it stands out.</summary>
internal readonly record struct Cue(double Time, double Length, int Pitch, double Weight, bool OnDownbeat);

/// <summary>Some bars over one chord progression, filled by telling each player what to play.</summary>
internal sealed partial class Section(Score score, Mood mood, int firstBeat, int bars, string chords, int transpose)
{
    // Notes stop a little short of the next, so that each has an attack of its own.
    private const double BreathSeconds = 0.025;

    private readonly List<Step> progression = Steps.OfWords(chords, bars, score.BeatsPerBar);

    public Mood Mood => mood;

    public int Beats => bars * score.BeatsPerBar;

    public double Start => TimeOf(0);

    public double End => TimeOf(Beats);

    public List<Cue> Cues { get; } = [];

    public double TimeOf(double beat) => score.TimeOf(firstBeat + beat);

    /// <summary>Plays the melody that the level follows.</summary>
    public Section Lead(Track track, string melody, int octave = 0)
    {
        double previousEnd = -1;
        foreach (var step in Steps.OfWords(melody, bars, score.BeatsPerBar))
        {
            double opensPhrase = step.Beat - previousEnd > 0.4 ? 0.6 : 0;
            double weight = Math.Min(step.Beats, 2) + Stress(step.Beat) + opensPhrase;
            Cues.Add(new Cue(TimeOf(step.Beat), SecondsOf(step), PitchOf(step, octave), weight, Stress(step.Beat) == 1));
            previousEnd = step.Beat + step.Beats;
        }

        return Line(track, melody, octave);
    }

    /// <summary>Plays a melody such as "D5 - F#5 . | A5 - - -".</summary>
    public Section Line(Track track, string melody, int octave = 0) => Sing(track, melody, step => PitchOf(step, octave));

    /// <summary>Shadows a melody with the nearest chord tone that lies a third or more below it.</summary>
    public Section Harmony(Track track, string melody, int octave = 0) =>
        Sing(track, melody, step => Enumerable.Range(PitchOf(step, octave) - 14, 12).Last(ChordAt(step.Beat).Contains));

    /// <summary>Opens a filter on the tracks from muffled to clear over the length of the section.</summary>
    public Section Sweep(params Track[] tracks)
    {
        foreach (var track in tracks)
        {
            track.Sweeps.Add((Start, End));
        }

        return this;
    }

    /// <summary>Silences all but the lead for the last beats: the held breath before a chorus. Call it last.</summary>
    public Section Stop(double beats)
    {
        double from = TimeOf(Beats - beats) - 0.001;
        foreach (var notes in score.Tracks.Where(track => !track.Seat.PlaysThroughStops).Select(track => track.Notes))
        {
            notes.RemoveAll(note => note.Time >= from);
            for (int i = 0; i < notes.Count; i++)
            {
                notes[i] = notes[i] with { Length = Math.Min(notes[i].Length, from - notes[i].Time) };
            }
        }

        return this;
    }

    private Section Sing(Track track, string melody, Func<Step, int> pitchOf)
    {
        foreach (var step in Steps.OfWords(melody, bars, score.BeatsPerBar))
        {
            Put(track, step, pitchOf(step), step.Beats >= 0.75 ? 1 : 0.88 + 0.12 * Stress(step.Beat));
        }

        return this;
    }

    private void Put(Track track, Step step, int pitch, double velocity, double delay = 0) =>
        track.Notes.Add(new Note(TimeOf(step.Beat) + delay, Math.Max(0.03, SecondsOf(step) - BreathSeconds), pitch, velocity));

    private Chord ChordAt(double beat) => Chord.Parse(progression.Last(step => step.Beat <= beat + 0.001).Symbol, transpose);

    private int PitchOf(Step step, int octave) => Pitch.Parse(step.Symbol) + 12 * octave + transpose;

    private double SecondsOf(Step step) => TimeOf(step.Beat + step.Beats) - TimeOf(step.Beat);

    private double Stress(double beat) => beat % score.BeatsPerBar == 0 ? 1 : beat % 1 == 0 ? 0.5 : beat % 0.5 == 0 ? 0.2 : 0;
}
