namespace Composer.Notation;

/// <summary>A whole piece: its tempo, its band and its sections in order. Music, level and lights all come from it.</summary>
internal sealed class Score(double tempo, Kit kit, int beatsPerBar = 4)
{
    private const double RingOutSeconds = 1.5;

    private readonly List<Track> tracks = [];
    private readonly List<Section> sections = [];

    public double Tempo => tempo;

    public int BeatsPerBar => beatsPerBar;

    public Drummer Drummer { get; } = new(kit);

    /// <summary>The share of each half beat that its first sixteenth takes: 0.5 is straight.</summary>
    public double Swing { get; init; } = 0.5;

    /// <summary>How far the band ducks under the kick drum, from 0 to 1.</summary>
    public double Pump { get; init; }

    public double ReverbSeconds { get; init; } = 2;

    /// <summary>The instrument that rings inside the song's slash sounds.</summary>
    public Instrument SlashVoice { get; init; } = Keys.Bell;

    public IEnumerable<Track> Tracks => tracks.Concat(Drummer.Tracks).Where(track => track.Notes.Count > 0);

    public IReadOnlyList<Section> Sections => sections;

    public double BeatSeconds => 60 / tempo;

    public double Seconds => sections[^1].End + RingOutSeconds;

    public Track Hire(Instrument instrument, Seat seat)
    {
        tracks.Add(new Track(instrument, seat));
        return tracks[^1];
    }

    /// <summary>Appends a section over a chord progression, which repeats until the bars are full.</summary>
    public Section Add(Mood mood, int bars, string chords, int transpose = 0)
    {
        sections.Add(new Section(this, mood, sections.Sum(section => section.Beats), bars, chords, transpose));
        return sections[^1];
    }

    public double TimeOf(double beat)
    {
        double eighth = Math.Floor(beat * 2);
        double within = beat * 2 - eighth;
        double swung = within < 0.5 ? within * 2 * Swing : Swing + (within - 0.5) * 2 * (1 - Swing);
        return (eighth + swung) / 2 * BeatSeconds;
    }
}
