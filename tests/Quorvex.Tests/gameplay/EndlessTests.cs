/*
 * Plays whole levels with a bot to check the endless mode that follows a result. The usual path is
 * to reach a result, by finishing or by declining a revival, then call StartEndless, and let the
 * bot play until the next loop is being prepared. Speeds are measured from the runner's own clock
 * as well as read from the music and the road.
 */
using Quorvex.Framework;
using Quorvex.Gameplay;
using Quorvex.GameSystem;

namespace Quorvex.Tests.Gameplay;

public sealed class EndlessTests
{
    [Fact]
    public void Each_loop_is_faster_and_from_the_fifth_only_the_road_speeds_up()
    {
        using var game = TestGame.Playing(new TestLevel().Boxes(4f, 1f, 0, 2, -2, 1));
        new Bot(game).PlayToResult();
        // Created after the first result, so only boxes slashed in endless loops are measured.
        var (play, arrivals) = (game.Play, new Arrivals(game.Play));
        StartEndless(game);

        // Both speeds grow by 0.25 a loop up to 2; in the fifth the music stays there while the
        // road goes on to 2.5.
        foreach (var (loop, music, road) in new[] { (1, 1.25f, 1.25f), (2, 1.5f, 1.5f), (3, 1.75f, 1.75f), (4, 2f, 2f), (5, 2f, 2.5f) })
        {
            game.RunUntil(() => play.endless_count_real == loop);
            Assert.Equal(music, ClockSpeed(game), 0.02f);
            Assert.Equal((music, road), (SoundManager.Current.GetAudioSource(0)!.Pitch, GamePlay.Endless_Get_Current_GameSpeed()));

            new Bot(game) { Watch = arrivals.Watch }.PlayUntil(() => play.gamePlayState == GamePlay.GamePlayState.LoopGamePrepare);
            // The combo carries over from the normal run: with four boxes a round, loop 1 ends at
            // 4 × 2 = 8.
            Assert.Equal((4 * (loop + 1), 0), (play.currentCombo, play.currentBoxMissed));
            Assert.Equal(loop == 1 ? 4 : 3, play.GetGameResult().star);
            Assert.InRange(arrivals.Furthest, 0f, 0.5f);
        }
    }

    [Fact]
    public void Endless_after_a_death_begins_with_a_living_runner_and_brings_no_box_twice()
    {
        using var game = TestGame.Playing(Levels.SpikesAt(20).Box(21f, 1).Box(28f, 1));
        ReviveTests.Decline(game);

        StartEndless(game);

        // The death flag has to be cleared by the restart, or the runner would go on lying dead.
        Assert.False(game.Runner.mc_animator.GetBool("bDie"));
        Assert.True(game.Play.uiMainGame!.progressBar.SceneObject.IsActiveInScene);
        new Bot(game).PlayUntil(() => game.Play.gamePlayState == GamePlay.GamePlayState.LoopGamePrepare);
        Assert.Equal((4 + 6, 1), (game.Play.currentBoxHit, game.Play.currentBoxMissed));
    }

    [Fact]
    public void An_unlocked_song_starts_a_loop_faster_and_counts_as_finished_even_after_a_death()
    {
        const string Test = """{"abName":"ABTEST_ENDLESS_MODE","listOptName":["a","b","c"],"state":"RUN","focusOpIdx":2}""";
        using var game = TestGame.Playing(Levels.SpikesAt(20), new()
        {
            Remote = { ["listABTest"] = $$"""{"listABTest":[{{Test}}]}""" },
            Preferences = { ["ABTEST_CURRENT"] = Test },
            Save = user => user.listSessionData.Add(new SessionData { songID = TestGame.TestSong.ID, isUnlockedEndlessEasy = true }),
        });

        // With endless already unlocked in the save, the first run has the speed that loop 1 has
        // elsewhere.
        Assert.Equal(1.25f, ClockSpeed(game), 0.02f);
        Assert.Equal("finish", ReviveTests.Decline(game).result);
    }

    /// <summary>Song seconds a second, once the music's start has settled.</summary>
    private static float ClockSpeed(TestGame game)
    {
        game.Run(0.5);
        var before = game.Runner.playerTime;
        game.Run(0.5);
        // Half a second is measured, so the difference is doubled: 0.625 song seconds mean a speed
        // of 1.25.
        return (game.Runner.playerTime - before) * 2f;
    }

    private static void StartEndless(TestGame game)
    {
        // Gives the result screen time to offer its button before the tap.
        game.Run(5);
        game.Tap("Endless");
        game.RunUntil(() => game.Play.isEndLessMode && game.Runner.playerState == Player.PlayerState.Started);
    }
}
