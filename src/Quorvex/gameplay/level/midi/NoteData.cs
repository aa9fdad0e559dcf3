namespace Corvanes.ContentReader;

/// <summary>One note, or one chord, of a MIDI file.</summary>
public sealed record NoteData
{
    /// <summary>Seconds of song time.</summary>
    public float timeAppear { get; init; }

    /// <summary>The MIDI key; of a chord, the highest.</summary>
    public int nodeID { get; init; }

    public float duration { get; init; }

    /// <summary>The track's place among those that were read; 0 is the one that a note configuration describes.</summary>
    public int stringIndex { get; init; }

    /// <summary>The note's place in its track, from 1.</summary>
    public int noteOrder { get; init; }

    public NoteDataType type { get; init; }

    public bool isSlash => type == NoteDataType.Slash;

    public bool isShake => type == NoteDataType.Shake;

    public string trackName { get; init; } = "";

    /// <summary>How many keys are struck together.</summary>
    public int numberNoteID { get; init; }
}

public enum NoteDataType
{
    Single,
    Multi,
    Slash,
    Shake,
}

/// <summary>The sets of notes that one MIDI file can hold.</summary>
public enum NoteTab
{
    SupperEasy,
    Easy,
    Medium,
    Hard,
    Expert,
}
