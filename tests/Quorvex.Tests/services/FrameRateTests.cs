namespace Quorvex.Tests.Services;

public sealed class FrameRateTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void A_song_reports_the_frames_drawn_each_real_second_at_any_speed_and_across_its_pause(bool timeX10, double paused)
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
        Assert.Equal(60, (double)report["lowest"]!, 1.0);
        Assert.Equal(60, (double)report["highest"]!, 1.0);
    }
}
