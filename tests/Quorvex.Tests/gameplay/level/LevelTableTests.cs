/*
 * Checks how text tables become level data: the current level table, the older note table, the
 * two-part box codes and the light timeline. FromTable and FromOlderTable each build a fresh
 * LevelData from a few rows, and the tests read its boxes, obstacles, end time and error. The
 * light table alone needs a running game, since it fills the timeline of the ThemeVisualController
 * there.
 */
using Quorvex.Gameplay;
using static Quorvex.Gameplay.LevelData;

namespace Quorvex.Tests.Gameplay;

public sealed class LevelTableTests : IDisposable
{
    private readonly TestHost host = new();

    [Fact]
    public void A_level_table_keeps_one_box_a_lane_in_each_hundredth_and_every_obstacle()
    {
        // Hundredths are cut, not rounded: 2.001 and 2.009 share 2.00, so the second row's RD in
        // lane 0 is dropped, while 2.011 opens a new one. Lower-case lu is no box, which leaves
        // lane 1 free for RD.
        var level = FromTable("1,a,2.001,0, LU ,lu,,X,", "2,b,2.009,1.5,RD,RD,,X,W", "3,c,2.011,0,LL,,,,", "4,d,1,0,,,,,");

        Assert.Equal(
            [(0, "LU", "a"), (1, "RD", "b"), (0, "LL", "c")],
            level.ballList.Select(box => ((int)box.location, box.typeBox, box.soundEffectID_String!)));
        // Only W takes the row's duration of 1.5; the X beside it keeps 0.
        Assert.Equal([(3, 0f), (3, 0f), (4, 1.5f)], level.obstacleList.Select(item => ((int)item.location, item.duration)));
        // The end comes from the last row, at 1, although earlier rows have later times.
        Assert.Equal(1f, level.endOfSongTime);
    }

    [Fact]
    public void Two_random_boxes_of_a_note_become_twins_or_one_for_each_blade()
    {
        var level = FromTable([.. Enumerable.Range(1, 40).Select(time => $"0,0,{time},0,R,R,R,,")]);
        var notes = level.ballList.Select(box => box.typeBox).Chunk(3).ToList();

        Assert.All(notes, note => Assert.True(note is [{ Length: 2 }, { Length: 2 }, "R"]));
        Assert.All(notes, note => Assert.True(note[0] == note[1] || note[0][0] != note[1][0]));
        // Wide enough for chance among 40 notes, yet it fails if one of the two outcomes hardly
        // ever comes up.
        Assert.InRange(notes.Count(note => note[0] == note[1]), 10, 30);
    }

    [Theory]
    [InlineData("LU", BoxColor.Blue, Direction.Up)]
    [InlineData("RL", BoxColor.Red, Direction.Left)]
    [InlineData("RO", BoxColor.Red, Direction.Dot)]
    [InlineData("O", BoxColor.None, Direction.Dot)]
    [InlineData("?R", BoxColor.None, Direction.Right)]
    public void A_code_names_the_blade_and_the_arrow(string code, BoxColor color, Direction direction) =>
        Assert.Equal((color, direction), BoxCode.Read(code));

    [Fact]
    public void An_older_note_table_expands_long_notes_and_skips_what_it_cannot_use()
    {
        var level = FromOlderTable("a,0,1,1,ol,,,,,,x", "too,short", "b,?,5,0.35,olx,,,,,3_?_1,", ",9,,,o,,,,,,", "c,6,7,0.2,l,ox,,,,,x\r");

        // Long notes start at the third field, short ones at the second. Row b has no readable
        // second field, so only its long note remains, as boxes at 5 and 5.165. Row c puts its
        // long note at 7 before the short one at 6, because lanes are read in turn and the list is
        // not sorted by time.
        Assert.Equal([(5f, 0), (5.165f, 0), (7f, 0), (6f, 1)], level.ballList.Select(box => (box.timeAppear, (int)box.location)));
        // From 3_?_1 the unreadable part is skipped and the others are lowered by one.
        Assert.Equal([2, 0], level.ballList[0].soundEffectID);
        Assert.Equal((6f, 6f), (level.endOfSongTime, Assert.Single(level.obstacleList).timeAppear));
        Assert.Equal([6f], level.timeChangeColorList);
        Assert.Contains(host.LogLines, line => line.Contains("too,short"));
    }

    [Fact]
    public void A_level_without_rows_or_with_an_endless_long_note_is_refused()
    {
        Assert.Equal("The level table has no rows.", FromTable().error);
        Assert.StartsWith("A long note is too long", FromOlderTable("a,1,1,1e30,l,,,,,,").error);
    }

    [Theory]
    [InlineData("header\r\n1.5,0.2,3,,i,fi,fo,I,,,,,extra\r\n2,0,0,,,,,,,,,\r\n", 2)]
    [InlineData("header\n1.5,0.2,3,,i,fi,fo,I,,,,\n\n2,0,0,,,,,,,,,", 0)]
    public void A_visual_table_fills_the_light_timeline_whole_or_not_at_all(string table, int entries)
    {
        using var game = TestGame.Loading(Levels.Short, new() { Shipped = { ["lights.csv"] = table } }).RunUntilReady();
        var (timeline, isDone) = (ThemeVisualController.Instance, false);
        // Emptied so that the count below comes from this table alone.
        timeline.visualDatas.Clear();

        game.Play.CreateVisualFromCSV("lights.csv", () => isDone = true);
        game.RunUntil(() => isDone);

        Assert.Equal(entries, timeline.visualDatas.Count);
        Assert.All(timeline.visualDatas.Take(1), first => Assert.Equal(
            (1.5f, VisualValue.instant, VisualValue.fadeIn, VisualValue.fadeOut, VisualValue.empty),
            (timeline.curTime, first.leftBeamTop, first.rightBeamTop, first.leftBeamBottom, first.rightBeamBottom)));
    }

    public void Dispose() => host.Dispose();

    private static LevelData FromTable(params string[] rows)
    {
        var level = new LevelData();
        level.CreateLevelFromCSVOnly2(new SongLevelBaseCollection().LoadDataFromText(TestFile.Table(rows)));
        return level;
    }

    private static LevelData FromOlderTable(params string[] lines)
    {
        var level = new LevelData();
        level.GetAllNotesFromString(string.Join('\n', ["header", .. lines]));
        return level;
    }
}
