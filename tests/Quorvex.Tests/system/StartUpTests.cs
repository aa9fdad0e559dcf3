using Quorvex.GameSystem;
using Quorvex.Services;

namespace Quorvex.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void Remote_values_reach_the_tuning_and_missing_or_unreadable_ones_take_their_defaults()
    {
        using var game = TestGame.Launch(new TestSetup
        {
            Remote = { ["mc_control_sensitive"] = 150, ["enable_rating"] = 2, ["max_combo"] = "12.5", ["sfx_volumn"] = "NaN" },
        }.Returning());

        game.RunThroughStartUp();

        Assert.Equal(1.5f, GamePlayConstant.mc_control_sensitive, 4);
        Assert.False(GamePlayConstant.enable_rating);
        Assert.Equal((40, 1f, 4f), (GamePlayConstant.max_combo, GamePlayConstant.sfx_volumn, GamePlayConstant.endless_loop_count_max));
        Assert.True(FirebaseManager.Instance.GetFloatValueRemoteConfig("cameraFollowX", 0) > 0);
        Assert.Equal("com.corvanes.quorvex", (string?)game.Events("service_id").Single()["bundleID"]);
    }
}
