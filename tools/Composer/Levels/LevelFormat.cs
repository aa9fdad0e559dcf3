namespace Composer.Levels;

/// <summary>One of the four ways the game reads a level: what it can express, and the song table's links that select it.</summary>
internal sealed record LevelFormat(string MidiLink, string ConfigLink)
{
    public const string TableFile = "level.csv";
    public const string MidiFile = "level.mid";
    public const string BlocksFile = "blocks.txt";

    // The game takes any path that contains ".csv" for a level table.
    public const string NotesFile = "notes.txt";

    public static readonly LevelFormat Table = new("", TableFile) { Doubles = true, Spikes = true, Walls = true };

    public static readonly LevelFormat OlderTable = new("csv", NotesFile) { Doubles = true, Spikes = true };

    /// <summary>The game draws the lanes, so there must be time to cross the whole road between any two boxes.</summary>
    public static readonly LevelFormat AutomaticMidi = new(MidiFile, "auto") { ShortestGap = Playability.RoadCrossingSeconds };

    public static readonly LevelFormat ConfiguredMidi = new(MidiFile, BlocksFile) { Doubles = true };

    public bool Doubles { get; private init; }

    public bool Spikes { get; private init; }

    public bool Walls { get; private init; }

    public double ShortestGap { get; private init; }

    /// <summary>Boxes made from MIDI notes all ask for sound 0.</summary>
    public bool NamesSounds => MidiLink != MidiFile;

    public IEnumerable<string> Files => new[] { MidiLink, ConfigLink }.Where(Path.HasExtension);
}
