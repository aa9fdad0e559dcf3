/*
 * Plays small hand-laid levels and checks how boxes, spike balls and walls are judged, and how far
 * a drag moves the runner. A test lays out a level by time and lane, moves the runner with DragBy,
 * which turns lanes into a touch drag, then runs the game on and reads the result or the runner's
 * state. Only the star table is checked without a game.
 */
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Stagecore.Storage;

namespace Quorvex.Tests.Gameplay;

public sealed class JudgingTests
{
    /// <summary>
    /// The hits at 4 and 4.5 s make the longest run, 2, whose second hit pays 20 instead of 15; the
    /// box in lane 1 breaks it. Three hits of six judged boxes are 50 percent. The box at 3 s
    /// enters none of these figures.
    /// </summary>
    [Fact]
    public void A_runner_who_stands_still_misses_the_boxes_out_of_reach()
    {
        using var game = TestGame.Playing(new TestLevel().Box(3f).Boxes(4f, 0.5f, 0, 0, 1, 0, -2, -1));

        var result = game.RunToResult();

        Assert.Equal((3, 3, 2, 15 + 20 + 15), (result.hit, result.miss, result.comboMax, result.score));
        Assert.Equal((50, 1, 10), (result.percentage_of_box_hit, result.star, result.diamondPlus));
    }

    /// <summary>
    /// Reach ends between 0.6 and 0.7 lanes. At 0.7 the box counts as a brush besides its miss, at
    /// 1.5 as a miss alone.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 1, 0, 0)]
    [InlineData(0.7f, 0, 1, 1)]
    [InlineData(1.5f, 0, 1, 0)]
    public void A_box_is_one_hit_or_one_miss_whether_or_not_it_brushes_the_runner(float x, int hits, int misses, int brushes)
    {
        using var game = TestGame.Playing(new TestLevel().Box(5f));

        DragBy(game, x);
        var result = game.RunToResult();

        Assert.Equal((hits, misses, brushes), (result.hit, result.miss, game.Runner.boxMissedCount));
    }

    /// <summary>
    /// The second box, in lane 2, is out of reach. Its miss is dropped 0.02 s before or 0.04 s
    /// after the slash at 5 s, and counts at 0.06 s.
    /// </summary>
    [Theory]
    [InlineData(-0.02f, 0)]
    [InlineData(0.04f, 0)]
    [InlineData(0.06f, 1)]
    public void A_box_missed_in_the_same_breath_as_a_slash_is_forgiven(float after, int misses)
    {
        using var game = TestGame.Playing(new TestLevel().Box(5f).Box(5f + after, 2));

        Assert.Equal(misses, game.RunToResult().miss);
    }

    [Fact]
    public void Two_boxes_of_one_note_fall_to_one_swing_with_one_vibration()
    {
        var setup = new TestSetup { Save = user => user.settingVibration = 3 };
        using var game = TestGame.Playing(new TestLevel().Box(5f, 0, "LU").Box(5f, 1, "RD"), setup);
        var vibrations = new List<int>();
        Device.Vibrated += vibrations.Add;

        // Half a lane puts the boxes of lanes 0 and 1 both within reach.
        DragBy(game, 0.5f);

        Assert.Equal(2, game.RunToResult().hit);
        Assert.Equal("L_U", game.Runner.lastL);
        Assert.NotEqual("R_D", game.Runner.lastR);
        Assert.Equal([75], vibrations);
    }

    /// <summary>
    /// Sensitivity 4 doubles a drag, so 2.5 would give 5 but stops at the road's edge, 2; -1 acts
    /// as 2 does. The camera follows no further than 1.
    /// </summary>
    [Theory]
    [InlineData(2, 1f, 1f)]
    [InlineData(0, 1f, 0.5f)]
    [InlineData(4, -0.5f, -1f)]
    [InlineData(-1, 1f, 1f)]
    [InlineData(4, 2.5f, 2f)]
    public void A_drag_moves_the_runner_by_the_sensitivity_and_never_off_the_road(int sensitivity, float drag, float x)
    {
        using var game = TestGame.Playing(Levels.Short, new() { Save = user => user.settingSensitive = sensitivity });

        DragBy(game, drag);
        game.Run(0.5);

        Assert.Equal(x, game.Runner.Transform.Position.X, 0.01f);
        Assert.Equal(Math.Clamp(x, -1f, 1f), game.Play.gameCamera.Transform.Position.X, 0.1f);
    }

    /// <summary>
    /// At 16.9 s even a ball dead ahead does no harm. A death shows as a continueCount of 1.
    /// </summary>
    [Theory]
    [InlineData(16.9f, 0f, false)]
    [InlineData(17f, 0.4f, true)]
    [InlineData(17f, 0.55f, false)]
    public void A_spike_ball_kills_within_half_a_lane_once_the_song_is_under_way(float time, float x, bool kills)
    {
        using var game = TestGame.Playing(Levels.SpikesAt(time));

        DragBy(game, x);
        game.Run(18.5);

        Assert.Equal(kills ? 1 : 0, game.Play.continueCount);
    }

    /// <summary>
    /// The wall fills lane 1 from 18 to 20 s, so the same step kills at 19.7 s and is free at 20.1
    /// s.
    /// </summary>
    [Theory]
    [InlineData(19.7f, true)]
    [InlineData(20.1f, false)]
    public void A_step_into_the_side_of_a_wall_kills_until_it_has_passed(float stepTime, bool kills)
    {
        using var game = TestGame.Playing(new TestLevel().Box(4f).Wall(18f, 1, seconds: 2f).EndingAt(22f));

        game.RunUntilSongTime(stepTime);
        DragBy(game, 1f);
        game.Run(1);

        Assert.Equal(kills ? 1 : 0, game.Play.continueCount);
    }

    [Fact]
    public void The_developer_switches_play_a_song_through_at_ten_times_the_speed()
    {
        using var game = TestGame.Loading(Levels.SpikesAt(20).Box(10f, 2), new()
        {
            Preferences = { ["cheat_autoplay"] = 1, ["cheat_immortal"] = 1, ["cheat_timex10"] = 1 },
            Settings = { ["debug.orderLabels"] = true },
        });

        // The spikes stand at 20 s, so a song at normal speed would not end within the limit of 8.
        var result = game.StartSong().RunToResult(limit: 8);

        Assert.Equal(("finish", 5, 0, 1f), (result.result, result.hit, result.miss, Time.Scale));
    }

    /// <summary>
    /// The last row keeps 200 from being read as one more lower bound: 201 falls back to 3.
    /// </summary>
    [Theory]
    [InlineData(32, 0)]
    [InlineData(33, 1)]
    [InlineData(66, 2)]
    [InlineData(96, 2)]
    [InlineData(97, 3)]
    [InlineData(200, 4)]
    [InlineData(201, 3)]
    public void Stars_begin_exactly_at_their_percentages(int percent, int stars) => Assert.Equal(stars, GamePlay.StarsFor(percent));

    /// <summary>
    /// In double arithmetic 29 / 100.0 * 100 is 28.999999999999996, which a plain cast to int would
    /// make 28.
    /// </summary>
    [Fact]
    public void Twenty_nine_boxes_of_a_hundred_are_twenty_nine_percent()
    {
        using var game = TestGame.Playing(new TestLevel().Boxes(4f, 0.1f, [.. Enumerable.Range(0, 100).Select(i => i < 29 ? 0 : 2)]));

        Assert.Equal(29, game.RunToResult().percentage_of_box_hit);
    }

    /// <summary>
    /// Dividing by the touch factor cancels the game's own scaling, so at sensitivity 2 the runner
    /// moves by just this many lanes.
    /// </summary>
    private static void DragBy(TestGame game, float lanes)
    {
        var from = Display.Size / 2f;
        game.Host.Drag(from, from + new Vector2(lanes * Display.Width / GamePlayConstant.Instance.TOUCH_MOVE_X_FACTOR, 0f), frames: 4);
    }
}
