/*
 * Decodes MIDI bytes into notes and places boxes for them. Both LoadFromBytes overloads start with
 * ReadNotes, which returns the notes sorted by time, or null once the error is set. Each then
 * fills ballList through its own CreateLevelData and ends with RequireBoxes, which fails a level
 * left without boxes. With MIDI bytes alone, lanes are chosen from the rhythm of the melody track,
 * partly at random; with a configuration, its entries give lanes, colours and directions by note
 * id.
 */
using System.Runtime.InteropServices;
using System.Text;
using Corvanes.ContentReader;
using Quorvex.Services;

namespace Quorvex.Gameplay;

// Levels made of a MIDI file's notes: automatically, or as a note configuration says.
public sealed partial class LevelData
{
    private const string MelodyTrack = "FL Keys";
    private const string PlainSlashSound = "0";
    private const int GridColumns = 4;

    // By game mode.
    private static readonly string[] DotChanceKeys =
        ["EasyPercentageOfAllDirection", "MediumPercentageOfAllDirection", "HardPercentageOfAllDirection"];

    public void LoadFromBytes(byte[] midi)
    {
        if (ReadNotes(midi, isConfigured: false) is { } notes)
        {
            CreateLevelData(notes);
            RequireBoxes($"The notes are read from the track named \"{MelodyTrack}\".");
        }
    }

    public void LoadFromBytes(byte[] midi, byte[] config)
    {
        if (ReadNotes(midi, isConfigured: true) is not { } notes)
        {
            return;
        }

        // GetConfigFromByte has already set the error when it returns null, so stopping here keeps
        // its message from being replaced by that of RequireBoxes.
        if (GetConfigFromByte(config) is not { } entries)
        {
            Log.Info($"config list null {error}");
            return;
        }

        Log.Info($"Config data{Encoding.UTF8.GetString(config)} {entries.Count}");
        Log.Info($"Config data : \n {string.Join('\n', entries)}");
        CreateLevelData(notes, entries);
        RequireBoxes();
    }

    /// <summary>Gives each note of the melody a box; the faster the notes follow, the less the lane changes.</summary>
    public void CreateLevelData(List<NoteData> notes)
    {
        Clear();
        // Starts in the middle lane, 5 / 2 = 2, and measures the first gap from time 0.
        var (lane, previousTime) = (LaneCount / 2, 0f);
        foreach (var note in notes.Where(note => note.trackName == MelodyTrack))
        {
            // A gap of 0.15 s moves lane 4 to 3 and lane 0 to 1; handling the edges first keeps
            // the random step from leaving the road. The notes must come in time order, because a
            // negative gap would count as the shortest and hold the lane.
            lane = (note.timeAppear - previousTime, lane) switch
            {
                ( < 0.1f, _) => lane,
                ( < 0.2f, 0) => 1,
                ( < 0.2f, LaneCount - 1) => LaneCount - 2,
                ( < 0.2f, _) => lane + Rng.Range(-1, 2),
                _ => Rng.Range(0, LaneCount),
            };
            ballList.Add(new BallData(note.timeAppear, (BallData.Line)lane, BoxCode.Plain, 0));
            previousTime = note.timeAppear;
        }

        Log.Error(Census);
        // Taken from the notes of all tracks, so the song can end later than the last box.
        endOfSongTime = notes.LastOrDefault()?.timeAppear ?? 0f;
    }

    /// <summary>Gives each note of the first string the boxes of its entry.</summary>
    public void CreateLevelData(List<NoteData> notes, List<ConfigData> entries)
    {
        ballList.Clear();
        var dotChance = FirebaseManager.Instance.GetIntValueRemoteConfig(DotChanceKeys[(int)requestData.gameMode], 0);
        // Keeps the first entry of each id, since ToDictionary throws on a duplicate key.
        // ReadEntry turns unreadable ids into 0, so those can collide too.
        var entriesById = entries.DistinctBy(entry => entry.noteID).ToDictionary(entry => entry.noteID);
        foreach (var note in notes)
        {
            if (note.stringIndex != 0 || !entriesById.TryGetValue(note.noteOrder, out var entry))
            {
                continue;
            }

            // One draw decides for all boxes of the note; a chance of 0 changes none, and
            // hand-made levels keep their arrows. Fill overwrites the entry's own list, not a
            // copy.
            if (Rng.Range(0, 100) < dotChance && !requestData.isManualGamemode)
            {
                CollectionsMarshal.AsSpan(entry.directions).Fill(Direction.Dot);
            }

            // Two cells can share a lane: A2 gives 1 % 4 = 1, and C1 gives 8 % 4 + 1 = 1. Only the
            // first box listed for a lane is kept.
            var blocks = entry.locations.Select(LaneOf).Zip(entry.colors, entry.directions);
            foreach (var (lane, color, direction) in blocks.DistinctBy(block => block.First))
            {
                // The cast goes by number, so Color and BoxColor must keep their colours in the
                // same order.
                var code = BoxCode.Of((BoxColor)color, direction);
                ballList.Add(new BallData(note.timeAppear, lane, code, PlainSlashSound) { noteOrder = note.noteOrder });
            }
        }

        endOfSongTime = notes.LastOrDefault()?.timeAppear ?? 0f;
    }

    /// <summary>Four columns reach five lanes because the rows C and D stand one lane further right than A and B.</summary>
    private static BallData.Line LaneOf(Location cell) => (BallData.Line)(((int)cell % GridColumns) + (cell >= Location.C1 ? 1 : 0));

    private static string Tabulate(List<NoteData> notes, bool inFull) =>
        "ID\tIndex\t TimeAppear:" + string.Concat(notes.Select(note =>
            $"\n{note.noteOrder}\t{note.stringIndex}\t{note.timeAppear}\t{note.nodeID}\t{note.duration}"
            + (inFull ? $"\t{note.type}\t{note.isSlash}\t{note.isShake}\t{note.trackName}\t{note.numberNoteID}" : "")));

    /// <summary>
    /// The game mode picks the note tab only for hand-made levels with a configuration; other
    /// configured levels read Easy, and automatic ones SupperEasy.
    /// </summary>
    private List<NoteData>? ReadNotes(byte[] midi, bool isConfigured)
    {
        var (tab, remark) = (requestData.isManualGamemode, requestData.gameMode) switch
        {
            (true, GameMode.Normal) => (NoteTab.Medium, "Diff normal"),
            (true, GameMode.Nightmare) => (NoteTab.Hard, "Diff hard"),
            _ => (NoteTab.Easy, null),
        };
        if (remark is not null)
        {
            Log.Info(remark);
        }

        // Filled by OnNotes, which has to run before GetNotes returns for the result to be seen;
        // after either failure it stays null.
        List<NoteData>? sorted = null;
        NoteGeneration.GetNotes(midi, isConfigured ? tab : NoteTab.SupperEasy, OnNotes, OnError);
        return sorted;

        void OnNotes(List<NoteData>? notes, float length)
        {
            Log.Warning("Here is the result of Content Tool");
            Log.Warning(
                "Each Note of content 2 important key are: <timeAppear>: Time It Appeare and  <stingIndex>: line index (max=5 line)");
            if (notes is null)
            {
                Log.Warning("Content load failed");
                HasUnreadableMidi = true;
                Fail("The MIDI file has no notes.");
                return;
            }

            // Both CreateLevelData overloads rely on this order, as they take the end of the song
            // from the last note. OrderBy is stable, so notes at the same time stay in the order
            // they came.
            sorted = [.. notes.OrderBy(note => note.timeAppear)];
            Log.Write(isConfigured ? LogType.Warning : LogType.Error, Tabulate(sorted, inFull: !isConfigured));
        }

        void OnError(string message)
        {
            Log.Error($"Error:{message}");
            HasUnreadableMidi = true;
            Fail($"The MIDI file cannot be read: {message}");
        }
    }
}
