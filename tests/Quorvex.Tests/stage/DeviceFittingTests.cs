/*
 * Tests how the game adapts to hardware and screen shape. The first test launches the game on a
 * described device and reads the stored graphics verdict and resolution cap; the second places a
 * single light on a bare host and checks where one frame moves it.
 */
using Quorvex.Gameplay;
using Stagecore.Rendering;
using Stagecore.Storage;

namespace Quorvex.Tests;

public sealed class DeviceFittingTests
{
    /// <summary>
    /// Either a slow processor or a small texture limit is enough for verdict 0. The cap is
    /// separate: 1560 and 1280 are two thirds of their display heights, and the 720-wide display
    /// gets none.
    /// </summary>
    [Theory]
    [InlineData(1200, 4096, 1080, 2340, 0, 1560f)]
    [InlineData(1250, 2048, 1081, 1920, 1, 1280f)]
    [InlineData(3000, 1024, 720, 1280, 0, null)]
    public void The_probe_stores_its_verdict_and_caps_the_width(
        int megahertz, int textureSize, int width, int height, int verdict, float? cappedHeight)
    {
        using var game = TestGame.Launch(new TestSetup
        {
            Preferences = { ["SettingEffect"] = 1 },
            BeforeStart = () =>
            {
                (Device.Facts.ProcessorCount, Device.Facts.ProcessorMegahertz, Device.Facts.MaxTextureSize) =
                    (4, megahertz, textureSize);
                Display.Resize(width, height);
            },
        });

        game.Run(0.1);

        // The default of -1 matches neither verdict, so a probe that stored nothing fails.
        Assert.Equal(verdict, Preferences.GetInt("HDGraphicOn", -1));
        Assert.Equal(cappedHeight, Quality.ResolutionCap?.Y);
    }

    /// <summary>
    /// An x of 1 goes to the positive edge and 0 to the negative. A narrower view brings the edge
    /// closer: 36.517 × 1920 / 2340 = 29.963. The 3:4 display gets the same distance as 9:16.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 36.517f)]
    [InlineData(1080, 2340, 1f, 29.963f)]
    [InlineData(1536, 2048, 0f, -36.517f)]
    public void A_bottom_light_moves_to_the_edge_on_its_side(int width, int height, float x, float expected)
    {
        using var test = new TestHost();
        Display.Resize(width, height);
        var light = test.Add(new LightBottomPositionByResolutionRatio()).SceneObject.At(x, 2f, 3f);

        test.Step();

        Assert.Equal(0f, Vector3.Distance(new Vector3(expected, 2f, 3f), light.Transform.Position), tolerance: 0.01f);
    }
}
