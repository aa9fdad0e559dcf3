/*
 * Plays songs in a simulated game and checks the hits, score, rewards, saved record and logged
 * events that come out. A test takes its TestGame from Launch, Playing or Loading, touches the
 * road if the song is not running yet, and reaches the result through a steering Bot or a plain
 * RunToResult. The last two tests look instead at when the song starts and how fast the stage
 * moves.
 */
using Quorvex.Gameplay;
using Quorvex.Screens;
using Stagecore.UI;

namespace Quorvex.Tests.Gameplay;

public sealed class WholeSongTests
{
    public static TheoryData<string> SongNames => [.. TestGame.ShippedSongs.Select(song => song.songName)];

    [Fact]
    public void A_new_player_clears_the_first_song_and_keeps_the_reward_after_a_restart()
    {
        using var game = TestGame.Launch().StartSong();
        // Read before playing, because the reward is checked as a gain of 30 over this balance
        // after the restart.
        var (boxes, diamonds) = (game.Play.levelGenerator.levelData.ballList.Count, game.User.curDiamond);

        var result = new Bot(game).PlayToResult();
        // The record and the balance below are read after this restart, so they must have been
        // saved by the time the result came.
        game.Restart(killed: true);

        // 15, 20, ... 100 for the first eighteen boxes, and 100 for each further one.
        var score = 1035 + (100 * (boxes - 18));
        Assert.Equal(("finish", boxes, 0, boxes), (result.result, result.hit, result.miss, result.comboMax));
        Assert.Equal((score, 3, 30), (result.score, result.star, result.diamondPlus));
        var record = Assert.Single(game.User.listSessionData);
        Assert.Equal((score, 3, diamonds + 30), (record.iBestScore, record.starCount, game.User.curDiamond));
        string[] funnel = ["song_start", "song_play", "FN_Tutorial_Tap_Successfully", "FN_Song_15s", "FN_Song_60s", "song_end"];
        // The filter keeps order and repeats, so an event logged twice or out of turn fails here
        // too.
        Assert.Equal(funnel, game.EventNames.Where(funnel.Contains));
    }

    [Theory]
    [MemberData(nameof(SongNames))]
    public void A_hand_of_human_speed_clears_every_shipped_song(string name)
    {
        using var game = TestGame.Playing(TestGame.ShippedSongs.Single(song => song.songName == name));
        // Times are collected rather than counted, so that a failure shows where in the song the
        // boxes were missed.
        var missedAt = new List<float>();
        game.Runner.onBoxMissed += box => missedAt.Add(box.timeAppear - 3f);
        game.Runner.onBoxSlashed += box => Assert.Contains(box.soundFXID, Quorvex.Framework.SoundManager.Current.soundClips.Keys);

        var result = new Bot(game, lanesPerSecond: 12).PlayToResult();

        Assert.Empty(missedAt);
        Assert.Equal(game.Play.levelGenerator.levelData.ballList.Count, result.hit);
    }

    /// <summary>
    /// Each pair bounds the frame rate: 20 and 200 mix frames of 50 ms down to 5 ms, while equal
    /// numbers give a steady rate.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(60, 60)]
    [InlineData(144, 144)]
    [InlineData(20, 200)]
    public void The_frame_rate_does_not_change_the_hits_or_the_score(int slowest, int fastest)
    {
        // The bot heads for the middle of a note, so it cannot reach the two boxes that stand four lanes apart.
        var level = new TestLevel().Boxes(4f, 0.4f, 0, 2, -1, 1, -2, 0).Box(7f, -2).Box(7f, 2).Boxes(8f, 0.15f, 0, 1, 2, 1, 0);
        using var game = TestGame.Playing(level);
        var (random, arrivals) = (new Random(3), new Arrivals(game.Play));

        var result = new Bot(game) { NextFrame = () => random.Range(1f / fastest, 1f / slowest), Watch = arrivals.Watch }.PlayToResult();

        // The first six boxes score 15 to 40, which makes 165. The two misses break the combo, so
        // the last five start again at 15 and reach 35, which makes 125.
        Assert.Equal((11, 2, 165 + 125), (result.hit, result.miss, result.score));
        Assert.InRange(arrivals.Furthest, 0f, 0.5f);
    }

    [Fact]
    public void Retry_plays_the_song_again_from_nothing()
    {
        using var game = TestGame.Playing(Levels.Short);
        var first = game.RunToResult();
        var controller = game.Play;

        game.Run(5);
        game.Tap("Retry");
        // The old controller has to be gone first, or the song would be started on the play that
        // has just ended.
        game.RunUntil(() => !controller.IsAlive);
        game.StartSong();

        Assert.Equal((0, 4), (game.Play.score, game.Play.totalBoxes));
        // The play time is levelled out; everything else in the two results must be equal.
        Assert.Equal(first with { play_time = 0 }, game.RunToResult() with { play_time = 0 });
    }

    [Fact]
    public void Only_a_touch_on_the_road_after_the_ready_pose_starts_the_song()
    {
        using var game = TestGame.Loading(Levels.Short);
        game.RunUntil(() => game.IsShown<UIMainGame>() && game.IsHidden<UILoading>());

        // This tap is on the road but too early; the press below comes after the ready pose but
        // lands on a button.
        game.Host.Tap(Display.Size / 2f);
        game.RunUntilReady();
        game.Host.Input.Press(game.Screen<UIMainGame>().shopButton.RectTransform.ScreenRect.Center);
        game.Run(0.5);

        Assert.Equal(GamePlay.GamePlayState.Prepare, game.Play.gamePlayState);
    }

    [Fact]
    public void The_stage_runs_at_the_songs_own_speed_from_the_first_touch_to_the_finish()
    {
        using var game = TestGame.Loading(Levels.Short, song: TestGame.TestSong with { SpeedMC = 150 }).RunUntilReady();
        Assert.Equal(0f, GamePlay.Endless_Get_Current_GameSpeed());

        game.StartSong();
        // A SpeedMC of 150 is a percentage here: 150 / 100 = 1.5.
        Assert.Equal(1.5f, GamePlay.Endless_Get_Current_GameSpeed(), 0.001f);

        game.RunToResult();
        Assert.Equal(0f, GamePlay.Endless_Get_Current_GameSpeed());
    }
}
