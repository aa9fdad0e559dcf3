/*
 * Plays a short song and checks the lowest and highest frame rate in its gameplay_fps event.
 */
namespace Quorvex.Tests.Services;

public sealed class FrameRateTests
{
    /// <summary>
    /// At ten times the speed, 60 frames spread over ten seconds of game time, hence 6.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 6)]
    [InlineData(false, 5, 60)]
    public void A_song_samples_frames_per_second_of_game_time_and_none_while_it_stands_paused(bool timeX10, double paused, double rate)
    {
        using var game = TestGame.Playing(
            Levels.Short.EndingAt(40f), new() { Preferences = { ["cheat_timex10"] = timeX10 ? 1 : 0 } });
        game.Run(2);
        if (paused > 0)
        {
            game.Play.PauseGame();
            game.Run(paused);
            game.Host.Tap(Display.Size / 2f);
        }

        game.RunToResult();

        var report = game.Events("gameplay_fps").Single();
        // The tolerance scales with the rate: 0.1 for 6 and 1 for 60.
        Assert.Equal(rate, (double)report["lowest"]!, rate / 60);
        Assert.Equal(rate, (double)report["highest"]!, rate / 60);
    }
}
