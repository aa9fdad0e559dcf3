/*
 * Tests how the graphics level is first chosen from a hardware score and later lowered by measured
 * frame rates. The second test fixes the frame time, counts through FPSCounter and then compares
 * the saved level, the render scale and the report sent when counting stops.
 */
using Quorvex.GameSystem;
using Quorvex.Services;
using Stagecore.Rendering;
using Stagecore.Storage;

namespace Quorvex.Tests.GameSystem;

public sealed class GraphicsLevelTests
{
    /// <summary>
    /// The lower bound of 20 is inclusive, and a device without a score (NaN) gets level 2.
    /// </summary>
    [Theory]
    [InlineData(19.9f, 0)]
    [InlineData(20f, 1)]
    [InlineData(float.NaN, 2)]
    [InlineData(50f, 3)]
    [InlineData(99f, 3)]
    public void A_new_player_starts_at_the_level_that_suits_the_device(float score, int level)
    {
        using var test = new TestHost();
        Device.Facts.HardwareScore = score;

        Assert.Equal(level, new UserData().settingGraphic_AutoDetect);
    }

    /// <summary>
    /// At 45 frames per second the level drops from 3 to 2. At 55 it stays at 3 with a smaller
    /// scale. A player's own choice of 4 keeps both unchanged, even at 15.
    /// </summary>
    [Theory]
    [InlineData(45, -1, 2, 0.7f, "avg_40_50")]
    [InlineData(55, -1, 3, 0.85f, "avg_50_60")]
    [InlineData(15, 4, 3, 1f, "avg_10_20")]
    public void Fifteen_slow_seconds_lower_an_automatic_level_once(int frameRate, int chosen, int automatic, float scale, string bucket)
    {
        using var game = TestGame.Launch(
            new TestSetup { FrameTime = 1.0 / frameRate, Save = user => user.settingGraphic_Force = chosen }.Returning());

        // A slow menu does not count.
        game.Run(20);
        FPSCounter.Instance.StartCounting();
        game.Run(15.5);
        // Not lowered yet after 15.5 s of counting; the next 25 s must bring one step and no
        // second.
        Assert.Equal(3, game.Saved.settingGraphic_AutoDetect);
        game.Run(25);
        FPSCounter.Instance.StopCounting(log: true);

        var report = game.Events("gameplay_fps").Single();
        Assert.Equal((automatic, scale), (game.Saved.settingGraphic_AutoDetect, Quality.Scale));
        Assert.Equal((bucket, "High"), ((string?)report["avg"], (string?)report["profile_range"]));
        Assert.Equal(frameRate, (double)report["lowest"]!, 0.1);
    }
}
