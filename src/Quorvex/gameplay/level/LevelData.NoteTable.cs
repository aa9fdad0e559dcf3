/*
 * Parses the text of a note table into the level's boxes, spike balls and colour change times,
 * replacing what the lists held. GetAllNotesFromString walks the lines and hands each usable one
 * to TryAddNoteLine, which appends to those lists in file order. A short line is logged and
 * skipped, while a long note that would exceed the box limit fails the level and empties its boxes
 * and obstacles.
 */
using Stagecore.Storage;

namespace Quorvex.Gameplay;

// The older format, whose columns are: a label, the note time, a long note's start and length, five lanes
// ("o" a box, "l" the long note, "x" a spike ball), sound ids joined by "_", and "x" for a colour change.
public sealed partial class LevelData
{
    private const int NoteTableColumns = 11;
    private const int FirstLaneColumn = 4;
    private const float LongNoteSpacing = 0.165f;
    private const float NoTime = -1f;

    /// <summary>Far more than any song has; a mistyped long note would otherwise fill the memory.</summary>
    private const int MostBoxes = 50_000;

    public void CreateLevelFromCSVOnly(string text) => GetAllNotesFromString(text);

    public void GetAllNotesFromString(string text)
    {
        Clear();
        timeChangeColorList.Clear();
        foreach (var line in text.Split('\n').Skip(1))
        {
            var cells = line.Split(',');
            if (string.IsNullOrWhiteSpace(line) || cells[0].Length == 0)
            {
                continue;
            }

            if (cells.Length < NoteTableColumns)
            {
                Log.Warning($"Skipped a line of the note table that is too short: {line}");
            }
            else if (!TryAddNoteLine(cells))
            {
                Fail($"A long note is too long at line {line}");
                return;
            }
        }

        endOfSongTime = ballList.LastOrDefault()?.timeAppear ?? 0f;
        RequireBoxes();
    }

    /// <summary>
    /// Returns false only when a long note would push the level past MostBoxes; a line skipped for
    /// its zero time still counts as success.
    /// </summary>
    private bool TryAddNoteLine(string[] cells)
    {
        // An unreadable time becomes -1, which drops the line's single boxes and spike balls but
        // not a long note, since that has its own start and length.
        var time = Numbers.ParseOr(cells[1], NoTime);
        if (time == 0f)
        {
            return true;
        }

        if (cells[10].Contains('x'))
        {
            timeChangeColorList.Add(Numbers.ParseOr(cells[1], 0f));
        }

        var (longStart, longLength) = (Numbers.ParseOr(cells[2], NoTime), Numbers.ParseOr(cells[3], NoTime));
        // A length of 0.5 gives 0.5 / 0.165 = 3.03, so three boxes, at 0, 0.165 and 0.33 after the
        // start. Capping before the cast keeps a huge length within int range, and the extra one
        // makes the check below refuse it even when the list is empty.
        var longBoxes = longStart >= 0f && longLength >= 0f ? (int)Math.Min(longLength / LongNoteSpacing, MostBoxes + 1) : 0;
        // Each number is lowered by one, so "1_3" becomes 0 and 2; unreadable parts are dropped.
        // The boxes of this line share the one list.
        var soundIds = cells[9].Split('_').Select(id => Numbers.TryParse(id, out int n) ? n - 1 : (int?)null).OfType<int>().ToList();

        for (var lane = 0; lane < LaneCount; lane++)
        {
            var cell = cells[FirstLaneColumn + lane];
            if (cell.Contains('o') && time >= 0f)
            {
                ballList.Add(new BallData(time, (BallData.Line)lane, BoxCode.Plain, soundIds));
            }

            if (cell.Contains('l'))
            {
                if (ballList.Count + longBoxes > MostBoxes)
                {
                    return false;
                }

                for (var i = 0; i < longBoxes; i++)
                {
                    ballList.Add(new BallData(longStart + (i * LongNoteSpacing), (BallData.Line)lane, BoxCode.Plain, soundIds));
                }
            }

            if (cell.Contains('x') && time >= 0f)
            {
                obstacleList.Add(new Obstacle(time, (Obstacle.Line)lane, Obstacle.Type.Short));
            }
        }

        return true;
    }
}
