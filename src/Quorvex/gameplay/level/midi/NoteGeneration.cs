using NAudio.Midi;

namespace Corvanes.ContentReader;

/// <summary>
/// Reads the notes of a standard MIDI file of format 0 or 1. A track named after a <see cref="NoteTab"/> belongs to
/// that set alone and comes first in it; every other track belongs to all sets.
/// </summary>
public static class NoteGeneration
{
    private const int LastString = 4;

    /// <summary>A file with later notes is damaged, and its level would never end.</summary>
    private const float LongestSong = 3600f;

    /// <summary>Calls one of the two back before it returns: with the notes and the time the last one ends, or with the reason.</summary>
    public static void GetNotes(byte[] midi, NoteTab tab, Action<List<NoteData>?, float> onNotes, Action<string> onError)
    {
        List<NoteData> notes;
        try
        {
            notes = Read(midi, tab);
        }
        catch (Exception exception)
        {
            // The MIDI library answers a damaged file with whatever exception its parser runs into.
            onError(exception.Message);
            return;
        }

        onNotes(notes, notes.Select(note => note.timeAppear + note.duration).DefaultIfEmpty().Max());
    }

    private static List<NoteData> Read(byte[] midi, NoteTab tab)
    {
        var file = new MidiFile(new MemoryStream(midi), strictChecking: false);
        if (file.FileFormat > 1 || file.DeltaTicksPerQuarterNote is <= 0 or > short.MaxValue)
        {
            throw new FormatException("Only formats 0 and 1, timed in beats, are supported");
        }

        var tempo = new TempoMap(file);
        var notes = file.Events
            .Select(events => (Name: NameOf(events), Keys: events.OfType<NoteOnEvent>().Where(key => key.Velocity > 0).ToList()))
            .Where(track => track.Keys.Count > 0 && (track.Name == tab.ToString() || !Enum.GetNames<NoteTab>().Contains(track.Name)))
            .OrderBy(track => track.Name != tab.ToString())
            .SelectMany((track, index) =>
                NotesOf(track.Keys, tempo, new NoteData { trackName = track.Name, stringIndex = Math.Min(index, LastString) }))
            .ToList();
        return notes.TrueForAll(note => note.timeAppear <= LongestSong) ? notes : throw new FormatException("The song is too long");
    }

    private static string NameOf(IEnumerable<MidiEvent> track) =>
        track.OfType<TextEvent>().FirstOrDefault(text => text.MetaEventType == MetaEventType.SequenceTrackName)?.Text ?? "";

    private static IEnumerable<NoteData> NotesOf(List<NoteOnEvent> keys, TempoMap tempo, NoteData track) =>
        keys.GroupBy(key => key.AbsoluteTime).Select((chord, index) => track with
        {
            timeAppear = tempo.Seconds(chord.Key),
            duration = tempo.Seconds(chord.Max(key => key.OffEvent?.AbsoluteTime ?? chord.Key)) - tempo.Seconds(chord.Key),
            nodeID = chord.Max(key => key.NoteNumber),
            noteOrder = index + 1,
            numberNoteID = chord.Count(),
            type = chord.Count() > 1 ? NoteDataType.Multi : NoteDataType.Single,
        });
}
