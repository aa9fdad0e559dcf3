/*
 * Turns a finished level into one output file, whose format follows from the file name. Both line
 * tables take their rows from Moments, which joins slashes and obstacles that arrive together, and
 * their cells from Lanes; the blocks table and the MIDI file walk the slashes alone. Sound numbers
 * come from SlashSounds, which also renders the song's archive, so both must work from the same
 * level. Writing changes neither score nor level, so the files can be made in any order.
 */
using NAudio.Midi;

namespace Composer.Output;

/// <summary>Writes a level in each of the formats that the game reads.</summary>
internal sealed class LevelFiles(Score score, Level level, SlashSounds sounds)
{
    private const int TicksPerBeat = 960;

    // The name by which the game finds the notes to make boxes of.
    private const string MidiTrackName = "FL Keys";

    /// <summary>
    /// Indexed by a box's lane, which must therefore lie between 0 and 4.
    /// </summary>
    private static readonly string[] LaneLocations = ["A1", "A2", "A3", "A4", "C4"];

    public void Write(string path)
    {
        // Unmatched names fall through to MIDI, so a new text format needs a case of its own.
        switch (Path.GetFileName(path))
        {
            case LevelFormat.TableFile:
                TextFile.Write(path, Table());
                break;
            case LevelFormat.NotesFile:
                TextFile.Write(path, OlderTable());
                break;
            case LevelFormat.BlocksFile:
                TextFile.Write(path, Blocks());
                break;
            default:
                MidiFile.Export(path, Midi());
                break;
        }
    }

    private IEnumerable<string> Table() =>
    [
        "noteOrder,soundEffect,timeAppear,duration,line1,line2,line3,line4,line5",
        "int,string,float,float,string,string,string,string,string",
        .. Moments().Select((moment, order) =>
        {
            // Lanes asks for a code only for a slash's boxes, so the slash cannot be null here.
            // Cuts are told apart by their initial alone.
            string lanes = Lanes(moment, blade => $"{(blade == Blade.Blue ? 'L' : 'R')}{moment.Slash!.Cut.ToString()[0]}", "X");
            double wallLength = moment.Obstacles.Select(obstacle => obstacle.Length).DefaultIfEmpty().Max();
            return $"{order + 1},{sounds.IdOf(moment.Slash)},{moment.Time:0.000},{wallLength:0.###},{lanes}";
        }),
    ];

    // This format counts its sounds from 1.
    private IEnumerable<string> OlderTable() =>
    [
        "note,time,longStart,longLength,line1,line2,line3,line4,line5,sounds,changeColor",
        .. Moments().Select((moment, order) =>
        {
            bool opensChorus = score.Sections.Any(section => section.Mood == Mood.Chorus && Same(section.Start, moment.Time));
            string lanes = Lanes(moment, _ => "o", "x");
            return $"{order + 1},{moment.Time:0.000},,,{lanes},{sounds.IdOf(moment.Slash) + 1},{(opensChorus ? "x" : "")}";
        }),
    ];

    /// <summary>
    /// Numbers count slashes, not moments: after a slash and a lone obstacle, the next slash is 2
    /// here but 3 in the tables.
    /// </summary>
    private IEnumerable<string> Blocks() =>
    [
        "noteID,totalBlocks,colors,locations,directions",
        .. level.Slashes.Select((slash, order) => string.Join(
            ',',
            order + 1,
            slash.Boxes.Count(),
            string.Join('_', slash.Boxes.Select(box => box.Blade.ToString().ToLowerInvariant())),
            string.Join('_', slash.Boxes.Select(box => LaneLocations[box.Lane])),
            string.Join('_', slash.Boxes.Select(_ => (int)slash.Cut)))),
    ];

    private MidiEventCollection Midi()
    {
        var events = new MidiEventCollection(1, TicksPerBeat);
        // MIDI tempo is in microseconds per beat: 120 bpm gives 500000.
        events.AddEvent(new TempoEvent((int)Math.Round(score.BeatSeconds * 1e6), 0), 0);
        events.AddEvent(new TextEvent(MidiTrackName, MetaEventType.SequenceTrackName, 0), 1);
        foreach (var slash in level.Slashes)
        {
            // Slash times are seconds with swing already in them; at 120 bpm, 1.25 s is 2.5 beats,
            // or tick 2400.
            long tick = (long)Math.Round(slash.Time / score.BeatSeconds * TicksPerBeat);
            var note = new NoteOnEvent(tick, 1, slash.Pitch, 100, TicksPerBeat / 8);
            events.AddEvent(note, 1);
            events.AddEvent(note.OffEvent!, 1);
        }

        events.PrepareForExport();
        return events;
    }

    /// <summary>
    /// Times equal to six decimals share a row. Same is looser than that rounding, so it finds each
    /// item merged here again.
    /// </summary>
    private IEnumerable<Moment> Moments() =>
        level.Slashes.Select(slash => slash.Time).Concat(level.Obstacles.Select(obstacle => obstacle.Time))
            .DistinctBy(time => Math.Round(time, 6))
            .Order()
            .Select(time => new Moment(
                time,
                level.Slashes.Find(slash => Same(slash.Time, time)),
                level.Obstacles.FindAll(obstacle => Same(obstacle.Time, time))));

    private static string Lanes(Moment moment, Func<Blade, string> boxCode, string spikeCode)
    {
        string[] cells = new string[Level.Lanes];
        foreach (var (lane, blade) in moment.Slash?.Boxes ?? [])
        {
            cells[lane] = boxCode(blade);
        }

        // Obstacles come after boxes and take the cell if both share a lane. Cells left null are
        // joined as empty text.
        foreach (var obstacle in moment.Obstacles)
        {
            cells[obstacle.Lane] = obstacle.Length > 0 ? "W" : spikeCode;
        }

        return string.Join(',', cells);
    }

    private static bool Same(double time, double other) => Math.Abs(time - other) < 1e-5;

    /// <summary>All that arrives at one time: one row of a table.</summary>
    private sealed record Moment(double Time, Slash? Slash, List<Obstacle> Obstacles);
}
