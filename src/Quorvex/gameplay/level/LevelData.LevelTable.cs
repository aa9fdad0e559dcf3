namespace Quorvex.Gameplay;

// The current format: one row for each note time, with a cell for each lane.
public sealed partial class LevelData
{
    private const string SpikeBallCode = "X";
    private const string WallCode = "W";

    // For each lane, the hundredths of a second that already have a box.
    private readonly Dictionary<int, BallData.Line> dic1 = [], dic2 = [], dic3 = [], dic4 = [], dic5 = [];

    private Dictionary<int, BallData.Line>[] TakenTimes => [dic1, dic2, dic3, dic4, dic5];

    public static bool IsNotes_Box(string cell) => cell is "LL" or "LR" or "LU" or "LD" or "RL" or "RR" or "RU" or "RD" or BoxCode.Random;

    public static bool IsNotes_Obstacle(string cell) => cell is SpikeBallCode or WallCode;

    /// <param name="rows">Nothing when the table could not be parsed.</param>
    public void CreateLevelFromCSVOnly2(List<SongLevelBaseData>? rows)
    {
        if (rows is not { Count: > 0 })
        {
            Fail(rows is null ? "The level table cannot be read." : "The level table has no rows.");
            return;
        }

        Clear();
        Array.ForEach(TakenTimes, lane => lane.Clear());
        rows.ForEach(AddRow);
        Log.Info(Census);
        endOfSongTime = rows[^1].timeAppear;
        PairRandomBoxes();
    }

    /// <summary>Appends a box unless its lane has one in the same hundredth of a second.</summary>
    public void AddBall(Dictionary<int, BallData.Line> laneMap, BallData ball)
    {
        if (laneMap.TryAdd((int)(ball.timeAppear * 100f), ball.location))
        {
            ballList.Add(ball);
        }
    }

    private void AddRow(SongLevelBaseData row)
    {
        string[] cells = [row.line1, row.line2, row.line3, row.line4, row.line5];
        foreach (var (lane, cell) in cells.Index())
        {
            if (IsNotes_Box(cell))
            {
                var box = new BallData(row.timeAppear, (BallData.Line)lane, cell, row.soundEffect) { noteOrder = row.noteOrder };
                AddBall(TakenTimes[lane], box);
            }
            else if (IsNotes_Obstacle(cell))
            {
                var (type, duration) = cell == WallCode ? (Obstacle.Type.Long, row.duration) : (Obstacle.Type.Short, 0f);
                obstacleList.Add(new Obstacle(row.timeAppear, (Obstacle.Line)lane, type, duration, row.noteOrder));
            }
        }
    }

    private void PairRandomBoxes()
    {
        for (var i = 0; i < ballList.Count - 1; i++)
        {
            var (first, second) = (ballList[i], ballList[i + 1]);
            if (first.timeAppear == second.timeAppear && first.typeBox == BoxCode.Random && second.typeBox == BoxCode.Random)
            {
                (first.typeBox, second.typeBox) = BoxCode.RandomPair();
                i++;
            }
        }
    }
}
